using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Recolours of level/arena/Portal.svg so that a portal's housing belongs to its floor; the void and its
/// glow keep their violet on every floor, so a player learns one sign for "enemies come from here". The laboratory
/// keeps the art as drawn.</summary>
public static class PortalPalettes
{
    /// <summary>The housing for an arena drawn with <paramref name="arenaArt"/>; none (the art as drawn) for the
    /// laboratory.</summary>
    public static Palette? forArena(string arenaArt) =>
        arenaArt switch
        {
            "level/arena/LiftShaft.svg" => liftShaft,
            "level/arena/Caves.svg" => caves,
            "level/arena/LavaTanks.svg" => lavaTanks,
            "level/arena/FactoryHive.svg" => factoryHive,
            _ => null,
        };

    public static readonly Palette liftShaft = housing(
        "liftShaft",
        "#9aa4b8",
        "#5a6478",
        "#2e3444",
        "#1c212e",
        "#6a7488"
    );
    public static readonly Palette caves = housing("caves", "#7a9a7a", "#4a6a4a", "#23382a", "#14221a", "#5a7a5a");
    public static readonly Palette lavaTanks = housing(
        "lavaTanks",
        "#8a7a7a",
        "#5a4a4a",
        "#2e2426",
        "#1a1416",
        "#6a5a5a",
        caps: "#d4622a"
    );
    public static readonly Palette factoryHive = housing(
        "factoryHive",
        "#9aa0b4",
        "#5a606e",
        "#2c313c",
        "#1a1d24",
        "#6a707e",
        caps: "#c2303a"
    );

    /// <summary>The frame's three tones (light, mid, dark), the housing behind it and the shutters' light tone, and
    /// optionally the caps.</summary>
    static Palette housing(
        string name,
        string light,
        string mid,
        string dark,
        string back,
        string shutter,
        string caps = "#c2922a"
    ) =>
        new(
            name,
            ("#8a96c6", light),
            ("#5a6694", mid),
            ("#2e3560", dark),
            ("#1e2344", back),
            ("#6a76a6", shutter),
            ("#c2922a", caps)
        );
}
