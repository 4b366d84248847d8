/*
 * Carries the counters and per-map arrays between the preference store and the fields. The startUp
 * routine, begun on the first frame, loads them, opens the way for later writes and then waits for
 * the save before it runs the purchase evaluation. After that an evaluation raises storeStats, and
 * the next scene load or quit writes everything through writeIfChanged.
 */
namespace Plorv.Game;

public sealed partial class SteamStats
{
    /// <summary>
    /// Each position pairs with the same case in single, so both must change together. The
    /// spellings are the stored names: correcting one would cut the game off from counts saved
    /// under it.
    /// </summary>
    static readonly string[] singleKeys =
    [
        "NumGames",
        "NumWins",
        "NumLosses",
        "frozenEnemiesKilled",
        "enemiesKilledWithMachiineGun",
        "enemiesKilledWithGatlingGun",
        "enemiesKilledWithLaserBeam",
        "enemiesKilledWithRocketLauncher",
        "enemiesKilledWithChainLighting",
        "frozenFacehuggerDashed",
        "survival_level_6",
        "survival_level_9",
        "survival_level_22",
    ];

    /// <summary>
    /// Two digits are padded, so map 3 is stored under floor_03_combo.
    /// </summary>
    public static string comboKey(int map) => $"floor_{map:00}_combo";

    public static string starsKey(int map) => $"floor_{map:00}_stars";

    /// <summary>The single statistics, in the order of <see cref="singleKeys"/>.</summary>
    ref int single(int index)
    {
        // Returning a reference lets readStats assign to the field and writeStats read it through
        // the same mapping.
        switch (index)
        {
            case 0:
                return ref totalGamesPlayed;
            case 1:
                return ref totalNumWins;
            case 2:
                return ref totalNumLosses;
            case 3:
                return ref totalFrozenEnemiesKilled;
            case 4:
                return ref totalMachineGunEnemiesKilled;
            case 5:
                return ref totalGatlingGunEnemiesKilled;
            case 6:
                return ref totalLaserBeamEnemiesKilled;
            case 7:
                return ref totalRocketLauncherEnemiesKilled;
            case 8:
                return ref totalLightingGunEnemiesKilled;
            case 9:
                return ref totalFrozenFacehuggersDashed;
            case 10:
                return ref survivalOnLevel6;
            case 11:
                return ref survivalOnLevel9;
            // Takes index 12 and anything beyond, so a key appended without its own case would
            // overwrite survivalOnLevel22.
            default:
                return ref survivalOnLevel22;
        }
    }

    IEnumerator startUp()
    {
        floor_combos = new int[mapSlots];
        floor_stars = new int[mapSlots];
        readStats();
        writeStats();
        // Set only after the read; before it, a scene load could write the initial zeros over the
        // saved counts.
        intialStatsSet = true;
        storedStatsSuccessfully = true;
        // The purchase achievements read the unlocks, which are known only once the save has been read.
        while (GameManager.Instance is not { progressIsKnown: true })
            yield return null;
        // The one evaluation with the purchase check on. Achieved marks are not stored, so it also
        // unlocks again what the loaded counters already satisfy.
        evaluateAchievements(false, true);
    }

    public void readStats()
    {
        for (var i = 0; i < singleKeys.Length; i++)
            single(i) = Prefs.getInt(singleKeys[i]);
        // Slot 0 is read and written like the rest, though maps count from 1.
        for (var map = 0; map < mapSlots; map++)
        {
            floor_combos[map] = Prefs.getInt(comboKey(map));
            floor_stars[map] = Prefs.getInt(starsKey(map));
        }
    }

    /// <summary>Writes every statistic to the preference store and the store to the device.</summary>
    public void writeStats()
    {
        // Reading through at stores 0 for a missing slot if an array is shorter than mapSlots.
        for (var map = 0; map < mapSlots; map++)
            Prefs.setInt(comboKey(map), at(floor_combos, map));
        for (var map = 0; map < mapSlots; map++)
            Prefs.setInt(starsKey(map), at(floor_stars, map));
        for (var i = 0; i < singleKeys.Length; i++)
            Prefs.setInt(singleKeys[i], single(i));
        Prefs.save();
        storedStatsSuccessfully = true;
        storeStats = false;
    }

    // What play counted is written at each scene load and on quit, so it outlasts a restart.
    void writeIfChanged()
    {
        if (storeStats && intialStatsSet)
            writeStats();
    }
}
