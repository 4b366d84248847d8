using System.Numerics;
using System.Runtime.CompilerServices;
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
    /// <summary>Platforms and caps, which enemies bounce off, as colliders' centres and half sizes.</summary>
    public IReadOnlyList<Thing> ledges { get; init; } = [];

    /// <summary>The ledges that stop the hero's shots.</summary>
    public IReadOnlyList<Thing> cover => field ??= [.. ledges.Where(p => !breakable(p.which))];

    /// <summary>One thing seen, and which object it was, so that two sights give its speed; its half size is that of
    /// its collider, or a guess for a thing without one.</summary>
    public readonly record struct Thing(Entity which, Vector2 at, Vector2 half);

    static readonly Vector2 unknownHalf = new(40, 40);

    /// <summary>The enemies to shoot first: spiders, which reel the scientist in and lose the level with him.</summary>
    public IReadOnlySet<Entity> urgent { get; init; } = new HashSet<Entity>();

    /// <summary>Speeds and falls already known for some of the things seen, read off more sights than three (the
    /// window pilot follows each blob's arc); the rest get theirs from three sights.</summary>
    public IReadOnlyDictionary<Entity, Motion> motions { get; init; } = new Dictionary<Entity, Motion>();

    /// <summary>A thing's speed at the moment of the sight, in world units a second, and its fall in world units a
    /// second squared.</summary>
    public readonly record struct Motion(Vector2 velocity, float fall);

    /// <summary>The walking boss's hops, as watched so far (<see cref="HopWatch"/>).</summary>
    public IReadOnlyList<Hop> hops { get; init; } = [];

    /// <summary>A hopper seen: the frame and the height of its middle when it last landed, how long its hops take
    /// and how high its middle climbs in one.</summary>
    public readonly record struct Hop(Entity which, long landedAt, float landedY, float seconds, float height)
    {
        /// <summary>Where its rise peaks, as a share of the hop: it climbs steadily and comes down hard.</summary>
        const float apexAt = 0.55f;

        /// <summary>The height of its middle <paramref name="since"/> seconds after the sight of frame
        /// <paramref name="frame"/>, its hops going on at the same beat. It lands with its middle at
        /// <paramref name="lowest"/>: a sight a frame apart from the landing sees it a little higher.</summary>
        public float heightAt(long frame, float since, float lowest)
        {
            var u = phase(frame, since);
            var fromApex = u < apexAt ? (apexAt - u) / apexAt : (u - apexAt) / (1 - apexAt);
            var top = landedY + height;
            return lowest + (top - lowest) * (1 - fromApex * fromApex);
        }

        /// <summary>Whether, <paramref name="since"/> seconds after the sight of frame <paramref name="frame"/>, it is
        /// low enough to touch the hero, with the time he needs to get out from under it before it comes down.</summary>
        public bool lowAt(long frame, float since, float leaveBefore, float climbing)
        {
            var u = phase(frame, since);
            return u > 1 - leaveBefore / seconds || u < climbing / seconds;
        }

        /// <summary>How far through its hop it is, 0 at a landing to 1 at the next.</summary>
        float phase(long frame, float since)
        {
            var t = (frame - landedAt) / 60f + since;
            return t / seconds - MathF.Floor(t / seconds);
        }
    }

    /// <summary>The goodies worth more than a coin: settled crates and powerup bubbles.</summary>
    public IReadOnlyList<Vector2> prizes { get; init; } = [];

    /// <summary>Where the giants that wind up or fire their turning spray of shots are: its shots come too fast to
    /// dodge one by one near it, so a player keeps his distance while it lasts.</summary>
    public IReadOnlyList<Vector2> sprayers { get; init; } = [];

    /// <summary>Solid walls standing in the arena, the hall's own included, as colliders' centres and half sizes.</summary>
    public IReadOnlyList<Thing> walls { get; init; } = [];

    public static Sight of(World world, ZovadController hero)
    {
        var prizes = world
            .findAllOfType<WeaponCrate>()
            .Where(c => c.isGrounded && c.entity.activeInHierarchy)
            .Select(c => flat(c.entity))
            .Concat(world.findAllWithTag("pickupPowerupBubble").Select(flat))
            .ToList();
        var goodies = prizes
            .Concat(world.findAllWithTag("pickupCoin").Select(flat))
            .Concat(VersusPlay.restingCrates(world).Select(flat))
            .ToList();
        var enemies = things(world, "enemy");
        return new Sight(
            world.clock.frameCount,
            flat(hero.entity),
            enemies,
            [.. things(world, "enemyBullet"), .. hazards(world, hero.entity.position.Y)],
            goodies
        )
        {
            prizes = prizes,
            walls = [.. things(world, "wall").Where(w => w.which.get<Collider>() is { enabled: true })],
            ledges = things(world, "platform"),
            hops = [.. hoppers(world)],
            sprayers =
            [
                .. world
                    .findAllOfType<Enemy_BouncingBlob_Boss_01>()
                    .Where(b => b.fsmManager?.isIn<State_Boss01_isSpawningBullets>() == true)
                    .Select(b => flat(b.entity)),
            ],
            urgent = enemies
                .Select(e => e.which)
                .Where(e => e.get<EnemyMain_Settings_Gen_Collider>()?.enemyScript is EnemyMain_Settings_Spider)
                .ToHashSet(),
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

    /// <summary>A brittle platform stops shots only until a few of them shatter it, so it hides nothing for long.</summary>
    static bool breakable(Entity platform) => platform.get<FloatingPlatformBehaviour>() is { isDestructible: true };

    static IEnumerable<Hop> hoppers(World world)
    {
        foreach (var boss in world.findAllOfType<Enemy_Boss_01>())
            if (boss.colliderObj is { } body && HopWatch.see(body, centre(body).Y, world.clock.frameCount) is { } hop)
                yield return hop;
    }

    static Vector2 flat(Entity e) => new(e.position.X, e.position.Y);

    static List<Thing> things(World world, string tag) =>
        [.. world.findAllWithTag(tag).Select(e => new Thing(e, centre(e), half(e)))];

    /// <summary>What hurts on touch, only while its collider is on, and what crushes. A stomper or a hammer comes down
    /// faster than anyone reacts, so it is seen as the whole column under it unless it is climbing and still well
    /// below the top of its stroke, as a player knows it will not fall before it gets there.</summary>
    static IEnumerable<Thing> hazards(World world, float floor)
    {
        var burning = world.findAllWithTag("fire").Where(e => e.get<Collider>() is { enabled: true });
        foreach (var e in burning)
            yield return new Thing(e, centre(e), half(e));
        foreach (var fall in acidAboutToPour(world))
            yield return fall;
        foreach (var mouth in portalsAboutToOpen(world, floor))
            yield return mouth;
        foreach (var vent in warnedVents(world, floor))
            yield return vent;
        foreach (var beam in bossBeamsWindingUp(world, floor))
            yield return beam;
        var crushers = world
            .findAllOfType<Stomper>()
            .Select(s => (head: (Entity?)s.entity, top: s.maxHeight))
            .Concat(
                world
                    .findAllOfType<HammerController>()
                    .Select(h =>
                        (head: h.entity.find("hammer/head"), top: floor + Plorv.Content.HazardTemplates.hammerTop)
                    )
            );
        foreach (var (head, top) in crushers)
        {
            if (head?.get<Collider>() is not { enabled: true } c)
                continue;
            var box = c.bounds;
            var bottom = box.center.Y - box.extents.Y;
            if (climbing(head, bottom, world.clock.frameCount) && bottom < top - nearTheTop)
            {
                yield return new Thing(head, box.center, box.extents);
                continue;
            }
            var roof = box.center.Y + box.extents.Y;
            yield return new Thing(head, new(box.center.X, (roof + floor) / 2), new(box.extents.X, (roof - floor) / 2));
        }
    }

    /// <summary>An acid fall whose warning drips show pours within a second and a half: a player steps out from under
    /// it before it does, so it counts as acid already.</summary>
    static IEnumerable<Thing> acidAboutToPour(World world)
    {
        foreach (var acid in world.findAllOfType<AcidWallBehaviour>())
        {
            if (!acid.allAnticipations.Any(a => a.activeInHierarchy))
                continue;
            foreach (var fall in acid.allAcidWalls)
            foreach (var c in fall.getAll<Collider>())
                yield return new Thing(fall, c.bounds.center, c.bounds.extents);
        }
    }

    /// <summary>A roof or wall portal whose alert circle shows is about to let something out into the arena: the stretch in front of its mouth (under a roof hole, beside a wall hole down to the floor) is
    /// no place to stand, as a player sees the warning and keeps clear. Floor portals are vents.</summary>
    static IEnumerable<Thing> portalsAboutToOpen(World world, float floor)
    {
        const float across = 130,
            besideWall = 450;
        foreach (var portal in world.findAllOfType<PortalSpawner>())
        {
            if (!warns(portal.alertCircle))
                continue;
            var at = flat(portal.entity);
            var up = portal.entity.up;
            if (up.Y > 0.5f)
                continue;
            if (MathF.Abs(up.Y) > MathF.Abs(up.X))
            {
                var top = MathF.Max(at.Y, floor + 600);
                yield return new Thing(portal.entity, new(at.X, (top + floor) / 2), new(across, (top - floor) / 2));
                continue;
            }
            var inward = MathF.Sign(up.X) * besideWall / 2;
            yield return new Thing(
                portal.entity,
                new(at.X + inward, (at.Y + floor) / 2),
                new(besideWall / 2, (at.Y - floor) / 2 + 100)
            );
        }
    }

    /// <summary>A floor portal showing its alert is about to let something burst up through it, a volcano's lava
    /// above all, faster than anyone reacts: a player keeps off it, so the column over it counts as burning.</summary>
    static IEnumerable<Thing> warnedVents(World world, float floor)
    {
        foreach (var portal in world.findAllOfType<PortalSpawner>())
            if (portal.entity.up.Y > 0.5f && (warns(portal.alertCircle) || warns(portal.alertCircleHard)))
                yield return new Thing(portal.entity, new(portal.entity.position.X, floor + ventHeight / 2), ventHalf);
    }

    /// <summary>A giant that rears back at the top of its arc is about to pour its burning beam straight down: a
    /// player sees the wind-up and leaves the column under its mouth before the beam comes, and while it pours.</summary>
    static IEnumerable<Thing> bossBeamsWindingUp(World world, float floor)
    {
        foreach (var boss in world.findAllOfType<Enemy_BouncingBlob_Boss_01>())
        {
            if (boss.fsmManager?.isIn<State_Boss01_isBeaming>() != true)
                continue;
            var at = flat(boss.entity);
            var top = MathF.Max(at.Y, floor + beamReach);
            yield return new Thing(boss.entity, new(at.X, (top + floor) / 2), new(beamHalfWidth, (top - floor) / 2));
        }
    }

    /// <summary>The beam pours from under the giant's mouth, a little to the side it faces, either side of its middle.</summary>
    const float beamHalfWidth = 110,
        beamReach = 700;

    static bool warns(Entity? alert) => alert is { activeInHierarchy: true };

    /// <summary>The column over a warned floor portal: as wide as a volcano's lava and a little more, and as high as
    /// the hero.</summary>
    const float ventHeight = 400;
    static readonly Vector2 ventHalf = new(90, ventHeight / 2);

    /// <summary>How far below the top of its stroke a climbing crusher starts to count as about to fall.</summary>
    const float nearTheTop = 250;

    /// <summary>Each crusher's last height, whether it last moved up, and the frame it last moved.</summary>
    static readonly ConditionalWeakTable<Entity, StrongBox<(float y, bool up, long frame)>> crusherMoves = [];

    const int stillFrames = 5;

    static bool climbing(Entity crusher, float y, long frame)
    {
        var move = crusherMoves.GetValue(crusher, _ => new((y, false, frame)));
        var (lastY, up, movedAt) = move.Value;
        if (y != lastY)
            move.Value = (y, up = y > lastY, movedAt = frame);
        return up && frame - movedAt <= stillFrames;
    }

    static Vector2 centre(Entity e) => e.get<Collider>() is { enabled: true } c ? c.bounds.center : flat(e);

    static Vector2 half(Entity e) => e.get<Collider>() is { enabled: true } c ? c.bounds.extents : unknownHalf;
}
