using System.Numerics;
using Plorv.Content.Boards;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The game service's screen of every achievement: the boards' panel over a dimmed screen, its head with a
/// trophy, the title, the count unlocked and the close button, and a list that scrolls of one row per achievement,
/// its trophy lit once unlocked.</summary>
public static class AchievementsScreenTemplate
{
    /// <summary>Its own interface camera, drawn over every screen and the display of a level.</summary>
    const int cameraDepth = 40;

    /// <summary>Room for a row's name and description, each at full size.</summary>
    const float rowDistance = 150f;

    /// <summary>The list's window, from under the head down to the panel's foot.</summary>
    static readonly Vector2 window = new(1940, 995);

    const float windowY = -67.5f;

    public static readonly Template screen = new("AchievementsScreen", build);

    static Entity build()
    {
        var root = OverlayCamera.root("AchievementsScreen", cameraDepth);
        var dim = root.addChild(sprite("dim", HudArt.tablet, "vignette", new Vector3(0, 0, 4), 1.3f));
        dim.add(new Button());
        dim.add(new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true });
        var body = root.addChild(new Entity("body"));
        // The panel takes the pointer, so only a click beside it closes the screen.
        body.add(
            new BoxCollider
            {
                size = new Vector3(2120, 1200, 1),
                isTrigger = true,
                center = new Vector3(0, 0, 2),
            }
        );
        var (number, close) = head(body, "boardPanel", new Vector3(-930, 513, 0), "Boards/Achievements", 64, 900, 975);
        number.setActive(false);
        body.addChild(art("trophy", "trophy", new Vector3(-930, 513, -3), 1.2f));
        var count = body.addChild(text("count", "0 / 0", 56, ink, new Vector3(640, 513, -1), new Vector2(360, 80)));
        count.the<TextMesh>().outlineWidth = 0;
        var (list, rows) = rowList(body);
        root.add(
            new AchievementsScreen
            {
                rows = rows,
                countText = count.the<TextMesh>(),
                closeButton = close.the<Button>(),
                outsideButton = dim.the<Button>(),
                list = list,
                openSFX = BoardSounds.openSFX,
                closeSFX = BoardSounds.closeSFX,
            }
        );
        return root;
    }

    static (ScrollArea list, List<AchievementRow> rows) rowList(Entity body)
    {
        var scroll = body.addChild(new Entity("scroll") { localPosition = new Vector3(0, windowY, -1) });
        scroll.add(new ClipArea { size = window });
        scroll.add(
            new BoxCollider
            {
                size = new Vector3(window.X, window.Y, 1),
                center = new Vector3(0, 0, 1),
                isTrigger = true,
            }
        );
        var content = scroll.addChild(new Entity("content") { localPosition = new Vector3(0, window.Y / 2, 0) });
        var rows = new List<AchievementRow>();
        for (var i = 0; i < SteamStats.tableOrder.Length; i++)
        {
            var row = content.addChild(rowOf(i));
            row.localPosition = new Vector3(0, -rowDistance / 2 - 8 - i * rowDistance, 0);
            rows.Add(row.the<AchievementRow>());
        }
        var area = scroll.add(
            new ScrollArea
            {
                content = content,
                viewSize = window,
                contentSize = new Vector2(window.X, rows.Count * rowDistance + 16),
            }
        );
        return (area, rows);
    }

    static Entity rowOf(int index)
    {
        var row = new Entity("achievement" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        row.addChild(art("plate", "rowPlate", Vector3.Zero)).localScale = new Vector3(1.28f, 1.66f, 1);
        var unlocked = row.addChild(art("unlocked", "trophy", new Vector3(-870, 0, -1), 1.2f));
        var locked = row.addChild(art("locked", "trophyLocked", new Vector3(-870, 0, -1), 1.2f));
        var name = row.addChild(
            text("name", "", 60, gold, new Vector3(-790, 32, -1), new Vector2(1700, 66), TextAlignment.left)
        );
        var description = row.addChild(
            text(
                "description",
                "",
                readableSize,
                soft,
                new Vector3(-790, -34, -1),
                new Vector2(1700, 64),
                TextAlignment.left
            )
        );
        row.add(
            new AchievementRow
            {
                nameText = name.the<TextMesh>(),
                descriptionText = description.the<TextMesh>(),
                unlockedLook = unlocked,
                lockedLook = locked,
                unlockedColor = gold,
                lockedColor = white,
            }
        );
        return row;
    }
}
