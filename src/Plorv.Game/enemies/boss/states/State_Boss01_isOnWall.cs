namespace Plorv.Game;

/// <summary>The boss clinging to a wall; no operation enters it. It would let go after a while and tire later.</summary>
public class State_Boss01_isOnWall : FSM_GameState
{
    public Enemy_BouncingBlob_Boss_01? bossScript;

    protected override void onCreate() => bossScript = entity.parent?.parent?.get<Enemy_BouncingBlob_Boss_01>();

    protected internal override void onActivate()
    {
        if (bossScript is not { } boss)
            return;
        boss.isBouncing = false;
        boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isOnWall);
        startRoutine(releaseAfter(boss));
    }

    IEnumerator releaseAfter(Enemy_BouncingBlob_Boss_01 boss)
    {
        yield return Wait.seconds(Rand.range(boss.releaseFromWallAfterMin, boss.releaseFromWallAfterMax));
        boss.isBouncing = true;
        boss.fsmManagerScript?.changeState<State_Boss01_isBouncing>();
    }

    protected internal override void onDeactivate() => bossScript?.startRoutine(bossScript.turnOnExhaustedAfter());
}
