/*
 * Reads the account from a two-line text file, or makes one with random ids when a login finds
 * none.
 */
using System.Security.Cryptography;

namespace CatnapInn;

/// <summary>A store with one profile, kept in the data folder. Logging in creates it and asks the player nothing.</summary>
public sealed class LocalStore(string dataDirectory) : IStore
{
    private const string IdCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const int IdLength = 24;

    private readonly string _profile = Path.Combine(dataDirectory, "store-profile.txt");
    private readonly Lock _lock = new();

    public void Initialize(StoreOptions options) { }

    public Task<StoreAccount?> GetCurrentAccountAsync() => Task.Run(Read);

    public Task<StoreAccount> LogInAsync(IReadOnlyList<string> scopes) => Task.Run(() =>
    {
        // Reading and creating under one lock gives two logins at once the same account, not two.
        lock (_lock) return Read() ?? Create();
    });

    /// <summary>
    /// Anything but exactly two lines counts as no account, and the next login then overwrites it.
    /// The newline that ends the file adds no third line.
    /// </summary>
    private StoreAccount? Read() =>
        File.Exists(_profile) && File.ReadAllLines(_profile) is [var openId, var unionId] ? new(openId, unionId) : null;

    private StoreAccount Create()
    {
        var account = new StoreAccount(NewId(), NewId());
        AtomicFile.Write(_profile, System.Text.Encoding.UTF8.GetBytes($"{account.OpenId}\n{account.UnionId}\n"));
        return account;
    }

    private static string NewId() => RandomNumberGenerator.GetString(IdCharacters, IdLength);
}
