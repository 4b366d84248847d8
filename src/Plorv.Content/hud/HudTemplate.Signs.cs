/*
 * Builds the HUD parts that mostly come and go over play: the combo ring, the level timer and
 * countdown, the arrows at the screen's sides, the full-screen tints, and the notices and banners
 * for pickups and boosts. A part waits in one of two ways: switched off in place, or left active
 * but parked out of view under an entity stored as a mover. The builders only set up that waiting
 * state and store the handles in the UIManager, through which the parts are later shown, moved or
 * given new text. Depth decides what covers what, with lower z nearer the viewer.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

public static partial class HudTemplate
{
    /// <summary>
    /// Depths set the layers of the ring: track 0, fill -1, count -2, ice and perk -3, flash -4,
    /// label -5. The ice therefore lies over the count, and the flash never covers the label.
    /// </summary>
    static void buildCombo(UIManager m, Entity group)
    {
        var place = group.addChild(new Entity("comboPlace") { localPosition = new Vector3(-1080, 510, 0) });
        // The start at local y 420 must match localYPosHidden below, so that the ring begins in
        // its hidden place, at 510 + 420 = 930 in the group. At localYPosActive, 0, it stands at
        // the 510 of comboPlace.
        var mover = place.addChild(new Entity("comboNotificationMover") { localPosition = new Vector3(0, 420, 25) });
        mover.addChild(sprite("track", HudArt.display, "comboTrack", Vector3.Zero));
        var fill = sprite("ring", HudArt.display, "comboFill", new Vector3(0, 0, -1));
        mover.addChild(fill);
        var ice = anim("ice", HudArt.display, "Combo_Ice", new Vector3(0, 0, -3));
        ice.setActive(false);
        mover.addChild(ice);
        var flash = anim("flash", HudArt.display, "Combo_Flash", new Vector3(0, 0, -4), playOnStart: false);
        flash.setActive(false);
        mover.addChild(flash);
        var count = text("comboText", "1x", 84, white, new Vector3(0, 4, -2), new Vector2(150, 96));
        mover.addChild(count);
        // Over the ring's foot, where it hides no more of the arena than the ring does beside it.
        mover.addChild(
            term("comboLabel", "Hud/Combo", readableSize, gold, new Vector3(0, -122, -5), new Vector2(224, 64))
        );
        var perk = sprite("comboPerk", HudArt.display, "thumbsUp", new Vector3(96, 80, -3), 0.8f);
        perk.setActive(false);
        mover.addChild(perk);
        // The widget sits on the entity that it is given as its mover. It gets the renderer of the
        // fill but nothing of the track, so the track stays as drawn here.
        var widget = new ComboButtonBehaviour
        {
            comboNotificationMover = mover,
            comboNotificationFlash = flash.the<SpriteAnimator>(),
            comboNotificationText = count.the<TextMesh>(),
            comboRingObj = fill.the<SpriteRenderer>(),
            comboPerkObj = perk,
            comboFrozenAnim = ice.the<SpriteAnimator>(),
            localYPosActive = 0,
            localYPosHidden = 420,
        };
        mover.add(widget);
        m.allComboButtonScripts = [widget];
        m.comboNotificationMover = mover;
        m.comboPerkObj = perk;
    }

    /// <summary>
    /// The frame and the figure are children of levelTimer, which is stored as the mover, so they
    /// travel together.
    /// </summary>
    static void buildTimer(UIManager m, Entity group)
    {
        var timer = group.addChild(new Entity("levelTimer") { localPosition = new Vector3(0, 640, 0) });
        timer.addChild(sprite("frame", HudArt.display, "timerFrame", Vector3.Zero));
        var value = text("levelTimerText", "00:00", 92, white, new Vector3(0, 0, -1), new Vector2(360, 110));
        timer.addChild(value);
        m.levelTimerMoverObj = timer;
        m.levelTimerText = value.the<TextMesh>();
        // The countdown hangs under the group and not under the timer, so it stays in the upper
        // middle when the timer moves, and it has its own switch.
        var countdown = text(
            "countdownTimerText",
            "10",
            260,
            Color4.hex("#ff5a6a"),
            new Vector3(0, 300, -30),
            new Vector2(400, 300)
        );
        countdown.setActive(false);
        group.addChild(countdown);
        m.countdownTimerText = countdown.the<TextMesh>();
    }

    /// <summary>
    /// In both local functions side is -1 for the left edge and 1 for the right; it sets the x, the
    /// mirroring and the small inward shift of the sign.
    /// </summary>
    static void buildArrows(UIManager m, Entity centre)
    {
        (Entity arrow, SpriteAnimator icon) crateArrow(string name, float side)
        {
            var arrow = new Entity(name) { localPosition = new Vector3(side * 1150, -100, -10) };
            var panel = sprite("panel", HudArt.display, "arrowPanel", Vector3.Zero);
            // The mirroring is set on the panel's renderer, not on the arrow entity, so the icon
            // is not flipped with it. The left arrow gets scale 1 and shows the art as drawn; the
            // right one gets -1.
            panel.the<SpriteRenderer>().scale = new Vector3(-side, 1, 1);
            arrow.addChild(panel);
            // The shift of side * -10 goes toward the middle of the screen: the left icon lands at
            // -1150 + 10 = -1140 and the right one at 1140. The animator is returned with the
            // arrow so that the weapon shown can be changed.
            var icon = anim(
                "icon",
                WeaponCrateArt.sideArrowIcons,
                "WeaponIcon_RailGun",
                new Vector3(side * -10, 0, -1)
            );
            icon.localScale = new Vector3(1.3f, 1.3f, 1);
            arrow.addChild(icon);
            arrow.setActive(false);
            centre.addChild(arrow);
            return (arrow, icon.the<SpriteAnimator>());
        }
        (m.crateBoxNotifyLeftObj, m.crateBoxNotifyLeftIconAnim) = crateArrow("crateArrowLeft", -1);
        (m.crateBoxNotifyRightObj, m.crateBoxNotifyRightIconAnim) = crateArrow("crateArrowRight", 1);

        Entity helpArrow(string name, float side)
        {
            // At y 150 the help arrow stands 250 above the crate arrow on the same side, so the
            // two have separate places. Its sign is a plain sprite, so the entity is the only
            // handle returned.
            var arrow = new Entity(name) { localPosition = new Vector3(side * 1160, 150, -10) };
            var look = sprite("arrow", HudArt.display, "helpArrow", Vector3.Zero);
            look.the<SpriteRenderer>().scale = new Vector3(-side, 1, 1);
            arrow.addChild(look);
            arrow.addChild(sprite("sign", HudArt.display, "helpSign", new Vector3(side * -10, 0, -1)));
            arrow.setActive(false);
            centre.addChild(arrow);
            return arrow;
        }
        m.helpLeftObj = helpArrow("helpLeft", -1);
        m.helpRightObj = helpArrow("helpRight", 1);
    }

    /// <summary>
    /// The z values split the tints in two. Those from 56 to 60 lie behind the arrows and message
    /// bars, which have negative depths; those from -39 to -45 lie in front of them, yet still
    /// behind the boost banners at -60. A new tint needs its depth chosen with this in mind.
    /// </summary>
    static void buildTints(UIManager m, Entity centre)
    {
        // Each tint is centred at x 0, y 0, the left and right ones too, so nothing here shifts
        // them to their side. Each starts switched off.
        Entity tint(string name, SpriteArt art, string part, float z)
        {
            var e = sprite(name, art, part, new Vector3(0, 0, z));
            e.setActive(false);
            centre.addChild(e);
            return e;
        }
        m.freezeBlueScreen = tint("freezeBlueScreen", HudArt.display, "freezeTint", 60);
        m.freezeScreenLeft = tint("freezeScreenLeft", HudArt.overlays, "frostMedium", 59);
        m.freezeScreenRight = tint("freezeScreenRight", HudArt.overlays, "frostLight", 58);
        m.speedUpScreen = tint("speedUpScreen", HudArt.overlays, "speed", 57);
        // The freeze frame is built by hand because tint makes plain sprites and this one needs an
        // animator. At z 56 it is the nearest of the layers behind.
        var frame = anim("freezeTimeFrame", HudArt.display, "Freeze_Frame", new Vector3(0, 0, 56));
        frame.setActive(false);
        centre.addChild(frame);
        m.freezeTimeFrame = frame.the<SpriteAnimator>();

        var death = tint("deathScreenCenter", HudArt.display, "deathCenter", -40);
        // Only the centre piece gets a fader, which works on that entity's own renderer; the left
        // and right pieces have just their on and off switch.
        death.add(new DeathScreenFader { sprite = death.the<SpriteRenderer>() });
        m.deathScreenCenterObj = death;
        m.deathScreenFadeScript = death.the<DeathScreenFader>();
        m.deathScreenLeftObj = tint("deathScreenLeft", HudArt.display, "deathLeft", -41);
        m.deathScreenRightObj = tint("deathScreenRight", HudArt.display, "deathRight", -41);
        m.scientistVignette = tint("scientistVignette", HudArt.tablet, "vignette", -39);
        m.cheerFlashObj = tint("cheerFlash", HudArt.display, "cheerFlash", -45);
    }

    /// <summary>
    /// Parked place of a notice, measured from sideNotices: 1280 + 300 = 1580 in the centre's
    /// space. sideNotice puts in each notice's own y.
    /// </summary>
    static readonly Vector3 noticeOut = new(300, 0, 25);

    /// <summary>The notices that slide in from the right edge (the weapon picked up, the two boosts, a combo's
    /// extra), and the banners that name a boost in the middle of the screen.</summary>
    static void buildNotices(UIManager m, Entity centre)
    {
        // The heights are offsets from this y of 120. From the top the rows are combo extra at
        // -30, weapon at -150, damage at -275 and rate at -390, so all four can be out at once
        // without sharing a row.
        var side = centre.addChild(new Entity("sideNotices") { localPosition = new Vector3(1280, 120, 0) });
        addWeaponNotice(m, sideNotice(side, "weaponNotification", -270));
        var rate = sideNotice(side, "rateBoost", -510);
        m.weaponPowerupRateNotificationMover = rate;
        m.weaponPowerupRateProgressBar = addBoostTrack(rate, "iconRate", "boostFillRate", "Hud/RateBoost", wideNotice);
        var damage = sideNotice(side, "damageBoost", -395);
        m.weaponPowerupDamageNotificationMover = damage;
        m.weaponPowerupDamageProgressBar = addBoostTrack(
            damage,
            "iconDamage",
            "boostFillDamage",
            "Hud/DamageBoost",
            wideNotice
        );
        addComboExtraNotice(m, sideNotice(side, "comboExtraNotification", -150));
        // The banner uses the same icon and translation key as the boost's side notice, so a
        // change to either should be made in both calls.
        m.weaponPowerupRateMenuObj = centre.addChild(boostBanner("rateBoostMenu", "iconRate", "Hud/RateBoost"));
        m.weaponPowerupDamageMenuObj = centre.addChild(boostBanner("damageBoostMenu", "iconDamage", "Hud/DamageBoost"));
    }

    /// <summary>A notice's panel, waiting off the right edge at its height.</summary>
    static Entity sideNotice(Entity side, string name, float y)
    {
        // Vector3 is a value type, so the with expression makes a changed copy and the shared
        // noticeOut stays as it is. For rateBoost the result is (300, -510, 25).
        var panel = new Entity(name) { localPosition = noticeOut with { Y = y } };
        panel.addChild(sprite("panel", HudArt.display, "panelNotice", Vector3.Zero));
        side.addChild(panel);
        return panel;
    }

    /// <summary>
    /// Takes the panel that sideNotice has already parked and stores it as the mover. The icon and
    /// the flash also start switched off, so sliding the panel in does not show them by itself; the
    /// text is left active.
    /// </summary>
    static void addWeaponNotice(UIManager m, Entity weapon)
    {
        var weaponIcon = anim("icon", HudArt.weaponIcons, "Icon_FireWeapon", new Vector3(-150, 0, -1));
        weaponIcon.setActive(false);
        weapon.addChild(weaponIcon);
        // The flash has the icon's x and y and is one unit nearer, so it plays over the icon. It
        // does not start by itself.
        var weaponFlash = anim("flash", HudArt.display, "Notice_Flash", new Vector3(-150, 0, -2), playOnStart: false);
        weaponFlash.setActive(false);
        weapon.addChild(weaponFlash);
        var weaponText = weaponNoticeText();
        weapon.addChild(weaponText);
        m.weaponNotificationMover = weapon;
        m.weaponNotificationIcon = weaponIcon.the<SpriteAnimator>();
        m.weaponNotificationFlash = weaponFlash.the<SpriteAnimator>();
        m.weaponNotificationText = weaponText.the<TextMesh>();
    }

    /// <summary>
    /// The thumb is stored as a whole entity and starts switched off, so a combo extra can slide in
    /// with its text alone.
    /// </summary>
    static void addComboExtraNotice(UIManager m, Entity combo)
    {
        var thumb = noticeThumb("thumb");
        thumb.setActive(false);
        combo.addChild(thumb);
        var comboText = noticeText();
        combo.addChild(comboText);
        m.comboExtraNotificationMover = combo;
        m.comboExtraThumbIcon = thumb;
        m.comboExtraNotificationText = comboText.the<TextMesh>();
    }

    /// <summary>
    /// Returns the banner switched off and without a parent; buildNotices hangs it under the
    /// centre. Icon and text are children, so one switch shows the whole banner.
    /// </summary>
    static Entity boostBanner(string name, string icon, string key)
    {
        var menu = new Entity(name) { localPosition = new Vector3(0, 150, -60) };
        menu.addChild(sprite("banner", HudArt.tablet, "banner", Vector3.Zero, 0.8f));
        menu.addChild(sprite("icon", HudArt.display, icon, new Vector3(-300, 0, -1), 1.6f));
        menu.addChild(term("text", key, 70, white, new Vector3(30, 0, -1), new Vector2(520, 90)));
        menu.setActive(false);
        return menu;
    }
}
