namespace CatnapInn.Playing;

// What the player hears.
public sealed partial class TestGame
{
    private const int FramesToLoadSound = 6;

    /// <summary>The volume at which a row of the audio table is playing; 0 when it isn't.</summary>
    public float VolumeOf(int sound)
    {
        Host.Step(FramesToLoadSound);
        return SourcesPlaying(sound).Sum(source => source.Volume);
    }

    /// <summary>How often an effect starts because of an action, or within some time after it.</summary>
    public int TimesHeard(int sound, Action action, double withinMs = 100)
    {
        Silence(sound);
        action();
        var times = Silence(sound);
        for (var waited = 0.0; waited < withinMs; waited += TestHost.FrameLength.TotalMilliseconds)
        {
            Host.Step();
            times += Silence(sound);
        }

        return times;
    }

    private static int Silence(int sound)
    {
        var sources = SourcesPlaying(sound);
        foreach (var source in sources) source.Stop();
        return sources.Count;
    }

    private static List<SoundSource> SourcesPlaying(int sound)
    {
        var clip = ConfigComponent.Instance.Require<AudioConfig>(sound).clipName;
        var sources = Define.effect.Owner.AllInChildren<SoundSource>();
        return [.. sources.Where(source => source.IsPlaying && source.Clip?.Name == clip)];
    }
}
