namespace Plorv.Engine;

/// <summary>An axis-aligned rectangle in the x-y plane: a collider's extent, a sprite's, or the camera's view.
/// It has no ends in z; points given as 3-vectors are tested by their x and y.</summary>
public readonly record struct Bounds(Vector2 min, Vector2 max)
{
    /// <summary>The rectangle of that centre and full size.</summary>
    public static Bounds fromCenterSize(Vector2 center, Vector2 size) =>
        new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>The middle of the rectangle.</summary>
    public Vector2 center => (min + max) * 0.5f;

    /// <summary>Full width and height.</summary>
    public Vector2 size => max - min;

    /// <summary>Half the width and height.</summary>
    public Vector2 extents => (max - min) * 0.5f;

    /// <summary>True when the point's x and y lie inside or on the edge.</summary>
    public bool contains(Vector3 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;

    /// <summary>True when the two rectangles share any point, edges included; the camera passes its view here.</summary>
    public bool intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y;

    /// <summary>The point of the rectangle nearest to the given one; z is kept.</summary>
    public Vector3 closestPoint(Vector3 point) =>
        new(Math.Clamp(point.X, min.X, max.X), Math.Clamp(point.Y, min.Y, max.Y), point.Z);

    /// <summary>The smallest rectangle holding both.</summary>
    public Bounds union(Bounds other) => new(Vector2.Min(min, other.min), Vector2.Max(max, other.max));

    /// <summary>This rectangle grown by a margin on every side.</summary>
    public Bounds grown(float margin) => new(min - new Vector2(margin), max + new Vector2(margin));
}
