namespace Plorv.Game;

/// <summary>A state of the spider's machine: the machine on its parent, the spider and its mover on its grandparent.</summary>
public abstract class SpiderState : FSM_GameState
{
    public FSM_StateManager? fsmManager;
    public EnemyMain_Settings_Spider? spiderScript;
    public EnemyMain_Move_Spider? moveScript;

    protected override void onCreate()
    {
        fsmManager = entity.parent?.get<FSM_StateManager>();
        spiderScript = entity.parent?.parent?.get<EnemyMain_Settings_Spider>();
        moveScript = entity.parent?.parent?.get<EnemyMain_Move_Spider>();
    }

    protected static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    /// <summary>The freeze check of the walking states; <paramref name="allowed"/> is their grace.</summary>
    protected bool freezeIfAsked(bool allowed = true)
    {
        if (!freezeIsOn || !allowed || spiderScript is null)
            return false;
        spiderScript.unFrozenState = this;
        fsmManager?.changeState<State_Spider_isFrozen>();
        return true;
    }

    protected void showSlime(bool show) => spiderScript?.slimeChomp?.entity.setActive(show);
}
