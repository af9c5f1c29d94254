/*
 * Checks the popup that a card opens: what it reveals of a cat, and the awakening and disguise
 * that start from its buttons. A test opens the day, prepares tags, medicine or table rows, opens
 * the popup through Inn and then reads it or clicks in it. Awakening goes on to a story, which may
 * first switch worlds; a disguise goes through the picker, whose offers the tests read by
 * position. Results are checked on the popup, on both faces of the card and on the guest's needs
 * and pay.
 */
namespace CatnapInn.Tests;

public sealed class CardPopupTests : DayTest
{
    /// <summary>
    /// Reads the picker afresh at each use, so it holds just while a picker is open; with none open
    /// it throws.
    /// </summary>
    private IDisguiseItemLayout[] Offers => [.. ((IDisguiseLayout)Inn.Picker!.mainView).n2.Children.Cast<IDisguiseItemLayout>()];

    [Fact]
    public void The_inner_side_of_a_cat_is_kept_secret_until_the_apothecary_has_spoken()
    {
        Open();
        // Three tags stand for three cases: one shown from the start, one shown once the inner
        // world is unlocked, and one that stays out of the popup in both states.
        var (plain, secret, hidden) = (Give(A, TagKind.Steady), Give(A, TagKind.Mentor), Give(A, TagKind.Immune));
        plain.config.showType = secret.config.showType = TagShowType.Trait;
        (secret.config.needSoder, hidden.config.showType) = (1, TagShowType.Hidden);

        var popup = Inn.OpenPopup(A);
        Assert.Equal([plain.config.name], Details(popup).Select(detail => detail.n0.n1.Text));
        Assert.False(popup.n15.Visible || popup.n17.Visible);

        Inn.UnlockInnerWorld();
        // The popup is opened again to read the state after the unlocking. The secret tag now
        // appears, but paler and with its n2 mark, as the cat is not awake yet.
        popup = Inn.OpenPopup(A);
        Assert.Equal(
            [(plain.config.name, 1, false), (secret.config.name, 0.6f, true)],
            Details(popup).Select(detail => (detail.n0.n1.Text, detail.Alpha, detail.n2.Visible)));
        Assert.True(popup.n15.Visible && popup.n17.Visible);
        Assert.Equal((0.3f, $"{Exploration}"), (popup.n17.Alpha, popup.n17.Text));
    }

    [Theory]
    [InlineData(0, "她少赚30%（2天）", "卡牌详情女")]
    [InlineData(1, "他少赚30%（2天）", "卡牌详情男")]
    public void A_tag_is_described_with_its_values_its_days_left_and_the_right_pronoun(int gender, string text, string sign)
    {
        Open();
        A.config.gender = gender;
        // The value 30 fills {0} in the description and the duration of 2 fills {0} in the time
        // text; the two are then joined, with [ta] replaced by the pronoun for the gender.
        var ill = Give(A, TagKind.Ill, 30, 0);
        (ill.config.des, ill.config.timeDes, ill.config.color, ill.duration) = ("[ta]少赚{0}%", "（{0}天）", 3, 2);

        var popup = Inn.OpenPopup(A);
        var detail = Assert.Single(Details(popup));

        Assert.Equal((text, "卡牌蓝词条", ill.config.icon), (detail.n1.Text, detail.n0.n0.ShownItem, detail.n3.n0.ShownItem));
        // With a single tag the list must shrink to the height of that one entry.
        Assert.Equal((sign, detail.Height), (popup.n8.ShownItem, popup.n14.Height));
    }

    [Fact]
    public void The_popup_gives_way_to_the_next_one_and_goes_with_a_click_elsewhere()
    {
        Open();
        Give(A, TagKind.Ill);
        Inn.OpenPopup(A);
        Inn.OpenPopup(B);
        Host.Wait(200);
        Assert.Equal(B.config.name, Inn.Popup!.n3.Text);
        // B has no tags, so any entry found here would be left over from A's popup.
        Assert.Empty(Details(Inn.Popup));

        Host.Click(new Vector2(375, 200));
        Host.Wait(100);
        Assert.Null(Inn.Popup);
    }

    [Fact]
    public void Without_medicine_nobody_is_awakened()
    {
        Open();
        Inn.UnlockInnerWorld(medicine: 0);
        var awaken = Inn.OpenPopup(A).n15;
        // The greyed button still takes clicks, which is how the player gets to read the reason.
        Assert.True(awaken.Greyed);

        Inn.Click(awaken);

        Assert.Equal("没有足够的清醒剂", Inn.LastToast);
        Assert.Equal((false, 0), (A.IsAwake, Shop.wakeUpMedicine.value));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_double_click_awakens_once_and_tells_the_story_in_its_own_world(bool fromBiao, bool storyIsBiao)
    {
        Open();
        Inn.UnlockInnerWorld(medicine: 2);
        GoTo(fromBiao);
        // storyWorld 0 is the surface and 1 the inner world. Clearing nextIDs and options leaves
        // the story without a continuation, so its first dialogue can be checked by itself.
        var story = Row<StoryConfig>(A.config.storyID);
        (story.storyWorld, story.nextIDs, story.options) = (storyIsBiao ? 0 : 1, [], []);

        Inn.DoubleClick(Inn.OpenPopup(A).n15);
        Inn.WaitForDialogue();

        Assert.Equal((story, storyIsBiao), (Inn.Dialogue!.storyConfig, Inn.Day.currentIsBiao));
        Assert.Single(Inn.World.mainView.Children.OfType<IDialogueLayout>());
        // One of the two medicines is left, so the second click of the pair did not pay again.
        Assert.Equal(("1", true), (Inn.Hud.n15.Text, A.IsValid(TagKind.Awake)));
    }

    [Fact]
    public void An_awakening_story_that_waits_for_its_world_stops_with_the_day()
    {
        Open();
        Inn.UnlockInnerWorld(medicine: 1);
        Row<StoryConfig>(A.config.storyID).storyWorld = 1;
        Inn.Click(Inn.OpenPopup(A).n15);
        // The day must be closed while the switch is still running, or the test would miss the
        // story that is waiting for it.
        Assert.True(Inn.Day.IsSwitchingWorld);

        Inn.Day.Close();
        // Twice the switching time is long enough for a story that had not been stopped to put its
        // dialogue on the stage.
        Host.Wait(2 * WorldUI.SwitchMs);

        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void Awakening_refreshes_the_card_the_needs_and_the_pay()
    {
        UsualGuest.rule = [RuleRow(RuleKind.AtLeastCats, 3).ID];
        // The charming tag has no effect until its cat is awake, so the lone cat falls short of
        // the need for three at first and meets it after the awakening, which also brings the tip.
        TagRow(TagKind.Charming).needSoder = 1;
        Open();
        Inn.UnlockInnerWorld(medicine: 1);
        Give(A, TagKind.Charming);
        Fill(Inn.Room(0), A);
        Assert.False(Needs()[0].n2.Visible);

        Inn.Awaken(A);

        var person = Inn.Face(A, isBiao: false);
        Assert.Equal((A.config.icon3, true, 161), (person.n1.ShownItem, person.n5.Visible, person.n4.Y));
        Assert.True(Needs(isBiao: true)[0].n2.Visible);
        Assert.Equal($"{Service + Tip + Pay}", GuestCard().n4.Text);
        var popup = Inn.OpenPopup(A);
        Assert.False(popup.n15.Visible || popup.n18.Visible || popup.n19.Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disguise_fools_the_guest_until_it_is_taken_off(bool isBiao)
    {
        UsualGuest.rule = [RuleRow(RuleKind.WantsCat, 3).ID];
        Open();
        GoTo(isBiao);
        Fill(Inn.Room(0), A);
        Give(B, TagKind.Awake);
        OpenPicker(A);
        // A itself is not on offer. In the inner world B shows icon3 because it is awake, while C
        // and D show icon2.
        Assert.Equal(
            isBiao ? [B.config.icon1, C.config.icon1, D.config.icon1] : [B.config.icon3, C.config.icon2, D.config.icon2],
            Offers.Select(offer => offer.n1.ShownItem));

        // Offer 1 is C, whose ID 3 is the one the guest's rule asks for; hence the need is met and
        // the tip is paid. The inner face keeps A's own picture and borrows just the name.
        Choose(1);
        Assert.Equal((C.config.icon1, C.config.name + "(假)"), Look(A, isBiao: true));
        Assert.Equal((A.config.icon3, C.config.name + "(假)"), Look(A, isBiao: false));
        Assert.Equal((true, $"{Service + Tip + Pay}"), (Needs(isBiao: true)[0].n2.Visible, GuestCard().n4.Text));

        var popup = Inn.OpenPopup(A);
        Assert.Equal(Look(A, isBiao), (popup.n2.ShownItem, popup.n3.Text));
        Inn.Click(popup.n19);
        Assert.Equal((A.config.icon1, A.config.name), Look(A, isBiao: true));
        Assert.Equal((false, $"{Service + Pay}"), (Needs(isBiao: true)[0].n2.Visible, GuestCard().n4.Text));
    }

    [Fact]
    public void The_first_choice_of_disguise_stands_and_lasts_for_the_day()
    {
        Open();
        OpenPicker(A);
        // The position is taken before the first click, because the offers may be gone by the time
        // of the second. The second click then goes to bare coordinates.
        var second = TestGame.CentreOf(Offers[1].n3);
        Inn.Click(Offers[0].n3);
        Host.Click(second);
        Host.Until(() => Inn.Picker is null);
        Assert.Equal(B.configID, A.Identity);

        Inn.EndDay();
        Assert.Equal((A.config.icon1, A.config.name), Look(A, isBiao: true));
    }

    private static IEnumerable<UI_TagDetail> Details(ICardTipsLayout popup) => popup.n14.Children.Cast<UI_TagDetail>();

    /// <summary>
    /// Gives the cat both tags that the disguise button needs, opens the picker with it and waits
    /// until the offers can be clicked.
    /// </summary>
    private void OpenPicker(Cat cat)
    {
        Give(cat, TagKind.Awake);
        Give(cat, TagKind.Disguises);
        Inn.Click(Inn.OpenPopup(cat).n18);
        Host.Wait(500);
    }

    private void Choose(int offer)
    {
        Inn.Click(Offers[offer].n3);
        Host.Until(() => Inn.Picker is null);
    }

    private (string?, string) Look(Cat cat, bool isBiao) => (Inn.Face(cat, isBiao).n1.ShownItem, Inn.Face(cat, isBiao).n3.Text);
}
