using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The spider's clips. It unfolds out of the roof, scuttles on alternating legs (a footstep event at each
/// footfall), breathes while idle, cranes its head down to look at a scientist, chomps its fangs, flinches when shot,
/// gulps the scientist down, curls its legs as it falls dead and bursts in a splat of goo. Its tongue is a rope of
/// flesh with a sticky tip, and slime drools from its mouth while the tongue is out.</summary>
public static class SpiderArt
{
    const float fps = 24;

    /// <summary>Legs that step together: the first, third of the near side with the second, fourth of the far side.</summary>
    static readonly string[] legsA = ["legFront1", "legFront3", "legBack2", "legBack4"];
    static readonly string[] legsB = ["legFront2", "legFront4", "legBack1", "legBack3"];
    static readonly string[] legs = [.. legsA, .. legsB];
    static readonly string[] trunk = ["abdomen", "thorax"];
    static readonly string[] whole = [.. legs, .. trunk];

    public static readonly SpriteArt body = SpriteArt.register(
        "enemies/spider/Spider.svg",
        [
            walk("WalK", mouthOpen: false),
            walk("OpenMouth_Walk", mouthOpen: true),
            each(
                    CutoutClip.make("Idle", fps, 24, loop: true),
                    legsA,
                    (c, leg) => c.turn(leg, (0, 0), (12, 4, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut))
                )
                .scale("abdomen", (0, 1, 1), (12, 1.05f, 0.96f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut))
                .turn("head", (0, 0), (12, -4, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut)),
            spawn(),
            CutoutClip
                .make("Look", fps, 18)
                .turn("head", (0, 0), (8, -32, KeyEase.easeOut), (12, -28), (18, -30))
                .turn("thorax", (0, 0), (8, -8, KeyEase.easeOut), (18, -8))
                .scale("eyes", (0, 1, 1), (8, 1.25f, 1.25f, KeyEase.easeOut), (18, 1.2f, 1.2f))
                .turn("fangLeft", (0, 0), (14, 18), (18, 20))
                .turn("fangRight", (0, 0), (14, -18), (18, -20))
                .show("mouthOpen", 12),
            CutoutClip
                .make("Hit", fps, 8)
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .scale("abdomen", (0, 0.86f, 1.1f), (3, 1.06f, 0.96f, KeyEase.easeOut), (8, 1, 1))
                .turn("thorax", (0, 8), (3, -4), (8, 0))
                .turn("head", (0, 12), (8, 0, KeyEase.easeOut))
                .show("eyes", 8)
                .hide("eyesHurt", 8),
            chomp(CutoutClip.make("Chomp", fps, 8, loop: true), 0, 8),
            chomp(CutoutClip.make("EatScientist", fps, 30), 6, 30)
                .show("mouthOpen", 0)
                .turn("head", (0, -30), (6, -10, KeyEase.easeOut), (30, 0))
                .scale(
                    "abdomen",
                    (0, 1, 1),
                    (16, 1.12f, 1.08f, KeyEase.easeOut),
                    (24, 1.22f, 1.18f),
                    (30, 1.18f, 1.14f)
                )
                .scale("head", (0, 1, 1), (4, 1.15f, 1.15f), (10, 1, 1)),
            each(
                    CutoutClip
                        .make("Dead", fps, 8, loop: true)
                        .hide("eyes", 0)
                        .show("eyesHurt", 0)
                        .show("mouthOpen", 0),
                    legs,
                    (c, leg) =>
                    {
                        var curl = leg.StartsWith("legFront") ? -55 : 55;
                        c.turn(leg, (0, curl), (4, curl * 0.8f), (8, curl));
                    }
                )
                .turn("head", (0, 10), (4, 14), (8, 10)),
            each(CutoutClip.make("Explode", fps, 16), whole, (c, part) => c.hide(part, 0))
                .hide("head", 0)
                .hide("eyes", 0)
                .hide("eyesHurt", 0)
                .hide("mouthOpen", 0)
                .hide("fangLeft", 0)
                .hide("fangRight", 0)
                .show("splat", 0)
                .scale("splat", (0, 0.45f, 0.35f), (4, 1.2f, 1.05f, KeyEase.easeOut), (16, 1.3f, 1.15f))
                .opacity("splat", (0, 1), (9, 1), (16, 0))
                .show("gooDrops", 0)
                .scale("gooDrops", (0, 0.4f, 0.4f), (11, 1.5f, 1.5f, KeyEase.easeOut))
                .opacity("gooDrops", (0, 1), (10, 1), (16, 0)),
        ]
    );

    /// <summary>The rope's length to repeat along the line, the sticky tip, and the drool of the open mouth.</summary>
    public static readonly SpriteArt tongue = SpriteArt.register(
        "enemies/spider/SpiderTongue.svg",
        [
            CutoutClip
                .make("Drool", fps, 20, loop: true)
                .hide("segment", 0)
                .hide("tip", 0)
                .hide("ropeTile", 0)
                .scale("drool", (0, 1, 0.8f), (10, 0.9f, 1.25f, KeyEase.easeInOut), (20, 1, 0.8f, KeyEase.easeInOut))
                .turn("drool", (0, -4), (10, 4, KeyEase.easeInOut), (20, -4, KeyEase.easeInOut))
                .show("droolDrop", 0)
                .move("droolDrop", (0, 0, 8), (9, 0, -4, KeyEase.easeInOut), (16, 0, -70, KeyEase.easeIn))
                .scale("droolDrop", (0, 0.2f, 0.2f), (8, 1, 1.1f, KeyEase.easeOut), (10, 0.85f, 1.3f), (16, 0.9f, 1.1f))
                .opacity("droolDrop", (0, 1), (12, 1), (16, 0))
                .hide("droolDrop", 16),
        ]
    );

    public static readonly SpriteArt ice = IceShellArt.shellOf("spider", "Freeze");

    static CutoutClipBuilder each(CutoutClipBuilder clip, string[] parts, Action<CutoutClipBuilder, string> key)
    {
        foreach (var part in parts)
            key(clip, part);
        return clip;
    }

    /// <summary>Two sets of legs swing in turn while the body bobs at each footfall.</summary>
    static CutoutClipBuilder walk(string name, bool mouthOpen)
    {
        var clip = CutoutClip.make(name, fps, 16, loop: true).on(0, "step").on(8, "step");
        each(clip, legsA, (c, leg) => c.turn(leg, (0, 14), (8, -14, KeyEase.easeInOut), (16, 14, KeyEase.easeInOut)));
        each(clip, legsB, (c, leg) => c.turn(leg, (0, -14), (8, 14, KeyEase.easeInOut), (16, -14, KeyEase.easeInOut)));
        each(clip, trunk, (c, part) => c.moveY(part, (0, 0), (4, 5), (8, 0), (12, 5), (16, 0)));
        clip.turn("head", (0, 0), (4, 3), (8, 0), (12, 3), (16, 0));
        if (!mouthOpen)
            return clip;
        return chomp(clip.show("mouthOpen", 0), 0, 16);
    }

    /// <summary>The fangs snap open and shut from <paramref name="from"/> to the clip's end, twice a half-second.</summary>
    static CutoutClipBuilder chomp(CutoutClipBuilder clip, int from, int to)
    {
        for (var f = from; f + 8 <= to; f += 8)
        {
            clip.turn("fangLeft", (f, 0), (f + 4, 24, KeyEase.easeOut), (f + 8, 0, KeyEase.easeIn));
            clip.turn("fangRight", (f, 0), (f + 4, -24, KeyEase.easeOut), (f + 8, 0, KeyEase.easeIn));
        }
        return clip.show("mouthOpen", from);
    }

    /// <summary>It drops out of the roof, legs unfolding one after another, and settles.</summary>
    static CutoutClipBuilder spawn()
    {
        var clip = CutoutClip.make("Spawn", fps, 22);
        each(clip, trunk, (c, part) => c.moveY(part, (0, 120), (10, -12, KeyEase.easeOut), (16, 4), (22, 0)));
        each(clip, [.. trunk, "head", "eyes", "fangLeft", "fangRight"], (c, part) => c.opacity(part, (0, 0), (5, 1)));
        for (var i = 0; i < legs.Length; i++)
        {
            var leg = legs[i];
            var start = i % 4 * 2;
            var tuck = leg.StartsWith("legFront") ? 40 : -40;
            clip.turn(leg, (0, tuck), (start + 6, tuck), (start + 14, -6, KeyEase.easeOut), (start + 16, 0));
            clip.opacity(leg, (0, 0), (start + 6, 1));
        }
        return clip;
    }
}
