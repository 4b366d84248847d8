using Plorv.Content.Frontend;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>The save of a player near the end of the road: the tutorial played, every level but the last won with
/// three stars and its top score, every map open, the weapons and powerups of those levels bought and coins to spend.
/// The monkey starts from it to reach the last level, its win and the credits.</summary>
public static class LateSave
{
    const int coins = 30000;

    /// <summary>Writes the save into <paramref name="dataDir"/> by the game's own saving, from a game started there
    /// and quit again.</summary>
    public static void write(string dataDir, ulong seed)
    {
        using (var game = HeadlessGame.start(MainMenuTemplate.scene, dataDir, seed, dev: false))
        {
            var gm = GameManager.Instance ?? throw new InvalidOperationException("the menu started without its game");
            fill(gm);
            gm.SaveUsingFile();
            game.world.quit();
        }
        World.reset();
    }

    static void fill(GameManager gm)
    {
        gm.hasBeenPlayedBefore = gm.hasPlayedTutorial = true;
        gm.totalCoinsCollected = coins;
        for (var level = 1; level < gm.allLevelAchievements.Length; level++)
        {
            var record = gm.allLevelAchievements[level];
            record.Unlocked = true;
            if (level >= GameManager.lastLevel)
                continue;
            record.StarsAchieved = 3;
            record.Highscore = gm.getStarScoreTargets(level)[^1];
        }
        foreach (var map in gm.allMapUnlocks)
            map.IsUnlocked = true;
        for (var i = 0; i < gm.allWeaponSettings.Length; i++)
            if (gm.allWeaponSettings[i].unlocksAtLevel < GameManager.lastLevel)
                gm.allWeaponUnlocks[i].currentLevel = Math.Max(1, gm.allWeaponUnlocks[i].currentLevel);
        for (var i = 0; i < gm.allPowerupSettings.Length; i++)
            if (gm.allPowerupSettings[i].unlocksAtLevel < GameManager.lastLevel)
                gm.allPowerupUnlocks[i].currentLevel = Math.Max(1, gm.allPowerupUnlocks[i].currentLevel);
    }
}
