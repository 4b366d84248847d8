/*
 * Applies bullet damage to the blob and plays out the result. bulletHit lowers the energy, then
 * either starts the death or gives the survivor its coins, offspring, lift, flash and sounds.
 * liftUpEnemy replaces a falling arc with a rising one, and spawnBlobAfter runs as a routine that
 * adds a child shortly after the hit. railGunCanHit, switched by turnInvincibleFor, is read by
 * bounceOffBullet before it calls bulletHit.
 */
namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Base
{
    /// <summary>Seconds a newborn blob ignores the rail-gun beam.</summary>
    const float railGunGrace = 0.3f;

    /// <summary>Seconds between a lethal hit's offspring effect and the offspring.</summary>
    const float offspringDelay = 0.075f;

    /// <summary>Below this size of direction factor a lifting hit pushes the blob sideways.</summary>
    const float smallDirection = 0.3f;

    public override void bulletHit(Collider coll)
    {
        if (isInvincible || isDead || isInsidePortal)
            return;
        // A false result means the hit has no effect, so no lift, flash or sound follows.
        if (!updateEnergyLevel(coll))
            return;
        if (currentEnergyLevel <= 0)
        {
            callEnemyDestruction(true, true, LevelManager.getZovadCtrlScriptFromBulletCollider(coll));
            // During a freeze the death gets neither this sound nor the extra pop.
            if (freezeIsOn)
                return;
            playSound(audioDie, 0.5f);
            if (
                entity.name.Contains("Boss_01_BouncingBlob")
                || entity.name.Contains("Enemy_BouncingBlob_shootRadialOnApex_elite_Bomb")
            )
                spawnEffect(deathPopTrans, spritePosition);
            return;
        }
        if (spawnCoinsPerHit > 0)
            spawnCoin(spawnCoinsPerHit);
        // A spawnBlobsAtStage of 0 or less lets every stage produce offspring; otherwise only the
        // matching stage does.
        if (!freezeIsOn && spawnBlobsAtHit && (currentStage == spawnBlobsAtStage || spawnBlobsAtStage <= 0))
            startRoutine(spawnBlobAfter());
        liftUpEnemy(1, false);
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playEffectsHit();
        playHitAnim();
        playSound(freezeIsOn ? audioFreezeHit : audioHit, 0.5f);
    }

    /// <summary>A falling blob that is hit starts a new arc upward; a rising one keeps rising.</summary>
    public virtual void liftUpEnemy(float multiplier, bool forceLiftup)
    {
        if (isInsidePortal || !bulletCanLiftEnemy)
            return;
        if (currentBounceMode == bounceModes.normal)
        {
            // A factor of 0.2 becomes 1.4 with the default push of 7, while exactly 0 stays 0.
            // This comes before the rising test, so a rising blob is pushed sideways too.
            if (MathF.Abs(xDir) < smallDirection)
                xDir *= bulletHitSidePush;
            if (changeRandomDirectionOnHit && Rand.value > 0.5f)
                xDir = -xDir;
        }
        if (currentVelocity.Y >= 0 && !forceLiftup)
            return;
        isLifting = true;
        // Set before setMotionSpeedGraph, which scales it to the arc's length. A ySpeed of 0.6
        // times 0.7 gives 0.42, unchanged when yHeight equals the 1200 depth.
        currentYSpeed = ySpeed * bulletHitSpeedMult;
        setMotionSpeedGraph(entity.position.Y - apexFallDepth, bulletHitGraph);
    }

    /// <summary>A routine: one offspring pops out of the top of the blob, thrown to alternate sides.</summary>
    public IEnumerator spawnBlobAfter()
    {
        // The spawn point is fixed before the wait, so effect and offspring share it even if the
        // blob moves on.
        var top = colliderObj?.get<Collider>()?.bounds.max.Y ?? entity.position.Y;
        var at = new Vector3(entity.position.X, top, entity.position.Z - 10);
        spawnEffect(spawnBlobsEffect, at + new Vector3(0, spawnBlobEffectYOffset, 0));
        yield return Wait.seconds(offspringDelay);
        if (spawnBlobsAtHitTemplate is null)
            yield break;
        var child = world
            .pools[Pools.enemies]
            .spawn(spawnBlobsAtHitTemplate, at + new Vector3(0, spawnBlobYOffset, 0))
            ?.get<Enemy_BouncingBlob_Base>();
        if (child is null)
            yield break;
        if (heroHoldsRailGun)
            child.startRoutine(child.turnInvincibleFor());
        // Set after the spawn, because onPoolSpawn clears this flag and hasBounced.
        child.hasBeenSplitted = true;
        child.initialize(Vector3.One, spawnBlobsAtHitStageSize, false, 0, 1, null, 1, 1);
        // initialize was given a spawn direction of 0. Without this flag a left-right or random
        // child would take that 0 at its first bounce and stop moving sideways.
        child.hasBounced = true;
        child.setAnimState(animStates.isBouncingOnFloorCeiling);
        child.animator?.playFromFrame(child.animator.clipName, 0);
        // Needs initialize first, which loads the child's ySpeed and splitGraph from its stage.
        child.currentYSpeed = child.ySpeed * splitSpeedMult;
        child.setMotionSpeedGraph(entity.position.Y - apexFallDepth, child.splitGraph);
        var factor =
            spawnBlobAtHitSpawnDir < 0
                ? Rand.range(-spawnBlobsSplitRangeMax, -spawnBlobsSplitRangeMin)
                : Rand.range(spawnBlobsSplitRangeMin, spawnBlobsSplitRangeMax);
        // A child thrown to the side the parent faces goes further: the default range 0.5 to 1
        // becomes 1 to 2. The side flips afterwards, so the next child goes the other way.
        if (sprite is { } s && s.scale.X == spawnBlobAtHitSpawnDir)
            factor *= spawnBlobsSplitForwardMult;
        child.xDir = factor;
        spawnBlobAtHitSpawnDir = -spawnBlobAtHitSpawnDir;
        child.setSpriteDir(false);
    }

    /// <summary>A routine: the rail-gun beam cannot hurt the blob for a moment; other weapons can.</summary>
    public IEnumerator turnInvincibleFor()
    {
        railGunCanHit = false;
        yield return Wait.seconds(railGunGrace);
        railGunCanHit = true;
    }

    /// <summary>
    /// False when there is no settings manager, so children then get no grace.
    /// </summary>
    static bool heroHoldsRailGun => SettingsManager.Instance?.currentWeaponType == SettingsManager.weaponTypes.railGun;

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };
}
