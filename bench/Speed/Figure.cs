using static System.FormattableString;

namespace CatnapInn.Bench;

/// <summary>One measurement. Without a limit it is there to be read beside the others.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool IsMissed => Value > AtMost || Value < AtLeast;

    public override string ToString()
    {
        var measured = Invariant($"  {Name,-58}{Value,9:0.##} {Unit,-6}");
        if ((AtMost ?? AtLeast) is not { } limit) return measured.TrimEnd();

        var budget = Invariant($"{(AtMost is null ? "at least" : "at most")} {limit}");
        return $"{measured}{budget,-14}{(IsMissed ? "MISSED" : "ok")}";
    }
}
