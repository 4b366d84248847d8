/*
 * Builds the message box as a template that HudTemplate hands to its UIManager. The build function
 * makes the panel, two empty texts and three buttons, then adds one MessageMenu component holding
 * references to them. No button is hidden here, so the choice between the yes and no pair and the
 * single close button is left to later code.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

/// <summary>The message box of the whole game: a panel with a headline and a text over a backdrop that takes every
/// touch, and a close button or a yes and a no button.</summary>
public static class MessageBoxTemplate
{
    public static readonly Template box = new("MessageMenu", build);

    static Entity build()
    {
        var root = new Entity("MessageMenu");
        root.addChild(sprite("backdrop", HudArt.tablet, "vignette", new Vector3(0, 0, 10)));
        // The backdrop's box stops a touch reaching the menu behind the box.
        root.addChild(
            new Entity("blocker", new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true })
            {
                // At z 8 the box lies in front of the backdrop at 10 but behind the buttons at -2,
                // so it does not cover them.
                localPosition = new Vector3(0, 0, 8),
            }
        );
        root.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero));
        var headline = text("headline", "", 66, ink, new Vector3(0, 188, -1), new Vector2(940, 90));
        headline.the<TextMesh>().outlineWidth = 0;
        root.addChild(headline);
        var info = text("info", "", 50, white, new Vector3(0, 20, -1), new Vector2(940, 200));
        info.the<TextMesh>().wrapWidth = 920;
        root.addChild(info);
        var yes = pillButton("yes", new Vector3(-200, -170, -2), "pillButtonGreen", "MessageMenu/Yes");
        var no = pillButton("no", new Vector3(200, -170, -2), "pillButtonRed", "MessageMenu/No");
        var close = pillButton("close", new Vector3(0, -170, -2), "pillButton", "MessageMenu/Ok");
        foreach (var b in new[] { yes, no, close })
            root.addChild(b);
        var yesSel = yes.the<UIControllerSelector>();
        var noSel = no.the<UIControllerSelector>();
        // The links must mirror each other so that selection can go from yes to no and back; close
        // stands alone and gets none.
        yesSel.rightSelScript = noSel;
        noSel.leftSelScript = yesSel;
        // This comes last because it reads components from the finished parts. A further button
        // would need adding both to the loop above and to the selector list here.
        root.add(
            new MessageMenu
            {
                headlineText = headline.the<TextMesh>(),
                infoText = info.the<TextMesh>(),
                yesBtn = yes.the<Button>(),
                noBtn = no.the<Button>(),
                closeBtn = close.the<Button>(),
                noSel = noSel,
                closeSel = close.the<UIControllerSelector>(),
                allMessageMenuUISelectors = [yesSel, noSel, close.the<UIControllerSelector>()],
                currentMessageType = MessageMenu.messageType.infoMessage,
            }
        );
        return root;
    }
}
