namespace CatnapInn.Playing;

/// <summary>A script that plays whole days. It acts only through the pointer, and knows only what the screens show.</summary>
public abstract class Player(TestGame game, int seed)
{
    protected TestGame Game { get; } = game;

#pragma warning disable RS0030 // The player's whims must neither reveal nor disturb the game's own random source.
    protected Random Whim { get; } = new(~seed);
#pragma warning restore RS0030

    protected static ConstantConfig Constants => ConfigComponent.Instance.constantConfig;

    protected Shop Shop => Game.Shop;

    /// <summary>The price on top of the shop's stack; null once it is sold out.</summary>
    protected int? Price => Game.Store.Stack is [.., var top] ? top.catConfig.cost : null;

    /// <summary>Makes all of today's moves, and stops short of the settle button.</summary>
    public abstract void Arrange();

    /// <summary>From this morning to the next one, or to an ending.</summary>
    public void PlayDay()
    {
        Arrange();
        Game.EndDay();
    }

    /// <summary>Plays on until the run ends, and returns its <see cref="EndingId"/>.</summary>
    public int PlayToTheEnd()
    {
        while (Game.Ending is null) PlayDay();
        return Game.Ending.endingConfigID;
    }

    protected bool CanReplace(Room room) => Shop.refreshGuest > 0 && room.guest!.config.IsReplaceable;

    /// <summary>Drags a cat to the end of a row, and fails if it doesn't arrive.</summary>
    protected void Send(Cat cat, CardAreaUI area)
    {
        Game.Drag(cat, area);
        if (area.cardSlotUI.Cards is not [.., var last] || last.cat != cat)
            throw new InvalidOperationException($"Cat {cat.configID} did not get to the end of {area}.");
    }
}
