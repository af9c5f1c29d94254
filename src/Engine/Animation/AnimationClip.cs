namespace CatnapInn.Engine;

/// <summary>What a channel of a clip moves. Turning is about z, in degrees.</summary>
public enum Motion
{
    X,
    Y,
    Turn,
    Scale,
}

/// <summary>One curve over time for the object at <paramref name="Path"/> below the animated one; "" is itself.</summary>
public sealed record Channel(Motion Moves, Curve Curve, string Path = "");

/// <summary>A movement of an object and its descendants, <paramref name="Length"/> seconds long.</summary>
public sealed record AnimationClip(float Length, IReadOnlyList<Channel> Channels, bool Loops = false)
{
    /// <summary>Past its end, a clip starts over if it loops and else holds its last pose.</summary>
    public void Pose(SceneObject target, float time) => Pose(target, time, Loops);

    internal void Pose(SceneObject target, float time, bool loops)
    {
        time = loops && Length > 0 ? time % Length : Math.Min(time, Length);
        foreach (var channel in Channels)
        {
            if (target.Transform.Find(channel.Path) is { } moved) Apply(moved, channel.Moves, channel.Curve.Evaluate(time));
        }
    }

    private static void Apply(Transform moved, Motion motion, float value)
    {
        switch (motion)
        {
            case Motion.X:
                moved.LocalPosition = moved.LocalPosition with { X = value };
                break;
            case Motion.Y:
                moved.LocalPosition = moved.LocalPosition with { Y = value };
                break;
            case Motion.Turn:
                moved.LocalAngles = moved.LocalAngles with { Z = value };
                break;
            case Motion.Scale:
                moved.LocalScale = new Vector3(value);
                break;
        }
    }
}
