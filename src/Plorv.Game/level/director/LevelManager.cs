namespace Plorv.Game;

/// <summary>The director of one level scene: it places the hero, starts play when asked, counts the heroes' combos,
/// and holds what the whole level shares (its mode, clock and freeze flag, the heroes).</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance { get; private set; }

    static LevelManager() => Statics.onReset(() => Instance = null);

    public enum levelModes
    {
        reachScore,
        reachCombo,
        limitedAmmo,
        bossFight,
        tutorialLevel,
        elevator,
        endless,
    }

    /// <summary>The level's rule set, set in the scene.</summary>
    public levelModes currentLevelMode;

    /// <summary>The level this scene belongs to; its row of the level table gives the time limit.</summary>
    public int currentLevelNumber;

    /// <summary>Seconds of play since the start countdown ended, and seconds left on the level's limit.</summary>
    public float currentLevelTime;
    public float currentLevelTimeLeft;

    /// <summary>The freeze powerup holds the level still.</summary>
    public bool freezeIsOn;
    public int currentNumberOfPickedCrates;

    public ZovadController? zovadCtrlScript;
    public ZovadMovement? zovadMoveScript;
    public ZovadController? zovadCtrlScript_2;
    public ZovadMovement? zovadMoveScript_2;
    public List<ZovadController> allZovadCtrlScripts = [];

    protected override void onCreate()
    {
        if (Instance is not null && Instance != this)
        {
            entity.destroy();
            return;
        }
        Instance = this;
        if (currentLevelMode != levelModes.endless)
            spawnZovad();
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Places the hero of a one-player game on "ZovadSpawnPos".</summary>
    public void spawnZovad()
    {
        if (GameManager.Instance is not { currentPlayers: GameManager.players.singlePlayer })
            return;
        if (createSinglePlayer("ZovadSpawnPos", 0) is not { } hero)
            return;
        zovadCtrlScript = hero;
        allZovadCtrlScripts.Add(hero);
        zovadMoveScript = hero.moveScript;
        zovadMoveScript.targetPos = null;
    }

    /// <summary>A hero from the game manager's templates at the named object; players 0 and 1 take the first.</summary>
    public ZovadController? createSinglePlayer(string spawnObjectName, int playerIndex)
    {
        if (world.find(spawnObjectName) is not { } spawn)
        {
            Log.warning($"LEVELMANAGER: no object named {spawnObjectName} to place the hero on");
            return null;
        }
        var templates = GameManager.Instance?.allPlayerTemplates ?? [];
        var index = Math.Clamp(playerIndex - 1, 0, 100);
        if (index >= templates.Length)
        {
            Log.warning($"LEVELMANAGER: no hero template {index}");
            return null;
        }
        var copy = world.instantiate(templates[index], spawn.position);
        if (SettingsManager.Instance is { } tuning)
            tuning.zovadTrans = copy;
        var hero =
            copy.get<ZovadController>() ?? throw new InvalidOperationException($"{copy.path} has no ZovadController");
        hero.fsmManager.entity.setActive(false);
        hero.playerNumber = playerIndex;
        if (currentLevelMode == levelModes.bossFight)
            hero.vignetteObj?.setActive(true);
        return hero;
    }

    /// <summary>Begins play: the level's best time is seeded, and outside the tutorial every hero starts.</summary>
    public void startLevel()
    {
        seedBestTime();
        foreach (var hero in allZovadCtrlScripts)
            resetComboCounter(hero, true);
        if (currentLevelMode == levelModes.tutorialLevel)
            return;
        foreach (var hero in allZovadCtrlScripts)
        {
            hero.fsmManager.entity.setActive(true);
            hero.fsmManager.changeState<State_Zovad_initialize>();
        }
    }

    void seedBestTime()
    {
        if (GameManager.Instance is not { } gm)
            return;
        var records = gm.allLevelAchievements;
        var rows = gm.allLevelSettings;
        if (gm.currentLevelNumber >= records.Length || currentLevelNumber >= rows.Length)
            return;
        var record = records[gm.currentLevelNumber];
        if (record.BestTime <= 0)
            record.BestTime = rows[currentLevelNumber].levelTime;
    }

    /// <summary>One more enemy in this hero's combo.</summary>
    public void updateComboCounter(ZovadController hero)
    {
        hero.currentCombo++;
        if (hero.currentCombo > hero.currentHighestCombo)
            hero.currentHighestCombo = hero.currentCombo;
    }

    /// <summary>Ends this hero's combo.</summary>
    public void resetComboCounter(ZovadController hero, bool showEffect) => hero.currentCombo = 0;

    /// <summary>The on-screen arrows do not light up.</summary>
    public void setLeftDownVisibility(bool visibility) { }

    public void setRightDownVisibility(bool visibility) { }
}
