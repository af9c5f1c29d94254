namespace CatnapInn.Model;

/// <summary>The script names of the rule rows.</summary>
public static class RuleKind
{
    // What guests ask for on the surface.
    public const string AtLeastCats = "Rule1";
    public const string ExactlyCats = "Rule4";
    public const string WantsGender = "Rule5";
    public const string WantsCat = "Rule9";
    public const string TotalService = "Rule20";
    public const string ServiceOfEach = "Rule36";

    // What they ask for in the inner world.
    public const string BreakASurfaceRule = "Rule100";
    public const string MeetAllSurfaceRules = "Rule101";
    public const string ShunsCat = "Rule102";
    public const string FullestRoom = "Rule112";
    public const string EmptyLounge = "Rule113";

    /// <summary>Never met; replacing the guest endangers a cat.</summary>
    public const string Vengeful = "Rule114";

    /// <summary>Broken when some row holds exactly one cat that looks like the named one.</summary>
    public const string NoSingleCat = "Rule115";

    public const string AllAwake = "Rule124";
    public const string NoneAwake = "Rule125";

    // What they do to their cats at the end of the day.
    public const string DrainsEnergy = "Rule200";
    public const string DrainsSanity = "Rule202";
    public const string InfectsFirst = "Rule204";
    public const string InfectsLast = "Rule205";
    public const string Cleanses = "Rule206";
    public const string SparesEnergy = "Rule207";
    public const string Teaches = "Rule208";
    public const string SparesSanity = "Rule209";
}

/// <summary>The list of a guest that a rule row is drawn for.</summary>
public static class RuleType
{
    public const int Surface = 0;
    public const int Inner = 1;
    public const int InnerEffect = 2;
}

/// <summary>The script names of the consequence rows: whom a broken inner rule endangers.</summary>
public static class ConsequenceKind
{
    public const string OneInRoom = "Consequence3";
    public const string AllInRoom = "Consequence4";
    public const string OneAnywhere = "Consequence5";
    public const string NamedCats = "Consequence6";
    public const string AllInLounge = "Consequence15";
}
