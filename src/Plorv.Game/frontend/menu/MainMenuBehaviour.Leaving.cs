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

    /// <summary>The publisher's button to its other games, which stands in place of the exit button on a phone; the
    /// desktop game shows the exit button.</summary>
    public Button? zendraMoreGamesButton;

    /// <summary>The publisher's page of its games; an empty one opens nothing.</summary>
    public string publisherGamesPage = "";

    public void ZendraMoreGamesButtonPressed()
    {
        if (publisherGamesPage.Length > 0)
            Screen.openUrl(publisherGamesPage);
    }

    /// <summary>No to the exit question: the question's own screen goes back to the title.</summary>
    public void exitNoPressed() { }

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
