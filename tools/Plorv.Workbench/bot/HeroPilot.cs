using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Plays one hero by his keys. At each decision it looks at a sight of the arena taken a reaction time
/// earlier, picks the spot along the floor with the least danger (enemies coming down on it, shots falling on it),
/// preferring spots under an enemy to shoot, crates and pickups to take, and short walks; it walks there, dashes when
/// the danger is at its feet and the spot is far, keeps fire held otherwise and now and then presses the powerup key
/// (the game releases only a ready powerup).</summary>
public sealed class HeroPilot(ZovadController hero, KeyHands hands)
{
    /// <summary>Half the width of the floor the pilot walks, in world units either side of the arena's centre.</summary>
    const float reach = 1100;
    const float arrived = 50;
    const int powerupEvery = 10;

    readonly HeroKeys keys = HeroKeys.of(hero);
    int decisions;
    bool dashing;

    public ZovadController controller => hero;

    /// <summary>Stands where he is, fire held.</summary>
    public void standAndFire()
    {
        hands.hold(keys.left, false);
        hands.hold(keys.right, false);
        hands.hold(keys.fire, true);
    }

    public void decide(Sight seen, float arenaCentre)
    {
        decisions++;
        hands.hold(keys.powerup, false);
        if (dashing)
        {
            hands.hold(keys.dash, false);
            dashing = false;
        }
        var here = seen.hero.X;
        var target = bestSpot(seen, arenaCentre);
        var far = MathF.Abs(target - here) > arrived;
        hands.hold(keys.left, far && target < here);
        hands.hold(keys.right, far && target > here);
        if (danger(seen, here) > 1.5f && MathF.Abs(target - here) > 300)
        {
            // A dash needs the trigger let go.
            hands.hold(keys.fire, false);
            hands.hold(keys.dash, true);
            dashing = true;
            return;
        }
        hands.hold(keys.fire, true);
        if (decisions % powerupEvery == 0 && seen.enemies.Count > 0)
            hands.hold(keys.powerup, true);
    }

    public void letGo()
    {
        foreach (var key in new[] { keys.left, keys.right, keys.fire, keys.powerup, keys.dash })
            hands.hold(key, false);
        dashing = false;
    }

    static float bestSpot(Sight seen, float centre)
    {
        var best = seen.hero.X;
        var bestCost = float.MaxValue;
        for (var x = centre - reach; x <= centre + reach; x += 50)
        {
            var cost = 10 * danger(seen, x) + MathF.Abs(x - seen.hero.X) / 1000;
            if (seen.goodies.Any(g => MathF.Abs(g.X - x) < 60))
                cost -= 3;
            if (seen.enemies.Any(e => MathF.Abs(e.X - x) < 150 && e.Y - seen.hero.Y > 450))
                cost -= 1;
            if (cost < bestCost)
                (best, bestCost) = (x, cost);
        }
        return best;
    }

    /// <summary>How much is about to fall on a spot of the floor at the hero's height: 0 nothing, about 1 for each
    /// enemy or shot close above it.</summary>
    static float danger(Sight seen, float x)
    {
        var total = 0f;
        foreach (var e in seen.enemies)
            total += near(e, x, seen.hero.Y, width: 300, height: 450);
        foreach (var s in seen.shots)
            total += 2 * near(s, x, seen.hero.Y, width: 180, height: 700);
        return total;
    }

    static float near(Vector2 thing, float x, float floor, float width, float height)
    {
        var dx = MathF.Abs(thing.X - x);
        var dy = thing.Y - floor;
        if (dx >= width || dy >= height || dy < -100)
            return 0;
        return (width - dx) / width * (1 + (height - MathF.Max(dy, 0)) / height);
    }
}
