namespace Plorv.Game;

/// <summary>The spider let go: the scientist is flung up and falls until his feet touch a floor, lands, and runs back
/// to his machine.</summary>
public sealed class State_Scientist_isDropping : ScientistState
{
    public float currentYSpeed,
        currentGravity;
    public bool hasLanded;

    protected internal override void onActivate()
    {
        baseScript.turnOffHelpSigns();
        baseScript.shadowObj?.setActive(false);
        baseScript.isDropping = true;
        hasLanded = false;
        var level = LevelManager.Instance;
        currentYSpeed = level?.marineDropLiftUpSpeed ?? 300;
        currentGravity = level?.marineDropGravity ?? 20;
        baseScript.entity.rotation = Quaternion.Identity;
        baseScript.setAnimState(Scientist_Base.animStates.isDropping);
        setShade(1);
    }

    protected override void onPhysicsStep()
    {
        if (baseScript.isDropping)
        {
            // The speed changes per step, not per second: the pull grows by a share each step.
            currentGravity *= LevelManager.Instance?.marineDropGravityMult ?? 1.025f;
            currentYSpeed -= currentGravity;
            baseScript.entity.position += new Vector3(0, currentYSpeed * Time.deltaTime, 0);
            return;
        }
        if (hasLanded)
            return;
        hasLanded = true;
        baseScript.shadowObj?.setActive(true);
        baseScript.setAnimState(Scientist_Base.animStates.isLanded);
        Log.info("isLanded");
        if (baseScript.mainAnimator is { } animator)
            animator.completed = (a, _) =>
            {
                a.completed = null;
                Log.info("landed anim finished playing... now switching to run to target");
                switchTo<State_Scientist_isRunningToTarget>();
            };
    }

    protected internal override void onDeactivate() => baseScript.isDropping = false;
}
