namespace Plorv.Game;

/// <summary>The campaign's progress rules: stars, unlocks and rewards of a won level.</summary>
public sealed partial class GameManager
{
    public const int lastLevel = 30;
    public const int levelsPerMap = 6;
    const int tutorialStars = 3;
    const int maxStarTotal = 10000;
    const int fullUpgrade = 3;

    /// <summary>Stars won over all levels, without the tutorial's three.</summary>
    public int getTotalStarsEarned() =>
        Mathx.clamp(allLevelAchievements.Sum(l => l.StarsAchieved) - tutorialStars, 0, maxStarTotal);

    public int getTotalStarsAvaiable() => Mathx.clamp(3 * (allLevelAchievements.Length - 1), 0, maxStarTotal);

    public float getProgressData() => (float)getTotalStarsEarned() / getTotalStarsAvaiable();

    public int getTotalLevelsCompleted() => allLevelAchievements.Skip(1).Count(l => l.StarsAchieved > 0);

    public int getCurrentLevelHighscore(int levelNumber) => allLevelAchievements[levelNumber].Highscore;

    public int getCurrentLevelStarsAchieved(int levelNumber) => allLevelAchievements[levelNumber].StarsAchieved;

    public int getCurrentLevelCombosAchieved(int levelNumber) => allLevelAchievements[levelNumber].CombosAchieved;

    public int getUnlockLevelAtStar(int levelNumber) => allLevelSettings[levelNumber].unlockLevelAt;

    public int[] getStarScoreTargets(int levelNumber) => allLevelSettings[levelNumber].starScores;

    public int[] getStarCoinRewards(int levelNumber) => allLevelSettings[levelNumber].starCoins;

    public int getComboTarget(int levelNumber) => allLevelSettings[levelNumber].comboLimit;

    public int getComboCoin(int levelNumber) => allLevelSettings[levelNumber].comboCoins;

    public int getLevelCompletionBonus(int levelNumber) => allLevelSettings[levelNumber].levelBonus;

    public int getTimeLimit(int levelNumber) => allLevelSettings[levelNumber].levelTime;

    /// <summary>The campaign level number of the index-th level of the current map (map 2, index 0 gives 7).</summary>
    public int getCurrentLevelNumber(int indexInMap)
    {
        var number = indexInMap + levelsPerMap * currentMapNumber - (levelsPerMap - 1);
        Log.info(" Current resolved levelnumber is " + number);
        return number;
    }

    /// <summary>The map of a campaign level: 1 for levels 1 to 6, up to 5 for 25 to 30; 0 for the tutorial.</summary>
    public static int mapOfLevel(int levelNumber) => levelNumber <= 0 ? 0 : (levelNumber - 1) / levelsPerMap + 1;

    /// <summary>The reward to announce for the current level: a weapon or powerup it hands out (powerups over
    /// weapons, later rows over earlier), or bossFight when the next level waits for stars.</summary>
    public upgradeables getCurrentLevelUnlock()
    {
        var result = upgradeables.none;
        for (var i = 0; i < allWeaponSettings.Length && i < allWeaponUnlocks.Length; i++)
            if (allWeaponSettings[i].unlocksAtLevel == currentLevelNumber && allWeaponUnlocks[i].currentLevel == 0)
                result = allWeaponUnlocks[i].upgradeType;
        for (var i = 0; i < allPowerupSettings.Length && i < allPowerupUnlocks.Length; i++)
            if (allPowerupSettings[i].unlocksAtLevel == currentLevelNumber && allPowerupUnlocks[i].currentLevel == 0)
                result = allPowerupUnlocks[i].upgradeType;
        var next = currentLevelNumber + 1;
        if (next <= lastLevel - 1 && allLevelSettings[next].unlockLevelAt > 0 && !allLevelAchievements[next].Unlocked)
            result = upgradeables.bossFight;
        currentLevelUnlock = result;
        return result;
    }

    /// <summary>Hands out the current level's weapons and powerups that are not owned yet.</summary>
    public void setCurrentLevelUnlock()
    {
        for (var i = 0; i < allWeaponSettings.Length && i < allWeaponUnlocks.Length; i++)
            if (allWeaponSettings[i].unlocksAtLevel == currentLevelNumber && allWeaponUnlocks[i].currentLevel == 0)
                allWeaponUnlocks[i].currentLevel = 1;
        for (var i = 0; i < allPowerupSettings.Length && i < allPowerupUnlocks.Length; i++)
            if (allPowerupSettings[i].unlocksAtLevel == currentLevelNumber && allPowerupUnlocks[i].currentLevel == 0)
                allPowerupUnlocks[i].currentLevel = 1;
    }

    /// <summary>Opens the map that follows the current level; level 30 opens nothing.</summary>
    public void setNextLevelData()
    {
        if (currentLevelNumber is < 0 or >= lastLevel)
            return;
        var map = currentLevelNumber / levelsPerMap + 1;
        if (map < allMapUnlocks.Length)
            allMapUnlocks[map].IsUnlocked = true;
    }

    /// <summary>Records a campaign win of the current level and saves. <paramref name="highestCombo"/> is the first
    /// hero's highest combo of the level, <paramref name="secondsLeft"/> the seconds left on the level clock.
    /// Returns true when the level reached three stars with this win.</summary>
    public bool setLevelAchievements(int score, int highestCombo, float secondsLeft)
    {
        var record = allLevelAchievements[currentLevelNumber];
        var row = allLevelSettings[currentLevelNumber];
        var starsBefore = getTotalStarsEarned();
        var next = currentLevelNumber + 1;
        if (next <= lastLevel && next < allLevelSettings.Length && starsBefore >= allLevelSettings[next].unlockLevelAt)
            allLevelAchievements[next].Unlocked = true;

        if (record.Highscore < score)
            record.Highscore = score;

        var reachedThree = false;
        var targets = row.starScores;
        if (score >= targets[0] && record.StarsAchieved <= 0)
            record.StarsAchieved = 1;
        if (score >= targets[1] && record.StarsAchieved <= 1)
            record.StarsAchieved = 2;
        if (score >= targets[2] && record.StarsAchieved <= 2)
        {
            record.StarsAchieved = 3;
            reachedThree = true;
        }

        record.CombosAchieved = highestCombo >= row.comboLimit ? 1 : 0;
        if (highestCombo > record.HighestCombo)
            record.HighestCombo = highestCombo;

        // The record keeps the time used; the fastest win stands.
        var timeUsed = Math.Max(0f, row.levelTime - secondsLeft);
        if (record.BestTime <= 0 || timeUsed < record.BestTime)
            record.BestTime = timeUsed;

        SaveUsingFile();
        return reachedThree;
    }

    public bool allWeaponsAreUnlocked() =>
        allWeaponUnlocks.Length > 0 && allWeaponUnlocks.All(w => w.currentLevel >= fullUpgrade);

    public bool allPowerupsAreUnlocked() =>
        allPowerupUnlocks.Length > 0 && allPowerupUnlocks.All(p => p.currentLevel >= fullUpgrade);

    public bool allPerksAreUnlocked() => allArmorUnlocks.Length > 0 && allArmorUnlocks.All(a => a.isUnlocked);
}
