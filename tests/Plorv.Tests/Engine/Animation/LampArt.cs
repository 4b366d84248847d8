namespace Plorv.Tests.Engine.Animation;

/// <summary>The worked example of the art path: a lamp whose head follows its arm, with its clips.</summary>
public static class LampArt
{
    public const string path = "Engine/Animation/Lamp.svg";

    /// <summary>The arm swings from upright to lying left over one second; the head lights halfway.</summary>
    public static readonly CutoutClip nod = CutoutClip
        .make("Nod", fps: 10, frames: 10)
        .turn("arm", (0, 0), (10, 90))
        .hide("head", 5)
        .show("headLit", 5)
        .on(3, "tick")
        .on(7, "tock");

    public static readonly CutoutClip sway = CutoutClip
        .make("Sway", fps: 10, frames: 4, loop: true)
        .turn("arm", (0, -10), (2, 10), (4, -10))
        .on(0, "swing");

    public static readonly CutoutClip squash = CutoutClip
        .make("Squash", fps: 10, frames: 6)
        .scale("base", (0, 1, 1), (3, 1.2f, 0.6f, KeyEase.easeOut), (6, 1, 1))
        .move("head", (0, 0, 0), (3, 0, 20), (6, 0, 0));

    public static readonly SpriteArt art = SpriteArt.register(path, [nod, sway, squash]);
}
