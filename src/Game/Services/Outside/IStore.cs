namespace CatnapInn;

/// <summary>The login of the store that the game came from.</summary>
public interface IStore
{
    void Initialize(StoreOptions options);

    /// <summary>Null when nobody is logged in.</summary>
    Task<StoreAccount?> GetCurrentAccountAsync();

    /// <summary>Asks the player to log in. The task is cancelled when they decline.</summary>
    Task<StoreAccount> LogInAsync(IReadOnlyList<string> scopes);
}

public enum StoreRegion
{
    MainlandChina,
    Overseas,
}

public sealed record StoreOptions(
    string ClientId, string ClientToken, StoreRegion Region, SystemLanguage Language, bool IsLogging);

/// <summary>A player's two ids at the store: one for this game, one for all games of its developer.</summary>
public sealed record StoreAccount(string OpenId, string UnionId)
{
    public const string OpenIdKey = "openId";
    public const string UnionIdKey = "unionId";
}
