/*
 * Defines the keyed animation clips of the level's hazards and registers each SVG picture together
 * with the clips that play on it. The clip fields come first and are passed to SpriteArt.register
 * further down; static fields initialise from top to bottom, so a clip moved below its picture
 * would be registered as null. HazardTemplates then builds entities from the registered pictures,
 * choosing clips by the name constants and still sprites by name. The part names inside the clips,
 * such as "streakA" or "plateUp", are plain strings and have to match the parts of the picture
 * they are registered with.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hazards' pictures and clips: the acid fall with its warning and splash, the stomper, the volcano's
/// burst, the lava fireball, the wall obstacle's warning and the hammer's anvil and glow.</summary>
public static class HazardArt
{
    /// <summary>
    /// Each name is used twice, to make the clip here and as a defaultClipName in HazardTemplates,
    /// so both sides go through the constant. The volcano burst, the fireball pop and the two anvil
    /// clips take their names from the behaviours instead.
    /// </summary>
    public const string acidPour = "AcidWall_Pour",
        acidSplash = "AcidWall_Splash",
        acidWarning = "AcidWall_Warning",
        stomperLights = "Stomper_Lights",
        fireballFly = "Lava_Bubble_Fly",
        obstacleWarning = "Obstacle_Warning",
        hammerGlow = "Hammer_Glow";

    /// <summary>Streaks run down the fall, a third of the way apart; the fall wobbles.</summary>
    static readonly CutoutClip pour = CutoutClip
        .make(acidPour, 24, 12, true)
        .moveY("streakA", (0, 0), (12, -900))
        .moveY("streakB", (0, -300), (8, -900), (8.5f, 0), (12, -300))
        .moveY("streakC", (0, -600), (4, -900), (4.5f, 0), (12, -600))
        .opacity("streakB", (0, 1), (7, 1), (8, 0), (9, 1), (12, 1))
        .opacity("streakC", (0, 1), (3, 1), (4, 0), (5, 1), (12, 1))
        .scale("pour", (0, 1f, 1f), (4, 1.08f, 1f), (8, 0.94f, 1f), (12, 1f, 1f))
        .opacity("haze", (0, 0.8f), (6, 1), (12, 0.8f));

    /// <summary>
    /// The two layers move against each other: at key 4 the back is stretched to 1.25 in height
    /// while the front is squashed to 0.8, and at key 8 it is the other way round. Scales and glow
    /// end on their starting values, so the loop closes smoothly; the drops end below the surface
    /// and start again from 0.
    /// </summary>
    static readonly CutoutClip splash = CutoutClip
        .make(acidSplash, 24, 12, true)
        .scale("splashBack", (0, 1f, 1f), (4, 1.1f, 1.25f), (8, 0.95f, 0.85f), (12, 1f, 1f))
        .scale("splashFront", (0, 1f, 1f), (4, 0.9f, 0.8f), (8, 1.1f, 1.3f), (12, 1f, 1f))
        .move("dropLeft", (0, 0, 0), (6, -30, 50, KeyEase.easeOut), (12, -50, -40, KeyEase.easeIn))
        .move("dropRight", (0, 0, 0), (6, 26, 60, KeyEase.easeOut), (12, 44, -50, KeyEase.easeIn))
        .opacity("glow", (0, 0.8f), (6, 1), (12, 0.8f));

    /// <summary>A drop swells at the pipe and falls, again and again, and the floor below glows brighter each time.</summary>
    static readonly CutoutClip warning = CutoutClip
        .make(acidWarning, 24, 12, true)
        .scale("drop", (0, 0.3f), (8, 1.2f, KeyEase.easeIn), (12, 0.3f))
        .moveY("fallingDrop", (0, 0), (8, 0), (12, -900, KeyEase.easeIn))
        .opacity("fallingDrop", (0, 0), (7.9f, 0), (8, 1), (12, 1))
        .opacity("floorGlow", (0, 0.4f), (11, 1), (12, 0.4f));

    /// <summary>
    /// The eyes are at full strength at both ends and dip to 0.3 halfway, at key 12, so the loop
    /// point is not visible as a jump.
    /// </summary>
    static readonly CutoutClip stomper = CutoutClip
        .make(stomperLights, 24, 24, true)
        .opacity("eyes", (0, 1), (10, 1), (12, 0.3f), (14, 1), (24, 1));

    /// <summary>The mound heaves up, the lava column shoots up and stands, blobs fly off, and it all sinks back.</summary>
    static readonly CutoutClip burst = CutoutClip
        .make(VolcanoExplosionBehaviour.burstClip, 24, 36)
        .moveY("mound", (0, -60), (4, 0, KeyEase.easeOut), (30, 0), (36, -40, KeyEase.easeIn))
        .scale(
            "column",
            (0, 1f, 0.05f),
            (6, 1f, 1.1f, KeyEase.easeOut),
            (10, 1f, 1f),
            (24, 0.9f, 0.95f),
            (32, 0.6f, 0.1f, KeyEase.easeIn),
            (36, 0.5f, 0f)
        )
        .moveY("crown", (0, -760), (6, 70, KeyEase.easeOut), (10, 0), (24, -40), (32, -690, KeyEase.easeIn), (36, -770))
        .opacity("crown", (0, 0), (4, 1), (30, 1), (34, 0))
        .scale("glow", (0, 0.4f), (6, 1.2f), (24, 1f), (36, 0.5f))
        .opacity("glow", (0, 0), (4, 1), (28, 0.9f), (36, 0))
        .move(
            "blobA",
            (0, 40, -600),
            (6, 0, 0, KeyEase.easeOut),
            (20, -200, 120, KeyEase.easeOut),
            (34, -320, -500, KeyEase.easeIn)
        )
        .move(
            "blobB",
            (0, -50, -540),
            (6, 0, 0, KeyEase.easeOut),
            (22, 220, 80, KeyEase.easeOut),
            (34, 330, -480, KeyEase.easeIn)
        )
        .move(
            "blobC",
            (0, 0, -700),
            (8, 0, 0, KeyEase.easeOut),
            (20, -60, 180, KeyEase.easeOut),
            (34, 120, -560, KeyEase.easeIn)
        )
        .opacity("blobA", (0, 0), (5, 1), (32, 1), (34, 0))
        .opacity("blobB", (0, 0), (5, 1), (32, 1), (34, 0))
        .opacity("blobC", (0, 0), (7, 1), (32, 1), (34, 0));

    /// <summary>
    /// Must stay above the fly clip: its initialiser calls withoutSplats, which loops over this
    /// array and would throw on null if the array were set later.
    /// </summary>
    static readonly string[] splats = ["splatA", "splatB", "splatC", "splatD"];

    /// <summary>
    /// Hides the parts that belong to the pop, the four splats and the flash, from key 0, and hands
    /// the builder back so that fly can go on adding tracks.
    /// </summary>
    static CutoutClipBuilder withoutSplats(CutoutClipBuilder clip)
    {
        // The result of hide is dropped here, so this relies on the builder collecting tracks in
        // place rather than returning a changed copy.
        foreach (var s in splats)
            clip.hide(s, 0);
        return clip.hide("flash", 0);
    }

    /// <summary>
    /// Fly and pop play on the same picture, so fly states the visibility of the parts that pop
    /// switches: splats and flash off, ball and flames on. The flames' scale and the halo's opacity
    /// end where they began, which keeps the loop smooth.
    /// </summary>
    static readonly CutoutClip fly = withoutSplats(CutoutClip.make(fireballFly, 24, 8, true))
        .show("ball", 0)
        .show("flames", 0)
        .scale("flames", (0, 1f, 1f), (2, 0.9f, 1.2f), (4, 1.1f, 0.85f), (6, 0.95f, 1.1f), (8, 1f, 1f))
        .opacity("halo", (0, 0.8f), (4, 1), (8, 0.8f))
        .turn("ball", (0, 0), (8, -45));

    /// <summary>The ball swells and pops in a flash, throwing four splats that fall away.</summary>
    static readonly CutoutClip pop = CutoutClip
        .make(FireBallCollider.burstClip, 24, 14)
        .scale("ball", (0, 1f), (2, 1.35f), (3, 0.2f))
        .hide("ball", 3)
        .hide("flames", 0)
        .show("flash", 1)
        .scale("flash", (0, 0.2f), (2, 1.2f, KeyEase.easeOut), (6, 1.5f))
        .opacity("flash", (0, 1), (6, 0))
        .hide("flash", 6)
        .opacity("halo", (0, 1), (8, 0))
        .show("splatA", 2)
        .show("splatB", 2)
        .show("splatC", 2)
        .show("splatD", 2)
        .move("splatA", (0, 0, 0), (2, 0, 0), (8, -70, 60, KeyEase.easeOut), (14, -100, -40, KeyEase.easeIn))
        .move("splatB", (0, 0, 0), (2, 0, 0), (8, 80, 50, KeyEase.easeOut), (14, 110, -50, KeyEase.easeIn))
        .move("splatC", (0, 0, 0), (2, 0, 0), (8, -60, -30, KeyEase.easeOut), (14, -80, -110, KeyEase.easeIn))
        .move("splatD", (0, 0, 0), (2, 0, 0), (8, 70, -20, KeyEase.easeOut), (14, 90, -100, KeyEase.easeIn))
        .opacity("splatA", (0, 1), (10, 1), (14, 0))
        .opacity("splatB", (0, 1), (10, 1), (14, 0))
        .opacity("splatC", (0, 1), (10, 1), (14, 0))
        .opacity("splatD", (0, 1), (10, 1), (14, 0));

    /// <summary>Chevrons climb out of the slot, blinking.</summary>
    static readonly CutoutClip obstacleWarn = CutoutClip
        .make(obstacleWarning, 24, 12, true)
        .moveY("chevronLow", (0, -20), (12, 40))
        .moveY("chevronHigh", (0, -20), (12, 40))
        .opacity("chevronLow", (0, 1), (6, 0.3f), (12, 1))
        .opacity("chevronHigh", (0, 0.3f), (6, 1), (12, 0.3f))
        .opacity("glow", (0, 0.6f), (6, 1), (12, 0.6f));

    /// <summary>
    /// Both anvil clips set the visibility of both plates, so switching from either one to the
    /// other leaves just one plate showing. This one loops, with the raised plate dimming to 0.85
    /// at key 12 and back.
    /// </summary>
    static readonly CutoutClip footUp = CutoutClip
        .make(HammerController.footUp, 24, 24, true)
        .show("plateUp", 0)
        .hide("plateDown", 0)
        .opacity("plateUp", (0, 1), (12, 0.85f), (24, 1));

    /// <summary>
    /// A single-key pose without a loop: it swaps the plates and holds until the hammer's clip asks
    /// for the raised state again.
    /// </summary>
    static readonly CutoutClip footDown = CutoutClip
        .make(HammerController.footDown, 24, 1)
        .hide("plateUp", 0)
        .show("plateDown", 0);

    /// <summary>
    /// The disk overshoots to 1.1 at key 4 and settles at 1. It has no fade of its own; the
    /// hammer's clip calls startFadingDisk shortly after the impact.
    /// </summary>
    static readonly CutoutClip glow = CutoutClip
        .make(hammerGlow, 24, 12)
        .scale("disk", (0, 0.6f), (4, 1.1f, KeyEase.easeOut), (12, 1f));

    /// <summary>
    /// The registrations below read the clip fields above, so new clips belong above this line.
    /// Pictures registered without clips are drawn as still sprites.
    /// </summary>
    public static readonly SpriteArt acidFall = SpriteArt.register("level/machinery/AcidFall.svg", [pour]);
    public static readonly SpriteArt acidSplashArt = SpriteArt.register("level/machinery/AcidSplash.svg", [splash]);
    public static readonly SpriteArt acidWarningArt = SpriteArt.register("level/machinery/AcidWarning.svg", [warning]);
    public static readonly SpriteArt acidPipe = SpriteArt.register("level/machinery/AcidPipe.svg");
    public static readonly SpriteArt stomperArt = SpriteArt.register("level/machinery/Stomper.svg", [stomper]);
    public static readonly SpriteArt stomperMark = SpriteArt.register("level/machinery/StomperMark.svg");
    public static readonly SpriteArt volcano = SpriteArt.register("level/machinery/Volcano.svg", [burst]);
    /// <summary>
    /// Holds both the flying and the popping clip, so one animator can go from one to the other.
    /// Its splat sprites also serve as particle graphics for the volcano's embers, the fireball's
    /// trail and the anvil's sparks.
    /// </summary>
    public static readonly SpriteArt fireball = SpriteArt.register("level/machinery/Fireball.svg", [fly, pop]);
    public static readonly SpriteArt wallObstacle = SpriteArt.register("level/machinery/WallObstacle.svg");
    public static readonly SpriteArt obstacleWarningArt = SpriteArt.register(
        "level/machinery/ObstacleWarning.svg",
        [obstacleWarn]
    );
    public static readonly SpriteArt hammer = SpriteArt.register("level/machinery/Hammer.svg");
    /// <summary>
    /// Both plate states share one picture and therefore one animator, which HazardTemplates.hammer
    /// starts on footUp.
    /// </summary>
    public static readonly SpriteArt hammerFoot = SpriteArt.register(
        "level/machinery/HammerFoot.svg",
        [footUp, footDown]
    );
    public static readonly SpriteArt hammerGlowArt = SpriteArt.register("level/machinery/HammerGlow.svg", [glow]);
}
