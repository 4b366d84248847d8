namespace Plorv.Game;

// The title's ways out of the game: the studio's two web pages and the delayed quit after the exit question.
public sealed partial class MainMenuBehaviour
{
    /// <summary>The title's buttons to the studio's community page and its news page.</summary>
    public Button? fbButton,
        twitterButton;

    /// <summary>The fixed addresses the two buttons open; the scene sets them, an empty one opens nothing.</summary>
    public string studioCommunityPage = "",
        studioNewsPage = "";

    /// <summary>The shutting-down box stays up this long, seconds, before the game ends.</summary>
    const float quitDelay = 1;

    Routine? quitting;

    /// <summary>Reports the play time and quits a second later; asked twice, it still quits once.</summary>
    public void exitYesPressed()
    {
        if (quitting is null)
            quitting = startRoutine(DelayedQuit());
    }

    IEnumerator DelayedQuit()
    {
        AnalyticsEvents.endedGame(Time.timeSinceLevelLoad - (GameManager.Instance?.startedGameTime ?? 0));
        yield return Wait.seconds(quitDelay);
        world.quit();
    }
}
