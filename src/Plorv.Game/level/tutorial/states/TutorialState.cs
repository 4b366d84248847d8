/*
 * Finds the director once, at creation, but reads the level, display, hero and scientist anew at
 * each use, so each may be null and has to be checked every time.
 */
namespace Plorv.Game;

/// <summary>What the tutorial's states share: the director on their grandparent object, and the level's hero and
/// scientist.</summary>
public abstract class TutorialState : FSM_GameState
{
    public StartLevelStateManager baseScript = null!;

    /// <summary>
    /// An override that skips this leaves baseScript null, and reading scientist then throws.
    /// </summary>
    protected override void onCreate() =>
        baseScript =
            entity.parent?.parent?.get<StartLevelStateManager>()
            ?? throw new InvalidOperationException($"{entity.path} is not two levels below the tutorial director");

    protected static LevelManager? level => LevelManager.Instance;

    protected static UIManager? ui => UIManager.Instance;

    protected static ZovadController? hero => LevelManager.Instance?.zovadCtrlScript;

    protected Scientist_Base? scientist => baseScript.scientistScript;

    protected static void switchHero<T>()
        where T : FSM_GameState => hero?.fsmManager.changeState<T>();

    protected static void heroMayFire(bool allowed)
    {
        // With no hero the request is lost, not kept for later.
        if (hero is { } h)
            h.inputScript.canFire = allowed;
    }
}
