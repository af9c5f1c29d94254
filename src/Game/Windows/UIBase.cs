namespace CatnapInn;

/// <summary>
/// The life of a screen or widget: an entity that binds one view, is prepared, shown, closed and disposed.
/// The listeners, timers and tweens that it starts end with it.
/// </summary>
public abstract class UIBase : Entity
{
    private readonly List<(CustomEventType Type, CustomEventHandler Handler)> _listeners = [];
    private readonly List<TimerEntity> _timers = [];
    private Action? _disposed;
    private string _assetName = "";
    private bool _keepsViewInPlace;

    public Container mainView { get; private set; } = null!;

    public bool isShow { get; private set; }

    /// <summary>True from the first request to close, also while the window still plays its hide animation.</summary>
    public bool IsClosing { get; private set; }

    public void Awake(Container view)
    {
        mainView = view;
        _assetName = view.Name;
        OnAwake();
    }

    /// <summary>Binds a view that belongs to another, such as a member or a list item. It is never taken from there.</summary>
    public void AwakeInPlace(Container view)
    {
        _keepsViewInPlace = true;
        Awake(view);
    }

    /// <summary>Prepares the screen from its opener's arguments. False aborts the opening.</summary>
    public virtual async CTask<bool> Init(params object[] param)
    {
        await InitUI();
        return true;
    }

    public virtual void Show()
    {
        ViewTextHelper.SetLanguage(mainView);
        isShow = true;
        GetWindow()?.ScaleOne();
    }

    /// <summary>Runs when the window's show animation has finished.</summary>
    public virtual void OnShown()
    {
    }

    public virtual void Close()
    {
        if (IsClosing || IsDisposed || mainView is null) return;
        IsClosing = true;
        if (GetWindow() is { } window) window.Hide();
        else Dispose();
    }

    public virtual void CloseWithNoRecycle()
    {
        _keepsViewInPlace |= GetWindow() is null;
        Close();
    }

    public virtual void Hide()
    {
        isShow = false;
        GetWindow()?.ScaleZero();
    }

    /// <summary>Runs when the window has left the stage.</summary>
    public virtual void OnHide()
    {
        Hide();
        Dispose();
    }

    public virtual UIWindow? GetWindow() => mainView?.Parent as UIWindow;

    /// <summary>Completes once the screen has been disposed.</summary>
    public CTask Closed()
    {
        if (IsDisposed) return CTask.Completed;
        var closed = CTask.Create();
        _disposed += () => closed.SetResult();
        return closed;
    }

    protected override void OnDisposing()
    {
        IsClosing = true;

        // Children send events as they go, which a screen that is half gone must not hear.
        StopListening();
        StopTimers();
    }

    protected override void OnDisposed()
    {
        ReleaseView();
        _disposed?.Invoke();
    }

    /// <summary>Binds the view's members and registers handlers.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Fills the view.</summary>
    protected virtual CTask InitUI() => CTask.Completed;

    protected void Listen(CustomEventType type, CustomEventHandler handler)
    {
        EventManager.Instance.AddEventListener(type, handler);
        _listeners.Add((type, handler));
    }

    /// <summary>Makes <paramref name="handler"/> the view's one click handler. A closing screen ignores clicks.</summary>
    protected void OnClick(View view, Action handler) => UIClickHelper.AddClickEventListener(view, () =>
    {
        if (!IsClosing) handler();
    });

    /// <summary>As <see cref="OnClick"/>, with the sound of a button first.</summary>
    protected void OnPress(View view, Action handler) => OnClick(view, () =>
    {
        PlayEffect(Sound.Click);
        handler();
    });

    protected static void PlayEffect(int id) => AudioComponent.Instance.PlayEffect(id).Forget();

    /// <summary>A timer as <see cref="TimerComponent"/> makes them, which is cancelled when the screen goes.</summary>
    protected TimerEntity AddTimer(long milliseconds, Action? last, int count = 1, Action? beforeLast = null)
    {
        var timer = TimerComponent.Instance.AddTimer(milliseconds, last, count, beforeLast);
        _timers.RemoveAll(static earlier => earlier.IsDisposed);
        _timers.Add(timer);
        return timer;
    }

    /// <summary>Waits. If the screen goes meanwhile, the waiting routine is never resumed.</summary>
    protected CTask Wait(long milliseconds)
    {
        var elapsed = CTask.Create();
        if (!IsDisposed) AddTimer(milliseconds, () => elapsed.SetResult());
        return elapsed;
    }

    /// <summary>Creates a child screen with a view of its own, which the caller then places.</summary>
    protected async CTask<T> CreateChild<T>(params object[] param) where T : UIComponent, new() =>
        await UIManager.Instance.CreateGComponent<T>(this, isAddToRoot: false, isFromPool: true, param)
        ?? throw new InvalidOperationException($"{GetType().Name} could not create its {typeof(T).Name}.");

    /// <summary>Creates a child screen around one of this screen's members or list items.</summary>
    protected T WrapChild<T>(View view) where T : UIComponent, new() =>
        UIManager.Instance.CreateGComponent<T>((Container)view, this, isAddToRoot: false, isFromPool: true)!;

    /// <summary>Closes every screen of the list and empties it.</summary>
    protected static void CloseAll<T>(List<T> screens) where T : UIBase
    {
        foreach (var screen in screens) screen.Close();
        screens.Clear();
    }

    private void StopListening()
    {
        foreach (var (type, handler) in _listeners) EventManager.Instance.RemoveEventListener(type, handler);
        _listeners.Clear();
    }

    private void StopTimers()
    {
        foreach (var timer in _timers) timer.Dispose();
        _timers.Clear();
    }

    private void ReleaseView()
    {
        if (mainView is null) return;
        GetWindow()?.HideAtOnce();
        mainView.StopTweens();
        mainView.Name = _assetName;
        mainView.SortOrder = 0;
        if (!_keepsViewInPlace) UIManager.Instance.Recycle(mainView);
    }
}

/// <summary>The class that every screen derives from.</summary>
public abstract class UIComponent : UIBase;
