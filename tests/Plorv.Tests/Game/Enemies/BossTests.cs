/*
 * Checks the boss's fight: clinging to the wall, tiring, choosing an attack at each landing,
 * firing and disarming its guns, and starting afresh from the pool. dropBoss spawns and
 * initialises a boss, and most tests then step once before changing its timings or its state by
 * hand. The attacks helper follows a whole fight by watching the boss's landing counter and noting
 * the state it is in whenever that counter moves.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class BossTests
{
    /// <summary>
    /// Spawns the boss at height 500 and sends it down at stage 4. No step is run here, so a test
    /// can still set it up before it moves.
    /// </summary>
    static Enemy_BouncingBlob_Boss_01 dropBoss(BlobArena arena, string kind = "Enemy_Boss_01")
    {
        var boss = arena
            .world.pools[Pools.enemies]
            .spawn(kind, new Vector3(0, 500, 35))!
            .get<Enemy_BouncingBlob_Boss_01>()!;
        boss.initialize(new Vector3(0.2f, -1, 0), 4, false, 0, 1, null, 1, 1);
        return boss;
    }

    /// <summary>The attack the boss starts at each floor landing, in order.</summary>
    static List<string> attacks(
        BlobArena arena,
        Enemy_BouncingBlob_Boss_01 boss,
        float seconds,
        int upTo,
        out int mostFires
    )
    {
        var seen = new List<string>();
        // Landings are noticed as changes from this value, so those made before the call are not
        // counted.
        var landings = boss.bounceForBlobsCounter;
        mostFires = 0;
        for (var t = 0f; t < seconds && seen.Count < upTo; t += 1 / 60f)
        {
            arena.world.step();
            var fires = arena.world.pools[Pools.effects].spawnedCopies.Count(e => e.name == "Boss_01_groundFire");
            // Fires burn out while others are lit, so the peak over all steps is kept and not the
            // count at the end.
            mostFires = Math.Max(mostFires, fires);
            if (boss.bounceForBlobsCounter == landings)
                continue;
            landings = boss.bounceForBlobsCounter;
            // The state's type name without its prefix, so State_Boss01_isBeaming is noted as
            // Beaming. It is read in the step in which the counter moved.
            seen.Add(boss.fsmManager!.currentState!.GetType().Name.Replace("State_Boss01_is", ""));
        }
        return seen;
    }

    [Fact]
    public void on_the_wall_it_stops_bouncing_lets_go_after_its_wait_and_tires_later()
    {
        using var arena = new BlobArena();
        var boss = dropBoss(arena);
        arena.world.step();
        // Equal least and greatest values leave no room for chance: it lets go after 1 second and
        // tires after 2.
        boss.releaseFromWallAfterMin = boss.releaseFromWallAfterMax = 1;
        boss.getsExhaustedAfterMin = boss.getsExhaustedAfterMax = 2;

        boss.fsmManager!.changeState<State_Boss01_isOnWall>();
        Assert.False(boss.isBouncing);
        Assert.Equal("OnWall", boss.animator!.clipName);
        // 0.9 s is just short of the wait of 1 s, and the next 0.2 s goes just past it.
        arena.world.runSeconds(0.9f);
        Assert.True(boss.fsmManager.isIn<State_Boss01_isOnWall>());
        arena.world.runSeconds(0.2f);
        Assert.True(boss.isBouncing);
        Assert.True(boss.fsmManager.isIn<State_Boss01_isBouncing>());

        Assert.False(boss.isExhausted);
        arena.world.runSeconds(2);
        Assert.True(boss.isExhausted);
        Assert.Empty(arena.run.log.warnings);
    }

    [Fact]
    public void the_boss_sprays_blobs_at_each_landing_and_every_nth_alternates_beam_and_projectile_spray()
    {
        // The elite. Neither boss has blob guns (the caves' nest sends the elite's young), so its sprays throw nothing.
        using var arena = new BlobArena();
        var boss = dropBoss(arena, "Enemy_Boss_01_elite");
        arena.world.step();
        // Set after the first step, in place of the drawn value. Every third landing is then
        // special, so six landings show one beam and one projectile spray.
        boss.attackAfterNBounces = 3;

        var seen = attacks(arena, boss, 60, 6, out var mostFires);

        Assert.Equal(
            ["SpawningBlobs", "SpawningBlobs", "Beaming", "SpawningBlobs", "SpawningBlobs", "SpawningBullets"],
            seen
        );
        Assert.DoesNotContain(arena.liveBlobs, b => b.entity.name == "Boss_01_BouncingBlob_elite");
        // The beam leaves a fire every 0.2 s or so, each burning for a while.
        Assert.InRange(mostFires, 5, 20);
    }

    [Fact]
    public void leaving_the_projectile_spray_disarms_its_guns_and_forgets_their_counts()
    {
        using var arena = new BlobArena();
        var boss = dropBoss(arena);
        arena.world.step();
        var machine = boss.fsmManager!;
        machine.changeState<State_Boss01_isSpawningBullets>();
        var spray = (State_Boss01_isSpawningBullets)machine.currentState!;
        // Waits until a gun has really counted a shot, as the zero counts checked below would
        // otherwise prove nothing.
        for (var i = 0; i < 300 && !boss.allBulletSpawners.Any(g => g.bulletCounter > 0); i++)
            arena.world.step();
        Assert.Contains(boss.allBulletSpawners, g => g.bulletCounter > 0);

        machine.changeState<State_Boss01_isBouncing>();

        Assert.False(spray.hasShotBullets);
        // Assert.All passes on an empty list, so the guns must be shown to exist first.
        Assert.NotEmpty(boss.allBulletSpawners);
        Assert.All(boss.allBulletSpawners, g => Assert.False(g.enabled));
        Assert.All(boss.allBulletSpawners, g => Assert.Equal(0, g.bulletCounter));
        Assert.Null(boss.animator!.completed);
        var shots = arena.world.pools[Pools.enemies].spawnedCount;
        arena.world.runSeconds(0.5f);
        // Shots live in the enemies pool. Their number may fall as they end, but a rise would mean
        // that a gun is still firing.
        Assert.True(arena.world.pools[Pools.enemies].spawnedCount <= shots, "no gun fires after the spray");
    }

    [Fact]
    public void a_boss_taken_from_the_pool_again_starts_with_the_beam_and_dies_into_its_blobs()
    {
        using var arena = new BlobArena();
        var boss = dropBoss(arena);
        arena.world.step();
        // Moves the boss off its first attack, so the 0 after reuse shows a reset and not an
        // untouched value.
        boss.currentAttackIndex = 1;
        boss.callEnemyDestruction(false, false, null);

        var children = arena.liveBlobs;
        Assert.Equal(3, children.Count);
        Assert.All(children, c => Assert.Equal("Boss_01_BouncingBlob", c.entity.name));
        Assert.All(children, c => Assert.Equal(2, c.currentStage));

        var again = dropBoss(arena);
        Assert.Same(boss, again);
        Assert.Equal(0, again.currentAttackIndex);
        // The greatest value is exclusive: a range of 3 to 5 would give 3 or 4.
        Assert.InRange(again.attackAfterNBounces, again.attackAfterNBouncesMin, again.attackAfterNBouncesMax - 1);
    }

    [Fact]
    public void a_smashing_boss_breaks_a_floating_platform_it_lands_on_whatever_its_bounce_mode_and_counts_no_landing()
    {
        using var arena = new BlobArena();
        var slab = arena.world.add(PlatformTemplates.floating(new Vector3(0, 250, 36), false));
        var boss = dropBoss(arena);
        boss.canSmashThroughPlatform = true;
        // An ordinary blob leaves the platform whole in this mode, but the boss must break it all
        // the same.
        boss.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.upDown;

        for (var t = 0f; t < 3 && slab.get<Collider>()!.enabled; t += 1 / 60f)
            arena.world.step();

        Assert.False(slab.get<Collider>()!.enabled);
        // The loop ends in the step that breaks the slab, so a smash counted as a landing would
        // show here as 1.
        Assert.Equal(0, boss.bounceForBlobsCounter);
    }
}
