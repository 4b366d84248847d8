/*
 * Decides which achievements exist, in what order, and when each is earned. The evaluation walks
 * the table built here and asks conditionHolds about each entry not yet achieved. The answer comes
 * from the lifetime counters, the flags of the current attempt and the game manager's state, and
 * nothing is changed on the way. The two check arguments tell which event asked, because some
 * conditions mean something only at that moment.
 */
namespace Plorv.Game;

public sealed partial class SteamStats
{
    /// <summary>The table's order: the enumeration's, with the rocket launcher's kills before the rail gun's.</summary>
    public static readonly Achievement[] tableOrder =
    [
        .. Enumerable.Range(0, 19).Select(i => (Achievement)i),
        Achievement.ACH_KILL1000_ROCKETLAUNCHER,
        Achievement.ACH_KILL1000_LASERBEAM,
        .. Enumerable.Range(21, 10).Select(i => (Achievement)i),
    ];

    /// <summary>The game service's id of each achievement, by enumeration value.</summary>
    public static string defaultAndroidId(Achievement id) => $"PLORVACHIEVEMENT{(int)id:00}";

    /// <summary>
    /// Each call builds new entries, all not yet achieved. Position and enumeration value differ at
    /// two places: index 19 holds value 20, whose id ends in 20, so find an entry by its
    /// m_eAchievementID.
    /// </summary>
    static Achievement_t[] defaultTable() =>
        [.. tableOrder.Select(id => new Achievement_t(id, "", "", defaultAndroidId(id)))];

    /// <summary>Whether the achievement's condition holds now. The special check admits the scientist and
    /// powerup-free achievements (a won level), the purchase check the all-upgrades ones (the start-up).</summary>
    public bool conditionHolds(Achievement id, bool specialCheck, bool purchaseCheck)
    {
        var gm = GameManager.Instance;
        // Without a game manager the level is -1, which matches no level below, and hard is false.
        var level = gm?.currentLevelNumber ?? -1;
        var hard = gm?.currentLevelDifficulty == GameManager.levelDifficulties.hard;
        // checkSurvivalTime raises hasCheckedTime once play time reaches the mark, such as 30 on
        // level 9, and evaluates at once. A fire press before that rules the attempt out, since
        // the flag stays up until a scene load clears it.
        bool survived(int onLevel) => level == onLevel && hard && hasCheckedTime && !hasPressedFireButton;
        // An untouched scientist is also the state at the start of a level, so without
        // specialCheck, which countWin passes, any early evaluation would unlock this.
        bool scientistSafe(int onLevel) => specialCheck && level == onLevel && !scientistHasBeenTouched;
        bool powerupFree(int onLevel) => specialCheck && level == onLevel && !powerupHasBeenUsed;
        // In the floor ranges the distance from the first member plus 1 is the map number:
        // ACH_FLOOR_03_STARS gives 9 - 7 + 1 = 3, so floor_stars[3] must reach 6, the number of
        // levels uploadLocalComboAndStars counts per map.
        return id switch
        {
            Achievement.ACH_WON_10_GAMES => totalNumWins >= 5,
            Achievement.ACH_WON_100_GAMES => totalNumWins >= 15,
            >= Achievement.ACH_FLOOR_01_COMBO and <= Achievement.ACH_FLOOR_05_COMBO => at(
                floor_combos,
                id - Achievement.ACH_FLOOR_01_COMBO + 1
            ) >= 6,
            >= Achievement.ACH_FLOOR_01_STARS and <= Achievement.ACH_FLOOR_05_STARS => at(
                floor_stars,
                id - Achievement.ACH_FLOOR_01_STARS + 1
            ) >= 6,
            Achievement.ACH_FROZENFACEHUGGER_KILLED => totalFrozenFacehuggersDashed >= 1,
            Achievement.ACH_ALLWEAPONS_UNLOCKED => purchaseCheck && gm is not null && gm.allWeaponsAreUnlocked(),
            Achievement.ACH_ALLPOWERUPS_UNLOCKED => purchaseCheck && gm is not null && gm.allPowerupsAreUnlocked(),
            Achievement.ACH_ALLPERKS_UNLOCKED => purchaseCheck && gm is not null && gm.allPerksAreUnlocked(),
            Achievement.ACH_KILL1000_FROZENENEMIES => totalFrozenEnemiesKilled >= 1000,
            Achievement.ACH_KILL1000_MACHINEGUN => totalMachineGunEnemiesKilled >= 1000,
            Achievement.ACH_KILL1000_GATLINGGUN => totalGatlingGunEnemiesKilled >= 1000,
            Achievement.ACH_KILL1000_ROCKETLAUNCHER => totalRocketLauncherEnemiesKilled >= 1000,
            Achievement.ACH_KILL1000_LASERBEAM => totalLaserBeamEnemiesKilled >= 1000,
            Achievement.ACH_KILL1000_CHAINLIGHTNING => totalLightingGunEnemiesKilled >= 1000,
            Achievement.ACH_SURVIVE_1MIN_LVL6 => survived(6),
            Achievement.ACH_SURVIVE_1MIN_LVL9 => survived(9),
            Achievement.ACH_SURVIVE_1MIN_LVL22 => survived(22),
            Achievement.ACH_SCIENTIST_LVL10 => scientistSafe(10),
            Achievement.ACH_SCIENTIST_LVL8 => scientistSafe(8),
            Achievement.ACH_SCIENTIST_LVL21 => scientistSafe(21),
            Achievement.ACH_POWERUP_FREE_LVL6 => powerupFree(6),
            Achievement.ACH_POWERUP_FREE_LVL12 => powerupFree(12),
            Achievement.ACH_POWERUP_FREE_LVL18 => powerupFree(18),
            _ => false,
        };
    }

    /// <summary>
    /// An index outside the array counts as 0 instead of throwing, so a short array leaves a floor
    /// achievement locked.
    /// </summary>
    static int at(int[] values, int index) => index >= 0 && index < values.Length ? values[index] : 0;
}
