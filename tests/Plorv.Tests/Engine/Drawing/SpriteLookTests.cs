/*
 * Checks what a sprite's look does to its pixels: tint modes, flash, colour adjustments, opacity,
 * radial cutoff, facing and texture scroll. Most tests set properties on a SpriteRenderer, render
 * the fixture's world and compare pixels at chosen world points with colours worked out by hand.
 * One test leaves the scene out and compares the filter SpriteLook chooses with its full colour
 * matrix. The fading tests turn on overlap, where parts blended one after another would come out
 * stronger than one picture faded as a whole.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class SpriteLookTests
{
    /// <summary>
    /// At half strength in one channel, the colour has room to get brighter or darker, and a change
    /// in the two empty channels shows as well.
    /// </summary>
    static readonly SKColor darkRed = new(128, 0, 0);

    /// <summary>
    /// The expected values are ARGB, worked out from red 128. Multiplying by 0.5 gives 64, or 0x40.
    /// A half flash goes halfway to white: red becomes about 192 (0xc0) and the others 128 (0x80).
    /// Without saturation, red counts for about 0.21 of the grey, and 128 x 0.21 is about 27, or
    /// 0x1b.
    /// </summary>
    public static TheoryData<string, Action<SpriteRenderer>, uint> looks =>
        new()
        {
            {
                "additive rest",
                s =>
                {
                    s.tintMode = TintMode.additive;
                    // The rest colour must add nothing in this mode, so the dark red comes out
                    // unchanged.
                    s.color = Color4.rest;
                },
                0xff800000
            },
            {
                "additive grey flash",
                s =>
                {
                    s.tintMode = TintMode.additive;
                    // Adding half to each channel lifts red from 128 to full and the empty
                    // channels to 128, which gives ff8080.
                    s.color = new Color4(0.5f, 0.5f, 0.5f, 1);
                },
                0xffff8080
            },
            { "multiply rest", s => { }, 0xff800000 },
            { "multiply by half grey", s => s.color = new Color4(0.5f, 0.5f, 0.5f, 1), 0xff400000 },
            { "multiply by green", s => s.color = new Color4(0, 1, 0, 1), 0xff000000 },
            { "full flash", s => s.flashAmount = 1f, 0xffffffff },
            { "half flash", s => s.flashAmount = 0.5f, 0xffc08080 },
            { "value zero", s => s.value = 0f, 0xff000000 },
            { "no saturation", s => s.saturation = 0f, 0xff1b1b1b },
        };

    [Theory]
    [MemberData(nameof(looks))]
    public void tint_modes_flash_and_colour_adjustments_change_the_drawn_colour(
        string name,
        Action<SpriteRenderer> setUp,
        uint expected
    )
    {
        var f = new DrawFixture();
        var s = f.sprite(name, darkRed, Vector3.Zero);
        setUp(s);
        using var shot = f.render();
        DrawFixture.near(new SKColor(expected), f.at(shot, 0, 0));
    }

    [Theory]
    [InlineData(0.5f, 1f, 0.25f, 1f)]
    [InlineData(0.9f, 0.6f, 0.3f, 0.8f)]
    [InlineData(1f, 1f, 1f, 0.5f)]
    public void a_plain_tint_draws_what_its_colour_matrix_draws(float r, float g, float b, float value)
    {
        // Tint and value change from row to row and the other settings stay the same. The last row
        // has a white tint, so value alone does the darkening there.
        var look = new SpriteLook(new Color4(r, g, b, 1), TintMode.multiply, 0, 1, value, 0);
        // A colour matrix has four rows of five numbers, hence 20.
        Span<float> m = stackalloc float[20];
        look.write(m);
        using var matrix = SKColorFilter.CreateColorMatrix(m);
        // createFilter may pick another kind of filter than the matrix, as long as the picture is
        // the same. It may also give null, which drawThrough takes as no filter.
        using var chosen = look.createFilter();
        // Every colour at every opacity, premultiplied, as the atlases hold them.
        using var source = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Red and opacity rise with x, green with y and blue with both. Opacity runs from 3 to
        // 255, so nearly clear pixels are covered, where premultiplied rounding is coarsest.
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            source.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 4), (byte)((x + y) * 2), (byte)(x * 4 + 3)));
        using var expected = drawThrough(source, matrix);
        using var actual = drawThrough(source, chosen);
        // Two ways of computing a colour may round differently, so a difference of 2 is allowed.
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            DrawFixture.near(expected.GetPixel(x, y), actual.GetPixel(x, y), tolerance: 2);
    }

    static SKBitmap drawThrough(SKBitmap source, SKColorFilter? filter)
    {
        var target = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(target);
        // An opaque, coloured backdrop turns a wrong opacity into a wrong colour, so comparing the
        // results covers both.
        canvas.Clear(new SKColor(20, 200, 90));
        using var paint = new SKPaint { ColorFilter = filter };
        using var image = SKImage.FromBitmap(source);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return target;
    }

    [Fact]
    public void alpha_in_either_mode_is_opacity_over_what_lies_behind()
    {
        var f = new DrawFixture();
        f.camera.background = Color4.white;
        var multiply = f.sprite("multiply", new SKColor(0, 0, 0), new Vector3(-500, 0, 0));
        // Black at half opacity over white gives 128. Here the opacity is set through alpha, below
        // through the fourth part of the colour.
        multiply.alpha = 0.5f;
        var additive = f.sprite("additive", new SKColor(0, 0, 0), new Vector3(500, 0, 0));
        additive.tintMode = TintMode.additive;
        // The three zeros add no light, so the 0.5 is the one thing that can change the black
        // square.
        additive.color = new Color4(0, 0, 0, 0.5f);
        using var shot = f.render();
        DrawFixture.near(new SKColor(128, 128, 128), f.at(shot, -500, 0));
        DrawFixture.near(new SKColor(128, 128, 128), f.at(shot, 500, 0));
    }

    /// <summary>Two overlapping squares drawn as one figure, as a cut-out pose draws its parts.</summary>
    sealed class TwoParts(AtlasSprite part) : SpriteGraphic
    {
        /// <summary>
        /// Each part is 400 wide and moved 100 to one side, so together they span -300 to 300 and
        /// overlap from -100 to 100.
        /// </summary>
        public override SKRect bounds => new(-300, -200, 300, 200);

        public override void draw(SKCanvas canvas, SKPaint paint)
        {
            canvas.Translate(-100, 0);
            part.draw(canvas, paint);
            canvas.Translate(200, 0);
            part.draw(canvas, paint);
            // The three moves add up to zero, so the canvas is handed back where it was.
            canvas.Translate(-100, 0);
        }
    }

    [Fact]
    public void a_figure_of_overlapping_parts_fades_as_one_picture()
    {
        var f = new DrawFixture();
        var s = new SpriteRenderer(new TwoParts(DrawFixture.square(new SKColor(255, 0, 0), 400))) { alpha = 0.5f };
        f.world.add(new Entity("figure", s));
        using var shot = f.render();
        // Both parts cover this point. Faded one by one they would give 1 - 0.5 x 0.5 = 0.75, a
        // red of about 191; faded as one picture they give 128.
        DrawFixture.near(new SKColor(128, 0, 0), f.at(shot, 0, 0));
        DrawFixture.near(new SKColor(128, 0, 0), f.at(shot, -250, 0));
    }

    /// <summary>
    /// The left square spans x -250 to -90 and the right one 90 to 250, a gap of 180. At one pixel
    /// per unit, these numbers are also world units.
    /// </summary>
    const string pairSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-300 -100 600 200'>"
        + "<g id='left'><rect x='-250' y='-80' width='160' height='160' fill='#ff0000'/></g>"
        + "<g id='right'><rect x='90' y='-80' width='160' height='160' fill='#ff0000'/></g></svg>";

    [Fact]
    public void a_posed_figure_fades_part_by_part_only_while_its_shown_parts_lie_apart()
    {
        var f = new DrawFixture();
        var pose = SpriteLibrary.fromSvg("pair.svg", pairSvg, pixelsPerUnit: 1f).pose();
        f.world.add(new Entity("pair", new SpriteRenderer(pose) { alpha = 0.5f }));
        // While no shown parts overlap, fading each part by itself gives the same picture as
        // fading the whole.
        Assert.True(pose.fadesAsDrawn);
        using (var shot = f.render())
        {
            DrawFixture.near(new SKColor(128, 0, 0), f.at(shot, -170, 0));
            DrawFixture.near(new SKColor(128, 0, 0), f.at(shot, 170, 0));
        }
        // The right part swung over the left: where they cross, the figure still shows at half strength, once.
        pose["right"] = pose["right"] with
        {
            offset = new Vector2(-260, 0),
        };
        // The offset of -260 puts the right square at -170 to -10, across the left one from -170
        // to -90. The point read below, -130, is the middle of that overlap.
        Assert.False(pose.fadesAsDrawn);
        using (var shot = f.render())
            DrawFixture.near(new SKColor(128, 0, 0), f.at(shot, -130, 0));
        // The hidden part keeps its overlapping offset, so the answer must depend on the parts
        // that are shown.
        pose["right"] = pose["right"] with { visible = false };
        Assert.True(pose.fadesAsDrawn);
    }

    [Fact]
    public void hue_shift_turns_red_toward_green_and_material_names_reach_the_same_values()
    {
        var f = new DrawFixture();
        var s = f.sprite("hue", new SKColor(255, 0, 0), Vector3.Zero);
        // The value set by material name has to arrive in the hueShift property, in degrees: 120
        // is a third of the circle, from red to green.
        s.setFloat("_HueShift", 120f);
        Assert.Equal(120f, s.hueShift);
        using var shot = f.render();
        var c = f.at(shot, 0, 0);
        // The bounds are loose because the shifted colour needs to be clearly green, not pure
        // green.
        Assert.True(c.Green > 100 && c.Red < 60 && c.Blue < 60, c.ToString());
    }

    [Fact]
    public void radial_cutoff_shows_a_clockwise_sector_from_twelve_o_clock()
    {
        var f = new DrawFixture();
        var s = f.sprite("ring", new SKColor(255, 0, 0), Vector3.Zero, side: 800);
        // Half a turn clockwise from the top covers the right side. Turned the other way, the left
        // side would show instead.
        s.setFloat("_Cutoff", 0.5f);
        using (var shot = f.render())
        {
            DrawFixture.near(new SKColor(255, 0, 0), f.at(shot, 200, 0));
            DrawFixture.near(SKColors.Black, f.at(shot, -200, 0));
        }
        // A quarter turn ends at three o'clock, so the upper right stays and the lower right,
        // shown at one half, is gone.
        s.cutoff = 0.25f;
        using (var shot = f.render())
        {
            DrawFixture.near(new SKColor(255, 0, 0), f.at(shot, 150, 150));
            DrawFixture.near(SKColors.Black, f.at(shot, 150, -150));
        }
        // Zero is an empty sector, not an unset value that would show the whole picture.
        s.cutoff = 0f;
        using (var shot = f.render())
            DrawFixture.near(SKColors.Black, f.at(shot, 150, 150));
    }

    [Fact]
    public void the_sign_of_the_sprites_own_x_scale_is_its_facing()
    {
        var f = new DrawFixture();
        using var bitmap = new SKBitmap(2, 1);
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0));
        bitmap.SetPixel(1, 0, new SKColor(0, 0, 255));
        // Red fills the left half and blue the right, so a mirrored picture shows the other colour
        // at the same point.
        var s = new SpriteRenderer(DrawFixture.whole(SKImage.FromBitmap(bitmap), 800f));
        f.world.add(new Entity("facing", s));

        using (var shot = f.render())
            DrawFixture.near(new SKColor(255, 0, 0), f.at(shot, -300, 0), tolerance: 40);
        s.face(-1);
        Assert.Equal(-1, s.facing);
        // Turning round must leave the entity's own scale alone.
        Assert.Equal(new Vector3(1, 1, 1), s.entity.localScale);
        using (var shot = f.render())
            DrawFixture.near(new SKColor(0, 0, 255), f.at(shot, -300, 0), tolerance: 40);
    }

    [Fact]
    public void texture_scroll_wraps_the_picture_within_its_bounds()
    {
        var f = new DrawFixture();
        using var bitmap = new SKBitmap(4, 1);
        for (var x = 0; x < 4; x++)
            bitmap.SetPixel(x, 0, x < 2 ? new SKColor(255, 0, 0) : new SKColor(0, 0, 255));
        var s = new SpriteRenderer(DrawFixture.whole(SKImage.FromBitmap(bitmap), 800f))
        {
            // A scroll of 1.5 wraps to half a width, which swaps the red and blue halves. At x
            // -300 the picture is read at 0.125 + 1.5 = 1.625, so 0.625, which is blue.
            textureScroll = new Vector2(1.5f, 0),
        };
        f.world.add(new Entity("scrolled", s));
        using var shot = f.render();
        DrawFixture.near(new SKColor(0, 0, 255), f.at(shot, -300, 0), tolerance: 20);
        DrawFixture.near(new SKColor(255, 0, 0), f.at(shot, 300, 0), tolerance: 20);
        // The picture ends at x 400. The wrap happens inside that area and must not tile the
        // picture beyond it.
        DrawFixture.near(SKColors.Black, f.at(shot, 500, 0));
    }
}
