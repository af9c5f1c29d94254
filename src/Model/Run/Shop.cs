using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>The whole state of one run. A cat stands in exactly one row: the hall, the lounge or a room.</summary>
public sealed class Shop : DataBasic
{
    /// <summary>0 until the run starts. Raising it begins the next day.</summary>
    [JsonInclude] public BindableProperty<int> day = new();

    [JsonInclude] public BindableProperty<int> wakeUpMedicine = new();
    [JsonInclude] public BindableProperty<int> coin = new();

    /// <summary>How many guests the player may still replace.</summary>
    [JsonInclude] public int refreshGuest;

    [JsonInclude] public int explore;

    /// <summary>The coins held before the latest settlement.</summary>
    [JsonInclude] public int revenue;

    [JsonInclude] public List<Cat> hall = [];

    /// <summary>The lounge.</summary>
    [JsonInclude] public List<Cat> crushRoom = [];

    [JsonInclude] public List<Room> rooms = [];

    /// <summary>The cats lost today.</summary>
    public List<Cat> missingCats = [];

    /// <summary>How many cats were lost in the whole run.</summary>
    [JsonInclude] public int missingCatsCount;

    /// <summary>The <see cref="PlotMark"/> of buying the apothecary, whose story opens the inner world.</summary>
    public int markNo4;

    /// <summary>The <see cref="PlotMark"/> of having explored the whole inn.</summary>
    public int markProgressFull;

    public Shop() => EndInit();

    [JsonConstructor]
    internal Shop(long guid) : base(guid) { }

    /// <summary>The run being played.</summary>
    public static Shop Running =>
        PlayerComponent.Instance.currentShop ?? throw new InvalidOperationException("No run is being played.");

    /// <summary>Passes 100 once the goal is exceeded.</summary>
    [JsonIgnore]
    public double ExploredPercent => (double)explore / ConfigComponent.Instance.constantConfig.ExploreGoal * 100;

    /// <summary>The way inside, the medicine and the awaken button all appear together.</summary>
    [JsonIgnore]
    public bool KnowsInnerWorld => markNo4 >= PlotMark.Told;

    /// <summary>The hall, the lounge, then each room.</summary>
    [JsonIgnore]
    public IEnumerable<List<Cat>> Rows => [hall, crushRoom, .. rooms.Select(room => room.cats)];

    private IEnumerable<Cat> Cats => Rows.SelectMany(row => row);

    public override void EndInit()
    {
        day.onValueChanged += _ =>
        {
            EventManager.Instance.Dispatch(CustomEventType.NextDay);
            EventManager.Instance.Dispatch(CustomEventType.UpdateCatState);
        };
        coin.onValueChanged += _ => EventManager.Instance.Dispatch(CustomEventType.UpdateCoin);
        wakeUpMedicine.onValueChanged += _ => EventManager.Instance.Dispatch(CustomEventType.UpdateCoin);
    }

    /// <summary>Whether that very cat lives here; a disguise does not count.</summary>
    public bool IsContainCat(int catConfigID) => Cats.Any(cat => cat.configID == catConfigID);

    public bool IsCatInHall(Cat cat) => hall.Contains(cat);

    public bool IsCatInCrushRoom(Cat cat) => crushRoom.Contains(cat);

    public bool IsTagInHall(Tag tag) => IsTagIn(hall, tag);

    public bool IsTagInCrushRoom(Tag tag) => IsTagIn(crushRoom, tag);

    public Room? GetTagInRoom(Tag tag) => rooms.Find(room => IsTagIn(room.cats, tag));

    public List<Cat> GetAllCat() => [.. Cats];

    public List<Cat> GetCatWithTag(string scriptName) => [.. Cats.Where(cat => cat.Holds(scriptName))];

    public List<Tag> GetTag(string tagScriptName) => [.. Cats.SelectMany(cat => cat.GetTag(tagScriptName))];

    /// <summary>The row that the cat stands in; an empty one for a cat that is gone.</summary>
    public List<Cat> RowOf(Cat cat) => Rows.FirstOrDefault(row => row.Contains(cat)) ?? [];

    public void UpdateRoomIndex()
    {
        foreach (var (position, cat) in Rows.SelectMany(row => row.Index()))
            cat.index = position;
    }

    /// <summary>Marks the cat dead, unless it carries the key or stands beside a protector. It leaves in the evening.</summary>
    /// <returns>Whether the cat died.</returns>
    public bool Endanger(Cat cat)
    {
        if (cat.Holds(TagKind.Key) || TagHelper.HasNeighbour(RowOf(cat), cat, TagKind.Protector)) return false;

        cat.isDie = true;
        return true;
    }

    /// <summary>Endangers one of the cats at random, if there is any.</summary>
    public void EndangerOneOf(List<Cat> cats)
    {
        if (cats.Count > 0) Endanger(Chance.OneOf(cats));
    }

    private static bool IsTagIn(List<Cat> row, Tag tag) => row.Exists(cat => cat.tags.Contains(tag));
}
