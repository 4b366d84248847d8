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
        var (page, strip) = ShopCards.page(upgrades, "perksPage");
        var group = strip.addChild(new Entity("equipGroup", new ToggleGroup()));
        for (var i = 0; i < suitLooks.Length; i++)
        {
            var slider = ShopCards.place(strip, cardOf(i, group.the<ToggleGroup>()), i).the<ArmorSliderBehaviour>();
            m.allArmorSlides.Add(slider);
            m.allArmorEquipButtons.Add(slider.equipButton!);
        }
        var pager = ShopCards.pager(m, page, strip, suitLooks.Length);
        foreach (var s in m.allArmorSlides)
        {
            s.boxMoverScript = pager;
            ShopCards.addCardRow(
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

    /// <summary>The price and buy button stand right of the shaded suit, the question beside the price, smaller,
    /// where the buy button was: its answers narrow enough to stand clear of the price and inside the card.</summary>
    static readonly PurchaseLayout purchaseLayout = new(
        price: new Vector3(-130, 50, 0),
        priceSize: 56,
        priceWidth: 170,
        buy: new Vector3(250, 50, -1),
        question: new Vector3(0, 50, -1),
        yesX: 165,
        noX: 385,
        answerWidth: 205
    );

    /// <summary>A suit's card: the hero in it, what it gives and its strengths, its ranks in the header, the equip
    /// toggle and its effects, and the purchase area that veils the suit until it is bought.</summary>
    static Entity cardOf(int index, ToggleGroup group)
    {
        var card = new Entity($"suit{index}");
        ShopCards.panel(card, $"Shop/Suit{index}", 640);
        var smallLock = card.addChild(
            sprite("smallLock", FrontendArt.screens, "lock", new Vector3(440, 188, -2), 0.6f)
        );
        smallLock.setActive(false);
        addPortrait(card, index);

        // The suit's rank sits in the header's left end, clear of the portrait below.
        var ranks = ShopCards.rankBoxes(card, new Vector3(-405, 188, -2), shutBoxes());
        ranks.entity.localScale = new Vector3(0.7f);
        ranks.iconBoxUnlockedStateObj!.setActive(false);
        // Under the strength rows, clear of the card's right edge.
        var equip = card.addChild(equipToggle(equipAt with { Z = -1 }, group));
        var effect = card.addChild(effectOf("equipEffect", SuitArt.equipClip, equipAt with { Z = -4 }));
        var unlock = card.addChild(effectOf("unlockEffect", SuitArt.unlockClip, new Vector3(-330, -80, -6)));

        var purchase = purchaseArea(card, out var locked);

        var slider = new ArmorSliderBehaviour
        {
            currentIndex = index,
            lockedStateObj = locked,
            progressScript = ranks,
            equipButton = equip.the<Toggle>(),
            smallLockDecalObj = smallLock,
            equipUnlockEffectAnim = effect.the<SpriteAnimator>(),
            unlockEffectAnim = unlock.the<SpriteAnimator>(),
        };
        purchase.wire(slider);
        slider.infoSel = slider.purchaseIconSel;
        card.add(slider);
        return card;
    }

    /// <summary>The veil and lock over the shaded suit, and the price and buy button beside them; the whole area
    /// moves aside once the suit is bought.</summary>
    static Purchase purchaseArea(Entity card, out Entity locked)
    {
        var area = card.addChild(
            new Entity("purchaseArea")
            {
                localPosition = ArmorSliderBehaviour.lockedPurchasePosition + new Vector3(0, 0, -2),
            }
        );
        locked = area.addChild(new Entity("locked") { localPosition = new Vector3(-340, 160, -0.5f) });
        locked.addChild(sprite("veil", SuitArt.parts, "veil", Vector3.Zero, 1f));
        locked.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(0, 10, -1), 1.3f));
        var purchase = ShopCards.purchase(area, purchaseLayout);
        var (yes, no) = (purchase.yes, purchase.no);
        (yes.the<UIControllerSelector>().rightSelScript, no.the<UIControllerSelector>().leftSelScript) = (
            no.the<UIControllerSelector>(),
            yes.the<UIControllerSelector>()
        );
        return purchase;
    }

    /// <summary>The hero in the suit's colours, the suit's perk sign, what it gives and a row of pips per
    /// strength.</summary>
    static void addPortrait(Entity card, int index)
    {
        card.addChild(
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
        card.addChild(sprite("perk", FrontendArt.shopIcons, perkSigns[index], new Vector3(-160, 60, -2), 0.8f));
        // What the suit gives, under the name in the header, so without it.
        var about = card.addChild(
            term(
                "about",
                $"Shop/Suit{index}About",
                readableSize,
                white,
                new Vector3(175, 74, -1),
                new Vector2(640, 128)
            )
        );
        // Two lines above the strength rows; the breaking leaves room for the outline, which the box counts.
        about.the<TextMesh>().wrapWidth = 640 - 2 * about.the<TextMesh>().outlineWidth - 4;
        for (var row = 0; row < 3; row++)
            strengthRow(card, row, strengths[index][row], new Vector3(20, -28 - 50 * row, -1));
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

    /// <summary>A shut suit shows its three rank boxes empty.</summary>
    static Entity shutBoxes()
    {
        var look = new Entity("lockedIcon");
        for (var b = 0; b < 3; b++)
            look.addChild(sprite($"locked{b}", FrontendArt.screens, "boxEmpty", ShopCards.boxAt(b)));
        return look;
    }

    /// <summary>EQUIP while off; EQUIPPED with a check while on, the pill stretched wide enough for the longest word
    /// beside the check at full size. The toggles of all suits share one group, so a click on the worn suit's leaves it
    /// on.</summary>
    static Entity equipToggle(Vector3 at, ToggleGroup group)
    {
        var ring = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -3));
        ring.localScale = new Vector3(equipStretch, 1, 1);
        ring.setActive(false);
        var off = new Entity("off");
        off.addChild(equipBase("pillButton"));
        off.addChild(
            term("label", "Shop/Equip", readableSize, ink, new Vector3(0, 0, -1), new Vector2(equipWidth - 40, 70))
        );
        var on = new Entity("on");
        on.addChild(equipBase("pillButtonGreen"));
        on.addChild(term("label", "Shop/Equipped", readableSize, white, new Vector3(32, 0, -1), new Vector2(340, 70)));
        on.addChild(sprite("check", SuitArt.parts, "check", new Vector3(-172, 0, -1.5f), 0.9f));
        var toggle = new Toggle { onLook = on, offLook = off };
        var e = new Entity(
            "equip",
            toggle,
            new BoxCollider { size = new Vector3(equipWidth, 100, 1), isTrigger = true },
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

    static readonly Vector3 equipAt = new(228, -208, 0);

    /// <summary>The pill art of the equip toggle's look, stretched to its width.</summary>
    static Entity equipBase(string part)
    {
        var e = sprite("base", HudArt.tablet, part, Vector3.Zero);
        e.localScale = new Vector3(equipStretch, 1, 1);
        return e;
    }

    /// <summary>The equip pill's width, and its stretch of the 300 wide pill art.</summary>
    const float equipWidth = 430,
        equipStretch = equipWidth / 300;

    static Entity effectOf(string name, string clip, Vector3 at)
    {
        var e = anim(name, SuitArt.effects, clip, at, playOnStart: false);
        e.setActive(false);
        return e;
    }
}
