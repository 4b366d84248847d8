/*
 * Checks how crates are launched, fly, land, break and reach a hero in a live VersusMatch. The
 * flight tests take a PunishCrateBox straight from the scientists pool through crate(), and
 * inPool() tells them when it has ended, since a finished crate goes back to the pool. The later
 * tests use the spawners and launchers that the scene carries. Frames advance through the match:
 * runUntil waits for a condition, seconds for a fixed time.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusCrateTests
{
    /// <summary>A punish crate armed at a place, for the hero, launched along a direction.</summary>
    static PunishCrateBox crate(VersusMatch match, Vector3 at, Vector3 direction, bool breakOnLanding = true)
    {
        var box = match.world.pools[Pools.scientists].spawn(VersusTemplates.punishCrate, at)!.get<PunishCrateBox>()!;
        // The landing rule is set before initialize launches the crate, so it already holds when
        // the flight begins. With false the crate bounces instead of breaking at its first
        // landing.
        box.destroyOnGround = breakOnLanding;
        box.initialize(match.one, direction);
        return box;
    }

    static bool inPool(VersusMatch match, PunishCrateBox box) =>
        !match.world.pools[Pools.scientists].isSpawned(box.entity);

    [Fact]
    public void a_crate_flies_under_a_gravity_that_grows_every_step()
    {
        using var match = new VersusMatch();
        var box = crate(match, new Vector3(-700, 600, 36), Vector3.UnitY);
        var y = box.entity.position.Y;
        // The wait ends at the first frame in which gravity has grown, so the numbers below
        // describe the very start of the flight. The speed is 50 - 20.8 = 29.2, while the height
        // has changed by 50 × fixedDeltaTime: the crate moves at its old speed and loses the
        // gravity afterwards.
        Assert.True(match.runUntil(() => box.currentGravity > box.gravity, 0.2f));
        Assert.Equal(20.8f, box.currentGravity, 3);
        Assert.Equal(29.2f, box.currentYSpeed, 3);
        Assert.Equal(y + 50 * Time.fixedDeltaTime, box.entity.position.Y, 2);
        Assert.Equal(-700, box.entity.position.X);
    }

    [Fact]
    public void a_crate_that_lands_breaks_and_only_a_hero_touching_it_in_flight_gets_its_wall()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        var falling = crate(match, new Vector3(-200, 400, 36), Vector3.UnitY);
        // Landing and leaving are separate moments: the crate is grounded, plays its break clip,
        // and goes back to the pool when that clip ends. The hero must still hold no power after
        // all of it.
        Assert.True(match.runUntil(() => falling.isGrounded, 3));
        Assert.Equal(PunishCrateBox.destroyClip, falling.crateAnimator!.clipName);
        Assert.True(match.runUntil(() => inPool(match, falling), 2), "its break clip ends");
        Assert.Equal(ZovadController.punishingPowers.none, match.one.currentPunishPower);

        // This crate starts 220 above the hero and is launched upwards, so 0.3 seconds later it
        // has not touched him and he has no power yet. The wall comes when it falls back onto him.
        var caught = crate(match, match.one.entity.position + new Vector3(0, 220, 0), Vector3.UnitY);
        match.seconds(0.3f);
        Assert.Equal(ZovadController.punishingPowers.none, match.one.currentPunishPower);
        Assert.True(match.runUntil(() => match.one.currentPunishPower == ZovadController.punishingPowers.wall, 1));
        Assert.True(caught.touchedPlayer);
        Assert.True(match.one.punishIconMain!.activeSelf);
    }

    [Fact]
    public void a_crate_that_bounces_twice_rests_on_its_elevator_then_blinks_and_breaks()
    {
        using var match = new VersusMatch();
        var box = crate(match, new Vector3(-200, 300, 36), Vector3.UnitY, breakOnLanding: false);
        // The first bounce sends the crate up again at about 100, and the second grounds it and
        // makes the elevator its parent, so it rides along. It is still out 5.5 seconds later and
        // must be gone within the 3 after that.
        Assert.True(match.runUntil(() => box.bounceCounter == 1, 3));
        Assert.Equal(100, box.currentYSpeed, 0);
        Assert.True(match.runUntil(() => box.isGrounded, 4));
        Assert.Equal(2, box.bounceCounter);
        Assert.Equal("elevatorLeft", box.entity.parent?.name);
        match.seconds(5.5f);
        Assert.False(inPool(match, box));
        Assert.True(match.runUntil(() => inPool(match, box), 3));
    }

    [Fact]
    public void a_crate_turns_back_from_a_wall_and_breaks_outside_the_stage()
    {
        using var match = new VersusMatch();
        // The crate starts near the left wall and heads into it, so a positive X direction can
        // come only from being turned back.
        var box = crate(match, new Vector3(-1300, 700, 36), new Vector3(-1, 2, 0));
        match.seconds(0.6f);
        Assert.True(box.moveDirection.X > 0, "the wall sent it back");
        var lost = crate(match, new Vector3(-500, 700, 36), Vector3.UnitY);
        // Moving the crate straight to a height of 5000 puts it outside the stage without waiting
        // for a flight that long.
        lost.entity.position = new Vector3(-500, 5000, 36);
        Assert.True(match.runUntil(() => inPool(match, lost), 2));
    }

    [Fact]
    public void the_drops_start_with_the_round_and_crates_come_along_the_bottom_of_their_area()
    {
        using var match = new VersusMatch();
        var drops = match.manager.weaponCrateSpawnerLeft!;
        Assert.False(drops.activeSelf);
        match.skipIntro();
        Assert.True(drops.activeSelf);
        var area = drops.get<Collider>()!.bounds;
        var spawner = drops.get<MultiplayerSpawnWeaponCrates>()!;
        // The crate is asked for directly, so the test need not wait for a timed drop. It may
        // appear at any X within the area, but its Y must be the area's lower edge.
        spawner.createWeaponCrate(ZovadController.weaponTypes.random);
        var weapon = match.world.findAllOfType<WeaponCrate>().Single();
        Assert.InRange(weapon.entity.position.X, area.min.X, area.max.X);
        Assert.Equal(area.min.Y, weapon.entity.position.Y, 1);
        Assert.Same(match.leftLift.entity, weapon.entity.parent);

        // Despite the method's name, this spawner produces a PunishCrateBox. It belongs to the
        // left side's hero and is launched straight up.
        drops.get<MultiplayerSpawnPunishCrates>()!.createWeaponCrate(ZovadController.weaponTypes.none);
        var punish = match.world.findAllOfType<PunishCrateBox>().Single();
        Assert.Same(match.one, punish.zovadCtrlScript);
        Assert.Equal(Vector3.UnitY, punish.moveDirection);
    }

    [Fact]
    public void a_launcher_switched_off_in_its_wait_launches_nothing_and_switched_on_waits_afresh()
    {
        using var match = new VersusMatch();
        var launcher = match.leftLift.punishCrateSpawnScript!;
        // Equal ends of the range take the chance out of the wait, which is then exactly one
        // second. The launcher runs 0.7 seconds, is off for one, then runs 0.7 again: a wait that
        // carried on would have launched at 1.4, but a fresh one launches only within the 0.5
        // seconds that follow.
        launcher.spawnTimeRange = new Vector2(1, 1);
        launcher.entity.setActive(true);
        match.seconds(0.7f);
        launcher.entity.setActive(false);
        match.seconds(1);
        Assert.Empty(match.world.findAllOfType<PunishCrateBox>());
        launcher.entity.setActive(true);
        match.seconds(0.7f);
        Assert.Empty(match.world.findAllOfType<PunishCrateBox>());
        match.seconds(0.5f);
        var box = Assert.Single(match.world.findAllOfType<PunishCrateBox>());
        Assert.Same(match.one, box.zovadCtrlScript);
    }

    [Fact]
    public void versus_heroes_take_weapon_crates()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // The crate appears 400 above the hero and has to fall to him, so the weapon changes
        // through a real touch within 4 seconds.
        var crateBox = match
            .world.pools[Pools.scientists]
            .spawn("weaponCrate", match.one.entity.position + new Vector3(0, 400, 5))!;
        var weapon = crateBox.get<WeaponCrate>()!;
        weapon.initialize(ZovadController.weaponTypes.railGun);
        Assert.True(match.runUntil(() => match.one.currentWeaponType == ZovadController.weaponTypes.railGun, 4));
    }
}
