/*
 * Builds the tutorial's keyframed clips and binds them to their drawings as SpriteArt fields,
 * which other code plays by clip name. Small extension methods add tracks or show and hide keys
 * that would otherwise be repeated; they take and return the builder, so they can stand anywhere
 * in a chain, and the chain turns into a CutoutClip where it is assigned. Everything is built
 * once, top to bottom, when the class initialises, so part lists must precede the clips that use
 * them, and clips the arts that list them. The last field reuses an art already found under its
 * path and makes an unlisted one only when there is none.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The tutorial's art with its clips: the ship, the mug, the wind, the blaster under the title, and the
/// logos of the introduction (the studio's and the title, borrowed from the front end with clips of their own).</summary>
public static class TutorialArt
{
    /// <summary>
    /// Frame numbers in the clips count at this rate: 12 frames last half a second and 48 last two.
    /// Changing it speeds up or slows down all the clips here without moving a key. As a constant
    /// it doesn't depend on the order of the fields.
    /// </summary>
    const int fps = 24;

    // Declared first: the clips below read them as they are built.
    static readonly string[] introParts =
    [
        "cover",
        "space",
        "planet",
        "stars",
        "shine",
        "shard",
        "skyStreak",
        "foreground",
        "hintBar",
        "panelGlow",
        "skipBadge",
    ];

    /// <summary>
    /// The icons hideMenuIconsBut puts out of sight so that the finger can be shown alone from the
    /// same drawing. "finger" and "tapRings" are left out of the list because that method shows
    /// them by name. If this stood below the finger art, the loop would meet a null array and the
    /// class would fail to initialise.
    /// </summary>
    static readonly string[] menuIcons =
    [
        "play",
        "back",
        "pause",
        "home",
        "retry",
        "next",
        "settings",
        "sound",
        "soundOff",
        "music",
        "controller",
        "keyboard",
    ];

    /// <summary>Gear folded up under the hull, the engine burning: the ship comes down.</summary>
    static readonly CutoutClip flying = CutoutClip
        .make("Spaceship_Flying", fps, 8, loop: true)
        .turn("gearBack", (0, -60))
        .turn("gearFront", (0, 60))
        .show("flame", 0)
        .hide("streak", 0)
        .hide("dust", 0)
        .scale("flame", (0, 1f, 1f), (2, 1.25f, 0.9f), (4, 0.9f, 1.05f), (6, 1.2f, 0.95f), (8, 1f, 1f))
        .moveY("hull", (0, 0), (4, 4, KeyEase.easeInOut), (8, 0, KeyEase.easeInOut))
        .blinkLamp(8);

    /// <summary>
    /// Starts at the folded angles that flying holds, -60 and 60, swings 6 degrees past straight at
    /// frame 14 and settles at 0 by frame 18, after 0.75 seconds. The gear angles and the flame's
    /// last scale (1.1, 1) are those gearIdle begins with, so change them in both clips or the join
    /// will jump.
    /// </summary>
    static readonly CutoutClip openGear = CutoutClip
        .make("Spaceship_OpenLandingGear", fps, 18)
        .turn("gearBack", (0, -60), (14, 6, KeyEase.overshoot), (18, 0))
        .turn("gearFront", (0, 60), (14, -6, KeyEase.overshoot), (18, 0))
        .show("flame", 0)
        .hide("streak", 0)
        .hide("dust", 0)
        .scale("flame", (0, 1f, 1f), (9, 1.3f, 0.9f), (18, 1.1f, 1f));

    /// <summary>
    /// A single key at frame 0 holds each gear leg at 0 through the loop, where openGear left it.
    /// The flame and hull return to their first values at frame 8, so the third-of-a-second loop
    /// has no seam.
    /// </summary>
    static readonly CutoutClip gearIdle = CutoutClip
        .make("Spaceship_OpenLandingGear_Idle", fps, 8, loop: true)
        .turn("gearBack", (0, 0))
        .turn("gearFront", (0, 0))
        .show("flame", 0)
        .hide("dust", 0)
        .scale("flame", (0, 1.1f, 1f), (2, 1.35f, 0.9f), (4, 1f, 1.05f), (6, 1.3f, 0.95f), (8, 1.1f, 1f))
        .moveY("hull", (0, 0), (4, 3, KeyEase.easeInOut), (8, 0, KeyEase.easeInOut))
        .blinkLamp(8);

    /// <summary>The engine coughs out; the flame shrinks into the nozzle.</summary>
    static readonly CutoutClip engineOff = CutoutClip
        .make("Spaceship_OpenLandingGear_EngineOff", fps, 14)
        .turn("gearBack", (0, 0))
        .turn("gearFront", (0, 0))
        .show("flame", 0)
        .hide("flame", 14)
        .scale("flame", (0, 1.2f, 1f), (3, 1.5f, 1.1f), (6, 0.6f, 0.8f), (9, 0.9f, 0.9f), (14, 0.05f, 0.4f))
        .opacity("flame", (0, 1), (10, 0.8f), (14, 0));

    /// <summary>Touchdown: the hull sinks onto its springing gear, bounces and settles in a cloud of dust.</summary>
    static readonly CutoutClip landing = CutoutClip
        .make("Spaceship_Landing", fps, 30)
        .hide("flame", 0)
        .show("dust", 0)
        .moveY("hull", (0, 0), (4, -24, KeyEase.easeOut), (10, 8, KeyEase.easeInOut), (16, -6), (22, 2), (30, 0))
        .scale("hull", (0, 1f, 1f), (4, 1.05f, 0.92f), (10, 0.98f, 1.03f), (16, 1.01f, 0.99f), (30, 1f, 1f))
        .turn("gearBack", (0, 0), (4, -10), (10, 4), (16, 0))
        .turn("gearFront", (0, 0), (4, 10), (10, -4), (16, 0))
        .scale("dust", (0, 0.4f, 0.5f), (8, 1.1f, 1f, KeyEase.easeOut), (30, 1.5f, 1.3f))
        .opacity("dust", (0, 1), (14, 0.8f), (30, 0))
        .hide("dust", 30);

    /// <summary>
    /// Only the cockpit moves, by 1.5 units over two seconds; the hull has no track, so the ship
    /// doesn't seem to float off its gear. The hides keep flame, dust and streak out of the picture
    /// at rest. The name has a capital S in the middle, unlike the ship's other clips, so copy it
    /// as written.
    /// </summary>
    static readonly CutoutClip landedIdle = CutoutClip
        .make("SpaceShip_Landed_Idle", fps, 48, loop: true)
        .hide("flame", 0)
        .hide("dust", 0)
        .hide("streak", 0)
        .moveY("cockpit", (0, 0), (24, 1.5f, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
        .blinkLamp(48);

    /// <summary>
    /// Dims the lamp to 0.35 halfway and brings it back to 1 at the last frame. Pass the clip's own
    /// length, so that the loop closes on the value it began with: 8 gives keys at 0, 4 and 8, or
    /// three blinks a second, and 48 gives keys at 0, 24 and 48, or one every two seconds. The
    /// halving is a whole-number division, so an odd length puts the dim key half a frame early.
    /// </summary>
    static CutoutClipBuilder blinkLamp(this CutoutClipBuilder clip, int frames) =>
        clip.opacity("lamp", (0, 1), (frames / 2, 0.35f, KeyEase.easeInOut), (frames, 1, KeyEase.easeInOut));

    /// <summary>
    /// The list follows the landing from flight to rest. Flying, gearIdle and landedIdle loop until
    /// another clip is played; openGear, engineOff and landing run once and lead from one of those
    /// states towards the next.
    /// </summary>
    public static readonly SpriteArt ship = SpriteArt.register(
        "level/tutorial/Ship.svg",
        [flying, openGear, gearIdle, engineOff, landing, landedIdle]
    );

    /// <summary>
    /// Sets the unbroken mug at frame 0, the reverse of what mugBreak does to the same parts. Steam
    /// is left to the caller, which sets its own key. A shard added to the drawing needs a hide
    /// here as well as a show in mugBreak.
    /// </summary>
    static CutoutClipBuilder whole(this CutoutClipBuilder clip) =>
        clip.show("mug", 0).hide("shardA", 0).hide("shardB", 0).hide("shardC", 0).hide("shardD", 0).hide("sparkle", 0);

    /// <summary>The mug in flight: the steam curls and streams behind it.</summary>
    static readonly CutoutClip mugFlying = CutoutClip
        .make("Tutorial_Disk", fps, 12, loop: true)
        .whole()
        .show("steam", 0)
        .scale("steam", (0, 1f, 1f), (6, 0.85f, 1.2f, KeyEase.easeInOut), (12, 1f, 1f, KeyEase.easeInOut))
        .opacity("steam", (0, 0.8f), (6, 0.4f), (12, 0.8f))
        .scale("mug", (0, 1f, 1f), (6, 1.04f, 0.97f, KeyEase.easeInOut), (12, 1f, 1f, KeyEase.easeInOut));

    /// <summary>The mug bursts: a flash, and four shards tumbling away and falling.</summary>
    static readonly CutoutClip mugBreak = CutoutClip
        .make("Tutorial_Disk_Break", fps, 16)
        .hide("mug", 0)
        .hide("steam", 0)
        .show("shardA", 0)
        .show("shardB", 0)
        .show("shardC", 0)
        .show("shardD", 0)
        .show("sparkle", 0)
        .hide("sparkle", 6)
        .scale("sparkle", (0, 0.3f), (2, 1.2f, KeyEase.easeOut), (6, 0.2f))
        .move("shardA", (0, 0, 0), (6, -40, 30, KeyEase.easeOut), (16, -70, -40, KeyEase.easeIn))
        .move("shardB", (0, 0, 0), (6, 44, 36, KeyEase.easeOut), (16, 80, -30, KeyEase.easeIn))
        .move("shardC", (0, 0, 0), (6, -30, -10, KeyEase.easeOut), (16, -50, -80, KeyEase.easeIn))
        .move("shardD", (0, 0, 0), (6, 36, -6, KeyEase.easeOut), (16, 64, -76, KeyEase.easeIn))
        .turn("shardA", (0, 0), (16, 140))
        .turn("shardB", (0, 0), (16, -160))
        .turn("shardC", (0, 0), (16, 90))
        .turn("shardD", (0, 0), (16, -120))
        .opacity("shardA", (0, 1), (10, 1), (16, 0))
        .opacity("shardB", (0, 1), (10, 1), (16, 0))
        .opacity("shardC", (0, 1), (10, 1), (16, 0))
        .opacity("shardD", (0, 1), (10, 1), (16, 0));

    /// <summary>
    /// The flight loops every half second, while the break runs once for 16 frames. By its last
    /// frame the mug, steam and sparkle are hidden and the shards have faded to 0, so nothing of
    /// the mug is left in view.
    /// </summary>
    public static readonly SpriteArt mug = SpriteArt.register("level/tutorial/Mug.svg", [mugFlying, mugBreak]);

    /// <summary>Three gusts dragged left across their width and faded at both ends, each on its own beat.</summary>
    static readonly CutoutClip blow = CutoutClip
        .make("Wind_Blow", fps, 48, loop: true)
        .moveX("gustA", (0, 300), (48, -300))
        .opacity("gustA", (0, 0), (12, 1), (36, 1), (48, 0))
        .moveX("gustB", (0, 420), (16, 200), (48, -420))
        .opacity("gustB", (0, 0.6f), (16, 1), (40, 0.3f), (48, 0))
        .moveX("gustC", (0, 200), (48, -400))
        .opacity("gustC", (0, 0), (20, 1), (44, 0.5f), (48, 0));

    /// <summary>
    /// Each gust leaps back to the right when the two-second clip restarts, so its opacity has to
    /// reach 0 by frame 48. GustB comes back already at 0.6, which keeps some wind in view while
    /// the other two fade in.
    /// </summary>
    public static readonly SpriteArt wind = SpriteArt.register("level/tutorial/Wind.svg", [blow]);

    /// <summary>The blaster under the title builds a charge at its muzzle until it bursts.</summary>
    static readonly CutoutClip gunIdle = CutoutClip
        .make("Logo_Weapon_Idle", fps, 24, loop: true)
        .hide("chargeCore", 0)
        .opacity("chargeGlow", (0, 0.3f), (12, 0.5f, KeyEase.easeInOut), (24, 0.3f, KeyEase.easeInOut))
        .scale("chargeGlow", (0, 0.4f))
        .opacity("coils", (0, 0.7f), (12, 1f), (24, 0.7f));

    /// <summary>
    /// Shows the core that gunIdle hides and starts the glow at 0.4, the size gunIdle holds, so the
    /// charge grows out of the idle look. The gun jerks to alternate sides, from 6 units at frame 4
    /// to 12 at frame 18, and the coils flicker every 3 frames. The last keys leave the gun off its
    /// place and the glow at its largest: the clip ends on the burst, not at rest.
    /// </summary>
    static readonly CutoutClip gunCharge = CutoutClip
        .make("Logo_Weapon_Charge", fps, 18)
        .show("chargeCore", 0)
        .scale("chargeCore", (0, 0.2f), (14, 1.3f, KeyEase.easeIn), (18, 1.6f))
        .scale("chargeGlow", (0, 0.4f), (14, 1.4f, KeyEase.easeIn), (18, 2.2f))
        .opacity("chargeGlow", (0, 0.5f), (18, 1))
        .move("gun", (0, 0, 0), (4, -6, 2), (8, 4, -3), (12, -8, 3), (16, 6, -2), (18, -12, 0))
        .opacity("coils", (0, 0.6f), (3, 1), (6, 0.6f), (9, 1), (12, 0.6f), (15, 1));

    /// <summary>
    /// The idle loops and the charge runs once, in 0.75 seconds. Registering them doesn't link
    /// them, so whoever plays the charge also chooses what follows it.
    /// </summary>
    public static readonly SpriteArt logoGun = SpriteArt.register("level/tutorial/LogoGun.svg", [gunIdle, gunCharge]);

    /// <summary>The studio's logo: it grows out of nothing with a bounce, bobs while shown, and shrinks away.</summary>
    public static readonly SpriteArt studioLogo = SpriteArt.unlisted(
        "frontend/StudioLogo.svg",
        [
            CutoutClip
                .make("Logo_Brimwell_FadeIn", fps, 18)
                .scale("blob", (0, 0.1f), (12, 1.12f, KeyEase.easeOut), (18, 1f, KeyEase.easeInOut))
                .scale("ring", (0, 0.4f), (10, 1.05f, KeyEase.easeOut), (18, 1f))
                .opacity("blob", (0, 0), (6, 1))
                .opacity("ring", (0, 0), (8, 1))
                .opacity("glow", (0, 0), (18, 0.8f))
                .hide("sparkle", 0)
                .hide("eyesShut", 0),
            CutoutClip
                .make("Logo_Brimwell_Idle", fps, 48, loop: true)
                .moveY("blob", (0, 0), (24, 10, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .scale("blob", (0, 1f, 1f), (24, 1.04f, 0.96f, KeyEase.easeInOut), (48, 1f, 1f, KeyEase.easeInOut))
                .hide("eyesShut", 0)
                .show("eyesShut", 30)
                .hide("eyesShut", 34)
                .hide("eyes", 30)
                .show("eyes", 34)
                .hide("sparkle", 0)
                .show("sparkle", 10)
                .hide("sparkle", 20)
                .scale("sparkle", (10, 0.2f), (15, 1.2f, KeyEase.easeOut), (20, 0.2f)),
            CutoutClip
                .make("Logo_Brimwell_FadeOut", fps, 12)
                .scale("blob", (0, 1f), (4, 1.1f, KeyEase.easeOut), (12, 0.05f, KeyEase.easeIn))
                .scale("ring", (0, 1f), (12, 0.2f, KeyEase.easeIn))
                .opacity("ring", (0, 1), (12, 0))
                .opacity("glow", (0, 0.8f), (12, 0))
                .hide("sparkle", 0),
        ]
    );

    /// <summary>The title word, as the menus show it, wobbling on its way in.</summary>
    public static readonly SpriteArt titleLogo = SpriteArt.unlisted(
        "frontend/Logo.svg",
        [
            CutoutClip
                .make("Title_Logo_Slam", fps, 24, loop: true)
                .scale("lettersLeft", (0, 1f), (12, 1.03f, KeyEase.easeInOut), (24, 1f, KeyEase.easeInOut))
                .scale("lettersRight", (0, 1.03f), (12, 1f, KeyEase.easeInOut), (24, 1.03f, KeyEase.easeInOut))
                .scale("drips", (0, 1f, 1f), (12, 1f, 1.2f, KeyEase.easeInOut), (24, 1f, 1f, KeyEase.easeInOut))
                .opacity("shine", (0, 0.3f), (12, 0.8f), (24, 0.3f))
                .hide("eyesShut", 0),
        ]
    );

    /// <summary>The band of light sweeping over the title once its halves have met, the rest of the set hidden.</summary>
    static readonly CutoutClip highlights = CutoutClip
        .make("Logo_Highlights", fps, 30, loop: true)
        .hideAllBut("shine")
        .moveX("shine", (0, -700), (18, 700, KeyEase.easeInOut), (30, 700))
        .opacity("shine", (0, 0), (4, 1), (16, 1), (18, 0));

    /// <summary>
    /// Writes one key at frame 0 for each name in introParts: for "shine", one show and ten hides.
    /// The name must match an entry exactly; one that isn't in the list raises no error here and
    /// leaves all the listed parts hidden.
    /// </summary>
    static CutoutClipBuilder hideAllBut(this CutoutClipBuilder clip, string shown)
    {
        // Only listed parts get a key, so a new part of the introduction's drawing has to be added
        // to introParts for this to hide it.
        foreach (var part in introParts)
            clip = part == shown ? clip.show(part, 0) : clip.hide(part, 0);
        // Each call's result was stored back into clip, so the chain carries on correctly whether
        // show and hide change the builder or return another one.
        return clip;
    }

    /// <summary>The introduction's plain sprites and the hint plates.</summary>
    public static readonly SpriteArt intro = SpriteArt.register("level/tutorial/Intro.svg", [highlights]);

    /// <summary>The engine's blast lifting dust off the pad; and one burst as the hatch opens.</summary>
    public static readonly SpriteArt dust = SpriteArt.register(
        "level/tutorial/Dust.svg",
        [
            CutoutClip
                .make("Dust_Billow", fps, 16, loop: true)
                .scale("puffLeft", (0, 0.8f), (8, 1.15f, KeyEase.easeInOut), (16, 0.8f, KeyEase.easeInOut))
                .scale("puffMiddle", (0, 1.1f), (8, 0.85f, KeyEase.easeInOut), (16, 1.1f, KeyEase.easeInOut))
                .scale("puffRight", (0, 0.9f), (8, 1.2f, KeyEase.easeInOut), (16, 0.9f, KeyEase.easeInOut))
                .moveX("puffLeft", (0, 0), (8, -30), (16, 0))
                .moveX("puffRight", (0, 0), (8, 30), (16, 0))
                .opacity("puffMiddle", (0, 0.9f), (8, 0.6f), (16, 0.9f)),
            CutoutClip
                .make("Dust_Puff", fps, 20)
                .scale("puffLeft", (0, 0.2f), (6, 1f, KeyEase.easeOut), (20, 1.4f))
                .scale("puffMiddle", (0, 0.2f), (6, 1.1f, KeyEase.easeOut), (20, 1.5f))
                .scale("puffRight", (0, 0.2f), (6, 1f, KeyEase.easeOut), (20, 1.4f))
                .move("puffLeft", (0, 0, 0), (20, -60, 40, KeyEase.easeOut))
                .move("puffRight", (0, 0, 0), (20, 60, 40, KeyEase.easeOut))
                .moveY("puffMiddle", (0, 0), (20, 70, KeyEase.easeOut))
                .opacity("puffLeft", (0, 1), (10, 0.8f), (20, 0))
                .opacity("puffMiddle", (0, 1), (10, 0.8f), (20, 0))
                .opacity("puffRight", (0, 1), (10, 0.8f), (20, 0)),
        ]
    );

    /// <summary>A finger tapping toward the powerup button, its rings pulsing.</summary>
    public static readonly SpriteArt finger = SpriteArt.unlisted(
        "frontend/MenuIcons.svg",
        [
            CutoutClip
                .make("Finger_Tap", fps, 24, loop: true)
                .hideMenuIconsBut("finger", "tapRings")
                .move("finger", (0, 0, 0), (8, 10, -14, KeyEase.easeIn), (12, 10, -14), (24, 0, 0, KeyEase.easeOut))
                .scale("tapRings", (0, 0.3f), (10, 0.3f), (18, 1.3f, KeyEase.easeOut), (24, 1.4f))
                .opacity("tapRings", (0, 0), (10, 0), (12, 1), (24, 0)),
        ]
    );

    /// <summary>
    /// Unlike hideAllBut, this takes several names, and they need not be in the list it hides.
    /// Finger_Tap gets twelve hides from menuIcons and then shows for "finger" and "tapRings".
    /// Called with no names, it only hides.
    /// </summary>
    static CutoutClipBuilder hideMenuIconsBut(this CutoutClipBuilder clip, params string[] shown)
    {
        // Hides are written before shows, so an icon that is also named in shown receives its show
        // key last.
        foreach (var part in menuIcons)
            clip = clip.hide(part, 0);
        // Showing a part doesn't override its opacity: tapRings is switched on at frame 0 but
        // stays clear until its own track rises from 0 at frame 10 to 1 at frame 12.
        foreach (var part in shown)
            clip = clip.show(part, 0);
        // Returned still as a builder, so that the caller can add the finger's movement and the
        // rings' pulse.
        return clip;
    }

    /// <summary>
    /// Registered without clips, so there is no clip name to play; it supplies still pictures only.
    /// </summary>
    public static readonly SpriteArt comic = SpriteArt.register("level/tutorial/Comic.svg");

    /// <summary>The landing site's scenery, drawn for the arenas.</summary>
    public static readonly SpriteArt landingSite =
        SpriteArt.find("level/arena/LandingSite.svg") ?? SpriteArt.unlisted("level/arena/LandingSite.svg");
}
