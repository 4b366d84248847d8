using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>How he beats a worm, which keeps to the floor under his shots: a freeze or the rockets that the powerup
/// button shows ready are kept until a worm crawls near. The rockets go for the nearest enemies, the worm among them;
/// while the freeze holds he dashes through the frozen worm and back, each pass a blow, until it breaks. Without
/// either, a worm crawling at him will pen him in: he lets it hit him out in the open rather than in a corner, and
/// slips through it while the hit leaves him blinking.</summary>
public sealed partial class HeroPilot
{
    /// <summary>A ready freeze is set off once a worm is this near, for him to dash to it while the ice holds.</summary>
    const float freezeWormWithin = 1200;

    /// <summary>How far past a worm's middle a pass ends and the next one starts back.</summary>
    const float beyondWorm = 300;

    /// <summary>The side of the worm the current pass heads for: +1 its right, -1 its left, 0 when not smashing.</summary>
    int passSide;

    float lastX;

    bool freezeHolds => LevelManager.Instance is { freezeIsOn: true };

    /// <summary>The rockets go one to each enemy, the horizontally nearest first: a worm among this many nearest gets
    /// one wherever it is.</summary>
    const int rocketsReachNearest = 4;

    bool ready(ZovadController.powerupTypes kind) =>
        PowerupButtonBehaviour.of(hero) is { powerupIsActivated: true } && hero.currentPowerup == kind;

    bool wormBreakerReady => ready(ZovadController.powerupTypes.freeze) || ready(ZovadController.powerupTypes.rockets);

    /// <summary>Whether the ready freeze or rockets would break a worm now.</summary>
    bool breaksWorm(Sight seen, float now) =>
        ready(ZovadController.powerupTypes.rockets)
            ? seen
                .enemies.OrderBy(e => MathF.Abs(e.at.X - now))
                .Take(rocketsReachNearest)
                .Any(e => seen.worms.Contains(e))
            : ready(ZovadController.powerupTypes.freeze) && wormNear(seen, now);

    /// <summary>Worms have come up in this attempt, so more may follow.</summary>
    bool wormsAbout;

    /// <summary>Once worms have come, a ready freeze or rockets wait for the next worm near him rather than going on
    /// whatever is about now: while a worm is out, or for a while in case another comes, but not with the level's
    /// clock running down.</summary>
    bool keepsPowerupFor(Sight seen, float now)
    {
        if (!wormBreakerReady)
        {
            readySince = null;
            return false;
        }
        readySince ??= seen.frame;
        if (!wormsAbout || breaksWorm(seen, now))
            return false;
        var waited = (seen.frame - readySince.Value) / 60f;
        var late = LevelManager.Instance is { currentLevelTimeLeft: < lastSeconds };
        return seen.worms.Count > 0 || (waited < waitForWorm && !late);
    }

    /// <summary>Seconds a ready freeze or rockets wait for a worm that is not out, and the seconds left on the clock
    /// past which nothing waits.</summary>
    const float waitForWorm = 15,
        lastSeconds = 30;

    long? readySince;

    bool wormNear(Sight seen, float now) => seen.worms.Any(w => MathF.Abs(w.at.X - now) < freezeWormWithin);

    /// <summary>A worm this near that crawls at him, once a hit (or a speed-up) has left him blinking, is one he can
    /// slip through before it hurts again.</summary>
    const float slipWithin = 450;

    /// <summary>Once worms have come up, a hatch that shows its alert may let one out beside it: he keeps off the
    /// floor there as off anything that hurts.</summary>
    Sight wary(Sight seen)
    {
        wormsAbout |= seen.worms.Count > 0;
        return wormsAbout && seen.hatches.Count > 0 ? seen with { shots = [.. seen.shots, .. seen.hatches] } : seen;
    }

    /// <summary>Takes the keys while the freeze holds a worm or while a hit lets him slip through one that pens him
    /// in, and sets off a ready freeze or rockets at a worm close by; false leaves the decision to the rest of the
    /// pilot.</summary>
    bool beatWorms(Sight seen, float now, float left, float right)
    {
        if (seen.worms.Count == 0)
        {
            passSide = 0;
            return false;
        }
        var nearest = seen.worms.MinBy(w => MathF.Abs(w.at.X - now));
        var worm = nearest.at.X;
        if (freezeHolds)
        {
            smash(worm, now, left, right);
            return true;
        }
        if (pressesPowerup && breaksWorm(seen, now))
            hands.hold(keys.powerup, true);
        var comingAt = Sight.heading(nearest) == MathF.Sign(now - worm) && pennedIn(worm, now, left, right);
        if (
            comingAt && (hero.zovadIsInvincible ? MathF.Abs(worm - now) < slipWithin : cornered(worm, now, left, right))
        )
        {
            passSide = worm >= now ? 1 : -1;
            pass(worm, now, left, right);
            return true;
        }
        passSide = 0;
        return false;
    }

    /// <summary>Less floor than this behind him, with a worm crawling at him, and he will be caught in the corner
    /// among whatever bounces there: he takes the worm's blow out in the open and slips through it instead.</summary>
    const float cornerRoom = 450;

    static bool cornered(float worm, float now, float left, float right) =>
        (worm > now ? now - left : right - now) < cornerRoom && MathF.Abs(worm - now) < slipWithin;

    /// <summary>More floor lies past the worm than behind him, so the worm will corner him if he stays.</summary>
    static bool pennedIn(float worm, float now, float left, float right) =>
        worm > now ? right - worm > now - left : worm - left > right - now;

    /// <summary>Passes from one side of the frozen worm to the other and back.</summary>
    void smash(float wormX, float now, float left, float right)
    {
        if (passSide == 0)
            passSide = now < wormX ? 1 : -1;
        if (passSide * (now - (wormX + passSide * beyondWorm)) >= -arrived)
            passSide = -passSide;
        pass(wormX, now, left, right);
    }

    /// <summary>A pass runs to the worm's side <see cref="passSide"/>; he turns first, as a dash goes the way he faces.</summary>
    void pass(float wormX, float now, float left, float right)
    {
        var goal = Math.Clamp(wormX + passSide * beyondWorm, left, right);
        var direction = MathF.Sign(goal - now);
        walk(direction);
        walkFrames = PlayAttempt.reactionFrames;
        walkingTo = goal;
        hands.hold(keys.fire, false);
        if (direction != 0 && hero.getSpriteDirection() == direction && !hero.dashIsCoolingDown)
        {
            hands.hold(keys.dash, true);
            dashing = true;
        }
    }

    /// <summary>How far he went this frame: a walk at his pace, a dash as far as he feels it take him.</summary>
    float stepThisFrame()
    {
        var x = hero.entity.position.X;
        var moved = x - lastX;
        lastX = x;
        return dashing ? moved : walking * walkSpeed / 60;
    }
}
