namespace Plorv.Game;

/// <summary>The pause of a two-player game: no volume bar, star rows or coins, and Escape always resumes.</summary>
public sealed class State_GUI_showingPausedScreenMulti : PauseScreen
{
    protected override bool isSinglePlayer => false;

    protected override void navigation()
    {
        if (UIControllerManager.Instance is not { } nav)
            return;
        nav.setUIContainer(ui.inGameUIContainer);
        if (ui.uiControllerManager is { } manager)
            manager.currentSelScript = ui.retrySelector;
        ui.uiControllerManager?.entity.setActive(true);
        nav.activate();
    }
}
