/*
 * onCreate looks up the manager and the interface; activation places the heroes and only then
 * enables the interface's state machine, whose screens read the heroes from the level manager. A
 * placed hero is stored there as controller, list entry and move script, with his target position
 * cleared. Without a level manager nothing is placed and the screens are not enabled here.
 */
namespace Plorv.Game;

/// <summary>The endless machine's only state: it places one hero at "ZovadSpawnPos", or two at "ZovadSpawnPos_01" and
/// "_02" with their player beams, and starts the endless interface's screens.</summary>
public sealed class State_endless_init : FSM_GameState
{
    public EndlessManager? baseScript;
    public UIManager_endless? uiScript;

    protected override void onCreate()
    {
        baseScript = EndlessManager.Instance;
        uiScript = world.find("_UIManager_endless")?.get<UIManager_endless>();
    }

    protected internal override void onActivate()
    {
        if (LevelManager.Instance is not { } level)
            return;
        if (GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer })
            placeTwo(level);
        else
            placeOne(level);
        if (uiScript?.fsmManager is { } screens)
            screens.enabled = true;
    }

    static void placeOne(LevelManager level)
    {
        // Without a hero the touch controls and the dialogue advancer are left as they are, but
        // the caller still enables the screens.
        if (level.createSinglePlayer("ZovadSpawnPos", 0) is not { } hero)
            return;
        level.zovadCtrlScript = hero;
        level.allZovadCtrlScripts.Add(hero);
        level.zovadMoveScript = hero.moveScript;
        level.zovadMoveScript.targetPos = null;
        hero.beamFor2Player?.setActive(false);
        hearWith(hero);
        level.activateDialogueAdvancer(false);
        level.activateTouchControls(true);
    }

    static void placeTwo(LevelManager level)
    {
        if (level.createSinglePlayer("ZovadSpawnPos_01", 1) is { } one)
        {
            level.zovadCtrlScript = one;
            // The order counts: the shop finds a player's hero at index playerNumber - 1, so
            // player one goes in before player two.
            level.allZovadCtrlScripts.Add(one);
            level.zovadMoveScript = one.moveScript;
            level.zovadMoveScript.targetPos = null;
            one.beamFor2Player?.setActive(true);
            if (one.get<AudioListener>() is { } ear)
                ear.enabled = false;
        }
        if (level.createSinglePlayer("ZovadSpawnPos_02", 2) is { } two)
        {
            level.zovadCtrlScript_2 = two;
            level.allZovadCtrlScripts.Add(two);
            level.zovadMoveScript_2 = two.moveScript;
            level.zovadMoveScript_2.targetPos = null;
            two.beamFor2Player?.setActive(true);
        }
    }

    /// <summary>Alone, the hero hears the arena instead of the camera, as in the campaign.</summary>
    static void hearWith(ZovadController hero)
    {
        // The camera's listener is switched off only once the hero is known to have one, so the
        // scene is not left without ears.
        if (hero.get<AudioListener>() is not { } ear)
            return;
        ear.enabled = true;
        if (Camera.main?.get<AudioListener>() is { } cameraEar)
            cameraEar.enabled = false;
    }
}
