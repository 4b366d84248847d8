/*
 * Runs the endless menu screen from slide-in to slide-out. onActivate wires navigation, score
 * events and buttons, then selects map 1 through updateMapButton, the path that every map or
 * difficulty change takes: it stores the map in the GameManager, lights its button, shows its
 * records and starts a rank query. The GameManager holds the chosen map and difficulty, and the
 * methods here read them back from it, so a choice must be stored before the display is refreshed.
 * Leaving by back or home slides the panels out first and changes state when the map panel's move
 * completes; onDeactivate then undoes the wiring.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>The endless menu: one of the five maps and regular or hard, the map's records of that difficulty, the
/// player's world and friends rank on the map's board, and play. Every entry starts on map 1 with the stored
/// difficulty.</summary>
public sealed partial class State_mainGUI_showEndlessMenu : MainMenuState
{
    /// <summary>
    /// Shared with the rank query: downloadScoreIsDone ends its wait for the player's own score,
    /// and foundError sends it to the offline view.
    /// </summary>
    public bool downloadScoreIsDone,
        foundError;
    public int rankGlobal,
        rankFriend;
    public string currentUserID = "";
    public LeaderBoardScores_endless? leaderBoardScript;

    protected internal override void onActivate()
    {
        var menu = baseScript;
        menu.updateAllEndlessMapButtons();
        if (nav is { } n)
        {
            n.entity.setActive(true);
            n.activate();
            n.setUIContainer(menu.allEndlessMenuUIContainer);
            n.currentSelY = menu.homeButtonSel;
            n.currentSelB = menu.backButtonSel;
            n.currentSelX = menu.playButtonSel;
            n.currentExitScript = menu.backButtonSel;
        }
        menu.EndlessMapMenuObj?.setActive(true);
        menu.EndlessDifficultyObj?.setActive(true);
        currentUserID = _GameCenterManager.Instance?.getPlayerUsername() ?? "";
        // Must come before updateMapButton(1) below, which starts a query whose answers need these
        // subscriptions.
        listen(true);
        bindButtons(true);
        // Index 4 is map 5: the unlock hint goes away only once that map is open, whatever the
        // state of the others.
        if (menu.endlessAllMissionBtnScripts.Count >= 5 && !menu.endlessAllMissionBtnScripts[4].isLocked)
            menu.unlockMapsText?.setActive(false);
        menu.moveInBackButton();
        menu.moveInPlayButton();
        if (menu.EndlessMapMenuObj is { } maps)
            menu.moveMenu(maps, maps.localPosition with { X = -460 }, 0.3f, Ease.outBack);
        if (menu.EndlessDifficultyObj is { } difficulty)
            menu.moveMenu(difficulty, new Vector3(0, -570, difficulty.localPosition.Z), 0.3f, Ease.outBack);
        updateMapButton(1);
        updateDifficultyGroup();
        if (menu.endlessMenuPlayerInfoText is { } info)
            info.text = Localisation.translate(
                GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer }
                    ? "MainGUI_UpgradeMenu/GameTypeMultiplayerInfo"
                    : "MainGUI_UpgradeMenu/GameTypeEndlessInfo"
            );
        // Without a GameManager updateMapButton returns before any query, so showLoading has not
        // hidden this button; it is hidden here for that case too.
        menu.endlessMenuLeaderboardBtn?.entity.setActive(false);
        nav?.setSelectorTo(menu.playButtonSel, 0);
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        listen(false);
        bindButtons(false);
        // Stops the routine so that it no longer touches the menu's objects, and marks an answer
        // still due as one to skip.
        cancelQuery();
        // The field keeps its reference after the board is destroyed, so exists tells whether
        // there is still something to destroy.
        if (leaderBoardScript is { exists: true } board)
            board.entity.destroy();
        // Same targets as in moveOutEndlessMenu, so the panels also leave when the state ends
        // without back or home.
        if (menu.EndlessMapMenuObj is { } maps)
            menu.moveMenu(maps, maps.localPosition with { X = 2000 }, 0.3f, Ease.inBack);
        if (menu.EndlessDifficultyObj is { } difficulty)
            menu.moveMenu(difficulty, new Vector3(0, -1000, difficulty.localPosition.Z), 0.3f, Ease.inBack);
        if (nav is { } n)
            n.currentSelY = n.currentSelB = n.currentSelX = null;
    }

    /// <summary>
    /// Drops the subscriptions, handlers and query as onDeactivate does, but leaves the panels and
    /// navigation alone.
    /// </summary>
    protected override void onDisable()
    {
        listen(false);
        bindButtons(false);
        cancelQuery();
    }

    /// <summary>
    /// Binding and unbinding walk the same table, so a button added here is covered both ways. The
    /// delegates are created anew on each call, but C# treats two delegates of the same method on
    /// the same object as equal.
    /// </summary>
    void bindButtons(bool on)
    {
        var menu = baseScript;
        var buttons = new (Button? button, Action handler)[]
        {
            (menu.backButton, backButtonPressed),
            (menu.homeButton, homeButtonPressed),
            (menu.endlessMenuHardBtn, hardButtonPressed),
            (menu.endlessMenuNormalBtn, regularButtonPressed),
            (menu.endlessMenuLeaderboardBtn, leaderboardButtonPressed),
            (menu.playButton, playButtonPressed),
        };
        foreach (var (button, handler) in buttons)
            if (on)
                bind(button, handler);
            else
                unbind(button, handler);
        Action[] maps = [map1Pressed, map2Pressed, map3Pressed, map4Pressed, map5Pressed];
        // Handler k belongs to map k + 1; the loop stops at the shorter of the five handlers and
        // the button list.
        for (var k = 0; k < maps.Length && k < menu.endlessAllMissionBtnScripts.Count; k++)
            if (on)
                bind(menu.endlessAllMissionBtnScripts[k].missionBtn, maps[k]);
            else
                unbind(menu.endlessAllMissionBtnScripts[k].missionBtn, maps[k]);
    }

    protected override void onFrame()
    {
        if (releasedUncovered(Key.escape))
            backButtonPressed();
    }

    /// <summary>
    /// Map numbers start at 1 while the button list starts at 0, so map 3 lights button 2 and turns
    /// the others off. Without a GameManager nothing changes and no query starts.
    /// </summary>
    public void updateMapButton(int mapNumber)
    {
        if (GameManager.Instance is not { } gm)
            return;
        var menu = baseScript;
        // Stored before startQuery, because the query asks the GameManager for its board and does
        // not get the map number passed.
        gm.currentMapNumber = mapNumber;
        for (var k = 0; k < menu.endlessAllMissionBtnScripts.Count; k++)
            if (k + 1 == mapNumber)
                menu.endlessAllMissionBtnScripts[k].turnOn();
            else
                menu.endlessAllMissionBtnScripts[k].turnOff();
        showRecords(gm, mapNumber);
        Log.info("[Vortalis] getting steam scores");
        startQuery();
    }

    void showRecords(GameManager gm, int mapNumber)
    {
        var menu = baseScript;
        // Records are indexed from 0 but map settings by the map number itself: map 3 reads
        // allEndlessAchievements[2] and checks index 3 against allMapSettings. A missing record
        // shows as zeros, a missing setting as an empty name.
        var index = mapNumber - 1;
        var record = index >= 0 && index < gm.allEndlessAchievements.Length ? gm.allEndlessAchievements[index] : null;
        setText(menu.endlessMenuHighescoreText, (record?.HighestScore ?? 0).ToString(CultureInfo.InvariantCulture));
        setText(menu.endlessMenuHighestWaveText, (record?.HighestWave ?? 0).ToString(CultureInfo.InvariantCulture));
        setText(menu.endlessMenuBestTimeText, MainMenuBehaviour.getFormatedTimer(record?.BestTime ?? 0));
        setText(
            menu.endlessMenuMapNameText,
            mapNumber >= 0 && mapNumber < gm.allMapSettings.Length ? gm.getMapName(mapNumber) : ""
        );
        setText(menu.endlessMenuMapNumberText, mapNumber.ToString(CultureInfo.InvariantCulture));
    }

    static void setText(TextMesh? text, string value)
    {
        if (text is not null)
            text.text = value;
    }

    /// <summary>
    /// Selects the current map again, which refreshes its records and starts a new rank query; a
    /// stored number outside 1 to 5 is ignored.
    /// </summary>
    public void callUpdateMapButton()
    {
        if (GameManager.Instance is { currentMapNumber: >= 1 and <= 5 } gm)
            updateMapButton(gm.currentMapNumber);
    }

    public void updateDifficultyGroup()
    {
        // Anything but hard lights the normal button, including a missing GameManager, so exactly
        // one of the two is on.
        var hard = GameManager.Instance is { currentLevelDifficulty: GameManager.levelDifficulties.hard };
        if (baseScript.endlessMenuHardBtn is { } h)
            h.isOn = hard;
        if (baseScript.endlessMenuNormalBtn is { } r)
            r.isOn = !hard;
    }

    /// <summary>
    /// A press on a locked map is ignored, and the current map and its running query stay as they
    /// are.
    /// </summary>
    void mapPressed(int mapNumber)
    {
        var buttons = baseScript.endlessAllMissionBtnScripts;
        if (mapNumber - 1 < buttons.Count && !buttons[mapNumber - 1].isLocked)
            updateMapButton(mapNumber);
    }

    public void map1Pressed() => mapPressed(1);

    public void map2Pressed() => mapPressed(2);

    public void map3Pressed() => mapPressed(3);

    public void map4Pressed() => mapPressed(4);

    public void map5Pressed() => mapPressed(5);

    public void hardButtonPressed() => difficultyPressed(GameManager.levelDifficulties.hard, 2);

    /// <summary>Regular play is medium difficulty.</summary>
    public void regularButtonPressed() => difficultyPressed(GameManager.levelDifficulties.medium, 1);

    /// <summary>
    /// The difficulty is stored first because the button group and the refreshed map page read it
    /// back. entry is the pressed button's index in allEndlessMenuUIContainer, where the selector
    /// is moved; an index past the end leaves the selector where it is.
    /// </summary>
    void difficultyPressed(GameManager.levelDifficulties difficulty, int entry)
    {
        if (GameManager.Instance is { } gm)
            gm.currentLevelDifficulty = difficulty;
        updateDifficultyGroup();
        baseScript.playDifficultySwitch();
        callUpdateMapButton();
        var container = baseScript.allEndlessMenuUIContainer;
        if (entry < container.Count)
            nav?.setSelectorTo(container[entry], 0);
    }

    public void playButtonPressed()
    {
        if (GameManager.Instance is not { } gm)
            return;
        // Built from the stored map number, so play loads the map last selected through
        // updateMapButton.
        baseScript.currentLevelToLoad = "map_" + SaveKeys.twoDigits(gm.currentMapNumber);
        LoadingRequest.loadingScreen(gm);
    }

    public void backButtonPressed()
    {
        baseScript.play(baseScript.backButtonSFX);
        moveOutEndlessMenu(callGameTypeMenu);
    }

    public void homeButtonPressed()
    {
        baseScript.play(baseScript.selectButtonSFX);
        baseScript.play(baseScript.portalDoorCloseSFX);
        moveOutEndlessMenu(callMainMenu);
    }

    public void leaderboardButtonPressed()
    {
        baseScript.play(baseScript.toggleButtonSFX);
        baseScript.play(baseScript.swipeSFX);
        // An earlier board is destroyed before the new one is created, so repeated presses do not
        // stack boards.
        if (leaderBoardScript is { exists: true } old)
            old.entity.destroy();
        var board = GameManager.Instance?.getEndlessLeaderboardMapName() ?? "";
        leaderBoardScript = LeaderBoardScores_endless.create(baseScript.endlessLeaderboardPrefab, 0.95f, board);
        leaderBoardScript?.open(0);
    }

    /// <summary>
    /// Only the map panel's move carries onComplete; the difficulty panel is not waited for.
    /// Without a map panel the callback runs at once, so the player can still leave.
    /// </summary>
    public void moveOutEndlessMenu(Action onComplete)
    {
        var menu = baseScript;
        if (menu.EndlessDifficultyObj is { } difficulty)
            menu.moveMenu(difficulty, new Vector3(0, -1000, difficulty.localPosition.Z), 0.3f, Ease.inBack);
        if (menu.EndlessMapMenuObj is { } maps)
            menu.moveMenu(maps, maps.localPosition with { X = 2000 }, menu.menuMoveInOutTime, Ease.inBack, onComplete);
        else
            onComplete();
    }

    public void callGameTypeMenu()
    {
        // The buttons stay bound during the slide, so back and home can both be pressed; once the
        // first callback has changed state, isCurrent is false and the second does nothing.
        if (isCurrent)
            changeState<State_mainGUI_showGameTypeMenu>();
    }

    public void callMainMenu()
    {
        if (isCurrent)
            changeState<State_mainGUI_showEntrancePortal>();
    }
}
