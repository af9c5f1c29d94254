namespace CatnapInn.Runtime;

/// <summary>
/// Turns the pointer into events of the bus: <c>Click</c> at every release, and <c>TouchMove</c> and <c>TouchUp</c> for
/// a drag that did not start on the UI. <c>TouchMove</c> carries the pointer's position, the others the release velocity.
/// </summary>
public sealed class InputComponent : Entity
{
    /// <summary>The distance from the press at which it becomes a drag.</summary>
    private const float _clickMarkDis = 20;

    /// <summary>The milliseconds from which a gap in a drag is not reported, and a press is too long for a tap.</summary>
    private const float _clickMarkTime = 100;

    /// <summary>The milliseconds after which a press can no longer become a drag.</summary>
    private const float _longPressTime = 200;

    private static readonly ProcessWide<InputComponent> Current = new();

    private Vector3 _pressPos;
    private long _pressTime;
    private bool _isPress;
    private bool _isPointerUI;
    private bool _isMoving;

    // Only a press on the UI changes it, so it also holds for the presses elsewhere that follow.
    private bool _ignoreClick;

    public static InputComponent Instance => Current.Value;

    private static Vector3 Pointer => Input.Pointer.V3();

    private long Elapsed => TimeHelper.ClientNow() - _pressTime;

    /// <summary>In units per millisecond, pointing back towards the press. A press counts as at least one millisecond.</summary>
    private Vector3 ReleaseVelocity => (_pressPos - Pointer) / Math.Max(Elapsed, 1);

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (Input.WentDown) Press();
        if (Input.IsHeld && _isPress && !_isPointerUI) Hold();
        if (Input.WentUp) Release();
    }

    private static void Send(CustomEventType type, Vector3 payload) =>
        EventManager.Instance.Dispatch(type, new CustomEventArgs(payload));

    private void Press()
    {
        _isPress = true;
        MoveAnchor();
        if (Stage.TouchTarget is not { } target) return;

        _isPointerUI = true;
        _ignoreClick = target.Name is "Biao" or "Li";
    }

    private void Hold()
    {
        if (_isMoving)
        {
            if (Elapsed < _clickMarkTime) Send(CustomEventType.TouchMove, Pointer);
            MoveAnchor();
        }
        else if (Elapsed >= _longPressTime)
        {
            _isPress = false;
            LogHelper.Log("长按");
        }
        else
        {
            _isMoving = Vector3.Distance(Pointer, _pressPos) >= _clickMarkDis;
        }
    }

    private void Release()
    {
        var (wasOnUI, wasDrag) = (_isPointerUI, _isMoving);
        (_isPress, _isPointerUI, _isMoving) = (false, false, false);

        if (!_ignoreClick) Send(CustomEventType.Click, ReleaseVelocity);
        if (wasOnUI) return;

        LogHelper.Log(Elapsed < _clickMarkTime ? "点击屏幕" : "点击时间过长，不生效");
        if (wasDrag) Send(CustomEventType.TouchUp, ReleaseVelocity);
    }

    private void MoveAnchor() => (_pressPos, _pressTime) = (Pointer, TimeHelper.ClientNow());
}
