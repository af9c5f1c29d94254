/*
 * Awake creates the fog first, then hangs the pooled drawing object under it, sized by the fog's
 * worldSize. Revealers come from class pools, are entered both in the list here and in the fog,
 * and are updated each frame until they turn invalid. Removal takes them out of both and releases
 * them; Destroy does the same for those that remain.
 */
namespace CatnapInn.Runtime;

/// <summary>The fog of war as a service: it owns the grid, the object that draws it and the revealers.</summary>
public sealed class FOWLogicComponent : Entity
{
    private const string RenderTemplate = "FOWRender";
    private const float RenderDepth = 0.5f;

    private readonly List<IFOWRevealer> _revealers = [];
    private FogOfWarComponent _fog = null!;
    private SceneObject? _render;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        _fog = AddComponent<FogOfWarComponent, Transform>(new SceneObject("FogOfWar").Transform);
        _render = GameObjectPool.Instance.FetchGObject(RenderTemplate, RenderTemplate);
        // Without the template the fog is still computed and can be queried, but nothing draws it.
        if (_render is null) return;

        if (_render.Get<FOWRender>() is null) _render.Add<FOWRender>();
        _render.Transform.Parent = _fog.transform;
        _render.Transform.LocalPosition = new Vector3(0, 0, RenderDepth);
        _render.Transform.LocalAngles = new Vector3(0, 180, 0);
        _render.Transform.LocalScale = new Vector3(_fog.worldSize, _fog.worldSize, 1);
    }

    /// <summary>Does nothing for a character that is revealing already.</summary>
    public void AddCharactor(int charaID)
    {
        if (FOWCharactorRevealer.Contains(charaID)) return;

        var revealer = ClassObjPool<FOWCharactorRevealer>.Get();
        revealer.InitInfo(charaID);
        Add(revealer);
    }

    public void AddTempRevealer(Vector3 position, float radius, int lifeMs)
    {
        var revealer = ClassObjPool<FOWTempRevealer>.Get();
        revealer.InitInfo(position, radius, lifeMs);
        Add(revealer);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        // Switching enableFog off hides the drawing only; the revealers below are updated either
        // way.
        _render?.Active = _fog.enableFog;

        // The cast drops the fraction, so a frame of 0.0167 seconds counts as 16 ms.
        var elapsedMs = (int)(FrameTime.Delta * TimeSpan.MillisecondsPerSecond);
        // Runs backwards because a removal shifts the later entries down, and those have been
        // visited already.
        for (var i = _revealers.Count - 1; i >= 0; i--)
        {
            _revealers[i].Update(elapsedMs);
            if (!_revealers[i].IsValid()) RemoveAt(i);
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        for (var i = _revealers.Count - 1; i >= 0; i--) RemoveAt(i);
        // Destroying this object also ends the fog's worker loop, which checks for it.
        _fog.transform.Owner.Destroy();
    }

    private void Add(IFOWRevealer revealer)
    {
        _revealers.Add(revealer);
        _fog.AddRevealer(revealer);
    }

    private void RemoveAt(int index)
    {
        var revealer = _revealers[index];
        _revealers.RemoveAt(index);
        _fog.RemoveRevealer(revealer);
        revealer.Release();
    }
}
