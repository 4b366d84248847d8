namespace Plorv.Game;

public sealed partial class EnemyMain_Settings_Spider
{
    /// <summary>Where the tongue leaves the spider: at its mouth, in front of it.</summary>
    static readonly Vector3 tongueOffset = new(0, -70, 25);

    /// <summary>How far the caught scientist is lifted as the tongue takes him.</summary>
    const float liftOnGrab = 50;

    /// <summary>Lowers a new tongue onto the caught scientist: it hangs from the spider and holds him by its tip, and
    /// its reeling sound loops until it is gone.</summary>
    public void createTongue()
    {
        if (tongueTransTemplate is null || caughtScientist is not { } scientist)
            return;
        var tongue = world
            .instantiate(tongueTransTemplate, entity.position + tongueOffset)
            .get<EnemyMain_Tongue_Spider>();
        if (tongue is null)
            return;
        tongueIsOut = true;
        tongueScript = tongue;
        ropeScript = tongue.ropeScript;
        tongue.tongueStart?.setParent(entity);
        var held = scientist.entity;
        held.position = new Vector3(entity.position.X, held.position.Y + liftOnGrab, held.position.Z);
        held.setParent(tongue.tongueEnd);
        scientist.fsmManager?.changeState<State_Scientist_isGrabbedBySpider>();
        currentPullUpSound = Sfx.play(audioPullupTongue, entity.position, loop: true);
    }

    /// <summary>The tongue goes, with pops along it, and lets go of whoever it held (he ends without a parent; his
    /// machine may be taken again).</summary>
    public void deleteTongue()
    {
        if (caughtScientist is { } scientist)
        {
            scientist.entity.setParent(null);
            if (scientist.targetScript is { } target)
                target.targetFoundByScientist = false;
            caughtScientist = null;
        }
        if (tongueScript is not { } tongue)
            return;
        tongue.turnOnDeathPops();
        tongue.tongueStart?.destroy();
        tongue.entity.destroy();
        tongue.deleteRope();
        tongueScript = null;
    }

    /// <summary>A dying or crushed spider drops the scientist its tongue holds, unharmed, and falls silent. One it had
    /// only spotted, still at work below, is left to his work.</summary>
    public void releaseScientist()
    {
        if (caughtScientist is { } scientist && tongueScript is not null)
        {
            scientist.entity.setParent(null);
            scientist.fsmManager?.changeState<State_Scientist_isDropping>();
        }
        deleteTongue();
        stopPullUpSound();
    }

    public void stopPullUpSound() => Sfx.stop(ref currentPullUpSound);
}
