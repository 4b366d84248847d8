using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Hud;

/// <summary>Level 1 brought to one screen of its display and held there, for looking at the display with the
/// workbench: "dev_hud_play", "dev_hud_mission", "dev_hud_pause", "dev_hud_message", "dev_hud_win", "dev_hud_unlock",
/// "dev_hud_hurt", "dev_hud_smoke".</summary>
public static class HudDevScenes
{
    public static readonly string[] screens = ["play", "mission", "pause", "message", "win", "unlock", "hurt", "smoke"];

    public static void register(SceneManager scenes)
    {
        foreach (var screen in screens)
            scenes.register(
                "dev_hud_" + screen,
                scene =>
                {
                    LevelScenes.build(scene, LevelScenes.level01);
                    scene.add(new Entity("hudDriver", new HudDevDriver { screen = screen }));
                }
            );
    }
}

/// <summary>Plays a level's display forward to one screen: the intro is skipped unless the mission box is asked
/// for, and the hero is given a score, coins, a combo and a weapon to show.</summary>
public sealed class HudDevDriver : Component
{
    public string screen = "play";

    protected override void onCreate()
    {
        if (GameManager.Instance is { } gm)
        {
            gm.currentLevelShowIntro = screen == "mission";
            gm.currentLevelNumber = 1;
            gm.currentMapNumber = 1;
        }
        if (screen == "mission" && LevelManager.Instance is { } level)
            level.showDialogueAtStart = false;
    }

    protected override void onFirstFrame() => startRoutine(drive());

    IEnumerator drive()
    {
        yield return Wait.until(() =>
            UIManager.Instance?.fsmManager?.currentState is State_GUI_updateGUI or State_GUI_showingMissionBox
        );
        if (screen == "mission")
            yield break;
        var ui = UIManager.Instance!;
        var level = LevelManager.Instance!;
        var hero = level.zovadCtrlScript!;
        yield return Wait.seconds(0.5f);
        fillDisplay(ui, level, hero);
        yield return Wait.seconds(1f);
        yield return openScreen(ui, level);
    }

    /// <summary>A score, coins, a combo of twelve, the gatling gun with some ammunition, and health lost.</summary>
    void fillDisplay(UIManager ui, LevelManager level, ZovadController hero)
    {
        ui.updateScoreText(hero, 12480, false);
        ui.updateMoneyText(hero, 215);
        for (var i = 0; i < 12; i++)
        {
            level.updateComboCounter(hero);
            ui.updateCombo(hero, hero.currentCombo);
        }
        hero.currentWeaponType = ZovadController.weaponTypes.gatlingGun;
        ui.updateWeaponIcon(hero);
        ui.updateAmmoBarBullets(hero, 60, 100);
        ui.updateZovadHealth(hero, screen == "hurt" ? -(hero.zovadHealthLevel - 1) : -1);
    }

    IEnumerator openScreen(UIManager ui, LevelManager level)
    {
        switch (screen)
        {
            case "pause":
                ui.callPauseMenu();
                break;
            case "message":
                ui.callPauseMenu();
                yield return Wait.realSeconds(0.5f);
                ui.retryButtonPressed();
                break;
            case "unlock":
            case "win":
                if (screen == "unlock" && GameManager.Instance is { } gm)
                    gm.currentLevelNumber = 2;
                ui.fsmManager!.changeState<State_GUI_showingCheering>();
                break;
            case "smoke":
                level.currentLevelTime = GameManager.Instance!.getTimeLimit(GameManager.Instance.currentLevelNumber);
                break;
        }
    }
}
