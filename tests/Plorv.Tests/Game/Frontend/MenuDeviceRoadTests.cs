using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

/// <summary>The road from the title to level 1 with a purchase on the way, by one device alone: a game controller, the
/// mouse or a finger. Each press goes through the input layer as the device would send it.</summary>
public class MenuDeviceRoadTests
{
    static FrontendRun returningPlayer()
    {
        var run = new FrontendRun(launchedBefore: true);
        Assert.True(run.reach("mainUI", 8f));
        run.seconds(0.1f);
        run.gm.hasPlayedTutorial = true;
        run.gm.hasBeenPlayedBefore = true;
        run.gm.totalCoinsCollected = 900; // the machine gun's second level
        run.seconds(1.1f);
        return run;
    }

    static void pad(FrontendRun run, PadButton button)
    {
        run.world.input.queue.push(new PadButtonChanged(1, button, true));
        run.world.step();
        run.world.input.queue.push(new PadButtonChanged(1, button, false));
        run.world.step();
    }

    static MainMenuBehaviour menu => MainMenuBehaviour.Instance!;

    static UIControllerManager nav => UIControllerManager.Instance!;

    static void isIn<T>()
        where T : FSM_GameState => Assert.IsType<T>(menu.fsmScript!.currentState);

    [Fact]
    public void a_controller_alone_goes_from_the_title_through_a_purchase_to_level_one()
    {
        using var run = returningPlayer();
        run.world.input.queue.push(new PadConnected(1, "pad"));
        pad(run, PadButton.action1);
        run.seconds(0.6f);
        isIn<State_mainGUI_showGameTypeMenu>();
        pad(run, PadButton.action1);
        run.seconds(0.8f);
        isIn<State_mainGUI_showMainMenu>();

        // From play up the tab column to the weapons, then left to the pager and on to the card's buy button.
        Assert.Same(menu.playButtonSel, nav.currentSelScript);
        var gun = menu.allWeaponSlides[0];
        foreach (var move in new[] { PadButton.dpadUp, PadButton.dpadUp, PadButton.dpadUp })
            pad(run, move);
        Assert.Same(menu.weaponBtn!.entity.get<UIControllerSelector>(), nav.currentSelScript);
        pad(run, PadButton.action1);
        run.seconds(0.4f);
        pad(run, PadButton.dpadLeft);
        pad(run, PadButton.dpadLeft);
        Assert.Same(gun.purchaseIconSel, nav.currentSelScript);
        pad(run, PadButton.action1);
        Assert.Same(gun.yesSel, nav.currentSelScript);
        pad(run, PadButton.action1);
        Assert.Equal(2, run.gm.allWeaponUnlocks[0].currentLevel);
        Assert.Equal(0, run.gm.totalCoinsCollected);

        // X is play on the hub; on the map A opens floor 1, picks level 1 and plays it.
        pad(run, PadButton.action3);
        run.seconds(0.8f);
        isIn<State_mainGUI_showMissionMapMenu>();
        pad(run, PadButton.action1);
        run.seconds(0.5f);
        pad(run, PadButton.action1);
        run.seconds(0.5f);
        Assert.Equal(1, run.gm.currentLevelNumber);
        pad(run, PadButton.action1);
        Assert.True(run.reach("loadingUI", 1f));
        run.seconds(1.6f);
        pad(run, PadButton.action1);
        Assert.True(run.reach("level_01", 1f));
    }

    /// <summary>A stick held over many frames moves the selection once a push, like the d-pad; the television
    /// remote's stick reads upside down, so its downward push is the one that goes up.</summary>
    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, -0.9f)]
    public void a_held_stick_moves_the_selection_once_a_push(bool remote, float up)
    {
        using var run = returningPlayer();
        run.world.input.queue.push(new PadConnected(1, remote ? ZendraControlsManager.siriRemoteName : "pad"));
        pad(run, PadButton.action1);
        run.seconds(0.6f);
        pad(run, PadButton.action1);
        run.seconds(0.8f);
        isIn<State_mainGUI_showMainMenu>();
        Assert.Same(menu.playButtonSel, nav.currentSelScript);

        // Each push goes one step up, past the difficulty to the tabs, however long it is held.
        var visited = new List<string>();
        for (var push = 0; push < 3; push++)
        {
            run.world.input.queue.push(new PadAxisMoved(1, PadAxis.leftY, up));
            for (var frame = 0; frame < 10; frame++)
                run.world.step();
            run.world.input.queue.push(new PadAxisMoved(1, PadAxis.leftY, 0));
            run.world.step();
            visited.Add(nav.currentSelScript!.entity.name);
        }
        Assert.Equal(["difficulty2", "tab3", "tab2"], visited);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_mouse_or_a_finger_alone_goes_from_the_title_through_a_purchase_to_level_one(bool finger)
    {
        using var run = returningPlayer();
        void press(Component? target)
        {
            Assert.NotNull(target);
            var element = target.entity;
            run.seconds(0.5f);
            var camera = element.getInParent<Camera>() ?? run.world.drawing.mainCamera!;
            var pixels = run.world.input.viewPixels;
            var at = camera.worldToScreen(element.position, (int)pixels.X, (int)pixels.Y);
            run.world.input.queue.push(
                finger
                    ? new TouchChanged(7, TouchPhase.began, at.X, at.Y)
                    : new PointerButtonChanged(PointerButton.left, true, at.X, at.Y)
            );
            run.world.step();
            run.world.input.queue.push(
                finger
                    ? new TouchChanged(7, TouchPhase.ended, at.X, at.Y)
                    : new PointerButtonChanged(PointerButton.left, false, at.X, at.Y)
            );
            run.world.step();
        }

        press(menu.mainEnterButton);
        run.seconds(0.6f);
        isIn<State_mainGUI_showGameTypeMenu>();
        press(menu.gameTypeArcadeSelectBtn);
        run.seconds(0.8f);
        isIn<State_mainGUI_showMainMenu>();

        press(menu.weaponBtn);
        var gun = menu.allWeaponSlides[0];
        press(gun.purchaseButton);
        press(gun.yesButton);
        Assert.Equal(2, run.gm.allWeaponUnlocks[0].currentLevel);

        press(menu.playButton);
        run.seconds(0.8f);
        isIn<State_mainGUI_showMissionMapMenu>();
        press(menu.allMissionButtons[1].missionBtn);
        press(menu.allLevelButtonScripts[0].levelButton);
        Assert.Equal(1, run.gm.currentLevelNumber);
        press(menu.playButton);
        Assert.True(run.reach("loadingUI", 1f));
        run.seconds(1.6f);
        press(LoadingScreenBehaviour.Instance!.proTipCloseBtn);
        Assert.True(run.reach("level_01", 1f));
    }
}
