namespace Plorv.Game;

public sealed partial class GameManager
{
    /// <summary>Puts the progress of a new game in memory; the caller saves. The endless records, the user name,
    /// the master volume and the save slot stay as they are.</summary>
    public void resetSettings()
    {
        currentLevelDifficulty = levelDifficulties.medium;
        soundSFXMultiplier = 1;
        musicMultiplier = 1;
        totalCoinsCollected = initialCoinsAvaiable;
        totalStarsCollected = 0;
        resetCustomKeys();
        foreach (var map in allMapUnlocks)
            map.isUnlockedMedium = map.isSelectedEasy = map.isSelectedMedium = map.isSelectedHard = false;
        if (allMapUnlocks.Length > 0)
            allMapUnlocks[0].IsUnlocked = allMapUnlocks[0].IsSelected = true;
        foreach (var level in allLevelAchievements)
            level.resetAchievements();
        if (allLevelAchievements.Length > 1)
            allLevelAchievements[1].Unlocked = true;
        if (allLevelAchievements.Length > 0)
            giveTutorialStars();
        foreach (var row in allWeaponUnlocks)
            row.currentLevel = 0;
        foreach (var row in allPowerupUnlocks)
            row.currentLevel = 0;
        if (allWeaponUnlocks.Length > 0)
            allWeaponUnlocks[0].currentLevel = 1;
        if (allPowerupUnlocks.Length > 0)
            allPowerupUnlocks[0].currentLevel = 1;
        foreach (var suit in allArmorUnlocks)
            suit.isUnlocked = suit.isSelected = false;
        currentZovadSuit = zovadSuits.none;
        allFriends.Clear();
        totalHealthTanks = 4;
        hasPlayedTutorial = false;
        hasBeenPlayedBefore = false;
    }

    /// <summary>Level 0, the tutorial, always holds 3 stars in each of its star fields.</summary>
    public void giveTutorialStars()
    {
        var tutorial = allLevelAchievements[0];
        tutorial.starsAchievedEasy = tutorial.starsAchievedMedium = tutorial.starsAchievedHard = 3;
    }

    /// <summary>The default bindings. Two players share the keyboard: player one on the left, player two on the arrows.</summary>
    public void resetCustomKeys()
    {
        bind(0, Key.a, Key.a, Key.leftArrow);
        bind(1, Key.d, Key.d, Key.rightArrow);
        bind(2, Key.rightShift, Key.leftShift, Key.leftControl);
        bind(3, Key.space, Key.w, Key.upArrow);
        bind(5, Key.slash, Key.rightControl, Key.keypad0);
    }

    void bind(int row, Key single, Key playerOne, Key playerTwo)
    {
        if (row >= customCtrls.Length)
            return;
        customCtrls[row].key = single;
        customCtrls[row].KeyPlayerOne = playerOne;
        customCtrls[row].keyPlayerTwo = playerTwo;
    }

    /// <summary>Empties a save slot on the slot screen.</summary>
    public void deleteSlotData(int slot) => Prefs.deleteKey("currentUserName_" + SaveKeys.plain(slot));

    public void clearAllSavedData() => Prefs.deleteAll();
}
