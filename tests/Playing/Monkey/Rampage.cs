namespace CatnapInn.Playing;

/// <summary>
/// A monkey at the real game, with the <see cref="Invariants"/> checked after every frame and the <see cref="WayHome"/>
/// tried now and then. All of it follows from the seed: a longer rampage begins as the shorter one did.
/// </summary>
public sealed class Rampage(int seed)
{
    private const double ChanceToCalmDown = 1 / 200d;
    private const double ChanceToGoOnHome = 0.1;
    private const double ChanceOfAFortune = 0.6;
    private const int Fortune = 3000;
    private const int Doses = 12;

    private readonly Whim _whim = new(seed);
    private readonly Dictionary<string, long> _counts = [];

    /// <summary>Raised after every input.</summary>
    public event Action<TestGame>? Acted;

    private long Inputs => _counts.GetValueOrDefault(Covered.Inputs);

    /// <summary>Plays that many inputs, and returns how often each of <see cref="Covered"/> happened.</summary>
    /// <exception cref="BrokenInvariantException">Its message has the command that plays the same again.</exception>
    public Dictionary<string, long> Play(int inputs, string? dataDirectory = null)
    {
        using var folder = new TemporaryFolder();
        try
        {
            while (Inputs < inputs) PlayUntilItQuits(inputs, dataDirectory ?? folder.Path);
            return _counts;
        }
        catch (Exception failure)
        {
            var replay = $"dotnet run -c Release --project bench -- soak --seed {seed} --runs 1 --inputs {inputs}";
            throw new BrokenInvariantException($"Seed {seed}, input {Inputs}: {failure.Message} Replay: {replay}", failure);
        }
    }

    private void PlayUntilItQuits(int inputs, string dataDirectory)
    {
        var language = _whim.OneOf([SystemLanguage.ChineseSimplified, SystemLanguage.English]);
        using var game = new TestGame(_whim.Between(1, 1_000_000), language, dataDirectory, waitsForMenu: false);
        using var monkey = new Monkey(game, _whim);
        var (invariants, coverage, wayHome) = (new Invariants(game), new Coverage(game, _counts), new WayHome(game));
        game.Host.Stepped += invariants.Check;
        game.Host.Stepped += coverage.Observe;

        for (Shop? run = null; Inputs < inputs;)
        {
            coverage.Add(Covered.Inputs);
            monkey.Act();
            Acted?.Invoke(game);
            if (game.Host.App.IsQuitting)
            {
                Invariants.Require(game.Host.App.Failure is null, $"The game gave up: {game.Host.App.Failure}");
                coverage.Add(Covered.Quits);
                return;
            }

            if (game.IsInRun && game.Shop != run) Endow(run = game.Shop, invariants);
            if (_whim.Chance(ChanceToCalmDown) || Inputs == inputs) CalmDown(isTheEnd: Inputs == inputs);
        }

        void CalmDown(bool isTheEnd)
        {
            monkey.LetGo();
            wayHome.CalmDown();
            if (game.IsInRun && (_whim.Chance(ChanceToGoOnHome) || isTheEnd))
            {
                wayHome.GoToMenu();
                coverage.Add(Covered.WaysHome);
            }
        }
    }

    /// <summary>On its own earnings a monkey is bankrupt before the late game, so some runs begin well off.</summary>
    private void Endow(Shop shop, Invariants invariants)
    {
        if (!_whim.Chance(ChanceOfAFortune)) return;

        invariants.Grant(_whim.Between(0, Fortune));
        shop.wakeUpMedicine.value += _whim.Between(0, Doses);
        shop.explore = _whim.OneOf([0, ConfigComponent.Instance.constantConfig.ExploreGoal]);
    }
}
