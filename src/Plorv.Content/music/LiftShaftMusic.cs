/*
 * Builds the lift shaft's music: a custom lead instrument, a Tune of three four-bar sections that
 * plays its melody on it, and a Template that loops the Tune on the music bus. Cables is played
 * twice before drop and lift, giving sixteen bars in all. The sections are joined by name through
 * the order list, so renaming one means changing its entry there too.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The lift shaft's fight: a clanking, syncopated D minor shuffle at a steady machine pace, with a bright,
/// pinging lead like a signal bell over the cables, a descending "drop" section, and a lifting bridge in F.</summary>
public static class LiftShaftMusic
{
    /// <summary>A square with a fast-decaying triangle an octave up: a bell that pings, then hums.</summary>
    static Instrument signalLead =>
        new("signalLead")
        {
            layers =
            [
                new Tone
                {
                    // This layer is the hum: it settles at 0.45 of its peak while its filter
                    // closes from 4200 to 1900. The triangle at pitch 2 is the ping, an octave
                    // above the written note, and dies away to 0.1 within 0.08. They are panned
                    // 0.2 to opposite sides.
                    wave = Waveform.square,
                    pitch = 1f,
                    pulseWidth = 0.3f,
                    envelope = new(0.005f, 0.15f, 0.45f, 0.12f),
                    filter = ToneFilter.lowPass(new Sweep(4200f, 1900f, 0.25f), 1.2f),
                    vibrato = 0.1f,
                    vibratoRate = 5.5f,
                    pan = 0.2f,
                },
                new Tone
                {
                    wave = Waveform.triangle,
                    pitch = 2f,
                    envelope = new(0.002f, 0.08f, 0.1f, 0.08f),
                    volume = 0.45f,
                    pan = -0.2f,
                },
            ],
            volume = 0.38f,
        };

    /// <summary>
    /// Each section ends on an A chord, the dominant of D minor, so each can lead into cables or
    /// drop, and the end of lift leads back to the start of the loop. B flat is written as A#
    /// throughout, in the chords as well as the notes.
    /// </summary>
    public static readonly Tune liftShaft = new("music_level_lift_shaft")
    {
        tempo = 124f,
        lead = signalLead,
        sections =
        [
            new Section("cables", bars: 4)
            {
                // The shuffle comes from steps grouped 3+3+2: kick and bass strike together on
                // steps 1, 4 and 7. Drop changes chord every four steps instead, so it needs
                // sixteen chords of length 4 to fill its 64 steps, and its bass moves to a new
                // root with each of them. Lift goes back to longer chords, 8 six times and then
                // 16, which also make 64.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x ..x. x..x .... ",
                    [Drum.snare] = ".... x... .... x..x ",
                    [Drum.hat] = "x.xx x.xx x.xx x.xo ",
                    [Drum.clap] = ".... .... .... x... ",
                },
                bass = """
                    D2 . . D2 . . C2 . D2 . . D2 F2 . C2 .
                    A#1 . . A#1 . . A1 . A#1 . . A#1 D2 . F2 .
                    G1 . . G1 . . F1 . G1 . . G1 A#1 . D2 .
                    A1 . . A1 . . G1 . A1 . . C#2 E2 . A1 .
                    """,
                chords = "Dm:16 A#:16 Gm:16 A:16",
                tune = """
                    D5:2 .:1 D5:1 F5:2 E5:2 D5:2 C5:2 A4:4
                    A#4:2 .:1 A#4:1 D5:2 C5:2 A#4:4 A4:4
                    G4:2 A#4:2 D5:2 G5:2 F5:3 E5:1 D5:4
                    E5:2 C#5:2 A4:2 C#5:2 E5:6 .:2
                    """,
            },
            new Section("drop", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x.x. ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "xxxx xxxx xxxx xxxx ",
                    [Drum.tom] = ".... .... .... .xxx ",
                },
                bass = """
                    D2 D2 D3 D2 C2 C2 C3 C2 A#1 A#1 A#2 A#1 A1 A1 A2 A1
                    D2 D2 D3 D2 C2 C2 C3 C2 A#1 A#1 A#2 A#1 A1 A1 C#2 E2
                    G1 G1 G2 G1 F1 F1 F2 F1 E1 E1 E2 E1 A1 A1 A2 A1
                    D2 D2 D3 D2 C2 C2 C3 C2 A#1 A#1 A#2 A#1 A1 . E2 .
                    """,
                chords = "Dm:4 C:4 A#:4 A:4 Dm:4 C:4 A#:4 A:4 Gm:4 F:4 E:4 A:4 Dm:4 C:4 A#:4 A:4",
                tune = """
                    A5:2 G5:2 F5:2 E5:2 D5:2 C5:2 A#4:2 A4:2
                    A5:2 G5:2 F5:2 E5:2 F5:4 E5:4
                    D5:2 A#4:2 G4:2 A#4:2 C#5:4 E5:4
                    F5:2 E5:2 D5:2 C#5:2 D5:6 .:2
                    """,
            },
            new Section("lift", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x ..x. x..x ..x. ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "x.x. x.x. x.x. x.x. ",
                    [Drum.openHat] = "..x. ..x. ..x. ..x. ",
                },
                bass = """
                    F1 . F2 . C2 . F1 . A#1 . A#2 . F2 . A#1 .
                    C2 . C3 . G1 . C2 . A1 . A2 . E2 . A1 .
                    F1 . F2 . C2 . F1 . A#1 . A#2 . F2 . A#1 .
                    A1 . A2 . E2 . A1 . A1 . C#2 . E2 . A2 .
                    """,
                chords = "F:8 A#:8 C:8 Am:8 F:8 A#:8 A:16",
                tune = """
                    C5:3 F5:1 A5:4 G5:2 F5:2 D5:4
                    E5:3 G5:1 C5:4 A4:2 C5:2 E5:4
                    F5:3 A5:1 C6:4 A#5:2 A5:2 F5:4
                    E5:4 C#5:4 A4:6 .:2
                    """,
            },
        ],
        order = ["cables", "cables", "drop", "lift"],
    };

    /// <summary>
    /// Needs liftShaft to be initialised already, so it must stay below that field. It uses the
    /// same 0.7, looping and music bus as the other fight tunes, which keeps them consistent.
    /// </summary>
    public static readonly Template liftShaftLoop = AudioSource.template(
        liftShaft,
        0.7f,
        loop: true,
        bus: AudioBus.music
    );
}
