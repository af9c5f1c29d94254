/*
 * Shows confirm dialogs and passes the player's answer to a callback. Ask and Tell go through the
 * chosen world's class to OpenInTurn, which waits for a lock that both worlds share, has UIManager
 * open the dialog and hands it the lock. InitWithMessage then fills in the texts and buttons. A
 * press runs the callback and closes the dialog, whose disposal releases the lock.
 */
namespace CatnapInn;

/// <summary>A confirm dialog with one or two buttons. One shows at a time, of either world; others wait their turn.</summary>
public abstract class TooltipUI : UIComponent
{
    private const string DefaultSubmit = "确认";
    private const string DefaultCancel = "取消";
    private const float ButtonOffset = 88;
    private const string TurnKey = "confirm dialog";

    private ITooltipLayout _uiTooltip = null!;
    private Action<bool>? _callback;
    private CoroutineLock? _turn;

    /// <summary>Asks a question in one world's dialog, and acts if the player agrees.</summary>
    public static void Ask(bool isBiao, string message, Action onConfirmed, string submit = "", string cancel = "")
    {
        if (isBiao) TooltipBiaoUI.ShowTips(message, OnAnswer, submit, cancel).Forget();
        else TooltipLiUI.ShowTips(message, OnAnswer, submit, cancel).Forget();

        void OnAnswer(bool isConfirmed)
        {
            if (isConfirmed) onConfirmed();
        }
    }

    /// <summary>Tells the player something in one world's dialog.</summary>
    public static void Tell(bool isBiao, string message)
    {
        if (isBiao) TooltipBiaoUI.ShowTipsOneBtn(message, callback: null).Forget();
        else TooltipLiUI.ShowTipsOneBtn(message, callback: null).Forget();
    }

    public void InitWithMessage(string message, Action<bool>? callback, string submit, string cancel)
    {
        _uiTooltip.n4.Text = message;
        _callback = callback;
        PlaceButton(_uiTooltip.n6, string.IsNullOrEmpty(submit) ? DefaultSubmit : submit, -ButtonOffset);
        PlaceButton(_uiTooltip.n2, string.IsNullOrEmpty(cancel) ? DefaultCancel : cancel, ButtonOffset);
    }

    public void InitWithMessage(string message, Action<bool>? callback)
    {
        InitWithMessage(message, callback, DefaultSubmit, DefaultCancel);
        PlaceButton(_uiTooltip.n6, DefaultSubmit, offset: 0);
        _uiTooltip.n2.Visible = false;
    }

    protected override void OnDisposing()
    {
        // A dialog that is disposed without a press drops its callback uncalled.
        _callback = null;
        base.OnDisposing();
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        // Released only after the base class has recycled the view, so that the next dialog of
        // this world can reuse it.
        _turn?.Dispose();
    }

    protected static async CTask<T?> OpenInTurn<T>() where T : TooltipUI, new()
    {
        var turn = await CoroutineLockComponent.Instance.Wait(TurnKey, time: 0);
        // The layer passed is 310, no named UILayer but above Top at 300; UIWindow casts it back
        // to a sort order.
        var dialog = await UIManager.Instance.LoadingAndOpen<T>(
            isFromPool: true, (UILayer)SortOrders.ConfirmDialog, BgType.TransparencyBg, WindAniType.Scale);
        // A dialog that failed to open never received the turn, so it is released here, or later
        // dialogs would wait forever.
        if (dialog is null) turn.Dispose();
        else dialog._turn = turn;
        return dialog;
    }

    protected override void OnAwake()
    {
        _uiTooltip = (ITooltipLayout)mainView;
        OnPress(_uiTooltip.n6, () => Answer(isConfirmed: true));
        OnPress(_uiTooltip.n2, () => Answer(isConfirmed: false));
    }

    private void PlaceButton(Button button, string title, float offset)
    {
        button.Visible = true;
        button.Title = title;
        // Both buttons are centred by the width of n6, then shifted. On a stage 1080 wide with n6
        // 160 wide, the middle is 460, so offsets of -88 and 88 give 372 and 548.
        button.X = (Stage.Root.Width - _uiTooltip.n6.Width) / 2 + offset;
    }

    private void Answer(bool isConfirmed)
    {
        // The dialog closes even if the callback throws. A callback may ask the next question,
        // which waits until this dialog is disposed.
        try
        {
            _callback?.Invoke(isConfirmed);
        }
        finally
        {
            Close();
        }
    }
}

/// <summary>Gives each world's dialog class its own <see cref="Instance"/> and openers.</summary>
public abstract class TooltipUI<TSelf> : TooltipUI where TSelf : TooltipUI<TSelf>, new()
{
    public static TSelf? Instance => UIManager.Instance.GetComponent<TSelf>();

    /// <summary>
    /// Completes when the dialog is open and filled, not when it is answered; null if it could not
    /// open.
    /// </summary>
    public static async CTask<TSelf?> ShowTips(string message, Action<bool>? callback, string submit, string cancel)
    {
        var dialog = await OpenInTurn<TSelf>();
        dialog?.InitWithMessage(message, callback, submit, cancel);
        return dialog;
    }

    public static async CTask<TSelf?> ShowTipsOneBtn(string message, Action<bool>? callback)
    {
        var dialog = await OpenInTurn<TSelf>();
        dialog?.InitWithMessage(message, callback);
        return dialog;
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "TooltipBiao")]
public sealed class TooltipBiaoUI : TooltipUI<TooltipBiaoUI>;

[ResBinding(assetBundle = Packages.Common, resource = "TooltipLi")]
public sealed class TooltipLiUI : TooltipUI<TooltipLiUI>;
