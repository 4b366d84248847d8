/*
 * Checks the saved records and the two-key table on their own. Level and endless records choose
 * the field behind a property by the GameManager's current difficulty, so tests using those
 * properties need a CoreRun, while tests on the plain fields do not. Saving and loading go through
 * a file writer or reader when one is given, and through Prefs otherwise.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class RecordTests
{
    [Fact]
    public void a_level_record_answers_per_difficulty_only_for_its_score_and_time()
    {
        using var run = new CoreRun();
        var record = new LevelAchievements();
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
        record.Highscore = 500;
        record.BestTime = 61;
        record.StarsAchieved = 2;
        // The setter simply overwrites: 100 replaces 500. Keeping the best score is left to the
        // caller.
        record.Highscore = 100;
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        // Hard has no score or time yet, but the two stars set on medium show here too, because
        // stars are one value for all difficulties.
        Assert.Equal((0, 0f, 2), (record.Highscore, record.BestTime, record.StarsAchieved));
        Assert.Equal((100, 61f), (record.highscoreMedium, record.bestTimeMedium));
        Assert.True(record.Unlocked);
        record.resetAchievements();
        Assert.False(record.Unlocked);
    }

    [Fact]
    public void an_endless_record_shares_its_regular_fields_between_easy_and_medium()
    {
        using var run = new CoreRun();
        var record = new EndlessAchievements();
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.easy;
        record.HighestScore = 40;
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
        Assert.Equal(40, record.HighestScore);
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        Assert.Equal(0, record.HighestScore);
        // The difficulty is still hard, so the wave goes to the hard field and the regular one
        // stays 0.
        record.HighestWave = 9;
        Assert.Equal((0, 9), (record.highestWaveRegularSingle, record.highestWaveHardSingle));
    }

    [Fact]
    public void resetting_an_endless_record_clears_all_six_of_its_values()
    {
        // Six different non-zero values make sure that a field missed by the reset shows up.
        var record = new EndlessAchievements
        {
            highestScoreRegularSingle = 1,
            highestScoreHardSingle = 2,
            highestWaveRegularSingle = 3,
            highestWaveHardSingle = 4,
            bestTimeRegularSingle = 5,
            bestTimeHardSingle = 6,
        };

        record.resetData();

        Assert.Equal(
            (0, 0, 0, 0, 0f, 0f),
            (
                record.highestScoreRegularSingle,
                record.highestScoreHardSingle,
                record.highestWaveRegularSingle,
                record.highestWaveHardSingle,
                record.bestTimeRegularSingle,
                record.bestTimeHardSingle
            )
        );
    }

    [Fact]
    public void records_are_stored_under_their_keys_and_single_values_keep_the_last_tag_read()
    {
        var storage = new Storage();
        var file = storage.file("records.sav");
        var writer = file.beginWrite();
        // The stars are a single value but are written under the keys of all three difficulties,
        // so each of them reads 2 below.
        new LevelAchievements { starsAchievedMedium = 2 }.saveAchievements(30, writer);
        new EndlessAchievements { bestTimeHardSingle = 5 }.saveData(4, writer);
        new MapUnlocks { isUnlockedMedium = true }.saveUnlocks(3, writer);
        // Three different values under the three keys show which one counts on loading: the hard
        // key is read last, so the record ends with 3.
        writer.write("starsAchievedEasy_07", 1);
        writer.write("starsAchievedMedium_07", 2);
        writer.write("starsAchievedHard_07", 3);
        writer.commit();

        var values = file.read()!;
        Assert.All(new[] { "Easy", "Medium", "Hard" }, d => Assert.Equal(2, values.getInt($"starsAchieved{d}_30")));
        // Endless keys carry the bare number, as in _4, while level and map keys pad it to two
        // digits, as in _03. Changing either format would orphan existing saves.
        Assert.Equal(5f, values.getFloat("bestTimeHardSingle_4"));
        Assert.True(values.getBool("isUnlockedMedium_03"));

        var record = new LevelAchievements();
        record.loadAchievements(7, file.openRead()!);
        Assert.Equal(3, record.StarsAchieved);
    }

    [Fact]
    public void a_preference_store_without_the_keys_leaves_the_records_as_they_are()
    {
        using var run = new CoreRun();
        var level = new LevelAchievements { highscoreEasy = 5, starsAchievedMedium = 1 };
        var endless = new EndlessAchievements { highestWaveHardSingle = 3 };
        var map = new MapUnlocks { isSelectedMedium = true };
        // Without a reader these calls look in Prefs. The folder is new, so the keys are missing,
        // and a missing key must leave the field's present value instead of setting it to 0.
        level.loadAchievements(4);
        endless.loadDataFromPrefs(2);
        map.loadUnlocks(1);
        Assert.Equal(
            (5, 1, 3, true),
            (level.highscoreEasy, level.StarsAchieved, endless.highestWaveHardSingle, map.IsSelected)
        );

        // A null writer sends the values to Prefs. The one star set through the medium field is
        // then found under the hard key.
        level.saveAchievements(4, null);
        endless.saveData(2, null);
        Assert.Equal(1, Prefs.getInt("starsAchievedHard_04"));
        Assert.Equal(3, Prefs.getInt("highestWaveHardSingle_2"));
    }

    [Fact]
    public void a_two_key_table_answers_for_pairs_and_reading_a_new_first_key_gives_it_an_empty_row()
    {
        var table = new MultiKeyDictionary<string, int, string>();
        Assert.False(table.ContainsKey("easy", 1));
        // No row is added first: reading the first key creates it, so the inner write has
        // somewhere to go. ContainsKey, in contrast, answers false for an unknown first key.
        table["easy"][1] = "one";
        Assert.True(table.ContainsKey("easy", 1));
        Assert.False(table.ContainsKey("easy", 2));
        Assert.False(table.ContainsKey("hard", 1));
        Assert.Empty(table["hard"]);
        // The row made by the earlier read was kept in the table, so this value can be read back
        // beside the other.
        table["hard"][1] = "uno";
        Assert.Equal(("one", "uno"), (table["easy"][1], table["hard"][1]));
    }
}
