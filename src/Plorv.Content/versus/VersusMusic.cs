/*
 * Writes the duel's background track as note and drum text, then wraps it in a looping template on
 * the music bus. The tune itself is also listed in VersusSounds.all, while the template goes to
 * the LevelManager that VersusScene builds as its main background sound.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The versus duel: a stomping, taunting loop in D minor, with a call-and-answer break for the two players.</summary>
public static class VersusMusic
{
    /// <summary>
    /// The order refers to sections by their quoted names, so a renamed section must be renamed
    /// there too. One pass is stomp, stomp, taunt: 4 + 4 + 4 = 12 bars.
    /// </summary>
    public static readonly Tune duel = new("music_versus")
    {
        tempo = 146f,
        sections =
        [
            new Section("stomp", bars: 4)
            {
                // Sixteen steps make a bar: a drum string holds one bar, while bass, chords and
                // tune spell out all 64 steps of the section. A colon gives a length in steps, so
                // C#5:4 E5:4 A5:6 .:2 adds up to 16.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x..x ..x. x..x ..x. ",
                    [Drum.snare] = ".... x... .... x..o ",
                    [Drum.hat] = "x.xx x.xx x.xx x.xo ",
                },
                bass = """
                    D2 . D2 D3 . D2 . C3 D2 . D2 D3 . F2 . A2
                    Bb1 . Bb1 Bb2 . Bb1 . A2 Bb1 . Bb1 Bb2 . D2 . F2
                    C2 . C2 C3 . C2 . Bb2 C2 . C2 C3 . E2 . G2
                    A1 . A1 A2 . A1 . G2 A1 . C#2 . E2 . A2 .
                    """,
                chords = "Dm:16 Bb:16 C:16 A:16",
                tune = """
                    D5:2 . D5 F5:2 E5:2 D5:2 C5:2 A4:4
                    D5:2 . D5 F5:2 G5:2 F5:2 E5:2 D5:4
                    E5:2 . E5 G5:2 F5:2 E5:2 D5:2 C5:4
                    C#5:4 E5:4 A5:6 .:2
                    """,
            },
            new Section("taunt", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x.x. ",
                    [Drum.snare] = "..x. ..x. ..x. x.xx ",
                    [Drum.hat] = "xxxx xxxx xxxx xxxx ",
                    [Drum.openHat] = "...x ...x ...x .... ",
                },
                bass = """
                    G1 . G2 . D2 . G1 . A1 . A2 . E2 . A1 .
                    Bb1 . Bb2 . F2 . Bb1 . C2 . C3 . G2 . C2 .
                    G1 . G2 . D2 . G1 . A1 . A2 . E2 . A1 .
                    D2 . F2 . A2 . D3 . A1 . C#2 . E2 . A2 .
                    """,
                chords = "Gm:8 A:8 Bb:8 C:8 Gm:8 A:8 Dm:8 A:8",
                tune = """
                    G4:2 Bb4:2 D5:4 A4:2 C#5:2 E5:4
                    Bb4:2 D5:2 F5:4 C5:2 E5:2 G5:4
                    G5:2 F5:2 D5:4 A5:2 G5:2 E5:4
                    F5:4 D5:4 E5:4 C#5:4
                    """,
            },
        ],
        order = ["stomp", "stomp", "taunt"],
    };

    /// <summary>
    /// Must stay below duel: static fields initialise in textual order, so above it the template
    /// would receive null.
    /// </summary>
    public static readonly Template duelLoop = AudioSource.template(duel, 0.7f, loop: true, bus: AudioBus.music);
}
