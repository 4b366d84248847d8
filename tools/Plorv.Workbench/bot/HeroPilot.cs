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
    public float reach { get; init; } = 1100;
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

    /// <summary>Decides from <paramref name="seen"/>, and the sight a frame before it for the speeds of things.</summary>
    public void decide(Sight seen, Sight before, float arenaCentre)
    {
        decisions++;
        hands.hold(keys.powerup, false);
        if (dashing)
        {
            hands.hold(keys.dash, false);
            dashing = false;
        }
        var threats = new Threats(seen, before);
        var here = seen.hero.X;
        var target = bestSpot(seen, threats, arenaCentre);
        var far = MathF.Abs(target - here) > arrived;
        hands.hold(keys.left, far && target < here);
        hands.hold(keys.right, far && target > here);
        if (threats.danger(here) > 1.5f && MathF.Abs(target - here) > 300)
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

    /// <summary>The cheapest spot: little danger there and on the way there, a shot to take, a thing to pick up,
    /// a short walk.</summary>
    float bestSpot(Sight seen, Threats threats, float centre)
    {
        const float step = 25;
        var count = (int)(2 * reach / step) + 1;
        var spots = new float[count];
        var dangers = new float[count];
        for (var i = 0; i < count; i++)
        {
            spots[i] = centre - reach + i * step;
            dangers[i] = threats.danger(spots[i]);
        }
        var here = Math.Clamp((int)MathF.Round((seen.hero.X - spots[0]) / step), 0, count - 1);
        var best = seen.hero.X;
        var bestCost = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var x = spots[i];
            var onTheWay = 0f;
            for (var j = Math.Min(i, here); j <= Math.Max(i, here); j++)
                onTheWay = MathF.Max(onTheWay, dangers[j]);
            var cost = 10 * dangers[i] + 5 * onTheWay + MathF.Abs(x - seen.hero.X) / 1000;
            if (dangers[i] < 0.5f && seen.goodies.Any(g => MathF.Abs(g.X - x) < 60))
                cost -= 3;
            if (threats.aimedAt(x))
                cost -= 1.5f;
            if (cost < bestCost)
                (best, bestCost) = (x, cost);
        }
        return best;
    }

    /// <summary>The enemies and shots as seen and as they will be when the hero has moved.</summary>
    sealed class Threats(Sight seen, Sight before)
    {
        /// <summary>Seconds ahead that the pilot looks: over the reaction time again and the steps out of the way.</summary>
        static readonly float[] leads = [0.2f, 0.4f, 0.6f];

        readonly List<Vector2> enemies =
        [
            .. seen.enemies.Select(e => e.at),
            .. leads.SelectMany(lead => seen.ahead(seen.enemies, before, before.enemies, lead)),
        ];
        readonly List<Vector2> shots =
        [
            .. seen.shots.Select(s => s.at),
            .. leads.SelectMany(lead => seen.ahead(seen.shots, before, before.shots, lead)),
        ];
        readonly List<Vector2> upcoming = [.. seen.ahead(seen.enemies, before, before.enemies, leads[0])];
        readonly float floor = seen.hero.Y;

        /// <summary>How much is about to fall on a spot of the floor: 0 nothing, about 1 for each enemy or shot
        /// close above it.</summary>
        public float danger(float x)
        {
            var total = 0f;
            foreach (var e in enemies)
                total += near(e, x, floor, width: 250, height: 400);
            foreach (var s in shots)
                total += near(s, x, floor, width: 120, height: 500);
            return total;
        }

        /// <summary>An enemy will be high enough above the spot for a shot straight up to meet it.</summary>
        public bool aimedAt(float x) => upcoming.Any(e => MathF.Abs(e.X - x) < 90 && e.Y - floor > 250);

        static float near(Vector2 thing, float x, float floor, float width, float height)
        {
            var dx = MathF.Abs(thing.X - x);
            var dy = thing.Y - floor;
            if (dx >= width || dy >= height || dy < -100)
                return 0;
            return (width - dx) / width * (1 + (height - MathF.Max(dy, 0)) / height);
        }
    }
}
