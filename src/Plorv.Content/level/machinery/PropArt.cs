/*
 * Builds the keyframed clips of the arena props and ties each to its SVG drawing as a SpriteArt.
 * PropTemplates hands those arts to its animators and asks for a clip by the name constants, or
 * takes a still sprite straight from the art's library. Clip keys are a frame number, a value and
 * sometimes an easing. The clips are static fields that the arts below them read while the class
 * initialises, so clips come first.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The arena props' pictures and clips: the glowing mushroom, the guard robots and their beam, the lava tanks'
/// boil and glow, and the steam puff.</summary>
public static class PropArt
{
    /// <summary>
    /// Each name goes both into the clip's make call and to whoever plays it, so using the constant
    /// on both sides keeps the two in step.
    /// </summary>
    public const string mushroomGlow = "Mushroom_Glow",
        robotHover = "Robot_Hover",
        lavaBoil = "LavaTank_Boil",
        lavaGlow = "LavaTank_Glow",
        steamPuff = "Steam_Puff",
        deckSmoke = "Elevator_Smoke";

    /// <summary>
    /// 48 frames at 24 a second make a two-second loop. First and last keys are equal, so the
    /// restart doesn't jump.
    /// </summary>
    static readonly CutoutClip glow = CutoutClip
        .make(mushroomGlow, 24, 48, true)
        .opacity("spots", (0, 0.6f), (24, 1), (48, 0.6f))
        .opacity("underGlow", (0, 0.7f), (24, 1), (48, 0.7f))
        .scale("spots", (0, 1f), (24, 1.04f), (48, 1f));

    /// <summary>The robot bobs on its thruster and blinks.</summary>
    static readonly CutoutClip hover = CutoutClip
        .make(robotHover, 24, 36, true)
        .moveY("body", (0, 0), (18, 10, KeyEase.easeInOut), (36, 0, KeyEase.easeInOut))
        .moveY("eye", (0, 0), (18, 10, KeyEase.easeInOut), (36, 0, KeyEase.easeInOut))
        .moveY("emitter", (0, 0), (18, 10, KeyEase.easeInOut), (36, 0, KeyEase.easeInOut))
        .scale("thruster", (0, 1f, 1f), (6, 1f, 0.7f), (12, 1f, 1.1f), (18, 1f, 0.8f), (24, 1f, 1.05f), (36, 1f, 1f))
        .scale("eye", (0, 1f, 1f), (30, 1f, 1f), (32, 1f, 0.1f), (34, 1f, 1f), (36, 1f, 1f));

    /// <summary>The lava surges up the tank and sinks, bubbles bursting out of it.</summary>
    static readonly CutoutClip boil = CutoutClip
        .make(lavaBoil, 24, 30)
        .scale("surge", (0, 1f, 0.6f), (8, 1f, 1.5f, KeyEase.easeOut), (20, 1f, 1.3f), (30, 1f, 0.7f, KeyEase.easeIn))
        .opacity("surge", (0, 0), (4, 1), (24, 1), (30, 0))
        .move("bubbleA", (0, 0, -100), (12, 0, 200, KeyEase.easeOut), (30, -20, 320))
        .move("bubbleB", (0, 0, -140), (16, 10, 180, KeyEase.easeOut), (30, 20, 300))
        .move("bubbleC", (0, 0, -160), (10, -10, 150, KeyEase.easeOut), (30, 0, 260))
        .opacity("bubbleA", (0, 0), (6, 1), (26, 1), (30, 0))
        .opacity("bubbleB", (0, 0), (8, 1), (26, 1), (30, 0))
        .opacity("bubbleC", (0, 0), (5, 1), (24, 1), (28, 0));

    /// <summary>
    /// Brightness peaks at frame 8 and size at frame 12, so the one-second loop flickers rather
    /// than simply swelling. Both tracks end on their starting values.
    /// </summary>
    static readonly CutoutClip lavaLight = CutoutClip
        .make(lavaGlow, 24, 24, true)
        .opacity("glow", (0, 0.7f), (8, 1), (16, 0.8f), (24, 0.7f))
        .scale("glow", (0, 1f), (12, 1.06f), (24, 1f));

    /// <summary>A jet of steam spurts, its clouds swell and drift up, and all of it thins away.</summary>
    static readonly CutoutClip puff = CutoutClip
        .make(steamPuff, 24, 30)
        .scale("jet", (0, 0.4f, 0.2f), (4, 1f, 1f, KeyEase.easeOut), (12, 0.8f, 1.1f), (20, 0.4f, 0.6f))
        .opacity("jet", (0, 1), (12, 0.8f), (20, 0))
        .scale("cloudLow", (0, 0.2f), (8, 1f, KeyEase.easeOut), (30, 1.4f))
        .scale("cloudLeft", (0, 0.2f), (12, 1f, KeyEase.easeOut), (30, 1.5f))
        .scale("cloudRight", (0, 0.2f), (16, 1f, KeyEase.easeOut), (30, 1.5f))
        .moveY("cloudLow", (0, -80), (30, 40))
        .moveY("cloudLeft", (0, -160), (30, 60))
        .moveY("cloudRight", (0, -200), (30, 80))
        .opacity("cloudLow", (0, 0), (4, 1), (30, 0))
        .opacity("cloudLeft", (0, 0), (8, 0.9f), (30, 0))
        .opacity("cloudRight", (0, 0), (12, 0.9f), (30, 0));

    /// <summary>Steam rolling out from under the deck's edge, over and over.</summary>
    static readonly CutoutClip smoke = CutoutClip
        .make(deckSmoke, 24, 36, true)
        .scale("jet", (0, 0.8f, 0.6f), (18, 1f, 0.9f), (36, 0.8f, 0.6f))
        .opacity("jet", (0, 0.5f), (18, 0.7f), (36, 0.5f))
        .scale("cloudLow", (0, 0.6f), (18, 1.2f), (36, 0.6f))
        .scale("cloudLeft", (0, 1.1f), (18, 0.7f), (36, 1.1f))
        .scale("cloudRight", (0, 0.8f), (12, 1.2f), (36, 0.8f))
        .opacity("cloudLow", (0, 0.8f), (18, 0.5f), (36, 0.8f))
        .opacity("cloudLeft", (0, 0.4f), (18, 0.8f), (36, 0.4f))
        .opacity("cloudRight", (0, 0.6f), (24, 0.3f), (36, 0.6f));

    /// <summary>
    /// Static fields initialise from top to bottom: moved above the clip, this would register a
    /// null in place of glow.
    /// </summary>
    public static readonly SpriteArt mushroom = SpriteArt.register("level/machinery/Mushroom.svg", [glow]);
    /// <summary>
    /// Both guards use this drawing; PropTemplates mirrors the right one with a scale of -1 across.
    /// </summary>
    public static readonly SpriteArt robot = SpriteArt.register("level/machinery/LaserRobot.svg", [hover]);
    /// <summary>
    /// A still sprite, stretched by distance / 100 in PropTemplates: robots 600 apart give a scale
    /// of 6.
    /// </summary>
    public static readonly SpriteArt laserBeam = SpriteArt.register("level/machinery/LaserBeam.svg");
    /// <summary>
    /// Needs no clip, since the robots' ObjectClip turns and scales the entities holding these
    /// sprites.
    /// </summary>
    public static readonly SpriteArt robotLights = SpriteArt.register("level/machinery/RobotLights.svg");
    /// <summary>
    /// One still sprite, "tank", serves both sides.
    /// </summary>
    public static readonly SpriteArt lavaTank = SpriteArt.register("level/machinery/LavaTank.svg");
    /// <summary>
    /// Boil doesn't loop, so one play is a single surge of 30 / 24 = 1.25 seconds.
    /// </summary>
    public static readonly SpriteArt lavaBoilArt = SpriteArt.register("level/machinery/LavaBoil.svg", [boil]);
    /// <summary>
    /// Kept apart from the boil so that the glow can loop on its own animator, in front or behind,
    /// whatever the boil does.
    /// </summary>
    public static readonly SpriteArt lavaGlowArt = SpriteArt.register("level/machinery/LavaGlow.svg", [lavaLight]);
    /// <summary>
    /// Both clips move the same jet and clouds: puff runs once, smoke loops for 1.5 seconds a
    /// round.
    /// </summary>
    public static readonly SpriteArt steam = SpriteArt.register("level/machinery/SteamPuff.svg", [puff, smoke]);
}
