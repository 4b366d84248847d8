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

    /// <summary>A region of its own, for a shader that repeats it; null where the region is empty.</summary>
    public SKImage? cut(SKCanvas canvas, SKRectI region) =>
        on(canvas) is var image && uploaded ? image.Subset(canvas.Context, region) : image.Subset(region);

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
