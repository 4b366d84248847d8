using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What the bot sees of the arena in one frame: where the hero stands, the enemies and their shots, and the
/// things worth running to (settled crates, coins, pickups). The machines that hurt (beams, acid, fire, stompers and
/// hammers) count among the shots, walls that rise out of the floor close off the stretch he can walk, and platforms
/// stop his shots. It only reads the world.</summary>
public sealed record Sight(
    long frame,
    Vector2 hero,
    IReadOnlyList<Sight.Thing> enemies,
    IReadOnlyList<Sight.Thing> shots,
    IReadOnlyList<Vector2> goodies
)
{
    /// <summary>Platforms and caps that stop the hero's shots, as colliders' centres and half sizes.</summary>
    public IReadOnlyList<Thing> cover { get; init; } = [];

    /// <summary>One thing seen, and which object it was, so that two sights give its speed; its half size is that of
    /// its collider, or a guess for a thing without one.</summary>
    public readonly record struct Thing(Entity which, Vector2 at, Vector2 half);

    static readonly Vector2 unknownHalf = new(40, 40);

    /// <summary>Solid walls standing in the arena, the hall's own included, as colliders' centres and half sizes.</summary>
    public IReadOnlyList<Thing> walls { get; init; } = [];

    public static Sight of(World world, ZovadController hero)
    {
        var goodies = world
            .findAllOfType<WeaponCrate>()
            .Where(c => c.isGrounded && c.entity.activeInHierarchy)
            .Select(c => flat(c.entity))
            .Concat(world.findAllWithTag("pickupCoin").Select(flat))
            .Concat(world.findAllWithTag("pickupPowerupBubble").Select(flat))
            .Concat(VersusPlay.restingCrates(world).Select(flat))
            .ToList();
        return new Sight(
            world.clock.frameCount,
            flat(hero.entity),
            things(world, "enemy"),
            [.. things(world, "enemyBullet"), .. hazards(world)],
            goodies
        )
        {
            walls = [.. things(world, "wall").Where(w => w.which.get<Collider>() is { enabled: true })],
            cover = things(world, "platform"),
        };
    }

    /// <summary>Where each thing of this sight will be <paramref name="lead"/> seconds on, from its speed between
    /// <paramref name="before"/> and this sight; bounced off the floor at the hero's height.</summary>
    public IEnumerable<Vector2> ahead(IReadOnlyList<Thing> now, Sight before, IReadOnlyList<Thing> then, float lead)
    {
        var frames = Math.Max(1, frame - before.frame);
        foreach (var thing in now)
        {
            var velocity = Vector2.Zero;
            foreach (var old in then)
                if (old.which == thing.which)
                {
                    velocity = (thing.at - old.at) * (60f / frames);
                    break;
                }
            var at = thing.at + velocity * lead;
            if (at.Y < hero.Y)
                at.Y = 2 * hero.Y - at.Y;
            yield return at;
        }
    }

    static Vector2 flat(Entity e) => new(e.position.X, e.position.Y);

    static List<Thing> things(World world, string tag) =>
        [.. world.findAllWithTag(tag).Select(e => new Thing(e, centre(e), half(e)))];

    /// <summary>What hurts on touch or crushes: only while its collider is on.</summary>
    static IEnumerable<Thing> hazards(World world) =>
        world
            .findAllWithTag("fire")
            .Concat(world.findAllOfType<Stomper>().Select(s => s.entity))
            .Concat(world.findAllOfType<HammerController>().Select(h => h.entity.find("hammer/head")))
            .OfType<Entity>()
            .Where(e => e.get<Collider>() is { enabled: true })
            .Select(e => new Thing(e, centre(e), half(e)));

    static Vector2 centre(Entity e) => e.get<Collider>() is { enabled: true } c ? c.bounds.center : flat(e);

    static Vector2 half(Entity e) => e.get<Collider>() is { enabled: true } c ? c.bounds.extents : unknownHalf;
}
