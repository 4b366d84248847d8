using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The publisher layer's alerts on this desktop, which has none of its own: a tablet panel over a dimmed
/// screen with the title in its yellow header, the message, and one or two buttons.</summary>
public sealed class AlertDialogTemplate : IAlertDialogs
{
    /// <summary>Its own interface camera, drawn over every screen and the display of a level.</summary>
    const int cameraDepth = 45;

    /// <summary>Where a level's display has its camera: a touch taken through this camera lands where it would through
    /// that one, should this outlive a scene and so be the oldest interface camera of the next.</summary>
    static readonly Vector3 place = HudTemplate.place;

    public static readonly Template window = new("AlertDialog", build);

    public void show(AlertDialogSpec dialog)
    {
        var e = World.current.add(window.build());
        e.keepAcrossScenes();
        e.get<AlertDialogWindow>()!.show(dialog);
    }

    static Entity build()
    {
        var root = new Entity("AlertDialog", new Camera { role = CameraRole.@interface, depth = cameraDepth })
        {
            localPosition = place,
        };
        // The dimmed screen takes the pointer too: nothing beneath answers while the alert stands.
        var dim = root.addChild(sprite("dim", HudArt.tablet, "vignette", new Vector3(0, 0, 2)));
        dim.add(new Button());
        dim.add(new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true });
        root.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero, 1.2f));
        var title = root.addChild(text("title", "", 56, ink, new Vector3(0, 276, -1), new Vector2(920, 84)));
        title.the<TextMesh>().outlineWidth = 0;
        var message = root.addChild(text("message", "", 44, white, new Vector3(0, 60, -1), new Vector2(900, 300)));
        message.the<TextMesh>().wrapWidth = 880;
        var (positive, positiveLabel) = pill(root, "positive", new Vector3(200, -240, -2), "pillButtonGreen");
        var (negative, negativeLabel) = pill(root, "negative", new Vector3(-200, -240, -2), "pillButtonRed");
        root.add(new DialogKeys { row = [negative.the<UIControllerSelector>(), positive.the<UIControllerSelector>()] });
        root.add(
            new AlertDialogWindow
            {
                titleText = title.the<TextMesh>(),
                messageText = message.the<TextMesh>(),
                positiveText = positiveLabel,
                negativeText = negativeLabel,
                positiveButton = positive.the<Button>(),
                negativeButton = negative.the<Button>(),
            }
        );
        return root;
    }

    static (Entity button, TextMesh label) pill(Entity root, string name, Vector3 at, string basePart)
    {
        var ring = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -3));
        ring.setActive(false);
        var e = root.addChild(
            new Entity(
                name,
                new Button(),
                new BoxCollider { size = new Vector3(300, 100, 1), isTrigger = true },
                new UIControllerSelector { highlightObj = ring }
            )
            {
                localPosition = at,
            }
        );
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero));
        var label = e.addChild(text("label", "", 50, white, new Vector3(0, 0, -1), new Vector2(260, 70)));
        e.addChild(ring);
        return (e, label.the<TextMesh>());
    }
}
