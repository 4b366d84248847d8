using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    /// <summary>Per thread, since the tests' worlds may draw at once.</summary>
    [ThreadStatic]
    static FadeLayers? threadFades;

    /// <summary>How many figures the last frame drawn on this thread drew ahead of itself.</summary>
    internal static int fadesDrawnAhead => threadFades?.count ?? 0;

    /// <summary>Draws the partly faded figures of every view into pictures of their own, before anything of the frame
    /// itself (see <see cref="FadeLayers"/>); a figure clipped, masked or out of view fades as it is drawn.</summary>
    static FadeLayers drawFadesAhead(DrawRegistry registry, SKCanvas canvas, SKRect vp)
    {
        var fades = threadFades ??= new FadeLayers();
        fades.begin(canvas);
        foreach (var camera in cameraScratch)
        {
            var pass = new DrawPass(camera.viewMatrix(vp), vp.Width / (2f * camera.halfWidth), camera);
            var visible = camera.visibleRect;
            foreach (var r in camera.drawList)
                if (
                    r is SpriteRenderer { fadesThroughLayer: true } figure
                    && !r.drawFailed
                    && r.clipArea is null
                    && overlaps(DrawMath.transformBounds(r.localBounds, r.frameModel), visible)
                    && !masked(registry, r, camera)
                )
                    drawFadeAhead(figure, fades, in pass, vp);
        }
        fades.submit();
        return fades;
    }

    static void drawFadeAhead(SpriteRenderer figure, FadeLayers fades, in DrawPass pass, SKRect vp)
    {
        try
        {
            figure.drawFadeAhead(fades, pass.view.PreConcat(figure.frameModel), in pass, vp);
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"draw of {figure.GetType().Name} on {figure.entity.path}");
            figure.drawFailed = true;
        }
    }
}
