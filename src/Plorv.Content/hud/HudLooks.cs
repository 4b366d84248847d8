using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Hud;

/// <summary>The pieces the display is built of: sprites, animated looks, outlined texts and selectable buttons, all
/// in real time so that they move while the game is paused.</summary>
static class HudLooks
{
    public static readonly Color4 ink = Color4.hex("#0a0c22");
    public static readonly Color4 white = Color4.hex("#f2f5ff");
    public static readonly Color4 gold = Color4.hex("#ffd23f");
    public static readonly Color4 cyan = Color4.hex("#8ff2ff");
    public static readonly Color4 soft = Color4.hex("#a9b6ff");

    /// <summary>The smallest em, in units of the 1440 high stage, that a label a player must read is drawn at: 24
    /// pixels in the smallest window the game opens, 1152 x 648.</summary>
    public const float readableSize = 54;

    /// <summary>Across a side notice: the middle of the combo's thumb, clear of the notice's tab, the left edge of its
    /// text, clear of the thumb, and the thumb's scale, which keeps it inside the notice's height.</summary>
    public const float noticeThumbX = -185,
        noticeTextX = -110,
        noticeThumbScale = 0.75f;

    /// <summary>The combo notice's thumb and its text, placed clear of each other on the notice.</summary>
    public static Entity noticeThumb(string name) =>
        sprite(name, HudArt.display, "thumbsUp", new Vector3(noticeThumbX, 0, -1), noticeThumbScale);

    public static Entity noticeText() =>
        text("text", "", 46, gold, new Vector3(noticeTextX, 0, -1), new Vector2(360, 70), TextAlignment.left);

    /// <summary>The weapon notice's name, to the right of its icon.</summary>
    public static Entity weaponNoticeText() =>
        text("text", "", 52, white, new Vector3(-90, 0, -1), new Vector2(340, 70), TextAlignment.left);

    /// <summary>Across a boost notice's face: where its room starts, past the tab, and where it ends, inside the
    /// panel; the campaign's notices are the panel's full width, the endless mode's narrower ones three quarters of it.</summary>
    public readonly record struct NoticeRoom(float left, float right)
    {
        public float width => right - left;
    }

    public static readonly NoticeRoom wideNotice = new(-212, 258),
        narrowNotice = new(-158, 198);

    /// <summary>The heights of a boost notice's two rows: the label's, and the icon's and the track's under it.</summary>
    const float boostLabelY = 14,
        boostTrackY = -30;

    /// <summary>Where a two-row notice's sign stands: at the left end of its lower row.</summary>
    public static Vector3 noticeSignAt(NoticeRoom room, float z) => new(room.left + 20, boostTrackY, z);

    /// <summary>How much narrower than the font a narrow notice's text is drawn: at full height, the longest weapon
    /// name and combo cheer still fit the endless mode's notices.</summary>
    public const float narrowNoticeCondense = 0.88f;

    /// <summary>A notice's text written in play, at full size across its upper row as the boosts' labels are; drawn
    /// <paramref name="condense"/> as wide, so that its fit box spans the room at that width.</summary>
    public static Entity noticeRowText(Color4 color, NoticeRoom room, float condense = 1)
    {
        var e = text(
            "text",
            "",
            readableSize,
            color,
            new Vector3(room.left, boostLabelY, -1),
            new Vector2(room.width / condense, 64),
            TextAlignment.left
        );
        e.localScale = new Vector3(condense, 1, 1);
        return e;
    }

    /// <summary>A weapon boost's label, at full size across the notice's upper row, and its icon and track in the row
    /// under it. Returns the fill, which stands on its pivot at the track's left end and is scaled from there as the
    /// boost drains; the track starts just after the icon and ends inside the panel, where it cannot show past the edge
    /// while the notice is out.</summary>
    public static Entity addBoostTrack(Entity notice, string iconPart, string fillPart, string label, NoticeRoom room)
    {
        notice.addChild(sprite("icon", HudArt.display, iconPart, new Vector3(room.left + 20, boostTrackY, -1), 0.55f));
        notice.addChild(
            term(
                "label",
                label,
                readableSize,
                white,
                new Vector3(room.left, boostLabelY, -1),
                new Vector2(room.width, 64),
                TextAlignment.left
            )
        );
        var trackLeft = room.left + 46;
        // The art's track is 360 long, its fill 4 in from its ends.
        var stretch = (room.right - trackLeft) / 360;
        var back = sprite("back", HudArt.display, "boostBack", new Vector3(trackLeft, boostTrackY, -1));
        back.localScale = new Vector3(stretch, 0.6f, 1);
        notice.addChild(back);
        var fill = sprite("fill", HudArt.display, fillPart, new Vector3(trackLeft + 4 * stretch, boostTrackY, -2));
        fill.the<SpriteRenderer>().scale = new Vector3(stretch, 0.6f, 1);
        return notice.addChild(fill);
    }

    public static Entity sprite(string name, SpriteArt art, string part, Vector3 at, float scale = 1f) =>
        new(name, new SpriteRenderer(art.library().sprite(part)) { scale = new Vector3(scale, scale, 1) })
        {
            localPosition = at,
        };

    public static Entity anim(string name, SpriteArt art, string clip, Vector3 at, bool playOnStart = true) =>
        new(
            name,
            new SpriteRenderer(null),
            new SpriteAnimator(art)
            {
                defaultClipName = clip,
                realTime = true,
                playOnStart = playOnStart,
            }
        )
        {
            localPosition = at,
        };

    public static TextMesh textMesh(
        string value,
        float size,
        Color4 color,
        Vector2 fit,
        TextAlignment align = TextAlignment.center
    ) =>
        new(value, size)
        {
            color = color,
            // Dark words on a light plate need no outline.
            outlineWidth = color == ink ? 0 : size * 0.12f,
            outlineColor = ink,
            fitBox = fit,
            alignment = align,
            anchor = align switch
            {
                TextAlignment.left => AnchorPoint.middleLeft,
                TextAlignment.right => AnchorPoint.middleRight,
                _ => AnchorPoint.middleCenter,
            },
        };

    public static Entity text(
        string name,
        string value,
        float size,
        Color4 color,
        Vector3 at,
        Vector2 fit,
        TextAlignment align = TextAlignment.center
    ) => new(name, textMesh(value, size, color, fit, align)) { localPosition = at };

    /// <summary>A text in the player's language.</summary>
    public static Entity term(
        string name,
        string key,
        float size,
        Color4 color,
        Vector3 at,
        Vector2 fit,
        TextAlignment align = TextAlignment.center
    ) => new(name, textMesh("", size, color, fit, align), new LocalisedText(key)) { localPosition = at };

    /// <summary>A round button with a sign of the tablet's, a ring that shows while it is selected, and a box the
    /// pointer hits.</summary>
    public static Entity roundButton(string name, Vector3 at, string basePart, string iconPart) =>
        roundButton(name, at, basePart, sprite("icon", HudArt.tablet, iconPart, new Vector3(0, 0, -1)));

    /// <summary>The round button with any sign, drawn over its base and under its ring.</summary>
    public static Entity roundButton(string name, Vector3 at, string basePart, Entity sign)
    {
        var highlight = sprite("highlight", HudArt.tablet, "selectRing", new Vector3(0, 0, -3));
        highlight.setActive(false);
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = new Vector3(150, 150, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = highlight }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero));
        e.addChild(sign);
        e.addChild(highlight);
        return e;
    }

    /// <summary>A wide button with a word on it.</summary>
    public static Entity pillButton(string name, Vector3 at, string basePart, string key)
    {
        var highlight = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -3));
        highlight.setActive(false);
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = new Vector3(300, 100, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = highlight }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero));
        e.addChild(term("label", key, 52, white, new Vector3(0, 0, -1), new Vector2(250, 70)));
        e.addChild(highlight);
        return e;
    }

    /// <summary>A toggle with its on and off looks: the sign, and the sign struck out.</summary>
    public static Entity toggleButton(string name, Vector3 at, string iconPart)
    {
        var highlight = sprite("highlight", HudArt.tablet, "selectRing", new Vector3(0, 0, -3));
        highlight.setActive(false);
        var on = new Entity("on");
        var off = new Entity("off");
        off.addChild(sprite("struck", HudArt.tablet, "iconOff", new Vector3(0, 0, -2)));
        var toggle = new Toggle { onLook = on, offLook = off };
        var e = new Entity(
            name,
            toggle,
            new BoxCollider { size = new Vector3(150, 150, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = highlight }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("base", HudArt.tablet, "buttonBaseBlue", Vector3.Zero));
        e.addChild(sprite("icon", HudArt.tablet, iconPart, new Vector3(0, 0, -1)));
        e.addChild(on);
        e.addChild(off);
        e.addChild(highlight);
        toggle.isOn = true;
        return e;
    }

    public static T the<T>(this Entity e)
        where T : class => e.get<T>() ?? throw new InvalidOperationException($"{e.path} has no {typeof(T).Name}");
}
