namespace Plorv.Game;

/// <summary>The acid spitter: a flying bug that leaves its portal to a random height, drifts sideways, turning at walls,
/// and every second or so swoops in a dive, winding up and spitting a lobbed volley of acid on the way.</summary>
/// <remarks>Layout: this component and <see cref="EnemyMain_Move_AcidSpitter"/> on the root, with the hover clip;
/// the body with the sprites; the collider object; the gun; the state manager with the states.</remarks>
public partial class EnemyMain_Settings_AcidSpitter : EnemyMain_Settings_Base
{
    public Template? deathPopTrans;

    /// <summary>Seconds from a dive's start to the wind-up clip, and to the volley.</summary>
    public float anticipateAfter = 0.5f;
    public float anticipateFor = 1;

    /// <summary>Height above the floor's top at the end of the move-in (units).</summary>
    public float spawnHeightMin = 500;
    public float spawnHeightMax = 1000;
    public float spawnSpeedMultiplier = 2;

    /// <summary>Bounds of the random drift, in seconds, before the next dive.</summary>
    public Vector2 attackAfter = new(1, 1.5f);
    public float attackFor = 0.5f;

    /// <summary>Dive parameter per second (0 to 1 is one dive).</summary>
    public float attackSpeedY = 300;
    public float attackSpeedX = 300;
    public float attackHeightDistance = 300;
    public Curve attackCurve = Curve.constant(0);
    public Curve speedIncreaseCurve = Curve.constant(1);
    public Template? flyingIdleSFX;
    public EnemyMain_Move_AcidSpitter? acidMoveScript;
    public SoundHandle currentFlyingIdleSFX;

    /// <summary>How far below the sprite the gun hangs.</summary>
    const float gunDrop = 20;

    protected override void onCreate()
    {
        base.onCreate();
        acidMoveScript = get<EnemyMain_Move_AcidSpitter>();
    }

    /// <summary>A fresh life (the base's reset, so that a reused spitter starts like a new one) with its flight hum.</summary>
    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        fsmManagerScript?.entity.setActive(false);
        currentFlyingIdleSFX.release();
        currentFlyingIdleSFX =
            flyingIdleSFX is not null && SoundManager.Instance is { } sounds
                ? sounds.playSoundSFX(flyingIdleSFX, true, 0, entity.position)
                : SoundHandle.none;
    }

    public override void getSettingsManagerSettings() => currentEnergyLevel = energyLevel;

    protected override void onFrame()
    {
        base.onFrame();
        if (currentFlyingIdleSFX.source is { } flight)
            flight.entity.position = entity.position;
        if (spawnScript is { } gun && animator is not null)
        {
            var s = spritePosition;
            gun.entity.position = new Vector3(s.X, s.Y - gunDrop, gun.entity.position.Z);
        }
    }

    public override void playIdleAnim()
    {
        if (animator is { } a && !a.isPlayingClip("Hit"))
            SpriteHelper.playClip(a, "Idle");
    }

    public void playAnticipateAnim()
    {
        if (animator is not null)
            SpriteHelper.playClip(animator, "Anticipate_Shoot");
    }

    public override void playHitAnim()
    {
        playSound(LevelManager.Instance is { freezeIsOn: true } ? audioFreezeHit : audioHit, 0.5f);
        if (animator is not { } a || a.isPlayingClip("Anticipate_Shoot") || a.isPlayingClip("Attack"))
            return;
        a.play(
            "Hit",
            () =>
            {
                if (!isDead)
                    playIdleAnim();
            }
        );
    }

    /// <summary>The volley: the gun is armed with the spitter's shots, and the attack clip and cry repeat with each.</summary>
    public override void playAttackAnim()
    {
        if (spawnScript is not { } gun)
            return;
        gun.entity.setActive(true);
        gun.bulletsSpeed = bulletsSpeed;
        gun.bulletsToSpawn = bulletsAmount;
        gun.spawnRate = bulletsSpawnRate;
        gun.bulletsGravity = bulletsGravity;
        gun.initBulletShoot(false);
        startRoutine(playAttackAnimRepeat());
    }

    /// <summary>A crouch of <see cref="anticipateFor"/> seconds, then the attack clip, and the volley once it has
    /// played; a spitter that dies meanwhile does neither.</summary>
    public IEnumerator playAttackAnticipationFor()
    {
        playAnticipateAnim();
        yield return Wait.seconds(anticipateFor);
        if (isDead || animator is not { } a)
            yield break;
        a.play("Attack", playAttackAnim);
    }

    public IEnumerator playAttackAnimRepeat()
    {
        while (true)
        {
            playSound(audioAttack, 0);
            animator?.play("Attack");
            // A rate of 0 would spin in one frame; the clip then restarts each frame.
            yield return Wait.seconds(spawnScript?.spawnRate ?? 0);
        }
    }

    /// <summary>The volley and its clip stop, the gun goes away, and the bug recovers. Stopping the routines may cut a
    /// hit flash short, so the tint goes back to rest.</summary>
    public void recover()
    {
        stopAllRoutines();
        setTint(animator, restTint);
        spawnScript?.entity.setActive(false);
        if (animator is not null)
            SpriteHelper.playClip(animator, "Attack_Recovery");
    }

    /// <summary>Every ending: the flight hum back to its pool, the gun away, a pop (or the ice breaking).</summary>
    public override void playDeathAnim()
    {
        currentFlyingIdleSFX.release();
        currentFlyingIdleSFX = SoundHandle.none;
        if (audioDie is not null)
            SoundManager.Instance?.playSoundSFX(audioDie, false, 0, Vector3.Zero);
        spawnScript?.entity.setActive(false);
        spawnEffect(LevelManager.Instance is { freezeIsOn: true } ? unFreezeHitTrans : deathPopTrans, spritePosition);
        destroyEnemy();
    }

    public override void callDeathState() => fsmManagerScript?.changeState<State_AcidSpitter_isDead>();

    /// <summary>Leaving the stage ends the life too: the flight hum must not outlive it.</summary>
    protected override void enemyDestroyed()
    {
        currentFlyingIdleSFX.release();
        currentFlyingIdleSFX = SoundHandle.none;
        fsmManagerScript?.entity.setActive(false);
        base.enemyDestroyed();
    }

    public override void lookAtMoveDir()
    {
        if (sprite is not { } s || acidMoveScript is null)
            return;
        var size = MathF.Abs(s.scale.X);
        s.scale = s.scale with { X = acidMoveScript.acidSpitterMoveDirection.X < 0 ? -size : size };
    }

    /// <summary>The hero's x within the gun's aim range: from the sprite's x on the left, from the spitter's own x on
    /// the right.</summary>
    public override bool zovadIsInRange()
    {
        var range = spawnScript?.aimRange ?? 0;
        var heroX = SettingsManager.Instance?.zovadTrans?.position.X ?? 0;
        return heroX > spritePosition.X - range && heroX < entity.position.X + range;
    }

    public override void bounceOffWall(Collider coll)
    {
        if (coll.entity.name == "wallAcidCollider" || acidMoveScript is null)
            return;
        checkIfSquashed();
        var left = getCollDist(entity.position, -Vector3.UnitX, collTagsForSides);
        var right = getCollDist(entity.position, Vector3.UnitX, collTagsForSides);
        acidMoveScript.acidSpitterMoveDirection.X = left > right ? -1 : 1;
    }

    public override void bounceOffGround(Collider coll)
    {
        checkIfSquashed();
        moveToCollider(-Vector3.UnitY, collTagsForTop, halfHeight, coll);
    }

    public override void bounceOffRoof(Collider coll)
    {
        if (isInsidePortal)
            return;
        checkIfSquashed();
        moveToCollider(Vector3.UnitY, collTagsForTop, halfHeight, coll);
    }

    float halfHeight => colliderObj?.get<Collider>()?.bounds.extents.Y ?? 0;

    public override void bounceOffBullet(Collider coll)
    {
        if (isDead || isInsidePortal || !railGunCanHit || coll.tag != "bullet")
            return;
        if (
            LevelManager.getZovadCtrlScriptFromBulletCollider(coll) is
            { currentWeaponType: ZovadController.weaponTypes.railGun }
        )
            bulletHit(coll);
    }
}
