namespace Plorv.Game;

/// <summary>A state of the facehugger's machine, with the facehugger found on the grandparent.</summary>
public abstract class FacehuggerState : EnemyState
{
    public EnemyMain_Settings_Facehugger? hugger;

    protected override void onCreate()
    {
        base.onCreate();
        hugger = enemyScript as EnemyMain_Settings_Facehugger;
    }

    /// <summary>What a freeze left to resume, cleared for a new life.</summary>
    public virtual void forgetFreeze() { }

    /// <summary>When the freeze holds, the state records itself and the facehugger freezes; the step runs on.</summary>
    protected void freezeCheck()
    {
        if (LevelManager.Instance is not { freezeIsOn: true } || hugger is null)
            return;
        hugger.unFrozenState = this;
        rememberFreeze();
        fsmManager?.changeState<State_facehugger_isFrozen>();
    }

    protected virtual void rememberFreeze() { }

    protected void setCollider(Vector3 localPosition, float scale)
    {
        if (hugger?.colliderObj is not { } coll)
            return;
        coll.localPosition = localPosition;
        coll.localScale = Vector3.One * scale;
    }
}
