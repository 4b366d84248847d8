namespace Plorv.Game;

/// <summary>The end of the level as a scientist at work sees it: cheering with the hero, dying in the smoke of the time
/// out, crying over the fallen hero. The checks run in this order and the last that holds wins.</summary>
public abstract class ScientistEndChecks : ScientistState
{
    /// <summary>While he runs, time out and the hero's fall count at once; at his machine only once the interface shows
    /// the smoke or play.</summary>
    protected abstract bool endsOnlyWithScreens { get; }

    /// <summary>True when one of the end states took over.</summary>
    protected bool checkForLevelEnd()
    {
        var ended = false;
        if (interfaceShows<State_GUI_showingCheering>())
            ended = switchToEnd<State_Scientist_isCheering>();
        if (levelTimeHasFinished && (!endsOnlyWithScreens || interfaceShows<State_GUI_showingSmoke>()))
            ended = switchToEnd<State_Scientist_isDying>();
        if (heroIsDead && (!endsOnlyWithScreens || interfaceShows<State_GUI_updateGUI>()))
            ended = switchToEnd<State_Scientist_isCrying>();
        return ended;
    }

    bool switchToEnd<T>()
        where T : FSM_GameState
    {
        switchTo<T>();
        return true;
    }
}
