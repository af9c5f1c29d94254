/*
 * Keeps three flags, hovered, pressed and flashing, and turns them into a page of the "button"
 * controller. Pointer signals reach React, which sets the first two, while Flash sets the third
 * for the length of a tween. Each change ends in ShowState, the one place here that selects a
 * page.
 */
namespace CatnapInn.Toolkit;

/// <summary>A component that drives its <c>button</c> controller from the pointer.</summary>
public class Button : Container
{
    private const float FlashSeconds = 0.12f;

    private bool _isHovered;
    private bool _isPressed;
    private bool _isFlashing;

    /// <summary>The text of its child <c>title</c>, or else of all its text children.</summary>
    public string Title
    {
        get => TitleFields.FirstOrDefault()?.Text ?? "";
        set
        {
            foreach (var text in TitleFields) text.Text = value;
        }
    }

    private IEnumerable<TextField> TitleFields =>
        AuthoredChild("title") is TextField title ? [title] : Children.OfType<TextField>();

    /// <summary>Looks pressed for a moment, without a click.</summary>
    public void Flash()
    {
        // Setting the flag after Play keeps it on even if a CleanUp runs during that call.
        Play(new Tween(Animated.Flash, FlashSeconds, _ => { }) { CleanUp = () => SetFlashing(false) });
        SetFlashing(true);
    }

    internal override void Restore()
    {
        _isHovered = _isPressed = false;
        base.Restore();
        Opaque = true;
        if (Placement?.Title is { } title) Title = title;
        ShowState();
    }

    private protected override void React(ViewSignal signal)
    {
        base.React(signal);
        switch (signal)
        {
            case ViewSignal.RolledOver or ViewSignal.RolledOut: _isHovered = signal == ViewSignal.RolledOver; break;
            case ViewSignal.TouchBegan: _isPressed = true; break;
            case ViewSignal.TouchEnded or ViewSignal.ClickCancelled: _isPressed = false; break;
            default: return;
        }

        ShowState();
    }

    private void SetFlashing(bool isFlashing)
    {
        _isFlashing = isFlashing;
        ShowState();
    }

    private void ShowState()
    {
        // A press shows only while the pointer is over the button: dragged off, it turns "up", and
        // back on, "down" again. Flashing overrides this, even when greyed.
        var page = !_isHovered || Greyed ? "up" : _isPressed ? "down" : "over";
        GetController("button")?.Select(_isFlashing ? "down" : page);
    }
}
