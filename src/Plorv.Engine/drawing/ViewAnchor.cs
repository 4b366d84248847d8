namespace Plorv.Engine;

/// <summary>Keeps its object at an edge, a corner or the centre of a camera's view, plus an offset in units;
/// an offset past the edge leaves a panel waiting just outside the view.</summary>
public sealed class ViewAnchor : Component
{
    public AnchorPoint anchor = AnchorPoint.middleCenter;
    public Vector2 offset;

    /// <summary>The camera to follow; without one, the nearest camera above the object, else the main camera.</summary>
    public Camera? camera;

    protected internal override void onEnable() => place();

    protected internal override void onLateFrame() => place();

    /// <summary>Moves the object now, keeping its depth.</summary>
    public void place()
    {
        var cam = camera ?? entity.parent?.getInParent<Camera>() ?? world.drawing.mainCamera;
        if (cam is null)
            return;
        var p = cam.anchorPoint(anchor);
        var now = entity.position;
        var target = new Vector3(p.X + offset.X, p.Y + offset.Y, now.Z);
        // Writing the same pose would still mark the tree as moved.
        if (target != now)
            entity.position = target;
    }
}
