/*
 * Gives interface tests a fresh world and turns points in interface units into input events. The
 * input helpers end in frame, which queues the events in order and steps the world once, so their
 * effects can be read on return.
 */
namespace Plorv.Tests.Engine.Ui;

/// <summary>A world with an interface camera at the origin, a 1280 x 720 window (two interface units a pixel) and a
/// pointer that presses, drags and lifts at interface points.</summary>
sealed class UiFixture
{
    public readonly World world = World.reset();
    public readonly Entity ui;

    public UiFixture()
    {
        ui = world.add(new Entity("ui", new Camera { role = CameraRole.@interface }));
        world.step();
    }

    /// <summary>
    /// The origin is the centre and y points up, whereas window pixels count down from the top left
    /// corner: (10, 10) becomes (645, 355).
    /// </summary>
    static Vector2 pixels(Vector2 at) => new(640 + at.X / 2, 360 - at.Y / 2);

    /// <summary>
    /// Hangs the entity under the interface camera with a collider one unit deep, so its z decides
    /// what lies in front. No frame is stepped here.
    /// </summary>
    public Entity add(string name, Vector3 at, Vector2 size, params Component[] parts)
    {
        var e = new Entity(name, [.. parts, new BoxCollider { size = new Vector3(size, 1) }]) { localPosition = at };
        ui.addChild(e);
        return e;
    }

    public void press(Vector2 at) => frame(button(at, true));

    public void lift(Vector2 at) => frame(button(at, false));

    /// <summary>
    /// Both events go into one frame, so press and lift are handled within the same step.
    /// </summary>
    public void click(Vector2 at) => frame(button(at, true), button(at, false));

    public void moveTo(Vector2 at)
    {
        var p = pixels(at);
        frame(new PointerMoved(p.X, p.Y));
    }

    /// <summary>
    /// Carries no position, so a test moves the pointer over its target first.
    /// </summary>
    public void wheel(float notches) => frame(new WheelScrolled(0, notches));

    public void frame(params InputEvent[] events)
    {
        foreach (var e in events)
            world.input.queue.push(e);
        world.step();
    }

    static PointerButtonChanged button(Vector2 at, bool down)
    {
        var p = pixels(at);
        return new PointerButtonChanged(PointerButton.left, down, p.X, p.Y);
    }
}
