using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class MoverTests
{
    /// <summary>A level spline 1000 long along x, and enemies with movers on it.</summary>
    sealed class SplineRun : IDisposable
    {
        public readonly World world = World.reset(9);
        public readonly SplineExtension curve;

        public SplineRun(SplineExtension.pathMode mode)
        {
            var path = world.add(
                new Entity("path", new Spline(new Vector3(0, 0, 0), new Vector3(500, 0, 0), new Vector3(1000, 0, 0)))
            );
            curve = path.add(new SplineExtension { currentPathMode = mode, clampDistance = 0.1f });
            world.step();
        }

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
            settings.colliderObj = enemy.addChild(
                new Entity("collider", new BoxCollider { size = new Vector3(100, 100, 1), isTrigger = true })
            );

            world.runSeconds(3);

            Assert.Equal(goal, mover.calcFollowPos().X, 1);
            Assert.Equal(goal, enemy.position.X, 0);
            Assert.Equal(300, enemy.position.Y, 1);
        }
        finally
        {
            World.reset();
        }
    }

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

    [Fact]
    public void on_a_clamped_spline_the_one_behind_queues_at_the_clamp_distance_and_moves_on_when_the_front_leaves()
    {
        using var run = new SplineRun(SplineExtension.pathMode.clamp);
        var front = run.walker(0, 0.5f);
        var back = run.walker(500, 0.1f);

        run.walk(2, front, back);
        Assert.Equal(0.4f, back.currentParam, 2);

        run.curve.allEnemiesOnCurve.Remove(front.enemyScript!);
        run.walk(1, front, back);
        Assert.True(back.currentParam > 0.9f);
    }
}
