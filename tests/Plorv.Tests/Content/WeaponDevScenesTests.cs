/*
 * Starts a weapon or powerup scene through DevRun, lets it play for a short time, then judges it
 * by the state of the live world. The hero's weapon and trigger are read from his controller,
 * reached through LevelManager.Instance, while shots and effects are recognised by the names of
 * the copies their pools have spawned. The DevRun must be open for these reads, so each test holds
 * it until its last assertion.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Devtools;
using W = Plorv.Game.ZovadController.weaponTypes;

namespace Plorv.Tests.Content;

/// <summary>The weapons' and powerups' developer scenes, launched as the workbench launches them.</summary>
public class WeaponDevScenesTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the current LevelManager instead of keeping a
    /// controller from an earlier run.
    /// </summary>
    static ZovadController hero => LevelManager.Instance!.zovadCtrlScript!;

    static IEnumerable<string> live(DevRun run, string pool) => run.world.pools[pool].spawnedCopies.Select(e => e.name);

    [Theory]
    [InlineData("machineGun", W.machineGun)]
    [InlineData("railGun", W.railGun)]
    [InlineData("rocketLauncher", W.rocketLauncher)]
    [InlineData("gatlingGun", W.gatlingGun)]
    [InlineData("lightningGun", W.lightningGun)]
    public void each_weapon_scene_arms_the_hero_with_its_weapon_and_holds_his_fire_among_blobs(string name, W weapon)
    {
        using var run = new DevRun(WeaponScenes.prefix + name);
        run.seconds(0.5f);
        Assert.Equal(weapon, hero.currentWeaponType);
        Assert.True(hero.inputScript.fireIsDown);
        Assert.NotEmpty(live(run, Pools.bullets));
        Assert.NotEmpty(run.world.findAllWithTag("enemy"));
        // A magazine shot empty hands him the machine gun again, which he goes on firing.
        run.seconds(3);
        Assert.True(hero.inputScript.fireIsDown);
    }

    [Theory]
    [InlineData("speedUp")]
    [InlineData("freeze")]
    [InlineData("rockets")]
    [InlineData("bubble")]
    public void each_powerup_scene_sets_its_powerup_off_with_the_machine_gun_held(string name)
    {
        using var run = new DevRun(WeaponScenes.powerupPrefix + name);
        run.seconds(1.5f);
        Assert.Equal(W.machineGun, hero.currentWeaponType);
        // The last arm serves "bubble", so a new name added above without an arm of its own would
        // be checked as the bubble.
        var on = name switch
        {
            "speedUp" => hero.speedUpPowerupIsOn,
            "freeze" => LevelManager.Instance!.freezeIsOn,
            "rockets" => live(run, Pools.bullets).Contains("Rocket"),
            _ => live(run, Pools.effects).Contains("ProtectiveBubble"),
        };
        Assert.True(on, $"the {name} powerup is on");
    }
}
