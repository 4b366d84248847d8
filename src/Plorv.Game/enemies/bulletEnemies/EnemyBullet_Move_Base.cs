namespace Plorv.Game;

/// <summary>The bounce of a bullet enemy: level speed across, its own gravity down (capped at twice its bounce speed),
/// turned back by walls, thrown up again by the floor, pushed down off the roof and lifted by the hero's shots.</summary>
public class EnemyBullet_Move_Base : Component
{
    /// <summary>Share of the bounce speed with which the roof sends the enemy down.</summary>
    const float roofPushDown = -0.2f;

    /// <summary>Added to the vertical speed every physics step.</summary>
    public float gravity = -20;
    public float liftUpPowerDirectHit;
    public float xMultiplierDirectHit;
    public float liftUpPowerSplit;
    public float xMultiplierSplit;
    public float stage1xSpeed;
    public float stage1ySpeed;
    public float stage2xSpeed;
    public float stage2ySpeed;
    public float stage3xSpeed;
    public float stage3ySpeed;
    public float stage4xSpeed;
    public float stage4ySpeed;

    /// <summary>Across: +1 right, −1 left, or a multiple after a split.</summary>
    public float xDir = 1;
    public float xSpeed = 500;

    /// <summary>Vertical speed of a floor bounce.</summary>
    public float ySpeed = 500;
    public float currentYSpeed;
    public float shockSpeedMult = 1;

    /// <summary>Multiplies all motion; 0 holds the enemy still.</summary>
    public float bounceSpeedMult = 1;
    public bool hasBounced;
    public Vector3 moveDirection;
    public EnemyBullet_Settings_Base? enemyScript;

    protected override void onCreate() => enemyScript = get<EnemyBullet_Settings_Base>();

    protected override void onPoolSpawn()
    {
        hasBounced = false;
        setInitialMoveDirection();
    }

    protected override void onFirstFrame()
    {
        if (!hasBounced)
            setInitialMoveDirection();
    }

    /// <summary>The launch: the rise from the launch direction, and its side.</summary>
    public void setInitialMoveDirection()
    {
        currentYSpeed = ySpeed * moveDirection.Y;
        xDir = moveDirection.X;
    }

    /// <summary>Takes a direction and the speeds of a stage (another stage keeps the speeds it has); an enemy that has
    /// bounced keeps its motion.</summary>
    public void launch(Vector3 direction, int stage)
    {
        moveDirection = direction;
        (xSpeed, ySpeed) = stage switch
        {
            1 => (stage1xSpeed, stage1ySpeed),
            2 => (stage2xSpeed, stage2ySpeed),
            3 => (stage3xSpeed, stage3ySpeed),
            4 => (stage4xSpeed, stage4ySpeed),
            _ => (xSpeed, ySpeed),
        };
        bounceSpeedMult = 1;
        if (!hasBounced)
            setInitialMoveDirection();
    }

    protected override void onPhysicsStep()
    {
        var t = Time.fixedDeltaTime;
        var k = getSpeedMultiplier();
        moveAlongX(t, k);
        moveAlongY(t, k);
    }

    /// <summary>What all motion is multiplied by: a shock's slow-down times the hold (0 while held).</summary>
    public float getSpeedMultiplier() => shockSpeedMult * bounceSpeedMult;

    public void moveAlongX(float t, float k) => entity.position += new Vector3(xDir * xSpeed * t * k, 0, 0);

    public void moveAlongY(float t, float k)
    {
        currentYSpeed = MathF.Max(currentYSpeed + gravity * k, -2 * ySpeed);
        entity.position += new Vector3(0, currentYSpeed * t * k, 0);
    }

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "wall":
                bounceOffWall();
                break;
            case "floor":
                bounceOffGround(ySpeed);
                break;
            case "roof":
                bounceOffRoof();
                break;
            case "bullet":
                bounceOffBullet();
                break;
        }
    }

    protected override void onContactStay(Collider other)
    {
        if (other.tag == "roof")
            bounceOffRoof();
    }

    public void bounceOffWall()
    {
        xDir = -xDir;
        enemyScript?.setAnimationClip(EnemyBullet_Settings_Base.animationStates.enemyIsBouncingOnWall);
    }

    /// <summary>Up again with the bounce force, its side kept as a plain ±1.</summary>
    public void bounceOffGround(float bounceForce)
    {
        xDir = xDir > 0 ? 1 : -1;
        currentYSpeed = bounceForce;
        hasBounced = true;
        enemyScript?.setAnimationClip(EnemyBullet_Settings_Base.animationStates.enemyIsBouncingOnGround);
    }

    /// <summary>Turns back from the hero, except while the freeze holds every enemy.</summary>
    public void bounceOffZovad()
    {
        if (LevelManager.Instance is not { freezeIsOn: true })
            xDir = -xDir;
    }

    public void bounceOffRoof()
    {
        currentYSpeed = ySpeed * roofPushDown;
        enemyScript?.setAnimationClip(EnemyBullet_Settings_Base.animationStates.enemyIsBouncingOnRoof);
    }

    /// <summary>A hero's shot lifts the enemy into a new arc.</summary>
    public virtual void bounceOffBullet() => liftUpEnemy("HeadHit", 1);

    /// <summary>"HeadHit" (a shot) or "split" (thrown out of a split): the side scaled and a new rise.</summary>
    public void liftUpEnemy(string liftUpMode, float yMultiplier)
    {
        switch (liftUpMode)
        {
            case "HeadHit":
                xDir *= xMultiplierDirectHit;
                currentYSpeed = liftUpPowerDirectHit * yMultiplier;
                break;
            case "split":
                xDir *= xMultiplierSplit;
                currentYSpeed = liftUpPowerSplit * yMultiplier;
                break;
        }
    }
}
