using Plorv.Content;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary><c>play campaign</c>: a new player's whole road, headless and by input alone. From a first launch on an
/// empty data folder it answers the consent question, plays the tutorial, then every level in turn (a data folder
/// with a road under way carries on from its menus) through the real
/// end screens, menus, shop and loading screens, until the credits. It picks the difficulty in the menus, buys with
/// the coins it has won, and gives a level up after as many attempts as the difficulty allows. Each attempt is one
/// JSON line; the last line sums the road up.</summary>
public sealed partial class CampaignRun
{
    /// <summary>Attempts at one level before the run gives up: 3 on easy, 10 on medium and hard.</summary>
    static int attemptsAllowed(int difficulty) => difficulty == 0 ? 3 : 10;

    /// <summary>Attempts of the whole road, replays for stars included, before the run gives up.</summary>
    const int attemptsInAll = 300;

    /// <summary>Frames without a change of screen before a menu counts as stuck: a minute of game time.</summary>
    const int stuckFrames = 3600;

    /// <summary>The menus are looked at this often (0.25 s), as a player's hand would move.</summary>
    const int menuFrames = 15;

    readonly PlayOptions options;
    readonly HeadlessGame game;
    readonly Func<int> problems;
    readonly TextWriter output;
    readonly MouseHands mouse;
    readonly KeyHands keys;
    readonly int difficulty;
    readonly int[] attempts = new int[GameManager.lastLevel + 1];
    int frames;
    int attemptCount;
    int coinsSpent;

    CampaignRun(PlayOptions options, HeadlessGame game, Func<int> problems, TextWriter output)
    {
        this.options = options;
        this.game = game;
        this.problems = problems;
        this.output = output;
        mouse = new MouseHands(game.world);
        keys = new KeyHands(game.world);
        difficulty = options.difficulty ?? 1;
    }

    World world => game.world;

    GameManager gm => GameManager.Instance ?? throw new InvalidOperationException("the game manager is gone");

    string scene => world.scenes.active?.name ?? "";

    /// <summary>Plays the whole road and writes its lines; the summary's outcome is "finished" when the credits
    /// rolled.</summary>
    public static CampaignSummary play(PlayOptions options, HeadlessGame game, Func<int> problems, TextWriter output)
    {
        var run = new CampaignRun(options, game, problems, output);
        var outcome = run.playOut();
        return run.summary(outcome);
    }

    string playOut()
    {
        // A save of a road under way (--data-dir) launches into the menus and carries on from there.
        var returning = Prefs.hasKey(GameManager.previouslyLaunchedKey);
        PlayAttempt.waitForTheSplash(game);
        if (!returning)
        {
            var tutorial = PlayAttempt.playHere(options with { scene = GameContent.firstScene }, game, problems);
            write(tutorial.toJson());
            if (tutorial.outcome != PlayReport.finished)
                return tutorial.outcome;
        }
        while (true)
        {
            if (scene == "credits")
                return rollCredits();
            if (LevelManager.Instance is { currentLevelMode: not LevelManager.levelModes.tutorialLevel } level)
            {
                if (playLevel(level) is { } ended)
                    return ended;
                continue;
            }
            if (walkMenus() is { } lost)
                return lost;
        }
    }

    /// <summary>One attempt at the level on screen, then its end screen's way on; a reason to stop, or null.</summary>
    string? playLevel(LevelManager level)
    {
        var number = level.currentLevelNumber;
        if (gm.currentDifficultyIndex != difficulty)
            return leaveToChooseDifficulty(level);
        var attempt = PlayAttempt.playHere(options with { scene = scene }, game, problems);
        if (gm.getCurrentLevelStarsAchieved(number) == 0)
            attempts[number]++;
        attemptCount++;
        frames += (int)Math.Round(attempt.seconds * 60);
        write(attempt.toJson());
        if (attempt.problems > 0)
            return "problem";
        if (attempt.outcome == PlayReport.stuck)
            return PlayReport.stuck;
        if (attempt.outcome == PlayReport.won)
            return leaveTheWin(level, number);
        var firstWinPending = gm.getCurrentLevelStarsAchieved(number) == 0;
        if (firstWinPending && attempts[number] >= attemptsAllowed(difficulty) || attemptCount >= attemptsInAll)
            return "gave up at " + scene;
        return retry(level);
    }

    void write(string line)
    {
        output.WriteLine(line);
        output.Flush();
    }

    CampaignSummary summary(string outcome) =>
        new(
            outcome,
            gm.currentDifficultyIndex,
            levelsWon: Enumerable.Range(1, GameManager.lastLevel).Count(n => gm.getCurrentLevelStarsAchieved(n) > 0),
            stars: gm.getTotalStarsEarned(),
            attempts: attemptCount,
            coinsSpent,
            coinsLeft: gm.totalCoinsCollected,
            Math.Round(frames / 60.0, 1),
            problems: problems()
        );
}
