/*
 * Resolves a type by name, in one named assembly or in the first loaded assembly that has it, then
 * invokes the static method whose parameter types equal the arguments' runtime types. A type that
 * isn't found gives default without a log, while a missing method or a result of another type is
 * logged and gives default.
 */
using System.Reflection;

namespace CatnapInn.Core;

/// <summary>Finds classes, and calls their static methods, by name.</summary>
public static class ReflectionHelper
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Only hits are stored, so an assembly loaded after a failed lookup is still found by the next
    /// call.
    /// </summary>
    private static readonly ProcessWide<Dictionary<string, Assembly>> dictionary = new(() => []);

    private static Assembly[] LoadedAssemblies => AppDomain.CurrentDomain.GetAssemblies();

    public static Type? GetDllType(string dllName, string typeName)
    {
        var assembly = dictionary.Value.GetValueOrDefault(dllName)
            ?? Array.Find(LoadedAssemblies, loaded => loaded.GetName().Name == dllName);
        if (assembly is null) return null;

        dictionary.Value[dllName] = assembly;
        return assembly.GetType(typeName);
    }

    public static void Call(string typeName, string methodName, string dllName = "", params object[] args) =>
        Call<object>(typeName, methodName, dllName, args);

    /// <summary>Calls the static method that takes exactly the arguments' classes. No module name means any.</summary>
    public static T? Call<T>(string typeName, string methodName, string dllName = "", params object[] args)
    {
        if ((dllName == "" ? FindType(typeName) : GetDllType(dllName, typeName)) is not { } type) return default;

        // The match is exact: an int argument finds a method taking int but not one taking long or
        // object.
        if (FindMethod(type, methodName, Type.GetTypeArray(args)) is not { } method)
        {
            Log.Error($"method {methodName} does not exist!");
            return default;
        }

        var result = MethodInvoker.Create(method).Invoke(null, args.AsSpan<object?>());
        // A void method returns null, which gives default without a log.
        if (result is T typed) return typed;

        if (result is not null) Log.Error($"method {methodName} cast failed!");
        return default;
    }

    private static Type? FindType(string typeName) =>
        LoadedAssemblies.Select(assembly => assembly.GetType(typeName)).FirstOrDefault(type => type is not null);

    private static MethodInfo? FindMethod(Type type, string name, Type[] parameters) =>
        Array.Find(
            type.GetMethods(StaticMethods),
            method => method.Name == name && method.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters));
}
