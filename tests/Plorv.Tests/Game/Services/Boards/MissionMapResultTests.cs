/*
 * Picks two levels in turn on the mission map and checks that one result popup and one board
 * remain, with the popup's buttons in the controller container in place of the map's. The
 * constructor prepares the shared world in order: storage folder, preference, scenes, texts, then
 * the main menu, which gets a second to settle. Dispose resets that world before it lets go of the
 * folder.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class MissionMapResultTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly World world;

    public MissionMapResultTests()
    {
        world = World.reset(9);
        world.storage.useFolder(folder.path);
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        GameContent.registerScenes(world.scenes, dev: false);
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        ScenePreparation.prepare(world, "mainUI");
        world.scenes.loadNow("mainUI");
        world.add(PublisherLayer.signInManager.build());
        world.runSeconds(1);
    }

    public void Dispose()
    {
        World.reset();
        folder.Dispose();
    }

    MainMenuBehaviour menu => MainMenuBehaviour.Instance!;

    UIControllerManager nav => UIControllerManager.Instance!;

    /// <summary>
    /// Raises the button's release event directly, without pointer input, and gives the popup half
    /// a second to appear. Buttons count from 0, so button 0 opens level "01".
    /// </summary>
    void pickLevel(int button)
    {
        menu.allLevelButtonScripts[button].levelButton!.raiseRelease();
        world.runSeconds(0.5f);
    }

    [Fact]
    public void eachLevelPickReplacesTheResultPopupAndItsButtonsTakeOverFromTheMapButtons()
    {
        menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        world.runSeconds(0.5f);
        menu.allMissionButtons[1].missionBtn!.raiseRelease();
        world.runSeconds(0.5f);
        // Level 2 opens once level 1 is won.
        GameManager.Instance!.allLevelAchievements[2].Unlocked = true;
        // Achievements are indexed by level number, so entry 2 belongs to button 1. The buttons
        // have to be updated after the change for the second pick to find that level open.
        menu.updateAllLevelButtons(false);

        pickLevel(0);
        var first = world.findWithTag(PerformanceMenu.popupTag)!.get<PerformanceMenu>()!;
        Assert.Equal("01", first.currentLevelNumberText!.text);
        pickLevel(1);

        var popups = world.findAllWithTag(PerformanceMenu.popupTag);
        var boards = world.findAllWithTag(LeaderBoardScores.popupTag);
        var popup = Assert.Single(popups).get<PerformanceMenu>()!;
        Assert.Single(boards);
        Assert.False(first.exists);
        Assert.Equal("02", popup.currentLevelNumberText!.text);
        Assert.True(BoardsRun.loadedLook(popup));
        // Read after the second pick, so selectables left over from the first popup or the map
        // would show up here.
        var container = nav.currentUIContainer;
        Assert.All(popup.performanceUIContainer, s => Assert.Contains(s, container));
        Assert.All(first.performanceUIContainer, s => Assert.DoesNotContain(s, container));
        Assert.All(menu.allMapButtonsUIContainer, s => Assert.DoesNotContain(s, container));

        // Leaving the level list takes the popup away and gives the map buttons back.
        menu.hideLevelsMenu();
        world.runSeconds(0.5f);
        Assert.Empty(world.findAllWithTag(PerformanceMenu.popupTag));
        Assert.Empty(world.findAllWithTag(LeaderBoardScores.popupTag));
        Assert.All(menu.allMapButtonsUIContainer, s => Assert.Contains(s, nav.currentUIContainer));
    }
}
