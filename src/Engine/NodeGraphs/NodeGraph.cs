using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>
/// Nodes joined port to port, loaded from a text asset. A field that holds a node gives the node's name.
/// <code>
/// { "fields": { "inNode": "start" },
///   "nodes": [{ "name": "start", "type": "InNode" }, { "name": "hello", "type": "SpeakerNode", "fields": { "speaker": "" } }],
///   "connections": [{ "from": "start", "output": "next", "to": "hello", "input": "input" }] }
/// </code>
/// A connection may leave out the two port names shown.
/// </summary>
public abstract class NodeGraph : EngineObject
{
    public List<GraphNode?> nodes = [];

    /// <exception cref="InvalidDataException">The text is no graph, or names something that isn't there.</exception>
    public static T Load<T>(TextAsset asset) where T : NodeGraph, new()
    {
        try
        {
            var graph = new T { Name = asset.Name };
            graph.Build(JsonSerializer.Deserialize<Source>(asset.Text, TemplateFields.Json) ?? new Source());
            return graph;
        }
        catch (Exception problem) when (problem is InvalidDataException or JsonException)
        {
            throw new InvalidDataException($"The graph \"{asset.Name}\" can't be loaded: {problem.Message}", problem);
        }
    }

    public GraphNode? Find(string name) => nodes.Find(node => node?.Name == name);

    private void Build(Source source)
    {
        var created = (source.Nodes ?? []).Select(entry => (Node: AddNode(entry), entry.Fields)).ToArray();
        var fields = new TemplateFields((name, _) => Find(name));
        foreach (var (node, values) in created)
        {
            fields.Fill(node, values);
            node.AddDynamicOutputs();
        }

        fields.Fill(this, source.Fields);
        foreach (var connection in source.Connections ?? []) Connect(connection);
    }

    private GraphNode AddNode(NodeEntry entry)
    {
        if (Find(entry.Name) is not null) throw new InvalidDataException($"Two nodes are named \"{entry.Name}\".");

        var node = AuthoredTypes.Create<GraphNode>(entry.Type, "node type");
        node.Name = entry.Name;
        nodes.Add(node);
        return node;
    }

    private void Connect(Connection connection)
    {
        var (from, output, to, input) = connection;
        var start = Find(from)?.GetOutput(output) ?? throw new InvalidDataException($"There is no output {from}.{output}.");
        start.Connections.Add(Find(to)?.GetInput(input) ?? throw new InvalidDataException($"There is no input {to}.{input}."));
    }

    private sealed record Source(
        Dictionary<string, JsonElement>? Fields = null, NodeEntry[]? Nodes = null, Connection[]? Connections = null);

    private sealed record NodeEntry(string Name = "", string Type = "", Dictionary<string, JsonElement>? Fields = null);

    private sealed record Connection(string From = "", string Output = "next", string To = "", string Input = "input");
}
