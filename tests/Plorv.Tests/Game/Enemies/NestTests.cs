/*
 * Plays a spawner nest through its attack cycle and through being shot down and growing back. Both
 * tests place the nest in a `BlobArena`, which supplies world, hero, shots and level, then let
 * game time run and look at the nest and the living blobs.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class NestTests
{
    static SpawnerBlob placeNest(BlobArena arena)
    {
        var e = arena.world.instantiate(NestTemplate.nest, new Vector3(-1000, 0, 36));
        arena.world.step();
        return e.get<SpawnerBlob>()!;
    }

    [Fact]
    public void the_nest_rests_opens_and_fires_its_burst_of_five_blobs_then_rests_again()
    {
        // At 5.5 seconds the nest is only opening, with no blob out yet; by 8 seconds the whole
        // burst has been fired and shooting is off again.
        using var arena = new BlobArena();
        var nest = placeNest(arena);
        arena.world.runSeconds(5.5f);
        Assert.Empty(arena.liveBlobs);
        Assert.True(nest.anim!.isPlayingClip("cornerSpawner_ATTACKSTART"));

        arena.world.runSeconds(2.5f);
        Assert.Equal(5, arena.liveBlobs.Count);
        Assert.All(arena.liveBlobs, b => Assert.Equal(1, b.currentStage));
        Assert.False(nest.spawnCtrl!.canShootBullets);
    }

    [Fact]
    public void a_nest_shot_down_lies_empty_ignores_the_time_up_and_grows_back_to_a_new_life()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: 600);
        var nest = placeNest(arena);
        Assert.True(nest.isInvincible);
        Assert.Empty(arena.level.getAllVincibleEnemies(true, null));

        // The nest takes damage although it is invincible: 59 leaves it 1, and the next 5 finish
        // it. Being invincible keeps it out of the level's list of vincible enemies.
        BlobArena.hit(nest, arena.shot(59, hero));
        Assert.Equal(1, nest.currentEnergyLevel);
        BlobArena.hit(nest, arena.shot(5, hero));

        Assert.True(nest.isDead);
        Assert.Equal(1, hero.currentCombo);
        Assert.Equal(5, arena.coins);
        Assert.True(nest.deadEmptySpriteObj!.activeSelf);
        Assert.False(nest.idleObj!.activeSelf);
        Assert.False(nest.colliderObj!.activeSelf);

        // The hero leaves, so that the regrown nest's babies find no one to hurt.
        hero.entity.destroy();
        nest.callOutOfTimeDestruction();
        Assert.Equal(5, arena.coins);

        arena.world.runSeconds(16);
        Assert.False(nest.isDead);
        Assert.Equal(nest.energyLevel, nest.currentEnergyLevel);
        Assert.True(nest.idleObj.activeSelf);
        Assert.True(nest.colliderObj.activeSelf);
        Assert.False(nest.deadEmptySpriteObj.activeSelf);
        Assert.True(nest.isInvincible);
        // Looks for this nest through each entry's collider script, since regrown blobs may be in
        // the list themselves.
        Assert.DoesNotContain(
            arena.level.getAllVincibleEnemies(true, null),
            e => e.get<EnemyMain_Settings_Gen_Collider>()?.enemyScript == nest
        );
    }
}
