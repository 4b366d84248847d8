namespace Plorv.Game;

/// <summary>The menu's start: back from a level it opens the map; otherwise it loads the save and opens the title.</summary>
public sealed class State_mainGUI_init : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        menu.blackCoverObj?.setActive(false);
        if (GameManager.Instance is not { } gm)
        {
            changeState<State_mainGUI_showEntrancePortal>();
            return;
        }
        if (gm.showLevelSelectOnStart)
            backFromPlay(menu, gm);
        else
            openTitle(menu, gm);
        gm.giveTutorialStars();
    }

    /// <summary>Back from the campaign the map opens, back from the endless mode its menu, with the doors open.</summary>
    void backFromPlay(MainMenuBehaviour menu, GameManager gm)
    {
        gm.showLevelSelectOnStart = false;
        menu.loadSettingsFromGameManager();
        // A return from any mode other than the campaign and the endless mode still opens the title.
        if (gm.currentGameMode == GameManager.gameMode.arcade)
        {
            openDoors(menu);
            changeState<State_mainGUI_showMissionMapMenu>();
        }
        else if (gm.currentGameMode == GameManager.gameMode.endless)
        {
            openDoors(menu);
            changeState<State_mainGUI_showEndlessMenu>();
        }
        else
            changeState<State_mainGUI_showEntrancePortal>();
    }

    /// <summary>A launch reads the save, but under the developer's name keeps the settings it has, and opens the title.</summary>
    void openTitle(MainMenuBehaviour menu, GameManager gm)
    {
        try
        {
            if (gm.currentUserName != "devUser")
            {
                gm.loadSettings(1);
                menu.currentSelectedSaveSlot = gm.currentActivatedSaveSlot;
            }
            menu.loadSettingsFromGameManager();
        }
        catch (Exception e)
        {
            // A save that fails to load still leaves the player a title to start from.
            Log.warning("The saved settings could not be loaded: " + e.Message);
        }
        changeState<State_mainGUI_showEntrancePortal>();
    }

    static void openDoors(MainMenuBehaviour menu)
    {
        menu.titleObj?.setActive(false);
        if (menu.portalTopObj is { } top)
            top.localPosition = top.localPosition with { X = -MainMenuLayout.doorOpen };
        if (menu.portalBottomObj is { } bottom)
            bottom.localPosition = bottom.localPosition with { X = MainMenuLayout.doorOpen };
    }
}
