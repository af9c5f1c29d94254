using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A record of a run. The members marked <see cref="JsonIncludeAttribute"/> are the ones that are stored.</summary>
public abstract class DataBasic(long guid) : IJsonOnDeserializing, IJsonOnDeserialized
{
    [JsonInclude] public readonly long guid = guid;

    protected DataBasic() : this(IdGenerater.GenerateId()) { }

    /// <summary>Runs before the fields of a stored record are set.</summary>
    public virtual void BeginInit() { }

    /// <summary>Runs after a stored record was read.</summary>
    public virtual void EndInit() { }

    void IJsonOnDeserializing.OnDeserializing() => BeginInit();

    void IJsonOnDeserialized.OnDeserialized() => EndInit();
}
