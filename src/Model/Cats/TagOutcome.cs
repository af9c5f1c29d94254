namespace CatnapInn.Model;

/// <summary>What became of a tag that was offered to a cat.</summary>
public enum TagOutcome
{
    Added = 0,

    /// <summary>The cat's own tag of that kind starts its countdown again.</summary>
    Refreshed = 1,

    /// <summary>The cat was ill already and is now dying.</summary>
    Worsened = 2,
}
