using System.Collections;
using Plorv.Content.Frontend;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Boards;

/// <summary>The leaderboards brought to one screen and held there, for looking at them with the workbench, signed in
/// as the splash would: "dev_boards_win" (a won level's result popup), "dev_boards_board" (its leaderboard),
/// "dev_boards_friends" (the friends editor with a search's finds), "dev_boards_map" (a level picked on the mission
/// map), "dev_boards_endless" (the endless menu's leaderboard), "dev_boards_endlessEnd" (the leaderboard of an
/// endless run's end screen) and "dev_boards_achievements" (two achievements unlocked, then the service's screen of
/// all of them).</summary>
public static class BoardsDevScenes
{
    public static readonly string[] views = ["win", "board", "friends", "map", "endless", "endlessEnd", "achievements"];

    public static void register(SceneManager scenes)
    {
        foreach (var view in views)
            scenes.register(
                "dev_boards_" + view,
                scene =>
                {
                    if (view is "map" or "endless" or "achievements")
                        MainMenuTemplate.build(scene);
                    else if (view == "endlessEnd")
                        Endless.EndlessScenes.build(scene, Endless.EndlessMaps.map01);
                    else
                    {
                        LevelScenes.build(scene, LevelScenes.level01);
                        scene.add(new Entity("hudDriver", new HudDevDriver { screen = "win" }));
                    }
                    scene.add(PublisherLayer.signInManager);
                    scene.add(new Entity("boardsDriver", new BoardsDevDriver { view = view }));
                }
            );
    }
}

/// <summary>Presses through the screens to the view asked for, as a player would.</summary>
public sealed class BoardsDevDriver : Component
{
    public string view = "win";

    protected override void onCreate()
    {
        if (view == "endlessEnd" && GameManager.Instance is { } gm)
        {
            gm.currentGameMode = GameManager.gameMode.endless;
            gm.currentMapNumber = 1;
        }
    }

    protected override void onFirstFrame() =>
        startRoutine(
            view switch
            {
                "map" or "endless" => menu(),
                "achievements" => achievements(),
                "endlessEnd" => endlessEnd(),
                _ => level(),
            }
        );

    IEnumerator endlessEnd()
    {
        yield return Wait.realSeconds(3f);
        if (UIManager.Instance is not UIManager_endless ui)
            yield break;
        ui.callWinMenu();
        yield return Wait.until(() =>
            (ui.winMenuScript as EndlessWinMenu)?.leaderboardButton is { entity.activeInHierarchy: true }
        );
        yield return Wait.realSeconds(0.5f);
        ((EndlessWinMenu)ui.winMenuScript!).leaderboardButton!.raiseRelease();
    }

    IEnumerator level()
    {
        yield return Wait.until(() =>
            world.findWithTag(PerformanceMenu.popupTag)?.get<PerformanceMenu>() is { } p
            && p.innerFrame is { activeSelf: true }
        );
        if (view == "win")
            yield break;
        yield return Wait.realSeconds(1f);
        var popup = world.findWithTag(PerformanceMenu.popupTag)!.get<PerformanceMenu>()!;
        popup.leaderboardButton!.raiseRelease();
        if (view == "board")
            yield break;
        yield return Wait.realSeconds(1f);
        popup.leaderBoardScript!.addFriendsBtn!.raiseRelease();
        yield return Wait.realSeconds(0.5f);
        var editor = popup.leaderBoardScript.entity.parent?.getInChildren<LeaderBoardAddFriends>();
        if (editor is null)
            yield break;
        editor.toggleBtn!.raiseRelease();
        editor.textInput!.text = "an";
        editor.searchBtn!.raiseRelease();
    }

    IEnumerator achievements()
    {
        yield return Wait.until(() => MainMenuBehaviour.Instance?.fsmScript?.currentState is not null);
        var service = GameServices.current;
        service.unlockAchievement(SteamStats.defaultAndroidId(SteamStats.Achievement.ACH_WON_10_GAMES), true);
        service.unlockAchievement(SteamStats.defaultAndroidId(SteamStats.Achievement.ACH_FLOOR_01_STARS), true);
        yield return Wait.realSeconds(8f);
        service.showAchievements();
    }

    IEnumerator menu()
    {
        yield return Wait.until(() => MainMenuBehaviour.Instance?.fsmScript?.currentState is not null);
        yield return Wait.realSeconds(0.5f);
        var m = MainMenuBehaviour.Instance!;
        if (view == "endless" && GameManager.Instance is { } gm)
        {
            gm.currentGameMode = GameManager.gameMode.endless;
            gm.currentMapNumber = 1;
            // A run already on the board, so that the menu finds a rank and offers the leaderboard.
            ScoreBoards.current.reportScore(gm.getEndlessLeaderboardAndroidID(), 14200);
            yield return null;
            m.fsmScript!.changeState<State_mainGUI_showEndlessMenu>();
            yield return Wait.realSeconds(1.5f);
            m.endlessMenuLeaderboardBtn?.raiseRelease();
            yield break;
        }
        m.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        yield return Wait.realSeconds(0.6f);
        m.allMissionButtons[1].missionBtn?.raiseRelease();
        yield return Wait.realSeconds(0.6f);
        m.allLevelButtonScripts[0].levelButton?.raiseRelease();
    }
}
