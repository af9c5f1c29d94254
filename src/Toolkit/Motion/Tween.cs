namespace CatnapInn.Toolkit;

/// <summary>A change of a view over time. It starts, and reads its start value, when the stage next advances.</summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private List<Tween>? _siblings;
    private Ease _ease = Ease.QuadOut;
    private Action? _onStart;
    private Action? _onComplete;
    private float _elapsed;
    private bool _hasStarted;

    internal Tween(Animated properties, float seconds, Action<float> apply) =>
        (Properties, _seconds, _apply) = (properties, seconds, apply);

    public bool IsRunning => _siblings is not null;

    internal Animated Properties { get; }
    internal int? Id { get; private set; }
    internal bool Loops { get; init; }

    /// <summary>Runs before the first step.</summary>
    internal Action? Prepare { get; init; }

    /// <summary>Runs when the tween ends, whether it completed or was stopped.</summary>
    internal Action? CleanUp { get; init; }

    /// <summary>Jumps every tween with this id, on any view, to its end.</summary>
    public static void CompleteAll(int id) => Stage.Overlay.Tweens.WithId(id).ForEach(tween => tween.Advance(tween._seconds));

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithId(int id)
    {
        Id = id;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Stop()
    {
        if (_siblings is null) return;

        _siblings.Remove(this);
        _siblings = null;
        CleanUp?.Invoke();
    }

    /// <summary>Starts running, as one of a view's <paramref name="siblings"/>, which it leaves when it ends.</summary>
    internal void Run(List<Tween> siblings)
    {
        _siblings = siblings;
        Stage.Overlay.Tweens.Add(this);
    }

    internal void Advance(float seconds)
    {
        if (IsRunning && !_hasStarted) Start();
        if (!IsRunning) return;

        _elapsed += seconds;
        if (Loops && _seconds > 0) _elapsed %= _seconds;
        if (_elapsed < _seconds)
        {
            _apply(Easing.Evaluate(_ease, _elapsed / _seconds));
            return;
        }

        _apply(1);
        Stop();
        Listeners.Call(_onComplete);
    }

    private void Start()
    {
        _hasStarted = true;
        Listeners.Call(_onStart);
        Prepare?.Invoke();
    }
}
