using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The ice each creature other than a blob freezes in, one shell at a time, glinting slowly.</summary>
public static class IceShellArt
{
    static readonly string[] shells =
    [
        "worm",
        "spider",
        "facehuggerGround",
        "facehuggerAir",
        "acidSpitter",
        "laserSpitter",
        "boss",
    ];

    /// <summary>The shell of one creature, as the frozen clip that creature's freeze plays (for the boss, by stage).</summary>
    public static SpriteArt shellOf(string shell, params string[] clipNames) =>
        SpriteArt.unlisted("enemies/IceShells.svg", [.. clipNames.Select(name => clip(name, shell))]);

    static CutoutClip clip(string name, string shell)
    {
        var c = CutoutClip.make(name, 12, 24, loop: true);
        foreach (var other in shells)
            if (other != shell)
                c.hide(other, 0);
        c.scale(shell, (0, 1, 1), (12, 1.015f, 0.985f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut));
        c.opacity(shell, (0, 0.95f), (12, 0.85f, KeyEase.easeInOut), (24, 0.95f, KeyEase.easeInOut));
        return c;
    }

    /// <summary>Every shell at rest, for the contact sheet.</summary>
    public static readonly SpriteArt sheet = SpriteArt.register("enemies/IceShells.svg");
}
