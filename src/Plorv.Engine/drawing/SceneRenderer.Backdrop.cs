using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    [ThreadStatic]
    static SKPaint? threadCopyPaint;
    static readonly SKSamplingOptions copySampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>Draws the camera's background, and from its backdrop the still pictures at the start of its list;
    /// returns how many of the list that drew, which are counted as drawn like the rest.</summary>
    static int drawBackdrop(
        DrawRegistry registry,
        Camera camera,
        SKCanvas canvas,
        in DrawPass pass,
        SKRect visible,
        SKRect vp
    )
    {
        var list = camera.drawList;
        var backdrop = camera.backdrop ??= new Backdrop();
        var candidates = 0;
        while (candidates < list.Count && keepsStill(registry, list[candidates], in pass, visible))
            candidates++;
        var count = backdrop.still(list, candidates, camera, pass.view, vp);
        var picture = count == 0 ? null : backdrop.pictureFor(canvas);
        if (count > 0 && picture is null && backdrop.begin(canvas, vp) is { } paper)
        {
            paintBackdrop(registry, camera, paper, count, pass, visible, vp);
            picture = backdrop.finish();
        }
        if (picture is null)
        {
            fillBackground(camera, canvas, vp);
            return 0;
        }
        copyBackdrop(canvas, picture, vp, camera.background is { a: >= 1f }, pass.covers!, list[count - 1].frameCovers);
        for (var i = 0; i < count; i++)
        {
            drawnLastFrame++;
            var r = list[i];
            coveredLastFrame += coveredPixels(DrawMath.transformBounds(r.localBounds, r.frameModel), pass.view, vp);
        }
        return count;
    }

    /// <summary>A plain sprite drawn in full, as the view finds it: what the backdrop can keep.</summary>
    static bool keepsStill(DrawRegistry registry, Renderer r, in DrawPass pass, SKRect visible) =>
        !r.drawFailed
        && !r.showsNothing
        && r.clipArea is null
        && overlaps(DrawMath.transformBounds(r.localBounds, r.frameModel), visible)
        && !masked(registry, r, pass.camera);

    /// <summary>The background and the first <paramref name="count"/> renderers, whole, into a canvas whose origin is
    /// the viewport's top left.</summary>
    static void paintBackdrop(
        DrawRegistry registry,
        Camera camera,
        SKCanvas canvas,
        int count,
        in DrawPass pass,
        SKRect visible,
        SKRect vp
    )
    {
        var shift = SKMatrix.CreateTranslation(-vp.Left, -vp.Top);
        var area = SKRect.Create(vp.Width, vp.Height);
        var inner = new DrawPass(shift.PreConcat(pass.view), pass.pixelsPerUnit, camera);
        fillBackground(camera, canvas, area);
        var list = camera.drawList;
        var (drawn, covered) = (drawnLastFrame, coveredLastFrame);
        for (var i = 0; i < count; i++)
            drawChecked(registry, list[i], canvas, in inner, visible, area);
        (drawnLastFrame, coveredLastFrame) = (drawn, covered);
    }

    /// <summary>Copies the backdrop at whole pixels, but for what the first <paramref name="first"/> covers paint
    /// over; over an opaque background it replaces what the canvas held.</summary>
    static void copyBackdrop(SKCanvas canvas, SKImage picture, SKRect vp, bool opaque, OpaqueCover covers, int first)
    {
        var copyPaint = threadCopyPaint ??= new SKPaint { IsAntialias = false };
        canvas.Save();
        canvas.ResetMatrix();
        copyPaint.BlendMode = opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (!covers.cut(vp, first, out var showing))
            canvas.DrawImage(picture, SKRect.Create(vp.Width, vp.Height), vp, copySampling, copyPaint);
        else
            foreach (var piece in showing)
            {
                var source = piece;
                source.Offset(-vp.Left, -vp.Top);
                canvas.DrawImage(picture, source, piece, copySampling, copyPaint);
            }
        canvas.Restore();
    }
}
