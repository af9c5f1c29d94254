/*
 * Checks how table texts become rows, and how rows are looked up, translated and copied. Most
 * tests start from the default texts, may spoil one of them, and only then call Tables.Load, which
 * reads them all. InnTest would not do as a base here, since its constructor loads the tables
 * before a test can touch the texts. xUnit creates the class anew for each case, so a spoiled text
 * does not reach the next one.
 */
namespace CatnapInn.Model.Tests;

public sealed class TableTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Dictionary<string, string> _texts = Tables.Texts();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Rows_keep_the_order_of_the_file_and_unknown_or_missing_keys_do_no_harm()
    {
        // The ids run backwards to show that nothing sorts them; "remark" is the unknown key, and
        // row 2 lacks "values".
        _texts["RuleConfig"] = """{ "configs": [{ "ID": 9, "values": [3], "remark": "x" }, { "ID": 2 }] }""";
        Tables.Load(_host, _texts);
        var tables = ConfigComponent.Instance;

        Assert.Equal([9, 2], tables.GetAll<RuleConfig>().Select(row => row.ID));
        Assert.Equal([3], tables.GetFirst<RuleConfig>().values);
        Assert.Empty(tables.Get<RuleConfig>(2)!.values);
        Assert.Null(tables.Get<RuleConfig>(3));
        // This table is present but has no rows, which is no failure, unlike a missing table.
        Assert.Empty(tables.GetAll<StoryConfig>());
        Assert.Same(tables.Get<ConstantConfig>(1), tables.constantConfig);
        Assert.Null(_host.App.Failure);
    }

    /// <summary>
    /// In order: no table, a repeated id, a text cut short, a value of the wrong type, and valid
    /// JSON that holds no object. Load itself doesn't throw; the reason is found in App.Failure.
    /// </summary>
    [Theory]
    [InlineData(null, "The table DayConfig is missing")]
    [InlineData("""{ "configs": [{ "ID": 1 }, { "ID": 1 }] }""", "two rows with the id 1")]
    [InlineData("""{ "configs": [{ "ID": """, "JSON转DayConfigHolder失败!")]
    [InlineData("""{ "configs": [{ "ID": 1, "cost": "much" }] }""", "$.configs[0].cost")]
    [InlineData("null", "JSON转DayConfigHolder失败!")]
    public void A_table_that_cannot_be_loaded_ends_the_program_and_says_why(string? text, string reason)
    {
        if (text is null) _texts.Remove("DayConfig");
        else _texts["DayConfig"] = text;

        Tables.Load(_host, _texts);

        Assert.Contains(reason, _host.App.Failure);
    }

    [Fact]
    public void Asking_for_a_table_that_does_not_exist_names_its_row_class()
    {
        Tables.Load(_host, _texts);

        // No table is kept for the base class. An unknown table throws, whereas an unknown id in a
        // known table gives null.
        var failure = Assert.Throws<KeyNotFoundException>(() => ConfigComponent.Instance.Get<ConfigRow>(1));

        Assert.Equal("ConfigComponent not found key: CatnapInn.Model.ConfigRow", failure.Message);
    }

    /// <summary>
    /// The English text is stored with a backslash and an "n", and must come out with a real line
    /// break. Languages without an abbreviation of their own share "en".
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, "猫", "cn")]
    [InlineData(SystemLanguage.ChineseSimplified, "猫", "cn")]
    [InlineData(SystemLanguage.ChineseTraditional, "貓", "hk")]
    [InlineData(SystemLanguage.Japanese, "ねこ", "jp")]
    [InlineData(SystemLanguage.Korean, "고양이", "kr")]
    [InlineData(SystemLanguage.Dutch, "kat", "en")]
    [InlineData(SystemLanguage.French, "chat", "en")]
    [InlineData(SystemLanguage.German, "Katze", "en")]
    [InlineData(SystemLanguage.Italian, "gatto", "en")]
    [InlineData(SystemLanguage.Spanish, "gato", "en")]
    [InlineData(SystemLanguage.Portuguese, "A\ncat", "en")]
    public void A_text_comes_in_the_language_of_the_player(SystemLanguage language, string text, string abbreviation)
    {
        Tables.Load(_host, _texts);
        PlayerPrefsServices.Instance.playerExtensionData.systemLanguage = language;

        Assert.Equal((text, abbreviation), (LanguageHelper.GetLanguage(1), LanguageHelper.GetLanguageAbbr()));
        Assert.Equal("", LanguageHelper.GetLanguage(2));
    }

    [Fact]
    public void A_copy_of_a_row_shares_nothing_with_it()
    {
        var row = new DayConfig { ID = 3, guests = [1, 2] };

        DayConfig?[] copies = [JsonHelper.Clone(row), JsonHelper.DeepCopy(row)];
        // Changed only after copying: a copy that shared the array would now begin its guests with
        // 9.
        row.guests[0] = 9;

        Assert.All(copies, copy => Assert.Equal([3, 1, 2], [copy!.ID, .. copy.guests]));
    }
}
