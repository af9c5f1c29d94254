namespace CatnapInn.Model;

/// <summary>The figures of one settled day.</summary>
/// <param name="Rent">What the landlord took.</param>
/// <param name="Revenue">What the guests paid.</param>
/// <param name="Progress">How much of the inn was explored.</param>
/// <param name="Discover">The coins found while exploring.</param>
/// <param name="Surplus">The coins held afterwards; below 0 when the rent could not be paid.</param>
public readonly record struct DayResult(int Rent, int Revenue, int Progress, int Discover, int Surplus);
