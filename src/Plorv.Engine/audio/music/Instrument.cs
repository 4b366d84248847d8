/*
 * Describes a voice as a stack of tones that Tune.playPart adds for every note, or for every note
 * of a chord. A layer's pitch multiplies the note's frequency, so 1 is the note itself, 2 the
 * octave above and 0.5 the octave below. The presets are built anew on each read, so keep the
 * result if the same instance is needed.
 */
namespace Plorv.Engine;

/// <summary>How a part of a tune sounds: tones whose pitch is a ratio to the note played; the gate lasts as long as the
/// note is held.</summary>
public sealed record Instrument(string name)
{
    /// <summary>
    /// With no layers the instrument is silent, as playPart has nothing to add.
    /// </summary>
    public Tone[] layers { get; init; } = [];

    /// <summary>
    /// Applies to the whole stack, on top of each layer's own volume.
    /// </summary>
    public float volume { get; init; } = 1f;

    /// <summary>Share of a held note's length that the gate stays open, so that repeated notes are heard apart.</summary>
    public float gate { get; init; } = 0.85f;

    public static Instrument bass =>
        new("bass")
        {
            layers =
            [
                new Tone
                {
                    // The filter closes from 1400 to 380, giving a bright start and a darker body.
                    // The sine below sounds an octave under the note: 55 Hz for A2 at 110 Hz.
                    wave = Waveform.saw,
                    pitch = 1f,
                    envelope = new(0.004f, 0.25f, 0.55f, 0.05f),
                    filter = ToneFilter.lowPass(new Sweep(1400f, 380f, 0.5f), 1.2f),
                },
                new Tone
                {
                    wave = Waveform.sine,
                    pitch = 0.5f,
                    envelope = new(0.004f, 0.2f, 0.8f, 0.05f),
                    volume = 0.7f,
                },
            ],
            volume = 0.8f,
        };

    /// <summary>
    /// A chord of four notes sounds eight tones at once, two layers for each, which is why the
    /// volume is so much lower than that of the other presets.
    /// </summary>
    public static Instrument pad =>
        new("pad")
        {
            layers =
            [
                new Tone
                {
                    // The two layers are panned to opposite sides by the same amount, which widens
                    // the pad.
                    wave = Waveform.saw,
                    pitch = 1f,
                    detune = 9f,
                    envelope = new(0.06f, 0.4f, 0.7f, 0.25f),
                    filter = ToneFilter.lowPass(1600f),
                    pan = -0.3f,
                },
                new Tone
                {
                    wave = Waveform.triangle,
                    pitch = 2f,
                    envelope = new(0.08f, 0.4f, 0.6f, 0.25f),
                    volume = 0.4f,
                    pan = 0.3f,
                },
            ],
            volume = 0.22f,
            gate = 0.95f,
        };

    public static Instrument lead =>
        new("lead")
        {
            layers =
            [
                new Tone
                {
                    // This layer carries the note; the quieter sine an octave up has a pluck
                    // envelope and colours mainly the attack.
                    wave = Waveform.square,
                    pitch = 1f,
                    pulseWidth = 0.3f,
                    envelope = new(0.005f, 0.15f, 0.6f, 0.08f),
                    vibrato = 0.12f,
                    vibratoRate = 5.5f,
                    filter = ToneFilter.lowPass(3600f),
                },
                new Tone
                {
                    wave = Waveform.sine,
                    pitch = 2f,
                    envelope = Envelope.pluck,
                    volume = 0.25f,
                },
            ],
            volume = 0.5f,
        };
}
