using System.Globalization;

namespace Plorv.Game;

/// <summary>The end of an endless run, whatever ended it: the game stands still under the tablet, the caption, the
/// total, the survival time and the wave pop in one after another and the stats slide in; the map's records are kept
/// and saved; a signed-in player's score goes to the map's board and his rank is revealed. Retry and home leave.
/// The five variants differ only in their caption.</summary>
public abstract partial class EndlessEndScreen : TabletScreen
{
    // Properties, not fields: the type then has no initialiser of its own to run (and compile) at its first show.

    /// <summary>The scale the caption, the total and the boxes pop in from.</summary>
    public static Vector3 punchFrom => new(5, 5, 5);

    const float punchTime = 0.15f;

    /// <summary>The scales a punch shows in its first frames, as its tween steps them at the loop's frame length.</summary>
    public static IEnumerable<float> firstPunchScales(int frames)
    {
        var elapsed = 0f;
        for (var i = 0; i < frames; i++)
        {
            elapsed += Clock.frameLength;
            var eased = Easing.evaluate(Ease.outBack, MathF.Min(1f, elapsed / punchTime));
            yield return Vector3.Lerp(punchFrom, Vector3.One, eased).Y;
        }
    }
    static Vector3 shakeAmount => new(20, 20, 0);
    const float shakeTime = 0.2f;

    /// <summary>What ended the run, as the caption says it.</summary>
    public abstract string caption { get; }

    static bool signedIn => _GameCenterManager.Instance?.isPlayerAuthenticated() ?? GameServices.current.isSignedIn;

    public bool downloadScoreIsDone,
        uploadScoreIsDone,
        foundError;
    public string currentUserID = "";
    public int currentUserRank,
        oldSteamScore,
        bestAllTimeScore;
    public bool animationIsDone;

    protected UIManager_endless uiScript => (UIManager_endless)ui;

    protected EndlessWinMenu? win => uiScript.winMenuScript as EndlessWinMenu;

    static bool coop => gm is { currentPlayers: GameManager.players.twoPlayer };

    static ZovadController? heroOf(int player) => player == 1 ? level?.zovadCtrlScript : level?.zovadCtrlScript_2;

    /// <summary>The run's score: both heroes' together in co-op.</summary>
    public static int getTotalScore() =>
        (heroOf(1)?.currentLevelScore ?? 0) + (coop ? heroOf(2)?.currentLevelScore ?? 0 : 0);

    protected internal override void onActivate()
    {
        playUI(ui.menuSwipeSFX);
        uiScript.winEndEndlessStatsContainerMulti?.setActive(coop);
        uiScript.winEndEndlessStatsContainerSingle?.setActive(!coop);
        showTablet();
        Time.timeScale = 0;
        silenceRun();
        navigation();
        UIManager.switchPool(ui.getPoolObj("poolSoundsSFX"), false);
        playUI(ui.popupWindowSFX);
        playUI(ui.menuSwipeSFX);
        writeRoom();
        uiScript.showPauseMenu();
        listenToBoards(true);
        currentUserID = _GameCenterManager.Instance?.getPlayerUsername() ?? "";
        if (signedIn)
            startRoutine(getAndSetScoreOnSteam());
        setStats();
        win?.leaderboardButton?.entity.setActive(false);
        bindLeaderboard(true);
        startRoutine(animateElements());
        saveStats();
        listenForRetry(true);
        level?.activateDialogueAdvancer(false);
        ui.activatePause(false);
        level?.activateTouchControls(false);
    }

    void showTablet()
    {
        ui.hideAllEndPauseMenuContents();
        uiScript.pauseEndlessUpgradeElements?.setActive(false);
        uiScript.pauseEndlessPauseElements?.setActive(false);
        ui.pauseBackButton?.entity.setActive(false);
        show(uiScript.pauseEndlessBaseElements, uiScript.pauseEndlessWinElements);
        show(ui.homeButton?.entity, ui.reloadButton?.entity, ui.tabletLeftHand?.entity, ui.tabletRightHand?.entity);
        uiScript.waveNotificationBar?.setActive(false);
        uiScript.waveNotificationTextMesh?.entity.setActive(false);
        if (win is { } w)
            foreach (var e in new[] { w.deadOnObj, w.waveOnObj, w.rankOnObj, w.rankOfflineObj, w.highscoreStamp })
                e?.setActive(false);
        if (win is { } parts)
        {
            parts.deadOffObj?.setActive(true);
            parts.waveOffObj?.setActive(true);
            parts.rankLoadingObj?.setActive(signedIn);
            parts.rankOffObj?.setActive(!signedIn);
        }
    }

    /// <summary>Firing, the gatling's idle and the rail beam stop, the powerup loop goes back to its pool and the
    /// shakes end.</summary>
    void silenceRun()
    {
        foreach (var h in heroes)
        {
            h.inputScript.callLeftOrRightReleased();
            h.triggerScript?.deleteGatlingIdleSound();
            h.triggerScript?.deleteRailGun();
        }
        stopFiring();
        if (ui.currentIdleSFX.isPlaying)
            SoundManager.Instance?.despawnSound(ui.currentIdleSFX, Pools.soundsSFX);
        uiScript.stopAllScreenshakes();
    }

    void navigation()
    {
        if (ui.uiControllerManager is not { } nav)
            return;
        nav.entity.setActive(true);
        nav.activate();
        nav.currentUIContainerPlayer2 = [];
        nav.currentSelScriptPlayer2 = null;
        nav.setUIContainer(uiScript.winEndEndlessMenuSelectors);
        nav.currentSelX = uiScript.winEndEndlessRetrySelector;
        nav.currentSelY = uiScript.winEndEndlessHomeSelector;
    }

    void writeRoom()
    {
        if (gm is not { } g)
            return;
        var map = g.currentMapNumber;
        if (uiScript.winEndEndlessRoomText is { } room)
            room.text = map >= 0 && map < g.allMapSettings.Length ? g.getMapName(map) : "";
        if (uiScript.winEndEndlessRoomNumberText is { } number)
            number.text = map.ToString(CultureInfo.InvariantCulture);
    }

    public virtual void setYouDiedText()
    {
        if (win?.youDiedText is { } text)
            text.text = caption;
    }

    static string plain(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void write(TextMesh? text, int n)
    {
        if (text is not null)
            text.text = plain(n);
    }

    /// <summary>The highest combo counter starts at 1, so the combo shown is one less.</summary>
    public void setStats()
    {
        if (win is not { } w)
            return;
        if (!coop)
        {
            write(w.player0StatsEnemiesKilled, heroOf(1)?.enemiesKilled ?? 0);
            write(w.player0StatsHighestCombo, (heroOf(1)?.currentHighestCombo ?? 1) - 1);
            if (w.player0UserNameText is { } name)
                name.text = _GameCenterManager.Instance?.getPlayerUsername() ?? GameServices.current.playerName;
            write(w.player0StatsBestAllTimeScore, localBest);
            return;
        }
        foreach (
            var (player, score, kills, combo, revives) in new[]
            {
                (
                    1,
                    w.player1StatsScore,
                    w.player1StatsEnemiesKilled,
                    w.player1StatsHighestCombo,
                    w.player1StatsNumberOfRevives
                ),
                (
                    2,
                    w.player2StatsScore,
                    w.player2StatsEnemiesKilled,
                    w.player2StatsHighestCombo,
                    w.player2StatsNumberOfRevives
                ),
            }
        )
        {
            var h = heroOf(player);
            write(score, h?.currentLevelScore ?? 0);
            write(kills, h?.enemiesKilled ?? 0);
            write(combo, (h?.currentHighestCombo ?? 1) - 1);
            write(revives, h?.numberOfRevives ?? 0);
        }
    }

    /// <summary>The map's record of this difficulty (map n is record n - 1); co-op shares the one-player record.</summary>
    public static EndlessAchievements? record =>
        gm is { } g && g.currentMapNumber >= 1 && g.currentMapNumber <= g.allEndlessAchievements.Length
            ? g.allEndlessAchievements[g.currentMapNumber - 1]
            : null;

    /// <summary>The best shown when the board does not answer: the local record, this run included.</summary>
    static int localBest => Math.Max(record?.HighestScore ?? 0, getTotalScore());

    public void saveStats()
    {
        if (record is { } r && rules?.waveScript is { } waves)
        {
            if (r.HighestScore < getTotalScore())
                r.HighestScore = getTotalScore();
            if (r.BestTime < waves.totalWaveTime)
                r.BestTime = waves.totalWaveTime;
            if (r.HighestWave < waves.waveCounter)
                r.HighestWave = waves.waveCounter;
        }
        gm?.saveSettings(1);
    }

    protected static EndlessManager? rules => EndlessManager.Instance;

    protected override void onFrame() { }

    protected internal override void onDeactivate()
    {
        leave();
        base.onDeactivate();
    }

    protected override void onDisable()
    {
        leave();
        base.onDisable();
    }

    void leave()
    {
        bindLeaderboard(false);
        listenToBoards(false);
        ui.uiControllerManager?.entity.setActive(false);
    }
}
