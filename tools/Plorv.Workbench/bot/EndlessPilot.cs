using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Plays one hero of an endless run by his keys: it stands under the enemy it can shoot soonest (leading it
/// by the shot's flight time), steps away from anything about to land on it, dashes out when caught, walks over
/// crates and coins, and runs to a downed partner and kicks him back up.</summary>
public sealed class EndlessPilot(ZovadController hero, KeyHands hands)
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

    readonly HeroKeys keys = HeroKeys.of(hero);
    bool dashing;
    int kicks;

    public ZovadController controller => hero;

    public void letGo()
    {
        foreach (var key in new[] { keys.left, keys.right, keys.fire, keys.powerup, keys.dash })
            hands.hold(key, false);
        dashing = false;
    }

    /// <summary>Decides from a sight a reaction time old and the one a few frames before it (for speeds).</summary>
    public void decide(Sight seen, Sight before, float left, float right)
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
        var enemies = moving(seen, before);
        var here = seen.hero.X;
        if (downPartner() is { } partner)
        {
            revive(partner, here, enemies);
            return;
        }
        var target = Math.Clamp(aimPoint(seen, enemies, here), left, right);
        if (danger(enemies, target, seen.hero.Y) > 0)
            target = safest(enemies, seen.hero.Y, here, left, right);
        walkTo(target, here);
        if (danger(enemies, here, seen.hero.Y) > 1 && MathF.Abs(target - here) > 250)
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

    /// <summary>Each enemy seen, where it is and how fast it moves.</summary>
    /// <summary>An enemy as the pilot judges it: where it is, how fast it moves, and whether it is a gold bug, which
    /// pays coins but does not count for the wave, so it comes last.</summary>
    readonly record struct Foe(Vector2 at, Vector2 velocity, bool goldBug);

    static List<Foe> moving(Sight seen, Sight before)
    {
        var frames = Math.Max(1, seen.frame - before.frame);
        var list = new List<Foe>();
        foreach (var thing in seen.enemies)
        {
            var velocity = Vector2.Zero;
            foreach (var old in before.enemies)
                if (old.which == thing.which)
                {
                    velocity = (thing.at - old.at) * (60f / frames);
                    break;
                }
            var name = thing.which.parent?.name ?? thing.which.name;
            list.Add(new Foe(thing.at, velocity, name.Contains("chest", StringComparison.Ordinal)));
        }
        return list;
    }

    /// <summary>Under the enemy that a shot reaches soonest, led by the shot's flight; a pickup nearby when nothing is
    /// in the air.</summary>
    static float aimPoint(Sight seen, List<Foe> enemies, float here)
    {
        var best = float.MaxValue;
        var aim = here;
        foreach (var (at, velocity, goldBug) in enemies)
        {
            if (at.Y - seen.hero.Y < headHeight || meeting(at, velocity, seen.hero.Y) is not { } t)
                continue;
            var x = at.X + velocity.X * (t + decisionLag);
            var cost = MathF.Abs(x - here) / 900 + t + (goldBug ? 3 : 0);
            if (cost < best)
                (best, aim) = (cost, x);
        }
        if (best < float.MaxValue)
            return aim;
        foreach (var goodie in seen.goodies)
            if (MathF.Abs(goodie.X - here) < MathF.Abs(aim - here) || aim == here)
                aim = goodie.X;
        return aim;
    }

    /// <summary>The time at which a shot fired now meets the enemy's height on its arc, if it does within a second.</summary>
    static float? meeting(Vector2 at, Vector2 velocity, float floor)
    {
        for (var t = 0.05f; t < 1f; t += 0.05f)
        {
            var enemyY = at.Y + velocity.Y * t - arcGravity / 2 * t * t;
            if (enemyY < floor + headHeight)
                return null;
            if (floor + muzzleHeight + shotSpeed * t >= enemyY)
                return t;
        }
        return null;
    }

    /// <summary>How much is about to come down on a spot: an enemy low over it now, or landing near it within
    /// <see cref="landingHorizon"/> seconds on its arc (blobs fall as under about <see cref="arcGravity"/>).</summary>
    static float danger(List<Foe> enemies, float x, float floor)
    {
        var total = 0f;
        foreach (var (at, velocity, _) in enemies)
        {
            var height = at.Y - floor;
            if (height < -80)
                continue;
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
        return total;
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

    static float safest(List<Foe> enemies, float floor, float here, float left, float right)
    {
        var best = here;
        var bestCost = float.MaxValue;
        for (var x = left; x <= right; x += 40)
        {
            var cost = 10 * danger(enemies, x, floor) + MathF.Abs(x - here) / 800;
            if (cost < bestCost)
                (best, bestCost) = (x, cost);
        }
        return best;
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
    void revive(ZovadController partner, float here, List<Foe> enemies)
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
