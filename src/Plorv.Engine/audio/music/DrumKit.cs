/*
 * Maps drums to the recipes a tune strikes. Tune.renderSamples renders each recipe in the kit
 * once, then adds the finished samples into the loop at every hit, so two hits of one drum differ
 * only in level. Strikes are summed and never cut each other off, so a long sound rings on under
 * the hits that follow it.
 */
namespace Plorv.Engine;

/// <summary>The sound of each drum, rendered once per tune and struck wherever a pattern says.</summary>
public sealed record DrumKit
{
    /// <summary>
    /// A drum missing here is skipped without an error when a pattern names it. A recipe costs a
    /// render in each tune using the kit, even if no pattern strikes it.
    /// </summary>
    public required IReadOnlyDictionary<Drum, SoundRecipe> sounds { get; init; }

    /// <summary>
    /// Multiplies the hit's velocity, on top of the recipe's own volume: a soft "o" hit comes to
    /// 0.5 * 0.9 = 0.45.
    /// </summary>
    public float volume { get; init; } = 0.9f;

    /// <summary>
    /// Built once and shared by the tunes that set no kit of their own. In each tone the envelope
    /// is given the same length as the duration, so change the two together. The clap is three
    /// noise bursts starting at 0, 11 and 22 ms; the first two last 12 ms and so just overlap the
    /// next, and the last rings for 140 ms.
    /// </summary>
    public static DrumKit standard { get; } =
        new()
        {
            sounds = new Dictionary<Drum, SoundRecipe>
            {
                [Drum.kick] = new("kick")
                {
                    tones =
                    [
                        new Tone
                        {
                            // The fall in pitch makes the thump; the 10 ms noise tone after it
                            // adds only the click at the start.
                            pitch = new Sweep(160f, 45f, 0.4f),
                            duration = 0.28f,
                            envelope = Envelope.hit(0.28f),
                        },
                        new Tone
                        {
                            wave = Waveform.noise,
                            pitch = 48000f,
                            duration = 0.01f,
                            envelope = Envelope.hit(0.01f),
                            filter = ToneFilter.lowPass(3000f),
                            volume = 0.3f,
                        },
                    ],
                    volume = 0.9f,
                },
                [Drum.snare] = new("snare")
                {
                    tones =
                    [
                        new Tone
                        {
                            // The noise outlasts the pitched tone below, 180 ms against 80 ms, so
                            // the tail of the snare is noise alone.
                            wave = Waveform.noise,
                            pitch = 48000f,
                            duration = 0.18f,
                            envelope = Envelope.hit(0.18f),
                            filter = ToneFilter.bandPass(new Sweep(3500f, 1800f), 0.8f),
                        },
                        new Tone
                        {
                            wave = Waveform.triangle,
                            pitch = new Sweep(260f, 170f),
                            duration = 0.08f,
                            envelope = Envelope.hit(0.08f),
                            volume = 0.7f,
                        },
                    ],
                    volume = 0.6f,
                },
                [Drum.hat] = new("hat")
                {
                    tones =
                    [
                        new Tone
                        {
                            // At 40 ms this ends well within one step at the default tempo (125
                            // ms), so hats on every step stay apart.
                            wave = Waveform.noise,
                            pitch = 48000f,
                            duration = 0.04f,
                            envelope = Envelope.hit(0.04f),
                            filter = ToneFilter.highPass(7000f),
                        },
                    ],
                    volume = 0.25f,
                },
                [Drum.openHat] = new("openHat")
                {
                    tones =
                    [
                        new Tone
                        {
                            // Much like the closed hat but 250 ms long, which is two steps at the
                            // default tempo; a closed hat struck meanwhile does not silence it.
                            wave = Waveform.noise,
                            pitch = 48000f,
                            duration = 0.25f,
                            envelope = Envelope.hit(0.25f),
                            filter = ToneFilter.highPass(6500f),
                        },
                    ],
                    volume = 0.25f,
                },
                [Drum.clap] = new("clap")
                {
                    tones =
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .Select(i => new Tone
                            {
                                wave = Waveform.noise,
                                pitch = 48000f,
                                start = i * 0.011f,
                                duration = i == 2 ? 0.14f : 0.012f,
                                envelope = Envelope.hit(i == 2 ? 0.14f : 0.012f),
                                filter = ToneFilter.bandPass(1400f, 1.2f),
                            }),
                    ],
                    volume = 0.5f,
                },
                [Drum.tom] = new("tom")
                {
                    tones =
                    [
                        new Tone
                        {
                            // Sweeps like the kick but ends at 110 rather than 45, so it stays
                            // audibly higher.
                            pitch = new Sweep(180f, 110f),
                            duration = 0.3f,
                            envelope = Envelope.hit(0.3f),
                        },
                    ],
                    volume = 0.6f,
                },
            },
        };
}
