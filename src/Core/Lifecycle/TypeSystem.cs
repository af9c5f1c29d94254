using System.Reflection;

namespace CatnapInn.Core;

/// <summary>Calls the lifecycle handlers of one live entity. A handler's failure never reaches the caller.</summary>
public sealed class TypeSystem(Entity entity) : IDisposable
{
    private readonly HandlerTable _handlers = HandlerTable.Of(entity.GetType());
    private Entity? _entity = entity;

    public Entity? Entity => _entity;

    public IReadOnlyList<CustomMethod> AllCustomMethod => _handlers.Markers;

    public IReadOnlyList<MethodInfo> GetLis(CustomMethodType kind) =>
        _entity is null ? [] : [.. _handlers[kind].Select(handler => handler.Method)];

    /// <summary>Runs every handler of the kind whose parameters fit the data.</summary>
    public void Dispatch(CustomMethodType kind, object?[]? data = null)
    {
        if (_entity is not { } target) return;

        foreach (var handler in _handlers[kind])
        {
            if (target.IsDisposed && kind is (CustomMethodType.Update or CustomMethodType.LateUpdate)) return;
            if (!IsParamMatch(handler.Parameters, data)) continue;

            try
            {
                handler.Call(target, data);
            }
            catch (Exception failure)
            {
                LogHelper.Error($"{target.GetType()}的{kind}方法发生错误");
                LogHelper.Exception(failure);
            }
        }
    }

    /// <summary>
    /// An argument fits a parameter of exactly its class, not of a base class. Null fits any parameter,
    /// and a parameter of type <see cref="object"/> takes anything but a primitive.
    /// </summary>
    public static bool IsParamMatch(MethodInfo method, object?[]? data) => IsParamMatch(method.GetParameters(), data);

    public void Dispose() => _entity = null;

    private static bool IsParamMatch(ParameterInfo[] parameters, ReadOnlySpan<object?> data)
    {
        if (parameters.Length != data.Length) return false;

        for (var i = 0; i < data.Length; i++)
            if (!Fits(data[i]?.GetType(), parameters[i].ParameterType)) return false;
        return true;
    }

    private static bool Fits(Type? argument, Type parameter) =>
        argument is null || argument == parameter || (parameter == typeof(object) && !argument.IsPrimitive);
}
