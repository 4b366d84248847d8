namespace Plorv.Engine;

/// <summary>A value that moves from <paramref name="from"/> to <paramref name="to"/> over a tone's gate, evenly in ratio
/// (as pitch and cutoff are heard). <paramref name="shape"/> above 1 lingers near the start, below 1 leaves it quickly.
/// A plain number converts to a value that stays put.</summary>
public readonly record struct Sweep(float from, float to, float shape = 1f)
{
    public static implicit operator Sweep(float constant) => new(constant, constant);

    /// <summary>The value at t, 0 to 1 of the gate (held beyond it).</summary>
    public float at(float t)
    {
        if (from == to)
            return from;
        var x = MathF.Pow(Mathx.clamp01(t), shape <= 0f ? 1f : shape);
        if (from > 0f && to > 0f)
            return from * MathF.Pow(to / from, x);
        return from + (to - from) * x;
    }

    /// <summary>The same sweep with both ends multiplied.</summary>
    public Sweep times(float factor) => new(from * factor, to * factor, shape);
}
