namespace CatnapInn.Core;

/// <summary>The bus through which the model, the screens and the services tell each other that something changed.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<CustomEventType, CustomEventHandler?> _eventHandlers = [];

    public void AddEventListener(CustomEventType type, CustomEventHandler handle) =>
        _eventHandlers[type] = _eventHandlers.GetValueOrDefault(type) + handle;

    /// <summary>Removes the latest subscription of the same method on the same object.</summary>
    public void RemoveEventListener(CustomEventType type, CustomEventHandler handle)
    {
        if (_eventHandlers.TryGetValue(type, out var handlers)) _eventHandlers[type] = handlers - handle;
    }

    /// <summary>Calls those who listen at this moment, in subscription order. A listener's failure reaches the caller.</summary>
    public void Dispatch(CustomEventType type, CustomEventArgs? args = null)
    {
        if (_eventHandlers.TryGetValue(type, out var handlers)) handlers?.Invoke(args);
        else LogHelper.Log($"没有注册：{type}");
    }
}
