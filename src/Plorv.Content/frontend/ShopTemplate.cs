using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The hub's shop pages: one card per weapon or powerup on a strip that a pager slides, each with its level,
/// pips, price and a yes or no question before a purchase.</summary>
static class ShopTemplate
{
    const int pips = 6;

    static readonly string[] weaponIcons = ["machineGun", "railGun", "rocketLauncher", "gatlingGun", "chainLightning"];
    static readonly string[] powerupIcons = ["icon_powerUp", "icon_freeze", "icon_rockets"];

    /// <summary>Adds the weapons', the powerups' and the suits' pages under the upgrade panel, and each card's
    /// information popup in front of the whole hub.</summary>
    public static void addPages(MainMenuBehaviour m, Entity upgrades, Entity plane)
    {
        var popups = plane.addChild(new Entity("infoPopups") { localPosition = new Vector3(0, 120, popupDepth) });
        var weapons = page(
            m,
            upgrades,
            "weaponsPage",
            SliderBehaviour.sliderType.weapon,
            weaponIcons,
            m.allWeaponSlides,
            popups
        );
        var powerups = page(
            m,
            upgrades,
            "powerupsPage",
            SliderBehaviour.sliderType.powerup,
            powerupIcons,
            m.allPowerupSlides,
            popups
        );
        m.allSlideMenues = [weapons, powerups, SuitShopTemplate.page(m, upgrades)];
        (m.leftTriggerWeaponSel, m.rightTriggerWeaponSel) = arrows(m.allSlideBoxMovers[0]);
        (m.leftTriggerPowerupSel, m.rightTriggerPowerupSel) = arrows(m.allSlideBoxMovers[1]);
        (m.leftTriggerPerksSel, m.rightTriggerPerksSel) = arrows(m.allSlideBoxMovers[2]);
    }

    static (UIControllerSelector?, UIControllerSelector?) arrows(SlideBoxMover pager) =>
        (pager.leftButton?.get<UIControllerSelector>(), pager.rightButton?.get<UIControllerSelector>());

    static Entity page(
        MainMenuBehaviour m,
        Entity upgrades,
        string name,
        SliderBehaviour.sliderType type,
        string[] icons,
        List<SliderBehaviour> sliders,
        Entity popups
    )
    {
        var (page, strip) = ShopCards.page(upgrades, name);
        for (var i = 0; i < icons.Length; i++)
        {
            var card = ShopCards.place(strip, cardOf(type, i, icons[i]), i);
            sliders.Add(card.the<SliderBehaviour>());
            addInfo(card, popups.addChild(infoPopup(type, i, icons[i])));
        }
        var pager = ShopCards.pager(m, page, strip, icons.Length);
        foreach (var s in sliders)
        {
            s.boxMoverScript = pager;
            ShopCards.addCardRow(m, [s.infoSel!]);
            ShopCards.addCardRow(m, [s.purchaseIconSel!, s.yesSel!, s.noButton!.entity.the<UIControllerSelector>()]);
        }
        return page;
    }

    /// <summary>Over the cards (which stand 120 above the screen's middle), in front of every panel of the hub and
    /// behind a message box.</summary>
    const float popupDepth = -70;

    /// <summary>The card's round info button sits on its top right corner, above the pagers' reach, and opens the
    /// popup; the popup's OK closes it.</summary>
    static void addInfo(Entity card, Entity popup)
    {
        var button = card.addChild(menuIconButton("infoButton", new Vector3(455, 232, -3), "buttonBaseBlue", "info"));
        button.localScale = new Vector3(0.62f);
        var close = popup.find("ok")!;
        card.add(
            new upgradeInfoButtonBehaviour
            {
                infoButton = button.the<Button>(),
                closeButton = close.the<Button>(),
                infoMenuObj = popup,
            }
        );
        card.the<SliderBehaviour>().infoSel = button.the<UIControllerSelector>();
    }

    static bool isWeapon(SliderBehaviour.sliderType type) => type == SliderBehaviour.sliderType.weapon;

    static string nameKey(SliderBehaviour.sliderType type, int index) =>
        isWeapon(type) ? $"Shop/Weapon{index}" : $"Shop/Powerup{index}";

    /// <summary>The message panel widened and raised for an upgrade's information: room for four lines of 1200 at
    /// full size beside the icon, the title in the panel's band and the OK button under the text.</summary>
    static readonly Vector2 infoPanelScale = new(1.6f, 1.3f);

    /// <summary>What an upgrade does and what its levels add, over a dimmed hub.</summary>
    static Entity infoPopup(SliderBehaviour.sliderType type, int index, string icon)
    {
        var weapon = isWeapon(type);
        var key = nameKey(type, index);
        var popup = new Entity($"{(weapon ? "weapon" : "powerup")}{index}Info") { localScale = Vector3.Zero };
        popup.setActive(false);
        popup.addChild(sprite("backdrop", HudArt.tablet, "vignette", new Vector3(0, -120, 10), 1.5f));
        popup.addChild(
            new Entity("blocker", new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true })
            {
                localPosition = new Vector3(0, -120, 8),
            }
        );
        var panel = popup.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        panel.the<SpriteRenderer>().scale = new Vector3(infoPanelScale.X, infoPanelScale.Y, 1);
        var title = popup.addChild(term("name", key, 62, ink, new Vector3(0, 240, -1), new Vector2(1500, 80)));
        title.the<TextMesh>().outlineWidth = 0;
        var art = weapon ? HudArt.weaponIcons : PowerupArt.button;
        popup.addChild(sprite("icon", art, icon, new Vector3(-620, 0, -1), weapon ? 2.4f : 1.8f));
        var about = popup.addChild(
            term(
                "about",
                key + "Info",
                readableSize,
                white,
                new Vector3(-480, -4, -1),
                new Vector2(1240, 264),
                TextAlignment.left
            )
        );
        about.the<TextMesh>().wrapWidth = 1200;
        var ok = popup.addChild(FrontendLooks.okButton("ok", new Vector3(0, -240, -2)));
        popup.add(new WeaponInfoMenuBehaviour { selectorScript = ok.the<UIControllerSelector>() });
        popup.the<WeaponInfoMenuBehaviour>().closeButton = ok.the<Button>();
        return popup;
    }

    /// <summary>The price sits just under the pips, the coin right beside its first digit; the question stands where
    /// the buy button was.</summary>
    static readonly PurchaseLayout purchaseLayout = new(
        price: new Vector3(30, 80, 0),
        priceSize: 60,
        priceWidth: 240,
        buy: Vector3.Zero,
        question: Vector3.Zero,
        yesX: -150,
        noX: 160
    );

    /// <summary>An upgrade's card: its icon, its level and the next with the stat pips while it is open, the level it
    /// opens at while it is shut, its ranks and, for a powerup, how long it lasts, and its purchase area.</summary>
    static Entity cardOf(SliderBehaviour.sliderType type, int index, string icon)
    {
        var weapon = isWeapon(type);
        var card = new Entity(weapon ? $"weapon{index}" : $"powerup{index}");
        ShopCards.panel(card, nameKey(type, index), 900);
        var art = weapon ? HudArt.weaponIcons : PowerupArt.button;
        card.addChild(sprite("icon", art, icon, new Vector3(-360, 20, -1), weapon ? 1.3f : 1.1f));
        var open = card.addChild(levels(out var current, out var next, out var stats));
        var locked = card.addChild(lockedLook(out var opensAt));
        var ranks = ShopCards.rankBoxes(
            card,
            new Vector3(-360, -150, -1),
            sprite("lockedIcon", FrontendArt.screens, "lock", new Vector3(0, 0, -1), 0.7f)
        );
        var length = weapon
            ? null
            : card.addChild(text("length", "", readableSize, soft, new Vector3(-205, -215, -1), new Vector2(470, 66)));
        var area = card.addChild(new Entity("purchaseArea") { localPosition = new Vector3(200, -170, -2) });
        var purchase = ShopCards.purchase(area, purchaseLayout);

        var slider = new SliderBehaviour
        {
            currentSliderType = type,
            currentIndex = index,
            currentUpgradeType = weapon
                ? GameManager.upgradeables.machineGun + index
                : GameManager.upgradeables.speedPowerup + index,
            lockedStateObj = locked,
            unlockedStateObj = open,
            currentLevelText = current,
            nextLevelText = next,
            unlockLevelAtText = opensAt,
            powerupLengthText = length?.the<TextMesh>(),
            statsRows = [stats],
            progressScript = ranks,
        };
        purchase.wire(slider);
        card.add(slider);
        return card;
    }

    /// <summary>An open upgrade's level, an arrow and the next level, with the stat pips close under them, clear of
    /// the price's coin below.</summary>
    static Entity levels(out TextMesh current, out TextMesh next, out StatsBehaviour stats)
    {
        var open = new Entity("unlocked");
        current = open.addChild(text("currentLevel", "01", 84, white, new Vector3(-60, 60, -1), new Vector2(140, 100)))
            .the<TextMesh>();
        open.addChild(text("arrow", "›", 84, gold, new Vector3(40, 60, -1), new Vector2(60, 100)));
        next = open.addChild(text("nextLevel", "02", 84, gold, new Vector3(140, 60, -1), new Vector2(140, 100)))
            .the<TextMesh>();
        var row = open.addChild(new Entity("stats") { localPosition = new Vector3(-110, -25, -1) });
        var pipScripts = new StatsSingle[pips];
        for (var p = 0; p < pips; p++)
            pipScripts[p] = pip(row, new Vector3(62 * p, 0, 0));
        stats = row.add(new StatsBehaviour { allSingleStatScripts = pipScripts });
        return open;
    }

    /// <summary>A shut upgrade's lock and the level that opens it.</summary>
    static Entity lockedLook(out TextMesh opensAt)
    {
        var locked = new Entity("locked");
        locked.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(80, 60, -1), 1.4f));
        locked.addChild(
            term("opensAt", "Shop/OpensAt", readableSize, soft, new Vector3(80, -40, -1), new Vector2(600, 66))
        );
        opensAt = locked
            .addChild(text("level", "", 70, gold, new Vector3(80, -110, -1), new Vector2(200, 80)))
            .the<TextMesh>();
        return locked;
    }

    static StatsSingle pip(Entity row, Vector3 at)
    {
        var e = row.addChild(new Entity("pip") { localPosition = at });
        var empty = e.addChild(sprite("empty", FrontendArt.screens, "pipEmpty", Vector3.Zero));
        var full = e.addChild(sprite("full", FrontendArt.screens, "pipFull", new Vector3(0, 0, -0.2f)));
        var active = e.addChild(sprite("active", FrontendArt.screens, "pipActive", new Vector3(0, 0, -0.4f)));
        var glow = e.addChild(sprite("glow", FrontendArt.screens, "pipGlow", new Vector3(0, 0, -0.6f)));
        glow.setActive(false);
        var s = new StatsSingle
        {
            emptyStateObj = empty,
            fullStateObj = full,
            activeStateObj = active,
            glowStateObj = glow,
        };
        e.add(s);
        s.setToEmpty();
        return s;
    }
}
