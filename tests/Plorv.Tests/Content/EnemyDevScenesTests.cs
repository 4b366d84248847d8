/*
 * Starts developer scenes by name through DevRun and checks what their enemies do over simulated
 * time. The theory samples each scene at two moments, while the two facts step the world one frame
 * at a time to catch things that come and go between samples. Bombs, acid, fire and bullets are
 * found among the spawned copies in the world's pools, matched by name or by pool.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Devtools;

namespace Plorv.Tests.Content;

/// <summary>The enemies' developer scenes, launched as the workbench launches them: each puts its enemies to work
/// against the hero without a logged problem.</summary>
public class EnemyDevScenesTests
{
    public static TheoryData<string> scenes =>
        [
            EnemyScenes.blobParade,
            EnemyScenes.bossFight,
            EnemyScenes.frozenParade,
            EnemyScenes.wormCrawl,
            LaserSpitterScene.name,
            SpiderScene.name,
            BulletEnemyScene.name,
            WalkingBossScene.name,
        ];

    [Theory]
    [MemberData(nameof(scenes))]
    public void each_scene_fills_with_enemies_that_keep_going(string scene)
    {
        using var run = new DevRun(scene);
        run.seconds(4);
        Assert.NotEmpty(run.world.findAllWithTag("enemy"));
        // The second stretch catches a scene whose first enemies die or leave and are not
        // replaced.
        run.seconds(4);
        Assert.NotEmpty(run.world.findAllWithTag("enemy"));
    }

    static int live(DevRun run, string name) => run.world.pools[Pools.enemies].spawnedCopies.Count(e => e.name == name);

    [Fact]
    public void the_bullet_enemy_scene_lobs_bombs_at_its_rhythm_and_drops_acid_and_fire_under_the_heros_fire()
    {
        using var run = new DevRun(BulletEnemyScene.name);
        var bombs = 0;
        var sawAcid = false;
        var sawFire = false;
        for (var i = 0; i < 6 * 60; i++)
        {
            var before = live(run, BulletEnemyTemplates.bombName);
            run.world.step();
            // Only a rise adds to the tally: two live bombs becoming three adds 1, three becoming
            // two adds 0. Launches at 0, 1.6, 3.2 and 4.8 s make 4 in the six seconds, and the
            // range below leaves one either way.
            bombs += Math.Max(0, live(run, BulletEnemyTemplates.bombName) - before);
            sawAcid |= live(run, BulletEnemyTemplates.acidName) > 0;
            sawFire |= live(run, BulletEnemyTemplates.fireName) > 0;
        }

        // One bomb at once and one every 1.6 s after.
        Assert.InRange(bombs, 3, 5);
        Assert.True(sawAcid && sawFire);
        Assert.NotEmpty(run.world.pools[Pools.bullets].spawnedCopies);
    }

    [Fact]
    public void the_walking_boss_scene_sends_a_boss_that_the_held_fire_wears_down_and_freezes_the_level_now_and_then()
    {
        using var run = new DevRun(WalkingBossScene.name);
        run.seconds(1);
        var boss = run.world.findOfType<Enemy_Boss_01>()!;
        Assert.NotNull(boss);
        var full = boss.currentEnergyLevel;
        var froze = false;
        // Stopping at the first frozen step lets the three seconds further down run from the
        // freeze's start.
        for (var i = 0; i < 11 * 60 && !froze; i++)
        {
            run.world.step();
            froze = LevelManager.Instance!.freezeIsOn;
        }

        Assert.True(froze, "the level freezes within eleven seconds");
        // A boss already killed counts as hurt, and its energy is read only while it exists.
        Assert.True(!boss.exists || boss.currentEnergyLevel < full, "the hero's fire hurts the boss");
        run.seconds(3);
        Assert.False(LevelManager.Instance!.freezeIsOn);
    }
}
