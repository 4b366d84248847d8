namespace Plorv.Game;

/// <summary>The boss's bounce: the blob's rising arc and fall; after a floor landing it leaves at once for an attack.</summary>
public class State_Boss01_isBouncing : State_Blob_isBouncing
{
    public Enemy_BouncingBlob_Boss_01? bossScript;

    protected override void onCreate()
    {
        base.onCreate();
        bossScript = entity.parent?.parent?.get<Enemy_BouncingBlob_Boss_01>();
    }

    protected internal override void onActivate()
    {
        base.onActivate();
        bossScript?.playBounceFromStart();
    }

    public override void setToFreeze()
    {
        if (bossScript is not { } boss || !freezeIsOn)
            return;
        boss.unFrozenState = this;
        fsmManager?.changeState<State_Boss01_isFrozen>();
    }
}
