using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Recolours of hero/Zovad.svg: each suit maps the orange suit's four tones (light, mid, dark, back-limb
/// dark); the second player's blue also swaps the visor's three tones.</summary>
public static class ZovadPalettes
{
    public static readonly Palette speed = suit("speed", "#ff9a9a", "#f0323c", "#a3142f", "#7a0d26");

    public static readonly Palette shield = suit("shield", "#c6ff8a", "#45c75a", "#1d7d45", "#135c33");

    public static readonly Palette combo = suit("combo", "#f0b3ff", "#b04ef0", "#6320a8", "#44147a");

    /// <summary>The second player: a blue suit behind an amber visor, so the two heroes differ at a glance.</summary>
    public static readonly Palette blue = new(
        "blue",
        [
            .. suitSwaps("#a6e0ff", "#2f8cff", "#1f4fc0", "#173a8f"),
            ("#b8fbff", "#fff3b8"),
            ("#35c6f0", "#ffb52e"),
            ("#17558f", "#9a4a12"),
        ]
    );

    static Palette suit(string name, string light, string mid, string dark, string backDark) =>
        new(name, suitSwaps(light, mid, dark, backDark));

    static (string, string)[] suitSwaps(string light, string mid, string dark, string backDark) =>
        [("#ffc04d", light), ("#ff8a1f", mid), ("#d4501a", dark), ("#a8380f", backDark)];
}
