/*
 * Checks that FlatLayer keeps its child sprites as one picture: moving the layer moves the
 * picture, but a change inside the tree shows only after refresh() or once the layer is disabled.
 * Each test renders, changes the tree and renders again.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class FlatLayerTests
{
    static readonly SKColor red = new(255, 0, 0);
    static readonly SKColor blue = new(0, 0, 255);

    [Fact]
    public void a_flat_layer_draws_its_tree_as_one_picture_in_draw_order_until_refreshed()
    {
        var f = new DrawFixture();
        var layer = new FlatLayer();
        var scenery = f.world.add(new Entity("scenery", layer) { localPosition = new Vector3(-300, 0, 0) });
        // With the layer at -300, back covers x from -600 to -200 and front from -400 to 0. So
        // -550 shows back alone, -300 the overlap, and 50 nothing.
        var back = f.sprite("back", SKColors.White, new Vector3(-100, 0, 0), side: 400, parent: scenery);
        back.color = new Color4(1, 0, 0);
        var front = f.sprite("front", blue, new Vector3(100, 0, 5), side: 400, parent: scenery);
        // Sorting order decides the overlap, whatever the z of 5 says.
        front.sortingOrder = 1;

        using (var shot = f.render())
        {
            DrawFixture.near(red, f.at(shot, -550, 0));
            DrawFixture.near(blue, f.at(shot, -300, 0));
            DrawFixture.near(SKColors.Black, f.at(shot, 50, 0));
        }

        // Back now covers 0 to 400 and front 200 to 600, so 50 shows back alone: moved, yet still
        // in its old red.
        scenery.localPosition = new Vector3(300, 0, 0);
        back.color = new Color4(0, 1, 0);
        using (var shot = f.render())
        {
            DrawFixture.near(red, f.at(shot, 50, 0));
            DrawFixture.near(SKColors.Black, f.at(shot, -550, 0));
        }

        layer.refresh();
        using (var shot = f.render())
            DrawFixture.near(new SKColor(0, 255, 0), f.at(shot, 50, 0));
    }

    [Fact]
    public void switching_the_layer_off_hands_its_tree_back_to_the_camera()
    {
        var f = new DrawFixture();
        var layer = new FlatLayer();
        var scenery = f.world.add(new Entity("scenery", layer));
        var piece = f.sprite("piece", SKColors.White, Vector3.Zero, side: 400, parent: scenery);
        piece.color = new Color4(1, 0, 0);
        using (var shot = f.render())
            DrawFixture.near(red, f.at(shot, 0, 0));
        // The recolouring needs no refresh() here, because the sprite is drawn directly again.
        layer.enabled = false;
        piece.color = new Color4(0, 0, 1);
        using (var shot = f.render())
            DrawFixture.near(blue, f.at(shot, 0, 0));
    }
}
