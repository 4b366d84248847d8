/*
 * Builds the factory's music: two custom instruments, a Tune that plays its bass and lead on them,
 * and a Template that loops the Tune on the music bus. The instruments are properties that make a
 * new Instrument at each read, and the Tune reads each of them once while it is being initialised.
 * The Tune then arranges two four-bar sections into sixteen bars, and the Template is made from
 * the finished Tune.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The factory's fight: a machine groove in C minor, its bass a clanking sixteenth-note press line with the
/// flat second of the Phrygian leaning on it, a lead like a warning siren, and a breakdown where the line stops and
/// only the hammers keep time before the press starts again.</summary>
public static class FactoryMusic
{
    /// <summary>A narrow pulse with a quick bright blip and no tail: a bass that sounds like metal on metal.</summary>
    static Instrument pressBass =>
        new("pressBass")
        {
            layers =
            [
                new Tone
                {
                    // Carries the clank: the low-pass sweep falls from 2600 to 420 in 0.15, so a
                    // note starts bright and dulls at once. The sine layer below has pitch 0.5, an
                    // octave down, and gives the weight: where the line says C2, it sounds C1.
                    wave = Waveform.square,
                    pitch = 1f,
                    pulseWidth = 0.2f,
                    envelope = new(0.002f, 0.12f, 0.4f, 0.03f),
                    filter = ToneFilter.lowPass(new Sweep(2600f, 420f, 0.15f), 1.6f),
                },
                new Tone
                {
                    wave = Waveform.sine,
                    pitch = 0.5f,
                    envelope = new(0.002f, 0.15f, 0.7f, 0.04f),
                    volume = 0.8f,
                },
            ],
            volume = 0.75f,
            gate = 0.6f,
        };

    /// <summary>Two saws a little apart that wail like a siren.</summary>
    static Instrument sirenLead =>
        new("sirenLead")
        {
            layers =
            [
                new Tone
                {
                    // Both saws come from this one layer through detune; the second layer is a
                    // quiet triangle an octave up, not the other saw.
                    wave = Waveform.saw,
                    pitch = 1f,
                    detune = 12f,
                    envelope = new(0.02f, 0.2f, 0.7f, 0.12f),
                    vibrato = 0.25f,
                    vibratoRate = 6.5f,
                    filter = ToneFilter.lowPass(3000f),
                },
                new Tone
                {
                    wave = Waveform.triangle,
                    pitch = 2f,
                    envelope = new(0.02f, 0.2f, 0.5f, 0.12f),
                    volume = 0.3f,
                },
            ],
            volume = 0.42f,
        };

    /// <summary>
    /// The instruments may stand anywhere in the class, since they are properties and not fields.
    /// When the loop wraps, the closing press runs into the two opening ones, so press is heard
    /// three times between breakdowns.
    /// </summary>
    public static readonly Tune factory = new("music_level_factory")
    {
        tempo = 126f,
        bass = pressBass,
        lead = sirenLead,
        sections =
        [
            new Section("press", bars: 4)
            {
                // The press bass has a note on each of its 64 steps, against 15 in breakdown,
                // which is what makes the line seem to stop. Chord lengths may differ as long as
                // they fill the section: 16+8+8+16+16 = 64. The Db chord covers the second half of
                // bar two.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x ..x. x..x ..x. ",
                    [Drum.snare] = ".... x... .... x..x ",
                    [Drum.hat] = "xxxx xxxx xxxx xxxx ",
                    [Drum.clap] = ".... x... .... x... ",
                },
                bass = """
                    C2 C2 C3 C2 Db2 C2 G1 C2 C2 C2 C3 C2 Bb1 C2 G1 Bb1
                    C2 C2 C3 C2 Db2 C2 G1 C2 C2 C2 C3 C2 Eb2 Db2 C2 G1
                    Ab1 Ab1 Ab2 Ab1 G1 Ab1 Eb1 Ab1 Ab1 Ab1 Ab2 Ab1 G1 F1 Eb1 F1
                    G1 G1 G2 G1 Ab1 G1 D2 G1 G1 G1 G2 G1 B1 D2 B1 G1
                    """,
                chords = "Cm:16 Cm:8 Db:8 Ab:16 G:16",
                tune = """
                    C5:3 Eb5:1 G5:4 F5:2 Eb5:2 Db5:4
                    C5:3 Eb5:1 G5:4 Ab5:2 G5:2 Eb5:4
                    Ab5:4 G5:2 F5:2 Eb5:4 C5:4
                    D5:2 B4:2 G4:4 B4:2 D5:2 G5:4
                    """,
            },
            new Section("breakdown", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... x... .... ",
                    [Drum.tom] = "..x. ..x. ..x. x.xx ",
                    [Drum.openHat] = "..x. ..x. ..x. ..x. ",
                    [Drum.clap] = ".... x... .... x... ",
                },
                bass = """
                    C2 . . . . . . . C2 . . . Db2 . . .
                    Bb1 . . . . . . . Bb1 . . . Ab1 . . .
                    Ab1 . . . . . . . Ab1 . . . G1 . . .
                    G1 . . . G1 . . . G1 . G1 . B1 . D2 .
                    """,
                chords = "Cm:16 Bbm:16 Ab:16 G:16",
                tune = """
                    G4:6 Ab4:2 G4:8
                    F4:6 Eb4:2 Db4:8
                    C4:4 Eb4:4 Ab4:4 C5:4
                    B4:4 D5:4 G5:8
                    """,
            },
        ],
        order = ["press", "press", "breakdown", "press"],
    };

    /// <summary>
    /// Reads factory while the static fields are being initialised, so it has to be declared after
    /// it.
    /// </summary>
    public static readonly Template factoryLoop = AudioSource.template(factory, 0.7f, loop: true, bus: AudioBus.music);
}
