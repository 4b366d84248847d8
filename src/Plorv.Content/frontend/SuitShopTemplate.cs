using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The perks page: one card per suit, the hero in the suit's colours with what it gives and its strengths
/// as pips, a buy area that lies over the shaded suit until it is bought, and the equip toggle.</summary>
static class SuitShopTemplate
{
    const float cardWidth = 2600;
    const int pips = 6;

    static readonly Palette[] suitLooks = [ZovadPalettes.speed, ZovadPalettes.shield, ZovadPalettes.combo];
    static readonly string[] perkSigns = ["perkSpeed", "perkShield", "perkCombo"];

    /// <summary>Pips of each strength (speed, shield, combo) by suit: a suit is strong in its own.</summary>
    static readonly int[][] strengths =
    [
        [5, 1, 1],
        [1, 5, 1],
        [1, 1, 5],
    ];

    public static Entity page(MainMenuBehaviour m, Entity upgrades)
    {
        var page = upgrades.addChild(new Entity("perksPage"));
        page.setActive(false);
        var strip = page.addChild(new Entity("strip"));
        var group = strip.addChild(new Entity("equipGroup", new ToggleGroup()));
        for (var i = 0; i < suitLooks.Length; i++)
        {
            var card = strip.addChild(cardOf(i, group.the<ToggleGroup>()));
            card.localPosition = new Vector3(cardWidth * i, 0, 0);
            var slider = card.the<ArmorSliderBehaviour>();
            m.allArmorSlides.Add(slider);
            m.allArmorEquipButtons.Add(slider.equipButton!);
        }
        var left = page.addChild(menuIconButton("pagerLeft", new Vector3(-640, 0, -5), "buttonBase", "back"));
        var right = page.addChild(menuIconButton("pagerRight", new Vector3(640, 0, -5), "buttonBase", "next"));
        var pager = new SlideBoxMover
        {
            slideMenu = strip,
            leftButton = left.the<Button>(),
            rightButton = right.the<Button>(),
            slidingDist = cardWidth,
            pageCount = suitLooks.Length,
        };
        page.add(pager);
        m.allSlideBoxMovers.Add(pager);
        ShopTemplate.addDots(page, pager, suitLooks.Length);
        ShopTemplate.addCardRow(m, [left.the<UIControllerSelector>(), right.the<UIControllerSelector>()]);
        foreach (var s in m.allArmorSlides)
        {
            s.boxMoverScript = pager;
            ShopTemplate.addCardRow(
                m,
                [
                    s.purchaseIconSel!,
                    s.yesSel!,
                    s.noButton!.entity.the<UIControllerSelector>(),
                    s.equipButton!.entity.the<UIControllerSelector>(),
                ]
            );
        }
        return page;
    }

    static Entity cardOf(int index, ToggleGroup group)
    {
        var card = new Entity($"suit{index}");
        card.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        var title = card.addChild(
            term("name", $"Shop/Suit{index}", 62, ink, new Vector3(0, 188, -1), new Vector2(640, 80))
        );
        title.the<TextMesh>().outlineWidth = 0;
        var smallLock = card.addChild(
            sprite("smallLock", FrontendArt.screens, "lock", new Vector3(440, 188, -2), 0.6f)
        );
        smallLock.setActive(false);

        var hero = card.addChild(
            new Entity(
                "hero",
                new SpriteRenderer(null),
                new SpriteAnimator(ZovadTemplate.art, suitLooks[index]) { defaultClipName = "Idle", realTime = true }
            )
            {
                localPosition = new Vector3(-340, -240, -1),
                localScale = new Vector3(1.4f),
            }
        );
        _ = hero;
        card.addChild(sprite("perk", FrontendArt.shopIcons, perkSigns[index], new Vector3(-160, 60, -2), 0.8f));

        var about = card.addChild(
            term(
                "about",
                MainMenuBehaviour.suitAdvantageTerm((GameManager.zovadSuits)(index + 1)),
                44,
                white,
                new Vector3(175, 75, -1),
                new Vector2(640, 100)
            )
        );
        about.the<TextMesh>().wrapWidth = 630;
        for (var row = 0; row < 3; row++)
            strengthRow(card, row, strengths[index][row], new Vector3(20, -10 - 52 * row, -1));

        // The suit's rank sits in the header's left end, clear of the portrait below.
        var boxes = levelBoxes(card, new Vector3(-405, 188, -2));
        boxes.entity.localScale = new Vector3(0.7f);
        var equip = card.addChild(equipToggle(new Vector3(250, -200, -1), group));
        var effect = card.addChild(effectOf("equipEffect", SuitArt.equipClip, new Vector3(250, -200, -4)));
        var unlock = card.addChild(effectOf("unlockEffect", SuitArt.unlockClip, new Vector3(-330, -80, -6)));

        var area = card.addChild(
            new Entity("purchaseArea")
            {
                localPosition = ArmorSliderBehaviour.lockedPurchasePosition + new Vector3(0, 0, -2),
            }
        );
        var locked = area.addChild(new Entity("locked") { localPosition = new Vector3(-340, 160, -0.5f) });
        locked.addChild(sprite("veil", SuitArt.parts, "veil", Vector3.Zero, 1f));
        locked.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(0, 10, -1), 1.3f));
        area.addChild(anim("coin", PickupArt.coins, "Coin_Idle", new Vector3(-170, 50, 0)));
        var price = area.addChild(
            text("price", "", 56, gold, new Vector3(-130, 50, 0), new Vector2(170, 70), TextAlignment.left)
        );
        var buy = area.addChild(ShopTemplate.pill("buy", new Vector3(250, 50, -1), "pillButtonGreen", "Shop/Buy"));
        var question = area.addChild(new Entity("question") { localPosition = new Vector3(0, 50, -1) });
        question.setActive(false);
        var yes = question.addChild(
            ShopTemplate.pill("yes", new Vector3(150, 0, 0), "pillButtonGreen", "MessageMenu/Yes")
        );
        var no = question.addChild(ShopTemplate.pill("no", new Vector3(380, 0, 0), "pillButtonRed", "MessageMenu/No"));
        yes.localScale = no.localScale = new Vector3(0.72f);
        (yes.the<UIControllerSelector>().rightSelScript, no.the<UIControllerSelector>().leftSelScript) = (
            no.the<UIControllerSelector>(),
            yes.the<UIControllerSelector>()
        );

        card.add(
            new ArmorSliderBehaviour
            {
                currentIndex = index,
                lockedStateObj = locked,
                priceText = price.the<TextMesh>(),
                purchaseButton = buy.the<Button>(),
                yesButton = yes.the<Button>(),
                noButton = no.the<Button>(),
                purchaseStateObj = buy,
                purchaseQuestionObj = question,
                progressScript = boxes,
                infoSel = buy.the<UIControllerSelector>(),
                purchaseIconSel = buy.the<UIControllerSelector>(),
                yesSel = yes.the<UIControllerSelector>(),
                equipButton = equip.the<Toggle>(),
                smallLockDecalObj = smallLock,
                equipUnlockEffectAnim = effect.the<SpriteAnimator>(),
                unlockEffectAnim = unlock.the<SpriteAnimator>(),
            }
        );
        return card;
    }

    /// <summary>A perk's sign and a row of pips, as many full as the suit's strength in it.</summary>
    static void strengthRow(Entity card, int row, int full, Vector3 at)
    {
        var e = card.addChild(new Entity($"strength{row}") { localPosition = at });
        e.addChild(sprite("sign", FrontendArt.shopIcons, perkSigns[row], new Vector3(-40, 0, 0), 0.42f));
        for (var p = 0; p < pips; p++)
        {
            var part = p < full ? "pipFull" : "pipEmpty";
            e.addChild(sprite($"pip{p}", FrontendArt.screens, part, new Vector3(30 + 58 * p, 0, 0), 0.85f));
        }
    }

    static ProgressUpgradeBoxBehaviour levelBoxes(Entity card, Vector3 at)
    {
        var boxes = card.addChild(new Entity("levelBoxes") { localPosition = at });
        var boxLocked = boxes.addChild(new Entity("lockedIcon"));
        var boxOpen = boxes.addChild(new Entity("unlockedIcon"));
        var full = new Entity[3];
        var empty = new Entity[3];
        for (var b = 0; b < 3; b++)
        {
            var p = new Vector3(-60 + 60 * b, 0, 0);
            boxLocked.addChild(sprite($"locked{b}", FrontendArt.screens, "boxEmpty", p));
            empty[b] = boxOpen.addChild(sprite($"empty{b}", FrontendArt.screens, "boxEmpty", p));
            full[b] = boxOpen.addChild(
                sprite($"full{b}", FrontendArt.screens, "boxFull", p + new Vector3(0, 0, -0.5f))
            );
        }
        boxOpen.setActive(false);
        var progress = new ProgressUpgradeBoxBehaviour
        {
            iconBoxLockedStateObj = boxLocked,
            iconBoxUnlockedStateObj = boxOpen,
            fullBoxes = full,
            emptyBoxes = empty,
        };
        boxes.add(progress);
        return progress;
    }

    /// <summary>EQUIP while off; EQUIPPED with a check while on. The toggles of all suits share one group, so a click
    /// on the worn suit's leaves it on.</summary>
    static Entity equipToggle(Vector3 at, ToggleGroup group)
    {
        var ring = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -3));
        ring.setActive(false);
        var off = new Entity("off");
        off.addChild(sprite("base", HudArt.tablet, "pillButton", Vector3.Zero));
        off.addChild(term("label", "Shop/Equip", 48, ink, new Vector3(0, 0, -1), new Vector2(250, 70)));
        var on = new Entity("on");
        on.addChild(sprite("base", HudArt.tablet, "pillButtonGreen", Vector3.Zero));
        on.addChild(term("label", "Shop/Equipped", 44, white, new Vector3(20, 0, -1), new Vector2(210, 70)));
        on.addChild(sprite("check", SuitArt.parts, "check", new Vector3(-118, 0, -1.5f), 0.9f));
        var toggle = new Toggle { onLook = on, offLook = off };
        var e = new Entity(
            "equip",
            toggle,
            new BoxCollider { size = new Vector3(300, 100, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        e.addChild(off);
        e.addChild(on);
        e.addChild(ring);
        toggle.group = group;
        return e;
    }

    static Entity effectOf(string name, string clip, Vector3 at)
    {
        var e = anim(name, SuitArt.effects, clip, at, playOnStart: false);
        e.setActive(false);
        return e;
    }
}
