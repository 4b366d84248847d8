/*
 * Registers the facehugger's drawing with five keyframed clips that move its named parts.
 * FacehuggerTemplate gives the art to the sprite's animator and starts it on "Fall". Walk,
 * Jump_Attack and Fall loop, for states with no fixed length, while Jump_Anticipation and Land
 * play through once.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The facehugger's clips: a skittering walk of alternating legs with a lashing tail (a footstep event at each
/// footfall); a deep crouch with the mouth opening; the leap, legs splayed forward; a fall with legs flailing; the
/// squash of a landing, which ends.</summary>
public static class FacehuggerArt
{
    /// <summary>
    /// Frames per second for all five clips: Walk's 12 frames take 0.5 s, so its two step events
    /// come 0.25 s apart.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// In Walk the legs swing in diagonal pairs, front 1 with back 2 against front 2 with back 1,
    /// and the body is lowest at frames 0 and 6, where the steps fall. Frame 12 has no step event
    /// because it is frame 0 of the next round and would double it. Looping clips must end on their
    /// first values. The crouch widens the body to 1.22 by 0.68 and the leap flips that to 0.85 by
    /// 1.2, which gives the spring; Land ends with body and legs at rest.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/facehugger/Facehugger.svg",
        [
            CutoutClip
                .make("Walk", fps, 12, loop: true)
                .on(0, "step")
                .on(6, "step")
                .turn("legFront1", (0, 20), (6, -20, KeyEase.easeInOut), (12, 20, KeyEase.easeInOut))
                .turn("legBack2", (0, 20), (6, -20, KeyEase.easeInOut), (12, 20, KeyEase.easeInOut))
                .turn("legFront2", (0, -20), (6, 20, KeyEase.easeInOut), (12, -20, KeyEase.easeInOut))
                .turn("legBack1", (0, -20), (6, 20, KeyEase.easeInOut), (12, -20, KeyEase.easeInOut))
                .moveY("body", (0, 0), (3, 6), (6, 0), (9, 6), (12, 0))
                .turn("tail", (0, -10), (6, 14, KeyEase.easeInOut), (12, -10, KeyEase.easeInOut)),
            CutoutClip
                .make("Jump_Anticipation", fps, 14)
                .scale("body", (0, 1, 1), (12, 1.2f, 0.7f, KeyEase.easeOut), (14, 1.22f, 0.68f))
                .turn("legFront1", (0, 0), (12, 35, KeyEase.easeOut))
                .turn("legFront2", (0, 0), (12, -35, KeyEase.easeOut))
                .turn("legBack1", (0, 0), (12, 30, KeyEase.easeOut))
                .turn("legBack2", (0, 0), (12, -30, KeyEase.easeOut))
                .turn("tail", (0, 0), (12, 30, KeyEase.easeOut))
                .hide("mouth", 6)
                .show("mouthOpen", 6),
            CutoutClip
                .make("Jump_Attack", fps, 8, loop: true)
                .scale("body", (0, 0.85f, 1.2f), (4, 0.9f, 1.12f), (8, 0.85f, 1.2f))
                .turn("legFront1", (0, -50), (4, -40), (8, -50))
                .turn("legFront2", (0, -60), (4, -48), (8, -60))
                .turn("legBack1", (0, 40), (4, 30), (8, 40))
                .turn("legBack2", (0, 30), (4, 22), (8, 30))
                .turn("tail", (0, -20), (4, 20), (8, -20))
                .hide("mouth", 0)
                .show("mouthOpen", 0),
            CutoutClip
                .make("Fall", fps, 8, loop: true)
                .turn("legFront1", (0, -30), (4, 10), (8, -30))
                .turn("legFront2", (0, 10), (4, -30), (8, 10))
                .turn("legBack1", (0, 20), (4, -20), (8, 20))
                .turn("legBack2", (0, -20), (4, 20), (8, -20))
                .turn("tail", (0, 20), (4, -20), (8, 20))
                .hide("eye", 0)
                .show("eyeHurt", 0),
            CutoutClip
                .make("Land", fps, 8)
                .scale("body", (0, 1.3f, 0.65f), (4, 0.92f, 1.08f, KeyEase.easeOut), (8, 1, 1, KeyEase.easeInOut))
                .turn("legFront1", (0, 40), (8, 0, KeyEase.easeOut))
                .turn("legFront2", (0, -40), (8, 0, KeyEase.easeOut))
                .turn("legBack1", (0, 35), (8, 0, KeyEase.easeOut))
                .turn("legBack2", (0, -35), (8, 0, KeyEase.easeOut)),
        ]
    );
}
