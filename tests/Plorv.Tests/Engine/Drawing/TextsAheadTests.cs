using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class TextsAheadTests
{
    /// <summary>A text is drawn ahead of the frame when it first shows, and again when its words or its size on the
    /// screen change, but not while it only stays or moves; the frame's clear wipes what was drawn ahead.</summary>
    [Fact]
    public void a_text_is_drawn_ahead_of_the_frame_only_when_it_shows_in_new_glyphs()
    {
        var f = new DrawFixture();
        // An outline that shows on the black: drawn twice over, its soft edge would show brighter.
        var text = new TextMesh("Ag", 300f) { outlineWidth = 20f, outlineColor = new Color4(1f, 0.2f, 0.2f) };
        var label = new Entity("label", text);
        f.world.add(label);
        var drawnAhead = new List<int>();
        SKBitmap frame()
        {
            var shown = f.render();
            drawnAhead.Add(SceneRenderer.textsDrawnAhead);
            return shown;
        }

        using var first = frame();
        using var second = frame();
        Assert.Equal(first.Bytes, second.Bytes);
        text.text = "Bg";
        frame().Dispose();
        frame().Dispose();
        label.localScale = new Vector3(1.5f, 1.5f, 1);
        frame().Dispose();
        label.localPosition = new Vector3(300, 100, 0);
        frame().Dispose();
        f.camera.orthographicSize *= 2;
        frame().Dispose();
        label.localPosition = new Vector3(5000, 0, 0);
        text.text = "Cg";
        frame().Dispose();
        Assert.Equal([1, 0, 1, 0, 1, 0, 1, 0], drawnAhead);
    }
}
