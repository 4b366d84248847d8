using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The scientist's clips, at 24 frames a second. Turns are counter-clockwise degrees about each part's pivot:
/// with him facing right, a positive leg turn swings the foot forward and a positive arm turn raises the hand. His
/// shadow is an object of its own, so every clip hides the painted one.</summary>
public static class ScientistClips
{
    const float fps = 24;

    /// <summary>An arm at rest hangs by his side: the front arm is drawn held out level, the back one half down.</summary>
    const float frontArmDown = -75,
        backArmDown = -15;

    static CutoutClipBuilder make(string name, int frames, bool loop = true) =>
        CutoutClip.make(name, fps, frames, loop).hide("shadow", 0);

    static CutoutClipBuilder blink(this CutoutClipBuilder clip, int at) =>
        clip.hide("eyes", at).show("eyesShut", at).show("eyes", at + 3).hide("eyesShut", at + 3);

    static CutoutClipBuilder face(this CutoutClipBuilder clip, string mouth, bool eyesShut = false)
    {
        clip.hide("mouthSmile", 0).show(mouth, 0);
        return eyesShut ? clip.hide("eyes", 0).show("eyesShut", 0) : clip;
    }

    static CutoutClipBuilder breathe(this CutoutClipBuilder clip, int frames, float depth = 2) =>
        clip.moveY("torso", (0, 0), (frames / 2, -depth, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut))
            .scale(
                "torso",
                (0, 1, 1),
                (frames / 2, 1.02f, 0.98f, KeyEase.easeInOut),
                (frames, 1, 1, KeyEase.easeInOut)
            );

    static CutoutClipBuilder armsDown(this CutoutClipBuilder clip, int frames) =>
        clip.turn("armFront", (0, frontArmDown), (frames, frontArmDown))
            .turn("armBack", (0, backArmDown), (frames, backArmDown));

    /// <summary>The whole figure up and down by the same keys: the legs hang from the root, not from the torso.</summary>
    static CutoutClipBuilder lift(this CutoutClipBuilder clip, params ValueKey[] keys) =>
        clip.moveY("torso", keys).moveY("legFront", keys).moveY("legBack", keys);

    /// <summary>The thumb shown and kept upright while the arm swings between two turns and back.</summary>
    static CutoutClipBuilder thumbUp(this CutoutClipBuilder clip, int frames, float low, float high) =>
        clip.show("thumb", 0)
            .turn("thumb", (0, -low), (frames / 2, -high, KeyEase.easeInOut), (frames, -low, KeyEase.easeInOut));

    /// <summary>Fingers on the keys: both hands low and forward, tapping in turn.</summary>
    static CutoutClipBuilder typing(this CutoutClipBuilder clip, int frames, bool frontHand = true)
    {
        if (frontHand)
        {
            var front = new List<ValueKey>();
            for (var f = 0; f <= frames; f += 3)
                front.Add((f, f % 6 == 0 ? -34 : -26));
            clip.turn("armFront", [.. front]);
        }
        var back = new List<ValueKey>();
        for (var f = 0; f <= frames; f += 4)
            back.Add((f, f % 8 == 0 ? 28 : 36));
        return clip.turn("armBack", [.. back]).turn("head", (0, -6), (frames, -6));
    }

    public static readonly CutoutClip run = make("Run", 12)
        .turn("legFront", (0, 30, KeyEase.easeInOut), (6, -30, KeyEase.easeInOut), (12, 30))
        .turn("legBack", (0, -30, KeyEase.easeInOut), (6, 30, KeyEase.easeInOut), (12, -30))
        .turn("armFront", (0, -100, KeyEase.easeInOut), (6, -40, KeyEase.easeInOut), (12, -100))
        .turn("armBack", (0, 30, KeyEase.easeInOut), (6, -40, KeyEase.easeInOut), (12, 30))
        .turn("torso", (0, -10), (12, -10))
        .moveY("torso", (0, 0), (3, 7, KeyEase.easeOut), (6, 0, KeyEase.easeIn), (9, 7, KeyEase.easeOut), (12, 0))
        .turn("head", (0, 4), (3, 0), (6, 4), (9, 0), (12, 4))
        .face("mouthO");

    public static readonly CutoutClip typingIdle = make("Typing_Idle", 24).typing(24).breathe(24).blink(16);

    /// <summary>Still typing with one hand, the other raised to the hero with its thumb up.</summary>
    public static readonly CutoutClip typingThumbsUp = make("Typing_ThumbsUp", 24)
        .typing(24, frontHand: false)
        .turn("armFront", (0, 34), (12, 42, KeyEase.easeInOut), (24, 34, KeyEase.easeInOut))
        .thumbUp(24, 34, 42)
        .turn("head", (0, 6), (12, 9, KeyEase.easeInOut), (24, 6, KeyEase.easeInOut))
        .breathe(24)
        .blink(18);

    public static readonly CutoutClip thumbsUp = make("ThumbsUp", 24)
        .turn("armFront", (0, 36), (12, 46, KeyEase.easeInOut), (24, 36, KeyEase.easeInOut))
        .turn("armBack", (0, backArmDown), (24, backArmDown))
        .thumbUp(24, 36, 46)
        .lift((0, 0), (6, 6, KeyEase.easeOut), (12, 0, KeyEase.easeIn), (24, 0))
        .blink(18);

    /// <summary>Working a panel in the wall at head height with a tool.</summary>
    public static readonly CutoutClip hackingWall = make("Hacking_Wall", 24)
        .turn("armFront", (0, 12), (6, 26, KeyEase.easeInOut), (12, 12, KeyEase.easeInOut), (18, 26), (24, 12))
        .turn("armBack", (0, 40), (12, 50, KeyEase.easeInOut), (24, 40, KeyEase.easeInOut))
        .turn("head", (0, 8), (24, 8))
        .breathe(24)
        .blink(20);

    public static readonly CutoutClip choke = make("Choke", 12)
        .turn("legFront", (0, 25), (3, -15), (6, 20), (9, -20), (12, 25))
        .turn("legBack", (0, -20), (3, 20), (6, -15), (9, 25), (12, -20))
        .turn("armFront", (0, 70), (3, 20), (6, 80), (9, 30), (12, 70))
        .turn("armBack", (0, 100), (3, 150), (6, 90), (9, 140), (12, 100))
        .turn("head", (0, -6), (3, 6), (6, -6), (9, 6), (12, -6))
        .face("mouthScream");

    public static readonly CutoutClip falling = make("Falling", 8)
        .turn("armFront", (0, 80), (4, 100, KeyEase.easeInOut), (8, 80))
        .turn("armBack", (0, 130), (4, 110, KeyEase.easeInOut), (8, 130))
        .turn("legFront", (0, 24), (4, 14), (8, 24))
        .turn("legBack", (0, -22), (4, -12), (8, -22))
        .turn("head", (0, 8), (8, 8))
        .face("mouthScream");

    /// <summary>Thrown through the air: tumbling on his back, legs kicking, arms flailing, screaming.</summary>
    public static readonly CutoutClip flying = make("Flying", 16)
        .lift((0, 60), (8, 72, KeyEase.easeInOut), (16, 60, KeyEase.easeInOut))
        .turn("torso", (0, 30), (4, 40, KeyEase.easeInOut), (8, 26, KeyEase.easeInOut), (12, 38), (16, 30))
        .turn("legFront", (0, 80), (4, 46), (8, 76), (12, 42), (16, 80))
        .turn("legBack", (0, 36), (4, 72), (8, 32), (12, 68), (16, 36))
        .turn("armFront", (0, 60), (4, 120), (8, 70), (12, 130), (16, 60))
        .turn("armBack", (0, 150), (4, 240), (8, 330), (12, 420), (16, 510))
        .turn("head", (0, 14), (4, 6), (8, 16), (12, 4), (16, 14))
        .face("mouthScream")
        .blink(10);

    /// <summary>Thrown down by a dying spider: he lands in a squat, wobbles, and stands up at rest. It ends, and its
    /// end sends him back to his machine.</summary>
    public static readonly CutoutClip landingSpider = make("LandingSpider", 18, loop: false)
        .lift((0, 0), (3, -18, KeyEase.easeOut), (10, -6, KeyEase.easeInOut), (18, 0, KeyEase.easeInOut))
        .scale("legFront", (0, 1, 1), (3, 1, 0.62f, KeyEase.easeOut), (18, 1, 1, KeyEase.easeInOut))
        .scale("legBack", (0, 1, 1), (3, 1, 0.62f, KeyEase.easeOut), (18, 1, 1, KeyEase.easeInOut))
        .turn("torso", (0, 0), (3, -14, KeyEase.easeOut), (12, 4, KeyEase.easeInOut), (18, 0))
        .turn("armFront", (0, 80), (4, -10, KeyEase.easeOut), (18, frontArmDown, KeyEase.easeInOut))
        .turn("armBack", (0, 120), (4, 40, KeyEase.easeOut), (18, backArmDown, KeyEase.easeInOut))
        .show("mouthO", 0)
        .hide("mouthSmile", 0)
        .hide("mouthO", 12)
        .show("mouthSmile", 12)
        .hide("eyes", 2)
        .show("eyesShut", 2)
        .show("eyes", 8)
        .hide("eyesShut", 8);

    public static readonly CutoutClip cheer = make("Cheer", 16)
        .lift(
            (0, 0),
            (4, 34, KeyEase.easeOut),
            (8, 0, KeyEase.easeIn),
            (12, 34, KeyEase.easeOut),
            (16, 0, KeyEase.easeIn)
        )
        .turn("armFront", (0, 80), (4, 110, KeyEase.easeOut), (8, 80), (12, 110, KeyEase.easeOut), (16, 80))
        .turn("armBack", (0, 120), (4, 150, KeyEase.easeOut), (8, 120), (12, 150, KeyEase.easeOut), (16, 120))
        .turn("legFront", (0, 0), (4, 16), (8, 0), (12, 16), (16, 0))
        .turn("legBack", (0, 0), (4, -14), (8, 0), (12, -14), (16, 0))
        .face("mouthO", eyesShut: true);

    /// <summary>Standing about: a foot taps, the head looks one way and the other.</summary>
    public static readonly CutoutClip waiting = make("Waiting", 48)
        .armsDown(48)
        .breathe(48)
        .turn("legFront", (0, 0), (4, 8), (8, 0), (12, 8), (16, 0), (48, 0))
        .turn("head", (0, 0), (12, 6, KeyEase.easeInOut), (30, -5, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
        .blink(36);

    /// <summary>An overhand throw of the data disk; the disk leaves the hand on frame 9.</summary>
    public static readonly CutoutClip throwingDisk = make("ThrowingDisk", 18, loop: false)
        .show("disk", 0)
        .hide("disk", 9)
        .turn("armFront", (0, frontArmDown), (6, 150, KeyEase.easeOut), (9, 20, KeyEase.easeIn), (18, frontArmDown))
        .turn("torso", (0, 0), (6, 10, KeyEase.easeOut), (9, -12, KeyEase.easeIn), (18, 0, KeyEase.easeInOut))
        .turn("armBack", (0, backArmDown), (6, -30), (9, 20), (18, backArmDown))
        .turn("legFront", (0, 0), (6, 10), (9, -6), (18, 0))
        .on(9, "throwDisk");

    /// <summary>The hero has fallen: hands over his face, he sobs.</summary>
    public static readonly CutoutClip zovadDies = make("ZovadDies", 24)
        .turn("armFront", (0, 62), (24, 62))
        .turn("armBack", (0, 130), (24, 130))
        .turn("head", (0, -14), (24, -14))
        .moveY("torso", (0, 0), (3, -4), (6, 0), (9, -4), (12, 0), (24, 0))
        .turn("torso", (0, -6), (3, -9), (6, -6), (9, -9), (12, -6), (24, -6))
        .face("mouthO", eyesShut: true);

    /// <summary>Choking in the smoke: hands to his throat, his knees buckle, he falls on his back and lies there.</summary>
    public static readonly CutoutClip death = make("Death", 36, loop: false)
        .turn("armFront", (0, frontArmDown), (4, 40, KeyEase.easeOut), (24, 40), (32, 95), (36, 95))
        .turn("armBack", (0, backArmDown), (4, 120, KeyEase.easeOut), (24, 120), (32, 160), (36, 160))
        .turn("head", (0, 0), (6, 8), (9, -6), (12, 8), (15, -6), (18, 4), (36, 0))
        .turn("torso", (0, 0), (18, -8), (24, -10), (32, 86, KeyEase.easeIn), (36, 84))
        .turn("legFront", (0, 0), (24, 16), (32, 88, KeyEase.easeIn), (36, 86))
        .turn("legBack", (0, 0), (24, 10), (32, 84, KeyEase.easeIn), (36, 82))
        .lift((0, 0), (24, -6), (32, -32, KeyEase.easeIn), (34, -28, KeyEase.easeOut), (36, -30))
        .face("mouthO")
        .hide("eyes", 24)
        .show("eyesShut", 24);

    /// <summary>Crouched with his arms over his head, trembling; the hiding scientist of his own calls it "Hide".</summary>
    public static readonly CutoutClip hiding = crouching("Hiding");
    public static readonly CutoutClip hide = crouching("Hide");

    static CutoutClip crouching(string name) =>
        make(name, 16)
            .scale("legFront", (0, 1, 0.55f), (16, 1, 0.55f))
            .scale("legBack", (0, 1, 0.55f), (16, 1, 0.55f))
            .lift((0, -21), (16, -21))
            .turn("torso", (0, -16), (16, -16))
            .moveX("torso", (0, 0), (2, 2), (4, -1), (6, 2), (8, 0), (10, 2), (12, -1), (14, 2), (16, 0))
            .turn("armFront", (0, 118), (8, 124, KeyEase.easeInOut), (16, 118))
            .turn("armBack", (0, 150), (8, 156, KeyEase.easeInOut), (16, 150))
            .turn("head", (0, -12), (16, -12))
            .face("mouthO", eyesShut: true);

    /// <summary>An endless run's shop is open: he turns from his machine, bouncing with excitement.</summary>
    public static readonly CutoutClip upgradesAnticipate = make("Upgrades_Anticipate", 10, loop: false)
        .lift((0, 0), (3, -10, KeyEase.easeOut), (7, 14, KeyEase.easeOut), (10, 0, KeyEase.easeIn))
        .turn("armFront", (0, -30), (4, -60), (10, 90, KeyEase.overshoot))
        .turn("armBack", (0, 30), (4, -10), (10, 120, KeyEase.overshoot))
        .face("mouthO");

    /// <summary>He dances and points up at the shop's notice, one hand then the other.</summary>
    public static readonly CutoutClip upgradesIdle = make("Upgrades_Idle", 16)
        .lift(
            (0, 0),
            (4, 12, KeyEase.easeOut),
            (8, 0, KeyEase.easeIn),
            (12, 12, KeyEase.easeOut),
            (16, 0, KeyEase.easeIn)
        )
        .turn("armFront", (0, 90), (8, 40, KeyEase.easeInOut), (16, 90, KeyEase.easeInOut))
        .turn("armBack", (0, 70), (8, 130, KeyEase.easeInOut), (16, 70, KeyEase.easeInOut))
        .turn("torso", (0, 6), (8, -6, KeyEase.easeInOut), (16, 6, KeyEase.easeInOut))
        .turn("legFront", (0, 10), (8, -6), (16, 10))
        .turn("legBack", (0, -6), (8, 10), (16, -6))
        .face("mouthO", eyesShut: true);

    /// <summary>The notice has gone: his arms come down to the keys again.</summary>
    public static readonly CutoutClip upgradesDespawn = make("Upgrades_Despawn", 8, loop: false)
        .turn("armFront", (0, 90), (8, -30, KeyEase.easeInOut))
        .turn("armBack", (0, 70), (8, 30, KeyEase.easeInOut))
        .lift((0, 0), (3, 8, KeyEase.easeOut), (8, 0, KeyEase.easeIn));

    static readonly string[] figureParts =
    [
        "shadow",
        "legBack",
        "armBack",
        "torso",
        "legFront",
        "head",
        "hair",
        "glasses",
        "eyes",
        "eyesShut",
        "mouthSmile",
        "mouthScream",
        "mouthO",
        "disk",
        "armFront",
        "thumb",
    ];

    /// <summary>The sign over a held scientist alone: white and red in turn, bouncing to catch the eye.</summary>
    public static readonly CutoutClip helpSign = signOnly(CutoutClip.make("HelpSign", fps, 16, loop: true))
        .flipbook(8, "helpSign", "helpSignAlarm")
        .scale("helpSign", (0, 1, 1), (4, 1.12f, 1.12f, KeyEase.easeOut), (8, 1, 1, KeyEase.easeIn), (16, 1, 1))
        .scale("helpSignAlarm", (0, 1, 1), (8, 1, 1), (12, 1.15f, 1.15f, KeyEase.easeOut), (16, 1, 1, KeyEase.easeIn))
        .moveY("helpSign", (0, 0), (4, 8, KeyEase.easeOut), (8, 0))
        .moveY("helpSignAlarm", (8, 0), (12, 8, KeyEase.easeOut), (16, 0));

    static CutoutClipBuilder signOnly(CutoutClipBuilder clip)
    {
        foreach (var part in figureParts)
            clip.hide(part, 0);
        return clip;
    }

    /// <summary>Clips the figure has but no state plays (the gun's) are left out.</summary>
    public static readonly CutoutClip[] all =
    [
        run,
        typingIdle,
        typingThumbsUp,
        thumbsUp,
        hackingWall,
        choke,
        falling,
        flying,
        landingSpider,
        cheer,
        waiting,
        throwingDisk,
        zovadDies,
        death,
        hiding,
        hide,
        upgradesAnticipate,
        upgradesIdle,
        upgradesDespawn,
        helpSign,
    ];

    public static readonly SpriteArt art = SpriteArt.register("level/allies/Scientist.svg", [.. all]);
}
