using System.Collections;
using System.Reflection;

namespace CatnapInn.Engine;

/// <summary>A node of a <see cref="NodeGraph"/>. Its public fields declare its ports and hold its data.</summary>
public abstract class GraphNode : EngineObject
{
    private readonly OrderedDictionary<string, OutputPort> _dynamicOutputs = [];

    /// <summary>The outputs that were added for the entries of lists, in the entries' order.</summary>
    public IReadOnlyList<OutputPort> DynamicOutputs => _dynamicOutputs.Values;

    public InputPort? GetInput(string name) => FieldValue(name) as InputPort;

    public OutputPort? GetOutput(string name) => FieldValue(name) as OutputPort ?? _dynamicOutputs.GetValueOrDefault(name);

    internal void AddDynamicOutputs()
    {
        var lists = GetType().GetFields().Where(each => each.IsDefined(typeof(OutputPerEntryAttribute)));
        foreach (var list in lists.OrderBy(each => each.MetadataToken))
        {
            var count = (list.GetValue(this) as ICollection)?.Count ?? 0;
            for (var i = 0; i < count; i++) _dynamicOutputs[FormattableString.Invariant($"{list.Name}[{i}]")] = new OutputPort();
        }
    }

    private object? FieldValue(string name) => GetType().GetField(name)?.GetValue(this);
}
