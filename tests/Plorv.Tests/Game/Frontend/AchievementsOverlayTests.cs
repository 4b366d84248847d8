using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class AchievementsOverlayTests
{
    static void pad(MenuFixture m, PadButton button)
    {
        m.world.input.queue.push(new PadButtonChanged(1, button, true));
        m.world.step();
        m.world.input.queue.push(new PadButtonChanged(1, button, false));
        m.world.step();
    }

    [Fact]
    public void the_hub_trophy_opens_the_services_achievements_over_the_hub_and_b_gives_the_hub_back()
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.world.input.queue.push(new PadConnected(1, "pad"));
        m.nav.setSelectorTo(m.menu.achievementsButtonSel, 0);
        pad(m, PadButton.action1);
        m.seconds(0.5f);
        var screen = AchievementsScreen.current;
        Assert.NotNull(screen);
        Assert.Equal(31, screen.rows.Count(r => r.entity.activeSelf));
        // Drawn through an interface camera of its own, after the hub's world camera, so none of the hub shows through.
        Assert.Equal(CameraRole.@interface, screen.entity.getInParent<Camera>()!.role);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "10-achievements.png"), 960, 540);

        // X would press the hub's play behind the screen: the hub waits until the screen has gone.
        pad(m, PadButton.action3);
        m.seconds(0.3f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        pad(m, PadButton.action2);
        m.seconds(0.5f);
        Assert.Null(AchievementsScreen.current);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(m.menu.achievementsButtonSel, m.nav.currentSelScript);
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);
    }
}
