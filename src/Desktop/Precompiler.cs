using System.Reflection;
using System.Runtime.CompilerServices;

namespace CatnapInn.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core while the launcher shows. Left alone, the runtime compiles each on its
/// first call, which holds up the first frame of every screen.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        if (Environment.ProcessorCount > 1) new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        // One type of each assembly, roughly in the order in which a start needs them.
        Type[] landmarks =
            [typeof(Toolkit.View), typeof(App), typeof(Core.Entity), typeof(Runtime.ABInfo), typeof(Model.Shop), typeof(Game)];
        var methods =
            from landmark in landmarks
            from type in landmark.Assembly.GetTypes()
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
