namespace Plorv.Game;

/// <summary>The facehugger: a small leaper that drops, rises or flies out of its portal, walks floors and platforms and
/// leaps at a hero who comes near. From the top of its arc it is deadly: touching the hero then costs him 100 health,
/// and the facehugger is gone. It moves itself: height by easing along a curve, sideways at a steady speed.</summary>
/// <remarks>Layout: this component on the root; the sprite, the ground and air ice sprites; the collider object; the
/// state manager with the states.</remarks>
public partial class EnemyMain_Settings_Facehugger : EnemyMain_Settings_Base
{
    public enum animStates
    {
        isWalking = 1,
        isAnticipating = 2,
        isAttacking = 3,
        isLanding = 4,
        isFalling = 5,
    }

    public Template? deathPopTrans;
    public float xSpeed = 500;

    /// <summary>Units per second.</summary>
    public float walkSpeed = 200;
    public float wallSpawnSpeed = 1.5f;

    /// <summary>Base easing rates of the falls and of the rise out of a floor portal.</summary>
    public float roofSpawnSpeed = 1.5f;
    public float floorSpawnSpeed = 1.5f;

    /// <summary>Seconds a landing waits, at random within these, before walking on (see
    /// <see cref="State_facehugger_isLanding.startWalkAfter"/>).</summary>
    public float startWalkAfterMin = 1;
    public float startWalkAfterMax = 2;

    /// <summary>Seconds of the timed crouch (see <see cref="State_facehugger_isAnticipating.leapAfter"/>).</summary>
    public float anticipateFor = 1;

    /// <summary>Horizontal reach of the leap trigger and nominal leap length (units).</summary>
    public float attackRange = 300;
    public float attackJumpHeight = 300;
    public float attackJumpHeightRange = 80;

    /// <summary>Progress rate of the leap's rise (per second), and its random spread.</summary>
    public float attackYSpeed = 500;
    public float attackYSpeedRange = 100;
    public float attackXSpeed = 300;
    public Template? footstepSFX;
    public Template? killZovadSFX;
    public Template? landSFX;
    public Curve? roofSpawnGraph;
    public Curve? wallSpawnGraph;
    public Curve? groundSpawnGraph;
    public Curve? dropPlatformGraph;
    public Curve? attackGraphEaseIn;
    public Curve? attackGraphEaseOut;
    public float xDir;
    public float currentLerpValueY;
    public float currentYSpeed;
    public Vector3 currentYSourcePos;
    public Vector3 currentYTargetPos;
    public Curve? currentYGraph;
    public float spriteLookDir;
    public Vector3 moveDirection;
    public Entity? portalTrans;
    public bool isGrounded;

    /// <summary>Ground contacts count; cleared a moment when a fall starts.</summary>
    public bool checkColl = true;
    public bool hadBeenFrozen = true;
    public float currentXSpeed;

    /// <summary>The next leap starts from an edge or a bubble: lower and faster.</summary>
    public bool isJumpingFromPlatform;

    /// <summary>Height below which a vertical reach is "under" the hero, and the ray probes' lengths (units).</summary>
    const float heroReachY = 100;
    const float groundProbeHeight = 160;
    const float groundedWithin = 100;
    const float wallSeenWithin = 150;
    const float tallPlatformHalfHeight = 100;
    const float behindPortal = 400;
    const float standAboveGround = 30;

    static readonly string[] groundTags = ["platform", "floor"];
    static readonly string[] sideTags = ["wall", "platform"];

    public FSM_StateManager? machine => fsmManagerScript;

    public void initialize(
        Vector3 inputSpawnDir,
        int inputSpriteDir,
        Entity? inputPortal,
        int counter,
        float waitingTime
    )
    {
        freezeAnimator?.entity.setActive(false);
        freezeAirAnimator?.entity.setActive(false);
        currentLerpValueY = 0;
        if (sprite is { } r)
            r.color = restTint;
        checkColl = true;
        fsmManagerScript?.entity.setActive(false);
        isInsidePortal = true;
        colliderObj?.setActive(true);
        isJumpingFromPlatform = false;
        isGrounded = false;
        spriteLookDir = inputSpriteDir;
        moveDirection = inputSpawnDir;
        xDir = Mathx.normalized(inputSpawnDir).X;
        portalTrans = inputPortal;
        currentXSpeed = xSpeed;
        hadBeenFrozen = false;
        foreach (var state in entity.getAllInChildren<FacehuggerState>(includeInactive: true))
            state.forgetFreeze();
        setSpriteDir();
        if (inputPortal is not null)
            entity.position = inputPortal.position - inputPortal.up * behindPortal;
        animator?.entity.setActive(false);
        startRoutine(startInitAfter((counter - 1) * waitingTime + 0.01f));
    }

    public IEnumerator startInitAfter(float waitingTime)
    {
        yield return Wait.seconds(waitingTime);
        animator?.entity.setActive(true);
        fsmManagerScript?.entity.setActive(true);
    }

    public virtual void setAnimState(animStates inputAnimState)
    {
        if (animator is not { } a)
            return;
        var clip = inputAnimState switch
        {
            animStates.isWalking => "Walk",
            animStates.isAnticipating => "Jump_Anticipation",
            animStates.isAttacking => "Jump_Attack",
            animStates.isLanding => "Land",
            animStates.isFalling => "Fall",
            _ => null,
        };
        if (clip is not null)
            SpriteHelper.playClip(a, clip);
    }

    public void setSpriteDir()
    {
        if (sprite is not { } s || spriteLookDir == 0)
            return;
        s.scale = new Vector3(spriteLookDir < 0 ? -1 : 1, 1, 1);
    }

    public float facing => (sprite?.scale.X ?? 1) < 0 ? -1 : 1;

    public void moveAlongX(float dt) => entity.position += new Vector3(xDir * currentXSpeed * dt, 0, 0);

    public void moveAlongY(float dt)
    {
        if (isGrounded || currentYGraph is null)
            return;
        currentLerpValueY += dt * currentYSpeed;
        var p = entity.position;
        var y =
            currentYSourcePos.Y
            + (currentYTargetPos.Y - currentYSourcePos.Y) * currentYGraph.evaluate(currentLerpValueY);
        entity.position = new Vector3(p.X, y, p.Z);
    }

    /// <summary>A new height motion from here to a height; the caller's base rate covers it at about rate × ySpeed
    /// units per second, whatever its size.</summary>
    public void setMotionSpeedGraph(float inputHeight, Curve? inputGraph)
    {
        var p = entity.position;
        currentYSourcePos = p;
        currentYTargetPos = p with { Y = inputHeight };
        currentLerpValueY = 0;
        var height = MathF.Abs(p.Y - inputHeight);
        currentYSpeed *= height > 0 ? ySpeed / height : 0;
        currentYGraph = inputGraph;
    }

    public bool checkIfGrounded()
    {
        var hit = RayHelper.getClosestRayHit(
            entity.position + new Vector3(0, groundProbeHeight, 0),
            -Vector3.UnitY,
            groundTags
        );
        return hit.exists && Vector3.Distance(hit.point, entity.position) < groundedWithin;
    }

    public bool zovadIsWithinRange()
    {
        var level = LevelManager.Instance;
        return near(level?.zovadCtrlScript) || near(level?.zovadCtrlScript_2);
    }

    bool near(ZovadController? hero)
    {
        if (hero is null || !hero.entity.activeInHierarchy)
            return false;
        var d = hero.entity.position - entity.position;
        return MathF.Abs(d.X) < attackRange && MathF.Abs(d.Y) < heroReachY;
    }

    public override void bounceOffGround(Collider coll)
    {
        if (isInsidePortal || !checkColl || machine?.currentState is State_facehugger_isLanding)
            return;
        playSound(landSFX, 0.15f);
        isGrounded = true;
        var p = entity.position;
        entity.position = new Vector3(p.X, coll.bounds.max.Y + standAboveGround, p.Z);
        entity.setParent(coll.entity, keepWorldPose: true);
        machine?.changeState<State_facehugger_isLanding>();
    }

    public override void bounceOffWall(Collider coll)
    {
        if (isInsidePortal || colliderObj is null)
            return;
        var hit = RayHelper.getClosestRayHit(colliderObj.position, new Vector3(facing, 0, 0), sideTags);
        if (!hit.exists || Vector3.Distance(hit.point, entity.position) >= wallSeenWithin)
            return;
        if (coll.tag == "wall")
        {
            spriteLookDir = hit.point.X < entity.position.X ? 1 : -1;
            setSpriteDir();
        }
        else if (coll.tag == "platform" && coll.bounds.extents.Y > tallPlatformHalfHeight)
        {
            spriteLookDir = -facing;
            setSpriteDir();
        }
    }

    /// <summary>A hero's bubble makes it leap away; other platforms go by the side touched.</summary>
    public override void bounceOffPlatform(Collider coll)
    {
        if (coll.tag != "protectiveBubble")
        {
            base.bounceOffPlatform(coll);
            return;
        }
        if (isDead || isInsidePortal)
            return;
        isJumpingFromPlatform = true;
        if (sprite is { } s)
            s.scale = s.scale with { X = -s.scale.X };
        spriteLookDir = facing;
        machine?.changeState<State_facehugger_isAttacking>();
    }

    /// <summary>Caught him on the way down: the facehugger is spent (the hero's own contact takes the health). It
    /// leaves its perch and switches its collider off before reporting, so it never counts itself.</summary>
    public override void bounceOffPlayer(Collider coll)
    {
        if (machine?.currentState is not State_facehugger_isAttacking || !isInAttackMode || isDead)
            return;
        if (coll.entity.getInParent<ZovadController>() is { zovadIsInvincible: true })
            return;
        entity.setParent(null, keepWorldPose: true);
        isDead = true;
        destroyEnemy();
        animator?.entity.setActive(false);
        if (killZovadSFX is not null)
            SoundManager.Instance?.playSoundSFX(killZovadSFX, false, 0, Vector3.Zero);
    }

    public override void bounceOffBullet(Collider coll)
    {
        if (coll.tag == "protectiveBubble" || isDead || isInvincible || isInsidePortal || !railGunCanHit)
            return;
        if (
            LevelManager.getZovadCtrlScriptFromBulletCollider(coll) is
            { currentWeaponType: ZovadController.weaponTypes.railGun }
        )
            bulletHit(coll);
    }

    public override void playDeathAnim()
    {
        if (audioDie is not null)
            SoundManager.Instance?.playSoundSFX(audioDie, false, 0.1f, Vector3.Zero);
        entity.setParent(null, keepWorldPose: true);
        if (LevelManager.Instance is not { freezeIsOn: true })
            spawnEffect(deathPopTrans, spritePosition);
        destroyEnemy();
    }

    public override void callDeathState() => machine?.changeState<State_facehugger_isDead>();

    public override void playHitSound() =>
        playSound(LevelManager.Instance is { freezeIsOn: true } ? audioFreezeHit : audioHit, 0.15f);
}
