using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

// The lessons' hints on the display, one per lesson and device class, over a plate; the finger at the powerup
// button; the mug counter.
public static partial class TutorialScene
{
    const float hintsZ = -200;
    static readonly Vector3 hintPlace = new(0, 330, 0);

    /// <summary>The dash hint comes while the move hint is still fading: it stands below it.</summary>
    static readonly Vector3 dashHintPlace = new(0, 170, 0);

    static void addHints(Entity hud, StartLevelStateManager d)
    {
        var camera = hud.findDeep("UICamera") ?? hud;
        var group = camera.addChild(new Entity("tutorialHints") { localPosition = new(0, 0, hintsZ) });
        d.notificationBarObj = group.addChild(bar("notificationBarObj"));
        d.tvOSNotificationBarObj = group.addChild(bar("tvOSNotificationBarObj"));
        d.controllerNotificationBarObj = group.addChild(bar("controllerNotificationBarObj"));

        d.leftRightMessageObj = group.addChild(touchHint("leftRightMessageObj", "Tutorial/Move_Touch"));
        d.tvOSMoveMessageObj = group.addChild(touchHint("tvOSMoveMessageObj", "Tutorial/Move_Pad"));
        d.controllerMoveMessageObj = group.addChild(keyHint("controllerMoveMessageObj", "Move", 0, 1));
        d.dashTutorialText = group.addChild(
            withPlate(touchHint("dashTutorialText", "Tutorial/Dash_Touch"), dashHintPlace)
        );
        d.controllerDashMessageObj = group.addChild(
            withPlate(keyHint("controllerDashMessageObj", "Dash", 5), dashHintPlace)
        );
        d.fireButtonMessageObj = group.addChild(touchHint("fireButtonMessageObj", "Tutorial/Fire_Touch"));
        d.tvOSFireMessageObj = group.addChild(touchHint("tvOSFireMessageObj", "Tutorial/Fire_Pad"));
        d.controllerFireMessageObj = group.addChild(keyHint("controllerFireMessageObj", "Fire", 2));
        d.powerupMessageObj = group.addChild(touchHint("powerupMessageObj", "Tutorial/Power_Touch"));
        d.tvOSPowerMessageObj = group.addChild(touchHint("tvOSPowerMessageObj", "Tutorial/Power_Pad"));
        d.controllerPowerMessageObj = group.addChild(keyHint("controllerPowerMessageObj", "Power", 3));
        d.pointingFingerPowerup = pointingFinger(group);
        d.hitMugsInfo = mugCounter(group);
    }

    /// <summary>The finger that taps the powerup button, hidden until its lesson.</summary>
    static SpriteAnimator pointingFinger(Entity group)
    {
        var finger = group.addChild(
            new Entity(
                "pointingFingerPowerup",
                new SpriteRenderer(null),
                new SpriteAnimator(TutorialArt.finger) { defaultClipName = "Finger_Tap", realTime = true }
            )
            {
                localPosition = new(990, -400, 0),
                localScale = new(-1.8f, 1.8f, 1),
            }
        );
        finger.setActive(false);
        return finger.the<SpriteAnimator>();
    }

    /// <summary>The count of mugs shot in the weapon lesson, with a mug beside it, hidden until then.</summary>
    static TextMesh mugCounter(Entity group)
    {
        var counter = group.addChild(
            text(
                "hitMugsInfo",
                State_StartLevel_explainingWeapon.mugCount(0, 5),
                72,
                white,
                new Vector3(40, 560, 0),
                new Vector2(620, 100)
            )
        );
        counter.addChild(sprite("mug", Hud.HudArt.signs, "mug", new Vector3(-370, 0, 1), 1.2f));
        counter.setActive(false);
        return counter.the<TextMesh>();
    }

    /// <summary>A hint away from the bar's place carries a plate of its own.</summary>
    static Entity withPlate(Entity hint, Vector3 at)
    {
        hint.localPosition = at;
        hint.addChild(sprite("plate", TutorialArt.intro, "hintBar", new Vector3(0, 0, 1)));
        return hint;
    }

    static Entity bar(string name)
    {
        var e = sprite(name, TutorialArt.intro, "hintBar", hintPlace with { Z = 1 });
        e.setActive(false);
        return e;
    }

    static Entity touchHint(string name, string key)
    {
        var e = term(name, key, 64, white, hintPlace, new Vector2(1200, 110));
        e.setActive(false);
        return e;
    }

    /// <summary>A hint that names the keys bound to the rows given, or the pad's buttons.</summary>
    static Entity keyHint(string name, string lesson, params int[] rows)
    {
        var e = text(name, "", 64, white, hintPlace, new Vector2(1200, 110));
        e.add(
            new TutorialHint
            {
                keysTerm = $"Tutorial/{lesson}_Keys",
                padTerm = $"Tutorial/{lesson}_Pad",
                keyRows = rows,
            }
        );
        e.setActive(false);
        return e;
    }
}
