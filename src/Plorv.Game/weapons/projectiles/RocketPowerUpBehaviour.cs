/*
 * Steers a pooled rocket from sourcePos to a target with a path parameter that runs from 0 to 1.
 * onPoolSpawn resets the instance, and initialize then supplies the owner, target and place in the
 * salvo. Each physics step rebuilds the path, moves the rocket to the next parameter and turns it
 * along the distance covered. Contacts and the end of the path lead to hitHead, which sets
 * hitSomething, plays the explosion and returns the rocket to the pool when that clip completes.
 */
namespace Plorv.Game;

/// <summary>A homing rocket of the rockets powerup: it curves from above the hero to its own enemy along a five-point
/// path rebuilt every step from where the enemy is now, and explodes on the first enemy, surface, or at the path's
/// end. It hits only the enemy it touched, and charges no meter.</summary>
public class RocketPowerUpBehaviour : BulletBehaviour
{
    static readonly Vector3 launchOffset = new(0, 150, 0);

    public ParticleSystem? trailParticles;
    public Template? audioRocketFire;
    public Template? audioRocketExplo;
    public float origTrailParticleEmissionRate;
    public Entity? targetTrans;
    public Vector3 targetPos;
    public float currentParam;
    public SpriteAnimator? rocketAnimator;
    public CapsuleCollider? capCollider;
    public Vector3 posBefore;
    public Vector3 posAfter;
    public readonly Vector3[] pathPoints = new Vector3[5];
    /// <summary>
    /// Sideways bend of the path's midpoint, drawn once per launch so that the curve stays steady
    /// between rebuilds.
    /// </summary>
    public float randomSideOffset;
    public Vector3 sourcePos;
    public SoundHandle currentRocketsFireAudio;
    public int rocketNumber;
    public int totalRocketsAmount;

    readonly CatmullRomPath path = new();

    protected override void onCreate()
    {
        base.onCreate();
        rocketAnimator = animator;
        capCollider ??= get<CapsuleCollider>() ?? entity.getInChildren<CapsuleCollider>(true);
        origTrailParticleEmissionRate = trailParticles?.emissionRate ?? 0;
    }

    protected override void onPoolSpawn()
    {
        playLook("Rocket");
        if (trailParticles is { } trail)
        {
            trail.clear();
            trail.emissionRate = origTrailParticleEmissionRate;
            trail.play();
        }
        currentParam = 0;
        hitSomething = false;
        isColliding = false;
        if (capCollider is { } cap)
        {
            // hitHead leaves the capsule disabled and widened to 100, so its flying state is put
            // back here.
            cap.enabled = true;
            cap.height = 56;
            cap.radius = 15.7f;
        }
        zovadCtrlScript = world.findWithTag("Player")?.get<ZovadController>();
    }

    void playLook(string clip)
    {
        if (rocketAnimator is not { } a)
            return;
        ShotLook.dress(a, clip, looks, player2Palette);
        if (a.hasClip(clip))
            a.play(clip);
    }

    public void initialize(
        ZovadController? inputZovadCtrlScript,
        Entity? inputTargetTrans,
        float inputDamagePower,
        int inputRocketNumber,
        int inputTotalRocketsAmount
    )
    {
        zovadCtrlScript = inputZovadCtrlScript;
        trailParticles?.clear();
        targetTrans = inputTargetTrans;
        // Without a target the rocket heads for a random point; with one, this launch-time
        // position serves once the target no longer exists.
        targetPos =
            inputTargetTrans?.position
            ?? new Vector3(world.random.range(-1200f, 2200f), world.random.range(1200f, 1500f), entity.position.Z);
        randomSideOffset = world.random.range(-300f, 300f);
        rocketNumber = inputRocketNumber;
        totalRocketsAmount = inputTotalRocketsAmount;
        sourcePos = (inputZovadCtrlScript?.currentMainAnimator.entity.position ?? entity.position) + launchOffset;
        // Stopped before the handle is overwritten, as the old sound could not be reached through
        // it afterwards.
        Sfx.stop(ref currentRocketsFireAudio);
        currentRocketsFireAudio = Sfx.play(audioRocketFire, entity.position);
        damagePower = inputDamagePower;
    }

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        if (hitSomething)
            return;
        posBefore = entity.position;
        updatePathPoints();
        animateAlongPath();
        posAfter = entity.position;
        // A step without movement gives no direction to point along, and after an explosion the
        // rotation has been set upright and must stay so.
        if (!hitSomething && posAfter != posBefore)
            entity.setUp(posAfter - posBefore);
    }

    public void updatePathPoints()
    {
        var s = sourcePos;
        var t = targetTrans is { exists: true } target ? target.position : targetPos;
        var toTarget = t - s;
        var m = toTarget.Length();
        // A target exactly at the source would divide by zero; up is used instead.
        var d = m > 0 ? toTarget / m : Vector3.UnitY;
        var side = Vector3.Normalize(Vector3.Cross(d, Vector3.UnitZ));
        pathPoints[0] = s;
        // Spreads the salvo 50 apart: of 4 rockets, number 1 passes at the source's X - 50 and
        // number 2 straight above it.
        pathPoints[1] = new Vector3(s.X - 0.5f * totalRocketsAmount * 50 + rocketNumber * 50, s.Y + 100, s.Z);
        // The halfway point is pushed sideways by up to 300; the next point lies on the straight
        // line at 1 / 1.2 of the way, so a distance of 600 puts them at 300 and 500.
        pathPoints[2] = s + d * m * 0.5f - side * randomSideOffset;
        pathPoints[3] = s + d * m / 1.2f;
        pathPoints[4] = t;
        path.setPoints(pathPoints);
    }

    /// <summary>Moves along the path at constant speed; every flight takes 2 / rockets speed seconds.</summary>
    public void animateAlongPath()
    {
        currentParam += Time.deltaTime * (SettingsManager.Instance?.rocketsSpeed ?? 1) * 0.5f;
        if (currentParam >= 1)
        {
            hitHead(null);
            return;
        }
        var p = path.pointAt(currentParam);
        // Depth stays the rocket's own; the path moves only X and Y.
        entity.position = p with { Z = entity.position.Z };
    }

    protected override void onContactBegin(Collider coll)
    {
        if (hitSomething)
            return;
        if (coll.tag is "wall" or "roof" or "platform")
            hitHead(null);
        if (coll.tag is "enemy" or "enemyCollider" && !isColliding && !hitSomething)
        {
            isColliding = true;
            hitHead(coll.entity);
        }
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation) => hitHead(null);

    public override void hitHead(Entity? hitEnemy)
    {
        Sfx.stop(ref currentRocketsFireAudio);
        Sfx.play(audioRocketExplo, entity.position);
        entity.rotation = Quaternion.Identity;
        playLook("Hit_Explosion");
        if (trailParticles is { } trail)
            trail.emissionRate = 0;
        // callBulletHit returns at once for null, so a burst on a surface or at the path's end
        // hurts no enemy.
        callBulletHit(hitEnemy);
        if (capCollider is { } cap)
            cap.radius = 100;
        hitSomething = true;
        if (capCollider is { } c)
            c.enabled = false;
        if (SettingsManager.Instance is { } s)
            CameraShake.Instance?.startShake(
                new Vector3(s.rocketLauncherShakePower.X, s.rocketLauncherShakePower.Y, 0),
                s.rocketLauncherShakeDuration
            );
        if (rocketAnimator is not { } a)
        {
            destroyBullet();
            return;
        }
        a.completed = (anim, _) =>
        {
            // Cleared because the animator is reused with the rocket; a handler left in place
            // could despawn the next flight when a clip completes.
            anim.completed = null;
            trailParticles?.stop(clearParticles: true);
            destroyBullet();
        };
    }
}
