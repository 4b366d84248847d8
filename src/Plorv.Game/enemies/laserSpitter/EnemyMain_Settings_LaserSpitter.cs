namespace Plorv.Game;

/// <summary>The laser spitter: a flying jelly that patrols sideways high over the arena and, in cycles, charges and
/// sweeps a beam down from its gun, scorching what it strikes. Shot down, it bursts into small blobs.</summary>
/// <remarks>Layout: this component, <see cref="EnemyMain_Move_LaserSpitter"/> and the patrol's
/// <see cref="EnemyMain_GenericMover"/> on the root; the hovering body with the sprites; the collider object; the gun,
/// whose object also holds the beam, its collider and the strike marker, so that switching the gun off hides them
/// all; the state manager with the states.</remarks>
public partial class EnemyMain_Settings_LaserSpitter : EnemyMain_Settings_Base
{
    public Template? deathPopTrans;

    /// <summary>World height of the patrol, and the random spread about it (units).</summary>
    public float flyingHeight = 750;
    public float heightRandomRange = 100;

    /// <summary>Seconds of patrol between beams, and of each beam.</summary>
    public float attackZovadAfterMin = 5;
    public float attackZovadAfterMax = 10;
    public float attackZovadForMin = 2;
    public float attackZovadForMax = 4;
    public int splitInto = 2;
    public Template? forceSplitIntoCustomBlob;
    public Entity? laserMask;
    public Template? laserMarkTemplate;
    public Template? laserMarkFireTemplate;
    public Entity? laserColliderObj;
    public Template? laserChargeSFX;
    public Template? laserIdleSFX;
    public Template? laserReleaseSFX;
    public Template? laserFlyingIdleSFX;
    public Template? laserAttackScreamSFX;
    public bool isCharging;
    public SoundHandle currentFlyingSFX;
    public SoundHandle currentLaserIdleSFX;
    public SoundHandle currentLaserChargeSFX;
    public bool hadBeenFrozen;

    /// <summary>Height below the spitter toward which its blobs arc.</summary>
    const float splitFallDepth = 1200;
    const float splitSide = 1.44f;

    /// <summary>Length of the beam's collider at scale 1; the beam stretches it to the point it strikes.</summary>
    public const float beamUnitLength = 975;

    public EnemyMain_GenericMover? patrol => moveScript?.splineMover;

    public FSM_StateManager? machine => fsmManagerScript;

    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        hadBeenFrozen = false;
    }

    public override void getSettingsManagerSettings() => currentEnergyLevel = energyLevel;

    public override void playIdleAnim()
    {
        if (animator is not null)
            SpriteHelper.playClip(animator, "Body_Idle");
    }

    public override void playHitAnim()
    {
        if (animator is not { } a || a.isPlayingClip("Attack_Anticipate") || a.isPlayingClip("Attack_Idle"))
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

    public override void lookAtMoveDir()
    {
        if (sprite is not { } s || patrol is null)
            return;
        var size = MathF.Abs(s.scale.X);
        s.scale = s.scale with { X = patrol.leftRightDirection < 0 ? -size : size };
    }

    /// <summary>The spitter's frame step replaces the base's: it is never removed for leaving the stage.</summary>
    protected override void onFrame()
    {
        if (currentFlyingSFX.source is { } flight)
            flight.entity.position = entity.position;
        var freezing = LevelManager.Instance is { freezeIsOn: true };
        if (freezing && !hadBeenFrozen && !isInsidePortal && !isDead)
        {
            hadBeenFrozen = true;
            if (machine?.currentState is State_LaserSpitter_moveInFromPortal)
                startRoutine(freezeAfter(Rand.range(0f, 0.45f)));
            else
                doFreeze();
        }
        else if (!freezing && hadBeenFrozen)
            hadBeenFrozen = false;
    }

    IEnumerator freezeAfter(float seconds)
    {
        yield return Wait.seconds(seconds);
        if (LevelManager.Instance is { freezeIsOn: true } && !isDead)
            doFreeze();
    }

    public void doFreeze()
    {
        if (patrol is not null)
            patrol.enabled = false;
        var state = machine?.currentState;
        if (state is State_LaserSpitter_FollowZovad)
            moveScript?.pauseAnimClip();
        if (
            state
            is State_LaserSpitter_moveInFromPortal
                or State_LaserSpitter_FollowZovad
                or State_LaserSpitter_AttackZovad
        )
            unFrozenState = state;
        Log.info("unfrozenState is " + unFrozenState);
        machine?.changeState<State_LaserSpitter_frozen>();
    }

    public override void bulletHit(Collider coll)
    {
        if (isDead || !updateEnergyLevel(coll))
            return;
        if (currentEnergyLevel <= 0)
        {
            spawnBlobs();
            callEnemyDestruction(true, true, LevelManager.getZovadCtrlScriptFromBulletCollider(coll));
            if (LevelManager.Instance is not { freezeIsOn: true })
                playSound(audioDie, 0.5f);
            return;
        }
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playEffectsHit();
        playHitAnim();
        playSound(LevelManager.Instance is { freezeIsOn: true } ? audioFreezeHit : audioHit, 0.2f);
    }

    public override void bounceOffBullet(Collider coll)
    {
        if (isDead || isInvincible || isInsidePortal || !railGunCanHit || coll.tag != "bullet")
            return;
        if (
            LevelManager.getZovadCtrlScriptFromBulletCollider(coll) is
            { currentWeaponType: ZovadController.weaponTypes.railGun }
        )
            bulletHit(coll);
    }

    public override void bounceOffGround(Collider coll)
    {
        checkIfSquashed();
        moveToCollider(-Vector3.UnitY, collTagsForTop, halfHeight, coll);
    }

    public override void bounceOffRoof(Collider coll)
    {
        checkIfSquashed();
        moveToCollider(Vector3.UnitY, collTagsForTop, halfHeight, coll);
    }

    public override void bounceOffWall(Collider coll)
    {
        checkIfSquashed();
        if (patrol is null)
            return;
        var left = getCollDist(entity.position, -Vector3.UnitX, collTagsForSides);
        var right = getCollDist(entity.position, Vector3.UnitX, collTagsForSides);
        patrol.leftRightDirection = left > right ? -1 : 1;
    }

    float halfHeight => colliderObj?.get<Collider>()?.bounds.extents.Y ?? 0;

    /// <summary>Every ending: the loops stop, the gun goes off, a pop (or the ice breaking), back to the pool.</summary>
    public override void playDeathAnim()
    {
        releaseSounds();
        gunObject?.setActive(false);
        spawnEffect(LevelManager.Instance is { freezeIsOn: true } ? unFreezeHitTrans : deathPopTrans, spritePosition);
        destroyEnemy();
    }

    public override void callDeathState() => machine?.changeState<State_LaserSpitter_isDead>();

    public void releaseSounds()
    {
        currentFlyingSFX.release();
        currentLaserIdleSFX.release();
        currentLaserChargeSFX.release();
        currentFlyingSFX = currentLaserIdleSFX = currentLaserChargeSFX = SoundHandle.none;
    }

    public Entity? gunObject => spawnScript?.entity;

    /// <summary>A shot-down spitter bursts into small blobs fanned out to both sides.</summary>
    public void spawnBlobs()
    {
        var n = splitInto;
        if (n <= 0 || forceSplitIntoCustomBlob is not { } template)
            return;
        var step = n > 1 ? 2f / (n - 1) : 0f;
        var a = -1f;
        var railGun = SettingsManager.Instance?.currentWeaponType == SettingsManager.weaponTypes.railGun;
        for (var i = 0; i < n; i++)
        {
            var blob = world.pools[Pools.enemies].spawn(template, entity.position)?.get<Enemy_BouncingBlob_Base>();
            if (blob is null)
                continue;
            if (railGun)
                blob.startRoutine(blob.turnInvincibleFor());
            blob.hasBeenSplitted = true;
            blob.initialize(Vector3.One, 1, false, 0, 1, null, 1, 1);
            blob.hasBounced = true;
            blob.currentYSpeed = blob.ySpeed;
            blob.setMotionSpeedGraph(entity.position.Y - splitFallDepth, blob.splitGraph);
            blob.xDir = a * splitSide;
            blob.setSpriteDir(false);
            a += step;
        }
    }

    /// <summary>The upper body's aim, unless it is already aiming or shooting; no state of this kind aims.</summary>
    public override void playAimAnim()
    {
        if (animator is { } a && !a.isPlayingClip("UpperBody_Shoot") && !a.isPlayingClip("UpperBody_Aim_Idle"))
            SpriteHelper.playClip(a, "UpperBody_Aim_Idle");
    }

    /// <summary>The wind-up, shooting for a moment; the beam state winds up by itself.</summary>
    public override void playShootAnim()
    {
        if (animator is not null)
            SpriteHelper.playClip(animator, "Attack_Anticipate");
        startRoutine(playShootAnimFor(shootFlagSeconds));
    }

    const float shootFlagSeconds = 0.15f;

    /// <summary>Faces the hero: right while left of him, else left.</summary>
    public override void lookAtZovad()
    {
        if (sprite is { } s && zovadObj is { } hero)
            s.scale = new Vector3(spritePosition.X < hero.position.X ? 1 : -1, 1, 1);
    }

    public IEnumerator playShootAnimFor(float waitingTime)
    {
        isShooting = true;
        yield return Wait.seconds(waitingTime);
        isShooting = false;
    }

    /// <summary>Starts one of the spitter's sounds at the spitter and keeps hold of it.</summary>
    public SoundHandle play(Template? sound, bool loop) =>
        sound is not null && SoundManager.Instance is { } sounds
            ? sounds.playSoundSFX(sound, loop, 0, entity.position)
            : SoundHandle.none;
}
