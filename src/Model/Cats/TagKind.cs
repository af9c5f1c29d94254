namespace CatnapInn.Model;

/// <summary>The script names of the tag rows. "The value" is the first of the row's values.</summary>
public static class TagKind
{
    /// <summary>Explores the room it serves in, at a cost in sanity, and unlocks the tags that need an awake cat.</summary>
    public const string Awake = "Tag1";

    /// <summary>Serves and explores worse by the value in percent. A relapse may turn it into <see cref="Dying"/>.</summary>
    public const string Ill = "Tag2";

    /// <summary>As <see cref="Ill"/>, and may die on any day not spent in the lounge.</summary>
    public const string Dying = "Tag3";

    /// <summary>May not enter a guest room.</summary>
    public const string Tired = "Tag4";

    /// <summary>Will not leave the hall.</summary>
    public const string Fearful = "Tag5";

    /// <summary>Makes a neighbour ill every day.</summary>
    public const string Contagious = "Tag6";

    /// <summary>Dies when left alone in its row.</summary>
    public const string DiesAlone = "Tag7";

    /// <summary>New tags last longer by the second value in percent.</summary>
    public const string Frail = "Tag9";

    /// <summary>Finds coins while exploring.</summary>
    public const string FindsCoins = "Tag10";

    /// <summary>Can pass for another cat for a day.</summary>
    public const string Disguises = "Tag11";

    /// <summary>Has its base service lowered by the value.</summary>
    public const string Dazed = "Tag12";

    /// <summary>Behind another cat, works worse by the value in percent and spends no energy.</summary>
    public const string Slacker = "Tag14";

    /// <summary>From the lounge, sets the exploration bonus of all other cats to the value.</summary>
    public const string LoungeGuide = "Tag15";

    /// <summary>Has its service drawn anew every morning.</summary>
    public const string RandomService = "Tag16";

    /// <summary>Falls asleep again after being awakened.</summary>
    public const string Drowsy = "Tag17";

    /// <summary>Shields both neighbours from death and illness.</summary>
    public const string Protector = "Tag18";

    /// <summary>At the end of its row, is not counted by a guest who counts the cats.</summary>
    public const string Unnoticed = "Tag20";

    /// <summary>While awake, brews a dose of medicine every so many days.</summary>
    public const string BrewsMedicine = "Tag21";

    /// <summary>Keeps a neighbouring <see cref="Slacker"/> at work.</summary>
    public const string Overseer = "Tag22";

    /// <summary>Raises the service of every cat by the value each day.</summary>
    public const string Mentor = "Tag23";

    /// <summary>Loses sanity when awake and alone.</summary>
    public const string BroodsAlone = "Tag24";

    /// <summary>Makes every cat explore better by the value in percent.</summary>
    public const string Pathfinder = "Tag26";

    /// <summary>Alone in its row, serves better by the value in percent.</summary>
    public const string Loner = "Tag28";

    /// <summary>Passes for asleep with a guest who wants nobody awake.</summary>
    public const string FeignsSleep = "Tag30";

    /// <summary>Always serves at its row's value: no growth, bonus or penalty.</summary>
    public const string Steady = "Tag32";

    /// <summary>Catches no illness.</summary>
    public const string Immune = "Tag33";

    /// <summary>First in a room, meets the guest's first surface rule whatever it asks.</summary>
    public const string Charming = "Tag34";

    /// <summary>Brings the value in guest replacements every morning.</summary>
    public const string FindsGuests = "Tag35";

    /// <summary>Gives both neighbours one energy each day.</summary>
    public const string Energising = "Tag36";

    /// <summary>Cures ill neighbours.</summary>
    public const string Healer = "Tag37";

    /// <summary>Carries the key to the way out: cannot die and spends no energy.</summary>
    public const string Key = "Tag100";

    // No rule asks for these kinds: they only give a cat character.
    public const string Flavour8 = "Tag8";
    public const string Flavour13 = "Tag13";
    public const string Flavour19 = "Tag19";
    public const string Flavour25 = "Tag25";
    public const string Flavour27 = "Tag27";
    public const string Flavour29 = "Tag29";
    public const string Flavour31 = "Tag31";
}
