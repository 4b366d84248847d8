namespace Plorv.Game;

/// <summary>A screen of the endless interface: a state of <see cref="UIManager_endless"/>'s machine.</summary>
public abstract class EndlessScreenState : GuiState
{
    protected UIManager_endless uiScript => (UIManager_endless)ui;

    protected static EndlessManager? rules => EndlessManager.Instance;

    protected static bool coop => gm is { currentPlayers: GameManager.players.twoPlayer };

    /// <summary>The navigation comes awake from the menus: until a screen of the run needs it, a confirm on the ready
    /// panel or in the countdown would press whatever it still has selected (the tablet's back button, which jumps
    /// into play).</summary>
    protected static void sleepNavigation() => UIControllerManager.Instance?.entity.setActive(false);

    /// <summary>Every hero's health and the tank maximum become the lives of the chosen difficulty.</summary>
    protected void setLives(bool hard)
    {
        if (rules is not { } r)
            return;
        var lives = hard ? r.livesHardcore : r.livesRegular;
        if (gm is { } g)
            g.totalHealthTanks = hard ? r.livesHardcore : r.livesTotal;
        foreach (var h in heroes)
        {
            h.zovadHealthLevel = lives;
            ui.setZovadHealth(h, lives);
        }
    }
}
