using Plorv.Content;

namespace Plorv.Tests.Content;

public class CampaignEconomyTests
{
    /// <summary>A new player's first visit to the shop, after the tutorial and one plain win of level 1, finds
    /// something the coins pay for: the next level of what is owned from the start. The level's bonus is only
    /// shown on the win screen; its first star's coins are paid.</summary>
    [Fact]
    public void the_first_win_pays_for_the_first_upgrade()
    {
        var first = CampaignTable.levels[1];
        var coins = CampaignTable.startingCoins + first.starCoins[0];
        var owned = CampaignTable
            .weapons.Select(w => (w.unlocksAtLevel, w.prices))
            .Concat(CampaignTable.powerups.Select(p => (p.unlocksAtLevel, p.prices)))
            .Where(item => item.unlocksAtLevel == 0);
        // The first level is owned; the price of the second is the first charge.
        var cheapest = owned.Min(item => item.prices[1]);
        Assert.True(coins >= cheapest, $"{coins} coins after the first win, the cheapest upgrade costs {cheapest}");
    }
}
