using System.Diagnostics;
using System.Text.Json;

namespace Plorv.Workbench;

/// <summary>Plays a level in a real window from its pictures alone, by keys on the display: Return through the
/// dialogue and the mission box until the first blob shows, then the fight, planned as the headless pilot plans it
/// (<see cref="Foresight"/>) from sights read off the screen (<see cref="PictureSight"/>). It knows nothing of the
/// game but the picture and the default keys. It stops when a screen's tablet comes up, when the hero has been out of sight for a while
/// (the arena dims for the cheering, or he is dead), or at the cap. Times are of the watcher's clock:
/// on a loaded machine the game runs slower than it, so the walking speed is read from the hero's own steps.</summary>
public sealed class WindowPilot(string window, WindowKeys keys)
{
    public const string left = "a",
        right = "d",
        fire = "Shift_R",
        dash = "slash",
        powerup = "space";

    /// <summary>Half the width of the floor he walks, in world units either side of the arena's centre.</summary>
    const float reach = 1150;
    const float arrived = 40;

    /// <summary>The game's walking speed, world units a second of game time.</summary>
    const float walkSpeed = 650;

    /// <summary>Seconds between the sights that give the speed and the fall of things.</summary>
    const double speedGap = 0.2;

    const double returnEvery = 1.2,
        goneSeconds = 4,
        pictureEvery = 10;

    /// <summary>Seconds from a press to the game's next step, beyond the time the decision took.</summary>
    const float pressDelay = 0.08f;

    const float dashWhenDanger = 2;
    const int powerupEvery = 10;

    readonly PictureSight reader = new();
    readonly List<Sight> history = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    float walking;
    double walkSince;
    Sight? lastSeen;
    float? heading;
    bool dashing;
    int decisions;
    int mostBlobs;

    /// <summary>Game seconds per watcher's second, read from the hero's walks; a loaded machine runs slow.</summary>
    float pace = 0.5f;

    /// <summary>Only dodges: never fires, dashes or sets off a powerup, to outlast the clock.</summary>
    public bool neverFires { get; init; }

    /// <summary>A folder for a picture of the window every ten seconds of the fight; null for none.</summary>
    public string? pictures { get; init; }

    /// <summary>Takes a line per decision: what was seen and what was chosen.</summary>
    public TextWriter? trace { get; init; }

    public string fly(double capSeconds)
    {
        var outcome = waitForTheFight(capSeconds) ?? fight(capSeconds);
        keys.releaseAll();
        return JsonSerializer.Serialize(
            new
            {
                outcome,
                seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
                decisions,
                mostBlobs,
                pace = Math.Round(pace, 2),
            }
        );
    }

    double now => clock.Elapsed.TotalSeconds;

    long frameNow => (long)(now * 60);

    /// <summary>Null once the first blob shows, else why the wait ended.</summary>
    string? waitForTheFight(double cap)
    {
        var pressed = double.MinValue;
        while (now < cap)
        {
            if (WindowPicture.take(window) is not { } picture)
                return "window gone";
            // Return on a screen's tablet would press its selected button.
            if (PictureSight.tabletShowing(picture))
                return "screen";
            if (reader.read(picture, frameNow).enemies.Count > 0)
                return null;
            if (now - pressed >= returnEvery)
            {
                keys.tap("Return");
                pressed = now;
            }
        }
        return "cap";
    }

    string fight(double cap)
    {
        var heroLastSeen = now;
        var lastPicture = now;
        while (now < cap)
        {
            var taken = now;
            if (WindowPicture.take(window) is not { } picture)
                return "window gone";
            // The tablet's gloves are white and orange too: the hero is not looked for under a screen.
            if (PictureSight.tabletShowing(picture))
                return "screen";
            var sight = reader.read(picture, (long)(taken * 60), deadReckoning(taken));
            if (reader.heroSeen)
                heroLastSeen = now;
            else if (now - heroLastSeen > goneSeconds)
                return "hero out of sight";
            learnPace(sight);
            history.Add(sight);
            history.RemoveAll(s => sight.frame - s.frame > 60);
            mostBlobs = Math.Max(mostBlobs, sight.enemies.Count);
            decide(sight, (float)(now - taken) + pressDelay);
            if (pictures is not null && now - lastPicture >= pictureEvery)
            {
                save(Path.Combine(pictures, $"fight-{(int)now:D3}s.png"));
                lastPicture = now;
            }
        }
        return "cap";
    }

    void save(string file)
    {
        using var import = Process.Start("import", ["-window", window, file]);
        import.WaitForExit();
    }

    /// <summary>Where the hero should be by <paramref name="taken"/>, from the last sight and his walk since.</summary>
    float? deadReckoning(double taken) =>
        history.Count == 0
            ? null
            : Math.Clamp(
                history[^1].hero.X + walking * walkSpeed * pace * (float)(taken - history[^1].frame / 60.0),
                -reach,
                reach
            );

    /// <summary>While he kept walking one way since the last sight of him, his step gives the game's pace.</summary>
    void learnPace(Sight sight)
    {
        if (!reader.heroSeen)
            return;
        var last = lastSeen;
        lastSeen = sight;
        if (last is null || walking == 0 || last.frame < walkSince * 60)
            return;
        var seconds = (sight.frame - last.frame) / 60f;
        var moved = (sight.hero.X - last.hero.X) * walking;
        if (seconds <= 0 || moved <= 0 || MathF.Abs(sight.hero.X) > reach - 50)
            return;
        var sample = Math.Clamp(moved / seconds / walkSpeed, 0.1f, 1.5f);
        pace += (sample - pace) * 0.2f;
    }

    Sight older(Sight than) => history.LastOrDefault(s => than.frame - s.frame >= speedGap * 60) ?? history[0];

    void decide(Sight seen, float reaction)
    {
        decisions++;
        keys.hold(powerup, false);
        if (dashing)
        {
            keys.hold(dash, false);
            dashing = false;
        }
        var before = older(seen);
        var earlier = older(before);
        var speed = walkSpeed * pace;
        var heroNow = seen.hero.X + walking * speed * reaction;
        var foresight = new Foresight(seen, before, earlier, heroNow, speed, Math.Max(reaction, 0.05f));
        var (plan, danger) = foresight.best(-reach, reach, heading, 3);
        heading = plan.heading;
        var distance = plan.heading - heroNow;
        trace?.WriteLine(
            FormattableString.Invariant(
                $"{now:F2} seen={reader.heroSeen} hero={seen.hero.X:F0} now={heroNow:F0} pace={pace:F2} reaction={reaction:F2} to={plan.heading:F0} danger={danger:F2} blobs={string.Join(' ', seen.enemies.Select(e => $"({e.at.X:F0},{e.at.Y:F0} r{e.half.X:F0})"))}"
            )
        );
        walk(MathF.Abs(distance) > arrived ? MathF.Sign(distance) : 0);
        if (neverFires)
            return;
        if (danger > dashWhenDanger && MathF.Abs(distance) > 300)
        {
            keys.hold(fire, false);
            keys.hold(dash, true);
            dashing = true;
            return;
        }
        keys.hold(fire, true);
        if (decisions % powerupEvery == 0 && foresight.anyEnemy)
            keys.hold(powerup, true);
    }

    void walk(float direction)
    {
        if (direction != walking)
            walkSince = now;
        walking = direction;
        keys.hold(left, direction < 0);
        keys.hold(right, direction > 0);
    }
}
