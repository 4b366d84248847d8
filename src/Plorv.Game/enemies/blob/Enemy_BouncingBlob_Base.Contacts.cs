/*
 * Answers the blob's contacts with ground, walls, roof and bullets by changing its direction
 * factor, its arc or its life. Ground contact picks xDir for the bounce mode and restarts the
 * bouncing state, a wall turns the blob toward the roomier side, and the roof starts a downward
 * arc through setMotionSpeedGraph. Bullet contact forwards protective-bubble and rail-gun hits to
 * bulletHit. Each handler ignores contacts while the blob is inside a portal.
 */
namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Base
{
    /// <summary>Free room beyond the half-width under which a wall sends the blob to the farther side.</summary>
    const float wallRoom = 150;

    /// <summary>Free room on both sides above which a left-right blob turns at a bounce.</summary>
    const float leftRightTurnRoom = 200;

    /// <summary>The roof contact replays the bounce clip from this frame, the squash against the roof.</summary>
    const int roofClipFrame = 11;

    /// <summary>
    /// Left-right turning measures room with this list, which lacks the protective bubble; the wall
    /// test below counts the bubble too.
    /// </summary>
    static readonly List<string> sideSurfaces = ["wall", "platform"];
    static readonly List<string> wallSurfaces = ["wall", "platform", "protectiveBubble"];
    static readonly string[] groundSurfaces = ["platform", "floor"];

    public override void bounceOffGround(Collider coll)
    {
        if (isInsidePortal || isDead)
            return;
        hadBeenFrozen = false;
        if (destroyOnGround)
        {
            // A bomb whose name contains "chest" survives platforms and dies only on the floor.
            if (!entity.name.Contains("chest") || coll.tag == "floor")
                callDestroyOnGround();
            return;
        }
        // Drawn from yHeightOrig and not from the last yHeight, so random heights do not add up
        // over bounces. With 1200 and a factor of 0.1 each bounce gets 1200 to 1320.
        yHeight = yHeightOrig + Rand.range(0, yHeightOrig * randomBounceHeightMult);
        checkIfSquashed();
        // The squash check may have ended the blob, and a dead one must not start another bounce.
        if (isDead)
            return;
        var smashing = canSmashThroughPlatform && coll.tag == "platform";
        if (smashing && currentBounceMode == bounceModes.normal && foundFloatingPlatform(coll) is { } platform)
            platform.destroyPlatform();
        else
            chooseBounceDirection();
        // A smashing blob leaves before the bounce state is entered, so its running arc continues
        // through the platform.
        if (smashing)
            return;
        setSpriteDir(false);
        isLifting = false;
        hasBounced = true;
        if (audioBounce is not null)
            playSound(audioBounce, 0);
        isBouncingOffPlatform = coll.tag is "platform" or "protectiveBubble";
        switchToBounceState();
        if (bounceEffect is not null)
        {
            // The effect belongs on the surface, not at the blob's centre, so a downward ray finds
            // the point.
            var ground = RayHelper.getClosestRayHit(entity.position, -Vector3.UnitY, groundSurfaces);
            spawnEffect(bounceEffect, ground.point);
        }
    }

    /// <summary>The floating platform behind a platform contact, or none.</summary>
    public static FloatingPlatformBehaviour? foundFloatingPlatform(Collider coll) =>
        coll.tag == "platform" ? coll.entity.get<FloatingPlatformBehaviour>() : null;

    /// <summary>A smashing blob breaks a floating platform it meets from the side or from below and flies on.</summary>
    bool smashedThrough(Collider coll)
    {
        if (!canSmashThroughPlatform || foundFloatingPlatform(coll) is not { } platform)
            return false;
        platform.destroyPlatform();
        return true;
    }

    void chooseBounceDirection()
    {
        // Normal mode resets the factor to 1 or −1, which ends any stronger sideways push from a
        // hit. Left-right and random use the creator's direction until the first bounce. After
        // that, left-right reverses only with more than 200 units free on both sides: 500 and 300
        // turn it, 500 and 150 do not.
        switch (currentBounceMode)
        {
            case bounceModes.normal:
                xDir = facingSign;
                break;
            case bounceModes.upDown:
                xDir = 0;
                break;
            case bounceModes.leftRight:
                if (!hasBounced)
                    xDir = initialXDir;
                else if (
                    getCollDist(entity.position, -Vector3.UnitX, sideSurfaces) > leftRightTurnRoom
                    && getCollDist(entity.position, Vector3.UnitX, sideSurfaces) > leftRightTurnRoom
                )
                    xDir = xDir < 0 ? 1 : -1;
                break;
            case bounceModes.random:
                xDir =
                    !hasBounced ? initialXDir
                    : Rand.value > 0.5f ? 1
                    : -1;
                break;
        }
    }

    public override void bounceOffWall(Collider coll)
    {
        if (isInsidePortal || smashedThrough(coll))
            return;
        // The exact type is compared, so only State_Blob_init itself matches. A rising child
        // starts bouncing at once; a falling one is handled like a roof contact, which gives it a
        // downward arc.
        if (
            entity.name.Contains("diagonalChilds")
            && fsmManagerScript?.currentState?.GetType() == typeof(State_Blob_init)
        )
        {
            if (currentVelocity.Y >= 0)
                fsmManagerScript.changeState<State_Blob_isBouncing>();
            else
                bounceOffRoof(coll);
        }
        checkIfSquashed();
        if (isDead)
            return;
        var left = getCollDist(entity.position, -Vector3.UnitX, wallSurfaces);
        var right = getCollDist(entity.position, Vector3.UnitX, wallSurfaces);
        // With a half-width of 33 the limit is 183. If the left side has 100 free and the right
        // 900, the test passes and xDir becomes 1, away from the near wall. Equal distances also
        // give 1.
        var room = (colliderObj?.get<Collider>()?.bounds.extents.X ?? 0) + wallRoom;
        if (left < room || right < room)
            xDir = left > right ? -1 : 1;
        setSpriteDir(false);
        // The base setAnimState has no case for this state, so the running clip goes on unless an
        // override handles it.
        setAnimState(animStates.isBouncingOnWall);
    }

    public override void bounceOffRoof(Collider coll)
    {
        if (isInsidePortal || smashedThrough(coll))
            return;
        if (animator?.currentClip is { } clip)
            animator.playFromFrame(clip.name, roofClipFrame);
        isAimingForRoofPos = false;
        isLifting = false;
        // The rate must be set afresh before setMotionSpeedGraph, which multiplies it by yHeight
        // over the arc's length. A ySpeed of 0.6 and a yHeight of 1200 over the 1800 fall give
        // 0.4, so the curve takes 2.5 seconds.
        currentYSpeed = entity.name == "Enemy_BouncingBlob_shootBlobsOnApex" ? ySpeed * 3.5f : ySpeed;
        setMotionSpeedGraph(entity.position.Y - launchFallDepth, roofHitGraph);
        if (currentBounceMode != bounceModes.upDown && entity.name.Contains("diagonalChilds"))
            xDir = facingSign;
        var extent = colliderObj?.get<Collider>()?.bounds.extents.Y ?? 0;
        moveToCollider(Vector3.UnitY, collTagsForTop, extent, coll);
    }

    public override void bounceOffBullet(Collider coll)
    {
        if (isDead || isInvincible || isInsidePortal)
            return;
        // A protective bubble has no hero to look up, and its contact counts as a hit whatever the
        // weapon. A rail gun hits here only once the newborn's grace is over.
        var hero = coll.tag == "protectiveBubble" ? null : LevelManager.getZovadCtrlScriptFromBulletCollider(coll);
        if (
            coll.tag == "protectiveBubble"
            || (hero is { currentWeaponType: ZovadController.weaponTypes.railGun } && railGunCanHit)
        )
            bulletHit(coll);
        // Runs after the hit, so isDead is tested again; a survivor continues at factor 1 toward
        // the side it faces.
        if (currentBounceMode == bounceModes.normal && bulletCanPushEnemyToSide && !isDead)
            xDir = facingSign;
    }
}
