namespace Plorv.Game;

/// <summary>The relay through which the hero's shots reach a boss record: every shot that touches, and the rail beam
/// for as long as it stays.</summary>
public sealed class Enemy_Boss_BulletCollider : Component
{
    public Enemy_Boss_Main? bossScript;

    protected override void onContactBegin(Collider coll)
    {
        if (coll.tag == "bullet")
            bossScript?.touchedBullet(coll);
    }

    protected override void onContactStay(Collider coll)
    {
        if (
            coll.tag == "bullet"
            && SettingsManager.Instance is { currentWeaponType: SettingsManager.weaponTypes.railGun }
        )
            bossScript?.touchedBullet(coll);
    }
}
