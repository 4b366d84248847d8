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

    /// <summary>A card stands a whole view apart from the next, so that only the page shown is in view.</summary>
    const float cardWidth = 2600;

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

    /// <summary>A row of dots under a page's cards, one per card: the one shown is lit, and a press on another slides
    /// there.</summary>
    public static void addDots(Entity page, SlideBoxMover pager, int count)
    {
        const float spacing = 70;
        var row = page.addChild(new Entity("pageDots") { localPosition = new Vector3(0, dotsY, -5) });
        for (var i = 0; i < count; i++)
        {
            var lit = sprite("lit", FrontendArt.screens, "pipFull", new Vector3(0, 0, -1), 0.9f);
            var toggle = new Toggle { onLook = lit };
            var dot = row.addChild(
                new Entity(
                    $"dot{i}",
                    toggle,
                    new BoxCollider { size = new Vector3(64, 64, 1), isTrigger = true },
                    new SlideIndexButtonBehaviour
                    {
                        currentIndex = i,
                        button = toggle,
                        slideBoxMoverScript = pager,
                    }
                )
                {
                    localPosition = new Vector3((i - (count - 1) / 2f) * spacing, 0, 0),
                }
            );
            dot.addChild(sprite("dark", FrontendArt.screens, "pipEmpty", Vector3.Zero, 0.9f));
            dot.addChild(lit);
            pager.allIndexButtonScripts.Add(dot.the<SlideIndexButtonBehaviour>());
        }
    }

    /// <summary>The dots' row, under the cards.</summary>
    const float dotsY = -330;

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
        var page = upgrades.addChild(new Entity(name));
        page.setActive(false);
        var strip = page.addChild(new Entity("strip"));
        for (var i = 0; i < icons.Length; i++)
        {
            var card = strip.addChild(cardOf(type, i, icons[i]));
            card.localPosition = new Vector3(cardWidth * i, 0, 0);
            sliders.Add(card.the<SliderBehaviour>());
            addInfo(card, popups.addChild(infoPopup(type, i, icons[i])));
        }
        var left = page.addChild(menuIconButton("pagerLeft", new Vector3(-640, 0, -5), "buttonBase", "back"));
        var right = page.addChild(menuIconButton("pagerRight", new Vector3(640, 0, -5), "buttonBase", "next"));
        var pager = new SlideBoxMover
        {
            slideMenu = strip,
            leftButton = left.the<Button>(),
            rightButton = right.the<Button>(),
            slidingDist = cardWidth,
            pageCount = icons.Length,
        };
        page.add(pager);
        foreach (var s in sliders)
            s.boxMoverScript = pager;
        m.allSlideBoxMovers.Add(pager);
        addDots(page, pager, icons.Length);
        addCardRow(m, [left.the<UIControllerSelector>(), right.the<UIControllerSelector>()]);
        foreach (var s in sliders)
        {
            addCardRow(m, [s.infoSel!]);
            addCardRow(m, [s.purchaseIconSel!, s.yesSel!, s.noButton!.entity.the<UIControllerSelector>()]);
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

    /// <summary>What an upgrade does and what its levels add, over a dimmed hub.</summary>
    static Entity infoPopup(SliderBehaviour.sliderType type, int index, string icon)
    {
        var weapon = type == SliderBehaviour.sliderType.weapon;
        var key = weapon ? $"Shop/Weapon{index}" : $"Shop/Powerup{index}";
        var popup = new Entity($"{(weapon ? "weapon" : "powerup")}{index}Info") { localScale = Vector3.Zero };
        popup.setActive(false);
        popup.addChild(sprite("backdrop", HudArt.tablet, "vignette", new Vector3(0, -120, 10), 1.5f));
        popup.addChild(
            new Entity("blocker", new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true })
            {
                localPosition = new Vector3(0, -120, 8),
            }
        );
        popup.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        var title = popup.addChild(term("name", key, 62, ink, new Vector3(0, 188, -1), new Vector2(900, 80)));
        title.the<TextMesh>().outlineWidth = 0;
        var art = weapon ? HudArt.weaponIcons : PowerupArt.button;
        popup.addChild(sprite("icon", art, icon, new Vector3(-400, 20, -1), weapon ? 2f : 1.4f));
        var about = popup.addChild(
            term("about", key + "Info", 40, white, new Vector3(-290, 15, -1), new Vector2(740, 220), TextAlignment.left)
        );
        about.the<TextMesh>().wrapWidth = 720;
        var ok = popup.addChild(FrontendLooks.okButton("ok", new Vector3(0, -170, -2)));
        popup.add(new WeaponInfoMenuBehaviour { selectorScript = ok.the<UIControllerSelector>() });
        popup.the<WeaponInfoMenuBehaviour>().closeButton = ok.the<Button>();
        return popup;
    }

    /// <summary>How far above or below a card's row a sideways move may look: the pagers and the card's buttons
    /// reach one another, not the difficulty buttons under the card.</summary>
    const float cardRowReach = 225;

    /// <summary>Puts a shop card's row of selectable buttons into the hub's navigation, kept to their row for
    /// sideways moves.</summary>
    public static void addCardRow(MainMenuBehaviour m, UIControllerSelector[] row)
    {
        foreach (var sel in row)
            sel.selectionRangeY = cardRowReach;
        m.allMainMenuUIContainer.AddRange(row);
    }

    static Entity cardOf(SliderBehaviour.sliderType type, int index, string icon)
    {
        var weapon = type == SliderBehaviour.sliderType.weapon;
        var card = new Entity(weapon ? $"weapon{index}" : $"powerup{index}");
        card.addChild(sprite("panel", HudArt.tablet, "messagePanel", new Vector3(0, 0, 0)));
        var title = card.addChild(
            term(
                "name",
                weapon ? $"Shop/Weapon{index}" : $"Shop/Powerup{index}",
                62,
                ink,
                new Vector3(0, 188, -1),
                new Vector2(900, 80)
            )
        );
        title.the<TextMesh>().outlineWidth = 0;
        var art = weapon ? HudArt.weaponIcons : PowerupArt.button;
        card.addChild(sprite("icon", art, icon, new Vector3(-360, 20, -1), weapon ? 1.3f : 1.1f));

        var open = card.addChild(new Entity("unlocked"));
        var current = open.addChild(
            text("currentLevel", "01", 84, white, new Vector3(-60, 60, -1), new Vector2(140, 100))
        );
        open.addChild(text("arrow", "›", 84, gold, new Vector3(40, 60, -1), new Vector2(60, 100)));
        var next = open.addChild(text("nextLevel", "02", 84, gold, new Vector3(140, 60, -1), new Vector2(140, 100)));
        // Close under the levels, clear of the price's coin below.
        var row = open.addChild(new Entity("stats") { localPosition = new Vector3(-110, -25, -1) });
        var pipScripts = new StatsSingle[pips];
        for (var p = 0; p < pips; p++)
            pipScripts[p] = pip(row, new Vector3(62 * p, 0, 0));
        row.add(new StatsBehaviour { allSingleStatScripts = pipScripts });

        var locked = card.addChild(new Entity("locked"));
        locked.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(80, 60, -1), 1.4f));
        locked.addChild(term("opensAt", "Shop/OpensAt", 44, soft, new Vector3(80, -40, -1), new Vector2(560, 60)));
        var opensAt = locked.addChild(text("level", "", 70, gold, new Vector3(80, -110, -1), new Vector2(200, 80)));

        var boxes = card.addChild(new Entity("levelBoxes") { localPosition = new Vector3(-360, -150, -1) });
        var boxLocked = boxes.addChild(sprite("lockedIcon", FrontendArt.screens, "lock", new Vector3(0, 0, -1), 0.7f));
        var boxOpen = boxes.addChild(new Entity("unlockedIcon"));
        var full = new Entity[3];
        var empty = new Entity[3];
        for (var b = 0; b < 3; b++)
        {
            var at = new Vector3(-60 + 60 * b, 0, 0);
            empty[b] = boxOpen.addChild(sprite($"empty{b}", FrontendArt.screens, "boxEmpty", at));
            full[b] = boxOpen.addChild(
                sprite($"full{b}", FrontendArt.screens, "boxFull", at + new Vector3(0, 0, -0.5f))
            );
        }
        var progress = new ProgressUpgradeBoxBehaviour
        {
            iconBoxLockedStateObj = boxLocked,
            iconBoxUnlockedStateObj = boxOpen,
            fullBoxes = full,
            emptyBoxes = empty,
        };
        boxes.add(progress);
        var length = weapon
            ? null
            : card.addChild(text("length", "", 40, soft, new Vector3(-360, -210, -1), new Vector2(300, 50)));

        var area = card.addChild(new Entity("purchaseArea") { localPosition = new Vector3(200, -170, -2) });
        // The price sits just under the pips, the coin right beside its first digit.
        area.addChild(anim("coin", PickupArt.coins, "Coin_Idle", new Vector3(-10, 80, 0)));
        var price = area.addChild(
            text("price", "", 60, gold, new Vector3(30, 80, 0), new Vector2(240, 70), TextAlignment.left)
        );
        var buy = area.addChild(pill("buy", Vector3.Zero, "pillButtonGreen", "Shop/Buy"));
        var question = area.addChild(new Entity("question"));
        question.setActive(false);
        var yes = question.addChild(pill("yes", new Vector3(-150, 0, 0), "pillButtonGreen", "MessageMenu/Yes"));
        var no = question.addChild(pill("no", new Vector3(160, 0, 0), "pillButtonRed", "MessageMenu/No"));

        card.add(
            new SliderBehaviour
            {
                currentSliderType = type,
                currentIndex = index,
                currentUpgradeType = weapon
                    ? GameManager.upgradeables.machineGun + index
                    : GameManager.upgradeables.speedPowerup + index,
                lockedStateObj = locked,
                unlockedStateObj = open,
                currentLevelText = current.the<TextMesh>(),
                nextLevelText = next.the<TextMesh>(),
                unlockLevelAtText = opensAt.the<TextMesh>(),
                priceText = price.the<TextMesh>(),
                powerupLengthText = length?.the<TextMesh>(),
                statsRows = [row.the<StatsBehaviour>()],
                purchaseButton = buy.the<Button>(),
                yesButton = yes.the<Button>(),
                noButton = no.the<Button>(),
                purchaseStateObj = buy,
                purchaseQuestionObj = question,
                progressScript = progress,
                purchaseIconSel = buy.the<UIControllerSelector>(),
                yesSel = yes.the<UIControllerSelector>(),
            }
        );
        return card;
    }

    public static Entity pill(string name, Vector3 at, string basePart, string key)
    {
        var e = selectable(name, at, new Vector3(300, 100, 1), "menuButtonSelect", 0.7f);
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero));
        e.addChild(term("label", key, 50, white, new Vector3(0, 0, -1), new Vector2(250, 70)));
        return e;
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
