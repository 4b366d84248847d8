using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>A monkey at the game for some minutes of game time: random input of every kind, and now and then a quit
/// and a fresh start on the same data folder. It stops at the first fault: a warning or error logged, a position that
/// is not a number, progress that a restart lost, or a screen that none of the ordinary ways out can leave.</summary>
public sealed class MonkeyRun
{
    /// <summary>A screen unchanged for this long (two minutes of game time) is tried with every ordinary way out.</summary>
    const int sameScreenFrames = 7200;

    /// <summary>Frames given to each way out before the next is tried.</summary>
    const int wayOutFrames = 90;

    const int checkEveryFrames = 60;

    /// <summary>The odds that the bot plays a scene that starts play, and the longest it plays one, in seconds.</summary>
    const double botTurnOdds = 0.4;

    const double botTurnCapSeconds = 400;

    /// <summary>The odds that a bot's turn stops firing after a while (at once, or up to two minutes on) and only
    /// dodges, as a player who lets the fight run: the clock runs out, the heroes fall, and a spider left alone
    /// carries the scientist off.</summary>
    const double dodgeOnlyOdds = 0.25;

    const int dodgeFromSecondsAtMost = 120;

    const double quickQuitOdds = 0.3;
    const double quitOnTheEndScreenOdds = 0.3;

    readonly ulong seed;
    readonly int totalFrames;
    readonly string? startScene;
    readonly bool pairs;
    readonly bool lateSave;
    readonly bool dev;
    readonly Random random;
    readonly MonkeyHands hands;
    readonly string dataDir;
    readonly Func<LogEntry?> firstProblem;
    readonly Action<World>? meddle;
    readonly HashSet<string> scenesSeen = [];
    readonly MonkeyPlaces places;
    HeadlessGame game;
    int frame;
    int restarts;
    int nextQuit;
    ScreenLook lastLook = ScreenLook.none;
    int sameLookFrames;
    ProgressSnapshot? beforeQuit;

    /// <summary>What the restarted game held before a developer panel took progress away on purpose (the unlock
    /// panel's "Lock All"), while the progress check waits: the check reads this in place of what it holds.</summary>
    ProgressSnapshot? beforeDeveloperReset;
    Scene? rolledFor;
    int botTurns;
    int botFrames;

    MonkeyRun(
        ulong seed,
        double minutes,
        MonkeyStart start,
        string dataDir,
        Func<LogEntry?> firstProblem,
        Action<World>? meddle,
        MonkeyPlaces places
    )
    {
        this.meddle = meddle;
        this.places = places;
        this.seed = seed;
        pairs = start.pairs;
        totalFrames = (int)Math.Ceiling(minutes * 60 * 60);
        startScene = start.scene;
        this.dataDir = dataDir;
        this.firstProblem = firstProblem;
        random = new Random(unchecked((int)seed ^ (int)(seed >> 32)));
        hands = new MonkeyHands(random);
        lateSave = start.lateSave;
        dev = start.dev;
        if (lateSave)
            LateSave.write(dataDir, seed);
        game = launch();
        nextQuit = quitAfter();
    }

    World world => game.world;

    /// <summary>Plays for the given minutes of game time and reports; the data folder is the caller's.
    /// <paramref name="meddle"/>, after every frame the monkey plays, is how a fixture plants the fault a check must
    /// find.</summary>
    public static MonkeyReport play(
        ulong seed,
        double minutes,
        MonkeyStart start,
        string dataDir,
        Func<LogEntry?> firstProblem,
        Action<World>? meddle = null
    )
    {
        var places = new MonkeyPlaces();
        using var listening = places.listen();
        var run = new MonkeyRun(seed, minutes, start, dataDir, firstProblem, meddle, places);
        try
        {
            var fault = run.playOut();
            return run.report(fault);
        }
        finally
        {
            run.game.Dispose();
        }
    }

    HeadlessGame launch()
    {
        var started = HeadlessGame.start(startScene, dataDir, seed + (ulong)restarts, dev);
        // The splash holds the next scene until every sound is rendered, which takes real time the frames do not.
        if (started.world.scenes.active?.name == GameContent.firstScene)
            SoundCatalogue.all.renderAll().Wait();
        if (pairs && startScene is not null && GameManager.Instance is { } gm)
        {
            // As the endless menu's two-player choice leaves it: two heroes, the scene started afresh for them.
            if (gm.currentGameMode != GameManager.gameMode.endless)
                throw new UsageException(
                    $"{startScene} is not an endless map: two heroes play only there and in versus"
                );
            gm.currentPlayers = GameManager.players.twoPlayer;
            started.world.scenes.loadNow(startScene);
        }
        return started;
    }

    /// <summary>Between two and eight minutes of game time to the next quit, or now and then between five seconds and
    /// a minute, which tries the launch, the loading and the saving in more of their moments.</summary>
    int quitAfter() =>
        frame + (random.NextDouble() < quickQuitOdds ? random.Next(300, 3600) : random.Next(2 * 3600, 8 * 3600));

    string? playOut()
    {
        while (frame < totalFrames)
        {
            if (firstProblem() is { } problem)
                return $"{problem.level} logged: {problem.message}";
            // The window closes when the game quits itself (the title's exit): nothing more of it is stepped.
            if (world.quitRequested)
                startAgainAfterTheQuit();
            else if (frame >= nextQuit)
                quitAndRestart();
            if (
                frame % checkEveryFrames == 0
                && (positionsAreNumbers() ?? progressKept() ?? screenCanBeLeft()) is { } fault
            )
                return fault;
            if (botTurnDue())
                botPlays();
            else
            {
                hands.frame(world);
                step();
            }
        }
        return firstProblem() is { } last ? $"{last.level} logged: {last.message}" : null;
    }

    void step()
    {
        world.run(1);
        var beforeThePanels = beforeQuit is null ? null : ProgressSnapshot.of(GameManager.Instance);
        hands.panels = game.runPanels(hands.clickedAt);
        if (beforeThePanels?.lostIn(ProgressSnapshot.of(GameManager.Instance)) is not null)
            beforeDeveloperReset ??= beforeThePanels;
        frame++;
        meddle?.Invoke(world);
        if (world.scenes.active?.name is { } name)
            scenesSeen.Add(name);
        places.observe(world, frame);
    }

    void quitAndRestart()
    {
        hands.letGo(world);
        world.run(1);
        world.quit();
        startAgainAfterTheQuit();
    }

    void startAgainAfterTheQuit()
    {
        hands.quitting();
        (beforeQuit, beforeDeveloperReset) = (ProgressSnapshot.of(GameManager.Instance), null);
        game.Dispose();
        World.reset();
        restarts++;
        game = launch();
        nextQuit = quitAfter();
        lastLook = ScreenLook.none;
        sameLookFrames = 0;
    }

    /// <summary>Once in each scene that starts play, by a roll, the bot takes over the keys and plays it to its end
    /// screen: random input alone seldom passes a lesson of the tutorial or wins a level, and the screens beyond (the
    /// win, the next level, the shop with coins to spend, the credits) must be reached too. Now and then it only
    /// dodges, and the fight is lost the ways a fight is lost.</summary>
    bool botTurnDue()
    {
        var scene = world.scenes.active;
        if (scene is null || scene == rolledFor || !heroInPlay())
            return false;
        rolledFor = scene;
        return random.NextDouble() < botTurnOdds;
    }

    void botPlays()
    {
        hands.letGo(world);
        var before = world.clock.frameCount;
        var options = new PlayOptions
        {
            scene = world.scenes.active!.name,
            capSeconds = botTurnCapSeconds,
            holdFireAfter = random.NextDouble() < dodgeOnlyOdds ? random.Next(0, dodgeFromSecondsAtMost) : null,
            afterEachFrame = () => places.observe(world, frame + (int)(world.clock.frameCount - before)),
        };
        PlayAttempt.playHere(options, game, () => 0);
        var played = (int)(world.clock.frameCount - before);
        frame += played;
        botFrames += played;
        botTurns++;
        // A player often closes the game on the end screen, before pressing anything.
        if (random.NextDouble() < quitOnTheEndScreenOdds)
            nextQuit = Math.Min(nextQuit, frame + random.Next(1, 600));
    }

    bool heroInPlay() =>
        world.clock.timeScale > 0
        && world.findOfType<ZovadController>() is { currentZovadState: not ZovadController.zovadStates.zovadIsDead };

    string? positionsAreNumbers()
    {
        foreach (var root in world.allRoots)
        foreach (var e in root.selfAndDescendants())
        {
            var p = e.position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
                return $"{e.path} is at {p}";
        }
        return null;
    }

    /// <summary>Once the restarted game has read its save (the menu or a level is up), what it holds must be at
    /// least what the quit left; progress a developer panel took away meanwhile is not lost.</summary>
    string? progressKept()
    {
        if (beforeQuit is not { } before)
            return null;
        if (world.scenes.active?.name is "splash" or "GameManagerInterlude" or null)
            return null;
        var now = beforeDeveloperReset ?? ProgressSnapshot.of(GameManager.Instance);
        (beforeQuit, beforeDeveloperReset) = (null, null);
        return before.lostIn(now) is { } lost ? $"a restart lost progress: {lost}" : null;
    }

    /// <summary>A screen beneath that has not changed for two minutes of game time (panels opening and closing over
    /// it or not) is tried with each ordinary way out in turn; it is a fault when none of them leaves it.</summary>
    string? screenCanBeLeft()
    {
        var look = screenLook();
        sameLookFrames = look.screen == lastLook.screen ? sameLookFrames + checkEveryFrames : 0;
        lastLook = look;
        if (sameLookFrames < sameScreenFrames)
            return null;
        sameLookFrames = 0;
        return stuckOn(look) is { } stuck ? $"no ordinary input leaves the screen {stuck}" : null;
    }

    /// <summary>Where the ways out leave the game stuck, or null once one leads to another screen (or quits). A panel
    /// closed is a step on the way: the ways out are tried afresh on what it uncovered. A panel opened is no way
    /// out.</summary>
    ScreenLook? stuckOn(ScreenLook look)
    {
        var uncovered = true;
        while (uncovered)
        {
            uncovered = false;
            foreach (var wayOut in hands.waysOut(world).ToList())
            {
                wayOut();
                if (tryWayOut(look) is not { } now)
                    return null;
                if (now.closesAPanelOf(look))
                {
                    (look, uncovered) = (now, true);
                    break;
                }
            }
        }
        return look;
    }

    /// <summary>Plays the frames given to one way out; null when the game left the screen.</summary>
    ScreenLook? tryWayOut(ScreenLook look)
    {
        var now = look;
        for (var f = 0; f < wayOutFrames; f++)
        {
            hands.frame(world);
            step();
            now = screenLook();
            if (world.quitRequested || now.screen != look.screen)
                return null;
            if (now.closesAPanelOf(look))
                return now;
        }
        return now;
    }

    /// <summary>What a player would call the screen: the scene, the level's interface state, the menu's state and the
    /// level clock to ten seconds, and the panels over them. While a hero is in play, running time, the play itself is
    /// the way on: every look is new.</summary>
    ScreenLook screenLook() =>
        heroInPlay()
            ? new($"in play at frame {frame}", [])
            : new(string.Join(" ", screenParts()), [.. MonkeyPlaces.panels(world)]);

    IEnumerable<string> screenParts()
    {
        yield return world.scenes.active?.name ?? "no scene";
        if (UIManager.Instance?.fsmManager?.currentState is { } hud)
            yield return hud.GetType().Name;
        if (MainMenuBehaviour.Instance?.fsmScript?.currentState is { } menu)
            yield return menu.GetType().Name;
        if (LevelManager.Instance is { } level)
            yield return $"{(int)(level.currentLevelTimeLeft / 10) * 10} s left";
    }

    MonkeyReport report(string? fault) =>
        new(
            fault is null ? "passed" : "failed",
            fault,
            seed,
            Math.Round(frame / 3600.0, 2),
            restarts,
            hands.events,
            botTurns,
            Math.Round(botFrames / 3600.0, 2),
            [.. scenesSeen.Order()],
            places.screensSeen,
            places.statesSeen,
            $"monkey --seed {seed} --minutes {Math.Round(totalFrames / 3600.0, 2)}"
                + (startScene is null ? "" : $" --scene {startScene}")
                + (pairs ? " --players 2" : "")
                + (lateSave ? " --late-save" : "")
                + (dev ? " --dev" : "")
        );
}
