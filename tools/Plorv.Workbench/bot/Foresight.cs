using System.Numerics;

namespace Plorv.Workbench;

/// <summary>The pilot's look ahead. Every enemy and shot is followed along its path for a second and a half (its speed
/// and its fall read from three sights, bounced off the floor and the walls). Then plans for the hero are weighed
/// step by step: walking to a spot along the floor and staying there, or keeping at a distance behind or under one
/// enemy. A plan costs the touches it risks, the sooner the worse, and earns the shots straight up that would meet an
/// enemy, the sooner the better, and the things it picks up.</summary>
public sealed class Foresight
{
    /// <summary>Seconds ahead, from the moment of the sight, in steps.</summary>
    const float horizon = 1.5f,
        step = 0.05f;

    const int steps = (int)(horizon / step) + 1;

    /// <summary>The hero's body as enemies touch it, from his feet, with a margin for the reaction's doubt.</summary>
    const float bodyHalfWidth = 45,
        bodyHeight = 195,
        margin = 25;

    /// <summary>Where his shots start above his feet, and how fast they climb.</summary>
    const float muzzleHeight = 190,
        shotSpeed = 2400;

    /// <summary>The inner faces of a level's walls, which enemies bounce off unless the pilot knows other walls, and
    /// how far from the end of his floor a spot starts to feel like a corner.</summary>
    public const float levelWall = 1200;
    const float cornerDepth = 400;

    /// <summary>Seconds over which a danger or a shot ahead fades to a third: he plans again five times a second,
    /// so what is far off counts little.</summary>
    const float fade = 0.4f;

    /// <summary>Falls faster than this are a bounce read across two sights, not gravity.</summary>
    const float heaviestFall = 3000;

    /// <summary>What the parts of a plan's cost weigh.</summary>
    const float touchCost = 8,
        shotWorth = 3,
        cornerCost = 2,
        unarmedCornerCost = 6,
        giantAheadCost = 0,
        sprayCost = 6,
        unarmedGiantAheadCost = 3,
        keptWorth = 0.5f,
        nearWorth = 1;

    /// <summary>How much more a shot at an urgent enemy (<see cref="Sight.urgent"/>) is worth than one at any other.</summary>
    const float urgentWorth = 4;

    /// <summary>Distances behind (and under) an enemy that a following plan keeps.</summary>
    static readonly float[] followings = [-200, -100, 0, 100, 200];

    readonly List<Track> enemies;
    readonly List<Track> shots;
    readonly Sight seen;
    readonly float heroNow;
    readonly float walkSpeed;
    readonly float reaction;
    readonly float floor;
    readonly (float left, float right) walls;

    /// <summary>Where each enemy and shot is at each step, and where each enemy is when a shot fired at that step
    /// reaches its height (below the muzzle: none).</summary>
    readonly Vector2[][] enemyAt,
        shotAt;
    readonly float?[][] metAt;

    /// <summary>One thing followed: which it is, where it was seen, its speed and its fall, its half size; a hopper's height
    /// follows its beat instead, from the frame of the sight.</summary>
    readonly record struct Track(
        Entity which,
        Vector2 at,
        Vector2 velocity,
        float fall,
        Vector2 half,
        Sight.Hop? hop,
        long frame
    )
    {
        public Vector2 after(float seconds, float floor, (float left, float right) walls)
        {
            var x = at.X + velocity.X * seconds;
            var y = at.Y + velocity.Y * seconds - 0.5f * fall * seconds * seconds;
            var lowest = floor + half.Y;
            if (hop is { } h)
                y = h.heightAt(frame, seconds, lowest);
            else if (y < lowest)
                y = 2 * lowest - y;
            var (left, right) = (walls.left + half.X, walls.right - half.X);
            if (x > right)
                x = 2 * right - x;
            else if (x < left)
                x = 2 * left - x;
            return new(x, y);
        }
    }

    /// <summary>A plan: the hero's place at each step, and the spot he walks toward first.</summary>
    public sealed record Plan(float[] x, float heading);

    /// <summary><paramref name="heroNow"/> is where the hero stands by now, <paramref name="reaction"/> seconds
    /// after the sight; <paramref name="walls"/> are the inner faces that enemies bounce off, a level's by default.</summary>
    public Foresight(
        Sight seen,
        Sight before,
        Sight earlier,
        float heroNow,
        float walkSpeed,
        float reaction,
        (float left, float right)? walls = null
    )
    {
        this.walls = walls ?? (-levelWall, levelWall);
        this.seen = seen;
        this.heroNow = heroNow;
        this.walkSpeed = walkSpeed;
        this.reaction = reaction;
        floor = seen.hero.Y;
        enemies = tracks(seen.enemies, before, before.enemies, earlier, earlier.enemies);
        shots = tracks(seen.shots, before, before.shots, earlier, earlier.shots);
        enemyAt = [.. enemies.Select(bouncing)];
        shotAt = [.. shots.Select(path)];
        metAt = [.. enemyAt.Select((at, e) => meetings(at, enemies[e]))];
    }

    public bool anyEnemy => enemies.Count > 0;

    Vector2[] path(Track track) => [.. Enumerable.Range(0, steps).Select(i => track.after(i * step, floor, walls))];

    /// <summary>Steps past the horizon that an enemy is followed, for the shots fired near its end to reach it.</summary>
    const int shotFlightSteps = 12;

    /// <summary>An enemy's path step by step, bouncing as a blob does off the floor, the walls and the top and the
    /// underside of every platform in the way; a hopper keeps to its beat.</summary>
    Vector2[] bouncing(Track track)
    {
        var at = new Vector2[steps + shotFlightSteps];
        // What stands at the hero's height or below (the lift he rides among them) is his floor's business.
        var ledges = seen.ledges.Where(c => c.at.Y - c.half.Y > floor + bodyHeight).ToList();
        if (track.hop is not null)
        {
            for (var i = 0; i < at.Length; i++)
                at[i] = track.after(i * step, floor, walls);
            return at;
        }
        var (x, y) = (track.at.X, track.at.Y);
        var (vx, vy) = (track.velocity.X, track.velocity.Y);
        var h = track.half;
        var (leftmost, rightmost) = (walls.left + h.X, walls.right - h.X);
        for (var i = 0; i < at.Length; i++)
        {
            at[i] = new(x, y);
            var (nx, ny) = (x + vx * step, y + vy * step - 0.5f * track.fall * step * step);
            vy -= track.fall * step;
            if (ny < floor + h.Y)
                (ny, vy) = (2 * (floor + h.Y) - ny, MathF.Abs(vy));
            if (nx > rightmost)
                (nx, vx) = (2 * rightmost - nx, -vx);
            else if (nx < leftmost)
                (nx, vx) = (2 * leftmost - nx, -vx);
            foreach (var c in ledges)
            {
                if (MathF.Abs(nx - c.at.X) >= c.half.X + h.X)
                    continue;
                var (bottom, top) = (c.at.Y - c.half.Y, c.at.Y + c.half.Y);
                if (vy > 0 && y + h.Y <= bottom && ny + h.Y > bottom)
                    (ny, vy) = (2 * (bottom - h.Y) - ny, -vy);
                else if (vy < 0 && y - h.Y >= top && ny - h.Y < top)
                    (ny, vy) = (2 * (top + h.Y) - ny, -vy);
            }
            (x, y) = (nx, ny);
        }
        return at;
    }

    /// <summary>Where an enemy is, for a shot fired at each step, when that shot reaches its height.</summary>
    float?[] meetings(Vector2[] at, Track track)
    {
        var gun = floor + muzzleHeight;
        var met = new float?[steps];
        for (var i = 0; i < steps; i++)
        {
            if (at[i].Y - track.half.Y < gun)
                continue;
            var flight = (at[i].Y - gun) / shotSpeed / step;
            met[i] = at[Math.Min(at.Length - 1, i + (int)MathF.Round(flight))].X;
        }
        return met;
    }

    List<Track> tracks(
        IReadOnlyList<Sight.Thing> now,
        Sight before,
        IReadOnlyList<Sight.Thing> then,
        Sight earlier,
        IReadOnlyList<Sight.Thing> first
    )
    {
        var result = new List<Track>();
        var gap = Math.Max(1, seen.frame - before.frame) / 60f;
        var firstGap = Math.Max(1, before.frame - earlier.frame) / 60f;
        foreach (var thing in now)
        {
            var old = find(then, thing);
            var oldest = find(first, thing);
            // Speeds over a gap are those of its middle: the fall brings the latest one up to the sight.
            var velocity = old is { } o ? (thing.at - o.at) / gap : Vector2.Zero;
            var fall = 0f;
            if (old is { } a && oldest is { } b)
            {
                var earlierVelocity = (a.at - b.at) / firstGap;
                fall = (earlierVelocity.Y - velocity.Y) / ((gap + firstGap) / 2);
                if (fall is < 0 or > heaviestFall)
                    fall = 0;
                velocity.Y -= fall * gap / 2;
                velocity.X = offTheWall(thing, velocity.X, earlierVelocity.X, gap);
            }
            if (seen.motions.TryGetValue(thing.which, out var known))
                (velocity, fall) = (known.velocity, known.fall);
            var hop = seen.hops.Where(h => h.which == thing.which).Cast<Sight.Hop?>().FirstOrDefault();
            result.Add(new Track(thing.which, thing.at, velocity, fall, thing.half, hop, seen.frame));
        }
        return result;
    }

    /// <summary>A thing that bounced off a wall between the last two sights seems to crawl, its way there and back
    /// cancelling out; it keeps its pace along the floor, so near the wall it was heading for it is turned back at
    /// the speed it had before.</summary>
    float offTheWall(Sight.Thing thing, float latest, float before, float gap)
    {
        if (MathF.Abs(latest) >= 0.8f * MathF.Abs(before))
            return latest;
        var face = before > 0 ? walls.right - thing.half.X : walls.left + thing.half.X;
        return MathF.Abs(face - thing.at.X) < 2 * MathF.Abs(before) * gap ? -before : latest;
    }

    static Sight.Thing? find(IReadOnlyList<Sight.Thing> things, Sight.Thing wanted)
    {
        foreach (var t in things)
            if (t.which == wanted.which)
                return t;
        return null;
    }

    /// <summary>The hero's places when he heads for <paramref name="goal"/> at each step: until the reaction time
    /// is over he goes where he was going, then he walks toward the goal as fast as he can, between the ends of his
    /// floor.</summary>
    Plan plan(Func<int, float> goal, float left, float right)
    {
        var x = new float[steps];
        var at = seen.hero.X;
        for (var i = 0; i < steps; i++)
        {
            var t = i * step;
            if (t <= reaction)
                at = seen.hero.X + (heroNow - seen.hero.X) * t / reaction;
            else
                at += Math.Clamp(goal(i) - at, -walkSpeed * step, walkSpeed * step);
            x[i] = Math.Clamp(at, left, right);
        }
        var next = Math.Min(steps - 1, (int)MathF.Round(2 * reaction / step));
        return new Plan(x, x[next]);
    }

    /// <summary>Every plan worth weighing: each spot along the floor, and each distance behind each enemy.</summary>
    IEnumerable<Plan> plans(float left, float right)
    {
        const float spacing = 50;
        for (var spot = left; spot <= right; spot += spacing)
        {
            var s = spot;
            yield return plan(_ => s, left, right) with
            {
                heading = s,
            };
        }
        for (var e = 0; e < enemies.Count; e++)
        {
            var path = enemyAt[e];
            var direction = MathF.Sign(enemies[e].velocity.X);
            // Behind a hopper as wide as the walking boss, the nearer distances are under it when it lands.
            var stretch = enemies[e].hop is null ? 1 : MathF.Max(1, enemies[e].half.X / 100);
            foreach (var d in followings)
                yield return plan(i => path[i].X - direction * d * stretch, left, right);
            if (enemies[e].hop is { } hop)
                foreach (var dip in dips(path, hop, enemies[e].half.X, left, right))
                    yield return dip;
        }
    }

    /// <summary>Seconds before a hopper lands that the hero may leave from under it (the sooner, the further he
    /// can go), seconds after it lands that he keeps clear while it takes off, and how far to the side of its middle
    /// he stands under it.</summary>
    static readonly float[] leavings = [0.3f, 0.45f];

    const float takingOff = 0.22f,
        underBy = 60;

    /// <summary>Plans that go under a hopper while it is up, firing, and out of its way to one side or the other
    /// while it comes down and takes off again.</summary>
    IEnumerable<Plan> dips(Vector2[] path, Sight.Hop hop, float halfWidth, float left, float right)
    {
        var clear = halfWidth + bodyHalfWidth + 2 * margin;
        foreach (var leave in leavings)
        foreach (var under in (float[])[-underBy, underBy])
        foreach (var side in (float[])[-clear, clear])
            yield return plan(
                i => hop.lowAt(seen.frame, i * step, leave, takingOff) ? path[i].X + side : path[i].X + under,
                left,
                right
            );
    }

    /// <summary>A giant's landing comes down harder and throws more about it than its outline shows, so the berth
    /// kept from a thing grows with its size; a hopper's landings keep to its beat, so it gets only the margin, or
    /// the floor under its hops would never look safe to cross.</summary>
    const float berthPerSize = 0.3f;

    /// <summary>How far along the floor a giant's spray is felt.</summary>
    const float sprayReach = 1000;

    /// <summary>Half widths from this on are a giant's.</summary>
    const float giantHalf = 150;

    bool touches(Vector2 at, Vector2 half, float heroX, bool keepsItsBeat = false)
    {
        var room = margin + (keepsItsBeat ? 0 : berthPerSize * MathF.Max(0, half.X - 60));
        return MathF.Abs(at.X - heroX) < half.X + bodyHalfWidth + room
            && at.Y - half.Y < floor + bodyHeight + room
            && at.Y + half.Y > floor - margin;
    }

    float weight(int i)
    {
        var t = i * step;
        return t <= reaction ? 1 : MathF.Exp(-(t - reaction) / fade);
    }

    /// <summary>A hopper's landings are known well ahead, so their danger does not fade.</summary>
    float weight(int i, Track thing) => thing.hop is null ? weight(i) : 1;

    /// <summary>How bad a plan is for the hero's skin: each touch weighs more the sooner it comes.</summary>
    public float danger(Plan p)
    {
        var total = 0f;
        for (var i = 0; i < steps; i++)
        {
            for (var e = 0; e < enemies.Count; e++)
                if (touches(enemyAt[e][i], enemies[e].half, p.x[i], enemies[e].hop is not null))
                    total += weight(i, enemies[e]);
            for (var s = 0; s < shots.Count; s++)
                if (touches(shotAt[s][i], shots[s].half, p.x[i]))
                    total += weight(i);
        }
        return total;
    }

    /// <summary>Whether a shot fired within the next moment along a plan would meet an enemy.</summary>
    public bool shotSoon(Plan p)
    {
        var soon = (int)((2 * reaction + 0.1f) / step);
        for (var i = (int)(reaction / step); i <= soon && i < steps; i++)
        for (var e = 0; e < enemies.Count; e++)
            if (metAt[e][i] is { } x && MathF.Abs(x - p.x[i]) < enemies[e].half.X && !covered(p.x[i], e, i))
                return true;
        return false;
    }

    /// <summary>Whether a platform between the hero's gun at <paramref name="heroX"/> and enemy
    /// <paramref name="e"/> at step <paramref name="i"/> stops his shot.</summary>
    bool covered(float heroX, int e, int i)
    {
        var gun = floor + muzzleHeight;
        var enemyBottom = enemyAt[e][i].Y - enemies[e].half.Y;
        foreach (var c in seen.cover)
            if (MathF.Abs(c.at.X - heroX) < c.half.X && c.at.Y + c.half.Y > gun && c.at.Y - c.half.Y < enemyBottom)
                return true;
        return false;
    }

    /// <summary>How many of the hero's shots along a plan would meet an enemy, the sooner the more they count, and
    /// those at an urgent enemy the most.</summary>
    public float hits(Plan p)
    {
        var total = 0f;
        for (var i = (int)(reaction / step); i < steps; i++)
        for (var e = 0; e < enemies.Count; e++)
            if (metAt[e][i] is { } x && MathF.Abs(x - p.x[i]) < enemies[e].half.X * 0.8f && !covered(p.x[i], e, i))
                total += weight(i) * (seen.urgent.Contains(enemies[e].which) ? urgentWorth : 1);
        return total;
    }

    float cost(Plan p, float risk, float? kept, float left, float right, float pickupWorth, bool firing)
    {
        var end = p.x[^1];
        var cost = touchCost * risk + MathF.Abs(p.heading - heroNow) / 2000;
        if (firing)
            cost -= shotWorth * hits(p);
        // A corner has one way out, and a blob coming down on it closes that.
        var fromEnd = MathF.Min(end - left, right - end);
        // A hero who does not fire cannot clear what comes down on him there, so he keeps further out.
        cost += MathF.Max(0, cornerDepth - fromEnd) / cornerDepth * (firing ? cornerCost : unarmedCornerCost);
        cost += seen.sprayers.Sum(s => MathF.Max(0, 1 - MathF.Abs(s.X - end) / sprayReach)) * sprayCost;
        cost += aheadOfGiants(end) * (firing ? giantAheadCost : unarmedGiantAheadCost);
        if (risk < 0.5f && seen.goodies.Any(g => MathF.Abs(g.X - end) < 60))
            cost -= pickupWorth;
        // Out of reach of every shot for now, it still pays to end up near an enemy for the next ones.
        if (!firing)
            return keptTo(p, kept, cost);
        var nearest = enemyAt.Select(path => MathF.Abs(path[^1].X - end)).DefaultIfEmpty(float.MaxValue).Min();
        cost -= nearWorth * MathF.Exp(-nearest / 300);
        return keptTo(p, kept, cost);
    }

    /// <summary>How many giants walking along the floor a spot is ahead of. The floor between a giant and the wall it
    /// walks toward shrinks, and whatever comes from that wall closes it off, so a player keeps behind a giant.</summary>
    int aheadOfGiants(float spot)
    {
        var ahead = 0;
        foreach (var e in enemies)
            if (e.half.X >= giantHalf && MathF.Abs(e.velocity.X) > 50 && (spot - e.at.X) * e.velocity.X > 0)
                ahead++;
        return ahead;
    }

    /// <summary>Keeping to the heading chosen before stops him dithering between two nearly as good.</summary>
    static float keptTo(Plan p, float? kept, float cost) =>
        kept is { } k && MathF.Abs(p.heading - k) <= 50 ? cost - keptWorth : cost;

    /// <summary>The best plan for a hero walking between <paramref name="left"/> and <paramref name="right"/>, and
    /// its danger; <paramref name="kept"/> is where he was heading, <paramref name="pickupWorth"/> what a crate or
    /// pickup at the end of the walk is worth against the rest; a hero who does not fire looks for no shots.</summary>
    public (Plan plan, float danger) best(float left, float right, float? kept, float pickupWorth, bool firing = true)
    {
        Plan? best = null;
        var bestCost = float.MaxValue;
        var bestDanger = 0f;
        foreach (var p in plans(left, right))
        {
            var risk = danger(p);
            var c = cost(p, risk, kept, left, right, pickupWorth, firing);
            if (c < bestCost)
                (best, bestCost, bestDanger) = (p, c, risk);
        }
        return (best!, bestDanger);
    }
}
