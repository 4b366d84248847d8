using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class OpaqueCoverTests
{
    static readonly SKRect area = new(0, 0, 100, 100);

    static float areaOf(IEnumerable<SKRect> rects) => rects.Sum(r => r.Width * r.Height);

    [Theory]
    // A cover counts by the whole pixels inside it: 11 to 60 across and down.
    [InlineData(10.5f, 10.5f, 60.2f, 60.7f, 1, true, 10000f - 49 * 49)]
    [InlineData(-20f, 50f, 200f, 300f, 1, true, 5000f)]
    [InlineData(-20f, -20f, 200f, 200f, 1, true, 0f)]
    [InlineData(150f, 0f, 250f, 100f, 1, false, 10000f)]
    // Thinner than a cover is worth: it cuts nothing.
    [InlineData(0f, 40f, 100f, 50f, 1, false, 10000f)]
    // A cover painted before the area's renderer (not among the first) hides nothing of it.
    [InlineData(10f, 10f, 60f, 60f, 0, false, 10000f)]
    public void an_area_keeps_what_the_covers_after_it_leave_showing(
        float left,
        float top,
        float right,
        float bottom,
        int first,
        bool cut,
        float shown
    )
    {
        var covers = new OpaqueCover();
        covers.clear(new SKRect(0, 0, 1280, 720));
        covers.add(new SKRect(left, top, right, bottom));
        Assert.Equal(cut, covers.cut(area, first, out var showing));
        if (!cut)
            return;
        Assert.Equal(shown, areaOf(showing), 2);
        var inner = new SKRect(MathF.Ceiling(left), MathF.Ceiling(top), MathF.Floor(right), MathF.Floor(bottom));
        Assert.All(showing, piece => Assert.False(piece.IntersectsWith(inner), $"{piece} lies under {inner}"));
    }

    [Fact]
    public void covers_leave_only_the_viewport_and_an_area_cut_too_finely_draws_whole()
    {
        var covers = new OpaqueCover();
        covers.clear(new SKRect(0, 0, 50, 50));
        // Clipped to the viewport: it hides only the top left quarter of the area.
        covers.add(new SKRect(-10, -10, 300, 300));
        Assert.True(covers.cut(area, 1, out var showing));
        Assert.Equal(7500f, areaOf(showing), 2);

        covers.clear(new SKRect(0, 0, 1280, 720));
        for (var i = 0; i < 10; i++)
        for (var j = 0; j < 10; j++)
            covers.add(SKRect.Create(2 + i * 20, 2 + j * 20, 16, 16));
        Assert.False(covers.cut(new SKRect(0, 0, 200, 200), covers.count, out _));
    }

    /// <summary>An opaque ramp behind, large enough to draw by its tiles; texel edges fall between pixels.</summary>
    static AtlasSprite ramp()
    {
        using var bitmap = new SKBitmap(256, 192, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < 192; y++)
        for (var x = 0; x < 256; x++)
            bitmap.SetPixel(x, y, new SKColor((byte)x, (byte)(y * 4 % 256), (byte)((x ^ y) * 3 % 256)));
        return new AtlasSprite(
            SKImage.FromBitmap(bitmap),
            new SKRect(0, 0, 256, 192),
            new SKRect(-400, -300, 400, 300)
        );
    }

    /// <summary>Opaque and clear columns and a half-clear one in front, so that it covers some of the ramp.</summary>
    static AtlasSprite columns()
    {
        using var bitmap = new SKBitmap(192, 160, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = new SKColor(240, 200, 40) };
            canvas.DrawRect(new SKRect(0, 0, 64, 160), paint);
            paint.Color = new SKColor(40, 90, 240, 140);
            canvas.DrawRect(new SKRect(96, 0, 128, 160), paint);
            paint.Color = new SKColor(30, 200, 90);
            canvas.DrawRect(new SKRect(128, 32, 192, 128), paint);
        }
        return new AtlasSprite(
            SKImage.FromBitmap(bitmap),
            new SKRect(0, 0, 192, 160),
            new SKRect(-240, -200, 240, 200)
        );
    }

    public static TheoryData<string> fronts => ["opaque", "faded", "turned", "wiped", "scrolled", "clipped", "masked"];

    /// <summary>Where the columns stand: in the ramp's camera, in a second camera drawn over the first, or in the
    /// ramp's camera inside a clip area wider than the view, where they cover nothing.</summary>
    public enum Front
    {
        sameCamera,
        laterCamera,
        uncovering,
    }

    /// <summary>The ramp with the columns over it, in the ramp's camera and in a camera drawn after it: opaque columns
    /// cover the ramp either way, and the frame is the same as where nothing covers the ramp.</summary>
    [Theory]
    [MemberData(nameof(fronts))]
    public void what_a_near_picture_covers_is_left_out_and_the_frame_is_the_same(string front)
    {
        using var reference = render(front, Front.uncovering, out var uncovered);
        Assert.Equal(0, uncovered.frameCovers);
        foreach (var where in new[] { Front.sameCamera, Front.laterCamera })
        {
            using var covered = render(front, where, out var back);
            Assert.True(front == "opaque" == back.frameCovers > 0, $"{front} columns in the {where}");
            for (var y = 0; y < covered.Height; y++)
            for (var x = 0; x < covered.Width; x++)
                DrawFixture.near(reference.GetPixel(x, y), covered.GetPixel(x, y), tolerance: 1);
        }
    }

    static SKBitmap render(string front, Front where, out SpriteRenderer back)
    {
        var f = new DrawFixture();
        back = f.sprite("back", SKColors.White, new Vector3(13.3f, -7.7f, 10));
        back.graphic = ramp();
        back.color = new Color4(0.9f, 0.8f, 1f);
        Entity? holder = where switch
        {
            Front.laterCamera => new Entity("over", new Camera { depth = 1 }),
            Front.uncovering => new Entity("wide", new ClipArea { size = new Vector2(5000, 5000) }),
            _ => null,
        };
        if (holder is not null)
            f.world.add(holder);
        if (front == "clipped")
        {
            var clip = new Entity("clip", new ClipArea { size = new Vector2(300, 300) });
            if (holder is null)
                f.world.add(clip);
            else
                holder.addChild(clip);
            holder = clip;
        }
        var near = f.sprite("front", SKColors.White, new Vector3(-61.6f, 23.4f, 0), parent: holder);
        near.graphic = columns();
        switch (front)
        {
            case "faded":
                near.alpha = 0.7f;
                break;
            case "turned":
                near.entity.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
                break;
            case "wiped":
                near.cutoff = 0.6f;
                break;
            case "scrolled":
                near.textureScroll = new Vector2(0.3f, 0f);
                break;
            case "masked":
                // It hides only the front's order, so that the back is drawn alike by either camera.
                near.sortingOrder = 1;
                var mask = new Entity("mask", new SpriteMask { size = new Vector2(200, 500), hidesFromOrder = 1 });
                if (holder is null)
                    f.world.add(mask);
                else
                    holder.addChild(mask);
                break;
        }
        return f.render(640, 360);
    }
}
