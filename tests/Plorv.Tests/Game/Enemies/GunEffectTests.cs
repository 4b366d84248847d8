/*
 * Checks two separate pieces in a WeaponArena. A repeater on a gun entity draws flash copies from
 * the effects pool at a fixed interval, and the test counts the copies while the repeater is on,
 * off and on again. A swing is handed a shot's collider directly, and its energy alone decides
 * whether the hero dies by acid.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Weapons;

namespace Plorv.Tests.Game.Enemies;

/// <summary>The repeating muzzle effect of a gun, and the swinging hazard that a shot at zero energy turns on the hero.</summary>
public class GunEffectTests
{
    [Fact]
    public void the_muzzle_effect_repeats_at_its_rate_under_the_gun_while_enabled_and_each_copy_goes_back_after_its_clip()
    {
        using var arena = new WeaponArena();
        // spawnRate is the gap in seconds between copies, not a number per second: 0.25 gives four
        // a second.
        var repeater = new EnemyBulletSpawnerEffectBehaviour
        {
            effectTemplate = EnemyEffects.killFlash,
            clipName = "KillFlash",
            effectPosOffset = new Vector3(0, 40, 0),
            spawnRate = 0.25f,
            parentToThis = true,
        };
        var gun = arena.world.add(new Entity("gun", repeater) { localPosition = new Vector3(300, 500, 0) });
        var effects = arena.pool(Pools.effects);
        int live() => effects.spawnedCopies.Count(e => e.name == "enemy_killFlash");

        // The first copy comes after one whole gap: none at 0.2 seconds, exactly one at 0.3.
        arena.world.runSeconds(0.2f);
        Assert.Equal(0, live());
        arena.world.runSeconds(0.1f);
        var flash = Assert.Single(effects.spawnedCopies, e => e.name == "enemy_killFlash");
        Assert.Same(gun, flash.parent);
        // The gun's position plus the offset: 500 + 40 = 540.
        Assert.Equal(new Vector3(300, 540, 0), flash.position);
        Assert.Equal("KillFlash", flash.getInChildren<SpriteAnimator>()!.clipName);
        arena.world.runSeconds(1.5f);
        // By 1.8 seconds seven copies have been due, at 0.25, 0.5 and so on up to 1.75, so four at
        // most shows that earlier ones went back.
        Assert.InRange(live(), 1, 4);

        repeater.enabled = false;
        arena.world.runSeconds(2);
        Assert.Equal(0, live());
        // Enabling it again starts a new wait: one copy after 0.3 seconds, with no burst to make
        // up for the time it was off.
        repeater.enabled = true;
        arena.world.runSeconds(0.3f);
        Assert.Equal(1, live());
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(5f, false)]
    public void a_shot_at_the_spent_swing_kills_the_hero_by_acid_and_at_any_energy_does_nothing(float energy, bool dies)
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        // The hero's state machine must be active for him to enter the death state checked below.
        hero.fsmManager.entity.setActive(true);
        var swing = new SwingEnemy { currentEnergyLevel = energy };
        arena.world.add(new Entity("swing", swing));
        // A bare trigger with no tag or owner, the same in both cases, so the difference can only
        // come from the energy.
        var shot = arena.world.add(new Entity("shot", new BoxCollider { isTrigger = true })).get<Collider>()!;

        hero.zovadHealthLevel = 3;
        var health = hero.zovadHealthLevel;

        swing.bounceOffBullet(shot);
        // The death state is looked for after one step of the world, not straight after the call.
        arena.world.step();

        Assert.Equal(dies, hero.fsmManager.isIn<State_Zovad_isDead>());
        Assert.Equal(dies ? 0 : health, hero.zovadHealthLevel);
        if (dies)
        {
            Assert.Equal("Acid", hero.currentDeathAnimator.clipName);
            // The death slows the game to a fifth: one real second moves it on by 0.2.
            Assert.Equal(0.2f, Time.timeScale, 0.001f);
            // A second touch of the acid while dead changes nothing.
            hero.callAcidDeath();
            Assert.Equal("Acid", hero.currentDeathAnimator.clipName);
        }
    }
}
