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
        addComboNotice(widget, fullHeightBar(column, side, "combo", 250));
        addWeaponNotice(widget, fullHeightBar(column, side, "weapon", 130));
        var damage = addBoostTrack(
            fullHeightBar(column, side, "damage", 10),
            "iconDamage",
            "boostFillDamage",
            "Hud/DamageBoost",
            narrowNotice
        );
        var rate = addBoostTrack(
            fullHeightBar(column, side, "rate", -110),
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

    /// <summary>One bar of the column, waiting out of view, at full height with its panel narrowed to the slide's width,
    /// so that its text reads at full size; returns its face, which carries what it shows.</summary>
    static Entity fullHeightBar(Entity column, float side, string barName, float at) =>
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
        var face = mover.addChild(new Entity("face") { localPosition = new Vector3(60, 0, 0), localScale = faceScale });
        var panel = face.addChild(sprite("panel", HudArt.display, "panelNotice", Vector3.Zero));
        panel.the<SpriteRenderer>().scale = panelScale;
        return face;
    }

    /// <summary>The combo's cheer across the bar's upper row, its thumb under the cheer's start.</summary>
    static void addComboNotice(SideNotificationEndless widget, Entity combo)
    {
        var thumb = anim("thumb", HudArt.display, "Combo_Flash", noticeSignAt(narrowNotice, -2), false);
        thumb.localScale = new Vector3(signScale, signScale, 1);
        thumb.setActive(false);
        var still = combo.addChild(sprite("thumbIcon", HudArt.display, "thumbsUp", noticeSignAt(narrowNotice, -1)));
        still.localScale = new Vector3(signScale, signScale, 1);
        var comboText = combo.addChild(noticeRowText(gold, narrowNotice, narrowNoticeCondense));
        var comboFlash = anim("flash", HudArt.display, "Notice_Flash", noticeSignAt(narrowNotice, -3), false);
        comboFlash.localScale = new Vector3(signScale, signScale, 1);
        comboFlash.setActive(false);
        combo.addChild(comboFlash);
        combo.addChild(thumb);
        widget.notMoverCombo = combo.parent;
        widget.comboTextMesh = comboText.the<TextMesh>();
        widget.comboFlash = comboFlash.the<SpriteAnimator>();
        widget.comboThumbIcon = thumb.the<SpriteAnimator>();
    }

    /// <summary>The weapon's name across the bar's upper row, its icon under the name's start.</summary>
    static void addWeaponNotice(SideNotificationEndless widget, Entity weapon)
    {
        var icon = anim("icon", HudArt.weaponIcons, "Icon_RailGun", noticeSignAt(narrowNotice, -1), false);
        icon.localScale = new Vector3(signScale, signScale, 1);
        icon.setActive(false);
        weapon.addChild(icon);
        var weaponFlash = anim("flash", HudArt.display, "Notice_Flash", noticeSignAt(narrowNotice, -2), false);
        weaponFlash.localScale = new Vector3(signScale, signScale, 1);
        weaponFlash.setActive(false);
        weapon.addChild(weaponFlash);
        var weaponText = weapon.addChild(noticeRowText(white, narrowNotice, narrowNoticeCondense));
        widget.notMoverWeapon = weapon.parent;
        widget.weaponNotIcon = icon.the<SpriteAnimator>();
        widget.weaponNotFlash = weaponFlash.the<SpriteAnimator>();
        widget.weaponNotTextMesh = weaponText.the<TextMesh>();
    }

    /// <summary>The scale of a sign in a bar's lower row, as small as the boosts' icons beside it.</summary>
    const float signScale = 0.5f;
}
