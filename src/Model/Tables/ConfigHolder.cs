namespace CatnapInn.Model;

/// <summary>Says where the JSON text of a holder's table is found.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string table) : Attribute
{
    public string assetBundle { get; } = table;
    public string assetName { get; } = table;
}

/// <summary>One loaded table.</summary>
public abstract class ConfigHolder
{
    /// <summary>The class of the rows.</summary>
    public abstract Type ConfigType { get; }

    public abstract IConfig GetFirst();

    /// <summary>A new list of the rows, in the order of the file.</summary>
    public abstract List<IConfig> GetAll();

    public abstract IConfig? TryGet(int id);

    /// <summary>Runs once, after the rows were read.</summary>
    public virtual void Init() { }
}

/// <summary>A table whose rows are indexed by id.</summary>
public abstract class ConfigHolder<T> : ConfigHolder where T : class, IConfig
{
    public List<T> configs = [];
    private readonly Dictionary<long, T> _dictionary = [];

    public override Type ConfigType => typeof(T);

    public override IConfig GetFirst() => configs[0];

    public override List<IConfig> GetAll() => [.. configs];

    public override IConfig? TryGet(int id) => _dictionary.GetValueOrDefault(id);

    public override void Init()
    {
        foreach (var row in configs)
        {
            if (!_dictionary.TryAdd(row.GetID(), row))
                throw new InvalidDataException($"The table {typeof(T).Name} has two rows with the id {row.GetID()}.");
        }
    }
}
