using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Desktop;

/// <summary>The picture the bare sprite loop draws from: an atlas of translucent discs in a few colours, each with a
/// soft rim, as art is, so that its regions are sampled and blended as the game's sprites are. Its sides are off a
/// power of two, as the game's textures are (see <see cref="DrawMath.offPowerOfTwo"/>), so that it is sampled by the
/// same kind of program and not by one the game never uses.</summary>
static class BareSprites
{
    const int cell = 256;
    const int across = 4;

    public static SKImage make()
    {
        var side = DrawMath.offPowerOfTwo(cell * across);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < across * across; i++)
        {
            var centre = new SKPoint((i % across + 0.5f) * cell, (i / across + 0.5f) * cell);
            var colour = SKColor.FromHsv(i * 360f / (across * across), 70, 90);
            using var shader = SKShader.CreateRadialGradient(
                centre,
                cell * 0.48f,
                [colour, colour.WithAlpha(230), SKColors.Transparent],
                [0f, 0.85f, 1f],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(centre, cell * 0.48f, paint);
        }
        return surface.Snapshot();
    }

    /// <summary>The region of the <paramref name="quad"/>th sprite.</summary>
    public static SKRect region(int quad)
    {
        var i = quad % (across * across);
        return SKRect.Create(i % across * cell, i / across * cell, cell, cell);
    }
}
