/*
 * Maps each registered entity's id to a TypeSystem and runs its handlers through it. Register also
 * queues the id for the update kinds its class has markers for, and RunPass works through those
 * queues. Remove touches only the map, so a stale id stays queued until a pass meets it and drops
 * it. Handler exceptions are caught and logged in TypeSystem.Dispatch, so one failing handler
 * doesn't stop a pass.
 */
using System.Reflection;

namespace CatnapInn.Core;

/// <summary>The registry of live entities, and the dispatcher of their lifecycle handlers.</summary>
public sealed class EventSystem : IDisposable
{
    private static readonly ProcessWide<EventSystem> Current = new(() => new EventSystem());

    private readonly Dictionary<long, TypeSystem> _allEntities = [];
    private readonly Dictionary<string, Assembly> _assemblies = CodeModules.Load();
    private readonly UnOrderMultiMapSet<Type, Type> _mapSet = new();

    // A pass drains the first queue of its pair into the second, then the two change places.
    private Queue<long> _updates = new(), _updates2 = new();
    private Queue<long> _lateUpdates = new(), _lateUpdates2 = new();

    private EventSystem() { }

    public static EventSystem Instance => Current.Value;

    public void RegisterSystem(Entity entity, bool isRegister = true)
    {
        if (isRegister) Register(entity);
        else Remove(entity.InstanceID);
    }

    /// <summary>
    /// Without data only parameterless handlers run, because Dispatch compares argument counts
    /// first. An unregistered component is ignored.
    /// </summary>
    public void Awake(Entity component, object?[]? data = null) =>
        Get(component.InstanceID)?.Dispatch(CustomMethodType.Awake, data);

    /// <summary>
    /// The handlers run but the entity stays registered; call this before Remove, after which the
    /// id finds nothing.
    /// </summary>
    public void Destroy(Entity component) => Get(component.InstanceID)?.Dispatch(CustomMethodType.Destroy);

    /// <summary>Updates the entities in registration order, including those that are created meanwhile.</summary>
    public void Update() => RunPass(CustomMethodType.Update, ref _updates, ref _updates2);

    public void LateUpdate() => RunPass(CustomMethodType.LateUpdate, ref _lateUpdates, ref _lateUpdates2);

    /// <summary>Entities have no fixed-step handlers.</summary>
    public void FixedUpdate() { }

    public TypeSystem? Get(long instanceId) => _allEntities.GetValueOrDefault(instanceId);

    public bool IsRegister(long instanceId) => _allEntities.ContainsKey(instanceId);

    public void Remove(long instanceId) => _allEntities.Remove(instanceId);

    public Assembly? GetAssembly(string key) => _assemblies.GetValueOrDefault(key);

    public HashSet<Type> GetTypes(Type marker) => _mapSet[marker];

    /// <summary>
    /// Several module keys can map to one assembly, as three do to CatnapInn.Model, and Distinct
    /// keeps its types from being listed repeatedly.
    /// </summary>
    public List<Type> GetTypes() => [.. _assemblies.Values.Distinct().SelectMany(assembly => assembly.GetTypes())];

    public void Dispose() => Current.Forget();

    private void Register(Entity entity)
    {
        var id = entity.InstanceID;
        if (Get(id) is { } taken) LogHelper.Error($"存在相同的key{id}____{entity.GetType().Name}___{taken.Entity?.GetType().Name}");

        var system = new TypeSystem(entity);
        _allEntities.Add(id, system);
        foreach (var marker in system.AllCustomMethod)
        {
            if (marker.CustomMethodType == CustomMethodType.Update) _updates.Enqueue(id);
            if (marker.CustomMethodType == CustomMethodType.LateUpdate) _lateUpdates.Enqueue(id);
        }
    }

    private void RunPass(CustomMethodType kind, ref Queue<long> waiting, ref Queue<long> done)
    {
        while (waiting.TryDequeue(out var id))
        {
            if (Get(id) is not { Entity.IsDisposed: false } system) continue;

            done.Enqueue(id);
            system.Dispatch(kind);
        }
        // The drained queue is empty by now, so the swap readies the ids in run order: with 1 and
        // 2 waiting and 3 registered by 1's update handler, the next pass starts with 1, 2, 3.
        ObjectHelper.Swap(ref waiting, ref done);
    }
}
