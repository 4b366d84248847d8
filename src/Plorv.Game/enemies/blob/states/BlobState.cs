namespace Plorv.Game;

/// <summary>A state of a blob's machine: it finds the machine on its parent and the blob on its grandparent.</summary>
public abstract class BlobState : FSM_GameState
{
    public FSM_StateManager? fsmManager;
    public Enemy_BouncingBlob_Base? baseScript;

    protected override void onCreate()
    {
        fsmManager = entity.parent?.get<FSM_StateManager>();
        baseScript = entity.parent?.parent?.get<Enemy_BouncingBlob_Base>();
    }

    protected static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };
}

/// <summary>A state that moves the blob each physics step: the freeze test, the state's own motion, then the position
/// change into the blob's <c>currentVelocity</c>. A freeze found by the test changes the state, and the step still runs.</summary>
public abstract class BlobMovingState : BlobState
{
    public Vector3 posBefore;
    public Vector3 posAfter;

    protected override void onPhysicsStep()
    {
        if (baseScript is not { } blob)
            return;
        posBefore = entity.position;
        setToFreeze();
        move(blob);
        posAfter = entity.position;
        blob.currentVelocity = posAfter - posBefore;
        afterMove(blob);
    }

    /// <summary>The freeze test at the start of each physics step.</summary>
    public abstract void setToFreeze();

    protected abstract void move(Enemy_BouncingBlob_Base blob);

    protected virtual void afterMove(Enemy_BouncingBlob_Base blob) { }

    protected static void stepArc(Enemy_BouncingBlob_Base blob)
    {
        blob.moveAlongX();
        blob.moveAlongY();
    }

    /// <summary>From the apex (curve time 1) the blob falls, keeping its arc speed.</summary>
    protected static void fallFromApex(Enemy_BouncingBlob_Base blob, float depth)
    {
        blob.setMotionSpeedGraph(blob.entity.position.Y - depth, blob.easeOutGraphY);
    }

    /// <summary>The guns of the apex burst, given the blob's burst values and armed.</summary>
    protected static void fireApexGuns(Enemy_BouncingBlob_Base blob)
    {
        foreach (var gun in blob.allBulletSpawners)
        {
            gun.entity.setActive(true);
            gun.spawnRate = blob.bulletsSpawnRate;
            gun.bulletsToSpawn = blob.bulletsAmount;
            gun.bulletsSpeed = blob.bulletsSpeed;
            gun.bulletsDamage = blob.bulletsDamagePower;
            gun.initBulletShoot(false);
        }
    }

    /// <summary>A rising arc from the contact.</summary>
    protected static void rise(Enemy_BouncingBlob_Base blob, float speedFactor, float heightShare)
    {
        blob.currentYSpeed = blob.ySpeed * speedFactor;
        blob.setMotionSpeedGraph(blob.entity.position.Y + blob.yHeight * heightShare, blob.easeInGraphY);
    }

    protected static void playBounceClipFromStart(Enemy_BouncingBlob_Base blob)
    {
        blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isBouncingOnFloorCeiling);
        if (blob.animator is { isPlaying: true } a)
            a.playFromFrame(a.clipName, 0);
    }
}
