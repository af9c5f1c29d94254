using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A kind of guest: its looks in both worlds, and the odds of its pay and rules.</summary>
public sealed class GuestConfig : ConfigRow
{
    /// <summary>The lowest and the highest pay.</summary>
    public int[] payAbility = [];

    /// <summary>Entry k is the weight of drawing k surface rules.</summary>
    public int[] rule1CountPorb = [];

    /// <summary>The percent chance that the first drawn surface rule is dangerous.</summary>
    public int rule1DangerPorb;

    /// <summary>Entry k is the weight of drawing k inner rules.</summary>
    public int[] rule2CountPorb = [];

    /// <summary>The percent chance of an inner effect rule.</summary>
    public int rule2EffectPorb;

    public string name = "";
    public string icon = "";

    /// <summary>Fixed surface rules, in place of drawn ones.</summary>
    public int[] rule = [];

    /// <summary>Above 0, the first fixed surface rule is dangerous.</summary>
    public int ruleIsDanger;

    public string underName = "";
    public string underIcon = "";

    /// <summary>Fixed inner rules. They count only for a guest without fixed surface rules.</summary>
    public int[] underRuie = [];

    /// <summary>0 when the player may replace the guest.</summary>
    public int canExchange;

    [JsonIgnore]
    public bool IsReplaceable => canExchange == 0;
}
