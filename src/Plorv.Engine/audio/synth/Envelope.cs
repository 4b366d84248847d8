namespace Plorv.Engine;

/// <summary>How loud a tone is over time, in seconds: it rises over <paramref name="attack"/>, falls over
/// <paramref name="decay"/> to the <paramref name="sustain"/> level (0 to 1) while the gate is open, then fades out over
/// <paramref name="release"/>.</summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Struck and dying away, like a plucked string or a blip.</summary>
    public static Envelope pluck => new(0.002f, 0.15f, 0f, 0.02f);

    /// <summary>Held while the gate is open, for pads and long notes.</summary>
    public static Envelope held => new(0.01f, 0.1f, 0.8f, 0.08f);

    /// <summary>A hit that dies over the given seconds.</summary>
    public static Envelope hit(float decay) => new(0.001f, decay, 0f, 0.005f);

    /// <summary>The level at t seconds of a gate that stays open for <paramref name="gate"/> seconds.</summary>
    public float level(float t, float gate)
    {
        if (t < 0f)
            return 0f;
        if (t <= gate)
            return gated(t);
        if (release <= 0f)
            return 0f;
        var r = (t - gate) / release;
        if (r >= 1f)
            return 0f;
        var fall = 1f - r;
        return gated(gate) * fall * fall;
    }

    float gated(float t)
    {
        if (t < attack)
            return t / attack;
        if (decay <= 0f)
            return sustain;
        var d = (t - attack) / decay;
        if (d >= 1f)
            return sustain;
        var fall = 1f - d;
        return sustain + (1f - sustain) * fall * fall;
    }
}
