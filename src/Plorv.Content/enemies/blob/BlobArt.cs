using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The blob's libraries with their clips: the body of every kind (its own pieces and palette), the ice it
/// freezes in, and its remains.</summary>
public static class BlobArt
{
    const string bodyPath = "enemies/blob/Blob.svg";

    static readonly string[] goreParts =
    [
        "pop",
        "ring",
        "dustLeft",
        "dustRight",
        "drops",
        "splat",
        "glob",
        "globSmall",
        "chunkA",
        "chunkB",
        "chunkC",
        "drip",
    ];

    /// <summary>The plain blob, with every kind's palette, for the contact sheet.</summary>
    public static readonly SpriteArt body = SpriteArt.register(
        bodyPath,
        BlobClips.forKind([]),
        [.. BlobLooks.byTemplate.Values.Select(l => l.palette).Where(p => p != BlobLooks.green).Distinct()]
    );

    static readonly Dictionary<string, SpriteArt> kinds = [];

    /// <summary>The body of one kind, by its template name: its pieces shown in every clip.</summary>
    public static SpriteArt kind(string templateName, IReadOnlyList<string>? extraPieces = null)
    {
        var key = templateName + (extraPieces is null ? "" : "+" + string.Join(",", extraPieces));
        lock (kinds)
        {
            if (kinds.TryGetValue(key, out var known))
                return known;
            var look = BlobLooks.byTemplate[templateName];
            var art = SpriteArt.unlisted(bodyPath, BlobClips.forKind([.. look.pieces, .. extraPieces ?? []]));
            kinds[key] = art;
            return art;
        }
    }

    public static Palette paletteOf(string templateName) => BlobLooks.byTemplate[templateName].palette;

    /// <summary>The ice, sized by stage and glittering.</summary>
    public static readonly SpriteArt frozen = SpriteArt.register(
        "enemies/blob/BlobFrozen.svg",
        [frozenClip(1), frozenClip(2), frozenClip(3), frozenClip(4)]
    );

    static CutoutClip frozenClip(int stage)
    {
        var s = BlobLooks.stageScale[stage - 1];
        return CutoutClip
            .make($"Idle{stage}_Frozen", 12, 24, loop: true)
            .scale("ice", (0, s, s), (12, s * 1.02f, s * 0.98f, KeyEase.easeInOut), (24, s, s, KeyEase.easeInOut))
            .scale("frost", (0, s, s))
            .scale("cracks", (0, s, s))
            .opacity("frost", (0, 1), (6, 0.3f), (12, 1), (18, 0.5f), (24, 1));
    }

    /// <summary>A blob's remains in its kind's colours: the burst, landing dust, flying globs and splatting chunks.</summary>
    public static readonly SpriteArt gore = SpriteArt.register(
        "enemies/blob/BlobGore.svg",
        [
            only("Pop", 24, 12, "pop", "ring")
                .scale("pop", (0, 0.3f, 0.3f), (4, 1.15f, 1.15f, KeyEase.easeOut), (12, 1.3f, 1.3f))
                .opacity("pop", (0, 1), (6, 1), (12, 0))
                .scale("ring", (0, 0.4f, 0.4f), (12, 1.8f, 1.8f, KeyEase.easeOut))
                .opacity("ring", (0, 1), (12, 0)),
            landDust(),
            only("MeatChunk_1", 12, 12, "chunkA")
                .scale("chunkA", (0, 1, 1), (3, 1.15f, 0.85f), (6, 0.9f, 1.12f), (9, 1.12f, 0.88f), (12, 1, 1))
                .turn("chunkA", (0, 0), (12, -360)),
            only("MeatExplode", 24, 12, "splat")
                .scale("splat", (0, 0.3f, 0.6f), (3, 1.1f, 1, KeyEase.easeOut), (12, 1, 1))
                .opacity("splat", (0, 1), (8, 1), (12, 0)),
            only("Glob", 12, 12, "glob")
                .scale("glob", (0, 1, 1), (3, 1.2f, 0.8f), (6, 0.85f, 1.15f), (9, 1.15f, 0.85f), (12, 1, 1))
                .turn("glob", (0, 0), (6, 14, KeyEase.easeInOut), (12, 0, KeyEase.easeInOut)),
        ],
        [.. BlobLooks.byTemplate.Values.Select(l => l.palette).Where(p => p != BlobLooks.green).Distinct()]
    );

    /// <summary>A landing: two clouds of goo dust roll out along the floor either way, swelling and thinning, while
    /// flecks fly up and fall back.</summary>
    static CutoutClip landDust()
    {
        var clip = only("LandDust", 24, 10, "dustLeft", "dustRight", "drops");
        foreach (var (part, side) in new[] { ("dustLeft", -1f), ("dustRight", 1f) })
            clip.scale(part, (0, 0.35f, 0.5f), (3, 1f, 1.1f, KeyEase.easeOut), (10, 1.25f, 0.8f, KeyEase.easeOut))
                .moveX(part, (0, 0), (10, side * 36, KeyEase.easeOut))
                .opacity(part, (0, 1), (5, 0.9f), (10, 0));
        return clip.scale("drops", (0, 0.3f, 0.2f), (3, 1f, 1f, KeyEase.easeOut), (10, 1.2f, 1.3f))
            .moveY("drops", (0, -20), (4, 6, KeyEase.easeOut), (10, -16, KeyEase.easeIn))
            .opacity("drops", (0, 1), (6, 1), (10, 0));
    }

    /// <summary>A clip of the remains that shows only the named sprites.</summary>
    static CutoutClipBuilder only(string name, float fps, int frames, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames, loop: name is "MeatChunk_1" or "Glob");
        foreach (var part in goreParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }
}
