namespace Plorv.Game;

/// <summary>A state of a scientist's machine: it sits on a child of the machine's object, which is a child of the
/// scientist, and watches the in-level interface, the level clock and the hero rather than being told.</summary>
public abstract class ScientistState : FSM_GameState
{
    public Scientist_Base baseScript = null!;
    public FSM_StateManager? fsmManager;

    protected override void onCreate()
    {
        baseScript =
            find<Scientist_Base>()
            ?? throw new InvalidOperationException($"{entity.path} has no Scientist_Base above it");
        fsmManager = entity.parent?.get<FSM_StateManager>();
    }

    protected static LevelManager.levelModes levelMode =>
        LevelManager.Instance?.currentLevelMode ?? LevelManager.levelModes.reachScore;

    protected static bool interfaceShows<T>()
        where T : FSM_GameState => UIManager.Instance?.fsmManager?.currentState is T;

    protected static bool levelTimeHasFinished => UIManager.Instance is { levelTimeHasFinished: true };

    protected static bool heroIsDead => LevelManager.Instance?.zovadCtrlScript is { zovadHealthLevel: <= 0 };

    protected SpriteRenderer? sprite => baseScript.sprite;

    /// <summary>The facing of his sprite: +1 right, -1 left.</summary>
    protected void face(float sign)
    {
        if (sprite is { } s)
            s.scale = new Vector3(sign < 0 ? -1 : 1, 1, 1);
    }

    protected void setShade(float value)
    {
        if (sprite is { } s)
            s.color = new Color4(value, value, value, 1);
    }

    protected void switchTo<T>()
        where T : FSM_GameState => (fsmManager ?? manager).changeState<T>();
}
