namespace Plorv.Game;

public sealed partial class GameManager
{
    /// <summary>True once the save of this run has been read, or there was none to read: from then on a save cannot
    /// write a new game over progress it never saw.</summary>
    bool saveIsKnown;

    /// <summary>The saved progress has been read, or there was none to read.</summary>
    public bool progressIsKnown => saveIsKnown;

    /// <summary>The save file's path under the data folder, as <see cref="saveFileName"/> held it at creation.</summary>
    string saveFilePath = defaultSaveFile;

    StoredFile saveFile => world.storage.file(saveFilePath);

    /// <summary>Writes the save file (the slot is not used).</summary>
    public void saveSettings(int slot) => SaveUsingFile();

    public void SaveUsingFile()
    {
        if (!saveIsKnown && saveFile.exists)
        {
            Log.info("LOAD/SAVE~ Not saving: the save on the device has not been read yet");
            return;
        }
        if (debugMode)
            Log.info("LOAD/SAVE~ Saving data in: " + saveFileName);
        var writer = saveFile.beginWrite();
        writeSave(writer);
        if (writer.commit())
            saveIsKnown = true;
    }

    void writeSave(SaveWriter w)
    {
        w.write("totalAudioVolume", listenerVolume);
        w.write("hasBeenPlayedBefore", hasBeenPlayedBefore);
        w.write("hasPlayedTutorial", hasPlayedTutorial);
        w.write("currentUserName", currentUserName);
        w.write("soundSFXMultiplier", soundSFXMultiplier);
        w.write("musicMultiplier", musicMultiplier);
        w.write("totalCoinsCollected", totalCoinsCollected);
        w.write("totalHealthTanks", totalHealthTanks);
        for (var i = 0; i < customCtrls.Length; i++)
        {
            var nn = SaveKeys.twoDigits(i);
            w.write("customCtrls_" + nn, KeyNames.name(customCtrls[i].key));
            w.write("customCtrls_one_" + nn, KeyNames.name(customCtrls[i].KeyPlayerOne));
            w.write("customCtrls_two_" + nn, KeyNames.name(customCtrls[i].keyPlayerTwo));
        }
        for (var i = 0; i < allEndlessAchievements.Length; i++)
            allEndlessAchievements[i].saveData(i, w);
        for (var i = 0; i < allLevelAchievements.Length; i++)
            allLevelAchievements[i].saveAchievements(i, w);
        for (var i = 0; i < allMapUnlocks.Length; i++)
            allMapUnlocks[i].saveUnlocks(i, w);
        for (var i = 0; i < allWeaponUnlocks.Length; i++)
            w.write("currentLevelWeapon_" + SaveKeys.twoDigits(i), allWeaponUnlocks[i].currentLevel);
        for (var i = 0; i < allPowerupUnlocks.Length; i++)
            w.write("currentLevelPowerup_" + SaveKeys.twoDigits(i), allPowerupUnlocks[i].currentLevel);
        for (var i = 0; i < allArmorUnlocks.Length; i++)
        {
            w.write("isUnlockedArmor_" + SaveKeys.twoDigits(i), allArmorUnlocks[i].isUnlocked);
            w.write("isSelectedArmor_" + SaveKeys.twoDigits(i), allArmorUnlocks[i].isSelected);
        }
        w.write("currentLevelDifficulty", currentLevelDifficulty.ToString());
        w.write("currentConnectionType", currentConnectionType.ToString());
    }

    /// <summary>The preference copy of the save, written on quit; its slot-1 keys feed the save-slot screen.</summary>
    public void SaveUsingPreferences()
    {
        if (!saveIsKnown && saveFile.exists)
            return;
        if (debugMode)
            Log.info("LOAD/SAVE~ Saving using Preferences...");
        const string slot = "_1";
        Prefs.setFloat("totalAudioVolume", listenerVolume);
        Prefs.setBool("hasBeenPlayedBefore", hasBeenPlayedBefore);
        Prefs.setBool("hasPlayedTutorial", hasPlayedTutorial);
        Prefs.setInt("currentActivatedSaveSlot", 1);
        // The key is also the first profile's name on the profiles screen: a game with no name of its own keeps the
        // one the player typed there.
        if (currentUserName.Length > 0)
            Prefs.setString("currentUserName" + slot, currentUserName);
        Prefs.setFloat("soundSFXMultiplier" + slot, soundSFXMultiplier);
        Prefs.setFloat("musicMultiplier" + slot, musicMultiplier);
        Prefs.setInt("totalCoinsCollected" + slot, totalCoinsCollected);
        Prefs.setInt("totalHealthTanks" + slot, totalHealthTanks);
        saveControlsToPrefs(slot);
        for (var i = 0; i < allEndlessAchievements.Length; i++)
            allEndlessAchievements[i].saveData(i, null);
        for (var i = 0; i < allLevelAchievements.Length; i++)
            allLevelAchievements[i].saveAchievements(i, null);
        for (var i = 0; i < allMapUnlocks.Length; i++)
            allMapUnlocks[i].saveUnlocks(i, null);
        saveKitToPrefs(slot);
        Prefs.setString("currentLevelDifficulty" + slot, currentLevelDifficulty.ToString());
        Prefs.setString("currentConnectionType" + slot, currentConnectionType.ToString());
        Prefs.save();
    }

    void saveControlsToPrefs(string slot)
    {
        for (var i = 0; i < customCtrls.Length; i++)
        {
            var nn = SaveKeys.twoDigits(i);
            Prefs.setString("customCtrls_" + nn + slot, KeyNames.name(customCtrls[i].key));
            Prefs.setString("customCtrls_one_" + nn + slot, KeyNames.name(customCtrls[i].KeyPlayerOne));
            Prefs.setString("customCtrls_two_" + nn + slot, KeyNames.name(customCtrls[i].keyPlayerTwo));
        }
    }

    void saveKitToPrefs(string slot)
    {
        for (var i = 0; i < allWeaponUnlocks.Length; i++)
            Prefs.setInt("currentLevelWeapon_" + SaveKeys.twoDigits(i) + slot, allWeaponUnlocks[i].currentLevel);
        for (var i = 0; i < allPowerupUnlocks.Length; i++)
            Prefs.setInt("currentLevelPowerup_" + SaveKeys.twoDigits(i) + slot, allPowerupUnlocks[i].currentLevel);
        for (var i = 0; i < allArmorUnlocks.Length; i++)
        {
            Prefs.setBool("isUnlockedArmor_" + SaveKeys.twoDigits(i) + slot, allArmorUnlocks[i].isUnlocked);
            Prefs.setBool("isSelectedArmor_" + SaveKeys.twoDigits(i) + slot, allArmorUnlocks[i].isSelected);
        }
    }
}
