/*
 * Checks that a run survives the trip through its JSON text in the player's stored data. SaveRoom
 * writes the text and GetSavedRoom builds a run from it, while Stored lets a test plant or inspect
 * that text in between. Restoring must draw no random numbers and raise no events, and a text that
 * cannot be read must fail without being changed.
 */
using System.Text.Json.Nodes;

namespace CatnapInn.Model.Tests;

public sealed class SavedRunTests : InnTest
{
    private static string Stored
    {
        get => PlayerPrefsServices.Instance.playerBaseData.shop;
        set => PlayerPrefsServices.Instance.playerBaseData.shop = value;
    }

    [Fact]
    public void A_fresh_install_has_no_saved_run() => Assert.Null(PlayerComponent.Instance.GetSavedRoom());

    [Fact]
    public void A_stored_run_reads_back_equal_without_drawing_or_announcing_anything()
    {
        const string text = """
            { "guid": 1, "day": { "value": 3 }, "wakeUpMedicine": { "value": 2 }, "coin": { "value": -4 },
              "refreshGuest": 5, "explore": 6, "revenue": 7, "missingCatsCount": 1, "crushRoom": [],
              "hall": [{ "guid": 2, "configID": 1, "sleepCd": 3, "serviceGrowUp": 4, "exploreGrowUp": 5, "energy": 1, "sanity": 2,
                "index": 6, "serviceList": [7, 8], "isDie": true, "disguiseID": 2, "inDisguise": true, "commonCd1": 9,
                "tags": [{ "guid": 3, "configID": 16, "duration": 2, "isExpired": true, "isEnable": false }] }],
              "rooms": [
                { "guid": 4, "index": 0, "guest": null, "cats": [] },
                { "guid": 5, "index": 1, "cats": [], "guest": { "guid": 6, "configID": 2, "pay": 99,
                  "rulesBiao": [{ "guid": 7, "configID": 1, "isDangerInBiao": true }],
                  "rulesLi": [{ "guid": 8, "configID": 114, "isDangerInBiao": false }] } }] }
            """;
        // Tempts the reader to draw: a cat with this tag and a guest with a pay range of 1 to 1000
        // would use up random numbers if they were set up afresh instead of restored.
        Row<CatConfig>(1).tags = [IdOf(TagKind.RandomService)];
        Row<GuestConfig>(2).payAbility = [1, 1000];
        Stored = text;

        PlayerComponent.Instance.SaveRoom(PlayerComponent.Instance.GetSavedRoom()!);

        // The layout differs once the run is saved, which proves that the text was rewritten and
        // that the next check does not compare the input with itself.
        Assert.NotEqual(text, Stored);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(text), JsonNode.Parse(Stored)), Stored);
        // Both generators yield the same next number only if the round trip drew none.
        Assert.Equal(Foreseen.Next(), Host.App.Random.Next());
        Assert.Empty(Events);
    }

    [Fact]
    public void What_only_holds_while_playing_starts_afresh()
    {
        var cat = InHall(NewCat(1, TagKind.Ill));
        (cat.serviceAdd, cat.serviceAddNum, cat.tags[0].isNew, Inn.markNo4) = (-30, 2, true, PlotMark.Told);
        // The list of missing cats is not kept, unlike the missingCatsCount in the text of the
        // test above.
        Inn.missingCats.Add(NewCat(2));
        PlayerComponent.Instance.SaveRoom(Inn);

        var restored = PlayerComponent.Instance.GetSavedRoom()!;

        // Values set above to something other than their defaults come back as the defaults.
        Assert.True(restored is { markNo4: PlotMark.NotReached, missingCats: [] });
        Assert.True(restored.hall is [{ serviceAdd: 0, serviceAddNum: 0, tags: [{ isEnable: false, isNew: false }] }]);
    }

    [Fact]
    public void A_restored_run_announces_each_change_once_whether_or_not_the_counter_was_stored()
    {
        // The coin counter is absent and "remark" is unknown: the first must still get a working
        // counter, the second must be ignored.
        Stored = """{ "day": { "value": 3 }, "remark": 1 }""";
        var restored = PlayerComponent.Instance.GetSavedRoom()!;

        restored.day.value++;
        restored.coin.value++;

        // A day change raises two events and a coin change one; a doubled subscription would show
        // as repeated names.
        Assert.Equal(["NextDay", "UpdateCatState", "UpdateCoin"], Events);
    }

    /// <summary>
    /// The cases go from broken JSON through nulls and wrong types to row ids that no table has, at
    /// each depth where a row is looked up.
    /// </summary>
    [Theory]
    [InlineData("""{ "day": { "val""")]
    [InlineData("null")]
    [InlineData("""{ "day": 3 }""")]
    [InlineData("""{ "coin": null }""")]
    [InlineData("""{ "hall": [null] }""")]
    [InlineData("""{ "rooms": [null] }""")]
    [InlineData("""{ "hall": [{ "configID": 77 }] }""")]
    [InlineData("""{ "hall": [{ "configID": 1, "tags": [{ "configID": 77 }] }] }""")]
    [InlineData("""{ "rooms": [{ "guest": { "configID": 1, "rulesLi": [{ "configID": 777 }] } }] }""")]
    public void An_unreadable_run_raises_a_clear_error_and_is_left_as_it_is(string text)
    {
        Stored = text;

        var failure = Assert.Throws<InvalidDataException>(PlayerComponent.Instance.GetSavedRoom);

        Assert.StartsWith("The saved run cannot be read.", failure.Message);
        // The text stays in place, so a failed read does not cost the player the stored run.
        Assert.Equal(text, Stored);
    }
}
