namespace Plorv.Game;

/// <summary>The scientist runs straight to his machine, darkening as he leaves the light of the door. At the machine
/// he waits for the start dialogue to end (with a thumbs-up in score levels) and then goes to work.</summary>
public sealed class State_Scientist_isRunningToTarget : ScientistEndChecks
{
    public Vector3 startPos,
        targetPos,
        dir;
    public float distance;

    /// <summary>He is there once this close to the machine.</summary>
    public const float arrivalDistance = 20;

    /// <summary>Runs start at one of the first frames of the clip, so that scientists do not run in step.</summary>
    const int runPhaseFrames = 6;

    /// <summary>How fast his shade falls, per second.</summary>
    const float darkenSpeed = 2;

    /// <summary>The machine stands just behind the place where he works.</summary>
    const float depthBeforeMachine = 5;

    bool arrived;

    protected override bool endsOnlyWithScreens => false;

    protected internal override void onActivate()
    {
        baseScript.shadowObj?.setActive(true);
        baseScript.setAnimState(Scientist_Base.animStates.isRunning);
        if (baseScript.mainAnimator is { } animator && animator.isPlayingClip("Run"))
            animator.playFromFrame("Run", Rand.range(0, runPhaseFrames));
        startPos = baseScript.entity.position;
        var machine = baseScript.targetScript?.entity.position ?? startPos;
        targetPos = machine with { Z = machine.Z - depthBeforeMachine };
        dir = targetPos - startPos;
        arrived = false;
        face(entity.position.X < targetPos.X ? 1 : -1);
    }

    protected override void onFrame()
    {
        if (checkForLevelEnd())
            return;
        fadeScientistToDark();
        runToHidingSpot();
    }

    void fadeScientistToDark()
    {
        if (sprite is not { } s)
            return;
        var darkness = LevelManager.Instance?.scientistDarkness ?? 0.65f;
        setShade(Math.Clamp(s.color.r - darkenSpeed * Time.deltaTime, darkness, 1));
    }

    public void runToHidingSpot()
    {
        var me = baseScript.entity;
        // Once there he holds still: the fixed heading would carry him past the machine while he waits.
        if (!arrived)
        {
            var speed = LevelManager.Instance?.scientistWalkingSpeed ?? 500;
            var heroSpeed = LevelManager.Instance?.zovadCtrlScript?.reversedSpeedMultiplier ?? 1;
            if (dir.LengthSquared() > 0)
                me.position += Vector3.Normalize(dir) * Time.deltaTime * heroSpeed * speed;
            distance = Vector3.Distance(me.position, targetPos);
            if (distance >= arrivalDistance)
                return;
            arrived = true;
            me.position = me.position with { X = targetPos.X };
        }
        if (!interfaceShows<State_GUI_showingDialogue>())
            switchTo<State_Scientist_isHacking>();
        else if (levelMode == LevelManager.levelModes.elevator)
            switchTo<State_Scientist_isHacking>();
        else if (levelMode == LevelManager.levelModes.reachScore)
            switchTo<State_Scientist_isThumbsUp>();
    }
}
