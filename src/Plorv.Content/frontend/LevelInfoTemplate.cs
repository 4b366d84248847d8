using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The chosen level's information on the mission map: a small button beside the level list, and the panel
/// it opens with the level's number, best score, time and the scores of its three stars.</summary>
static class LevelInfoTemplate
{
    /// <summary>In front of the panels' plane, behind the message box.</summary>
    const float veilDepth = -190;

    public static void addTo(MainMenuBehaviour m, Entity root, Entity levels)
    {
        var button = levels.addChild(menuIconButton("levelInfoButton", new Vector3(380, 60, -5), "buttonBase", "info"));
        button.setActive(false);
        m.levelInfoButton = button.the<Button>();
        m.allMissionMapUIContainer.Add(button.the<UIControllerSelector>());

        // Over the map's plane, and its own veil between the two.
        var veil = root.addChild(sprite("levelInfoVeil", HudArt.tablet, "vignette", new Vector3(0, 0, veilDepth)));
        veil.setActive(false);
        m.levelInfoVeil = veil;
        var panel = root.addChild(
            new Entity("levelInfoMenu") { localPosition = new Vector3(0, 0, veilDepth - 10), localScale = Vector3.Zero }
        );
        panel.setActive(false);
        panel.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero, 1.25f));
        // The word ends and the number begins at the same place in every language, a space apart.
        var headline = panel.addChild(
            term(
                "headline",
                "LevelInfo/Headline",
                70,
                ink,
                new Vector3(30, 236, -1),
                new Vector2(520, 100),
                TextAlignment.right
            )
        );
        headline.the<TextMesh>().outlineWidth = 0;
        var number = panel.addChild(
            text("number", "01", 70, ink, new Vector3(60, 236, -1), new Vector2(160, 100), TextAlignment.left)
        );
        number.the<TextMesh>().outlineWidth = 0;

        var highscore = record(panel, "highscore", "EndlessMenu/HighScore", -280);
        var time = record(panel, "timeLimit", "Mission/TimeLimit", 280);

        var stars = addStarScores(panel);

        var close = panel.addChild(okButton("levelInfoClose", new Vector3(0, -265, -2)));
        m.levelInfoMenuCloseButton = close.the<Button>();
        m.levelInfoMenuObj = panel;
        m.levelInfoLevelNumberText = number.the<TextMesh>();
        m.levelInfoHighscoreText = highscore;
        m.levelInfoTimeLimitText = time;
        (m.levelInfoStar1Text, m.levelInfoStar2Text, m.levelInfoStar3Text) = (stars[0], stars[1], stars[2]);
    }

    /// <summary>The score each star asks for, under as many stars as it gives.</summary>
    static TextMesh[] addStarScores(Entity panel)
    {
        panel.addChild(
            term("starScores", "LevelInfo/StarScores", 56, soft, new Vector3(0, -40, -1), new Vector2(900, 70))
        );
        var stars = new TextMesh[3];
        for (var i = 0; i < stars.Length; i++)
        {
            var x = -320 + 320 * i;
            for (var s = 0; s <= i; s++)
                panel.addChild(
                    sprite(
                        $"star{i}_{s}",
                        FrontendArt.screens,
                        "starYellow",
                        new Vector3(x + 20 - 24 * i + 48 * s, -105, -1),
                        0.6f
                    )
                );
            stars[i] = panel
                .addChild(text($"starScore{i}", "0", 56, white, new Vector3(x + 20, -170, -1), new Vector2(280, 70)))
                .the<TextMesh>();
        }
        return stars;
    }

    /// <summary>A label and its value below it, in one half of the panel.</summary>
    static TextMesh record(Entity panel, string name, string key, float x)
    {
        panel.addChild(term(name + "Label", key, 56, soft, new Vector3(x, 122, -1), new Vector2(540, 70)));
        return panel.addChild(text(name, "", 72, white, new Vector3(x, 45, -1), new Vector2(480, 90))).the<TextMesh>();
    }
}
