namespace CatnapInn.Runtime;

/// <summary>Plays the states of a scene object's animator, and lets code wait for them.</summary>
public sealed class AnimatorComponent : Entity
{
    private const string _baseLayer = "Base Layer.";

    private readonly List<CTask> _cTaskStateList = [];
    private readonly List<int> _fullPathHashList = [];
    private Animator _animator = null!;
    private int _animHash;
    private CTask<bool>? _cTask;
    private float _originSpeed;
    private float _triggerTime;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(SceneObject animated, float speed)
    {
        _animator = animated.Get<Animator>() ?? animated.Add<Animator>();
        _animator.Speed = _originSpeed = speed;
    }

    /// <summary>Gives true after <paramref name="triggerTime"/> seconds, or false when another play cuts it short.</summary>
    public CTask<bool> Play(string stateName, float triggerTime)
    {
        // The code that waited may itself start another play.
        while (_cTask is not null) FinishPlay(false);

        _triggerTime = triggerTime;
        _animHash = Animator.Hash(_baseLayer + stateName);
        _animator.Play(_animHash);
        return _cTask = CTask<bool>.Create();
    }

    /// <summary>The same as <see cref="Play"/>: whether a state loops is up to its clip.</summary>
    public CTask<bool> PlayLoop(string stateName, float triggerTime) => Play(stateName, triggerTime);

    /// <summary>Completes once the animator is in that state.</summary>
    public CTask BackToState(string stateName)
    {
        var task = CTask.Create();
        _cTaskStateList.Add(task);
        _fullPathHashList.Add(Animator.Hash(_baseLayer + stateName));
        return task;
    }

    public void SlowDown(float factor) => _animator.Speed = factor * _originSpeed;

    /// <summary>Lasts only until the next update.</summary>
    public void Pause() => _animator.Speed = 0;

    public void Recover() => _animator.Speed = _originSpeed;

    public bool GetBool(string name) => _animator.GetParameter(name) != 0;

    public void SetBool(string name, bool value) => _animator.SetParameter(name, value ? 1 : 0);

    public float GetFloat(string name) => (float)_animator.GetParameter(name);

    public void SetFloat(string name, float value) => _animator.SetParameter(name, value);

    public int GetInt(string name) => (int)_animator.GetParameter(name);

    public void SetInt(string name, int value) => _animator.SetParameter(name, value);

    public void SetTrigger(string name) => _animator.SetTrigger(name);

    public void ResetTrigger(string name) => _animator.ResetTrigger(name);

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_animator.Speed == 0) Recover();
        if (_cTask is not null && (_triggerTime -= FrameTime.Delta) <= 0) FinishPlay(true);
        FinishOneWait();
    }

    private void FinishPlay(bool reachedTrigger)
    {
        var task = _cTask;
        _cTask = null;
        task?.SetResult(reachedTrigger);
    }

    private void FinishOneWait()
    {
        var index = _fullPathHashList.IndexOf(_animator.CurrentStateHash);
        if (index < 0) return;

        var task = _cTaskStateList[index];
        _cTaskStateList.RemoveAt(index);
        _fullPathHashList.RemoveAt(index);
        task.SetResult();
    }
}
