namespace Plorv.Content;

/// <summary>Recolours of hero/Zovad.svg: each maps the orange suit's four tones (light, mid, dark, back-limb dark)
/// and, for the second player, the visor's three tones.</summary>
public static class ZovadPalettes
{
    public static readonly IReadOnlyDictionary<string, string> speed = suit("#ff9a9a", "#f0323c", "#a3142f", "#7a0d26");

    public static readonly IReadOnlyDictionary<string, string> shield = suit(
        "#c6ff8a",
        "#45c75a",
        "#1d7d45",
        "#135c33"
    );

    public static readonly IReadOnlyDictionary<string, string> combo = suit("#f0b3ff", "#b04ef0", "#6320a8", "#44147a");

    /// <summary>The second player: a blue suit behind an amber visor, so the two heroes differ at a glance.</summary>
    public static readonly IReadOnlyDictionary<string, string> blue = new Dictionary<string, string>(
        suit("#a6e0ff", "#2f8cff", "#1f4fc0", "#173a8f")
    )
    {
        ["#b8fbff"] = "#fff3b8",
        ["#35c6f0"] = "#ffb52e",
        ["#17558f"] = "#9a4a12",
    };

    private static Dictionary<string, string> suit(string light, string mid, string dark, string backDark) =>
        new()
        {
            ["#ffc04d"] = light,
            ["#ff8a1f"] = mid,
            ["#d4501a"] = dark,
            ["#a8380f"] = backDark,
        };
}
