/*
 * Builds the tables that the model reads in these tests. Rows makes the default rows as objects,
 * Texts writes them as one JSON text for each table name, and Load bundles the texts and starts
 * the components that read them. A test can step in twice: it hands rows to Texts to replace whole
 * tables, or edits the texts before it calls Load.
 */
namespace CatnapInn.Model.Tests;

/// <summary>Small tables with round numbers. A tag, rule or consequence row has the number of its kind as its id.</summary>
public static class Tables
{
    /// <summary>
    /// Built anew at each access, so a row changed by one caller does not show up for the next. The
    /// type of a rule comes from whole division of its id, with RuleType.InnerEffect as the
    /// ceiling: rule 99 gets 0 and rule 199 gets 1.
    /// </summary>
    public static IEnumerable<ConfigRow> Rows =>
    [
        new ConstantConfig
        {
            ID = 1, loungeValues = [2, 1], hallValues = [1], levelProgress = [40], revenue = [2],
            refreshGuestRules = [1, 3], basicCost = [1, 1],
        },
        new DayConfig { ID = 1, cost = 0, guestCount = 2, guests = [2, 1], randomGuests = [1] },
        new DayConfig { ID = 2, cost = 20, guestCount = 3, guests = [1, 1, 2], randomGuests = [2] },
        new DayConfig { ID = 3, cost = 0, guestCount = 3, randomGuests = [1] },
        new DayConfig { ID = 4, cost = 0, guestCount = 3, randomGuests = [1] },
        new DayConfig { ID = 5, cost = 30, guestCount = 4, randomGuests = [2] },
        .. Enumerable.Range(1, 4).Select(id => new CatConfig
        {
            ID = id, gender = id % 2, service = 10 * id, explore = 10, energy = 4, sanity = 4, crazyType = [5],
        }),
        .. Enumerable.Range(1, 2).Select(id => new GuestConfig
        {
            ID = id, payAbility = [7, 7], rule1CountPorb = [1], rule2CountPorb = [1],
        }),
        .. Enumerable.Range(1, 37).Append(100).Select(id => new TagConfig { ID = id, scriptName = $"Tag{id}", values = [0, 0] }),
        .. Enumerable.Range(1, 209).Select(id => new RuleConfig
        {
            ID = id, scriptName = $"Rule{id}", type = Math.Min(id / 100, RuleType.InnerEffect),
        }),
        new ConsequenceConfig { ID = ConsequenceId.DangerousRuleBroken, values = [50] },
        new ConsequenceConfig { ID = ConsequenceId.OrdinaryRuleMet, values = [5] },
        .. Enumerable.Range(3, 13).Select(id => new ConsequenceConfig { ID = id, scriptName = $"Consequence{id}" }),
        new LanguageConfig
        {
            ID = 1, ChineseSimplified = "猫", ChineseTraditional = "貓", English = @"A\ncat", German = "Katze", Italian = "gatto",
            Spanish = "gato", French = "chat", Portuguese = "bichano", Dutch = "kat", Japanese = "ねこ", Korean = "고양이",
        },
    ];

    /// <summary>The JSON text of every table by its name. The given rows take the place of their whole tables.</summary>
    public static Dictionary<string, string> Texts(params IEnumerable<ConfigRow> replacements) =>
        ConfigComponent.Tables.Select(table => table.Source.assetName).ToDictionary(
            name => name,
            name => RowsOf(name, replacements) is [_, ..] rows ? TextOf(rows) : TextOf(RowsOf(name, Rows)));

    /// <summary>
    /// Matches the exact class name with the asset name, so a row whose class has no table is
    /// dropped without a word. When no replacement matches, Texts falls back on the default rows,
    /// so a table can't be emptied by passing none.
    /// </summary>
    private static ConfigRow[] RowsOf(string table, IEnumerable<ConfigRow> rows) =>
        [.. rows.Where(row => row.GetType().Name == table)];

    /// <summary>
    /// No rows give an empty "configs" array, so a table without default rows still exists and
    /// loads as empty.
    /// </summary>
    private static string TextOf(ConfigRow[] rows) =>
        $$"""{ "configs": [{{string.Join(',', rows.Select(JsonHelper.ToJson))}}] }""";

    /// <summary>Bundles the tables and starts the components that the model needs, under a root that it returns.</summary>
    public static Entity Load(TestHost host, Dictionary<string, string> texts)
    {
        // The bundles must be in the host before the components start, because the tables are read
        // before Load returns. TableTests relies on that when it looks for a failure right after
        // the call.
        foreach (var (name, text) in texts) host.AddBundle(name, [($"{name}.json", text)]);

        var root = new Entity { parent = new Scene() };
        root.AddComponent<ResourcesComponent>();
        root.AddComponent<ConfigComponent>();
        root.AddComponent<PlayerComponent>();
        return root;
    }
}
