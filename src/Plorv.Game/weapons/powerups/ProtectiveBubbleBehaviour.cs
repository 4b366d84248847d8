namespace Plorv.Game;

/// <summary>The bubble powerup: a dome left where the hero stood. Enemies, their shots and beams bounce off or stop at
/// its collider (tagged "protectiveBubble"), which answers for its owner when they ask who hit them. It shows its
/// life: it grows in, lights the edge a hero comes near, is cut where it pokes into a wall, sparks where an enemy
/// strikes, stops the arena's hammers, and blinks out.</summary>
public class ProtectiveBubbleBehaviour : Component
{
    static readonly Color4 strikeTint = new(0, 1, 1, 1);

    public float despawnAfter = 5;
    public float despawnBlinkFor = 2;

    /// <summary>A hero within this horizontal distance of an edge lights that edge.</summary>
    public float maxZovadDistToColl = 100;

    /// <summary>Size of a wall mask against how deep the wall cuts in.</summary>
    public Curve maskScaleGraph = Curve.linear(0, 0, 1, 1);
    public float maskIntersectValue = 50;
    public SpriteAnimator? spawnEffect;
    public SpriteAnimator? mainIdleBubble;
    public Template? contactEffect;
    public SpriteAnimator? leftContactIdle;
    public SpriteAnimator? rightContactIdle;
    public Entity? leftWallMask;
    public Entity? rightWallMask;
    public SphereCollider? sphereColl;
    public ZovadController? inputZovadCtrlScript;
    public float distToZovad1Left = 1e10f;
    public float distToZovad1Right = 1e10f;
    public float distToZovad2Left = 1e10f;
    public float distToZovad2Right = 1e10f;
    public string[] wallTagName = ["wall"];

    float radius => sphereColl?.radius ?? 0;

    protected override void onEnable() => startRoutine(life());

    protected override void onPoolSpawn()
    {
        mainIdleBubble?.entity.setActive(false);
        setCollider(false);
        if (spawnEffect is not { } spawn)
        {
            arm();
            return;
        }
        spawn.entity.setActive(true);
        spawn.play("Bubble_Spawn");
        spawn.completed = (a, _) =>
        {
            a.completed = null;
            arm();
        };
    }

    void arm()
    {
        if (mainIdleBubble is { } dome)
        {
            dome.entity.setActive(true);
            dome.play("Bubble_Idle");
            if (dome.renderer is { } look)
                look.color = Color4.rest;
        }
        setCollider(true);
        spawnEffect?.entity.setActive(false);
    }

    void setCollider(bool on)
    {
        if (sphereColl is { } c)
            c.enabled = on;
    }

    IEnumerator life()
    {
        yield return Wait.seconds(despawnAfter - despawnBlinkFor);
        if (mainIdleBubble is { } dome)
            yield return startRoutine(
                SpriteHelper.blinkSpriteValue(dome, despawnBlinkFor, 0.2f, 0.01f, Color4.rest, Color4.white)
            );
        AnimationSpeeds.setAll(world.find("Hammer_Anim_CTRL")?.get<ObjectAnimation>(), 1);
        setCollider(false);
        if (inputZovadCtrlScript is { } owner)
            owner.protectiveBubbleIsOn = false;
        if (mainIdleBubble is not { } ending)
        {
            goBack();
            yield break;
        }
        ending.play("Bubbe_Despawn");
        ending.completed = (a, _) =>
        {
            a.completed = null;
            goBack();
        };
    }

    void goBack()
    {
        var pool = world.pools[Pools.effects];
        var root =
            pool.isSpawned(entity) ? entity
            : entity.parent is { } p && pool.isSpawned(p) ? p
            : entity;
        pool.despawn(root);
    }

    protected override void onFrame()
    {
        updateEdgeGlows();
        updateWallMasks();
    }

    public float getClosestDistToZovad(ZovadController hero, float side) =>
        hero.entity.position.X - entity.position.X + radius * side;

    public static float getSmallestDist(float a, float b) => MathF.Min(MathF.Abs(a), MathF.Abs(b));

    void updateEdgeGlows()
    {
        if (LevelManager.Instance is not { } level)
            return;
        if (level.zovadCtrlScript is { } first)
        {
            distToZovad1Left = getClosestDistToZovad(first, 1);
            distToZovad1Right = getClosestDistToZovad(first, -1);
        }
        if (level.zovadCtrlScript_2 is { } second)
        {
            distToZovad2Left = getClosestDistToZovad(second, 1);
            distToZovad2Right = getClosestDistToZovad(second, -1);
        }
        glow(leftContactIdle, distToZovad1Left, distToZovad2Left);
        glow(rightContactIdle, distToZovad1Right, distToZovad2Right);
    }

    void glow(SpriteAnimator? edge, float first, float second)
    {
        if (edge is null)
            return;
        var near = MathF.Abs(first) < maxZovadDistToColl || MathF.Abs(second) < maxZovadDistToColl;
        edge.entity.setActive(near);
        if (!near)
            return;
        var s = (1 - getSmallestDist(first, second) / maxZovadDistToColl) * 1.6f;
        edge.entity.localScale = new Vector3(s);
    }

    /// <summary>A mask sits where the wall is, sized by how deep the wall cuts into the dome; with no wall on a side
    /// there is nothing to cut and its mask stays hidden.</summary>
    void updateWallMasks()
    {
        wallMask(leftWallMask, -1);
        wallMask(rightWallMask, 1);
    }

    void wallMask(Entity? mask, float side)
    {
        if (mask is null)
            return;
        var hit = RayHelper.getClosestRayHit(entity.position, new Vector3(side, 0, 0), wallTagName);
        if (!hit.exists)
        {
            mask.setActive(false);
            return;
        }
        mask.position = mask.position with { X = hit.point.X };
        var d = MathF.Abs(mask.position.X - entity.position.X);
        if (radius > d + maskIntersectValue)
        {
            mask.setActive(true);
            var v = maskScaleGraph.evaluate(1 - (d + maskIntersectValue) / radius) * 1.6f;
            mask.localScale = new Vector3(side < 0 ? -v : v, v, v);
        }
        else
            mask.setActive(false);
    }

    protected override void onContactBegin(Collider c)
    {
        if (c.tag == "enemy")
            strike(c);
        if (c.tag == "platform" && c.entity.parent is { } holder && holder.name.Contains("hammer"))
        {
            Log.info("Hammer touched bubble");
            AnimationSpeeds.setAll(holder.parent?.get<ObjectAnimation>(), 0);
        }
    }

    /// <summary>A spark where the enemy meets the dome, turned to face it, and a cyan flash of the dome.</summary>
    void strike(Collider enemy)
    {
        var from = enemy.entity.position;
        var toDome = entity.position - from;
        toDome.Z = 0;
        if (toDome.LengthSquared() < 1e-6f)
            return;
        var direction = Vector3.Normalize(toDome);
        var angle = MathF.Atan2(direction.Y, direction.X);
        var hit = RayHelper.getRayHitSingle(from, direction, "protectiveBubble");
        if (hit.exists && contactEffect is not null)
            world.pools[Pools.effects].spawn(contactEffect, hit.point, Rotations.aroundZ(angle * 57.29578f + 90));
        startRoutine(flash());
    }

    IEnumerator flash()
    {
        if (mainIdleBubble?.renderer is not { } look)
            yield break;
        look.color = strikeTint;
        yield return Wait.seconds(0.075f);
        look.color = Color4.rest;
    }
}
