namespace CatnapInn.Engine;

/// <summary>Where connections arrive at a node. A node declares it as a public field, whose name is the port's.</summary>
public sealed class InputPort(GraphNode node)
{
    public GraphNode Node { get; } = node;
}

/// <summary>Where connections leave a node. A node declares it as a public field, whose name is the port's.</summary>
public sealed class OutputPort
{
    /// <summary>In the order in which they were made.</summary>
    public List<InputPort> Connections { get; } = [];
}

/// <summary>Gives a node one more output for each entry of a list field: "choices[0]", "choices[1]" and so on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutputPerEntryAttribute : Attribute;
