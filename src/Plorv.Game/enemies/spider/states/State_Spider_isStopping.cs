namespace Plorv.Game;

/// <summary>A pause in the walk, chomping with the tongue out or idle, for a random while; then a fresh way. No
/// transition enters it.</summary>
public sealed class State_Spider_isStopping : SpiderState
{
    public float currentStopTime;
    public float stopStartTime;

    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider || moveScript is null)
            return;
        spider.setAnimState(
            spider.tongueIsOut
                ? EnemyMain_Settings_Spider.animStates.isChomping
                : EnemyMain_Settings_Spider.animStates.isIdle
        );
        currentStopTime = Rand.range(moveScript.minStopTime, moveScript.maxStopTime);
        stopStartTime = Time.time;
    }

    protected override void onFrame()
    {
        if (freezeIfAsked() || Time.time < stopStartTime + currentStopTime)
            return;
        moveScript?.calcRandDirection();
        fsmManager?.changeState<State_Spider_isWalking>();
    }
}
