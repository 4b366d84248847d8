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
        .jog()
        .turn("armFront", (0, 6), (3, 2), (6, 6), (9, 2), (12, 6));

    /// <summary>The legs, the bounce and the swinging back arm of his jog, over 12 frames.</summary>
    static CutoutClipBuilder jog(this CutoutClipBuilder clip) =>
        clip.turn("legFront", (0, 32, KeyEase.easeInOut), (6, -26, KeyEase.easeInOut), (12, 32))
            .turn("legBack", (0, -26, KeyEase.easeInOut), (6, 32, KeyEase.easeInOut), (12, -26))
            .turn("shinFront", (0, -8), (3, -40), (6, -10), (9, -4), (12, -8))
            .turn("shinBack", (0, -10), (3, -4), (6, -8), (9, -40), (12, -10))
            .lift(
                (0, 0),
                (3, 8, KeyEase.easeOut),
                (6, 0, KeyEase.easeIn),
                (9, 8, KeyEase.easeOut),
                (12, 0, KeyEase.easeIn)
            )
            .turn("torso", (0, -6), (12, -6))
            .turn("armBack", (0, -20), (6, 20, KeyEase.easeInOut), (12, -20, KeyEase.easeInOut));

    /// <summary>A burst, a shot every few frames from frame 0: the muzzle flashes, the rifle kicks back and climbs
    /// from <paramref name="aim"/>, the shoulders take the jolt and a spent casing flies up behind him.</summary>
    static CutoutClipBuilder firing(this CutoutClipBuilder clip, int frames, int every, float aim)
    {
        var climb = new List<ValueKey>();
        var kick = new List<ValueKey>();
        var jolt = new List<ValueKey>();
        for (var f = 0; f < frames; f += every)
        {
            clip.show("flash", f)
                .hide("flash", f + 2)
                .scale("flash", (f, 1.5f), (f + 2, 0.8f, KeyEase.easeOut))
                .turn("flash", (f, f % (2 * every) == 0 ? 0 : 14))
                .ejectShell(f, every);
            climb.AddRange([(f, aim), (f + 1, aim + 8, KeyEase.easeOut)]);
            kick.AddRange([(f, 0), (f + 1, -10, KeyEase.easeOut)]);
            jolt.AddRange([(f, 0), (f + 1, -3, KeyEase.easeOut)]);
        }
        return clip.turn("armFront", [.. climb, (frames, aim, KeyEase.easeInOut)])
            .moveX("armFront", [.. kick, (frames, 0, KeyEase.easeInOut)])
            .moveX("head", [.. jolt, (frames, 0, KeyEase.easeInOut)]);
    }

    /// <summary>The casing of the shot at frame <paramref name="at"/> spins up and back out of the rifle and is gone
    /// before the next.</summary>
    static CutoutClipBuilder ejectShell(this CutoutClipBuilder clip, int at, int every)
    {
        var gone = at + every - 1;
        return clip.show("shell", at + 1)
            .hide("shell", gone)
            .moveX("shell", (at + 1, 0), (gone, -40))
            .moveY(
                "shell",
                (at + 1, 0),
                (at + 1 + (gone - at - 1) / 2f, 34, KeyEase.easeOut),
                (gone, 22, KeyEase.easeIn)
            )
            .turn("shell", (at + 1, 0), (gone, 240));
    }

    /// <summary>Standing his ground, knees a little bent, and firing bursts.</summary>
    public static readonly CutoutClip idleShoot = make("IdleShoot", 12).firing(12, 4, 0).crouch((0, 6), (12, 6));

    /// <summary>The jog with the rifle firing ahead.</summary>
    public static readonly CutoutClip runShoot = make("Run_Shoot", 12).jog().firing(12, 4, 4);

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

    /// <summary>His hands are busy: the rifle goes on his back.</summary>
    static CutoutClipBuilder slung(this CutoutClipBuilder clip) => clip.hide("rifle", 0).show("rifleHolstered", 0);

    /// <summary>Working a panel in the wall: the hacking device held up to it, its probe sparking, the other hand
    /// keying, his head bobbing as he reads the screen.</summary>
    public static readonly CutoutClip hackingWall = make("Hacking_Wall", 24)
        .slung()
        .show("hackPad", 0)
        .turn("armFront", (0, 36), (6, 40, KeyEase.easeInOut), (12, 34, KeyEase.easeInOut), (18, 40), (24, 36))
        .turn("hackPad", (0, -36), (6, -40, KeyEase.easeInOut), (12, -34, KeyEase.easeInOut), (18, -40), (24, -36))
        .moveX("armFront", (0, 0), (3, 4), (6, 0), (9, 4), (12, 0), (15, 3), (18, 0), (21, 4), (24, 0))
        .turn("armBack", (0, 8), (12, 16, KeyEase.easeInOut), (24, 8, KeyEase.easeInOut))
        .turn("head", (0, -6), (6, -12, KeyEase.easeInOut), (12, -6, KeyEase.easeInOut), (18, -12), (24, -6))
        .turn("torso", (0, -4), (24, -4))
        .show("hackSpark", 0, 4, 9, 16, 20)
        .hide("hackSpark", 2, 6, 11, 18, 22)
        .scale("hackSpark", (0, 1.4f), (2, 0.7f), (4, 1.1f), (6, 0.7f), (9, 1.5f), (11, 0.8f), (16, 1.2f), (24, 1.4f))
        .show("hackScreen", 0, 8, 14)
        .hide("hackScreen", 6, 12, 22)
        .moveY("torso", (0, 0), (12, -3, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut));

    /// <summary>Held up by the throat: lifted off his feet, kicking, one hand clawing at what holds him and the other
    /// flailing, his visor cracked.</summary>
    public static readonly CutoutClip choke = make("Choke", 12)
        .slung()
        .show("visorHurt", 0)
        .lift((0, 34), (3, 40, KeyEase.easeOut), (6, 32, KeyEase.easeIn), (9, 40, KeyEase.easeOut), (12, 34))
        .turn("legFront", (0, 26), (3, -18), (6, 22), (9, -14), (12, 26))
        .turn("legBack", (0, -16), (3, 24), (6, -20), (9, 20), (12, -16))
        .turn("shinFront", (0, -10), (3, -50), (6, -14), (9, -44), (12, -10))
        .turn("shinBack", (0, -46), (3, -8), (6, -40), (9, -12), (12, -46))
        .turn("armFront", (0, 78), (3, 92), (6, 74), (9, 90), (12, 78))
        .turn("armBack", (0, -40), (3, -76), (6, -30), (9, -70), (12, -40))
        .turn("head", (0, 14), (3, 6), (6, 16), (9, 4), (12, 14))
        .turn("torso", (0, 4), (3, -4), (6, 5), (9, -3), (12, 4));

    /// <summary>Thrown through the air: knocked onto his back and rolling a little, arms and legs flailing, the rifle
    /// flung up in his grip and the free arm windmilling.</summary>
    public static readonly CutoutClip flying = make("Flying", 16)
        .lift((0, 60), (8, 72, KeyEase.easeInOut), (16, 60, KeyEase.easeInOut))
        .turn("torso", (0, 30), (4, 40, KeyEase.easeInOut), (8, 26, KeyEase.easeInOut), (12, 38), (16, 30))
        .turn("legFront", (0, 84), (4, 50), (8, 80), (12, 46), (16, 84))
        .turn("legBack", (0, 40), (4, 76), (8, 36), (12, 72), (16, 40))
        .turn("shinFront", (0, -20), (4, -56), (8, -16), (12, -50), (16, -20))
        .turn("shinBack", (0, -52), (4, -14), (8, -46), (12, -18), (16, -52))
        .turn("armFront", (0, 56), (4, 84), (8, 50), (12, 78), (16, 56))
        .turn("armBack", (0, -60), (4, -150), (8, -240), (12, -330), (16, -420))
        .turn("head", (0, 18), (4, 10), (8, 20), (12, 8), (16, 18))
        .show("visorHurt", 0);

    public static readonly CutoutClip[] all =
    [
        idle,
        run,
        idleShoot,
        runShoot,
        hackingWall,
        choke,
        flying,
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
