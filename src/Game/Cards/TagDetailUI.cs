/*
 * Fills a tag's entry from its config row and the state of its cat. OnAwake stores the typed view,
 * which InitUI needs before it can write the name, badge and colours. Describe composes the text
 * from the row's templates and values.
 */
namespace CatnapInn;

/// <summary>A tag in a card's popup: its name, badge and description, greyed while it needs a cat that is awake.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "TagDetail")]
public sealed class TagDetailUI : UIComponent
{
    private const float DormantAlpha = 0.6f;

    private static readonly SKColor DormantInk = new(102, 102, 102);

    private UI_TagDetail _uiTagDetail = null!;

    public CTask InitUI(Cat cat, Tag tag)
    {
        var row = tag.config;
        var isDormant = row.needSoder == TagConfig.NeedsAwake && !cat.IsAwake;
        TagUI.Fill(_uiTagDetail.n0, row);
        mainView.Alpha = isDormant ? DormantAlpha : 1;
        _uiTagDetail.n1.Text = Describe(cat, tag);
        _uiTagDetail.n1.Color = isDormant ? DormantInk : SKColors.Black;
        _uiTagDetail.n2.Visible = isDormant;
        _uiTagDetail.n3.Visible = !string.IsNullOrEmpty(row.icon);
        _uiTagDetail.n3.n0.Show(Packages.Common, row.icon);
        // Comes last, so that the layout works with the final text and visibility.
        mainView.LayOut();
        return CTask.Completed;
    }

    protected override void OnAwake() => _uiTagDetail = (UI_TagDetail)mainView;

    private static string Describe(Cat cat, Tag tag)
    {
        var row = tag.config;
        var pronoun = cat.config.gender == CatConfig.Female ? "她" : "他";
        // The pronoun goes in after the values, so a mark that a value brings along is replaced
        // too.
        var text = StringHelper.Format(row.des, row.values).Replace(TagConfig.Pronoun, pronoun);
        return string.IsNullOrEmpty(row.timeDes) ? text : text + StringHelper.Format(row.timeDes, new[] { tag.duration });
    }
}
