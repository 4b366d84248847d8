/*
 * Follows scientists through whole levels: the run to the terminal, the wait for the dialogue,
 * typing, being held, dropped or eaten, and the ways a level can end. Tests start an AlliesRun
 * with or without the intro, wait for a state or screen, then force an event and step on. What
 * they check is spread over the scientist's state machine, his terminal's flags and signal, the
 * screen's help signs and the sound pool, since these have to change together. Sounds are looked
 * up by name among the pool's spawned copies.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Allies;

public class ScientistTests
{
    /// <summary>
    /// A copy carries the name of its recipe while it is out of the pool, so a sound counts as
    /// playing for as long as such a copy is spawned, and as stopped once it has gone back.
    /// </summary>
    static bool playing(ObjectPool pool, SoundRecipe sound) => pool.spawnedCopies.Any(c => c.name == sound.name);

    [Fact]
    public void a_thrown_scientist_tumbles_through_a_clip_of_his_own_with_his_feet_off_the_floor()
    {
        using var run = AlliesRun.start(intro: false);
        Assert.True(run.runUntil(() => run.scientists().Count == 2, 3));
        var scientist = run.scientists()[0];
        // With the state machine off, nothing can ask for another clip while this one is watched.
        scientist.fsmManager!.enabled = false;
        scientist.setAnimState(Scientist_Base.animStates.isFlying);
        var animator = scientist.mainAnimator!;
        Assert.Equal("Flying", animator.clipName);

        var (arm, _, lowestFoot) = run.watchClip(animator, null, ("legFront", new Vector2(-10, 0)));
        Assert.True(animator.isPlayingClip("Flying"), "the tumble loops");
        Assert.True(arm > 3, $"his arm goes through {arm} turns");
        // The foot must stay above 20 through the whole clip, so its lowest point is what counts.
        Assert.True(lowestFoot > 20, $"his foot comes down to {lowestFoot}");
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void scientists_run_to_their_own_terminals_wait_out_the_dialogue_with_a_thumbs_up_and_then_type()
    {
        using var run = AlliesRun.start(intro: true);
        Assert.True(run.runUntil<State_GUI_showingDialogue>());
        var scientists = run.scientists();
        var machines = run.machines();
        Assert.Equal(2, scientists.Count);
        var spawn = run.world.find("ZovadSpawnPos")!.position;
        for (var i = 0; i < 2; i++)
        {
            var runState = scientists[i].entity.getInChildren<State_Scientist_isRunningToTarget>(true)!;
            // They have already set off when the dialogue comes up, so the place they started from
            // is read from the running state and not from their position. Each starts 50 further
            // left than the one before.
            Assert.Equal(spawn + new Vector3(-50 * i, -50, 5), runState.startPos);
            Assert.Same(machines[i], scientists[i].targetScript);
            // A terminal counts as taken from the moment a scientist sets off for it, not from his
            // arrival, so two can't head for the same one.
            Assert.True(machines[i].targetFoundByScientist);
        }

        // Both arrive while the dialogue is still up, and hold still at their terminals however long it lasts.
        Assert.True(run.runUntilIn<State_Scientist_isThumbsUp>(scientists[1], 5));
        var waitingAt = scientists.Select(s => s.entity.position).ToArray();
        run.world.runSeconds(10);
        Assert.All(scientists, s => Assert.True(s.fsmManager!.isIn<State_Scientist_isThumbsUp>()));
        // The positions must match exactly after ten seconds, so even a small drift at the
        // terminal fails.
        Assert.Equal(waitingAt, scientists.Select(s => s.entity.position));
        // There is no tolerance here: on arrival a scientist stands on exactly his terminal's X.
        Assert.Equal(machines.Select(m => m.entity.position.X), waitingAt.Select(p => p.X));
        Assert.Equal("Typing_ThumbsUp", scientists[1].mainAnimator!.clipName);
        // The signal stays off while they wait, and goes on only with the work after the
        // countdown.
        Assert.False(machines[1].hackingMachineWifiSignal!.entity.activeSelf);

        run.skipIntro();
        Assert.True(run.runUntil(() => NotificationManager.Instance!.countDownHasFinished, 3));
        // One more step lets the states act on the end of the countdown.
        run.world.step();
        for (var i = 0; i < 2; i++)
        {
            Assert.True(scientists[i].fsmManager!.isIn<State_Scientist_isHacking>());
            Assert.Equal("Typing_Idle", scientists[i].mainAnimator!.clipName);
            Assert.Same(scientists[i], machines[i].currentScientist);
            Assert.True(machines[i].hackingMachineWifiSignal!.entity.activeSelf);
            Assert.True(machines[i].trigger!.enabled);
            Assert.Equal(new Color4(0.65f, 0.65f, 0.65f, 1), scientists[i].sprite!.color);
        }
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void outside_score_and_lift_levels_an_arrived_scientist_holds_still_through_the_dialogue_and_then_works()
    {
        using var run = AlliesRun.start(intro: true);
        Assert.True(run.runUntil<State_GUI_showingDialogue>());
        // The mode is changed while he is still on his way, so he arrives under the new one. With
        // reachCombo there is no thumbs-up state, and he waits in the running state instead.
        run.level.currentLevelMode = LevelManager.levelModes.reachCombo;
        var scientist = run.scientists()[1];
        var machine = scientist.targetScript!;
        var runState = scientist.entity.getInChildren<State_Scientist_isRunningToTarget>(true)!;
        // Exact equality can only come true because he is put on the terminal's X when he arrives;
        // one who merely stopped nearby would run out the limit.
        Assert.True(run.runUntil(() => scientist.entity.position.X == machine.entity.position.X, 5));

        var waitingAt = scientist.entity.position;
        run.world.runSeconds(10);
        Assert.True(scientist.fsmManager!.isIn<State_Scientist_isRunningToTarget>());
        Assert.Equal(waitingAt, scientist.entity.position);
        // He rests within the arrival distance of his target, so the running state has nothing
        // left to cover while it waits.
        Assert.InRange(
            Vector3.Distance(waitingAt, runState.targetPos),
            0,
            State_Scientist_isRunningToTarget.arrivalDistance
        );

        run.skipIntro();
        // Once the intro is over he must go from the running state to work without being moved
        // again.
        Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist, 1));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_held_scientist_screams_calls_from_off_screen_and_once_dropped_lands_and_goes_back_to_work()
    {
        using var run = AlliesRun.start(intro: false);
        var scientist = run.scientists()[0];
        var machine = scientist.targetScript!;
        Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist));
        var sfx = run.world.pools[Pools.soundsSFX];

        scientist.grab(height: 900);
        var held = scientist.entity.getInChildren<State_Scientist_isGrabbedBySpider>()!;
        // The grab has to release the terminal within the same call: the claim, the hacking flag
        // and the signal are all checked before any step runs.
        Assert.False(machine.targetFoundByScientist || machine.scientistIsHacking);
        Assert.False(machine.hackingMachineWifiSignal!.entity.activeSelf);
        Assert.Equal("Choke", scientist.mainAnimator!.clipName);
        Assert.True(held.currentHelpSound.isValid);
        run.world.step();
        // The hero stands far below, on his left.
        Assert.True(scientist.helpSignLeftObj!.activeSelf);
        Assert.False(scientist.helpSignRightObj!.activeSelf);
        // At height 900 the sign beside him is enough, and the alarm stays silent.
        Assert.False(playing(sfx, AllySounds.alarm));

        // A height of 2000 takes him out of view, so the alarm and the sign on the screen's edge
        // take over from the sign beside him.
        scientist.entity.position = scientist.entity.position with { Y = 2000 };
        run.world.step();
        run.world.step();
        Assert.True(playing(sfx, AllySounds.alarm));
        Assert.True(run.ui.helpLeftObj!.activeSelf);
        Assert.False(scientist.helpSignLeftObj.activeSelf);
        run.world.runSeconds(2);
        // His scream must still be held after two more seconds out of view, as the held state
        // keeps it going.
        Assert.True(held.currentHelpSound.isValid);

        scientist.entity.position = scientist.entity.position with { Y = 900 };
        run.world.step();
        // One step back in view is enough to end the alarm and the screen's sign.
        Assert.False(playing(sfx, AllySounds.alarm));
        Assert.False(run.ui.helpLeftObj.activeSelf);

        scientist.fsmManager!.changeState<State_Scientist_isDropping>();
        Assert.True(scientist.mainAnimator.entity.activeSelf);
        run.world.runSeconds(0.2f);
        // A dropped scientist goes up a little before he falls, so shortly after the drop he is
        // above the 900 he was held at.
        Assert.True(scientist.entity.position.Y > 900);
        Assert.True(run.runUntil(() => scientist.mainAnimator.clipName == "LandingSpider", 4));
        // He lands on the floor at 0, within 1.
        Assert.InRange(scientist.entity.position.Y, -1, 1);
        Assert.False(scientist.helpSignLeftObj.activeSelf);
        Assert.True(run.runUntilIn<State_Scientist_isRunningToTarget>(scientist, 2));
        Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist, 3));
        // He gave up this terminal when he was grabbed, so he must claim it again before its
        // signal and trigger come back on.
        Assert.Same(scientist, machine.currentScientist);
        Assert.True(machine.hackingMachineWifiSignal.entity.activeSelf);
        Assert.True(machine.trigger!.enabled);
        Assert.Empty(run.log.warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void an_eaten_scientist_loses_the_level_after_a_real_second_and_a_half_and_leaves_in_silence(
        bool hangsFromAGoneTongue
    )
    {
        using var run = AlliesRun.start(intro: false);
        var scientist = run.scientists()[0];
        Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist));
        // The depth is read before the grab, as being held changes the depth he is drawn at; it is
        // compared once he is taken from the pool again.
        var spriteDepth = scientist.mainAnimator!.entity.localPosition.Z;
        scientist.grab(height: 2000);
        run.world.runSeconds(0.1f);
        var sfx = run.world.pools[Pools.soundsSFX];
        Assert.True(playing(sfx, AllySounds.alarm));

        // What the spider does once it has reeled him in.
        run.world.clock.timeScale = 0.5f;
        run.level.deadScientist = scientist;
        if (hangsFromAGoneTongue)
        {
            // A child of an inactive entity is inactive too, so in this case his end must not
            // depend on his own updates: the lost level and the silence have to come all the same.
            var tongueEnd = scientist.entity.scene!.add(new Entity("tongueEnd"));
            scientist.entity.setParent(tongueEnd);
            tongueEnd.setActive(false);
        }
        scientist.destroyScientist();
        // His body and the screen's help sign go at once, while the lost screen comes later.
        Assert.False(scientist.mainAnimator!.entity.activeSelf);
        Assert.False(run.ui.helpLeftObj!.activeSelf);
        run.world.step();
        Assert.True(run.hero.fsmManager.isIn<State_Zovad_isIdleWithGunDown>());

        // The clock runs at half speed, yet the screen must appear between 1.4 and 1.6 seconds. A
        // wait of 1.5 on slowed time would take about 3 and fail.
        run.world.runSeconds(1.4f);
        Assert.IsNotType<State_GUI_showingZovadDeadScreen>(run.screen);
        run.world.runSeconds(0.2f);
        Assert.IsType<State_GUI_showingZovadDeadScreen>(run.screen);
        Assert.False(scientist.entity.activeSelf);
        Assert.False(playing(sfx, AllySounds.alarm));
        // Any of the scream recipes may have been the one playing, so none of them may be left.
        Assert.DoesNotContain(sfx.spawnedCopies, c => AllySounds.screams.Any(s => s.name == c.name));

        // Only a scientist who hung free goes on to be spawned again below.
        if (hangsFromAGoneTongue)
            return;

        // Taken from the pool again he is drawn where a scientist belongs, not at the depth he hung at.
        run.level.spawnRunningScientists();
        Assert.True(scientist.entity.activeSelf);
        Assert.True(scientist.mainAnimator.entity.activeSelf);
        Assert.Equal(spriteDepth, scientist.mainAnimator.entity.localPosition.Z);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void time_out_kills_a_running_scientist_at_once_and_one_at_work_once_the_smoke_is_up()
    {
        // The first run is closed by its own block before the second starts, so the two levels
        // never stand side by side.
        using (var early = AlliesRun.start(intro: true))
        {
            var runner = early.scientists()[1];
            Assert.True(early.runUntilIn<State_Scientist_isRunningToTarget>(runner, 2));
            // The flag is set directly, and a scientist still running must die in the very next
            // step, with no wait for the smoke.
            early.ui.levelTimeHasFinished = true;
            early.world.step();
            Assert.Equal("Death", runner.mainAnimator!.clipName);
        }
        using var run = AlliesRun.start(intro: false);
        var scientist = run.scientists()[1];
        Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist));
        // The level's time is moved up to its limit instead of being waited out, so it ends within
        // the next second.
        run.level.currentLevelTime = run.gm.getTimeLimit(1);
        Assert.True(run.runUntil(() => run.ui.levelTimeHasFinished, 1));
        // When time runs out he must still be at work, unless the smoke screen has come up in the
        // same moment.
        Assert.True(scientist.fsmManager!.isIn<State_Scientist_isHacking>() || run.screen is State_GUI_showingSmoke);
        Assert.True(run.runUntil<State_GUI_showingSmoke>(3));
        // One step after the smoke screen appears is all he gets before he dies.
        run.world.step();
        Assert.True(scientist.fsmManager.isIn<State_Scientist_isDying>());
        Assert.Equal("Death", scientist.mainAnimator!.clipName);
    }

    [Fact]
    public void at_work_one_scientist_cries_over_the_fallen_hero_and_on_a_win_they_cheer()
    {
        using (var run = AlliesRun.start(intro: false))
        {
            var scientist = run.scientists()[0];
            Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientist));
            // The hero falls only once the scientist is at work and the normal game screen is up,
            // so the crying starts from ordinary play.
            Assert.True(run.runUntil<State_GUI_updateGUI>(3));
            run.hero.setHealth(0);
            run.world.step();
            Assert.True(scientist.fsmManager!.isIn<State_Scientist_isCrying>());
            Assert.Equal("ZovadDies", scientist.mainAnimator!.clipName);
        }
        using (var run = AlliesRun.start(intro: false))
        {
            var scientists = run.scientists();
            Assert.True(run.runUntilIn<State_Scientist_isHacking>(scientists[1]));
            // The cheering screen is entered directly, with no win to play for, and one step later
            // both scientists must have taken it up.
            run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
            run.world.step();
            Assert.All(scientists, s => Assert.Equal("Cheer", s.mainAnimator!.clipName));
        }
    }
}
