using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The divider's pictures and clips: the beam with bands running up it, the floor plate's four looks, the
/// chevrons over its pads and the ceiling emitter.</summary>
public static class DividerArt
{
    const int beamFrames = 24;

    /// <summary>A band runs up the whole beam in a second; the three are a third of a second apart, each fading out at
    /// the top before it jumps back to the foot.</summary>
    static readonly CutoutClip beam = bands(CutoutClip.make(WallSwitchBehaviourAdvanced.beamClip, 24, beamFrames, true))
        .opacity("beamGlow", (0, 0.75f), (6, 1), (12, 0.7f), (18, 0.95f), (24, 0.75f))
        .scale("beamCore", (0, 1f, 1f), (3, 1.2f, 1f), (6, 0.9f, 1f), (12, 1.1f, 1f), (18, 0.95f, 1f), (24, 1f, 1f))
        .scale("footFlare", (0, 1f), (12, 1.25f), (24, 1f))
        .scale("topFlare", (0, 1.2f), (12, 0.9f), (24, 1.2f));

    static CutoutClipBuilder bands(CutoutClipBuilder clip)
    {
        string[] names = ["beamBandA", "beamBandB", "beamBandC"];
        for (var i = 0; i < names.Length; i++)
        {
            var start = i * beamFrames / 3f;
            var top = 960f;
            var atStart = top * start / beamFrames;
            if (i == 0)
                clip.moveY(names[i], (0, 0), (beamFrames, top)).opacity(names[i], (0, 0), (3, 1), (20, 1), (24, 0));
            else
            {
                var wrap = beamFrames - start;
                clip.moveY(names[i], (0, atStart), (wrap, top), (wrap + 0.5f, 0), (beamFrames, atStart))
                    .opacity(names[i], (0, 1), (wrap - 4, 1), (wrap, 0), (wrap + 3, 1), (beamFrames, 1));
            }
        }
        return clip;
    }

    static readonly string[] plateParts =
    [
        "padLeftUp",
        "padRightUp",
        "padLeftDown",
        "padRightDown",
        "lampsRed",
        "lampsAmber",
        "lampsGreen",
        "lampsDark",
        "padGlowLeft",
        "padGlowRight",
    ];

    /// <summary>A look of the plate: the named parts shown, the others hidden.</summary>
    static CutoutClipBuilder plateLook(string name, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, 24, frames, loop);
        foreach (var part in plateParts)
            if (shown.Contains(part))
                clip.show(part, 0);
            else
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>Wall up: pads raised, red lamps pulsing: the way is shut.</summary>
    static readonly CutoutClip wallUp = plateLook(
            WallSwitchBehaviourAdvanced.plateWallUp,
            24,
            true,
            "padLeftUp",
            "padRightUp",
            "lampsRed"
        )
        .opacity("lampsRed", (0, 1), (12, 0.55f), (24, 1));

    /// <summary>Wall down: pads raised, green lamps breathing: the way is open.</summary>
    static readonly CutoutClip inactive = plateLook(
            WallSwitchBehaviourAdvanced.plateInactive,
            36,
            true,
            "padLeftUp",
            "padRightUp",
            "lampsGreen"
        )
        .opacity("lampsGreen", (0, 0.7f), (18, 1), (36, 0.7f));

    /// <summary>Hero on a pad: pads pressed, amber lamps and pad glows lit.</summary>
    static readonly CutoutClip active = plateLook(
            WallSwitchBehaviourAdvanced.plateActive,
            6,
            true,
            "padLeftDown",
            "padRightDown",
            "lampsAmber",
            "padGlowLeft",
            "padGlowRight"
        )
        .scale("padGlowLeft", (0, 1f), (3, 1.15f), (6, 1f))
        .scale("padGlowRight", (0, 1f), (3, 1.15f), (6, 1f));

    /// <summary>The other half of the pressed blink: pads pressed, lamps dark.</summary>
    static readonly CutoutClip active2 = plateLook(
        WallSwitchBehaviourAdvanced.plateActive2,
        6,
        true,
        "padLeftDown",
        "padRightDown",
        "lampsDark"
    );

    public const string arrowsClip = "Divider_Arrows";

    /// <summary>The chevrons drop onto the pads, the lower one a beat behind.</summary>
    static readonly CutoutClip arrows = CutoutClip
        .make(arrowsClip, 24, 16, true)
        .moveY("arrowLeftHigh", (0, 0), (8, -24, KeyEase.easeIn), (16, 0))
        .moveY("arrowRightHigh", (0, 0), (8, -24, KeyEase.easeIn), (16, 0))
        .moveY("arrowLeftLow", (0, -6), (4, 0), (12, -30, KeyEase.easeIn), (16, -6))
        .moveY("arrowRightLow", (0, -6), (4, 0), (12, -30, KeyEase.easeIn), (16, -6))
        .opacity("arrowLeftLow", (0, 1), (8, 0.5f), (16, 1))
        .opacity("arrowRightLow", (0, 1), (8, 0.5f), (16, 1));

    public static readonly SpriteArt beamArt = SpriteArt.register("level/machinery/DividerBeam.svg", [beam]);
    public static readonly SpriteArt plateArt = SpriteArt.register(
        "level/machinery/DividerPlate.svg",
        [wallUp, inactive, active, active2]
    );
    public static readonly SpriteArt arrowsArt = SpriteArt.register("level/machinery/DividerArrows.svg", [arrows]);
    public static readonly SpriteArt emitterArt = SpriteArt.register("level/machinery/DividerEmitter.svg");
}
