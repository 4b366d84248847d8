/*
 * Checks how TextMesh measures, breaks, shrinks and draws text. Most checks set a property and
 * read bounds, lineCount or localBounds straight away, with no render in between, so the layout
 * has to follow each change by itself. Tests about ink render a larger frame and look for coloured
 * pixels, going between world and screen through the camera. World y points up, so in a world
 * rectangle Bottom is the upper edge of the text.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class TextMeshTests
{
    [Fact]
    public void bounds_are_right_straight_after_the_string_is_set_scale_included()
    {
        var f = new DrawFixture();
        var text = new TextMesh("0x", 100f);
        var e = f.world.add(new Entity("combo", text) { localPosition = new Vector3(100, 50, 0) });
        var narrow = text.bounds;

        // The bounds were already read for the old string, so a layout kept from then would show
        // up here as too narrow.
        text.text = "1000x";
        var wide = text.bounds;
        Assert.True(wide.Width > narrow.Width * 2f, $"{narrow.Width} then {wide.Width}");
        // Without an anchor set, the text is centred on its entity at (100, 50).
        Assert.Equal(100f, wide.MidX, 1);
        Assert.Equal(50f, wide.MidY, 1);

        e.localScale = new Vector3(2, 2, 1);
        Assert.Equal(wide.Width * 2f, text.bounds.Width, 1);

        // The entity's x of 100 now marks the left edge, and the doubled scale must not move it.
        text.anchor = AnchorPoint.middleLeft;
        Assert.Equal(100f, text.bounds.Left, 1);
    }

    [Fact]
    public void chinese_and_japanese_characters_fall_back_per_character_and_are_drawn()
    {
        var f = new DrawFixture();
        var latin = new TextMesh("PLAY", 300f);
        f.world.add(new Entity("latin", latin) { localPosition = new Vector3(0, 400, 0) });
        var mixed = new TextMesh("关卡 ステージ 1", 300f) { color = Color4.white };
        f.world.add(new Entity("mixed", mixed) { localPosition = new Vector3(0, -300, 0) });

        // Latin letters alone must not bring in the fallback font.
        Assert.False(latin.usesFallbackFont);
        Assert.True(mixed.usesFallbackFont);
        Assert.True(mixed.bounds.Width > 1000f);

        using var shot = f.render(320, 180);
        // Good bounds show that the glyphs were measured; the ink shows that they were drawn too.
        Assert.True(inkIn(shot, f, mixed.bounds) > 200, "the fallback glyphs left no ink");
    }

    [Fact]
    public void wrapping_keeps_lines_within_the_width_and_fitting_shrinks_to_the_box()
    {
        var f = new DrawFixture();
        var text = new TextMesh("The quick brown fox jumps over the lazy dog", 60f) { wrapWidth = 500f };
        f.world.add(new Entity("wrapped", text));
        Assert.True(text.lineCount >= 3);
        Assert.True(text.localBounds.Width <= 500f);

        // This string has no spaces, so it has to break between characters to keep within the
        // width.
        text.text = "敌人从传送门里出来了小心";
        Assert.True(text.lineCount >= 2);
        Assert.True(text.localBounds.Width <= 500f);

        text.text = "The quick brown fox jumps over the lazy dog";
        // A width of 0 turns wrapping off. The sentence is then a single line, so the box has to
        // be met by a smaller font.
        text.wrapWidth = 0f;
        Assert.Equal(1, text.lineCount);
        text.fitBox = new Vector2(400f, 100f);
        Assert.True(text.localBounds.Width <= 400f);
        Assert.True(text.drawnFontSize < 60f);

        // These lines are short, so here the height of the box sets the size, not its width.
        text.text = "1\n2\n3\n4";
        Assert.Equal(4, text.lineCount);
        Assert.True(text.localBounds.Height <= 100f);
    }

    /// <summary>Wrapped at any width, a line of Chinese or Japanese never starts with a comma, a full stop, a closing
    /// bracket or a small kana, and never ends with an opening bracket, and still keeps within the width.</summary>
    [Theory]
    [InlineData("Plorvはプレイ中のいくつかの出来事を記録できます：選んだモード、クリアしたレベル、やられた回数、コイン、プレイ時間。")]
    [InlineData("この記録はこのコンピューター上のファイルにだけ残り、どこにも送られません。「いいえ」を選ぶとファイルは空のまま。")]
    [InlineData("敌人从传送门里出来了，小心！（按「开火」射击。）")]
    public void wrapped_chinese_and_japanese_lines_keep_their_marks_with_the_words(string sentence)
    {
        var f = new DrawFixture();
        var text = new TextMesh(sentence, 40f);
        f.world.add(new Entity("wrapped", text));
        const string closing = "、。，．：；？！）」ーっゃゅょッャュョ";
        // The narrowest width is three characters of size 40. Steps of 17 don't divide evenly into
        // that size, so the breaks fall at many places in the sentence.
        for (var width = 120f; width <= 900f; width += 17f)
        {
            text.wrapWidth = width;
            var lines = text.lines.ToList();
            // The lines joined together must give the sentence back, so a rule about marks can't
            // be met by dropping or repeating a character.
            Assert.Equal(sentence, string.Concat(lines));
            Assert.True(text.localBounds.Width <= width + 0.01f, $"{text.localBounds.Width} over {width}");
            // The first line is left out because its start is the sentence's own. For the same
            // reason the last line is left out below, where line ends are checked.
            foreach (var line in lines.Skip(1))
                Assert.False(closing.Contains(line[0]), $"at {width} a line starts with {line[0]}: {string.Join(" | ", lines)}");
            foreach (var line in lines.SkipLast(1))
                Assert.False("（「".Contains(line[^1]), $"at {width} a line ends with {line[^1]}: {string.Join(" | ", lines)}");
        }
    }

    [Fact]
    public void the_outline_draws_around_the_fill_and_the_estimate_is_close_to_the_real_bounds()
    {
        var f = new DrawFixture();
        var text = new TextMesh("I", 600f)
        {
            color = new Color4(1, 1, 0),
            outlineWidth = 40f,
            outlineColor = new Color4(0, 0, 1),
        };
        f.world.add(new Entity("outlined", text));
        using var shot = f.render(320, 180);
        // The text is centred on the origin, so the middle row cuts through the stem of the letter
        // and meets outline, fill and outline.
        var row = shot.Height / 2;
        var colours = Enumerable.Range(0, shot.Width).Select(x => shot.GetPixel(x, row)).ToList();
        Assert.Contains(colours, c => c.Blue > 200 && c.Red < 60);
        Assert.Contains(colours, c => c.Red > 200 && c.Green > 200 && c.Blue < 60);

        text.text = "SCORE 12345";
        // The estimate may be 2% off in width, but its height must match to the nearest whole
        // unit.
        var estimate = text.estimateBounds(text.text);
        Assert.True(
            MathF.Abs(text.localBounds.Width - estimate.Width) < 0.02f * estimate.Width,
            $"{text.localBounds.Width} vs {estimate.Width}"
        );
        Assert.Equal(text.localBounds.Height, estimate.Height, 0);
    }

    [Theory]
    [InlineData(TextAlignment.left)]
    [InlineData(TextAlignment.center)]
    [InlineData(TextAlignment.right)]
    public void alignment_lines_up_short_lines_within_the_box_and_line_spacing_spreads_them(TextAlignment alignment)
    {
        var f = new DrawFixture();
        // The ten letters below set the width of the box, so the single letter above has room to
        // move with the alignment.
        var text = new TextMesh("I\nIIIIIIIIII", 200f) { alignment = alignment, color = new Color4(1, 0, 0) };
        f.world.add(new Entity("aligned", text));
        var box = text.bounds;
        using var shot = f.render(640, 360);
        // A quarter of the height down from the upper edge is the middle of the first of two
        // lines.
        var upperLine = f.camera.worldToScreen(new Vector3(0, box.Bottom - box.Height * 0.25f, 0), 640, 360);
        var ink = Enumerable.Range(0, shot.Width).Where(x => shot.GetPixel(x, (int)upperLine.Y).Red > 128).ToList();
        Assert.NotEmpty(ink);
        var middle = f.camera.screenToWorld(new Vector2((ink.First() + ink.Last()) * 0.5f, upperLine.Y), 640, 360).X;
        var expected = alignment switch
        {
            TextAlignment.left => box.Left,
            TextAlignment.right => box.Right,
            _ => box.MidX,
        };
        // For left and right, the letter's middle lies half a glyph in from the edge of the box,
        // and the 80 units leave room for that.
        Assert.InRange(middle, expected - 80f, expected + 80f);

        var height = text.localBounds.Height;
        text.lineSpacing = 1.5f;
        // The whole height grows by 1.5, so spacing applies to each line's height. Were it put on
        // the gap alone, two lines would grow to 1.25.
        Assert.Equal(height * 1.5f, text.localBounds.Height, 1);
    }

    /// <summary>
    /// Counts the pixels with strong red inside a world rectangle, so the text must be white or
    /// reddish on a dark background, and the rectangle should lie within the frame.
    /// </summary>
    static int inkIn(SKBitmap shot, DrawFixture f, SKRect world)
    {
        // Bottom is the larger world y and so the smaller screen y. This makes a the upper left
        // corner and b the lower right, as the loops need.
        var a = f.camera.worldToScreen(new Vector3(world.Left, world.Bottom, 0), shot.Width, shot.Height);
        var b = f.camera.worldToScreen(new Vector3(world.Right, world.Top, 0), shot.Width, shot.Height);
        var ink = 0;
        for (var x = (int)a.X; x < (int)b.X; x++)
        for (var y = (int)a.Y; y < (int)b.Y; y++)
            if (shot.GetPixel(x, y).Red > 128)
                ink++;
        return ink;
    }
}
