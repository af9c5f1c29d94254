using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>One demand of one guest.</summary>
public sealed class Rule : DataBase<RuleConfig>
{
    /// <summary>Meeting it earns no tip, and breaking it costs the room its earnings.</summary>
    [JsonInclude] public bool isDangerInBiao;

    public Rule(int configID) : base(configID) { }

    [JsonConstructor]
    internal Rule(long guid, int configID) : base(guid, configID) { }

    /// <summary>One of <see cref="RuleKind"/>.</summary>
    [JsonIgnore]
    public string Kind => config.scriptName;

    /// <summary>The first of the row's values.</summary>
    [JsonIgnore]
    public int Value => config.values[0];
}
