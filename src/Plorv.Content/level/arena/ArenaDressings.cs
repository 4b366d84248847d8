namespace Plorv.Content;

/// <summary>Every campaign level's dressing and mood: each floor's levels share its hall, and each has its own window
/// view, signs and props, and its own light (alarm red, cold blue, dim emergency amber, a warm glow from lava).</summary>
public static class ArenaDressings
{
    /// <summary>By level number, 1 to 30: the mood multiplied into the hall, the light cones' colour.</summary>
    static readonly (string mood, string light)[] levels =
    [
        ("#ffffff", "#ffffff"),
        ("#c2d4ff", "#a8d4ff"),
        ("#cfffee", "#c0ffd8"),
        ("#ffb4b4", "#ff7070"),
        ("#b49a78", "#ffc070"),
        ("#e8c0ff", "#e0a0ff"),
        ("#ffffff", "#ffffff"),
        ("#c0d0ff", "#a0c8ff"),
        ("#ffe0a8", "#ffd080"),
        ("#d0ffc0", "#c0ff90"),
        ("#ffa090", "#ff6048"),
        ("#9890b8", "#d0b0ff"),
        ("#ffffff", "#ffffff"),
        ("#c8f0ff", "#a0e0ff"),
        ("#ffd0f0", "#ff90e0"),
        ("#fff0b0", "#ffe080"),
        ("#b0c8b8", "#c0ffc0"),
        ("#e0b0d0", "#ff70c0"),
        ("#ffffff", "#ffffff"),
        ("#ffc890", "#ffa040"),
        ("#ff9c8c", "#ff5030"),
        ("#b0c0e0", "#a0c0ff"),
        ("#fff0c0", "#fff080"),
        ("#ff9080", "#ff4020"),
        ("#ffffff", "#ffffff"),
        ("#c0d0ff", "#a0c0ff"),
        ("#ffe0b0", "#ffc070"),
        ("#c0ffd0", "#90ffb0"),
        ("#ffb8d8", "#ff80c0"),
        ("#ff9090", "#ff4040"),
    ];

    public static ArenaDressing forLevel(int levelNumber)
    {
        var (mood, light) = levels[levelNumber - 1];
        return ArenaDressing.of(levelNumber, mood, light);
    }
}
