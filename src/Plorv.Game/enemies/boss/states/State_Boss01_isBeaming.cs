/*
 * Runs the beam attack on top of the arc that BossAttackState moves in its physics step. onFrame
 * reads the velocity that step leaves behind and calls startBeam near the top of the rise;
 * vomitIsActive then lets fires spawn and keeps the beam from starting twice. The beamLasts
 * routine times the end, hides the beam and sends the boss down. Leaving the state earlier also
 * hides the beam and stops that timer.
 */
namespace Plorv.Game;

/// <summary>The vomit beam: at the top of its arc the boss slowly sinks while a beam pours from its mouth to the ground,
/// leaving fire where it lands; after a few seconds it comes down.</summary>
public class State_Boss01_isBeaming : BossAttackState
{
    static readonly Vector2 beamOffset = new(35, -75);
    const float fireDepth = -15;
    const float slowDescent = 0.2f;

    public bool vomitIsActive;
    public float originalGravity;

    /// <summary>Seconds between fires left under the beam (a fire comes at most every two of these).</summary>
    public float fireGroundContactRate = 0.1f;
    public float fireGroundContactStartTime;
    public string[] objsToCheck = ["floor", "platform", "wall", "protectiveBubble"];
    Vector3 groundPoint;

    protected override void onCreate()
    {
        base.onCreate();
        fireGroundContactStartTime = Time.time;
    }

    protected internal override void onActivate()
    {
        baseScript?.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAnticipating1);
        vomitIsActive = false;
    }

    protected override void onFrame()
    {
        if (baseScript is not { } boss)
            return;
        groundPoint = RayHelper.getClosestRayHit(boss.entity.position, -Vector3.UnitY, objsToCheck).point;
        if (boss.vomitContact is { } contact)
            contact.entity.position = contact.entity.position with { Y = groundPoint.Y };
        // This velocity is the distance moved in one physics step, so a rise between 0 and 1 unit
        // means the arc is almost at its top: 0.6 starts the beam, 5 is still climbing, and a
        // negative value is already falling.
        var rise = boss.currentVelocity.Y;
        if (!vomitIsActive && rise > 0 && rise < 1)
            startBeam(boss);
        if (vomitIsActive && Time.time > fireGroundContactStartTime + fireGroundContactRate)
        {
            if (boss.vomitContactFireTemplate is { } fire)
                world.pools[Pools.effects].spawn(fire, groundPoint + new Vector3(0, 0, fireDepth));
            // The stamp is set ahead and the test adds the rate again: with a rate of 0.1, a fire
            // at 2.0 s stores 2.1, so the next waits until past 2.2.
            fireGroundContactStartTime = Time.time + fireGroundContactRate;
        }
        faceBeam(boss);
    }

    void startBeam(Enemy_BouncingBlob_Boss_01 boss)
    {
        vomitIsActive = true;
        if (boss.bossVomitSFX is { } sound)
            SoundManager.Instance?.playSoundSFX(sound, false, 0, boss.entity.position);
        // Scales the speed the arc already has; sendDown later sets it anew from ySpeed, so the
        // slow sinking does not carry into the final fall.
        boss.currentYSpeed *= slowDescent;
        boss.setMotionSpeedGraph(boss.getTopFloorPos(), boss.easeOutGraphY);
        boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAttacking1);
        boss.vomitBeam?.entity.setActive(true);
        boss.vomitContact?.entity.setActive(true);
        startRoutine(beamLasts(boss));
    }

    IEnumerator beamLasts(Enemy_BouncingBlob_Boss_01 boss)
    {
        yield return Wait.seconds(boss.vomitAttackLastsFor);
        putBeamAway(boss);
        sendDown(boss);
        boss.playBounceFromStart();
    }

    /// <summary>The beam and its splash face as the boss does, the beam under its mouth.</summary>
    static void faceBeam(Enemy_BouncingBlob_Boss_01 boss)
    {
        if (boss.sprite is not { } body)
            return;
        foreach (var part in new[] { boss.vomitBeam, boss.vomitContact })
            if (part?.renderer is { } r)
                r.scale = body.scale;
        if (boss.vomitBeam is { } beam)
        {
            // Mirrors the offset with the sprite: x is 35 for a positive scale and -35 otherwise.
            var x = body.scale.X > 0 ? beamOffset.X : -beamOffset.X;
            beam.entity.localPosition = new Vector3(x, beamOffset.Y, beam.entity.localPosition.Z);
        }
    }

    void putBeamAway(Enemy_BouncingBlob_Boss_01 boss)
    {
        boss.vomitBeam?.entity.setActive(false);
        boss.vomitContact?.entity.setActive(false);
        vomitIsActive = false;
    }

    /// <summary>
    /// Ends beamLasts before the change to the frozen state, so its timer cannot send the iced boss
    /// down.
    /// </summary>
    protected override void beforeFreeze() => stopAllRoutines();

    protected internal override void onDeactivate()
    {
        if (baseScript is { } boss)
            putBeamAway(boss);
        stopAllRoutines();
    }
}
