/*
 * Puts a hero into a simulated arena and checks his state, his clip and his position as he walks,
 * turns, falls, rides and meets a wall. Tests build a fresh HeroArena, feed it keys or direct
 * state changes, advance it with step, seconds or runUntil, and then read the result. A key press
 * only shows its effect after a frame has run, while a call on a state or on the state machine is
 * often checked at once. Distances are judged against a ground speed of 650 units a second, with
 * ranges wide enough for a frame or two of difference.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroMovementTests
{
    [Fact]
    public void the_hero_walks_in_from_the_spawn_point_and_stands_ready_at_his_start_position()
    {
        using var arena = new HeroArena();

        // No frame is run in this test, so the constructor must hand over a hero who has already
        // arrived. The other tests depend on it: they read arena.position as their starting point
        // straight away.
        Assert.True(arena.isIn<State_Zovad_isIdle>());
        // The range is lopsided: he may stop as much as 80 units short but overshoot by at most
        // 20, which is less than two frames of walking at 650 / 60, about 10.8 units each.
        Assert.InRange(arena.position.X, ArenaScenes.targetX - 80, ArenaScenes.targetX + 20);
        // His position lies 15 units above the surface that carries him. The same offset returns
        // as 15 on the floor and as 315 on a platform whose top is at 300.
        Assert.Equal(ArenaScenes.floorTop + 15, arena.position.Y, 0.01f);
        Assert.Equal(31, arena.position.Z);
        Assert.True(arena.hero.moveScript.hasTouchedTargetPos);
    }

    [Fact]
    public void a_key_is_answered_on_the_next_frame_and_letting_go_raises_the_gun()
    {
        using var arena = new HeroArena();
        var start = arena.position.X;

        arena.press(HeroArena.right);
        arena.step();

        Assert.True(arena.isIn<State_Zovad_isWalking>());
        Assert.Equal("Run_Idle", arena.hero.currentMainAnimator.clipName);
        // One frame of the walk, not two: the state entered steps at once, and only once.
        Assert.Equal(650f / 60, arena.position.X - start, 0.5f);
        // Together with the frame already run he walks about 0.517 seconds, some 336 units, which
        // still fits the 292.5 to 357.5 allowed below.
        arena.seconds(0.5f);
        // 650 units a second on the ground.
        Assert.InRange(arena.position.X - start, 0.45f * 650, 0.55f * 650);
        Assert.Equal("Run_Idle", arena.hero.currentMainAnimator.clipName);

        arena.release(HeroArena.right);
        arena.step();

        // Letting go leads to the aim stance and not straight to idle; its PullUp clip has to
        // finish before he stands in State_Zovad_isIdle.
        Assert.True(arena.isIn<State_Zovad_isIdleWithAim>());
        Assert.Equal("PullUp", arena.hero.currentMainAnimator.clipName);
    }

    [Fact]
    public void walking_the_other_way_turns_him_with_the_turn_clip_then_runs()
    {
        using var arena = new HeroArena();
        var start = arena.position.X;

        arena.press(HeroArena.left);
        arena.step();

        Assert.Equal(-1, arena.hero.getSpriteDirection());
        Assert.Equal("Turn", arena.hero.currentMainAnimator.clipName);
        arena.seconds(0.4f);
        Assert.Equal("Run_Idle", arena.hero.currentMainAnimator.clipName);
        // At full speed 25 frames would take him about 270 units, so the bound of 150 leaves room
        // for a slower stretch during the turn.
        Assert.True(arena.position.X < start - 150);
    }

    [Fact]
    public void both_directions_held_end_facing_right_and_a_wall_stops_him_against_it()
    {
        using var arena = new HeroArena();

        arena.press(HeroArena.left);
        arena.press(HeroArena.right);
        arena.step();
        Assert.True(arena.input.leftAndRightPressed);
        arena.release(HeroArena.left);
        // Two frames are needed: the one that sees the release reads no direction at all, and only
        // the next one sees that the right key is still held.
        arena.step(2);
        Assert.Equal(1, arena.hero.getSpriteDirection());

        // The second argument limits the wait, and the result tells whether the condition was met
        // within it. Without the surrounding Assert.True a wait that ran out would pass unnoticed.
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isAgainstWall>(), 4));
        Assert.Equal(ArenaScenes.wallInside - 60, arena.position.X, 1f);
        Assert.Equal("PostUp_Idle", arena.hero.currentMainAnimator.clipName);

        // The right key is still down, so these 30 frames show that pushing on neither drives him
        // into the wall nor makes him drift off it.
        arena.step(30);
        Assert.Equal(ArenaScenes.wallInside - 60, arena.position.X, 1f);
        // A release clears both directions for its frame; the key still held walks him off from the next.
        arena.release(HeroArena.right);
        arena.press(HeroArena.left);
        arena.step(2);
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        arena.step(10);
        // This asks for 40 units of distance from his place at the wall, where ten frames at full
        // speed would give about 108.
        Assert.True(arena.position.X < ArenaScenes.wallInside - 100);
    }

    [Fact]
    public void off_the_ground_he_falls_steered_at_half_speed_and_lands_back_on_the_floor()
    {
        using var arena = new HeroArena();
        // Writing the position lifts him off the floor without a jump and keeps X and Z. The frame
        // after it is what lets the hero notice that nothing is under him.
        arena.hero.entity.position = arena.position with { Y = 700 };
        arena.step();

        Assert.True(arena.isIn<State_Zovad_isFalling>());
        Assert.Equal("Fall_Idle", arena.hero.currentMainAnimator.clipName);
        var x = arena.position.X;
        arena.press(HeroArena.right);
        arena.step(20);
        // On the ground 20 frames would bring about 217 units. Half of that is 108, and the range
        // accepts roughly 87 to 130.
        Assert.InRange(arena.position.X - x, 0.4f * 650 * 20 / 60, 0.6f * 650 * 20 / 60);

        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isLanded>(), 3));
        Assert.Equal("Land", arena.hero.currentMainAnimator.clipName);
        // The key must be up before the wait for idle, because a held direction is answered with
        // walking.
        arena.release(HeroArena.right);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isIdle>(), 2));
        Assert.Equal(15, arena.position.Y, 0.01f);
    }

    [Fact]
    public void standing_on_a_platform_he_rides_it_and_stepping_off_onto_the_floor_lets_go()
    {
        using var arena = new HeroArena();
        // The box is 40 high and centred at 280, so its top is at 300 and the hero belongs at 315.
        // It is 400 wide and centred under him, which gives him 200 units to either side before he
        // runs out of platform.
        var platform = new Entity("platform", new BoxCollider { size = new Vector3(400, 40, 1) })
        {
            tag = "platform",
            localPosition = new Vector3(arena.position.X, 280, 0),
        };
        arena.world.add(platform);
        arena.hero.entity.position = arena.position with { Y = 300 + 15 };
        arena.step(2);
        // Riding works by parenting: he becomes a child of the platform's entity, so moving the
        // platform carries him along.
        Assert.Same(platform, arena.hero.entity.parent);

        // The platform travels 20 times 5, or 100 units, with no key held. He started at its
        // centre, so his X must still match the platform's afterwards.
        for (var i = 0; i < 20; i++)
        {
            platform.position += new Vector3(5, 0, 0);
            arena.step();
        }
        Assert.Equal(platform.position.X, arena.position.X, 1f);
        Assert.Equal(315, arena.position.Y, 0.5f);
        // Ground that moves under him must not be mistaken for ground that is gone.
        Assert.False(arena.isIn<State_Zovad_isFalling>());

        arena.press(HeroArena.right);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isFalling>(), 2));
        arena.release(HeroArena.right);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isIdle>(), 3));
        // The parent has to be cleared by the time he stands on the floor, or a later move of the
        // platform would drag him along.
        Assert.Null(arena.hero.entity.parent);
        Assert.Equal(15, arena.position.Y, 0.01f);
    }

    [Fact]
    public void walking_without_shooting_moves_by_the_keys_and_letting_go_leaves_the_gun_down()
    {
        using var arena = new HeroArena();
        var start = arena.position.X;
        // The key goes down before the state is entered, so the state finds it held from its first
        // frame. The moving flag is checked with no frame in between, which means that entering
        // the state sets it.
        arena.press(HeroArena.right);
        arena.hero.fsmManager.changeState<State_Zovad_isWalkingOnly>();
        Assert.True(arena.hero.zovadIsMoving);
        arena.seconds(0.5f);
        Assert.True(arena.isIn<State_Zovad_isWalkingOnly>());
        Assert.InRange(arena.position.X - start, 250, 400);

        arena.release(HeroArena.right);
        arena.step();
        // Here a release ends with the gun lowered, whereas releasing out of State_Zovad_isWalking
        // raises it into the aim stance.
        Assert.True(arena.isIn<State_Zovad_isIdleWithGunDown>());
        Assert.False(arena.hero.zovadIsMoving);
    }

    [Fact]
    public void each_state_s_call_to_idle_switches_the_hero_to_standing()
    {
        // Each case pairs the way into a state with a call on that same state. The machine hands
        // out a plain FSM_GameState, so the second delegate casts to the type that the first one
        // entered.
        var cases = new (Action<FSM_StateManager> enter, Action<FSM_GameState> callIdle)[]
        {
            (m => m.changeState<State_Zovad_isAgainstWall>(), s => ((State_Zovad_isAgainstWall)s).callIdleState()),
            (m => m.changeState<State_Zovad_isIdleWithAim>(), s => ((State_Zovad_isIdleWithAim)s).callIdleState()),
            (
                m => m.changeState<State_Zovad_isShootingAndRunning>(),
                s => ((State_Zovad_isShootingAndRunning)s).callIdleState()
            ),
            (m => m.changeState<State_Zovad_isWalking>(), s => ((State_Zovad_isWalking)s).callIdleState()),
            (m => m.changeState<State_Zovad_isWalkingOnly>(), s => ((State_Zovad_isWalkingOnly)s).callIdleState()),
        };
        foreach (var (enter, callIdle) in cases)
        {
            // A new arena for each case keeps flags and clips of one state from leaking into the
            // next, and it is disposed at the end of its round.
            using var arena = new HeroArena();
            var machine = arena.hero.fsmManager;
            enter(machine);
            var from = machine.currentState!;
            // The arena starts in idle, so a state change that did nothing would let the last
            // assertion pass. This check rules that out.
            Assert.IsNotType<State_Zovad_isIdle>(from);

            callIdle(from);

            Assert.IsType<State_Zovad_isIdle>(machine.currentState);
        }
    }

    [Fact]
    public void aiming_again_from_the_aim_stance_restarts_its_pull_up_and_the_pull_up_ends_standing_idle()
    {
        using var arena = new HeroArena();
        var hero = arena.hero;
        var clip = hero.currentMainAnimator;
        hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        var aiming = (State_Zovad_isIdleWithAim)arena.state!;
        // The clip must have advanced before it is restarted; with a time of zero the comparison
        // below could never hold.
        arena.step(6);
        Assert.Equal("PullUp", clip.clipName);
        var pulled = clip.time;

        aiming.callAimAndIdleState();

        Assert.Same(aiming, arena.state);
        Assert.True(clip.time < pulled, "the pull-up starts again");
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isIdle>(), 3));

        // Called directly, this only plays the clip: PullUp starts again and runs out into Idle.
        hero.playIdleWithAim();
        Assert.Equal("PullUp", clip.clipName);
        Assert.True(arena.runUntil(() => clip.clipName == "Idle", 3));
        // Either flag alone must keep the pull-up from starting. The clip is already Idle from the
        // wait above, so finding Idle right after the call shows that it was left alone. Both
        // flags are written in each round, so the second case does not inherit the first.
        foreach (var (beaming, pickup) in new[] { (true, false), (false, true) })
        {
            (hero.zovadIsBeaming, hero.zovadIsInPickupState) = (beaming, pickup);
            hero.playIdleWithAim();
            Assert.Equal("Idle", clip.clipName);
        }
        (hero.zovadIsBeaming, hero.zovadIsInPickupState) = (false, false);
    }

    [Fact]
    public void the_beam_walk_moves_only_by_its_calls_and_stopping_charges_the_gun()
    {
        using var arena = new HeroArena();
        var hero = arena.hero;
        var start = arena.position.X;
        hero.fsmManager.changeState<State_Zovad_isBeaming>();
        var beaming = (State_Zovad_isBeaming)arena.state!;
        Assert.True(hero.zovadIsBeaming);

        // One call is enough: he keeps walking left for the whole half second, with no key down
        // and no repeated call.
        beaming.callMoveLeft();
        Assert.Equal(-1, hero.getSpriteDirection());
        Assert.Equal("Turn", hero.currentMainAnimator.clipName);
        Assert.True(hero.zovadIsMoving);
        arena.seconds(0.5f);
        Assert.InRange(start - arena.position.X, 0.45f * 650, 0.55f * 650);

        beaming.callMoveRight();
        Assert.Equal(1, hero.getSpriteDirection());
        Assert.True(hero.zovadIsMoving);
        var turned = arena.position.X;
        arena.seconds(0.5f);
        Assert.InRange(arena.position.X - turned, 0.45f * 650, 0.55f * 650);

        // The speed and the moving flag drop within the call itself, before a frame runs, and the
        // frames after it confirm that he does not slide on.
        beaming.callMoveStop();
        Assert.False(hero.zovadIsMoving);
        Assert.Equal(0, hero.moveScript.currentXSpeed);
        Assert.Equal("Charge_Weapon", hero.currentMainAnimator.clipName);
        var stopped = arena.position.X;
        arena.step(10);
        Assert.Equal(stopped, arena.position.X, 0.01f);

        // No key moves it: the beam walk answers its calls, not the keys.
        arena.press(HeroArena.right);
        arena.step(10);
        Assert.Equal(stopped, arena.position.X, 0.01f);
        Assert.True(arena.isIn<State_Zovad_isBeaming>());
        arena.release(HeroArena.right);

        arena.press(HeroArena.fire);
        arena.step();
        hero.pullTrigger();
        Assert.True(hero.triggerIsPulled);
        // The fire key is still held here, so it is this call and not a key release that lets go
        // of the trigger.
        beaming.callFireIsUp();
        Assert.False(hero.triggerIsPulled);

        // Leaving the state must clear the beaming flag, because playIdleWithAim does not start
        // the pull-up while it is set.
        hero.fsmManager.changeState<State_Zovad_isIdle>();
        Assert.False(hero.zovadIsBeaming);
    }

    [Fact]
    public void gathering_coins_takes_the_boost_on_entry_stands_when_let_go_and_runs_again_on_a_key()
    {
        using var arena = new HeroArena();
        var hero = arena.hero;
        var boost = SettingsManager.Instance!.speedUpMultiplier;
        // If the multiplier were 1, the comparison below could not tell a boost that was taken
        // from one that was not.
        Assert.NotEqual(1, boost);
        hero.fsmManager.changeState<State_Zovad_isCollectingCoins>();
        Assert.Equal(boost, hero.reversedSpeedMultiplier);
        // He counts as moving as soon as the state is entered, although no key is down yet.
        Assert.True(hero.zovadIsMoving);

        // The boost holds only once the level's time is up; before that the walk keeps the plain speed.
        var start = arena.position.X;
        arena.press(HeroArena.right);
        arena.seconds(0.5f);
        Assert.InRange(arena.position.X - start, 0.45f * 650, 0.55f * 650);

        arena.release(HeroArena.right);
        arena.step();
        // Unlike ordinary walking, a release does not leave this state; it changes the clip and
        // the moving flag within it.
        Assert.True(arena.isIn<State_Zovad_isCollectingCoins>());
        Assert.Equal("Idle_GunDown", hero.currentMainAnimator.clipName);
        Assert.False(hero.zovadIsMoving);
        var stood = arena.position.X;
        arena.step(10);
        Assert.Equal(stood, arena.position.X, 0.01f);

        arena.press(HeroArena.right);
        // The wait watches the movement script's wall flag because the state itself does not
        // change: coin gathering plays the wall clip on its own and stays current.
        Assert.True(arena.runUntil(() => hero.moveScript.isAgainstWallBool, 4));
        arena.step(2);
        Assert.Equal("PostUp_Idle", hero.currentMainAnimator.clipName);
        Assert.True(arena.isIn<State_Zovad_isCollectingCoins>());
        arena.release(HeroArena.right);
        arena.press(HeroArena.left);
        var atWall = arena.position.X;
        arena.seconds(0.5f);
        // Full speed would give about 325 units. The bound of 200 leaves room for the frame that
        // the release swallows and for the turn.
        Assert.True(arena.position.X < atWall - 200);
        // Let go before the pause: under it the release would change nothing.
        arena.release(HeroArena.left);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isCollectingCoins>());

        // A pause is what ends coin gathering here. The move direction must be zero afterwards, so
        // that nothing is left to carry him on.
        HeroArena.paused = true;
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdle>());
        Assert.False(hero.zovadIsMoving);
        Assert.Equal(Vector3.Zero, hero.moveScript.moveDirection);
    }
}
