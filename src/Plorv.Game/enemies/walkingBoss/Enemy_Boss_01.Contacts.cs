namespace Plorv.Game;

public partial class Enemy_Boss_01
{
    /// <summary>How far above the floor the boss stands after a bounce, and how high above its sprite the ray starts
    /// that finds the floor.</summary>
    const float standHeight = 100;
    const float floorProbeHeight = 250;

    /// <summary>Below this height a tired boss does not cling to a wall.</summary>
    const float clingAbove = 300;

    /// <summary>A landing: the attack counts, a fresh hop with the gravity reset, the bounce clip and sound, the boss set
    /// on the floor and dust where it landed.</summary>
    public override void bounceOffGround(Collider coll)
    {
        countBounce();
        currentXSpeed = xSpeed;
        currentYSpeed = ySpeed;
        currentGravity = gravity;
        if (machine is { } m && m.isIn<State_Boss01_isBouncing>() && animator is { } a)
        {
            a.stop();
            a.playFromFrame("Bounce", 0);
        }
        if (bossBounceSFX is not null)
            SoundManager.Instance?.playSoundSFX(bossBounceSFX, false, 0, Vector3.Zero);
        var floor = RayHelper.getRayHit(spritePosition + new Vector3(0, floorProbeHeight, 0), -Vector3.UnitY, "floor");
        if (!floor.exists)
            return;
        entity.position = entity.position with { Y = floor.point.Y + standHeight };
        world.pools[Pools.effects].spawn("boss_01_groundContact", floor.point);
    }

    void countBounce()
    {
        bounceCounter++;
        bounceForBlobsCounter++;
        if (bounceForBlobsCounter == blobAttackAfterNBounces)
        {
            callAttackState(1);
            bounceCounter = bounceForBlobsCounter = 0;
        }
        else if (bounceCounter == attackAfterNBounces)
        {
            callAttackState(-1);
            bounceCounter = 0;
        }
    }

    /// <summary>−1 the next special attack (the beam and the projectile spray take turns), any other index the blobs.</summary>
    public void callAttackState(int inputIndex)
    {
        if (inputIndex != -1)
            machine?.changeState<State_Boss01_isSpawningBlobs>();
        else if (currentAttackIndex == 0)
        {
            machine?.changeState<State_Boss01_isBeaming>();
            currentAttackIndex = 1;
        }
        else
        {
            machine?.changeState<State_Boss01_isSpawningBullets>();
            currentAttackIndex = 0;
        }
    }

    /// <summary>Turns away from the wall; a tired boss high enough clings to it instead of bouncing on.</summary>
    public override void bounceOffWall(Collider coll)
    {
        if (machine is { } m && (m.isIn<State_Boss01_init>() || m.isIn<State_Boss01_isOnWall>()))
            return;
        if (isExhausted && entity.position.Y > clingAbove && machine is { } bouncing)
            if (bouncing.isIn<State_Boss01_isBouncing>())
                bouncing.changeState<State_Boss01_isOnWall>();
        var wallX = coll.entity.position.X;
        if (entity.position.X > wallX)
            xDir = 1;
        else if (entity.position.X < wallX)
            xDir = -1;
        setSpriteDir();
    }
}
