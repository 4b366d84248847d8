namespace Plorv.Engine;

/// <summary>One layer of a sound: an oscillator with its envelope, pitch sweep, filter and place in the stereo field.
/// Times are seconds from the start of the sound.</summary>
public sealed record Tone
{
    public Waveform wave { get; init; } = Waveform.sine;

    /// <summary>When the tone begins.</summary>
    public float start { get; init; }

    /// <summary>How long the gate stays open; the envelope's release follows.</summary>
    public float duration { get; init; } = 0.1f;

    /// <summary>Hz. In an instrument, a ratio to the note played (1: the note, 2: an octave up).</summary>
    public Sweep pitch { get; init; } = 440f;

    public Envelope envelope { get; init; } = Envelope.pluck;

    public float volume { get; init; } = 1f;

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float pan { get; init; }

    public ToneFilter? filter { get; init; }

    /// <summary>Depth of a pitch wobble in semitones, at <see cref="vibratoRate"/> Hz.</summary>
    public float vibrato { get; init; }

    public float vibratoRate { get; init; } = 6f;

    /// <summary>Share of a square wave's cycle spent high (0.5: even).</summary>
    public float pulseWidth { get; init; } = 0.5f;

    /// <summary>Cents of a second, detuned oscillator beside the first, for width; 0 for none.</summary>
    public float detune { get; init; }

    /// <summary>When the tone has faded out.</summary>
    public float end => start + duration + envelope.release;
}
