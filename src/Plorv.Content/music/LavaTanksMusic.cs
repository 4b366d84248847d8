/*
 * Builds the lava tanks' music: a custom lead instrument, a Tune of three four-bar sections that
 * uses it, and a Template that loops the Tune on the music bus. Simmer is played twice, before
 * boil and again before erupt, so the sixteen bars rise, fall back and rise higher. The lead is
 * made when the Tune's initialiser reads the property, and the Template is built from the Tune
 * after that.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The lava tanks' fight: a heavy half-time E Phrygian stomp that starts to boil, then erupts on toms, with a
/// hot, buzzing lead over it.</summary>
public static class LavaTanksMusic
{
    /// <summary>Two detuned saws through a closing filter, an octave of square under them: a lead that sounds hot.</summary>
    static Instrument scorchLead =>
        new("scorchLead")
        {
            layers =
            [
                new Tone
                {
                    // One layer gives both saws, spread by detune. Its low-pass closes from 3200
                    // to 1500 over 0.4, so long notes darken as they are held while short ones
                    // stay bright. The square at pitch 0.5 sounds an octave lower, E3 under a
                    // written E4, and the two layers are panned 0.15 to opposite sides to keep
                    // them apart.
                    wave = Waveform.saw,
                    pitch = 1f,
                    detune = 7f,
                    envelope = new(0.01f, 0.2f, 0.55f, 0.1f),
                    vibrato = 0.15f,
                    vibratoRate = 4.5f,
                    filter = ToneFilter.lowPass(new Sweep(3200f, 1500f, 0.4f), 1.4f),
                    pan = -0.15f,
                },
                new Tone
                {
                    wave = Waveform.square,
                    pitch = 0.5f,
                    pulseWidth = 0.4f,
                    envelope = new(0.01f, 0.25f, 0.4f, 0.1f),
                    filter = ToneFilter.lowPass(1800f),
                    volume = 0.35f,
                    pan = 0.15f,
                },
            ],
            volume = 0.4f,
        };

    /// <summary>
    /// Only the lead is replaced; bass is left unset. Boil and erupt both end on a B chord, whose
    /// D# leads up to E, so either can be followed by simmer and the loop closes smoothly. An entry
    /// in order has to match a section's name exactly.
    /// </summary>
    public static readonly Tune lavaTanks = new("music_level_lava_tanks")
    {
        tempo = 100f,
        lead = scorchLead,
        sections =
        [
            new Section("simmer", bars: 4)
            {
                // The half-time feel comes from a single snare on step 9 of the bar; boil and
                // erupt move it to steps 5 and 13, which seems to double the pace although the
                // tempo stays at 100. In bar four the chords split 8+8, F then E, but the bass
                // already drops to E1 on step 7, two steps ahead of the chord. Erupt fills all 64
                // bass steps, where simmer leaves gaps.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... ..x. .x.. ",
                    [Drum.snare] = ".... .... x... .... ",
                    [Drum.hat] = "x.x. x.x. x.x. x.xo ",
                    [Drum.tom] = ".... .... .... ..xx ",
                },
                bass = """
                    E1 . E1 E2 . E1 F1 . E1 . E1 E2 . G1 F1 .
                    C2 . C2 C3 . C2 B1 . C2 . C2 C3 . B1 A1 .
                    D2 . D2 D3 . D2 C2 . D2 . D2 D3 . C2 B1 .
                    F1 . F1 F2 . F1 E1 . E1 . E1 E2 G#1 . B1 .
                    """,
                chords = "Em:16 C:16 D:16 F:8 E:8",
                tune = """
                    E4:3 F4:1 G4:4 B4:4 A4:2 G4:2
                    C5:6 B4:2 G4:4 E4:4
                    D5:3 C5:1 B4:4 A4:2 B4:2 D5:4
                    C5:4 B4:4 G#4:6 .:2
                    """,
            },
            new Section("boil", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x.x. ..x. x.x. ..x. ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "xoxo xoxo xoxo xoxx ",
                    [Drum.clap] = ".... .... .... x... ",
                },
                bass = """
                    E1 . E2 E1 . E1 G1 . F1 . F2 F1 . F1 A1 .
                    E1 . E2 E1 . E1 B1 . D2 . D3 D2 . D2 A1 .
                    C2 . C3 C2 . C2 G1 . C2 . C3 C2 E2 . G2 .
                    B1 . B2 B1 . B1 F#1 . B1 . B2 B1 D#2 . F#2 .
                    """,
                chords = "Em:8 F:8 Em:8 D:8 C:16 B:16",
                tune = """
                    B4:2 C5:2 B4:2 G4:2 A4:2 C5:2 A4:2 F4:2
                    G4:4 E4:4 F#4:4 A4:4
                    G4:2 C5:2 E5:4 D5:2 C5:2 G4:4
                    F#4:4 D#5:4 B4:6 .:2
                    """,
            },
            new Section("erupt", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x.x. x.x. x.x. x.x. ",
                    [Drum.snare] = ".... x... .... x.x. ",
                    [Drum.hat] = "x.x. x.x. x.x. x.x. ",
                    [Drum.openHat] = "..x. ..x. ..x. ..x. ",
                    [Drum.tom] = "x..x ..x. x..x .xxx ",
                },
                bass = """
                    E1 E1 E2 E1 E1 E1 F2 E1 E1 E1 E2 E1 G2 E1 F2 E1
                    F1 F1 F2 F1 F1 F1 A1 F1 F1 F1 F2 F1 C2 F1 A1 F1
                    C2 C2 C3 C2 C2 C2 G2 C2 C2 C2 C3 C2 E2 C2 G1 C2
                    B1 B1 B2 B1 B1 B1 F#2 B1 B1 B1 B2 B1 D#2 B1 F#1 B1
                    """,
                chords = "Em:16 F:16 C:16 B:16",
                tune = """
                    E5:2 D5:2 E5:2 F5:2 E5:4 B4:4
                    F5:2 E5:2 D5:2 C5:2 B4:4 A4:4
                    G4:2 C5:2 E5:2 G5:2 F5:4 E5:4
                    D#5:4 F#5:4 B4:8
                    """,
            },
        ],
        order = ["simmer", "boil", "simmer", "erupt"],
    };

    /// <summary>
    /// Declared after lavaTanks because static initialisers run from top to bottom, and an earlier
    /// place would pass null in its stead.
    /// </summary>
    public static readonly Template lavaTanksLoop = AudioSource.template(
        lavaTanks,
        0.7f,
        loop: true,
        bus: AudioBus.music
    );
}
