namespace Plorv.Game;

/// <summary>A spider's tongue holds the scientist. He screams every second or two; while he is out of view an alarm
/// loops and the interface points at him from the edge of the screen.</summary>
public sealed class State_Scientist_isGrabbedBySpider : ScientistState
{
    /// <summary>The picture's own depth below him, kept while he is drawn at the held depth.</summary>
    public float origDepth;
    public SoundHandle currentHelpSound,
        currentAlarmSound;

    /// <summary>The held scientist is drawn at this depth, behind the tongue.</summary>
    public const float heldDepth = 50;

    /// <summary>Seconds of game time between screams.</summary>
    public const float screamGapMin = 1.5f,
        screamGapMax = 2;

    /// <summary>Whatever holds him grips him this far above his feet, at his chest.</summary>
    public const float heldAtHeight = 110;

    /// <summary>The interface's height, and how far from its centre its arrows may go up or down (interface units).</summary>
    const float interfaceHeight = 1440,
        arrowHeightLimit = 600;

    Routine? screams;
    bool depthHeld;

    Entity? spriteObject => baseScript.mainAnimator?.entity;

    protected internal override void onActivate()
    {
        // He stays in view, choking at the tongue's tip, which holds him; behind it, so that it seems to grip him.
        if (spriteObject is { } s)
        {
            origDepth = s.localPosition.Z;
            depthHeld = true;
            s.position = s.position with { Z = heldDepth };
        }
        baseScript.shadowObj?.setActive(false);
        baseScript.setAnimState(Scientist_Base.animStates.isGrabbed);
        setShade(1);
        baseScript.targetScript?.deActivateMachine();
        currentHelpSound = playScream();
        screams = startRoutine(playHelpSoundEveryNthSecond());
    }

    public IEnumerator playHelpSoundEveryNthSecond()
    {
        while (true)
        {
            yield return Wait.seconds(Rand.range(screamGapMin, screamGapMax));
            currentHelpSound = playScream();
        }
    }

    SoundHandle playScream()
    {
        var screamsToPick = baseScript.audioAllScreamSounds;
        if (screamsToPick.Count == 0)
            return SoundHandle.none;
        return Sfx.play(screamsToPick[Rand.range(0, screamsToPick.Count)], baseScript.entity.position);
    }

    protected override void onFrame()
    {
        if (sprite is not { } s || Camera.main is not { } camera)
            return;
        if (camera.isVisible(s.bounds))
        {
            Sfx.stop(ref currentAlarmSound);
            showOwnArrow(false);
            return;
        }
        if (!currentAlarmSound.isValid && baseScript.audioScientistAlarm is { } alarm)
            currentAlarmSound = Sfx.play(alarm, baseScript.entity.position, loop: true);
        showOwnArrow(true, camera.worldToViewport(s.entity.position).Y);
    }

    /// <summary>He hangs upright from what holds him, however the tongue's tip swings.</summary>
    protected override void onLateFrame()
    {
        var me = baseScript.entity;
        if (me.parent is not { } holder)
            return;
        me.rotation = Quaternion.Identity;
        me.position = holder.position with { Y = holder.position.Y - heldAtHeight, Z = me.position.Z };
    }

    /// <summary>The arrow on his side of the view, moved to his height on the screen.</summary>
    void showOwnArrow(bool show, float viewportY = 0.5f)
    {
        if (UIManager.Instance is not { } ui)
            return;
        var left = baseScript.isLeftOfView();
        var arrow = left ? ui.helpLeftObj : ui.helpRightObj;
        if (arrow is null)
            return;
        arrow.setActive(show);
        if (show)
        {
            var y = Math.Clamp((viewportY - 0.5f) * interfaceHeight, -arrowHeightLimit, arrowHeightLimit);
            arrow.localPosition = arrow.localPosition with { Y = y };
        }
    }

    protected internal override void onDeactivate()
    {
        spriteObject?.setActive(true);
        restoreDepth();
        baseScript.hideOwnHelpArrow();
        releaseSounds();
    }

    /// <summary>An eaten scientist goes back to his pool in this state: his screams and alarm end with him, and his
    /// picture goes back to its own depth for his next life.</summary>
    protected override void onDisable()
    {
        restoreDepth();
        releaseSounds();
    }

    void restoreDepth()
    {
        if (!depthHeld || spriteObject is not { } s)
            return;
        depthHeld = false;
        s.localPosition = s.localPosition with { Z = origDepth };
    }

    void releaseSounds()
    {
        stopRoutine(screams);
        screams = null;
        Sfx.stop(ref currentHelpSound);
        Sfx.stop(ref currentAlarmSound);
    }
}
