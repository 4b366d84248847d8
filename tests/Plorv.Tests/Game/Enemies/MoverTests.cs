/*
 * Checks how enemy movers travel: along a level spline, after a path clip, towards the hero and to
 * random points in a zone. Spline tests build a `SplineRun`, put walkers on its curve and drive
 * them frame by frame with `walk`; clip tests get a world, mover and clip from `clipMover`. The
 * rest assemble their own entities and then run the world or call one mover method directly. The
 * world is reached through the static `World.reset`, so each test ends by resetting it, in
 * `Dispose` or in a `finally` block. Expected numbers follow from the sizes, speeds and distances
 * set up in each test.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class MoverTests
{
    /// <summary>A level spline 1000 long along x, and enemies with movers on it.</summary>
    sealed class SplineRun : IDisposable
    {
        public readonly World world = World.reset(9);
        public readonly SplineExtension curve;

        /// <summary>
        /// The middle point lies halfway, so a param of 0.5 is x 500 and a speed of 500 covers half
        /// the spline in a second. The clamp distance is in the same param units: 0.1 stands for
        /// 100 of length.
        /// </summary>
        public SplineRun(SplineExtension.pathMode mode)
        {
            var path = world.add(
                new Entity("path", new Spline(new Vector3(0, 0, 0), new Vector3(500, 0, 0), new Vector3(1000, 0, 0)))
            );
            curve = path.add(new SplineExtension { currentPathMode = mode, clampDistance = 0.1f });
            world.step();
        }

        /// <summary>
        /// Builds a walker already on the curve, without its approach. The curve has to be set
        /// before `calculateCurveSpeed`, and `passedTime` and `currentParam` start equal so that
        /// the walk continues from `startParam`. Entering the settings in `allEnemiesOnCurve` by
        /// hand is what makes the walker count for others queueing on a clamped curve.
        /// </summary>
        public EnemyMain_Move_Base walker(float speed, float startParam)
        {
            var e = world.add(
                new Entity("walker", new EnemyMain_Settings_Base(), new EnemyMain_Move_Base { speed = speed })
            );
            var mover = e.get<EnemyMain_Move_Base>()!;
            mover.mainCurve = curve;
            mover.calculateCurveSpeed();
            mover.passedTime = mover.currentParam = startParam;
            curve.allEnemiesOnCurve.Add(e.get<EnemyMain_Settings_Base>()!);
            return mover;
        }

        /// <summary>
        /// Moves the given movers by hand, in argument order, and then steps the world, once per
        /// sixtieth of a second. The float sum can gain or lose a frame, so callers compare
        /// positions within ranges.
        /// </summary>
        public void walk(float seconds, params EnemyMain_Move_Base[] movers)
        {
            for (var t = 0f; t < seconds; t += 1 / 60f)
            {
                foreach (var m in movers)
                    m.animateAlongPath();
                world.step();
            }
        }

        public void Dispose() => World.reset();
    }

    /// <summary>
    /// The hero stands at 800 and the offset is 350, so the free goal is 800 + 350 = 1150. With the
    /// wall stop on, the zone's right edge is 1000 / 2 = 500 and the collider reaches 100 / 2 = 50
    /// from its centre, which leaves 500 - 50 = 450.
    /// </summary>
    [Theory]
    [InlineData(false, 1150)]
    [InlineData(true, 450)]
    public void a_follower_heads_for_its_offset_from_the_hero_and_stops_with_its_collider_inside_its_zone(
        bool stopAtWall,
        float goal
    )
    {
        var world = World.reset(3);
        try
        {
            world.add(new Entity("ZoneForFloatingEnemies", new BoxCollider { size = new Vector3(1000, 600, 1) }));
            world.add(new Entity("hero") { tag = "Player", localPosition = new Vector3(800, 0, 0) });
            var settings = new EnemyMain_Settings_Base { followZovadOffset = 350, followZovadFalloff = 0.2f };
            var mover = new EnemyMain_GenericMover
            {
                currentMoveType = EnemyMain_GenericMover.moveTypes.followZovad,
                followZovad = true,
                stopCurveAtWall = stopAtWall,
                enemyScript = settings,
            };
            var enemy = world.add(new Entity("floater", settings, mover) { localPosition = new Vector3(0, 300, 0) });
            // The collider is a child of the enemy, so it can only be linked once the enemy entity
            // exists.
            settings.colliderObj = enemy.addChild(
                new Entity("collider", new BoxCollider { size = new Vector3(100, 100, 1), isTrigger = true })
            );

            world.runSeconds(3);

            Assert.Equal(goal, mover.calcFollowPos().X, 1);
            // The enemy closes in gradually, so its position is compared to the nearest whole
            // unit, more loosely than the computed goal. Its height stays at 300 although the hero
            // is at 0: only x is followed.
            Assert.Equal(goal, enemy.position.X, 0);
            Assert.Equal(300, enemy.position.Y, 1);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>
    /// At 500 a second the walker is at 500 after one second and at the far end after two. At 2.1
    /// seconds it is already on its way back, near 950, and one second later near 450. It reaches
    /// the start at about four seconds, so by 4.3 it walks forward again. The direction is kept on
    /// the curve, not on the mover.
    /// </summary>
    [Fact]
    public void a_walker_covers_the_spline_at_its_speed_and_in_reverse_mode_turns_at_each_end()
    {
        using var run = new SplineRun(SplineExtension.pathMode.reverse);
        var mover = run.walker(500, 0);

        run.walk(1f, mover);
        Assert.InRange(mover.entity.position.X, 480, 520);
        run.walk(1.1f, mover);
        Assert.True(run.curve.isReversed);
        run.walk(1f, mover);
        Assert.InRange(mover.entity.position.X, 430, 560);
        run.walk(1.2f, mover);
        Assert.False(run.curve.isReversed);
    }

    /// <summary>
    /// The front walker has speed 0 and stands at 0.5, so the one behind may come no closer than
    /// 0.5 - 0.1 = 0.4. From 0.1, at half the spline a second, it gets there in about 0.6 seconds
    /// and waits out the rest of the two.
    /// </summary>
    [Fact]
    public void on_a_clamped_spline_the_one_behind_queues_at_the_clamp_distance_and_moves_on_when_the_front_leaves()
    {
        using var run = new SplineRun(SplineExtension.pathMode.clamp);
        var front = run.walker(0, 0.5f);
        var back = run.walker(500, 0.1f);

        run.walk(2, front, back);
        Assert.Equal(0.4f, back.currentParam, 2);

        // The front walker still stands at 0.5 and is still being moved; only its entry in the
        // list is gone. That alone lets the other one pass it.
        run.curve.allEnemiesOnCurve.Remove(front.enemyScript!);
        run.walk(1, front, back);
        Assert.True(back.currentParam > 0.9f);
    }

    /// <summary>A mover whose path clip runs its object from x 0 to 1000 in one second, two states long.</summary>
    static (World world, EnemyMain_Move_Base mover, ObjectAnimation clip) clipMover()
    {
        var world = World.reset(3);
        // Position and time map directly: a state at time 0.25 puts the path object at x 250. The
        // two states differ only in name.
        ObjectClip run(string name) => ObjectClip.make(name, 1).moveX("", (0, 0), (1, 1000));
        var clip = new ObjectAnimation(run("path"), run("pathBack")) { playAutomatically = false };
        var path = world.add(new Entity("path", clip));
        // The moved body is an entity apart from the enemy root, so a test can tell which of the
        // two a method moves.
        var body = world.add(new Entity("body") { localPosition = new Vector3(0, 300, 0) });
        var root = world.add(new Entity("enemy", new EnemyMain_Settings_Base(), new EnemyMain_Move_Base()));
        var mover = root.get<EnemyMain_Move_Base>()!;
        (mover.animClip, mover.mainTransCtrl) = (clip, body);
        world.step();
        return (world, mover, clip);
    }

    /// <summary>
    /// Giving the second state speed 2 first makes the two calls distinguishable: multiplying by
    /// 1.5 yields 1.5 and 3, while setting gives both states 0.25.
    /// </summary>
    [Fact]
    public void the_clip_speed_is_multiplied_or_set_for_every_state_and_a_random_hold_stops_it_on_one_side()
    {
        var (world, mover, clip) = clipMover();
        try
        {
            clip["pathBack"]!.speed = 2;
            mover.multiplyAnimClipSpeed(1.5f);
            Assert.Equal([1.5f, 3f], clip.states.Select(s => s.speed));
            mover.setAnimClipSpeed(0.25f);
            Assert.All(clip.states, s => Assert.Equal(0.25f, s.speed));

            var sides = new HashSet<string>();
            foreach (var hold in new Action[] { mover.setAnimToRandLeftPos, mover.setAnimToRandRightPos })
                for (var i = 0; i < 20; i++)
                {
                    hold();
                    Assert.All(clip.states, s => Assert.Equal(0, s.speed));
                    var t = clip.playingState!.time;
                    // A time outside both bands is stored as its own text, so the comparison of
                    // the set fails and shows the stray value.
                    sides.Add(t is >= 0.1f and <= 0.25f ? "left" : t is >= 0.75f and <= 0.9f ? "right" : $"{t}");
                }
            Assert.Equal(["left", "right"], sides.Order());

            sides.Clear();
            // Each call may land on either side, so many draws are needed to see both.
            for (var i = 0; i < 60; i++)
            {
                mover.setAnimToRandomPos();
                sides.Add(clip.playingState!.time < 0.5f ? "left" : "right");
            }
            Assert.Equal(["left", "right"], sides.Order());
            world.runSeconds(0.5f);
            Assert.True(clip.isPlaying, "a held clip is playing, at speed 0");
            // Holding times run from 0.1 to 0.9, which is x 100 to 900; the range leaves one unit
            // of slack on each side.
            Assert.InRange(clip.entity.position.X, 99, 901);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>
    /// One smooth call must move the body part of the way on both axes, from (0, 300) towards (400,
    /// 100), without arriving; 240 more calls close the gap. The direct update then lands exactly
    /// in a single call.
    /// </summary>
    [Fact]
    public void the_body_jumps_to_the_clip_or_closes_on_it_smoothly_and_hovers_and_steps_by_its_offset()
    {
        var (world, mover, clip) = clipMover();
        try
        {
            var body = mover.mainTransCtrl!;
            clip.entity.localPosition = new Vector3(400, 100, 0);
            mover.smoothSetPosToAnimClip(0.5f);
            var first = body.position;
            Assert.InRange(first.X, 0.1f, 399);
            Assert.InRange(first.Y, 101, 299.9f);
            for (var i = 0; i < 240; i++)
                mover.smoothSetPosToAnimClip(0.5f);
            Assert.Equal(400, body.position.X, 0);
            Assert.Equal(100, body.position.Y, 0);

            clip.entity.localPosition = new Vector3(-50, 20, 0);
            mover.updatePosToAnimClip();
            Assert.Equal(new Vector3(-50, 20, 0), body.position);

            // No world step comes between this line and the hover call, so both see the same
            // `Time.time` and the wave can be worked out beforehand. The same value is added to x
            // and to y.
            var wave = 8 * MathF.Cos(5 * Time.time + 2);
            mover.addHoverMotion();
            Assert.Equal(-50 + wave, body.position.X, 3);
            Assert.Equal(20 + wave, body.position.Y, 3);

            // The offset moves the enemy root, not the body, and is added anew by each call: twice
            // (3, -4) gives (6, -8).
            mover.offsetDirection = new Vector3(3, -4, 0);
            var root = mover.entity.position;
            mover.addPosOffset();
            mover.addPosOffset();
            Assert.Equal(root + new Vector3(6, -8, 0), mover.entity.position);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>
    /// From (300, 400) to the spline start at the origin is 500, and 500 / 200 = 2.5.
    /// `currentSpeed` therefore holds the seconds the approach takes, not units per second. The
    /// start param of 0.5 has no influence on the target.
    /// </summary>
    [Fact]
    public void the_approach_aims_at_the_spline_start_and_takes_its_distance_over_the_speed()
    {
        using var run = new SplineRun(SplineExtension.pathMode.loop);
        var mover = run.walker(200, 0.5f);
        mover.entity.localPosition = new Vector3(300, 400, 0);

        mover.goToSpline();

        Assert.Equal(Vector3.Zero, mover.targetPos);
        Assert.Equal(500, mover.currentDist, 2);
        Assert.Equal(2.5f, mover.currentSpeed, 4);
    }

    /// <summary>
    /// The zone is centred on (0, 500) and measures 400 by 200, so targets lie within 200 of x 0
    /// and 100 of y 500, while z stays the floater's own 33. The speed is the distance divided by
    /// `randomSpeed`, which acts as a travel time of 2. Both follow getters answer with the values
    /// of the enemy's settings.
    /// </summary>
    [Fact]
    public void a_random_floater_picks_a_target_inside_its_zone_and_a_speed_that_covers_it_in_its_time()
    {
        var world = World.reset(4);
        try
        {
            world.add(
                new Entity("ZoneForFloatingEnemies", new BoxCollider { size = new Vector3(400, 200, 1), isTrigger = true })
                {
                    localPosition = new Vector3(0, 500, 0),
                }
            );
            var enemy = new EnemyMain_Settings_Base { followZovadOffset = 120, followZovadFalloff = 7 };
            var mover = new EnemyMain_GenericMover { enemyScript = enemy, randomSpeed = 2 };
            var e = world.add(new Entity("floater", enemy, mover) { localPosition = new Vector3(0, 0, 33) });
            world.step();

            for (var i = 0; i < 30; i++)
            {
                mover.calcNewPos();
                Assert.InRange(mover.targetPos.X, -200, 200);
                Assert.InRange(mover.targetPos.Y, 400, 600);
                Assert.Equal(33, mover.targetPos.Z);
                Assert.Equal(Vector3.Distance(e.position, mover.targetPos) / 2, mover.currentRandomSpeed, 3);
            }
            Assert.Equal(120, mover.getFollowOffsetRangeToZovad());
            Assert.Equal(7, mover.getFollowFalloff());
        }
        finally
        {
            World.reset();
        }
    }
}
