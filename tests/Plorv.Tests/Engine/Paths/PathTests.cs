/*
 * Checks curves that are walked by distance, the spline component that places such a curve in its
 * entity's space, and the mover that travels along it. A path measures its length from its points,
 * and a fraction from 0 to 1 then picks a place by distance covered. The spline applies its
 * entity's position, rotation and scale to the results. The mover tests build a world through
 * walker and run it for a number of frames, reading the mover's place, direction and arrival.
 */
namespace Plorv.Tests.Engine.Paths;

/// <summary>Constant-speed curves, splines in their object's space and the mover that walks them.</summary>
public class PathTests
{
    /// <summary>
    /// Curve lengths are measured approximately, so points are compared by distance, within half a
    /// unit unless a test asks for less or more.
    /// </summary>
    static void assertNear(Vector3 expected, Vector3 actual, float tolerance = 0.5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void a_catmull_rom_path_passes_through_its_points_at_constant_speed_however_they_are_spaced()
    {
        // The gaps are 10, 90 and 900 units, so a fraction that counted points instead of distance
        // would not give 500 at one half. The quadratic ease turns 0.5 into 0.25 and so 250 units,
        // and a fraction of 7 is held at the end.
        var path = new CatmullRomPath([new(0, 0, 0), new(10, 0, 0), new(100, 0, 0), new(1000, 0, 0)]);

        Assert.Equal(1000f, path.length, 0);
        assertNear(new Vector3(500, 0, 0), path.pointAt(0.5f));
        assertNear(new Vector3(250, 0, 0), path.pointAt(0.5f, Ease.inQuad));
        assertNear(new Vector3(1000, 0, 0), path.pointAt(7f));

        var bent = new CatmullRomPath([new(0, 0, 0), new(300, 400, 0), new(600, 0, 0), new(900, 200, 0)]);
        foreach (var through in bent.pointList)
            assertNear(through, bent.pointAt(bent.nearestFraction(through)), 1f);
        // A hundred equal steps in fraction must cover nearly equal distances even around the
        // bends: the longest and shortest differ by less than 2% of the average.
        var steps = Enumerable
            .Range(0, 100)
            .Select(i => Vector3.Distance(bent.pointAt(i / 100f), bent.pointAt((i + 1) / 100f)))
            .ToList();
        Assert.True(steps.Max() - steps.Min() < 0.02f * steps.Average(), $"steps from {steps.Min()} to {steps.Max()}");
    }

    [Fact]
    public void a_rebuilt_path_is_measured_again()
    {
        var path = new CatmullRomPath([Vector3.Zero, new(100, 0, 0)]);
        Assert.Equal(100f, path.length, 1);

        // The same object gets new points after its length has been read, so a measurement kept
        // from the old points would still give 100.
        path.setPoints([Vector3.Zero, new(0, 300, 0)]);
        Assert.Equal(300f, path.length, 1);
        assertNear(new Vector3(0, 150, 0), path.pointAt(0.5f));
    }

    [Fact]
    public void a_bezier_path_runs_from_its_first_to_its_last_control_point_towards_the_others()
    {
        var arch = new BezierPath([new(0, 0, 0), new(100, 200, 0), new(200, 0, 0)]);

        assertNear(Vector3.Zero, arch.pointAt(0));
        assertNear(new Vector3(200, 0, 0), arch.pointAt(1));
        // The middle control point only pulls the curve: at one half it weighs 0.5 and the ends
        // 0.25 each, giving (100, 100). The arc is about 296 units long.
        assertNear(new Vector3(100, 100, 0), arch.pointAt(0.5f));
        Assert.InRange(arch.length, 280f, 300f);
        Assert.Equal(new Vector3(1, 0, 0), new BezierPath([Vector3.Zero, new(50, 0, 0)]).directionAt(0.3f));
    }

    [Fact]
    public void degenerate_paths_stay_put()
    {
        // No points give the origin and a single point gives itself. Two equal points make a path
        // of length 0, whose direction must be zero and not the result of dividing by that length.
        Assert.Equal(Vector3.Zero, new CatmullRomPath().pointAt(0.5f));
        Assert.Equal(new Vector3(3, 4, 5), new CatmullRomPath([new(3, 4, 5)]).pointAt(0.5f));
        var same = new CatmullRomPath([new(1, 1, 1), new(1, 1, 1)]);
        Assert.Equal(0f, same.length, 3);
        Assert.Equal(new Vector3(1, 1, 1), same.pointAt(0.5f));
        Assert.Equal(Vector3.Zero, same.directionAt(0.5f));
    }

    [Fact]
    public void a_spline_lies_in_its_objects_space_and_faces_along_itself()
    {
        var world = World.reset();
        var spline = new Spline(new(-500, 0, 0), new(0, 0, 0), new(500, 0, 0));
        var e = world.add(new Entity("path", spline) { localPosition = new Vector3(100, 200, 0) });

        Assert.Equal(1000f, spline.length, 0);
        assertNear(new Vector3(100, 200, 0), spline.point(0.5f));
        // The orientation turns local z to point along the path and keeps local y on the up side.
        assertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, spline.orientation(0.3f)), 1e-3f);
        assertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, spline.orientation(0.3f)), 1e-3f);

        // The start (-500, 0) is doubled to (-1000, 0), turned to (0, -1000) and moved to (100,
        // -800), and the length doubles too. The point (140, -300) is nearest to (100, -300), 500
        // of 2000 units along, hence 0.25.
        e.localRotation = Rotations.euler(0, 0, 90);
        e.localScale = new Vector3(2, 2, 2);
        assertNear(new Vector3(100, 200 - 1000, 0), spline.point(0));
        Assert.Equal(2000f, spline.length, 0);
        Assert.Equal(0.25f, spline.nearestParameter(new Vector3(140, -300, 0)), 2);

        // The up vector is given in the entity's space: its quarter turn carries local -y to world
        // +x.
        spline.up = -Vector3.UnitY;
        assertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, spline.orientation(0.5f)), 1e-3f);
    }

    /// <summary>
    /// The path is straight and 1000 long, so at 500 units a second the mover covers half of it
    /// each second, whatever happens at the end under the given mode.
    /// </summary>
    static (World world, Spline spline, SplineMover mover) walker(SplineMoverMode mode)
    {
        var world = World.reset();
        var spline = new Spline(new(0, 0, 0), new(1000, 0, 0));
        world.add(new Entity("path", spline));
        var mover = new SplineMover
        {
            spline = spline,
            speed = 500,
            mode = mode,
            orient = true,
        };
        world.add(new Entity("walker", mover));
        return (world, spline, mover);
    }

    [Fact]
    public void a_mover_at_500_units_a_second_takes_two_seconds_over_1000_and_says_when_it_arrives()
    {
        var (world, _, mover) = walker(SplineMoverMode.once);
        var arrivals = 0;
        mover.arrived += () => arrivals++;

        // About 60 frames make a second, so the mover is near the middle; the tolerance of 10 is a
        // little more than the 8.3 units of one frame.
        world.run(61);
        assertNear(new Vector3(500, 0, 0), mover.entity.position, 10);
        Assert.Equal(0, arrivals);
        world.run(61);
        Assert.Equal(1, arrivals);
        assertNear(new Vector3(1000, 0, 0), mover.entity.position);
        assertNear(Vector3.UnitX, mover.entity.forward, 1e-3f);
        // Frames after the arrival must not raise the event again.
        world.run(10);
        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// From 0.9 the 36 frames add about 0.3, which would reach 1.2. Ping-pong folds the excess back
    /// to 0.8 and reverses the direction, loop wraps it to 0.2 and keeps going forward.
    /// </summary>
    [Theory]
    [InlineData(SplineMoverMode.pingPong, 0.8f, -1)]
    [InlineData(SplineMoverMode.loop, 0.2f, 1)]
    public void a_mover_turns_back_or_starts_again_at_the_end(SplineMoverMode mode, float expected, int direction)
    {
        var (world, _, mover) = walker(mode);
        mover.parameter = 0.9f;

        world.run(36);

        Assert.Equal(expected, mover.parameter, 1);
        Assert.Equal(direction, mover.direction);
        Assert.False(mover.hasArrived);
    }
}
