/*
 * Brings a game back to order from wherever the monkey left it. CalmDown clicks obstacles away
 * until the screen has stayed clear for a while, then inspects the day or the menu. GoToMenu
 * starts from such a calm day, leaves through the settings and calls CalmDown again to get there.
 * A way that is blocked, or anything left over, ends in a BrokenInvariantException.
 */
using static CatnapInn.Playing.Invariants;

namespace CatnapInn.Playing;

/// <summary>What a patient player does with the mess that the monkey leaves: it must always lead somewhere.</summary>
public sealed class WayHome(TestGame game)
{
    /// <summary>
    /// Counts rounds, with or without a click: 400 waits of 350 ms give up after 140 seconds.
    /// </summary>
    private const int MostClicks = 400;
    private const int ClickIntervalMs = 350;

    /// <summary>Longer than any sequence leaves the screen free between two of its steps.</summary>
    private const int CalmMs = 1500;

    /// <summary>
    /// Having no obstacle is not enough: while something else still covers the button, or the menu
    /// is not there yet, the screen isn't clear.
    /// </summary>
    private bool IsClear => Obstacle() is null && (game.IsInRun ? TestGame.CanTouch(game.Hud.n12) : game.IsAtMenu);

    /// <summary>Clicks away whatever is open, until the day or the menu lies still, and checks that it is in order.</summary>
    public void CalmDown()
    {
        // Calm must last without a gap. Four clear rounds make 1400 ms, so it takes a fifth, and
        // one unclear round starts the count again at 0.
        for (var (clicks, calmMs) = (0, 0); calmMs < CalmMs; clicks++)
        {
            if (clicks == MostClicks) throw new BrokenInvariantException($"The way to the menu is blocked: {Describe()}.");
            if (Obstacle() is { } point) game.Host.Click(point);
            game.Host.Wait(ClickIntervalMs);
            calmMs = IsClear ? calmMs + ClickIntervalMs : 0;
        }

        if (game.IsInRun) CheckDay();
        else CheckMenu();
    }

    /// <summary>Leaves a day that lies still.</summary>
    public void GoToMenu()
    {
        // Can be touched because CalmDown ended with this button free; calling this in any other
        // state breaks that condition.
        game.Click(game.Hud.n12);
        game.Host.Wait(ClickIntervalMs);
        Require(game.Settings is not null, "The way to the menu is blocked: the settings don't open.");
        game.Click(game.Settings.n9);
        CalmDown();
        // CalmDown is also content with a day that lies still, so arriving at the menu needs a
        // check of its own.
        Require(!game.IsInRun, "The way to the menu is blocked: the settings don't lead there.");
    }

    private static string Describe() => string.Join(", ", Windows().Select(screen => screen.GetType().Name));

    private static IEnumerable<UIBase> Windows() =>
        UIManager.Instance.Components.Values.OfType<UIBase>().Where(screen => screen.GetWindow() is not null);

    /// <summary>Where a click moves on or closes something. Any click closes a popup, so that one goes to a corner.</summary>
    private Vector2? Obstacle() => game.Popup is not null
        ? Vector2.One
        : Obstacles().OfType<View>().Select(TestGame.PointOn).FirstOrDefault(point => point is not null);

    /// <summary>
    /// The order matters: Obstacle takes the first view on which it finds a point. Screens that
    /// aren't open yield null and are skipped.
    /// </summary>
    private IEnumerable<View?> Obstacles()
    {
        if (game.Dialog?.mainView is ITooltipLayout dialog) yield return dialog.n2.Visible ? dialog.n2 : dialog.n6;
        yield return (game.Ending?.mainView as IEndingLayout)?.bg;
        yield return game.Screen<GuideUI>()?.mainView;
        yield return (game.Screen<FindNewCatUI>()?.mainView as UI_FindNewCat)?.bg;
        yield return game.Picker?.GetWindow()?.GetChildAt(0);
        yield return game.Settings?.n10;
        yield return (game.Screen<SettlementUI>()?.mainView as UI_Settlement)?.n3;
        // With options on offer, the first is chosen; otherwise n13 is clicked.
        if (game.Dialogue is { } dialogue)
            yield return dialogue.Options is [var first, ..] ? first.mainView : ((IDialogueLayout)dialogue.mainView).n13;
    }

    private static void CheckMenu() =>
        Require(Windows().All(screen => screen is MainUI), $"More than the menu is left of a run: {Describe()}.");

    private void CheckDay()
    {
        Require(Windows().All(screen => screen is ExploreUI), $"More than the day is open: {Describe()}.");
        Require(TestGame.CanTouch(game.SettleButton) && !game.Day.IsSettling, "The day can't be ended.");
        // Both worlds are checked, including the one that the player isn't looking at.
        CheckWorld(game.Day.World(isBiao: true));
        CheckWorld(game.Day.World(isBiao: false));
    }

    private void CheckWorld(WorldUI world)
    {
        var hud = (IExploreWorldLayout)world.mainView;
        var cards = world.Areas.SelectMany(area => area.cardSlotUI.Cards);
        Require(cards.All(IsAtRest), "A card is still in the air.");
        Require(world.guestRoomUIs.TrueForAll(room => room.mainView.Position == room.origin), "A room is not in its place.");
        Require(hud.n4.n1.Text == FormattableString.Invariant($"{game.Shop.coin.value}"), "A purse shows the wrong sum.");
        Require(!hud.n10.Visible, "A world is left with a hole in it.");
        // Asked only of the world on screen, and only once the shop knows the inner world.
        Require(world != game.World || hud.n3.Visible || !game.Shop.KnowsInnerWorld, "The world button is gone.");
    }

    /// <summary>
    /// A card can be released and still be gliding back, so its position counts too.
    /// </summary>
    private static bool IsAtRest(CardInvisibleUI card) =>
        card is { isDragging: false, mainView.Touchable: true } && card.mainView.Position == CardInvisibleUI.origin;
}
