namespace Plorv.Engine;

/// <summary>Everything that shapes a text's layout, in the object's units.</summary>
public readonly record struct TextStyle(
    float fontSize,
    float lineSpacing,
    float wrapWidth,
    Vector2 fitBox,
    TextAlignment alignment,
    AnchorPoint anchor
);
