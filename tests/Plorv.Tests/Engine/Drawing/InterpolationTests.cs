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

    /// <summary>Between frames, after a physics step that moved it, the mover or its holder is placed again by hand
    /// (the same place: only the flag that the step's path is broken tells), or left alone.</summary>
    [Theory]
    [InlineData("left alone", false)]
    [InlineData("placed again by hand", true)]
    [InlineData("turned by hand", true)]
    [InlineData("its holder placed again", true)]
    [InlineData("its holder scaled by one", true)]
    public void what_is_placed_by_hand_after_the_step_is_drawn_where_it_is(string change, bool drawnWhereItIs)
    {
        var world = World.reset();
        var holder = world.add(new Entity("holder"));
        var mover = holder.addChild(new Entity("blob", new Pusher(movesParent: false)));
        float before;
        do
        {
            before = mover.position.X;
            world.step();
        } while (mover.position.X == before);
        mover.drawPosition(0.5f);

        switch (change)
        {
            case "placed again by hand":
                mover.position = mover.position;
                break;
            case "turned by hand":
                mover.localRotation = Rotations.aroundZ(10);
                break;
            case "its holder placed again":
                holder.localPosition = holder.localPosition;
                break;
            case "its holder scaled by one":
                holder.localScale = Vector3.One;
                break;
        }

        var expected = drawnWhereItIs ? mover.position.X : (before + mover.position.X) / 2;
        Assert.Equal(expected, mover.drawPosition(0.5f).X, 0.001f);
    }
}
