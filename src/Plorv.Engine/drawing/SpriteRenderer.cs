using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Shows a <see cref="SpriteGraphic"/> with its own scale (the sign of x is the facing), a tint in one of two
/// modes, and the adjustments the game animates: hue shift, saturation, value, flash, alpha, radial cutoff and scroll.</summary>
public partial class SpriteRenderer : Renderer
{
    public SpriteGraphic? graphic;

    /// <summary>Apart from the object's scale; a negative x faces the sprite left.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>The sprite colour. Multiplying tints rest at white; additive tints rest at (0, 0, 0, 1). Alpha is opacity in both.</summary>
    public Color4 color = Color4.white;

    TintMode _tintMode = TintMode.multiply;

    /// <summary>Switching mode moves a colour resting in the old mode to the new mode's rest, so a template that only
    /// names the mode does not show a white sprite.</summary>
    public TintMode tintMode
    {
        get => _tintMode;
        set
        {
            if (value == _tintMode)
                return;
            if (color == restColor)
                color = value == TintMode.additive ? Color4.rest : Color4.white;
            _tintMode = value;
        }
    }

    /// <summary>Degrees around the colour wheel.</summary>
    public float hueShift;

    public float saturation = 1f;

    /// <summary>Brightness factor: 0 black, 1 as drawn.</summary>
    public float value = 1f;

    /// <summary>0 to 1 toward white.</summary>
    public float flashAmount;

    /// <summary>Opacity on top of the colour's alpha.</summary>
    public float alpha = 1f;

    /// <summary>The radial wipe: 1 shows all, 0 nothing; the shown sector starts at twelve o'clock and runs clockwise.</summary>
    public float cutoff = 1f;

    /// <summary>Offset of the picture within its own bounds, in fractions of its size; it wraps around.</summary>
    public Vector2 textureScroll;

    public SpriteRenderer() { }

    public SpriteRenderer(SpriteGraphic? graphic, TintMode tintMode = TintMode.multiply)
    {
        this.graphic = graphic;
        this.tintMode = tintMode;
    }

    /// <summary>+1 facing right, -1 facing left.</summary>
    public int facing => scale.X < 0f ? -1 : 1;

    /// <summary>Turns the sprite to face left (negative) or right (positive), keeping the size.</summary>
    public void face(float direction)
    {
        if (direction != 0f)
            scale = scale with { X = MathF.Abs(scale.X) * MathF.Sign(direction) };
    }

    /// <summary>The colour of the sprite when nothing is added or taken: white or (0, 0, 0, 1) by mode.</summary>
    public Color4 restColor => tintMode == TintMode.additive ? Color4.rest : Color4.white;

    public override SKRect localBounds
    {
        get
        {
            if (graphic is null)
                return SKRect.Empty;
            return DrawMath.transformBounds(graphic.bounds, SKMatrix.CreateScale(scale.X, scale.Y));
        }
    }

    public SpriteLook look => new(color, tintMode, hueShift, saturation, value, flashAmount);

    protected internal override bool showsNothing => graphic is null || alpha * color.a <= 0f || cutoff <= 0f;

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        if (graphic is not { } g)
            return;
        var opacity = alpha * color.a;
        if (opacity <= 0f || cutoff <= 0f)
            return;
        var p = preparePaint(opacity);
        canvas.Scale(scale.X, scale.Y);
        p.IsAntialias = turned(canvas.TotalMatrix);
        if (opacity >= 1f || g.fadesAsDrawn)
        {
            drawBody(canvas, g, p, pass);
            return;
        }
        if (pass.fades?.lay(this, canvas, p) == true)
            return;
        // A figure of overlapping parts fades as one picture, not part by part, so no limb shows through the body.
        CostlyWork.layerDrawn();
        canvas.SaveLayer(g.bounds, p);
        drawBody(canvas, g, opaquePaint(p.IsAntialias), pass);
        canvas.Restore();
    }

    /// <summary>Edge smoothing only pays for turned sprites; square-on ones differ by under a pixel and draw far faster.</summary>
    static bool turned(SKMatrix toPixels) => toPixels.SkewX != 0f || toPixels.SkewY != 0f;

    /// <summary>True while it fades through a layer: a figure of overlapping parts, partly see-through.</summary>
    internal bool fadesThroughLayer =>
        graphic is { fadesAsDrawn: false } && alpha * color.a is > 0f and < 1f && cutoff > 0f;

    /// <summary>Draws the figure whole, as its layer would hold it, into a picture of the frame's fades, given its
    /// object's units to the frame's pixels.</summary>
    internal void drawFadeAhead(FadeLayers fades, SKMatrix toPixels, in DrawPass pass, SKRect viewport)
    {
        var m = toPixels.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        if (graphic is not { } g || fades.open(this, m, g.bounds, viewport) is not { } canvas)
            return;
        CostlyWork.layerDrawn();
        drawBody(canvas, g, opaquePaint(turned(m)), new DrawPass(pass.view, pass.pixelsPerUnit, pass.camera));
    }

    void drawBody(SKCanvas canvas, SpriteGraphic g, SKPaint p, in DrawPass pass)
    {
        var wiped = cutoff < 1f;
        var scrolled = textureScroll != Vector2.Zero;
        if (!wiped && !scrolled)
        {
            drawPlain(canvas, g, p, pass);
            return;
        }
        if (wiped && !scrolled && g is AtlasSprite atlasSprite && drawWiped(canvas, atlasSprite, p))
            return;
        canvas.Save();
        if (wiped)
            canvas.ClipPath(cutoffPath(g.bounds), antialias: true);
        if (scrolled)
            drawScrolled(canvas, g, p);
        else
            g.draw(canvas, p);
        canvas.Restore();
    }

    /// <summary>A large picture square to the view draws by its tiles, but for what later renderers paint opaque
    /// over it; a turned one draws whole, since its tiles' smoothed edges would show as seams.</summary>
    void drawPlain(SKCanvas canvas, SpriteGraphic g, SKPaint p, in DrawPass pass)
    {
        if (!p.IsAntialias && g is AtlasSprite sprite)
        {
            if (SpriteTiles.of(sprite) is { } tiles)
            {
                tiles.draw(canvas, sprite, p, pass.covers, frameCovers);
                return;
            }
            if (
                frameCovers > 0
                && pass.covers is { } covers
                && SpriteTiles.drawWhole(canvas, sprite, p, covers, frameCovers)
            )
                return;
        }
        g.draw(canvas, p);
    }

    /// <summary>Notes the runs of its picture that it paints opaque, in output pixels, given its object's units to
    /// pixels: only where it draws in full, square to the view, by its tiles.</summary>
    internal void addCovers(OpaqueCover covers, SKMatrix toPixels)
    {
        if (graphic is not AtlasSprite sprite || alpha * color.a < 1f || cutoff < 1f || textureScroll != Vector2.Zero)
            return;
        var m = toPixels.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        if (m.SkewX == 0f && m.SkewY == 0f)
            SpriteTiles.of(sprite)?.addCovers(covers, m);
    }

    void drawScrolled(SKCanvas canvas, SpriteGraphic g, SKPaint p)
    {
        var b = g.bounds;
        canvas.ClipRect(b, antialias: true);
        var u = (textureScroll.X - MathF.Floor(textureScroll.X)) * b.Width;
        var v = (textureScroll.Y - MathF.Floor(textureScroll.Y)) * b.Height;
        var columns = u == 0f ? 1 : 2;
        var rows = v == 0f ? 1 : 2;
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
        {
            var dx = -u + i * b.Width;
            var dy = -v + j * b.Height;
            canvas.Translate(dx, dy);
            g.draw(canvas, p);
            canvas.Translate(-dx, -dy);
        }
    }

    /// <summary>A large picture is cut into its tiles as its object comes on, with the scene that loads it, rather
    /// than at its first draw.</summary>
    protected internal override void onEnable()
    {
        base.onEnable();
        if (graphic is AtlasSprite sprite)
            SpriteTiles.of(sprite);
    }

    protected internal override void onDestroy() => releasePaint();
}
