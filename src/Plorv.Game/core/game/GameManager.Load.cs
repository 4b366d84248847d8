/*
 * Restores the player's progress into the manager's fields and rows, either from the save file or
 * from the preference copy. loadSettings sets starting values, picks the source, then marks the
 * save as known and applies the master volume. Both readers hand over each row's present value as
 * the fallback, so whatever is in memory beforehand decides what a missing entry becomes. The keys
 * they build must stay equal to those written by writeSave and SaveUsingPreferences, so a renamed
 * key needs the same change on both sides.
 */
namespace Plorv.Game;

public sealed partial class GameManager
{
    /// <summary>Reads the saved progress: the save file when there is one (or its last good copy), else the
    /// preference copy. A tag that is missing or unreadable costs only its own value.</summary>
    public void loadSettings(int slot)
    {
        // The slot is only remembered: it selects neither the file nor the preference keys.
        currentActivatedSaveSlot = slot;
        // These starting values come before the read because the readers use them as fallbacks.
        // Bindings, achievements, unlocks and difficulty are not reset here, so a missing entry
        // leaves those as they stand in memory.
        hasBeenPlayedBefore = false;
        hasPlayedTutorial = false;
        soundSFXMultiplier = 1;
        musicMultiplier = 1;
        totalCoinsCollected = 0;
        totalHealthTanks = 4;
        currentUserName = "";

        // A null reader means no file could be opened, and the preferences are used instead.
        if (saveFile.openRead() is { } reader)
            loadSettingsFromFile(reader);
        else
            loadSettingsFromPlayerPrefs();
        // Lifts the guard in SaveUsingFile and SaveUsingPreferences, which refuse to write over an
        // existing file until this is set. It must follow the read, or a save could replace
        // progress that was never loaded.
        saveIsKnown = true;
        // Saving writes the listener's volume, not totalAudioVolume, so without this step the next
        // save would lose the loaded volume.
        listenerVolume = totalAudioVolume;
    }

    /// <summary>
    /// Called directly, this neither lifts the save guard nor applies the volume; loadSettings does
    /// both afterwards.
    /// </summary>
    public void loadSettingsFromFile(SaveReader r)
    {
        if (debugMode)
            Log.info("LOAD/SAVE~ Loading from File: " + saveFileName);
        // The fallback is a fixed 1, unlike the values below, which fall back to the field's
        // present content.
        totalAudioVolume = r.read("totalAudioVolume", 1f);
        hasBeenPlayedBefore = r.read("hasBeenPlayedBefore", hasBeenPlayedBefore);
        hasPlayedTutorial = r.read("hasPlayedTutorial", hasPlayedTutorial);
        currentUserName = r.read("currentUserName", currentUserName);
        soundSFXMultiplier = r.read("soundSFXMultiplier", soundSFXMultiplier);
        musicMultiplier = r.read("musicMultiplier", musicMultiplier);
        totalCoinsCollected = r.read("totalCoinsCollected", totalCoinsCollected);
        totalHealthTanks = r.read("totalHealthTanks", totalHealthTanks);
        loadControlsFromFile(r);
        for (var i = 0; i < allLevelAchievements.Length; i++)
            allLevelAchievements[i].loadAchievements(i, r);
        for (var i = 0; i < allEndlessAchievements.Length; i++)
            allEndlessAchievements[i].loadDataFromFile(i, r);
        for (var i = 0; i < allMapUnlocks.Length; i++)
            allMapUnlocks[i].loadUnlocks(i, r);
        loadKitFromFile(r);
        // Stored as the member's name, so renaming an enum member makes older saves unreadable for
        // this value.
        currentLevelDifficulty = r.read("currentLevelDifficulty", currentLevelDifficulty, parseEnum<levelDifficulties>);
        currentConnectionType = r.read("currentConnectionType", currentConnectionType, parseEnum<connectionType>);
        // Logged whether or not debugMode is set.
        if (r.skipped.Count > 0)
            Log.info(
                $"LOAD/SAVE~ {r.skipped.Count} saved values missing or unreadable, kept as they were: {string.Join(", ", r.skipped)}"
            );
    }

    public void loadSettingsFromPlayerPrefs()
    {
        if (debugMode)
            Log.info("LOAD/SAVE~ Loading from Preferences...");
        // Fixed to match the suffix SaveUsingPreferences writes, whatever slot loadSettings was
        // given.
        const string slot = "_1";
        // The volume and the two flags below carry no slot suffix, just as they are saved.
        totalAudioVolume = SaveKeys.prefFloat("totalAudioVolume", 1f);
        hasBeenPlayedBefore = SaveKeys.prefBool("hasBeenPlayedBefore", hasBeenPlayedBefore);
        hasPlayedTutorial = SaveKeys.prefBool("hasPlayedTutorial", hasPlayedTutorial);
        soundSFXMultiplier = SaveKeys.prefFloat("soundSFXMultiplier" + slot, soundSFXMultiplier);
        musicMultiplier = SaveKeys.prefFloat("musicMultiplier" + slot, musicMultiplier);
        totalCoinsCollected = SaveKeys.prefInt("totalCoinsCollected" + slot, totalCoinsCollected);
        totalHealthTanks = SaveKeys.prefInt("totalHealthTanks" + slot, totalHealthTanks);
        // The user name is not read from the preferences, so currentUserName keeps the value it
        // had.
        loadControlsFromPrefs(slot);
        for (var i = 0; i < allLevelAchievements.Length; i++)
            allLevelAchievements[i].loadAchievements(i);
        for (var i = 0; i < allEndlessAchievements.Length; i++)
            allEndlessAchievements[i].loadDataFromPrefs(i);
        for (var i = 0; i < allMapUnlocks.Length; i++)
            allMapUnlocks[i].loadUnlocks(i);
        loadKitFromPrefs(slot);
        // parseEnum gives null for text that is not an exact member name, and the present
        // difficulty then stays.
        currentLevelDifficulty =
            parseEnum<levelDifficulties>(SaveKeys.prefString("currentLevelDifficulty" + slot, ""))
            ?? currentLevelDifficulty;
        currentConnectionType =
            parseEnum<connectionType>(SaveKeys.prefString("currentConnectionType" + slot, "")) ?? currentConnectionType;
    }

    /// <summary>Each row of the key bindings: the shared key and each player's own.</summary>
    void loadControlsFromFile(SaveReader r)
    {
        for (var i = 0; i < customCtrls.Length; i++)
        {
            // Row 3 gives "03", hence the tags customCtrls_03, customCtrls_one_03 and
            // customCtrls_two_03.
            var nn = SaveKeys.twoDigits(i);
            var row = customCtrls[i];
            row.key = r.read("customCtrls_" + nn, row.key, parseKey);
            row.KeyPlayerOne = r.read("customCtrls_one_" + nn, row.KeyPlayerOne, parseKey);
            row.keyPlayerTwo = r.read("customCtrls_two_" + nn, row.keyPlayerTwo, parseKey);
        }
    }

    /// <summary>The levels owned of each weapon and powerup, which bring their totals up to date, and the suits
    /// unlocked and chosen.</summary>
    void loadKitFromFile(SaveReader r)
    {
        for (var i = 0; i < allWeaponUnlocks.Length; i++)
        {
            var row = allWeaponUnlocks[i];
            row.currentLevel = r.read("currentLevelWeapon_" + SaveKeys.twoDigits(i), row.currentLevel);
            // Runs after the level is assigned so that the totals are refreshed with the loaded
            // level; skipped while there is no SettingsManager.
            SettingsManager.Instance?.updateUpgradeTotals(row.upgradeType);
        }
        for (var i = 0; i < allPowerupUnlocks.Length; i++)
        {
            var row = allPowerupUnlocks[i];
            row.currentLevel = r.read("currentLevelPowerup_" + SaveKeys.twoDigits(i), row.currentLevel);
            SettingsManager.Instance?.updateUpgradeTotals(row.upgradeType);
        }
        for (var i = 0; i < allArmorUnlocks.Length; i++)
        {
            var row = allArmorUnlocks[i];
            row.isUnlocked = r.read("isUnlockedArmor_" + SaveKeys.twoDigits(i), row.isUnlocked);
            row.isSelected = r.read("isSelectedArmor_" + SaveKeys.twoDigits(i), row.isSelected);
            // Suit values start one above the row index because 0 is none: row 1 gives 2,
            // suit_02_shield. If several rows are selected the last one wins, and if none is,
            // currentZovadSuit keeps its earlier value.
            if (row.isSelected)
                currentZovadSuit = (zovadSuits)(i + 1);
        }
    }

    /// <summary>The key bindings as <see cref="loadControlsFromFile"/> reads them, from the slot's preferences.</summary>
    void loadControlsFromPrefs(string slot)
    {
        for (var i = 0; i < customCtrls.Length; i++)
        {
            var nn = SaveKeys.twoDigits(i);
            var row = customCtrls[i];
            // The suffix comes last, after the row number: row 3 reads customCtrls_03_1.
            row.key = prefKey("customCtrls_" + nn + slot, row.key);
            row.KeyPlayerOne = prefKey("customCtrls_one_" + nn + slot, row.KeyPlayerOne);
            row.keyPlayerTwo = prefKey("customCtrls_two_" + nn + slot, row.keyPlayerTwo);
        }
    }

    /// <summary>The kit as <see cref="loadKitFromFile"/> reads it, from the slot's preferences.</summary>
    void loadKitFromPrefs(string slot)
    {
        for (var i = 0; i < allWeaponUnlocks.Length; i++)
        {
            var row = allWeaponUnlocks[i];
            row.currentLevel = SaveKeys.prefInt("currentLevelWeapon_" + SaveKeys.twoDigits(i) + slot, row.currentLevel);
            // As in the file reader, the level must be in place before the totals are refreshed.
            SettingsManager.Instance?.updateUpgradeTotals(row.upgradeType);
        }
        for (var i = 0; i < allPowerupUnlocks.Length; i++)
        {
            var row = allPowerupUnlocks[i];
            row.currentLevel = SaveKeys.prefInt(
                "currentLevelPowerup_" + SaveKeys.twoDigits(i) + slot,
                row.currentLevel
            );
            SettingsManager.Instance?.updateUpgradeTotals(row.upgradeType);
        }
        for (var i = 0; i < allArmorUnlocks.Length; i++)
        {
            var row = allArmorUnlocks[i];
            row.isUnlocked = SaveKeys.prefBool("isUnlockedArmor_" + SaveKeys.twoDigits(i) + slot, row.isUnlocked);
            row.isSelected = SaveKeys.prefBool("isSelectedArmor_" + SaveKeys.twoDigits(i) + slot, row.isSelected);
            // Same rule as for the file: row index plus one, with the last selected row winning.
            if (row.isSelected)
                currentZovadSuit = (zovadSuits)(i + 1);
        }
    }

    /// <summary>
    /// Null, rather than some default key, tells the caller to keep the present binding.
    /// </summary>
    static Key? parseKey(string name) => KeyNames.tryParse(name, out var key) ? key : null;

    /// <summary>
    /// A preference that holds no known key name leaves the binding at current.
    /// </summary>
    static Key prefKey(string key, Key current) => parseKey(SaveKeys.prefString(key, "")) ?? current;

    /// <summary>A member by its exact name; numbers, lists of names and unknown names give nothing.</summary>
    static T? parseEnum<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.Ordinal) ? Enum.Parse<T>(name) : null;
}
