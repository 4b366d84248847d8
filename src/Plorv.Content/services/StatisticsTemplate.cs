using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The statistics keeper, which lives beside the game manager for the whole run.</summary>
public static class StatisticsTemplate
{
    public static readonly Template steamStats = new("_SteamStats", () => new Entity("_SteamStats", stats()));

    static SteamStats stats()
    {
        var s = new SteamStats();
        AchievementTexts.applyTo(s);
        return s;
    }
}
