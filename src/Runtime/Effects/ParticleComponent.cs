namespace CatnapInn.Runtime;

/// <summary>
/// Plays particle templates in the world or inside a view, and returns them to the pool. Playing gives the effect's object:
/// at once when it loops, else when its time is up, just before it is recycled. It gives null for a missing template.
/// </summary>
public sealed class ParticleComponent : Entity
{
    private static readonly ProcessWide<ParticleComponent> Current = new();

    private readonly List<SceneObject> _loopParticles = [];
    private readonly List<SceneView> _loopParticlesGoWrapper = [];

    // Keyed by the client time at which the effect is over.
    private readonly Dictionary<long, SceneObject> _particlesObj = [];
    private readonly Dictionary<long, SceneView> _particlesGoWrapper = [];
    private readonly SortedList<long, CTask> _cTasks = [];

    private SceneObject _go = null!;

    public static ParticleComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(SceneObject go) => (Current.Value, _go) = (this, go);

    public async CTask<SceneObject?> Play(string bundle, string template, Transform? parent, Vector3 position)
    {
        if (await Fetch(bundle, template) is not { } effect) return null;

        effect.Transform.Parent = parent ?? _go.Transform;
        effect.Transform.LocalPosition = position;
        await Run(effect, effect, _loopParticles, _particlesObj);
        return effect;
    }

    /// <summary>The position is in the holder's coordinates. At a scale of 1 the effect is as large as in the world.</summary>
    public async CTask<SceneObject?> Play(string bundle, string template, Graph holder, Vector2 position, Vector2 scale)
    {
        if (await Fetch(bundle, template) is not { } effect) return null;

        effect.Transform.Parent = _go.Transform;
        effect.Transform.Position = Vector3.Zero;
        var wrapper = new SceneView { Target = effect, Position = position, Scale = scale };
        holder.Content = wrapper;
        await Run(effect, wrapper, _loopParticlesGoWrapper, _particlesGoWrapper);
        return effect;
    }

    public void Play(string bundle, string template, Transform? parent, Vector3 position, Action<SceneObject?>? callback) =>
        Report(Play(bundle, template, parent, position), callback).Forget();

    public void Play(
        string bundle, string template, Graph holder, Vector2 position, Vector2 scale, Action<SceneObject?>? callback) =>
        Report(Play(bundle, template, holder, position, scale), callback).Forget();

    public void ClearLoop()
    {
        _loopParticles.ForEach(Recycle);
        _loopParticles.Clear();
        _loopParticlesGoWrapper.ForEach(Recycle);
        _loopParticlesGoWrapper.Clear();
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_cTasks.Count > 0 && _cTasks.GetKeyAtIndex(0) <= TimeHelper.ClientNow()) FinishEarliest();
    }

    protected override void OnDisposing()
    {
        while (_cTasks.Count > 0) FinishEarliest();
        ClearLoop();
    }

    private static async CTask Report(CTask<SceneObject?> playing, Action<SceneObject?>? callback)
    {
        var effect = await playing;
        callback?.Invoke(effect);
    }

    /// <summary>Null unless the template is there and has an emitter.</summary>
    private static async CTask<SceneObject?> Fetch(string bundle, string template)
    {
        var effect = await GameObjectPool.Instance.FetchGObjectAsync(bundle, template);
        if (effect is null || effect.FindInChildren<ParticleEmitter>() is not null) return effect;

        Recycle(effect);
        return null;
    }

    // An effect is destroyed along with the object that it was put under.
    private static void Recycle(SceneObject effect)
    {
        if (!effect.IsDestroyed) GameObjectPool.Instance.Recycle(effect);
    }

    private static void Recycle(SceneView wrapper) =>
        UIClickHelper.RecycleGoWrapper(wrapper, recycle: wrapper.Target is { IsDestroyed: false });

    /// <summary>Starts the emitters, and files what holds the effect according to the first of them.</summary>
    private CTask Run<T>(SceneObject effect, T holder, List<T> looping, Dictionary<long, T> timed)
    {
        var emitters = effect.AllInChildren<ParticleEmitter>();
        foreach (var emitter in emitters) emitter.Play();
        if (emitters[0].Loops)
        {
            looping.Add(holder);
            return CTask.Completed;
        }

        var key = TimeHelper.ClientNow() + (long)(emitters[0].Duration * TimeSpan.MillisecondsPerSecond);
        while (_cTasks.ContainsKey(key)) key++;
        timed.Add(key, holder);
        return _cTasks[key] = CTask.Create();
    }

    private void FinishEarliest()
    {
        var (key, task) = (_cTasks.GetKeyAtIndex(0), _cTasks.GetValueAtIndex(0));
        _cTasks.RemoveAt(0);
        _particlesObj.Remove(key, out var effect);
        _particlesGoWrapper.Remove(key, out var wrapper);

        task.SetResult();
        if (effect is not null) Recycle(effect);
        if (wrapper is not null) Recycle(wrapper);
    }
}
