namespace Plorv.Game;

/// <summary>The endless run against one countdown: 30 s at the start, 15 s more for every wave reached, a second for
/// every time coin. A wave is a list of sub-waves; the next sub-wave comes when its timer has run out and no portal
/// is busy, or earlier when the enemies are nearly gone; a wave ends when its last sub-wave is out and no enemy that
/// counts is left. After the last wave of the list the last <see cref="waveEndGoBackNthWaves"/> waves repeat while
/// the shown number keeps counting. It ticks on physics steps, so it stands still while the shop holds the time.</summary>
public sealed partial class EndlessWaves : Component
{
    public delegate void EndlessWavesEvent();

    /// <summary>Raised at the end of every wave: the coin shower and the cheer flash.</summary>
    public static event EndlessWavesEvent? waveScriptEndOfWavesReached;

    static EndlessWaves() => Statics.onReset(() => waveScriptEndOfWavesReached = null);

    public WaveSettings[] allWaves = [];
    public bool uiShowWaveIndex,
        uiShowSubWaveIndex,
        uiShowSubWaveTimer,
        uiShowWaveTimer;
    public float uiXOffset;
    public int startWithWave;
    public int startWithSubWave;

    /// <summary>Seconds the upgrade reminder stays, and the wait after the first-time notice.</summary>
    public float showReminderUpgradeFor = 3;
    public float showFirstTimeUpgradeFor = 3;

    /// <summary>Seconds a "WAVE nn" notice shows.</summary>
    public float notificationTime = 2;
    public bool canPauseWaves;
    public float pauseTime = 3;

    /// <summary>The last seconds of the countdown during which its warning shows.</summary>
    public float waveEndNotificationTime = 5;
    public float totalTime = 30;
    public float waveBonusTime = 15;
    public int waveEndGoBackNthWaves = 3;

    /// <summary>The sub-wave timer: base, change per sub-wave advance over the whole run, and its lower bound.</summary>
    public float subWaveTimerBase = 10;
    public float subWaveTimerDecreasePerSubWave = -2;
    public float subWaveTimerMin = 3;

    /// <summary>The run's countdown in seconds, and the current sub-wave's timer.</summary>
    public float currentWaveTimer;
    public float currentSubWaveTimer;

    /// <summary>Seconds the countdown has run in this run.</summary>
    public float totalWaveTime;

    /// <summary>Waves paused: the timers stand and sub-waves do not advance.</summary>
    public bool pauseIsOn;
    public int currentWaveIndex;
    public int currentSubWaveIndex;
    public bool lastSubWaveSpawned;

    /// <summary>The wave number shown to the players.</summary>
    public int waveCounter = 1;

    List<PortalSpawner> allPortalSpawners = [];
    bool firstWaveHasBeenShown;
    bool firstSubWaveHasBeenShown;
    float subWaveDecreaseAmount;
    UIManager_endless? uiScript;
    bool bonusBarIsActive;
    bool calledEndRound;
    Vector3 origBonusTextPos;

    /// <summary>A next wave has been asked for and has not been set yet; closing the shop must not lose it.</summary>
    bool nextWavePending;

    /// <summary>The run has ended: nothing here starts again.</summary>
    public bool stoppedForGood { get; private set; }

    /// <summary>Whether a portal other than the gold bug's was busy at the last physics step.</summary>
    bool portalWasOpen;

    protected override void onCreate() => uiScript = world.find("_UIManager_endless")?.get<UIManager_endless>();

    protected override void onEnable() =>
        State_GUI_endless_showingPausedScreen.closeMenuEvent.subscribe(this, turnPauseOff);

    protected override void onDisable() =>
        State_GUI_endless_showingPausedScreen.closeMenuEvent.unsubscribe(turnPauseOff);

    protected override void onFirstFrame()
    {
        getNextXML(startWithWave, 0);
        currentWaveIndex = -1;
        currentSubWaveIndex = -1;
        firstWaveHasBeenShown = false;
        firstSubWaveHasBeenShown = false;
        lastSubWaveSpawned = false;
        subWaveDecreaseAmount = 0;
        waveCounter = startWithWave + 1;
        totalWaveTime = 0;
        currentSubWaveTimer = subWaveTimerBase;
        origBonusTextPos = uiScript?.waveNotificationBonusTextMesh?.entity.localPosition ?? Vector3.Zero;
        previousOptionIndex = -1;
        calledEndRound = false;
        allPortalSpawners = LevelManager.Instance?.allPortalScripts ?? [];
    }

    protected override void onPhysicsStep()
    {
        if (stoppedForGood || LevelManager.Instance is not { } level)
            return;
        reportWhenPortalsClose();
        if (!level.introIsDone || level.freezeIsOn || pauseIsOn)
            return;
        countdownTick();
        if (firstWaveHasBeenShown && !pauseIsOn)
            subWaveTick();
    }

    /// <summary>The last enemy may die while a portal is still open, or the gold bug may take over the portal of the
    /// last order: no death report comes after that, so the report's test runs again when the portals close.</summary>
    void reportWhenPortalsClose()
    {
        var open = isAnyPortalOpen();
        if (portalWasOpen && !open)
            reportEnemyDeath();
        portalWasOpen = open;
    }

    void countdownTick()
    {
        var step = Time.fixedDeltaTime;
        currentWaveTimer -= step;
        totalWaveTime += step;
        if (!firstWaveHasBeenShown)
        {
            firstWaveHasBeenShown = true;
            currentWaveIndex = startWithWave;
            currentWaveTimer = totalTime;
            showWave(startWithWave + 1);
            return;
        }
        if (currentWaveTimer <= 0 && !calledEndRound)
        {
            calledEndRound = true;
            pauseIsOn = true;
            if (uiScript is { } ui && ui.endRun())
                ui.fsmManager?.changeState<State_GUI_endless_outOfTime>();
            return;
        }
        if (currentWaveTimer > 0 && currentWaveTimer <= waveEndNotificationTime && !bonusBarIsActive)
            showLastSeconds();
    }

    /// <summary>The last-seconds warning, with one alarm tick for each new whole number.</summary>
    void showLastSeconds()
    {
        if (uiScript is not { } ui)
            return;
        ui.waveNotificationEndOfWaveContainer?.setActive(true);
        ui.waveNotificationEndOfWaveNextText?.entity.setActive(true);
        ui.waveNotificationEndOfWaveNumberText?.entity.setActive(true);
        ui.waveNotificationEndOfWaveBar?.setActive(true);
        if (ui.waveNotificationEndOfWaveNumberText is not { } number)
            return;
        var shown = MathF.Round(currentWaveTimer).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (number.text != shown && ui.endlessAlarmSound is { } alarm)
            SoundManager.Instance?.playSoundSFX(alarm, false, 0, Vector3.Zero);
        number.text = shown;
    }

    void subWaveTick()
    {
        currentSubWaveTimer -= Time.fixedDeltaTime;
        if (!firstSubWaveHasBeenShown)
        {
            firstSubWaveHasBeenShown = true;
            currentSubWaveIndex = startWithSubWave;
            callEnemies();
        }
        else if (currentSubWaveTimer <= 0 && !isAnyPortalOpen())
            callNextSubWave(false);
    }

    /// <summary>A portal other than the gold bug's is alerting or open.</summary>
    public bool isAnyPortalOpen()
    {
        foreach (var portal in allPortalSpawners)
        {
            if (portal.enemyToSpawnString.Contains("chest"))
                continue;
            if (portal.alertCircleHard is { activeSelf: true } || portal.alertCircle is { activeSelf: true })
                return true;
            if (portal.portalIsOpen)
                return true;
        }
        return false;
    }

    /// <summary>The enemy base's report after a death (gold bugs excluded): the wave ends when nothing is left after
    /// its last sub-wave; before that the next sub-wave comes once at most one enemy is left.</summary>
    public void reportEnemyDeath()
    {
        if (stoppedForGood || LevelManager.Instance is not { } level)
            return;
        var callers = level.getAllVincibleEnemies(true, null).Count;
        var others = level.getAllVincibleEnemies(false, null).Count;
        if (callers == 0 && others == 0 && lastSubWaveSpawned)
            callEndOfWaveEvent();
        if (!lastSubWaveSpawned && callers <= 1 && others == 0 && !pauseIsOn)
            callNextSubWave(true);
    }

    /// <summary>Advances to the next sub-wave unless the wave's last is out or a portal is busy;
    /// <paramref name="canCallUpgradeMenu"/> plays no part.</summary>
    public void callNextSubWave(bool canCallUpgradeMenu)
    {
        if (currentWaveIndex < 0 || currentWaveIndex >= allWaves.Length)
            return;
        var count = allWaves[currentWaveIndex].allSubWaves.Length;
        if (currentSubWaveIndex + 1 >= count || isAnyPortalOpen())
            return;
        currentSubWaveIndex++;
        getNextXML(currentWaveIndex, currentSubWaveIndex);
        callEnemies();
        currentSubWaveTimer = calcSubWaveTime(subWaveTimerDecreasePerSubWave);
        lastSubWaveSpawned = currentSubWaveIndex + 1 == count;
        if (lastSubWaveSpawned)
            Log.info("lastWave is spawned");
    }

    /// <summary>The sub-wave timer after a change; the changes add up over the whole run.</summary>
    float calcSubWaveTime(float change)
    {
        subWaveDecreaseAmount += change;
        return Math.Clamp(subWaveTimerBase + subWaveDecreaseAmount, subWaveTimerMin, 10000);
    }

    /// <summary>The run is over: no timer, sub-wave, wave or shop closing starts anything again.</summary>
    public void stopForGood()
    {
        stoppedForGood = true;
        pauseIsOn = true;
        nextWavePending = false;
        stopAllRoutines();
    }
}
