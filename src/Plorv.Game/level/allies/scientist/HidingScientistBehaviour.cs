// The states keep their name in the game's own lower-case style.
#pragma warning disable CS8981

namespace Plorv.Game;

/// <summary>A scientist of his own, with no state machine: placed in a scene he runs on the spot towards his hiding
/// place; a spider's tongue can hang him, drop him and he lands and runs again, or he can be killed.</summary>
public sealed class HidingScientistBehaviour : Component
{
    public enum states
    {
        isRunning,
        isHiding,
        isGrabbed,
        isDropping,
        isLanded,
    }

    public Template? meatChunkCreator;
    public float runningSpeed = 500;
    public states currentState = states.isRunning;
    public Vector3 targetPos;
    public bool isCaptured;
    public SpriteAnimator? animator;
    public Entity? tongueHeadTrans;

    /// <summary>A drop's upward speed (units per second) and the speed it loses each frame.</summary>
    public float ySpeed = 300,
        gravity = 20;

    /// <summary>He hangs this far below the tongue's end.</summary>
    const float hangBelowTongue = 180;

    /// <summary>The floor is looked for from this far above him.</summary>
    const float floorProbeRise = 250;

    /// <summary>He starts this far left of the hero, at most and at least.</summary>
    const float startLeftMax = 450,
        startLeftMin = 50;

    protected override void onCreate() => animator ??= get<SpriteAnimator>();

    public void initialze(Entity inputTargetPos)
    {
        if (SettingsManager.Instance?.zovadTrans is { } hero)
        {
            var x = Rand.range(hero.position.X - startLeftMax, hero.position.X - startLeftMin);
            entity.position = entity.position with { X = x };
        }
        targetPos = inputTargetPos.position;
        startRunning();
    }

    public void startHanging(Entity inputTongueHeadTrans)
    {
        tongueHeadTrans = inputTongueHeadTrans;
        setState(states.isGrabbed);
    }

    public void dropScientist()
    {
        if (currentState != states.isGrabbed)
            return;
        isCaptured = false;
        setState(states.isDropping);
    }

    public void killScientist()
    {
        if (meatChunkCreator is not null)
            world.pools[Pools.effects].spawn(meatChunkCreator, entity.position);
        world.pools[Pools.scientists].despawn(entity);
    }

    public void setState(states newState)
    {
        if (animator is { } a)
        {
            SpriteHelper.playClip(a, clipOf(newState));
            if (newState == states.isLanded)
                a.completed = (done, _) =>
                {
                    done.completed = null;
                    startRunning();
                };
        }
        currentState = newState;
    }

    static string clipOf(states state) =>
        state switch
        {
            states.isHiding => "Hide",
            states.isGrabbed => "Choke",
            states.isDropping => "Falling",
            states.isLanded => "LandingSpider",
            _ => "Run",
        };

    void startRunning()
    {
        if (animator?.renderer is { } sprite)
            sprite.scale = new Vector3(entity.position.X < targetPos.X ? 1 : -1, 1, 1);
        setState(states.isRunning);
    }

    protected override void onFrame()
    {
        if (currentState == states.isGrabbed && tongueHeadTrans is { } tongue)
            entity.position = tongue.position - new Vector3(0, hangBelowTongue, 0);
        else if (currentState == states.isDropping)
        {
            // Per frame, as it was tuned: the rise and fall take the same number of frames at any rate.
            ySpeed -= gravity;
            entity.position += new Vector3(0, ySpeed * Time.deltaTime, 0);
        }
    }

    protected override void onContactBegin(Collider other)
    {
        if (currentState != states.isDropping || other.tag != "floor")
            return;
        entity.position = RayHelper.getRayHitPos(
            entity.position + new Vector3(0, floorProbeRise, 0),
            -Vector3.UnitY,
            "floor"
        );
        setState(states.isLanded);
    }
}
