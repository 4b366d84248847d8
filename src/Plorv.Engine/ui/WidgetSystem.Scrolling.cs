namespace Plorv.Engine;

public sealed partial class WidgetSystem
{
    /// <summary>How far, in the scroll area's units, a held pointer must move before the press becomes a drag.</summary>
    const float dragThreshold = 24f;

    void moveWhileHeld(Vector2 pixels)
    {
        if (dragCandidate is not { isActiveAndEnabled: true } area)
            return;
        if (!dragging)
        {
            var moved = picking.pointFor(area.entity, pixels) - picking.pointFor(area.entity, pressPoint);
            if (moved.Length() < dragThreshold)
                return;
            beginDrag();
        }
        var delta = picking.pointFor(area.entity, pixels) - picking.pointFor(area.entity, lastDragPoint);
        lastDragPoint = pixels;
        area.dragBy(delta);
    }

    void beginDrag()
    {
        dragging = true;
        lastDragPoint = pressPoint;
        if (pressed is null)
            return;
        pressed.isPressed = false;
        World.guard(pressed, "pressCancelled", pressed.pressCancelled);
        pressed = null;
    }

    void endDrag()
    {
        dragging = false;
        dragCandidate = null;
        pressed = null;
    }

    void wheel(Vector2 pixels, float notches)
    {
        var hit = picking.colliderAt(pixels);
        if (hit?.entity.getInParent<ScrollArea>() is { isActiveAndEnabled: true } area)
            area.scrollByWheel(notches);
    }
}
