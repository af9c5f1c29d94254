/*
 * Checks the base and the added music layer through the mixer's output and the completion of each
 * request's task. Day and Hum sound on the left and Night on the right, so a pair of levels tells
 * the layers apart. A base layer playing alone is heard at its clip's level times the volume,
 * halved: 0.5 × 1 / 2 = 0.25 for Day.
 */
namespace CatnapInn.Tests;

public sealed class MusicTests : AudioTest
{
    [Fact]
    public void Looping_music_goes_on_sounding_after_its_task_has_completed()
    {
        var music = Loaded(Audio.PlayBaseMusic(Day));

        Pass(900);
        Assert.False(music.IsCompleted);
        Pass(200);

        Assert.True(music.IsCompleted);
        Hear(0.25f, 0);
        Audio.StopBaseMusic();
        Hear(0, 0);
    }

    [Fact]
    public void The_two_layers_take_turns_at_their_own_volumes()
    {
        Settings.music = 0.8f;
        Loaded(Audio.PlayBaseMusic(Day));
        Audio.MuteAddMusic();
        Audio.RecoverAddMusic();
        Hear(0.2f, 0);

        // The added layer is heard at 0.5 × 0.8 = 0.4 and silences the base; muting it brings the
        // base back at 0.5 × 0.8 / 4 = 0.1.
        Loaded(Audio.PlayAddMusic(Night));
        Hear(0, 0.4f);
        Audio.MuteAddMusic();
        Hear(0.1f, 0);

        // A changed volume is heard at half the value given: 0.5 × 0.6 / 2 = 0.15.
        Audio.ChangeBiaoVolume(0.6f);
        Hear(0.15f, 0);
        Audio.ChangeLiVolume(0.4f);
        Hear(0.15f, 0.1f);
        Audio.RecoverAddMusic();
        Hear(0, 0.2f);

        Audio.ChangeMusicVolume(1);
        Hear(0.25f, 0.25f);
        Audio.StopAddMusic();
        Hear(0.25f, 0);
    }

    [Fact]
    public void Replacing_the_music_completes_the_task_of_whoever_awaited_it()
    {
        var first = Loaded(Audio.PlayBaseMusic(Day));

        var second = Loaded(Audio.PlayBaseMusic(Hum));

        Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
        Hear(0.0625f, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_overlapping_requests_the_last_one_plays_whichever_loads_first(bool lastIsLoaded)
    {
        // With Hum loaded beforehand, the last request is ready first, and Day must not replace it
        // when it arrives late.
        if (lastIsLoaded) Loaded(Audio.PlayMusicBase(Hum));

        var first = Audio.PlayBaseMusic(Day);
        var last = Loaded(Audio.PlayBaseMusic(Hum));

        Assert.Equal((true, false), (first.IsCompleted, last.IsCompleted));
        Hear(0.0625f, 0);
        Assert.Equal("BaseMusic", Assert.Single(Define.effect.Children).Owner.Name);
    }

    [Fact]
    public void A_layer_that_is_muted_or_stopped_while_it_loads_stays_silent()
    {
        Loaded(Audio.PlayBaseMusic(Day));

        var inner = Audio.PlayAddMusic(Night);
        Audio.MuteAddMusic();
        Loaded(inner);
        Hear(0.125f, 0);

        var next = Audio.PlayBaseMusic(Hum);
        Audio.StopBaseMusic();
        Loaded(next);
        // Recovering the added layer silences the base, so the base volume is raised afterwards:
        // Hum would show up as 0.0625 on the left had it started despite the stop.
        Audio.RecoverAddMusic();
        Audio.ChangeBiaoVolume(1);
        Hear(0, 0.5f);
    }

    [Fact]
    public void The_end_of_one_piece_may_start_the_next()
    {
        CTask? next = null;
        Loaded(Audio.PlayBaseMusic(Day, () => next = Audio.PlayBaseMusic(Hum)));

        Pass(1200);
        Hear(0.0625f, 0);
        Assert.False(next!.IsCompleted);
        Pass(1000);
        Assert.True(next.IsCompleted);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0)]
    public void A_pause_holds_the_effects_and_on_request_the_base_music(bool alsoMusic, float musicHeard)
    {
        Loaded(Audio.PlayBaseMusic(Day));
        Loaded(Audio.PlayEffect(Bell));

        Audio.Pause(alsoMusic);
        Hear(musicHeard, 0);
        Audio.UnPause();
        Hear(0.25f, 0.125f);
    }
}
