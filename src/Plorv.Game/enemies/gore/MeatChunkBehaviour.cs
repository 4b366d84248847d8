/*
 * Runs one chunk from its throw to its return to the effects pool. onPoolSpawn resets the body,
 * then initialize applies the throw, attaches the trail and arms the speed check after a delay.
 * From there the chunk can end in several ways: the physics step despawns a slow one without an
 * animator, a touch on the floor tagged rbfloor splats it or counts a bounce, and a contact that
 * leaves it active starts a one-second linger. onPoolDespawn returns a trail still attached.
 */
namespace Plorv.Game;

/// <summary>One chunk of a gore burst: thrown by its body, trailing slime; a chunk with a sprite animator splats on the
/// gore floor ("rbfloor"), one without bounces and vanishes. Its trail goes back to the pool with it.</summary>
public sealed class MeatChunkBehaviour : Component
{
    const float armDelay = 0.8f;
    const float lingerAfterCollision = 1;
    const float surfaceProbeHeight = 250;

    public string initClipName = "MeatChunk_1";
    public Template? particles;
    public SpriteAnimator? animator;
    public bool checkVelocity;
    public Body? rb;
    public float despawnVelocity = 145;
    public int bounceCounter;

    /// <summary>The trail copy riding this chunk in this life.</summary>
    Entity? trail;

    protected override void onCreate()
    {
        animator ??= entity.getInChildren<SpriteAnimator>(true);
        rb = get<Body>();
    }

    protected override void onPoolSpawn()
    {
        if (rb is not null)
        {
            // A splat in an earlier life turned both off, and a pooled body keeps that until it is
            // set again.
            rb.useGravity = true;
            rb.detectCollisions = true;
        }
        bounceCounter = 0;
    }

    protected override void onPoolDespawn() => returnTrail();

    public void initialize(float inputDespawnVelocity, Vector3 exploForce, Vector3 rotForce)
    {
        despawnVelocity = inputDespawnVelocity;
        rb?.addForce(exploForce);
        rb?.addTorque(rotForce.Z);
        bounceCounter = 0;
        if (animator is not null && animator.hasClip(initClipName))
            animator.play(initClipName);
        if (particles is not null)
            attachTrail(particles);
        startRoutine(turnOnVelocityCheckAfter(armDelay));
    }

    void attachTrail(Template template)
    {
        returnTrail();
        trail = world.pools[Pools.effects].spawn(template, entity.position);
        if (trail is null)
            return;
        if (trail.getInChildren<ParticleSystem>() is { } system)
        {
            system.randomSeed = Rand.range(0, 200);
            system.play();
        }
        trail.setParent(entity);
    }

    /// <summary>Stops the trail and returns it with its chunk.</summary>
    void returnTrail()
    {
        if (trail is null)
            return;
        trail.getInChildren<ParticleSystem>()?.stop();
        world.pools[Pools.effects].despawn(trail);
        trail = null;
    }

    public IEnumerator turnOnVelocityCheckAfter(float waitingTime)
    {
        checkVelocity = false;
        yield return Wait.seconds(waitingTime);
        checkVelocity = true;
    }

    protected override void onPhysicsStep()
    {
        // checkVelocity stays off for the first 0.8 seconds, so a chunk that is slow right after
        // the throw is not removed at once.
        if (animator is null && rb is not null && checkVelocity && rb.speed <= despawnVelocity)
            despawn();
    }

    protected override void onCollisionBegin(Collider other)
    {
        if (other.tag == "rbfloor")
        {
            // Without an animator the first floor contact makes the counter 1 and falls through to
            // the linger below; the second makes it 2 and ends the chunk.
            if (animator is not null)
                splat();
            else if (++bounceCounter >= 2)
            {
                despawn();
                return;
            }
        }
        // splat may already have despawned the chunk, and an inactive one must not start a
        // routine.
        if (entity.activeInHierarchy)
            startRoutine(despawnChunk());
    }

    /// <summary>Stops dead on the gore floor's surface and plays the splat; the trail stops with it.</summary>
    void splat()
    {
        if (rb is not null)
        {
            rb.useGravity = false;
            rb.detectCollisions = false;
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = 0;
        }
        entity.rotation = Quaternion.Identity;
        // The ray starts 250 above, so a chunk sunk to Y -5 is probed from 245 and can still meet
        // the surface from above.
        var top = RayHelper.getRayHitPos(
            entity.position + new Vector3(0, surfaceProbeHeight, 0),
            -Vector3.UnitY,
            "rbfloor"
        );
        // A zero vector is taken as no hit and leaves the chunk where it is.
        if (top != Vector3.Zero)
            entity.position = entity.position with { Y = top.Y };
        returnTrail();
        if (animator!.hasClip("MeatExplode"))
            animator.play("MeatExplode", then: despawn);
        else
            despawn();
    }

    public IEnumerator despawnChunk()
    {
        yield return Wait.seconds(lingerAfterCollision);
        if (entity.activeInHierarchy)
            despawn();
    }

    void despawn() => world.pools[Pools.effects].despawn(entity);
}
