namespace Plorv.Game;

/// <summary>The crate's foot: it raises dust where it meets the floor.</summary>
public class WeaponCrateCollider : Component
{
    public WeaponCrate? crateScript;

    protected override void onCreate() => crateScript ??= entity.parent?.parent?.get<WeaponCrate>();

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == "floor")
            crateScript?.playSmokeAnim();
    }
}
