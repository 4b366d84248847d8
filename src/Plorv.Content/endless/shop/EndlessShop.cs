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
    static readonly string[] rowKeys = ["EndlessShop/Weapons", "EndlessShop/Powerups", "EndlessShop/Perks"];

    /// <summary>Where a menu puts its parts, in the tablet's units: the header with the player's name and coins, the
    /// rows of items, the information place under them with its box, and in co-op done and the waiting look.</summary>
    sealed class Layout
    {
        public required Vector3 nameAt;
        public required Vector2 nameFit;
        public required TextAlignment nameAlign;
        public required float nameSize;
        public required Vector3 coinAt;
        public required float coinScale;
        public required Vector3 coinsAt;
        public required Vector2 coinsFit;
        public required float coinsSize;

        public required float iconScale;
        public required float iconSpacing;
        public required float firstIconX;
        public required float[] rowY;

        /// <summary>Where a row's name ends, just left of its first item's ring; no names when null. The names take
        /// the room from there to the tablet's screen's left edge.</summary>
        public float? rowNameRight;

        /// <summary>The middle of the rows' lines, their length and how far under the items they run.</summary>
        public required float lineX;
        public required float lineLength;
        public required float lineDrop;

        public required Vector3 infoAt;
        public required Box box;

        public required Vector3 doneAt;
        public required float doneScale;
        public required Vector3 waitingAt;
        public required Vector2 waitingShade;
        public required Vector3 waitingTextAt;
        public required Vector2 waitingFit;
    }

    /// <summary>An information box: its panel, the item's name with the price or alone, a bonus's name and note, the
    /// price and the buy button, and the no-coins bar laid over it. Its texts are all of one size, the note and the
    /// no-coins message on up to two lines.</summary>
    sealed class Box
    {
        public required Vector2 panel;
        public required float textSize;
        public required Vector3 nameWithPrice;
        public required Vector3 nameAlone;
        public required Vector2 nameFit;
        public required Vector3 bonusNameAt;
        public required Vector3 noteAt;
        public required Vector2 noteFit;
        public required Vector3 coinAt;
        public required Vector3 priceAt;
        public required Vector2 priceFit;
        public required Vector3 buyAt;
        public required Vector2 buyButton;
        public required Vector2 buyFit;
        public required Vector2 noMoneyBar;
        public required Vector2 noMoneyFit;
    }

    /// <summary>The box both menus show an item in: its name over the price and the buy button while it is for sale,
    /// in the middle once it is owned, and a bonus's name over its note.</summary>
    static readonly Box twoLines = new()
    {
        panel = new(550, 210),
        textSize = 54,
        nameWithPrice = new(0, 52, -1),
        nameAlone = new(0, 0, -1),
        nameFit = new(540, 64),
        bonusNameAt = new(0, 52, -1),
        noteAt = new(0, -38, -1),
        noteFit = new(530, 124),
        coinAt = new(-205, -45, -1),
        priceAt = new(-175, -45, -1),
        priceFit = new(130, 64),
        buyAt = new(120, -45, -1),
        buyButton = new(290, 76),
        buyFit = new(270, 64),
        noMoneyBar = new(550, 200),
        noMoneyFit = new(530, 150),
    };

    /// <summary>One player's menu across the tablet: the name beside the price, the box drawn larger than the items
    /// so that its price and buy button read.</summary>
    static readonly Layout alone = new()
    {
        nameAt = new(-200, 330, -1),
        nameFit = new(640, 70),
        nameAlign = TextAlignment.center,
        nameSize = 56,
        coinAt = new(250, 330, -1),
        coinScale = 1.4f,
        coinsAt = new(300, 330, -1),
        coinsFit = new(260, 70),
        coinsSize = 56,
        // Items a little smaller than their full size and set to the right, so that the row names left of them read at
        // full size in every language.
        iconScale = 0.8f,
        iconSpacing = 110,
        firstIconX = -160,
        rowY = [200, 40, -120],
        rowNameRight = -245,
        lineX = 115,
        lineLength = 650,
        lineDrop = 66,
        infoAt = new(50, -305, 0),
        box = twoLines,
        doneAt = new(50, -440, -4),
        doneScale = 1.5f,
        waitingAt = new(50, 60, -20),
        waitingShade = new(1102, 742),
        waitingTextAt = new(0, 0, -1),
        waitingFit = new(900, 120),
    };

    /// <summary>A co-op player's menu in his half of the tablet, at full size: smaller items with no row names, and
    /// a taller box with the name over the price and the buy button.</summary>
    static readonly Layout together = new()
    {
        nameAt = new(-275, 369, -1),
        nameFit = new(300, 64),
        nameAlign = TextAlignment.left,
        nameSize = 54,
        coinAt = new(45, 369, -1),
        coinScale = 1.3f,
        coinsAt = new(80, 369, -1),
        coinsFit = new(195, 64),
        coinsSize = 54,
        iconScale = 0.62f,
        iconSpacing = 86,
        firstIconX = -215,
        // High enough that player two's last line stays clear of the volume's label beside it.
        rowY = [270, 165, 60],
        lineX = 0,
        lineLength = 510,
        lineDrop = 49,
        // Low enough that player two's box, too, stays clear of the volume's label.
        infoAt = new(0, -175, 0),
        box = twoLines,
        doneAt = new(0, -335, -4),
        doneScale = 1.1f,
        waitingAt = new(0, -20, -20),
        waitingShade = new(570, 760),
        waitingTextAt = new(0, 165, -1),
        waitingFit = new(520, 120),
    };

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
        var single = menu(singleHolder, 1, alone, withDone: false, gold);
        m.pauseEndlessUpgradeMenuSingle = single;

        // Each co-op player's half of the tablet's screen, left of its sound buttons and volume.
        var coopHolder = shop.addChild(new Entity("coopMenus"));
        var one = menu(coopHolder, 1, together, withDone: true, gold);
        one.entity.localPosition = new(-412, 0, 0);
        var two = menu(coopHolder, 2, together, withDone: true, cyan);
        two.entity.localPosition = new(150, 0, 0);
        m.pauseEndlessUpgradeMenuPlayer1 = one;
        m.pauseEndlessUpgradeMenuPlayer2 = two;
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

    static EndlessUpgradeMenuBehaviour menu(Entity holder, int player, Layout layout, bool withDone, Color4 colour)
    {
        var behaviour = new EndlessUpgradeMenuBehaviour { playerNumber = player };
        var root = holder.addChild(new Entity("upgradeMenuPlayer" + player, behaviour));
        var name = text("userName", "", layout.nameSize, colour, layout.nameAt, layout.nameFit, layout.nameAlign);
        root.addChild(name);
        behaviour.userNameText = name.the<TextMesh>();
        root.addChild(sprite("coin", ShopArt.parts, "coin", layout.coinAt, layout.coinScale));
        var coins = text("coins", "0", layout.coinsSize, gold, layout.coinsAt, layout.coinsFit, TextAlignment.left);
        root.addChild(coins);
        behaviour.totalCoinsText = coins.the<TextMesh>();

        var icons = new List<UpgradeIconEndless>();
        var lines = new (Entity blue, Entity red)[3];
        for (var r = 0; r < rows.Length; r++)
        {
            var y = layout.rowY[r];
            // Right-aligned to end clear of the first icon's selection ring.
            if (layout.rowNameRight is { } right)
                root.addChild(
                    term(
                        "row" + r,
                        rowKeys[r],
                        readableSize,
                        soft,
                        new Vector3(right, y, -1),
                        rowNameFit,
                        TextAlignment.right
                    )
                );
            lines[r] = (line(root, "lineBlue", layout, y), line(root, "lineRed", layout, y));
            for (var i = 0; i < rows[r].Length; i++)
                icons.Add(
                    icon(root, rows[r][i], layout, new Vector3(layout.firstIconX + i * layout.iconSpacing, y, -2))
                );
        }
        (behaviour.weaponsBlueLine, behaviour.weaponsRedLine) = lines[0];
        (behaviour.powerupsBlueLine, behaviour.powerupsRedLine) = lines[1];
        (behaviour.perksBlueLine, behaviour.perksRedLine) = lines[2];
        behaviour.allUpgradeIcons = [.. icons];
        noMoney(root, behaviour, layout);
        if (withDone)
            done(root, behaviour, layout);
        return behaviour;
    }

    /// <summary>The room of a row's name: the longest, at full size, with its outline.</summary>
    static readonly Vector2 rowNameFit = new(410, 70);

    /// <summary>A row's line under its items, stretched from the art's 360 units to the layout's length.</summary>
    static Entity line(Entity root, string part, Layout layout, float y)
    {
        var e = sprite(part, ShopArt.parts, part, new Vector3(layout.lineX, y - layout.lineDrop, -1));
        e.localScale = new Vector3(layout.lineLength / 360, 1, 1);
        root.addChild(e);
        return e;
    }

    static UpgradeIconEndless icon(Entity root, Item item, Layout layout, Vector3 at)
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
            new BoxCollider { size = new Vector3(124 * layout.iconScale, 124 * layout.iconScale, 1), isTrigger = true },
            new UIControllerSelectorEndlessUpgradeIcons { highlightObj = highlight },
            behaviour
        )
        {
            localPosition = at,
        };
        behaviour.button = e.the<Button>();
        // The looks take the layout's size; the icon itself keeps its own, which its selection pops from.
        foreach (var part in new[] { unlocked, locked, highlight, effect })
            e.addChild(part).localScale *= new Vector3(layout.iconScale, layout.iconScale, 1);
        var offset = new Vector3(layout.infoAt.X - at.X, layout.infoAt.Y - at.Y, -4);
        addInfo(e, behaviour, item, layout.box, offset);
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
    static void addInfo(Entity icon, UpgradeIconEndless behaviour, Item item, Box box, Vector3 offset)
    {
        if (item.bonus)
        {
            behaviour.bonusBoxLocked = info(icon, offset, box, item.nameKey, "EndlessShop/BonusLocked");
            behaviour.bonusBoxUnlocked = info(icon, offset, box, item.nameKey, "EndlessShop/BonusGranted");
        }
        else
            behaviour.infoBox = info(icon, offset, box, item.nameKey, null);
    }

    /// <summary>An item's box: its name, and either a note or the price with the buy button.</summary>
    static EndlessUpgradeMenuInfoBox info(Entity icon, Vector3 at, Box layout, string nameKey, string? noteKey)
    {
        var sells = noteKey is null;
        var box = new EndlessUpgradeMenuInfoBox
        {
            nameWithPrice = layout.nameWithPrice,
            nameAlone = layout.nameAlone,
            nameFitWithPrice = layout.nameFit,
            nameFitAlone = layout.nameFit,
        };
        var e = icon.addChild(new Entity("infoBox", box) { localPosition = at });
        e.addChild(sprite("panel", ShopArt.parts, "infoBox", Vector3.Zero)).get<SpriteRenderer>()!.scale = new(
            layout.panel.X / 380,
            layout.panel.Y / 92,
            1
        );
        var nameAt = sells ? layout.nameWithPrice : layout.bonusNameAt;
        box.nameObj = e.addChild(term("name", nameKey, layout.textSize, white, nameAt, layout.nameFit));
        if (noteKey is not null)
            e.addChild(wrapped(term("note", noteKey, layout.textSize, soft, layout.noteAt, layout.noteFit)));
        if (sells)
            purchase(e, box, layout);
        e.setActive(false);
        return box;
    }

    /// <summary>A text that breaks into lines to stay in its box.</summary>
    static Entity wrapped(Entity text)
    {
        var mesh = text.the<TextMesh>();
        // Short of the box by the outline, which the box measures and the line breaking does not.
        mesh.wrapWidth = mesh.fitBox.X - 2 * mesh.outlineWidth - 4;
        mesh.lineSpacing = 0.9f;
        return text;
    }

    /// <summary>The coin, the price and the buy button of an item for sale.</summary>
    static void purchase(Entity e, EndlessUpgradeMenuInfoBox box, Box layout)
    {
        var purchase = e.addChild(new Entity("purchaseBox"));
        purchase.addChild(sprite("coin", ShopArt.parts, "coin", layout.coinAt));
        var price = text("price", "0", layout.textSize, gold, layout.priceAt, layout.priceFit, TextAlignment.left);
        purchase.addChild(price);
        var size = layout.buyButton;
        var buy = purchase.addChild(
            new Entity("buyButton", new Button(), new BoxCollider { size = new Vector3(size, 1), isTrigger = true })
            {
                localPosition = layout.buyAt,
            }
        );
        buy.addChild(sprite("base", ShopArt.parts, "buyButton", Vector3.Zero)).localScale = new Vector3(
            size.X / 140,
            size.Y / 60,
            1
        );
        var label = layout.textSize + 2;
        buy.addChild(term("label", "Shop/Buy", label, ink, new Vector3(0, 0, -1), layout.buyFit));
        box.purchaseBox = purchase;
        box.priceTextMesh = price.the<TextMesh>();
        box.purchaseButton = buy.the<Button>();
    }

    static void noMoney(Entity root, EndlessUpgradeMenuBehaviour behaviour, Layout layout)
    {
        var holder = root.addChild(new Entity("noMoney") { localPosition = layout.infoAt with { Z = -12 } });
        var bar = sprite("bar", ShopArt.parts, "noMoneyBar", Vector3.Zero);
        bar.get<SpriteRenderer>()!.scale = new Vector3(layout.box.noMoneyBar.X / 380, layout.box.noMoneyBar.Y / 72, 1);
        holder.addChild(bar);
        var box = layout.box;
        var words = term("text", "EndlessShop/NoMoney", box.textSize, gold, new Vector3(0, 0, -1), box.noMoneyFit);
        holder.addChild(wrapped(words));
        holder.setActive(false);
        behaviour.noMoneyWarningBar = bar.the<SpriteRenderer>();
        behaviour.noMoneyWarningText = words.the<TextMesh>();
    }

    static void done(Entity root, EndlessUpgradeMenuBehaviour behaviour, Layout layout)
    {
        var button = pillButton("doneButton", layout.doneAt, "pillButtonGreen", "EndlessShop/Done");
        button.localScale = new Vector3(layout.doneScale, layout.doneScale, 1);
        root.addChild(button);
        behaviour.doneButton = button.the<Button>();
        var waiting = root.addChild(new Entity("waiting") { localPosition = layout.waitingAt });
        var shade = sprite("shade", ShopArt.parts, "shade", Vector3.Zero);
        shade.localScale = new Vector3(layout.waitingShade.X / 116, layout.waitingShade.Y / 116, 1);
        waiting.addChild(shade);
        waiting.addChild(term("text", "EndlessShop/Waiting", 90, cyan, layout.waitingTextAt, layout.waitingFit));
        waiting.setActive(false);
        behaviour.waitingContainerObj = waiting;
    }
}
