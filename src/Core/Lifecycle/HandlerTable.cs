using System.Reflection;

namespace CatnapInn.Core;

/// <summary>The lifecycle handlers of one entity class. They are found once and shared by all its instances.</summary>
internal sealed class HandlerTable
{
    private const BindingFlags OwnPublicMethods =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly ProcessWide<Dictionary<Type, HandlerTable>> Known = new(() => []);

    private readonly CustomMethod[] _allCustomMethod;
    private readonly Dictionary<CustomMethodType, Handler[]> _update;

    private HandlerTable(Type type)
    {
        var handlers = Discover(type).ToArray();
        _allCustomMethod = [.. handlers.Select(handler => handler.Marker)];
        _update = handlers
            .GroupBy(handler => handler.Marker.CustomMethodType)
            .ToDictionary(kind => kind.Key, kind => kind.ToArray());
    }

    public IReadOnlyList<CustomMethod> Markers => _allCustomMethod;

    public Handler[] this[CustomMethodType kind] => _update.GetValueOrDefault(kind) ?? [];

    public static HandlerTable Of(Type type) =>
        Known.Value.TryGetValue(type, out var table) ? table : Known.Value[type] = new HandlerTable(type);

    /// <summary>A class's own methods come first, then its bases', each in declaration order. An override counts once.</summary>
    private static IEnumerable<Handler> Discover(Type type) =>
        from ancestor in Lineage(type)
        from method in ancestor.GetMethods(OwnPublicMethods).OrderBy(method => method.MetadataToken)
        group method by method.GetBaseDefinition() into declarations
        from marker in MarkersOf(declarations)
        select new Handler(declarations.First(), marker);

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType) yield return ancestor;
    }

    /// <summary>An override keeps the markers of what it overrides; repeating one of them does not make it run twice.</summary>
    private static List<CustomMethod> MarkersOf(IEnumerable<MethodInfo> declarations)
    {
        List<CustomMethod> markers = [];
        foreach (var declaration in declarations)
        {
            var kinds = markers.Select(marker => marker.CustomMethodType).ToHashSet();
            var own = declaration.GetCustomAttributes<CustomMethod>(inherit: false);
            markers.AddRange(own.Where(marker => !kinds.Contains(marker.CustomMethodType)));
        }
        return markers;
    }
}

/// <summary>One marked method, prepared so that calling it without arguments allocates nothing.</summary>
internal sealed class Handler(MethodInfo method, CustomMethod marker)
{
    private readonly MethodInvoker _invoker = MethodInvoker.Create(method);

    public MethodInfo Method => method;

    public CustomMethod Marker => marker;

    public ParameterInfo[] Parameters { get; } = method.GetParameters();

    public void Call(Entity entity, object?[]? arguments)
    {
        if (_invoker.Invoke(entity, arguments.AsSpan()) is CTaskBase task) task.Forget();
    }
}
