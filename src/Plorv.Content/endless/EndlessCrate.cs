/*
 * Defines the clips, art and pool template of the mystery crate. Both clips animate named parts of
 * one SVG: the idle loop shows the whole box, and the destroy clip swaps it for four planks. The
 * template's builder gives the art to an animator that starts on idle, then hands the animated
 * child and the dust child to WeaponCreate_endless. Static fields initialise in textual order, so
 * planks must stay above the clips and the clips above the art.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>The endless crate of the pool "scientists": it falls from its player's band under the roof, hops once,
/// waits bobbing with its question mark, and bursts when kicked open.</summary>
public static class EndlessCrate
{
    /// <summary>
    /// Only the idle loop uses this rate, so its 24 frames last one second; destroy sets its own
    /// 30, and its 20 frames take about 0.67 seconds.
    /// </summary>
    const float fps = 24;

    static readonly string[] planks = ["plankTop", "plankLeft", "plankRight", "plankMiddle"];

    /// <summary>
    /// Sets what is visible from frame 0: the four planks off, the box and the mark on. Destroy
    /// ends the other way round, so idle states each part instead of relying on what was shown
    /// before.
    /// </summary>
    static CutoutClipBuilder whole(CutoutClipBuilder clip)
    {
        foreach (var plank in planks)
            clip.hide(plank, 0);
        return clip.show("crate", 0).show("mark", 0);
    }

    /// <summary>A loop: the box breathes and the question mark bobs and glows.</summary>
    public static readonly CutoutClip idle = whole(CutoutClip.make("WeaponCrate_Idle", fps, 24, loop: true))
        .scale("crate", (0, 1f, 1f), (12, 1.04f, 0.95f, KeyEase.easeInOut), (24, 1f, 1f, KeyEase.easeInOut))
        .moveY("mark", (0, 0), (12, 8, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut))
        .turn("mark", (0, -6), (12, 6, KeyEase.easeInOut), (24, -6, KeyEase.easeInOut))
        .opacity("glow", (0, 0.5f), (12, 1), (24, 0.5f))
        .scale("glow", (0, 0.9f), (12, 1.1f), (24, 0.9f));

    /// <summary>Kicked open: a squash, then the box flies apart and fades; the crate goes when it ends.</summary>
    public static readonly CutoutClip destroy = CutoutClip
        .make("WeaponCrate_Destroy", 30, 20)
        .scale("crate", (0, 1.2f, 0.8f, KeyEase.easeOut), (2, 1f, 1f))
        .hide("crate", 3)
        .hide("mark", 3)
        .show("glow", 0)
        .scale("glow", (0, 1f), (8, 2f, KeyEase.easeOut))
        .opacity("glow", (0, 1), (8, 0))
        .hide("glow", 8)
        .hide("plankTop", 0)
        .hide("plankLeft", 0)
        .hide("plankRight", 0)
        .hide("plankMiddle", 0)
        .show("plankTop", 3)
        .show("plankLeft", 3)
        .show("plankRight", 3)
        .show("plankMiddle", 3)
        .move("plankTop", (3, 0, 0), (20, 40, 180, KeyEase.easeOut))
        .turn("plankTop", (3, 0), (20, -150))
        .move("plankLeft", (3, 0, 0), (20, -170, 50, KeyEase.easeOut))
        .turn("plankLeft", (3, 0), (20, 130))
        .move("plankRight", (3, 0, 0), (20, 160, 70, KeyEase.easeOut))
        .turn("plankRight", (3, 0), (20, -120))
        .move("plankMiddle", (3, 0, 0), (20, -10, 110, KeyEase.easeOut))
        .turn("plankMiddle", (3, 0), (20, 200))
        .opacity("plankTop", (12, 1), (20, 0))
        .opacity("plankLeft", (12, 1), (20, 0))
        .opacity("plankRight", (12, 1), (20, 0))
        .opacity("plankMiddle", (10, 1), (20, 0));

    public static readonly SpriteArt art = SpriteArt.register("endless/MysteryCrate.svg", [idle, destroy]);

    /// <summary>
    /// The lambda makes new entities on each build, so crates have their own children, collider and
    /// script, while the art and its clips are shared.
    /// </summary>
    public static readonly Template crate = new(
        "weaponCrateEndless",
        () =>
        {
            var look = new Entity(
                "crate",
                new SpriteRenderer(null, TintMode.additive),
                new SpriteAnimator(art) { defaultClipName = idle.name }
            );
            var dust = new Entity(
                "dust",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(MarksArt.art) { defaultClipName = "Smoke_Puff" }
            )
            {
                localPosition = new Vector3(0, 10, -2),
            };
            var root = new Entity("weaponCrateEndless") { tag = "weaponCrate" };
            root.addChild(look);
            root.addChild(dust);
            // With its centre at half its height, the box spans y 0 to 96 and x -60 to 60, so the
            // crate's origin is at its foot.
            root.add(
                new BoxCollider
                {
                    size = new Vector3(120, 96, 1),
                    center = new Vector3(0, 48, 0),
                    isTrigger = true,
                }
            );
            // Takes the same look and dust instances that were added as children above; other
            // instances would leave the script holding objects outside this crate.
            root.add(
                new WeaponCreate_endless
                {
                    crateObj = look,
                    crateDustObj = dust,
                    smokeTemplateTrans = PickupTemplates.crateSmoke,
                    ySpeed = 700,
                    gravity = 15,
                    gravityMultiplier = 1.02f,
                    selfDestructAfter = 12,
                }
            );
            return root;
        }
    );
}
