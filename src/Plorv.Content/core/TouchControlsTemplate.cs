using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The on-screen controls of a fight, on the one object that follows the device in use: the movement pad at
/// the bottom left, the fire and dash buttons at the bottom right beside the display's powerup button, and the sign
/// that a tap goes on with a dialogue. They draw through their own interface camera, over the display, and feed the
/// touch device, which the hero reads as he reads a controller: the pad as its stick, fire as its first button, dash
/// as its second. The controls manager shows them only while the touch screen is in use inside a level.</summary>
public static class TouchControlsTemplate
{
    /// <summary>Over a level's display (10), under the achievements screen (40) and its notice (50).</summary>
    const int cameraDepth = 30;

    /// <summary>Where each control stands, in interface units from the middle of the 2560 x 1440 view.</summary>
    public static readonly Vector2 stickAt = new(-1000, -280),
        fireAt = new(860, -520),
        dashAt = new(1110, -290),
        advanceAt = new(0, -400);

    const float stickRadius = 120,
        stickCapture = 320,
        fireSize = 230,
        dashSize = 200;

    static readonly string[] parts =
    [
        "stickBase",
        "stickKnob",
        "fireRest",
        "fireHeld",
        "dashRest",
        "dashHeld",
        "advance",
    ];

    public const string advancePulse = "Advance_Pulse";

    public static readonly SpriteArt art = SpriteArt.register(
        "core/TouchControls.svg",
        [
            SoloClip.of(parts, advancePulse, "advance", 48, loop: true)
                .scale("advance", (0, 1f), (24, 1.12f, KeyEase.easeInOut), (48, 1f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>The manager's object: its touch layer, the manager wired to its groups, and the controls' view.</summary>
    public static Entity build()
    {
        var manager = new ZendraControlsManager();
        var root = new Entity("_InputManager", new TouchControlsLayer(), manager);
        var view = root.addChild(OverlayCamera.root("TouchControlsView", cameraDepth));
        manager.movementControlsContainer = view.addChild(movementPad());
        manager.fireButtonContainer = view.addChild(
            button("FireButton", fireAt, fireSize, PadButton.action1, "fireRest", "fireHeld")
        );
        manager.dashButtonContainer = view.addChild(
            button("DashButton", dashAt, dashSize, PadButton.action2, "dashRest", "dashHeld")
        );
        manager.dialogueAdvancer = view.addChild(advanceSign());
        // Hidden until the manager's first frame decides: the touch screen in a level shows them.
        foreach (var group in view.children)
            group.setActive(false);
        return root;
    }

    static Entity movementPad()
    {
        var knob = sprite("knob", art, "stickKnob", new Vector3(0, 0, -1));
        var pad = new Entity(
            "MovementPad",
            new TouchStick
            {
                radius = stickRadius,
                captureRadius = stickCapture,
                knob = knob,
            }
        )
        {
            localPosition = at(stickAt),
        };
        pad.addChild(sprite("well", art, "stickBase", Vector3.Zero));
        pad.addChild(knob);
        return pad;
    }

    static Entity button(string name, Vector2 where, float size, PadButton drives, string rest, string held)
    {
        var restLook = sprite("rest", art, rest, Vector3.Zero);
        var heldLook = sprite("held", art, held, Vector3.Zero);
        heldLook.setActive(false);
        var e = new Entity(
            name,
            new TouchButton
            {
                drives = drives,
                size = new Vector2(size, size),
                restLook = restLook,
                heldLook = heldLook,
            }
        )
        {
            localPosition = at(where),
        };
        e.addChild(restLook);
        e.addChild(heldLook);
        return e;
    }

    /// <summary>Only a sign: a tap anywhere goes on with the dialogue, and it shows where a thumb may tap.</summary>
    static Entity advanceSign() => anim("DialogueAdvancer", art, advancePulse, at(advanceAt));

    static Vector3 at(Vector2 p) => new(p.X, p.Y, 0);
}
