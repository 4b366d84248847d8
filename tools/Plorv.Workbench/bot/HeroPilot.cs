using System.Numerics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Plays one hero by his keys. At each decision it looks at sights of the arena taken a reaction time
/// earlier, picks the spot along the floor that its <see cref="Foresight"/> likes best (nothing touching him on the
/// way or there, enemies above to shoot, crates and pickups to take, a short walk); it walks there, dashes when even
/// the best walk is dangerous and the spot is far, keeps fire held otherwise and now and then presses the powerup key
/// (the game releases only a ready powerup).</summary>
public sealed partial class HeroPilot(ZovadController hero, KeyHands hands) : IFightPilot
{
    /// <summary>Half the width of the floor the pilot walks, in world units either side of the arena's centre.</summary>
    public float reach { get; init; } = 1150;
    const float arrived = 20;
    const int powerupEvery = 10;

    /// <summary>What a crate or pickup at the end of a walk is worth, and what a crate is worth to an unarmed hero.</summary>
    const float pickupWorth = 3,
        pickupWhenUnarmed = 12;

    /// <summary>A danger above this at the best spot means even walking there is not safe enough.</summary>
    const float dashWhenDanger = 2;

    readonly HeroKeys keys = HeroKeys.of(hero);
    int decisions;
    bool dashing;
    float? walkingTo;
    float walking;
    int walkFrames;
    readonly Queue<float> steps = [];

    /// <summary>Only dodges: never fires, dashes or sets off a powerup, as a player out to outlast a level unarmed.</summary>
    public bool neverFires { get; set; }

    /// <summary>Off where the powerup key means something else (in versus it sends the combo, which the game's own
    /// play decides).</summary>
    public bool pressesPowerup { get; init; } = true;

    /// <summary>The inner faces of the walls enemies bounce off in his part of the arena; a level's when not set.</summary>
    public (float left, float right)? walls { get; init; }

    public ZovadController controller => hero;

    /// <summary>Stands where he is, fire held.</summary>
    public void standAndFire() => keys.standAndFire(hands);

    /// <summary>Once a frame: a walk ends when its planned frames are up, and the pilot remembers how he has been
    /// walking since the sight he acts on, as a player feels his own steps.</summary>
    public void everyFrame()
    {
        if (walkFrames > 0 && --walkFrames == 0)
            walk(0);
        steps.Enqueue(stepThisFrame());
        while (steps.Count > PlayAttempt.reactionFrames)
            steps.Dequeue();
    }

    /// <summary>Decides from <paramref name="seen"/>, and two sights before it for the speeds and falls of things.</summary>
    public void decide(Sight seen, Sight before, Sight earlier, float arenaCentre)
    {
        decisions++;
        hands.hold(keys.powerup, false);
        if (dashing)
        {
            hands.hold(keys.dash, false);
            dashing = false;
        }
        var reaction = PlayAttempt.reactionFrames / 60f;
        var now = seen.hero.X + steps.Sum();
        var foresight = new Foresight(wary(seen), before, earlier, now, walkSpeed, reaction, walls);
        var (left, right) = pen(seen, arenaCentre - reach, arenaCentre + reach);
        if (!neverFires && beatWorms(seen, now, left, right))
            return;
        var (plan, danger) = foresight.best(
            left,
            right,
            walkingTo,
            unarmed ? pickupWhenUnarmed : pickupWorth,
            firing: !neverFires
        );
        var target = plan.heading;
        walkingTo = target;
        var distance = target - now;
        walk(MathF.Abs(distance) > arrived ? MathF.Sign(distance) : 0);
        walkFrames = (int)MathF.Ceiling(MathF.Abs(distance) / walkSpeed * 60);
        if (!neverFires)
            useHands(seen, foresight, plan, danger, distance, now);
    }

    /// <summary>Dashes out of great danger when the plan goes far, else fires (a crate's weapon only at something)
    /// and now and then sets off the powerup.</summary>
    void useHands(Sight seen, Foresight foresight, Foresight.Plan plan, float danger, float distance, float now)
    {
        if (danger > dashWhenDanger && MathF.Abs(distance) > 300)
        {
            // A dash needs the trigger let go.
            hands.hold(keys.fire, false);
            hands.hold(keys.dash, true);
            dashing = true;
            return;
        }
        // A crate's weapon spends its ammunition while fire is held, so it fires only at something.
        hands.hold(keys.fire, !ammoCounts || foresight.shotSoon(plan));
        if (pressesPowerup && decisions % powerupEvery == 0 && foresight.anyEnemy && !keepsPowerupFor(seen, now))
            hands.hold(keys.powerup, true);
    }

    /// <summary>The stretch of floor between the nearest walls either side of the hero that stand up to his height.</summary>
    static (float left, float right) pen(Sight seen, float left, float right)
    {
        const float halfWidth = 50,
            height = 200;
        foreach (var w in seen.walls)
        {
            if (w.at.Y - w.half.Y > seen.hero.Y + height || w.at.Y + w.half.Y < seen.hero.Y + 20)
                continue;
            if (w.at.X < seen.hero.X)
                left = MathF.Max(left, w.at.X + w.half.X + halfWidth);
            else
                right = MathF.Min(right, w.at.X - w.half.X - halfWidth);
        }
        return left <= right ? (left, right) : (seen.hero.X, seen.hero.X);
    }

    /// <summary>His pace with the weapon in hand (the heavy ones slow him), as a player feels it.</summary>
    float walkSpeed =>
        hero.moveScript.getCurrentWalkingSpeed() * hero.reversedSpeedMultiplier is > 0 and var pace ? pace : 650;

    /// <summary>The hero holds a crate's weapon, whose ammunition runs out.</summary>
    bool ammoCounts => hero.currentWeaponType != ZovadController.weaponTypes.machineGun;

    /// <summary>In a level without the endless gun, the machine gun in hand fires nothing: only a crate helps.</summary>
    bool unarmed => !ammoCounts && LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.limitedAmmo };

    void walk(float direction)
    {
        walking = direction;
        hands.hold(keys.left, direction < 0);
        hands.hold(keys.right, direction > 0);
    }

    public void letGo()
    {
        walking = 0;
        walkFrames = 0;
        keys.letGo(hands);
        dashing = false;
    }
}
