namespace Plorv.Game;

/// <summary>The marine ran off an edge: he keeps drifting forward as he falls, and lands ready to follow again.</summary>
public sealed class State_Marine_isFalling : MarineState
{
    public bool hasLanded;

    /// <summary>His forward drift while he falls, units per second.</summary>
    public const float driftSpeed = 200;

    protected internal override void onActivate()
    {
        baseScript.currentYSpeed = 0;
        baseScript.isDropping = true;
        hasLanded = false;
        baseScript.entity.setParent(null);
        baseScript.setColor(Marine_Base.restColor);
        baseScript.setAnimState(Marine_Base.animStates.isFalling);
    }

    protected override void onPhysicsStep()
    {
        if (baseScript.isDropping)
        {
            baseScript.applyGravity();
            var facing = baseScript.sprite?.scale.X ?? 1;
            baseScript.entity.position += new Vector3(Time.deltaTime * facing * driftSpeed, 0, 0);
            return;
        }
        if (hasLanded)
            return;
        hasLanded = true;
        baseScript.setAnimState(Marine_Base.animStates.isLandedFromFall);
        if (baseScript.mainAnimator is { } animator)
            animator.completed = (a, _) =>
            {
                a.completed = null;
                switchTo<State_Marine_isRunningWithZovad>();
            };
    }

    protected internal override void onDeactivate() => baseScript.isDropping = false;
}
