namespace Plorv.Game;

/// <summary>The walk lesson: the hero steps out of the ship and may walk, but not fire.</summary>
public sealed class State_StartLevel_zovadCanWalkOnly : TutorialState
{
    protected internal override void onActivate()
    {
        if (baseScript.camShakeAnim is not null)
            baseScript.camShakeAnim.enabled = false;
        State_StartLevel_isAnimatingSpaceShip.keepHeroOutOfSight(false);
        hero?.fsmManager.entity.setActive(true);
        heroMayFire(false);
        startRoutine(showMovementControlsAfter());
    }

    IEnumerator showMovementControlsAfter()
    {
        yield return Wait.seconds(1.5f);
        level?.activateMovementControls(true);
    }
}
