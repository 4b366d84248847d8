/*
 * Builds five keyframed cutout clips and registers each with the SVG picture whose named parts it
 * animates. The three platform clips pass true as the last argument of make, which the shatter and
 * dust clips leave out. Static fields are filled from top to bottom, so the part names must come
 * before the clip that uses them, and the clips before the registrations at the end.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The platforms' pictures and clips: the hovering platform, the brittle one, the lift platform on its cables,
/// and the shatter and dust of a broken one.</summary>
public static class PlatformArt
{
    /// <summary>
    /// Each name goes into its clip's make call, so code that refers to a clip through these
    /// constants follows a rename once it is recompiled.
    /// </summary>
    public const string hoverClip = "Platform_Hover",
        brittleClip = "Platform_Brittle",
        travelClip = "Platform_Travel",
        shatterClip = "Platform_Shatter",
        dustClip = "Platform_Dust";

    /// <summary>The thrusters flicker and breathe.</summary>
    static readonly CutoutClip hover = CutoutClip
        .make(hoverClip, 24, 12, true)
        .scale("thrusterLeft", (0, 1f, 1f), (3, 0.9f, 1.2f), (6, 1.05f, 0.85f), (9, 0.95f, 1.1f), (12, 1f, 1f))
        .scale("thrusterRight", (0, 1f, 1f), (3, 1.05f, 0.9f), (6, 0.9f, 1.15f), (9, 1f, 0.9f), (12, 1f, 1f))
        .opacity("thrusterLeft", (0, 1), (6, 0.75f), (12, 1))
        .opacity("thrusterRight", (0, 0.8f), (6, 1), (12, 0.8f));

    /// <summary>The cracks throb and the crystals glint now and then.</summary>
    static readonly CutoutClip brittle = CutoutClip
        .make(brittleClip, 24, 48, true)
        .opacity("cracks", (0, 0.55f), (24, 1), (48, 0.55f))
        .scale("crystalLeft", (0, 1f), (6, 1.12f), (12, 1f), (48, 1f))
        .scale("crystalRight", (0, 1f), (24, 1f), (30, 1.12f), (36, 1f), (48, 1f));

    /// <summary>The hazard lamps under the deck blink in turn.</summary>
    static readonly CutoutClip travel = CutoutClip
        .make(travelClip, 24, 24, true)
        .opacity("lampLeft", (0, 1), (11, 1), (12, 0.15f), (23, 0.15f))
        .opacity("lampRight", (0, 0.15f), (11, 0.15f), (12, 1), (23, 1));

    /// <summary>
    /// Must stay above the shatter clip, whose initializer loops over it; further down it would
    /// still be null there and the class would fail to initialize. A name added here gains only the
    /// fade, and its flight and tumble need their own move and turn keys.
    /// </summary>
    static readonly string[] shards = ["shardA", "shardB", "shardC", "shardD", "shardE"];

    /// <summary>
    /// Gives each part an opacity track that holds at 1 until from and reaches 0 at to. With 14 and
    /// 24 the shards stay solid through the top of their flight at frame 8 and vanish on the clip's
    /// last keys.
    /// </summary>
    static CutoutClipBuilder fading(CutoutClipBuilder clip, string[] parts, int from, int to)
    {
        // The result of opacity is dropped, so this relies on the builder changing in place.
        foreach (var part in parts)
            clip.opacity(part, (0, 1), (from, 1), (to, 0));
        // Handing the builder back lets the caller go on chaining the shards' own keys.
        return clip;
    }

    /// <summary>The pieces fly out and tumble down, fading; a flash at the break.</summary>
    static readonly CutoutClip shatter = fading(CutoutClip.make(shatterClip, 30, 24), shards, 14, 24)
        .move("shardA", (0, 0, 0), (8, -90, 60, KeyEase.easeOut), (24, -150, -160, KeyEase.easeIn))
        .turn("shardA", (0, 0), (24, 140))
        .move("shardB", (0, 0, 0), (8, -40, 90, KeyEase.easeOut), (24, -70, -140, KeyEase.easeIn))
        .turn("shardB", (0, 0), (24, -90))
        .move("shardC", (0, 0, 0), (8, 10, 110, KeyEase.easeOut), (24, 20, -120, KeyEase.easeIn))
        .turn("shardC", (0, 0), (24, 200))
        .move("shardD", (0, 0, 0), (8, 50, 80, KeyEase.easeOut), (24, 90, -150, KeyEase.easeIn))
        .turn("shardD", (0, 0), (24, -160))
        .move("shardE", (0, 0, 0), (8, 90, 50, KeyEase.easeOut), (24, 160, -170, KeyEase.easeIn))
        .turn("shardE", (0, 0), (24, 120))
        .scale("sparkle", (0, 0.3f), (3, 1.6f, KeyEase.easeOut), (8, 0.1f))
        .opacity("sparkle", (0, 1), (8, 0));

    /// <summary>Three puffs swell and thin out.</summary>
    static readonly CutoutClip dust = CutoutClip
        .make(dustClip, 30, 30)
        .scale("puffLeft", (0, 0.3f), (10, 1f, KeyEase.easeOut), (30, 1.4f))
        .scale("puffMiddle", (0, 0.4f), (10, 1.1f, KeyEase.easeOut), (30, 1.5f))
        .scale("puffRight", (0, 0.3f), (10, 1f, KeyEase.easeOut), (30, 1.35f))
        .move("puffLeft", (0, 0, 0), (30, -60, 40, KeyEase.easeOut))
        .move("puffRight", (0, 0, 0), (30, 60, 30, KeyEase.easeOut))
        .moveY("puffMiddle", (0, 0), (30, 60, KeyEase.easeOut))
        .opacity("puffLeft", (0, 0.9f), (30, 0))
        .opacity("puffMiddle", (0, 1), (30, 0))
        .opacity("puffRight", (0, 0.9f), (30, 0));

    /// <summary>
    /// These registrations read the clip fields, so they have to stay below them.
    /// </summary>
    public static readonly SpriteArt floating = SpriteArt.register("level/machinery/FloatingPlatform.svg", [hover]);
    public static readonly SpriteArt breakable = SpriteArt.register("level/machinery/BreakablePlatform.svg", [brittle]);
    public static readonly SpriteArt moving = SpriteArt.register("level/machinery/MovingPlatform.svg", [travel]);
    /// <summary>
    /// The shards and the sparkle are animated by one clip, so this picture has to hold all six
    /// parts under the names used there.
    /// </summary>
    public static readonly SpriteArt shardsArt = SpriteArt.register("level/machinery/PlatformShards.svg", [shatter]);
    public static readonly SpriteArt dustArt = SpriteArt.register("level/machinery/PlatformDust.svg", [dust]);
}
