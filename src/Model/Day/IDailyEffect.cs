namespace CatnapInn.Model;

/// <summary>The running effect of a tag, as the settlement sees it. One that has ended ignores both calls.</summary>
public interface IDailyEffect
{
    /// <summary>Does what the tag does once a day.</summary>
    void Use();

    /// <summary>Counts the tag's days down.</summary>
    void UseInSettlement();
}
