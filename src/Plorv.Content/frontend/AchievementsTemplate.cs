/*
 * Builds the hub's trophy button and a paged overlay, and wires both into the main menu. addTo
 * parents the button to the hub and the overlay to the plane, both passed in by the caller. It
 * calls row once for each line of a page, then gives the rows, arrows and texts to an
 * AchievementList on the overlay. The rows are blank slots: their names and descriptions start
 * empty and belong to no particular achievement.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The hub's achievements: a trophy button in its top right corner and the overlay it opens, a page of five
/// achievements at a time with a gold trophy for each one won, arrows between the pages and an OK.</summary>
static class AchievementsTemplate
{
    /// <summary>
    /// Sets both the number of row slots built and the length of the array the list receives. With
    /// more rows, the lowest would come closer to the page text and OK button at y -262.
    /// </summary>
    const int rowsPerPage = 5;
    const float rowHeight = 72;

    /// <summary>In front of the hub's panels and its information popups, behind a message box.</summary>
    const float overlayDepth = -80;

    public static void addTo(MainMenuBehaviour m, Entity plane, Entity hub)
    {
        var button = hub.addChild(
            menuIconButton("achievementsButton", new Vector3(1130, 590, 20), "buttonBase", "trophy")
        );
        m.achievementsButton = button.the<Button>();
        m.achievementsButtonSel = button.the<UIControllerSelector>();
        // The button is added to the menu's existing container, beside whatever is already there,
        // whereas the overlay's own container is assigned whole further down.
        m.allMainMenuUIContainer.Add(m.achievementsButtonSel);

        // Inactive and at zero scale to begin with, so opening needs both undone.
        var overlay = plane.addChild(
            new Entity("achievementsMenu", new AchievementMenuBehaviour())
            {
                localPosition = new Vector3(0, 0, overlayDepth),
                localScale = Vector3.Zero,
            }
        );
        overlay.setActive(false);
        overlay.addChild(sprite("backdrop", HudArt.tablet, "vignette", new Vector3(0, 0, 10), 1.5f));
        // A screen-sized trigger box behind the overlay's buttons, at z 8 against their -2, so
        // that it lies between them and the hub for the pointer.
        overlay.addChild(
            new Entity("blocker", new BoxCollider { size = new Vector3(2560, 1440, 1), isTrigger = true })
            {
                localPosition = new Vector3(0, 0, 8),
            }
        );
        overlay.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero, 1.3f));
        var headline = overlay.addChild(
            term("headline", "MainGUI/Achievements", 70, ink, new Vector3(-80, 246, -1), new Vector2(900, 100))
        );
        headline.the<TextMesh>().outlineWidth = 0;
        var count = overlay.addChild(
            text("count", "", 54, ink, new Vector3(520, 246, -1), new Vector2(240, 90), TextAlignment.right)
        );
        count.the<TextMesh>().outlineWidth = 0;

        var rows = new AchievementList.Row[rowsPerPage];
        // Rows run from top to bottom in array order: y is 128, 56, -16, -88 and -160 for r = 0 to
        // 4.
        for (var r = 0; r < rowsPerPage; r++)
            rows[r] = row(overlay, new Vector3(0, 128 - rowHeight * r, -1));

        var left = overlay.addChild(menuIconButton("pageLeft", new Vector3(-700, -20, -2), "buttonBase", "back"));
        var right = overlay.addChild(menuIconButton("pageRight", new Vector3(700, -20, -2), "buttonBase", "next"));
        var page = overlay.addChild(text("page", "", 44, soft, new Vector3(-450, -262, -1), new Vector2(200, 60)));
        var ok = overlay.addChild(okButton("achievementsClose", new Vector3(0, -262, -2)));
        // Added last because it needs the finished rows, buttons and texts. It shares the overlay
        // entity with AchievementMenuBehaviour.
        overlay.add(
            new AchievementList
            {
                rows = rows,
                leftButton = left.the<Button>(),
                rightButton = right.the<Button>(),
                pageText = page.the<TextMesh>(),
                countText = count.the<TextMesh>(),
            }
        );
        m.achievementsMenuObj = overlay;
        m.achievementsCloseButton = ok.the<Button>();
        // OK first: it is the overlay's back element.
        m.allAchievementMenuUIContainer =
        [
            ok.the<UIControllerSelector>(),
            left.the<UIControllerSelector>(),
            right.the<UIControllerSelector>(),
        ];
    }

    /// <summary>A trophy (gold when won, a grey one under a lock when not), the name and what it asks.</summary>
    static AchievementList.Row row(Entity overlay, Vector3 at)
    {
        var e = overlay.addChild(new Entity("row") { localPosition = at });
        var badge = e.addChild(new Entity("badge") { localPosition = new Vector3(-590, 0, 0) });
        var won = badge.addChild(sprite("won", FrontendArt.menuIcons, "trophy", Vector3.Zero, 0.8f));
        var notWon = badge.addChild(new Entity("notWon"));
        var grey = notWon.addChild(sprite("trophy", FrontendArt.menuIcons, "trophy", Vector3.Zero, 0.8f));
        // The locked look uses the same trophy part as the won one, and only this tint makes it
        // grey, so a change to that art shows in both.
        grey.the<SpriteRenderer>().color = new Color4(0.35f, 0.38f, 0.55f, 1);
        notWon.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(24, -22, -1), 0.5f));
        // No achievementId is set here, unlike in AchievementsMenuTemplate.iconOf, because a row
        // stands for a different achievement on another page. The icon is returned in the Row so
        // that the list can reach it.
        var icon = new AchievementIcon { onObj = won, offObj = notWon };
        badge.add(icon);
        var name = e.addChild(
            text("name", "", 42, gold, new Vector3(-530, 18, 0), new Vector2(1080, 50), TextAlignment.left)
        );
        var about = e.addChild(
            text("description", "", 32, white, new Vector3(-530, -20, 0), new Vector2(1080, 40), TextAlignment.left)
        );
        return new AchievementList.Row
        {
            root = e,
            nameText = name.the<TextMesh>(),
            descriptionText = about.the<TextMesh>(),
            icon = icon,
        };
    }
}
