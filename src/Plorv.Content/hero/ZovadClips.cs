using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Zovad's clips, at 30 frames a second. Turns are counter-clockwise degrees about each part's pivot, so
/// with the hero facing right a positive thigh turn swings the foot forward and a negative front-arm turn lowers the
/// gun. The run clips all last 16 frames with steps on frames 1 and 9, so that shooting picks up mid-stride.</summary>
public static class ZovadClips
{
    const float fps = 30;
    public const int runFrames = 16;
    public const string footstep = "footstep";

    /// <summary>The gun lowered: forearm and hand swung down and forward.</summary>
    const float gunDownUpper = -20,
        gunDownFore = -110;

    /// <summary>Every clip of the figure hides its painted shadow: the shadow is a sprite of its own that stays on the
    /// ground and fades as he rises.</summary>
    static CutoutClipBuilder make(string name, int frames, bool loop = false) =>
        CutoutClip.make(name, fps, frames, loop).hide("shadow", 0);

    static readonly string[] figureParts =
    [
        "boostGlow",
        "dashStreak",
        "jetFlame",
        "armBackUpper",
        "armBackFore",
        "handBack",
        "legBackThigh",
        "legBackShin",
        "legBackFoot",
        "jetpack",
        "torso",
        "legFrontThigh",
        "legFrontShin",
        "legFrontFoot",
        "head",
        "eyes",
        "eyesShut",
        "eyesX",
        "visorGlint",
        "visorCrack",
        "soot",
        "acidGoo",
        "armFrontUpper",
        "armFrontFore",
        "gun_machineGun",
        "gun_railGun",
        "gun_rocketLauncher",
        "gun_gatlingGun",
        "gun_chainLightning",
        "muzzleFlash",
        "chargeGlow",
        "muzzleFlash_gatling",
        "muzzleFlash_rocket",
        "muzzleFlash_electric",
        "handFront",
    ];

    /// <summary>The figure's shadow alone.</summary>
    public static readonly CutoutClip shadow = only("Shadow", 1, "shadow");

    /// <summary>A clip of one part of the figure, every other part hidden.</summary>
    static CutoutClipBuilder only(string name, int frames, string part)
    {
        var clip = CutoutClip.make(name, fps, frames, loop: true);
        foreach (var other in figureParts.Append("shadow"))
            if (other != part)
                clip.hide(other, 0);
        return clip;
    }

    static CutoutClipBuilder blink(this CutoutClipBuilder clip, int at) =>
        clip.show("eyes", 0, at + 4).hide("eyes", at).hide("eyesShut", 0, at + 4).show("eyesShut", at);

    static CutoutClipBuilder breathe(this CutoutClipBuilder clip, int frames, float depth = 3) =>
        clip.moveY("torso", (0, 0), (frames / 2, -depth, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut))
            .scale("torso", (0, 1, 1), (frames / 2, 1.02f, 0.98f, KeyEase.easeInOut), (frames, 1, 1, KeyEase.easeInOut))
            .turn("head", (0, 0), (frames / 2, 2, KeyEase.easeInOut), (frames, 0, KeyEase.easeInOut));

    static CutoutClipBuilder gunDown(this CutoutClipBuilder clip, int frames) =>
        clip.turn("armFrontUpper", (0, gunDownUpper), (frames, gunDownUpper))
            .turn("armFrontFore", (0, gunDownFore), (frames, gunDownFore));

    /// <summary>Raises and lowers the body as one: the torso and both thighs by the same keys, so the hips hold.</summary>
    static CutoutClipBuilder lift(this CutoutClipBuilder clip, params ValueKey[] keys) =>
        clip.moveY("torso", keys).moveY("legFrontThigh", keys).moveY("legBackThigh", keys);

    /// <summary>One leg through the stride's four poses, <paramref name="offset"/> frames into the loop: the thigh swings
    /// by <paramref name="stride"/> either way and the knee folds by <paramref name="fold"/> on the forward swing.</summary>
    static CutoutClipBuilder swingLeg(
        this CutoutClipBuilder clip,
        string thigh,
        string shin,
        string foot,
        int offset,
        float stride,
        float fold
    )
    {
        (int f, float thigh, float shin, float foot)[] poses =
        [
            (0, stride, -6, 4),
            (4, stride * 0.2f, -fold * 0.35f, 0),
            (8, -stride, -fold * 0.2f, -6),
            (12, -stride * 0.1f, -fold, 10),
        ];
        var shifted = poses.Select(k => k with { f = (k.f + offset) % runFrames }).OrderBy(k => k.f).ToArray();
        return clip.turn(thigh, loopRow(shifted.Select(k => (k.f, k.thigh)).ToArray(), KeyEase.easeInOut))
            .turn(shin, loopRow(shifted.Select(k => (k.f, k.shin)).ToArray(), KeyEase.easeInOut))
            .turn(foot, loopRow(shifted.Select(k => (k.f, k.foot)).ToArray(), KeyEase.linear));
    }

    /// <summary>A row of keys that loops over the stride: the given keys (in frame order) ease as told; where the first
    /// is not at frame 0, a key there takes the value on the way from the last key round to the first, and the loop ends
    /// on frame 0's value.</summary>
    static ValueKey[] loopRow((int f, float value)[] keys, KeyEase ease)
    {
        var row = keys.Select(k => new ValueKey(k.f, k.value, ease)).ToList();
        var (first, last) = (keys[0], keys[^1]);
        if (first.f != 0)
        {
            var u = (float)(runFrames - last.f) / (runFrames - last.f + first.f);
            row.Insert(0, (0, last.value + (first.value - last.value) * u));
        }
        row.Add((runFrames, row[0].value));
        return [.. row];
    }

    /// <summary>A two-step stride: each thigh swings by <paramref name="stride"/> either way, the knee folds by
    /// <paramref name="fold"/> on the forward swing, the body bobs by <paramref name="bob"/> and leans.</summary>
    static CutoutClipBuilder stride(this CutoutClipBuilder clip, float stride, float fold, float bob, float lean)
    {
        clip.swingLeg("legFrontThigh", "legFrontShin", "legFrontFoot", 0, stride, fold)
            .swingLeg("legBackThigh", "legBackShin", "legBackFoot", runFrames / 2, stride, fold);
        // Lowest just after each contact, highest at the passing pose: the feet stay on the floor line.
        ValueKey[] bobKeys =
        [
            (0, 0),
            (2, -bob * 0.4f, KeyEase.easeOut),
            (6, bob, KeyEase.easeInOut),
            (8, 0, KeyEase.easeIn),
            (10, -bob * 0.4f, KeyEase.easeOut),
            (14, bob, KeyEase.easeInOut),
            (16, 0, KeyEase.easeIn),
        ];
        return clip.lift(bobKeys)
            .turn("torso", (0, lean), (runFrames, lean))
            .turn(
                "head",
                (0, -lean * 0.4f),
                (4, -lean * 0.4f + 3),
                (8, -lean * 0.4f),
                (12, -lean * 0.4f + 3),
                (16, -lean * 0.4f)
            )
            .turn("armBackUpper", (0, -28, KeyEase.easeInOut), (8, 30, KeyEase.easeInOut), (16, -28))
            .turn("armBackFore", (0, 10), (8, 40), (16, 10))
            .on(1, footstep)
            .on(9, footstep);
    }

    /// <summary>The gun held up while running, swaying a little with the stride.</summary>
    static CutoutClipBuilder aimUp(this CutoutClipBuilder clip) =>
        clip.turn("armFrontUpper", (0, 2), (4, -3), (8, 2), (12, -3), (16, 2))
            .moveY("armFrontUpper", (0, 0), (2, -4), (8, 0), (10, -4), (16, 0));

    static CutoutClipBuilder shooting(this CutoutClipBuilder clip, string flash = "muzzleFlash") =>
        clip.show(flash, 0, 4, 8, 12)
            .hide(flash, 2, 6, 10, 14)
            .moveY(
                "armFrontFore",
                (0, -9),
                (2, 0, KeyEase.easeOut),
                (4, -9),
                (6, 0, KeyEase.easeOut),
                (8, -9),
                (10, 0, KeyEase.easeOut),
                (12, -9),
                (14, 0, KeyEase.easeOut),
                (16, -9)
            );

    public static readonly CutoutClip idle = make("Idle", 60, loop: true).breathe(60).blink(48);

    public static readonly CutoutClip idleGunDown = make("Idle_GunDown", 60, loop: true)
        .breathe(60)
        .gunDown(60)
        .blink(40);

    /// <summary>Leaning back on the wall, gun still up, weight on the back foot.</summary>
    public static readonly CutoutClip postUpIdle = make("PostUp_Idle", 48, loop: true)
        .breathe(48, 2)
        .turn("torso", (0, 8), (48, 8))
        .turn("head", (0, 4), (24, 8, KeyEase.easeInOut), (48, 4, KeyEase.easeInOut))
        .turn("legFrontThigh", (0, 14), (48, 14))
        .turn("legFrontShin", (0, -10), (48, -10))
        .turn("armBackUpper", (0, 30), (48, 30))
        .blink(30);

    /// <summary>Down, a dip of anticipation, then the gun snaps up with follow-through.</summary>
    public static readonly CutoutClip pullUp = make("PullUp", 12)
        .turn(
            "armFrontUpper",
            (0, gunDownUpper),
            (3, gunDownUpper - 6, KeyEase.easeIn),
            (8, 4, KeyEase.overshoot),
            (12, 0)
        )
        .turn(
            "armFrontFore",
            (0, gunDownFore),
            (3, gunDownFore - 8, KeyEase.easeIn),
            (8, 6, KeyEase.overshoot),
            (12, 0)
        )
        .moveY("torso", (0, 0), (3, -6, KeyEase.easeOut), (8, 3, KeyEase.easeOut), (12, 0))
        .turn("head", (0, -4), (8, 4), (12, 0));

    /// <summary>Kick-back of each shot: the forearm jolts down, the body dips, the flash blinks.</summary>
    public static readonly CutoutClip fire = make("Fire", 6, loop: true)
        .show("muzzleFlash", 0)
        .hide("muzzleFlash", 2)
        .moveY("armFrontFore", (0, -12), (3, 0, KeyEase.easeOut), (6, -12))
        .moveY("torso", (0, -3), (3, 0, KeyEase.easeOut), (6, -3))
        .turn("head", (0, 3), (3, 0), (6, 3));

    /// <summary>The gun glows and trembles as it charges.</summary>
    public static readonly CutoutClip chargeWeapon = make("Charge_Weapon", 12, loop: true)
        .show("chargeGlow", 0)
        .scale("chargeGlow", (0, 0.8f), (6, 1.25f, KeyEase.easeInOut), (12, 0.8f, KeyEase.easeInOut))
        .moveX(
            "armFrontFore",
            (0, 0),
            (1, 2),
            (2, -2),
            (3, 2),
            (4, -2),
            (5, 2),
            (6, -2),
            (7, 2),
            (8, -2),
            (9, 2),
            (10, -2),
            (11, 2),
            (12, 0)
        )
        .moveY("torso", (0, -4), (12, -4))
        .hide("eyes", 0)
        .show("eyesShut", 0);

    /// <summary>Thrown back by a hit: eyes screwed shut, head snapping back, arms flung.</summary>
    public static readonly CutoutClip hitLeft = make("HitLeft", 12, loop: true)
        .turn("torso", (0, 18, KeyEase.easeOut), (6, 12), (12, 18))
        .turn("head", (0, 16), (6, 10), (12, 16))
        .turn("armBackUpper", (0, 70), (12, 70))
        .turn("legFrontThigh", (0, 20), (12, 20))
        .turn("legBackThigh", (0, -10), (12, -10))
        .hide("eyes", 0)
        .show("eyesShut", 0)
        .moveX("torso", (0, -8), (12, -8));

    public static readonly CutoutClip runIdle = make("Run_Idle", runFrames, loop: true)
        .stride(34, 70, 6, -8)
        .turn("armFrontUpper", (0, -10), (8, -4), (16, -10))
        .turn("armFrontFore", (0, -30), (8, -24), (16, -30));

    public static readonly CutoutClip runAimIdle = make("Run_Aim_Idle", runFrames, loop: true)
        .stride(30, 64, 5, -5)
        .aimUp();

    public static readonly CutoutClip runAimIdleFast = make("Run_Aim_Idle_Fast", runFrames, loop: true)
        .stride(44, 86, 8, -12)
        .aimUp();

    public static readonly CutoutClip runAimShootIdle = make("Run_AimShoot_Idle", runFrames, loop: true)
        .stride(30, 64, 5, -5)
        .aimUp()
        .shooting();

    public static readonly CutoutClip runAimShootIdleFast = make("Run_AimShoot_Idle_Fast", runFrames, loop: true)
        .stride(44, 86, 8, -12)
        .aimUp()
        .shooting();

    /// <summary>Flat out: long strides, leaning in, the jetpack burning.</summary>
    public static readonly CutoutClip sprint = make("Sprint", runFrames, loop: true)
        .stride(48, 96, 9, -16)
        .turn("armFrontUpper", (0, -20), (8, -12), (16, -20))
        .turn("armFrontFore", (0, -40), (8, -30), (16, -40))
        .show("jetFlame", 0, 4, 8, 12)
        .hide("jetFlame", 2, 6, 10, 14)
        .scale(
            "jetFlame",
            (0, 1.2f),
            (2, 0.8f),
            (4, 1.2f),
            (6, 0.8f),
            (8, 1.2f),
            (10, 0.8f),
            (12, 1.2f),
            (14, 0.8f),
            (16, 1.2f)
        );

    /// <summary>Airborne: one knee pulled up, the other leg dangling, the gun arm thrown up for balance, the body
    /// tipped back, the jet sputtering.</summary>
    public static readonly CutoutClip fallIdle = make("Fall_Idle", 12, loop: true)
        .turn("legFrontThigh", (0, 58), (6, 66, KeyEase.easeInOut), (12, 58))
        .turn("legFrontShin", (0, -95), (6, -100, KeyEase.easeInOut), (12, -95))
        .turn("legBackThigh", (0, -22), (6, -12, KeyEase.easeInOut), (12, -22))
        .turn("legBackShin", (0, -35), (6, -20, KeyEase.easeInOut), (12, -35))
        .turn("legBackFoot", (0, -25), (12, -25))
        .turn("torso", (0, 9), (6, 12, KeyEase.easeInOut), (12, 9))
        .turn("armFrontUpper", (0, 18), (6, 26, KeyEase.easeInOut), (12, 18))
        .moveY("armFrontUpper", (0, 10), (6, 16, KeyEase.easeInOut), (12, 10))
        .turn("head", (0, 10), (6, 14), (12, 10))
        .lift((0, 8), (6, 12, KeyEase.easeInOut), (12, 8))
        .hide("eyes", 0)
        .show("eyesShut", 0)
        .show("jetFlame", 0, 6)
        .hide("jetFlame", 3, 9);

    /// <summary>Low and forward, the jet full on, a streak behind.</summary>
    public static readonly CutoutClip dash = make("Zovad_Dash", 8, loop: true)
        .turn("torso", (0, -26), (4, -29, KeyEase.easeInOut), (8, -26))
        .turn("head", (0, 12), (8, 12))
        .turn("legFrontThigh", (0, 50), (8, 50))
        .turn("legFrontShin", (0, -70), (8, -70))
        .turn("legBackThigh", (0, -40), (8, -40))
        .turn("legBackShin", (0, -30), (8, -30))
        .lift((0, -14), (8, -14))
        .turn("armBackUpper", (0, -60), (8, -60))
        .show("jetFlame", 0)
        .scale("jetFlame", (0, 1.3f), (2, 1.6f), (4, 1.2f), (6, 1.6f), (8, 1.3f))
        .show("dashStreak", 0)
        .opacity("dashStreak", (0, 0.9f), (4, 0.6f), (8, 0.9f));

    /// <summary>A quick swivel: squashed thin mid-turn, springing back out.</summary>
    public static readonly CutoutClip turn = make("Turn", 6)
        .scale("torso", (0, 1, 1), (2, 0.7f, 1.04f, KeyEase.easeOut), (6, 1, 1, KeyEase.overshoot))
        .scale("head", (0, 1, 1), (2, 0.75f, 1, KeyEase.easeOut), (6, 1, 1, KeyEase.overshoot))
        .moveY("torso", (0, 0), (2, -6), (6, 0))
        .turn("legFrontThigh", (0, 10), (3, -10), (6, 0))
        .turn("legBackThigh", (0, -10), (3, 10), (6, 0));

    /// <summary>Touch-down: the knees give, the body squashes, and springs back.</summary>
    public static readonly CutoutClip land = make("Land", 12)
        .moveY("torso", (0, -4), (2, -22, KeyEase.easeOut), (7, 3, KeyEase.easeInOut), (12, 0))
        .scale("torso", (0, 1, 1), (2, 1.12f, 0.86f, KeyEase.easeOut), (7, 0.97f, 1.04f), (12, 1, 1))
        .moveY("legFrontThigh", (0, -4), (2, -20, KeyEase.easeOut), (7, 2), (12, 0))
        .moveY("legBackThigh", (0, -4), (2, -20, KeyEase.easeOut), (7, 2), (12, 0))
        .turn("legFrontThigh", (0, 20), (2, 34), (7, 4), (12, 0))
        .turn("legFrontShin", (0, -20), (2, -60), (7, -8), (12, 0))
        .turn("legBackThigh", (0, 10), (2, 28), (7, 2), (12, 0))
        .turn("legBackShin", (0, -20), (2, -54), (7, -6), (12, 0))
        .turn("armBackUpper", (0, 60), (2, 80), (12, 0, KeyEase.easeOut));

    /// <summary>Waking up: a long yawn and stretch with the arms up, then a shake.</summary>
    public static readonly CutoutClip stretch = make("Stretch", 48)
        .turn("armBackUpper", (0, 0), (14, 160, KeyEase.easeInOut), (34, 165), (44, 0, KeyEase.easeInOut), (48, 0))
        .turn(
            "armFrontUpper",
            (0, gunDownUpper),
            (14, 20, KeyEase.easeInOut),
            (34, 24),
            (44, gunDownUpper, KeyEase.easeInOut),
            (48, gunDownUpper)
        )
        .turn("armFrontFore", (0, gunDownFore), (48, gunDownFore))
        .scale(
            "torso",
            (0, 1, 1),
            (14, 0.94f, 1.1f, KeyEase.easeInOut),
            (34, 0.94f, 1.12f),
            (40, 1.04f, 0.95f, KeyEase.easeOut),
            (48, 1, 1)
        )
        .turn("torso", (0, 0), (14, 6), (34, 8), (44, -3), (48, 0))
        .turn("head", (0, 0), (14, 14), (34, 16), (40, -6), (44, 5), (48, 0))
        .hide("eyes", 6)
        .show("eyesShut", 6)
        .hide("eyesShut", 38)
        .show("eyes", 38);

    /// <summary>Wind-up, a hard front kick, recoil back to stance.</summary>
    public static readonly CutoutClip kickWeaponCrate = make("KickWeaponCrate", 16)
        .turn(
            "legFrontThigh",
            (0, 0),
            (4, -24, KeyEase.easeOut),
            (7, 84, KeyEase.easeIn),
            (10, 74),
            (16, 0, KeyEase.easeInOut)
        )
        .turn("legFrontShin", (0, 0), (4, -60), (7, 0, KeyEase.easeIn), (10, -8), (16, 0))
        .turn("torso", (0, 0), (4, -6), (7, 16, KeyEase.easeOut), (16, 0, KeyEase.easeInOut))
        .turn("armBackUpper", (0, 0), (7, 60), (16, 0))
        .moveY("torso", (0, 0), (4, -6), (8, 4), (16, 0));

    static CutoutClipBuilder powerGesture(string name) =>
        make(name, 24)
            .show("boostGlow", 0)
            .hide("boostGlow", 22)
            .scale("boostGlow", (0, 0.4f), (8, 1.3f, KeyEase.easeOut), (22, 0.9f))
            .moveY("torso", (0, 0), (4, -10, KeyEase.easeOut), (10, 6, KeyEase.overshoot), (24, 0))
            .scale("torso", (0, 1, 1), (4, 1.08f, 0.9f), (10, 0.96f, 1.06f), (24, 1, 1));

    /// <summary>The gun punched to the sky as time slows, head thrown back.</summary>
    public static readonly CutoutClip powerUpSlowMo = powerGesture("PowerUp_SlowMo")
        .moveY(
            "armFrontUpper",
            (0, 0),
            (4, -16, KeyEase.easeOut),
            (9, 34, KeyEase.overshoot),
            (18, 30),
            (24, 0, KeyEase.easeInOut)
        )
        .turn("armFrontUpper", (0, 0), (4, -10), (9, 12), (18, 10), (24, 0))
        .turn("head", (0, 0), (4, -6), (10, 18), (20, 14), (24, 0))
        .turn("torso", (0, 0), (4, -6), (10, 8), (24, 0));

    /// <summary>A wind-up and an overarm throw of the freeze grenade, the gun arm whipping through.</summary>
    public static readonly CutoutClip powerUpIce = powerGesture("PowerUp_Ice")
        .turn(
            "armFrontUpper",
            (0, 0),
            (5, 55, KeyEase.easeOut),
            (9, -70, KeyEase.easeIn),
            (13, -80),
            (24, 0, KeyEase.easeInOut)
        )
        .turn("armFrontFore", (0, 0), (5, 30), (9, -20), (24, 0))
        .turn("torso", (0, 0), (5, 12), (9, -14, KeyEase.easeIn), (24, 0))
        .turn("head", (0, 0), (5, 10), (9, -8), (24, 0));

    /// <summary>The gun thrust up as the rockets launch, with a kick that drives him down.</summary>
    public static readonly CutoutClip powerUpRockets = powerGesture("PowerUp_Rockets")
        .show("muzzleFlash_rocket", 8)
        .hide("muzzleFlash_rocket", 13)
        .moveY("armFrontUpper", (0, 0), (6, -12), (9, 22, KeyEase.easeOut), (12, -6), (24, 0))
        .moveY("torso", (0, 0), (8, 0), (10, -16, KeyEase.easeOut), (24, 0))
        .turn("head", (0, 0), (9, 14), (24, 0))
        .hide("eyes", 9)
        .show("eyesShut", 9)
        .hide("eyesShut", 18)
        .show("eyes", 18);

    /// <summary>A stamp of a kick at the partner lying in front.</summary>
    public static readonly CutoutClip kick = make("Kick", 14)
        .turn("legFrontThigh", (0, 0), (4, 40, KeyEase.easeOut), (7, 60, KeyEase.easeIn), (14, 0))
        .turn("legFrontShin", (0, 0), (4, -80), (7, -10, KeyEase.easeIn), (14, 0))
        .turn("torso", (0, 0), (4, 6), (7, -8), (14, 0))
        .moveY("torso", (0, 0), (4, 4), (8, -6), (14, 0));

    /// <summary>A crouch, a jump with the gun raised high, a landing squash, then the gun pumped twice; the last pose
    /// stays on screen.</summary>
    public static readonly CutoutClip cheer = make("Cheer", 40)
        .lift((0, 0), (5, -16, KeyEase.easeOut), (12, 70, KeyEase.easeOut), (18, 0, KeyEase.easeIn), (21, -14), (26, 0))
        .scale("torso", (0, 1, 1), (5, 1.08f, 0.9f), (10, 0.94f, 1.08f), (18, 1, 1), (21, 1.1f, 0.88f), (26, 1, 1))
        .turn("legFrontThigh", (0, 0), (5, 20), (12, 45), (18, 0))
        .turn("legFrontShin", (0, 0), (5, -30), (12, -80), (18, 0))
        .turn("legBackThigh", (0, 0), (12, -20), (18, 0))
        .turn("legBackShin", (0, 0), (12, -50), (18, 0))
        .moveY(
            "armFrontUpper",
            (0, 0),
            (12, 30, KeyEase.easeOut),
            (26, 20),
            (30, 36, KeyEase.easeOut),
            (34, 20),
            (37, 36, KeyEase.easeOut),
            (40, 30)
        )
        .turn("armFrontUpper", (0, 0), (12, 10), (40, 10))
        .turn("head", (0, 0), (12, 14), (22, 4), (40, 10))
        .hide("eyes", 4)
        .show("eyesShut", 4);

    // Death clips play on the death figure; each keeps its last pose.

    /// <summary>Knocked flat on his back: thrown up and back, bounce, eyes crossed.</summary>
    static CutoutClipBuilder fallOnBack(CutoutClipBuilder clip, int at = 0)
    {
        (string part, float angle)[] body = [("torso", 82), ("legFrontThigh", 70), ("legBackThigh", 76)];
        foreach (var (part, angle) in body)
            clip.turn(
                    part,
                    (at, 0),
                    (at + 6, angle * 0.6f, KeyEase.easeOut),
                    (at + 14, angle, KeyEase.easeIn),
                    (at + 18, angle - 6),
                    (at + 22, angle)
                )
                .move(
                    part,
                    (at, 0, 0),
                    (at + 6, -20, 30, KeyEase.easeOut),
                    (at + 14, -60, -40, KeyEase.easeIn),
                    (at + 18, -62, -30),
                    (at + 22, -64, -40)
                );
        return clip.turn("head", (at, 0), (at + 14, 10), (at + 18, 22), (at + 22, 14))
            .turn("armBackUpper", (at, 0), (at + 10, 120), (at + 22, 90))
            .turn("armFrontUpper", (at, 0), (at + 10, 40), (at + 22, 20))
            .hide("eyes", at + 12)
            .show("eyesX", at + 12);
    }

    public static readonly CutoutClip baseSuit = fallOnBack(make("BaseSuit", 30));

    /// <summary>Flattened by what came down on him.</summary>
    public static readonly CutoutClip squash = make("Squash", 20)
        .scale("torso", (0, 1, 1), (3, 1.3f, 0.3f, KeyEase.easeOut), (8, 1.45f, 0.22f), (20, 1.4f, 0.25f))
        .scale("legFrontThigh", (0, 1, 1), (3, 1.4f, 0.2f), (20, 1.4f, 0.2f))
        .scale("legBackThigh", (0, 1, 1), (3, 1.4f, 0.2f), (20, 1.4f, 0.2f))
        .lift((0, 0), (3, -40), (20, -46))
        .hide("eyes", 2)
        .show("eyesX", 2)
        .show("visorCrack", 2);

    /// <summary>The gas: the gun drops, he doubles over gasping, his knees buckle, and over he goes.</summary>
    static CutoutClip choke(string name) =>
        fallOnBack(
            make(name, 60)
                .turn("armFrontUpper", (0, 0), (6, gunDownUpper, KeyEase.easeIn), (30, gunDownUpper - 10))
                .turn("armFrontFore", (0, 0), (6, gunDownFore, KeyEase.easeIn), (30, gunDownFore))
                .turn("torso", (0, 0), (8, -18, KeyEase.easeOut), (14, -10), (20, -22), (26, -14), (30, 0))
                .moveY("torso", (0, 0), (10, -6), (20, -22, KeyEase.easeIn), (30, 0))
                .turn("legFrontThigh", (0, 0), (20, 26), (30, 0))
                .turn("legFrontShin", (0, 0), (20, -50), (30, 0))
                .turn("legBackThigh", (0, 0), (20, 18), (30, 0))
                .turn("legBackShin", (0, 0), (20, -40), (30, 0))
                .moveY("legFrontThigh", (0, 0), (20, -16), (30, 0))
                .moveY("legBackThigh", (0, 0), (20, -16), (30, 0))
                .turn("head", (0, 0), (6, 12), (10, -6), (14, 12), (18, -6), (22, 12), (26, -4), (30, 0))
                .show("visorCrack", 12)
                .hide("eyes", 6)
                .show("eyesShut", 6)
                .hide("eyesShut", 34),
            30
        );

    public static readonly CutoutClip chokeMain = choke("Choke");
    public static readonly CutoutClip chokeBlue = choke("Choke_Blue");

    /// <summary>Dissolving in acid: goo spreads over him as he sinks.</summary>
    public static readonly CutoutClip acid = make("Acid", 40)
        .show("acidGoo", 0)
        .scale("acidGoo", (0, 0.3f), (20, 1.2f, KeyEase.easeOut), (40, 1.4f))
        .scale("torso", (0, 1, 1), (12, 1.05f, 0.9f), (40, 1.25f, 0.4f, KeyEase.easeIn))
        .moveY("torso", (0, 0), (40, -50, KeyEase.easeIn))
        .scale("legFrontThigh", (0, 1, 1), (40, 1.2f, 0.3f, KeyEase.easeIn))
        .scale("legBackThigh", (0, 1, 1), (40, 1.2f, 0.3f, KeyEase.easeIn))
        .moveY("legFrontThigh", (0, 0), (40, -40, KeyEase.easeIn))
        .moveY("legBackThigh", (0, 0), (40, -40, KeyEase.easeIn))
        .turn("armBackUpper", (0, 0), (10, 150), (40, 120))
        .hide("eyes", 4)
        .show("eyesX", 4);

    /// <summary>Burnt: a hop of pain, sooty, falling the other way.</summary>
    public static readonly CutoutClip fireDeath = fallOnBack(
        make("Fire", 34)
            .show("soot", 0)
            .lift((0, 0), (4, 40, KeyEase.easeOut), (8, 0, KeyEase.easeIn))
            .show("visorCrack", 4),
        10
    );

    /// <summary>Dragged down face first by what jumped on his head.</summary>
    public static readonly CutoutClip faceHugger = make("FaceHugger", 30)
        .turn("torso", (0, 0), (8, -30, KeyEase.easeOut), (20, -80, KeyEase.easeIn), (30, -84))
        .turn("legFrontThigh", (0, 0), (20, -70, KeyEase.easeIn), (30, -74))
        .turn("legBackThigh", (0, 0), (20, -76, KeyEase.easeIn), (30, -80))
        .move("torso", (0, 0, 0), (20, 60, -50, KeyEase.easeIn), (30, 64, -52))
        .move("legFrontThigh", (0, 0, 0), (20, 50, -44, KeyEase.easeIn), (30, 54, -46))
        .move("legBackThigh", (0, 0, 0), (20, 50, -44, KeyEase.easeIn), (30, 54, -46))
        .turn("armBackUpper", (0, 0), (6, 160), (12, 130), (18, 160), (30, 150))
        .show("visorCrack", 6)
        .hide("eyes", 6)
        .show("eyesX", 6);

    /// <summary>Down in co-op: he drops and lies waiting, chest heaving.</summary>
    static CutoutClip coopDeath(string name) =>
        fallOnBack(make(name, 40))
            .scale("torso", (22, 1, 1), (31, 1.04f, 1.06f, KeyEase.easeInOut), (40, 1, 1, KeyEase.easeInOut));

    public static readonly CutoutClip coopDeathMain = coopDeath("Coop_Death");
    public static readonly CutoutClip coopDeathBlue = coopDeath("Coop_Death_Blue");

    /// <summary>Lying down and jolted by a partner's kick.</summary>
    static CutoutClip gettingKicked(string name)
    {
        (string part, float angle)[] body = [("torso", 82), ("legFrontThigh", 70), ("legBackThigh", 76)];
        var clip = make(name, 10);
        foreach (var (part, angle) in body)
            clip.turn(part, (0, angle), (2, angle - 10, KeyEase.easeOut), (10, angle, KeyEase.overshoot))
                .move(part, (0, -64, -40), (2, -64, -20, KeyEase.easeOut), (10, -64, -40, KeyEase.easeIn));
        return clip.turn("head", (0, 14), (2, 30), (10, 14)).hide("eyes", 0).show("eyesX", 0);
    }

    public static readonly CutoutClip gettingKickedMain = gettingKicked("GettingKicked");
    public static readonly CutoutClip gettingKickedBlue = gettingKicked("GettingKicked_Blue");

    /// <summary>The ghost left behind by a dash: the dash pose, still.</summary>
    public static readonly CutoutClip ghost = make("Ghost", 8, loop: true)
        .turn("torso", (0, -27), (8, -27))
        .turn("legFrontThigh", (0, 50), (8, 50))
        .turn("legFrontShin", (0, -70), (8, -70))
        .turn("legBackThigh", (0, -40), (8, -40))
        .lift((0, -14), (8, -14))
        .hide("shadow", 0);

    /// <summary>What the living figure plays.</summary>
    public static readonly ClipSet all =
    [
        idle,
        idleGunDown,
        postUpIdle,
        pullUp,
        fire,
        chargeWeapon,
        hitLeft,
        runIdle,
        runAimIdle,
        runAimIdleFast,
        runAimShootIdle,
        runAimShootIdleFast,
        sprint,
        fallIdle,
        dash,
        turn,
        land,
        stretch,
        kickWeaponCrate,
        powerUpSlowMo,
        powerUpIce,
        powerUpRockets,
        kick,
        cheer,
        ghost,
        shadow,
    ];

    /// <summary>What the death figure plays; its "Fire" is the burning death, not the shot.</summary>
    public static readonly ClipSet deaths =
    [
        baseSuit,
        squash,
        chokeMain,
        chokeBlue,
        acid,
        fireDeath,
        faceHugger,
        coopDeathMain,
        coopDeathBlue,
        gettingKickedMain,
        gettingKickedBlue,
        VersusHeroClips.electrocute,
    ];
}
