namespace Plorv.Game;

/// <summary>Drives the enemies of a campaign level from its wave file: runs the level clock, starts the timed waves on
/// their schedule, pulls the next one forward when the field is nearly clear, and sends extra waves while few enemies
/// are left. Every wave is a list of portal orders.</summary>
public sealed partial class WaveManager : SingleInstance<WaveManager>
{
    /// <summary>The wave file as read; empty until the first frame.</summary>
    public WaveFile? waves;

    /// <summary>The start countdown has ended: the clock and the timed waves run.</summary>
    static bool countDownHasFinished => NotificationManager.Instance?.countDownHasFinished ?? false;

    static bool levelTimeHasFinished => UIManager.Instance?.levelTimeHasFinished ?? false;

    /// <summary>The next timed wave to start.</summary>
    public int currentTimedWaveIndex;

    /// <summary>The <c>startWaveAfter</c> of the last wave the schedule itself started.</summary>
    public float timedWaveTimeBefore = -9999;

    /// <summary>Wave time, seconds: the level clock plus how far the schedule has been pulled forward.</summary>
    public float waveTimer;
    public float waveTimerOffset;

    /// <summary>Timed-wave indexes recorded as spawned; extra waves record the index that was next.</summary>
    public List<int> allWaveIndexesSpawned = [];

    /// <summary>A wave's text time is running; it blocks <see cref="callNextTimedWave"/>.</summary>
    public bool waveTextIsActive;
    public bool lastWaveTriggered;

    /// <summary>The portals of the last timed wave have created their enemies.</summary>
    public bool lastWaveSpawned;

    /// <summary>Seconds since the scene loaded at the last extra-wave check.</summary>
    public float extraWaveSpawnTime = 20;

    IReadOnlyList<WaveFile.TimedWave> timedWaves => waves?.timedWaves ?? [];

    protected override void onCreate() => claimInstance();

    protected override void onFirstFrame()
    {
        var level = LevelManager.Instance;
        if (level?.levelXML is { } file)
            waves = WaveFile.read(file, name => level.allPortalScripts.Exists(p => p.name == name));
        else
            Log.warning("WAVES~ the level has no wave file");
        lastWaveSpawned = false;
        extraWaveSpawnTime = level?.initTimeBeforeExtraWaveCheck ?? extraWaveSpawnTime;
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is not { } level)
            return;
        if (countDownHasFinished && !level.freezeIsOn)
        {
            level.currentLevelTime += Time.deltaTime;
            waveTimer = level.currentLevelTime + waveTimerOffset;
        }
        if (level.callTimedWaves && countDownHasFinished && !levelTimeHasFinished)
            runSchedule();
        if (level.callExtraWaves && Time.timeSinceLevelLoad > extraWaveSpawnTime + level.checkForExtraWaveEveryNth)
        {
            checkForExtraWave(level);
            extraWaveSpawnTime = Time.timeSinceLevelLoad;
        }
    }

    void runSchedule()
    {
        if (currentTimedWaveIndex >= timedWaves.Count || isPaused)
            return;
        var start = timedWaves[currentTimedWaveIndex].startWaveAfter;
        if (waveTimer >= start && start != timedWaveTimeBefore)
        {
            doTimedWaveSpawn(currentTimedWaveIndex);
            timedWaveTimeBefore = start;
        }
    }

    static bool isPaused => SettingsManager.Instance?.pauseIsOn ?? false;

    void doTimedWaveSpawn(int index)
    {
        var wave = timedWaves[index];
        if (wave.waveText.Length > 0 && NotificationManager.Instance is { } bar)
            bar.startRoutine(bar.showWaveTextForSeconds(wave.waveText, wave.waveTextTime));
        startRoutine(holdWaveText(wave.waveTextTime));
        var isLast = index == timedWaves.Count - 1;
        if (isLast)
            lastWaveTriggered = true;
        callPortalSpawner(wave.orders, isLast);
        currentTimedWaveIndex = index + 1;
    }

    IEnumerator holdWaveText(float seconds)
    {
        waveTextIsActive = true;
        yield return Wait.seconds(seconds);
        waveTextIsActive = false;
    }

    /// <summary>Pulls the next timed wave forward after an enemy's death, unless something holds it back.</summary>
    public void callNextTimedWave()
    {
        if (currentTimedWaveIndex >= timedWaves.Count || isPaused)
            return;
        if (allWaveIndexesSpawned.Contains(currentTimedWaveIndex) || waveTextIsActive || lastWaveTriggered)
            return;
        if (anyPortalIsAlerting())
            return;
        waveTimerOffset += timedWaves[currentTimedWaveIndex].startWaveAfter - waveTimer;
        doTimedWaveSpawn(currentTimedWaveIndex);
    }

    static bool anyPortalIsAlerting() =>
        LevelManager.Instance?.allPortalScripts.Exists(p => p.alertCircle is { activeSelf: true }) ?? false;

    void checkForExtraWave(LevelManager level)
    {
        if (waves is not { extraWaves.Count: > 0 })
            return;
        if (world.findAllWithTag("enemy").Count > level.callExtraWavesIfEnemiesBelow)
            return;
        callPortalSpawner(waves.extraWaves[Rand.range(0, waves.extraWaves.Count)], false);
    }

    /// <summary>Shows the file's combo texts for a combo count, in document order, and returns them; none in
    /// two-player games.</summary>
    public List<string> callComboNotification(int currentCombo)
    {
        var shown = new List<string>();
        if (GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer } || waves is null)
            return shown;
        foreach (var combo in waves.comboTexts)
            if (combo.showAtCombo == currentCombo)
                shown.Add(combo.text);
        if (UIManager.Instance is { } ui && LevelManager.Instance?.zovadCtrlScript is { } hero)
            foreach (var text in shown)
                ui.showComboNotification(hero, text);
        return shown;
    }

    /// <summary>Hands each order to one of its portals, drawn among the named ones.</summary>
    public void callPortalSpawner(IReadOnlyList<PortalOrder> orders, bool isLastWave)
    {
        allWaveIndexesSpawned.Add(currentTimedWaveIndex);
        var portals = LevelManager.Instance?.allPortalScripts ?? [];
        foreach (var order in orders)
        {
            var candidates = new List<PortalSpawner>();
            foreach (var portalName in order.portalNames)
                candidates.AddRange(portals.FindAll(p => p.name == portalName));
            if (candidates.Count == 0)
                continue;
            var portal = candidates[Rand.range(0, candidates.Count)];
            portal.initialize(
                Rand.range(order.spawnMin, order.spawnMax + 1),
                order.distBetweenEnemies,
                order.repeatWave,
                order.repeatWaveAfterDist,
                order.enemyType,
                order.stageSize,
                order.weaponType,
                order.spawnDir,
                isLastWave
            );
        }
    }
}
