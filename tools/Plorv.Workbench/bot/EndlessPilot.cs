using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Plays one hero of an endless run by his keys: it stands under the enemy it can shoot soonest (leading it
/// by the shot's flight time), steps away from anything about to land on it or fly into it, keeps clear of a
/// facehugger on the floor, dashes out when caught, walks over crates and coins, and runs to a downed partner and
/// kicks him back up.</summary>
public sealed class EndlessPilot(ZovadController hero, KeyHands hands) : IFightPilot
{
    /// <summary>World units a second of a machine-gun shot, and the heights that matter to a hero on the floor.</summary>
    const float shotSpeed = 1800;
    const float headHeight = 220;
    const float arrived = 35;
    const float muzzleHeight = 180;

    /// <summary>Seconds between looking and the hero being where he was sent.</summary>
    const float decisionLag = 0.1f;
    const float reviveReach = 45;
    const float dangerWidth = 170;
    const float crawlerHeight = 240;
    const float crawlerWidth = 360;
    const float dangerHeight = 300;
    const float arcGravity = 1700;
    const float landingHorizon = 0.55f;

    /// <summary>How near the hero goes to a wall to get under an enemy, and how near he goes to step out of harm's way:
    /// a hero in a corner has nowhere left to step.</summary>
    const float aimMargin = 70,
        dodgeMargin = 200;

    /// <summary>How much sooner than any blob a spider is shot, in seconds of waiting.</summary>
    const float spiderFirst = 3;

    /// <summary>What walking to a crate or a powerup bubble, or to a coin, is worth against a shot (in seconds of
    /// waiting for it).</summary>
    const float prizeWorth = 0.6f,
        coinWorth = -1.2f;

    /// <summary>Above this over the floor, a blob that the hero shoots at is kept up by his hits.</summary>
    const float juggleHeight = 420;

    /// <summary>A facehugger on the floor leaps at a hero nearer than its reach (300 units): he keeps out of it unless
    /// it comes for him. Its leap clears his head on the way up, so he runs under it to its far side and it comes down
    /// where he was; on the way down it kills.</summary>
    const float huggerBerth = 340,
        huggerBody = 150,
        passBeyond = 220,
        passWithin = 650,
        deadlyReach = 260,
        outOfLeap = 700;

    /// <summary>A facehugger falling out of its portal is the moment to shoot it: it is worth a walk.</summary>
    const float huggerInTheAir = 2;

    readonly HeroKeys keys = HeroKeys.of(hero);
    bool dashing;
    int kicks;

    public ZovadController controller => hero;

    /// <summary>Only dodges: never fires, dashes or sets off a powerup.</summary>
    public bool neverFires { get; set; }

    /// <summary>Stands where he is, fire held.</summary>
    public void standAndFire() => keys.standAndFire(hands);

    public void letGo()
    {
        keys.letGo(hands);
        dashing = false;
    }

    /// <summary>Decides from a sight and the one a few frames before it (for speeds), between walls whose inner faces
    /// stand at ±<paramref name="wall"/>.</summary>
    public void decide(Sight seen, Sight before, float wall)
    {
        hands.hold(keys.powerup, false);
        if (dashing)
        {
            hands.hold(keys.dash, false);
            dashing = false;
        }
        if (hero.zovadIsGameOver)
        {
            letGo();
            return;
        }
        var enemies = moving(seen.enemies, seen, before);
        var shots = moving(seen.shots, seen, before);
        var here = seen.hero.X;
        var floor = seen.hero.Y;
        if (downPartner() is { } partner)
        {
            revive(partner, here);
            return;
        }
        if (underTheLeap(enemies, here, floor, wall - aimMargin) is { } beyond)
        {
            walkTo(Math.Clamp(beyond, -wall + aimMargin, wall - aimMargin), here);
            hands.hold(keys.fire, !neverFires);
            return;
        }
        fight(seen, enemies, shots, wall);
    }

    /// <summary>Walks under the best aim unless that is in danger or cut off, then somewhere safe; fires, and dashes out
    /// of great danger far from the target, and sets off the powerup against a crowd.</summary>
    void fight(Sight seen, List<Foe> enemies, List<Foe> shots, float wall)
    {
        var here = seen.hero.X;
        var floor = seen.hero.Y;
        var (aim, shotAt) = aimPoint(seen, enemies, here);
        var target = Math.Clamp(aim, -wall + aimMargin, wall - aimMargin);
        // A blob kept high by the hero's shots is lifted again by each hit: he stays under it, and under any other
        // high blob beside it, which his shots lift as well.
        var others = enemies.Where(e => !juggled(e, shotAt, floor)).ToList();
        if (danger(others, shots, target, floor) + blocked(enemies, floor, here, target) > 0)
            target = safest(enemies, shots, floor, here, wall - dodgeMargin);
        walkTo(target, here);
        if (neverFires)
            return;
        if (danger(enemies, shots, here, floor) > 1 && MathF.Abs(target - here) > 250)
        {
            hands.hold(keys.fire, false);
            hands.hold(keys.dash, true);
            dashing = true;
            return;
        }
        hands.hold(keys.fire, true);
        if (enemies.Count > 3)
            hands.hold(keys.powerup, true);
    }

    /// <summary>What the pilot tells apart: the gold bug does not count for the wave, so it comes a little after the
    /// rest, but it pays coins and, left alone, outlives its wave and bounces into the hero; a facehugger is shot while
    /// it falls and avoided on the floor; a spider on the roof is after the scientist, whose loss ends the run, so it
    /// comes first.</summary>
    enum Kind
    {
        blob,
        goldBug,
        hugger,
        spider,
    }

    /// <summary>Where a facehugger is in its leap, which a player sees by its pose: out of its portal (or not a
    /// facehugger), on the floor, crouched to leap, rising, or coming down.</summary>
    enum Leap
    {
        none,
        ground,
        crouch,
        rising,
        deadly,
    }

    /// <summary>A thing as the pilot judges it: where it is, how fast it moves, what it is, and a facehugger's leap.</summary>
    readonly record struct Foe(Vector2 at, Vector2 velocity, Kind kind, Leap leap);

    static List<Foe> moving(IReadOnlyList<Sight.Thing> things, Sight seen, Sight before)
    {
        var frames = Math.Max(1, seen.frame - before.frame);
        var earlier = before.enemies.Concat(before.shots).ToList();
        var list = new List<Foe>();
        foreach (var thing in things)
        {
            var velocity = Vector2.Zero;
            foreach (var old in earlier)
                if (old.which == thing.which)
                {
                    velocity = (thing.at - old.at) * (60f / frames);
                    break;
                }
            var body = thing.which.parent ?? thing.which;
            var kind =
                body.name.Contains("chest", StringComparison.Ordinal) ? Kind.goldBug
                : body.get<EnemyMain_Settings_Facehugger>() is not null ? Kind.hugger
                : body.get<EnemyMain_Settings_Spider>() is not null ? Kind.spider
                : Kind.blob;
            list.Add(new Foe(thing.at, velocity, kind, leapOf(body.get<EnemyMain_Settings_Facehugger>())));
        }
        return list;
    }

    static Leap leapOf(EnemyMain_Settings_Facehugger? hugger) =>
        hugger?.machine switch
        {
            null => Leap.none,
            var m when m.isIn<State_facehugger_isAnticipating>() => Leap.crouch,
            var m when m.isIn<State_facehugger_isAttacking>() => hugger.isInAttackMode ? Leap.deadly : Leap.rising,
            var m when m.isIn<State_facehugger_isWalking>() || m.isIn<State_facehugger_isLanding>() => Leap.ground,
            _ => Leap.none,
        };

    /// <summary>Under the enemy that a shot reaches soonest, led by the shot's flight; a pickup nearby when nothing is
    /// in the air.</summary>
    static bool juggled(Foe foe, Foe? shotAt, float floor) =>
        shotAt is { } aimed
        && foe.kind != Kind.hugger
        && foe.at.Y - floor > juggleHeight
        && MathF.Abs(foe.at.X - aimed.at.X) < dangerWidth;

    static (float x, Foe? foe) aimPoint(Sight seen, List<Foe> enemies, float here)
    {
        var best = float.MaxValue;
        var aim = here;
        Foe? aimed = null;
        foreach (var foe in enemies)
        {
            var (at, velocity, kind, leap) = foe;
            if (at.Y - seen.hero.Y < headHeight || meeting(foe, seen.hero.Y) is not { } t)
                continue;
            // A facehugger in its leap comes down where the hero stands: he does not wait under it.
            if (leap != Leap.none)
                continue;
            var x = at.X + velocity.X * (t + decisionLag);
            var bias = kind switch
            {
                Kind.goldBug => 0.5f,
                Kind.hugger => -huggerInTheAir,
                Kind.spider => -spiderFirst,
                _ => 0,
            };
            var cost = MathF.Abs(x - here) / 900 + t + bias;
            if (cost < best)
                (best, aim, aimed) = (cost, x, foe);
        }
        // A crate or a bubble near at hand beats a far shot; a coin is taken when nothing else calls.
        foreach (var goodie in seen.goodies)
        {
            var worth = seen.prizes.Contains(goodie) ? prizeWorth : coinWorth;
            var cost = MathF.Abs(goodie.X - here) / 900 - worth;
            if (cost < best)
                (best, aim, aimed) = (cost, goodie.X, null);
        }
        return (aim, aimed);
    }

    /// <summary>The time at which a shot fired now meets the enemy's height on its path, if it does within a second.
    /// A blob falls as under <see cref="arcGravity"/>; a facehugger drops at its own pace, read from its speed.</summary>
    static float? meeting(Foe foe, float floor)
    {
        var gravity = foe.kind is Kind.hugger or Kind.spider ? 0 : arcGravity;
        for (var t = 0.05f; t < 1f; t += 0.05f)
        {
            var enemyY = foe.at.Y + foe.velocity.Y * t - gravity / 2 * t * t;
            if (enemyY < floor + headHeight)
                return null;
            if (floor + muzzleHeight + shotSpeed * t >= enemyY)
                return t;
        }
        return null;
    }

    /// <summary>How much is about to hit a spot: an enemy low over it now, one landing near it within
    /// <see cref="landingHorizon"/> seconds on its arc (blobs fall as under about <see cref="arcGravity"/>), a shot
    /// flying into it, or a facehugger on the floor close enough to leap at it.</summary>
    static float danger(List<Foe> enemies, List<Foe> shots, float x, float floor)
    {
        var total = 0f;
        foreach (var (at, velocity, kind, leap) in enemies)
        {
            var height = at.Y - floor;
            if (height < -80)
                continue;
            if (leap != Leap.none)
            {
                total += huggerDanger(at, velocity, leap, x);
                continue;
            }
            // What moves along the floor (worms, crawlers) is long: it is given a wide berth.
            var width = height < crawlerHeight ? crawlerWidth : dangerWidth;
            if (MathF.Abs(at.X - x) < width && height < dangerHeight)
            {
                total += 1;
                continue;
            }
            if (landing(at, velocity, floor) is { } land && MathF.Abs(land - x) < dangerWidth)
                total += 1;
        }
        foreach (var shot in shots)
            if (reaches(shot, x, floor))
                total += 1;
        return total;
    }

    static float huggerDanger(Vector2 at, Vector2 velocity, Leap leap, float x) =>
        leap switch
        {
            Leap.ground when MathF.Abs(at.X - x) < huggerBerth => 2,
            Leap.crouch when MathF.Abs(at.X - x) < huggerBody => 2,
            Leap.deadly when MathF.Abs(at.X + velocity.X * 0.3f - x) < deadlyReach => 4,
            _ => 0,
        };

    /// <summary>A facehugger rising in its leap toward the hero: the spot out of its reach on his own side, where he
    /// has the room to outrun it (he walks faster than it flies), or else the spot beyond it, to run to under it once
    /// it has cleared his head (until then, near it, where he stands).</summary>
    static float? underTheLeap(List<Foe> enemies, float here, float floor, float reach)
    {
        foreach (var foe in enemies)
        {
            var toHero = MathF.Sign(here - foe.at.X);
            // Coming down it kills: he keeps out of where it lands, on whichever side he is.
            if (foe.leap == Leap.deadly)
            {
                var land = foe.at.X + foe.velocity.X * 0.3f;
                var side = here < land ? -1 : 1;
                if (MathF.Abs(here - land) < outOfLeap && MathF.Abs(land + side * outOfLeap) < reach)
                    return land + side * outOfLeap;
                continue;
            }
            if (
                foe.leap != Leap.rising
                || MathF.Abs(foe.at.X - here) > passWithin
                || MathF.Sign(foe.velocity.X) != toHero
            )
                continue;
            var away = foe.at.X + toHero * outOfLeap;
            if (MathF.Abs(away) < reach && MathF.Abs(foe.at.X - here) > passBeyond)
                return away;
            var low = foe.at.Y - floor < headHeight;
            return low && MathF.Abs(foe.at.X - here) < passBeyond ? here : foe.at.X - toHero * passBeyond;
        }
        return null;
    }

    /// <summary>Whether a shot, flying straight on, passes through the hero's body at <paramref name="x"/> soon.</summary>
    static bool reaches(Foe shot, float x, float floor)
    {
        const float halfBody = 90;
        for (var t = 0f; t <= landingHorizon; t += 0.05f)
        {
            var p = shot.at + shot.velocity * t;
            if (MathF.Abs(p.X - x) < halfBody && p.Y > floor - 40 && p.Y < floor + dangerHeight)
                return true;
        }
        return false;
    }

    /// <summary>Where an enemy comes down to head height, when it does so soon.</summary>
    static float? landing(Vector2 at, Vector2 velocity, float floor)
    {
        var height = at.Y - floor - headHeight;
        // height + vy t - g t² / 2 = 0
        var a = -arcGravity / 2;
        var disc = velocity.Y * velocity.Y - 4 * a * height;
        if (disc < 0)
            return null;
        var t = (-velocity.Y - MathF.Sqrt(disc)) / (2 * a);
        return t is > 0 and < landingHorizon ? at.X + velocity.X * t : null;
    }

    /// <summary>The spot with the least danger, counting what the hero walks through to get there: what moves along
    /// the floor cannot be walked past, so a spot behind it costs as if the hero stood in it.</summary>
    static float safest(List<Foe> enemies, List<Foe> shots, float floor, float here, float reach)
    {
        var best = here;
        var bestCost = float.MaxValue;
        for (var x = -reach; x <= reach; x += 40)
        {
            var cost =
                10 * (danger(enemies, shots, x, floor) + blocked(enemies, floor, here, x)) + MathF.Abs(x - here) / 800;
            if (cost < bestCost)
                (best, bestCost) = (x, cost);
        }
        return best;
    }

    /// <summary>How many things on the floor (a facehugger, a blob rolling low) stand between the hero and a spot.</summary>
    static float blocked(List<Foe> enemies, float floor, float here, float x)
    {
        var (from, to) = here < x ? (here, x) : (x, here);
        var count = 0f;
        foreach (var foe in enemies)
        {
            var height = foe.at.Y - floor;
            var low = foe.leap switch
            {
                Leap.ground or Leap.crouch => true,
                Leap.rising or Leap.deadly => false,
                _ => height is > -80 and < headHeight,
            };
            if (low && foe.at.X > from - 60 && foe.at.X < to + 60 && MathF.Abs(foe.at.X - here) > 20)
                count += 1;
        }
        return count;
    }

    void walkTo(float target, float here)
    {
        var far = MathF.Abs(target - here) > arrived;
        hands.hold(keys.left, far && target < here);
        hands.hold(keys.right, far && target > here);
    }

    ZovadController? downPartner() =>
        hero.otherZovad is { } other && other.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>() ? other : null;

    /// <summary>Next to the partner, fire is tapped: each release is a kick while the hero stands in his revive zone.</summary>
    void revive(ZovadController partner, float here)
    {
        var x = partner.entity.position.X;
        if (MathF.Abs(x - here) > reviveReach)
        {
            walkTo(x, here);
            hands.hold(keys.fire, false);
            return;
        }
        walkTo(here, here);
        kicks++;
        hands.hold(keys.fire, kicks % 2 == 0);
    }
}
