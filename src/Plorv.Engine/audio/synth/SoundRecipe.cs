namespace Plorv.Engine;

/// <summary>A short sound: layered tones, then a little room or echo, levelled to its <see cref="volume"/>.</summary>
public sealed class SoundRecipe(string name) : SoundDesign(name)
{
    public Tone[] tones { get; init; } = [];

    public Room? room { get; init; }

    public Echo? echo { get; init; }

    /// <summary>The peak level of the rendered sound, 0 to 0.95.</summary>
    public float volume { get; init; } = 0.8f;

    /// <summary>Varies the noise between recipes that are otherwise alike.</summary>
    public uint seed { get; init; }

    /// <summary>Rendered as a loop, for a source that repeats it: the sound ends where its last gate closes, and the
    /// releases and the room's tail run round into its start, so that a held drone goes on across the seam instead of
    /// fading to nothing there.</summary>
    public bool loops { get; init; }

    public override float length
    {
        get
        {
            if (loops)
                return tones.Length == 0 ? 0f : tones.Max(t => t.start + t.duration);
            var end = tones.Length == 0 ? 0f : tones.Max(t => t.end);
            var tail = MathF.Max(room is { mix: > 0f } r ? r.tail * 0.5f : 0f, echo is { mix: > 0f } e ? e.tail : 0f);
            return end + tail;
        }
    }

    protected internal override float[] renderSamples()
    {
        var stereo = new float[frames * 2];
        var baseSeed = NoiseSource.seedOf(name, seed);
        for (var i = 0; i < tones.Length; i++)
        {
            var tone = tones[i];
            var startFrame = AudioClip.framesFor(tone.start);
            ToneRenderer.add(
                stereo,
                tone,
                startFrame,
                tone.duration,
                1f,
                1f,
                baseSeed + (uint)i * 7919u,
                circular: loops
            );
        }
        SignalChain.applySpace(stereo, room, echo, circular: loops);
        SignalChain.normalise(stereo, volume);
        if (!loops)
            SignalChain.fadeOutEnd(stereo);
        return stereo;
    }
}
