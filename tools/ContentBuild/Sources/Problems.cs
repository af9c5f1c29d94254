using System.Collections.Concurrent;

namespace CatnapInn.ContentBuild;

/// <summary>Something wrong in a source file. It prints in the form that MSBuild and editors pick up as an error.</summary>
public sealed record Problem(string File, string Message, long? Line = null)
{
    public override string ToString() =>
        Line is null ? $"{File} : error CONTENT: {Message}" : $"{File}({Line}): error CONTENT: {Message}";
}

/// <summary>Collects the problems of one run, from any thread, so that a build lists them all at once.</summary>
public sealed class Problems
{
    private readonly ConcurrentQueue<Problem> _found = [];

    /// <summary>By file, and each only once, although twins find the faults of their shared layout twice.</summary>
    public IReadOnlyList<Problem> All => [.. _found.Distinct().OrderBy(problem => problem.File, StringComparer.Ordinal)];

    public void Add(Problem problem) => _found.Enqueue(problem);
}
