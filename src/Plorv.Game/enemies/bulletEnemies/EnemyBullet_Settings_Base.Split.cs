namespace Plorv.Game;

public partial class EnemyBullet_Settings_Base
{
    /// <summary>Where a fan's lift stops growing and starts to shrink again.</summary>
    const float fanPeakLift = 0.75f;

    /// <summary>Makes <see cref="splitBlobsInto"/> children of <see cref="template"/> at the given stage, thrown as
    /// <see cref="splitMode"/> says. With one child the fan's steps (divided by zero) are never used.</summary>
    public virtual void splitBlob(int stageLevel)
    {
        var n = splitBlobsInto;
        var m = splitMode;
        if (n < 1 || template is null)
            return;
        var fan = m is 1 or 4;
        var path = new ThrowPath
        {
            liftStep = fan ? 0.5f / (n - 1) : 0,
            sideStep =
                m == 3 ? 1.5f / (n - 1)
                : fan ? 2f / (n - 1)
                : 0,
            side = m == 3 ? -1.5f : -1,
            lift = 0.5f,
            rising = true,
        };
        for (var i = 0; i < n; i++)
        {
            if (makeChild(stageLevel) is not { bounceMoveScript: { } mover })
                continue;
            switch (m)
            {
                case 1 or 4:
                    throwInFan(mover, m == 4, n, ref path);
                    break;
                case 2:
                    scatter(mover);
                    break;
                case 3:
                    mover.liftUpEnemy("split", 1);
                    mover.xDir = -(path.side * mover.xDir);
                    path.side += path.sideStep;
                    break;
            }
        }
    }

    /// <summary>Where the next child of a split is thrown: its side and lift, and how they step from child to child.</summary>
    struct ThrowPath
    {
        public float side,
            sideStep,
            lift,
            liftStep;
        public bool rising;
    }

    /// <summary>A fan from one side to the other, its lift growing to the peak and shrinking after (a random lift for
    /// the ragged fan); two children are both thrown at full lift.</summary>
    static void throwInFan(EnemyBullet_Move_Base mover, bool ragged, int n, ref ThrowPath path)
    {
        mover.liftUpEnemy(
            "split",
            ragged ? Rand.range(0.5f, 1f)
                : n == 2 ? 1
                : path.lift
        );
        mover.xDir = path.side * mover.xMultiplierSplit;
        if (path.lift >= fanPeakLift && path.rising)
            path.liftStep = -path.liftStep;
        path.rising = path.rising && path.lift < fanPeakLift;
        path.side += path.sideStep;
        path.lift += path.liftStep;
    }

    /// <summary>A random lift and a random speed on the side the child already goes.</summary>
    static void scatter(EnemyBullet_Move_Base mover)
    {
        mover.liftUpEnemy("split", Rand.range(0.5f, 1.2f));
        if (mover.xDir > 0)
            mover.xDir = Rand.range(0.45f, 1.8f);
        else if (mover.xDir < 0)
            mover.xDir = Rand.range(-1.8f, -0.45f);
    }

    /// <summary>One child at this enemy's place: set up at the split stage, already bounced, then given the forced
    /// stage for its own later split (its size and row stay those of the split stage).</summary>
    EnemyBullet_Settings_Base? makeChild(int stageLevel)
    {
        var child = world.pools[Pools.enemies].spawn(template!, entity.position)?.get<EnemyBullet_Settings_Base>();
        if (child is null)
            return null;
        child.Initialize(stageLevel, Vector3.One, 0);
        if (child.bounceMoveScript is { } mover)
        {
            mover.bounceSpeedMult = 1;
            mover.hasBounced = true;
        }
        child.wasHit = false;
        child.currentStage = forceStageLevel >= 1 ? forceStageLevel : stageLevel;
        return child;
    }
}
