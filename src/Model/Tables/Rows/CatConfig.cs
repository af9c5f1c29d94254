namespace CatnapInn.Model;

/// <summary>A cat of the cast.</summary>
public sealed class CatConfig : ConfigRow
{
    /// <summary>The join time of the cats that a run starts with. Later ones are sold in the order of theirs.</summary>
    public const int JoinsAtStart = 1;

    public const int Female = 0;
    public const int Male = 1;

    public string name = "";

    /// <summary>The portrait as a cat.</summary>
    public string icon1 = "";

    /// <summary>The portrait as a sleeping person.</summary>
    public string icon2 = "";

    /// <summary>The portrait as an awake person.</summary>
    public string icon3 = "";

    /// <summary><see cref="Female"/> or <see cref="Male"/>.</summary>
    public int gender;

    public int hair;
    public int energy;
    public int sanity;

    /// <summary>The tag rows of which the cat gets one when its sanity runs out.</summary>
    public int[] crazyType = [];

    public int service;
    public int explore;

    /// <summary>The tag rows that the cat is born with.</summary>
    public int[] tags = [];

    public int joinTime;

    public int cost;

    /// <summary>The story told when the cat is awakened.</summary>
    public int storyID;
}
