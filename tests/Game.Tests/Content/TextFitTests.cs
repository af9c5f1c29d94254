/*
 * Fills the real views from the tables and checks that the expected texts appear, unclipped and at
 * a readable size. The two sealed classes run the same inherited tests, one in Chinese and one in
 * English. Most views are made off the stage by Create or ViewOf and handed to AssertFits, while
 * stories, rooms and the lounge are played in the running inn, because there the place on the
 * screen matters as well. The check against the warning sign compares pixels of two screenshots,
 * so its label has to be on the stage.
 */
using SkiaSharp;

namespace CatnapInn.Tests;

public sealed class ChineseTextFitTests() : TextFitTests(SystemLanguage.ChineseSimplified);

public sealed class EnglishTextFitTests() : TextFitTests(SystemLanguage.English);

/// <summary>Puts every text of the tables into the view that shows it, where it must fit at a size that can be read.</summary>
public abstract class TextFitTests(SystemLanguage language) : GameTest(TestGame.OnFirstDay(language: language))
{
    /// <summary>Texts are written for 19 or more. The rest is left for installed fonts with wider letters.</summary>
    private const float SmallestReadableSize = 15;

    /// <summary>About the width of a space at the size of the small texts, which a reader expects between two of them.</summary>
    private const int Space = 5;

    /// <summary>
    /// Rooms and lounge are measured only after this wait, since cards that were just dragged may
    /// still be moving.
    /// </summary>
    private const int SettleMs = 1000;

    [Fact]
    public void Every_page_title_and_option_of_every_story_fits()
    {
        Assert.All(Rows<StoryConfig>(), story =>
        {
            // Not awaited, because the test itself has to tap through the dialogue that this call
            // opens.
            Inn.Day.TellStory(story.ID).Forget();
            Inn.WaitForDialogue();
            var dialogue = Inn.Dialogue!;
            foreach (var (index, page) in story.des.Split(StoryConfig.PageBreak).Index())
            {
                // The first page takes one tap and each later page two, the extra one to move on
                // from the page just checked. Three pages take 1 + 2 + 2 = 5 taps.
                if (index > 0) Tap();
                Tap();
                AssertFits(dialogue.mainView, story.title, page);
            }

            // The options are looked for only after the last page has been tapped through.
            var options = story.options.Select(id => Row<StoryOptionConfig>(id).name);
            AssertFits(dialogue.mainView, options);
            dialogue.Close();
            // The next story must not start while this dialogue is still there, or WaitForDialogue
            // could find the old one.
            Host.Until(() => dialogue.IsDisposed);
        });

        void Tap() => Host.Click(TestGame.CentreOf(Stage.Root));
    }

    [Fact]
    public void Every_ending_fits() => Assert.All(Rows<EndingConfig>(), row =>
        AssertFits(row.ID == EndingId.Escape ? ViewOf<EndingSuccessUI>(row.ID) : ViewOf<EndingFailureUI>(row.ID), row.des));

    /// <summary>A surface rule warns only when it is the dangerous one; the other rules always or never warn.</summary>
    [Fact]
    public void Every_rule_fits_its_label_clear_of_its_warning_sign() => Assert.All(Rows<RuleConfig>(), row =>
    {
        foreach (var isDangerInBiao in row.type == RuleType.Surface ? [false, true] : (bool[])[false])
        {
            var label = Create<NeedLabelUI>();
            label.InitUI(Shop.rooms[0].guest!, new Rule(row.ID) { isDangerInBiao = isDangerInBiao }, index: 0);
            var view = (UI_NeedLabel)label.mainView;
            AssertFits(view, StringHelper.Format(row.des, row.values));
            if (!view.n0.Visible) continue;

            // Create leaves the label off the stage, but the check of the sign works on
            // screenshots, so the label has to be drawn.
            Stage.Root.AddChild(view);
            try
            {
                AssertClearOfWarningSign(view);
            }
            finally
            {
                // Assert.All goes on to the next row after a failure, so the label must go even
                // then, or it would stay in the pictures of later ones.
                Stage.Root.RemoveChild(view);
            }
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_lines_of_the_longest_wishes_sit_inside_their_banner_clear_of_the_cards(bool isBiao)
    {
        const float BannerEdge = 2;
        const int MostWishes = 4;
        GoTo(isBiao);
        var room = Inn.Room(0);
        // ToList takes a copy first, because each drag takes a cat out of the hall that is being
        // read.
        foreach (var cat in Shop.hall.Take(ConfigComponent.Instance.constantConfig.roomMaxNum).ToList()) Inn.Drag(cat, room);
        var guest = room.room.guest!;
        guest.rulesBiao = Longest(RuleType.Surface, MostWishes);
        // The inner side also gets four wishes, two of each of its kinds, so both sides have to
        // fill two lines.
        guest.rulesLi = [.. Longest(RuleType.Inner, MostWishes / 2), .. Longest(RuleType.InnerEffect, MostWishes / 2)];
        foreach (var rule in guest.rulesBiao) rule.isDangerInBiao = true;
        // The lists were replaced directly in the model, so the room has to be told to show them.
        room.RefreshRoom();
        Host.Leave();
        Host.Wait(SettleMs);

        var layout = (IGuestRoomLayout)room.mainView;
        var labels = layout.n2.Children.Select(TestGame.BoundsOf).ToList();
        // A negative inflation shrinks the box by 2 on each side: a banner from 0 to 100 leaves 2
        // to 98 for the labels.
        var inside = SKRect.Inflate(TestGame.BoundsOf(layout.banner), -BannerEdge, -BannerEdge);
        var cardsTop = TopOfCards(room.room.cats);

        // Labels on one line share the same top, so two distinct tops mean exactly two lines.
        Assert.Equal(2, labels.Select(label => label.Top).Distinct().Count());
        Assert.All(labels, label => Assert.True(inside.Contains(label), $"{label} lies outside the banner's {inside}"));
        Assert.True(TestGame.BoundsOf(layout.banner).Bottom < cardsTop, $"the banner reaches the cards at {cardsTop}");
        AssertFits(layout.n2, (isBiao ? guest.rulesBiao : guest.rulesLi).Select(rule => StringHelper.Format(rule.config.des, rule.config.values)));
        var warned = layout.n2.Children.Cast<UI_NeedLabel>().Where(label => label.n0.Visible).ToList();
        // On the surface all four rules were marked dangerous and warn. On the inner side only one
        // of the two kinds warns, which makes two.
        Assert.Equal(isBiao ? MostWishes : MostWishes / 2, warned.Count);
        Assert.All(warned, AssertClearOfWarningSign);

        // Length is counted in characters after the values are filled in, so a short pattern with
        // long values can rank high. Rules of equal length keep the order of the table.
        static List<Rule> Longest(int type, int count) =>
        [
            .. Rows<RuleConfig>().Where(row => row.type == type).OrderByDescending(row => StringHelper.Format(row.des, row.values).Length)
                .Take(count).Select(row => new Rule(row.ID)),
        ];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lounge_caption_sits_clear_of_a_full_lounge(bool isBiao)
    {
        const int LoungeCaption = 100;
        GoTo(isBiao);
        var sleepers = Shop.hall.Take(ConfigComponent.Instance.constantConfig.loungeMaxNum).ToList();
        foreach (var cat in sleepers) Inn.Drag(cat, Inn.Lounge);
        Host.Leave();
        Host.Wait(SettleMs);

        var caption = ((ICrushRoomLayout)Inn.Lounge.mainView).n2;
        var cardsTop = TopOfCards(Shop.crushRoom);

        AssertFits(caption, LanguageHelper.GetLanguage(LoungeCaption));
        Assert.True(TestGame.BoundsOf(caption).Bottom < cardsTop, $"the caption reaches the cards at {cardsTop}");
    }

    /// <summary>The number of a cat of changing service is hidden in the hall, and may be as wide as its box.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_service_stands_a_space_apart_from_its_caption(bool isBiao)
    {
        const int ServiceCaption = 104;
        var cat = Shop.hall[0];
        cat.Grant(new Tag(Rows<TagConfig>().First(row => row.scriptName == TagKind.RandomService).ID, isNew: false));
        var popup = (ICardTipsLayout)(isBiao ? ViewOf<CardTipsBiaoUI>(cat) : ViewOf<CardTipsLiUI>(cat));
        // Single also fails when the caption is missing or shown twice, so the gap below is
        // measured from the right field.
        var caption = TestGame.TextsIn(popup.Self).Single(field => field.Text == LanguageHelper.GetLanguage(ServiceCaption));

        AssertFits(popup.Self, caption.Text, "???");
        Assert.Equal("???", popup.n4.Text);
        var (left, right) = (TestGame.BoundsOf(caption).Right, TestGame.BoundsOf(popup.n4).Left);
        // A caption that ends at 40 needs the service to begin at 45 or later.
        Assert.True(left + Space <= right, $"the caption ends at {left}, and the service begins at {right}");
    }

    [Fact]
    public void Every_tag_fits_its_place_in_a_popup() => Assert.All(Rows<TagConfig>(), row =>
    {
        var detail = Create<TagDetailUI>();
        detail.InitUI(Shop.hall[0], new Tag(row.ID, isNew: false)).Forget();
        AssertFits(detail.mainView, row.name);
    });

    [Fact]
    public void The_popup_of_every_cat_with_all_that_can_befall_it_fits_on_the_screen() => Assert.All(Rows<CatConfig>(), row =>
    {
        var cat = new Cat(row.ID);
        // Puts the cat's own crazy tags and five common ones on it together, for the tallest popup
        // that the test can build.
        foreach (var id in row.crazyType.Concat([TagId.Awake, TagId.Ill, TagId.Dying, TagId.Tired, TagId.Key]))
            cat.AddTag(new Tag(id, isNew: true));
        Shop.markNo4 = PlotMark.Told;

        var popup = ViewOf<CardTipsBiaoUI>(cat);
        // The popup is not on the stage, so its layout is run by hand before its height is read.
        popup.LayOut();

        AssertFits(popup, cat.tags.Select(tag => tag.config.name));
        // The lower bound proves that the popup has grown for its tags. Without it, a popup that
        // kept its authored height would pass.
        Assert.InRange(popup.Height, popup.AuthoredSize.Y + 1, Stage.Root.Height);
    });

    [Fact]
    public void Every_cats_name_fits_also_on_its_double() => Assert.All(Rows<CatConfig>(), row =>
    {
        // The apothecary stands in for each cat in turn, and its cards must then show that cat's
        // name with the suffix, which is longer than the plain name.
        var actor = new Cat(CatId.Apothecary) { inDisguise = true, disguiseID = row.ID };
        var name = row.name + "(假)";
        AssertFits(ViewOf<CardCatBiaoUI>(actor, CardCatUI.StillPicture), name);
        AssertFits(ViewOf<CardCatLiUI>(actor, CardCatUI.StillPicture), name);
        AssertFits(ViewOf<CardTipsBiaoUI>(actor), name);

        // The tile is given the real cat and not the double, so it shows the name without the
        // suffix.
        var tile = Create<DisguiseBiaoItemUI>();
        tile.InitUI(new Cat(row.ID), _ => { });
        AssertFits(tile.mainView, row.name);
    });

    [Fact]
    public void Both_names_of_every_guest_fit() => Assert.All(Rows<GuestConfig>(), row =>
    {
        AssertFits(ViewOf<CardGuestBiaoUI>(new Guest(row.ID)), row.name);
        AssertFits(ViewOf<CardGuestLiUI>(new Guest(row.ID)), row.underName);
    });

    [Fact]
    public void Every_caption_fits_wherever_it_is_used()
    {
        // One container holds an instance of every component of the three packages, so a caption
        // may be found in any of them and is checked in all places where it stands.
        var everyComponent = new Container();
        foreach (var package in (string[])[Packages.Main, Packages.Explore, Packages.Common])
        {
            foreach (var component in UiPackage.Find(package)!.Layout.Components)
                everyComponent.AddChild(UiPackage.CreateView(package, component.ItemName)!);
        }

        // Has to come after the components are added, since it sets the texts of what the
        // container holds.
        ViewTextHelper.SetLanguage(everyComponent);

        AssertFits(everyComponent, Rows<LanguageConfig>().Select(row => LanguageHelper.GetLanguage(row.ID)));
    }

    /// <summary>The view shows these texts, and none of its texts is cut off or has shrunk too far.</summary>
    private static void AssertFits(View view, params IEnumerable<string> texts)
    {
        var fields = TestGame.TextsIn(view).ToList();
        // Except leaves the expected texts that no field shows. The view may show others besides:
        // expecting a and b where a and c are shown fails for b alone.
        Assert.Empty(texts.Except(fields.Select(field => field.Text)));
        // Looks at all fields of the view, not only those with an expected text. A size of exactly
        // 15 passes.
        Assert.Empty(
            from field in fields
            where field.IsClipped || field.ShownFontSize < SmallestReadableSize
            select $"{field.ShownFontSize}: {field.Text}");
    }

    /// <summary>
    /// As drawn, the pill's text ends at least a space short of the warning sign at its far end. The text is what painting
    /// it adds to the stage, and the sign is the first mark that the pill shows right of where its text begins.
    /// </summary>
    private void AssertClearOfWarningSign(UI_NeedLabel label)
    {
        const int Outline = 2;
        using var shown = Host.Screenshot();
        // The two pictures differ only by the text, so a pixel that changes between them belongs
        // to it. The text is shown again before any assertion can fail.
        label.n1.Visible = false;
        using var bare = Host.Screenshot();
        label.n1.Visible = true;

        var pill = SKRectI.Round(TestGame.BoundsOf(label));
        // Rounded up, so that this column lies inside the text's box and not on the pixel before
        // it.
        var textStart = (int)MathF.Ceiling(TestGame.BoundsOf(label.n1).Left);
        var rows = Enumerable.Range(pill.Top, pill.Height);
        var columns = Enumerable.Range(pill.Left, pill.Width);
        // The rightmost column that the text changes, or -1 if it changes none, which the first
        // assertion below then reports.
        var textEnd = rows.SelectMany(y => columns.Where(x => Differ(shown.GetPixel(x, y), bare.GetPixel(x, y))))
            .DefaultIfEmpty(-1).Max();
        // Each row is compared with its own colour at textStart in the picture without text, so a
        // background that varies from top to bottom does not count as a mark. The top and bottom
        // two rows are left out because of the outline. With no mark found, MaxValue makes the
        // second assertion fail.
        var signStart = rows.Skip(Outline).SkipLast(Outline)
            .SelectMany(y => columns.Where(x => x > textStart && Differ(bare.GetPixel(x, y), bare.GetPixel(textStart, y))))
            .DefaultIfEmpty(int.MaxValue).Min();

        var (text, size) = (label.n1.Text, label.n1.ShownFontSize);
        Assert.True(textEnd >= textStart, $"\"{text}\" shows no text");
        Assert.True(signStart < pill.Right, $"\"{text}\" shows no warning sign");
        // Counts the free columns between the two: text ending at 100 and a sign from 106 leave 5,
        // which is enough, while a sign from 105 leaves 4 and fails.
        Assert.True(
            signStart - textEnd - 1 >= Space,
            $"\"{text}\" at {size} ends at {textEnd - pill.Left}, and the sign begins at {signStart - pill.Left}");

        static bool Differ(SKColor one, SKColor other)
        {
            // The limit is on the sum of the three channels, so 20 + 20 + 20 = 60 still counts as
            // the same colour and 61 does not. This ignores faint differences.
            const int Seen = 60;
            return Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > Seen;
        }
    }

    /// <summary>The highest point that the cats' cards reach, badges and all, where they lie at rest.</summary>
    private float TopOfCards(IEnumerable<Cat> cats) => cats.SelectMany(cat => TestGame.ViewsIn(Inn.Face(cat).Self))
        .Where(view => view.IsShown).Min(view => TestGame.BoundsOf(view).Top);

    private Container ViewOf<T>(params object[] arguments) where T : UIComponent, new() => Create<T>(arguments).mainView;

    /// <summary>
    /// Made off the root and not taken from the pool, so a view starts without anything left over
    /// from an earlier row.
    /// </summary>
    private T Create<T>(params object[] arguments) where T : UIComponent, new() =>
        Result(UIManager.Instance.CreateGComponent<T>(Inn.Day, isAddToRoot: false, isFromPool: false, arguments))!;
}
