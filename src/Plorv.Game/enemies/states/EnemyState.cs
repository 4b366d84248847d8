namespace Plorv.Game;

/// <summary>A state of an enemy's machine, laid out as every enemy is: the state on a child of the state-manager
/// object, which is a child of the enemy's root. It finds the machine on its parent and the enemy and its mover on its
/// grandparent.</summary>
public abstract class EnemyState : FSM_GameState
{
    public EnemyMain_Move_Base? moveScript;
    public EnemyMain_Settings_Base? enemyScript;
    public FSM_StateManager? fsmManager;

    protected override void onCreate()
    {
        var root = entity.parent?.parent;
        moveScript = root?.get<EnemyMain_Move_Base>();
        enemyScript = root?.get<EnemyMain_Settings_Base>();
        fsmManager = entity.parent?.get<FSM_StateManager>();
    }
}
