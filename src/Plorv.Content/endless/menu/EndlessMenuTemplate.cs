using System.Globalization;
using System.Numerics;
using Plorv.Content.Frontend;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

/// <summary>The endless menu of the main menu: the five maps, the chosen map's records and the player's world and
/// friends rank on its board, and regular or hard. Both panels wait off screen and slide in with the menu.</summary>
public static class EndlessMenuTemplate
{
    /// <summary>The badge of each endless map's floor, maps 1 to 5.</summary>
    static readonly string[] mapLooks = ["landingSite", "liftShaft", "caves", "lavaTanks", "factoryHive"];

    public static void build(MainMenuBehaviour m, Entity plane)
    {
        var maps = plane.addChild(new Entity("endlessMapMenu") { localPosition = new Vector3(2000, 150, 0) });
        maps.setActive(false);
        m.EndlessMapMenuObj = maps;
        var name = maps.addChild(text("mapName", "", 74, gold, new Vector3(0, 420, -20), new Vector2(1100, 100)));
        m.endlessMenuMapNameText = name.the<TextMesh>();
        for (var k = 0; k < mapLooks.Length; k++)
        {
            var button = maps.addChild(mapButton(k, new Vector3(-560 + 280 * k, 220, -20)));
            m.endlessAllMissionBtnScripts.Add(button.the<MissionButtonBehaviour_Endless>());
        }
        // Under the maps, on two lines at most, above the records.
        m.unlockMapsText = maps.addChild(
            term(
                "unlockMaps",
                "EndlessMenu/UnlockMaps",
                readableSize,
                soft,
                new Vector3(0, 30, -20),
                new Vector2(1340, 128)
            )
        );
        m.unlockMapsText.the<TextMesh>().wrapWidth = 1300;
        records(m, maps);
        ranks(m, maps);

        var difficulty = plane.addChild(new Entity("endlessDifficulty") { localPosition = new Vector3(0, -1000, 0) });
        difficulty.setActive(false);
        m.EndlessDifficultyObj = difficulty;
        var group = difficulty.addChild(new Entity("group", new ToggleGroup())).the<ToggleGroup>();
        var regular = difficulty.addChild(toggleTile("regular", new Vector3(-280, 0, -20), "MainGUI/Medium"));
        var hard = difficulty.addChild(toggleTile("hard", new Vector3(280, 0, -20), "MainGUI/Hard"));
        m.endlessMenuNormalBtn = regular.the<Toggle>();
        m.endlessMenuHardBtn = hard.the<Toggle>();
        m.endlessMenuNormalBtn.group = group;
        m.endlessMenuHardBtn.group = group;

        m.allEndlessMenuUIContainer =
        [
            m.backButtonSel!,
            regular.the<UIControllerSelector>(),
            hard.the<UIControllerSelector>(),
            .. m.endlessAllMissionBtnScripts.Select(b => b.entity.the<UIControllerSelector>()),
            m.endlessMenuLeaderboardBtn!.entity.the<UIControllerSelector>(),
            m.playButtonSel!,
            m.homeButtonSel!,
        ];
    }

    static Entity mapButton(int k, Vector3 at)
    {
        var (e, idle, active, number, locked) = floorTile($"endlessMapButton{k + 1}", at, mapLooks[k], k + 1);
        e.add(
            new MissionButtonBehaviour_Endless
            {
                currentIndex = k,
                missionBtn = e.the<Button>(),
                lockIconObj = locked,
                missionNumberObj = number,
                activeButtonObj = active,
                inActiveButtonObj = idle,
            }
        );
        return e;
    }

    /// <summary>The player's best score, run and wave on the map. The panel is drawn wider than its art, from the same
    /// left edge, so that the longest language's captions read at full size beside a seven-figure score.</summary>
    static void records(MainMenuBehaviour m, Entity maps)
    {
        var panel = maps.addChild(new Entity("records") { localPosition = new Vector3(-92, -310, -10) });
        var art = panel.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero));
        art.the<SpriteRenderer>().scale = new Vector3(1.1f, 0.85f, 1);
        header(panel, "EndlessMenu/Records", 0.85f, Vector3.Zero);
        string[] keys = ["EndlessMenu/HighScore", "EndlessMenu/BestTime", "EndlessMenu/HighestWave"];
        var values = new TextMesh[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var y = 60 - 105 * i;
            panel.addChild(
                term(
                    $"label{i}",
                    keys[i],
                    readableSize,
                    soft,
                    new Vector3(-425, y, -1),
                    new Vector2(590, 64),
                    TextAlignment.left
                )
            );
            var value = panel.addChild(
                text($"value{i}", "0", 60, white, new Vector3(425, y, -1), new Vector2(250, 70), TextAlignment.right)
            );
            values[i] = value.the<TextMesh>();
        }
        (m.endlessMenuHighescoreText, m.endlessMenuBestTimeText, m.endlessMenuHighestWaveText) = (
            values[0],
            values[1],
            values[2]
        );
    }

    /// <summary>The ranks panel's scale: as large as the records', so that its captions stand at full size.</summary>
    const float ranksScale = 0.85f;

    /// <summary>The chosen map's ranks in the world and among friends, the state of the board's load, the button to the
    /// board and what the player has reached on the map.</summary>
    static void ranks(MainMenuBehaviour m, Entity maps)
    {
        var panel = maps.addChild(new Entity("ranks") { localPosition = new Vector3(1180, 60, -10) });
        var centre = new Vector3(0, -40, 0);
        panel.addChild(sprite("panel", HudArt.tablet, "popupPanel", centre, ranksScale));
        var headline = header(panel, "Boards/Ranks", ranksScale, centre);
        addMapBadge(m, panel, headline);
        (
            m.endlessMenuWorldRankOnObj,
            m.endlessMenuWorldRankOfflineObj,
            m.endlessMenuWorldRankLoadingObj,
            m.endlessMenuWorldRankText
        ) = rankBox(panel, "world", "EndlessMenu/WorldRank", new Vector3(-190, -40, -1), "rankGold");
        (
            m.endlessMenuFriendRankOnObj,
            m.endlessMenuFriendRankOfflineObj,
            m.endlessMenuFriendRankLoadingObj,
            m.endlessMenuFriendRankText
        ) = rankBox(panel, "friends", "EndlessMenu/FriendsRank", new Vector3(190, -40, -1), "rankSilver");
        addBoardStatus(m, panel);
    }

    /// <summary>The map's number in a badge at the header's left, as the tablet shows a level's.</summary>
    static void addMapBadge(MainMenuBehaviour m, Entity panel, Entity headline)
    {
        // At the header's left end, as the header scales with the panel.
        var badgeAt = headline.localPosition with
        {
            X = -326 * ranksScale,
            Z = -2,
        };
        panel.addChild(sprite("mapBadge", HudArt.tablet, "levelBadge", badgeAt, 0.62f));
        var number = panel.addChild(
            text("mapNumber", "1", 56, white, badgeAt + new Vector3(0, 0, -1), new Vector2(80, 70))
        );
        number.the<TextMesh>().outlineWidth = 0;
        m.endlessMenuMapNumberText = number.the<TextMesh>();
    }

    /// <summary>Loading or offline under the ranks until the board has loaded, then the button to it, and a line on
    /// the player's standing under them.</summary>
    static void addBoardStatus(MainMenuBehaviour m, Entity panel)
    {
        var loading = panel.addChild(
            term("boardLoading", "EndlessMenu/Loading", readableSize, soft, statusAt, statusFit)
        );
        var offline = panel.addChild(
            term("boardOffline", "EndlessMenu/Offline", readableSize, alarm, statusAt, statusFit)
        );
        offline.setActive(false);
        (m.endlessLeaderboardLoadingObj, m.endlessLeaderbaordOfflineObj) = (loading, offline);
        var board = panel.addChild(
            Boards.BoardLooks.labelButton(
                "leaderboard",
                statusAt with
                {
                    Z = -2,
                },
                "pillButtonGreen",
                "Boards/Ranks",
                "signWorld"
            )
        );
        board.setActive(false);
        m.endlessMenuLeaderboardBtn = board.the<Button>();
        // Under the panel, on three lines at most.
        var info = panel.addChild(
            term("playerInfo", "", readableSize, white, new Vector3(0, -400, -1), new Vector2(900, 190))
        );
        info.the<TextMesh>().wrapWidth = 880;
        m.endlessMenuPlayerInfoText = info.the<TextMesh>();
    }

    static readonly Color4 alarm = Color4.hex("#ff5a6a");

    /// <summary>Where the board's state and then its button stand, under the ranks, inside the panel's foot.</summary>
    static readonly Vector3 statusAt = new(0, -235, -1);

    static readonly Vector2 statusFit = new(640, 64);

    /// <summary>A panel's title on its yellow header, for a panel drawn at <paramref name="scale"/> about
    /// <paramref name="centre"/>.</summary>
    static Entity header(Entity panel, string key, float scale, Vector3 centre)
    {
        // The header band of the panel's art: 230 units above its middle, 800 wide.
        var at = centre + new Vector3(0, 230 * scale, -1);
        var title = panel.addChild(
            term("title", key, 60 * scale / 0.85f, ink, at, new Vector2(600 * scale, 80 * scale))
        );
        title.the<TextMesh>().outlineWidth = 0;
        return title;
    }

    static (Entity on, Entity offline, Entity loading, TextMesh rank) rankBox(
        Entity panel,
        string name,
        string key,
        Vector3 at,
        string badge
    )
    {
        var box = panel.addChild(new Entity(name) { localPosition = at });
        box.addChild(term("label", key, readableSize, soft, new Vector3(0, 100, -3), new Vector2(320, 64)));
        var on = box.addChild(new Entity("on"));
        on.addChild(sprite("badge", EndlessMenuArt.badges, badge, Vector3.Zero, 0.75f));
        var rank = on.addChild(text("rank", "0", 56, white, new Vector3(0, -95, -1), new Vector2(200, 64)));
        var offline = box.addChild(sprite("offline", EndlessMenuArt.ranks, "rankOffline", Vector3.Zero, 0.75f));
        var loading = box.addChild(anim("loading", EndlessMenuArt.ranks, EndlessMenuArt.loadingClip, Vector3.Zero));
        on.setActive(false);
        offline.setActive(false);
        return (on, offline, loading, rank.the<TextMesh>());
    }
}
