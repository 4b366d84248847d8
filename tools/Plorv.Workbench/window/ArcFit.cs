using System.Numerics;

namespace Plorv.Workbench;

/// <summary>One blob's flight since its last bounce, as the eye follows it: the places it was seen at, fitted with a
/// straight run across and a fall down, so that a picture's few units of doubt do not become a wild speed. A bounce
/// (a place far from where the fitted arc leads) starts a new arc.</summary>
public sealed class ArcFit
{
    /// <summary>Farther than this from the arc's lead, in world units, the blob has bounced.</summary>
    const float bounced = 45;

    /// <summary>The fewest places that give a fall of its own, and the most kept.</summary>
    const int fewestForFall = 4,
        mostKept = 10;

    /// <summary>Falls outside these are a bad fit, in world units a second squared.</summary>
    const float leastFall = 400,
        mostFall = 3000;

    readonly List<(float t, Vector2 at)> seen = [];

    /// <summary>The fall assumed while an arc is too short to give its own: that of the blobs seen so far.</summary>
    public float usualFall { get; set; } = 1500;

    /// <summary>Adds a place seen at <paramref name="seconds"/> and returns where the blob is, its speed and its
    /// fall by the arc; null while one place is all this arc has.</summary>
    public (Vector2 at, Sight.Motion motion, bool ownFall)? add(float seconds, Vector2 at)
    {
        if (seen.Count >= 2 && fit(seconds) is { } lead && Vector2.Distance(lead.at, at) > bounced)
            seen.Clear();
        seen.Add((seconds, at));
        if (seen.Count > mostKept)
            seen.RemoveAt(0);
        return seen.Count >= 2 ? fit(seconds) : null;
    }

    /// <summary>The arc's place and motion at <paramref name="now"/>: across, a least-squares line; down, a
    /// least-squares parabola once enough places are known, else a line bent by the usual fall.</summary>
    (Vector2 at, Sight.Motion motion, bool ownFall)? fit(float now)
    {
        var n = seen.Count;
        var (st, stt, sx, stx) = (0f, 0f, 0f, 0f);
        foreach (var (t0, p) in seen)
        {
            var t = t0 - now;
            (st, stt, sx, stx) = (st + t, stt + t * t, sx + p.X, stx + t * p.X);
        }
        var spread = n * stt - st * st;
        if (spread < 1e-6f)
            return null;
        var vx = (n * stx - st * sx) / spread;
        var x = (sx - vx * st) / n;
        if (n >= fewestForFall && parabola(now) is { } arc && arc.fall is >= leastFall and <= mostFall)
            return (new(x, arc.y), new(new(vx, arc.vy), arc.fall), true);
        // With the usual fall taken out, what is left of the height is a line.
        var (sy, sty) = (0f, 0f);
        foreach (var (t0, p) in seen)
        {
            var t = t0 - now;
            var y = p.Y + 0.5f * usualFall * t * t;
            (sy, sty) = (sy + y, sty + t * y);
        }
        var vy = (n * sty - st * sy) / spread;
        return (new(x, (sy - vy * st) / n), new(new(vx, vy), usualFall), false);
    }

    /// <summary>y = a + b t + c t², fitted by least squares (t from <paramref name="now"/>).</summary>
    (float y, float vy, float fall)? parabola(float now)
    {
        double s0 = 0,
            s1 = 0,
            s2 = 0,
            s3 = 0,
            s4 = 0,
            y0 = 0,
            y1 = 0,
            y2 = 0;
        foreach (var (t0, p) in seen)
        {
            double t = t0 - now,
                tt = t * t;
            (s0, s1, s2, s3, s4) = (s0 + 1, s1 + t, s2 + tt, s3 + tt * t, s4 + tt * tt);
            (y0, y1, y2) = (y0 + p.Y, y1 + t * p.Y, y2 + tt * p.Y);
        }
        var det = s0 * (s2 * s4 - s3 * s3) - s1 * (s1 * s4 - s3 * s2) + s2 * (s1 * s3 - s2 * s2);
        if (Math.Abs(det) < 1e-9)
            return null;
        var a = (y0 * (s2 * s4 - s3 * s3) - s1 * (y1 * s4 - s3 * y2) + s2 * (y1 * s3 - s2 * y2)) / det;
        var b = (s0 * (y1 * s4 - y2 * s3) - y0 * (s1 * s4 - s3 * s2) + s2 * (s1 * y2 - y1 * s2)) / det;
        var c = (s0 * (s2 * y2 - s3 * y1) - s1 * (s1 * y2 - s2 * y1) + y0 * (s1 * s3 - s2 * s2)) / det;
        return ((float)a, (float)b, (float)(-2 * c));
    }
}
