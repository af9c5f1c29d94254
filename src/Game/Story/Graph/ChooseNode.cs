namespace CatnapInn;

/// <summary>The kind of condition that unlocks a choice.</summary>
public enum UnlockCondition
{
    None = 0,
    Like = 1,
    Item = 2,
}

/// <summary>One answer that the player may give.</summary>
public sealed class ChooseData
{
    public int taskID;
    public string message = "";
    public UnlockCondition unlockCondition;
    public int chooseConditionValue;
}

/// <summary>A fork with one way out for each choice.</summary>
public sealed class ChooseNode : DialogueBaseNode
{
    public readonly InputPort input;

    /// <summary>The choice taken.</summary>
    public int index;

    [OutputPerEntry] public List<ChooseData> chooseData = [];

    public ChooseNode() => input = new InputPort(this);

    public override void Enter() { }

    public override void Next() => GetNextNode(DynamicOutputs.ElementAtOrDefault(index))?.Enter();
}
