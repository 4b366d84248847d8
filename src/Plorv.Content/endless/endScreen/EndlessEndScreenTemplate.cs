using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

/// <summary>The end screen on the pause tablet: the map's name and number, the caption, the total, the survival-time,
/// wave and rank boxes, the record stamp, and the stats of one player or of both, which slide in from the right.</summary>
public static class EndlessEndScreenTemplate
{
    static readonly Color4 red = Color4.hex("#ff5a6a");

    /// <summary>The middle of a box's yellow strip, where its label sits, and the room the label has in it, accents
    /// included, wide enough for the longest at full size; the value sits in the middle of the room below.</summary>
    const float stripY = 50,
        valueY = -35;

    static readonly Vector2 labelFit = new(396, 64);

    /// <summary>The boxes' middles across the tablet: each as wide as its panel, 420, with a little room between.</summary>
    const float boxSpacing = 440;

    /// <summary>Where the sliding stats wait, right of the tablet's screen.</summary>
    const float slideFrom = 900;

    public static void build(UIManager_endless m, Entity tablet)
    {
        var head = tablet.addChild(new Entity("pauseEndlessBaseElements") { localPosition = new Vector3(0, 0, -6) });
        head.setActive(false);
        head.addChild(sprite("badge", HudArt.tablet, "levelBadge", new Vector3(-590, 378, -1)));
        var number = head.addChild(
            text("roomNumber", "1", 70, white, new Vector3(-590, 378, -2), new Vector2(110, 80))
        );
        var room = head.addChild(text("roomName", "", 64, gold, new Vector3(0, 378, -2), new Vector2(900, 80)));
        m.pauseEndlessBaseElements = head;
        m.winEndEndlessRoomNumberText = number.the<TextMesh>();
        m.winEndEndlessRoomText = room.the<TextMesh>();

        var menu = new EndlessWinMenu();
        var parts = tablet.addChild(
            new Entity("pauseEndlessWinElements", menu, new ClipArea { size = new Vector2(1400, 880) })
            {
                localPosition = new Vector3(0, 0, -7),
            }
        );
        parts.setActive(false);
        m.pauseEndlessWinElements = parts;
        m.winMenuScript = menu;
        headline(menu, parts);
        boxes(menu, parts);
        menu.highscoreStamp = parts.addChild(
            sprite("stamp", EndlessMenuArt.badges, "stamp", new Vector3(480, 210, -8))
        );
        menu.highscoreStamp.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.25f);
        menu.highscoreStamp.setActive(false);
        single(m, menu, parts);
        coop(m, menu, parts);

        m.winEndEndlessMenuSelectors = [];
        foreach (var s in new[] { m.homeButton, m.reloadButton, m.soundSFXButton, m.musicButton })
            if (s?.get<UIControllerSelector>() is { } selector)
                m.winEndEndlessMenuSelectors.Add(selector);
    }

    /// <summary>The caption and the total pop in from the end screen's punch, five times their size: the scene makes
    /// their glyphs at the sizes of its first frames behind its load, every ending's caption and every digit. The
    /// other labels and figures of the screen, shown first at its end, have theirs made there too.</summary>
    public static void preparePops(Scene scene, Entity hud)
    {
        var parts = hud.selfAndDescendants().ToList();
        if (parts.Select(e => e.get<UIManager_endless>()).OfType<UIManager_endless>().FirstOrDefault() is not
            { winMenuScript: EndlessWinMenu { youDiedText: { } caption, totalScoreTextMesh: { } total } })
            return;
        var endings = parts.Select(e => e.get<EndlessEndScreen>()).OfType<EndlessEndScreen>();
        var scales = EndlessEndScreen.firstPunchScales(punchFramesPrepared).ToList();
        scene.popsIn(caption, scales, string.Join(" ", endings.Select(s => s.caption).Distinct()));
        scene.popsIn(total, scales, figures);
        var ui = parts.Select(e => e.get<UIManager_endless>()).OfType<UIManager_endless>().First();
        foreach (var screen in new[] { ui.pauseEndlessBaseElements, ui.pauseEndlessWinElements })
        foreach (var mesh in screen?.getAllInChildren<TextMesh>(includeInactive: true) ?? [])
            if (!ReferenceEquals(mesh, caption) && !ReferenceEquals(mesh, total))
                showsLater(scene, mesh);
    }

    /// <summary>What a figure of the screen may show: a count, a time or the dash of a box still dark.</summary>
    const string figures = "0123456789:-";

    /// <summary>A label or a figure the screen first shows at its end: its words at the size its box gives them, and
    /// every figure at its own size.</summary>
    static void showsLater(Scene scene, TextMesh mesh)
    {
        if (mesh.get<LocalisedText>() is { term.Length: > 0 } label)
        {
            scene.showsLater(mesh, Localisation.translate(label.term));
            return;
        }
        if (mesh.text.Trim().Length > 0)
            scene.showsLater(mesh, mesh.text);
        scene.showsLater(mesh, figures, sizedAs: "0");
    }

    /// <summary>The punch's first frames, its largest, whose glyphs the scene makes at its load; a frame that
    /// catches up draws the second or the third first.</summary>
    const int punchFramesPrepared = 3;

    static SpriteAnimator effect(Entity parent, string clip, Vector3 at, float scale = 1)
    {
        var e = anim(clip, HudArt.tablet, clip, at, false);
        e.localScale = new Vector3(scale, scale, 1);
        e.setActive(false);
        parent.addChild(e);
        return e.the<SpriteAnimator>();
    }

    static void headline(EndlessWinMenu menu, Entity parts)
    {
        menu.youDiedEffect = effect(parts, "LevelCleared_Burst", new Vector3(0, 200, -1), 1.2f);
        var caption = parts.addChild(text("caption", "", 120, red, new Vector3(0, 200, -3), new Vector2(1100, 140)));
        caption.setActive(false);
        menu.youDiedText = caption.the<TextMesh>();
        menu.totalScoreEffect = effect(parts, "Highscore_Boom", new Vector3(0, 210, -1));
        var total = parts.addChild(text("total", "", 110, gold, new Vector3(0, 210, -3), new Vector2(800, 130)));
        total.setActive(false);
        menu.totalScoreTextMesh = total.the<TextMesh>();
    }

    static void boxes(EndlessWinMenu menu, Entity parts)
    {
        (menu.deadForScaleObj, menu.deadOnObj, menu.deadOffObj, menu.deadEffect, menu.deadTimeTextMesh) = box(
            parts,
            "timeBox",
            "EndlessEnd/Time",
            new Vector3(-boxSpacing, 20, -2)
        );
        (menu.waveForScaleObj, menu.waveOnObj, menu.waveOffObj, menu.waveEffect, menu.waveTextMesh) = box(
            parts,
            "waveBox",
            "EndlessEnd/Wave",
            new Vector3(0, 20, -2)
        );
        var (rank, on, off, burst, number) = box(
            parts,
            "rankBox",
            "EndlessEnd/Rank",
            new Vector3(boxSpacing, 20, -2)
        );
        // Badge, number and leaderboard button share the box in three columns; a long rank shrinks to its column.
        on.addChild(sprite("badge", EndlessMenuArt.badges, "rankGold", new Vector3(-95, valueY, -0.5f), 0.5f));
        number.entity.localPosition = new Vector3(10, valueY, -1);
        number.fitBox = new Vector2(120, 80);
        var loading = rank.addChild(
            anim("loading", EndlessMenuArt.ranks, EndlessMenuArt.loadingClip, new(0, valueY, -1))
        );
        loading.localScale = new Vector3(0.7f, 0.7f, 1);
        loading.setActive(false);
        var offline = rank.addChild(sprite("offline", EndlessMenuArt.ranks, "rankOffline", new(0, valueY, -1), 0.6f));
        offline.setActive(false);
        (menu.rankForScaleObj, menu.rankOnObj, menu.rankOffObj, menu.rankEffect, menu.rankTextMesh) = (
            rank,
            on,
            off,
            burst,
            number
        );
        (menu.rankLoadingObj, menu.rankOfflineObj) = (loading, offline);
        var board = rank.addChild(
            Boards.BoardLooks.signButton(
                "leaderboard",
                new Vector3(112, valueY, -3),
                "buttonBaseBlue",
                "signWorld",
                0.5f
            )
        );
        board.setActive(false);
        menu.leaderboardButton = board.the<Button>();
    }

    /// <summary>A box that pops in: its label, a dash until its value arrives, the value and a burst.</summary>
    static (Entity scale, Entity on, Entity off, SpriteAnimator burst, TextMesh value) box(
        Entity parts,
        string name,
        string key,
        Vector3 at
    )
    {
        var e = parts.addChild(new Entity(name) { localPosition = at });
        e.addChild(sprite("panel", HudArt.tablet, "statPanel", Vector3.Zero));
        e.addChild(term("label", key, readableSize, ink, new Vector3(0, stripY, -1), labelFit));
        var off = e.addChild(text("off", "--", 70, soft, new Vector3(0, valueY, -1), new Vector2(300, 80)));
        var on = e.addChild(new Entity("on"));
        var value = on.addChild(text("value", "", 70, white, new Vector3(0, valueY, -1), new Vector2(300, 80)));
        on.setActive(false);
        var burst = effect(e, "Star_Burst", new Vector3(0, valueY, -3));
        return (e, on, off, burst, value.the<TextMesh>());
    }

    /// <summary>The stats stand as a table under the boxes: the captions in a column at the left, and one column of
    /// figures for the lone hero or for each co-op player, under his name.</summary>
    const float captionX = -660;

    static readonly Vector2 captionFit = new(640, 64);

    const float singleColumn = 300,
        statSize = 54;

    static readonly float[] coopColumns = [170, 500];

    /// <summary>The rows' heights: the name over its column, the co-op scores under the names, then the stats.</summary>
    const float nameY = -112,
        coopScoreY = -168;

    static readonly float[] singleRows = [-185, -248, -311],
        coopRows = [-230, -290, -350];

    /// <summary>The captions of the rows, once for the table.</summary>
    static void captions(Entity stats, string[] keys, float[] rows)
    {
        for (var i = 0; i < keys.Length; i++)
            stats.addChild(
                term(
                    keys[i],
                    keys[i],
                    statSize,
                    soft,
                    new Vector3(captionX, rows[i], -1),
                    captionFit,
                    TextAlignment.left
                )
            );
    }

    /// <summary>A figure of a column; it waits right of the tablet and slides to its holder's origin, the middle of
    /// the column.</summary>
    static TextMesh figure(Entity column, string name, float y, Color4 colour)
    {
        var holder = column.addChild(new Entity(name) { localPosition = new Vector3(0, y, 0) });
        var value = holder.addChild(
            text(name + "Value", "0", statSize, colour, new Vector3(slideFrom, 0, -1), new Vector2(280, 64))
        );
        return value.the<TextMesh>();
    }

    static void single(UIManager_endless m, EndlessWinMenu menu, Entity parts)
    {
        var stats = parts.addChild(new Entity("statsSingle") { localPosition = new Vector3(0, 0, -2) });
        stats.setActive(false);
        m.winEndEndlessStatsContainerSingle = stats;
        string[] keys = ["EndlessEnd/Kills", "EndlessEnd/BestCombo", "EndlessEnd/BestScore"];
        captions(stats, keys, singleRows);
        var column = stats.addChild(new Entity("values") { localPosition = new Vector3(singleColumn, 0, 0) });
        var name = column.addChild(
            text("userName", "", statSize, gold, new Vector3(0, nameY, -1), new Vector2(340, 64))
        );
        menu.player0UserNameText = name.the<TextMesh>();
        menu.player0StatsEnemiesKilled = figure(column, keys[0], singleRows[0], white);
        menu.player0StatsHighestCombo = figure(column, keys[1], singleRows[1], white);
        menu.player0StatsBestAllTimeScore = figure(column, keys[2], singleRows[2], gold);
    }

    static void coop(UIManager_endless m, EndlessWinMenu menu, Entity parts)
    {
        var stats = parts.addChild(new Entity("statsMulti") { localPosition = new Vector3(0, 0, -2) });
        stats.setActive(false);
        m.winEndEndlessStatsContainerMulti = stats;
        captions(stats, coopKeys, coopRows);
        (
            menu.player1StatsScore,
            menu.player1StatsEnemiesKilled,
            menu.player1StatsHighestCombo,
            menu.player1StatsNumberOfRevives
        ) = column(stats, "player1", "PLAYER 1", gold, coopColumns[0]);
        (
            menu.player2StatsScore,
            menu.player2StatsEnemiesKilled,
            menu.player2StatsHighestCombo,
            menu.player2StatsNumberOfRevives
        ) = column(stats, "player2", "PLAYER 2", cyan, coopColumns[1]);
    }

    static readonly string[] coopKeys = ["EndlessEnd/Kills", "EndlessEnd/BestCombo", "EndlessEnd/Revives"];

    static (TextMesh score, TextMesh kills, TextMesh combo, TextMesh revives) column(
        Entity stats,
        string name,
        string who,
        Color4 colour,
        float x
    )
    {
        var holder = stats.addChild(new Entity(name) { localPosition = new Vector3(x, 0, 0) });
        var fit = new Vector2(300, 64);
        holder.addChild(text("who", who, statSize, colour, new Vector3(0, nameY, -1), fit));
        var score = holder.addChild(text("score", "0", statSize, colour, new Vector3(0, coopScoreY, -1), fit));
        var values = holder.addChild(new Entity("values"));
        var kills = figure(values, coopKeys[0], coopRows[0], white);
        var combo = figure(values, coopKeys[1], coopRows[1], white);
        var revives = figure(values, coopKeys[2], coopRows[2], white);
        return (score.the<TextMesh>(), kills, combo, revives);
    }
}
