namespace Plorv.Game;

/// <summary>The level's heroes: placed when the director is created, started with the level, and their combos.</summary>
public sealed partial class LevelManager
{
    public ZovadController? zovadCtrlScript;
    public ZovadMovement? zovadMoveScript;
    public ZovadController? zovadCtrlScript_2;
    public ZovadMovement? zovadMoveScript_2;
    public List<ZovadController> allZovadCtrlScripts = [];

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

    /// <summary>A hero from the game manager's templates at the named object; players 0 and 1 take the first. A scene
    /// without that object has no hero.</summary>
    public ZovadController? createSinglePlayer(string spawnObjectName, int playerIndex)
    {
        if (world.find(spawnObjectName) is not { } spawn)
            return null;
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
}
