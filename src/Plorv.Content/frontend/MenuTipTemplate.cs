/*
 * Builds the tip panel under the given root, hidden, and hands its button and tip texts to the
 * menu behaviour, which holds them from then on. The button and collider sit on the panel's own
 * entity, so the OK drawn inside is only a picture. The tips are appended to the behaviour's list,
 * so calling this twice for one behaviour would list two sets.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The tip over the menu's closed doors while a level loads behind the menu: the loading screen's panel with
/// its headline and tips, pressed as a whole to go on.</summary>
static class MenuTipTemplate
{
    public static void addTo(MainMenuBehaviour m, Entity root)
    {
        // Sits at the same x and y as the OK pill, so the highlight appears around OK although the
        // whole panel is the button.
        var ring = sprite("highlight", FrontendArt.screens, "menuButtonSelect", new Vector3(0, -170, -3), 0.7f);
        ring.setActive(false);
        var tip = root.addChild(
            new Entity(
                "proTipInfoMenu",
                new Button(),
                new BoxCollider { size = new Vector3(1100, 560, 1), isTrigger = true },
                new UIControllerSelector { highlightObj = ring, canScaleUIElement = false }
            )
            {
                localPosition = new Vector3(0, -40, 2),
            }
        );
        tip.setActive(false);
        tip.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        var headline = tip.addChild(
            term("headline", "Loading/TipHeadline", 66, ink, new Vector3(0, 188, -1), new Vector2(940, 90))
        );
        headline.the<TextMesh>().outlineWidth = 0;
        // Tips count from 1 to match their text keys, while the list counts from 0: "Loading/Tip1"
        // lands at index 0. They all share one position and start hidden, so showing two at once
        // would draw them over each other.
        for (var i = 1; i <= LoadingTemplate.tipCount; i++)
        {
            var text = term($"tip{i}", $"Loading/Tip{i}", 54, white, new Vector3(0, 20, -1), new Vector2(940, 200));
            text.the<TextMesh>().wrapWidth = 920;
            text.setActive(false);
            tip.addChild(text);
            m.proTipAllTextObjs.Add(text);
        }
        tip.addChild(sprite("okBase", HudArt.tablet, "pillButton", new Vector3(0, -170, -2)));
        tip.addChild(term("ok", "MessageMenu/Ok", 52, ink, new Vector3(0, -170, -3), new Vector2(250, 70)));
        tip.addChild(ring);
        m.proTipInfoMenuBtn = tip.the<Button>();
    }
}
