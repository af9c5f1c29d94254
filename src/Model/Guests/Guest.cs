/*
 * Draws a guest's pay and both rule lists once, in the public constructor, and answers lookups by
 * rule kind from then on. The JSON constructor draws nothing, because a loaded guest gets its pay
 * and rules back from the saved fields. Rows may list fixed rules; otherwise RuleHelper supplies
 * them one at a time, seeing the rules drawn so far.
 */
using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A guest, whose pay and rules are drawn on arrival.</summary>
public sealed class Guest : DataBase<GuestConfig>
{
    [JsonInclude] public int pay;
    [JsonInclude] public List<Rule> rulesBiao = [];
    [JsonInclude] public List<Rule> rulesLi = [];

    public Guest(int configID) : base(configID)
    {
        pay = Chance.Within(config.payAbility);
        ChooseSurfaceRules();
        ChooseInnerRules();
    }

    [JsonConstructor]
    internal Guest(long guid, int configID) : base(guid, configID) { }

    /// <summary>The first rule of that kind, surface rules before inner ones.</summary>
    public Rule? GetRule(string ruleName) => rulesBiao.Concat(rulesLi).FirstOrDefault(rule => rule.Kind == ruleName);

    public bool Has(string kind) => GetRule(kind) is not null;

    private void ChooseSurfaceRules()
    {
        var drewDanger = Chance.Percent(config.rule1DangerPorb);
        var isFixed = config.rule.Length > 0;
        if (isFixed) rulesBiao.AddRange(config.rule.Select(id => new Rule(id)));
        else DrawRules(rulesBiao, RuleType.Surface, config.rule1CountPorb);

        // Only the first surface rule can be dangerous: a fixed list takes the flag from the row,
        // a drawn one from the roll above.
        if (rulesBiao is [var first, ..]) first.isDangerInBiao = isFixed ? config.ruleIsDanger > 0 : drewDanger;
    }

    private void ChooseInnerRules()
    {
        // Listed inner rules are used only when the row lists no surface rules.
        if (config is { underRuie: [_, ..], rule: [] })
        {
            rulesLi.AddRange(config.underRuie.Select(id => new Rule(id)));
            return;
        }

        DrawRules(rulesLi, RuleType.Inner, config.rule2CountPorb);
        // Passing null skips the group check, so the effect may share a group with an inner rule.
        if (Chance.Percent(config.rule2EffectPorb) && RuleHelper.GenerateRuleConfig(RuleType.InnerEffect, null) is { } effect)
            rulesLi.Add(new Rule(effect.ID));
    }

    private static void DrawRules(List<Rule> rules, int type, int[] countWeights)
    {
        // The index drawn is the number of rules: weights 0, 70, 30 give one or two. A draw that
        // finds no row adds nothing.
        for (var left = RandomHelper.RandomByWeight(countWeights); left > 0; left--)
        {
            if (RuleHelper.GenerateRuleConfig(type, rules) is { } row) rules.Add(new Rule(row.ID));
        }
    }
}
