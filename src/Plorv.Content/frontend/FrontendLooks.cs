using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>What the front end's screens are built of, on top of the display's pieces: the camera, the backdrop, the
/// blast doors, and wide and square buttons with an obvious selection ring.</summary>
static class FrontendLooks
{
    public static readonly Color4 night = Color4.hex("#05040d");

    /// <summary>Everything of a screen lies at z 0 to 100 in front of this camera, centred on the origin.</summary>
    public static Entity camera() =>
        new("Main Camera", new Camera { background = night }, new AudioListener())
        {
            localPosition = new Vector3(0, 0, -100),
        };

    public static Entity backdrop() => sprite("backdrop", FrontendArt.screens, "backdrop", new Vector3(0, 0, 100));

    /// <summary>The two door halves under one object; <paramref name="open"/> puts them aside at once.</summary>
    public static (Entity doors, Entity left, Entity right) doors(float z, bool open)
    {
        var parent = new Entity("portal") { localPosition = new Vector3(0, 0, z) };
        var left = parent.addChild(
            sprite("portalTop", FrontendArt.doors, "doorLeft", new Vector3(open ? -doorOpen : 0, 0, 0))
        );
        var right = parent.addChild(
            sprite("portalBottom", FrontendArt.doors, "doorRight", new Vector3(open ? doorOpen : 0, 0, 0))
        );
        return (parent, left, right);
    }

    /// <summary>How far a door half stands aside when open.</summary>
    public const float doorOpen = 1300f;

    /// <summary>A wide menu button with a word in the player's language.</summary>
    public static Entity menuButton(string name, Vector3 at, string key, float labelSize = 58)
    {
        var e = selectable(name, at, new Vector3(460, 120, 1), "menuButtonSelect");
        e.addChild(sprite("base", FrontendArt.screens, "menuButton", Vector3.Zero));
        e.addChild(term("label", key, labelSize, white, new Vector3(0, 0, -1), new Vector2(400, 80)));
        return e;
    }

    /// <summary>A wide button whose label the code writes (progress, OK).</summary>
    public static Entity textButton(string name, Vector3 at, string text)
    {
        var e = selectable(name, at, new Vector3(300, 100, 1), "menuButtonSelect", 0.7f);
        e.addChild(sprite("base", HudArt.tablet, "pillButton", Vector3.Zero));
        e.addChild(HudLooks.text("label", text, 52, white, new Vector3(0, 0, -1), new Vector2(250, 70)));
        return e;
    }

    /// <summary>The yellow OK of a panel that closes it.</summary>
    public static Entity okButton(string name, Vector3 at)
    {
        var e = selectable(name, at, new Vector3(300, 100, 1), "menuButtonSelect", 0.7f);
        e.addChild(sprite("base", HudArt.tablet, "pillButton", Vector3.Zero));
        e.addChild(term("label", "MessageMenu/Ok", readableSize, ink, new Vector3(0, 0, -1), new Vector2(250, 70)));
        return e;
    }

    /// <summary>A pill-shaped tablet button with a word in the player's language: buy, yes, no, save.</summary>
    public static Entity pill(string name, Vector3 at, string basePart, string key, float width = 300)
    {
        var stretch = width / 300;
        var e = selectable(name, at, new Vector3(width, 100, 1), "menuButtonSelect", 0.7f);
        e.get<UIControllerSelector>()!.highlightObj!.localScale = new Vector3(stretch, 1, 1);
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero)).localScale = new Vector3(stretch, 1, 1);
        e.addChild(term("label", key, 62, white, new Vector3(0, 0, -1), new Vector2(width - 30, 78)));
        return e;
    }

    /// <summary>A round button of the tablet's with a sign of the menus' (back, home, play, settings).</summary>
    public static Entity menuIconButton(string name, Vector3 at, string basePart, string icon) =>
        roundButton(name, at, basePart, sprite("icon", FrontendArt.menuIcons, icon, new Vector3(0, 0, -1), 0.8f));

    /// <summary>An element with a button, a box the pointer hits and a selection ring of the screens' art.</summary>
    public static Entity selectable(string name, Vector3 at, Vector3 size, string ringPart, float ringScale = 1f)
    {
        var ring = sprite("highlight", FrontendArt.screens, ringPart, new Vector3(0, 0, -3), ringScale);
        ring.setActive(false);
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = size, isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        e.addChild(ring);
        return e;
    }

    /// <summary>A square floor tile: its plate, lit while chosen, the floor's badge, its number in the corner and a
    /// lock over it all, hidden until the floor is shut.</summary>
    public static (Entity tile, Entity idle, Entity active, Entity number, Entity locked) floorTile(
        string name,
        Vector3 at,
        string badge,
        int number
    )
    {
        var e = selectable(name, at, new Vector3(240, 240, 1), "tileSelect");
        var idle = e.addChild(sprite("inActive", FrontendArt.screens, "tileButton", new Vector3(0, 0, 1)));
        var active = e.addChild(sprite("active", FrontendArt.screens, "tileButtonActive", new Vector3(0, 0, 1)));
        active.setActive(false);
        e.addChild(sprite("badge", FrontendArt.floorBadges, badge, new Vector3(0, 10, 0), 0.7f));
        var label = e.addChild(
            text(
                "number",
                number.ToString(System.Globalization.CultureInfo.InvariantCulture),
                60,
                white,
                new Vector3(70, -70, -1),
                new Vector2(80, 70)
            )
        );
        var locked = e.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(0, 0, -2), 1.4f));
        locked.setActive(false);
        return (e, idle, active, label, locked);
    }

    /// <summary>A menu button that stays lit while chosen: difficulty choices and the hub's tabs.</summary>
    public static Entity toggleTile(string name, Vector3 at, string key, float labelSize = 56, float labelWidth = 400)
    {
        var ring = sprite("highlight", FrontendArt.screens, "menuButtonSelect", new Vector3(0, 0, -3));
        ring.setActive(false);
        var on = sprite("on", FrontendArt.screens, "tileButtonActive", new Vector3(0, 0, -0.5f));
        on.localScale = new Vector3(2.1f, 0.55f, 1);
        // The lit plate takes the plain one's place, so that none of the plain plate's corners show around it.
        var plain = sprite("base", FrontendArt.screens, "menuButton", Vector3.Zero);
        var toggle = new Toggle { onLook = on, offLook = plain };
        var e = new Entity(
            name,
            toggle,
            new BoxCollider { size = new Vector3(460, 120, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        e.addChild(plain);
        e.addChild(on);
        e.addChild(term("label", key, labelSize, white, new Vector3(0, 0, -1), new Vector2(labelWidth, 80)));
        e.addChild(ring);
        return e;
    }
}
