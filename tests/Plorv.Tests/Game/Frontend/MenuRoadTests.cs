/*
 * Walks a returning player from the start of the game through title, game type, hub, map and
 * loading screen into the first level. It is one long chain: each Enter acts on whatever the step
 * before left selected, so a changed wait or a changed default selection breaks the steps after
 * it. The asserts between the presses show which link gave way.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class MenuRoadTests
{
    static void shot(FrontendRun run, string name)
    {
        // Pictures are written only when the variable names a folder; without it the call does
        // nothing and the test runs the same.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(run.world, Path.Combine(dir, name + ".png"), 960, 540);
    }

    [Fact]
    public void a_returning_player_goes_by_keys_from_the_title_to_level_one_through_the_loading_screen()
    {
        using var run = new FrontendRun(launchedBefore: true);
        Assert.True(run.reach("mainUI", 8f));
        // The menu reads the save on its first frame; this player has played the tutorial and picked a difficulty.
        run.seconds(0.1f);
        run.gm.hasPlayedTutorial = true;
        run.gm.hasBeenPlayedBefore = true;
        run.seconds(1.1f);
        shot(run, "1-title");

        run.key(Key.enter);
        run.seconds(0.6f);
        var menu = MainMenuBehaviour.Instance!;
        Assert.True(menu.fsmScript!.isIn<State_mainGUI_showGameTypeMenu>());
        shot(run, "2-gametype");
        Assert.Same(
            menu.gameTypeArcadeSelectBtn!.entity.get<UIControllerSelector>(),
            UIControllerManager.Instance!.currentSelScript
        );

        run.key(Key.enter);
        run.seconds(0.6f);
        Assert.True(menu.fsmScript.isIn<State_mainGUI_showMainMenu>());
        shot(run, "3-hub");
        menu.weaponBtn!.raiseRelease();
        run.seconds(0.4f);
        shot(run, "3b-shop");
        menu.profileBtn!.raiseRelease();
        run.seconds(0.2f);
        // The detour through shop and profile was made with button releases, so the selection is
        // put back on play before the keys take over again.
        UIControllerManager.Instance.setSelectorTo(menu.playButtonSel, 0);
        Assert.Same(menu.playButtonSel, UIControllerManager.Instance.currentSelScript);

        run.key(Key.enter);
        run.seconds(0.8f);
        Assert.True(menu.fsmScript.isIn<State_mainGUI_showMissionMapMenu>());
        shot(run, "4-map");

        // Three presses of Enter do different work as the selection moves on: the first picks map
        // 1, the second level 1, and the third starts the loading.
        run.key(Key.enter);
        run.seconds(0.5f);
        shot(run, "5-levels");
        Assert.Equal(1, run.gm.currentMapNumber);
        run.key(Key.enter);
        run.seconds(0.5f);
        Assert.Equal(1, run.gm.currentLevelNumber);
        shot(run, "6-level-chosen");

        run.key(Key.enter);
        Assert.True(run.reach("loadingUI", 1f));
        run.seconds(1.6f);
        shot(run, "7-loading");
        var screen = LoadingScreenBehaviour.Instance!;
        // Space is pressed only once the screen reports the level as loaded.
        Assert.True(screen.isLoaded);
        Assert.Equal("LEVEL 01", screen.loadingText!.text);
        run.key(Key.space);
        Assert.True(run.reach("level_01", 1f));
    }
}
