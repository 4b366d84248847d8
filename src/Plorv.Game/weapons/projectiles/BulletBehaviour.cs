namespace Plorv.Game;

/// <summary>The base of every hero projectile: its owner and damage, and the contact rules they share. It bursts on
/// roofs, walls and platforms, hands a hit to the touched enemy, charges the owner's powerup meter, and goes back to
/// the pool "bullets" when it leaves the stage. The enemy reads <see cref="damagePower"/> and the owner from it.</summary>
public class BulletBehaviour : Component
{
    static readonly string[] roofTag = ["roof"];

    public float damagePower = 5;

    /// <summary>The collider handed to an enemy when the projectile's own object has none.</summary>
    public Collider? colliderObj;
    public bool hitSomething;
    public SpriteAnimator? animator;

    /// <summary>The hero who fired; none for an ally's shot, which hurts but looks plain and charges no meter.</summary>
    public ZovadController? zovadCtrlScript;

    /// <summary>An enemy contact was handled in this frame.</summary>
    public bool isColliding;

    /// <summary>The drawings the shot's clips come from (flight first, then bursts), and the second player's colours.</summary>
    public SpriteArt[] looks = [];
    public Palette? player2Palette;

    protected SpriteRenderer? sprite;

    protected override void onCreate()
    {
        animator ??= get<SpriteAnimator>() ?? entity.getInChildren<SpriteAnimator>(true);
        sprite = animator?.renderer ?? get<SpriteRenderer>();
    }

    protected override void onFrame() => isColliding = false;

    protected override void onPhysicsStep()
    {
        if (isOutOfBounds())
        {
            Log.info("BULLET OUT OF BOUNDS IS " + entity.name);
            destroyBullet();
        }
    }

    protected bool ownedByBubble => entity.compareTag("protectiveBubble");

    protected override void onContactBegin(Collider hitObject)
    {
        if (!ownedByBubble)
        {
            if (hitObject.tag == "roof")
            {
                var hit = RayHelper.getClosestRayHit(entity.position - new Vector3(0, 300, 0), Vector3.UnitY, roofTag);
                // A shot that grazes a roof's edge finds no roof above its centre and bursts where it is.
                if (hit.exists)
                    entity.position = hit.point;
                playRoofExplosion(hitObject, Vector3.Zero);
            }
            if (hitObject.tag == "wall")
            {
                var right = hitObject.entity.position.X < entity.position.X;
                playRoofExplosion(hitObject, new Vector3(0, 0, right ? 90 : -90));
            }
            if (hitObject.tag == "platform")
                callPlayRoofExplosion(hitObject, Vector3.Zero);
        }
        if ((hitObject.tag == "enemy" || hitObject.tag == "enemyCollider") && !ownedByBubble && !isColliding)
        {
            isColliding = true;
            hitHead(hitObject.entity);
            PowerupButtonBehaviour.addToMultiMeterOf(zovadCtrlScript);
        }
    }

    /// <summary>What an enemy hit does; nothing in the base.</summary>
    public virtual void hitHead(Entity? hitEnemy) { }

    /// <summary>Hands the hit to the enemy behind the touched object's contact relay, or to another target of hero
    /// shots; an object that is neither takes nothing.</summary>
    public virtual void callBulletHit(Entity? hitEnemy)
    {
        if (hitEnemy is null)
            return;
        var collider = get<Collider>() ?? colliderObj;
        if (collider is null)
            return;
        if (hitEnemy.get<EnemyMain_Settings_Gen_Collider>() is { enemyScript: { } enemy })
            enemy.bulletHit(collider);
        else
            hitEnemy.get<IBulletHitTarget>()?.bulletHit(collider);
    }

    public virtual void callPlayRoofExplosion(Collider coll, Vector3 pos) => playRoofExplosion(coll, pos);

    /// <summary>The base burst: counted, and stuck to a platform so that it rides along.</summary>
    public virtual void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        if (SettingsManager.Instance is { } s)
            s.bulletsHitRoof += 1;
        if (coll.tag == "platform")
            entity.setParent(coll.entity);
        playCorrectClip("roofExplosion");
        setCollisionAttr();
    }

    public virtual void setCollisionAttr() => hitSomething = true;

    public virtual void destroyBullet()
    {
        if (entity.activeInHierarchy)
            world.pools[Pools.bullets].despawn(entity);
    }

    public bool isOutOfBounds() =>
        LevelManager.Instance?.outerStageBoundaries is { } stage && !stage.bounds.contains(entity.position);

    /// <summary>Plays a clip under the owner's name for it (plain, doubled, or the player's) on the given animator or
    /// the shot's own, in the drawing that has it.</summary>
    public void playCorrectClip(string inputClipName, SpriteAnimator? inputAnimator = null)
    {
        if ((inputAnimator ?? animator) is not { } a)
            return;
        var name = ShotLook.clipName(inputClipName, zovadCtrlScript);
        ShotLook.dress(a, name, looks, player2Palette);
        if (a.hasClip(name))
            SpriteHelper.playClip(a, name);
    }

    /// <summary>Hands the projectile back to its pool when the clip now playing on its animator completes.</summary>
    protected void destroyWhenClipEnds()
    {
        if (animator is null)
        {
            destroyBullet();
            return;
        }
        animator.completed = despawnOnClipEnd ??= despawnWhenDone;
    }

    // Made once per shot, as every shot that bursts waits on it.
    Action<SpriteAnimator, CutoutClip>? despawnOnClipEnd;

    void despawnWhenDone(SpriteAnimator a, CutoutClip _)
    {
        a.completed = null;
        destroyBullet();
    }
}
