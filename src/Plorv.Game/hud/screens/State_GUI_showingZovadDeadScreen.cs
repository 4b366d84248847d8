namespace Plorv.Game;

/// <summary>The hero is lost (out of tanks, out of time, or the scientist carried off): the level restarts 2.5 s of
/// real time later, without its intro.</summary>
public sealed class State_GUI_showingZovadDeadScreen : GuiState
{
    protected internal override void onActivate()
    {
        playUI(ui.popupDeadWindowSFX);
        SteamStats.Instance?.countHeroDeath();
        startRoutine(restartLevelAfter());
    }

    IEnumerator restartLevelAfter()
    {
        yield return Wait.realSeconds(2.5f);
        ui.callLevelReload();
    }
}
