namespace CatnapInn.Bench;

/// <summary>What the frames of some stretch of play cost, in milliseconds.</summary>
internal sealed class FrameTimes(IEnumerable<TimeSpan> frames)
{
    private readonly double[] _sorted = [.. frames.Select(frame => frame.TotalMilliseconds).Order()];

    public int Count => _sorted.Length;

    public double Median => Percentile(50);

    public double Slowest => _sorted[^1];

    /// <summary>The time that this share of the frames keeps to.</summary>
    public double Percentile(int percent) => _sorted[(int)Math.Ceiling(Count * percent / 100.0) - 1];

    public int CountOver(double ms) => _sorted.Count(frame => frame > ms);
}
