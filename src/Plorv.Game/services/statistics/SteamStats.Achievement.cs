/*
 * Names the achievements by fixed numbers on which the rest of the class builds. The number goes
 * into the game service id through defaultAndroidId, tableOrder rebuilds the list from number
 * ranges, and conditionHolds does arithmetic on the floor groups. Renumbering or inserting a
 * member therefore shifts ids and conditions together.
 */
namespace Plorv.Game;

public sealed partial class SteamStats
{
    /// <summary>The game's achievements. The two kill achievements of the rocket launcher and the rail gun swap
    /// places in the table.</summary>
    public enum Achievement
    {
        ACH_WON_10_GAMES = 0,
        ACH_WON_100_GAMES = 1,
        /// <summary>
        /// The five combo values must stay consecutive, as must the five star values:
        /// ACH_FLOOR_03_COMBO gives map 4 - 2 + 1 = 3.
        /// </summary>
        ACH_FLOOR_01_COMBO = 2,
        ACH_FLOOR_02_COMBO = 3,
        ACH_FLOOR_03_COMBO = 4,
        ACH_FLOOR_04_COMBO = 5,
        ACH_FLOOR_05_COMBO = 6,
        ACH_FLOOR_01_STARS = 7,
        ACH_FLOOR_02_STARS = 8,
        ACH_FLOOR_03_STARS = 9,
        ACH_FLOOR_04_STARS = 10,
        ACH_FLOOR_05_STARS = 11,
        ACH_FROZENFACEHUGGER_KILLED = 12,
        ACH_ALLWEAPONS_UNLOCKED = 13,
        ACH_ALLPOWERUPS_UNLOCKED = 14,
        ACH_ALLPERKS_UNLOCKED = 15,
        ACH_KILL1000_FROZENENEMIES = 16,
        ACH_KILL1000_MACHINEGUN = 17,
        ACH_KILL1000_GATLINGGUN = 18,
        ACH_KILL1000_LASERBEAM = 19,
        ACH_KILL1000_ROCKETLAUNCHER = 20,
        ACH_KILL1000_CHAINLIGHTNING = 21,
        ACH_SURVIVE_1MIN_LVL6 = 22,
        ACH_SURVIVE_1MIN_LVL9 = 23,
        ACH_SURVIVE_1MIN_LVL22 = 24,
        ACH_SCIENTIST_LVL10 = 25,
        ACH_SCIENTIST_LVL8 = 26,
        ACH_SCIENTIST_LVL21 = 27,
        ACH_POWERUP_FREE_LVL6 = 28,
        ACH_POWERUP_FREE_LVL12 = 29,
        ACH_POWERUP_FREE_LVL18 = 30,
    }
}
