/*
 * Holds the caves' music as data: a Tune written out in drum, bass, chord and melody strings, and
 * a Template that plays it looped on the music bus. The Tune has two sections, and its order list
 * names them one after another to make sixteen bars. Both objects are built once, when the class's
 * static fields are initialised, and the Template is made from the Tune.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The caves' fight: a creeping, tom-heavy groove in F sharp minor with a dark flat second, played in an
/// echoing cave, that climbs into a swarming chorus and drops back to the creep.</summary>
public static class CavesMusic
{
    /// <summary>
    /// Neither bass nor lead is set, so both parts fall to whatever Tune uses without them. Both
    /// sections close on C#7, whose pull towards F sharp minor carries the end of the loop back
    /// into creep. The F notes in those bars are E sharp, the third of that chord.
    /// </summary>
    public static readonly Tune caves = new("music_level_caves")
    {
        tempo = 124f,
        room = new Room(0.6f, 0.2f, 0.55f),
        sections =
        [
            new Section("creep", bars: 4)
            {
                // Lengths must agree within a section: four bars of sixteen steps make 64. The
                // chords add up to 16+16+16+16, each bass line has sixteen tokens, and the first
                // tune line gives 4+2+2+4+2+2 = 16. A drum row is one bar long.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x ..x. x... ..x. ",
                    [Drum.tom] = ".... .x.. ..x. x..x ",
                    [Drum.hat] = "..x. ..x. ..x. ..xo ",
                    [Drum.clap] = ".... x... .... x... ",
                },
                bass = """
                    F#1 . F#1 F#2 . F#1 G1 . F#1 . C#2 . F#1 . E1 .
                    F#1 . F#1 F#2 . F#1 G1 . F#1 . A1 . G1 . E1 .
                    D1 . D1 D2 . D1 E1 . D1 . A1 . D1 . C#2 .
                    C#1 . C#1 C#2 . C#1 D1 . C#1 . G#1 . C#2 . E1 .
                    """,
                chords = "F#m:16 Gmaj7:16 D:16 C#7:16",
                tune = """
                    .:4 F#4:2 G4:2 A4:4 G4:2 F#4:2
                    C#5:6 B4:2 A4:4 .:4
                    .:4 A4:2 B4:2 D5:4 C#5:2 A4:2
                    G#4:6 F4:2 C#4:4 .:4
                    """,
            },
            new Section("swarm", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x x..x x..x x.x. ",
                    [Drum.snare] = ".... x... .... x..x ",
                    [Drum.hat] = "xxox xxox xxox xxox ",
                    [Drum.tom] = ".... .... .... .xxx ",
                    [Drum.openHat] = "..x. ..x. ..x. .... ",
                },
                bass = """
                    B1 B1 B2 B1 . B1 D2 . B1 B1 B2 B1 . F#1 A1 .
                    G1 G1 G2 G1 . G1 B1 . G1 G1 G2 G1 . D2 B1 .
                    F#1 F#1 F#2 F#1 . F#1 A1 . F#1 F#1 F#2 F#1 . C#2 A1 .
                    C#2 C#2 C#3 C#2 . C#2 F2 . G#1 G#1 G#2 G#1 . C#2 F1 .
                    """,
                chords = "Bm:16 G:16 F#m:16 C#:8 C#7:8",
                tune = """
                    F#5:2 D5:2 B4:2 D5:2 F#5:3 E5:1 D5:2 C#5:2
                    D5:2 B4:2 G4:2 B4:2 D5:4 E5:4
                    C#5:2 A4:2 F#4:2 A4:2 C#5:3 B4:1 A4:2 G#4:2
                    F4:2 G#4:2 C#5:2 F5:2 G#5:4 .:4
                    """,
            },
        ],
        order = ["creep", "creep", "swarm", "swarm"],
    };

    /// <summary>
    /// Must stay below caves: static fields are initialised in textual order, so placed above it
    /// this would be handed null.
    /// </summary>
    public static readonly Template loop = AudioSource.template(caves, 0.7f, loop: true, bus: AudioBus.music);
}
