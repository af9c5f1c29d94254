/*
 * Drives an animator component through a made-up cat whose template has two states, Idle and Jump.
 * The constructor builds the cat and hands it over with a base speed of 2, so the one-second jump
 * takes 500 ms of host time. The tests start states by call, trigger or parameter, let frames
 * pass, and then read the tasks, the speed or the cat's height.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class AnimatorTests : RuntimeTest
{
    // A jump of one second rises steadily to a height of 1.
    private const string Jumper = """
        { "behaviours": [{ "type": "Animator", "fields": { "States": [
          { "name": "Idle", "clip": { "length": 1, "loops": true, "channels": [] },
            "exits": [{ "to": "Jump", "when": "startled" }, { "to": "Jump", "when": "fear", "above": 2 }] },
          { "name": "Jump", "exits": [{ "to": "Idle" }], "clip": { "length": 1, "channels": [{ "moves": "Y", "curve":
            { "keys": [{ "time": 0, "value": 0, "outTangent": 1 }, { "time": 1, "value": 1, "inTangent": 1 }] } }] } }] } }] }
        """;

    private readonly SceneObject _cat;
    private readonly AnimatorComponent _animator;

    public AnimatorTests()
    {
        _cat = new ObjectTemplate("Cat", Jumper).Instantiate();
        _animator = Root.AddComponent<AnimatorComponent, SceneObject, float>(_cat, 2);
    }

    private float Height => _cat.Transform.LocalPosition.Y;

    [Fact]
    public void A_play_moves_the_object_reports_its_trigger_time_and_can_be_followed_back_to_idle()
    {
        // After 250 ms at speed 2 the clip is at 0.5 s, hence the height of 0.5. The trigger time
        // of 0.3 s counts host time, not clip time: it is still pending at 250 ms and done at 310.
        // Idle follows once the jump ends at 500 ms.
        var (playing, back) = (_animator.Play("Jump", 0.3f), _animator.BackToState("Idle"));

        Host.Wait(250);
        Assert.Equal(0.5, Height, tolerance: 0.01);
        Assert.False(playing.IsCompleted);
        Host.Wait(60);
        Assert.Equal((true, false), (playing.Result, back.IsCompleted));
        Host.Wait(220);
        Assert.True(back.IsCompleted);
    }

    [Fact]
    public void A_new_play_cuts_the_pending_one_short()
    {
        var (first, second) = (_animator.Play("Jump", 5), _animator.PlayLoop("Idle", 0.1f));

        Assert.Equal((true, false, false), (first.IsCompleted, first.Result, second.IsCompleted));
        Assert.True(Complete(second));
    }

    [Fact]
    public void Slowing_down_lasts_but_a_pause_ends_with_the_next_update()
    {
        var animator = _cat.Get<Animator>()!;
        // The factor applies to the base speed: 2 * 0.25 = 0.5. The update after the pause goes
        // back to 2, not to the slowed 0.5.
        _animator.SlowDown(0.25f);
        Host.Step();
        Assert.Equal(0.5f, animator.Speed);

        _animator.Pause();
        Assert.Equal(0, animator.Speed);
        Host.Step();
        Assert.Equal(2, animator.Speed);
    }

    [Fact]
    public void A_trigger_starts_one_jump_and_a_parameter_starts_one_once_it_is_high_enough()
    {
        var jumping = _animator.BackToState("Jump");
        // The exit needs a value above 2, so exactly 2 does nothing, and a trigger that is reset
        // before the next frame is lost.
        _animator.SetInt("fear", 2);
        _animator.SetTrigger("startled");
        _animator.ResetTrigger("startled");
        Host.Step(5);
        Assert.False(jumping.IsCompleted);

        _animator.SetTrigger("startled");
        Complete(jumping);
        // 600 ms outlast the 500 ms jump, so the cat is idle again; a trigger that had not been
        // used up would now start a second jump.
        Host.Wait(600);
        jumping = _animator.BackToState("Jump");
        Host.Step(5);
        Assert.False(jumping.IsCompleted);

        _animator.SetFloat("fear", 2.5f);
        Complete(jumping);
    }
}
