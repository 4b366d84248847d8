using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>The window's icon, drawn from icon.svg at a size that window managers scale down cleanly.</summary>
static unsafe class WindowIcon
{
    const int size = 256;

    /// <summary>Draws the icon on a worker thread. It is the game's first SVG, whose reading compiles most of the SVG
    /// library's code: done beside the window's opening and the boot, rather than before them, it holds back the
    /// first picture by nothing, and the art the splash draws next finds that code compiled.</summary>
    public static Task<SKBitmap?> startDrawing() => Task.Run(render);

    /// <summary>Sets the drawn icon on the window, waiting for the drawing if it is not done.</summary>
    public static void apply(SDL_Window* window, Task<SKBitmap?> drawing)
    {
        using var bitmap = drawing.GetAwaiter().GetResult();
        if (bitmap is null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        if (icon == null)
            return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The icon as straight RGBA pixels, byte order R, G, B, A as SDL's ABGR8888 reads them.</summary>
    internal static SKBitmap? render()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg");
        if (stream is null)
            return null;
        using var svg = new SKSvg();
        if (svg.Load(stream) is not { } picture)
            return null;
        using var drawn = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            canvas.Scale(size / bounds.Width, size / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}
