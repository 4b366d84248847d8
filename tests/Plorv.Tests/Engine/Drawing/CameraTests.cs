/*
 * Checks the camera's geometry: conversions between world, viewport and screen, the decay of a
 * shake, the visibility test and the anchoring of interface objects. Most expected numbers follow
 * from a view of 2560 by 1440 units at zoom 1, centred on the camera. A shake or an anchor takes
 * effect when the world steps, so those tests step before they read results.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class CameraTests
{
    [Fact]
    public void world_viewport_and_screen_conversions_round_trip_under_zoom_shake_and_letterbox()
    {
        var f = new DrawFixture();
        f.camera.entity.position = new Vector3(300, -200, -10);
        f.camera.zoom = 1.6f;
        f.camera.shake(new Vector3(30, 30, 0), 1f);
        f.world.step();
        Assert.NotEqual(Vector3.Zero, f.camera.shakeOffset);

        var p = new Vector3(750, 120, 40);
        var v = f.camera.worldToViewport(p);
        Assert.Equal(p.X, f.camera.viewportToWorld(v).X, 3);
        Assert.Equal(p.Y, f.camera.viewportToWorld(v).Y, 3);
        Assert.Equal(p.Z, f.camera.viewportToWorld(v).Z, 3);

        // A square screen does not match the 16:9 view, so the conversion has to allow for bars:
        // 1000 pixels of width leave 562.5 for the picture's height.
        var screen = f.camera.worldToScreen(p, 1000, 1000);
        var back = f.camera.screenToWorld(screen, 1000, 1000);
        Assert.Equal(p.X, back.X, 2);
        Assert.Equal(p.Y, back.Y, 2);

        // viewCentre includes the shake offset, so it maps to the middle of the viewport even in
        // mid-shake.
        var centre = f.camera.worldToViewport(f.camera.viewCentre);
        Assert.Equal(0.5f, centre.X, 5);
        Assert.Equal(0.5f, centre.Y, 5);
        Assert.Equal(2560f / 1.6f, f.camera.visibleRect.Width, 2);
    }

    [Fact]
    public void a_shake_dies_away_to_rest_and_combines_with_the_followed_position()
    {
        var f = new DrawFixture();
        f.camera.shake(new Vector3(50, 50, 0), 0.2f);
        for (var i = 0; i < 5; i++)
        {
            f.camera.entity.position += new Vector3(10, 0, 0);
            f.world.step();
            Assert.Equal(f.camera.entity.position + f.camera.shakeOffset, f.camera.viewCentre);
            Assert.True(MathF.Abs(f.camera.shakeOffset.X) <= 50f);
        }
        // A stopped clock must freeze the shake where it is, neither ending it nor moving it over
        // 30 frames.
        f.world.clock.timeScale = 0f;
        var held = f.camera.shakeOffset;
        f.world.run(30);
        Assert.Equal(held, f.camera.shakeOffset);

        f.world.clock.timeScale = 1f;
        f.world.run(20);
        Assert.Equal(Vector3.Zero, f.camera.shakeOffset);
        Assert.False(f.camera.isShaking);
    }

    [Fact]
    public void the_view_test_sees_bounds_that_reach_into_the_view()
    {
        var f = new DrawFixture();
        // The view's right edge is at 1280. This sprite spans 1100 to 1300 and crosses it; the
        // next spans 1400 to 1600 and misses. At zoom 0.5 the edge moves out to 2560, which takes
        // in both.
        var inside = f.sprite("inside", SKColors.Red, new Vector3(1200, 0, 0), side: 200);
        var outside = f.sprite("outside", SKColors.Red, new Vector3(1500, 0, 0), side: 200);
        Assert.True(f.camera.isVisible(inside));
        Assert.False(f.camera.isVisible(outside));
        f.camera.zoom = 0.5f;
        Assert.True(f.camera.isVisible(outside));
    }

    [Theory]
    [InlineData(AnchorPoint.upperLeft, -1280, 720)]
    [InlineData(AnchorPoint.lowerRight, 1280, -720)]
    [InlineData(AnchorPoint.middleCenter, 0, 0)]
    [InlineData(AnchorPoint.upperCenter, 0, 720)]
    public void an_anchor_keeps_its_object_at_a_corner_or_edge_of_the_interface_view(
        AnchorPoint anchor,
        float x,
        float y
    )
    {
        var f = new DrawFixture();
        var ui = new Camera { role = CameraRole.@interface };
        // The root is far from the origin to show that the anchor works in the interface's own
        // space: 5000 does not appear in the panel's local position.
        var root = f.world.add(new Entity("UI", ui) { localPosition = new Vector3(0, 5000, 0) });
        var panel = root.addChild(
            new Entity("panel", new ViewAnchor { anchor = anchor, offset = new Vector2(0, 100) })
        );
        panel.localPosition = new Vector3(0, 0, 7);
        f.world.step();
        // For upperLeft the corner (-1280, 720) plus the offset (0, 100) gives (-1280, 820), while
        // the depth of 7 set beforehand is left alone.
        Assert.Equal(new Vector3(x, y + 100, 7), panel.localPosition);
    }
}
