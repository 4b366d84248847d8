namespace Plorv.Game;

/// <summary>The saved record of one campaign level. Only the high score and the best time are held per difficulty;
/// stars, the combo goal, the highest combo and the selection are one value each, stored under all three difficulties' keys.</summary>
public sealed class LevelAchievements
{
    public bool isSelectedEasy;
    public bool isSelectedMedium;
    public bool isSelectedHard;
    public bool unlockedMedium = true;
    public int highscoreEasy;
    public int highscoreMedium;
    public int highscoreHard;
    public int starsAchievedEasy;
    public int starsAchievedMedium;
    public int starsAchievedHard;
    public int combosAchievedEasy;
    public int combosAchievedMedium;
    public int combosAchievedHard;

    /// <summary>Seconds.</summary>
    public float bestTimeEasy;
    public float bestTimeMedium;
    public float bestTimeHard;
    public int highestComboEasy;
    public int highestComboMedium;
    public int highestComboHard;

    static GameManager.levelDifficulties difficulty =>
        GameManager.Instance?.currentLevelDifficulty ?? GameManager.levelDifficulties.easy;

    public bool IsSelected
    {
        get => isSelectedMedium;
        set => isSelectedMedium = value;
    }

    public bool Unlocked
    {
        get => unlockedMedium;
        set => unlockedMedium = value;
    }

    /// <summary>The current difficulty's high score; the setter stores without comparing.</summary>
    public int Highscore
    {
        get => ofDifficulty(ref highscoreEasy, ref highscoreMedium, ref highscoreHard);
        set => ofDifficulty(ref highscoreEasy, ref highscoreMedium, ref highscoreHard) = value;
    }

    /// <summary>The current difficulty's best time in seconds; the setter stores without comparing.</summary>
    public float BestTime
    {
        get => ofDifficulty(ref bestTimeEasy, ref bestTimeMedium, ref bestTimeHard);
        set => ofDifficulty(ref bestTimeEasy, ref bestTimeMedium, ref bestTimeHard) = value;
    }

    /// <summary>The one of a record's three copies that the current difficulty plays for.</summary>
    static ref T ofDifficulty<T>(ref T easy, ref T medium, ref T hard)
    {
        switch (difficulty)
        {
            case GameManager.levelDifficulties.medium:
                return ref medium;
            case GameManager.levelDifficulties.hard:
                return ref hard;
            default:
                return ref easy;
        }
    }

    /// <summary>0 to 3, for every difficulty.</summary>
    public int StarsAchieved
    {
        get => starsAchievedMedium;
        set => starsAchievedMedium = value;
    }

    /// <summary>1 when the combo goal was reached on the latest win.</summary>
    public int CombosAchieved
    {
        get => combosAchievedMedium;
        set => combosAchievedMedium = value;
    }

    public int HighestCombo
    {
        get => highestComboMedium;
        set => highestComboMedium = value;
    }

    public void resetAchievements()
    {
        isSelectedEasy = isSelectedMedium = isSelectedHard = false;
        unlockedMedium = false;
        highscoreEasy = highscoreMedium = highscoreHard = 0;
        starsAchievedEasy = starsAchievedMedium = starsAchievedHard = 0;
        combosAchievedEasy = combosAchievedMedium = combosAchievedHard = 0;
        bestTimeEasy = bestTimeMedium = bestTimeHard = 0;
        highestComboEasy = highestComboMedium = highestComboHard = 0;
    }

    /// <summary>Into the save file, or into the preference store without a writer (stars then go Easy, Medium, Hard).</summary>
    public void saveAchievements(int levelNumber, SaveWriter? writer)
    {
        var nn = SaveKeys.twoDigits(levelNumber);
        var store = new RecordStore(writer);
        store.write("unlockedMedium_" + nn, Unlocked);
        store.write("highscoreEasy_" + nn, highscoreEasy);
        store.write("highscoreMedium_" + nn, highscoreMedium);
        store.write("highscoreHard_" + nn, highscoreHard);
        store.write("starsAchievedEasy_" + nn, StarsAchieved);
        if (writer is null)
        {
            store.write("starsAchievedMedium_" + nn, StarsAchieved);
            store.write("starsAchievedHard_" + nn, StarsAchieved);
        }
        else
        {
            store.write("starsAchievedHard_" + nn, StarsAchieved);
            store.write("starsAchievedMedium_" + nn, StarsAchieved);
        }
        store.write("combosAchievedEasy_" + nn, CombosAchieved);
        store.write("combosAchievedMedium_" + nn, CombosAchieved);
        store.write("combosAchievedHard_" + nn, CombosAchieved);
        store.write("bestTimeEasy_" + nn, bestTimeEasy);
        store.write("bestTimeMedium_" + nn, bestTimeMedium);
        store.write("bestTimeHard_" + nn, bestTimeHard);
        store.write("highestComboEasy_" + nn, HighestCombo);
        store.write("highestComboMedium_" + nn, HighestCombo);
        store.write("highestComboHard_" + nn, HighestCombo);
        store.write("isSelectedEasy_" + nn, IsSelected);
        store.write("isSelectedMedium_" + nn, IsSelected);
        store.write("isSelectedHard_" + nn, IsSelected);
    }

    /// <summary>From the save file; each single value keeps the last of its three tags read (Hard).</summary>
    public void loadAchievements(int levelNumber, SaveReader reader) => load(levelNumber, new RecordSource(reader));

    /// <summary>From the preference store, each key only when present.</summary>
    public void loadAchievements(int levelNumber) => load(levelNumber, new RecordSource(null));

    void load(int levelNumber, RecordSource source)
    {
        var nn = SaveKeys.twoDigits(levelNumber);
        unlockedMedium = source.read("unlockedMedium_" + nn, unlockedMedium);
        highscoreEasy = source.read("highscoreEasy_" + nn, highscoreEasy);
        highscoreMedium = source.read("highscoreMedium_" + nn, highscoreMedium);
        highscoreHard = source.read("highscoreHard_" + nn, highscoreHard);
        foreach (var d in difficultyNames)
            starsAchievedMedium = source.read($"starsAchieved{d}_{nn}", starsAchievedMedium);
        foreach (var d in difficultyNames)
            combosAchievedMedium = source.read($"combosAchieved{d}_{nn}", combosAchievedMedium);
        bestTimeEasy = source.read("bestTimeEasy_" + nn, bestTimeEasy);
        bestTimeMedium = source.read("bestTimeMedium_" + nn, bestTimeMedium);
        bestTimeHard = source.read("bestTimeHard_" + nn, bestTimeHard);
        foreach (var d in difficultyNames)
            highestComboMedium = source.read($"highestCombo{d}_{nn}", highestComboMedium);
        foreach (var d in difficultyNames)
            isSelectedMedium = source.read($"isSelected{d}_{nn}", isSelectedMedium);
    }

    static readonly string[] difficultyNames = ["Easy", "Medium", "Hard"];
}
