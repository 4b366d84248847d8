using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Boards;

/// <summary>The leaderboard popup: a head with the level or map number, two tabs over the friends page and the
/// world page, each page a board with its top three above a list that scrolls, and the player's own line under it;
/// close, add friends and switch. The endless popup adds the difficulty badge. The backdrop is off until an opener
/// shows it. Each board's top three lie under its scroll area but outside the content, so a reload clears them too;
/// the contents start empty.</summary>
public static class LeaderboardTemplate
{
    /// <summary>The board's window onto its rows, and the margin above the first row of the list, below the top three.</summary>
    static readonly Vector2 window = new(1520, 720);
    const float listMargin = 360f;

    public static readonly Template endless = new("LeaderBoardScores_endless", () => build(endless: true));

    /// <summary>The campaign popup, which a result popup carries as a child.</summary>
    public static Entity campaign() => build(endless: false);

    static Entity build(bool endless)
    {
        var root = new Entity("leaderBoardMenu") { tag = LeaderBoardScores.popupTag };
        var body = root.addChild(new Entity("body") { localPosition = new Vector3(0, 0, popupFront) });
        LeaderBoardScores popup = endless ? new LeaderBoardScores_endless() : new LeaderBoardScores();
        popup.vignetteObj = backdrop(body);
        var (number, close) = head(body, "boardPanel", new Vector3(-930, 513, 0), "Boards/Leaderboard", 64, 900, 975);
        var tabs = addPages(body, popup);
        var (add, toggle) = addFooter(body, popup);
        popup.levelNumberText = number.the<TextMesh>();
        popup.closeBtn = close.the<Button>();
        popup.closeSelector = close.the<UIControllerSelector>();
        popup.messagePrefab = MessageBoxTemplate.box;
        popup.openSFX = BoardSounds.openSFX;
        popup.closeSFX = BoardSounds.closeSFX;
        popup.findFriendsMenuObj = FriendsEditorTemplate.editor;
        popup.leaderboardUIContainer =
        [
            close.the<UIControllerSelector>(),
            tabs.friendButton!.entity.the<UIControllerSelector>(),
            tabs.allButton!.entity.the<UIControllerSelector>(),
            add.the<UIControllerSelector>(),
            toggle.the<UIControllerSelector>(),
        ];
        if (popup is LeaderBoardScores_endless endlessPopup)
        {
            var badge = body.addChild(
                clip("difficulty", LeaderBoardScores_endless.mediumClip, new Vector3(720, 513, -2))
            );
            endlessPopup.difficultyIcon = badge.the<SpriteAnimator>();
        }
        root.add(popup);
        return root;
    }

    /// <summary>The friends' page, shown first, and the world's, with the tabs that choose between them.</summary>
    static LeaderBoard_UI_Behaviour addPages(Entity body, LeaderBoardScores popup)
    {
        var friends = page(body, "friendsPage", out var friendsBoard, out var friendsTop3, out var friendsOwn);
        var world = page(body, "worldPage", out var worldBoard, out var worldTop3, out var worldOwn);
        world.setActive(false);
        popup.friendsObj = friends;
        popup.worldObj = world;
        popup.leftLeaderBoard = friendsBoard;
        popup.rightLeaderBoard = worldBoard;
        popup.top3RanksSocial = friendsTop3;
        popup.top3RanksGlobal = worldTop3;
        (popup.currentUserSocialRank, popup.currentUserNameSocial, popup.currentUserScoreSocial) = friendsOwn;
        (popup.currentUserGlobalRank, popup.currentUserNameGlobal, popup.currentUserScoreGlobal) = worldOwn;
        return buildTabs(body, friends, world, friendsBoard, worldBoard);
    }

    /// <summary>Add friends at the bottom left, with the finger that points at it, and the switch between the pages at
    /// the bottom right.</summary>
    static (Entity add, Entity toggle) addFooter(Entity body, LeaderBoardScores popup)
    {
        body.addChild(art("divider", "boardDivider", new Vector3(0, -470, -1)));
        var add = body.addChild(
            labelButton(
                "addFriends",
                new Vector3(-760, -532, -3),
                "pillButtonGreen",
                "Boards/AddFriends",
                "signFriends"
            )
        );
        add.localScale = new Vector3(1.3f, 1.1f, 1);
        var toggle = body.addChild(
            labelButton("switch", new Vector3(760, -532, -3), "pillButton", "Boards/Switch", "signSwap")
        );
        toggle.localScale = new Vector3(1.3f, 1.1f, 1);
        popup.friendsFingerPointObj = body.addChild(fingerHint());
        popup.addFriendsBtn = add.the<Button>();
        popup.friendsWorldToggleBtn = toggle.the<Button>();
        return (add, toggle);
    }

    /// <summary>One page: its board, and the player's own rank, name and score under it.</summary>
    static Entity page(
        Entity body,
        string name,
        out LeaderBoard board,
        out Entity top3,
        out (TextMesh rank, TextMesh name, TextMesh score) own
    )
    {
        var page = body.addChild(new Entity(name));
        board = addBoard(page, out top3);
        own = addOwnLine(page);
        return page;
    }

    /// <summary>The board's clipped window that scrolls its list of rows, with the top three above the list.</summary>
    static LeaderBoard addBoard(Entity page, out Entity top3)
    {
        var scroll = page.addChild(new Entity("scroll") { localPosition = new Vector3(0, -10, -1) });
        scroll.add(new ClipArea { size = window });
        scroll.add(
            new BoxCollider
            {
                size = new Vector3(window.X, window.Y, 1),
                center = new Vector3(0, 0, 5),
                isTrigger = true,
            }
        );
        scroll.addChild(art("backing", "topBacking", new Vector3(0, window.Y / 2 - 150, -4)));
        top3 = scroll.addChild(new Entity("top3") { localPosition = new Vector3(0, window.Y / 2 - 50, -6) });
        var content = scroll.addChild(
            new Entity("content", new LayoutSizer { verticalMargin = listMargin, itemHeight = RowTemplates.rowHeight })
            {
                localPosition = new Vector3(0, window.Y / 2, 0),
            }
        );
        var area = scroll.add(
            new ScrollArea
            {
                content = content,
                viewSize = window,
                contentSize = window,
            }
        );
        return page.add(
            new LeaderBoard
            {
                scrollbar = area,
                rankItemObjPrefab = RowTemplates.rank,
                rankItemObjTop3Prefab = RowTemplates.top3,
                containerSizer = content.the<LayoutSizer>(),
                rankDistances = RowTemplates.rowDistance,
                minContentLength = window.Y,
            }
        );
    }

    /// <summary>The player's own line under the board, lit apart from the rows.</summary>
    static (TextMesh rank, TextMesh name, TextMesh score) addOwnLine(Entity page)
    {
        var line = page.addChild(new Entity("own") { localPosition = new Vector3(0, -425, -1) });
        line.addChild(art("plate", "rowPlate", Vector3.Zero));
        line.addChild(art("glow", "ownGlow", new Vector3(0, 0, -0.5f)));
        line.addChild(
            term("you", "Boards/YourRank", 40, cyan, new Vector3(-690, 0, -1), new Vector2(120, 50), TextAlignment.left)
        );
        var rank = line.addChild(text("rank", "0", 52, gold, new Vector3(-520, 0, -1), new Vector2(140, 64)));
        var player = line.addChild(
            text("name", "", 48, gold, new Vector3(-420, 0, -1), new Vector2(700, 60), TextAlignment.left)
        );
        var score = line.addChild(
            text("score", "0", 52, gold, new Vector3(700, 0, -1), new Vector2(360, 64), TextAlignment.right)
        );
        return (rank.the<TextMesh>(), player.the<TextMesh>(), score.the<TextMesh>());
    }

    static LeaderBoard_UI_Behaviour buildTabs(Entity body, Entity friends, Entity world, LeaderBoard f, LeaderBoard w)
    {
        var friendHolder = body.addChild(new Entity("friendTab"));
        var allHolder = body.addChild(new Entity("allTab"));
        var (friendButton, friendFrame, friendText) = tab(
            friendHolder,
            "friends",
            -300,
            "Boards/Friends",
            "signFriends"
        );
        var (allButton, allFrame, allText) = tab(allHolder, "world", 300, "Boards/World", "signWorld");
        return body.add(
            new LeaderBoard_UI_Behaviour
            {
                friendButton = friendButton,
                allButton = allButton,
                friendMenuObj = friendHolder,
                allMenuObj = allHolder,
                friendMenuFrame = friendFrame,
                allMenuFrame = allFrame,
                friendText = friendText,
                allText = allText,
                friendScrollObj = friends,
                allScrollObj = world,
                friendsScrollbar = f.scrollbar,
                allScrollbar = w.scrollbar,
            }
        );
    }

    static (Button, SpriteAnimator, TextMesh) tab(Entity holder, string name, float x, string key, string sign)
    {
        var e = holder.addChild(selectable(name, new Vector3(x, 405, 0), new Vector3(560, 110, 1), "pillSelect"));
        e.find("highlight")!.localScale = new Vector3(1.75f, 1.05f, 1);
        e.addChild(art("plate", "tabPlate", new Vector3(0, 0, 1)));
        var frame = e.addChild(clip("frame", BoardsArt.tabClip, Vector3.Zero));
        frame.the<SpriteRenderer>().tintMode = TintMode.additive;
        frame.the<SpriteRenderer>().color = new Color4(0, 0, 0, 1);
        e.addChild(art("sign", sign, new Vector3(-170, 0, -1)));
        var caption = e.addChild(text("caption", "", 52, ink, new Vector3(30, 0, -1), new Vector2(300, 64)));
        caption.the<TextMesh>().outlineWidth = 0;
        caption.add(new LocalisedText(key));
        return (e.the<Button>(), frame.the<SpriteAnimator>(), caption.the<TextMesh>());
    }

    static Entity selectable(string name, Vector3 at, Vector3 size, string ring)
    {
        var highlight = sprite("highlight", HudArt.tablet, ring, new Vector3(0, 0, -3));
        highlight.setActive(false);
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = size, isTrigger = true },
            new UIControllerSelector { highlightObj = highlight }
        )
        {
            localPosition = at,
        };
        e.addChild(highlight);
        return e;
    }

    /// <summary>The glove pointing at the add friends button, with its hint, while the friends list is empty.</summary>
    static Entity fingerHint()
    {
        var hint = new Entity("friendsFinger") { localPosition = new Vector3(-440, -532, -4) };
        var glove = hint.addChild(clip("glove", BoardsArt.pointClip, new Vector3(0, 0, 0)));
        glove.the<SpriteRenderer>().scale = new Vector3(-1, 1, 1);
        hint.addChild(
            term(
                "hint",
                "Boards/NoFriends",
                36,
                white,
                new Vector3(170, 0, -1),
                new Vector2(560, 90),
                TextAlignment.left
            )
        );
        return hint;
    }
}
