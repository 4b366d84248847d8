using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The burst of a small shot that strikes the roof: the hit's flash and star, cut short, over chips of plating
/// and a puff of grit that drop away from the surface. Drawn with the parts roofChips and roofDust, hidden in every
/// other clip of the hit's drawing.</summary>
public static class RoofBurst
{
    public const string clipName = "roofExplosion";

    const int frames = 12;

    /// <summary>The four clip names a shot may ask for, each at <paramref name="size"/> (the doubled shot's bigger);
    /// <paramref name="unused"/> are the hit's parts that the roof burst keeps hidden.</summary>
    public static IEnumerable<CutoutClip> clips(float size, float doubledSize, params string[] unused) =>
        ShotVariants.of(clipName, n => make(n, size, unused), n => make(n, doubledSize, unused));

    static CutoutClip make(string name, float size, string[] unused)
    {
        var clip = CutoutClip
            .make(name, fps: 30, frames: frames)
            .show("roofDust", 0)
            .show("roofChips", 0)
            .scale("flash", (0, 0.4f * size), (2, 1f * size, KeyEase.easeOut), (7, 0.8f * size))
            .opacity("flash", (0, 1), (2, 0.9f), (7, 0))
            .scale("star", (0, 0.3f * size), (1, 0.9f * size, KeyEase.overshoot), (4, 0.3f * size))
            .opacity("star", (0, 1), (2, 1), (4, 0))
            .scale("sparks", (0, 0.5f * size), (4, 1.3f * size, KeyEase.easeOut))
            .opacity("sparks", (0, 1), (1, 1), (4, 0))
            .move("roofChips", (0, 0, 0), (3, 0, -14 * size, KeyEase.easeOut), (frames, 0, -70 * size, KeyEase.easeIn))
            .scale("roofChips", (0, 0.5f * size), (3, 1.15f * size, KeyEase.easeOut), (frames, 1.3f * size))
            .turn("roofChips", (0, 0), (frames, -18))
            .opacity("roofChips", (0, 1), (8, 1), (frames, 0))
            .move("roofDust", (0, 0, 0), (frames, 0, -26 * size, KeyEase.easeOut))
            .scale(
                "roofDust",
                (0, 0.3f * size, 0.2f * size),
                (4, 1.1f * size, 0.85f * size, KeyEase.easeOut),
                (frames, 1.5f * size, 1.1f * size)
            )
            .opacity("roofDust", (0, 0.9f), (4, 0.75f), (frames, 0));
        foreach (var part in unused)
            clip.hide(part, 0);
        return clip.build();
    }
}
