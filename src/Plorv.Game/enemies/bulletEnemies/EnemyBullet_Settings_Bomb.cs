namespace Plorv.Game;

/// <summary>A bomb thrown by its body: the first thing it touches (the hero, a wall, the roof, a shot) sets it off in the
/// air, the floor on the ground; after its blast clip it goes back to its pool.</summary>
public sealed class EnemyBullet_Settings_Bomb : EnemyBullet_Settings_Base
{
    /// <summary>How far below a roof, and above a floor, the ray starts that finds the surface the bomb bursts on.</summary>
    const float roofProbeDepth = 550;
    const float floorProbeHeight = 250;

    /// <summary>The blast has begun; nothing changes the bomb's clip any more.</summary>
    bool exploded;

    protected override void onPoolSpawn()
    {
        exploded = false;
        dying = false;
        bombIsActivated = false;
        setAnimationClip(animationStates.enemyIsIdle);
        wasHit = false;
        if (rb is not null)
        {
            rb.useGravity = true;
            rb.detectCollisions = true;
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = 0;
        }
        switchColliderOn();
        setStageSettings();
    }

    public override void setAnimationClip(animationStates newState)
    {
        if (exploded || animator is not { } a)
            return;
        currentAnimationState = newState;
        switch (newState)
        {
            case animationStates.enemyIsIdle:
                SpriteHelper.playClip(a, "Bomb_Idle");
                break;
            case animationStates.enemyIsHit:
                SpriteHelper.playClip(a, "Bomb_Hit");
                resetAnimToIdle();
                break;
        }
    }

    /// <summary>After its hit the bomb stays lit.</summary>
    public override void resetAnimToIdle()
    {
        if (animator is not { } a)
            return;
        a.completed = (_, _) =>
        {
            a.completed = null;
            if (exploded)
                return;
            SpriteHelper.playClip(a, "Bomb_Idle_Active");
            currentAnimationState = animationStates.enemyBombIsActivated;
        };
    }

    protected override void onContactBegin(Collider other)
    {
        callBulletHit(other);
        switch (other.tag)
        {
            case "Player" or "wall" or "bullet":
                destroyInAir();
                break;
            case "floor":
                destroyOnGround();
                break;
            case "roof":
                var roof = RayHelper.getRayHit(
                    entity.position - new Vector3(0, roofProbeDepth, 0),
                    Vector3.UnitY,
                    "roof"
                );
                if (roof.exists)
                    entity.position = roof.point;
                destroyInAir();
                break;
        }
    }

    public override void updateEnergyLevel(float damagePower)
    {
        bombIsActivated = true;
        if (LevelManager.Instance is { freezeIsOn: true })
            destroyEnemy();
        setAnimationClip(animationStates.enemyIsHit);
    }

    /// <summary>A bomb has no timer of its own.</summary>
    public override IEnumerator destroyEnemyAfter(float destroyAfter)
    {
        yield break;
    }

    public override void destroyEnemy()
    {
        if (bounceMoveScript is not null)
            bounceMoveScript.bounceSpeedMult = 0;
        if (get<Collider>() is { } coll)
            coll.enabled = false;
        explode("Bomb_Explode_Air", animationStates.enemyBombExplodeInAir);
    }

    public override void destroyInAir()
    {
        if (exploded)
            return;
        setRBAttributesWhenCollided();
        explode("Bomb_Explode_Air", animationStates.enemyBombExplodeInAir);
    }

    public override void destroyOnGround()
    {
        if (exploded)
            return;
        setRBAttributesWhenCollided();
        var floor = RayHelper.getRayHit(entity.position + new Vector3(0, floorProbeHeight, 0), -Vector3.UnitY, "floor");
        if (floor.exists)
            entity.position = floor.point;
        explode("Bomb_Explode_Ground", animationStates.enemyBombExplodeOnGround);
    }

    /// <summary>The body stops dead, upright, and touches nothing more.</summary>
    public void setRBAttributesWhenCollided()
    {
        if (get<Collider>() is { } coll)
            coll.enabled = false;
        if (rb is not null)
        {
            rb.useGravity = false;
            rb.detectCollisions = false;
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = 0;
        }
        entity.rotation = Quaternion.Identity;
    }

    void explode(string clip, animationStates state)
    {
        if (exploded)
            return;
        exploded = true;
        dying = true;
        currentAnimationState = state;
        playDeathSound();
        if (animator is { } a && a.hasClip(clip))
        {
            a.play(clip);
            endWhenClipEnds();
        }
        else
            destroyBullet();
    }
}
