/*
 * Checks four diagnostic components against worked numbers: the frame rate text, the sound scope's
 * line, the generated path and the curve-driven drop. Each is placed on a plain entity in a seeded
 * world, stepped, and then read through its fields or its text. The frame counter reads a
 * replaceable wall clock, so its rate does not depend on how fast the tests run.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The frame counter, the sound scope, the path preview and the curve tester, each on a bare object.</summary>
public sealed class DiagnosticsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each gets its own world, and
    /// Dispose replaces it afterwards.
    /// </summary>
    readonly World world = World.reset(5);

    public void Dispose() => World.reset();

    /// <summary>A counter fed a steady wall clock of <paramref name="fps"/> frames a second.</summary>
    FramesPerSecond counter(double fps, out TextMesh text)
    {
        // Captured by the clock below and advanced by 1 / fps at each reading, so the shown rate
        // is right only if the counter reads the clock once a frame.
        var seconds = 0.0;
        text = new TextMesh("", 40);
        var fpsCounter = new FramesPerSecond { wallClock = () => seconds += 1 / fps };
        world.add(new Entity("fps", text, fpsCounter));
        return fpsCounter;
    }

    [Theory]
    [InlineData(60, "60.00 FPS", "green")]
    [InlineData(20, "20.00 FPS", "yellow")]
    [InlineData(5, "5.00 FPS", "red")]
    public void TheCounterShowsTheWallClockRateInItsColour(double fps, string shown, string colour)
    {
        counter(fps, out var text);
        // Enough frames for a reading at each rate: 70 frames are about 1.2 s of the fake clock at
        // 60 a second and 14 s at 5.
        for (var i = 0; i < 70; i++)
            world.step();
        Assert.Equal(shown, text.text);
        // Attribute arguments must be constants, so the colour arrives as a word and is turned
        // into its value here.
        var expected = colour switch
        {
            "green" => DevColors.green,
            "yellow" => DevColors.yellow,
            _ => DevColors.red,
        };
        Assert.Equal(expected, text.color);
    }

    [Fact]
    public void APausedGameShowsNoFrames()
    {
        counter(60, out var text);
        // The fake wall clock still advances at each reading; it is the stopped game time that
        // makes the counter show zero.
        world.clock.timeScale = 0;
        for (var i = 0; i < 70; i++)
            world.step();
        Assert.Equal("0.00 FPS", text.text);
    }

    [Fact]
    public void ACounterWithoutATextSaysSoOnceAndStaysOff()
    {
        using var watch = new LogWatch();
        var fps = world.add(new Entity("fps", new FramesPerSecond())).get<FramesPerSecond>()!;
        for (var i = 0; i < 5; i++)
            world.step();
        // Five frames give one warning because the counter switches itself off after the first.
        Assert.Single(watch.warnings);
        Assert.False(fps.enabled);
    }

    [Fact]
    public void TheScopeSpacesItsSamplesAcrossTheBox()
    {
        var box = new BoxCollider { size = new(256, 100, 1), isTrigger = true };
        var scope = new SoundPreview { boxCollider = box };
        world.add(new Entity("scope", box, scope) { localPosition = new(100, 0, 0) });
        world.step();
        world.step();
        // The 256 wide box is divided into steps of 2, which gives 128 points and so 127 segments
        // between them.
        Assert.Equal(2f, scope.spacing);
        Assert.Equal(127, scope.segments);
        var trace = scope.entity.children.First(c => c.name == "scopeLeft").get<LineRenderer>()!;
        Assert.Equal(128, trace.positionCount);
        // The heights follow whatever the shared mixer last played; the places along the box do not.
        Assert.Equal((-28f, -10f), (trace.getPosition(0).X, trace.getPosition(0).Z));
        // The box is 100 tall and centred on y = 0, so the trace must stay within 50 either way.
        Assert.InRange(trace.getPosition(0).Y, -50, 50);
        // The box is centred on x = 100, so its left edge is at 100 - 128 = -28. The last point
        // lies at 226, one step short of the right edge at 228.
        Assert.Equal(-28 + 2 * 127, trace.getPosition(127).X);
    }

    [Fact]
    public void APathBowsToTheSideOfItsOffset()
    {
        var target = world.add(new Entity("target") { localPosition = new(1000, 0, 0) });
        // The same target fills all four places, so the path's end does not depend on which is
        // used.
        var paths = new PathGenerator { enemyTargets = [target, target, target, target] };
        world.add(new Entity("paths", paths));
        world.step();
        // Set after the first step, so that the second computes the path from a known offset.
        paths.randomSideOffset = 120;
        world.step();
        var p = paths.pathPointsA;
        Assert.Equal(Vector3.Zero, p[0]);
        // A quarter of the way along, the path is already 100 of the 120 out to the side; it
        // reaches the full offset halfway.
        Assert.Equal(new Vector3(250, 100, 0), p[1]);
        Assert.Equal(new Vector3(500, 120, 0), p[2]);
        Assert.Equal(1000 / 1.2f, p[3].X, 2);
        Assert.Equal(target.position, p[4]);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(300, 5)]
    public void TheCurveRunsFasterOverAShortDropAndSlowerOverALongOne(float startHeight, float expectedSpeed)
    {
        // From the start height to the run's target at −100: a drop of 100 doubles the speed, 400 halves it.
        var tester = new AnimationCurveTester { currentYSpeed = 10 };
        world.add(new Entity("curve", tester) { localPosition = new(0, startHeight, 0) });
        // Works at once, without a step. The speed becomes 10 × 200 / drop: 20 for a drop of 100
        // and 5 for one of 400.
        tester.setMotionSpeedGraph(-100, null);
        Assert.Equal(expectedSpeed, tester.currentYSpeed, 3);
        // The place on the curve goes back to its start with each new run.
        Assert.Equal(0, tester.value);
    }

    [Fact]
    public void ASecondReleaseRestartsTheCurveFromItsStart()
    {
        var a = world.add(new Entity("a") { localPosition = new(0, 0, 0) });
        var b = world.add(new Entity("b") { localPosition = new(0, -300, 0) });
        var tester = new AnimationCurveTester
        {
            pointA = a,
            pointB = b,
            currentYGraph = Curve.linear(0, 0, 1, 1),
            // A second along the curve: 0.5 × 200 / 100 of it each second.
            speed = 0.5f,
        };
        world.add(new Entity("curve", tester));
        // Plays a full press and release, one frame each, since a run is started by the release.
        void releaseC()
        {
            world.input.queue.push(new KeyChanged(Key.c, true));
            world.step();
            world.input.queue.push(new KeyChanged(Key.c, false));
            world.step();
            // The run starts at the next physics step.
            world.step();
        }
        var notes = new List<string>();
        using var sink = Log.addSink(e => notes.Add(e.message));
        releaseC();
        world.runSeconds(0.3f);
        // Despite its name the flag stays set while the run lasts, long after the key is up.
        Assert.True(tester.keyIsPressed);
        Assert.True(tester.entity.position.Y < -1);
        releaseC();
        // The first run was already more than 0.3 s along, so a value this low shows that the
        // curve began again and did not carry on.
        Assert.True(tester.value < 0.2f);
        // Far longer than a run takes, so the flag must have dropped and the completion time been
        // logged.
        world.runSeconds(5);
        Assert.False(tester.keyIsPressed);
        Assert.Contains(notes, n => n.StartsWith("time until completion: ", StringComparison.Ordinal));
    }
}
