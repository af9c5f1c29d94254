namespace CatnapInn;

/// <summary>A service that counts how the game is used.</summary>
public interface IAnalytics
{
    void EnableBackgroundSessions();

    void Initialize(string appId, string channel, string custom);

    void Start();
}
