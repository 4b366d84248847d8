namespace Plorv.Game;

/// <summary>The level's heroes: hero 1 of a one-player game is placed when the director is created; the versus and
/// endless set-ups place theirs with <see cref="createSinglePlayer"/>.</summary>
public sealed partial class LevelManager
{
    public ZovadController? zovadCtrlScript;
    public ZovadMovement? zovadMoveScript;
    public ZovadController? zovadCtrlScript_2;
    public ZovadMovement? zovadMoveScript_2;
    public List<ZovadController> allZovadCtrlScripts = [];

    /// <summary>Places the hero of a one-player game on "ZovadSpawnPos"; he hears the level instead of the camera.</summary>
    public void spawnZovad()
    {
        if (GameManager.Instance is not { currentPlayers: GameManager.players.singlePlayer })
            return;
        if (createSinglePlayer("ZovadSpawnPos", 0) is not { } hero)
            return;
        zovadCtrlScript = hero;
        // A hero template shared with the endless mode may carry its wave runner; a campaign level has its own waves.
        if (hero.get<EndlessWaves>() is { } endlessWaves)
            endlessWaves.enabled = false;
        if (hero.get<AudioListener>() is { } ear)
        {
            ear.enabled = true;
            if (Camera.main?.get<AudioListener>() is { } cameraEar)
                cameraEar.enabled = false;
        }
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
}
