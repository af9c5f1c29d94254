/*
 * Checks one-shot effects by ear: tests start sounds through Audio, let time pass and compare the
 * mixer's output with the clip's level times the stored volume, halved. Host.Wait moves the game's
 * clock without using up sound, while Pass moves both.
 */
namespace CatnapInn.Tests;

public sealed class EffectTests : AudioTest
{
    [Fact]
    public void Twenty_effects_of_one_frame_all_sound_and_the_next_must_wait_for_a_slot()
    {
        for (var slot = 0; slot < 20; slot++) Audio.PlayEffect(slot == 3 ? Bell : Tick).Forget();

        Assert.True(Audio.PlayEffect(Tick).IsCompleted);
        Host.Step(10);
        Hear(19 * TickLevel / 2, 0.125f);

        // The bell lasts 300 ms and the ticks 5000, so one slot comes free for the new tick: 20 /
        // 32 / 2 = 0.3125.
        Host.Wait(300);
        Audio.PlayEffect(Tick).Forget();
        Hear(20 * TickLevel / 2, 0);
    }

    [Fact]
    public void The_stored_volume_holds_for_slots_made_later_and_a_change_for_those_that_exist()
    {
        Settings.audio = 0.4f;
        // The bell is heard at 0.25 × 0.4 / 2 = 0.05.
        Loaded(Audio.PlayEffect(Bell));
        Hear(0, 0.05f);

        Audio.ChangeAudioVolume(0.8f);
        Hear(0, 0.1f);
    }

    [Fact]
    public void With_effects_off_or_an_unknown_sound_nothing_is_played_and_nobody_waits()
    {
        Assert.True(Audio.PlayEffect(999).IsCompleted);
        Assert.True(Audio.PlayEffectBase("Moo") is { IsCompleted: true, Result: null });
        Settings.audio = 0;
        Assert.True(Audio.PlayEffect(Bell).IsCompleted);

        Host.Step(10);
        Assert.Empty(Define.effect.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ended_effect_gives_up_its_slot_and_its_clip_with_or_without_a_callback(bool withCallback)
    {
        var ends = 0;
        Loaded(Audio.PlayEffect(Bell, withCallback ? () => ends++ : null));
        var source = Assert.Single(Define.effect.Children).Owner.Get<SoundSource>()!;
        var clip = source.Clip;

        Pass(400);
        var next = Audio.PlayEffectBase("Bell").Result;

        Assert.Equal(withCallback ? 1 : 0, ends);
        Assert.Same(source, next?.audioSource);
        Assert.Same(clip, source.Clip);
    }

    [Fact]
    public void A_loaded_effect_starts_in_the_same_frame_or_after_its_delay()
    {
        Loaded(Audio.PlayEffect(Bell));
        Pass(400);

        // One bell gives 0.125 and two would give 0.25, so the delayed one must still be silent
        // here.
        Audio.PlayEffect(Bell).Forget();
        Audio.PlayEffect(Bell, delay: 500).Forget();
        Hear(0, 0.125f);
        Pass(480);
        Hear(0, 0);
        Host.Wait(30);
        Hear(0, 0.125f);
    }

    [Fact]
    public void An_effect_whose_clip_is_missing_is_silent_and_still_ends()
    {
        // This bell leaves a used slot behind, so the silence below also shows that its old clip
        // is not played again.
        Loaded(Audio.PlayEffect(Bell));
        Pass(400);

        var effect = Loaded(Audio.PlayEffect(Lost));
        Hear(0, 0);
        Assert.False(effect.IsCompleted);
        Pass(320);
        Assert.True(effect.IsCompleted);
    }
}
