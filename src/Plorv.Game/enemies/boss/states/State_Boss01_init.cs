namespace Plorv.Game;

/// <summary>The boss's launch out of its portal: the blob's launch, then it draws how many landings come between its
/// special attacks, and puts its beam away.</summary>
public class State_Boss01_init : State_Blob_init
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
        if (bossScript is not { } boss)
            return;
        boss.attackAfterNBounces = Rand.range(boss.attackAfterNBouncesMin, boss.attackAfterNBouncesMax);
        boss.vomitBeam?.entity.setActive(false);
        boss.vomitContact?.entity.setActive(false);
        boss.bounceCounter = 0;
        boss.playBounceFromStart();
    }

    public override void setToFreeze()
    {
        if (bossScript is not { } boss || !freezeIsOn)
            return;
        boss.hadBeenFrozen = true;
        rememberFrozenArc(boss);
        boss.unFrozenState = this;
        fsmManager?.changeState<State_Boss01_isFrozen>();
    }

    protected internal override void onDeactivate() { }
}
