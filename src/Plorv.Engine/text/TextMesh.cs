using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A text drawn with the bundled fonts (Play Bold, with WenQuanYi behind it for Chinese and Japanese), in the
/// object's units: alignment, anchor, colour, outline, line spacing, wrapping to a width and shrinking to fit a box.
/// Its bounds are right as soon as the string or a setting changes.</summary>
public sealed partial class TextMesh : Renderer
{
    string _text = "";
    float _fontSize = 60f;
    float _lineSpacing = 1f;
    float _wrapWidth;
    Vector2 _fitBox;
    TextAlignment _alignment = TextAlignment.center;
    AnchorPoint _anchor = AnchorPoint.middleCenter;
    TextLayout? layout;

    public Color4 color = Color4.white;

    /// <summary>Width in units of the outline around each glyph; 0 draws none.</summary>
    public float outlineWidth;

    public Color4 outlineColor = Color4.black;

    public TextMesh() { }

    public TextMesh(string text, float fontSize = 60f)
    {
        _text = text;
        _fontSize = fontSize;
    }

    public string text
    {
        get => _text;
        set => change(ref _text, value ?? "");
    }

    /// <summary>The height of the font's em in units, before any shrinking to fit.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => change(ref _fontSize, value);
    }

    /// <summary>A factor on the font's natural line height.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => change(ref _lineSpacing, value);
    }

    /// <summary>Lines break at spaces (and between Chinese or Japanese characters) to stay within this width; 0 never wraps.</summary>
    public float wrapWidth
    {
        get => _wrapWidth;
        set => change(ref _wrapWidth, value);
    }

    /// <summary>The text shrinks until it fits this box (units; a zero side is not limited); zero never shrinks.</summary>
    public Vector2 fitBox
    {
        get => _fitBox;
        set => change(ref _fitBox, value);
    }

    public TextAlignment alignment
    {
        get => _alignment;
        set => change(ref _alignment, value);
    }

    /// <summary>Which point of the text's box sits at the object's origin.</summary>
    public AnchorPoint anchor
    {
        get => _anchor;
        set => change(ref _anchor, value);
    }

    public TextStyle style => new(_fontSize, _lineSpacing, _wrapWidth, _fitBox, _alignment, _anchor);

    /// <summary>The font size after shrinking to fit.</summary>
    public float drawnFontSize => laidOut.fontSize;

    public int lineCount => laidOut.lineCount;

    /// <summary>The text of each line as wrapped to the width.</summary>
    internal IEnumerable<string> lines => laidOut.lines.Select(l => l.text);

    /// <summary>True when some characters are drawn by the fallback font.</summary>
    public bool usesFallbackFont => laidOut.usesFallback;

    /// <summary>The text's box in the object's units, y up.</summary>
    public override SKRect localBounds
    {
        get
        {
            var b = laidOut.box;
            return new SKRect(b.Left, -b.Bottom, b.Right, -b.Top);
        }
    }

    /// <summary>The size of the text's box in the object's units.</summary>
    public Vector2 size => new(laidOut.box.Width, laidOut.box.Height);

    void change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        layout?.Dispose();
        layout = null;
    }

    TextLayout laidOut => layout ??= TextLayout.build(_text, style);

    protected internal override void onDestroy()
    {
        layout?.Dispose();
        layout = null;
        releasePaints();
    }
}
