using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What the bot sees of the arena in one frame: where the hero stands, the enemies and their shots, and the
/// things worth running to (settled crates, landed pickups). It only reads the world.</summary>
public sealed record Sight(
    long frame,
    Vector2 hero,
    IReadOnlyList<Vector2> enemies,
    IReadOnlyList<Vector2> shots,
    IReadOnlyList<Vector2> goodies
)
{
    public static Sight of(World world, ZovadController hero)
    {
        static Vector2 flat(Entity e) => new(e.position.X, e.position.Y);
        var goodies = world
            .findAllOfType<WeaponCrate>()
            .Where(c => c.isGrounded && c.entity.activeInHierarchy)
            .Select(c => flat(c.entity))
            .Concat(world.findAllWithTag("pickupCoin").Select(flat))
            .Concat(world.findAllWithTag("pickupPowerupBubble").Select(flat))
            .ToList();
        return new Sight(
            world.clock.frameCount,
            flat(hero.entity),
            [.. world.findAllWithTag("enemy").Select(flat)],
            [.. world.findAllWithTag("enemyBullet").Select(flat)],
            goodies
        );
    }
}
