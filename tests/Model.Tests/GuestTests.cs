/*
 * Checks how a new guest gets its pay, its danger and its rules, from a small table made for these
 * tests. Surface rules 1 and 2 share a group and outweigh rule 3 by 2000 to 1; inner rule 11 ends
 * after day 2, and effect rule 21 needs cat 2. Tests foretell draws with Foreseen, which runs in
 * step with the game's random source, so one draw more or less in the constructor shifts all that
 * follow.
 */
namespace CatnapInn.Model.Tests;

public sealed class GuestTests() : InnTest(
    new RuleConfig { ID = 1, type = RuleType.Surface, group = 1, weight = 1000 },
    new RuleConfig { ID = 2, type = RuleType.Surface, group = 1, weight = 1000 },
    new RuleConfig { ID = 3, type = RuleType.Surface, group = 2, weight = 1 },
    new RuleConfig { ID = 11, type = RuleType.Inner, group = 3, weight = 1, unlockType = 1, unlockValues = [2] },
    new RuleConfig { ID = 21, type = RuleType.InnerEffect, group = 3, weight = 1, needCatID = 2 })
{
    private static GuestConfig Kind => Row<GuestConfig>(1);

    [Fact]
    public void A_guest_draws_pay_danger_surface_rules_inner_count_and_effect_in_this_order()
    {
        (Kind.payAbility, Kind.rule1CountPorb, Kind.rule1DangerPorb, Kind.rule2EffectPorb) = ([3, 5], [1, 1], 40, 60);
        // Without this cat rule 21 couldn't be drawn.
        InHall(NewCat(2));

        foreach (var guest in Enumerable.Range(0, 50).Select(_ => new Guest(1)))
        {
            Assert.Equal(Foreseen.Next(3, 6), guest.pay);
            var isDangerous = Foreseen.Next(100) < 40;
            Assert.Equal(Foreseen.Next(2), guest.rulesBiao.Count);
            foreach (var rule in guest.rulesBiao)
                Assert.Equal((Foreseen.Next(2001) / 1000 + 1, isDangerous), (rule.configID, rule.isDangerInBiao));

            // Drawing the number of inner rules has one possible outcome here but still uses up a
            // draw.
            Foreseen.Next(1);
            Assert.Equal(Foreseen.Next(100) < 60 ? 1 : 0, guest.rulesLi.Count);
            // Picking the only effect rule, of weight 1, uses up a draw too.
            guest.rulesLi.ForEach(_ => Foreseen.Next(1));
        }
    }

    [Fact]
    public void A_second_rule_avoids_the_group_of_the_first_and_only_the_first_is_dangerous()
    {
        (Kind.rule1CountPorb, Kind.rule1DangerPorb) = ([0, 0, 10], 100);

        Assert.All(Enumerable.Range(0, 20).Select(_ => new Guest(1).rulesBiao), rules =>
        {
            // Group 2 has a weight of 1 in 2001, so chance alone would hardly ever bring both
            // groups together in twenty guests.
            Assert.Equal([1, 2], rules.Select(rule => rule.config.group).Order());
            Assert.Equal([true, false], rules.Select(rule => rule.isDangerInBiao));
        });
    }

    [Fact]
    public void A_group_repeats_when_ten_redraws_find_no_other()
    {
        var drawn = RuleHelper.GenerateRuleConfig(RuleType.Inner, [new Rule(11)]);

        Assert.Equal(11, drawn?.ID);
        // One draw and ten redraws. If the game had drawn more or fewer times, the two sources
        // would now differ.
        for (var draws = 0; draws < 1 + 10; draws++) Foreseen.Next();
        Assert.Equal(Foreseen.Next(), Host.App.Random.Next());
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void An_early_rule_is_drawn_up_to_its_last_day_and_a_draw_from_nothing_is_skipped(int day, int rules)
    {
        // These weights make it certain that one inner rule is asked for. On day 3 rule 11 is no
        // longer open, so nothing is left to draw and the guest goes without.
        Kind.rule2CountPorb = [0, 1];
        Inn.day.value = day;

        Assert.Equal(rules, new Guest(1).rulesLi.Count);
    }

    [Fact]
    public void A_rule_about_a_cat_waits_for_the_real_one()
    {
        Kind.rule2EffectPorb = 100;
        // A cat disguised as cat 2 doesn't count. The real one does, even in a room rather than
        // the hall.
        InHall(NewCat(1)).disguiseID = 2;
        Assert.Empty(new Guest(1).rulesLi);

        NewRoom(NewCat(2));
        Assert.Equal(21, Assert.Single(new Guest(1).rulesLi).configID);
    }

    [Theory]
    [InlineData(new int[0], new[] { 21, 21 }, new[] { 21, 21 })]
    [InlineData(new[] { 3, 2 }, new[] { 21, 21 }, new[] { 11, 21 })]
    public void Fixed_inner_rules_count_only_without_fixed_surface_rules(int[] surface, int[] inner, int[] expectedInner)
    {
        (Kind.rule, Kind.underRuie, Kind.rule2CountPorb, Kind.rule2EffectPorb) = (surface, inner, [0, 1], 100);
        InHall(NewCat(2));

        var guest = new Guest(1);

        Assert.Equal(surface, guest.rulesBiao.Select(rule => rule.configID));
        Assert.Equal(expectedInner, guest.rulesLi.Select(rule => rule.configID));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 100, false)]
    public void The_danger_of_fixed_rules_is_fixed_too(int ruleIsDanger, int chance, bool isDangerous)
    {
        (Kind.rule, Kind.ruleIsDanger, Kind.rule1DangerPorb) = ([1, 2], ruleIsDanger, chance);

        Assert.Equal([isDangerous, false], new Guest(1).rulesBiao.Select(rule => rule.isDangerInBiao));
    }
}
