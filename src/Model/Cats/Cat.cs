using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A cat of the run, and what it is worth in a room.</summary>
public sealed partial class Cat : DataBase<CatConfig>
{
    private const int ServiceListLength = 10;

    /// <summary>Mornings until a <see cref="TagKind.Drowsy"/> cat falls asleep again.</summary>
    [JsonInclude] public int sleepCd = -1;

    [JsonInclude] public int serviceGrowUp;
    [JsonInclude] public int exploreGrowUp;
    [JsonInclude] public int energy;
    [JsonInclude] public int sanity;

    /// <summary>The percentage that running tag effects add to the service.</summary>
    public int serviceAdd;

    /// <summary>The percentage that running tag effects add to the exploration.</summary>
    public int exploreAdd;

    /// <summary>The position in its row.</summary>
    [JsonInclude] public int index;

    /// <summary>Today's service of a <see cref="TagKind.RandomService"/> cat, by position.</summary>
    [JsonInclude] public List<int> serviceList = [];

    [JsonInclude] public bool isDie;

    /// <summary>The row of the cat it passes for; 0 for none.</summary>
    [JsonInclude] public int disguiseID;

    [JsonInclude] public bool inDisguise;

    /// <summary>Mornings until a <see cref="TagKind.BrewsMedicine"/> cat has the next dose ready.</summary>
    [JsonInclude] public int commonCd1;

    [JsonInclude] public List<Tag> tags = [];

    /// <summary>The service gain that the settlement screen shows.</summary>
    public int serviceAddNum;

    /// <summary>The exploration gain that the settlement screen shows.</summary>
    public int exploreAddNum;

    public Cat(int configID) : base(configID)
    {
        energy = config.energy;
        sanity = config.sanity;
        foreach (var tag in config.tags.Select(id => new Tag(id, isNew: false)))
        {
            tags.Add(tag);
            if (tag.Kind == TagKind.RandomService) DrawServiceList(tag);
        }

        EndInit();
    }

    [JsonConstructor]
    internal Cat(long guid, int configID) : base(guid, configID) { }

    /// <summary>The row of the cat that guests take it for.</summary>
    [JsonIgnore]
    public int Identity => disguiseID != 0 ? disguiseID : configID;

    public CatConfig? GetDisguiseConfig() => ConfigComponent.Instance.Get<CatConfig>(disguiseID);

    public void DropDisguise() => (inDisguise, disguiseID) = (false, 0);

    public int GetBaseService()
    {
        if (IsValid(TagKind.Steady)) return config.service;

        var service = Holds(TagKind.RandomService) ? serviceList[Math.Min(index, serviceList.Count - 1)] : config.service;
        return service + serviceGrowUp - ValidTags(TagKind.Dazed).Sum(tag => tag.Value);
    }

    public void AddBaseService(int addValue)
    {
        if (CanLearn) serviceGrowUp += addValue;
    }

    /// <summary>The base service with every bonus and penalty applied.</summary>
    public int GetService(int baseService)
    {
        if (IsValid(TagKind.Steady)) return config.service;

        var lonerBonus = ValidTags(TagKind.Loner).Where(_ => Shop.Running.RowOf(this).Count == 1).Sum(tag => tag.Value);
        return WithPercent(baseService, lonerBonus + serviceAdd);
    }

    public int GetBaseExplore() => config.explore + exploreGrowUp;

    public void AddBaseExplore(int addValue) => exploreGrowUp += addValue;

    public int GetExplore()
    {
        if (IsValid(TagKind.Steady)) return GetBaseExplore();

        var pathfinderBonus = Shop.Running.GetAllCat().Sum(cat => cat.ValueOf(TagKind.Pathfinder));
        return WithPercent(GetBaseExplore(), pathfinderBonus + exploreAdd);
    }

    internal void DrawServiceList(Tag range) =>
        serviceList = [.. Enumerable.Range(0, ServiceListLength).Select(_ => Chance.Within(range.config.values))];

    private static int WithPercent(int amount, int percent) => amount + amount * percent / 100;
}
