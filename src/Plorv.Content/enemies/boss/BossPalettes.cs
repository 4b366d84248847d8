using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Recolours of enemies/boss/Boss.svg. The elite boss is the same king in royal violet.</summary>
public static class BossPalettes
{
    public static readonly Palette elite = new(
        "elite",
        ("#ffb3b3", "#e6c2ff"),
        ("#d41f3a", "#7a2ad4"),
        ("#4a0a1f", "#240a4a"),
        ("#8f1730", "#4a1a8f")
    );
}
