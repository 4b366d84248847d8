namespace Plorv.Game;

/// <summary>The first screen of a campaign level: with one player it switches the single-player display on and lets
/// the hero walk in; a two-player game is started by the versus game itself.</summary>
public sealed class State_GUI_init : GuiState
{
    protected internal override void onActivate()
    {
        ui.zovadExcitedSFXIndex = 0;
        // Until the clock starts the timer shows the whole time the level gives.
        if (ui.levelTimerText is { } timer && gm is { } g && g.currentLevelNumber < g.allLevelSettings.Length)
            timer.text = UIManager.getFormatedTimer(g.getTimeLimit(g.currentLevelNumber));
        if (gm is null or { currentPlayers: GameManager.players.singlePlayer })
        {
            foreach (var element in ui.allSinglePlayerUIElements)
                element.setActive(true);
            changeState<State_GUI_showingStartLevel>();
        }
        ui.activatePause(false);
    }
}
