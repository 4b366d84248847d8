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

    static bool isHard => GameManager.Instance?.currentLevelDifficulty == GameManager.levelDifficulties.hard;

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

    public void resetData()
    {
        highestScoreRegularSingle = highestScoreHardSingle = 0;
        highestWaveRegularSingle = highestWaveHardSingle = 0;
        bestTimeRegularSingle = bestTimeHardSingle = 0;
    }

    /// <summary>Into the save file, or into the preference store without a writer; keys end in the plain index.</summary>
    public void saveData(int mapNumber, SaveWriter? writer)
    {
        var n = SaveKeys.plain(mapNumber);
        var store = new RecordStore(writer);
        store.write("highestScoreRegularSingle_" + n, highestScoreRegularSingle);
        store.write("highestScoreHardSingle_" + n, highestScoreHardSingle);
        store.write("highestWaveRegularSingle_" + n, highestWaveRegularSingle);
        store.write("highestWaveHardSingle_" + n, highestWaveHardSingle);
        store.write("bestTimeRegularSingle_" + n, bestTimeRegularSingle);
        store.write("bestTimeHardSingle_" + n, bestTimeHardSingle);
    }

    public void loadDataFromFile(int mapNumber, SaveReader reader)
    {
        var n = SaveKeys.plain(mapNumber);
        highestScoreRegularSingle = reader.read("highestScoreRegularSingle_" + n, highestScoreRegularSingle);
        highestScoreHardSingle = reader.read("highestScoreHardSingle_" + n, highestScoreHardSingle);
        highestWaveRegularSingle = reader.read("highestWaveRegularSingle_" + n, highestWaveRegularSingle);
        highestWaveHardSingle = reader.read("highestWaveHardSingle_" + n, highestWaveHardSingle);
        bestTimeRegularSingle = reader.read("bestTimeRegularSingle_" + n, bestTimeRegularSingle);
        bestTimeHardSingle = reader.read("bestTimeHardSingle_" + n, bestTimeHardSingle);
    }

    public void loadDataFromPrefs(int mapNumber)
    {
        var n = SaveKeys.plain(mapNumber);
        highestScoreRegularSingle = SaveKeys.prefInt("highestScoreRegularSingle_" + n, highestScoreRegularSingle);
        highestScoreHardSingle = SaveKeys.prefInt("highestScoreHardSingle_" + n, highestScoreHardSingle);
        highestWaveRegularSingle = SaveKeys.prefInt("highestWaveRegularSingle_" + n, highestWaveRegularSingle);
        highestWaveHardSingle = SaveKeys.prefInt("highestWaveHardSingle_" + n, highestWaveHardSingle);
        bestTimeRegularSingle = SaveKeys.prefFloat("bestTimeRegularSingle_" + n, bestTimeRegularSingle);
        bestTimeHardSingle = SaveKeys.prefFloat("bestTimeHardSingle_" + n, bestTimeHardSingle);
    }
}
