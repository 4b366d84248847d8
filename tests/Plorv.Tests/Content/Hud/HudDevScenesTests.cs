/*
 * Starts each display developer scene, steps it until the interface's state machine enters the
 * expected state, then lets it run on and checks that the screen holds. The scene's name is built
 * from the screen's, and the same name picks the extra checks on combo, weapon, health and message
 * menu.
 */
using Plorv.Content.Hud;
using Plorv.Game;
using Plorv.Tests.Game.Devtools;

namespace Plorv.Tests.Content.Hud;

/// <summary>Each developer scene of the display plays level 1 forward to the screen it is named for.</summary>
public class HudDevScenesTests
{
    public static TheoryData<string, Type> screens =>
        new()
        {
            { "play", typeof(State_GUI_updateGUI) },
            { "hurt", typeof(State_GUI_updateGUI) },
            { "mission", typeof(State_GUI_showingMissionBox) },
            { "pause", typeof(State_GUI_showingPausedScreen) },
            { "message", typeof(State_GUI_showingPausedScreen) },
            { "win", typeof(State_GUI_showingWinEndScreen) },
            { "unlock", typeof(State_GUI_showingWinEndScreen) },
            // Time runs out into the smoke, which goes on to the hero-dead screen as in play.
            { "smoke", typeof(State_GUI_showingSmoke) },
        };

    [Theory]
    [MemberData(nameof(screens))]
    public void each_scene_reaches_its_screen_with_the_play_it_was_given(string screen, Type expected)
    {
        // Ties the rows above to the list the game offers, so a screen dropped from that list
        // fails here first.
        Assert.Contains(screen, HudDevScenes.screens);
        using var run = new DevRun("dev_hud_" + screen);
        var ui = UIManager.Instance!;
        var reached = false;
        for (var i = 0; i < 8 * 60 && !reached; i++)
        {
            run.world.step();
            // Types are compared exactly, so a state derived from the expected one does not count,
            // nor does having no state yet.
            reached = ui.fsmManager!.currentState?.GetType() == expected;
        }
        Assert.True(reached, $"{screen} ended on {ui.fsmManager!.currentState?.GetType().Name}");

        run.seconds(2);
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        // Smoke alone is exempt, since it has moved on to the next screen by now.
        if (screen != "smoke")
            Assert.IsType(expected, ui.fsmManager!.currentState);
        if (screen is "play" or "hurt")
        {
            Assert.Equal(12, hero.currentCombo);
            Assert.Equal(ZovadController.weaponTypes.gatlingGun, hero.currentWeaponType);
            // The hurt scene leaves one tank, while plain play starts one short of full: 3 if the
            // total is 4.
            Assert.Equal(screen == "hurt" ? 1 : run.gm.totalHealthTanks - 1, hero.zovadHealthLevel);
        }
        // Pause and message share one state, so only the presence of the menu tells them apart.
        Assert.Equal(screen == "message", run.world.findOfType<MessageMenu>() is not null);
    }
}
