using System.Runtime.InteropServices;

namespace Plorv.Game;

public partial class EnemyMain_Settings_Base
{
    /// <summary>Extra room beyond the collider at which two tagged surfaces squash the enemy.</summary>
    const float squashMargin = 40;

    static Vector3 heroPosition => SettingsManager.Instance?.zovadTrans?.position ?? Vector3.Zero;

    public virtual void lookAtZovad()
    {
        if (sprite is not { } s)
            return;
        var size = MathF.Abs(s.scale.X);
        s.scale = s.scale with { X = spritePosition.X < heroPosition.X ? size : -size };
    }

    public virtual void lookAtMoveDir()
    {
        if (sprite is not { } s || moveScript is null)
            return;
        var size = MathF.Abs(s.scale.X);
        s.scale = s.scale with { X = moveScript.currentMoveDirection.X < 0 ? -size : size };
    }

    public virtual float distToZovad() =>
        zovadObj is null ? float.MaxValue : Vector3.Distance(entity.position, zovadObj.position);

    public virtual bool zovadIsInRange()
    {
        var range = spawnScript?.aimRange ?? 0;
        var x = spritePosition.X;
        return heroPosition.X > x - range && heroPosition.X < x + range;
    }

    public virtual bool zovadIsInShootRange() => distToZovad() <= (spawnScript?.shootRange ?? 0);

    /// <summary>The hero faces this enemy.</summary>
    public virtual bool zovadCanSeeEnemy()
    {
        var heroFacing = zovadScript?.currentMainAnimator?.renderer?.scale.X ?? 0;
        var x = entity.position.X;
        return (x < heroPosition.X && heroFacing < -0.5f) || (x > heroPosition.X && heroFacing > 0.5f);
    }

    public virtual void bounceOffPlayer(Collider coll) { }

    public virtual void bounceOffGround(Collider coll) { }

    public virtual void bounceOffWall(Collider coll) { }

    public virtual void bounceOffRoof(Collider coll) { }

    public virtual void bounceOffBullet(Collider coll) { }

    /// <summary>Sends a platform (or protective bubble) contact to the wall, roof or ground by the side it touches.</summary>
    public virtual void bounceOffPlatform(Collider coll)
    {
        var toward = coll.closestPoint(entity.position) - entity.position;
        var d = toward.LengthSquared() > 0 ? Vector3.Normalize(toward) : Vector3.Zero;
        if (MathF.Abs(d.X) > 0.5f && MathF.Abs(d.Y) < 0.5f)
            bounceOffWall(coll);
        else if (d.Y > 0.5f)
            bounceOffRoof(coll);
        else
            bounceOffGround(coll);
    }

    /// <summary>Two surfaces closing in on both sides or above and below kill the enemy, without score or drops.</summary>
    public virtual void checkIfSquashed()
    {
        if (colliderObj?.get<Collider>() is not { } coll)
            return;
        var size = coll.bounds.extents;
        var sideways = isGettingSquashed(-Vector3.UnitX, Vector3.UnitX, size.X, collTagsForSides);
        var upright = isGettingSquashed(-Vector3.UnitY, Vector3.UnitY, size.Y, collTagsForTop);
        if (sideways || upright)
            callEnemyDestruction(false, false, null);
    }

    public virtual bool isGettingSquashed(Vector3 firstRay, Vector3 secondRay, float collSize, List<string> tagNames)
    {
        var tags = CollectionsMarshal.AsSpan(tagNames);
        var first = RayHelper.getClosestRayHit(entity.position, firstRay, tags);
        var second = RayHelper.getClosestRayHit(entity.position, secondRay, tags);
        var limit = collSize + squashMargin;
        return first.exists
            && second.exists
            && Vector3.Distance(first.point, entity.position) < limit
            && Vector3.Distance(second.point, entity.position) < limit;
    }

    /// <summary>Distance to the nearest tagged surface along a ray; the empty hit measures to the world origin.</summary>
    public virtual float getCollDist(Vector3 sourcePos, Vector3 rayDir, List<string> tagNames) =>
        Vector3.Distance(
            sourcePos,
            RayHelper.getClosestRayHit(sourcePos, rayDir, CollectionsMarshal.AsSpan(tagNames)).point
        );

    /// <summary>Sets the enemy against a touched collider, its extent away from the closest point.</summary>
    public virtual void moveToCollider(
        Vector3 inputDir,
        List<string> tagsToCheck,
        float colliderExtents,
        Collider coll
    ) => entity.position = coll.closestPoint(entity.position) - inputDir * colliderExtents;
}
