namespace Plorv.Engine;

/// <summary>Rotations in degrees, applied z, then x, then y, as a side-view game expects of Euler angles.</summary>
public static class Rotations
{
    public static Quaternion euler(float x, float y, float z) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Mathx.deg2Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Mathx.deg2Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Mathx.deg2Rad);

    public static Quaternion euler(Vector3 degrees) => euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion aroundZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathx.deg2Rad);

    /// <summary>Euler angles in degrees, each in 0 to 360, of the same convention as <see cref="euler(float,float,float)"/>.</summary>
    public static Vector3 toEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Rows of System.Numerics matrices are the images of the axes.
        var sinX = -m.M32;
        sinX = Mathx.clamp(sinX, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y,
            z;
        if (MathF.Abs(sinX) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0f;
        }
        return new Vector3(wrap(x * Mathx.rad2Deg), wrap(y * Mathx.rad2Deg), wrap(z * Mathx.rad2Deg));
    }

    static float wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees < 0f)
            degrees += 360f;
        return MathF.Abs(degrees - 360f) < 1e-3f ? 0f : degrees;
    }

    /// <summary>A rotation that turns the forward axis (z) toward <paramref name="forward"/> with up near <paramref name="up"/>.
    /// Zero or parallel vectors fall back to a sensible axis instead of failing.</summary>
    public static Quaternion lookRotation(Vector3 forward, Vector3 up)
    {
        var f = Mathx.normalized(forward);
        if (f == Vector3.Zero)
            return Quaternion.Identity;
        var u = Mathx.normalized(up);
        if (u == Vector3.Zero || MathF.Abs(Vector3.Dot(f, u)) > 0.9999f)
            u = MathF.Abs(f.Y) < 0.9999f ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Normalize(Vector3.Cross(u, f));
        var trueUp = Vector3.Cross(f, right);
        var m = new Matrix4x4(
            right.X,
            right.Y,
            right.Z,
            0,
            trueUp.X,
            trueUp.Y,
            trueUp.Z,
            0,
            f.X,
            f.Y,
            f.Z,
            0,
            0,
            0,
            0,
            1
        );
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The shortest rotation that takes direction <paramref name="from"/> to <paramref name="to"/>;
    /// opposite vectors turn about an axis at right angles, zero vectors give no rotation.</summary>
    public static Quaternion fromTo(Vector3 from, Vector3 to)
    {
        var a = Mathx.normalized(from);
        var b = Mathx.normalized(to);
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Quaternion.Identity;
        var dot = Vector3.Dot(a, b);
        if (dot > 0.99999f)
            return Quaternion.Identity;
        if (dot < -0.99999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(Vector3.UnitY, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(c, 1f + dot));
    }

    public static Vector3 rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);
}
