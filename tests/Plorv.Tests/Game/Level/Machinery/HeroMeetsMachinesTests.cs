using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The shipped hero against the machines, played by keys only: a divider holds him until its pads drop it,
/// the acid and a steam jet's puff cost him a tank, and a moving platform carries him.</summary>
public class HeroMeetsMachinesTests : IDisposable
{
    readonly World world = World.reset(21);
    readonly LogWatch log = new();

    ZovadController hero => LevelManager.Instance!.zovadCtrlScript!;

    float heroX => hero.entity.position.X;

    /// <summary>The machinery hall with only these machines; returns once the hero has walked in and stands ready.</summary>
    void hall(params Machine[] machines)
    {
        world.scenes.register("hall", scene => MachineryScenes.build(scene, MachineryScenes.spawnX, machines));
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        ScenePreparation.prepare(world, "hall");
        world.scenes.loadNow("hall");
        for (var i = 0; i < 600 && !hero.fsmManager.isIn<State_Zovad_isIdleWithAim>(); i++)
            world.step();
        Assert.True(hero.fsmManager.isIn<State_Zovad_isIdleWithAim>());
    }

    void hold(Key key) => world.input.queue.push(new KeyChanged(key, true));

    void let(Key key) => world.input.queue.push(new KeyChanged(key, false));

    [Fact]
    public void a_divider_holds_the_hero_until_standing_on_its_pads_has_dropped_it()
    {
        const float wallX = -1900;
        hall(Machines.divider(wallX));
        hold(Key.d);
        world.runSeconds(0.8f);
        var held = heroX;
        Assert.InRange(held, wallX - 120, wallX - 30);
        world.runSeconds(0.5f);
        Assert.InRange(heroX, wallX - 120, wallX - 30);
        world.runSeconds(1);
        Assert.True(heroX > wallX + 100, $"the hero is at {heroX}");
        let(Key.d);
        world.runSeconds(0.2f);
        Assert.Empty(log.warnings);
    }

    [Fact]
    public void the_acid_costs_the_hero_a_tank_when_he_walks_into_its_fall()
    {
        hall(Machines.acidWall(-1900));
        var full = hero.zovadHealthLevel;
        world.runSeconds(6.8f);
        hold(Key.d);
        world.runSeconds(0.8f);
        let(Key.d);
        Assert.Equal(full - 1, hero.zovadHealthLevel);
        Assert.Empty(log.warnings);
    }

    [Fact]
    public void a_moving_platform_carries_the_hero_standing_on_it()
    {
        hall(Machines.movingPlatform(-1950, 0, 500, 250));
        world.runSeconds(2.2f - Time.timeSinceLevelLoad);
        hold(Key.d);
        world.runSeconds(0.45f);
        let(Key.d);
        world.runSeconds(0.2f);
        var y = hero.entity.position.Y;
        world.runSeconds(2);
        Assert.True(hero.entity.position.Y > y + 150, $"the hero stayed at {hero.entity.position.Y}");
        Assert.Empty(log.warnings);
    }

    /// <summary>A beam stays where it touches, as the rail gun's does, instead of bursting on it.</summary>
    sealed class StandingBeam : BulletBehaviour
    {
        public override void playRoofExplosion(Collider coll, Vector3 rotation) { }
    }

    /// <summary>The hero takes up the rail gun, as from a crate, with its ammunition.</summary>
    void armWithRailGun()
    {
        hero.currentWeaponType = ZovadController.weaponTypes.railGun;
        hero.triggerScript!.getSettingsManagerSettings();
    }

    /// <summary>A rail-gun beam of the hero's, left standing where it touches.</summary>
    Entity beam(Vector3 at) =>
        world.add(
            new Entity(
                "railBeam",
                new BoxCollider { size = new Vector3(20, 20, 1), isTrigger = true },
                new StandingBeam { damagePower = 1, zovadCtrlScript = hero }
            )
            {
                tag = "bullet",
                localPosition = at,
            }
        );

    [Fact]
    public void a_rail_gun_beam_resting_on_a_breakable_platform_hits_it_again_one_shock_rate_on_then_every_two()
    {
        hall(Machines.breakablePlatform(-1800, 600));
        var platform = world.findAllOfType<FloatingPlatformBehaviour>().Single();
        armWithRailGun();
        var rate = SettingsManager.Instance!.railGunShockRateTotal;
        beam(new Vector3(-1800, 580, 0));
        world.runSeconds(rate * 5 + 0.1f);
        Assert.Equal(platform.energyLevel - 4, platform.currentEnergyLevel);
    }

    [Fact]
    public void a_rail_gun_beam_resting_on_a_mushroom_keeps_bouncing_it()
    {
        hall(Machines.mushroom(-1800));
        var hit = world.findAllOfType<MushRoomBulletHit>().Single();
        var bounce = hit.entity.parent!;
        armWithRailGun();
        var rate = SettingsManager.Instance!.railGunShockRateTotal;
        beam(new Vector3(-1800, 250, 0));
        var bounces = 0;
        var last = 0f;
        for (var i = 0; i < (int)((rate * 5 + 0.1f) * 60); i++)
        {
            world.step();
            var y = bounce.localPosition.Y;
            if (y > last + 5)
                bounces++;
            last = y;
        }
        Assert.Equal(4, bounces);
    }

    public void Dispose()
    {
        log.Dispose();
        World.reset();
    }
}
