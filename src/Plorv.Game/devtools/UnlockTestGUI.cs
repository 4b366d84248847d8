namespace Plorv.Game;

/// <summary>A panel over the main menu that locks and unlocks levels and maps, all at once or one record at a time.
/// Only "UnLock All" saves.</summary>
public sealed class UnlockTestGUI : Component
{
    public string levelNumber = "0";
    public string mapNumber = "0";
    public string mapIsUnlocked = "false";
    public string levelIsUnLocked = "false";
    public string levelStarsAchieved = "3";

    protected override void onGui(ImmediateGui gui)
    {
        var h = gui.screenHeight;
        if (gui.button(new(10, h - 20, 100, 30), "Lock All"))
            lockAll();
        if (gui.button(new(10, h - 50, 100, 30), "UnLock All"))
            unlockAll();
        if (gui.button(new(10, h - 150, 260, 30), "Set Level Settings"))
            setLevel();
        levelNumber = field(gui, h - 180, "Level Number", levelNumber);
        levelIsUnLocked = field(gui, h - 210, "Level isUnLocked", levelIsUnLocked);
        levelStarsAchieved = field(gui, h - 240, "Level Stars Achived", levelStarsAchieved);
        if (gui.button(new(10, h - 350, 260, 30), "Set Map Settings"))
            setMap();
        mapNumber = field(gui, h - 380, "map Number", mapNumber);
        mapIsUnlocked = field(gui, h - 410, "map isUnLocked", mapIsUnlocked);
    }

    static string field(ImmediateGui gui, float y, string caption, string text)
    {
        gui.label(new(10, y, 150, 30), caption);
        return gui.textField(new(160, y, 100, 30), text, PanelEntry.maxLength);
    }

    public void lockAll()
    {
        if (GameManager.Instance is not { } gm)
            return;
        foreach (var level in gm.allLevelAchievements)
            level.resetAchievements();
        foreach (var map in gm.allMapUnlocks)
            map.IsUnlocked = false;
        if (gm.allMapUnlocks.Length > 0)
            gm.allMapUnlocks[0].IsUnlocked = true;
        refreshMaps();
        refreshLevels();
    }

    /// <summary>Every level opened with three stars, every map, weapon, powerup and suit; saved.</summary>
    public void unlockAll()
    {
        if (GameManager.Instance is not { } gm)
            return;
        foreach (var level in gm.allLevelAchievements)
        {
            level.Unlocked = true;
            level.StarsAchieved = 3;
            level.Highscore = 50;
            level.HighestCombo = 32;
        }
        foreach (var map in gm.allMapUnlocks)
            map.IsUnlocked = true;
        refreshMaps();
        refreshLevels();
        foreach (var row in gm.allWeaponUnlocks)
            row.currentLevel = 1;
        foreach (var row in gm.allPowerupUnlocks)
            row.currentLevel = 1;
        foreach (var suit in gm.allArmorUnlocks)
            suit.isUnlocked = true;
        gm.saveSettings(gm.currentActivatedSaveSlot);
    }

    public void setLevel()
    {
        if (GameManager.Instance is not { } gm)
            return;
        if (!PanelEntry.index(levelNumber, "Level Number", gm.allLevelAchievements, out var n))
            return;
        var record = gm.allLevelAchievements[n];
        if (!PanelEntry.truth(levelIsUnLocked, "Level isUnLocked", out var unlocked))
            return;
        record.Unlocked = unlocked;
        if (!PanelEntry.integer(levelStarsAchieved, "Level Stars Achived", out var stars))
            return;
        record.StarsAchieved = stars;
        refreshLevels();
    }

    public void setMap()
    {
        if (GameManager.Instance is not { } gm)
            return;
        if (!PanelEntry.index(mapNumber, "map Number", gm.allMapUnlocks, out var n))
            return;
        if (!PanelEntry.truth(mapIsUnlocked, "map isUnLocked", out var unlocked))
            return;
        gm.allMapUnlocks[n].IsUnlocked = unlocked;
        refreshMaps();
    }

    /// <summary>Redraws the map buttons while the mission map shows them, which opens it on its chosen map. Elsewhere
    /// that would set the chosen map under another menu (the endless menu would then play a campaign floor, even the
    /// tutorial's, which has no endless map) and open a level list over it; the mission map redraws them itself when
    /// it opens.</summary>
    static void refreshMaps()
    {
        if (MainMenuBehaviour.Instance is { fsmScript.currentState: State_mainGUI_showMissionMapMenu } menu)
            menu.updateAllMapButtons(true);
    }

    static void refreshLevels() => MainMenuBehaviour.Instance?.updateAllLevelButtons(false);
}
