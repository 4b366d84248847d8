/*
 * Gathers stateless float and vector helpers for clamping, interpolating, wrapping, easing and
 * culture-independent number text. Most of the scalar range handling rests on clamp, which lets
 * NaN through because both of its comparisons fail. The one helper that needs memory between
 * calls, smoothDamp, keeps it in the caller's velocity, so pass the same variable back each step.
 */
using System.Globalization;

namespace Plorv.Engine;

/// <summary>Number helpers that behave the same on every machine.</summary>
public static class Mathx
{
    public const float deg2Rad = MathF.PI / 180f;
    public const float rad2Deg = 180f / MathF.PI;

    /// <summary>Numbers parse and print in this one culture, whatever the player's locale.</summary>
    public static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    /// <summary>Clamps without throwing when min exceeds max: the min bound wins, then the max.</summary>
    public static float clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float clamp01(float value) => clamp(value, 0f, 1f);

    public static float lerp(float a, float b, float t) => a + (b - a) * clamp01(t);

    public static float lerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero. Descending ranges work: from 10 to 0, the
    /// value 2.5 gives 0.75.
    /// </summary>
    public static float inverseLerp(float a, float b, float value) => a == b ? 0f : clamp01((value - a) / (b - a));

    public static float moveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>
    /// Floor makes negative input wrap upward: -30 with length 360 gives 330. The clamp catches
    /// rounding, which can still return length itself.
    /// </summary>
    public static float repeat(float t, float length) =>
        length == 0 ? 0 : clamp(t - MathF.Floor(t / length) * length, 0f, length);

    public static float pingPong(float t, float length)
    {
        // One cycle is there and back, hence twice the length. With length 3, t = 4 gives 3 - 1 =
        // 2.
        t = repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>From one value to another along an S curve that leaves and arrives flat; t is clamped to 0..1.</summary>
    public static float smoothStep(float from, float to, float t)
    {
        t = clamp01(t);
        return from + (to - from) * (t * t * (3f - 2f * t));
    }

    /// <summary>Critically damped spring toward a target; a zero or negative smooth time snaps to it.</summary>
    public static float smoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (smoothTime <= 0f || deltaTime <= 0f)
        {
            // With no time elapsed but a positive smooth time, value and velocity both stay as
            // they were.
            if (smoothTime <= 0f)
            {
                velocity = 0f;
                return target;
            }
            return current;
        }
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e to the power -x and stays between 0 and 1 however long the step is. From
        // 0 to 10 at rest, smooth time 0.5 and step 0.25 give x = 1, a factor of about 0.368 and a
        // result of about 2.63.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step reached or passed the target from either side; it then lands exactly
        // there with zero velocity, so it cannot overshoot.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = (result - target) / deltaTime;
        }
        return result;
    }

    /// <summary>
    /// Each axis springs separately, so one may settle while the others still move.
    /// </summary>
    public static Vector3 smoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            smoothDamp(current.X, target.X, ref vx, smoothTime, dt),
            smoothDamp(current.Y, target.Y, ref vy, smoothTime, dt),
            smoothDamp(current.Z, target.Z, ref vz, smoothTime, dt)
        );
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    public static Vector3 lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, clamp01(t));

    public static Vector3 moveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var length = delta.Length();
        // The zero-length test matters when maxDistance is negative, where dividing would give
        // NaN.
        return length <= maxDistance || length == 0f ? target : current + delta / length * maxDistance;
    }

    /// <summary>The unit vector along v, or zero for a zero vector.</summary>
    public static Vector3 normalized(Vector3 v)
    {
        var length = v.Length();
        // Vectors of length 1e-5 or less also become exactly zero, which Rotations compares
        // against to choose its fallbacks.
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>
    /// Throws on malformed text, where tryParse returns false. Exponents are accepted but thousands
    /// separators are not, so "1,5" is rejected, not read as 15.
    /// </summary>
    public static float parse(string text) => float.Parse(text, NumberStyles.Float, culture);

    public static bool tryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, culture, out value);

    public static string print(float value) => value.ToString(culture);

    public static string print(int value) => value.ToString(culture);
}
