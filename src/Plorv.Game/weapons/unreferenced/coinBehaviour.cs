// The name is the game's own, as its other unreferenced pieces spell it.
#pragma warning disable CS8981

namespace Plorv.Game;

/// <summary>A coin on a physics body, thrown up and winking out after a while. Nothing creates it.</summary>
public class coinBehaviour : Component
{
    public Entity? colliderObj;
    public Body? rb;
    public SpriteAnimator? animator;
    public float rbUpwardsForce = 1000;
    public float despawnAfter = 5;
    public Template? audioCoinDespawn;
    public int scorePoints;
    public float startTime;
    public bool coinDestroyed;
    public int bounceCounter;

    protected override void onCreate()
    {
        rb ??= get<Body>();
        animator ??= get<SpriteAnimator>() ?? entity.getInChildren<SpriteAnimator>(true);
    }

    protected override void onPoolSpawn()
    {
        setColliders(true);
    }

    void setColliders(bool on)
    {
        if (get<Collider>() is { } c)
            c.enabled = on;
        colliderObj?.setActive(on);
    }

    public void initialize(int inputScore)
    {
        scorePoints = inputScore;
        bounceCounter = 0;
        coinDestroyed = false;
        if (rb is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.velocity = Vector3.Zero;
            body.addForce(new Vector3(0, rbUpwardsForce, 0));
        }
        startTime = Time.time;
        animator?.play("Coin_Idle");
    }

    protected override void onFrame()
    {
        if (coinDestroyed || Time.time <= startTime + despawnAfter)
            return;
        coinDestroyed = true;
        Sfx.play(audioCoinDespawn, entity.position);
        destroyCoin();
    }

    public void destroyCoin()
    {
        setColliders(false);
        if (animator is null)
        {
            world.pools[Pools.powerups].despawn(entity);
            return;
        }
        animator.play("Coin_Despawn", () => world.pools[Pools.powerups].despawn(entity));
    }

    /// <summary>A bounce is the body running into solid ground, not a trigger contact.</summary>
    protected override void onCollisionBegin(Collider other)
    {
        if (other.tag is not ("floor" or "platform"))
            return;
        bounceCounter++;
        if (bounceCounter == 2)
            Log.info("coin touched ground");
    }
}
