using System.Numerics;

namespace Plorv.Workbench;

/// <summary>The bot's hand on the mouse: a click is the pointer moved over what it aims at, the button pressed, and
/// released on the next frame, all as window events. It aims where the button is drawn, and only at what the pointer
/// would really reach there, so a box in front of a button stops the click as it would stop a player's.</summary>
public sealed class MouseHands(World world)
{
    /// <summary>A second click on the same thing waits this long (1.5 s), for what the first one started: a menu
    /// that slides away starts again from the top when clicked once more.</summary>
    const int patienceFrames = 90;

    Vector2? releaseAt;
    Entity? lastClicked;
    int framesSinceClick;

    /// <summary>Where the button of an element is drawn in the window, or null when the pointer cannot reach it
    /// there (hidden, off the screen, or under something else).</summary>
    public Vector2? reachable(Entity? element)
    {
        if (element is not { activeInHierarchy: true } || element.get<Collider>() is not { enabled: true } collider)
            return null;
        var pixels = windowPoint(element, new Vector3(collider.bounds.center, element.position.Z));
        var size = world.input.viewPixels;
        if (pixels.X < 0 || pixels.Y < 0 || pixels.X > size.X || pixels.Y > size.Y)
            return null;
        var hit = world.widgets.picking.colliderAt(pixels);
        return hit is not null && hit.entity.isChildOf(element) ? pixels : null;
    }

    /// <summary>Presses on the element if the pointer can reach it; false otherwise. True, without a press, while a
    /// click on the same element is still young.</summary>
    public bool click(Entity? element)
    {
        if (releaseAt is not null || reachable(element) is not { } at)
            return false;
        if (element == lastClicked && framesSinceClick < patienceFrames)
            return true;
        (lastClicked, framesSinceClick) = (element, 0);
        world.input.queue.push(new PointerMoved(at.X, at.Y));
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
        releaseAt = at;
        return true;
    }

    /// <summary>Lets go of a press made on the frame before.</summary>
    public void everyFrame()
    {
        framesSinceClick++;
        if (releaseAt is not { } at)
            return;
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, at.X, at.Y));
        releaseAt = null;
    }

    /// <summary>Where the middle of an element is drawn in the window, whatever covers it.</summary>
    public Vector2 drawnAt(Entity element) => windowPoint(element, element.position);

    Vector2 windowPoint(Entity element, Vector3 point)
    {
        var size = world.input.viewPixels;
        var camera = element.getInParent<Camera>() is { isActiveAndEnabled: true } own ? own : world.drawing.mainCamera;
        if (camera is not null)
            return camera.worldToScreen(point, (int)size.X, (int)size.Y);
        var scale = MathF.Min(size.X / InputSystem.interfaceSize.X, size.Y / InputSystem.interfaceSize.Y);
        return new Vector2(size.X / 2f + point.X * scale, size.Y / 2f - point.Y * scale);
    }
}
