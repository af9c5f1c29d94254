namespace CatnapInn;

/// <summary>One step of a conversation. A port that leads nowhere ends the walk.</summary>
public abstract class DialogueBaseNode : GraphNode
{
    public DialogueNodeGraph? dialogueNodeGraph;

    public virtual void InitNode(DialogueNodeGraph graph) => dialogueNodeGraph = graph;

    public abstract void Enter();

    /// <summary>Enters the node that follows.</summary>
    public virtual void Next() => GetNextNode("next")?.Enter();

    public DialogueBaseNode? GetNextNode(string portName) => GetNextNode(GetOutput(portName));

    /// <summary>The first dialogue node that a port is connected to.</summary>
    public DialogueBaseNode? GetNextNode(OutputPort? port) =>
        port?.Connections.Select(connection => connection.Node).OfType<DialogueBaseNode>().FirstOrDefault();

    public void Dispose() { }
}
