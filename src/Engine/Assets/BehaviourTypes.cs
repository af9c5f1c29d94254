/*
 * Creates behaviours from bare class names by reflection, and caches each type found so that later
 * calls skip the scan of assemblies.
 */
using System.Collections.Concurrent;

namespace CatnapInn.Engine;

/// <summary>Finds the behaviour classes that templates name, among the game's loaded assemblies.</summary>
internal static class BehaviourTypes
{
    private const string AssemblyPrefix = nameof(CatnapInn);

    /// <summary>
    /// A failed search throws before anything is stored, so a later call searches again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Type> ByName = new();

    /// <summary>
    /// The class needs a parameterless constructor, which may be private.
    /// </summary>
    public static Behaviour Create(string className) =>
        (Behaviour)Activator.CreateInstance(ByName.GetOrAdd(className, Search), nonPublic: true)!;

    /// <summary>
    /// Namespaces don't count: of two behaviours sharing a name, the first found wins.
    /// </summary>
    private static Type Search(string className) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(AssemblyPrefix, StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == className && !type.IsAbstract && type.IsSubclassOf(typeof(Behaviour)))
        ?? throw new InvalidDataException($"There is no behaviour \"{className}\".");
}
