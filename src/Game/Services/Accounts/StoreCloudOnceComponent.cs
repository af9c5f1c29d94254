/*
 * The base holds the shared instance and the fixed answers; the two stores below differ only in
 * their type, which lets CloudOnceComponent choose one by type argument.
 */
namespace CatnapInn;

/// <summary>The cloud sign-in through a store's own account. No store is connected, so every attempt answers false.</summary>
public abstract class StoreCloudOnceComponent<T> : Entity where T : StoreCloudOnceComponent<T>
{
    /// <summary>
    /// A static field of a generic class exists once per type argument, so the two stores do not
    /// overwrite each other's instance.
    /// </summary>
    private static readonly ProcessWide<T> Current = new();

    public static T Instance => Current.Value;

    /// <summary>
    /// The cast holds only while a subclass names itself as T.
    /// </summary>
    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = (T)this;

    public CTask<bool> SignInAsync(bool isForce) => CTask.FromResult(false);

    public CTask<bool> Check() => CTask.FromResult(false);

    public CTask<bool> Login() => CTask.FromResult(false);

    public CTask LinkAsync() => CTask.Completed;

    public CTask UnlinkAsync() => CTask.Completed;
}

public sealed class GooglePlayCloudOnceComponent : StoreCloudOnceComponent<GooglePlayCloudOnceComponent>;

public sealed class GameCenterCloudOnceComponent : StoreCloudOnceComponent<GameCenterCloudOnceComponent>;
