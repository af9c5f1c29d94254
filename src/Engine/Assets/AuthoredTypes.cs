using System.Collections.Concurrent;

namespace CatnapInn.Engine;

/// <summary>Finds the classes that templates and graphs name, among the game's loaded assemblies.</summary>
internal static class AuthoredTypes
{
    private const string AssemblyPrefix = nameof(CatnapInn);

    private static readonly ConcurrentDictionary<(Type Base, string Name), Type> Known = new();

    /// <summary><paramref name="kind"/> is what the error calls a <typeparamref name="T"/> when there is no such class.</summary>
    public static T Create<T>(string className, string kind) =>
        (T)Activator.CreateInstance(Known.GetOrAdd((typeof(T), className), Search, kind), nonPublic: true)!;

    private static Type Search((Type Base, string Name) wanted, string kind) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(AssemblyPrefix, StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == wanted.Name && !type.IsAbstract && type.IsSubclassOf(wanted.Base))
        ?? throw new InvalidDataException($"There is no {kind} \"{wanted.Name}\".");
}
