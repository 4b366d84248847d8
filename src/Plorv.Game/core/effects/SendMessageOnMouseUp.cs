namespace Plorv.Game;

/// <summary>Tells who listens when the primary pointer button goes down over this object.</summary>
public sealed class SendMessageOnMouseUp : Component
{
    public static readonly GameEvent onMouseDown = new();

    protected override void onFrame()
    {
        var pointer = world.input.pointer;
        if (!pointer.left.pressed)
            return;
        var point = new Vector3(pointer.worldPosition, 0f);
        foreach (var collider in entity.getAll<Collider>())
            if (collider.isActiveAndEnabled && collider.contains(point))
                onMouseDown.raise();
    }
}
