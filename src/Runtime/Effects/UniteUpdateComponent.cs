namespace CatnapInn.Runtime;

/// <summary>
/// Dissolves views: await <see cref="EnterPaintingMode"/>, <see cref="Burn"/> and <see cref="LeavePaintingMode"/> in turn.
/// Asking for the same step of the same view again completes the earlier request.
/// </summary>
public sealed class UniteUpdateComponent : Entity
{
    private const string DissolveMaterial = "Res/Sprite-Lit-Default";
    private const float Unburnt = -0.2f;
    private const float AlmostInvisible = 0.01f;

    private static readonly ProcessWide<UniteUpdateComponent?> Current = new();

    private readonly OrderedDictionary<View, CTask> _paintingTasks = [];
    private readonly OrderedDictionary<View, CTask> _leavePaintingTasks = [];
    private readonly OrderedDictionary<View, BurnTask> _burnTasks = [];

    public static UniteUpdateComponent Instance => Current.Value is { IsDisposed: false } alive
        ? alive
        : Current.Value = GameRoot.Entity.AddComponent<UniteUpdateComponent>();

    /// <summary>Completes once the view is in its texture. A view that is to appear stays hidden until then.</summary>
    public async CTask EnterPaintingMode(View component, bool isReverse, int requesterId, DissolveType dissolveType)
    {
        component.Alpha = isReverse ? 0 : 1;
        component.EnterPaintingMode(Math.Abs(requesterId));
        await Register(_paintingTasks, component);

        if (dissolveType != DissolveType.Random || component.Painting is not { Texture: { } texture } painting) return;
        if (BuiltIn.Load<Material>(DissolveMaterial)?.Instantiate() is not { } material) return;

        material.Properties.MainTexture = texture;
        material.Properties.Set(BurnTask.DissolveAmount, Unburnt);
        painting.Material = material;
        if (isReverse) component.Alpha = 1;
    }

    /// <summary>Completes at once for a view that has no painting material.</summary>
    public async CTask Burn(View component, float totalSeconds, bool isReverse)
    {
        if (component.Painting?.Material is null) return;

        var burn = new BurnTask(component, totalSeconds, isReverse);
        burn.Advance(0);
        _burnTasks.Remove(component, out var earlier);
        _burnTasks.Add(component, burn);
        earlier?.Task.SetResult();
        await burn.Task;
    }

    public async CTask LeavePaintingMode(View component, bool isReverse, int requesterId)
    {
        component.Alpha = isReverse ? 1 : AlmostInvisible;
        component.LeavePaintingMode(Math.Abs(requesterId));
        await Register(_leavePaintingTasks, component);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        // A view that was disposed or reset meanwhile will never get its texture.
        CompleteFirst(_paintingTasks, static view => view.Painting is not { IsEnabled: true, Texture: null });
        AdvanceBurns();
        CompleteFirst(_leavePaintingTasks, static view => view.Painting is not { IsEnabled: true });
    }

    private static CTask Register(OrderedDictionary<View, CTask> tasks, View component)
    {
        var task = CTask.Create();
        tasks.Remove(component, out var earlier);
        tasks.Add(component, task);
        earlier?.SetResult();
        return task;
    }

    private static void CompleteFirst(OrderedDictionary<View, CTask> tasks, Func<View, bool> isReady)
    {
        foreach (var (view, task) in tasks)
        {
            if (!isReady(view)) continue;

            tasks.Remove(view);
            task.SetResult();
            return;
        }
    }

    private void AdvanceBurns()
    {
        foreach (var (view, burn) in _burnTasks)
        {
            burn.Advance(FrameTime.Delta);
            if (burn.IsBurning) continue;

            _burnTasks.Remove(view);
            burn.Task.SetResult();
            return;
        }
    }
}
