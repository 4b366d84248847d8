using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

/// <summary>The shop on the pause tablet: one menu alone, two side by side in co-op. A menu has a row per table
/// (weapons, powerups, perks) with the category's bonus at its end, the player's name and coins, an info box per item
/// with its price and buy button, the no-coins message and, in co-op, done and the waiting look.</summary>
public static class EndlessShop
{
    const float iconSpacing = 140;
    const float firstIconX = -300;
    const float infoY = -285;

    /// <summary>Where an item's name stands in its box while the price and the buy button fill the right half.</summary>
    const float nameBesidePriceX = -195;

    /// <summary>The info box is drawn larger than the rows' items, so that its price and buy button read.</summary>
    const float infoScale = 1.25f;
    static readonly float[] rowY = [200, 40, -120];

    /// <summary>Where a row's name ends, just left of its first item's ring; a long name shrinks to stay on the
    /// tablet's screen.</summary>
    const float rowNameRight = -385;
    static readonly string[] rowKeys = ["EndlessShop/Weapons", "EndlessShop/Powerups", "EndlessShop/Perks"];

    record Item(
        string nameKey,
        Func<Entity> sign,
        ZovadController.weaponTypes weapon = ZovadController.weaponTypes.none,
        ZovadController.powerupTypes powerup = ZovadController.powerupTypes.none,
        ZovadController.perkTypes perk = ZovadController.perkTypes.none
    )
    {
        public bool bonus =>
            weapon == ZovadController.weaponTypes.bonus
            || powerup == ZovadController.powerupTypes.bonus
            || perk == ZovadController.perkTypes.bonus;
    }

    static Func<Entity> weaponSign(string clip) =>
        () =>
        {
            var icon = anim("sign", HudArt.weaponIcons, clip, new Vector3(0, 0, -1));
            icon.localScale = new Vector3(1.6f, 1.6f, 1);
            return icon;
        };

    static Func<Entity> powerupSign(string part) =>
        () => sprite("sign", PowerupArt.button, part, new Vector3(0, 0, -1), 1.3f);

    static Func<Entity> shopSign(string part) => () => sprite("sign", ShopArt.parts, part, new Vector3(0, 0, -1));

    static readonly Item[][] rows =
    [
        [
            new("Weapon/MachineGun", weaponSign("Icon_FireWeapon"), weapon: ZovadController.weaponTypes.machineGun),
            new("Weapon/RailGun", weaponSign("Icon_RailGun"), weapon: ZovadController.weaponTypes.railGun),
            new(
                "Weapon/Lightning",
                weaponSign("Icon_ChainLightning"),
                weapon: ZovadController.weaponTypes.lightningGun
            ),
            new("Weapon/Rockets", weaponSign("Icon_Rockts"), weapon: ZovadController.weaponTypes.rocketLauncher),
            new("Weapon/Gatling", weaponSign("Icon_GatlingGun"), weapon: ZovadController.weaponTypes.gatlingGun),
            new("EndlessShop/WeaponBonus", shopSign("bonusStar"), weapon: ZovadController.weaponTypes.bonus),
        ],
        [
            new("EndlessShop/Speed", powerupSign("icon_slowMo"), powerup: ZovadController.powerupTypes.speedUp),
            new("Unlock/Freeze", powerupSign("icon_freeze"), powerup: ZovadController.powerupTypes.freeze),
            new("Unlock/RocketRain", powerupSign("icon_rockets"), powerup: ZovadController.powerupTypes.rockets),
            new("EndlessShop/Bubble", powerupSign("icon_bubble"), powerup: ZovadController.powerupTypes.bubble),
            new("EndlessShop/PowerupBonus", shopSign("bonusStar"), powerup: ZovadController.powerupTypes.bonus),
        ],
        [
            new("EndlessShop/Faster", shopSign("perkFaster"), perk: ZovadController.perkTypes.faster),
            new("EndlessShop/Combo", shopSign("perkCombo"), perk: ZovadController.perkTypes.combo),
            new("EndlessShop/Shield", shopSign("perkShield"), perk: ZovadController.perkTypes.shield),
            new("EndlessShop/Health", shopSign("perkHealth"), perk: ZovadController.perkTypes.health),
            new("EndlessShop/PerkBonus", shopSign("bonusStar"), perk: ZovadController.perkTypes.bonus),
        ],
    ];

    /// <summary>Puts the three menus on the tablet and gives the interface its containers and selectors.</summary>
    public static void build(UIManager_endless m, Entity tablet)
    {
        var shop = tablet.addChild(new Entity("pauseEndlessUpgradeElements") { localPosition = new(0, 0, -8) });
        shop.setActive(false);
        m.pauseEndlessUpgradeElements = shop;

        var singleHolder = shop.addChild(new Entity("singleMenu") { localPosition = new(-60, 40, 0) });
        var single = menu(singleHolder, 1, withDone: false, gold);
        m.pauseEndlessUpgradeMenuSingle = single;

        var coopHolder = shop.addChild(new Entity("coopMenus"));
        var one = menu(coopHolder, 1, withDone: true, gold);
        one.entity.localPosition = new(-330, 60, 0);
        var two = menu(coopHolder, 2, withDone: true, cyan);
        two.entity.localPosition = new(250, 60, 0);
        m.pauseEndlessUpgradeMenuPlayer1 = one;
        m.pauseEndlessUpgradeMenuPlayer2 = two;
        foreach (var e in new[] { one.entity, two.entity })
            e.localScale = new Vector3(0.55f, 0.55f, 1);
        wireSelectors(m, single, one, two);
    }

    /// <summary>What the keyboard and the controllers move between: the lone hero's menu with the back button, each
    /// co-op hero's menu with its done button, and the tablet's own buttons.</summary>
    static void wireSelectors(
        UIManager_endless m,
        EndlessUpgradeMenuBehaviour single,
        EndlessUpgradeMenuBehaviour one,
        EndlessUpgradeMenuBehaviour two
    )
    {
        var back = m.pauseBackButton?.get<UIControllerSelector>();
        var home = m.homeButton?.get<UIControllerSelector>();
        var retry = m.reloadButton?.get<UIControllerSelector>();
        // The tablet's own buttons, for keyboards: alone beside the back button, in co-op on player one's side.
        UIControllerSelector[] tabletButtons =
        [
            .. new[]
            {
                home,
                retry,
                m.soundSFXButton?.get<UIControllerSelector>(),
                m.musicButton?.get<UIControllerSelector>(),
            }.OfType<UIControllerSelector>(),
        ];
        m.pauseEndlessMenuSelectors =
        [
            .. selectorsOf(single),
            .. new[] { back }.OfType<UIControllerSelector>(),
            .. tabletButtons,
        ];
        m.pauseEndlessPlayer1DoneSel = one.doneButton?.get<UIControllerSelector>();
        m.pauseEndlessPlayer2DoneSel = two.doneButton?.get<UIControllerSelector>();
        m.pauseEndlessMenuSelectorsPlayer1 = [.. selectorsOf(one), m.pauseEndlessPlayer1DoneSel!, .. tabletButtons];
        m.pauseEndlessMenuSelectorsPlayer2 = [.. selectorsOf(two), m.pauseEndlessPlayer2DoneSel!];
        m.winEndEndlessBackSelector = back;
        m.winEndEndlessHomeSelector = home;
        m.winEndEndlessRetrySelector = retry;
    }

    static IEnumerable<UIControllerSelector> selectorsOf(EndlessUpgradeMenuBehaviour menu) =>
        menu.allUpgradeIcons.Select(i => i.get<UIControllerSelector>()!);

    static EndlessUpgradeMenuBehaviour menu(Entity holder, int player, bool withDone, Color4 colour)
    {
        var behaviour = new EndlessUpgradeMenuBehaviour { playerNumber = player };
        var root = holder.addChild(new Entity("upgradeMenuPlayer" + player, behaviour));
        var name = text("userName", "", 52, colour, new Vector3(-200, 330, -1), new Vector2(640, 70));
        root.addChild(name);
        behaviour.userNameText = name.the<TextMesh>();
        root.addChild(sprite("coin", ShopArt.parts, "coin", new Vector3(250, 330, -1), 1.4f));
        var coins = text("coins", "0", 56, gold, new Vector3(300, 330, -1), new Vector2(260, 70), TextAlignment.left);
        root.addChild(coins);
        behaviour.totalCoinsText = coins.the<TextMesh>();

        var icons = new List<UpgradeIconEndless>();
        var lines = new (Entity blue, Entity red)[3];
        for (var r = 0; r < rows.Length; r++)
        {
            var y = rowY[r];
            // Right-aligned to end clear of the first icon's selection ring; longer words shrink to the box.
            root.addChild(
                term(
                    "row" + r,
                    rowKeys[r],
                    34,
                    soft,
                    new Vector3(rowNameRight, y, -1),
                    new Vector2(230, 80),
                    TextAlignment.right
                )
            );
            lines[r] = (line(root, "lineBlue", y), line(root, "lineRed", y));
            for (var i = 0; i < rows[r].Length; i++)
                icons.Add(icon(root, rows[r][i], new Vector3(firstIconX + i * iconSpacing, y, -2)));
        }
        (behaviour.weaponsBlueLine, behaviour.weaponsRedLine) = lines[0];
        (behaviour.powerupsBlueLine, behaviour.powerupsRedLine) = lines[1];
        (behaviour.perksBlueLine, behaviour.perksRedLine) = lines[2];
        behaviour.allUpgradeIcons = [.. icons];
        noMoney(root, behaviour);
        if (withDone)
            done(root, behaviour);
        return behaviour;
    }

    static Entity line(Entity root, string part, float y)
    {
        var e = sprite(part, ShopArt.parts, part, new Vector3(50, y - 78, -1));
        e.localScale = new Vector3(2.1f, 1, 1);
        root.addChild(e);
        return e;
    }

    static UpgradeIconEndless icon(Entity root, Item item, Vector3 at)
    {
        var highlight = sprite("highlight", HudArt.tablet, "selectRing", new Vector3(0, 0, -6), 0.95f);
        highlight.setActive(false);
        var unlocked = unlockedLook(item);
        var locked = lockedLook(item);
        var effect = anim("purchaseEffect", ShopArt.burst, ShopArt.purchaseClip, new Vector3(0, 0, -5), false);
        effect.setActive(false);

        var behaviour = new UpgradeIconEndless
        {
            weaponType = item.weapon,
            powerupType = item.powerup,
            perkType = item.perk,
            lockedObj = locked,
            unlockedObj = unlocked,
            purchaseffect = effect.the<SpriteAnimator>(),
        };
        var e = new Entity(
            "icon_" + item.nameKey.Split('/')[1],
            new Button(),
            new BoxCollider { size = new Vector3(124, 124, 1), isTrigger = true },
            new UIControllerSelectorEndlessUpgradeIcons { highlightObj = highlight },
            behaviour
        )
        {
            localPosition = at,
        };
        behaviour.button = e.the<Button>();
        foreach (var part in new[] { unlocked, locked, highlight, effect })
            e.addChild(part);
        addInfo(e, behaviour, item, new Vector3(50 - at.X, infoY - at.Y, -4));
        root.addChild(e);
        return behaviour;
    }

    /// <summary>A bought item's tile and sign, with a tick unless it is the row's bonus.</summary>
    static Entity unlockedLook(Item item)
    {
        var unlocked = new Entity("unlocked");
        unlocked.addChild(sprite("tile", ShopArt.parts, item.bonus ? "tileBonus" : "tile", Vector3.Zero));
        unlocked.addChild(item.sign());
        if (!item.bonus)
            unlocked.addChild(sprite("tick", ShopArt.parts, "tick", new Vector3(42, -42, -3), 0.8f));
        return unlocked;
    }

    /// <summary>An item not bought yet: its sign on a dark tile, shaded, under a lock.</summary>
    static Entity lockedLook(Item item)
    {
        var locked = new Entity("locked");
        locked.addChild(sprite("tile", ShopArt.parts, "tileLocked", Vector3.Zero));
        locked.addChild(item.sign());
        locked.addChild(sprite("shade", ShopArt.parts, "shade", new Vector3(0, 0, -2)));
        locked.addChild(sprite("lock", ShopArt.parts, "lock", new Vector3(0, 0, -3), 1.1f));
        return locked;
    }

    /// <summary>The item's boxes at the menu's information place: a bonus has one for while it is locked and one once
    /// granted, an item for sale one with its price and buy button.</summary>
    static void addInfo(Entity icon, UpgradeIconEndless behaviour, Item item, Vector3 offset)
    {
        if (item.bonus)
        {
            behaviour.bonusBoxLocked = info(icon, offset, item.nameKey, "EndlessShop/BonusLocked", false);
            behaviour.bonusBoxUnlocked = info(icon, offset, item.nameKey, "EndlessShop/BonusGranted", false);
        }
        else
            behaviour.infoBox = info(icon, offset, item.nameKey, null, true);
    }

    /// <summary>An item's box: its name, and either a note or the price with the buy button.</summary>
    static EndlessUpgradeMenuInfoBox info(Entity icon, Vector3 at, string nameKey, string? noteKey, bool sells)
    {
        var box = new EndlessUpgradeMenuInfoBox();
        var e = icon.addChild(
            new Entity("infoBox", box) { localPosition = at, localScale = new Vector3(infoScale, infoScale, 1) }
        );
        e.addChild(sprite("panel", ShopArt.parts, "infoBox", Vector3.Zero, 1.4f)).get<SpriteRenderer>()!.scale = new(
            1.55f,
            1.4f,
            1
        );
        var nameAt = sells ? new Vector3(nameBesidePriceX, 0, -1) : new Vector3(0, 26, -1);
        box.nameFitBesidePrice = new Vector2(170, 56);
        box.nameFitAlone = new Vector2(480, 56);
        box.nameObj = e.addChild(
            term("name", nameKey, 44, white, nameAt, sells ? box.nameFitBesidePrice : box.nameFitAlone)
        );
        box.nameBesidePriceX = nameAt.X;
        if (noteKey is not null)
            e.addChild(term("note", noteKey, 30, soft, new Vector3(0, -26, -1), new Vector2(500, 40)));
        if (sells)
        {
            var purchase = e.addChild(new Entity("purchaseBox"));
            purchase.addChild(sprite("coin", ShopArt.parts, "coin", new Vector3(-84, 0, -1)));
            var price = text("price", "0", 44, gold, new Vector3(-58, 0, -1), new Vector2(90, 56), TextAlignment.left);
            purchase.addChild(price);
            var buy = purchase.addChild(
                new Entity(
                    "buyButton",
                    new Button(),
                    new BoxCollider { size = new Vector3(226, 70, 1), isTrigger = true }
                )
                {
                    localPosition = new Vector3(150, 0, -1),
                }
            );
            buy.addChild(sprite("base", ShopArt.parts, "buyButton", Vector3.Zero)).localScale = new Vector3(
                226f / 140,
                70f / 60,
                1
            );
            buy.addChild(term("label", "Shop/Buy", 46, ink, new Vector3(0, 0, -1), new Vector2(212, 56)));
            box.purchaseBox = purchase;
            box.priceTextMesh = price.the<TextMesh>();
            box.purchaseButton = buy.the<Button>();
        }
        e.setActive(false);
        return box;
    }

    static void noMoney(Entity root, EndlessUpgradeMenuBehaviour behaviour)
    {
        var holder = root.addChild(new Entity("noMoney") { localPosition = new Vector3(50, infoY, -12) });
        var bar = sprite("bar", ShopArt.parts, "noMoneyBar", Vector3.Zero, 1.4f);
        holder.addChild(bar);
        var words = term("text", "EndlessShop/NoMoney", 46, gold, new Vector3(0, 0, -1), new Vector2(500, 60));
        holder.addChild(words);
        holder.setActive(false);
        behaviour.noMoneyWarningBar = bar.the<SpriteRenderer>();
        behaviour.noMoneyWarningText = words.the<TextMesh>();
    }

    static void done(Entity root, EndlessUpgradeMenuBehaviour behaviour)
    {
        var button = pillButton("doneButton", new Vector3(50, -440, -4), "pillButtonGreen", "EndlessShop/Done");
        button.localScale = new Vector3(1.5f, 1.5f, 1);
        root.addChild(button);
        behaviour.doneButton = button.the<Button>();
        var waiting = root.addChild(new Entity("waiting") { localPosition = new Vector3(50, 60, -20) });
        var shade = sprite("shade", ShopArt.parts, "shade", Vector3.Zero);
        shade.localScale = new Vector3(9.5f, 6.4f, 1);
        waiting.addChild(shade);
        waiting.addChild(term("text", "EndlessShop/Waiting", 90, cyan, new Vector3(0, 0, -1), new Vector2(900, 120)));
        waiting.setActive(false);
        behaviour.waitingContainerObj = waiting;
    }
}
