namespace Plorv.Game;

/// <summary>The worm: it crawls out of a floor portal, creeps back and forth along the arena's walking spline in bursts
/// timed by its walk clip, and every second or two rears up and fires all of its guns at once.</summary>
public sealed class EnemyMain_Settings_Worm : EnemyMain_Settings_Crawler
{
    public enum animStates
    {
        isWalking,
        isAnticipating,
        isAttacking,
        isSpawning,
        isDying,
        isSquashed,
        isHit,
    }

    static readonly Vector3 slimeHitOffset = new(0, -50, -5);

    public string WORMSETTINGS = "WORM SPECIFIC";

    /// <summary>Shortest and longest seconds of walking before the next attack.</summary>
    public float attackAfterMin = 1;
    public float attackAfterMax = 2;
    public EnemyBulletSpawner[] allBulletSpawners = [];
    public Template? slimeHit;
    public Template[] allSlimeGroundEffecs = [];
    public Template? smokeAttackEffect;
    public Template? audioFootsteps;
    public Template? audioSquashed;

    /// <summary>Starting gravity of the dropping fall, and its growth per physics step.</summary>
    public float droppingSpeed = 20;
    public float droppingSpeedMult = 1.02f;
    public animStates currentAnimState = animStates.isWalking;
    public EnemyMain_Move_Worm? wormMoveScript;
    public float spiderStartOffset;

    /// <summary>The hero of the last bullet contact: each contact judges the rail gun by its own hero's weapon.</summary>
    public ZovadController? zovadCtrlScript;

    protected override void onCreate()
    {
        base.onCreate();
        wormMoveScript = get<EnemyMain_Move_Worm>();
    }

    protected override EnemyMain_Move_Crawler? crawler => wormMoveScript;

    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        zovadCtrlScript = null;
        setAnimState(animStates.isSpawning);
    }

    /// <summary>Plays a state's clip; the death clip ends the life (at once while frozen).</summary>
    public void setAnimState(animStates newAnimState)
    {
        if (animator is not { } a)
            return;
        switch (newAnimState)
        {
            case animStates.isWalking:
                SpriteHelper.playClip(a, "Idle");
                a.frameEvent = callFootstepSound;
                break;
            case animStates.isAnticipating:
                SpriteHelper.playClip(a, "Anticipate");
                break;
            case animStates.isAttacking:
                SpriteHelper.playClip(a, "Attack");
                break;
            case animStates.isSpawning:
                SpriteHelper.playClip(a, "Spawn");
                break;
            case animStates.isDying:
                if (LevelManager.Instance is { freezeIsOn: true })
                    destroyEnemy();
                else if (a.hasClip("Death") && a.entity.activeInHierarchy)
                    a.play("Death", then: destroyEnemy);
                else
                    destroyEnemy();
                break;
            default:
                return;
        }
        currentAnimState = newAnimState;
    }

    public void callFootstepSound(SpriteAnimator animator, CutoutClip clip, int frame) { }

    public override void playHitAnim() { }

    public override void playDeathAnim() => setAnimState(animStates.isDying);

    public override void bulletHit(Collider coll)
    {
        if (!updateEnergyLevel(coll) || isDead)
            return;
        if (currentEnergyLevel <= 0)
        {
            playSound(audioDie, 0);
            callEnemyDestruction(true, true, LevelManager.getZovadCtrlScriptFromBulletCollider(coll));
            return;
        }
        playSound(audioHit, 0);
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playHitAnim();
        playEffectsHit();
    }

    /// <summary>The machine goes to its dead state, which ends the life with the death clip.</summary>
    public override void callDeathState() => fsmManagerScript?.changeState<State_worm_isDead>();

    public override void playEffectsHit()
    {
        base.playEffectsHit();
        spawnEffect(slimeHit, spritePosition + slimeHitOffset);
    }

    /// <summary>Time is up: drops and gore, no score, once.</summary>
    public override void callOutOfTimeDestruction()
    {
        if (isDead)
            return;
        isDead = true;
        fsmManagerScript?.changeState<State_worm_isDead>();
        spawnPowerups();
        if (LevelManager.Instance is not { freezeIsOn: true })
            spawnMeatChunks();
        else
        {
            spawnEffect(unFreezeHitTrans, spritePosition);
            spawnEffect(unFreezeChunkTrans, spritePosition);
        }
    }

    /// <summary>The rail beam burns it while it stays on; a protective bubble's touch (its damage is for blobs) does not.</summary>
    public override void bounceOffBullet(Collider coll)
    {
        if (isDead || isInvincible || isInsidePortal || coll.tag == "protectiveBubble")
            return;
        zovadCtrlScript = LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
        if (zovadCtrlScript is { currentWeaponType: ZovadController.weaponTypes.railGun } && railGunCanHit)
            bulletHit(coll);
    }

    public override void bounceOffWall(Collider coll)
    {
        if (coll.tag is "platform" or "wall" && wormMoveScript is not null && sprite is { } s)
            wormMoveScript.setMoveDir(s.scale.X > 0 ? -1 : 1);
    }
}
