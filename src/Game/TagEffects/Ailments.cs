namespace CatnapInn;

/// <summary>An effect that makes its cat serve and explore worse for as long as it runs.</summary>
public abstract class IllnessEffect : TagEffectBase
{
    protected override void ProAwake() => SetPenalty(isOn: true);

    protected override void ProDestroy() => SetPenalty(isOn: false);
}

/// <inheritdoc cref="TagKind.Ill"/>
public sealed class Tag2 : IllnessEffect;

/// <inheritdoc cref="TagKind.Dying"/>
public sealed class Tag3 : IllnessEffect
{
    public override void Use()
    {
        if (!Shop.IsCatInCrushRoom(cat) && Chance.Percent(tag.config.values[1])) Shop.Endanger(cat);
    }
}

/// <inheritdoc cref="TagKind.Contagious"/>
public sealed class Tag6 : StandingEffect
{
    public override void Use()
    {
        if (Neighbours.FirstOrDefault() is { } target && !target.IsValid(TagKind.Immune) && !target.IsValid(TagKind.Protector))
            target.Grant(new Tag(TagId.Ill, isNew: true));
    }
}

/// <inheritdoc cref="TagKind.DiesAlone"/>
public sealed class Tag7 : TagEffectBase
{
    public override void Use()
    {
        if (IsAlone) Shop.Endanger(cat);
    }
}

/// <inheritdoc cref="TagKind.BroodsAlone"/>
public sealed class Tag24 : StandingEffect
{
    public override void Use()
    {
        if (IsAlone && cat.IsValid(TagKind.Awake)) cat.sanity--;
    }
}
