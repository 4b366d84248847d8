namespace Plorv.Game;

// A load: both boards are emptied, the friends' scores are asked for, and the world's once the friends' have arrived.
// Each request's number is kept; an answer to any other request is ignored, and a failure, a new load or disabling
// the popup forgets the numbers and stops listening, so no popup takes another's answer.
public partial class LeaderBoardScores
{
    int friendsRequest,
        worldRequest;
    Routine? loadSequence,
        loadingWatcher;

    /// <summary>Starts a load of the board that the game manager names for the current level or endless map.</summary>
    public void updateLeaderboards(string leaderBoardName)
    {
        dropRequests();
        stopRoutine(loadSequence);
        stopRoutine(loadingWatcher);
        isLoadingFriendsLeaderboard = isLoadingGlobalLeaderboard = isLoadingGlobalTop3 = isLoading = true;
        loadingWatcher = startRoutine(showLoadingScreen());
        loadSequence = startRoutine(load(leaderBoardName));
    }

    IEnumerator load(string leaderBoardName)
    {
        rightLeaderBoard?.deleteAllRanks();
        leftLeaderBoard?.deleteAllRanks();
        // Deleted rows leave at the end of the frame; a content may keep one fixed child.
        while (leftLeaderBoard is { contentChildren: > 1 })
            yield return Wait.endOfFrame;
        while (rightLeaderBoard is { contentChildren: > 1 })
            yield return Wait.endOfFrame;
        if (leaderBoardName.Length == 0)
            leaderBoardName = gm?.getCurrentLevelName() ?? "";
        if (!signedIn || gm is not { } g)
        {
            Log.info("LEADERBOARDS~ signed out: no scores for " + leaderBoardName);
            OnFoundLeaderboardError();
            yield break;
        }
        g.currentUserName = playerName;
        requestedLeaderboard =
            g.currentGameMode != GameManager.gameMode.arcade
                ? g.getEndlessLeaderboardAndroidID()
                : g.getCurrentLevelAndroidLeaderboardID();
        hasLoadedSocial = hasLoadedGlobal = false;
        listen(true);
        friendsRequest = ScoreBoards.current.loadScores(requestedLeaderboard, friendsOnly: true);
    }

    void listen(bool on)
    {
        ScoreBoards.scoresAnswered.unsubscribeAll(this);
        if (on)
            ScoreBoards.scoresAnswered.subscribe(this, scoresAnswered);
    }

    /// <summary>Forgets the requests in flight and stops listening: their answers, when they come, reach nobody.</summary>
    protected void dropRequests()
    {
        friendsRequest = worldRequest = 0;
        listen(false);
    }

    void scoresAnswered(ScoreAnswer answer)
    {
        if (answer.request == 0)
            return;
        if (answer.request == friendsRequest)
        {
            friendsRequest = 0;
            if (answer.error is { } error)
                retrieveAndroidScoresFailed(answer.board, error);
            else
                androidFriendScoresLoaded(answer.scores);
        }
        else if (answer.request == worldRequest)
        {
            worldRequest = 0;
            if (answer.error is { } error)
                retrieveAndroidScoresFailed(answer.board, error);
            else
                androidGlobalScoresLoaded(answer.scores);
        }
    }

    public void androidFriendScoresLoaded(List<LeaderboardEntry>? list)
    {
        if (hasLoadedSocial)
            return;
        hasLoadedSocial = true;
        if (list is null)
        {
            isLoadingFriendsLeaderboard = false;
            retrieveAndroidScoresFailed(requestedLeaderboard, "no scores");
            return;
        }
        if (list.Count == 0)
            isLoadingFriendsLeaderboard = false;
        else
            loadSocialLeaderboardAndroid(list);
        worldRequest = ScoreBoards.current.loadScores(requestedLeaderboard, friendsOnly: false);
    }

    public void androidGlobalScoresLoaded(List<LeaderboardEntry>? list)
    {
        if (hasLoadedGlobal)
            return;
        hasLoadedGlobal = true;
        listen(false);
        if (list is null)
        {
            retrieveAndroidScoresFailed(requestedLeaderboard, "no scores");
            return;
        }
        if (list.Count == 0)
            isLoadingGlobalLeaderboard = isLoadingGlobalTop3 = false;
        else
            loadGlobalLeaderboardAndroid(list);
    }

    public void loadSocialLeaderboardAndroid(List<LeaderboardEntry> list)
    {
        if (fill(leftLeaderBoard, top3RanksSocial, list))
            isLoadingFriendsLeaderboard = false;
    }

    public void loadGlobalLeaderboardAndroid(List<LeaderboardEntry> list)
    {
        if (fill(rightLeaderBoard, top3RanksGlobal, list))
            isLoadingGlobalLeaderboard = isLoadingGlobalTop3 = false;
    }

    /// <summary>Ranks 1 to 3 go to the top-three area, the rest to the board's list. A board or area missing from the
    /// template fails the load, which then ends in the retry look instead of waiting for ever.</summary>
    bool fill(LeaderBoard? board, Entity? top3, List<LeaderboardEntry> list)
    {
        if (board?.scrollContent is not { } content || top3 is null)
        {
            Log.info("LEADERBOARDS~ " + entity.path + " is missing a board or its top three");
            OnFoundLeaderboardError();
            return false;
        }
        foreach (var entry in list)
        {
            var isTop3 = entry.rank < 4;
            board.addRankItem(entry.displayName, (int)entry.score, (int)entry.rank, isTop3 ? top3 : content, isTop3);
        }
        return true;
    }

    public void retrieveAndroidScoresFailed(string leaderboardID, string error)
    {
        Log.info("LEADERBOARDS~ Retrieve Android Scores Failed.");
        failLoad();
    }

    /// <summary>Ends the load as failed: nothing more is awaited, and the performance popup offers a reload.</summary>
    protected virtual void failLoad()
    {
        hasError = true;
        isLoadingFriendsLeaderboard = isLoadingGlobalLeaderboard = isLoadingGlobalTop3 = false;
        dropRequests();
        performanceScript?.setToRetryState();
    }

    public virtual void OnFoundLeaderboardError() => failLoad();

    public virtual void OnSteamScoresDownloadedGlobalError() => failLoad();

    public virtual void OnSteamScoresDownloadedGlobalTop3Error() => failLoad();

    public virtual void OnSteamScoresDownloadedFriendsError() => failLoad();

    /// <summary>Waits while anything is pending, then shows the loaded look with the player's own ranks.</summary>
    public virtual IEnumerator showLoadingScreen()
    {
        performanceScript?.setToLoadingState();
        yield return awaitLoad();
        if (!hasError)
            showLoaded();
    }

    /// <summary>Waits, checking at the end of each frame, until nothing is pending, and one frame more.</summary>
    protected IEnumerator awaitLoad()
    {
        isLoading = true;
        hasError = false;
        while (isLoading)
        {
            yield return Wait.endOfFrame;
            if (!isLoadingGlobalLeaderboard && !isLoadingGlobalTop3 && !isLoadingFriendsLeaderboard)
                isLoading = false;
        }
        yield return null;
        isLoading = false;
    }

    void showLoaded()
    {
        scrollBoards(true);
        var p = performanceScript;
        p?.setToLoadedState();
        updateGlobalUserRanking(
            top3RanksGlobal,
            rightLeaderBoard,
            currentUserGlobalRank,
            currentUserNameGlobal,
            currentUserScoreGlobal,
            p?.worldProgressScaler,
            p?.worldRankText
        );
        updateGlobalUserRanking(
            top3RanksSocial,
            leftLeaderBoard,
            currentUserSocialRank,
            currentUserNameSocial,
            currentUserScoreSocial,
            p?.friendProgressScaler,
            p?.friendRankText
        );
        if (p is null)
            return;
        if (p.currentAnimState == PerformanceMenu.animState.isAnimated)
        {
            if (p.timeIconObj is not { activeSelf: true })
                startRoutine(p.animateIcons());
        }
        else
            p.showIcons();
    }
}
