using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

public static partial class HudTemplate
{
    static void buildTablet(UIManager m, Entity centre)
    {
        var vignette = sprite("pauseVignette", HudArt.tablet, "vignette", new Vector3(0, 0, -100));
        vignette.setActive(false);
        centre.addChild(vignette);
        m.pauseVignette = vignette;

        var tablet = centre.addChild(new Entity("tablet") { localPosition = new Vector3(0, -2000, -150) });
        m.endPauseMenuMoverObj = tablet;
        var rays = sprite("rays", HudArt.tablet, "rays", new Vector3(0, 60, 20), 1.3f);
        rays.add(new RotateMenu());
        rays.setActive(false);
        tablet.addChild(rays);
        m.levelScoreMenuBGEffectScript = rays.the<RotateMenu>();
        var weaponGlow = anim("weaponGlow", HudArt.tablet, "Weapon_Glow", new Vector3(0, 60, 15));
        weaponGlow.setActive(false);
        tablet.addChild(weaponGlow);
        m.levelScoreMenuBGEffectWeaponAnim = weaponGlow.the<SpriteAnimator>();
        tablet.addChild(sprite("body", HudArt.tablet, "tabletBody", Vector3.Zero));

        var left = anim("tabletLeftHand", HudArt.tablet, "Hand_Left", new Vector3(-620, -420, -20));
        var right = anim("tabletRightHand", HudArt.tablet, "Hand_Right", new Vector3(620, -420, -20));
        tablet.addChild(left);
        tablet.addChild(right);
        m.tabletLeftHand = left.the<SpriteAnimator>();
        m.tabletRightHand = right.the<SpriteAnimator>();

        m.leaderBoardMenuObj = tablet.addChild(
            new Entity("leaderBoardMenu") { localPosition = new Vector3(1500, 0, -5) }
        );
        // What lies outside the tablet's screen is not drawn: the rows of the results slide in from there.
        var menu = tablet.addChild(
            new Entity("levelScoreMenu", new ClipArea { size = new Vector2(1400, 880) })
            {
                localPosition = new Vector3(0, 0, -5),
            }
        );
        m.levelScoreMenuObj = menu;
        buildHeader(m, menu);
        buildResult(m, menu);
        buildStarRows(m, menu);
        buildStats(m, menu);
        buildTabletButtons(m, tablet);
        buildUnlocks(m, centre);
    }

    static void buildHeader(UIManager m, Entity menu)
    {
        var leftBorder = anim("headerLeft", HudArt.tablet, "Tablet_Header_Yellow", new Vector3(0, 378, -1));
        var rightBorder = anim("headerRight", HudArt.tablet, "Tablet_Header_Yellow", new Vector3(0, 378, -1));
        rightBorder.the<SpriteRenderer>().scale = new Vector3(-1, 1, 1);
        menu.addChild(leftBorder);
        menu.addChild(rightBorder);
        m.levelScoreMenuUpperBorderLeft = leftBorder.the<SpriteAnimator>();
        m.levelScoreMenuUpperBorderRight = rightBorder.the<SpriteAnimator>();
        menu.addChild(sprite("levelBadge", HudArt.tablet, "levelBadgeLight", new Vector3(-590, 378, -2)));
        var level = text("levelNumber", "00", 70, ink, new Vector3(-590, 378, -3), new Vector2(120, 100));
        level.the<TextMesh>().outlineWidth = 0;
        menu.addChild(level);
        var mapName = text(
            "mapName",
            "",
            62,
            ink,
            new Vector3(-490, 378, -2),
            new Vector2(620, 80),
            TextAlignment.left
        );
        mapName.the<TextMesh>().outlineWidth = 0;
        menu.addChild(mapName);
        var timeLeft = text(
            "timeLeft",
            "",
            62,
            ink,
            new Vector3(640, 378, -2),
            new Vector2(420, 80),
            TextAlignment.right
        );
        timeLeft.the<TextMesh>().outlineWidth = 0;
        menu.addChild(timeLeft);
        m.levelScoreMenuCurrentLevelText = level.the<TextMesh>();
        m.levelScoreMenuText = mapName.the<TextMesh>();
        m.levelScoreMenuTimeLeftText = timeLeft.the<TextMesh>();
    }

    /// <summary>The tablet's result: the score, the level's coins and the total, the new high score badge, and the
    /// cleared banner with its effects.</summary>
    static void buildResult(UIManager m, Entity menu)
    {
        var pause = term(
            "pauseText",
            "Tablet/Score",
            readableSize,
            soft,
            new Vector3(0, 290, -2),
            new Vector2(500, 64)
        );
        menu.addChild(pause);
        m.pauseText = pause.the<TextMesh>();

        // High enough that the coins' captions below read at full size clear of it.
        var score = menu.addChild(new Entity("endPauseScore") { localPosition = new Vector3(0, 200, -2) });
        var value = text("value", "0", 120, white, Vector3.Zero, new Vector2(700, 130));
        score.addChild(value);
        m.endPauseScoreObj = score;
        m.endPauseScoreText = value.the<TextMesh>();

        var (_, coinText) = coinCount(menu, "levelCoins", new Vector3(-400, 62, -2), "coins", "Tablet/Coins");
        m.levelScoreMenuCoinText = coinText;
        // Near the middle: with the result aside for the level's popup, the total stays clear of the popup.
        var (total, totalText) = coinCount(menu, "totalCoins", new Vector3(140, 62, -2), "total", "Tablet/Total");
        m.totalCoinObj = total;
        m.totalCoinsText = totalText;

        // The star is drawn larger than its art, so that the longest word at its full size stays inside its dents; low
        // enough that its points stay clear of the header, and clear of the combo star at its lower left.
        var badge = new Entity("newHighScore") { localPosition = new Vector3(505, 140, -6) };
        badge.addChild(sprite("badge", HudArt.tablet, "badge", Vector3.Zero, 1.7f));
        var badgeText = term(
            "text",
            "Tablet/NewHighscore",
            readableSize,
            white,
            new Vector3(0, 0, -1),
            new Vector2(badgeWordWidth, 130)
        );
        badgeText.the<TextMesh>().wrapWidth = badgeWordWidth;
        badge.addChild(badgeText);
        badge.setActive(false);
        menu.addChild(badge);
        m.newHighScoreObj = badge;
        addClearedBanner(m, menu);
    }

    /// <summary>How wide the new best badge's word may run: inside the star's dents, at two thirds of its points' reach.</summary>
    const float badgeWordWidth = 250;

    /// <summary>A coin, a count beside it and its caption above the count, as wide as the longest caption.</summary>
    static (Entity group, TextMesh count) coinCount(Entity menu, string name, Vector3 at, string countName, string key)
    {
        var group = new Entity(name) { localPosition = at };
        group.addChild(anim("coin", PickupArt.coins, "Coin_Idle", new Vector3(-70, 0, 0)));
        var count = text(countName, "0", 66, gold, new Vector3(-20, 0, 0), new Vector2(260, 80), TextAlignment.left);
        group.addChild(count);
        group.addChild(
            term("label", key, readableSize, soft, new Vector3(-20, 62, 0), new Vector2(290, 64), TextAlignment.left)
        );
        menu.addChild(group);
        return (group, count.the<TextMesh>());
    }

    /// <summary>The cleared banner, its burst and the high score's boom, each hidden until the win plays it.</summary>
    static void addClearedBanner(UIManager m, Entity menu)
    {
        var cleared = anim("levelClearedText", HudArt.tablet, "Cleared_Text", new Vector3(0, 160, -20));
        cleared.addChild(term("text", "Tablet/LevelCleared", 84, white, new Vector3(0, 0, -1), new Vector2(780, 100)));
        cleared.setActive(false);
        menu.addChild(cleared);
        m.levelClearedTextAnim = cleared.the<SpriteAnimator>();
        var burst = anim(
            "levelClearedEffect",
            HudArt.tablet,
            "LevelCleared_Burst",
            new Vector3(0, 160, -19),
            playOnStart: false
        );
        burst.setActive(false);
        menu.addChild(burst);
        m.levelClearedEffectAnim = burst.the<SpriteAnimator>();
        var boom = anim("highscoreBoom", HudArt.tablet, "Highscore_Boom", new Vector3(0, 120, -18), playOnStart: false);
        boom.setActive(false);
        menu.addChild(boom);
        m.highscoreBoomEffectAnim = boom.the<SpriteAnimator>();
    }

    static void buildStarRows(UIManager m, Entity menu)
    {
        var rows = new List<StarAchievementsBehaviour>();
        var coinGroups = new List<Entity>();
        for (var i = 0; i < 4; i++)
        {
            var row = new Entity("starRow" + (i + 1)) { localPosition = new Vector3(-510 + i * 260, -51, -2) };
            var full = new Entity("full") { localPosition = new Vector3(0, 0, -1) };
            var empty = new Entity("empty");
            full.addChild(starSign(i + 1, lit: true));
            empty.addChild(starSign(i + 1, lit: false));
            row.addChild(empty);
            row.addChild(full);
            var goalFull = text("goalFull", "0", 56, gold, new Vector3(0, -58, -2), new Vector2(240, 62));
            var goalEmpty = text("goalEmpty", "0", 56, white, new Vector3(0, -58, -2), new Vector2(240, 62));
            full.addChild(goalFull);
            empty.addChild(goalEmpty);
            // The win screen swipes the coins up to y -90 of their place, which stands low enough that they end
            // clear under the goal.
            var place = row.addChild(new Entity("coinPlace") { localPosition = new Vector3(0, -30, 0) });
            var coins = place.addChild(new Entity("coinText") { localPosition = new Vector3(0, -110, -2) });
            var coinFull = text("coinFull", "$0", 56, gold, Vector3.Zero, new Vector2(240, 62));
            var coinEmpty = text("coinEmpty", "$0", 56, soft, Vector3.Zero, new Vector2(240, 62));
            coins.addChild(coinFull);
            coins.addChild(coinEmpty);
            var effect = anim("starEffect", HudArt.tablet, "Star_Burst", new Vector3(0, 20, -4), playOnStart: false);
            effect.setActive(false);
            row.addChild(effect);
            var widget = new StarAchievementsBehaviour
            {
                starNumber = i + 1,
                starFullObj = full,
                starEmtpyObj = empty,
                starTextFull = goalFull.the<TextMesh>(),
                starTextEmpty = goalEmpty.the<TextMesh>(),
                coinTextFull = coinFull.the<TextMesh>(),
                cointextEmpty = coinEmpty.the<TextMesh>(),
                starEffectAnim = effect.the<SpriteAnimator>(),
            };
            row.add(widget);
            menu.addChild(row);
            rows.Add(widget);
            coinGroups.Add(coins);
        }
        m.allStarAchievementScripts = rows;
        m.allStarCoinTextObjs = [.. coinGroups];
        m.verticalStarsDividerObj = menu.addChild(
            new Entity("starsDivider") { localPosition = new Vector3(-300, -70, -2) }
        );
    }

    static void buildStats(UIManager m, Entity menu)
    {
        addTimeBonus(m, menu);
        addFinalStats(m, menu);
    }

    static void addTimeBonus(UIManager m, Entity menu)
    {
        // Below the tablet's screen, outside its clip, until the win screen raises it to y -220 of its place, low on
        // the screen; its later step down to -300 takes it out of view again.
        var place = menu.addChild(new Entity("timeBonusPlace") { localPosition = new Vector3(0, -180, 0) });
        var bonus = new Entity("timeBonus") { localPosition = new Vector3(-118, -380, -50) };
        bonus.addChild(
            term(
                "label",
                "Tablet/TimeBonus",
                54,
                soft,
                new Vector3(-20, 0, 0),
                new Vector2(480, 64),
                TextAlignment.right
            )
        );
        var bonusText = text("value", "0", 56, gold, new Vector3(10, 0, 0), new Vector2(220, 64), TextAlignment.left);
        bonus.addChild(bonusText);
        place.addChild(bonus);
        m.timeBonusMoverObj = bonus;
        m.timeBonusScoreText = bonusText.the<TextMesh>();
    }

    /// <summary>The final stats under the star rows, in a column: the clear time, the time bonus and the highest
    /// combo, with the level's coin bonus right of the last.</summary>
    static void addFinalStats(UIManager m, Entity menu)
    {
        var stats = new Entity("finalStats") { localPosition = new Vector3(0, 0, -3) };
        (m.statsClearTimeObj, m.statsClearTimeScoreText) = statRow(stats, "clearTime", "Tablet/ClearTime", 0);
        (m.statsTimeBonusObj, m.statsTimeBonusScoreText) = statRow(stats, "timeBonusStat", "Tablet/TimeBonus", 1);
        (m.statsHighestComboObj, m.statsHighestComboScoreText) = statRow(
            stats,
            "highestCombo",
            "Tablet/HighestCombo",
            2
        );
        m.levelBonusCoinsText = levelBonusRow(stats);
        stats.setActive(false);
        menu.addChild(stats);
        m.finalStatsMoverObj = stats;
        m.statsMaskLeft = menu.addChild(new Entity("statsMaskLeft"));
        m.statsMaskRight = menu.addChild(new Entity("statsMaskRight"));
    }

    /// <summary>Where the stats' captions end and their values begin, 30 either side, and the heights of their
    /// lines; the coin bonus stands further right on the last line.</summary>
    const float statsX = -60,
        levelBonusX = 430;

    static readonly float[] statLines = [-235, -295, -355];

    /// <summary>The widest caption, in the tablet's units; the values are short figures.</summary>
    const float captionWidth = 580,
        statValueWidth = 170;

    /// <summary>A stat's caption, right-aligned, and its value beside it, both waiting right of the tablet's screen
    /// until the win screen slides them to their place.</summary>
    static (Entity label, TextMesh value) statRow(Entity stats, string name, string key, int line)
    {
        var row = stats.addChild(new Entity(name + "Row") { localPosition = new Vector3(statsX, statLines[line], 0) });
        // The caption's left edge, too, past the clip's right edge.
        var away = 760 - statsX + captionWidth;
        var label = term(name, key, 54, soft, new Vector3(away - 30, 0, 0), captionFit, TextAlignment.right);
        var value = statValue(name + "Value", "0", white, away);
        row.addChild(label);
        row.addChild(value);
        return (label, value.the<TextMesh>());
    }

    static readonly Vector2 captionFit = new(captionWidth, 64);

    static Entity statValue(string name, string value, Color4 colour, float x) =>
        text(name, value, 54, colour, new Vector3(x + 30, 0, 0), new Vector2(statValueWidth, 64), TextAlignment.left);

    /// <summary>The level's coin bonus, in gold; it shows in its place with the rows.</summary>
    static TextMesh levelBonusRow(Entity stats)
    {
        var row = stats.addChild(
            new Entity("levelBonusRow") { localPosition = new Vector3(levelBonusX, statLines[^1], 0) }
        );
        row.addChild(
            term(
                "levelBonus",
                "Tablet/Bonus",
                54,
                soft,
                new Vector3(-30, 0, 0),
                new Vector2(300, 64),
                TextAlignment.right
            )
        );
        return row.addChild(statValue("levelBonusValue", "$0", gold, 0)).the<TextMesh>();
    }

    static void buildTabletButtons(UIManager m, Entity tablet)
    {
        var home = roundButton("homeButton", new Vector3(-390, -500, -30), "buttonBase", "iconHome");
        var back = roundButton("pauseBackButton", new Vector3(-130, -500, -30), "buttonBaseGreen", "iconBack");
        var retry = roundButton("reloadButton", new Vector3(130, -500, -30), "buttonBase", "iconRetry");
        var next = roundButton("nextButton", new Vector3(390, -500, -30), "buttonBaseGreen", "iconNext");
        var sound = toggleButton("soundSFXButton", new Vector3(590, 230, -30), "iconSound");
        var music = toggleButton("musicButton", new Vector3(590, 60, -30), "iconMusic");
        foreach (var b in new[] { home, back, retry, next, sound, music })
            tablet.addChild(b);
        foreach (var b in new[] { sound, music })
            b.localScale = new Vector3(0.8f, 0.8f, 1);
        m.homeButton = home.the<Button>();
        m.pauseBackButton = back.the<Button>();
        m.reloadButton = retry.the<Button>();
        m.nextButton = next.the<Button>();
        m.soundSFXButton = sound.the<Toggle>();
        m.musicButton = music.the<Toggle>();
        m.homeSelector = home.the<UIControllerSelector>();
        m.backSelector = back.the<UIControllerSelector>();
        m.retrySelector = retry.the<UIControllerSelector>();
        m.nextSelector = next.the<UIControllerSelector>();

        addReplayMarks(m, tablet);
        var volumeSelectors = addVolume(m, tablet);
        // The first element is the one selected when the pause opens: back to play, never home by a stray confirm.
        m.inGameUIContainer =
        [
            m.backSelector,
            m.homeSelector,
            m.retrySelector,
            m.nextSelector,
            sound.the<UIControllerSelector>(),
            music.the<UIControllerSelector>(),
            .. volumeSelectors,
        ];
    }

    /// <summary>The arrow and glow that circle the retry button after a loss, hidden until then.</summary>
    static void addReplayMarks(UIManager m, Entity tablet)
    {
        var replay = anim("replayArrow", HudArt.tablet, "Replay_Arrow", new Vector3(130, -500, -34));
        replay.setActive(false);
        tablet.addChild(replay);
        var glow = anim("replayGlow", HudArt.tablet, "Replay_Glow", new Vector3(130, -500, -26));
        glow.setActive(false);
        tablet.addChild(glow);
        m.replayArrow = replay.the<SpriteAnimator>();
        m.replayGlow = glow.the<SpriteAnimator>();
    }

    /// <summary>Five volume steps, each a little taller than the last, under their label, which stands a little left of
    /// their middle so that the longest ends inside the tablet's screen; returns their selectors, in order.</summary>
    static List<UIControllerSelector> addVolume(UIManager m, Entity tablet)
    {
        var volume = new Entity("volume") { localPosition = new Vector3(560, -110, -30) };
        volume.addChild(
            term("label", "Tablet/Volume", readableSize, soft, new Vector3(-40, 80, 0), new Vector2(370, 64))
        );
        var steps = new List<Toggle>();
        var selectors = new List<UIControllerSelector>();
        for (var i = 0; i < 5; i++)
        {
            var on = sprite("on", HudArt.tablet, "volumeOn", new Vector3(0, 0, -1));
            var off = sprite("off", HudArt.tablet, "volumeOff", Vector3.Zero);
            var highlight = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -2));
            highlight.localScale = new Vector3(0.2f, 0.75f, 1);
            highlight.setActive(false);
            var toggle = new Toggle { onLook = on, offLook = off };
            var step = new Entity(
                "step" + i,
                toggle,
                new BoxCollider { size = new Vector3(48, 90, 1), isTrigger = true },
                new UIControllerSelector { highlightObj = highlight, canScaleUIElement = false }
            )
            {
                localPosition = new Vector3(-104 + i * 52, 0, 0),
                localScale = new Vector3(1, 0.6f + 0.1f * i, 1),
            };
            step.addChild(off);
            step.addChild(on);
            step.addChild(highlight);
            volume.addChild(step);
            steps.Add(toggle);
            selectors.Add(step.the<UIControllerSelector>());
        }
        volume.add(new VolumeButton { allVolumeBtns = [.. steps] });
        tablet.addChild(volume);
        m.volumeCTRL = volume.the<VolumeButton>();
        return selectors;
    }
}
