namespace CatnapInn.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
