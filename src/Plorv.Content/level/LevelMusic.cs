/*
 * Holds the laboratory fight's music as note text and wraps it in a looping audio template.
 * LevelScenes.director falls back to that template when a Layout gives no music, as the levels of
 * FloorOne do, so a change here is heard in all of them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The laboratory floor's fight: a fast, pushing minor loop under the waves, with a lighter bridge.</summary>
public static class LevelMusic
{
    /// <summary>
    /// The order plays drive twice and then bridge, 12 bars a pass; its names must match the
    /// section names exactly.
    /// </summary>
    public static readonly Tune laboratory = new("music_level_laboratory")
    {
        tempo = 138f,
        sections =
        [
            new Section("drive", bars: 4)
            {
                // Each drum row spells 16 steps, one bar, while bass, chords and tune each fill
                // the section's four bars with 64, as in Am:16 F:16 Dm:16 E:16. Keep those sums
                // equal when editing, or the parts stop lining up.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... ..x. x... .... ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "xxxx xxxx xxxx xxxo ",
                },
                bass = """
                    A1 A1 . A2 A1 . G1 . A1 A1 . A2 C2 . E1 G1
                    F1 F1 . F2 F1 . E1 . F1 F1 . F2 A1 . C2 E1
                    D1 D1 . D2 D1 . C2 . D1 D1 . D2 F1 . A1 C2
                    E1 E1 . E2 E1 . D2 . E1 E1 . E2 G#1 . B1 D2
                    """,
                chords = "Am:16 F:16 Dm:16 E:16",
                tune = """
                    A4:2 C5:2 E5:2 C5:2 D5:3 C5:1 B4:4
                    C5:2 A4:2 F4:2 A4:2 C5:4 .:4
                    D5:2 F5:2 E5:2 D5:2 C5:3 B4:1 A4:4
                    B4:2 G#4:2 E4:2 G#4:2 B4:6 .:2
                    """,
            },
            new Section("bridge", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x... ",
                    [Drum.snare] = ".... x... .... x.xo ",
                    [Drum.hat] = "x.x. x.x. x.x. x.x. ",
                    [Drum.openHat] = "..x. ..x. ..x. ..x. ",
                },
                bass = """
                    F1 . F2 . C2 . F1 . G1 . G2 . D2 . G1 .
                    C2 . C3 . G1 . C2 . A1 . A2 . E2 . A1 .
                    F1 . F2 . C2 . F1 . G1 . G2 . D2 . G1 .
                    E1 . E2 . B1 . E1 . E1 . G#1 . B1 . E2 .
                    """,
                chords = "F:8 G:8 C:8 Am:8 F:8 G:8 E:16",
                tune = """
                    C5:4 A4:2 C5:2 D5:4 B4:4
                    E5:4 D5:2 C5:2 A4:8
                    C5:4 A4:2 C5:2 D5:4 G5:4
                    E5:8 G#4:4 B4:4
                    """,
            },
        ],
        order = ["drive", "drive", "bridge"],
    };

    /// <summary>
    /// Must stay below laboratory: static fields initialise in textual order, so placed above it
    /// this would pass a null tune.
    /// </summary>
    public static readonly Template laboratoryLoop = AudioSource.template(
        laboratory,
        0.7f,
        loop: true,
        bus: AudioBus.music
    );
}
