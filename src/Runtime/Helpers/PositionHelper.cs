namespace CatnapInn.Runtime;

/// <summary>Geometry of points and angles. Angles are in degrees.</summary>
public static class PositionHelper
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float TooShortForAnAngle = 1e-15f;

    public static Vector2 V2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 V3(this Vector2 vector) => new(vector, 0);

    /// <summary>A point of the UI root as seen from the bottom left of the screen, with y up.</summary>
    public static Vector3 UIToScreen(Vector2 point)
    {
        var global = Stage.Root.LocalToRoot(point);
        return new Vector3(global.X, Define.height - global.Y, 0);
    }

    public static Vector2 WorldToUI(Vector3 point) => WorldToUI(Camera.Main, point);

    /// <summary>The point of the UI root at which a camera shows a point of the world.</summary>
    public static Vector2 WorldToUI(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreen(point with { Z = 0 });
        return Stage.Root.RootToLocal(new Vector2(screen.X, Define.height - screen.Y));
    }

    /// <summary>A random point on the rim of the unit circle.</summary>
    public static Vector2 GetRandomPointInCircle() => GetRoundPosition(1, RandomHelper.RandomFloat(0, 1) * FullTurn);

    public static Vector2 GetRoundPosition(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>The turn about an axis from one direction to another, in (0, 360]: equal directions give 360.</summary>
    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 axis)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        var cosine = lengths < TooShortForAnAngle ? 1 : Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1);
        var angle = float.RadiansToDegrees(MathF.Acos(cosine));
        if (Vector3.Dot(axis, Vector3.Cross(a, b)) < 0) angle = -angle;
        return angle <= 0 ? angle + FullTurn : angle;
    }

    public static float SignedAngleBetween(Vector2 a, Vector2 b, Vector3 axis) => SignedAngleBetween(V3(a), V3(b), axis);

    public static float Angle180(float angle) => angle <= HalfTurn ? angle : angle - FullTurn;

    public static Vector3 CalculateCenterPoint(IReadOnlyList<Vector3> points) =>
        V3(points.Aggregate(Vector2.Zero, (sum, point) => sum + V2(point)) / points.Count);

    /// <summary>The steps between two cells of a hexagonal grid whose odd rows are shifted.</summary>
    public static int Distance((int X, int Y) a, (int X, int Y) b)
    {
        var (across, rows) = (b.X - a.X, Math.Abs(b.Y - a.Y));
        var isShiftInFavour = int.IsOddInteger(a.Y) != int.IsNegative(across);
        var gainedOnTheWay = (rows + (isShiftInFavour ? 1 : 0)) / 2;
        return rows + Math.Max(0, Math.Abs(across) - gainedOnTheWay);
    }

    /// <summary>Where a thrown object is after <paramref name="time"/> of a flight of <paramref name="duration"/>.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float duration, float time)
    {
        var gravity = 5 * duration + 25;
        var lift = gravity * Math.Max(duration / 2, 0.5f) * time - gravity * time * time / 2;
        return start + (end - start) / duration * time + Vector3.UnitY * lift;
    }
}
