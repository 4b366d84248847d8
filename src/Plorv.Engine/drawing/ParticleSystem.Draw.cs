/*
 * Draws the live particles and reports the area they cover, without changing them. An atlas sprite
 * goes out as a single DrawAtlas call filled from three arrays with one slot per possible
 * particle; another graphic is drawn once per particle under its own matrix. Both paths read the
 * first count particles and work out size and colour from age over lifetime. Bounds and drawing
 * share one choice of space: simulateInWorld decides whether positions are taken as world units or
 * as the object's own.
 */
using SkiaSharp;

namespace Plorv.Engine;

public sealed partial class ParticleSystem
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Sized to the capacity; unused slots are drawn at zero scale, so nothing is allocated per frame.
    readonly SKRect[] sources = new SKRect[capacity];
    readonly SKRotationScaleMatrix[] transforms = new SKRotationScaleMatrix[capacity];
    readonly SKColor[] colors = new SKColor[capacity];
    SKPaint? paint;

    protected internal override bool drawsInWorldSpace => simulateInWorld;

    /// <summary>
    /// World positions have no fixed place in the object's own units, so this is empty then and
    /// bounds carries the area.
    /// </summary>
    public override SKRect localBounds => simulateInWorld ? SKRect.Empty : particleBounds();

    public override SKRect bounds =>
        simulateInWorld
            ? particleBounds()
            : DrawMath.transformBounds(particleBounds(), DrawMath.planar(entity.localToWorld));

    SKRect particleBounds()
    {
        // With no particles the loop below would leave the extremes untouched and give an inverted
        // rectangle.
        if (count == 0 || graphic is null)
            return SKRect.Empty;
        var g = graphic.bounds;
        // A turned corner lies at most about 1.414 times the farthest edge from the origin, so 1.5
        // covers any rotation: edges at 10 put a corner at 14.2 and give a reach of 15.
        var reach =
            MathF.Max(
                MathF.Max(MathF.Abs(g.Left), MathF.Abs(g.Right)),
                MathF.Max(MathF.Abs(g.Top), MathF.Abs(g.Bottom))
            ) * 1.5f;
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            // Size runs from 1 to endSize over life, so the larger of the two bounds it at any
            // age.
            var k = reach * p.size * MathF.Max(1f, endSize);
            minX = MathF.Min(minX, p.position.X - k);
            maxX = MathF.Max(maxX, p.position.X + k);
            minY = MathF.Min(minY, p.position.Y - k);
            maxY = MathF.Max(maxY, p.position.Y + k);
        }
        return new SKRect(minX, minY, maxX, maxY);
    }

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        if (count == 0 || graphic is null)
            return;
        paint ??= new SKPaint { IsAntialias = true };
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // The width check matters because drawBatched divides by it.
        if (graphic is AtlasSprite sprite && sprite.source.Width > 0f)
            drawBatched(canvas, sprite);
        else
            drawEach(canvas, graphic);
    }

    /// <summary>One call for the whole system, each particle tinted by its colour over life.</summary>
    void drawBatched(SKCanvas canvas, AtlasSprite sprite)
    {
        var src = sprite.source;
        var area = sprite.area;
        // One factor serves both axes, since a rotation-scale matrix cannot stretch them apart: 50
        // units over 100 texels gives 0.5.
        var unitsPerPixel = area.Width / src.Width;
        // The atlas pixel at the sprite's origin, from the region's corner.
        var originX = -area.Left / unitsPerPixel;
        var originY = -area.Top / unitsPerPixel;
        for (var i = 0; i < capacity; i++)
        {
            sources[i] = src;
            if (i >= count)
            {
                // DrawAtlas takes the arrays whole, so slots of particles that have died must be
                // overwritten or they would show again.
                transforms[i] = new SKRotationScaleMatrix(0, 0, 0, 0);
                colors[i] = SKColors.Transparent;
                continue;
            }
            ref var p = ref particles[i];
            // Stays below 1, since simulate removes a particle once its age reaches its lifetime,
            // and spawnOne keeps lifetime above zero.
            var t = p.age / p.lifetime;
            var scale = p.size * Mathx.lerpUnclamped(1f, endSize, t) * unitsPerPixel;
            // Drawn y down: turning counter-clockwise as seen is a negative angle here.
            var rad = -p.rotation * Mathx.deg2Rad;
            var sc = scale * MathF.Cos(rad);
            var ss = scale * MathF.Sin(rad);
            // Puts the sprite's origin, not its corner, on the particle. Unturned, at scale 0.5
            // with originX 50 and X 100, the corner goes to 100 - 25 = 75.
            var tx = p.position.X - (sc * originX - ss * originY);
            var ty = -p.position.Y - (ss * originX + sc * originY);
            transforms[i] = new SKRotationScaleMatrix(sc, ss, tx, ty);
            colors[i] = DrawMath.toSk(Color4.lerp(startColor, endColor, t));
        }
        // Texel rows run downward while positions run upward, so the canvas is flipped for the
        // call; the same flip afterwards undoes it.
        canvas.Scale(1f, -1f);
        canvas.DrawAtlas(sprite.pixels.on(canvas), sources, transforms, colors, SKBlendMode.Modulate, sampling, paint);
        canvas.Scale(1f, -1f);
    }

    /// <summary>Any other graphic: drawn one by one, fading with the colour's alpha.</summary>
    void drawEach(SKCanvas canvas, SpriteGraphic g)
    {
        var start = canvas.TotalMatrix;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.age / p.lifetime;
            var scale = p.size * Mathx.lerpUnclamped(1f, endSize, t);
            var c = Color4.lerp(startColor, endColor, t);
            // White with only the alpha taken from the colour, so the red, green and blue of
            // startColor and endColor have no effect on this path.
            paint!.Color = new SKColor(255, 255, 255, DrawMath.channel(c.a));
            // Back to the starting matrix each time, or each particle's move, turn and scale would
            // pile onto the last one's.
            canvas.SetMatrix(start);
            canvas.Translate(p.position.X, p.position.Y);
            canvas.RotateDegrees(p.rotation);
            canvas.Scale(scale);
            g.draw(canvas, paint);
        }
        canvas.SetMatrix(start);
    }

    protected internal override void onDestroy()
    {
        paint?.Dispose();
        // Cleared so that a later draw would make a new paint rather than use the disposed one.
        paint = null;
    }
}
