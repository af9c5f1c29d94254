using System.Globalization;

namespace CatnapInn.Model.Tests;

/// <summary>An empty inn on day 1, run on <see cref="Tables"/>. Each test has rows of its own and may change them.</summary>
public abstract class InnTest : IDisposable
{
    private const int Seed = 11;

    protected InnTest(params IEnumerable<ConfigRow> replacements)
    {
        Root = Tables.Load(Host, Tables.Texts(replacements));
        PlayerComponent.Instance.currentShop = new Shop();
        Inn.day.value = 1;
        foreach (var type in Enum.GetValues<CustomEventType>())
            EventManager.Instance.AddEventListener(type, payload => Record(type, payload));
    }

    protected TestHost Host { get; } = new(Seed);
    protected Entity Root { get; }

    /// <summary>The events so far, such as "UpdateCoin" or "AddTag cat1 Tag2".</summary>
    protected List<string> Events { get; } = [];

    /// <summary>Gives the numbers that the game draws, from its first draw on.</summary>
    protected Random Foreseen { get; } = new(Seed);

    protected static Shop Inn => Shop.Running;

    public void Dispose() => Host.Dispose();

    /// <summary>Lets <see cref="Foreseen"/> pass over the numbers that the game has drawn so far.</summary>
    protected void CatchUpWithDraws()
    {
        var latest = Host.App.Random.Next();
        while (Foreseen.Next() != latest) { }
    }

    protected static T Row<T>(int id) where T : class, IConfig => ConfigComponent.Instance.Require<T>(id);

    protected static TagConfig TagRow(string kind) => Row<TagConfig>(IdOf(kind));

    /// <summary>A cat whose service is ten times its id, with valid tags of the given kinds.</summary>
    protected static Cat NewCat(int id, params string[] kinds)
    {
        var cat = new Cat(id);
        cat.tags.AddRange(kinds.Select(kind => new Tag(IdOf(kind), isNew: false) { isEnable = true }));
        return cat;
    }

    protected static Tag NewTag(string kind) => new(IdOf(kind), isNew: true);

    protected static Cat InHall(Cat cat)
    {
        Inn.hall.Add(cat);
        return cat;
    }

    protected static Cat InLounge(Cat cat)
    {
        Inn.crushRoom.Add(cat);
        return cat;
    }

    /// <summary>Opens a room whose guest pays 7 and has no rules yet.</summary>
    protected static Room NewRoom(params Cat[] cats)
    {
        var room = new Room(Inn.rooms.Count) { guest = new Guest(1), cats = [.. cats] };
        Inn.rooms.Add(room);
        return room;
    }

    protected static Rule AddRule(Room room, string kind, params int[] values)
    {
        var rule = new Rule(IdOf(kind));
        rule.config.values = values;
        (rule.config.type == RuleType.Surface ? room.guest!.rulesBiao : room.guest!.rulesLi).Add(rule);
        return rule;
    }

    protected static int IdOf(string kind) => int.Parse(kind.SkipWhile(char.IsLetter).ToArray(), CultureInfo.InvariantCulture);

    protected static int[] DeadCats() => [.. Inn.GetAllCat().Where(cat => cat.isDie).Select(cat => cat.configID)];

    private void Record(CustomEventType type, CustomEventArgs? payload) =>
        Events.Add(payload?.args is [Cat cat, Tag tag] ? $"{type} cat{cat.configID} {tag.Kind}" : $"{type}");
}
