/*
 * Runs one beam attack, from wind-up to the return to patrol. Activation starts the drift, the
 * wind-up clip and the timer that ends the state; the clip's end calls release, which switches the
 * gun on. From then on the same ray from the gun serves two steps: each frame it places the strike
 * marker and burns the surface, and each physics step it sets the collider's length. onDeactivate
 * undoes all this however the state ends, by timer, ice or death.
 */
namespace Plorv.Game;

/// <summary>The beam: a charging wind-up, then a beam from the gun down to whatever it strikes, scorching it, while
/// the spitter keeps drifting.</summary>
public class State_LaserSpitter_AttackZovad : LaserSpitterState
{
    public float laserAttackStartTime;

    /// <summary>Seconds between scorch marks.</summary>
    public float laserContactRate = 0.08f;
    public string[] objsToCheck = ["floor", "platform", "wall", "protectiveBubble"];

    /// <summary>Length of the beam collider at scale 1.</summary>
    public const float colliderUnitLength = EnemyMain_Settings_LaserSpitter.beamUnitLength;
    const float reach = 20000;

    protected internal override void onActivate()
    {
        if (laserSpitterScript is not { } s)
            return;
        s.hadBeenFrozen = false;
        if (patrol is { } p)
        {
            // The drift takes its direction from the sprite's facing, because the mover may still
            // hold 0 from a spawn without a side. It must be set before lookAtMoveDir, which turns
            // the sprite by that direction.
            p.leftRightDirection = MathF.Sign(s.sprite?.scale.X ?? 1);
            p.enabled = true;
        }
        s.lookAtMoveDir();
        s.currentLaserChargeSFX.release();
        s.currentLaserChargeSFX = s.play(s.laserChargeSFX, false);
        if (s.animator is { } a)
            a.play("Attack_Anticipate", release);
        // The timer starts together with the wind-up, not with the beam: a roll of 3 seconds with
        // a wind-up of 1 leaves 2 seconds of beam.
        startRoutine(stopAfter(Rand.range(s.attackZovadForMin, s.attackZovadForMax)));
    }

    void release()
    {
        // The clip may end after the state has been left or the spitter killed; the gun must not
        // come on then.
        if (laserSpitterScript is not { } s || !isCurrent || s.isDead)
            return;
        // Starts the scorch clock, so the first mark falls only once laserContactRate has passed,
        // while the marker is already placed by the call below.
        laserAttackStartTime = Time.time;
        s.gunObject?.setActive(true);
        if (s.spawnScript is { } gun)
        {
            gun.enabled = true;
            gun.updateAimDirection();
        }
        updateLaserMask();
        s.play(s.laserAttackScreamSFX, false);
        s.play(s.laserReleaseSFX, false);
        s.currentLaserIdleSFX.release();
        s.currentLaserIdleSFX = s.play(s.laserIdleSFX, true);
        s.currentLaserChargeSFX.release();
        if (s.animator is not null)
            SpriteHelper.playClip(s.animator, "Attack_Idle");
    }

    IEnumerator stopAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        while (frozen)
            yield return null;
        fsmManager?.changeState<State_LaserSpitter_FollowZovad>();
    }

    RayHit castBeam() =>
        laserSpitterScript?.gunObject is { } gun
            ? RayHelper.getClosestRayHit(gun.position, gun.forward, objsToCheck)
            : default;

    protected override void onFrame()
    {
        laserSpitterScript?.lookAtMoveDir();
        updateLaserMask();
    }

    /// <summary>The strike marker follows the beam's end, and the surface struck is scorched at the contact rate.</summary>
    public void updateLaserMask()
    {
        if (laserSpitterScript is not { } s || castBeam() is not { exists: true } hit || hit.distance > reach)
            return;
        if (s.laserMask is { } mask)
            mask.position = new Vector3(hit.point.X, hit.point.Y, mask.position.Z);
        // This method runs from the state's first frame, but the gun stays off until release, so
        // the wind-up moves the marker and burns nothing.
        if (Time.time <= laserAttackStartTime + laserContactRate || s.gunObject is not { activeInHierarchy: true })
            return;
        var at = new Vector3(hit.point.X, hit.point.Y, (s.laserMask?.position.Z ?? hit.point.Z) - 20);
        var effects = world.pools[Pools.effects];
        // Platforms and protective bubbles get the fire effect but no burn mark; floors and walls
        // get both.
        if (hit.collider?.tag is not ("platform" or "protectiveBubble") && s.laserMarkTemplate is { } burn)
            effects.spawn(burn, at);
        if (s.laserMarkFireTemplate is { } fire)
            effects.spawn(fire, at);
        laserAttackStartTime = Time.time + laserContactRate;
    }

    protected override void onPhysicsStep()
    {
        if (laserSpitterScript?.laserColliderObj is not { } beam || castBeam() is not { exists: true } hit)
            return;
        // A strike 1950 units away gives a y scale of 1950 / 975 = 2. When the ray finds nothing,
        // the last length stays.
        var d = Vector3.Distance(beam.position, hit.point);
        beam.localScale = new Vector3(1, d / colliderUnitLength, 1);
    }

    protected internal override void onDeactivate()
    {
        base.onDeactivate();
        if (laserSpitterScript is not { } s)
            return;
        // Drops the clip's end handler, so a wind-up cut short does not carry release into the
        // next state.
        if (s.animator is { } a)
            a.completed = null;
        s.gunObject?.setActive(false);
        s.isShooting = false;
        s.isCharging = false;
        if (s.spawnScript is { } gun)
        {
            gun.canShootBullets = false;
            gun.bulletStartTime = -10;
            gun.bulletCounter = 0;
            gun.enabled = false;
        }
        s.currentLaserIdleSFX.release();
        s.currentLaserIdleSFX = SoundHandle.none;
    }
}
