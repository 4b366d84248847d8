namespace Plorv.Game;

/// <summary>The relay on an enemy's collider object (tagged "enemy"): turns contacts with the arena, the hero and hero
/// bullets into the enemy's bounce and hit operations, lets the enemy out of its portal, and deals the rail gun's
/// repeated damage while its beam stays on the enemy.</summary>
public class EnemyMain_Settings_Gen_Collider : Component, IBulletHitTarget
{
    /// <summary>Chance that a rail-gun tick shows the electric muzzle on the enemy.</summary>
    protected virtual float railSparkChance => 0.15f;
    const float railSparkDepth = -100;

    public EnemyMain_Settings_Base? enemyScript;

    /// <summary>Engine time from which the next rail-gun tick is measured.</summary>
    public float shockStartTime;

    /// <summary>The hero whose bullet touched last; taken afresh from each contact, so in co-op a beam is judged by its
    /// own hero's weapon.</summary>
    public ZovadController? zovadCtrlScript;

    static readonly string[] arenaTags = ["platform", "wall", "roof", "floor"];

    protected override void onContactBegin(Collider coll)
    {
        if (enemyScript is not { } enemy)
            return;
        var tag = coll.tag;
        if (tag == "multiplayerEnemyTrigger")
            enemy.isInsidePortal = false;
        switch (tag)
        {
            case "wall":
                enemy.bounceOffWall(coll);
                break;
            case "floor":
                enemy.bounceOffGround(coll);
                break;
            case "roof":
                enemy.bounceOffRoof(coll);
                break;
            case "platform":
            case "protectiveBubble":
                enemy.bounceOffPlatform(coll);
                break;
            case "Player":
                enemy.bounceOffPlayer(coll);
                break;
        }
        if (tag is not ("bullet" or "protectiveBubble"))
            return;
        enemy.bounceOffBullet(coll);
        if (tag != "bullet")
            return;
        zovadCtrlScript = LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
        if (zovadCtrlScript is { currentWeaponType: ZovadController.weaponTypes.railGun })
        {
            shockStartTime = Time.time;
            doRailgunEffect();
        }
    }

    protected override void onContactStay(Collider coll)
    {
        if (enemyScript is not { } enemy)
            return;
        if (coll.tag == "bullet")
        {
            zovadCtrlScript = LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
            if (
                zovadCtrlScript is { currentWeaponType: ZovadController.weaponTypes.railGun }
                && Time.time > shockStartTime + getShockRate()
            )
            {
                enemy.bounceOffBullet(coll);
                addToMultiMeter();
                doRailgunEffect();
                shockStartTime = Time.time + getShockRate();
            }
            if (coll.entity.name == "dashBulletColl")
                enemy.bounceOffBullet(coll);
        }
        else if (Array.IndexOf(arenaTags, coll.tag) >= 0)
            enemy.moveScript?.setHoverClipSpeed(0);
    }

    protected override void onContactEnd(Collider coll)
    {
        if (enemyScript is not { } enemy)
            return;
        if (coll.tag == "openPortalTrigger")
            enemy.isInsidePortal = false;
        else if (Array.IndexOf(arenaTags, coll.tag) >= 0)
            enemy.moveScript?.setHoverClipSpeed(1);
    }

    /// <summary>One charge of the hero's powerup meter.</summary>
    protected void addToMultiMeter()
    {
        if (zovadCtrlScript is not null)
            UIManager.Instance?.addToMultiMeter(zovadCtrlScript);
    }

    /// <summary>A hero projectile hit this collider: the enemy takes it.</summary>
    public void bulletHit(Collider bulletCollider) => enemyScript?.bulletHit(bulletCollider);

    /// <summary>Seconds between rail-gun ticks, shorter while the hero's speed boost runs.</summary>
    public float getShockRate()
    {
        var rate = SettingsManager.Instance?.railGunShockRateTotal ?? 0;
        if (zovadCtrlScript?.triggerScript is { weaponSpeedPowerupIsOn: true })
            rate *= SettingsManager.Instance?.railGunShockRateBoostMultiplier ?? 1;
        return rate;
    }

    /// <summary>Now and then the electric muzzle on the enemy.</summary>
    public virtual void doRailgunEffect()
    {
        addToMultiMeter();
        if (Rand.value <= 1 - railSparkChance)
            return;
        var boosted = zovadCtrlScript?.triggerScript is { weaponDamagePowerupIsOn: true };
        var name = boosted ? "chainLightning_electricMuzzleDouble" : "chainLightning_electricMuzzle";
        if (world.pools[Pools.effects].spawn(name, entity.position + new Vector3(0, 0, railSparkDepth)) is { } spark)
            spark.localScale = new Vector3(2);
    }
}
