namespace Plorv.Game;

/// <summary>A scientist just spawned: running in, he claims a free hacking machine and sets off for it; with none
/// free he waits where he came in.</summary>
public sealed class State_Scientist_init : ScientistState
{
    protected internal override void onActivate()
    {
        if (baseScript.currentSpawnMode != Scientist_Base.spawnModes.runningIn)
            return;
        if (baseScript.getEmptyTarget() is not null)
            switchTo<State_Scientist_isRunningToTarget>();
        else
            baseScript.setAnimState(Scientist_Base.animStates.isWaiting);
    }
}
