using Plorv.Engine;

namespace Plorv.Content.Endless;

/// <summary>The rank badges of the endless menu and end screen, the offline shield and the loading ring.</summary>
public static class EndlessMenuArt
{
    public const string loadingClip = "Rank_Loading";

    static readonly CutoutClip loading = CutoutClip
        .make(loadingClip, 30, 24, loop: true)
        .hide("rankOffline", 0)
        .show("spinner", 0)
        .turn("spinner", (0, 0), (24, 360));

    /// <summary>Bronze, silver, gold and diamond badges and the record stamp.</summary>
    public static readonly SpriteArt badges = SpriteArt.register("endless/Ranks.svg");

    public static readonly SpriteArt ranks = SpriteArt.register("endless/menu/RankLooks.svg", [loading]);
}
