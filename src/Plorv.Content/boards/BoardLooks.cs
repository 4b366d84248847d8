using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Boards;

/// <summary>What the boards are built of, on top of the display's pieces: sprites of the boards' art, round buttons
/// with a sign of it, and the depth at which each popup's contents lie in front of its own object.</summary>
static class BoardLooks
{
    /// <summary>A popup's contents lie this far in front of its object, so that the popup shows above the screen
    /// that opened it (the win tablet, the mission map) and each popup opened from it shows above it.</summary>
    public const float popupFront = -300f;

    public static Entity art(string name, string part, Vector3 at, float scale = 1f) =>
        sprite(name, BoardsArt.art, part, at, scale);

    public static Entity clip(string name, string clipName, Vector3 at, bool playOnStart = true) =>
        anim(name, BoardsArt.art, clipName, at, playOnStart);

    /// <summary>A round button of the tablet's with a sign of the boards'.</summary>
    /// <summary>A popup's head on its panel: the number badge with its number at <paramref name="badge"/>, the title
    /// beside it and the red close button at <paramref name="closeX"/> on the same line.</summary>
    public static (Entity number, Entity close) head(
        Entity body,
        string panel,
        Vector3 badge,
        string titleTerm,
        float titleSize,
        float titleWidth,
        float closeX
    )
    {
        body.addChild(art("panel", panel, Vector3.Zero));
        body.addChild(art("numberBadge", "numberBadge", badge with { Z = -1 }));
        var number = body.addChild(text("levelNumber", "00", 70, white, badge with { Z = -2 }, new Vector2(130, 90)));
        var title = body.addChild(
            term(
                "title",
                titleTerm,
                titleSize,
                ink,
                new Vector3(badge.X + 110, badge.Y, -1),
                new Vector2(titleWidth, 80),
                TextAlignment.left
            )
        );
        title.the<TextMesh>().outlineWidth = 0;
        var close = body.addChild(
            signButton("close", new Vector3(closeX, badge.Y, -3), "buttonBaseRed", "signClose", 0.8f)
        );
        return (number, close);
    }

    /// <summary>The dimmed screen behind a board's popup, off until an opener shows it. It catches the pointer, so
    /// nothing behind the popup can be pressed.</summary>
    public static Entity backdrop(Entity body)
    {
        var vignette = body.addChild(sprite("vignette", HudArt.tablet, "vignette", new Vector3(0, 0, 10), 1.3f));
        vignette.add(new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true });
        vignette.setActive(false);
        return vignette;
    }

    /// <summary>A round button with a sign of the boards' art, scaled as a whole by <paramref name="size"/>.</summary>
    public static Entity signButton(string name, Vector3 at, string basePart, string sign, float size = 1f)
    {
        var e = roundButton(name, at, basePart, art("sign", sign, new Vector3(0, 0, -1), 1.25f));
        e.localScale = new Vector3(size, size, 1);
        return e;
    }

    /// <summary>A wide button with a board's sign left of its shortened label.</summary>
    public static Entity labelButton(string name, Vector3 at, string basePart, string key, string sign)
    {
        var e = pillButton(name, at, basePart, key);
        var label = e.find("label")!;
        label.localPosition = new Vector3(38, 0, -1);
        label.the<TextMesh>().fitBox = new Vector2(176, 64);
        e.addChild(art("sign", sign, new Vector3(-100, 0, -2), 0.8f));
        return e;
    }
}
