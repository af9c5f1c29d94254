using System.Reflection;

namespace CatnapInn.Core;

/// <summary>The game's code modules, and the assembly that holds each. Several modules may share one.</summary>
internal static class CodeModules
{
    private static readonly (string Module, string Assembly)[] Homes =
    [
        ("Core.dll", "CatnapInn.Core"),
        ("MonoCore.dll", "CatnapInn.Model"),
        ("Mono.dll", "CatnapInn.Game"),
        ("Model.dll", "CatnapInn.Model"),
        ("CommonCore.dll", "CatnapInn.Model"),
        ("Common.dll", "CatnapInn.Runtime"),
        ("Main.dll", "CatnapInn.Game"),
    ];

    public static Dictionary<string, Assembly> Load()
    {
        Dictionary<string, Assembly> modules = [];
        foreach (var (module, name) in Homes)
            if (Find(name) is { } assembly) modules[module] = assembly;
        return modules;
    }

    private static Assembly? Find(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            // A program that uses only the lower layers does not carry the upper ones.
            return null;
        }
    }
}
