/*
 * Builds the clips of two drawings, the beam and the spot where it lands, and registers each as a
 * SpriteArt when the class is first used. Small functions each make one clip from a name and a
 * size or twin flag, and ShotVariants.of calls the beam and contact ones under the four names of a
 * shot. Clips of one drawing share its parts, so each clip hides those that belong to the others.
 * Static fields are set from top to bottom, so chargeIdle must stay above beam, which reads it.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The rail gun: a violet beam that snaps open, hums while held and pinches shut; where it meets the roof a
/// splash of light and a spray of sparks; at the muzzle the charge glow of the gatling's spin-up. The beam object is
/// stretched to the roof, so its clips only breathe in x.</summary>
public static class RailGunArt
{
    /// <summary>
    /// Sets both cores at frame 0, one shown and the other hidden, so that the plain and the
    /// doubled beam can share a drawing: with twin true, coreDouble shows and core is hidden.
    /// </summary>
    static CutoutClipBuilder beamOnly(CutoutClipBuilder clip, bool twin) =>
        clip.hide("flare", 0)
            .hide("charge", 0)
            .show(twin ? "coreDouble" : "core", 0)
            .hide(twin ? "core" : "coreDouble", 0);

    /// <summary>
    /// The width shoots past to 1.5 at frame 3 and settles on 1 at frame 6. The idle loop starts at
    /// that same width, for the beam and its core alike, so the change of clip makes no jump in x.
    /// </summary>
    static CutoutClip spawn(string name, bool twin) =>
        beamOnly(CutoutClip.make(name, fps: 30, frames: 6), twin)
            .scale("beam", (0, 0.1f, 1f), (3, 1.5f, 1f, KeyEase.easeOut), (6, 1f, 1f))
            .scale(twin ? "coreDouble" : "core", (0, 0.2f, 1f), (2, 1.6f, 1f), (6, 1f, 1f))
            .opacity("beam", (0, 0.3f), (2, 1f));

    /// <summary>
    /// Each track ends on the value it began with, so the loop closes without a jump; change a
    /// first key and its last together.
    /// </summary>
    static CutoutClip idle(string name, bool twin) =>
        beamOnly(CutoutClip.make(name, fps: 30, frames: 6, loop: true), twin)
            .scale("beam", (0, 1f, 1f), (1, 1.12f, 1f), (3, 0.9f, 1f), (4, 1.08f, 1f), (6, 1f, 1f))
            .scale(twin ? "coreDouble" : "core", (0, 1f, 1f), (2, 0.8f, 1f), (3, 1.15f, 1f), (6, 1f, 1f))
            .opacity("beam", (0, 0.85f), (2, 1f), (4, 0.8f), (6, 0.85f));

    /// <summary>
    /// The core is shut at frame 4 and the beam around it at frame 6, so the bright middle goes out
    /// first.
    /// </summary>
    static CutoutClip despawn(string name, bool twin) =>
        beamOnly(CutoutClip.make(name, fps: 30, frames: 6), twin)
            .scale("beam", (0, 1.2f, 1f), (6, 0f, 1f, KeyEase.easeIn))
            .scale(twin ? "coreDouble" : "core", (0, 1.3f, 1f), (4, 0f, 1f, KeyEase.easeIn))
            .opacity("beam", (0, 1f), (6, 0f));

    static CutoutClipBuilder chargeOnly(CutoutClipBuilder clip) =>
        clip.hide("beam", 0).hide("core", 0).hide("coreDouble", 0).show("charge", 0).show("flare", 0);

    /// <summary>
    /// Only the scales take the size: at 1.3 the charge grows from 0.13 to 1.17. At size 1 it ends
    /// on 0.9 and the flare on 0.8, the values from which chargeIdle starts.
    /// </summary>
    static CutoutClip charge(string name, float size) =>
        chargeOnly(CutoutClip.make(name, fps: 30, frames: 12))
            .scale("charge", (0, 0.1f * size), (12, 0.9f * size, KeyEase.easeIn))
            .turn("charge", (0, 0), (12, 180))
            .scale("flare", (0, 0.1f * size), (10, 0.6f * size), (12, 0.8f * size))
            .opacity("flare", (0, 0.2f), (12, 0.9f));

    static readonly CutoutClip chargeIdle = chargeOnly(
            CutoutClip.make("RailGun_Charge_Idle", fps: 30, frames: 6, loop: true)
        )
        .scale("charge", (0, 0.9f), (3, 1.05f), (6, 0.9f))
        .turn("charge", (0, 0), (6, 60))
        .scale("flare", (0, 0.8f), (3, 0.95f), (6, 0.8f));

    /// <summary>
    /// Three groups of four names and three charge clips, fifteen in all. The charge clips bypass
    /// ShotVariants.of, so they have no "_Player1" or "_Player2" names.
    /// </summary>
    public static readonly SpriteArt beam = SpriteArt.register(
        "weapons/RailGunBeam.svg",
        ShotVariants.set(
            ShotVariants.of("RailGun_Spawn", n => spawn(n, false), n => spawn(n, true)),
            ShotVariants.of("RailGun_Idle", n => idle(n, false), n => idle(n, true)),
            ShotVariants.of("RailGun_Despawn", n => despawn(n, false), n => despawn(n, true)),
            [charge("RailGun_Charge", 1f), charge("RailGun_Charge_Double", 1.3f), chargeIdle]
        ),
        ShotPalettes.player2
    );

    /// <summary>
    /// The splash widens as it flattens, then narrows as it rises; at size 1.35, frame 1 is about
    /// 1.55 wide and 1.08 high.
    /// </summary>
    static CutoutClip contact(string name, float size) =>
        CutoutClip
            .make(name, fps: 30, frames: 6, loop: true)
            .hide("sparks", 0)
            .scale("glow", (0, 1f * size), (2, 1.2f * size), (4, 0.9f * size), (6, 1f * size))
            .scale(
                "splash",
                (0, 1f * size, 1f * size),
                (1, 1.15f * size, 0.8f * size),
                (3, 0.9f * size, 1.2f * size),
                (6, 1f * size, 1f * size)
            );

    static CutoutClip sparks(string name, float size) =>
        CutoutClip
            .make(name, fps: 30, frames: 4, loop: true)
            .hide("glow", 0)
            .hide("splash", 0)
            .scale(
                "sparks",
                (0, 0.7f * size, 0.6f * size),
                (1, 1.1f * size, 1.2f * size),
                (2, 0.9f * size, 0.8f * size),
                (4, 0.7f * size, 0.6f * size)
            )
            .opacity("sparks", (0, 1), (1, 0.6f), (2, 1), (3, 0.5f), (4, 1));

    public static readonly SpriteArt contactArt = SpriteArt.register(
        "weapons/RailGunContact.svg",
        ShotVariants.set(
            ShotVariants.of("RailGun_Contact", n => contact(n, 1f), n => contact(n, 1.35f)),
            ShotVariants.of("RailGun_Contact_Sparks", n => sparks(n, 1f), n => sparks(n, 1.35f))
        ),
        ShotPalettes.player2
    );
}
