namespace CatnapInn;

/// <summary>A fork that the walk passes at once: it succeeds when the conversation is about the node's task.</summary>
public abstract class TaskConditionNode : DialogueBaseNode
{
    public readonly InputPort input;
    public readonly OutputPort success = new();
    public readonly OutputPort failure = new();
    public int taskID;

    protected TaskConditionNode() => input = new InputPort(this);

    public override void Enter() => Next();

    public override void Next() => GetNextNode(dialogueNodeGraph?.taskID == taskID ? success : failure)?.Enter();
}

/// <summary>Asks whether a task has been accepted.</summary>
public sealed class IsTaskAcceptedNode : TaskConditionNode;

/// <summary>Asks whether a task can be completed.</summary>
public sealed class IsTaskCanCompleteNode : TaskConditionNode;
