using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What a start straight in a scene needs of the game core, as if the player had come through the menus: the
/// managers running, the save read, no first-launch tutorial, and the mode, level and map that the scene's name gives
/// ("level_07" a campaign level, "map_03" an endless map).</summary>
public static class ScenePreparation
{
    public static void prepare(World world, string sceneName)
    {
        if (GameManager.Instance is null)
            PersistentManagers.addTo(world);
        var gm = GameManager.Instance!;
        gm.hasCheckedForTutorial = true;
        gm.loadSettings(1);
        gm.giveTutorialStars();
        if (number(sceneName, "level_") is { } level)
        {
            gm.currentGameMode = GameManager.gameMode.arcade;
            gm.currentLevelNumber = level;
            gm.currentMapNumber = GameManager.mapOfLevel(level);
            gm.currentLevelTries = -1;
            gm.currentLevelShowIntro = true;
        }
        else if (number(sceneName, "map_") is { } map)
        {
            gm.currentGameMode = GameManager.gameMode.endless;
            gm.currentMapNumber = map;
        }
    }

    static int? number(string sceneName, string prefix) =>
        sceneName.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(sceneName.AsSpan(prefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
