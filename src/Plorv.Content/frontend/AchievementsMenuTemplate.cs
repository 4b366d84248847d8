/*
 * Builds the trophy board as a hidden panel under the given root and hands its parts to the main
 * menu. addTo makes the frame and count, then calls iconOf for each entry of AchievementTexts.all
 * and places the result in a grid. It then stores the panel, close button and count text in the
 * menu's fields. Nothing here decides what has been achieved; the icons only carry an id and two
 * looks.
 */
using System.Globalization;
using System.Numerics;
using Plorv.Content.Boards;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The main menu's panel of trophies over the hub: the boards' panel with its head, the count achieved, and
/// a case of one trophy per achievement, lit once achieved, with its name beneath.</summary>
static class AchievementsMenuTemplate
{
    /// <summary>In front of the hub's plane and the level information, behind the message box.</summary>
    const float depth = -220;

    const int columns = 8;
    const float cellWidth = 250,
        cellHeight = 235;

    public static void addTo(MainMenuBehaviour m, Entity root)
    {
        // The panel starts at zero scale as well as inactive, so whatever opens it must both
        // activate it and scale it up.
        var panel = root.addChild(
            new Entity("achievementsMenu", new AchievementMenuBehaviour())
            {
                localPosition = new Vector3(0, 0, depth),
                localScale = Vector3.Zero,
            }
        );
        panel.setActive(false);
        // The hub's corners would show beside the board.
        panel.addChild(sprite("dim", HudArt.tablet, "vignette", new Vector3(0, 0, 4), 1.3f));
        var (number, close) = head(panel, "boardPanel", new Vector3(-930, 513, 0), "Boards/Achievements", 64, 900, 975);
        // The trophy added next takes the place of the number that head puts at this spot.
        number.setActive(false);
        panel.addChild(art("trophy", "trophy", new Vector3(-930, 513, -3), 1.2f));
        var count = panel.addChild(text("count", "0 / 0", 56, ink, new Vector3(640, 513, -1), new Vector2(360, 80)));
        count.the<TextMesh>().outlineWidth = 0;
        var all = AchievementTexts.all;
        for (var i = 0; i < all.Length; i++)
        {
            // Integer division picks the row, and subtracting half of columns - 1 centres the
            // eight columns on x 0. For i = 9, the column is 1 and the row 1, giving x = (1 - 3.5)
            // * 250 = -625 and y = 290 - 235 = 55.
            var at = new Vector3((i % columns - (columns - 1) / 2f) * cellWidth, 290 - i / columns * cellHeight, -2);
            var icon = panel.addChild(iconOf(i, all[i], at));
            m.allAchievementIcons.Add(icon.the<AchievementIcon>());
        }
        m.achievementsMenuObj = panel;
        m.achievementsCloseButton = close.the<Button>();
        m.achievementsCountText = count.the<TextMesh>();
        m.allAchievementMenuUIContainer = [close.the<UIControllerSelector>()];
    }

    static Entity iconOf(int index, AchievementInfo achievement, Vector3 at)
    {
        var e = new Entity("achievementIcon" + index.ToString("00", CultureInfo.InvariantCulture))
        {
            localPosition = at,
        };
        var on = e.addChild(new Entity("on"));
        on.addChild(art("trophy", "trophy", new Vector3(0, 30, 0), 1.05f));
        on.addChild(text("name", achievement.name, 28, gold, new Vector3(0, -70, 0), new Vector2(236, 40)));
        var off = e.addChild(new Entity("off"));
        off.addChild(art("trophy", "trophyLocked", new Vector3(0, 30, 0), 1.05f));
        off.addChild(text("name", achievement.name, 28, soft, new Vector3(0, -70, 0), new Vector2(236, 40)));
        // The icon starts with its locked look, so an achievement shows as won only once onObj is
        // activated.
        on.setActive(false);
        e.add(
            new AchievementIcon
            {
                onObj = on,
                offObj = off,
                achievementId = achievement.id,
            }
        );
        return e;
    }
}
