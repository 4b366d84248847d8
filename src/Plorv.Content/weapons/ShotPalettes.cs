using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Recolours of the weapon effect libraries in this folder. The first player's shots keep the source colours.</summary>
public static class ShotPalettes
{
    /// <summary>The second player's shots: cyan turns amber, gold turns rose and the rail's violet turns lime,
    /// so in co-op each player can follow his own fire.</summary>
    public static readonly Palette player2 = new(
        "player2",
        ("#5fe8ff", "#ffb35f"),
        ("#7df3ff", "#ffd27d"),
        ("#2aa8ff", "#ff7a2a"),
        ("#b8fbff", "#fff0b8"),
        ("#35c6f0", "#ffa630"),
        ("#e8fdff", "#fff6e0"),
        ("#2a6bff", "#ff5a2a"),
        ("#ffd23f", "#ff7ab8"),
        ("#ffb52e", "#ff5c9e"),
        ("#ff8a1f", "#e0307a"),
        ("#fff6c2", "#ffd6ea"),
        ("#ff5a1f", "#c01f66"),
        ("#b48cff", "#8cff9a"),
        ("#ff8cf4", "#c6ff6b"),
        ("#ffd6fb", "#eaffcc"),
        ("#ff5ce8", "#7ee83a"),
        ("#7a25c9", "#2f8a25")
    );
}
