namespace Plorv.Game;

/// <summary>The player's lifetime statistics and the game's 31 achievements. Gameplay only counts: it raises the
/// counters and flags here and asks for an evaluation, which unlocks every achievement whose condition holds.</summary>
public sealed partial class SteamStats : PersistentManager<SteamStats>
{
    public bool isActivated = true;
    public bool showDebugGUI;
    public int totalFrozenFacehuggersDashed;
    public int totalGamesPlayed;

    /// <summary>Campaign wins since the hero last died.</summary>
    public int totalNumWins;
    public int totalNumLosses;
    public int totalFrozenEnemiesKilled;
    public int totalMachineGunEnemiesKilled;
    public int totalGatlingGunEnemiesKilled;
    public int totalLightingGunEnemiesKilled;
    public int totalLaserBeamEnemiesKilled;
    public int totalRocketLauncherEnemiesKilled;

    /// <summary>Per map number 1 to 5: campaign wins that reached the level's combo goal.</summary>
    public int[] floor_combos = new int[mapSlots];

    /// <summary>Per map number 1 to 5: levels that reached three stars.</summary>
    public int[] floor_stars = new int[mapSlots];
    public int survivalOnLevel6;
    public int survivalOnLevel9;
    public int survivalOnLevel22;

    /// <summary>Raised by every evaluation: the statistics have changed since they were last written.</summary>
    public bool storeStats;

    public bool scientistHasBeenTouched;
    public bool powerupHasBeenUsed;
    public bool hasPressedFireButton;
    public bool hasCheckedTime;
    public bool requestedStats;
    public bool statsValid;
    public bool intialStatsSet;
    public bool storedStatsSuccessfully;

    public Achievement_t[] allAchievements = defaultTable();

    const int mapSlots = 6;

    protected override void onCreate()
    {
        intialStatsSet = false;
        if (!claimInstance())
            return;
        world.scenes.loaded += sceneLoaded;
        world.quitting += writeIfChanged;
    }

    protected override void onEnable()
    {
        requestedStats = false;
        statsValid = false;
    }

    protected override void onDestroy()
    {
        if (!isInstance)
            return;
        base.onDestroy();
        world.scenes.loaded -= sceneLoaded;
        world.quitting -= writeIfChanged;
    }

    protected override void onFirstFrame()
    {
        startRoutine(startUp());
        clearAttemptFlags();
    }

    protected override void onFrame() => checkSurvivalTime();

    /// <summary>Unlocks every achievement whose condition holds and that is not yet achieved in this run.</summary>
    public void evaluateAchievements(bool specialCheck, bool purchaseCheck)
    {
        if (!isActivated)
            return;
        storeStats = true;
        foreach (var entry in allAchievements)
            if (!entry.m_bAchieved && conditionHolds(entry.m_eAchievementID, specialCheck, purchaseCheck))
                unlock(entry);
    }

    void unlock(Achievement_t entry)
    {
        entry.m_bAchieved = true;
        Log.info("[Vortalis] Unlocking cheevo: " + entry.m_androidID);
        GameServices.current.unlockAchievement(entry.m_androidID, showNotice: true);
    }

    /// <summary>One text per achievement in table order: achieved (1 or 0), member, name, description.</summary>
    public List<string> getAchievementStats() =>
        [
            .. allAchievements.Select(a =>
                (a.m_bAchieved ? "1, " : "0, ") + a.m_eAchievementID + ", " + a.m_strName + ", " + a.m_strDescription
            ),
        ];

    /// <summary>Recounts the per-map combo goals and three-star levels from the level records.</summary>
    public void uploadLocalComboAndStars()
    {
        Array.Clear(floor_combos);
        Array.Clear(floor_stars);
        if (GameManager.Instance is not { } gm)
            return;
        for (var map = 1; map <= 5 && map < gm.allMapUnlocks.Length; map++)
        for (var level = 6 * map - 5; level <= 6 * map && level < gm.allLevelAchievements.Length; level++)
        {
            var record = gm.allLevelAchievements[level];
            if (record.HighestCombo >= gm.getComboTarget(level) || record.CombosAchieved != 0)
                floor_combos[map]++;
            if (record.StarsAchieved > 2)
                floor_stars[map]++;
        }
    }

    /// <summary>The survival achievements: the first frame that a level's play time reaches its mark decides them.</summary>
    void checkSurvivalTime()
    {
        if (LevelManager.Instance is not { } level || GameManager.Instance is not { } gm)
            return;
        float mark = gm.currentLevelNumber switch
        {
            6 => 45,
            9 => 30,
            22 => 60,
            _ => 0,
        };
        if (mark <= 0 || hasCheckedTime || level.currentLevelTime < mark)
            return;
        hasCheckedTime = true;
        evaluateAchievements(false, false);
    }

    void clearAttemptFlags() =>
        scientistHasBeenTouched = powerupHasBeenUsed = hasPressedFireButton = hasCheckedTime = false;

    void sceneLoaded(Scene _)
    {
        clearAttemptFlags();
        writeIfChanged();
    }
}
