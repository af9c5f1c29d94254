namespace CatnapInn.Runtime;

/// <summary>How a painted view dissolves. Only <see cref="Random"/> comes with a material.</summary>
public enum DissolveType
{
    None = 0,
    Vertical = 1,
    Random = 2,
}

/// <summary>One view that is burning away or, in reverse, coming back. Times are in seconds.</summary>
public sealed class BurnTask(View paintingCom, float totalBurnTime, bool isReverse)
{
    public const string DissolveAmount = "_DissolveAmount";

    public View PaintingCom { get; } = paintingCom;
    public float CurrentBurnTime { get; private set; }
    public float TotalBurnTime { get; } = totalBurnTime;
    public float Ratio { get; } = 1 / totalBurnTime;
    public CTask Task { get; } = CTask.Create();
    public bool IsReverse { get; } = isReverse;
    public bool IsBurning { get; private set; } = true;

    public void Advance(float seconds)
    {
        CurrentBurnTime += seconds;
        IsBurning = CurrentBurnTime < TotalBurnTime;

        var progress = IsBurning ? Ratio * CurrentBurnTime : 1;
        PaintingCom.Painting?.Material?.Properties.Set(DissolveAmount, IsReverse ? 1 - progress : progress);
    }
}
