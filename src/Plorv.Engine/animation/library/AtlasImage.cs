using System.Collections.Concurrent;
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>The pixels of one atlas, shared by every sprite cut from it. A library's atlas stays a raster image until a
/// GPU canvas first draws it; it is then uploaded as a texture and the raster copy is let go, so that a window keeps
/// one copy of its art rather than two. Without a GPU (tests, the workbench) it stays raster.</summary>
public sealed class AtlasImage
{
    /// <summary>Textures of atlases no longer reachable, freed on the drawing thread: the GPU's context must not be
    /// touched from the finaliser's thread.</summary>
    static readonly ConcurrentQueue<SKImage> released = new();

    /// <summary>Uploaded textures, held here so that no finaliser ever frees one.</summary>
    static readonly HashSet<SKImage> textures = [];

    /// <summary>The last canvas seen to have no GPU, so that raster drawing asks only once per canvas.</summary>
    [ThreadStatic]
    static SKCanvas? rasterCanvas;

    readonly bool uploadable;
    SKImage _image;
    bool uploaded;

    /// <param name="uploadable">Whether the holder owns the image and may replace it by a texture.</param>
    public AtlasImage(SKImage image, bool uploadable = false)
    {
        _image = image;
        this.uploadable = uploadable;
    }

    /// <summary>The image as it is now: raster, or the texture once uploaded.</summary>
    public SKImage image => _image;

    public int width => _image.Width;

    public int height => _image.Height;

    /// <summary>The image to draw on that canvas, uploaded first when the canvas is a GPU one.</summary>
    public SKImage on(SKCanvas canvas)
    {
        if (!uploadable || uploaded || ReferenceEquals(canvas, rasterCanvas))
            return _image;
        if (canvas.Context is not GRContext gpu)
        {
            rasterCanvas = canvas;
            return _image;
        }
        freeReleased();
        var texture = _image.ToTextureImage(gpu, false);
        if (texture is null || !texture.IsTextureBacked)
            return _image;
        CostlyWork.atlasUploaded(4L * texture.Width * texture.Height);
        var raster = _image;
        _image = texture;
        uploaded = true;
        lock (textures)
            textures.Add(texture);
        raster.Dispose();
        return texture;
    }

    /// <summary>A region of its own, for a shader, which maps the region's own size; null where the region is empty.
    /// No side of it is a power of two (see <see cref="DrawMath.offPowerOfTwo"/>): such a side is, for a shader that
    /// repeats it, the region three times over, which repeats the same; for one that clamps it, the region with the
    /// texel after it (clear in a packed atlas's gap, and clear where the atlas ends), which the shader never shows
    /// past the region's bounds.</summary>
    public SKImage? cut(SKCanvas canvas, SKRectI region, bool repeating = false)
    {
        var image = on(canvas);
        var (w, h) = (region.Width, region.Height);
        var (wideOn, highOn) = (BitOperations.IsPow2(w), BitOperations.IsPow2(h));
        var padded = new SKRectI(region.Left, region.Top, region.Right + (wideOn ? 1 : 0), region.Bottom + (highOn ? 1 : 0));
        if (!wideOn && !highOn || !repeating && padded.Right <= image.Width && padded.Bottom <= image.Height)
            return uploaded ? image.Subset(canvas.Context, padded) : image.Subset(padded);
        var copies = (x: repeating && wideOn ? 3 : 1, y: repeating && highOn ? 3 : 1);
        var info = new SKImageInfo(
            repeating ? w * copies.x : padded.Width,
            repeating ? h * copies.y : padded.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface = uploaded ? SKSurface.Create(canvas.Context, false, info) : SKSurface.Create(info);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        for (var x = 0; x < copies.x; x++)
        for (var y = 0; y < copies.y; y++)
            surface.Canvas.DrawImage(image, region, SKRect.Create(x * w, y * h, w, h), copySampling);
        return surface.Snapshot();
    }

    /// <summary>Texel for texel, sampled as the sprites are, whose program the paint warm-up compiles.</summary>
    static readonly SKSamplingOptions copySampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    ~AtlasImage()
    {
        if (uploaded)
            released.Enqueue(_image);
    }

    static void freeReleased()
    {
        while (released.TryDequeue(out var texture))
        {
            lock (textures)
                textures.Remove(texture);
            texture.Dispose();
        }
    }
}
