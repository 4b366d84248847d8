namespace Plorv.Game;

/// <summary>His carrier is dead: the marine is flung up, falls to the floor, lands, pulls out his gun and joins the
/// hero.</summary>
public sealed class State_Marine_isDropping : MarineState
{
    public float currentYSpeed,
        currentGravity;
    public bool hasLanded;

    protected internal override void onActivate()
    {
        baseScript.isDropping = true;
        hasLanded = false;
        currentYSpeed = level?.marineDropLiftUpSpeed ?? 300;
        currentGravity = level?.marineDropGravity ?? 20;
        baseScript.entity.rotation = Quaternion.Identity;
        baseScript.setAnimState(Marine_Base.animStates.isDropping);
        baseScript.setColor(Marine_Base.restColor);
    }

    protected override void onPhysicsStep()
    {
        if (baseScript.isDropping)
        {
            // As the scientist's fall: the speed changes per step, the pull growing by a share each step.
            currentGravity *= level?.marineDropGravityMult ?? 1.025f;
            currentYSpeed -= currentGravity;
            baseScript.entity.position += new Vector3(0, currentYSpeed * Time.deltaTime, 0);
            return;
        }
        if (hasLanded)
            return;
        hasLanded = true;
        baseScript.setAnimState(Marine_Base.animStates.isLanded);
        if (baseScript.mainAnimator is { } animator)
            animator.completed = (a, _) =>
            {
                baseScript.setAnimState(Marine_Base.animStates.isPullingOutGun);
                a.completed = (b, _) =>
                {
                    b.completed = null;
                    switchTo<State_Marine_isRunningWithZovad>();
                };
            };
    }

    protected internal override void onDeactivate() => baseScript.isDropping = false;
}
