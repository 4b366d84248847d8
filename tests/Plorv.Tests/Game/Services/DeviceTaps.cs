namespace Plorv.Tests.Game.Services;

/// <summary>One press of a pad button (a pad plugged in first if none is) and one left click where the pointer sees an
/// element's centre, through the camera that draws it.</summary>
static class DeviceTaps
{
    public static void pad(World world, PadButton button)
    {
        if (world.input.controllers.Count == 0)
        {
            world.input.queue.push(new PadConnected(1, "Test Pad"));
            world.step();
        }
        world.input.queue.push(new PadButtonChanged(1, button, true));
        world.step();
        world.input.queue.push(new PadButtonChanged(1, button, false));
        world.step();
    }

    public static void click(World world, Entity element)
    {
        var pixels = world.input.viewPixels;
        var camera = element.getInParent<Camera>() ?? world.drawing.mainCamera!;
        var at = camera.worldToScreen(element.position, (int)pixels.X, (int)pixels.Y);
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
        world.step();
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, at.X, at.Y));
        world.step();
    }
}
