namespace CatnapInn.Engine;

/// <summary>What all figures of one kind share: their animations by name.</summary>
public sealed record SkeletonData(IReadOnlyDictionary<string, AnimationClip> Animations);

/// <summary>One figure. Its bones are the objects below its root, and its skin their renderers.</summary>
public sealed record Skeleton(SkeletonData Data, SceneObject Root);

/// <summary>Plays a skeleton's animations on numbered tracks, each with its own queue. A higher track poses last.</summary>
public sealed class SkeletonPlayer : Behaviour
{
    private readonly SortedList<int, Track> _tracks = [];

    public SkeletonData Data { get; init; } = new(new Dictionary<string, AnimationClip>());

    public Skeleton Skeleton => field ??= new Skeleton(Data, Owner);

    /// <summary>The name of what a track is playing.</summary>
    public string? CurrentAnimation(int track) => _tracks.GetValueOrDefault(track)?.Current.Name;

    /// <summary>Plays an animation at once, and drops what the track had queued.</summary>
    public void SetAnimation(int track, string name, bool loop) => _tracks[track] = new Track(EntryFor(name, loop, delay: 0));

    /// <summary>Plays an animation <paramref name="delay"/> seconds after the one before has finished a round.</summary>
    public void AddAnimation(int track, string name, bool loop, float delay)
    {
        if (_tracks.TryGetValue(track, out var playing)) playing.Enqueue(EntryFor(name, loop, delay));
        else SetAnimation(track, name, loop);
    }

    protected override void OnUpdate()
    {
        foreach (var track in _tracks.Values) track.Advance(Skeleton, FrameTime.Delta);
    }

    private Entry EntryFor(string name, bool loop, float delay) => Data.Animations.TryGetValue(name, out var clip)
        ? new Entry(name, clip, loop, delay)
        : throw new ArgumentException($"{this} has no animation \"{name}\".", nameof(name));

    private sealed record Entry(string Name, AnimationClip Clip, bool Loops, float Delay);

    private sealed class Track(Entry first)
    {
        private readonly Queue<Entry> _queue = [];
        private float _time;
        private float _end = first.Clip.Length;

        public Entry Current { get; private set; } = first;

        public void Enqueue(Entry entry)
        {
            if (_queue.Count == 0 && _time > _end)
                _end = Current is { Loops: true, Clip.Length: > 0 and var round } ? MathF.Ceiling(_time / round) * round : _time;
            _queue.Enqueue(entry);
        }

        public void Advance(Skeleton skeleton, float seconds)
        {
            _time += seconds;
            while (_queue.TryPeek(out var next) && _time >= _end + next.Delay)
            {
                // Bones that the next animation doesn't move are left where this one ends.
                Current.Clip.Pose(skeleton.Root, _end + next.Delay, Current.Loops);
                _time -= _end + next.Delay;
                (Current, _end) = (_queue.Dequeue(), next.Clip.Length);
            }

            Current.Clip.Pose(skeleton.Root, _time, Current.Loops);
        }
    }
}
