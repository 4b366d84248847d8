/*
 * Drives a boss portal through two kinds of order, one for enemies and one for its projectile
 * stream, and checks its clips, open flag and spawned entities at each stage. `place` puts the
 * portal in an arena and lets it settle, `order` then sets it going, and `live` looks up what has
 * come out in the enemies pool. Time moves only through the world's steps, so each assertion
 * describes the moment the calls before it have reached.
 */
using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.ButtPortal;

public class ButtPortalTests
{
    static BossButtPortalSpawner place(BlobArena arena)
    {
        var e = arena.world.instantiate(ButtPortalTemplate.portal, new Vector3(0, 1080, 35));
        // Gives the portal a fifth of a second to start up before a test sends it an order.
        arena.world.runSeconds(0.2f);
        return e.get<BossButtPortalSpawner>()!;
    }

    /// <summary>
    /// Fixes the other arguments, so the tests differ only in count, type and direction; `type`
    /// takes an enemy template's name or `streamOrder`.
    /// </summary>
    static void order(BossButtPortalSpawner portal, int count, string type, int spawnDir = 1) =>
        portal.initialize(count, 0.4f, 1, 0, type, 2, "", spawnDir, false);

    /// <summary>
    /// Builds a new list on each call, so a result keeps its members while later steps change the
    /// pool.
    /// </summary>
    static List<Entity> live(BlobArena arena, string name) =>
        [.. arena.world.pools[Pools.enemies].spawnedCopies.Where(e => e.name == name)];

    [Fact]
    public void it_winds_up_then_squeezes_out_acid_spitters_facing_each_way_in_turn_and_closes_once_they_are_out()
    {
        using var arena = new BlobArena();
        arena.hero(x: -900);
        var portal = place(arena);
        Assert.True(portal.anim!.isPlayingClip("assSpawnAnim_IDLE"));

        order(portal, 3, AcidSpitterTemplate.name);
        arena.world.runSeconds(portal.alertTime + 0.3f);
        Assert.True(portal.anim.isPlayingClip("assSpawnAnim_ANTICIPATE"));
        Assert.Empty(live(arena, AcidSpitterTemplate.name));

        var sfx = arena.world.pools[Pools.soundsSFX];
        bool squelching() => sfx.spawnedCopies.Any(c => c.name == ButtPortalSounds.squelch.name);
        Assert.False(squelching());
        // Stops at the first spitter, or after 1.5 s, because the squelch has to be sampled close
        // to the squeeze.
        for (var t = 0f; t < 1.5f && live(arena, AcidSpitterTemplate.name).Count == 0; t += 1 / 60f)
            arena.world.step();
        arena.world.step();
        Assert.True(squelching());
        var spitters = live(arena, AcidSpitterTemplate.name);
        Assert.Equal(3, spitters.Count);
        // Sorted from the highest down, the directions alternate starting at -1, although the
        // order itself passes 1.
        Assert.Equal(
            [-1, 1, -1],
            spitters.OrderBy(e => e.position.Y).Reverse().Select(e => e.get<EnemyMain_Move_AcidSpitter>()!.spawnDir)
        );
        Assert.True(portal.portalIsOpen);

        // The open loop comes round every half second; the squelch is the squeeze's alone.
        var squelches = 0;
        // `was` starts true because the squelch is already sounding: its tail is not counted, only
        // a change from silence to sound.
        for (var (t, was) = (0f, true); t < 4; t += 1 / 60f)
        {
            arena.world.step();
            var now = squelching();
            squelches += now && !was ? 1 : 0;
            was = now;
        }
        Assert.Equal(0, squelches);
        Assert.False(portal.portalIsOpen);
        Assert.True(
            portal.anim.isPlayingClip("assSpawnAnim_SPAWN_END") || portal.anim.isPlayingClip("assSpawnAnim_IDLE")
        );
    }

    [Fact]
    public void a_stream_order_creates_no_enemy_fires_while_its_clip_plays_and_then_closes()
    {
        using var arena = new BlobArena();
        arena.hero(x: -300);
        var portal = place(arena);
        order(portal, 1, BossButtPortalSpawner.streamOrder);
        arena.world.runSeconds(portal.alertTime + 1.3f);
        Assert.True(portal.anim!.isPlayingClip("assSpawnAnim_PEE_IDLE"));
        arena.world.runSeconds(1);
        Assert.True(portal.bulletScript!.entity.activeSelf);
        Assert.NotEmpty(live(arena, "Boss_01_Projectile"));
        Assert.Empty(live(arena, AcidSpitterTemplate.name));

        // Brings the total to 4.8 s after the alert time (1.3 + 1 + 2.5), by when the stream must
        // be over.
        arena.world.runSeconds(2.5f);
        Assert.False(portal.portalIsOpen);
        Assert.False(portal.bulletScript.entity.activeSelf);
        Assert.False(portal.anim.isPlayingClip("assSpawnAnim_PEE_IDLE"));
    }
}
