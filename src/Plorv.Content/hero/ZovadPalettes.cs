using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Recolours of hero/Zovad.svg: each suit maps the orange suit's four tones (light, mid, dark, back-limb
/// dark); the second player's blue also swaps the visor's three tones.</summary>
public static class ZovadPalettes
{
    public static readonly Palette speed = suit("speed", "#fff6c2", "#ffd23f", "#d98a12", "#a8640c");

    public static readonly Palette shield = suit("shield", "#c6ff8a", "#45c75a", "#1d7d45", "#135c33");

    public static readonly Palette combo = suit("combo", "#f0b3ff", "#b04ef0", "#6320a8", "#44147a");

    /// <summary>The suit of the easy difficulty, as the menus show him.</summary>
    public static readonly Palette red = suit("red", "#ff8a8a", "#e0303a", "#9e1628", "#7a0f20");

    /// <summary>The suit of the hard difficulty: white armour trimmed in steel.</summary>
    public static readonly Palette white = suit("white", "#ffffff", "#e4e9fb", "#a9b4d9", "#7d88b3");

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

    /// <summary>The second player on hard: the blue suit bleached to ice, as the first player's turns white.</summary>
    public static readonly Palette blueHard = new(
        "blueHard",
        [
            .. suitSwaps("#e2f1ff", "#94c4ff", "#4a7fdc", "#335db0"),
            ("#b8fbff", "#fff3b8"),
            ("#35c6f0", "#ffb52e"),
            ("#17558f", "#9a4a12"),
        ]
    );

    /// <summary>The ghost frames a dash leaves behind: every colour in a pale cyan of its own lightness.</summary>
    public static readonly Palette ghost = new(
        "ghost",
        ("#120f24", "#3f8fd6"),
        ("#ffffff", "#e8fdff"),
        ("#ff8a1f", "#abcde5"),
        ("#ffd23f", "#d3ecf6"),
        ("#a8380f", "#6999c8"),
        ("#35c6f0", "#a9cbe4"),
        ("#d4501a", "#82acd3"),
        ("#a9b4d9", "#bcdaec"),
        ("#7df3ff", "#d4edf6"),
        ("#fff6c2", "#e8fdff"),
        ("#ffc04d", "#cbe6f2"),
        ("#ff7a2e", "#a4c8e2"),
        ("#e6d4ff", "#e0f6fb"),
        ("#c9c6dd", "#cee8f4"),
        ("#b9c3e3", "#c9e4f1"),
        ("#b8fbff", "#e8fdff"),
        ("#7d88b3", "#96bddc"),
        ("#565f88", "#73a1cc"),
        ("#35662a", "#6596c6"),
        ("#ffe9a8", "#e8fdff"),
        ("#ffe36b", "#e0f6fb"),
        ("#ff5ce8", "#a7cae3"),
        ("#ff4d5e", "#92b9da"),
        ("#ff3d2e", "#85afd4"),
        ("#f2e9ff", "#e8fdff"),
        ("#eef2ff", "#e8fdff"),
        ("#eaff8a", "#e8fdff"),
        ("#e9efff", "#e8fdff"),
        ("#e8fdff", "#e8fdff"),
        ("#e4e9fb", "#e8fdff"),
        ("#e0a92a", "#b4d4e8"),
        ("#c8f07a", "#d9f2f9"),
        ("#b48cff", "#aecfe6"),
        ("#a98be0", "#a7cae3"),
        ("#9aa6cc", "#afd1e7"),
        ("#8fe333", "#bddbec"),
        ("#8a5a12", "#73a1cc"),
        ("#7c87b3", "#95bcdb"),
        ("#6fae3a", "#9ac0dd"),
        ("#5fe8ff", "#c7e3f1"),
        ("#5b3d9c", "#6596c6"),
        ("#3f8f1f", "#7ba8d0"),
        ("#3a4170", "#5a8dc2"),
        ("#363d66", "#568ac0"),
        ("#2aa8ff", "#98bedc"),
        ("#1fb8ee", "#9cc1de"),
        ("#1f1a2e", "#3973b3"),
        ("#17558f", "#5e91c3")
    );

    /// <summary>Burnt to a crisp, for the fire death: every colour but the ink in a sooty grey of its own lightness.</summary>
    public static readonly Palette charred = new(
        "charred",
        ("#ffffff", "#7a7080"),
        ("#ff8a1f", "#574f5d"),
        ("#ffd23f", "#685f6e"),
        ("#a8380f", "#3a3441"),
        ("#35c6f0", "#564e5d"),
        ("#d4501a", "#453e4c"),
        ("#a9b4d9", "#5e5665"),
        ("#7df3ff", "#69606f"),
        ("#fff6c2", "#756c7c"),
        ("#ffc04d", "#655c6b"),
        ("#ff7a2e", "#544c5b"),
        ("#e6d4ff", "#6e6474"),
        ("#c9c6dd", "#665d6c"),
        ("#b9c3e3", "#645b6a"),
        ("#b8fbff", "#716877"),
        ("#7d88b3", "#4e4755"),
        ("#565f88", "#3e3846"),
        ("#35662a", "#383240"),
        ("#ffe9a8", "#726878"),
        ("#ffe36b", "#6e6474"),
        ("#ff5ce8", "#554d5c"),
        ("#ff4d5e", "#4c4553"),
        ("#ff3d2e", "#463f4d"),
        ("#f2e9ff", "#746a7a"),
        ("#eef2ff", "#756b7b"),
        ("#eaff8a", "#736979"),
        ("#e9efff", "#746a7a"),
        ("#e8fdff", "#776d7d"),
        ("#e4e9fb", "#726878"),
        ("#e0a92a", "#5b5361"),
        ("#c8f07a", "#6b6271"),
        ("#b48cff", "#58505f"),
        ("#a98be0", "#554e5c"),
        ("#9aa6cc", "#59515f"),
        ("#8fe333", "#5f5665"),
        ("#8a5a12", "#3e3846"),
        ("#7c87b3", "#4d4654"),
        ("#6fae3a", "#504856"),
        ("#5fe8ff", "#635a69"),
        ("#5b3d9c", "#383240"),
        ("#3f8f1f", "#423c49"),
        ("#3a4170", "#342e3b"),
        ("#363d66", "#322c39"),
        ("#2aa8ff", "#4f4756"),
        ("#1fb8ee", "#504957"),
        ("#1f1a2e", "#25202d"),
        ("#17558f", "#35303d")
    );

    static Palette suit(string name, string light, string mid, string dark, string backDark) =>
        new(name, suitSwaps(light, mid, dark, backDark));

    static (string, string)[] suitSwaps(string light, string mid, string dark, string backDark) =>
        [("#ffc04d", light), ("#ff8a1f", mid), ("#d4501a", dark), ("#a8380f", backDark)];
}
