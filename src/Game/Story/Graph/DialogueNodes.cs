namespace CatnapInn;

/// <summary>Where a conversation starts.</summary>
public sealed class InNode : DialogueBaseNode
{
    public readonly OutputPort next = new();

    public override void Enter() { }
}

/// <summary>A node with one way in and one way out. The walk waits at it until it is told to go on.</summary>
public abstract class StepNode : DialogueBaseNode
{
    public readonly InputPort input;
    public readonly OutputPort next = new();

    protected StepNode() => input = new InputPort(this);

    public override void Enter() { }
}

/// <summary>Lines that someone says.</summary>
public sealed class SpeakerNode : StepNode
{
    public string speaker = "";
    public List<string> contents = [];
}

/// <summary>Lines that nobody says.</summary>
public sealed class NarratorNode : StepNode
{
    public List<string> contents = [];
}

/// <summary>Stands for a gain in likability.</summary>
public sealed class AddLikabilityNode : StepNode
{
    public int value;
}

/// <summary>Stands for a gain in charm.</summary>
public sealed class AddCharmAbilityNode : StepNode
{
    public int value;
}

/// <summary>Stands for an item gained. It has no ports yet.</summary>
public sealed class AddItemNode : DialogueBaseNode
{
    public override void Enter() { }
}

/// <summary>Stands for an item given away. It has no ports yet, and can't be entered.</summary>
public sealed class MinusItemNode : DialogueBaseNode
{
    public override void Enter() => throw new NotImplementedException();
}
