/*
 * Checks the two versus elevators: how a combo sets the height of a raise, how the raise moves,
 * and what height does to the hero riding on it. A hero's combo lifts the rival's elevator, not
 * his own, so tests set the combo on one hero and look at the other side. Heights are often
 * written straight into the entity's position, to reach a situation without playing up to it.
 * Moves run over several frames, so a test waits for isAnimated to fall or lets a fixed time pass
 * before reading the final height.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusElevatorTests
{
    /// <summary>
    /// The rows fit 20 × combo + combo² / 2, so a longer combo is worth more per hit: 5 gives 100 +
    /// 12.5 = 112.5, and 10 gives 200 + 50 = 250. No combo gives no rise.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20.5f)]
    [InlineData(5, 112.5f)]
    [InlineData(10, 250)]
    [InlineData(20, 600)]
    public void a_combo_raises_the_rival_by_more_for_each_hit(int combo, float rise)
    {
        using var match = new VersusMatch();
        match.one.currentCombo = combo;
        Assert.Equal(match.rightLift.height + rise, match.rightLift.getNextDist(match.one), 2);
    }

    [Fact]
    public void each_elevator_knows_its_hero_and_the_rival_elevator_and_each_hero_knows_his_own()
    {
        using var match = new VersusMatch();
        Assert.Same(match.one, match.leftLift.zovadCtrlScript);
        Assert.Same(match.rightLift, match.leftLift.otherElevator);
        Assert.Same(match.leftLift, match.rightLift.otherElevator);
        Assert.Same(match.leftLift, match.one.getElevator(true));
        Assert.Same(match.rightLift, match.one.getElevator(false));
        Assert.Same(match.rightLift, match.two.getElevator(true));
    }

    [Fact]
    public void the_powerup_key_sends_the_combo_which_raises_the_rival_elevator_along_its_curve()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        match.one.currentCombo = 5;
        // The key spends the combo at once, while the rival elevator is still on its way up. That
        // is why the height is first checked to be below 112.5 and only after 1.2 seconds to be
        // equal to it.
        match.tap(Key.w);
        Assert.Equal(0, match.one.currentCombo);
        Assert.True(match.rightLift.isAnimated);
        Assert.True(match.rightLift.allSmokeSteams[0].entity.activeSelf);
        Assert.True(match.rightLift.height < 112.5f, "the raise is a move, not a jump");
        match.seconds(1.2f);
        Assert.Equal(112.5f, match.rightLift.height, 1);
        Assert.Equal(0, match.leftLift.height, 1);

        match.two.inputScript.callElevatorRaise();
        Assert.False(match.leftLift.isAnimated, "nothing is sent without a combo");
    }

    [Fact]
    public void high_up_the_hero_rides_in_adrenalin_mode_once_and_brought_down_he_leaves_it()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var lift = match.leftLift;
        // The elevator is put at 700 and the rival's combo of 2 adds 40 + 2 = 42, which gives the
        // 742 below and carries the hero into adrenalin mode.
        lift.entity.position = lift.entity.position with { Y = 700 };
        match.two.currentCombo = 2;
        lift.raiseElevator(match.two);
        match.seconds(1.2f);
        Assert.Equal(742, lift.height, 1);
        var hero = match.one;
        Assert.True(hero.speedUpPowerupIsOn);
        Assert.True(hero.zovadIsInvincible);
        Assert.Equal(ZovadController.adrenalinSpeed, hero.reversedSpeedMultiplier);
        Assert.True(hero.adrenalineParticles!.entity.activeSelf);
        Assert.True(lift.uiSpeedScreen!.activeSelf);
        Assert.Equal(MultiplayerElevatorBehaviour.hurryUp, lift.uiNotificationText!.text);

        var x = hero.entity.position.X;
        match.world.input.queue.push(new KeyChanged(Key.d, true));
        match.step(20);
        match.world.input.queue.push(new KeyChanged(Key.d, false));
        Assert.Equal(ZovadController.adrenalinSpeed, hero.reversedSpeedMultiplier);
        // The bound is 292.5 units. The key is held for 20 frames, a third of a second at 60
        // frames, in which a plain 650 a second would cover only about 217, so the hero passes it
        // only when sped up.
        Assert.True(hero.entity.position.X - x > 650 * 1.8f * 0.25f, "he runs at the adrenalin pace");

        // Lowering the elevator towards 600 must end the mode on the way down, and with it the
        // speed, the invincibility and the message all have to change back or over together.
        lift.callAnimation(600, null, 2);
        match.seconds(0.6f);
        Assert.False(hero.speedUpPowerupIsOn);
        Assert.False(hero.zovadIsInvincible, "the invincibility ends with the mode");
        Assert.Equal(1, hero.reversedSpeedMultiplier);
        Assert.Equal(MultiplayerElevatorBehaviour.niceSave, lift.uiNotificationText.text);
    }

    [Fact]
    public void a_finishing_combo_takes_the_finishing_curve_and_no_raise_passes_the_top()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var rival = match.rightLift;
        rival.entity.position = rival.entity.position with { Y = 800 };
        match.one.currentCombo = 7;
        // The flag is worked out as the match steps, not when the combo is set, hence the steps
        // after each change. It sits on the attacker's elevator but depends on the rival's height
        // plus what the combo would add: for 8 hits, 800 + 160 + 32 = 992.
        match.step(2);
        Assert.False(match.leftLift.finishHimIsActive, "800 + 171.5 falls short");
        rival.raiseElevatorEndOfRound(match.one, 10);
        Assert.Same(rival.elevatorRaiseCurve, rival.currentCurve);

        match.one.currentCombo = 8;
        match.step(2);
        Assert.True(match.leftLift.finishHimIsActive, "800 + 192 finishes");
        rival.raiseElevatorEndOfRound(match.one, 250);
        Assert.Same(rival.elevatorFinishHimCurve, rival.currentCurve);
        // The second raise asks for 250, yet the elevator must come to rest at maxPosY, whatever
        // the sum would be.
        Assert.True(match.runUntil(() => !rival.isAnimated, 3));
        Assert.Equal(rival.maxPosY, rival.height, 1);
    }

    [Fact]
    public void the_higher_elevator_runs_its_crate_launcher_and_the_lower_one_not()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var launcherLeft = match.leftLift.punishCrateSpawnScript!.entity;
        var launcherRight = match.rightLift.punishCrateSpawnScript!.entity;
        // A gap of 0.05 leaves both launchers off and a gap of 0.2 turns on the higher side's, so
        // the heights must differ by a small margin before a side counts as higher.
        match.leftLift.entity.position = match.leftLift.entity.position with { Y = 0.05f };
        match.step(3);
        Assert.False(launcherLeft.activeSelf || launcherRight.activeSelf, "a hair apart changes nothing");
        match.leftLift.entity.position = match.leftLift.entity.position with { Y = 0.2f };
        match.step(3);
        Assert.True(launcherLeft.activeSelf);
        Assert.False(launcherRight.activeSelf);
    }

    [Fact]
    public void an_elevator_that_carries_its_hero_into_the_roof_electrocutes_him()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // The target of 1000 lies beyond the point where the hero meets the roof, so he is caught
        // during the move, somewhere from 900 up. The round then goes to player two.
        match.leftLift.callAnimation(1000, null, 1);
        Assert.True(match.runUntil(() => match.one.fsmManager.isIn<State_Zovad_isElectrocuted>(), 2));
        Assert.InRange(match.leftLift.height, 900, 1000);
        Assert.Equal(1, match.gm.multiplayerWinsPlayerTwo);
        Assert.True(match.one.zovadIsGameOver);
    }

    [Fact]
    public void a_hero_who_steps_off_a_platform_onto_his_elevator_rides_the_elevator_again()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var lift = match.leftLift.entity;
        // The collider is 40 high and centred 20 below the entity's origin, so its top lies level
        // with the origin, 300 above the elevator's. The hero is placed 15 above that and settles
        // on it, which makes the ledge his parent.
        var ledge = new Entity(
            "ledge",
            new BoxCollider { size = new Vector3(240, 40, 1), center = new Vector3(0, -20, 0) }
        )
        {
            tag = "platform",
            localPosition = new Vector3(375, 300, 0),
        };
        lift.addChild(ledge);
        var hero = match.one;
        hero.entity.position = new Vector3(-400, 315, 31);
        match.step(5);
        Assert.Same(ledge, hero.entity.parent);

        hero.entity.position = new Vector3(-900, 315, 31);
        Assert.True(match.runUntil(() => hero.entity.parent == lift, 2));
        // Once the elevator is his parent again, removing the ledge must not take the hero with it
        // or end his game.
        ledge.destroy();
        match.step(2);
        Assert.True(hero.exists);
        Assert.False(hero.zovadIsGameOver);
    }

    [Fact]
    public void a_death_drop_lowers_the_elevator_by_a_hundred_and_its_top_bar_shows_a_message_for_its_time()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var lift = match.leftLift;
        // The elevator is first raised well above 100, so the whole drop of a hundred can show and
        // is not cut short at the bottom.
        lift.raiseElevatorEndOfRound(match.one, 300);
        Assert.True(match.runUntil(() => !lift.isAnimated, 5));
        var height = lift.height;
        Assert.True(height > 150);

        lift.dropElevatorByDeath();
        Assert.True(match.runUntil(() => !lift.isAnimated, 5));
        Assert.Equal(height - 100, lift.height, 1);

        lift.startRoutine(lift.showNotificationMessageTopFor("KNOCKED DOWN", 1));
        match.step();
        Assert.True(lift.uiNotificationBarTop!.activeSelf);
        Assert.Equal("KNOCKED DOWN", lift.uiNotificationTextTop!.text);
        // The message was asked for one second, so 1.1 is just past its end. The bar is switched
        // off, while the text object's own switch stays on.
        match.seconds(1.1f);
        Assert.False(lift.uiNotificationBarTop.activeSelf);
        Assert.True(lift.uiNotificationTextTop.entity.activeSelf, "the text stays");
    }
}
