namespace CatnapInn;

/// <summary>The short way for screens to send events.</summary>
internal static class GameEvents
{
    public static void Send(CustomEventType type) => EventManager.Instance.Dispatch(type);

    public static void Send(CustomEventType type, params object[] payload) =>
        EventManager.Instance.Dispatch(type, new CustomEventArgs(payload));

    public static void SendFlag(CustomEventType type, bool flag) =>
        EventManager.Instance.Dispatch(type, new DefaultBoolEventArgs { param = flag });

    /// <summary>Cats moved or changed: need labels, cards and pay previews are worked out again.</summary>
    public static void CatsChanged()
    {
        Send(CustomEventType.UpdateNeedLabel);
        Send(CustomEventType.UpdateCatState);
        Send(CustomEventType.RefreshRoom);
    }

    /// <summary>As <see cref="CatsChanged"/>, with portraits and names first.</summary>
    public static void LooksChanged()
    {
        Send(CustomEventType.Disguise);
        CatsChanged();
    }
}
