namespace Plorv.Engine;

/// <summary>A little reverberation: <paramref name="size"/> 0 (a cupboard) to 1 (a hangar), <paramref name="mix"/>
/// the share of the reflected sound, <paramref name="damping"/> how much the walls soak up highs.</summary>
public readonly record struct Room(float size = 0.3f, float mix = 0.15f, float damping = 0.5f)
{
    public static Room small => new(0.2f, 0.12f, 0.6f);

    public static Room hall => new(0.7f, 0.22f, 0.4f);

    internal float feedback => 0.7f + 0.27f * Mathx.clamp01(size);

    /// <summary>Seconds until the reflections have died by 60 dB.</summary>
    public float tail => 0.033f * 3f / -MathF.Log10(feedback);
}
