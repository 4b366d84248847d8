using System.Globalization;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>One attempt at a scene, headless, played only through key events: the dialogue and the mission box are
/// advanced with Return, play is left to a <see cref="HeroPilot"/> per hero (or to standing still with fire held).
/// It ends when the level is won or lost, when nothing has changed for a minute of game time, or at the cap.</summary>
public sealed partial class PlayAttempt
{
    /// <summary>0.2 s: the bot decides this often, from what it saw this long ago.</summary>
    public const int reactionFrames = 12;

    /// <summary>Frames between the sights that give the speed and the fall of things: long enough that the steps of
    /// physics and of the blobs' arcs even out.</summary>
    const int speedFrames = 12;

    const int framesPerShot = 600;
    const int stuckFrames = 3600;
    const int afterTheEndFrames = 180;
    const int pictureWidth = 1280;
    const int pictureHeight = 720;

    readonly PlayOptions options;
    readonly HeadlessGame game;
    readonly KeyHands hands;
    readonly Dictionary<ZovadController, HeroPilot> pilots = [];
    readonly Dictionary<ZovadController, List<Sight>> seen = [];
    readonly Dictionary<ZovadController, float> lastHealth = [];
    int frame;
    int shotCount;

    /// <summary>The attempt has played past <see cref="PlayOptions.holdFireAfter"/>: the pilots only dodge from now on.</summary>
    bool firingIsOver => options.holdFireAfter is { } after && frame >= after * 60;
    double damage;
    string lastScreen = "";
    string lastLook = "";
    int sameLookFrames;
    VersusTally? versus;
    SandboxPlay? sandbox;

    PlayAttempt(PlayOptions options, HeadlessGame game)
    {
        this.options = options;
        this.game = game;
        hands = new KeyHands(game.world);
    }

    World world => game.world;

    /// <summary>Plays the attempt and reports it; the problems are counted by the caller's log watch.</summary>
    public static PlayReport play(PlayOptions options, HeadlessGame game, Func<int> problems)
    {
        prepare(options, game);
        waitForTheSplash(game);
        var attempt = new PlayAttempt(options, game);
        var outcome = attempt.playOut();
        var report = attempt.report(outcome, problems());
        attempt.pictureTheEnd();
        return report;
    }

    /// <summary>Plays the scene as the game has reached it, prepared by nothing, and leaves its end screen showing;
    /// the problems are those logged since the attempt began.</summary>
    public static PlayReport playHere(PlayOptions options, HeadlessGame game, Func<int> problems)
    {
        var before = problems();
        var attempt = new PlayAttempt(options, game);
        var outcome = attempt.playOut();
        return attempt.report(outcome, problems() - before);
    }

    /// <summary>The difficulty and the number of heroes are chosen as in the menus, then the scene starts afresh.</summary>
    static void prepare(PlayOptions options, HeadlessGame game)
    {
        var unlocked = grantTheUnlocksOfTheRoad(game);
        if (options.difficulty is null && options.players == 1)
        {
            if (unlocked)
                game.world.scenes.loadNow(options.scene);
            return;
        }
        var gm =
            GameManager.Instance
            ?? throw new UsageException($"{options.scene} is not a level: it has no game to set up");
        // A campaign level waits for the versus game to start two heroes, so it would never begin.
        if (options.players == 2 && gm.currentGameMode == GameManager.gameMode.arcade)
            throw new UsageException($"{options.scene} is a campaign level: two heroes play only in the versus game");
        if (options.difficulty is { } d)
            gm.updateDifficulty(d);
        gm.currentPlayers = options.players == 2 ? GameManager.players.twoPlayer : GameManager.players.singlePlayer;
        game.world.scenes.loadNow(options.scene);
    }

    string playOut()
    {
        var cap = (int)Math.Ceiling(options.capSeconds * 60);
        while (true)
        {
            var screen = UIManager.Instance?.fsmManager?.currentState;
            takePictures(screen);
            if (outcomeNow(screen) is { } outcome)
                return outcome;
            if (frame >= cap || sameLookFrames >= stuckFrames)
                return PlayReport.stuck;
            act(screen);
            world.run(1);
            frame++;
            options.afterEachFrame?.Invoke();
            countDamage();
            if (VersusPlay.isVersus)
                (versus ??= new VersusTally()).observe(world);
            watchForChange(screen);
        }
    }

    string? outcomeNow(object? screen)
    {
        if (VersusPlay.isOver(screen))
            return PlayReport.ended;
        // A hero lost in the sandbox comes back with the hall's reload, and the keys go on.
        if (sandbox is not null)
            return sandbox.isDone(world, frame) ? PlayReport.ended : null;
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
            return endlessOutcome(screen);
        if (tutorialPilot is not null)
            return tutorialOutcome();
        if (screen is State_GUI_showingWinEndScreen)
            return PlayReport.won;
        var lost =
            UIManager.Instance is { levelOutcome: UIManager.levelEnd.lost }
            || screen is State_GUI_showingZovadDeadScreen or State_GUI_showingLevelFailedScreen;
        if (!lost)
            return null;
        return LevelManager.Instance is { currentLevelTimeLeft: <= 0 } ? PlayReport.timeout : PlayReport.died;
    }

    void act(object? screen)
    {
        var decisionFrame = frame % reactionFrames == 0;
        if (answerConsent(decisionFrame) || actInEndless(screen, decisionFrame) || actInTutorial(decisionFrame))
            return;
        if (screen is State_GUI_showingDialogue or State_GUI_showingMissionBox)
        {
            if (decisionFrame)
                hands.hold(Key.enter, !hands.isDown(Key.enter));
            return;
        }
        if (VersusPlay.readIntro(hands, decisionFrame))
            return;
        hands.hold(Key.enter, false);
        if (screen is not (State_GUI_updateGUI or State_GUI_endless_updateGUI))
        {
            foreach (var pilot in pilots.Values)
                pilot.letGo();
            return;
        }
        if (SandboxPlay.isSandbox(world))
            (sandbox ??= new SandboxPlay()).act(world, hands, frame);
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
            steer(hero, decisionFrame);
    }

    /// <summary>Once firing is over the pilot lets go of fire and the rest, and the next decision moves him again,
    /// only dodging. True when he only stands and fires (<c>--still</c>), with nothing more to steer.</summary>
    bool holdsStill(IFightPilot pilot)
    {
        if (firingIsOver && !pilot.neverFires)
        {
            pilot.neverFires = true;
            pilot.letGo();
        }
        if (!options.still)
            return false;
        pilot.standAndFire();
        return true;
    }

    void steer(ZovadController hero, bool decisionFrame)
    {
        if (!pilots.TryGetValue(hero, out var pilot))
        {
            pilot = pilots[hero] = VersusPlay.isVersus
                ? new HeroPilot(hero, hands)
                {
                    reach = VersusPlay.reach,
                    pressesPowerup = false,
                    walls = VersusPlay.wallsOf(hero),
                }
                : new HeroPilot(hero, hands) { neverFires = options.holdFire };
            seen[hero] = [];
        }
        if (holdsStill(pilot))
            return;
        pilot.everyFrame();
        if (options.bySight)
        {
            steerBySight(hero, pilot, decisionFrame);
            return;
        }
        // The memory holds the sights of the last reaction time and of a few frames before it: the sight the pilot
        // acts on is the one a reaction time old, and two older ones give the speeds and the falls (physics does not
        // step every frame).
        var memory = seen[hero];
        memory.Add(Sight.of(world, hero));
        const int kept = reactionFrames + 2 * speedFrames + 1;
        if (memory.Count > kept)
            memory.RemoveAt(0);
        if (decisionFrame && memory.Count == kept)
            pilot.decide(memory[2 * speedFrames], memory[speedFrames], memory[0], arenaCentre(hero));
        if (VersusPlay.isVersus)
            VersusPlay.act(hero, hands, decisionFrame);
    }

    PictureSight? pictureSight;

    /// <summary>Frames between two pictures read: the eye follows each blob's arc through several of them.</summary>
    const int readEvery = 4;

    /// <summary>A sight is read off the drawn picture every few frames; at each decision the pilot acts on the one a
    /// reaction time old, and two older ones, a reaction time apart, give the speeds and the falls.</summary>
    void steerBySight(ZovadController hero, HeroPilot pilot, bool decisionFrame)
    {
        if (frame % readEvery != 0)
            return;
        pictureSight ??= new PictureSight();
        using var bitmap = game.draw(PictureSight.windowWidth, PictureSight.windowHeight);
        var memory = seen[hero];
        memory.Add(pictureSight.read(WindowPicture.of(bitmap), world.clock.frameCount));
        const int gap = reactionFrames / readEvery;
        const int kept = 3 * gap + 1;
        if (memory.Count > kept)
            memory.RemoveAt(0);
        if (decisionFrame && memory.Count == kept)
            pilot.decide(memory[^(1 + gap)], memory[^(1 + 2 * gap)], memory[^(1 + 3 * gap)], 0);
    }

    /// <summary>Where the pilot looks for spots: the middle of the view, or of a versus hero's own elevator.</summary>
    static float arenaCentre(ZovadController hero) =>
        VersusPlay.isVersus ? VersusPlay.centreOf(hero) : Camera.main?.entity.position.X ?? 0;

    void countDamage()
    {
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
        {
            var health = hero.zovadHealthLevel;
            if (lastHealth.TryGetValue(hero, out var before) && health < before)
                damage += before - health;
            lastHealth[hero] = health;
        }
    }

    /// <summary>Counts frames in which nothing the player could see has changed: the screen, the heroes, the
    /// enemies, the score.</summary>
    void watchForChange(object? screen)
    {
        var heroes = LevelManager.Instance?.allZovadCtrlScripts ?? [];
        var enemies = world.findAllWithTag("enemy");
        var look = string.Join(
            ";",
            screen?.GetType().Name,
            string.Join(
                ",",
                heroes.Select(h => $"{h.entity.position.X:0},{h.entity.position.Y:0},{h.zovadHealthLevel}")
            ),
            score(),
            enemies.Count,
            enemies.Sum(e => MathF.Round(e.position.X + e.position.Y))
        );
        sameLookFrames = look == lastLook ? sameLookFrames + 1 : 0;
        lastLook = look;
    }

    /// <summary>The screens that follow the end (the dead screen comes a while after the loss) still get their
    /// pictures; the report is taken before.</summary>
    void pictureTheEnd()
    {
        if (options.shotsFolder is null)
            return;
        hands.releaseAll();
        for (var i = 0; i < afterTheEndFrames; i++)
        {
            world.run(1);
            frame++;
            takePictures(UIManager.Instance?.fsmManager?.currentState);
        }
        // The last screen once its slides have settled.
        var seconds = (frame / 60.0).ToString("0000.0", CultureInfo.InvariantCulture);
        game.savePng(
            Path.Combine(options.shotsFolder, $"{shotCount++:000}-{seconds}s-end.png"),
            pictureWidth,
            pictureHeight
        );
    }

    void takePictures(object? screen)
    {
        if (options.shotsFolder is not { } folder)
            return;
        var name =
            tutorialLesson()
            ?? (screen is null ? "none" : screen.GetType().Name.Replace("State_GUI_", "", StringComparison.Ordinal));
        var changed = name != lastScreen;
        lastScreen = name;
        if (!changed && (frame == 0 || frame % framesPerShot != 0))
            return;
        var seconds = (frame / 60.0).ToString("0000.0", CultureInfo.InvariantCulture);
        var file = Path.Combine(folder, $"{shotCount++:000}-{seconds}s-{name}.png");
        game.savePng(file, pictureWidth, pictureHeight);
    }

    int score() => LevelManager.Instance?.allZovadCtrlScripts.Sum(h => h.currentLevelScore) ?? 0;

    PlayReport report(string outcome, int problems)
    {
        var won = outcome == PlayReport.won && GameManager.Instance is not null;
        var gm = GameManager.Instance;
        var stars = won ? gm!.getCurrentLevelStarsAchieved(gm.currentLevelNumber) : 0;
        // The win screen has recorded the score with its time bonus by now; a fresh save holds no better one.
        var final = won ? gm!.getCurrentLevelHighscore(gm.currentLevelNumber) : 0;
        var combo =
            LevelManager.Instance?.allZovadCtrlScripts.Select(h => h.currentHighestCombo).DefaultIfEmpty(0).Max() ?? 0;
        hands.releaseAll();
        return new PlayReport(options.scene, outcome, Math.Round(frame / 60.0, 2), score(), stars, damage, problems)
        {
            finalScore = final,
            highestCombo = combo,
            wave = EndlessManager.Instance?.waveScript.waveCounter,
            bought = EndlessManager.Instance is { } rules ? EndlessShopper.owned(rules) : null,
            revived =
                GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer }
                && EndlessManager.Instance is not null
                    ? revivals
                    : null,
            versus = versus,
        };
    }
}
