using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The versus hero's own death: the roof's current jolts him stiff, arms flung out, blackening him, and he
/// topples onto his back. It ends, and its end breaks him apart.</summary>
public static class VersusHeroClips
{
    const float fps = 30;

    /// <summary>The jolts: alternate offsets of the body, every other frame for the first 16 frames.</summary>
    static CutoutClipBuilder jolt(CutoutClipBuilder clip, string part, float dx, float dy)
    {
        var keys = new List<(float at, float x, float y)>();
        for (var f = 0; f <= 16; f += 2)
            keys.Add((f, f % 4 == 0 ? dx : -dx, f % 4 == 0 ? dy : -dy));
        keys.Add((18, 0, 0));
        return clip.move(part, [.. keys.Select(k => new PointKey(k.at, k.x, k.y))]);
    }

    static CutoutClip build()
    {
        var clip = CutoutClip.make("Electrocute", fps, 40).hide("shadow", 0);
        jolt(clip, "torso", 6, 4);
        jolt(clip, "head", -7, 5);
        jolt(clip, "legFrontThigh", 4, -3);
        jolt(clip, "legBackThigh", -4, -3);
        clip.turn("armBackUpper", (0, 0), (2, 150), (6, 120), (10, 160), (14, 130), (18, 150), (30, 100))
            .turn("armFrontUpper", (0, 0), (2, 80), (6, 50), (10, 90), (14, 60), (18, 80), (30, 30))
            .turn("head", (0, 0), (2, 16), (6, -10), (10, 14), (14, -8), (18, 10), (30, 18))
            .show("soot", 4)
            .show("visorCrack", 8)
            .hide("eyes", 1)
            .show("eyesX", 1);
        (string part, float angle)[] fall = [("torso", 82), ("legFrontThigh", 70), ("legBackThigh", 76)];
        foreach (var (part, angle) in fall)
            clip.turn(part, (18, 0), (28, angle, KeyEase.easeIn), (32, angle - 8), (36, angle))
                .move(part, (18, 0, 0), (28, -60, -40, KeyEase.easeIn), (32, -62, -28), (36, -64, -40));
        return clip;
    }

    public static readonly CutoutClip electrocute = build();
}
