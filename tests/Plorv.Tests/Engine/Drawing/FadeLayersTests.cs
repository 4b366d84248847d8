using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class FadeLayersTests
{
    /// <summary>Two parts that overlap in the middle, so the figure fades as one picture.</summary>
    const string overlappingSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-300 -150 600 300'>"
        + "<g id='back'><rect x='-250' y='-120' width='320' height='240' fill='#ff2020'/></g>"
        + "<g id='front'><circle cx='90' cy='0' r='140' fill='#2060ff'/></g></svg>";

    internal static CutoutPose figure() =>
        SpriteLibrary.fromSvg("overlap.svg", overlappingSvg, pixelsPerUnit: 0.3f).pose();

    public static TheoryData<string> looks => new() { "offset", "turned", "facing left", "tinted", "at the edge" };

    /// <summary>The same figure drawn by a frame, and again inside a clip area far larger than the view, which
    /// fades it through a layer opened in the frame as before: every pixel must agree.</summary>
    [Theory]
    [MemberData(nameof(looks))]
    public void a_figure_drawn_ahead_shows_as_its_layer_would(string look)
    {
        var f = new DrawFixture();
        var loose = posed(f.world.add(new Entity("loose")), look);
        using var ahead = f.render(320, 180);
        Assert.Equal(1, SceneRenderer.fadesDrawnAhead);

        loose.entity.setActive(false);
        var area = f.world.add(new Entity("area", new ClipArea { size = new Vector2(100000, 100000) }));
        posed(area, look);
        using var layered = f.render(320, 180);
        Assert.Equal(0, SceneRenderer.fadesDrawnAhead);

        var differing = 0;
        for (var y = 0; y < 180; y++)
        for (var x = 0; x < 320; x++)
            if (ahead.GetPixel(x, y) != layered.GetPixel(x, y))
                differing++;
        Assert.Equal(0, differing);
        Assert.NotEqual(SKColors.Black, f.at(ahead, loose.entity.position.X, loose.entity.position.Y));
    }

    static SpriteRenderer posed(Entity parent, string look)
    {
        var r = new SpriteRenderer(figure()) { alpha = 0.6f };
        var e = parent.addChild(new Entity("figure", r) { localPosition = new Vector3(13.3f, -7.7f, 0) });
        switch (look)
        {
            case "turned":
                e.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
                break;
            case "facing left":
                r.scale = new Vector3(-1.3f, 1.3f, 1);
                break;
            case "tinted":
                (r.color, r.hueShift, r.flashAmount) = (new Color4(0.4f, 1f, 0.7f, 0.8f), 40f, 0.2f);
                break;
            case "at the edge":
                e.localPosition = new Vector3(1180f, 600f, 0);
                break;
        }
        Assert.False(((CutoutPose)r.graphic!).fadesAsDrawn);
        return r;
    }

    [Fact]
    public void each_fading_figure_shows_its_own_picture_where_it_stands_this_frame()
    {
        var f = new DrawFixture();
        var left = new SpriteRenderer(figure()) { alpha = 0.5f };
        var right = new SpriteRenderer(figure()) { alpha = 0.5f, color = new Color4(0f, 1f, 0f) };
        var leftObject = f.world.add(new Entity("left", left) { localPosition = new Vector3(-700, 0, 0) });
        f.world.add(new Entity("right", right) { localPosition = new Vector3(700, 0, 0) });
        using (var shot = f.render())
        {
            Assert.Equal(2, SceneRenderer.fadesDrawnAhead);
            // The back part alone, left of where the front one overlaps it.
            DrawFixture.near(new SKColor(128, 16, 16), f.at(shot, -850, 0));
            DrawFixture.near(new SKColor(0, 16, 0), f.at(shot, 550, 0));
        }
        // Moved, and the other one solid: nothing of the last frame's pictures is left behind.
        leftObject.localPosition = new Vector3(0, 300, 0);
        right.alpha = 1f;
        using (var shot = f.render())
        {
            Assert.Equal(1, SceneRenderer.fadesDrawnAhead);
            DrawFixture.near(SKColors.Black, f.at(shot, -850, 0));
            DrawFixture.near(new SKColor(128, 16, 16), f.at(shot, -150, 300));
            DrawFixture.near(new SKColor(0, 32, 0), f.at(shot, 550, 0));
        }
    }
}
