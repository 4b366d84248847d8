namespace Plorv.Game;

/// <summary>A state of a marine's machine: on a child of the machine's object, itself a child of the marine.</summary>
public abstract class MarineState : FSM_GameState
{
    public Marine_Base baseScript = null!;
    public FSM_StateManager? fsmManager;

    protected override void onCreate()
    {
        baseScript =
            find<Marine_Base>() ?? throw new InvalidOperationException($"{entity.path} has no Marine_Base above it");
        fsmManager = entity.parent?.get<FSM_StateManager>();
    }

    protected static LevelManager? level => LevelManager.Instance;

    protected void switchTo<T>()
        where T : FSM_GameState => (fsmManager ?? manager).changeState<T>();

    protected void setCollisionChecks(bool on)
    {
        if (baseScript.charCollScript is { } coll)
            coll.enabled = on;
    }
}
