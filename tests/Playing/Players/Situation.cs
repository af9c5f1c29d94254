namespace CatnapInn.Playing;

/// <summary>The careful player's own copy of what it has seen this morning.</summary>
/// <param name="RentShortfall">What today must bring in for tonight's rent.</param>
/// <param name="Losses">How many cats the run has lost so far.</param>
internal sealed record Situation(List<SeenCat> Cats, List<SeenGuest> Guests, int RentShortfall, int Losses)
{
    /// <summary>The service that every cat gains from a mentor today.</summary>
    public int Lesson { get; } = Cats.Sum(cat => cat.ValueOf(TagKind.Mentor));
}

/// <summary>The labels of a guest that the player has read. The pay isn't shown while the room is empty.</summary>
internal sealed record SeenGuest(List<Rule> Wishes, List<Rule> InnerRules)
{
    public Rule? Rule(string kind) => InnerRules.Find(rule => rule.Kind == kind);
}

/// <summary>What a cat's card and its popup show while it waits in the hall.</summary>
internal sealed class SeenCat(Cat cat)
{
    private readonly Dictionary<string, TagConfig> _tags = cat.tags
        .Where(tag => !tag.isExpired && (tag.config.needSoder == 0 || cat.IsAwake))
        .DistinctBy(tag => tag.Kind)
        .ToDictionary(tag => tag.Kind, tag => tag.config);

    // A card that shows "???" is taken for the middle of the range that its tag names.
    private readonly int _baseService =
        cat.FirstTag(TagKind.RandomService) is { } luck ? (int)luck.config.values.Average() : cat.GetBaseService();

    public Cat Cat => cat;

    public bool IsAwake { get; } = cat.IsAwake;

    /// <summary>The row of the cat that guests take it for.</summary>
    public CatConfig Looks { get; } = cat.GetDisguiseConfig() ?? cat.config;

    public int Explore { get; } = cat.IsAwake ? cat.GetBaseExplore() : 0;

    public int BaseService(int growth) => Is(TagKind.Steady) ? _baseService : _baseService + growth;

    /// <summary>Whether it has a tag of that kind which works in its present state.</summary>
    public bool Is(string kind) => _tags.ContainsKey(kind);

    public int ValueOf(string kind, int index = 0) => _tags.GetValueOrDefault(kind)?.values[index] ?? 0;
}
