namespace CatnapInn.Model;

/// <summary>The player's list of goals.</summary>
public sealed class TaskComponent : Entity
{
    private static readonly ProcessWide<TaskComponent> Current = new();

    private readonly List<Tasks.Task> _tasks = [];

    public static TaskComponent Instance => Current.Value;

    public IReadOnlyList<Tasks.Task> All => _tasks;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        EventManager.Instance.Dispatch(CustomEventType.AsyncSave);
    }

    public void AddTask(int taskConfigID)
    {
        if (!_tasks.Exists(task => task.configID == taskConfigID)) _tasks.Add(new Tasks.Task(taskConfigID));
    }

    /// <summary>Reports something that the player did. No goal has a condition, so none advances.</summary>
    public void Finish(int finishType, int finishValue) { }
}
