namespace CatnapInn.Core;

/// <summary>The moments of an entity's life at which its handlers run.</summary>
public enum CustomMethodType
{
    Awake = 0,
    Update = 1,
    LateUpdate = 2,
    Destroy = 3,
}

/// <summary>Marks a public method of an entity as a lifecycle handler.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CustomMethod(CustomMethodType type) : Attribute
{
    public CustomMethodType CustomMethodType { get; } = type;
}
