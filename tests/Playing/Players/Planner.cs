namespace CatnapInn.Playing;

/// <summary>
/// Thinks a day's placement over by trying small changes. At first it also keeps some that look worse,
/// since a rule may take two moves to meet.
/// </summary>
internal static class Planner
{
    private const int TriesPerCat = 150;

    /// <summary>How many coins worse a change may look at the start, and still be kept.</summary>
    private const double Patience = 15;

    public static Forecast Search(Situation situation, Random whim)
    {
        var current = new Forecast(situation, [[.. situation.Cats], [], .. situation.Guests.Select(_ => new List<SeenCat>())]);
        var best = current;
        var tries = TriesPerCat * situation.Cats.Count;
        for (var left = tries; left > 0; left--)
        {
            var rows = Vary(current.Rows, situation.Cats[whim.Next(situation.Cats.Count)], whim);
            if (!IsLegal(rows)) continue;

            var tried = new Forecast(situation, rows);
            if (tried.Worth >= current.Worth - Patience * whim.NextDouble() * left / tries) current = tried;
            if (tried.Worth > best.Worth) best = tried;
        }

        return best;
    }

    /// <summary>Moves the cat to some place in some row. Whoever stood there may take its old place in exchange.</summary>
    private static List<List<SeenCat>> Vary(List<List<SeenCat>> placement, SeenCat cat, Random whim)
    {
        var rows = placement.ConvertAll(row => row.ToList());
        var (from, to) = (rows.First(row => row.Contains(cat)), rows[whim.Next(rows.Count)]);
        var place = whim.Next(to.Count + 1);
        if (place < to.Count && whim.Next(2) == 0)
        {
            (from[from.IndexOf(cat)], to[place]) = (to[place], cat);
        }
        else
        {
            from.Remove(cat);
            to.Insert(Math.Min(place, to.Count), cat);
        }

        return rows;
    }

    private static bool IsLegal(List<List<SeenCat>> rows)
    {
        var constants = ConfigComponent.Instance.constantConfig;
        return Fits(rows[Forecast.Lounge], constants.loungeMaxNum) && rows[Forecast.FirstRoom..].TrueForAll(
            room => Fits(room, constants.roomMaxNum) && !room.Exists(cat => cat.Is(TagKind.Tired)));

        static bool Fits(List<SeenCat> row, int most) => row.Count <= most && !row.Exists(cat => cat.Is(TagKind.Fearful));
    }
}
