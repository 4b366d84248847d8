/*
 * Flies bullets, a rocket and lightning bolts through a WeaponArena and checks whom they hurt,
 * which clip they play and when they leave the pool. Most tests take a shot from the bullets pool
 * with spawn, call initialize to give it its damage, and step the world, because nothing moves or
 * collides between steps. They then read the hits recorded by the StandIn enemies, or the state of
 * the shot itself. Disposing the arena resets the world and throws if a warning was logged, so an
 * unexpected log line fails a test as well.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

public class ProjectileTests
{
    /// <summary>
    /// Places a pooled copy facing straight ahead and returns its behaviour. It does not arm the
    /// shot: the caller still has to call initialize. A missing copy or component shows up as a
    /// null reference in the caller's test.
    /// </summary>
    static T spawn<T>(WeaponArena arena, Template template, Vector3 at)
        where T : Component => arena.pool(Pools.bullets).spawn(template, at, Quaternion.Identity)!.get<T>()!;

    [Fact]
    public void a_shot_without_an_owner_hurts_looks_plain_charges_nothing_and_goes_back_to_its_pool()
    {
        using var arena = new WeaponArena();
        // With no spread here and no random offset below, the shot flies straight up x 0 into the
        // enemy at y 500.
        arena.settings.machineGunSpreadTotal = 0;
        var button = arena.world.add(PowerupTemplates.powerupButton(0).build()).get<PowerupButtonBehaviour>()!;
        var enemy = arena.enemy(new Vector3(0, 500, 0));
        var shot = spawn<MachineGunBehaviour>(arena, WeaponTemplates.machineGunBullet, new Vector3(0, 100, 0));
        shot.randBulletOffset = 0;
        shot.initialize(null, 3, 0);
        arena.world.runSeconds(0.3f);
        // One entry of 3 proves two things: the damage passed to initialize arrives, and the shot
        // does not hit again while its burst plays.
        Assert.Equal([3f], enemy.hits);
        Assert.Equal("LaserGun_Hit", shot.animator!.clipName);
        Assert.True(button.currentMultiMeterValue <= 0);
        arena.world.runSeconds(0.5f);
        Assert.False(arena.pool(Pools.bullets).isSpawned(shot.entity));
    }

    [Fact]
    public void a_shot_grazing_a_roof_edge_bursts_where_it_is()
    {
        // The arena's own roof is left out so that the ledge is the only thing tagged "roof" the
        // shot can meet.
        using var arena = new WeaponArena(withRoof: false);
        arena.settings.machineGunSpreadTotal = 0;
        // The ledge covers x 0 to 300 and y 600 to 700. A shot rising along x -6 keeps its centre
        // 6 units outside the edge, so only the side of its collider touches.
        arena.world.add(
            new Entity("ledge", new BoxCollider { size = new Vector3(300, 100, 1) })
            {
                tag = "roof",
                localPosition = new Vector3(150, 650, 0),
            }
        );
        var shot = spawn<MachineGunBehaviour>(arena, WeaponTemplates.machineGunBullet, new Vector3(-6, 300, 0));
        shot.randBulletOffset = 0;
        shot.initialize(null, 1, 0);
        arena.world.runSeconds(0.3f);
        Assert.True(shot.hitSomething);
        Assert.InRange(shot.entity.position.Y, 500, 700);
        // X must still be -6 to one decimal: the burst may not be pulled sideways onto the ledge.
        Assert.Equal(-6, shot.entity.position.X, 1);
    }

    /// <summary>
    /// Each path also yields the flight drawing, so a new row needs a matching file with "Shot" in
    /// place of "Hit".
    /// </summary>
    public static TheoryData<string, string> hitDrawings() =>
        new() { { "machine gun", "weapons/MachineGunHit.svg" }, { "gatling", "weapons/GatlingHit.svg" } };

    /// <summary>A shot with no burst of its own bursts on the roof in its hit drawing: chips fall from the roof while
    /// the enemy hit in the same drawing never shows them.</summary>
    [Theory]
    [MemberData(nameof(hitDrawings))]
    public void a_plain_shot_at_the_roof_plays_its_roof_burst_and_the_chips_fall(string gun, string hitPath)
    {
        using var arena = new WeaponArena();
        var art = SpriteArt.find(hitPath)!;
        // For example "weapons/MachineGunHit.svg" gives "weapons/MachineGunShot.svg".
        var flight = SpriteArt.find(hitPath.Replace("Hit", "Shot"))!;
        var animator = new SpriteAnimator(flight);
        var shot = new BulletBehaviour { looks = [flight, art] };
        arena.world.add(
            new Entity(
                gun,
                new SpriteRenderer(null),
                animator,
                new BoxCollider { size = new Vector3(20, 60, 1), isTrigger = true },
                shot
            )
            {
                // At y 1060 the 60 high collider reaches from 1030 to 1090 and already overlaps
                // the roof, whose underside is at 1080, so a tenth of a second is enough for the
                // burst.
                tag = "bullet",
                localPosition = new Vector3(0, 1060, 0),
            }
        );
        arena.world.runSeconds(0.1f);
        Assert.Equal(RoofBurst.clipName, animator.clipName);
        Assert.Same(art.clips, animator.clips);
        Assert.True(shot.hitSomething);
        var chips = animator.pose!["roofChips"];
        Assert.True(chips.visible);
        Assert.True(chips.offset.Y < -5, $"the chips should fall, at {chips.offset.Y}");
        // Plays whichever hit clip this drawing holds, the same one an enemy hit would show. The
        // step after it lets the animator pose the new clip before the chips are read.
        animator.play(art.clips.find("LaserGun_Hit") is null ? "GatlingGun_Hit" : "LaserGun_Hit");
        arena.world.step();
        Assert.False(animator.pose!["roofChips"].visible);
    }

    [Fact]
    public void a_rocket_blast_hits_every_enemy_within_half_its_radius_once()
    {
        using var arena = new WeaponArena();
        // The positions below are worked out from the tuned radius, so the test survives retuning.
        // With a radius of 400, near would span x 160 to 180, inside the half radius of 200, and
        // far would span 250 to 270, outside it.
        var radius = arena.settings.rocketLauncherExploRadiusTotal;
        var struck = arena.enemy(new Vector3(0, 600, 0));
        var near = arena.enemy(new Vector3(radius * 0.5f - 30, 620, 0), 20);
        var far = arena.enemy(new Vector3(radius * 0.5f + 60, 600, 0), 20);
        var rocket = spawn<RocketLauncherBehaviour>(
            arena,
            WeaponTemplates.rocketLauncherRocket,
            new Vector3(0, 100, 0)
        );
        rocket.initialize(null, 4, 0, Vector3.UnitY);
        arena.world.runSeconds(1f);
        // The enemy the rocket runs into also stands in the blast, so a single entry shows it is
        // not hurt twice.
        Assert.Equal([4f], struck.hits);
        Assert.Equal([4f], near.hits);
        Assert.Empty(far.hits);
        arena.world.runSeconds(1f);
        Assert.False(arena.pool(Pools.bullets).isSpawned(rocket.entity));
    }

    [Fact]
    public void a_lightning_strike_arcs_to_every_enemy_in_range_and_the_struck_one_is_hit_last()
    {
        using var arena = new WeaponArena();
        // The counter is static and outlives a test, so it is set back before the hits are
        // numbered.
        StandIn.order = 0;
        var struck = arena.enemy(new Vector3(0, 600, 0));
        var chained = arena.enemy(new Vector3(200, 700, 0), 40);
        var outOfRange = arena.enemy(new Vector3(-1000, 700, 0), 40);
        var bolt = spawn<ChainLightningBehaviour>(arena, WeaponTemplates.chainLightningBullet, new Vector3(0, 100, 0));
        bolt.initialize(null, 2, 0);
        arena.world.runSeconds(0.5f);
        Assert.Equal([2f], struck.hits);
        Assert.Equal([2f], chained.hits);
        Assert.Empty(outOfRange.hits);
        // An enemy that was not hit keeps hitOrder -1 and would pass this comparison, so it only
        // means something after the hits checks above.
        Assert.True(chained.hitOrder < struck.hitOrder);
    }

    /// <summary>
    /// Both rows follow length = distance / 120: 600 gives 5 and 60 gives 0.5. The width does not
    /// shrink in step with it, going from 3 to only 1.
    /// </summary>
    [Theory]
    [InlineData(600, 3, 5)]
    [InlineData(60, 1, 0.5f)]
    public void a_lightning_arc_stretches_to_its_enemy(float distance, float width, float length)
    {
        using var arena = new WeaponArena();
        arena.enemy(new Vector3(0, 600, 0));
        // Level with the point where the bolt meets the first enemy.
        arena.enemy(new Vector3(distance, 542, 0), 10);
        // The search radius grows with the distance, 1300 for 600 and 220 for 60, so the second
        // enemy is in reach in both rows.
        arena.settings.lightningGunSearchRadius = 2 * distance + 100;
        var bolt = spawn<ChainLightningBehaviour>(arena, WeaponTemplates.chainLightningBullet, new Vector3(0, 100, 0));
        bolt.initialize(null, 2, 0);
        // Stops on the very step of the hit, so the arcs are measured while their copies are still
        // out of the effects pool.
        while (!bolt.hitSomething)
            arena.world.step();
        var arcs = arena
            .pool(Pools.effects)
            .spawnedCopies.Where(e => e.name == "chainLightning_electricMuzzle")
            .ToList();
        Assert.Contains(
            arcs,
            a => MathF.Abs(a.localScale.X - width) < 0.05f && MathF.Abs(a.localScale.Y - length) < 0.05f
        );
    }
}
