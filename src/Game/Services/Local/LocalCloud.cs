/*
 * Keeps accounts and their files on disk, and runs the account and file requests one at a time
 * through InTurn. SignUpAsync only writes the password file; SignInAsync must succeed before files
 * can be saved, loaded or deleted, since PathOf builds on the folder it sets. That folder is read
 * and written only inside queued requests, so it needs no lock of its own.
 */
using System.Security.Cryptography;
using System.Text;

namespace CatnapInn;

/// <summary>A cloud in the data folder: one folder for each account, with a salted hash of its password and its files.</summary>
public sealed class LocalCloud(string dataDirectory) : ICloud
{
    /// <summary>
    /// Can't clash with a player's file, whose name has only the characters 0-9 and a-f.
    /// </summary>
    private const string PasswordFile = "password";
    private const int SaltLength = 16;
    private const int HashLength = 32;
    /// <summary>
    /// Not stored with the hash, so changing it, or either length, makes existing passwords fail to
    /// match.
    /// </summary>
    private const int HashRounds = 210_000;

    private readonly Lock _lock = new();
    private Task _lastRequest = Task.CompletedTask;
    private string? _signedInFolder;

    public Task InitializeAsync() => Task.CompletedTask;

    public Task SignUpAsync(string userName, string password) => InTurn(() =>
    {
        if (userName == "" || password == "") throw new CloudAuthenticationException("An account needs a name and a password.");
        var path = Path.Combine(FolderOf(userName), PasswordFile);
        if (File.Exists(path)) throw new CloudAuthenticationException("The user name is taken.");

        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        AtomicFile.Write(path, [.. salt, .. Hash(password, salt)]);
    });

    public Task SignInAsync(string userName, string password) => InTurn(() =>
    {
        // Cleared first, so a failed sign-in leaves nobody signed in rather than the previous
        // account.
        _signedInFolder = null;
        var path = Path.Combine(FolderOf(userName), PasswordFile);
        if (!File.Exists(path) || !Matches(password, File.ReadAllBytes(path)))
            throw new CloudAuthenticationException("The user name or the password is wrong.");
        _signedInFolder = FolderOf(userName);
    });

    public Task SaveFileAsync(string key, byte[] content) => InTurn(() => AtomicFile.Write(PathOf(key), content));

    public async Task<byte[]> LoadFileAsync(string key)
    {
        byte[] content = [];
        await InTurn(() => content = File.ReadAllBytes(PathOfExisting(key)));
        return content;
    }

    public Task DeleteFileAsync(string key) => InTurn(() => File.Delete(PathOfExisting(key)));

    /// <summary>Works off the main thread, in the order of the calls, so that an old upload never lands on a newer one.</summary>
    private Task InTurn(Action request)
    {
        // ContinueWith runs after a failed request too, so one error doesn't block the queue. The
        // lock keeps two callers from chaining onto the same task.
        lock (_lock) return _lastRequest = _lastRequest.ContinueWith(_ => request(), TaskScheduler.Default);
    }

    // In hexadecimal, names are safe as paths and stay apart on a disk that ignores case.
    private static string FileNameOf(string name) => Convert.ToHexStringLower(Encoding.UTF8.GetBytes(name));

    private string FolderOf(string userName) => Path.Combine(dataDirectory, "cloud", FileNameOf(userName));

    private string PathOf(string key) =>
        Path.Combine(_signedInFolder ?? throw new CloudRequestException("Nobody is signed in."), FileNameOf(key));

    /// <summary>
    /// File.Delete is silent about a missing file, so this check is what makes deleting one an
    /// error.
    /// </summary>
    private string PathOfExisting(string key) =>
        File.Exists(PathOf(key)) ? PathOf(key) : throw new CloudRequestException($"There is no player file \"{key}\".");

    /// <summary>
    /// A file of other than 16 + 32 = 48 bytes counts as a wrong password; checking that first
    /// keeps the salt slice in range.
    /// </summary>
    private static bool Matches(string password, byte[] stored) =>
        stored.Length == SaltLength + HashLength
        && CryptographicOperations.FixedTimeEquals(stored.AsSpan(SaltLength), Hash(password, stored[..SaltLength]));

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA512, HashLength);
}
