/*
 * Builds the popups that announce a new weapon, a new powerup or the boss, and stores each in its
 * own field of the UIManager. buildUnlocks adds the shared backdrop first, then makes the popups
 * through unlockPopup, all as children of the same centre entity. weaponSign and powerupSign
 * return factories, which unlockPopup runs to get the icon it places. Backdrop, glow and popups
 * are all switched off here, so showing one means activating it through the manager's fields.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

public static partial class HudTemplate
{
    static void buildUnlocks(UIManager m, Entity centre)
    {
        addUnlockBackdrop(m, centre);
        Entity popup(string name, string headline, Func<Entity> sign, string nameKey, string? textKey = null) =>
            centre.addChild(unlockPopup(name, headline, sign, nameKey, textKey));

        m.unlockRailGunMenuObj = popup(
            "unlockRailGun",
            "Unlock/NewWeapon",
            weaponSign("Icon_RailGun"),
            "Weapon/RailGun"
        );
        m.unlockRocketLauncherMenuObj = popup(
            "unlockRocketLauncher",
            "Unlock/NewWeapon",
            weaponSign("Icon_Rockts"),
            "Weapon/Rockets"
        );
        m.unlockGatlingGunMenuObj = popup(
            "unlockGatlingGun",
            "Unlock/NewWeapon",
            weaponSign("Icon_GatlingGun"),
            "Weapon/Gatling"
        );
        m.unlockLightningGunMenuObj = popup(
            "unlockLightningGun",
            "Unlock/NewWeapon",
            weaponSign("Icon_ChainLightning"),
            "Weapon/Lightning"
        );
        m.unlockFreezeMenuObj = popup("unlockFreeze", "Unlock/NewPowerup", powerupSign("icon_freeze"), "Unlock/Freeze");
        m.unlockRocketsMenuObj = popup(
            "unlockRockets",
            "Unlock/NewPowerup",
            powerupSign("icon_rockets"),
            "Unlock/RocketRain"
        );
        // An empty name key goes with a text key here, so unlockPopup still makes a "name" child,
        // which the lookup below relies on.
        m.unlockBossMenuObj = popup(
            "unlockBoss",
            "Unlock/Boss",
            () => sprite("icon", HudArt.signs, "skull", Vector3.Zero, 2.2f),
            "",
            "Unlock/BossText"
        );
        // The boss popup's text stands where the others show a name.
        m.unlockBossMenuObj.findDeep("name")!.setActive(false);
    }

    /// <summary>The vignette and holy glow behind every unlock popup, and the glow that bursts as one opens.</summary>
    static void addUnlockBackdrop(UIManager m, Entity centre)
    {
        // Depth runs towards the viewer as z falls: vignette at -275 (-280 + 5), holy glow at
        // -280, bursting glow at -285, popups at -300.
        var baseMenu = new Entity("unlockBase") { localPosition = new Vector3(0, 0, -280) };
        baseMenu.addChild(sprite("vignette", HudArt.tablet, "vignette", new Vector3(0, 0, 5)));
        baseMenu.addChild(sprite("glow", HudArt.tablet, "holyGlow", Vector3.Zero, 1.4f));
        baseMenu.setActive(false);
        centre.addChild(baseMenu);
        m.unlockBaseMenuObj = baseMenu;
        var effect = anim("unlockEffect", HudArt.tablet, "Unlock_Glow", new Vector3(0, 0, -285), playOnStart: false);
        effect.setActive(false);
        centre.addChild(effect);
        // The manager keeps the animator, not the entity, which is inactive and must be switched
        // on before the burst can show.
        m.unlockMenuEffect = effect.the<SpriteAnimator>();
    }

    /// <summary>One hidden popup: its headline, the sign of what was unlocked, its name or a longer text, and OK.</summary>
    static Entity unlockPopup(string name, string headline, Func<Entity> sign, string nameKey, string? textKey)
    {
        var menu = new Entity(name) { localPosition = new Vector3(0, 0, -300) };
        menu.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero));
        menu.addChild(term("headline", headline, 64, ink, new Vector3(0, 230, -1), new Vector2(720, 80)));
        // Running the factory here gives this popup an icon entity of its own, and the position
        // set next replaces the one the factory gave it.
        var icon = sign();
        icon.localPosition = new Vector3(0, 40, -1);
        menu.addChild(icon);
        menu.addChild(term("name", nameKey, 60, gold, new Vector3(0, -110, -1), new Vector2(720, 70)));
        // The text shares the name's position, y -110, so a popup with both must hide one or they
        // overlap.
        if (textKey is not null)
        {
            var words = term("text", textKey, 40, white, new Vector3(0, -110, -1), new Vector2(720, 110));
            words.the<TextMesh>().wrapWidth = 700;
            menu.addChild(words);
        }
        var ok = pillButton("okButton", new Vector3(0, -230, -2), "pillButtonGreen", "MessageMenu/Ok");
        menu.addChild(ok);
        // The behaviour is added once the OK button exists, because it takes that button's Button
        // and selector.
        menu.add(
            new UnlockMenuBehaviour { closeButton = ok.the<Button>(), selectorScript = ok.the<UIControllerSelector>() }
        );
        menu.setActive(false);
        return menu;
    }

    /// <summary>
    /// The scale is set on the entity because anim is given none, whereas powerupSign passes its
    /// 2.6 straight to sprite.
    /// </summary>
    static Func<Entity> weaponSign(string clip) =>
        () =>
        {
            var icon = anim("icon", HudArt.weaponIcons, clip, Vector3.Zero);
            icon.localScale = new Vector3(3, 3, 1);
            return icon;
        };

    static Func<Entity> powerupSign(string part) => () => sprite("icon", PowerupArt.button, part, Vector3.Zero, 2.6f);
}
