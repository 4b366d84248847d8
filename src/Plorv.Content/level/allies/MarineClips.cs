using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The marine's clips, at 24 frames a second. He is drawn aiming his rifle level; turns are counter-clockwise
/// degrees about each pivot, so with him facing right a positive thigh turn swings the foot forward and a positive
/// front-arm turn raises the rifle. His shadow is an object of its own, so every clip hides the painted one.</summary>
public static class MarineClips
{
    const float fps = 24;

    static CutoutClipBuilder make(string name, int frames, bool loop = true) =>
        CutoutClip.make(name, fps, frames, loop).hide("shadow", 0);

    /// <summary>Every part that hangs from his root moves together.</summary>
    static CutoutClipBuilder lift(this CutoutClipBuilder clip, params ValueKey[] keys) =>
        clip.moveY("torso", keys).moveY("legFront", keys).moveY("legBack", keys);

    static readonly string[] bodyParts =
    [
        "legBack",
        "shinBack",
        "armBack",
        "torso",
        "legFront",
        "shinFront",
        "head",
        "visorHurt",
        "rifle",
        "armFront",
    ];

    /// <summary>The whole body fades from one frame to another.</summary>
    static CutoutClipBuilder fadeOut(this CutoutClipBuilder clip, int from, int to)
    {
        foreach (var part in bodyParts)
            clip.opacity(part, (0, 1), (from, 1), (to, 0));
        return clip;
    }

    static CutoutClipBuilder breathe(this CutoutClipBuilder clip, int frames) =>
        clip.moveY("torso", (0, 0), (frames / 2, -3, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut))
            .turn("armFront", (0, 0), (frames / 2, -2, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut))
            .turn("head", (0, 0), (frames / 2, 2, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut));

    /// <summary>Knees bent by the same amount: thighs forward, shins back, the body lowered to keep the feet down.</summary>
    static CutoutClipBuilder crouch(this CutoutClipBuilder clip, params (float at, float bend)[] keys)
    {
        ValueKey[] thigh = [.. keys.Select(k => (ValueKey)(k.at, k.bend, KeyEase.easeInOut))];
        ValueKey[] shin = [.. keys.Select(k => (ValueKey)(k.at, -1.6f * k.bend, KeyEase.easeInOut))];
        ValueKey[] drop = [.. keys.Select(k => (ValueKey)(k.at, -0.4f * k.bend, KeyEase.easeInOut))];
        return clip.turn("legFront", thigh)
            .turn("legBack", thigh)
            .turn("shinFront", shin)
            .turn("shinBack", shin)
            .lift(drop);
    }

    public static readonly CutoutClip idle = make("Idle", 48).breathe(48);

    /// <summary>A heavy jog with the rifle kept level.</summary>
    public static readonly CutoutClip run = make("Run", 12)
        .turn("legFront", (0, 32, KeyEase.easeInOut), (6, -26, KeyEase.easeInOut), (12, 32))
        .turn("legBack", (0, -26, KeyEase.easeInOut), (6, 32, KeyEase.easeInOut), (12, -26))
        .turn("shinFront", (0, -8), (3, -40), (6, -10), (9, -4), (12, -8))
        .turn("shinBack", (0, -10), (3, -4), (6, -8), (9, -40), (12, -10))
        .lift((0, 0), (3, 8, KeyEase.easeOut), (6, 0, KeyEase.easeIn), (9, 8, KeyEase.easeOut), (12, 0, KeyEase.easeIn))
        .turn("torso", (0, -6), (12, -6))
        .turn("armFront", (0, 6), (3, 2), (6, 6), (9, 2), (12, 6))
        .turn("armBack", (0, -20), (6, 20, KeyEase.easeInOut), (12, -20, KeyEase.easeInOut));

    /// <summary>The rifle comes off his back over the shoulder and snaps level.</summary>
    public static readonly CutoutClip pullOutGun = make("PullOut_Gun", 16, loop: false)
        .show("rifleHolstered", 0)
        .hide("rifle", 0)
        .hide("rifleHolstered", 7)
        .show("rifle", 7)
        .turn(
            "armFront",
            (0, 0),
            (6, 130, KeyEase.easeOut),
            (7, 110),
            (12, -8, KeyEase.easeIn),
            (16, 0, KeyEase.overshoot)
        )
        .turn("head", (0, 0), (6, 8), (12, -3), (16, 0))
        .turn("torso", (0, 0), (6, 6), (12, -4), (16, 0));

    /// <summary>Dropped from a dead carrier: arms up, legs dangling.</summary>
    public static readonly CutoutClip falling = make("Falling", 8)
        .turn("armFront", (0, 70), (4, 84, KeyEase.easeInOut), (8, 70))
        .turn("armBack", (0, 150), (4, 136, KeyEase.easeInOut), (8, 150))
        .turn("legFront", (0, 14), (4, 4), (8, 14))
        .turn("legBack", (0, -8), (4, 6), (8, -8))
        .turn("shinFront", (0, -20), (8, -20))
        .turn("shinBack", (0, -26), (8, -26));

    /// <summary>Off an edge: he pitches forward with the rifle up, legs cycling.</summary>
    public static readonly CutoutClip fallingOff = make("FallingOff", 8)
        .turn("torso", (0, -12), (8, -12))
        .turn("armFront", (0, 30), (4, 38, KeyEase.easeInOut), (8, 30))
        .turn("armBack", (0, 110), (4, 90, KeyEase.easeInOut), (8, 110))
        .turn("legFront", (0, 30), (4, -10), (8, 30))
        .turn("legBack", (0, -10), (4, 30), (8, -10))
        .turn("shinFront", (0, -30), (4, -10), (8, -30))
        .turn("shinBack", (0, -10), (4, -30), (8, -10));

    /// <summary>A hard landing from a carrier's height: a deep squat, then up into the stance.</summary>
    public static readonly CutoutClip landing = make("Landing", 16, loop: false)
        .crouch((0, 10), (3, 42), (9, 30), (16, 0))
        .turn("armFront", (0, 60), (3, -30, KeyEase.easeOut), (16, 0, KeyEase.easeInOut))
        .turn("armBack", (0, 120), (3, 10, KeyEase.easeOut), (16, 0, KeyEase.easeInOut))
        .turn("torso", (0, 0), (3, -12), (16, 0, KeyEase.easeInOut));

    public static readonly CutoutClip landingFromFall = make("LandingFromFall", 10, loop: false)
        .crouch((0, 8), (2, 30), (10, 0))
        .turn("armFront", (0, 30), (2, -12, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
        .turn("torso", (0, -12), (2, -10), (10, 0, KeyEase.easeInOut));

    /// <summary>Struck: he rocks back and his visor cracks for a moment.</summary>
    public static readonly CutoutClip hit = make("Hit", 10, loop: false)
        .turn("torso", (0, 0), (2, 12, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
        .turn("head", (0, 0), (2, 14, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
        .turn("armFront", (0, 0), (2, 22, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
        .moveX("torso", (0, 0), (2, -10, KeyEase.easeOut), (10, 0))
        .show("visorHurt", 0)
        .hide("visorHurt", 8);

    /// <summary>Shot down: thrown back, the rifle slips, he lies on his back; his pool takes him when it ends.</summary>
    public static readonly CutoutClip die = make("Die", 30, loop: false)
        .show("visorHurt", 0)
        .turn("torso", (0, 0), (4, 16, KeyEase.easeOut), (14, 84, KeyEase.easeIn), (18, 80), (30, 82))
        .turn("legFront", (0, 0), (4, 20), (14, 86, KeyEase.easeIn), (18, 82), (30, 84))
        .turn("legBack", (0, 0), (4, 14), (14, 80, KeyEase.easeIn), (18, 78), (30, 80))
        .turn("shinFront", (0, 0), (6, -30), (14, 0), (30, 0))
        .turn("shinBack", (0, 0), (6, -20), (14, 0), (30, 0))
        .lift(
            (0, 0),
            (4, 6),
            (14, -48, KeyEase.easeIn),
            (17, -40, KeyEase.easeOut),
            (20, -48, KeyEase.easeIn),
            (30, -48)
        )
        .turn("armFront", (0, 0), (6, 60), (14, 100), (30, 96))
        .turn("armBack", (0, 0), (6, 80), (14, 130), (30, 126))
        .turn("head", (0, 0), (4, 18), (14, 6), (30, 8))
        .fadeOut(22, 30);

    /// <summary>Crushed from above: flattened, a wobble, gone; his pool takes him when it ends.</summary>
    public static readonly CutoutClip squashDeath = make("Squash_Death", 20, loop: false)
        .scale("torso", (0, 1, 1), (3, 1.5f, 0.25f, KeyEase.easeOut), (8, 1.35f, 0.3f), (20, 1.4f, 0.28f))
        .scale("legFront", (0, 1, 1), (3, 1.4f, 0.3f, KeyEase.easeOut), (20, 1.4f, 0.3f))
        .scale("legBack", (0, 1, 1), (3, 1.4f, 0.3f, KeyEase.easeOut), (20, 1.4f, 0.3f))
        .lift((0, 0), (3, -40, KeyEase.easeOut), (20, -40))
        .show("visorHurt", 0)
        .fadeOut(12, 20);

    /// <summary>Clips no state plays (the shooting ones) are left out.</summary>
    public static readonly CutoutClip[] all =
    [
        idle,
        run,
        pullOutGun,
        falling,
        fallingOff,
        landing,
        landingFromFall,
        hit,
        die,
        squashDeath,
    ];

    public static readonly SpriteArt art = SpriteArt.register("level/allies/Marine.svg", [.. all]);
}
