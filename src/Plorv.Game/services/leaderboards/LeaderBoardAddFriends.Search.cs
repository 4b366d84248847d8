/*
 * The search button and Return both lead to startSearch, which empties the left board, sends the
 * request and starts the overlay routine. The answer arrives in playersFound, which either fills
 * the board through fillFound or shows one of two messages. The routines meet in isLoading:
 * showLoadingScreen sets it and waits, and each ending clears it, which lets that routine size the
 * list and remove the overlay.
 */
namespace Plorv.Game;

// A search for players by name: the game service answers on a later frame with the names found, and an overlay shows
// until one of the three endings is called.
public sealed partial class LeaderBoardAddFriends
{
    public const string notFoundHeadline = "NOT FOUND";
    public const string notFoundText = "Could not find entered usersname.";
    public const string offlineHeadline = "ERROR";
    public const string offlineText = "You need to be online in order to find users";

    /// <summary>The shortest and longest list of players found.</summary>
    const float minFoundLength = 350f,
        maxFoundLength = 10000f;

    /// <summary>
    /// Number of the search still awaited, 0 once it is answered; playersFound ignores an answer
    /// with any other number.
    /// </summary>
    int searchRequest;

    void searchBtnPressed()
    {
        if (textInput is not { } input || input.text.Trim().Length == 0 || isLoading)
            return;
        startSearch(input.text);
    }

    /// <summary>Return in the field: the search starts, and the field is emptied and lets go.</summary>
    void searchSubmitted(string text)
    {
        if (text.Trim().Length == 0 || isLoading || (gm?.isShowingMessageMenu ?? false))
            return;
        if (textInput is not null)
        {
            textInput.text = "";
            textInput.blur();
        }
        // Uses the parameter, because the field was emptied above.
        startSearch(text);
    }

    void startSearch(string text)
    {
        Log.info("input Text is " + text);
        leftLeaderBoard?.deleteAllRanks();
        if (leftLeaderBoard?.scrollbar is { } bar)
            bar.verticalValue = 0;
        if (leftLeaderBoard is not null)
            leftLeaderBoard.currentValue = 0;
        // Unsubscribing first keeps a single subscription when an earlier search was never
        // answered.
        ScoreBoards.playersFound.unsubscribeAll(this);
        ScoreBoards.playersFound.subscribe(this, playersFound);
        searchRequest = ScoreBoards.current.findPlayers(text);
        startRoutine(showLoadingScreen());
    }

    void playersFound(PlayerSearchAnswer answer)
    {
        if (answer.request != searchRequest)
            return;
        ScoreBoards.playersFound.unsubscribeAll(this);
        searchRequest = 0;
        // Null names mean the search could not be made, an empty list that nobody matched.
        if (answer.names is null)
            showOfflineMessage();
        else if (answer.names.Count == 0)
            showUsersNotFoundMessage();
        else
            startRoutine(fillFound(answer.names));
    }

    /// <summary>The old results leave at the end of the frame; the players found follow.</summary>
    IEnumerator fillFound(List<string> names)
    {
        if (leftLeaderBoard is not { } board)
        {
            setToLoaded();
            yield break;
        }
        // addRankItem places a row by the content's child count, so rows still waiting to be
        // destroyed would push the new ones down. One child may stay: the first name then stands
        // one rankDistances below the margin.
        while (board.contentChildren > 1)
            yield return Wait.endOfFrame;
        if (board.scrollContent is { } content)
            for (var i = 0; i < names.Count; i++)
                board.addRankItem(names[i], -1, i + 1, content, false);
        setToLoaded();
    }

    IEnumerator showLoadingScreen()
    {
        var overlay = loadingScreenPrefab is { } prefab
            ? world.instantiate(prefab, Vector3.Zero, null, entity.parent)
            : null;
        // The overlay is a sibling of the editor, so its depth counts from the editor's own: with
        // the editor at -80 it stands at -100.
        if (overlay is not null)
            overlay.localPosition = new Vector3(0, 0, entity.localPosition.Z - 20);
        isLoading = true;
        while (isLoading)
            yield return null;
        isLoading = false;
        // Replaces the length addRankItem set, which is at least minContentLength, so that a short
        // result does not scroll over empty space. A measured 200 becomes 350.
        if (leftLeaderBoard?.scrollbar is { } bar && leftLeaderBoard.scrollContent?.get<LayoutSizer>() is { } sizer)
            bar.contentSize = bar.contentSize with { Y = Math.Clamp(sizer.refresh(), minFoundLength, maxFoundLength) };
        overlay?.destroy();
    }

    public void setToLoaded()
    {
        isLoading = false;
        // Runs after the rows exist, so that their selectors join the current navigation
        // container.
        if (leftLeaderBoard?.scrollContent is { } content)
            addUIControllerSelectors(content);
    }

    public void showUsersNotFoundMessage()
    {
        isLoading = false;
        showMessage(notFoundHeadline, notFoundText);
    }

    public void showOfflineMessage()
    {
        isLoading = false;
        showMessage(offlineHeadline, offlineText);
    }

    void showMessage(string headline, string text)
    {
        if (messagePrefab is null)
            return;
        var box = world.instantiate(messagePrefab, Vector3.Zero, null, entity);
        box.localPosition = new Vector3(0, 0, -110);
        if (box.get<MessageMenu>() is not { } menu)
            return;
        if (menu.headlineText is not null)
            menu.headlineText.text = headline;
        if (menu.infoText is not null)
            menu.infoText.text = text;
        menu.updateButtonVisibility();
    }
}
