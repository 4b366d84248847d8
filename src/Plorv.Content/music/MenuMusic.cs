/*
 * Holds the main menu's music as one Tune of two four-bar sections, theme and then turn. Level,
 * bus and looping are left to whoever plays it. The turn's melody reappears in a major key in
 * CreditsMusic, as a separate copy of the notes.
 */
using Plorv.Engine;

namespace Plorv.Content.Music;

/// <summary>The main menu's loop: a brooding minor theme, then a brighter turn that leads back to it.</summary>
public static class MenuMusic
{
    /// <summary>
    /// Turn ends on G7, whose B natural replaces the Bb of the key and pulls back to the C minor
    /// that opens theme. The tune walks up through it, from Bb4 at the end of bar three to B4 in
    /// bar four.
    /// </summary>
    public static readonly Tune theme = new("music_menu")
    {
        tempo = 112f,
        sections =
        [
            new Section("theme", bars: 4)
            {
                // Each bar has sixteen steps in every part: the second tune line is 4+2+2+8, and
                // the last is 4+4+6 with a closing rest of 2.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... x.x. .... ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "x.x. x.x. x.x. x.xo ",
                },
                bass = """
                    C2 . C2 . C3 . C2 . Eb2 . C2 . G1 . Bb1 .
                    Ab1 . Ab1 . Ab2 . Ab1 . C2 . Ab1 . Eb1 . G1 .
                    Eb2 . Eb2 . Eb3 . Eb2 . G2 . Eb2 . Bb1 . D2 .
                    Bb1 . Bb1 . Bb2 . Bb1 . D2 . Bb1 . F1 . A1 .
                    """,
                chords = "Cm:16 Ab:16 Eb:16 Bb:16",
                tune = """
                    G4:2 Eb4:2 C4:2 Eb4:2 G4:4 C5:4
                    Ab4:4 G4:2 F4:2 Eb4:8
                    G4:2 Bb4:2 G4:2 Eb4:2 F4:4 G4:4
                    D4:4 F4:4 Bb4:6 .:2
                    """,
            },
            new Section("turn", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x... ",
                    [Drum.snare] = ".... x... .... x..o ",
                    [Drum.hat] = "xoxo xoxo xoxo xoxo ",
                    [Drum.openHat] = ".... .... .... ..x. ",
                },
                bass = """
                    F1 . F2 . F1 . Ab1 . C2 . F1 . Eb2 . C2 .
                    C2 . C3 . C2 . Eb2 . G2 . C2 . Bb1 . G1 .
                    Ab1 . Ab2 . Ab1 . C2 . Eb2 . Ab1 . G1 . Eb1 .
                    G1 . G2 . G1 . B1 . D2 . G1 . F2 . D2 .
                    """,
                chords = "Fm:16 Cm:16 Ab:16 G7:16",
                tune = """
                    C5:4 Ab4:4 F4:4 Ab4:4
                    G4:6 Eb4:2 C4:8
                    Eb4:2 F4:2 G4:2 Ab4:2 C5:4 Bb4:4
                    B4:4 D5:4 G4:8
                    """,
            },
        ],
        order = ["theme", "turn"],
    };
}
