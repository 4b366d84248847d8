using Plorv.Game;

namespace Plorv.Workbench;

// Between levels: the loading screen, the title, the game type, the hub with its shop and difficulty, and the map.
public sealed partial class CampaignRun
{
    /// <summary>Walks the menus until a level starts or the credits come; a reason to stop, or null.</summary>
    string? walkMenus()
    {
        var lastLook = "";
        var sameFrames = 0;
        var arrived = until(
            () =>
                scene == "credits"
                || LevelManager.Instance is { currentLevelMode: not LevelManager.levelModes.tutorialLevel }
                || sameFrames > stuckFrames,
            () =>
            {
                var look = menuLook();
                sameFrames = look == lastLook ? sameFrames + menuFrames : 0;
                lastLook = look;
                actInMenus();
            },
            int.MaxValue
        );
        coinsInTheMenus = null;
        return arrived && sameFrames <= stuckFrames ? null : "stuck in the menus at " + lastLook;
    }

    /// <summary>What a player sees of the menus: the scene, the menu's screen, the chosen level and the coins.</summary>
    string menuLook() =>
        string.Join(
            " ",
            scene,
            MainMenuBehaviour.Instance?.fsmScript?.currentState?.GetType().Name,
            GameManager.Instance?.currentLevelNumber,
            GameManager.Instance?.totalCoinsCollected
        );

    void actInMenus()
    {
        if (scene == "loadingUI")
        {
            // A key held over a frame, as a finger would, and let go at the next look.
            keys.hold(Key.space, !keys.isDown(Key.space) && LoadingScreenBehaviour.Instance is { isLoaded: true });
            return;
        }
        if (MainMenuBehaviour.Instance is not { } menu)
            return;
        countSpending();
        if (answerPopups(yes: false))
            return;
        switch (menu.fsmScript?.currentState)
        {
            case State_mainGUI_showEntrancePortal:
                mouse.click(menu.mainEnterButton?.entity);
                break;
            case State_mainGUI_showGameTypeMenu:
                mouse.click(menu.gameTypeArcadeSelectBtn?.entity);
                break;
            case State_mainGUI_showMainMenu:
                inTheHub(menu);
                break;
            case State_mainGUI_showMissionMapMenu:
                onTheMap(menu);
                break;
            default:
                press(Key.escape);
                break;
        }
    }

    bool chooseDifficulty(MainMenuBehaviour menu)
    {
        if (gm.currentDifficultyIndex == difficulty)
            return false;
        var button = new[] { menu.easyBtn, menu.mediumBtn, menu.hardBtn }[difficulty];
        mouse.click(button?.entity);
        return true;
    }

    void inTheHub(MainMenuBehaviour menu)
    {
        if (chooseDifficulty(menu) || shop(menu))
            return;
        mouse.click(menu.playButton?.entity);
    }

    void onTheMap(MainMenuBehaviour menu)
    {
        if (chooseDifficulty(menu))
            return;
        if (cheapestBuy() is not null)
        {
            mouse.click(menu.backButton?.entity);
            return;
        }
        var target = nextLevel();
        var map = GameManager.mapOfLevel(target);
        var levelButton = menu.allLevelButtonScripts.ElementAtOrDefault((target - 1) % GameManager.levelsPerMap);
        if (gm.currentMapNumber != map || mouse.reachable(levelButton?.levelButton?.entity) is null)
            mouse.click(menu.allMissionButtons.ElementAtOrDefault(map)?.missionBtn?.entity);
        else if (gm.currentLevelNumber != target)
            mouse.click(levelButton?.levelButton?.entity);
        else
            mouse.click(menu.playButton?.entity);
    }

    /// <summary>The first level not won yet; while it waits for stars, the won level with the fewest stars (the
    /// level before it once the stars are there, as its win is what opens the next).</summary>
    int nextLevel()
    {
        var first = Enumerable
            .Range(1, GameManager.lastLevel)
            .FirstOrDefault(n => gm.getCurrentLevelStarsAchieved(n) == 0);
        if (first == 0 || gm.allLevelAchievements[first].Unlocked)
            return Math.Max(first, 1);
        if (gm.getTotalStarsEarned() >= gm.getUnlockLevelAtStar(first))
            return first - 1;
        return Enumerable.Range(1, first - 1).OrderBy(n => gm.getCurrentLevelStarsAchieved(n)).ThenBy(n => n).First();
    }
}
