namespace CatnapInn;

/// <inheritdoc cref="TagKind.Slacker"/>
public sealed class Tag14 : TagEffectBase
{
    public override void Use() => SetPenalty(Position > 0 && !Neighbours.Any(other => other.Holds(TagKind.Overseer)));
}

/// <inheritdoc cref="TagKind.LoungeGuide"/>
public sealed class Tag15 : TagEffectBase
{
    public override void Use()
    {
        tag.isEnable = Shop.IsCatInCrushRoom(cat);
        if (!tag.isEnable) return;
        foreach (var other in Shop.GetAllCat().Where(other => other != cat)) other.exploreAdd = tag.Value;
    }
}

/// <inheritdoc cref="TagKind.Unnoticed"/>
public sealed class Tag20 : TagEffectBase
{
    // Only in a guest room does a cat on its own count as the last one.
    public override void Use() => tag.isEnable = Position == Row.Count - 1 && (!IsAlone || Shop.GetTagInRoom(tag) is not null);
}

/// <inheritdoc cref="TagKind.Energising"/>
public sealed class Tag36 : TagEffectBase
{
    public override void Use()
    {
        foreach (var neighbour in Neighbours) neighbour.energy++;
    }
}

/// <inheritdoc cref="TagKind.Healer"/>
public sealed class Tag37 : StandingEffect
{
    public override void Use()
    {
        if (!tag.isEnable) return;
        foreach (var neighbour in Neighbours)
        {
            if (neighbour.FirstTag(TagKind.Ill) is { } illness) neighbour.Expire(illness);
        }
    }
}
