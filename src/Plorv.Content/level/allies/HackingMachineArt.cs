using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The hacking terminal's clips: the console with its code scrolling, and the radio waves over it while a
/// scientist works there.</summary>
public static class HackingMachineArt
{
    const float fps = 12;

    static readonly string[] signalParts = ["signalGlow", "signal1", "signal2", "signal3"];
    static readonly string[] consoleParts = ["console", "screen", "screenLines1", "screenLines2", "screenLines3"];

    static CutoutClipBuilder without(CutoutClipBuilder clip, string[] parts)
    {
        foreach (var part in parts)
            clip.hide(part, 0);
        return clip;
    }

    public static readonly CutoutClip idle = without(CutoutClip.make("Idle", fps, 12, loop: true), signalParts)
        .flipbook(4, "screenLines1", "screenLines2", "screenLines3");

    /// <summary>The waves light up from the antenna outwards, then fade together.</summary>
    public static readonly CutoutClip signal = without(CutoutClip.make("Signal", fps, 12, loop: true), consoleParts)
        .opacity("signal1", (0, 0.3f), (2, 1), (10, 1), (12, 0.3f))
        .opacity("signal2", (0, 0), (2, 0), (4, 1), (10, 1), (12, 0))
        .opacity("signal3", (0, 0), (4, 0), (6, 1), (10, 1), (12, 0))
        .scale("signalGlow", (0, 0.8f), (6, 1.15f, KeyEase.easeOut), (12, 0.8f, KeyEase.easeIn));

    public static readonly SpriteArt art = SpriteArt.register("level/allies/HackingMachine.svg", [idle, signal]);
}
