/*
 * Defines the cutout clips of two sprite sets, the arena's from versus/Versus.svg and the
 * display's from versus/VersusHud.svg, and registers each set with its clips. A clip begins in
 * only or hudOnly, which hides the parts it does not name, and then gains keyed tracks for scale,
 * movement, turn and opacity. Static fields are set from top to bottom, so the order matters: part
 * lists first, then the clips that read them, then the register calls that gather the clips. Other
 * code reaches the results through art, hud and the two library properties.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The versus arena's sprites and their clips. A clip of this set shows its own parts and hides the rest;
/// the clips that something waits for (the crate's break, the beam's spawn and despawn, the ice breaking) end.</summary>
public static class VersusArt
{
    /// <summary>
    /// The first number in each key below is a frame at this rate, so a clip of 24 frames lasts 0.8
    /// seconds. Both sets use it, and changing it changes the speed of them all.
    /// </summary>
    const float fps = 30;

    /// <summary>
    /// A part missing from this list is never hidden by only and would show through the other
    /// clips. Parts such as wallSlab and confettiA, which no clip here shows, are listed for that
    /// reason.
    /// </summary>
    static readonly string[] parts =
    [
        "elevatorGlow",
        "elevatorColumn",
        "elevator",
        "steamL",
        "steamR",
        "divider",
        "roofCoils",
        "roofArcs",
        "cageFrame",
        "cageBar",
        "punishCrate",
        "crateGlow",
        "shardA",
        "shardB",
        "shardC",
        "shardD",
        "wallSlab",
        "hammerShaft",
        "hammerHead",
        "glowDisk",
        "hammerSparks",
        "laser",
        "laserSpark",
        "iceBlock",
        "iceShard",
        "shockArcs",
        "spark",
        "confettiA",
        "confettiB",
        "confettiC",
        "confettiD",
    ];

    /// <summary>
    /// A name in shown is only compared with the list, so a misspelt one raises no error: the part
    /// it was meant for is hidden from frame 0 like the rest.
    /// </summary>
    static CutoutClipBuilder only(string name, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames, loop);
        foreach (var part in parts)
            if (!shown.Contains(part))
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>
    /// Read by crateDestroy, which runs inside the initialiser of art, so it must stay above that
    /// field.
    /// </summary>
    static readonly string[] shards = ["shardA", "shardB", "shardC", "shardD"];

    /// <summary>The crate hovers, breathing, its glow pulsing behind it.</summary>
    static readonly CutoutClip crateIdle = only("Punishment_Crate_Idle", 24, true, "punishCrate", "crateGlow")
        .scale("punishCrate", (0, 1, 1), (12, 1.06f, 0.95f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut))
        .scale("crateGlow", (0, 0.8f), (12, 1.1f, KeyEase.easeInOut), (24, 0.8f, KeyEase.easeInOut))
        .opacity("crateGlow", (0, 0.5f), (12, 1f, KeyEase.easeInOut), (24, 0.5f, KeyEase.easeInOut));

    /// <summary>A squash, a flash, and the crate flies apart in four shards.</summary>
    static CutoutClip crateDestroy()
    {
        // The crate is squashed up to frame 2 and hidden at 3, the frame on which the shards
        // appear. The shards are named as shown so that only leaves them alone; the loop below
        // sets when they are seen.
        var clip = only("Punishment_Crate_Destroy", 18, false, ["punishCrate", "crateGlow", .. shards])
            .scale("punishCrate", (0, 1, 1), (2, 1.2f, 0.8f, KeyEase.easeOut))
            .hide("punishCrate", 3)
            .scale("crateGlow", (0, 1f), (4, 1.8f, KeyEase.easeOut), (10, 2.2f))
            .opacity("crateGlow", (0, 1), (4, 1), (10, 0))
            .hide("crateGlow", 10);
        (string part, float dx, float dy, float turn)[] flights =
        [
            ("shardA", -170, 120, 200),
            ("shardB", 170, 140, -220),
            ("shardC", -140, -40, -160),
            ("shardD", 150, -30, 180),
        ];
        // The builder is changed in place, so the result of the chain need not be kept. Each shard
        // waits hidden until frame 3, flies to its offset by 18 and stays opaque until 10 before
        // fading: shardA ends at (-170, 120), turned by 200.
        foreach (var (part, dx, dy, turn) in flights)
            clip.hide(part, 0)
                .show(part, 3)
                .move(part, (3, 0, 0), (18, dx, dy, KeyEase.easeOut))
                .turn(part, (3, 0), (18, turn))
                .opacity(part, (3, 1), (10, 1), (18, 0));
        return clip;
    }

    /// <summary>The beam stabs out thin and bright, flickers to full width, then shimmers.</summary>
    static readonly CutoutClip laserSpawn = only("Laser_Beam_Spawn", 12, false, "laser")
        .scale("laser", (0, 1, 0.05f), (4, 1, 0.3f), (6, 1, 0.15f), (12, 1, 1, KeyEase.overshoot))
        .opacity("laser", (0, 0.4f), (4, 1), (6, 0.6f), (12, 1));

    /// <summary>
    /// Starts at full scale and opacity, where the spawn clip ends and the despawn clip begins, so
    /// the three follow one another without a jump. Keep those end keys equal when changing any of
    /// them.
    /// </summary>
    static readonly CutoutClip laserIdle = only("Laser_Beam_Idle", 8, true, "laser")
        .scale("laser", (0, 1, 1), (2, 1, 1.15f), (4, 1, 0.9f), (6, 1, 1.1f), (8, 1, 1))
        .opacity("laser", (0, 1), (4, 0.85f), (8, 1));

    /// <summary>
    /// The beam vanishes by its height reaching 0 at frame 10; its opacity only falls to 0.3.
    /// </summary>
    static readonly CutoutClip laserDespawn = only("Laser_Beam_Despawn", 10, false, "laser")
        .scale("laser", (0, 1, 1), (3, 1, 1.3f), (10, 1, 0, KeyEase.easeIn))
        .opacity("laser", (0, 1), (10, 0.3f));

    /// <summary>
    /// The scale returns to its first value but the turn goes from 90 back to 0, so the loop joins
    /// smoothly only for a shape that looks the same after a quarter turn.
    /// </summary>
    static readonly CutoutClip laserSpark = only("Laser_Spark", 6, true, "laserSpark")
        .scale("laserSpark", (0, 0.8f), (2, 1.2f), (4, 0.7f), (6, 0.8f))
        .turn("laserSpark", (0, 0), (6, 90));

    /// <summary>The roof's coils crackle in bursts.</summary>
    static readonly CutoutClip roofArcs = only("Roof_Arcs", 20, true, "roofArcs")
        .opacity("roofArcs", (0, 1), (2, 0.2f), (4, 0.9f), (6, 0), (12, 0), (13, 1), (15, 0.3f), (17, 0.8f), (20, 1))
        .scale("roofArcs", (0, 1, 1), (4, 1, 1.15f), (13, 1, 0.9f), (20, 1, 1));

    static readonly CutoutClip steamLeft = steam("Steam_Left", "steamL");
    static readonly CutoutClip steamRight = steam("Steam_Right", "steamR");

    /// <summary>
    /// Makes one puff that grows, drifts 60 along y and is fully transparent at its last frame, so
    /// nothing remains when it ends. Both sides share these keys and differ only in the part shown.
    /// </summary>
    static CutoutClip steam(string name, string part) =>
        only(name, 24, false, part)
            .scale(part, (0, 0.3f), (8, 1.1f, KeyEase.easeOut), (24, 1.5f))
            .moveY(part, (0, 0), (24, 60, KeyEase.easeOut))
            .opacity(part, (0, 1), (10, 0.9f), (24, 0));

    static readonly CutoutClip elevatorGlow = only("Elevator_Glow", 30, true, "elevatorGlow")
        .scale("elevatorGlow", (0, 1f), (15, 1.08f, KeyEase.easeInOut), (30, 1f, KeyEase.easeInOut));

    /// <summary>The ice shuts round him with a crack and then glints.</summary>
    static readonly CutoutClip iceBlock = only("Ice_Block", 40, true, "iceBlock")
        .scale("iceBlock", (0, 1, 1), (20, 1.02f, 0.99f, KeyEase.easeInOut), (40, 1, 1, KeyEase.easeInOut))
        .opacity("iceBlock", (0, 0.9f), (20, 1f), (40, 0.9f));

    /// <summary>
    /// The spark is gone at frame 8, just as the shard starts to fade.
    /// </summary>
    static readonly CutoutClip iceShot = only("Ice_Shot", 14, false, "iceShard", "spark")
        .move("iceShard", (0, 0, 0), (14, 40, 90, KeyEase.easeOut))
        .turn("iceShard", (0, 0), (14, 220))
        .opacity("iceShard", (0, 1), (8, 1), (14, 0))
        .scale("spark", (0, 0.4f), (3, 1.4f, KeyEase.easeOut), (8, 0.2f))
        .hide("spark", 8);

    /// <summary>
    /// Begins with the block at the scale where the iceBlock loop starts, so the change of clip
    /// does not jump in size. The spark is hidden at 12, while the block goes on flattening and
    /// fading until 18.
    /// </summary>
    static readonly CutoutClip iceBreak = only("Ice_Break", 18, false, "iceBlock", "spark")
        .scale("iceBlock", (0, 1, 1), (3, 1.15f, 1.05f, KeyEase.easeOut), (18, 1.5f, 0.4f, KeyEase.easeIn))
        .opacity("iceBlock", (0, 1), (6, 0.8f), (18, 0))
        .scale("spark", (0, 0.5f), (4, 3f, KeyEase.easeOut), (12, 0.5f))
        .hide("spark", 12);

    /// <summary>
    /// A negative x scale mirrors the arcs, so one drawing gives two shapes. The last key is
    /// mirrored and the first is not, which makes the restart one more flip.
    /// </summary>
    static readonly CutoutClip shock = only("Shock", 6, true, "shockArcs")
        .scale("shockArcs", (0, 1, 1), (2, -1, 1.1f), (4, 1, 0.9f), (6, -1, 1))
        .opacity("shockArcs", (0, 1), (1, 0.3f), (3, 1), (5, 0.5f), (6, 1));

    /// <summary>The hammer's impact: a hot disk on the floor that fades, and sparks thrown up.</summary>
    static readonly CutoutClip glowDisk = only("Glow_Disk", 30, false, "glowDisk")
        .scale("glowDisk", (0, 0.6f, 0.6f), (4, 1.3f, 1f, KeyEase.easeOut), (30, 1.1f, 0.8f))
        .opacity("glowDisk", (0, 1), (8, 1), (30, 0));

    /// <summary>
    /// Scale ends where it began, but opacity leaps from 0.2 back to 1 on the restart, so each
    /// round looks like a new burst.
    /// </summary>
    static readonly CutoutClip hammerSparks = only("Hammer_Sparks", 16, true, "hammerSparks")
        .scale("hammerSparks", (0, 0.4f), (4, 1.2f, KeyEase.easeOut), (8, 0.9f), (12, 1.1f), (16, 0.4f))
        .opacity("hammerSparks", (0, 1), (12, 1), (16, 0.2f));

    /// <summary>
    /// Borrows the laser's spark as a flash that swells to 3 and fades out by frame 16.
    /// </summary>
    static readonly CutoutClip cageSpawn = only("Cage_Spawn", 16, false, "spark", "laserSpark")
        .scale("laserSpark", (0, 0.5f), (4, 2.4f, KeyEase.easeOut), (16, 3f))
        .opacity("laserSpark", (0, 1), (6, 1), (16, 0))
        .scale("spark", (0, 1f), (6, 3f, KeyEase.easeOut), (16, 0.2f));

    /// <summary>A bar of the cage, humming with a faint wobble.</summary>
    static readonly CutoutClip cageBar = only("Cage_Bar", 20, true, "cageBar")
        .scale("cageBar", (0, 1, 1), (10, 1.06f, 1, KeyEase.easeInOut), (20, 1, 1, KeyEase.easeInOut));

    /// <summary>
    /// Has no keys of its own: its single frame serves to show the frame and hide every other
    /// listed part.
    /// </summary>
    static readonly CutoutClip cageFrame = only("Cage_Frame", 1, true, "cageFrame");

    /// <summary>
    /// Must stay below the clip fields, which would still be null if this ran before them. A new
    /// clip has to be added here too, or the set is registered without it.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "versus/Versus.svg",
        [
            cageBar,
            cageFrame,
            crateIdle,
            crateDestroy(),
            laserSpawn,
            laserIdle,
            laserDespawn,
            laserSpark,
            roofArcs,
            steamLeft,
            steamRight,
            elevatorGlow,
            iceBlock,
            iceShot,
            iceBreak,
            shock,
            glowDisk,
            hammerSparks,
            cageSpawn,
        ]
    );

    public static SpriteLibrary library => art.library();

    /// <summary>
    /// A separate namespace from parts: laser is in both lists but belongs to a different drawing
    /// in each.
    /// </summary>
    static readonly string[] hudParts =
    [
        "iconPlate",
        "cage",
        "wall",
        "laser",
        "freeze",
        "bombs",
        "drop",
        "pistonTube",
        "pistonRod",
        "pistonHead",
        "pistonGlow",
        "pistonGlowRed",
        "pistonSteam",
        "banner",
        "badgeLeft",
        "badgeRight",
        "introPage",
        "introKey",
        "introArrow",
    ];

    /// <summary>
    /// Works as only does, but against hudParts; a display clip started with only would leave this
    /// set's other parts showing.
    /// </summary>
    static CutoutClipBuilder hudOnly(string name, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames, loop);
        foreach (var part in hudParts)
            if (!shown.Contains(part))
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>A punish icon bobbing on its plate.</summary>
    static CutoutClip icon(string power) =>
        hudOnly("Icon_" + power, 40, true, "iconPlate", power)
            .scale(power, (0, 1f), (20, 1.1f, KeyEase.easeInOut), (40, 1f, KeyEase.easeInOut))
            .turn(power, (0, -6), (20, 6, KeyEase.easeInOut), (40, -6, KeyEase.easeInOut));

    /// <summary>
    /// Each entry is both a part name and the end of a clip name, so cage gives the clip Icon_cage.
    /// An entry must therefore also stand in hudParts.
    /// </summary>
    public static readonly string[] powers = ["cage", "wall", "laser", "freeze", "bombs", "drop"];

    static readonly CutoutClip pistonSteam = hudOnly("Piston_Steam", 20, false, "pistonSteam")
        .scale("pistonSteam", (0, 0.3f), (6, 1.2f, KeyEase.easeOut), (20, 1.6f))
        .moveX("pistonSteam", (0, 0), (20, -60, KeyEase.easeOut))
        .opacity("pistonSteam", (0, 1), (8, 0.9f), (20, 0));

    static readonly CutoutClip pistonGlow = hudOnly("Piston_Glow", 30, true, "pistonGlow")
        .opacity("pistonGlow", (0, 0.6f), (15, 1f, KeyEase.easeInOut), (30, 0.6f, KeyEase.easeInOut));

    /// <summary>
    /// Squeezes in tall and narrow, overshoots, and settles by frame 12 before a slow swell. It
    /// ends after 1.5 seconds with the banner still visible at 1.04, since no key hides it.
    /// </summary>
    static readonly CutoutClip bannerIn = hudOnly("Fight_Banner", 45, false, "banner")
        .scale("banner", (0, 0.2f, 1.6f), (6, 1.15f, 0.9f, KeyEase.easeOut), (10, 1f, 1f), (45, 1.04f, 1.04f))
        .turn("banner", (0, -8), (8, 2), (12, 0));

    static readonly CutoutClip introArrow = hudOnly("Intro_Arrow", 30, true, "introArrow")
        .moveX("introArrow", (0, 0), (15, 16, KeyEase.easeInOut), (30, 0, KeyEase.easeInOut));

    /// <summary>
    /// Calls icon once for each power, so powers and hudParts must be set above; this gives six
    /// icon clips and four others.
    /// </summary>
    public static readonly SpriteArt hud = SpriteArt.register(
        "versus/VersusHud.svg",
        [.. powers.Select(icon), pistonSteam, pistonGlow, bannerIn, introArrow]
    );

    public static SpriteLibrary hudLibrary => hud.library();
}
