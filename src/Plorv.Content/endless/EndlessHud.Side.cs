using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

public static partial class EndlessHud
{
    /// <summary>The side widgets: player 0 (alone) and player 2 on the right edge, player 1 on the left, where the
    /// column is mirrored so that the fixed in and out positions slide its bars in from that edge.</summary>
    static void buildSideWidgets(UIManager_endless m, Entity centre)
    {
        m.allNotificationScripts =
        [
            sideWidget(centre, "sideNoticesSingle", 1, 0),
            sideWidget(centre, "sideNoticesPlayer1", -1, 0),
            sideWidget(centre, "sideNoticesPlayer2", 1, 0),
        ];
    }

    static SideNotificationEndless sideWidget(Entity centre, string name, float side, float y)
    {
        var column = centre.addChild(
            new Entity(name) { localPosition = new Vector3(side * 1280, y, -30), localScale = new Vector3(side, 1, 1) }
        );
        var widget = new SideNotificationEndless();
        addComboNotice(widget, noticeBar(column, side, "combo", 250));
        addWeaponNotice(widget, noticeBar(column, side, "weapon", 130));
        var damage = addBoostTrack(
            boostBar(column, side, "damage", 10),
            "iconDamage",
            "boostFillDamage",
            "Hud/DamageBoost",
            narrowNotice
        );
        var rate = addBoostTrack(
            boostBar(column, side, "rate", -110),
            "iconRate",
            "boostFillRate",
            "Hud/RateBoost",
            narrowNotice
        );
        widget.notMoverDamager = damage.parent!.parent;
        widget.notMoverFirerate = rate.parent!.parent;
        widget.weaponPowerupDamageProgressBar = damage;
        widget.weaponPowerupRateProgressBar = rate;
        column.add(widget);
        return widget;
    }

    /// <summary>One bar of the column, waiting out of view; returns its face, which carries what it shows.</summary>
    static Entity noticeBar(Entity column, float side, string barName, float at) =>
        bar(column, barName, at, new Vector3(side * barScale, barScale, 1), new Vector3(1, 1, 1));

    /// <summary>A boost's bar: as wide as the others but at full height, its panel narrowed to their width, so that its
    /// label reads at full size.</summary>
    static Entity boostBar(Entity column, float side, string barName, float at) =>
        bar(column, barName, at, new Vector3(side, 1, 1), new Vector3(barScale, 1, 1));

    /// <summary>The bars are three quarters of the notice panel's width: as wide as the slide between their in and
    /// out places lets them be.</summary>
    const float barScale = 0.75f;

    static Entity bar(Entity column, string barName, float at, Vector3 faceScale, Vector3 panelScale)
    {
        var mover = column.addChild(
            new Entity(barName) { localPosition = new Vector3(SideNotificationEndless.outX, at, 0) }
        );
        // The bar is scaled and set inward so that it lies just off the edge when out and just on it when in.
        var face = mover.addChild(
            new Entity("face") { localPosition = new Vector3(60, 0, 0), localScale = faceScale }
        );
        var panel = face.addChild(sprite("panel", HudArt.display, "panelNotice", Vector3.Zero));
        panel.the<SpriteRenderer>().scale = panelScale;
        return face;
    }

    static void addComboNotice(SideNotificationEndless widget, Entity combo)
    {
        var thumb = anim("thumb", HudArt.display, "Combo_Flash", new Vector3(noticeThumbX, 0, -2), false);
        thumb.localScale = new Vector3(noticeThumbScale, noticeThumbScale, 1);
        thumb.setActive(false);
        combo.addChild(noticeThumb("thumbIcon"));
        var comboText = noticeText();
        combo.addChild(comboText);
        var comboFlash = anim("flash", HudArt.display, "Notice_Flash", new Vector3(noticeThumbX, 0, -3), false);
        comboFlash.setActive(false);
        combo.addChild(comboFlash);
        combo.addChild(thumb);
        widget.notMoverCombo = combo.parent;
        widget.comboTextMesh = comboText.the<TextMesh>();
        widget.comboFlash = comboFlash.the<SpriteAnimator>();
        widget.comboThumbIcon = thumb.the<SpriteAnimator>();
    }

    static void addWeaponNotice(SideNotificationEndless widget, Entity weapon)
    {
        var icon = anim("icon", HudArt.weaponIcons, "Icon_RailGun", new Vector3(-150, 0, -1), false);
        icon.setActive(false);
        weapon.addChild(icon);
        var weaponFlash = anim("flash", HudArt.display, "Notice_Flash", new Vector3(-150, 0, -2), false);
        weaponFlash.setActive(false);
        weapon.addChild(weaponFlash);
        var weaponText = weaponNoticeText();
        weapon.addChild(weaponText);
        widget.notMoverWeapon = weapon.parent;
        widget.weaponNotIcon = icon.the<SpriteAnimator>();
        widget.weaponNotFlash = weaponFlash.the<SpriteAnimator>();
        widget.weaponNotTextMesh = weaponText.the<TextMesh>();
    }
}
