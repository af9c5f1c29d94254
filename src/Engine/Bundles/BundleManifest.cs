using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>Says which bundles each bundle needs: <c>{ "mainpkg": ["commonpkg"], "commonpkg": [] }</c>.</summary>
public sealed class BundleManifest(string name, string json) : EngineObject(name)
{
    private readonly Dictionary<string, string[]> _direct = JsonSerializer.Deserialize<Dictionary<string, string[]>>(json)
        ?? throw new InvalidDataException("The manifest is empty.");

    public IReadOnlyCollection<string> AllBundles => _direct.Keys;

    /// <summary>The manifest's entry for bundles with these direct dependencies.</summary>
    public static BundleEntry Encode(IReadOnlyDictionary<string, string[]> dependencies)
    {
        var sorted = new SortedDictionary<string, string[]>(dependencies.ToDictionary(), StringComparer.Ordinal);
        return new BundleEntry(ContentLayout.ManifestEntry, JsonSerializer.Serialize(sorted));
    }

    /// <summary>What a bundle needs, directly or not: each once, nearest first, and never the bundle itself.</summary>
    public string[] AllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (var i = 0; i < found.Count; i++) found.AddRange([.. _direct.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }
}
