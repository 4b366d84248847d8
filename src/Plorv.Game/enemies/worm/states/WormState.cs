namespace Plorv.Game;

/// <summary>A state of the worm's machine: the machine on its parent, the worm and its mover on its grandparent.</summary>
public abstract class WormState : FSM_GameState
{
    public FSM_StateManager? fsmManager;
    public EnemyMain_Settings_Worm? wormScript;
    public EnemyMain_Move_Worm? moveScript;

    protected override void onCreate()
    {
        fsmManager = entity.parent?.get<FSM_StateManager>();
        wormScript = entity.parent?.parent?.get<EnemyMain_Settings_Worm>();
        moveScript = entity.parent?.parent?.get<EnemyMain_Move_Worm>();
    }

    /// <summary>The freeze check of the moving states.</summary>
    protected bool freezeIfAsked()
    {
        if (LevelManager.Instance is not { freezeIsOn: true } || wormScript is null)
            return false;
        wormScript.unFrozenState = this;
        fsmManager?.changeState<State_worm_isFrozen>();
        return true;
    }
}
