namespace Plorv.Game;

public partial class EnemyBullet_Settings_Base
{
    /// <summary>Push of a hit on the enemy's motion; no kind reads it.</summary>
    const float hitLift = 0.25f;

    /// <summary>The dying clip runs; nothing brings the enemy back before the pool does.</summary>
    protected bool dying;

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == "bullet")
            callBulletHit(other);
    }

    /// <summary>A hero projectile: acid and bombs take its damage, once a hit; fire and laser bolts ignore it.</summary>
    public virtual void callBulletHit(Collider collisionObject)
    {
        if (collisionObject.tag != "bullet" || wasHit)
            return;
        if (currentEnemyBulletType is not (enemyBulletTypes.acid or enemyBulletTypes.bomb))
            return;
        var damage = EnemyMain_Settings_Base.damageOf(collisionObject) ?? 0;
        energyLevel -= damage;
        if (SettingsManager.Instance is { } settings)
            settings.bulletsHeadHitEnemy++;
        bulletHit(damage, false, false, hitLift);
    }

    public virtual void bulletHit(float damagePower, bool isTrailHit, bool isRailHit, float liftUpMultiplier)
    {
        wasHit = true;
        updateEnergyLevel(damagePower);
    }

    /// <summary>Emptied, the enemy splits or dies (at once while the freeze holds); otherwise it flinches and may be hit
    /// again.</summary>
    public virtual void updateEnergyLevel(float damagePower)
    {
        if (energyLevel <= 0)
        {
            if (LevelManager.Instance is { freezeIsOn: true })
                destroyEnemy();
            else
                switchToStage(currentStage);
            spawnAirBubble();
            return;
        }
        wasHit = false;
        setAnimationClip(animationStates.enemyIsHit);
    }

    public virtual void spawnAirBubble()
    {
        if (currentStage == highestStageLevel && hasAirbubbleInside && airBubbleTemplate is { } bubble)
            world.instantiate(bubble, entity.position, entity.rotation);
    }

    /// <summary>Stage 1, and the lowest stage, die whole; stages 2 to 4 above the lowest split into the stage below
    /// and die; another stage does nothing.</summary>
    public virtual void switchToStage(int currentStage)
    {
        if (currentStage == 1)
            destroyEnemy();
        else if (currentStage is >= 2 and <= 4)
        {
            if (lowestStageLevel != currentStage)
                splitBlob(currentStage - 1);
            destroyEnemy();
        }
    }

    /// <summary>A routine: the enemy's own end after a time.</summary>
    public virtual IEnumerator destroyEnemyAfter(float destroyAfter)
    {
        yield return Wait.seconds(destroyAfter);
        destroyEnemy();
    }

    /// <summary>Motion stops, the collider goes off and the dying clip plays; when it ends the enemy goes back to its
    /// pool. Once a life.</summary>
    public virtual void destroyEnemy()
    {
        if (dying)
            return;
        dying = true;
        if (bounceMoveScript is not null)
            bounceMoveScript.bounceSpeedMult = 0;
        if (get<Collider>() is { } coll)
            coll.enabled = false;
        playDeathSound();
        setAnimationClip(animationStates.enemyIsDying);
        endWhenClipEnds();
    }

    protected void playDeathSound()
    {
        if (audioDeathSFX is not null)
            SoundManager.Instance?.playSoundSFX(audioDeathSFX, false, 0.2f, entity.position);
    }

    /// <summary>Back to the pool when the clip now playing ends, or at once when nothing plays.</summary>
    protected void endWhenClipEnds()
    {
        if (animator is { isPlaying: true } a && a.currentClip is { loop: false })
            a.completed = (_, _) =>
            {
                a.completed = null;
                destroyBullet();
            };
        else
            destroyBullet();
    }

    public virtual void destroyInAir() { }

    public virtual void destroyOnGround() { }
}
