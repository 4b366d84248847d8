using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The arcs of the blobs, as curves over curve time 0 to 1 (the blob scales the rate to each arc's length).
/// The rise slows to a stop at its apex; the falls start still and speed up, about as gravity would for the usual arc
/// heights; the lift and split arcs first pop up (values below 0) and then fall. A curve is never changed once made, so
/// every blob flies the same few: a crowd's thousand arcs read a few keys that stay in the cache.</summary>
public static class BlobCurves
{
    /// <summary>Depth of a fall from the apex over the usual arc height: how far past 1 a ballistic fall would run.</summary>
    const float apexFallRatio = 1.65f;

    /// <summary>A rising arc that slows to a stop at 1: a thrown ball's height.</summary>
    public static Curve rise { get; } = new(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1, 0, 0));

    /// <summary>A fall from rest that speeds up, reaching the floor long before its end.</summary>
    public static Curve fall { get; } = fallingFrom(apexFallRatio);

    /// <summary>A roof contact: falling from rest toward a target 1800 below.</summary>
    public static Curve roofHit { get; } = fallingFrom(2.4f);

    /// <summary>A lifting hit: a hop of about a tenth of the arc's depth, then a fall.</summary>
    public static Curve bulletHit { get; } = popThenFall(1.2f, 4f);

    static readonly Curve[] splits = [.. Enumerable.Range(1, 4).Select(stage => popThenFall(1.3f + 0.15f * stage, 4f))];

    /// <summary>A split child's first arc, stages 1 to 4: a pop up, larger for a larger child, then a fall toward 1800
    /// below.</summary>
    public static Curve split(int stage) => splits[stage - 1];

    /// <summary>Gives a bouncing blob, a boss too, every arc it flies: the rise and fall, the lift and roof arcs, and
    /// its children's first arcs by stage.</summary>
    public static T withArcs<T>(T blob)
        where T : Enemy_BouncingBlob_Base
    {
        blob.easeInGraphY = rise;
        blob.easeOutGraphY = fall;
        blob.bulletHitGraph = bulletHit;
        blob.roofHitGraph = roofHit;
        blob.splitGraphStage1 = split(1);
        blob.splitGraphStage2 = split(2);
        blob.splitGraphStage3 = split(3);
        blob.splitGraphStage4 = split(4);
        return blob;
    }

    /// <summary>v(u) = ratio × u², held at 1 once reached.</summary>
    static Curve fallingFrom(float ratio)
    {
        var end = MathF.Sqrt(1 / ratio);
        return new(
            new CurveKey(0, 0, 0, 0),
            new CurveKey(end / 2, 0.25f, ratio * end, ratio * end),
            new CurveKey(end, 1, 2 * ratio * end, 0)
        );
    }

    /// <summary>v(u) = −a u + b u², held at 1 once reached: up first, lowest at a / 2b.</summary>
    static Curve popThenFall(float a, float b)
    {
        var top = a / (2 * b);
        var end = (a + MathF.Sqrt(a * a + 4 * b)) / (2 * b);
        return new(
            new CurveKey(0, 0, -a, -a),
            new CurveKey(top, -a * a / (4 * b), 0, 0),
            new CurveKey(end, 1, 2 * b * end - a, 0)
        );
    }
}
