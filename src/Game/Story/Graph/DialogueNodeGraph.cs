namespace CatnapInn;

/// <summary>A branching conversation as a graph of nodes. The story's own dialogues come from the tables instead.</summary>
public sealed class DialogueNodeGraph : NodeGraph
{
    public InNode? inNode;

    /// <summary>The task that the conversation is about.</summary>
    public int taskID;

    public void Init()
    {
        foreach (var node in nodes.OfType<DialogueBaseNode>()) node.InitNode(this);
    }

    public void Enter() => inNode?.Enter();
}
