namespace CatnapInn.Toolkit;

/// <summary>Shows a content pane on the root, with hooks to animate it in and out. Only its children catch touches.</summary>
public class Window : Container
{
    private bool _hasBeenShown;

    public bool IsShowing => Parent is not null;
    public bool BringToFrontOnClick { get; set; }

    /// <summary>Goes above the window's other children. The window takes its size.</summary>
    public Container? ContentPane
    {
        get;
        set
        {
            if (field != value && field is { } previous) RemoveChild(previous);

            field = value;
            if (value is null) return;

            AddChild(value);
            Size = value.Size;
        }
    }

    /// <summary>Puts the window above the others of its sort order and, unless it was showing already, animates it in.</summary>
    public void Show()
    {
        var wasShowing = IsShowing;
        Stage.Root.AddChild(this);
        if (wasShowing) return;

        if (!_hasBeenShown)
        {
            _hasBeenShown = true;
            OnFirstShow();
        }

        PlayShowAnimation();
    }

    public void Hide()
    {
        if (IsShowing) PlayHideAnimation();
    }

    public void HideAtOnce() => RemoveFromParent();

    public void Center() => Position = (Stage.Root.Size - Size) / 2;

    internal override void OnHeldResized(View held)
    {
        if (held == ContentPane) Size = held.Size;
    }

    protected virtual void OnFirstShow()
    {
    }

    protected virtual void OnShown()
    {
    }

    /// <summary>The window has been taken off the stage.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>An override calls <see cref="OnShown"/> when its animation ends.</summary>
    protected virtual void PlayShowAnimation() => OnShown();

    /// <summary>An override calls <see cref="HideAtOnce"/> when its animation ends.</summary>
    protected virtual void PlayHideAnimation() => HideAtOnce();

    private protected override void React(ViewSignal signal)
    {
        base.React(signal);
        if (signal == ViewSignal.RemovedFromStage) Listeners.Call(OnHidden);
        if (signal == ViewSignal.TouchBegan && BringToFrontOnClick) Parent?.AddChild(this);
    }
}
