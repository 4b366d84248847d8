using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The clips of enemies/blob/Blob.svg, drawn at stage 4 and scaled on the sprite's object by stage. Every
/// clip shows the kind's own pieces, so each kind has its own clip set. A bigger blob lands heavier and wobbles slower.</summary>
public static class BlobClips
{
    const float fps = 24;

    /// <summary>Every clip a blob kind plays, showing its pieces.</summary>
    public static ClipSet forKind(IReadOnlyList<string> pieces)
    {
        var set = new ClipSet();
        for (var stage = 1; stage <= 4; stage++)
        {
            set.Add(bounce(stage, pieces));
            set.Add(hit(stage, pieces));
        }
        set.Add(idle("BouncingBlob_Stage4_Idle", pieces));
        set.Add(idle("Acid_Idle", pieces, drip: true));
        set.Add(attack(pieces));
        set.Add(anticipate(pieces));
        set.Add(flyingUp(pieces));
        set.Add(divebomb(pieces));
        return set;
    }

    /// <summary>How hard a stage lands: the smallest is springy, the largest heavy.</summary>
    static float weight(int stage) => 0.8f + 0.1f * stage;

    static CutoutClipBuilder withPieces(CutoutClipBuilder clip, IReadOnlyList<string> pieces)
    {
        foreach (var piece in pieces)
            clip.show(piece, 0);
        return clip;
    }

    /// <summary>Lands squashed, springs up stretched, wobbles round; from frame 11 (where a roof contact replays it) a
    /// jolt and a jiggle; then it breathes, glances about and blinks through the rest of the arc.</summary>
    static CutoutClip bounce(int stage, IReadOnlyList<string> pieces)
    {
        var w = weight(stage);
        var squash = 0.28f * w;
        var clip = CutoutClip
            .make($"BouncingBlob_Stage{stage}_Bounce", fps, 72)
            .scale(
                "body",
                (0, 1 + squash, 1 - squash),
                (3, 1 - squash * 0.6f, 1 + squash * 0.75f, KeyEase.easeOut),
                (7, 1 + squash * 0.25f, 1 - squash * 0.2f),
                (10, 1, 1),
                (12, 1 + squash * 0.5f, 1 - squash * 0.45f),
                (15, 0.97f, 1.04f),
                (18, 1, 1),
                (30, 1.03f, 0.97f, KeyEase.easeInOut),
                (42, 0.98f, 1.02f, KeyEase.easeInOut),
                (54, 1.03f, 0.97f, KeyEase.easeInOut),
                (66, 0.98f, 1.02f, KeyEase.easeInOut),
                (72, 1, 1)
            )
            .moveY("eyes", (0, -10), (3, 8), (8, 0), (12, -6), (16, 0))
            .moveX("pupils", (0, 0), (18, 0), (24, 7), (40, 7), (46, -7), (62, -7), (68, 0))
            .moveY("pupils", (0, -4), (4, 5), (10, 0))
            .scale("eyes", (0, 1, 1), (36, 1, 1), (38, 1, 0.1f), (40, 1, 1))
            .turn("brows", (0, -8), (4, 6), (10, 0));
        return withPieces(clip, pieces);
    }

    /// <summary>Knocked flat with a yelp, then bulging back.</summary>
    static CutoutClip hit(int stage, IReadOnlyList<string> pieces)
    {
        var w = weight(stage);
        var clip = CutoutClip
            .make($"BouncingBlob_Stage{stage}_Hit", fps, 12)
            .scale(
                "body",
                (0, 1 + 0.22f * w, 1 - 0.22f * w),
                (3, 1 - 0.1f * w, 1 + 0.12f * w),
                (7, 1 + 0.04f * w, 1 - 0.04f * w),
                (12, 1, 1, KeyEase.easeOut)
            )
            .turn("body", (0, 6), (3, -4), (7, 2), (12, 0))
            .hide("eyes", 0)
            .hide("pupils", 0)
            .hide("brows", 0)
            .hide("mouthGrin", 0)
            .show("eyesHurt", 0)
            .show("mouthOuch", 0);
        return withPieces(clip, pieces);
    }

    /// <summary>A standing breath, looped.</summary>
    static CutoutClip idle(string name, IReadOnlyList<string> pieces, bool drip = false)
    {
        var clip = CutoutClip
            .make(name, fps, 24, loop: true)
            .scale("body", (0, 1, 1), (12, 1.04f, 0.96f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut))
            .moveY("eyes", (0, 0), (12, -4, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut))
            .moveX("pupils", (0, -5), (12, 5, KeyEase.easeInOut), (24, -5, KeyEase.easeInOut));
        if (drip)
            clip.scale("drips", (0, 1, 1), (12, 1, 1.15f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut));
        return withPieces(clip, pieces);
    }

    /// <summary>Mouth wide, it stretches up to spit and recoils.</summary>
    static CutoutClip attack(IReadOnlyList<string> pieces)
    {
        var clip = CutoutClip
            .make("Attack", fps, 12)
            .scale(
                "body",
                (0, 1.1f, 0.9f),
                (3, 0.88f, 1.16f, KeyEase.easeOut),
                (6, 1.12f, 0.9f),
                (12, 1, 1, KeyEase.easeOut)
            )
            .hide("mouthGrin", 0)
            .show("mouthOpen", 0)
            .hide("mouthOpen", 10)
            .show("mouthGrin", 10)
            .turn("brows", (0, 12), (10, 12), (12, 0))
            .moveY("eyes", (0, 0), (3, 8), (12, 0));
        return withPieces(clip, pieces);
    }

    /// <summary>The wind-up: it sinks and shivers before it spits.</summary>
    static CutoutClip anticipate(IReadOnlyList<string> pieces)
    {
        var clip = CutoutClip
            .make("Attack_Anticipate", fps, 10)
            .scale("body", (0, 1, 1), (4, 1.14f, 0.84f, KeyEase.easeOut), (10, 1.16f, 0.82f))
            .turn("body", (4, 0), (5, 3), (6, -3), (7, 3), (8, -3), (9, 3), (10, 0))
            .turn("brows", (0, 0), (4, 14));
        return withPieces(clip, pieces);
    }

    /// <summary>Flapping hard on the way up: five beats, each an event for the flap sound.</summary>
    static CutoutClip flyingUp(IReadOnlyList<string> pieces)
    {
        var clip = CutoutClip.make("FlyingUp", fps, 40);
        var back = new List<ValueKey>();
        var front = new List<ValueKey>();
        for (var beat = 0; beat < 5; beat++)
        {
            var f = beat * 8;
            back.Add((f, -30));
            back.Add((f + 4, 30, KeyEase.easeOut));
            front.Add((f, 30));
            front.Add((f + 4, -30, KeyEase.easeOut));
            clip.on(f, "flap");
        }
        back.Add((40, 0));
        front.Add((40, 0));
        clip.turn("wingBack", [.. back])
            .turn("wingFront", [.. front])
            .scale("body", (0, 0.9f, 1.12f), (4, 1, 1), (8, 0.94f, 1.06f), (40, 1, 1))
            .show("wingBack", 0)
            .show("wingFront", 0);
        return withPieces(clip, pieces);
    }

    /// <summary>The dive: wings folded back, stretched long, mouth open; also the flyer's bounce clip.</summary>
    static CutoutClip divebomb(IReadOnlyList<string> pieces)
    {
        var clip = CutoutClip
            .make("Assbomb", fps, 12, loop: true)
            .turn("wingBack", (0, 50), (6, 40), (12, 50))
            .turn("wingFront", (0, -50), (6, -40), (12, -50))
            .scale("body", (0, 0.88f, 1.14f), (6, 0.92f, 1.1f), (12, 0.88f, 1.14f))
            .show("wingBack", 0)
            .show("wingFront", 0)
            .hide("mouthGrin", 0)
            .show("mouthOpen", 0);
        return withPieces(clip, pieces);
    }
}
