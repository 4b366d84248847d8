/*
 * Turns the spawn direction into speeds and a height curve stored on the facehugger at activation;
 * each physics step then advances them through moveAlongX and moveAlongY.
 */
namespace Plorv.Game;

/// <summary>Out of the portal: a drop from a ceiling, a rise from a floor overshooting the mouth, or a crawl out of a
/// side wall followed by a fall once it is clear.</summary>
public class State_facehugger_init : FacehuggerState
{
    public bool hasAppliedGravity;

    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        h.isInAttackMode = false;
        hasAppliedGravity = false;
        if (!h.isInsidePortal || h.hadBeenFrozen)
            return;
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isFalling);
        var u = h.moveDirection;
        // A leftward wall exit such as (-1, 0) passes this test too, so the wall case must run
        // later to overwrite these values.
        if (u.Y < 0.8f && u.X < 0.01f)
        {
            // Set before the call, which multiplies this base rate by ySpeed over the distance.
            h.currentYSpeed = h.roofSpawnSpeed;
            h.setMotionSpeedGraph(-300, h.roofSpawnGraph);
            h.currentXSpeed = 0;
        }
        if (u.Y > 0.9f && u.X < 0.01f)
        {
            h.currentYSpeed = h.floorSpawnSpeed;
            h.setMotionSpeedGraph(h.getTopFloorPos() - 20, h.groundSpawnGraph);
            h.currentXSpeed = Rand.range(-350f, 350f);
            // Straight up leaves xDir at 0; with 1 the signed speed picks the side.
            h.xDir = 1;
            if (h.sprite is { } s)
                s.scale = new Vector3(h.currentXSpeed < 0 ? -1 : 1, 1, 1);
        }
        if (u.Y < 0.01f && MathF.Abs(u.X) > 0.81f)
        {
            // Zero survives that scaling, so progress and height stay put during the crawl.
            h.currentYSpeed = 0;
            h.setMotionSpeedGraph(h.entity.position.Y - 1200, h.wallSpawnGraph);
            h.currentXSpeed = h.wallSpawnSpeed;
        }
    }

    protected override void onPhysicsStep()
    {
        if (hugger is not { } h)
            return;
        var dt = Time.fixedDeltaTime;
        h.moveAlongX(dt);
        h.moveAlongY(dt);
        var u = h.moveDirection;
        if (!h.isInsidePortal && !hasAppliedGravity && u.Y < 0.01f && MathF.Abs(u.X) > 0.9f)
        {
            // Without this flag every step would restart the fall at progress 0.
            hasAppliedGravity = true;
            h.currentYSpeed = h.roofSpawnSpeed;
            h.setMotionSpeedGraph(-300, h.roofSpawnGraph);
        }
    }
}
