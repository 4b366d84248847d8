namespace Plorv.Game;

public partial class EnemyMain_Settings_Base
{
    /// <summary>The tint the enemies rest at; grey flashes add to it.</summary>
    public static readonly Color4 restTint = new(0, 0, 0, 1);
    static readonly Color4 hitTint = new(0.5f, 0.5f, 0.5f, 1);
    const float hitFlashSeconds = 0.1f;

    /// <summary>A hero projectile (or the protective bubble, or a rail-gun tick) touched the enemy.</summary>
    public virtual void bulletHit(Collider coll)
    {
        if (isInsidePortal || isDead)
            return;
        if (!updateEnergyLevel(coll))
            return;
        if (currentEnergyLevel <= 0)
        {
            callEnemyDestruction(true, true, LevelManager.getZovadCtrlScriptFromBulletCollider(coll));
            return;
        }
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playEffectsHit();
        playHitAnim();
    }

    /// <summary>Takes the hitting projectile's damage; false when the collider carries no hero projectile, itself or
    /// on its parent, and nothing changed.</summary>
    public virtual bool updateEnergyLevel(Collider coll)
    {
        if (damageOf(coll) is not { } damage)
            return false;
        currentEnergyLevel -= damage;
        return true;
    }

    /// <summary>The damage of the hero projectile on the collider's object or its parent.</summary>
    public static float? damageOf(Collider coll) =>
        (coll.entity.get<BulletBehaviour>() ?? coll.entity.parent?.get<BulletBehaviour>())?.damagePower;

    /// <summary>A routine: the grey hit flash on a sprite.</summary>
    public virtual IEnumerator flashEnemy(SpriteAnimator inputAnimator)
    {
        setTint(inputAnimator, hitTint);
        yield return Wait.seconds(hitFlashSeconds);
        setTint(inputAnimator, restTint);
    }

    protected static void setTint(SpriteAnimator? target, Color4 color)
    {
        if (target?.renderer is { } r)
            r.color = color;
    }

    /// <summary>Blood while the freeze is off, ice chips while it holds, then the hit sound.</summary>
    public virtual void playEffectsHit()
    {
        if (!freezeIsOn)
        {
            if (hitBloodTemplate is { } blood)
                spawnEffect(blood, spritePosition + hitBloodOffset);
        }
        else
            spawnEffect(freezeHitChunkTrans, spritePosition);
        playHitSound();
    }
}
