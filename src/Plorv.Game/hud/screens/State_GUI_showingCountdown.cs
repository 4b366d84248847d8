/*
 * Holds play back until the notification bar's countDownHasFinished flag is set. Activation either
 * starts the countdown or sets the flag directly, onFrame polls it, and leaving the state restores
 * the pause button and readies the heroes.
 */
namespace Plorv.Game;

/// <summary>The notification bar counts play in under the alarm lights; play starts when it has finished.</summary>
public sealed class State_GUI_showingCountdown : GuiState
{
    protected internal override void onActivate()
    {
        level?.turnOnAlarmLights();
        var bar = NotificationManager.Instance;
        if (level is { showCountdownAtStart: true } && gm is { currentLevelShowIntro: true } && bar is not null)
            bar.callCountDownRoutine();
        else if (bar is not null)
        {
            // A skipped countdown must still set the flag, because onFrame waits for it whenever a
            // bar exists.
            bar.countDownHasFinished = true;
            bar.countDownHasFinishedAt = Time.timeSinceLevelLoad;
        }
    }

    protected override void onFrame()
    {
        // With two players this state does not move on by itself.
        if (gm is { currentPlayers: GameManager.players.twoPlayer })
            return;
        if (NotificationManager.Instance is null or { countDownHasFinished: true })
            changeState<State_GUI_updateGUI>();
    }

    protected internal override void onDeactivate()
    {
        level?.turnOffAlarmLights();
        ui.activatePause(true);
        readyArrivedHeroes();
    }
}
