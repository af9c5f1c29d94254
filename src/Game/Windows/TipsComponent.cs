/*
 * Decides when a tip is announced through Displayed. ShowTips raises the event at once or stacks
 * the tip, and Update counts one shared interval down and releases stacked tips.
 */
namespace CatnapInn;

public sealed record TipsData(string message, Vector2 position, SKColor color, int flyType);

/// <summary>Paces floating tips: delayed ones come out one at a time, the newest first. Nothing draws them yet.</summary>
public sealed class TipsComponent : Entity
{
    private const float IntervalSeconds = 0.3f;

    private static readonly ProcessWide<TipsComponent> Current = new();

    private readonly Stack<TipsData> _tipsDatas = [];
    private float _interval;

    /// <summary>Raised when a tip's turn has come.</summary>
    public event Action<TipsData>? Displayed;

    public static TipsComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    /// <summary>
    /// Delayed tips A, B and C sent in one frame come out as A at once, then C, then B. A tip
    /// without delay skips the stack and leaves the interval as it is.
    /// </summary>
    public void ShowTips(string message, Vector2 position, SKColor color, int flyType, bool isDelay)
    {
        var tip = new TipsData(message, position, color, flyType);
        if (isDelay && _interval > 0)
        {
            _tipsDatas.Push(tip);
            return;
        }

        Displayed?.Invoke(tip);
        if (isDelay) _interval = IntervalSeconds;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_interval <= 0) return;
        _interval -= FrameTime.Delta;
        if (_interval > 0) return;

        if (_tipsDatas.TryPop(out var tip))
        {
            Displayed?.Invoke(tip);
            // Adding keeps the overshoot: from -0.02 the next wait is 0.28 s.
            _interval += IntervalSeconds;
        }
        else
        {
            _interval = 0;
        }
    }
}
