namespace Plorv.Game;

/// <summary>The wall punishment: a wall driven by a hammer from high above the rival. It first rises, then falls ever
/// faster onto the rival's elevator, where the hammer slams it home; a while later the hammer lifts and carries the
/// wall up out of the arena. Whoever it lands on is crushed.</summary>
public sealed class WallDropBehaviour : Component
{
    public HammerController? hammerCtrlScript;

    /// <summary>Plays "multiHammerDown" as the wall lands and "multiHammerUp" as it leaves; the end of the second
    /// calls <see cref="callHammerRaise"/>.</summary>
    public ObjectAnimation? hammerAnim;
    public float destroyAfter = 5;
    public float bounceSpeed = 500;

    /// <summary>Vertical speed, units a second, up positive.</summary>
    public float currentSpeed = 300;

    /// <summary>Taken off the speed once a physics step, and multiplied by the factor each step.</summary>
    public float gravity = 20;
    public float gravityMultiplier = 1.04f;
    public int maxBounces = 1;
    public float raiseSpeed = 500;
    public float currentGravity;
    public bool isGrounded;
    public bool canRaiseHammer;

    public const string downClip = "multiHammerDown",
        upClip = "multiHammerUp";

    /// <summary>Above this height the rising wall is gone.</summary>
    const float goneAbove = 2000;

    protected override void onFirstFrame()
    {
        currentGravity = gravity;
        if (get<Collider>() is { } bounds)
            ArenaHalf.keepInside(entity, bounds, 0);
    }

    protected override void onPhysicsStep()
    {
        var step = Time.fixedDeltaTime;
        if (!isGrounded)
        {
            entity.position += new Vector3(0, currentSpeed * step, 0);
            currentGravity *= gravityMultiplier;
            currentSpeed -= currentGravity;
        }
        if (!canRaiseHammer)
            return;
        entity.position += new Vector3(0, raiseSpeed * step, 0);
        if (entity.position.Y > goneAbove)
            removeWall();
    }

    void removeWall()
    {
        entity.destroy();
        if (hammerCtrlScript is not { } hammer)
            return;
        if (hammer.sparks is { } sparks && sparks.exists)
            sparks.entity.destroy();
        if (hammer.glowDiskBottom is { } disk && disk.exists)
            disk.entity.destroy();
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != "floor" || isGrounded)
            return;
        var landing = entity.position with { Y = other.bounds.max.Y };
        entity.position = landing;
        entity.setParent(other.entity);
        if (hammerCtrlScript is { } hammer)
        {
            hammer.startShake();
            foreach (var impact in new Entity?[] { hammer.sparks?.entity, hammer.glowDiskBottom.entity })
                if (impact is not null)
                {
                    impact.setParent(other.entity);
                    impact.position = landing with { Z = impact.position.Z };
                }
        }
        hammerAnim?.play(downClip);
        isGrounded = true;
        currentSpeed = 0;
        startRoutine(liftAfter());
    }

    IEnumerator liftAfter()
    {
        yield return Wait.seconds(destroyAfter);
        hammerAnim?.play(upClip);
    }

    /// <summary>Starts the wall's rise out of the arena.</summary>
    public void callHammerRaise() => canRaiseHammer = true;
}
