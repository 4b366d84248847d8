/*
 * Checks when ArtResolution changes the static SpriteLibrary.resolution: at once through fit, but
 * after a resize only at a scene load, and only if the window has grown enough. As the value is
 * shared by the whole process, the test puts the old one back at the end.
 */
using Plorv.Desktop;

namespace Plorv.Tests.Desktop.Window;

public class ArtResolutionTests
{
    [Fact]
    public void art_is_drawn_for_the_window_and_again_at_a_scene_change_once_it_has_grown_a_lot()
    {
        var before = SpriteLibrary.resolution;
        try
        {
            var world = World.reset();
            world.scenes.register("plain", _ => { });
            world.addSystem(new ArtResolution(world));
            ArtResolution.fit(1280, 720);
            var small = SpriteLibrary.resolution;
            // 1280 × 720 is half of 2560 × 1440, and 3840 × 2160 further down is 1.5 times it.
            Assert.Equal(0.5f * SpriteLibrary.outputQuality, small, 3);

            world.input.queue.push(new ViewResized(1400, 788));
            world.step();
            // The window is only about 9% larger, so even a scene change keeps the art.
            world.scenes.loadNow("plain");
            Assert.Equal(small, SpriteLibrary.resolution);

            world.input.queue.push(new ViewResized(3840, 2160));
            world.step();
            Assert.Equal(small, SpriteLibrary.resolution);
            world.scenes.loadNow("plain");
            Assert.Equal(1.5f * SpriteLibrary.outputQuality, SpriteLibrary.resolution, 3);
        }
        finally
        {
            SpriteLibrary.resolution = before;
        }
    }
}
