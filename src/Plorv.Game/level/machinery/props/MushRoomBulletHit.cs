namespace Plorv.Game;

/// <summary>A mushroom's hit box: a shot bounces the mushroom (its parent) up and back, ignoring the time scale, and
/// a rail-gun beam that stays on it bounces it again and again.</summary>
public sealed class MushRoomBulletHit : Component
{
    /// <summary>Seconds of the bounce back to rest.</summary>
    const float bounceTime = 0.1f;

    /// <summary>How far up a hit knocks the mushroom, in local units.</summary>
    public float maxPush = 30;

    /// <summary>The mushroom's idle sway, stopped for the bounce and resumed after it.</summary>
    public required ObjectAnimation animCtrl;
    public Entity? moveCtrl;
    public string origClip = "";
    public float shockStartTime;
    public ZovadController? zovadCtrlScript;

    protected override void onFirstFrame() => moveCtrl = entity.parent;

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != "bullet")
            return;
        bulletHit();
        zovadCtrlScript ??= LevelManager.getZovadCtrlScriptFromBulletCollider(other);
        if (zovadCtrlScript?.currentWeaponType == ZovadController.weaponTypes.railGun)
            shockStartTime = Time.time;
    }

    protected override void onContactStay(Collider other)
    {
        if (other.tag != "bullet" || zovadCtrlScript?.currentWeaponType != ZovadController.weaponTypes.railGun)
            return;
        var rate = RailGunShock.rate();
        if (Time.time <= shockStartTime + rate)
            return;
        bulletHit();
        shockStartTime = Time.time + rate;
    }

    public void bulletHit()
    {
        origClip = animCtrl.defaultClip ?? "";
        Log.info("origClip is " + origClip);
        animCtrl.stop();
        if (moveCtrl is not null)
            Bounce.knock(moveCtrl, maxPush, bounceTime, continueAnim);
    }

    public void continueAnim()
    {
        Log.info("now playing origClip " + origClip);
        if (origClip != "")
            animCtrl.play(origClip);
    }
}
