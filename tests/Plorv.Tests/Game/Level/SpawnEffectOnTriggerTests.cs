/*
 * Checks that SpawnEffectOnTrigger on a trigger collider spawns its template when an entity tagged
 * "enemy" enters, and spawns nothing for "bullet". The result is read back by name from the copies
 * the effects pool has spawned.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Weapons;

namespace Plorv.Tests.Game.Level;

public class SpawnEffectOnTriggerTests
{
    [Theory]
    [InlineData("enemy", 1)]
    [InlineData("bullet", 0)]
    public void a_contact_with_the_named_tag_spawns_the_effect_above_at_its_own_depth(string tag, int effects)
    {
        using var arena = new WeaponArena();
        arena.world.add(
            new Entity(
                "puddle",
                new BoxCollider { size = new Vector3(200, 40, 1), isTrigger = true },
                new SpawnEffectOnTrigger { effectTemplate = EnemyEffects.killFlash }
            )
            {
                localPosition = new Vector3(-400, 20, 12),
            }
        );
        // The puddle is stepped alone first, so the visitor arrives as a new contact.
        arena.world.step();
        arena.world.add(
            new Entity("visitor", new BoxCollider { size = new Vector3(40, 40, 1) })
            {
                tag = tag,
                localPosition = new Vector3(-400, 30, 12),
            }
        );
        arena.world.step();
        arena.world.step();

        var spawned = arena.pool(Pools.effects).spawnedCopies.Where(e => e.name == "enemy_killFlash").ToList();
        Assert.Equal(effects, spawned.Count);
        // Both bodies sit at depth 12, so an effect that copied either one's Z would fail here.
        if (effects > 0)
            Assert.Equal(new Vector3(-400, 120, -30), spawned[0].position);
    }
}
