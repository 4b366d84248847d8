namespace Plorv.Game;

/// <summary>The spider's contact relay, in place of the generic routing: walls turn it, a platform from the side turns
/// it and from below crushes it, a scientist's machine starts the hunt, and the rail beam burns it while it stays on.</summary>
public sealed class EnemyMain_Coll_Spider : EnemyMain_Settings_Gen_Collider
{
    /// <summary>Components of the direction to a platform that tell a side touch from one below.</summary>
    const float sideShare = 0.5f;

    public EnemyMain_Settings_Spider? mainScript;

    static bool railGunIsOn => SettingsManager.Instance is { currentWeaponType: SettingsManager.weaponTypes.railGun };

    protected override void onContactBegin(Collider coll)
    {
        if (mainScript is not { } spider)
            return;
        switch (coll.tag)
        {
            case "wall":
                turn(spider);
                break;
            case "platform":
                touchPlatform(spider, coll);
                break;
            case "scientistTarget" when !spider.isDead:
                hunt(spider, coll);
                break;
            case "bullet" when !spider.isDead && railGunIsOn:
                shockStartTime = Time.time;
                zovadCtrlScript = LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
                doRailgunEffect();
                break;
        }
    }

    /// <summary>The rail beam's repeated damage, judged by the weapon of the hero whose beam touches now.</summary>
    protected override void onContactStay(Collider coll)
    {
        if (coll.tag != "bullet" || mainScript is not { } spider)
            return;
        zovadCtrlScript = LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
        if (zovadCtrlScript is not { currentWeaponType: ZovadController.weaponTypes.railGun })
            return;
        if (Time.time <= shockStartTime + getShockRate())
            return;
        spider.bulletHit(coll);
        addToMultiMeter();
        doRailgunEffect();
        shockStartTime = Time.time + getShockRate();
    }

    protected override void onContactEnd(Collider coll) { }

    /// <summary>The spider sparks more rarely, and only while the rail gun is the weapon in hand.</summary>
    protected override float railSparkChance => 0.08f;

    public override void doRailgunEffect()
    {
        if (railGunIsOn)
            base.doRailgunEffect();
    }

    static void turn(EnemyMain_Settings_Spider spider) =>
        spider.spiderMoveScript?.setMoveDir(-(spider.spiderMoveScript.randDirection));

    static void touchPlatform(EnemyMain_Settings_Spider spider, Collider platform)
    {
        var d = Mathx.normalized(platform.closestPoint(spider.entity.position) - spider.entity.position);
        if (MathF.Abs(d.X) > sideShare && MathF.Abs(d.Y) < sideShare)
            turn(spider);
        else if (d.Y < -sideShare)
            spider.fsmManagerScript?.changeState<State_Spider_isSquashed>();
    }

    /// <summary>Over a scientist at work, with no hero's bubble below to shield him and none caught yet, the spider
    /// claims him and lowers its tongue.</summary>
    static void hunt(EnemyMain_Settings_Spider spider, Collider machine)
    {
        if (RayHelper.getRayHit(spider.entity.position, -Vector3.UnitY, "protectiveBubble").exists)
            return;
        if (machine.entity.get<ScientistTarget>() is not { currentScientist: { } scientist } target)
            return;
        if (spider.caughtScientist is not null || scientist.fsmManager?.currentState is not State_Scientist_isHacking)
            return;
        spider.caughtScientist = scientist;
        target.targetFoundByScientist = false;
        machine.enabled = false;
        spider.fsmManagerScript?.changeState<State_Spider_isReleasingTongue>();
    }
}
