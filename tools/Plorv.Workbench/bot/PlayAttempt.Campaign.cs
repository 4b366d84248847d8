using Plorv.Game;

namespace Plorv.Workbench;

// A campaign level played on its own: the hero holds what a player has by the time he gets there.
public sealed partial class PlayAttempt
{
    /// <summary>Every weapon and powerup that the wins before the current campaign level hand out, at level 1, as the
    /// wins themselves would give them; true when that changed anything, so the level must start again.</summary>
    internal static bool grantTheUnlocksOfTheRoad(HeadlessGame game)
    {
        if (
            GameManager.Instance is not { currentGameMode: GameManager.gameMode.arcade } gm
            || LevelManager.Instance is not { currentLevelMode: not LevelManager.levelModes.tutorialLevel } level
        )
            return false;
        var before = level.currentLevelNumber;
        var changed = false;
        for (var i = 0; i < gm.allWeaponSettings.Length; i++)
            if (owed(gm.allWeaponSettings[i].unlocksAtLevel, before, gm.allWeaponUnlocks[i].currentLevel))
                (gm.allWeaponUnlocks[i].currentLevel, changed) = (1, true);
        for (var i = 0; i < gm.allPowerupSettings.Length; i++)
            if (owed(gm.allPowerupSettings[i].unlocksAtLevel, before, gm.allPowerupUnlocks[i].currentLevel))
                (gm.allPowerupUnlocks[i].currentLevel, changed) = (1, true);
        return changed;
    }

    static bool owed(int unlocksAtLevel, int level, int held) =>
        unlocksAtLevel > 0 && unlocksAtLevel < level && held == 0;
}
