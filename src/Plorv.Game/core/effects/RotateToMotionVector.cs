namespace Plorv.Game;

/// <summary>Turns its up axis from where its parent is to where the parent was at the end of the last frame, so a
/// trail or a flame leans against the motion.</summary>
public sealed class RotateToMotionVector : Component
{
    public Vector3 posBefore;
    public Vector3 posAfter;
    public Vector3 moveDirection;

    Vector3 parentPosition => entity.parent?.position ?? entity.position;

    protected override void onFrame()
    {
        posBefore = parentPosition;
        moveDirection = posAfter - posBefore;
        if (moveDirection == Vector3.Zero)
            return;
        entity.setUp(Vector3.Normalize(moveDirection));
        var e = entity.eulerAngles;
        entity.eulerAngles = e with { Y = 0 };
    }

    protected override void onLateFrame() => posAfter = parentPosition;
}
