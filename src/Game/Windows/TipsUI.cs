/*
 * Cycles a fixed set of widgets through a stack of free ones and two schedules keyed by time. Show
 * takes a free widget and books both its start and its end; Update plays the start and later puts
 * the widget back on the stack. Init has to set the text before Show reads it.
 */
namespace CatnapInn;

/// <summary>The toasts of one world: ten widgets that take turns to appear, rise and fade.</summary>
public abstract class TipsUI : UIComponent
{
    private const long GapMs = 150;
    private const long LifeMs = 1500;
    private const float LifeSeconds = LifeMs / 1000f;
    private const float Rise = 200;

    private readonly Stack<Container> _textStack = [];
    private readonly SortedList<long, Container> _delayDictionary = [];
    private readonly SortedList<long, Container> _recycleDictionary = [];
    private readonly float _farY = -9999;
    private float _originY;
    private string? _content;

    public CTask<bool> Init(object? obj)
    {
        _content = obj as string;
        return CTask.FromResult(true);
    }

    /// <summary>Queues the toast behind those still waiting. It is dropped when all widgets are busy.</summary>
    public override void Show()
    {
        base.Show();
        if (!_textStack.TryPop(out var widget)) return;
        ((ITipsWidgetLayout)widget).n0.Text = _content ?? "";
        widget.Alpha = 1;

        // Keys must be unique, as SortedList throws on a duplicate. Counting on from the last
        // waiting key spaces the toasts: two shown at clock 1000 start at 1150 and 1300, and end
        // at 2650 and 2800.
        var appearsAt = (_delayDictionary.Count > 0 ? _delayDictionary.Keys[^1] : TimeHelper.clientFrame) + GapMs;
        _delayDictionary.Add(appearsAt, widget);
        _recycleDictionary.Add(appearsAt + LifeMs, widget);
    }

    /// <summary>
    /// Handles at most one end and one start per call, so a backlog clears over several frames.
    /// </summary>
    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        // A long frame can bring a toast's end before its start was handled; the start goes first then.
        if (IsDue(_recycleDictionary) && !_delayDictionary.ContainsValue(_recycleDictionary.GetValueAtIndex(0)))
            TakeBack(TakeFirst(_recycleDictionary));
        if (IsDue(_delayDictionary)) Appear(TakeFirst(_delayDictionary));
    }

    protected override void OnAwake()
    {
        mainView.MakeFullScreen();
        _originY = Stage.Root.Height / 2;
        foreach (var widget in mainView.Children) TakeBack((Container)widget);
    }

    /// <summary>
    /// The rise is fastest at first and the fade at last, so the text is near its top place before
    /// it dims.
    /// </summary>
    private void Appear(Container widget)
    {
        widget.Y = _originY;
        widget.TweenY(_originY - Rise, LifeSeconds).WithEase(Ease.ExpoOut);
        widget.TweenAlpha(0, LifeSeconds).WithEase(Ease.ExpoIn);
    }

    private void TakeBack(Container widget)
    {
        // A start is played slightly after its booked time, so tweens may still run when the end
        // falls due and would pull the parked widget back.
        widget.StopTweens();
        widget.Y = _farY;
        _textStack.Push(widget);
    }

    private static bool IsDue(SortedList<long, Container> schedule) =>
        schedule.Count > 0 && schedule.GetKeyAtIndex(0) < TimeHelper.clientFrame;

    private static Container TakeFirst(SortedList<long, Container> schedule)
    {
        var widget = schedule.GetValueAtIndex(0);
        schedule.RemoveAt(0);
        return widget;
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "TipsBiao")]
public sealed class TipsBiaoUI : TipsUI;

[ResBinding(assetBundle = Packages.Common, resource = "TipsLi")]
public sealed class TipsLiUI : TipsUI;
