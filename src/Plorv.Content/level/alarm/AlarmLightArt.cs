using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The arena's alarm beacons: dark while play is calm, turning and flashing red from the start countdown.</summary>
public static class AlarmLightArt
{
    static readonly CutoutClip off = CutoutClip
        .make("AlarmLights_Off", fps: 24, frames: 1)
        .hide("halo", 0)
        .hide("beamLeft", 0)
        .hide("beamRight", 0)
        .hide("domeOn", 0)
        .show("domeOff", 0);

    /// <summary>One turn of the lamp a second: each beam narrows to nothing as it swings away and opens as it comes back.</summary>
    static readonly CutoutClip on = CutoutClip
        .make("AlarmLights_On", fps: 24, frames: 24, loop: true)
        .show("halo", 0)
        .show("beamLeft", 0)
        .show("beamRight", 0)
        .show("domeOn", 0)
        .hide("domeOff", 0)
        .scale(
            "beamRight",
            (0, 1f, 1f),
            (6, 0.05f, 0.8f, KeyEase.easeIn),
            (12, 0.05f, 0.8f),
            (18, 1f, 1f, KeyEase.easeOut),
            (24, 1f, 1f)
        )
        .opacity("beamRight", (0, 1), (6, 0), (12, 0), (18, 1), (24, 1))
        .scale(
            "beamLeft",
            (0, 0.05f, 0.8f),
            (6, 1f, 1f, KeyEase.easeOut),
            (12, 1f, 1f),
            (18, 0.05f, 0.8f, KeyEase.easeIn),
            (24, 0.05f, 0.8f)
        )
        .opacity("beamLeft", (0, 0), (6, 1), (12, 1), (18, 0), (24, 0))
        .opacity("halo", (0, 1), (6, 0.55f), (12, 1), (18, 0.55f), (24, 1))
        .scale("halo", (0, 1.1f), (6, 0.9f), (12, 1.1f), (18, 0.9f), (24, 1.1f));

    public static readonly SpriteArt art = SpriteArt.register("level/alarm/AlarmLight.svg", [off, on]);

    /// <summary>A beacon at a point of the wall; the director switches it through its animator.</summary>
    public static SpriteAnimator addTo(Scene scene, string name, Vector3 foot)
    {
        var animator = new SpriteAnimator(art);
        scene.add(new Entity(name, new SpriteRenderer(null, TintMode.additive), animator) { localPosition = foot });
        return animator;
    }
}
