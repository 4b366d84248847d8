/*
 * Takes one walker through the legs of its route: out of the portal, over to the curve, then along
 * it in the queue. Walker builds a small world with a three-point curve and an enemy whose state
 * machine starts in the portal state. The tests then make the calls that end a leg, moveToSpline
 * and after it callMoveAlongSpline, and read the target, distance and speed that each new state
 * leaves in the shared mover.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

/// <summary>The walk onto a spline: out of the portal, to a random point of the curve, then along it in the queue of
/// walkers, driven by the calls a template makes when each leg ends.</summary>
public sealed class SplineChainTests
{
    sealed class Walker
    {
        public readonly World world = World.reset(5);
        public readonly SplineExtension curve;
        /// <summary>
        /// Starts switched off, so finding it enabled later shows that the walk itself turned it
        /// on.
        /// </summary>
        public readonly genMover pathMover = new() { enabled = false };
        public readonly EnemyMain_Settings_Base enemy = new();
        public readonly EnemyMain_Move_Base mover;
        public readonly FSM_StateManager fsm;
        public readonly State_GEN_moveInFromPortal portal = new();
        public readonly State_GEN_moveToSpline approach = new();

        public Walker()
        {
            var path = world.add(
                new Entity("path", new Spline(new Vector3(0, 0, 0), new Vector3(500, 0, 0), new Vector3(1000, 0, 0)))
            );
            curve = path.add(new SplineExtension { currentPathMode = SplineExtension.pathMode.loop });
            path.add(pathMover);
            curve.splineMoveScript = pathMover;
            mover = new EnemyMain_Move_Base
            {
                speed = 250,
                direction = new Vector3(0.6f, 0.8f, 0),
                mainCurve = curve,
            };
            fsm = new FSM_StateManager { initialState = portal };
            var root = new Entity("walker", enemy, mover) { localPosition = new Vector3(100, 200, 5) };
            var states = root.addChild(new Entity("states", fsm));
            states.addChild(new Entity("isComingOut", portal));
            states.addChild(new Entity("isApproaching", approach));
            states.addChild(new Entity("isWalking", new State_GEN_moveAlongSpline()));
            states.addChild(new Entity("isDead", new State_GEN_enemyIsDead()));
            world.add(root);
            // An enemy keeps its machine switched off until it is brought into play.
            states.setActive(true);
            // Once this step is done the portal state has aimed the mover, so a test can read its
            // target straight away.
            world.step();
        }
    }

    [Fact]
    public void a_walker_leaves_its_portal_joins_the_curve_where_it_aims_then_walks_queued_until_it_leaves_the_walk()
    {
        var w = new Walker();
        // The target lies 500 along the direction from the start: 100 + 0.6 * 500 = 400 and 200 +
        // 0.8 * 500 = 600, with z kept at 5.
        Assert.Equal(new Vector3(400, 600, 5), w.mover.targetPos);
        Assert.Equal(500f, w.mover.currentDist, 2);
        // On this leg currentSpeed is a duration, 500 / 250 = 2 seconds; on the curve it becomes
        // the share of the length covered per second.
        Assert.Equal(2f, w.mover.currentSpeed, 3);

        w.portal.moveToSpline();
        Assert.True(w.fsm.isIn<State_GEN_moveToSpline>());
        // The point is random, so it is read back from the state and the mover is compared with
        // it.
        var joinAt = w.approach.randParamOnSpline;
        Assert.Equal(w.curve.spline!.point(joinAt), w.mover.targetPos);
        Assert.Equal(joinAt, w.mover.currentParam);
        Assert.Equal(joinAt, w.mover.passedTime);

        w.approach.callMoveAlongSpline();
        Assert.True(w.fsm.isIn<State_GEN_moveAlongSpline>());
        Assert.Equal([w.enemy], w.curve.allEnemiesOnCurve);
        Assert.True(w.pathMover.enabled);
        Assert.Equal(250f / w.curve.spline.length, w.mover.currentSpeed, 4);

        // A curve switched off holds its walker; switched on again, the walk goes on from there.
        w.curve.isActivated = false;
        w.world.runSeconds(0.5f);
        Assert.Equal(joinAt, w.mover.passedTime);
        w.curve.isActivated = true;
        w.world.runSeconds(0.5f);
        // The curve is about 1000 long, so a speed of 250 covers 0.25 of it per second and about
        // 0.125 in this half second.
        Assert.InRange(w.mover.passedTime - joinAt, 0.1f, 0.15f);

        // Leaving the walk is enough to take the enemy out of the queue; nothing here removes it
        // by hand.
        w.fsm.changeState<State_GEN_enemyIsDead>();
        Assert.Empty(w.curve.allEnemiesOnCurve);
        Assert.True(w.enemy.isDead);
    }

    [Fact]
    public void a_walker_that_dies_in_the_portal_never_heads_for_the_curve()
    {
        var w = new Walker();
        w.enemy.isDead = true;
        w.portal.moveToSpline();
        Assert.True(w.fsm.isIn<State_GEN_moveInFromPortal>());
        Assert.Empty(w.curve.allEnemiesOnCurve);
    }
}
