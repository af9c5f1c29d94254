namespace CatnapInn.Engine;

/// <summary>Reworks a finished picture: the whole stage, or a camera's target.</summary>
public abstract class ScreenPass(string name) : EngineObject(name)
{
    /// <summary>While every pass is idle, the stage goes on repainting only what changes.</summary>
    public abstract bool IsIdle { get; }

    public abstract void Execute(Texture picture);
}

/// <summary>Offers a pass to the <see cref="RenderSettings"/> on the same object.</summary>
public abstract class RenderFeature : Behaviour
{
    public abstract ScreenPass? Pass { get; }
}

/// <summary>While it is active, the passes of the features on its object run on everything that is rendered.</summary>
public sealed class RenderSettings : Behaviour
{
    private static readonly ProcessWide<List<RenderSettings>> Alive = new(() => []);

    internal static bool IsAnyPassDue => Alive.Value.Exists(static settings => settings.HasDuePass());

    public T? FindFeature<T>() where T : RenderFeature => Owner.Get<T>();

    internal static void RunPasses(Texture picture)
    {
        var behaviours = Alive.Value.SelectMany(settings => settings.Owner.Behaviours);
        foreach (var pass in behaviours.Select(DuePassOf)) pass?.Execute(picture);
    }

    protected override void OnCreate() => Alive.Value.Add(this);

    protected override void OnDestroy() => Alive.Value.Remove(this);

    private static ScreenPass? DuePassOf(Behaviour behaviour) =>
        behaviour is RenderFeature { IsActive: true, Pass: { IsIdle: false } pass } ? pass : null;

    // Asked on every frame, so it makes no enumerator.
    private bool HasDuePass()
    {
        for (var i = 0; i < Owner.Behaviours.Count; i++)
        {
            if (DuePassOf(Owner.Behaviours[i]) is not null) return true;
        }

        return false;
    }
}
