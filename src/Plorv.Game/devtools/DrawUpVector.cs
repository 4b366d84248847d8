namespace Plorv.Game;

/// <summary>Shows which way an object faces: a red ray 500 units along its forward axis.</summary>
public sealed class DrawUpVector : Component
{
    public const float rayLength = 500;

    LineRenderer? ray;

    protected override void onFirstFrame() => ray = GizmoLines.add(entity, "forward", DevColors.red, 2);

    protected override void onLateFrame()
    {
        if (ray is null)
            return;
        ray.setPosition(0, entity.position);
        ray.setPosition(1, entity.position + entity.forward * rayLength);
    }
}
