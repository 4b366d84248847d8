/*
 * Builds the HUD panels that stand on screen during play and wires them to the manager. buildPlay
 * is the entry: it runs one builder per panel, then makes the pause button and the two message
 * bars itself. Each builder creates entities, hangs them under group or centre, and stores the
 * parts that change later in fields of the UIManager. Those fields and the small widget components
 * are the only links back to the tree, so a part that must change later needs its handle stored
 * here. Positions are local to the parent, and a lower z is nearer the viewer.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

public static partial class HudTemplate
{
    /// <summary>Local x of a tank in its row, and the scale of the row: the row's own x comes from the number of tanks.</summary>
    const float tankSpacing = 49.4f,
        tankRowScale = 1.45f;

    /// <summary>
    /// None of the seven builders reads a manager field that another one sets, so their order only
    /// decides the order of the children under group and centre.
    /// </summary>
    static void buildPlay(UIManager m, Entity group, Entity centre)
    {
        buildScore(m, group);
        buildTanks(m, group);
        buildWeapon(m, group);
        buildCombo(m, group);
        buildTimer(m, group);
        buildArrows(m, centre);
        buildTints(m, centre);

        var pause = roundButton("pauseButton", new Vector3(1180, 630, -5), "buttonBaseBlue", "iconBack");
        // The second child that roundButton made is switched off and the pause sign drawn instead,
        // while the base and the Button component stay in use. The index 1 relies on the order in
        // which roundButton adds its children.
        pause.getChild(1).setActive(false);
        pause.addChild(sprite("pauseSign", HudArt.display, "pauseButton", new Vector3(0, 0, -1), 0.9f));
        pause.localScale = new Vector3(0.75f, 0.75f, 1);
        centre.addChild(pause);
        m.pauseButton = pause.the<Button>();

        // The text has the bar's x and y but stands one unit nearer, at z -21 against -20, so the
        // bar never covers its own words.
        var bar = sprite("notificationBar", HudArt.display, "textBar", new Vector3(0, 260, -20));
        var barText = text("notificationText", "", 110, white, new Vector3(0, 260, -21), new Vector2(2000, 130));
        // Both countdown words are translated here, once, while the HUD is being built.
        var notifications = new NotificationManager
        {
            notificationBarObj = bar,
            notificationTextObj = barText,
            notificationTextObjMesh = barText.the<TextMesh>(),
            alarmSound = HudSounds.alarmSFX,
            countDownTexts = [Localisation.translate("Countdown/Ready"), Localisation.translate("Countdown/Go")],
        };
        var notifier = new Entity("NotificationManager", notifications);
        notifier.addChild(bar);
        notifier.addChild(barText);
        centre.addChild(notifier);

        // This second bar stands at y 420, 160 above the notification bar, so each has its own
        // line. Bar and text are siblings, not parent and child, so each must be hidden and shown
        // separately.
        var versusBar = sprite("mainNotificationBar", HudArt.display, "textBar", new Vector3(0, 420, -20));
        var versusText = text("mainNotificationText", "", 90, gold, new Vector3(0, 420, -21), new Vector2(2000, 110));
        versusBar.setActive(false);
        versusText.setActive(false);
        centre.addChild(versusBar);
        centre.addChild(versusText);
        m.mainNotificationBar = versusBar;
        m.mainNotificationText = versusText.the<TextMesh>();
    }

    /// <summary>
    /// Returns a factory and not a component, so each call of it makes a fresh behaviour. The kind
    /// of manager is tested once, when this method runs; the endless behaviour is returned as a
    /// PowerupButtonBehaviour, which lets buildWeapon look up either kind by that one type.
    /// </summary>
    internal static Func<PowerupButtonBehaviour> powerupKindOf(UIManager m) =>
        m is UIManager_endless ? () => new PowerupButtonBehaviour_endless() : () => new PowerupButtonBehaviour();

    /// <summary>
    /// The frame, the score figure and the money all start hidden, each with its own switch, while
    /// their parent scoreFrame stays active.
    /// </summary>
    static void buildScore(UIManager m, Entity group)
    {
        var score = group.addChild(new Entity("scoreFrame") { localPosition = new Vector3(-860, -610, 0) });
        var frame = anim("frame", HudArt.display, "ScoreBox_Idle", Vector3.Zero, playOnStart: false);
        frame.setActive(false);
        score.addChild(frame);
        // The label over the figure, both inside the panel's inner line.
        var label = term(
            "scoreLabel",
            "Hud/Score",
            readableSize,
            soft,
            Vector3.Zero,
            new Vector2(300, 64),
            TextAlignment.left
        );
        var value = text(
            "scoreText",
            "0",
            84,
            white,
            new Vector3(-330, -30, -1),
            new Vector2(400, 100),
            TextAlignment.left
        );
        // As a child of the figure the label hides, shows and moves with it. Its position is
        // therefore measured from the figure: 70 above -30 puts it at y 40 in the score frame.
        value.addChild(label);
        label.localPosition = new Vector3(0, 70, 0);
        value.setActive(false);
        score.addChild(value);
        var money = new Entity("money") { localPosition = new Vector3(150, -30, -1) };
        var coin = anim("coinIcon", PickupArt.coins, "Coin_Idle", Vector3.Zero);
        money.addChild(coin);
        var coins = text("moneyText", "0", 64, gold, new Vector3(50, 0, 0), new Vector2(160, 80), TextAlignment.left);
        money.addChild(coins);
        money.setActive(false);
        score.addChild(money);
        var widget = new ScoreFrameBehaviour
        {
            scoreTextFrame = frame.the<SpriteAnimator>(),
            scoreNotificationMoverObj = money,
            scoreTextMesh = value.the<TextMesh>(),
            moneyTextMesh = coins.the<TextMesh>(),
        };
        score.add(widget);
        // The manager and the widget hold the same text meshes, so a change made through either
        // shows on the same figure.
        m.allScoreFrameScripts = [widget];
        m.scoreTextMesh = widget.scoreTextMesh;
        m.moneyTextMesh = widget.moneyTextMesh;
        m.coinIcon = coin.the<SpriteAnimator>();
    }

    /// <summary>
    /// The tanks sit three levels below the group: healthDisplay carries the widget, tankScale
    /// enlarges, and tankRow can shift sideways without touching the scale. The panel is outside
    /// healthDisplay, so hiding the display alone leaves the panel.
    /// </summary>
    static void buildTanks(UIManager m, Entity group)
    {
        var health = group.addChild(new Entity("healthGroup") { localPosition = new Vector3(0, -615, 0) });
        health.addChild(sprite("panel", HudArt.display, "panelTanks", Vector3.Zero));
        var display = health.addChild(new Entity("healthDisplay"));
        // An entity's own scale does not act on its own position, so the -235 is multiplied by
        // hand: -235 * 1.45 = -340.75. The row's 158 inside is scaled to 229.1, which puts the
        // first tank at x -111.65 in the health group.
        var scaler = display.addChild(
            new Entity("tankScale")
            {
                localPosition = new Vector3(-235 * tankRowScale, -6, -1),
                localScale = new Vector3(tankRowScale, tankRowScale, 1),
            }
        );
        var row = scaler.addChild(new Entity("tankRow") { localPosition = new Vector3(158, 0, 0) });
        var full = new List<Entity>();
        var empty = new List<Entity>();
        // Each full tank lies exactly over its empty one and one unit nearer, so hiding the full
        // tank uncovers the empty one. Before scaling, tank 0 is at x 0 and tank 7 at 7 * 49.4 =
        // 345.8.
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector3(i * tankSpacing, 0, 0);
            empty.Add(row.addChild(sprite("tankEmpty" + i, HudArt.signs, "healthTankEmpty", at, 0.9f)));
            full.Add(row.addChild(sprite("tank" + i, HudArt.signs, "healthTank", at with { Z = -1 }, 0.9f)));
        }
        // Tank i has index i in both of these arrays, but index i + 1 in the manager's
        // allHealthTanks, which starts with the display and so has nine entries for eight tanks.
        var widget = new HealthTankBehaviour { allHealthTanks = [.. full], allEmptyHealthTanks = [.. empty] };
        display.add(widget);
        m.allHealthTankScripts = [widget];
        // The cheering clears the display by hiding the parent of the first of these: the whole group, panel and all.
        m.allHealthTanks = [display, .. full];
    }

    /// <summary>The weapon panel in the bottom right, with the fire button, the weapon's icon, name and ammo, and the
    /// powerup button beside it.</summary>
    static void buildWeapon(UIManager m, Entity group)
    {
        var fireGroup = group.addChild(new Entity("fireButtonGroup"));
        var moverParent = fireGroup.addChild(
            new Entity("fireButtonPlace") { localPosition = new Vector3(1141 - 100, -1196, 0) }
        );
        // The panel starts far down: -1196 - 480 = -1676 in the group, against about -610 for the
        // score and the tanks. It comes into view only when the stored mover is raised.
        var mover = moverParent.addChild(new Entity("fireButtonMover") { localPosition = new Vector3(-341, -480, 77) });
        mover.addChild(sprite("panel", HudArt.display, "panelWeapon", Vector3.Zero));
        addFireButton(m, mover);
        // From just past the icon to the panel's right edge, so that the longest name reads at full size.
        var name = new Entity(
            "weaponName",
            textMesh("", readableSize, white, new Vector2(420, 64), TextAlignment.left),
            new TextClone()
        )
        {
            localPosition = new Vector3(-128, 38, -1),
        };
        mover.addChild(name);
        addAmmoTube(m, mover);
        m.fireButtonMoverObj = mover;

        // The powerup button hangs under a group of its own and not under the mover, so it keeps
        // its place while the weapon panel travels.
        var powerupGroup = group.addChild(new Entity("powerupGroup") { localPosition = new Vector3(1130, -575, -2) });
        var powerup = powerupGroup.addChild(PowerupTemplates.powerupButton(0, powerupKindOf(m)).build());
        powerup.localScale = new Vector3(0.9f, 0.9f, 1);
        m.allPowerupButtons = [powerup.the<PowerupButtonBehaviour>()];
    }

    /// <summary>The fire button's ring and its flash at a change of weapon, with the weapon's icon over them.</summary>
    static void addFireButton(UIManager m, Entity mover)
    {
        // The 0.62 scale shrinks the ring and the flash inside this entity. The icon is added to
        // the mover instead, at the same x of -205, so it keeps its own scale of 1.3.
        var button = mover.addChild(
            new Entity("fireButton")
            {
                localPosition = new Vector3(-205, 0, -1),
                localScale = new Vector3(0.62f, 0.62f, 1),
            }
        );
        var ring = anim("fireButton_up", HudArt.display, "Fire_Ring", Vector3.Zero);
        button.addChild(ring);
        // In the mover's depth the ring is at -1, the icon at -3 and the flash at -1 - 3 = -4, so
        // the flash plays in front of the icon too.
        var flash = anim(
            "fireFlash",
            HudArt.display,
            "Button_ActivateAndDeactivate",
            new Vector3(0, 0, -3),
            playOnStart: false
        );
        flash.setActive(false);
        button.addChild(flash);
        var icon = anim("fireIcon", HudArt.weaponIcons, "Icon_FireWeapon", new Vector3(-205, 0, -3));
        icon.localScale = new Vector3(1.3f, 1.3f, 1);
        mover.addChild(icon);
        m.fireButton_up = ring.the<SpriteAnimator>();
        m.fireIcon = icon.the<SpriteAnimator>();
        m.fireFlash = flash.the<SpriteAnimator>();
    }

    /// <summary>The ammo tube lying along the panel, hidden for a weapon without a magazine, and its empty and full
    /// fills.</summary>
    static void addAmmoTube(UIManager m, Entity mover)
    {
        var tube = anim("ammoBar", HudArt.display, "AmmoMeter", new Vector3(85, -28, -1), playOnStart: false);
        // The scale works along the tube's own axes, before the turn: 1.25 lengthens it and 0.75
        // thins it. The fills inherit both, so their pivot at y -130 ends up 130 * 1.25 = 162.5
        // from the tube's origin, along the panel.
        tube.localEulerAngles = new Vector3(0, 0, -90);
        tube.localScale = new Vector3(0.75f, 1.25f, 1);
        tube.setActive(false);
        var empty = anim("ammoBarEmpty", HudArt.display, "Ammo_Empty", new Vector3(0, -130, -1));
        var full = anim("ammoBarFull", HudArt.display, "Ammo_Full", new Vector3(0, -130, -2));
        // The fill's pivot is the tube's end: a shorter fill shrinks towards it.
        foreach (var e in new[] { empty, full })
        {
            // The fills have their own switches under the tube's, so a fill is seen only when both
            // it and the tube are active. The full one is nearer and covers the empty one.
            e.setActive(false);
            tube.addChild(e);
        }
        mover.addChild(tube);
        m.ammoBar = tube.the<SpriteAnimator>();
        m.ammoBarEmpty = empty.the<SpriteAnimator>();
        m.ammoBarFull = full.the<SpriteAnimator>();
    }
}
