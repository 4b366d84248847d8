/*
 * Drives a facehugger through its state machine in a simulated arena: dropping from a portal,
 * landing, walking, crouching, leaping, freezing and bouncing off a bubble. Each test builds its
 * own BlobArena, gets the creature from drop, and moves time on with runUntil, which steps until a
 * state is reached, or with runSeconds for a fixed wait. Where the hero stands decides whether the
 * walk turns into a crouch. Some tests clear the animator's completed callback to hold a state,
 * then move the creature or start the state's timed routine by hand.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.Facehugger;

public class FacehuggerTests
{
    /// <summary>A facehugger dropped from a ceiling portal above x.</summary>
    static EnemyMain_Settings_Facehugger drop(BlobArena arena, float x = 0, int facing = 1)
    {
        // Turned half round, the portal's up points down into the arena, and initialize takes that
        // as the way out. Each call adds another portal.
        var portal = arena.world.add(
            new Entity("ceilingPortal")
            {
                localPosition = new Vector3(x, 1000, 31),
                localRotation = Rotations.aroundZ(180),
            }
        );
        // The copy comes from the pool, so a facehugger that has died may be handed out again; the
        // freeze test relies on this.
        var e = arena.world.pools[Pools.enemies].spawn(FacehuggerTemplate.name, portal.position)!;
        var hugger = e.get<EnemyMain_Settings_Facehugger>()!;
        // Facing 1 sends it towards greater x once it walks, -1 the other way.
        hugger.initialize(portal.up, facing, portal, 1, 0);
        // Out of its mouth once its machine runs, as if it had left the portal's trigger.
        arena.world.runSeconds(0.05f);
        hugger.isInsidePortal = false;
        return hugger;
    }

    static FSM_StateManager machine(EnemyMain_Settings_Facehugger h) => h.fsmManagerScript!;

    /// <summary>
    /// Steps the world until the facehugger is in state T and fails if it gets there too late. It
    /// takes no step at all if the state already holds, so a caller cannot count on time having
    /// passed.
    /// </summary>
    static void runUntil<T>(BlobArena arena, EnemyMain_Settings_Facehugger h, float seconds = 5)
        where T : FSM_GameState
    {
        // Time is counted in frames of a sixtieth, so the default 5 seconds allow about 300 steps.
        for (var t = 0f; t < seconds && !machine(h).isIn<T>(); t += 1 / 60f)
            arena.world.step();
        // The message is put together even when the check passes, so colliderObj must exist in
        // either case, while a missing current state is tolerated.
        Assert.True(
            machine(h).isIn<T>(),
            $"still in {machine(h).currentState?.GetType().Name} at {h.entity.position} lerp {h.currentLerpValueY} rate {h.currentYSpeed} inside {h.isInsidePortal} coll {h.colliderObj!.position}"
        );
    }

    /// <summary>
    /// Counts by name, so that other enemies out of the same pool do not matter.
    /// </summary>
    static int live(BlobArena arena) =>
        arena.world.pools[Pools.enemies].spawnedCopies.Count(e => e.name == FacehuggerTemplate.name);

    [Fact]
    public void it_drops_lands_walks_crouches_at_a_hero_in_reach_and_leaps_deadly_only_from_the_apex_on()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: 650);
        var h = drop(arena);
        runUntil<State_facehugger_isLanding>(arena, h);
        // Compared to one decimal place: the facehugger's position rests 30 above the floor top,
        // not on it.
        Assert.Equal(30, h.entity.position.Y, 1);
        runUntil<State_facehugger_isWalking>(arena, h);
        var x = h.entity.position.X;
        arena.world.runSeconds(0.3f);
        Assert.True(h.entity.position.X > x);

        runUntil<State_facehugger_isAnticipating>(arena, h);
        // The difference is signed: the hero must be ahead on the right, at most 300 away.
        Assert.InRange(hero.entity.position.X - h.entity.position.X, 0, 300);
        Assert.False(h.isInAttackMode);
        runUntil<State_facehugger_isAttacking>(arena, h);
        var takeOff = h.entity.position.Y;
        var top = takeOff;
        var deadlyBeforeApex = false;
        // The leap is over when the state changes or when the facehugger goes back to its pool,
        // whichever comes first.
        while (machine(h).isIn<State_facehugger_isAttacking>() && live(arena) > 0)
        {
            var rising = h.entity.position.Y >= top;
            top = MathF.Max(top, h.entity.position.Y);
            if (rising && h.isInAttackMode && h.entity.position.Y < top)
                deadlyBeforeApex = true;
            arena.world.step();
        }
        Assert.False(deadlyBeforeApex);
        // The height is measured from the take-off, not from the floor, with 1 to spare at either
        // end: a leap from 30 may peak between 229 and 391.
        Assert.InRange(top - takeOff, 200 - 1, 360 + 1);
        // The leap lands on the hero: it kills him (his machine is off here, so he cannot play his death), and the
        // facehugger is spent and back in its pool.
        Assert.Equal(0, hero.zovadHealthLevel);
        arena.run.log.warnings.RemoveAll(w => w.Contains("State_Zovad_isDead"));
        Assert.Equal(0, live(arena));
        Assert.False(h.colliderObj!.activeSelf);
        Assert.Null(h.entity.parent);
    }

    [Fact]
    public void crouching_when_the_ground_goes_away_it_falls_drifting_forward_and_lands_to_walk_on()
    {
        using var arena = new BlobArena();
        // The hero it crouches at is out of harm's way: the fall carries it onto him.
        arena.hero(x: 650).zovadIsInvincible = true;
        var h = drop(arena);
        // Eight seconds instead of five, since the drop, the landing and the walk up to the hero
        // all come before the crouch.
        runUntil<State_facehugger_isAnticipating>(arena, h, 8);
        // Held in its crouch: the leap follows the clip's end.
        h.animator!.completed = null;
        var crouchedAt = h.entity.position;
        // Lifting it by 500 takes the ground away without touching its state, so the change to
        // dropping has to come from its own check.
        h.entity.position = crouchedAt + new Vector3(0, 500, 0);

        runUntil<State_facehugger_isDropping>(arena, h, 0.1f);
        Assert.False(h.isGrounded);
        Assert.Null(h.entity.parent);
        // Collision checking is off as the drop begins and on again 0.3 seconds later. By then it
        // must also be below the height it was lifted to, which shows that it really falls.
        Assert.False(h.checkColl);
        arena.world.runSeconds(0.3f);
        Assert.True(h.checkColl);
        Assert.True(h.entity.position.Y < crouchedAt.Y + 500);

        runUntil<State_facehugger_isLanding>(arena, h, 5);
        // It faced the hero on its right, and drifts that way as it falls.
        Assert.True(h.entity.position.X > crouchedAt.X + 50, $"it landed at {h.entity.position.X}");
        Assert.Equal(30, h.entity.position.Y, 1);
        runUntil<State_facehugger_isWalking>(arena, h);
        Assert.Empty(arena.run.log.warnings);
    }

    [Fact]
    public void walking_into_a_wall_it_turns_round_and_walks_back()
    {
        using var arena = new BlobArena();
        // The hero stands far behind it on the left, so no crouch cuts the walk to the right wall
        // short.
        arena.hero(x: -900);
        var h = drop(arena, x: 900);
        runUntil<State_facehugger_isWalking>(arena, h);
        var furthest = h.entity.position.X;
        // Ends once it is 100 back from its furthest point, or after six seconds. Had it turned at
        // 1100, the loop would stop at 1000.
        for (var frame = 0; frame < 6 * 60 && h.entity.position.X > furthest - 100; frame++)
        {
            furthest = MathF.Max(furthest, h.entity.position.X);
            arena.world.step();
        }
        Assert.InRange(furthest, 1000, 1200);
        // Tells a real turn from a loop that merely ran out of frames.
        Assert.True(h.entity.position.X < furthest - 100, $"it walked back from {furthest}");
        Assert.True(machine(h).isIn<State_facehugger_isWalking>());
    }

    [Fact]
    public void frozen_in_a_leap_it_hangs_in_the_air_in_air_ice_and_a_reused_one_comes_back_without_it()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: 650);
        var h = drop(arena);
        runUntil<State_facehugger_isAttacking>(arena, h, 8);
        // A moment into the leap, so that the freeze catches it off the ground and has to choose
        // the air ice over the ground ice.
        arena.world.runSeconds(0.1f);
        arena.level.freezeIsOn = true;
        arena.world.step();
        Assert.True(machine(h).isIn<State_facehugger_isFrozen>());
        Assert.True(h.freezeAirAnimator!.entity.activeSelf);
        Assert.False(h.freezeAnimator!.entity.activeSelf);
        // The ice halves the energy; the reused copy below must have the full amount again.
        Assert.Equal(h.energyLevel / 2, h.currentEnergyLevel);
        var at = h.entity.position;
        arena.world.runSeconds(1);
        // Exact equality: not even a small drift or fall is allowed while it is frozen.
        Assert.Equal(at, h.entity.position);

        // Killed in the ice: it leaves at once, counted once.
        BlobArena.hit(h, arena.shot(100, hero));
        // The second hit strikes an enemy already dead and must not add a second kill.
        BlobArena.hit(h, arena.shot(100, hero));
        Assert.Equal(0, live(arena));
        Assert.Equal(1, hero.enemiesKilled);
        arena.level.freezeIsOn = false;

        var again = drop(arena, x: -600, facing: -1);
        // The pool has to return the very same copy, or the checks below would look at a new one
        // and prove nothing about what reuse clears.
        Assert.Same(h, again);
        Assert.False(again.freezeAirAnimator!.entity.activeSelf);
        Assert.False(again.freezeAnimator!.entity.activeSelf);
        Assert.False(again.isDead);
        var leap = again.entity.getInChildren<State_facehugger_isAttacking>(includeInactive: true)!;
        // It was frozen in this very state, so the mark must be gone before its next leap.
        Assert.False(leap.hadBeenFrozen);
        runUntil<State_facehugger_isWalking>(arena, again);
        Assert.True(again.animator!.entity.activeSelf);
        Assert.Equal(again.energyLevel, again.currentEnergyLevel);
    }

    /// <summary>
    /// Looks through inactive entities too, so a test can reach a state's routines whether or not
    /// that state is the current one.
    /// </summary>
    static T state<T>(EnemyMain_Settings_Facehugger h)
        where T : FSM_GameState => h.entity.getInChildren<T>(includeInactive: true)!;

    [Fact]
    public void the_timed_landing_walks_on_after_its_wait_and_not_before()
    {
        using var arena = new BlobArena();
        arena.hero(x: -900);
        var h = drop(arena);
        // With both bounds equal, the wait can only be 1.5 seconds.
        h.startWalkAfterMin = h.startWalkAfterMax = 1.5f;
        runUntil<State_facehugger_isLanding>(arena, h);
        // Without the clip's callback only the routine started below can end the landing. It is
        // checked at 1.4 seconds, still landing, and at 1.6, walking.
        h.animator!.completed = null;
        var landing = state<State_facehugger_isLanding>(h);
        landing.startRoutine(landing.startWalkAfter());
        arena.world.runSeconds(1.4f);
        Assert.True(machine(h).isIn<State_facehugger_isLanding>());
        arena.world.runSeconds(0.2f);
        Assert.True(machine(h).isIn<State_facehugger_isWalking>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void the_timed_crouch_leaps_at_a_hero_still_in_reach_or_else_walks_on(bool heroStays)
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: 650);
        var h = drop(arena);
        runUntil<State_facehugger_isAnticipating>(arena, h, 8);
        // Clearing the callback leaves the decision to leapAfter, started by hand below.
        h.animator!.completed = null;
        var crouch = state<State_facehugger_isAnticipating>(h);
        crouch.startRoutine(crouch.leapAfter());
        // Moved out of reach while the wait runs, so the result shows that the reach is judged at
        // the end of the wait and not at its start.
        if (!heroStays)
            hero.entity.position = new Vector3(-1000, hero.entity.position.Y, hero.entity.position.Z);
        // Checks a tenth of a second before the wait is due and again a tenth after it.
        arena.world.runSeconds(h.anticipateFor - 0.1f);
        Assert.True(machine(h).isIn<State_facehugger_isAnticipating>());
        arena.world.runSeconds(0.2f);
        Assert.Equal(heroStays, machine(h).isIn<State_facehugger_isAttacking>());
        Assert.Equal(!heroStays, machine(h).isIn<State_facehugger_isWalking>());
    }

    /// <summary>
    /// The bubble works only outside the portal: the same tag with insidePortal set gives no leap,
    /// and a platform gives none either.
    /// </summary>
    [Theory]
    [InlineData("protectiveBubble", false, true)]
    [InlineData("protectiveBubble", true, false)]
    [InlineData("platform", false, false)]
    public void a_hero_s_bubble_makes_it_leap_away_turned_round_where_a_platform_is_only_a_surface(
        string tag,
        bool insidePortal,
        bool leaps
    )
    {
        using var arena = new BlobArena();
        var hugger = drop(arena, x: 300);
        arena.world.runSeconds(0.3f);
        // Kept because a facehugger already in its attack state would still be there after a call
        // that does nothing.
        var wasAttacking = machine(hugger).currentState is State_facehugger_isAttacking;
        hugger.isInsidePortal = insidePortal;
        // The sign of the sprite's x scale is its facing, so turning round shows as the same
        // number negated.
        var scale = hugger.sprite!.scale.X;
        // The box is 100 high and centred 200 above the facehugger, so its lower edge is 150 above
        // it; the contact itself is delivered by the direct call below.
        var thing = arena.world.add(
            new Entity(tag, new BoxCollider { size = new Vector3(100, 100, 1), isTrigger = tag != "platform" })
            {
                tag = tag,
                localPosition = hugger.entity.position + new Vector3(0, 200, 0),
            }
        );
        arena.world.step();

        hugger.bounceOffPlatform(thing.get<Collider>()!);

        Assert.Equal(leaps, hugger.isJumpingFromPlatform);
        Assert.Equal(leaps ? -scale : scale, hugger.sprite.scale.X);
        Assert.Equal(leaps || wasAttacking, machine(hugger).currentState is State_facehugger_isAttacking);
    }
}
