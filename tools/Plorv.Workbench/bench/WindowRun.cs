using System.Diagnostics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>The game in its real window, under the current display: it is launched once plainly, as a player starts
/// it, for its first picture, then with <c>--measure</c> in a level, played by keys sent to the display (Return
/// through the dialogue and the mission box, then fire held while the hero runs from wall to wall), as the headless
/// bench plays it. The game prints its own figures, and the slowest frames of the run with what each did.</summary>
public static class WindowRun
{
    /// <summary>Half a second between key changes.</summary>
    const int keyGapMs = 500;

    /// <summary>How long a tapped key is held, and the gap after it: a frame or more each, so the game sees both.</summary>
    const int tapMs = 100;

    /// <summary>Seconds of Return presses before the fight; the rest of the run is the fight.</summary>
    const int introSeconds = 12;

    /// <summary>A plain launch, as a player starts the game, is watched this long: time for its first picture.</summary>
    const double plainLaunchSeconds = 1;

    /// <summary>Seconds between presses of the powerup key in an armed run.</summary>
    const double powerupGapSeconds = 4;

    /// <param name="armed">Whether the hero holds what the wins before the level hand out (saved in the fight's data
    /// folder before it starts) and sets off his powerup every few seconds, so that its effects come on in play.</param>
    public static string measure(string level, double seconds, string gameDll, ulong seed, bool armed = false)
    {
        if (!File.Exists(gameDll))
            throw new UsageException($"No game at {gameDll}: build src/Plorv.Desktop in the same configuration first");
        var plain = launch(gameDll, seed, plainLaunchSeconds, [], _ => { });
        var data = Directory.CreateTempSubdirectory("plorv-window-").FullName;
        var keys = heroKeys(level, armed ? data : null, seed);
        var fight = launch(
            gameDll,
            seed,
            seconds + introSeconds,
            ["--dev", "--scene", level],
            game => play(game, keys, armed),
            data
        );
        // The player's first picture is the plain launch's; a level named on the command line waits for its art.
        var firstPicture = figure(plain.figures, "firstPictureMs");
        var figures = fight.figures.Replace(
            "\"firstPictureMs\": ",
            $"\"firstPictureMs\": {firstPicture}, \"firstPictureInLevelMs\": "
        );
        return fight.frames is { } frames ? figures + "\n" + frames : figures;
    }

    /// <summary>Runs the game on a fresh data folder with <c>--measure</c> and returns the JSON lines it printed: its
    /// figures, and its worst frames where it listed them.</summary>
    static (string figures, string? frames) launch(
        string gameDll,
        ulong seed,
        double seconds,
        string[] args,
        Action<Process> drive,
        string? dataFolder = null
    )
    {
        var data = dataFolder ?? Directory.CreateTempSubdirectory("plorv-window-").FullName;
        try
        {
            using var game = Process.Start(measuredStart(gameDll, args, seed, data, seconds))!;
            var output = game.StandardOutput.ReadToEndAsync();
            _ = game.StandardError.ReadToEndAsync();
            drive(game);
            game.WaitForExit();
            return printedFigures(output.Result, game.ExitCode);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The game's command line: the caller's own words, then the seed, the data folder and how long to
    /// measure.</summary>
    static ProcessStartInfo measuredStart(string gameDll, string[] args, ulong seed, string data, double seconds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] measuring =
        [
            "--seed",
            seed.ToString(),
            "--data-dir",
            data,
            "--measure",
            seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ];
        foreach (var a in (string[])[gameDll, .. args, .. measuring])
            start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>The last figures line the game printed, and its last list of worst frames if it gave one.</summary>
    static (string figures, string? frames) printedFigures(string output, int exitCode)
    {
        var lines = output.Split('\n').Where(l => l.StartsWith('{')).ToList();
        if (lines.Count == 0)
            throw new UsageException($"The game printed no figures (exit code {exitCode})");
        return (lines[^1], lines.LastOrDefault(l => l.StartsWith("{\"worstFrames\"", StringComparison.Ordinal)));
    }

    static string figure(string json, string name)
    {
        var at = json.IndexOf($"\"{name}\": ", StringComparison.Ordinal);
        if (at < 0)
            throw new UsageException($"The game's figures have no {name}: {json}");
        var start = at + name.Length + 4;
        var end = json.IndexOfAny([',', '}'], start);
        return json[start..end].Trim();
    }

    static void play(Process game, (string left, string right, string fire, string powerup) keys, bool armed)
    {
        var clock = Stopwatch.StartNew();
        var right = true;
        var firing = false;
        var nextPowerup = introSeconds + powerupGapSeconds;
        while (!game.WaitForExit(keyGapMs))
        {
            if (clock.Elapsed.TotalSeconds < introSeconds)
            {
                xdotool("key", "Return");
                continue;
            }
            if (armed && clock.Elapsed.TotalSeconds >= nextPowerup)
            {
                xdotool("key", keys.powerup);
                nextPowerup += powerupGapSeconds;
            }
            if (!firing)
            {
                // A tap first: an endless map's ready screen starts the run on the fire key's release.
                xdotool("keydown", keys.fire);
                Thread.Sleep(tapMs);
                xdotool("keyup", keys.fire);
                Thread.Sleep(tapMs);
                xdotool("keydown", keys.fire);
                firing = true;
            }
            if ((int)(clock.Elapsed.TotalSeconds / 1.5) % 2 == 0 != right)
            {
                right = !right;
                xdotool("keyup", right ? keys.left : keys.right);
                xdotool("keydown", right ? keys.right : keys.left);
            }
        }
        xdotool("keyup", keys.fire, keys.left, keys.right);
    }

    /// <summary>The first player's bindings, read from a headless copy of the level, as the display's key names.
    /// Given a data folder, the copy first hands the hero what the wins before the level give and saves it there.</summary>
    static (string left, string right, string fire, string powerup) heroKeys(
        string level,
        string? armedData,
        ulong seed
    )
    {
        using var game = HeadlessGame.start(level, armedData, seed);
        game.world.run(1);
        var hero =
            LevelManager.Instance?.zovadCtrlScript
            ?? throw new UsageException($"{level} has no hero: it is not a level the window bench can play");
        if (armedData is not null && PlayAttempt.grantTheUnlocksOfTheRoad(game))
            GameManager.Instance?.saveSettings(0);
        var keys = HeroKeys.of(hero);
        return (displayName(keys.left), displayName(keys.right), displayName(keys.fire), displayName(keys.powerup));
    }

    static string displayName(Key key) =>
        key switch
        {
            >= Key.a and <= Key.z => key.ToString(),
            Key.leftArrow => "Left",
            Key.rightArrow => "Right",
            Key.upArrow => "Up",
            Key.downArrow => "Down",
            Key.space => "space",
            Key.leftShift => "Shift_L",
            Key.rightShift => "Shift_R",
            Key.leftControl => "Control_L",
            Key.rightControl => "Control_R",
            Key.leftAlt => "Alt_L",
            Key.rightAlt => "Alt_R",
            _ => throw new UsageException($"The window bench cannot press {key}"),
        };

    static void xdotool(params string[] args)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        run.WaitForExit();
    }
}
