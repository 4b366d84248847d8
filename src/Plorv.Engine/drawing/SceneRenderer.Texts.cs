using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    /// <summary>How many texts the last frame drawn on this thread drew ahead of itself.</summary>
    [ThreadStatic]
    static int threadTextsAhead;

    internal static int textsDrawnAhead => threadTextsAhead;

    /// <summary>Draws each text that the frame shows in glyphs it has not shown before (see
    /// <see cref="TextMesh.showsInNewGlyphs"/>) ahead of the frame's first draw, and hands them to the graphics side,
    /// before the frame's clear wipes them. The graphics side puts a text's new glyphs into its atlas as it meets them;
    /// met after the frame has drawn other texts from the atlas, a software rasteriser first fills every pixel the
    /// frame has drawn so far, and the frame waits. A screen that shows many texts at once (the endless end screen)
    /// waited so for each. Met first, the glyphs go up before anything is drawn.</summary>
    static void drawTextsAhead(SKCanvas canvas, SKRect vp)
    {
        threadTextsAhead = 0;
        foreach (var camera in cameraScratch)
        {
            var view = camera.viewMatrix(vp);
            var visible = camera.visibleRect;
            foreach (var r in camera.drawList)
                if (
                    r is TextMesh text
                    && !r.drawFailed
                    && !r.showsNothing
                    && overlaps(DrawMath.transformBounds(r.localBounds, r.frameModel), visible)
                    && text.showsInNewGlyphs(view.PreConcat(r.frameModel))
                )
                    drawTextAhead(text, canvas, view);
        }
        if (threadTextsAhead > 0)
            (canvas.Context as GRContext)?.Flush(submit: false, synchronous: false);
    }

    static void drawTextAhead(TextMesh text, SKCanvas canvas, SKMatrix view)
    {
        canvas.Save();
        try
        {
            canvas.SetMatrix(view.PreConcat(text.frameModel));
            text.draw(canvas, default);
            threadTextsAhead++;
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"draw of {nameof(TextMesh)} on {text.entity.path}");
            text.drawFailed = true;
        }
        canvas.Restore();
    }
}
