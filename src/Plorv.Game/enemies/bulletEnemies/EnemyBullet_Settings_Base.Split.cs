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
        var liftStep = fan ? 0.5f / (n - 1) : 0;
        var sideStep =
            m == 3 ? 1.5f / (n - 1)
            : fan ? 2f / (n - 1)
            : 0;
        var side = m == 3 ? -1.5f : -1;
        var lift = 0.5f;
        var rising = true;
        for (var i = 0; i < n; i++)
        {
            if (makeChild(stageLevel) is not { bounceMoveScript: { } mover })
                continue;
            switch (m)
            {
                case 1 or 4:
                    mover.liftUpEnemy(
                        "split",
                        m == 4 ? Rand.range(0.5f, 1f)
                            : n == 2 ? 1
                            : lift
                    );
                    mover.xDir = side * mover.xMultiplierSplit;
                    if (lift >= fanPeakLift && rising)
                        liftStep = -liftStep;
                    rising = rising && lift < fanPeakLift;
                    side += sideStep;
                    lift += liftStep;
                    break;
                case 2:
                    mover.liftUpEnemy("split", Rand.range(0.5f, 1.2f));
                    if (mover.xDir > 0)
                        mover.xDir = Rand.range(0.45f, 1.8f);
                    else if (mover.xDir < 0)
                        mover.xDir = Rand.range(-1.8f, -0.45f);
                    break;
                case 3:
                    mover.liftUpEnemy("split", 1);
                    mover.xDir = -(side * mover.xDir);
                    side += sideStep;
                    break;
            }
        }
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
