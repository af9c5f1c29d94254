namespace CatnapInn;

/// <summary>The way to classes that a phone build ships beside the game.</summary>
public interface IPluginHost
{
    /// <summary>Null when there is no such class, as on every system that has no plugins.</summary>
    IPlugin? Create(string className);
}

/// <summary>An object of a plugin's class.</summary>
public interface IPlugin
{
    void CallStatic(string method, params object[] arguments);
}
