using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The enemy portal's looks. Shut, the two shutters meet over the mouth and the void breathes behind them;
/// warning, the lamps flash; opening, the shutters shrink into their caps while the swirl spins up; open, the void
/// pulses and the swirl turns; closing, the shutters come back. The warning marker pulses in front of the mouth.</summary>
public static class PortalArt
{
    const int fps = 30;

    static CutoutClipBuilder shut(CutoutClipBuilder clip, int frames) =>
        clip.scale("shutterTop", (0, 1, 1), (frames, 1, 1))
            .scale("shutterBottom", (0, 1, 1), (frames, 1, 1))
            .scale("void", (0, 1), (frames / 2, 1.03f, KeyEase.easeInOut), (frames, 1))
            .hide("glow", 0);

    /// <summary>Shut, the swirl only sways behind the shutters (a full turn would poke out past the housing), the
    /// shutters part a hair on each breath so the void shows through the seam, and the dark lamps glint with it.</summary>
    public static readonly CutoutClip closed = shut(CutoutClip.make("Portal_Closed", fps, 30, loop: true), 30)
        .turn("swirl", (0, 0), (15, -18, KeyEase.easeInOut), (30, 0, KeyEase.easeInOut))
        .move("shutterTop", (0, 0, 0), (15, 0, 5, KeyEase.easeInOut), (30, 0, 0, KeyEase.easeInOut))
        .move("shutterBottom", (0, 0, 0), (15, 0, -5, KeyEase.easeInOut), (30, 0, 0, KeyEase.easeInOut))
        .opacity("lampsOff", (0, 0.75f), (15, 1, KeyEase.easeInOut), (30, 0.75f, KeyEase.easeInOut))
        .show("lampsOff", 0)
        .hide("lampsOn", 0);

    public static readonly CutoutClip alert = shut(CutoutClip.make("Portal_Alert", fps, 12, loop: true), 12)
        .turn("swirl", (0, 0), (12, -40))
        .show("lampsOn", 0)
        .hide("lampsOn", 6)
        .show("lampsOff", 6)
        .hide("lampsOff", 0)
        .move("shutterTop", (0, 0, 0), (3, 0, -3), (6, 0, 0), (9, 0, -3), (12, 0, 0))
        .move("shutterBottom", (0, 0, 0), (3, 0, 3), (6, 0, 0), (9, 0, 3), (12, 0, 0));

    public static readonly CutoutClip opening = CutoutClip
        .make("Portal_Opening", fps, 9)
        .scale("shutterTop", (0, 1, 1), (9, 1, 0, KeyEase.easeIn))
        .scale("shutterBottom", (0, 1, 1), (9, 1, 0, KeyEase.easeIn))
        .scale("void", (0, 1), (9, 1.12f, KeyEase.overshoot))
        .turn("swirl", (0, 0), (9, -120, KeyEase.easeIn))
        .show("glow", 0)
        .opacity("glow", (0, 0), (9, 1))
        .scale("glow", (0, 0.6f), (9, 1.05f, KeyEase.easeOut))
        .hide("lampsOn", 0)
        .show("lampsOff", 0);

    public static readonly CutoutClip open = CutoutClip
        .make("Portal_Open", fps, 24, loop: true)
        .scale("shutterTop", new PointKey(0, 1, 0), new PointKey(24, 1, 0))
        .scale("shutterBottom", new PointKey(0, 1, 0), new PointKey(24, 1, 0))
        .scale("void", (0, 1.08f), (12, 1.16f, KeyEase.easeInOut), (24, 1.08f))
        .turn("swirl", (0, -120), (24, -480))
        .show("glow", 0)
        .opacity("glow", (0, 0.85f), (12, 1), (24, 0.85f))
        .scale("glow", (0, 1), (12, 1.08f), (24, 1));

    public static readonly CutoutClip closing = CutoutClip
        .make("Portal_Closing", fps, 9)
        .scale("shutterTop", new PointKey(0, 1, 0), (7, 1, 1.05f, KeyEase.easeOut), (9, 1, 1))
        .scale("shutterBottom", new PointKey(0, 1, 0), (7, 1, 1.05f, KeyEase.easeOut), (9, 1, 1))
        .scale("void", (0, 1.1f), (9, 1))
        .turn("swirl", (0, 0), (9, -60, KeyEase.easeOut))
        .show("glow", 0)
        .opacity("glow", (0, 1), (9, 0))
        .hide("glow", 9);

    public static readonly SpriteArt portal = SpriteArt.register(
        "level/arena/Portal.svg",
        [closed, alert, opening, open, closing],
        PortalPalettes.liftShaft,
        PortalPalettes.caves,
        PortalPalettes.lavaTanks,
        PortalPalettes.factoryHive
    );

    public static readonly CutoutClip alertPulse = CutoutClip
        .make("Alert_Pulse", fps, 15, loop: true)
        .scale("ring", (0, 0.92f), (5, 1.08f, KeyEase.easeOut), (15, 0.92f))
        .turn("ring", (0, 0), (15, -24))
        .opacity("halo", (0, 0.5f), (5, 1), (15, 0.5f))
        .scale("halo", (0, 0.9f), (5, 1.15f, KeyEase.easeOut), (15, 0.9f))
        .moveY("arrow", (0, 0), (5, 26, KeyEase.easeOut), (15, 0))
        .opacity("arrow", (0, 0.7f), (5, 1), (15, 0.7f));

    public static readonly SpriteArt alertMarker = SpriteArt.register("level/portals/PortalAlert.svg", [alertPulse]);
}
