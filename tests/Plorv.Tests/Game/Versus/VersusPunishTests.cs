/*
 * Checks what happens in a two-player match when a hero releases a held punish power: wall, cage,
 * freeze, bombs, drop or laser. A test builds its own VersusMatch and usually skips the intro,
 * since the punish key has no effect before the round. A power is then given through hold and
 * released by tapping Key.s for hero one or Key.downArrow for hero two. After that the match is
 * stepped or run until a condition holds, and the objects found in its world are examined. Some
 * tests bypass the key and create the object or call the release method directly, to control where
 * it starts.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusPunishTests
{
    /// <summary>
    /// Writes the power straight into the hero, so a test does not depend on the random draw. The
    /// field is set first because setPunishIcon receives no power and has to work from what the
    /// hero already holds.
    /// </summary>
    static void hold(ZovadController hero, ZovadController.punishingPowers power)
    {
        hero.currentPunishPower = power;
        hero.setPunishIcon();
    }

    [Fact]
    public void every_crate_and_full_meter_carries_the_wall_and_its_icon_shows_over_the_hero_until_released()
    {
        using var match = new VersusMatch();
        // The draw is made before the intro is skipped, so it needs no running round.
        Assert.Equal(ZovadController.punishingPowers.wall, match.one.getRandomPunishPowerMultiplayer());
        match.skipIntro();
        hold(match.one, ZovadController.punishingPowers.wall);
        Assert.True(match.one.punishIsActivated);
        Assert.True(match.one.punishIconMain!.activeSelf);
        // Comparing the whole list of active icons also proves that no other power's icon was left
        // on.
        Assert.Equal(["wall"], match.one.allPunishIcons.Where(i => i.activeSelf).Select(i => i.name));

        match.tap(Key.s);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isIdleWithAim>());
        Assert.Equal(ZovadController.punishingPowers.none, match.one.currentPunishPower);
        Assert.False(match.one.punishIconMain.activeSelf);
        var wall = match.world.findAllOfType<WallDropBehaviour>().Single();
        Assert.InRange(wall.entity.position.Y - match.two.entity.position.Y, 1280, 1300);
    }

    [Fact]
    public void the_wall_rises_first_then_falls_onto_the_rival_and_crushes_him()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        hold(match.one, ZovadController.punishingPowers.wall);
        match.tap(Key.s);
        var wall = match.world.findAllOfType<WallDropBehaviour>().Single();
        var start = wall.entity.position;
        var speed = wall.currentSpeed;
        // Three steps are few enough to catch the wall on its way up: its speed has already
        // dropped, yet it is still above its start. Waiting longer would let it pass the top and
        // fail the second check.
        match.step(3);
        Assert.True(wall.currentSpeed < speed, "gravity starts at once");
        Assert.True(wall.entity.position.Y > start.Y, "it rises first");
        Assert.True(match.runUntil(() => wall.isGrounded, 4));
        // X must be exactly unchanged, so the wall falls straight down and does not follow the
        // rival. The dodge in the next test relies on this.
        Assert.Equal(start.X, wall.entity.position.X);
        Assert.Equal("elevatorRight", wall.entity.parent?.name);
        Assert.Equal(match.rightLift.height, wall.entity.position.Y, 1);
        Assert.True(wall.hammerCtrlScript!.glowDiskBottom.entity.activeSelf);
        Assert.True(match.runUntil(() => match.two.fsmManager.isIn<State_Zovad_isElectrocuted>(), 1));
    }

    [Fact]
    public void a_dodged_wall_stands_five_seconds_then_its_hammer_lifts_it_out_of_the_arena()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        hold(match.one, ZovadController.punishingPowers.wall);
        match.tap(Key.s);
        var wall = match.world.findAllOfType<WallDropBehaviour>().Single();
        // The rival is moved after the release, once the wall has taken its X from where he stood.
        // Moving him before the tap would bring the wall down on his new place.
        match.two.entity.position = match.two.entity.position with { X = 1350 };
        Assert.True(match.runUntil(() => wall.isGrounded, 4));
        // The disk is fetched while the wall still exists, so that its own removal can be checked
        // after the wall has gone.
        var disk = wall.hammerCtrlScript!.glowDiskBottom.entity;
        Assert.Equal("elevatorRight", disk.parent?.name);
        // The stand is bracketed instead of timed exactly: at 4.5 seconds after landing the wall
        // may not rise yet, and by 6.5 seconds it must.
        match.seconds(4.5f);
        Assert.False(wall.canRaiseHammer);
        Assert.True(match.runUntil(() => wall.canRaiseHammer, 2), "the hammer's lift ends by sending the wall up");
        Assert.True(match.runUntil(() => !wall.exists, 5));
        Assert.False(disk.exists, "the impact's marks go with it");
        Assert.False(match.two.zovadIsGameOver);
    }

    [Fact]
    public void a_wall_or_cage_dropped_across_the_centre_is_moved_back_into_the_rival_half()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // These objects are placed by hand so that they overlap a limit. The wall's centre at 40
        // is too near the middle for its width, so it is pushed right until its left edge is at 0.
        // The cage at -60 is pushed left until its right edge is at -100, and the one at -1480 is
        // pushed right until its left edge is at -1500.
        var wall = match.world.instantiate(Plorv.Content.VersusTemplates.wall, new Vector3(40, 1500, 0));
        var cage = match.world.instantiate(Plorv.Content.VersusTemplates.cage, new Vector3(-60, 50, 0));
        var cageEdge = match.world.instantiate(Plorv.Content.VersusTemplates.cage, new Vector3(-1480, 50, 0));
        match.step(2);
        Assert.Equal(0, wall.get<Collider>()!.bounds.min.X, 1);
        Assert.Equal(-100, cage.get<Collider>()!.bounds.max.X, 1);
        Assert.Equal(-1500, cageEdge.get<Collider>()!.bounds.min.X, 1);
    }

    [Fact]
    public void the_cage_shuts_round_the_rival_rides_his_elevator_and_its_bars_shatter_after_five_seconds()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        hold(match.one, ZovadController.punishingPowers.cage);
        match.tap(Key.s);
        var cage = match.world.findAllOfType<CageBehaviour>().Single();
        Assert.Equal("elevatorRight", cage.entity.parent?.name);
        // The last argument is a number of decimals, so 0 compares the two X values as whole
        // units.
        Assert.Equal(match.two.entity.position.X, cage.entity.position.X, 0);
        match.seconds(5.2f);
        // The bars are hidden by 5.2 seconds, while the cage object itself has until 7.3 seconds
        // (5.2 + 2.1) to disappear.
        Assert.All(cage.allPlatformScripts, bar => Assert.False(bar.spriteAnim.entity.activeSelf));
        match.seconds(2.1f);
        Assert.False(cage.exists);
    }

    [Fact]
    public void the_punish_key_does_nothing_outside_a_round_nor_for_a_frozen_hero()
    {
        using var match = new VersusMatch();
        hold(match.one, ZovadController.punishingPowers.wall);
        match.tap(Key.s);
        Assert.Equal(ZovadController.punishingPowers.wall, match.one.currentPunishPower);

        // Hero one still holds the wall from the refused tap above, so he needs no second hold.
        // The last assertion therefore covers both taps: neither may have created a wall.
        match.skipIntro();
        hold(match.two, ZovadController.punishingPowers.freeze);
        match.tap(Key.downArrow);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isFrozen>());
        match.tap(Key.s);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isFrozen>(), "the key does not free him");
        Assert.Equal(ZovadController.punishingPowers.wall, match.one.currentPunishPower);
        Assert.Empty(match.world.findAllOfType<WallDropBehaviour>());
    }

    [Fact]
    public void a_release_without_a_power_changes_nothing_but_the_icons()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        match.tap(Key.s);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isIdleWithAim>());
        Assert.False(match.one.punishIconMain!.activeSelf);
        Assert.Empty(match.world.findAllOfType<WallDropBehaviour>());
        Assert.Empty(match.world.findAllOfType<CageBehaviour>());
    }

    [Fact]
    public void the_freeze_ends_the_sender_adrenalin_and_the_frozen_rival_thaws_at_the_tenth_fire_release()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // Adrenalin is switched on first, otherwise the later check that it is off would pass
        // without the freeze doing anything.
        match.two.turnAdrenalinON();
        hold(match.two, ZovadController.punishingPowers.freeze);
        match.tap(Key.downArrow);
        Assert.False(match.two.speedUpPowerupIsOn);
        Assert.True(match.level.freezeIsOn);
        var frozen = match.one;
        Assert.True(frozen.fsmManager.isIn<State_Zovad_isFrozen>());
        Assert.False(frozen.currentMainAnimator.entity.activeSelf);
        Assert.True(frozen.zovadFreezeSprite!.entity.activeSelf);

        var fire = frozen.inputScript.fire;
        // Nine taps leave him frozen and the tenth frees him, which pins the limit from both
        // sides.
        for (var i = 0; i < 9; i++)
            match.tap(fire);
        Assert.True(frozen.fsmManager.isIn<State_Zovad_isFrozen>());
        match.tap(fire);
        Assert.False(frozen.fsmManager.isIn<State_Zovad_isFrozen>());
        Assert.True(frozen.currentMainAnimator.entity.activeSelf);
        Assert.False(frozen.zovadFreezeSprite.entity.activeSelf);
        Assert.True(match.level.freezeIsOn, "the freeze itself runs its course");
    }

    [Fact]
    public void a_frozen_hero_thaws_when_the_freeze_ends()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        hold(match.two, ZovadController.punishingPowers.freeze);
        match.tap(Key.downArrow);
        // No fire key is tapped here, so the thaw can come only from the end of the freeze. The
        // two steps that follow give the hero's state time to react to the cleared flag.
        Assert.True(match.runUntil(() => !match.level.freezeIsOn, 20));
        match.step(2);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isIdleWithAim>());
    }

    [Fact]
    public void bombs_released_twice_sweep_both_guns_of_the_rival_elevator()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // Both releases happen without a step between them, so the second must cope with the first
        // still under way. The guns then travel from -900 to 640 within 1.2 seconds.
        match.one.callBombDrop();
        match.one.callBombDrop();
        var guns = match.rightLift.allBulletSpawners;
        Assert.All(guns, g => Assert.True(g.canShootBullets));
        Assert.All(guns, g => Assert.Equal(-900, g.entity.localPosition.X, 0));
        match.seconds(0.3f);
        Assert.Contains(match.world.findAllOfType<Enemy_BouncingBlob_Base>(), b => b.name == "punishment_bombs");
        match.seconds(0.9f);
        Assert.All(guns, g => Assert.Equal(640, g.entity.localPosition.X, 1));
    }

    [Fact]
    public void the_drop_lowers_the_sender_own_elevator()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // The lift is raised to 300 first to give it room to sink; it ends at 235, which is 65
        // lower.
        match.leftLift.entity.position = match.leftLift.entity.position with { Y = 300 };
        hold(match.one, ZovadController.punishingPowers.drop);
        match.tap(Key.s);
        match.seconds(1.5f);
        Assert.Equal(235, match.leftLift.height, 1);
    }

    [Fact]
    public void the_laser_starts_behind_the_rival_in_his_half_sweeps_at_him_and_kills_him_once_it_can_hit()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var rival = match.two;
        hold(match.one, ZovadController.punishingPowers.laser);
        match.tap(Key.s);
        var laser = match.world.findAllOfType<LaserPunishBehaviour>().Single();
        match.step();
        Assert.Equal("elevatorRight", laser.entity.parent?.name);
        // The rival of an untouched match faces -X, so a start 170 to 200 units to his right is
        // behind him, and moving along -X carries the beam towards him.
        Assert.InRange(laser.entity.position.X - rival.entity.position.X, 170, 200);
        Assert.Equal(-Vector3.UnitX, laser.moveDirection);
        Assert.False(laser.get<Collider>()!.enabled, "harmless while it opens");
        Assert.True(match.runUntil(() => rival.fsmManager.isIn<State_Zovad_isElectrocuted>(), 1.5f));
        Assert.True(match.runUntil(() => !laser.exists, 1.5f), "its removal clip ends");
    }

    [Fact]
    public void a_laser_that_would_leave_the_half_starts_on_the_other_side_and_stops_at_a_wall()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var rival = match.two;
        // A start 170 to 200 units to his right would lie at 1570 to 1600, past the 1500 limit
        // checked below. The beam is expected at 1200 to 1210 instead, on his left, moving along
        // +X.
        rival.entity.position = rival.entity.position with { X = 1400 };
        rival.setSpriteDirection(1);
        // With his collider off the beam can pass through him and travel on to the wall.
        rival.heroCollider!.enabled = false;
        var laser = match.world.instantiate(Plorv.Content.VersusTemplates.laser, rival.entity.position with { Z = 20 });
        // The target is assigned before the first step, because this laser is created directly and
        // not by a hero's release.
        laser.get<LaserPunishBehaviour>()!.zovadCtrlScript = rival;
        match.step();
        var beam = laser.get<LaserPunishBehaviour>()!;
        Assert.InRange(laser.position.X, 1200, 1210);
        Assert.Equal(Vector3.UnitX, beam.moveDirection);
        Assert.True(match.runUntil(() => !beam.canMove, 1.5f), "the right wall stops it");
        Assert.True(laser.position.X < 1500);
    }
}
