/*
 * Checks that ContentChecks.GameTables finds bad data in the game's tables and describes it. The
 * constructor copies the tables into a Workshop and adds a picture for each icon they name, so
 * that the unchanged copy has no faults. A test then alters the copy through Change or Edit, or
 * overwrites a file, and reads the messages from Faults. The test framework makes a new instance
 * for each test and each row of a theory, so no change carries over to the next.
 */
using System.Text.Json.Nodes;

namespace CatnapInn.ContentBuild.Tests;

/// <summary>Each test spoils a copy of the game's own tables, which is the smallest set that meets every demand.</summary>
public sealed class GameTableTests : IDisposable
{
    /// <summary>
    /// Lies beside the test binaries and is only read: edits go to the copy in the workshop.
    /// </summary>
    private static readonly string Originals = Path.Combine(AppContext.BaseDirectory, "tables");

    private readonly Workshop _workshop = new();

    public GameTableTests()
    {
        foreach (var file in Directory.GetFiles(Originals, "*.json", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders, so a translation lands in tables/en and can be
            // addressed as "en/RuleConfig".
            var copy = _workshop.PathOf(Path.Combine("tables", Path.GetRelativePath(Originals, file)));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Overwriting lets the game's table replace one of the same name that the workshop may
            // already hold, where File.Copy would otherwise throw.
            File.Copy(file, copy, overwrite: true);
        }

        // This has to follow the copying, because AddPictures reads the icon names from the tables
        // in the workshop.
        AddPictures("CommonPkg", "TagConfig");
        AddPictures("ItemPkg", "CatConfig", "GuestConfig", "StoryConfig");
    }

    /// <summary>
    /// Holds the table, the ID of the row, the cells to overwrite and a part of the expected
    /// message. The fault may show up at another row than the spoilt one: taking the tags from cat
    /// 12 is reported as "Row 18", the kind of tag that no cat is born with any more.
    /// </summary>
    public static TheoryData<string, int, string, string> SpoiltCells => new()
    {
        { "ConstantConfig", 1, "'loungeMaxNum': 1", "both the apothecary and the key" },
        { "ConstantConfig", 1, "'basicCost': [1]", "each need two entries" },
        { "ConstantConfig", 1, "'levelProgress': [0]", "goal above 0" },

        { "TagConfig", 2, "'scriptName': 'Tag3'", "Row 2: it must be a \"Tag2\"" },
        { "TagConfig", 8, "'scriptName': 'Tag38'", "no kind of tag \"Tag38\"" },
        { "TagConfig", 9, "'values': [50]", "reads 2 of its values" },
        { "TagConfig", 16, "'values': [9, 1]", "lowest value first" },
        { "TagConfig", 4, "'time': 0", "Row 4: it must wear off" },
        { "TagConfig", 5, "'time': 0", "Row 5: it must wear off" },
        { "TagConfig", 100, "'time': 2", "time must be 0" },
        { "TagConfig", 1, "'icon': 'badge_none'", "CommonPkg has no picture \"badge_none\"" },

        { "CatConfig", 1, "'energy': 5", "must be 1 to 4" },
        { "CatConfig", 1, "'sanity': 0", "must be 1 to 4" },
        { "CatConfig", 1, "'icon3': 'nobody'", "ItemPkg has no picture \"nobody\"" },
        { "CatConfig", 1, "'storyID': 999", "StoryConfig has no row 999" },
        { "CatConfig", 1, "'crazyType': []", "needs a crazyType" },
        { "CatConfig", 1, "'crazyType': [8]", "madness 8 never wears off" },
        { "CatConfig", 1, "'crazyType': [16]", "only on a cat born with it" },
        { "CatConfig", 1, "'tags': [100]", "only the story may give the key" },
        { "CatConfig", 1, "'joinTime': 0", "never joins" },
        { "CatConfig", 4, "'tags': [21]", "born awake and brewing" },
        { "CatConfig", 4, "'joinTime': 99", "first cat on sale" },
        { "CatConfig", 4, "'cost': 500", "can be saved for her" },
        { "CatConfig", 7, "'tags': []", "No cat can disguise itself" },
        { "CatConfig", 12, "'tags': []", "Row 18: no cat is born with this kind" },

        { "ConsequenceConfig", 1, "'values': [100]", "wipes out the earnings" },
        { "ConsequenceConfig", 4, "'scriptName': 'Consequence7'", "\"Consequence7\" does nothing" },
        { "ConsequenceConfig", 101, "'values': [2]", "takes other cats than the rule names" },

        { "RuleConfig", 5, "'values': []", "needs a value" },
        { "RuleConfig", 5, "'unlockType': 1", "must give its last day" },
        { "RuleConfig", 31, "'values': [99]", "CatConfig has no row 99" },
        { "RuleConfig", 105, "'type': 0", "cannot be one of them" },
        { "RuleConfig", 106, "'weight': 5", "weight must be 0" },
        { "RuleConfig", 101, "'color': 0", "needs the warning color" },
        { "RuleConfig", 101, "'notreachConsequenceID': 77", "ConsequenceConfig has no row 77" },
        { "RuleConfig", 111, "'notreachConsequenceID': 5", "Row 111: it is never met" },
        { "RuleConfig", 205, "'notreachConsequenceID': 3", "Row 205: it is never met" },
        { "RuleConfig", 110, "'weight': 0", "No guest can have a \"Rule113\"" },
        { "RuleConfig", 110, "'notreachConsequenceID': 3", "No rule leads to a \"Consequence15\"" },

        { "GuestConfig", 101, "'payAbility': [9, 3]", "[lowest, highest]" },
        { "GuestConfig", 101, "'rule2CountPorb': []", "need an entry" },
        { "GuestConfig", 101, "'rule1CountPorb': [1, 0, 0, 0, 0, 1]", "at most 4 rules" },
        { "GuestConfig", 101, "'rule2CountPorb': [0, 0, 0, 0, 1], 'rule2EffectPorb': 1", "at most 4 rules" },
        { "GuestConfig", 101, "'rule': [1], 'underRuie': [101]", "underRuie is ignored" },
        { "GuestConfig", 101, "'rule': [105]", "belongs in the inner world" },
        { "GuestConfig", 101, "'underRuie': [101, 106]", "rule 106 must come first" },
        { "GuestConfig", 1, "'underRuie': [204]", "guest 1 may do harm" },
        { "GuestConfig", 1, "'underRuie': [], 'rule2CountPorb': [9, 1]", "guest 1 may do harm" },
        { "GuestConfig", 1, "'underRuie': [], 'rule2EffectPorb': 1", "guest 1 may do harm" },

        { "DayConfig", 20, "'guestCount': 2", "rooms never close" },
        { "DayConfig", 20, "'guestCount': 4", "must be 1 to 3" },
        { "DayConfig", 20, "'randomGuests': []", "randomGuests is empty" },
        { "DayConfig", 20, "'guests': [1]", "one for each room" },
        { "DayConfig", 20, "'randomGuests': [999]", "GuestConfig has no row 999" },

        { "StoryConfig", 102, "'nextIDs': [999]", "StoryConfig has no row 999" },
        { "StoryConfig", 102, "'nextIDs': [101]", "comes back to this scene" },
        { "StoryConfig", 102, "'storyWorld': 1", "story 101 is told in world 0" },
        { "StoryConfig", 303, "'nextIDs': [304]", "one scene for each option" },
        { "StoryConfig", 303, "'nextIDs': [304, 305]", "give the key exactly once" },
        { "StoryConfig", 305, "'options': [3041]", "give the key exactly once" },
        { "StoryConfig", 402, "'nextIDs': [304, 0]", "Row 402: only story 301 may give the key" },
        { "StoryConfig", 502, "'nextIDs': [304]", "Row 502: only story 301 may give the key" },
        { "StoryOptionConfig", 2011, "'type': 1", "must offer tutorial 2" },

        { "LanguageConfig", 100, "'Dutch': ''", "no text in Dutch" },
        { "RuleConfig", 1, "'des': '要{1}只猫'", "Chinese des has a gap" },
        { "en/RuleConfig", 1, "'des': 'Two cats'", "shows other values" },
        { "en/RuleConfig", 1, "'des': 'Would rather like {0} cats or so'", "where 25 fit" },
        { "en/TagConfig", 8, "'des': '[ta] gets up early.'", "would show Chinese" },
        { "en/TagConfig", 4, "'timeDes': ''", "English timeDes is missing" },
        { "en/StoryConfig", 101, "'des': 'The end.[pageturn]'", "empty page" },
    };

    /// <summary>
    /// The theories below rest on this: were there a fault in the unchanged tables, a spoilt cell
    /// could seem to be reported when it was not.
    /// </summary>
    [Fact]
    public void The_tables_of_the_game_meet_every_demand() => Assert.Empty(Faults());

    [Theory]
    [MemberData(nameof(SpoiltCells))]
    public void A_cell_that_would_spoil_the_game_is_reported(string table, int id, string cells, string fault)
    {
        Change(table, id, cells);

        // One bad cell may break several demands, so the expected message only has to be among
        // those reported.
        Assert.Contains(Faults(), message => message.Contains(fault));
    }

    /// <summary>
    /// The fault need not name the missing row. Without day 9, for instance, day 10 is the first
    /// that breaks the numbering.
    /// </summary>
    [Theory]
    [InlineData("ConstantConfig", 1, "needs a row 1")]
    [InlineData("ConsequenceConfig", 2, "needs a row 2")]
    [InlineData("EndingConfig", 3, "needs a row 3")]
    [InlineData("StoryConfig", 401, "needs a row 401")]
    [InlineData("TagConfig", 31, "No row is a \"Tag31\"")]
    [InlineData("DayConfig", 9, "Row 10: days are numbered from 1 without gaps")]
    [InlineData("en/CatConfig", 2, "Row 2: the English name is missing")]
    public void A_missing_row_is_reported(string table, int id, string fault)
    {
        // An ID that matches no row removes nothing, and the test then fails for want of a fault.
        Edit(table, rows => rows.RemoveAll(row => (int)row!["ID"]! == id));

        Assert.Contains(Faults(), message => message.Contains(fault));
    }

    [Fact]
    public void A_type_of_rule_that_can_run_out_is_reported()
    {
        // The loop runs over its own parsed copy, so Change can rewrite the file meanwhile. The
        // type is read as a nullable number, because a row without one should be passed over, not
        // throw.
        foreach (var rule in Read("RuleConfig").Where(rule => (int?)rule!["type"] == 2))
            Change("RuleConfig", (int)rule!["ID"]!, "'unlockType': 1, 'unlockValues': [9]");

        // However many rules were changed, the type as a whole gives a single fault.
        Assert.StartsWith("No rule of type 2 can be drawn", Assert.Single(Faults()));
    }

    [Fact]
    public void The_faults_of_all_tables_are_listed_together()
    {
        Change("CatConfig", 2, "'energy': 9, 'storyID': 7");
        Change("DayConfig", 12, "'randomGuests': []");
        Change("StoryConfig", 401, "'icon': 'nowhere'");

        // Cat 2 has two bad cells and so appears twice. The comparison includes the order, which
        // follows the tables: cats, days, then stories.
        Assert.Equal(["Row 2", "Row 2", "Row 12", "Row 401"], Faults().Select(message => message.Split(':')[0]));
    }

    [Fact]
    public void An_unreadable_table_is_not_blamed_on_the_rows_that_refer_to_it()
    {
        _workshop.Write("tables/StoryConfig.json", "{");

        // Cats refer to stories by storyID, and some stories are required by number. A single
        // fault shows that neither demand is reported as broken while the table cannot be read.
        Assert.StartsWith("Unreadable JSON", Assert.Single(Faults()));
    }

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// Runs the checks afresh on the files as they are now, so it has to be called after the
    /// changes.
    /// </summary>
    private List<string> Faults() => [.. _workshop.TryCheck(ContentChecks.GameTables).Select(problem => problem.Message)];

    /// <summary>
    /// Overwrites the given cells of one row, and adds those it lacks. Single throws if the ID is
    /// missing or occurs twice, so a mistyped case cannot pass unnoticed.
    /// </summary>
    private void Change(string table, int id, string cells) => Edit(table, rows =>
    {
        var row = rows.Single(row => (int)row!["ID"]! == id)!;
        // Turns 'energy': 5 into {"energy": 5} before parsing. Each single quote is replaced, so a
        // text in the cells cannot contain an apostrophe. The value is cloned because a JSON node
        // can have only one parent and still belongs to the parsed object.
        foreach (var (column, value) in JsonNode.Parse($"{{{cells.Replace('\'', '"')}}}")!.AsObject())
            row[column] = value!.DeepClone();
    });

    /// <summary>
    /// The callback changes the array in place. Writing from the root keeps the object around
    /// "configs", which Read needs the next time.
    /// </summary>
    private void Edit(string table, Action<JsonArray> edit)
    {
        var rows = Read(table);
        edit(rows);
        File.WriteAllText(PathOf(table), rows.Root.ToJsonString());
    }

    private JsonArray Read(string table) => JsonNode.Parse(File.ReadAllText(PathOf(table)))!["configs"]!.AsArray();

    private string PathOf(string table) => _workshop.PathOf($"tables/{table}.json");

    /// <summary>The checks only ask whether a picture is there, so its file may be empty.</summary>
    private void AddPictures(string package, params string[] tables)
    {
        // The id is the name padded with zeros or cut to eight characters, in lower case:
        // "ItemPkg" gives "itempkg0" and "CommonPkg" gives "commonpk".
        _workshop.Write($"ui/{package}/package.json", $"{{ 'id': '{package.PadRight(8, '0')[..8].ToLowerInvariant()}' }}");
        foreach (var (column, value) in tables.SelectMany(Read).SelectMany(row => row!.AsObject()))
        {
            // Matching a part of the column name also catches numbered ones such as "icon3". A
            // picture named by several rows is simply written again.
            if (column.Contains("icon", StringComparison.OrdinalIgnoreCase)) _workshop.Write($"art/{package}/{value}.svg", "");
        }
    }
}
