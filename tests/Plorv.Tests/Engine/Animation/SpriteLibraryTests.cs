/*
 * Builds sprite libraries from the lamp drawing and from inline SVG, then checks what they hold
 * and what they draw. A library gives a pose or a single part's sprite, WorldPicture rasterises it
 * once in its constructor, and the tests read single pixels by colour. The drawings and the pivots
 * and areas read from them have y down while pictures and posed points have y up, so a pivot at y
 * -20 is the world point y 20. Libraries are cached and shared between tests, so checks on
 * identity or on the list of loaded ones depend on which resolution, palette and parts were asked
 * for.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>The art path from SVG to atlas: parts, pivots and parents read by the art format, posed figures drawn
/// where their clips put them, recolours, the cache and the format's errors.</summary>
public class SpriteLibraryTests
{
    /// <summary>
    /// Pixels are compared with these for exact equality, so sample points have to lie well inside
    /// a fill, where no edge blends with the background.
    /// </summary>
    static readonly SKColor blue = SKColor.Parse("#3050ff");
    static readonly SKColor green = SKColor.Parse("#20c040");
    static readonly SKColor red = SKColor.Parse("#ff3020");
    static readonly SKColor yellow = SKColor.Parse("#ffe040");

    /// <summary>
    /// At one pixel per unit an edge can be off by about one unit, which the tolerances below allow
    /// for.
    /// </summary>
    static SpriteLibrary lamp() => LampArt.art.library(pixelsPerUnit: 1f);

    [Fact]
    public void parts_keep_document_order_with_their_pivots_parents_and_rest_visibility()
    {
        var library = lamp();
        Assert.Equal(["base", "arm", "head", "headLit"], library.parts.Select(p => p.name));
        var arm = library.part("arm");
        Assert.Equal(new Vector2(0, -20), arm.pivot);
        Assert.Equal(arm.index, library.part("head").parent);
        Assert.Equal(-1, library.part("base").parent);
        Assert.False(library.part("headLit").visibleAtRest);

        // Without data-pivot a part turns about the centre of what it draws.
        var basePivot = library.part("base").pivot;
        // The base reaches from -40 to 40 across, so its centre is x 0. The slack of 0.6 covers an
        // edge rounded to a pixel; the width has two edges to be off at and gets 1.1.
        Assert.Equal(0f, basePivot.X, 0.6f);
        Assert.Equal(-10f, basePivot.Y, 0.6f);
        Assert.Equal(-40f, library.part("base").area.Left, 0.6f);
        Assert.Equal(80f, library.part("base").area.Width, 1.1f);
    }

    [Fact]
    public void a_posed_frame_draws_each_part_where_its_clip_and_its_parent_put_it()
    {
        var pose = lamp().pose();
        using (var rest = new WorldPicture(pose))
        {
            Assert.Equal(blue, rest.at(0, 10));
            Assert.Equal(green, rest.at(0, 70));
            Assert.Equal(red, rest.at(0, 130));
            // Empty at rest, so that the yellow found here after the nod can only have come from
            // the movement.
            Assert.Equal(0, rest.at(-110, 20).Alpha);
        }

        // The arm has turned 90 degrees counter-clockwise about its foot at (0, 20): it lies to the left, and the
        // head, following it, sits at (-110, 20) and is lit.
        pose.show(LampArt.nod, LampArt.nod.duration);
        // The picture is drawn here and keeps this frame, though the same pose is moved on further
        // down.
        using var end = new WorldPicture(pose);
        Assert.Equal(blue, end.at(0, 10));
        // A quarter turn about (0, 20) takes a point 60 above the foot to 60 left of it, hence
        // (-60, 20); the head's centre, 110 above, lands at (-110, 20).
        Assert.Equal(green, end.at(-60, 20));
        Assert.Equal(yellow, end.at(-110, 20));
        Assert.Equal(0, end.at(0, 130).Alpha);
        Assert.Equal(0, end.at(0, 70).Alpha);
        // The head reaches 15 to each side of its centre: -110 - 15 = -125.
        Assert.Equal(-125f, pose.bounds.Left, 1f);
        // The point is given as drawn, y down: (0, -120) is 100 above the foot at rest, so the
        // turn puts it at (-100, 20) in the world.
        Assert.Equal(new Vector2(-100, 20), Round(pose.placeOf("head", new Vector2(0, -120))));

        // Halfway the arm stands at 45 degrees.
        pose.show(LampArt.nod, LampArt.nod.duration / 2);
        using var half = new WorldPicture(pose);
        // A point 50 along the arm at 45 degrees is 50 / √2 ≈ 35.4 left of the foot and as much
        // above it, so the pixel read is (-35, 55).
        var along = 50f / MathF.Sqrt(2);
        Assert.Equal(green, half.at(-along, 20 + along));
    }

    [Fact]
    public void a_part_alone_is_drawn_about_its_pivot()
    {
        var head = lamp().sprite("head");
        // The origin is raised to row 150 to leave room below it, as the sprite also reaches under
        // its pivot.
        using var picture = new WorldPicture(head, originY: 150);
        Assert.Equal(red, picture.at(0, 10));
        Assert.Equal(0, picture.at(0, 30).Alpha);
        Assert.Equal(-15f, head.bounds.Left, 0.6f);
        Assert.Equal(-5f, head.bounds.Top, 0.6f);

        using var image = SKImage.Create(new SKImageInfo(10, 20));
        // At half a pixel per unit the 10 by 20 image covers 20 by 40 units. The pivot is the
        // middle of the lower edge, so x runs from -10 to 10 and y from 0 to 40.
        var standing = AtlasSprite.whole(image, pixelsPerUnit: 0.5f, pivot: new Vector2(0.5f, 0));
        Assert.Equal(new SKRect(-10, 0, 10, 40), standing.bounds);
    }

    [Fact]
    public void a_palette_recolours_the_art_and_each_recolour_is_cached_apart()
    {
        var orange = new Palette("orange", ("#3050FF", "#ff8000"));
        var recoloured = LampArt.art.library(orange, pixelsPerUnit: 1f);
        using var picture = new WorldPicture(recoloured.pose());
        Assert.Equal(SKColor.Parse("#ff8000"), picture.at(0, 10));
        Assert.Equal(green, picture.at(0, 70));

        // Another palette name and another letter case give the same library: the cache goes by
        // the colours swapped.
        Assert.Same(recoloured, LampArt.art.library(new Palette("same swaps", ("#3050ff", "#ff8000")), 1f));
        Assert.Same(lamp(), lamp());
        Assert.NotSame(lamp(), recoloured);
        Assert.NotSame(lamp(), LampArt.art.library(pixelsPerUnit: 0.5f));
    }

    [Fact]
    public async Task threads_asking_at_once_get_one_library_each_and_draw_different_ones_side_by_side()
    {
        // Resolutions no other test asks for, so that every ask here finds the cache without them.
        float[] densities = [0.61f, 0.62f, 0.63f];
        // Twelve asks over three densities, so each density is asked for four times, at indices i,
        // i + 3, i + 6 and i + 9.
        var asks = Enumerable
            .Range(0, 12)
            .Select(i => Task.Run(() => LampArt.art.library(pixelsPerUnit: densities[i % densities.Length])));
        var got = await Task.WhenAll(asks);

        // WhenAll keeps the order of the asks, so got[i % 3] is the first answer for the same
        // density.
        for (var i = 0; i < got.Length; i++)
            Assert.Same(got[i % densities.Length], got[i]);
        Assert.Equal(densities, got.Take(densities.Length).Select(l => l.pixelsPerUnit));
        // The loaded list is shared with other tests, hence the filter. A count above three would
        // mean that a library built twice in a race had been kept twice.
        Assert.Equal(3, SpriteLibrary.loaded.Count(l => densities.Contains(l.pixelsPerUnit) && l.path == LampArt.path));
    }

    [Fact]
    public void a_library_drawing_some_parts_draws_them_and_what_they_hang_from_as_the_whole_does_and_no_others()
    {
        var whole = lamp();
        var some = LampArt.art.drawingOnly("head").library(pixelsPerUnit: 1f);
        // Parts left undrawn keep their place and parent index; only their pixels are missing.
        Assert.Equal(whole.parts.Select(p => (p.name, p.parent)), some.parts.Select(p => (p.name, p.parent)));
        Assert.Equal(whole.part("head").pivot, some.part("head").pivot);
        Assert.Equal(whole.part("arm").pivot, some.part("arm").pivot);
        // The arm places the head, so it is drawn too; the base and the lit head take no room.
        Assert.Equal(whole.part("head").alone.bounds, some.part("head").alone.bounds);
        Assert.Equal(whole.part("arm").alone.bounds, some.part("arm").alone.bounds);
        Assert.True(some.part("base").alone.source.IsEmpty);
        Assert.True(some.part("headLit").alone.source.IsEmpty);

        using (var rest = new WorldPicture(some.pose()))
        using (var restWhole = new WorldPicture(whole.pose()))
        {
            Assert.Equal(restWhole.at(0, 130), rest.at(0, 130));
            Assert.Equal(restWhole.at(0, 70), rest.at(0, 70));
            Assert.Equal(blue, restWhole.at(0, 10));
            Assert.Equal(0, rest.at(0, 10).Alpha);
        }
        var nodded = some.pose();
        nodded.show(LampArt.nod, LampArt.nod.duration);
        using (var end = new WorldPicture(nodded))
        {
            Assert.Equal(green, end.at(-60, 20));
            // At the end of the nod the clip shows the lit head in place of the plain one. This
            // library has no pixels for the lit head, so the spot stays empty.
            Assert.Equal(0, end.at(-110, 20).Alpha);
        }

        Assert.Same(some, LampArt.art.drawingOnly("head").library(pixelsPerUnit: 1f));
        Assert.NotSame(some, LampArt.art.drawingOnly("head", "base").library(pixelsPerUnit: 1f));
        // The order in which the parts are named makes no second library.
        Assert.Same(
            LampArt.art.drawingOnly("head", "base").library(pixelsPerUnit: 1f),
            LampArt.art.drawingOnly("base", "head").library(pixelsPerUnit: 1f)
        );
        var ex = Assert.Throws<InvalidDataException>(() => LampArt.art.drawingOnly("hand").library(pixelsPerUnit: 1f));
        Assert.Contains("\"hand\"", ex.Message);
    }

    [Fact]
    public void a_lower_resolution_keeps_world_sizes()
    {
        var half = LampArt.art.library(pixelsPerUnit: 0.5f);
        // Either side may shrink alone, since how the parts are packed decides the shape of the
        // atlas.
        Assert.True(half.pixels.width < lamp().pixels.width || half.pixels.height < lamp().pixels.height);
        using var picture = new WorldPicture(half.pose());
        Assert.Equal(red, picture.at(0, 130));
        // One pixel now covers two units, so the tolerance grows to match.
        Assert.Equal(-40f, half.part("base").area.Left, 2.1f);
    }

    [Fact]
    public void a_part_of_less_detail_takes_fewer_pixels_over_the_same_area()
    {
        // Two equal rectangles that differ in data-detail alone, so any difference in pixels comes
        // from it.
        const string wash =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-100 -100 200 200'>"
            + "<g id='sharp'><rect x='-80' y='-60' width='160' height='120' fill='#3050ff'/></g>"
            + "<g id='soft' data-detail='0.25'><rect x='-80' y='-60' width='160' height='120' fill='#3050ff'/></g></svg>";
        var library = SpriteLibrary.fromSvg("wash.svg", wash, pixelsPerUnit: 1f);
        var (sharp, soft) = (library.part("sharp").alone, library.part("soft").alone);
        Assert.Equal(160f, sharp.source.Width);
        // 160 units at 1 pixel per unit times 0.25 gives 40 pixels. Each then covers four units,
        // hence the tolerance of 4.1 on the area.
        Assert.Equal(40f, soft.source.Width);
        Assert.Equal(sharp.area.Width, soft.area.Width, 4.1f);
        Assert.Equal(sharp.area.Height, soft.area.Height, 4.1f);
        using var picture = new WorldPicture(soft, originY: 150);
        Assert.Equal(blue, picture.at(0, 0));
        // Near the corner at (80, 60). Drawn without being stretched back to its area, the part
        // would reach only 20 by 15 from its centre.
        Assert.Equal(blue, picture.at(70, 50));
    }

    /// <summary>
    /// Each row breaks one rule and names a text that the message must hold, so that art refused
    /// for another reason does not pass. The two rows on detail lie on either side of the accepted
    /// range: 0 and 2 are refused, while 0.25 is read above.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'><g id='a'><rect width='5' height='5'/></g></svg>", "viewBox")]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><rect width='5' height='5'/></svg>",
        "<rect>"
    )]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g><rect width='5' height='5'/></g></svg>",
        "without an id"
    )]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a'><text>hi</text></g></svg>",
        "<text>"
    )]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a' data-parent='b'/></svg>", "\"b\"")]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a' data-parent='b'/><g id='b' data-parent='a'/></svg>",
        "ancestor"
    )]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a' data-pivot='1'/></svg>",
        "data-pivot"
    )]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a'/><g id='a'/></svg>", "two parts")]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a' data-detail='2'/></svg>",
        "data-detail"
    )]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g id='a' data-detail='0'/></svg>",
        "data-detail"
    )]
    public void art_that_breaks_the_format_is_refused_with_the_reason(string svg, string reason)
    {
        var ex = Assert.Throws<InvalidDataException>(() => SpriteLibrary.fromSvg("bad.svg", svg));
        Assert.Contains("bad.svg", ex.Message);
        Assert.Contains(reason, ex.Message);
    }

    [Fact]
    public void missing_art_and_clips_that_key_absent_parts_are_reported_by_name()
    {
        var ex = Assert.Throws<FileNotFoundException>(() => SpriteLibrary.load("nowhere/Nothing.svg"));
        Assert.Contains("nowhere/Nothing.svg", ex.Message);

        // Making the art with a clip for a part the lamp lacks must not throw; the mistake comes
        // out when the library is asked for.
        var wrong = SpriteArt.unlisted(
            LampArt.path,
            [CutoutClip.make("Wave", fps: 10, frames: 4).turn("hand", (0, 0), (4, 30))]
        );
        var bad = Assert.Throws<InvalidDataException>(() => wrong.library(pixelsPerUnit: 1f));
        Assert.Contains("\"hand\"", bad.Message);
        Assert.Contains("Wave", bad.Message);

        // Taken before the second registration is tried, so that the find afterwards can show that
        // the first one still stands.
        var lampArt = LampArt.art;
        Assert.Throws<ArgumentException>(() => SpriteArt.register(LampArt.path));
        Assert.Same(lampArt, SpriteArt.find(LampArt.path));
    }

    /// <summary>
    /// Clears the float error that turning leaves, so that a point can be compared exactly; an
    /// error under half a unit goes unseen.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
