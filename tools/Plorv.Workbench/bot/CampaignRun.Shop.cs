using Plorv.Game;

namespace Plorv.Workbench;

// The hub's shop: the bot buys the cheapest upgrade of what it owns as soon as its coins pay for it.
public sealed partial class CampaignRun
{
    /// <summary>An upgrade on sale: a weapon (or a powerup) by its row, the level it would reach, and its price.</summary>
    readonly record struct Buy(bool weapon, int row, int level, int price);

    /// <summary>The cheapest next level of an owned weapon or powerup that the coins pay for, or null.</summary>
    Buy? cheapestBuy()
    {
        var g = gm;
        var offers = new List<Buy>();
        for (var i = 0; i < g.allWeaponUnlocks.Length && i < g.allWeaponSettings.Length; i++)
            offer(
                offers,
                true,
                i,
                g.allWeaponUnlocks[i].currentLevel,
                g.allWeaponSettings[i].maxLevels,
                g.allWeaponSettings[i].prices
            );
        for (var i = 0; i < g.allPowerupUnlocks.Length && i < g.allPowerupSettings.Length; i++)
            offer(
                offers,
                false,
                i,
                g.allPowerupUnlocks[i].currentLevel,
                g.allPowerupSettings[i].maxLevels,
                g.allPowerupSettings[i].prices
            );
        return offers
            .Where(o => o.price <= g.totalCoinsCollected && !refused.Contains(o))
            .OrderBy(o => o.price)
            .Cast<Buy?>()
            .FirstOrDefault();
    }

    /// <summary>Offers the shop would not sell after many tries (an upgrade still locked): a player gives up on them.</summary>
    readonly HashSet<Buy> refused = [];

    Buy? trying;
    int triesOfThisBuy;

    /// <summary>Menu steps a purchase may take before the bot gives up on it.</summary>
    const int triesPerBuy = 40;

    static void offer(List<Buy> offers, bool weapon, int row, int level, int maxLevels, int[] prices)
    {
        if (level >= 1 && level < Math.Min(maxLevels, SliderBehaviour.topLevel) && prices.Length > 0)
            offers.Add(new Buy(weapon, row, level + 1, prices[Math.Clamp(level, 0, prices.Length - 1)]));
    }

    int? coinsInTheMenus;

    /// <summary>Coins fall in the menus only by a purchase.</summary>
    void countSpending()
    {
        var now = gm.totalCoinsCollected;
        if (coinsInTheMenus is { } before && now < before)
            coinsSpent += before - now;
        coinsInTheMenus = now;
    }

    /// <summary>One step of a purchase: the shop's page, the item's buy button, then yes; false when there is
    /// nothing to buy.</summary>
    bool shop(MainMenuBehaviour menu)
    {
        if (WeaponInfoMenuBehaviour.anyOpen)
        {
            var info = world.findAllOfType<WeaponInfoMenuBehaviour>().FirstOrDefault(i => i.entity.activeInHierarchy);
            mouse.click(info?.closeButton?.entity);
            return true;
        }
        if (cheapestBuy() is not { } buy)
            return false;
        triesOfThisBuy = trying == buy ? triesOfThisBuy + 1 : 0;
        trying = buy;
        if (triesOfThisBuy > triesPerBuy)
        {
            refused.Add(buy);
            return false;
        }
        var slides = buy.weapon ? menu.allWeaponSlides : menu.allPowerupSlides;
        var slide = slides.FirstOrDefault(s => s.currentIndex == buy.row && s.entity.activeInHierarchy);
        if (slide is null)
        {
            mouse.click((buy.weapon ? menu.weaponBtn : menu.powerupBtn)?.entity);
            return true;
        }
        if (!mouse.click(slide.yesButton?.entity) && !mouse.click(slide.purchaseButton?.entity) && !page(menu, slide))
            mouse.click((buy.weapon ? menu.weaponBtn : menu.powerupBtn)?.entity);
        return true;
    }

    /// <summary>Pages the shop's strip towards a slider that lies off screen, by the pager's arrow on its side.</summary>
    bool page(MainMenuBehaviour menu, SliderBehaviour slide)
    {
        var pager = menu.allSlideBoxMovers.FirstOrDefault(p => p.entity.activeInHierarchy);
        if (pager is null)
            return false;
        var arrow = slide.entity.position.X > 0 ? pager.rightButton : pager.leftButton;
        return mouse.click(arrow?.entity);
    }
}
