namespace CatnapInn.Core;

/// <summary>The global switches, the design resolution, and the scene objects under which others are kept.</summary>
public static class Define
{
    public const float width = 750;
    public const float height = 1334;
    public const float ratio = height / width;

    private static readonly ProcessWide<bool> IsAsync = new(() => true);
    private static readonly ProcessWide<bool> IsPaused = new();
    private static readonly ProcessWide<bool> IsTestMode = new();
    private static readonly ProcessWide<Dictionary<string, Transform>> Roots = new(() => []);

    /// <summary>Whether bundles are read from disk at all.</summary>
    public static bool Async
    {
        get => IsAsync.Value;
        set => IsAsync.Value = value;
    }

    /// <summary>While set, game time stands still and no entity is updated.</summary>
    public static bool Pause
    {
        get => IsPaused.Value;
        set => IsPaused.Value = value;
    }

    public static bool TestMode
    {
        get => IsTestMode.Value;
        set => IsTestMode.Value = value;
    }

    public static Transform pool => RootNamed("[Pool]");

    public static Transform root => RootNamed("[Root]");

    public static Transform roleRoot => RootNamed("[RoleRoot]", new Vector3(0, 1.6f, 0));

    public static Transform sound => RootNamed("[Sound]");

    public static Transform effect => RootNamed("[Effect]");

    private static Transform RootNamed(string name, Vector3 position = default)
    {
        if (Roots.Value.GetValueOrDefault(name) is { Owner.IsDestroyed: false } known) return known;

        var created = new SceneObject(name);
        created.KeepAcrossScenes();
        created.Transform.Position = position;
        return Roots.Value[name] = created.Transform;
    }
}
