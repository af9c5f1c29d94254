using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A record of a run that stands for a table row.</summary>
public abstract class DataBase<T>(long guid, int configID) : DataBasic(guid) where T : class, IConfig
{
    [JsonInclude] public int configID = configID;
    private T? _config;

    protected DataBase(int configID) : this(IdGenerater.GenerateId(), configID) { }

    /// <summary>The row of <see cref="configID"/>; null only when the tables are inconsistent.</summary>
    [JsonIgnore]
    public virtual T config => _config?.GetID() == configID ? _config : (_config = ConfigComponent.Instance.Get<T>(configID))!;
}
