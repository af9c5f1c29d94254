/*
 * Checks the position, angle and random-point helpers with hand-worked values, and the path by
 * which curves written in a template reach CurveManager. The calculations need no resources. The
 * curve test does: it adds a bundle, starts the resources and fetches the template before it reads
 * the manager.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class GeometryTests : RuntimeTest
{
    /// <summary>
    /// Results lie in (0, 360]: a quarter turn clockwise is 270 rather than -90, and no turn at
    /// all, or a zero vector, counts as 360.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 90)]
    [InlineData(0, -2, 270)]
    [InlineData(-1, 0, 180)]
    [InlineData(3, 0, 360)]
    [InlineData(0, 0, 360)]
    public void A_signed_angle_lies_above_zero_and_up_to_a_full_turn(float x, float y, float expected) =>
        Assert.Equal(expected, PositionHelper.SignedAngleBetween(Vector2.UnitX, new Vector2(x, y), Vector3.UnitZ), 0.001f);

    /// <summary>
    /// Odd rows sit half a cell towards larger x. From (0, 0) the cell (-1, 1) is therefore a
    /// neighbour, while (1, 1) takes two steps; from the odd row of (0, 1) it is the other way
    /// about.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0, 3)]
    [InlineData(0, 0, 1, 1, 2)]
    [InlineData(0, 0, -1, 1, 1)]
    [InlineData(0, 1, 1, 2, 1)]
    [InlineData(0, 1, -1, 2, 2)]
    [InlineData(0, 4, 1, 0, 4)]
    public void Distances_on_the_hexagonal_grid_respect_the_shifted_rows(int ax, int ay, int bx, int by, int expected) =>
        Assert.Equal(expected, PositionHelper.Distance((ax, ay), (bx, by)));

    /// <summary>
    /// Halfway through a throw of duration 2 the straight line is at y 3 but the arc is at 20.5,
    /// and at time 2 it meets the target (10, 6).
    /// </summary>
    [Theory]
    [InlineData(2, 1, 5, 20.5f)]
    [InlineData(2, 2, 10, 6)]
    [InlineData(0.5f, 0.5f, 10, 9.4375f)]
    public void A_throw_arcs_over_the_straight_line(float duration, float time, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), PositionHelper.Parabola(Vector3.Zero, new Vector3(10, 6, 0), duration, time));

    [Fact]
    public void Random_points_lie_on_the_rim_of_the_unit_circle_all_the_way_round()
    {
        var points = Enumerable.Range(0, 100).Select(_ => PositionHelper.GetRandomPointInCircle()).ToList();

        Assert.All(points, point => Assert.Equal(1, point.Length(), 0.001f));
        // The four sign pairs stand for the four quadrants. With evenly spread points the chance
        // that 100 of them miss one is about 4 × 0.75^100, or 1 in 10^12.
        Assert.Equal(4, points.DistinctBy(point => (point.X < 0, point.Y < 0)).Count());
    }

    /// <summary>
    /// The target range runs downwards: 15 is halfway and gives 150, while 30 is two whole ranges
    /// past 10 and gives 200 - 200 = 0.
    /// </summary>
    [Theory]
    [InlineData(15, 150)]
    [InlineData(30, 0)]
    public void Remapping_does_not_clamp(float value, float expected) => Assert.Equal(expected, value.Remap(10, 20, 200, 100));

    [Fact]
    public void The_curve_template_hands_its_curves_to_the_manager()
    {
        const string template = """
            { "behaviours": [{ "type": "CurveManager", "fields": { "coinCurve": { "keys": [{ "time": 0, "value": 7 }] } } }] }
            """;
        Host.AddBundle("Curve", [("Curve.template", template)]);
        StartResources();

        Complete(GameObjectPool.Instance.FetchGObjectAsync("Curve", "Curve"));

        // A curve with a single key has that key's value at other times too, so 0.5 also gives 7.
        Assert.Equal(7, CurveManager.Instance.coinCurve.Evaluate(0.5f));
    }
}
