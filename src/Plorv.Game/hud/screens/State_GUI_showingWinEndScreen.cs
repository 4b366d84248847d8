using System.Globalization;

namespace Plorv.Game;

/// <summary>The result tablet of a won campaign level: it adds the time bonus, records the level, reveals the result
/// step by step (level cleared, score count-up, stars, combo star, new highscore, statistics), shows an unlock popup
/// when the level unlocks an upgrade, banks the coins and offers home, retry and next. All its waits are real time:
/// the tablet pauses the level.</summary>
public sealed partial class State_GUI_showingWinEndScreen : GuiState
{
    public int bonusScore;
    public int highScoreTotal;
    public int originalHighscore;
    public GameManager.upgradeables currentUnLock;
    public int previousCoinTotal,
        coinsCollected;
    public bool leaderboardIsLoaded,
        leaderboardIsVisible;

    /// <summary>Set once the next button has acted: the level load is asynchronous and a second press must not skip a
    /// level.</summary>
    bool nextPressed;

    bool subscribed;

    static readonly Color4 black = new(0, 0, 0, 1);

    /// <summary>The level is won: play stops, the result is counted and banked, and the tablet comes up to reveal
    /// it.</summary>
    protected internal override void onActivate()
    {
        if (gm is not { } g)
            return;
        evaluateAchievements();
        stopPlay();
        subscribe(true);
        ui.changeLevelScoreMenuBorder(
            "yellow",
            g.currentLevelNumber.ToString("00", CultureInfo.InvariantCulture),
            black,
            mapName(g),
            black,
            "none",
            new Color4(0, 0, 0, 0)
        );
        bankResult(g);
        UIManager.switchPool(ui.getPoolObj("poolSoundsSFX"), false);
        playUI(ui.popupWindowSFX);
        playUI(ui.menuSwipeSFX);
        showTablet(g);
        ui.showPauseMenu();
        if (UIControllerManager.Instance is { } nav)
            nav.currentSelY = nav.currentSelB = nav.currentSelX = null;
        startRoutine(animateElements());
        level?.activateTouchControls(false);
    }

    /// <summary>The camera settles, the hero can no longer be hurt and every hero's fire and walk are let go.</summary>
    void stopPlay()
    {
        if (CameraShake.Instance is { } shake)
            Tweens.stopAll(shake.entity);
        if (hero is { } h)
            h.zovadIsInvincible = true;
        stopFiring();
        foreach (var each in heroes)
            each.inputScript.callLeftOrRightReleased();
    }

    /// <summary>The score with its time bonus, the unlock, the next level, the board and the stars, in that order.</summary>
    void bankResult(GameManager g)
    {
        originalHighscore = g.getCurrentLevelHighscore(g.currentLevelNumber);
        bonusScore = timeBonus();
        highScoreTotal = heroScore + bonusScore;
        currentUnLock = g.getCurrentLevelUnlock();
        g.setNextLevelData();
        reportScore(g);
        g.setCurrentLevelUnlock();
        if (g.setLevelAchievements(highScoreTotal, heroHighestCombo, level?.currentLevelTimeLeft ?? 0))
            SteamStats.Instance?.countThreeStars(g.currentMapNumber);
        AnalyticsEvents.won(heroMoney);
    }

    /// <summary>The results page alone on the tablet, with its hands and rays, the score and coins written in.</summary>
    void showTablet(GameManager g)
    {
        foreach (var row in ui.allStarAchievementScripts)
            row.updateStar();
        ui.hideAllEndPauseMenuContents();
        ui.levelScoreMenuObj?.setActive(true);
        ui.leaderBoardMenuObj?.setActive(true);
        ui.tabletLeftHand?.entity.setActive(true);
        ui.tabletRightHand?.entity.setActive(true);
        ui.levelScoreMenuBGEffectScript?.entity.setActive(true);
        if (ui.leaderBoardMenuObj is not null)
            ui.leaderBoardMenuObj.localPosition = new Vector3(1500, 0, -5);
        if (ui.levelScoreMenuObj is not null)
            ui.levelScoreMenuObj.localPosition = new Vector3(0, -25, -5);
        setText(ui.endPauseScoreText, heroScore.ToString(CultureInfo.InvariantCulture));
        setText(ui.levelScoreMenuCoinText, UIManager.formatCoins(heroMoney));
        setText(
            ui.levelBonusCoinsText,
            "$" + g.getLevelCompletionBonus(g.currentLevelNumber).ToString(CultureInfo.InvariantCulture)
        );
    }

    static string mapName(GameManager g) =>
        g.currentMapNumber >= 0 && g.currentMapNumber < g.allMapSettings.Length
            ? g.allMapSettings[g.currentMapNumber].mapName
            : "";

    static void setText(TextMesh? mesh, string text)
    {
        if (mesh is not null)
            mesh.text = text;
    }

    int timeBonus() => (int)((level?.currentLevelTimeLeft ?? 0) * (gm?.timeBonusMultiplier ?? 0));

    static void evaluateAchievements() => SteamStats.Instance?.countWin();

    void subscribe(bool on)
    {
        if (on == subscribed)
            return;
        subscribed = on;
        if (on)
        {
            UnlockMenuBehaviour.menuClosed += setLevelUnlockAndCallLeaderboard;
            MessageMenu.yesPressed += messageConfirmed;
            PerformanceMenu.LeaderboardLoadingIsDone += setLeaderboardLoadingToDone;
            if (ui.nextButton is not null)
                ui.nextButton.onRelease += nextButtonPressed;
        }
        else
        {
            UnlockMenuBehaviour.menuClosed -= setLevelUnlockAndCallLeaderboard;
            MessageMenu.yesPressed -= messageConfirmed;
            PerformanceMenu.LeaderboardLoadingIsDone -= setLeaderboardLoadingToDone;
            if (ui.nextButton is not null)
                ui.nextButton.onRelease -= nextButtonPressed;
        }
    }

    protected internal override void onDeactivate()
    {
        if (UIControllerManager.Instance is { } nav)
            nav.currentSelY = nav.currentSelB = nav.currentSelX = null;
    }

    // The scene can end (home, retry) without the state being left: the answers of a later box must not reach it.
    protected override void onDisable() => subscribe(false);

    protected override void onDestroy() => subscribe(false);

    public void messageConfirmed() => ui.callLevelReload();

    public void nextButtonPressed()
    {
        if (nextPressed || gm is not { } g)
            return;
        nextPressed = true;
        g.currentLevelTries = -1;
        g.currentLevelNumber++;
        setMapNumber();
        world.clock.timeScale = 1;
        if (SettingsManager.Instance is { } settings)
            settings.pauseIsOn = false;
        g.currentLevelShowIntro = true;
        g.saveSettings(g.currentActivatedSaveSlot);
        if (g.currentLevelNumber > GameManager.lastLevel)
        {
            g.loadLevel("credits", false, false);
            return;
        }
        g.loadLevel("loadingUI", true, true);
        if (g.asyncLevelLoaderScene is { } load)
            load.allowSceneActivation = true;
    }

    /// <summary>The first level of each map moves the game onto that map.</summary>
    public void setMapNumber()
    {
        if (gm is not { } g)
            return;
        g.currentMapNumber = g.currentLevelNumber switch
        {
            1 => 1,
            7 => 2,
            13 => 3,
            19 => 4,
            25 => 5,
            _ => g.currentMapNumber,
        };
    }
}
