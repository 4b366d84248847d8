using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class InterpolationTests
{
    /// <summary>Pushes the actor it belongs to: its own object, or the parent of the state object it sits on.</summary>
    sealed class Pusher(bool movesParent) : Component
    {
        protected internal override void onPhysicsStep() =>
            (movesParent ? entity.parent! : entity).localPosition += new Vector3(300, 0, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void what_moves_in_the_physics_step_is_drawn_between_its_last_two_steps(bool byAState)
    {
        var f = new DrawFixture();
        var mover = new Entity("blob") { localPosition = new Vector3(-900, 0, 0) };
        if (byAState)
            mover.addChild(new Entity("bouncing", new Pusher(movesParent: true)));
        else
            mover.add(new Pusher(movesParent: false));
        f.world.add(mover);
        f.sprite("picture", new SKColor(255, 0, 0), Vector3.Zero, side: 40, parent: mover);

        float before = 0,
            after = 0,
            alpha = 0;
        for (var i = 0; i < 10; i++)
        {
            before = mover.position.X;
            f.world.step();
            after = mover.position.X;
            alpha = f.world.clock.physicsAlpha;
            if (after != before && alpha is > 0.2f and < 0.8f)
                break;
        }
        Assert.NotEqual(before, after);

        using var shot = f.render(256, 144);
        var row = Enumerable.Range(0, shot.Width).Where(x => shot.GetPixel(x, 72).Red > 128).ToList();
        var drawn = f.camera.screenToWorld(new Vector2((row.First() + row.Last() + 1) * 0.5f, 72), 256, 144).X;
        var expected = before + (after - before) * alpha;
        // One output pixel is ten units; the step itself is three hundred.
        Assert.InRange(drawn, expected - 10f, expected + 10f);
    }
}
