namespace CatnapInn.Playing;

/// <summary>Where the monkey aims. Blind clicks alone would hardly ever finish a day, let alone a run.</summary>
internal sealed class Sight(TestGame game, Whim whim)
{
    private const double Seldom = 0.03;
    private const double Usual = 1;
    private const double Eager = 4;
    private const float FarOutside = 600;

    private static readonly Vector2 StageSize = new(Stage.Width, Stage.Height);

    /// <summary>Most monkeys stay to see the late game. The others walk out of runs at any moment.</summary>
    private readonly bool _isRestless = whim.Chance(0.2);

    public Vector2 Anywhere() => whim.PointIn(StageSize);

    public Vector2 Outside()
    {
        var point = Anywhere() + whim.Offset(FarOutside);
        return point == Vector2.Clamp(point, Vector2.Zero, StageSize) ? Outside() : point;
    }

    /// <summary>A point on something that can be touched now.</summary>
    public Vector2 Target()
    {
        List<(double, Vector2)> points = [(Seldom, Anywhere())];
        foreach (var (weight, view) in Targets())
        {
            if (PointIn(view) is var point && TestGame.IsWithin(Stage.HitTest(point), view)) points.Add((weight, point));
        }

        return whim.ByWeight(points);
    }

    /// <summary>A point on something that may well be covered, hidden or on its way out.</summary>
    public Vector2 RashTarget() => PointIn(whim.ByWeight([(Seldom, Stage.Root), .. Targets()]));

    /// <summary>A card and a row. Once there is a key, the two who can end the run are often sent to the lounge.</summary>
    public (Vector2 From, Vector2 To) Move()
    {
        if (!game.IsInRun || game.Shop.GetAllCat() is not [_, ..] cats) return (Target(), Anywhere());

        var leavers = cats.FindAll(cat => cat.configID == CatId.Apothecary || cat.Holds(TagKind.Key));
        return leavers.Count > 1 && whim.Chance(0.3)
            ? (PointIn(game.Card(whim.OneOf(leavers)).mainView), PointIn(game.Lounge.cardSlotUI.mainView))
            : (PointIn(game.Card(whim.OneOf(cats)).mainView), Row());
    }

    public Vector2 Row() =>
        game.IsInRun ? PointIn(whim.OneOf([.. game.World.Areas]).cardSlotUI.mainView) : Anywhere();

    public Vector2 Hall() => game.IsInRun ? PointIn(game.Hall.mainView) : Anywhere();

    private Vector2 PointIn(View view) => view.LocalToRoot(whim.PointIn(view.Size));

    private List<(double Weight, View View)> Targets()
    {
        List<(double, View)> targets = [];
        Collect(Stage.Root);
        return targets;

        void Collect(View view)
        {
            if (!view.IsShown) return;
            if (WeightOf(view) is > 0 and var weight) targets.Add((weight, view));
            else if (view is Container holder and not UI_CardVisible) holder.Children.ToList().ForEach(Collect);
        }
    }

    private double WeightOf(View view) => view switch
    {
        { Parent: ISettingLayout settings } when view == settings.n9 => _isRestless ? Eager : Seldom,
        { Parent: UI_Main menu } when view == menu.n1 => Seldom,
        { Parent: UI_Main menu } when view == menu.n0 => Eager,
        { Parent: UI_Settlement settlement } when view == settlement.n3 => Eager,
        { Parent: UI_CardStore store } when view == store.n1 => Eager,
        { Parent: ICardTipsLayout } and Button => Eager * Eager,
        { Parent: IExploreWorldLayout world } when view == world.n7 => Usual,
        { Parent: IExploreWorldLayout world } when view == world.n12 && _isRestless => Eager,
        { Parent: IDialogueLayout dialogue } when view == dialogue.n13 => Eager,
        UI_CardInvisible => Usual / 2,
        Button or Slider => Usual,
        _ => 0,
    };
}
