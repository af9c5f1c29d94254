namespace CatnapInn.Engine;

/// <summary>
/// A way out of a state. It is taken when the trigger <paramref name="When"/> is set or the parameter of that name exceeds
/// <paramref name="Above"/>; without a name, when the state's clip has run through.
/// </summary>
public sealed record AnimatorExit(string To, string? When = null, float Above = 0);

/// <summary>A clip under a name, and the ways to other states.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, IReadOnlyList<AnimatorExit>? Exits = null);

/// <summary>Moves its object by the clip of one state at a time, starting in the first. It has one layer.</summary>
public sealed class Animator : Behaviour
{
    private const string LayerPath = "Base Layer.";

    private readonly Dictionary<string, double> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private AnimatorState? _state;
    private float _time;

    public IReadOnlyList<AnimatorState> States { get; set; } = [];
    public float Speed { get; set; } = 1;

    /// <summary>The hash of the current state's full path; 0 without a state.</summary>
    public int CurrentStateHash { get; private set; }

    /// <summary>The hash of a full path such as "Base Layer.Idle". It is the same in every run.</summary>
    public static int Hash(string fullPath) => fullPath.Aggregate(17, (hash, letter) => unchecked(hash * 486_187_739 + letter));

    /// <summary>Plays a state from its start. An unknown one is logged and changes nothing.</summary>
    public void Play(int stateHash)
    {
        if (States.FirstOrDefault(state => HashOf(state.Name) == stateHash) is { } found)
            (_state, _time, CurrentStateHash) = (found, 0, stateHash);
        else Log.Warning($"{this} has no such state.");
    }

    /// <summary>0 until it is set. A switch is a parameter of 0 or 1.</summary>
    public double GetParameter(string name) => _parameters.GetValueOrDefault(name);

    public void SetParameter(string name, double value) => _parameters[name] = value;

    /// <summary>The trigger stays set until an exit uses it up.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    protected override void OnUpdate()
    {
        if (_state is null && States is [var first, ..]) Play(HashOf(first.Name));
        if (_state is null) return;

        _time += FrameTime.Delta * Speed;
        _state.Clip.Pose(Owner, _time);
        if (_state.Exits?.FirstOrDefault(TryTake) is { } exit) Play(HashOf(exit.To));
    }

    private static int HashOf(string stateName) => Hash(LayerPath + stateName);

    private bool TryTake(AnimatorExit exit) =>
        exit.When is { } name ? _triggers.Remove(name) || GetParameter(name) > exit.Above : _time >= _state?.Clip.Length;
}
