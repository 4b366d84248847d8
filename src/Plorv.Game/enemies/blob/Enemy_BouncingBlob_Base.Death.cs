namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Base
{
    static readonly float[] deathPopScales = [0.3f, 0.5f, 0.75f, 1f];
    const float groundDeathScaleMin = 0.8f;
    const float groundDeathScaleMax = 1.2f;

    /// <summary>The bounce loop goes, the blob splits when it may, then the enemy's death sequence runs; the children
    /// already exist when the death is reported, so they count as live.</summary>
    protected override void enemyDestruction(bool canSpawnScore, bool canSpawnPowerups, ZovadController? hero)
    {
        releaseBounceSound();
        if (currentStage >= 2 && splitInto >= 1)
        {
            if (maySplitNow)
                splitBlob(currentStage - 1);
        }
        else
            hasBounced = false;
        base.enemyDestruction(canSpawnScore, canSpawnPowerups, hero);
    }

    /// <summary>Campaign and endless blobs split, except during the campaign's time-up smoke; versus blobs never do.</summary>
    static bool maySplitNow =>
        GameManager.Instance?.currentGameMode switch
        {
            GameManager.gameMode.multiplayer => false,
            GameManager.gameMode.arcade => UIManager.Instance?.fsmManager?.currentState is not State_GUI_showingSmoke,
            _ => true,
        };

    /// <summary>Whatever ends the life (a kill, the stage bounds), the bounce loop goes back to its pool.</summary>
    protected override void enemyDestroyed()
    {
        releaseBounceSound();
        base.enemyDestroyed();
    }

    public override void callDeathState() { }

    public virtual void splitBlob(int stageLevel)
    {
        if (spawnBlobsAtSplit)
            shotBlobs(stageLevel);
        else
            spawnBlobs(stageLevel);
    }

    /// <summary>The split gun fires its blob instead of children being spawned.</summary>
    public void shotBlobs(int stageLevel)
    {
        if (blobSpawnerScripts is null)
            return;
        foreach (var gun in blobSpawnerScripts)
        {
            gun.entity.setActive(true);
            if (gun.entity.name != "blobSpawnCtrl_split")
                continue;
            gun.spawnRate = 0;
            gun.bulletsDamage = 1;
            gun.bulletsSpeed = 200;
            gun.bulletsToSpawn = 1;
            gun.initBulletShoot(true);
        }
    }

    /// <summary>The children: one stage smaller, fanned from −1 to +1 (times the side factor, squared), or flying to
    /// points under the roof.</summary>
    public void spawnBlobs(int stageLevel)
    {
        var n = splitInto;
        if (n <= 0)
            return;
        var step = n > 1 ? 2f / (n - 1) : 0f;
        var baseDirection = -1f;
        var template = forceSplitIntoCustomBlob ?? thisTemplateTrans;
        if (template is null)
            return;
        var roof = splitDistance > 0 ? RayHelper.getClosestRayHit(entity.position, Vector3.UnitY, ["roof"]) : default;
        for (var i = 0; i < n; i++)
        {
            var child = world.pools[Pools.enemies].spawn(template, entity.position)?.get<Enemy_BouncingBlob_Base>();
            if (child is null)
                continue;
            if (heroHoldsRailGun)
                child.startRoutine(child.turnInvincibleFor());
            child.hasBeenSplitted = true;
            child.initialize(Vector3.One, forceSplitTo > 0 ? forceSplitTo : stageLevel, false, 0, 1, null, 1, 1);
            child.hasBounced = true;
            child.currentYSpeed = child.ySpeed * splitSpeedMult;
            child.setMotionSpeedGraph(entity.position.Y - launchFallDepth, child.splitGraph);
            if (splitDistance <= 0)
            {
                child.xDir = baseDirection * splitSideMultiplier * splitSideMultiplier;
                baseDirection += step;
            }
            else
                aimAtRoof(child, roof.point, i, n);
            if (child.animator is { } a)
            {
                a.completed = null;
                a.stop();
            }
            child.setAnimState(animStates.isBouncingOnFloorCeiling);
            child.animator?.playFromTime(child.animator.clipName, 0);
            child.setSpriteDir(false);
        }
    }

    void aimAtRoof(Enemy_BouncingBlob_Base child, Vector3 roofPoint, int i, int n)
    {
        // Whole halves keep an odd number of children centred: of three, one aims straight up, one a split distance
        // to either side.
        var aim = new Vector3(roofPoint.X + splitDistance * (i - n / 2), roofPoint.Y + 500, roofPoint.Z);
        child.xDir = Mathx.normalized(aim - entity.position).X;
        child.isAimingForRoofPos = true;
        child.aimRoofPos = aim;
        child.aimSourcePos = entity.position;
    }

    /// <summary>A bomb blob meets the ground: its sound and splash, then a death without score (which still splits).</summary>
    public void callDestroyOnGround()
    {
        playSound(audioDie, 0);
        if (spawnEffect(groundContactTrans, spritePosition) is { } splash)
            splash.localScale = Vector3.One * Rand.range(groundDeathScaleMin, groundDeathScaleMax);
        callEnemyDestruction(false, false, null);
    }

    /// <summary>The death pop, sized by the stage, then the end of the life.</summary>
    public override void playDeathAnim()
    {
        if (entity.name.Contains("chest") && !freezeIsOn)
            spawnEffect(deathPopTrans, spritePosition);
        playDeathSound();
        if (!freezeIsOn && !destroyOnGround && spawnEffect(deathPopTrans, spritePosition) is { } pop)
            if (currentStage is >= 1 and <= 4)
                pop.localScale = Vector3.One * deathPopScales[currentStage - 1];
        destroyEnemy();
    }
}
