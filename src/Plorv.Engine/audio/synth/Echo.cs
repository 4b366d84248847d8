namespace Plorv.Engine;

/// <summary>Repeats of the sound every <paramref name="delay"/> seconds, each <paramref name="feedback"/> times the
/// last, alternating left and right.</summary>
public readonly record struct Echo(float delay = 0.18f, float feedback = 0.35f, float mix = 0.3f)
{
    /// <summary>Seconds until the repeats have died by 60 dB.</summary>
    public float tail =>
        feedback <= 0f ? delay : delay * MathF.Log(0.001f) / MathF.Log(Mathx.clamp(feedback, 0.01f, 0.95f));
}
