using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A band through a list of points: a rope, a beam, a lightning arc. Width and colour run from the first point
/// to the last; a texture repeats along it every <see cref="tileLength"/> units and scrolls by <see cref="textureScroll"/>.</summary>
public sealed class LineRenderer : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    Vector3[] positions = new Vector3[2];
    Vector2[] planar = new Vector2[2];
    int _positionCount = 2;
    RibbonPainter? painter;
    AtlasSprite? shaderSource;
    SKImage? tile;

    /// <summary>The texture's region in texels: one repeat of the tile.</summary>
    SKSizeI tileSize;
    SKShader? shader;

    /// <summary>Points are world positions; otherwise they are in the object's own units.</summary>
    public bool useWorldSpace = true;

    public float startWidth = 10f;
    public float endWidth = 10f;
    public Color4 startColor = Color4.white;
    public Color4 endColor = Color4.white;

    /// <summary>A picture repeated along the line (its width runs along the line, its height across); none draws plain colour.</summary>
    public AtlasSprite? texture;

    /// <summary>Units of line per repeat of the texture; 0 stretches one copy over the whole line.</summary>
    public float tileLength;

    /// <summary>Along and across the line, in repeats of the texture.</summary>
    public Vector2 textureScroll;

    public bool additive;

    public int positionCount
    {
        get => _positionCount;
        set
        {
            _positionCount = Math.Max(0, value);
            if (positions.Length < _positionCount)
            {
                Array.Resize(ref positions, _positionCount);
                Array.Resize(ref planar, _positionCount);
            }
        }
    }

    public void setPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 getPosition(int index) => positions[index];

    public void setPositions(ReadOnlySpan<Vector3> points)
    {
        positionCount = points.Length;
        points.CopyTo(positions);
    }

    protected internal override bool drawsInWorldSpace => useWorldSpace;

    public override SKRect localBounds => useWorldSpace ? SKRect.Empty : pointBounds();

    public override SKRect bounds =>
        useWorldSpace ? pointBounds() : DrawMath.transformBounds(pointBounds(), DrawMath.planar(entity.localToWorld));

    SKRect pointBounds()
    {
        if (_positionCount == 0)
            return SKRect.Empty;
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        for (var i = 0; i < _positionCount; i++)
        {
            minX = MathF.Min(minX, positions[i].X);
            maxX = MathF.Max(maxX, positions[i].X);
            minY = MathF.Min(minY, positions[i].Y);
            maxY = MathF.Max(maxY, positions[i].Y);
        }
        var w = MathF.Max(startWidth, endWidth);
        return new SKRect(minX - w, minY - w, maxX + w, maxY + w);
    }

    /// <summary>The length of the line through its points, in its own units.</summary>
    public float length
    {
        get
        {
            var total = 0f;
            for (var i = 1; i < _positionCount; i++)
                total += Vector2.Distance(xy(positions[i - 1]), xy(positions[i]));
            return total;
        }
    }

    static Vector2 xy(Vector3 v) => new(v.X, v.Y);

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        if (_positionCount < 2)
            return;
        painter ??= new RibbonPainter();
        painter.paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        painter.paint.Shader = textureShader(canvas);
        for (var i = 0; i < _positionCount; i++)
            planar[i] = xy(positions[i]);
        ReadOnlySpan<Vector2> line = planar.AsSpan(0, _positionCount);
        var total = MathF.Max(length, 1e-4f);
        var along = 0f;
        var (tileW, tileH) = tile is null ? (1, 1) : (tileSize.Width, tileSize.Height);
        var repeatLength = tileLength > 0f ? tileLength : total;
        painter.begin(_positionCount);
        for (var i = 0; i < _positionCount; i++)
        {
            if (i > 0)
                along += Vector2.Distance(line[i - 1], line[i]);
            var t = along / total;
            painter.add(
                line[i],
                RibbonPainter.side(line, i, Mathx.lerp(startWidth, endWidth, t) * 0.5f),
                DrawMath.toSk(Color4.lerp(startColor, endColor, t)),
                (along / repeatLength + textureScroll.X) * tileW,
                textureScroll.Y * tileH,
                (1f + textureScroll.Y) * tileH
            );
        }
        painter.draw(canvas);
    }

    /// <summary>A repeating shader of the texture's region, made once per texture.</summary>
    SKShader? textureShader(SKCanvas canvas)
    {
        if (texture is null || texture.source.Width < 1f || texture.source.Height < 1f)
            return null;
        if (ReferenceEquals(texture, shaderSource) && shader is not null)
            return shader;
        releaseShader();
        shaderSource = texture;
        var s = texture.source;
        var region = new SKRectI((int)s.Left, (int)s.Top, (int)s.Right, (int)s.Bottom);
        tileSize = region.Size;
        tile = texture.pixels.cut(canvas, region, repeating: true);
        shader = tile?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling);
        return shader;
    }

    void releaseShader()
    {
        shader?.Dispose();
        tile?.Dispose();
        shader = null;
        tile = null;
        shaderSource = null;
    }

    protected internal override void onDestroy()
    {
        if (painter is not null)
            painter.paint.Shader = null;
        releaseShader();
        painter?.Dispose();
        painter = null;
    }
}
