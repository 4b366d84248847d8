namespace Plorv.Game;

/// <summary>The pause of a one-player level, with the level's coins and star goals; Escape waits while the retry
/// question is open.</summary>
public sealed class State_GUI_showingPausedScreen : PauseScreen
{
    protected override bool isSinglePlayer => true;

    protected override void writeScore()
    {
        base.writeScore();
        if (ui.levelScoreMenuCoinText is { } coins)
            coins.text = UIManager.formatCoins(hero?.currentLevelMoney ?? 0);
    }

    protected override void navigation()
    {
        if (UIControllerManager.Instance is not { } nav)
            return;
        nav.setUIContainer(ui.inGameUIContainer);
        ui.uiControllerManager?.entity.setActive(true);
        nav.activate();
        nav.currentSelY = ui.homeSelector;
        nav.currentSelB = ui.backSelector;
        nav.currentSelX = ui.retrySelector;
    }

    protected override void clearBindings()
    {
        if (UIControllerManager.Instance is { } nav)
            nav.currentSelY = nav.currentSelB = nav.currentSelX = null;
    }
}
