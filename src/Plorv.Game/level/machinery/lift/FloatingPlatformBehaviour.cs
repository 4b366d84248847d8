namespace Plorv.Game;

/// <summary>A platform of the stage (its collider, on this object, is tagged "platform") that bounces when shot and,
/// when destructible, wears down and shatters, coming back blinking a few seconds later. Enemies that smash platforms
/// and enemy shots call <see cref="destroyPlatform"/> and <see cref="bulletHit"/> too.</summary>
public class FloatingPlatformBehaviour : Component, IBulletHitTarget
{
    /// <summary>Seconds of the bounce back to rest.</summary>
    const float bounceTime = 0.1f;

    /// <summary>The return blink's interval, from the first toggle to the last, in seconds.</summary>
    const float respawnBlinkStart = 0.15f,
        respawnBlinkEnd = 0.03f;

    /// <summary>Local heights of a hanging acid wall: lowered under a broken platform, and in place.</summary>
    const float acidWallLowered = -20,
        acidWallHung = 144;

    public required Entity spriteMover;
    public required SpriteAnimator spriteAnim;
    public Template? despawnEffect,
        despawnEffectSmoke;

    /// <summary>How far up a hit knocks the picture, in local units.</summary>
    public float maxPush = 50;
    public float energyLevel = 5;
    public bool isDestructible;
    public bool canRespawn = true;

    /// <summary>Seconds from breaking to being whole again, of which the last <see cref="fadeInTime"/> blink.</summary>
    public float respawnAfter = 3;
    public float fadeInTime = 1;
    public Template? shatterSFX;
    public Entity? acidWall;

    public float currentEnergyLevel;
    public float shockStartTime;
    public ZovadController? zovadCtrlScript;

    Collider? ownCollider => get<Collider>();

    protected override void onEnable() => currentEnergyLevel = energyLevel;

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != "bullet")
            return;
        bulletHit(other);
        zovadCtrlScript ??= LevelManager.getZovadCtrlScriptFromBulletCollider(other);
        if (zovadCtrlScript?.currentWeaponType == ZovadController.weaponTypes.railGun)
            shockStartTime = Time.time;
    }

    protected override void onContactStay(Collider other) => bulletStays(other);

    /// <summary>A rail-gun beam that stays on the platform hits again one shock rate after it first touched, then
    /// every two.</summary>
    protected virtual void bulletStays(Collider other)
    {
        if (other.tag != "bullet" || zovadCtrlScript?.currentWeaponType != ZovadController.weaponTypes.railGun)
            return;
        var rate = RailGunShock.rate();
        if (Time.time <= shockStartTime + rate)
            return;
        bulletHit(other);
        shockStartTime = Time.time + rate;
    }

    public void bulletHit(Collider coll)
    {
        if (isDestructible)
        {
            updateEnergyLevel(coll);
            if (currentEnergyLevel <= 0)
            {
                destroyPlatform();
                return;
            }
        }
        Bounce.knock(spriteMover, maxPush, bounceTime);
    }

    /// <summary>Takes the damage of the hero's projectile on the collider's object or its parent, or 1.</summary>
    public void updateEnergyLevel(Collider coll)
    {
        var bullet = coll.entity.get<BulletBehaviour>() ?? coll.entity.parent?.get<BulletBehaviour>();
        currentEnergyLevel -= bullet?.damagePower ?? 1;
    }

    public void destroyPlatform()
    {
        var at = entity.position;
        if (shatterSFX is not null)
            SoundManager.Instance?.playSoundSFX(shatterSFX, false, 0, at);
        var effects = world.pools[Pools.effects];
        if (despawnEffect is not null)
            effects.spawn(despawnEffect, at);
        if (despawnEffectSmoke is not null)
            effects.spawn(despawnEffectSmoke, at);
        spriteAnim.entity.setActive(false);
        if (ownCollider is { } coll)
            coll.enabled = false;
        if (acidWall is not null)
            acidWall.localPosition = acidWall.localPosition with { Y = acidWallLowered };
        if (canRespawn)
            startRoutine(respawn());
    }

    IEnumerator respawn()
    {
        yield return Wait.seconds(respawnAfter - fadeInTime);
        if (spriteAnim.renderer is { } picture)
            picture.color = new Color4(1, 1, 1, 0);
        spriteAnim.entity.setActive(true);
        yield return startRoutine(
            SpriteHelper.blinkSpriteAlpha(spriteAnim, fadeInTime, respawnBlinkStart, respawnBlinkEnd)
        );
        if (acidWall is not null)
            acidWall.localPosition = acidWall.localPosition with { Y = acidWallHung };
        currentEnergyLevel = energyLevel;
        if (ownCollider is { } coll)
            coll.enabled = true;
        spriteAnim.entity.setActive(true);
    }
}
