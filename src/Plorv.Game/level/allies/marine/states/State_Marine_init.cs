namespace Plorv.Game;

/// <summary>A marine just spawned: at the door he pulls out his gun and follows the hero; under an acid spitter he
/// hangs on.</summary>
public sealed class State_Marine_init : MarineState
{
    protected internal override void onActivate()
    {
        baseScript.canFire = false;
        if (baseScript.currentSpawnMode == Marine_Base.spawnModes.flyingIn)
        {
            // He holds on to his carrier with both hands, as he does when it lets go.
            baseScript.setAnimState(Marine_Base.animStates.isDropping);
            switchTo<State_Marine_isAttachedToAcidSpitter>();
            return;
        }
        setCollisionChecks(true);
        baseScript.setAnimState(Marine_Base.animStates.isPullingOutGun);
        if (baseScript.mainAnimator is { } animator)
            animator.completed = (a, _) =>
            {
                a.completed = null;
                switchTo<State_Marine_isRunningWithZovad>();
            };
    }
}
