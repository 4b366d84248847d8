/*
 * Holds the landing site's score as text and wraps it in a template that an audio source can play.
 * All parts share one grid of sixteen steps to a bar, and `order` strings the sections together by
 * name. The tutorial's director takes landingSiteLoop as its stageMusicBG.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The landing site at night: a slow, wondering tune over a walking bass, then a brighter lift before the
/// gate. It loops.</summary>
public static class TutorialMusic
{
    /// <summary>
    /// Each section is 4 bars of 16 steps, and its bass, chords and tune each add up to those 64;
    /// keep the sums equal when editing. A number after a colon is a length in steps: the first
    /// tune line is 3 + 1 + 4 + 2 + 2 + 4 = 16.
    /// </summary>
    public static readonly Tune landingSite = new("music_tutorial_landing_site")
    {
        tempo = 96f,
        sections =
        [
            new Section("night", bars: 4)
            {
                // A drum string covers one bar, a quarter of the section.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... x.x. .... ",
                    [Drum.snare] = ".... x... .... x... ",
                    [Drum.hat] = "x.x. x.x. x.x. x.xx ",
                },
                bass = """
                    D2 . . D2 A1 . C2 . D2 . . D2 F2 . E2 .
                    Bb1 . . Bb1 F1 . A1 . Bb1 . . Bb1 D2 . C2 .
                    G1 . . G1 D2 . F2 . G1 . . G1 Bb1 . A1 .
                    A1 . . A1 E2 . G2 . A1 . C#2 . E2 . A1 .
                    """,
                chords = "Dm:16 Bb:16 Gm:16 A:16",
                tune = """
                    D5:3 F5:1 A5:4 G5:2 F5:2 E5:4
                    F5:3 D5:1 Bb4:4 C5:2 D5:2 F5:4
                    G5:3 F5:1 D5:4 Bb4:2 D5:2 G5:4
                    E5:3 C#5:1 A4:6 .:6
                    """,
            },
            new Section("lift", bars: 4)
            {
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... x... x... x.x. ",
                    [Drum.snare] = ".... x... .... x..x ",
                    [Drum.hat] = "xxxx xxxx xxxx xxxx ",
                    [Drum.openHat] = "..x. ..x. ..x. ..x. ",
                },
                bass = """
                    F1 . F2 . C2 . F1 . C2 . C3 . G1 . C2 .
                    Bb1 . Bb2 . F2 . Bb1 . F1 . F2 . C2 . F1 .
                    G1 . G2 . D2 . G1 . A1 . A2 . E2 . A1 .
                    D2 . D3 . A1 . D2 . A1 . C#2 . E2 . A1 .
                    """,
                chords = "F:8 C:8 Bb:8 F:8 Gm:8 A:8 Dm:8 A:8",
                tune = """
                    A5:2 C6:2 A5:2 F5:2 G5:4 E5:4
                    F5:2 D5:2 F5:2 A5:2 C6:8
                    Bb5:2 A5:2 G5:2 F5:2 E5:4 C#5:4
                    D5:4 F5:2 E5:2 D5:8
                    """,
            },
        ],
        order = ["night", "night", "lift"],
    };

    /// <summary>
    /// Must stay below landingSite: static fields are initialised in textual order, so above it
    /// this would receive null.
    /// </summary>
    public static readonly Template landingSiteLoop = AudioSource.template(
        landingSite,
        0.65f,
        loop: true,
        bus: AudioBus.music
    );
}
