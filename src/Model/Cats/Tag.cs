using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A talent or an ailment that a cat holds.</summary>
public sealed class Tag : DataBase<TagConfig>
{
    /// <summary>Days left; 0 when the tag does not count down.</summary>
    [JsonInclude] public int duration;

    /// <summary>An expired tag stays on its cat until the morning.</summary>
    [JsonInclude] public bool isExpired;

    /// <summary>Set only by the tag's running effect.</summary>
    [JsonInclude] public bool isEnable;

    /// <summary>Gained today, and therefore not yet counted down.</summary>
    public bool isNew;

    public Tag(int configID, bool isNew) : base(configID)
    {
        duration = Math.Max(config.time, 0);
        this.isNew = isNew;
    }

    [JsonConstructor]
    internal Tag(long guid, int configID) : base(guid, configID) { }

    /// <summary>One of <see cref="TagKind"/>.</summary>
    [JsonIgnore]
    public string Kind => config.scriptName;

    /// <summary>The first of the row's values.</summary>
    [JsonIgnore]
    public int Value => config.values[0];

    // Penalties are not stored, and an effect applies its own only to a tag that is not yet enabled.
    public override void EndInit() => isEnable = false;
}
