namespace Plorv.Game;

/// <summary>One of the main menu's two hidden buttons: five taps arm it, the sixth asks in the message box, and a yes
/// to that question unlocks the whole game or wipes every saved value. Of the pair, only the button tapped last acts.</summary>
public sealed class CheatButton : Component
{
    public enum cheatType
    {
        unlockAll,
        deletePlayerPrefs,
    }

    public const int tapsToArm = 5;
    public const string headline = "ATTENTION";
    public const string unlockQuestion = "Do you want to unlock all the game!  \nCHEATER!!!";
    public const string deleteQuestion = "This will reset ALL the saved game data!  \nDo you really want that???";

    /// <summary>The coins an unlocked game starts with.</summary>
    public const int unlockedCoins = 200000;

    public Button? cheatButton;
    public CheatButton? otherCheatScript;
    public cheatType currentCheatType;
    public int hitCounter;
    public bool isActive;

    /// <summary>The question this button put up; only a yes to that box runs the cheat, not the yes of another box.</summary>
    MessageMenu? openedBox;

    protected override void onEnable()
    {
        if (cheatButton is not null)
            cheatButton.onRelease += tapped;
        MessageMenu.yesPressed += confirmed;
    }

    protected override void onDisable()
    {
        if (cheatButton is not null)
            cheatButton.onRelease -= tapped;
        MessageMenu.yesPressed -= confirmed;
    }

    /// <summary>An armed button that asks becomes the pair's active one too, or the yes to its own question would
    /// do nothing after its partner was tapped.</summary>
    public void tapped()
    {
        isActive = true;
        if (otherCheatScript is not null)
            otherCheatScript.isActive = false;
        if (hitCounter >= tapsToArm)
            ask();
        else
            hitCounter++;
    }

    void ask()
    {
        if (MainMenuBehaviour.Instance is not { } menu)
            return;
        menu.play(menu.purchaseUnlockSFX);
        var question = currentCheatType == cheatType.unlockAll ? unlockQuestion : deleteQuestion;
        openedBox = menu.showMessageMenu(headline, question, MessageMenu.messageType.confirmMessage);
    }

    void confirmed()
    {
        var answered = MessageMenu.answering;
        if (!isActive || hitCounter < tapsToArm || answered is null || !ReferenceEquals(answered, openedBox))
            return;
        openedBox = null;
        hitCounter = 0;
        if (GameManager.Instance is { } gm)
        {
            if (currentCheatType == cheatType.unlockAll)
                unlockAll(gm);
            else
                deleteAll(gm);
        }
        MainMenuBehaviour.Instance?.loadSettingsFromGameManager();
    }

    public static void unlockAll(GameManager gm)
    {
        Log.info("Everything is getting unlocke");
        foreach (var level in gm.allLevelAchievements)
        {
            level.Unlocked = true;
            level.StarsAchieved = 3;
            level.Highscore = 0;
            level.HighestCombo = 0;
        }
        foreach (var map in gm.allMapUnlocks)
            map.IsUnlocked = true;
        gm.hasPlayedTutorial = gm.hasBeenPlayedBefore = true;
        foreach (var row in gm.allWeaponUnlocks)
            row.currentLevel = 1;
        foreach (var row in gm.allPowerupUnlocks)
            row.currentLevel = 1;
        gm.totalCoinsCollected = unlockedCoins;
        gm.saveSettings(1);
    }

    /// <summary>Every stored preference goes, the launch flag with them, so the next start is a first launch. The
    /// statistics in memory are zeroed too, or the next scene load would store them again.</summary>
    public static void deleteAll(GameManager gm)
    {
        Log.info("now deleting all player prefs");
        gm.clearAllSavedData();
        SteamStats.Instance?.zeroAll();
        Prefs.save();
        gm.resetSettings();
        gm.saveSettings(1);
    }
}
