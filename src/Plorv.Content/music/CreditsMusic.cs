/*
 * Holds the credits' music as one Tune of two four-bar sections, played in the order glow, home.
 * Looping, bus and level are not chosen here, so whoever plays the tune has to supply them. The
 * notes share nothing in code with MenuMusic, so a change to the menu's melody does not reach this
 * one.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The credits' tune: the menu's theme turned to the major, slower and warm, for a job well done.</summary>
public static class CreditsMusic
{
    /// <summary>
    /// The melody of home is that of the menu's turn section with the same lengths and its flats
    /// raised: Ab becomes A, Eb becomes E and Bb becomes B. Home ends on G, which leads back to the
    /// C that opens glow if the tune is repeated.
    /// </summary>
    public static readonly Tune theme = new("music_credits")
    {
        tempo = 96f,
        sections =
        [
            new Section("glow", bars: 4)
            {
                // Kick on steps 1 and 9 with snare on 5 and 13 keeps this section sparse; home
                // doubles the kick to every fourth step.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... x... .... ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "x.x. x.x. x.x. x.x. ",
                },
                bass = """
                    C2 . . . G1 . . . C2 . . . E2 . . .
                    A1 . . . E1 . . . A1 . . . C2 . . .
                    F1 . . . C2 . . . F1 . . . A1 . . .
                    G1 . . . D2 . . . G1 . . . B1 . . .
                    """,
                chords = "C:16 Am:16 F:16 G:16",
                tune = """
                    E4:2 G4:2 C5:4 B4:2 G4:2 E4:4
                    A4:4 C5:2 A4:2 E4:8
                    F4:2 A4:2 C5:4 D5:2 C5:2 A4:4
                    G4:4 B4:4 D5:6 .:2
                    """,
            },
            new Section("home", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x... ",
                    [Drum.snare] = ".... x... .... x..o ",
                    [Drum.hat] = "xoxo xoxo xoxo xoxo ",
                },
                bass = """
                    F1 . F2 . C2 . F1 . A1 . C2 . F2 . C2 .
                    C2 . C3 . G1 . C2 . E2 . G1 . C3 . G1 .
                    A1 . A2 . E2 . A1 . C2 . E2 . A2 . E2 .
                    G1 . G2 . D2 . G1 . B1 . D2 . G2 . D2 .
                    """,
                chords = "F:16 C:16 Am:16 G:16",
                tune = """
                    C5:4 A4:4 F4:4 A4:4
                    G4:6 E4:2 C4:8
                    E4:2 F4:2 G4:2 A4:2 C5:4 B4:4
                    B4:4 D5:4 G4:8
                    """,
            },
        ],
        order = ["glow", "home"],
    };
}
