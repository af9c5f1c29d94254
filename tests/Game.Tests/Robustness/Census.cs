using System.Reflection;
using System.Runtime.CompilerServices;

namespace CatnapInn.Tests;

/// <summary>Counts what is alive in the process.</summary>
internal sealed class Census
{
    private readonly ConditionalWeakTable<View, object?> _views = [];

    /// <summary>Remembers the views on the stage, without keeping them alive.</summary>
    public void NoteViews()
    {
        foreach (var view in TestGame.ViewsIn(Stage.Root)) _views.TryAdd(view, null);
    }

    public Counts Take()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var handlers = Private<Dictionary<CustomEventType, CustomEventHandler?>>(EventManager.Instance, "_eventHandlers");
        return new Counts(
            Entities: Private<Dictionary<long, TypeSystem>>(EventSystem.Instance, "_allEntities").Count,
            Listeners: handlers.Values.Sum(handler => handler?.GetInvocationList().Length ?? 0),
            Timers: TimerComponent.Instance.Children.Count,
            Views: _views.Count(),
            bytes);
    }

    private static T Private<T>(object owner, string field) =>
        (T)owner.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;

    /// <param name="Views">Those that have ever been on the stage and are still in memory, pooled or not.</param>
    public sealed record Counts(int Entities, int Listeners, int Timers, int Views, long Bytes);
}
