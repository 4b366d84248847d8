/*
 * Checks the states of the level's state machine and the settings they write into GameManager,
 * SettingsManager and Time. The init state runs while the fixture is being built, so whatever it
 * reads has to be set in the fixture's setup callback; by the time a test holds the fixture, the
 * results are there. The tests pick a difficulty, suit or mode in that callback and then read the
 * tanks, odds, combo time and speed that came out. The pause test changes states by hand instead.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class LevelStateTests
{
    /// <summary>
    /// The before action runs inside the fixture's setup, ahead of the init state. Settings changed
    /// after this method returns come too late for that state to use.
    /// </summary>
    static LevelFixture levelWith(
        Action<GameManager> before,
        LevelManager.levelModes mode = LevelManager.levelModes.reachScore
    )
    {
        // The game manager is in place before the scene's first frame enters the level's first state.
        return new LevelFixture(
            "<level/>",
            l =>
            {
                l.callExtraWaves = false;
                l.currentLevelMode = mode;
                before(GameManager.Instance!);
            }
        );
    }

    [Theory]
    [InlineData(GameManager.levelDifficulties.hard, 1)]
    [InlineData(GameManager.levelDifficulties.medium, 4)]
    [InlineData(GameManager.levelDifficulties.easy, 8)]
    public void the_first_state_sets_tanks_and_health_odds_by_difficulty_and_counts_the_try(
        GameManager.levelDifficulties difficulty,
        int tanks
    )
    {
        // The count is taken inside the callback, because after construction it already includes
        // this try.
        var triesBefore = 0;
        using var run = levelWith(gm =>
        {
            gm.currentLevelDifficulty = difficulty;
            // The three odds differ, so the value that reaches the level tells which difficulty
            // was used.
            gm.powerupHealthProbabilityEasy = 31;
            gm.powerupHealthProbabilityMedium = 21;
            gm.powerupHealthProbabilityHard = 11;
            triesBefore = gm.currentLevelTries;
        });
        var gm = GameManager.Instance!;
        Assert.True(run.level.fsmManager!.isIn<State_Level_init>());
        Assert.Equal(tanks, gm.totalHealthTanks);
        // The tank count stands in for the difficulty here: the medium row expects 4 tanks and so
        // the odds of 21.
        Assert.Equal(
            tanks switch
            {
                1 => 11,
                4 => 21,
                _ => 31,
            },
            run.level.powerupHealthProbability
        );
        Assert.Equal(triesBefore + 1, gm.currentLevelTries);
    }

    /// <summary>
    /// The combo suit adds its extra time, 5 + 1.5 = 6.5, and the speed suit swaps 650 for 1200. In
    /// the tutorial row the suit has no effect, so the values planted beforehand, 0 and 1, come
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData(GameManager.zovadSuits.none, LevelManager.levelModes.reachScore, 5f, 650f)]
    [InlineData(GameManager.zovadSuits.suit_01_speed, LevelManager.levelModes.reachScore, 5f, 1200f)]
    [InlineData(GameManager.zovadSuits.suit_03_combo, LevelManager.levelModes.reachScore, 6.5f, 650f)]
    [InlineData(GameManager.zovadSuits.suit_03_combo, LevelManager.levelModes.tutorialLevel, 0f, 1f)]
    public void the_suit_sets_combo_time_and_walking_speed_outside_the_tutorial(
        GameManager.zovadSuits suit,
        LevelManager.levelModes mode,
        float comboTime,
        float walkingSpeed
    )
    {
        using var run = levelWith(
            gm =>
            {
                gm.currentZovadSuit = suit;
                gm.comboTime = 5;
                gm.extraComboTime = 1.5f;
                gm.zovadNormalWalkSpeed = 650;
                gm.zovadSuperWalkSpeed = 1200;
                // These starting values match no result expected outside the tutorial, so an
                // untouched setting cannot pass for a computed one.
                gm.currentComboTime = 0;
                SettingsManager.Instance!.zovadWalkingSpeed = 1;
            },
            mode
        );
        Assert.Equal(comboTime, GameManager.Instance!.currentComboTime);
        Assert.Equal(walkingSpeed, SettingsManager.Instance!.zovadWalkingSpeed);
    }

    [Fact]
    public void pausing_stops_time_and_resuming_starts_it_again()
    {
        using var run = levelWith(_ => { });
        var machine = run.level.fsmManager!;
        machine.changeState<State_Level_isPaused>();
        Assert.Equal(0, Time.timeScale);
        Assert.True(SettingsManager.Instance!.pauseIsOn);
        // The clock is started during the pause on purpose: a second of running the world must add
        // nothing to the level time.
        run.startClock();
        run.world.runSeconds(1);
        Assert.Equal(0, run.level.currentLevelTime);

        machine.changeState<State_Level_isPlaying>();
        Assert.Equal(1, Time.timeScale);
        Assert.False(SettingsManager.Instance.pauseIsOn);
    }

    [Fact]
    public void the_hero_gets_his_tanks_and_no_suit_extras_without_a_suit()
    {
        var suit = GameManager.zovadSuits.none;
        // The fixture is built directly because this test needs a hero, and levelWith passes no
        // spawn point for one.
        using var run = new LevelFixture(
            "<level/>",
            l =>
            {
                l.callExtraWaves = false;
                var gm = GameManager.Instance!;
                gm.currentZovadSuit = suit;
                gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
            },
            [],
            [new Entity("ZovadSpawnPos") { localPosition = new(-900, -400, 31) }]
        );
        var hero = run.level.zovadCtrlScript!;
        // Medium difficulty grants 4 tanks, and the hero's health level starts at that same
        // number.
        Assert.Equal(4, hero.zovadHealthLevel);
        Assert.True(hero.inputScript.canFire);
        Assert.False(hero.zovadIsGameOver);
        Assert.False(hero.speedLinesObj!.activeSelf);
    }
}
