using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Boards;

/// <summary>The result popup of a level: the level number, the player's score, best combo and best time, the rank
/// among friends and in the world with a bar each, four icons that pop in with a burst, and the buttons to the
/// leaderboard; a loading look and a retry look while the board loads. Its leaderboard popup rides along inactive.
/// The win screen shows it still and without its close button; the mission map lets the icons pop in.</summary>
public static class PerformanceTemplate
{
    public static readonly Template menu = new("PerformanceMenu", () => build(PerformanceMenu.animState.isStatic));

    public static readonly Template missionMap = new(
        "PerformanceMenu",
        () => build(PerformanceMenu.animState.isAnimated)
    );

    static Entity build(PerformanceMenu.animState state)
    {
        var root = new Entity("performanceMenu") { tag = PerformanceMenu.popupTag };
        var body = root.addChild(new Entity("body") { localPosition = new Vector3(0, 0, popupFront) });
        var p = new PerformanceMenu { currentAnimState = state, iconBurstSFX = HudSounds.starsUnlockedSFX };
        var (number, close) = head(body, "resultPanel", new Vector3(-440, 433, 0), "Boards/Result", 62, 560, 495);
        p.currentLevelNumberText = number.the<TextMesh>();
        p.closeButton = close.the<Button>();
        addLoadingLooks(body, p);
        addResults(body, p);
        addBoard(body, root, p);
        p.performanceUIContainer =
        [
            p.leaderBoardButtonSel!,
            selectorOf(p.friendsButton),
            selectorOf(p.worldButton),
            selectorOf(p.reloadButton),
            selectorOf(p.closeButton),
        ];
        root.add(p);
        return root;
    }

    static UIControllerSelector selectorOf(Button? button) => button!.entity.the<UIControllerSelector>();

    /// <summary>What stands in for the results while the board loads, or after it failed to: the connecting line with
    /// its ring, the board's loading line, and the retry button with the offline note.</summary>
    static void addLoadingLooks(Entity body, PerformanceMenu p)
    {
        var loading = body.addChild(
            term("loading", "Boards/Connecting", statLabelSize, soft, new Vector3(0, 120, -1), new Vector2(900, 70))
        );
        loading.addChild(clip("ring", BoardsArt.loadingClip, new Vector3(0, -150, 0)));
        var boardLoading = body.addChild(
            term("boardLoading", "Boards/Loading", statLabelSize, white, new Vector3(0, -90, -1), new Vector2(900, 70))
        );
        var reload = body.addChild(
            labelButton("reload", new Vector3(0, -60, -3), "pillButton", "Boards/Retry", "signSwap")
        );
        widen(reload, 420).localScale = new Vector3(1.2f, 1.2f, 1);
        // Inside the larger button, the note keeps the popup's caption size, on up to two lines.
        var offline = reload.addChild(
            term("offline", "Boards/Offline", statLabelSize / 1.2f, soft, new Vector3(0, 150, 0), new Vector2(760, 110))
        );
        offline.the<TextMesh>().wrapWidth = 740;
        reload.setActive(false);
        p.loadingText = loading.the<TextMesh>();
        p.leaderboardLoadingText = boardLoading.the<TextMesh>();
        p.reloadButton = reload.the<Button>();
    }

    /// <summary>The loaded look: the score with the best combo and time, and the ranks among friends and in the
    /// world.</summary>
    static void addResults(Entity body, PerformanceMenu p)
    {
        var inner = body.addChild(new Entity("innerFrame"));
        inner.setActive(false);
        p.innerFrame = inner;
        addBests(inner, p);
        addRanks(inner, p);
    }

    /// <summary>The score across the top, and the best combo and time under it, each with its icon.</summary>
    static void addBests(Entity inner, PerformanceMenu p)
    {
        inner.addChild(
            term(
                "scoreLabel",
                "Boards/Score",
                statLabelSize,
                soft,
                new Vector3(-515, 290, -1),
                new Vector2(400, 64),
                TextAlignment.left
            )
        );
        var score = inner.addChild(
            text("score", "0", 92, gold, new Vector3(470, 290, -1), new Vector2(620, 110), TextAlignment.right)
        );
        (p.comboIconObj, p.comboEffect) = icon(inner, "comboIcon", "iconCombo", new Vector3(-420, 100, -1));
        (p.timeIconObj, p.timeEffect) = icon(inner, "timeIcon", "iconClock", new Vector3(100, 100, -1));
        p.highestComboText = stat(inner, "combo", "Boards/BestCombo", -515, new Vector3(-330, 100, -1));
        p.bestTimeText = stat(inner, "time", "Boards/BestTime", 40, new Vector3(190, 100, -1));
        p.highScoreText = score.the<TextMesh>();
    }

    /// <summary>The ranks among friends and in the world, each with its shield, its bar and a button to that
    /// board.</summary>
    static void addRanks(Entity inner, PerformanceMenu p)
    {
        (p.shieldIconFriendObj, p.shieldFriendEffect) = icon(
            inner,
            "shieldFriend",
            "shieldFriends",
            new Vector3(-400, -40, -1)
        );
        (p.shieldIconWorldObj, p.shieldWorldEffect) = icon(
            inner,
            "shieldWorld",
            "shieldWorld",
            new Vector3(-400, -230, -1)
        );
        p.friendRankText = rankLine(
            inner,
            "friends",
            "Boards/OutOfFriends",
            -40,
            out var friendBar,
            out var friendsOut
        );
        p.worldRankText = rankLine(inner, "world", "Boards/OutOfWorld", -230, out var worldBar, out var worldOut);
        (p.friendProgressScaler, p.outOfFriendsText) = (friendBar, friendsOut);
        (p.worldProgressScaler, p.outOfWorldText) = (worldBar, worldOut);
        var friendsButton = inner.addChild(
            signButton("friendsButton", new Vector3(470, -40, -3), "buttonBaseBlue", "signFriends", 0.75f)
        );
        var worldButton = inner.addChild(
            signButton("worldButton", new Vector3(470, -230, -3), "buttonBaseBlue", "signWorld", 0.75f)
        );
        p.friendsButton = friendsButton.the<Button>();
        p.worldButton = worldButton.the<Button>();
    }

    /// <summary>The button to the level's leaderboard, and the board itself, riding along hidden.</summary>
    static void addBoard(Entity body, Entity root, PerformanceMenu p)
    {
        var ranks = body.addChild(
            labelButton("leaderboardButton", new Vector3(0, -425, -3), "pillButtonGreen", "Boards/Ranks", "signWorld")
        );
        widen(ranks, 400).localScale = new Vector3(1.2f, 1.1f, 1);
        ranks.setActive(false);
        var board = root.addChild(LeaderboardTemplate.campaign());
        board.setActive(false);
        var boardScript = board.the<LeaderBoardScores>();
        boardScript.performanceScript = p;
        p.leaderboardButton = ranks.the<Button>();
        p.leaderBoardButtonSel = ranks.the<UIControllerSelector>();
        p.leaderBoardScript = boardScript;
        p.leaderBoardCloseBtnSelector = boardScript.closeSelector;
    }

    /// <summary>Draws a pill button with its sign and label wider than the board's own, so that a long label keeps
    /// its size.</summary>
    static Entity widen(Entity button, float width)
    {
        button.find("base")!.localScale = new Vector3(width / 300, 1, 1);
        button.find("highlight")!.localScale = new Vector3(width / 300, 1, 1);
        button.find("sign")!.localPosition = new Vector3(50 - width / 2, 0, -2);
        button.find("label")!.the<TextMesh>().fitBox = new Vector2(width - 124, 64);
        button.the<BoxCollider>().size = new Vector3(width, 100, 1);
        return button;
    }

    /// <summary>An icon, hidden until the board has loaded, with its burst above it.</summary>
    static (Entity icon, SpriteAnimator burst) icon(Entity inner, string name, string part, Vector3 at)
    {
        var icon = inner.addChild(art(name, part, at));
        icon.setActive(false);
        var burst = inner.addChild(
            clip(name + "Burst", BoardsArt.burstClip, at + new Vector3(0, 0, -2), playOnStart: false)
        );
        burst.setActive(false);
        return (icon, burst.the<SpriteAnimator>());
    }

    /// <summary>The size of the popup's captions, large enough to read in the smallest window.</summary>
    const float statLabelSize = 54;

    /// <summary>A best's caption across the top of its half, and its value beside its icon under it.</summary>
    static TextMesh stat(Entity inner, string name, string key, float labelLeft, Vector3 at)
    {
        inner.addChild(
            term(
                name + "Label",
                key,
                statLabelSize,
                soft,
                new Vector3(labelLeft, 200, -1),
                new Vector2(515, 64),
                TextAlignment.left
            )
        );
        var value = inner.addChild(text(name, "000", 62, white, at, new Vector2(300, 74), TextAlignment.left));
        return value.the<TextMesh>();
    }

    /// <summary>A rank, its caption and the bar of how far down the board it stands. The rank starts at "0": its
    /// fitting divides by its size.</summary>
    static TextMesh rankLine(Entity inner, string name, string key, float y, out Entity bar, out TextMesh caption)
    {
        var rank = inner.addChild(
            text(name + "Rank", "0", 70, gold, new Vector3(-235, y + 20, -1), new Vector2(220, 84))
        );
        caption = inner
            .addChild(
                term(
                    name + "Caption",
                    key,
                    statLabelSize,
                    soft,
                    new Vector3(-100, y + 32, -1),
                    new Vector2(500, 64),
                    TextAlignment.left
                )
            )
            .the<TextMesh>();
        inner.addChild(art(name + "BarBack", "barBack", new Vector3(-100, y - 40, -1)));
        bar = inner.addChild(new Entity(name + "Bar") { localPosition = new Vector3(-100, y - 40, -2) });
        bar.addChild(art("fill", "barFill", Vector3.Zero));
        return rank.the<TextMesh>();
    }
}
