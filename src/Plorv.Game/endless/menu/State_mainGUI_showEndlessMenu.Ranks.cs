/*
 * Runs a query of three requests to the score service, one after another: the player's own score,
 * the friends list, then the world list. startQuery runs getScoreOnSteam as a routine, which sends
 * through ask and waits frame by frame until a handler subscribed in listen records the answer.
 * Each handler first goes through takeAnswer, where awaiting and answersToSkip decide whether the
 * answer counts. foundError then picks between the ranks and the offline view. Call listen(true)
 * before startQuery, or the routine waits for an answer that no handler hears.
 */
namespace Plorv.Game;

// The player's world and friends rank on the board of the chosen map and difficulty. Each map or difficulty change
// starts a new query: the old one is cancelled and the answers still due to it are skipped, so no query takes another's
// answer, and a failure of an earlier query does not colour a later one.
public sealed partial class State_mainGUI_showEndlessMenu
{
    Routine? query;

    /// <summary>Answers of cancelled queries still to come; the service answers every request once, in order.</summary>
    int answersToSkip;
    /// <summary>
    /// True from ask until the answer is taken or the query is cancelled, so the running query has
    /// at most one request open.
    /// </summary>
    bool awaiting;
    List<LeaderboardEntry>? arrivedList;

    void listen(bool on)
    {
        if (on)
        {
            ScoreBoards.playerScoreLoaded.subscribe(this, androidRetrievePlayerScoresSuccess);
            ScoreBoards.scoresLoaded.subscribe(this, scoresArrived);
            ScoreBoards.scoresFailed.subscribe(this, androidRetrievePlayerScoresFailed);
        }
        else
        {
            ScoreBoards.playerScoreLoaded.unsubscribeAll(this);
            ScoreBoards.scoresLoaded.unsubscribeAll(this);
            ScoreBoards.scoresFailed.unsubscribeAll(this);
        }
    }

    void startQuery()
    {
        // Cancelling comes first, so an open request of the old query is counted in answersToSkip
        // before the new routine sets awaiting again.
        cancelQuery();
        foundError = false;
        query = startRoutine(getScoreOnSteam());
    }

    void cancelQuery()
    {
        stopRoutine(query);
        query = null;
        if (awaiting)
            answersToSkip++;
        awaiting = false;
    }

    /// <summary>Whether this answer belongs to the running query.</summary>
    bool takeAnswer()
    {
        // Old answers arrive before new ones. If the map changes while one request is open,
        // answersToSkip is 1 and the new query awaits: the first answer lowers the count to 0 and
        // is dropped, awaiting stays true, and the second answer is taken.
        if (answersToSkip > 0)
        {
            answersToSkip--;
            return false;
        }
        if (!awaiting)
            return false;
        awaiting = false;
        return true;
    }

    public void androidRetrievePlayerScoresSuccess(LeaderboardEntry? score)
    {
        if (!takeAnswer())
            return;
        // A null score counts as a failure: the routine then skips both lists and shows the
        // offline view.
        if (score is null)
        {
            Log.info("[Vortalis] PlayerScores: Null scores results");
            foundError = true;
        }
        else
            rankGlobal = (int)score.rank;
        downloadScoreIsDone = true;
    }

    void scoresArrived(List<LeaderboardEntry> list)
    {
        if (takeAnswer())
            arrivedList = list;
    }

    /// <summary>
    /// Serves all three requests. The wait for the player's score ends through downloadScoreIsDone,
    /// the wait for a list through takeAnswer clearing awaiting, with arrivedList left null.
    /// </summary>
    public void androidRetrievePlayerScoresFailed((string board, string error) failure)
    {
        if (!takeAnswer())
            return;
        Log.info("[Vortalis] PlayerScores: Failed to download player scores: " + failure.error);
        foundError = true;
        rankGlobal = 1;
        downloadScoreIsDone = true;
    }

    void ask(Action request)
    {
        // Set before the call so that an answer given from inside request() is accepted; set
        // afterwards, it would be refused and the wait would not end.
        awaiting = true;
        request();
    }

    public IEnumerator getScoreOnSteam()
    {
        downloadScoreIsDone = false;
        showLoading();
        // Read once, so the three requests of a query stay on the same board.
        var board = GameManager.Instance?.getEndlessLeaderboardAndroidID() ?? "";
        ask(() => ScoreBoards.current.loadPlayerScore(board));
        while (!downloadScoreIsDone)
            yield return Wait.endOfFrame;
        if (!foundError)
        {
            arrivedList = null;
            ask(() => ScoreBoards.current.loadScores(board, friendsOnly: true));
            while (awaiting)
                yield return Wait.endOfFrame;
            var friends = arrivedList;
            // Cleared again so that a failed world request leaves null here and not the friends
            // list.
            arrivedList = null;
            ask(() => ScoreBoards.current.loadScores(board, friendsOnly: false));
            while (awaiting)
                yield return Wait.endOfFrame;
            if (friends is null || arrivedList is null)
                foundError = true;
            else
                updateUserRankText(friends, arrivedList);
        }
        baseScript.endlessLeaderboardLoadingObj?.setActive(false);
        showRanks(online: !foundError);
        query = null;
    }

    void showLoading()
    {
        var menu = baseScript;
        menu.endlessLeaderboardLoadingObj?.setActive(true);
        menu.endlessLeaderbaordOfflineObj?.setActive(false);
        menu.endlessMenuLeaderboardBtn?.entity.setActive(false);
        foreach (var on in new[] { menu.endlessMenuWorldRankOnObj, menu.endlessMenuFriendRankOnObj })
            on?.setActive(false);
        foreach (var off in new[] { menu.endlessMenuWorldRankOfflineObj, menu.endlessMenuFriendRankOfflineObj })
            off?.setActive(false);
        foreach (var loading in new[] { menu.endlessMenuWorldRankLoadingObj, menu.endlessMenuFriendRankLoadingObj })
            loading?.setActive(true);
    }

    /// <summary>
    /// Ends what showLoading began: of the loading, on and offline objects of each rank, one kind
    /// is active at a time.
    /// </summary>
    void showRanks(bool online)
    {
        var menu = baseScript;
        menu.endlessLeaderbaordOfflineObj?.setActive(!online);
        menu.endlessMenuLeaderboardBtn?.entity.setActive(online && menu.endlessLeaderboardPrefab is not null);
        foreach (var on in new[] { menu.endlessMenuWorldRankOnObj, menu.endlessMenuFriendRankOnObj })
            on?.setActive(online);
        foreach (var off in new[] { menu.endlessMenuWorldRankOfflineObj, menu.endlessMenuFriendRankOfflineObj })
            off?.setActive(!online);
        foreach (var loading in new[] { menu.endlessMenuWorldRankLoadingObj, menu.endlessMenuFriendRankLoadingObj })
            loading?.setActive(false);
    }

    /// <summary>The player's place on each list; 0 when he is not on it.</summary>
    void updateUserRankText(List<LeaderboardEntry> friends, List<LeaderboardEntry> world)
    {
        var name = GameManager.Instance?.currentUserName ?? "";
        var own = GameServices.current.playerName;
        // The first entry under either name decides: an entry with rank 7 gives 7, and a list
        // without the player gives 0.
        int rankIn(List<LeaderboardEntry> list) =>
            (int)(list.FirstOrDefault(e => e.displayName == name || e.displayName == own)?.rank ?? 0);
        rankFriend = rankIn(friends);
        var worldRank = rankIn(world);
        if (baseScript.endlessMenuFriendRankText is { } f)
            f.text = ScoreBoards.rankText(rankFriend);
        if (baseScript.endlessMenuWorldRankText is { } w)
            w.text = ScoreBoards.rankText(worldRank);
    }
}
