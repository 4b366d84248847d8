/*
 * Turns an achievement id into the name and description a player reads. The switch in of is the
 * one source of both: all runs it over SteamStats.tableOrder to make the game service's list, and
 * applyTo runs it over the entries of a SteamStats. Wordings that vary only by floor, level or
 * seconds come from the small helpers at the end. No condition is tested here, so when a condition
 * changes its sentence must be changed by hand.
 */
using Plorv.Game;
using static Plorv.Game.SteamStats.Achievement;

namespace Plorv.Content;

/// <summary>The names and descriptions of the achievements, each true to its condition.</summary>
public static class AchievementTexts
{
    /// <summary>
    /// Indexed by the floor number itself, so the empty entry only fills slot 0. It must stay above
    /// all, whose initialiser reads it through of while the static fields are set from top to
    /// bottom.
    /// </summary>
    static readonly string[] floorNames = ["", "first", "second", "third", "fourth", "fifth"];

    /// <summary>
    /// The two range arms need the five floor ids of each kind to have consecutive values, since
    /// the floor is found by subtraction: the id two above ACH_FLOOR_01_COMBO gives 2 + 1 = 3, the
    /// third floor. An id without an arm gets two empty strings, not an exception.
    /// </summary>
    public static (string name, string description) of(SteamStats.Achievement id) =>
        id switch
        {
            ACH_WON_10_GAMES => ("On a Roll", "Win 5 levels in a row without Zovad dying."),
            ACH_WON_100_GAMES => ("Unstoppable", "Win 15 levels in a row without Zovad dying."),
            >= ACH_FLOOR_01_COMBO and <= ACH_FLOOR_05_COMBO => floorCombo(id - ACH_FLOOR_01_COMBO + 1),
            >= ACH_FLOOR_01_STARS and <= ACH_FLOOR_05_STARS => floorStars(id - ACH_FLOOR_01_STARS + 1),
            ACH_FROZENFACEHUGGER_KILLED => ("Cold Shoulder", "Dash into a frozen facehugger."),
            ACH_ALLWEAPONS_UNLOCKED => ("Armoury", "Start the game with every weapon upgraded to its last level."),
            ACH_ALLPOWERUPS_UNLOCKED => (
                "Fully Charged",
                "Start the game with every powerup upgraded to its last level."
            ),
            ACH_ALLPERKS_UNLOCKED => ("Wardrobe", "Start the game with every suit bought."),
            ACH_KILL1000_FROZENENEMIES => ("Deep Freeze", "Destroy 1000 aliens while they are frozen."),
            ACH_KILL1000_MACHINEGUN => ("Rattler", "Destroy 1000 aliens with the machine gun."),
            ACH_KILL1000_GATLINGGUN => ("Spin Cycle", "Destroy 1000 aliens with the gatling gun."),
            ACH_KILL1000_ROCKETLAUNCHER => ("Blast Radius", "Destroy 1000 aliens with the rocket launcher."),
            ACH_KILL1000_LASERBEAM => ("Straight Line", "Destroy 1000 aliens with the rail gun."),
            ACH_KILL1000_CHAINLIGHTNING => ("Storm Front", "Destroy 1000 aliens with the lightning gun."),
            ACH_SURVIVE_1MIN_LVL6 => survive(6, 45),
            ACH_SURVIVE_1MIN_LVL9 => survive(9, 30),
            ACH_SURVIVE_1MIN_LVL22 => survive(22, 60),
            ACH_SCIENTIST_LVL10 => scientist(10),
            ACH_SCIENTIST_LVL8 => scientist(8),
            ACH_SCIENTIST_LVL21 => scientist(21),
            ACH_POWERUP_FREE_LVL6 => powerupFree(6),
            ACH_POWERUP_FREE_LVL12 => powerupFree(12),
            ACH_POWERUP_FREE_LVL18 => powerupFree(18),
            _ => ("", ""),
        };

    /// <summary>Every achievement as the game service lists it, in the table's order.</summary>
    public static readonly AchievementInfo[] all =
    [
        .. SteamStats.tableOrder.Select(id =>
        {
            var (name, description) = of(id);
            return new AchievementInfo(SteamStats.defaultAndroidId(id), name, description);
        }),
    ];

    /// <summary>Gives every entry of the table its name and description.</summary>
    public static void applyTo(SteamStats stats)
    {
        // Overwrites both texts on the entry objects themselves, so running it again leaves the
        // same result.
        foreach (var entry in stats.allAchievements)
            (entry.m_strName, entry.m_strDescription) = of(entry.m_eAchievementID);
    }

    /// <summary>
    /// Takes floors 1 to 5; a 6 would run past floorNames and throw.
    /// </summary>
    static (string, string) floorCombo(int floor) =>
        (
            $"Floor {floor} Combo Master",
            $"Reach the combo goal 6 times in levels won on the {floorNames[floor]} floor."
        );

    static (string, string) floorStars(int floor) =>
        ($"Floor {floor} All Stars", $"Earn three stars on all six levels of the {floorNames[floor]} floor.");

    /// <summary>
    /// The seconds come from the arm, not from the id's name: ACH_SURVIVE_1MIN_LVL6 reads 45.
    /// </summary>
    static (string, string) survive(int level, int seconds) =>
        ($"Hands Off {level}", $"On hard, play level {level} for {seconds} seconds without firing.");

    static (string, string) scientist(int level) =>
        ($"Bodyguard {level}", $"Win level {level} without a spider's tongue reaching the scientist.");

    static (string, string) powerupFree(int level) =>
        ($"Bare Hands {level}", $"Win level {level} without pressing the powerup button.");
}
