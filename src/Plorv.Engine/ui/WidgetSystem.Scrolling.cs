/*
 * Slides scroll areas: a held contact recorded at press drags its candidate area once it has moved
 * far enough, while the wheel acts on whatever is under the pointer.
 */
namespace Plorv.Engine;

public sealed partial class WidgetSystem
{
    /// <summary>How far, in the scroll area's units, a held pointer must move before the press becomes a drag.</summary>
    const float dragThreshold = 24f;

    void moveWhileHeld(long id, Vector2 pixels)
    {
        if (
            !contacts.TryGetValue(id, out var contact) || contact.dragCandidate is not { isActiveAndEnabled: true } area
        )
            return;
        if (!contact.dragging)
        {
            var moved = picking.pointFor(area.entity, pixels) - picking.pointFor(area.entity, contact.pressPoint);
            if (moved.Length() < dragThreshold)
                return;
            // Once set, this stays set for the contact, so moving back doesn't restore the click
            // and release raises nothing.
            contact.dragging = true;
            cancelPress(contact);
        }
        // The last point is still the press point on the first drag step, so the content catches
        // up the whole threshold distance.
        var delta = picking.pointFor(area.entity, pixels) - picking.pointFor(area.entity, contact.lastPoint);
        contact.lastPoint = pixels;
        area.dragBy(delta);
    }

    void wheel(Vector2 pixels, float notches)
    {
        var hit = picking.colliderAt(pixels);
        if (hit?.entity.getInParent<ScrollArea>() is { isActiveAndEnabled: true } area)
            area.scrollByWheel(notches);
    }
}
