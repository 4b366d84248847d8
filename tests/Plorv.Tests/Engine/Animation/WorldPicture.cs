using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>A graphic drawn as a world camera would: y up, one pixel per unit, the origin at a chosen pixel.</summary>
public sealed class WorldPicture : IDisposable
{
    readonly SKBitmap bitmap;
    readonly int originX;
    readonly int originY;

    public WorldPicture(SpriteGraphic graphic, int width = 300, int height = 300, int originX = 150, int originY = 250)
    {
        this.originX = originX;
        this.originY = originY;
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(originX, originY);
        canvas.Scale(1f, -1f);
        using var paint = new SKPaint { Color = SKColors.White };
        graphic.draw(canvas, paint);
    }

    public SKColor at(float worldX, float worldY) => bitmap.GetPixel(originX + (int)worldX, originY - (int)worldY);

    public void Dispose() => bitmap.Dispose();
}
