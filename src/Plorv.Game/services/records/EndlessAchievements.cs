/*
 * Holds six values for one endless map, a regular and a hard copy of score, wave and time. The
 * three properties reach the copy that the game's current difficulty selects, so the same property
 * can give another value once the difficulty changes. Saving, loading and resetting ignore the
 * difficulty and handle both copies together.
 */
namespace Plorv.Game;

/// <summary>The saved record of one endless map: best score, wave and time, for regular play and for hard.</summary>
public sealed class EndlessAchievements
{
    public int highestScoreRegularSingle;
    public int highestScoreHardSingle;
    public int highestWaveRegularSingle;
    public int highestWaveHardSingle;

    /// <summary>Longest run, seconds.</summary>
    public float bestTimeRegularSingle;
    public float bestTimeHardSingle;

    /// <summary>
    /// Looked up on every access; with no game manager the comparison with null is false, so the
    /// regular copies are used.
    /// </summary>
    static bool isHard => GameManager.Instance?.currentLevelDifficulty == GameManager.levelDifficulties.hard;

    /// <summary>
    /// The setter overwrites without comparing, so a caller that wants to keep the best must check
    /// first; wave and time work alike.
    /// </summary>
    public int HighestScore
    {
        get => isHard ? highestScoreHardSingle : highestScoreRegularSingle;
        set
        {
            if (isHard)
                highestScoreHardSingle = value;
            else
                highestScoreRegularSingle = value;
        }
    }

    public int HighestWave
    {
        get => isHard ? highestWaveHardSingle : highestWaveRegularSingle;
        set
        {
            if (isHard)
                highestWaveHardSingle = value;
            else
                highestWaveRegularSingle = value;
        }
    }

    public float BestTime
    {
        get => isHard ? bestTimeHardSingle : bestTimeRegularSingle;
        set
        {
            if (isHard)
                bestTimeHardSingle = value;
            else
                bestTimeRegularSingle = value;
        }
    }

    /// <summary>
    /// Clears only the fields in memory; stored values stay until saveData writes the zeros.
    /// </summary>
    public void resetData()
    {
        highestScoreRegularSingle = highestScoreHardSingle = 0;
        highestWaveRegularSingle = highestWaveHardSingle = 0;
        bestTimeRegularSingle = bestTimeHardSingle = 0;
    }

    /// <summary>Into the save file, or into the preference store without a writer; keys end in the plain index.</summary>
    public void saveData(int mapNumber, SaveWriter? writer)
    {
        // These key names must match those in load exactly, or a saved record is not found again.
        var n = SaveKeys.plain(mapNumber);
        var store = new RecordStore(writer);
        store.write("highestScoreRegularSingle_" + n, highestScoreRegularSingle);
        store.write("highestScoreHardSingle_" + n, highestScoreHardSingle);
        store.write("highestWaveRegularSingle_" + n, highestWaveRegularSingle);
        store.write("highestWaveHardSingle_" + n, highestWaveHardSingle);
        store.write("bestTimeRegularSingle_" + n, bestTimeRegularSingle);
        store.write("bestTimeHardSingle_" + n, bestTimeHardSingle);
    }

    public void loadDataFromFile(int mapNumber, SaveReader reader) => load(mapNumber, new RecordSource(reader));

    /// <summary>
    /// The null reader selects the preference store, as a null writer does in saveData.
    /// </summary>
    public void loadDataFromPrefs(int mapNumber) => load(mapNumber, new RecordSource(null));

    /// <summary>
    /// Each field's current value goes in with its key and the result replaces it, so what the
    /// object held before loading can matter; call resetData first for a clean start.
    /// </summary>
    void load(int mapNumber, RecordSource source)
    {
        var n = SaveKeys.plain(mapNumber);
        highestScoreRegularSingle = source.read("highestScoreRegularSingle_" + n, highestScoreRegularSingle);
        highestScoreHardSingle = source.read("highestScoreHardSingle_" + n, highestScoreHardSingle);
        highestWaveRegularSingle = source.read("highestWaveRegularSingle_" + n, highestWaveRegularSingle);
        highestWaveHardSingle = source.read("highestWaveHardSingle_" + n, highestWaveHardSingle);
        bestTimeRegularSingle = source.read("bestTimeRegularSingle_" + n, bestTimeRegularSingle);
        bestTimeHardSingle = source.read("bestTimeHardSingle_" + n, bestTimeHardSingle);
    }
}
