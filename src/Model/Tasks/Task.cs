namespace CatnapInn.Model.Tasks;

/// <summary>A goal set for the player. It has a namespace of its own, so that it does not hide the base library's task.</summary>
public sealed class Task
{
    public long guid = IdGenerater.GenerateId();
    public int configID;
    public int progress;
    public bool isCompleted;
    public BindableProperty<int> bindable = new();

    public Task(int configID)
    {
        this.configID = configID;
        bindable.onValueChanged += value => Log.Info($"数据发生了修改改为了{value}");
        bindable.value++;
    }
}
