/*
 * Puts confirmation dialogs of both looks over the main menu and checks their answers, layout and
 * queueing. Ask, TooltipUI.Ask or a direct ShowTips call raises a dialog, and Dialog reads the one
 * on show through the layout interface that both looks share. There n4 holds the message, n6
 * confirms and n2 cancels. The outcome comes back through the callback, which in several tests is
 * simply _answers.Add.
 */
namespace CatnapInn.Tests;

public sealed class ConfirmDialogTests : WindowTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> _answers = [];

    /// <summary>
    /// Looked up anew on each use, so it follows the queue from one dialog to the next and throws
    /// when none is open.
    /// </summary>
    private ITooltipLayout Dialog => (ITooltipLayout)Inn.Dialog!.mainView;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_dialog_answers_once_however_often_it_is_clicked(bool isBiao, bool confirm)
    {
        Ask(isBiao, "Sure?");
        Assert.IsType(isBiao ? typeof(UI_TooltipBiao) : typeof(UI_TooltipLi), Dialog);
        // Both buttons are fetched before the first click, because Dialog can't find them once the
        // dialog has gone.
        var (chosen, other) = confirm ? (Dialog.n6, Dialog.n2) : (Dialog.n2, Dialog.n6);

        // No time passes between the clicks on purpose: the repeat and the opposite button both
        // arrive before the closing is waited for.
        var clicks = Inn.TimesHeard(Sound.Click, () =>
        {
            Inn.Click(chosen);
            Inn.Click(chosen);
            Inn.Click(other);
        });
        Host.Wait(AnimationMs);

        Assert.Equal([confirm], _answers);
        Assert.Equal(1, clicks);
        Assert.Null(TooltipBiaoUI.Instance);
        Assert.Null(TooltipLiUI.Instance);
        Assert.True(Inn.IsAtMenu);
    }

    [Theory]
    [InlineData("", "", "确认", "取消")]
    [InlineData("Yes", "No", "Yes", "No")]
    public void Two_buttons_stand_either_side_of_the_middle(string submit, string cancel, string left, string right)
    {
        // The notice hides n2 and centres n6, so the dialog that follows has to undo both.
        Result(TooltipBiaoUI.ShowTipsOneBtn("An earlier notice", null));
        Inn.Answer(confirm: true);

        var dialog = Result(TooltipBiaoUI.ShowTips("Sure?", null, submit, cancel));

        Assert.Same(dialog, TooltipBiaoUI.Instance);
        Assert.Equal(("Sure?", left, right), (Dialog.n4.Text, Dialog.n6.Title, Dialog.n2.Title));
        // The centres lie 88 to either side of 375, where a notice has its only button.
        Assert.Equal((287, 463), (TestGame.CentreOf(Dialog.n6).X, TestGame.CentreOf(Dialog.n2).X));
        Assert.True(TestGame.CanTouch(Dialog.n2));
    }

    [Fact]
    public void A_notice_has_one_button_in_the_middle()
    {
        Result(TooltipLiUI.ShowTipsOneBtn("Rent is due", _answers.Add));

        Assert.Equal(("确认", 375, false), (Dialog.n6.Title, TestGame.CentreOf(Dialog.n6).X, Dialog.n2.Visible));
        Inn.Answer(confirm: true);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void A_dialog_covers_every_window_and_a_click_beside_it_does_nothing()
    {
        Ask(isBiao: true, "Sure?");
        // This screen opens later and would close on a click that reached its background, so its
        // survival shows that the dialog took the click.
        var below = Open<Dark>(background: BgType.CloseBg);

        Host.Click(Outside);
        Host.Wait(AnimationMs);

        Assert.False(below.IsDisposed);
        Assert.Empty(_answers);
        Assert.True(TestGame.CanTouch(Dialog.n6));
    }

    [Fact]
    public void Dialogs_of_either_world_wait_their_turn_for_as_long_as_it_takes()
    {
        List<string> answered = [];
        foreach (var (isBiao, question) in new[] { (true, "first"), (true, "second"), (false, "third") })
            TooltipUI.Ask(isBiao, question, () => answered.Add(question));
        Host.Step(TimeSpan.FromMinutes(5));

        // Declining "second" must not run its callback, which is why only the other two end up in
        // the answered list.
        foreach (var (question, confirm) in new[] { ("first", true), ("second", false), ("third", true) })
        {
            Host.Wait(AnimationMs);
            Assert.Single(Windows);
            Assert.Equal(question, Dialog.n4.Text);
            Inn.Answer(confirm);
        }

        Assert.Equal(["first", "third"], answered);
        Assert.Empty(Windows);
    }

    [Fact]
    public void A_dialog_closes_even_when_acting_on_its_answer_fails()
    {
        Result(TooltipBiaoUI.ShowTipsOneBtn("Sure?", _ => throw new InvalidDataException()));

        Inn.Answer(confirm: true);

        // The callback's exception doesn't surface from Inn.Answer. The host keeps it, and it is
        // claimed here.
        Host.ExpectFailure<InvalidDataException>();
        Assert.True(Inn.IsAtMenu);
    }

    private void Ask(bool isBiao, string message)
    {
        if (isBiao) Result(TooltipBiaoUI.ShowTips(message, _answers.Add, "", ""));
        else Result(TooltipLiUI.ShowTips(message, _answers.Add, "", ""));
    }
}
