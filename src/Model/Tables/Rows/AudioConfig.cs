namespace CatnapInn.Model;

/// <summary>A piece of music or a sound effect.</summary>
public sealed class AudioConfig : ConfigRow
{
    public string clipName = "";

    /// <summary>In milliseconds.</summary>
    public long duration;

    public bool loop;
    public int priority;
}
