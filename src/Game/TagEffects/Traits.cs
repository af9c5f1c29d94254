namespace CatnapInn;

// The kinds that do nothing by themselves: the rules ask whether a cat holds them, or has them valid.

/// <inheritdoc cref="TagKind.Awake"/>
public sealed class Tag1 : StandingEffect;

/// <inheritdoc cref="TagKind.Tired"/>
public sealed class Tag4 : StandingEffect;

/// <inheritdoc cref="TagKind.Fearful"/>
public sealed class Tag5 : StandingEffect;

/// <inheritdoc cref="TagKind.Frail"/>
public sealed class Tag9 : TagEffectBase;

/// <inheritdoc cref="TagKind.FindsCoins"/>
public sealed class Tag10 : StandingEffect;

/// <inheritdoc cref="TagKind.Disguises"/>
public sealed class Tag11 : StandingEffect;

/// <inheritdoc cref="TagKind.Dazed"/>
public sealed class Tag12 : StandingEffect;

/// <inheritdoc cref="TagKind.RandomService"/>
public sealed class Tag16 : TagEffectBase;

/// <inheritdoc cref="TagKind.Drowsy"/>
public sealed class Tag17 : StandingEffect;

/// <inheritdoc cref="TagKind.Protector"/>
public sealed class Tag18 : StandingEffect;

/// <inheritdoc cref="TagKind.BrewsMedicine"/>
public sealed class Tag21 : StandingEffect;

/// <inheritdoc cref="TagKind.Overseer"/>
public sealed class Tag22 : StandingEffect;

/// <inheritdoc cref="TagKind.Mentor"/>
public sealed class Tag23 : StandingEffect;

/// <inheritdoc cref="TagKind.Pathfinder"/>
public sealed class Tag26 : StandingEffect;

/// <inheritdoc cref="TagKind.Loner"/>
public sealed class Tag28 : StandingEffect;

/// <inheritdoc cref="TagKind.FeignsSleep"/>
public sealed class Tag30 : StandingEffect;

/// <inheritdoc cref="TagKind.Steady"/>
public sealed class Tag32 : StandingEffect;

/// <inheritdoc cref="TagKind.Immune"/>
public sealed class Tag33 : StandingEffect;

/// <inheritdoc cref="TagKind.Charming"/>
public sealed class Tag34 : StandingEffect;

/// <inheritdoc cref="TagKind.FindsGuests"/>
public sealed class Tag35 : StandingEffect;

/// <inheritdoc cref="TagKind.Key"/>
public sealed class Tag100 : StandingEffect;

// The kinds that only give a cat character.

public sealed class Tag8 : StandingEffect;

public sealed class Tag13 : TagEffectBase;

public sealed class Tag19 : StandingEffect;

public sealed class Tag25 : StandingEffect;

public sealed class Tag27 : StandingEffect;

public sealed class Tag29 : StandingEffect;

public sealed class Tag31 : StandingEffect;
