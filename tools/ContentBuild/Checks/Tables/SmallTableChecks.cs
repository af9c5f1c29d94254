/*
 * Holds the checks of four small tables, each run on its own by the base class. The constants and
 * consequences are judged by the entries that each row must have, the endings only by which ids
 * exist, and the captions field by field. Required ids and allowed kinds mostly come from the
 * constant classes by reflection, so a constant added there widens the demands without a change
 * here.
 */
namespace CatnapInn.ContentBuild;

/// <summary>The one row of constants has every entry that the rules read.</summary>
public sealed class ConstantCheck(ContentSet content) : TableCheck<ConstantConfig>(content)
{
    protected override IEnumerable<int> RequiredIds => [1];

    protected override void CheckRow(ConstantConfig row)
    {
        Demand(row, row.roomMaxNum >= 1, "a room must hold a cat.");
        Demand(row, row.loungeMaxNum >= 2, "the lounge must hold both the apothecary and the key.");
        // The pattern fails on an empty list as well as on a first goal of 0 or less; later goals
        // are not compared.
        Demand(row, row.levelProgress is [> 0, ..], "levelProgress must start with a goal above 0.");
        Demand(row, row is { hallValues: not [], revenue: not [] }, "hallValues and revenue each need an entry.");
        Demand(row, row is { loungeValues.Length: >= 2, refreshGuestRules.Length: >= 2, basicCost.Length: >= 2 },
            "loungeValues, refreshGuestRules and basicCost each need two entries.");
    }
}

/// <summary>Two rows price the surface rules; each of the others is a way to lose a cat.</summary>
public sealed class ConsequenceCheck(ContentSet content) : TableCheck<ConsequenceConfig>(content)
{
    private static readonly string[] Kinds = [.. ConstantsOf<string>(typeof(ConsequenceKind))];

    protected override IEnumerable<int> RequiredIds => ConstantsOf<int>(typeof(ConsequenceId));

    protected override void CheckRow(ConsequenceConfig row)
    {
        // The two priced rows are known by id, so their scriptName may be anything. For the first
        // of them, 99 passes and 100 does not.
        if (row.ID == ConsequenceId.DangerousRuleBroken)
            Demand(row, row.values is [>= 0 and < 100, ..], "a broken red wish wipes out the earnings only with 0 to 99.");
        else if (row.ID == ConsequenceId.OrdinaryRuleMet)
            Demand(row, row.values is not [], "it must give the tip.");
        else
            Demand(row, Kinds.Contains(row.scriptName), $"\"{row.scriptName}\" does nothing.");

        // This applies to the priced rows too, should one of them carry this kind.
        if (row.scriptName != ConsequenceKind.NamedCats) return;

        Demand(row, row.values is not [], "it names no cat.");
        DemandRows<CatConfig>(row, row.values);
    }
}

/// <summary>Every way a run can end has its text.</summary>
public sealed class EndingCheck(ContentSet content) : TableCheck<EndingConfig>(content)
{
    protected override IEnumerable<int> RequiredIds => ConstantsOf<int>(typeof(EndingId));
}

/// <summary>Every caption is there in every language.</summary>
public sealed class CaptionCheck(ContentSet content) : TableCheck<LanguageConfig>(content)
{
    protected override void CheckRow(LanguageConfig row)
    {
        // Reflection visits the public fields, so a language added as a field is checked too, and
        // its field name appears in the report.
        foreach (var language in typeof(LanguageConfig).GetFields())
            Demand(row, language.GetValue(row) is not "", $"it has no text in {language.Name}.");
    }
}
