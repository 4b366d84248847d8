/*
 * Replaces the base crate's start, icons, frame step, landing and end. initialize starts the
 * self-destruct timer and the idle animation, floor contacts make the crate bounce and then rest,
 * and destroyCrate plays the break animation before the crate goes back to its pool.
 */
namespace Plorv.Game;

/// <summary>The endless weapon crate: it shows no weapon (the hero who opens it draws one of those he bought), has no
/// off-screen arrows, bounces once and rests on its second floor contact.</summary>
public sealed class WeaponCreate_endless : WeaponCrate
{
    public WeaponCreate_endless()
    {
        selfDestructAfter = 5;
        gravity = 2;
        gravityMultiplier = 1.04f;
        ySpeed = 50;
    }

    public override void initialize(ZovadController.weaponTypes inputWeaponType)
    {
        setInitialHiddenObjects();
        startRoutine(startSelfDestructTimer());
        currentWeaponType = inputWeaponType;
        if (crateAnimator is { } a)
        {
            a.play("WeaponCrate_Idle");
            if (a.renderer is { } look)
                look.scale = Vector3.One;
        }
    }

    /// <summary>
    /// The empty override keeps the base's per-frame work from running.
    /// </summary>
    protected override void onFrame() { }

    public override void setWeaponIcons() { }

    protected override void onContactBegin(Collider coll)
    {
        if (isGrounded || coll.tag != "floor")
            return;
        hitGroundCounter++;
        entity.position = entity.position with { Y = coll.bounds.max.Y };
        playSmokeAnim();
        // On the first contact the counter becomes 1 and the crate gets its speed of 50 again; on
        // the second it becomes 2, so the crate is grounded and later contacts are ignored.
        if (hitGroundCounter > 1)
        {
            isGrounded = true;
            crateAnimator?.play("WeaponCrate_Idle");
        }
        else
            currentYSpeed = ySpeed;
    }

    public override void destroyCrate()
    {
        // Ends the self-destruct timer, so it cannot fire during the break animation.
        stopAllRoutines();
        if (get<Collider>() is { } c)
            c.enabled = false;
        crateDustObj?.setActive(false);
        weaponCircleObj?.setActive(false);
        weaponSymbolObj?.setActive(false);
        // Without an animator there is no animation end to wait for, so the crate is despawned at
        // once.
        if (crateAnimator is not { } a)
        {
            world.pools[Pools.scientists].despawn(entity);
            return;
        }
        if (a.renderer is { } look)
        {
            if (zovadCtrlScript?.mainSprite is { } heroLook)
                look.scale = heroLook.scale;
            look.color = Color4.rest;
        }
        a.play(
            "WeaponCrate_Destroy",
            () =>
            {
                world.pools[Pools.scientists].despawn(entity);
            }
        );
    }
}
