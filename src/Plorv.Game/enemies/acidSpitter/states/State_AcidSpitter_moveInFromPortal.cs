/*
 * Fixes a start and a target in onActivate, moves between them each frame and changes to the drift
 * on arrival. The heading and spawnDir are read only at activation, so the mover's initialize sets
 * them before it switches the state machine on.
 */
namespace Plorv.Game;

/// <summary>Out of the portal 300 units along its heading, to a random height over the floor, at a steady speed.</summary>
public class State_AcidSpitter_moveInFromPortal : AcidSpitterState
{
    public float lerpValue;
    public Vector3 targetPos;
    public Vector3 sourcePos;
    public float moveInMultiplier = 1;

    const float exitDistance = 300;

    protected internal override void onActivate()
    {
        if (spitter is not { } s || acidMover is not { } m)
            return;
        lerpValue = 0;
        if (s.sprite is { } r)
            r.scale = r.scale with { X = m.spawnDir < 0 ? -MathF.Abs(r.scale.X) : MathF.Abs(r.scale.X) };
        s.playIdleAnim();
        sourcePos = s.entity.position;
        var top = s.getTopFloorPos();
        var d = m.acidSpitterMoveDirection;
        targetPos = new Vector3(
            sourcePos.X + d.X * exitDistance,
            Rand.range(top + s.spawnHeightMin, top + s.spawnHeightMax),
            sourcePos.Z + d.Z * exitDistance
        );
        var distance = Vector3.Distance(sourcePos, targetPos);
        // Makes the speed independent of the distance. For a path of 600 units the multiplier is
        // 300 / 600 = 0.5, so the speed is 600 * 0.5 * 2 = 600 units per second with the default
        // spawnSpeedMultiplier. A path of no length avoids the division by zero.
        moveInMultiplier = distance > 0 ? exitDistance / distance : 1;
    }

    protected override void onFrame()
    {
        if (spitter is not { } s)
            return;
        lerpValue += Time.deltaTime * moveInMultiplier * s.spawnSpeedMultiplier;
        s.entity.position = Vector3.Lerp(sourcePos, targetPos, MathF.Min(lerpValue, 1));
        if (lerpValue >= 1)
            fsmManager?.changeState<State_AcidSpitter_Follow>();
    }

    protected internal override void onDeactivate()
    {
        // From here on the roof and rail gun handlers, which ignore a spitter inside its portal,
        // take effect.
        if (spitter is not null)
            spitter.isInsidePortal = false;
        lerpValue = 0;
    }
}
