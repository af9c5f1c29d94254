namespace CatnapInn.Core;

/// <summary>Makes the ids of entities and model records from the clock and a counter.</summary>
public static class IdGenerater
{
    private static readonly ProcessWide<int> _increase = new();
    private static readonly ProcessWide<long> LastId = new();

    /// <summary>Each id is greater than the one before, even when the wall clock has stepped back.</summary>
    public static long GenerateId() => LastId.Value = Math.Max(TimeHelper.ClientNow() + ++_increase.Value, LastId.Value + 1);
}
