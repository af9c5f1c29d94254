/*
 * Recreates two awkward moments: one very long frame as the evening begins, and two dialogues of
 * which the lower closes first.
 */
namespace CatnapInn.Tests;

/// <summary>What the monkey has found, in as few steps as show it.</summary>
public sealed class UnkindMomentTests() : GameTest(TestGame.OnFirstDay())
{
    [Fact]
    public void A_stall_in_the_evening_does_not_open_the_day_to_touches()
    {
        Inn.Click(Inn.SettleButton);
        Inn.Answer(confirm: true);

        // A single frame twice as long as the mask lasts, so its time runs out before the
        // settlement has opened.
        Host.Step(TimeSpan.FromMilliseconds(2 * WorldUI.TopMaskMs));

        Assert.Null(Inn.Screen<SettlementUI>());
        Assert.False(TestGame.CanTouch(Inn.Hall.mainView));
    }

    [Fact]
    public void A_dialogue_that_closes_beneath_another_leaves_that_one_open()
    {
        Inn.World.ShowDialogue(StoryId.ReviewBiao);
        var lower = Inn.Dialogue!;
        Inn.World.ShowDialogue(StoryId.Opening);
        // The lower dialogue is closed only once it takes input, with the other already above it.
        Host.Until(() => lower.TakesInput);

        lower.Close();
        Host.Until(() => lower.IsDisposed);

        Assert.Equal(StoryId.Opening, Inn.Dialogue?.storyConfig.ID);
    }
}
