namespace CatnapInn.Model;

/// <summary>A service with accounts and, for the account that is signed in, player files.</summary>
public interface ICloud
{
    Task InitializeAsync();

    /// <exception cref="CloudAuthenticationException">There is no account with that name and password.</exception>
    Task SignInAsync(string userName, string password);

    /// <summary>Creates an account, without signing in to it.</summary>
    Task SignUpAsync(string userName, string password);

    Task SaveFileAsync(string key, byte[] content);

    /// <exception cref="CloudRequestException">There is no such file.</exception>
    Task<byte[]> LoadFileAsync(string key);

    Task DeleteFileAsync(string key);
}

/// <summary>The cloud turned a request down.</summary>
public class CloudRequestException(string message) : Exception(message);

/// <summary>The cloud did not accept a user name or a password.</summary>
public sealed class CloudAuthenticationException(string message) : CloudRequestException(message);
