namespace CatnapInn;

/// <summary>A tag's name on a frame in the colour of its rarity. Its arguments: the cat, and the tag.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "Tag")]
public sealed class TagUI : UIComponent
{
    public static void Fill(UI_Tag label, TagConfig row)
    {
        if (CommonPictures.TagFrames.ElementAtOrDefault(row.color - 1) is { } frame) label.n0.Show(Packages.Common, frame);
        label.n1.Text = row.name;
    }

    public override CTask<bool> Init(params object[] param)
    {
        Fill((UI_Tag)mainView, ((Tag)param[1]).config);
        return base.Init(param);
    }
}
