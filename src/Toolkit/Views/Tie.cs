namespace CatnapInn.Toolkit;

/// <summary>All the relations of one view to one target. It passes on each change of the target's rectangle.</summary>
internal sealed class Tie(View follower, View target, SKRect targetBox)
{
    private readonly HashSet<Relation> _kinds = [];
    private SKRect _lastSeen = targetBox;
    private bool _isFollowing;

    public View Target => target;

    /// <summary>A parent stands still as its children see it: only its size counts.</summary>
    public static SKRect BoxOf(View target, View seenFrom) =>
        target == seenFrom.Host ? SKRect.Create(target.Width, target.Height) : target.Box;

    public void Add(Relation kind) => _kinds.Add(kind);

    public void Follow()
    {
        var (was, now) = (_lastSeen, BoxOf(target, follower));
        _lastSeen = now;
        if (was == now || _isFollowing) return;

        // The follower may resize the target in turn, when the target is a parent that fits its height to it.
        _isFollowing = true;
        var start = follower.Box;
        if (_kinds.Contains(Relation.Width)) follower.Width += now.Width - was.Width;
        if (_kinds.Contains(Relation.Height)) follower.Height += now.Height - was.Height;
        foreach (var kind in _kinds) follower.Position += Lag(kind, was, now, start, follower.Box);
        _isFollowing = false;
    }

    /// <summary>How far the target's edge has moved, less how far the follower's has moved already.</summary>
    private static Vector2 Lag(Relation kind, SKRect was, SKRect now, SKRect start, SKRect own) => kind switch
    {
        Relation.Right => new(now.Right - was.Right - (own.Right - start.Right), 0),
        Relation.Center => new(now.MidX - was.MidX - (own.MidX - start.MidX), 0),
        Relation.Bottom => new(0, now.Bottom - was.Bottom - (own.Bottom - start.Bottom)),
        Relation.Middle => new(0, now.MidY - was.MidY - (own.MidY - start.MidY)),
        _ => Vector2.Zero,
    };
}
