/*
 * Turns local board and achievement names into the ids held in ZendraConfig and passes the calls
 * to a back end, m_impl, which Initialize makes. Achievements are also stored on the device before
 * they are sent. A sign-in through Authenticate ends in CallStaticAuthListeners, which tells the
 * listeners, then loads and reports the scores and sends the stored achievements again.
 */
namespace Plorv.Game;

/// <summary>The publisher's social facade over the game service: boards and achievements by local names, local
/// copies of both, and after every sign-in the best known scores and the locally kept achievements are sent again.
/// This build ships it switched off.</summary>
public sealed partial class ZendraSocial : ZendraSingleton<ZendraSocial>
{
    public static event Action<ZendraLeaderboard>? OnLeaderboardUpdated;
    public static event Action<bool>? OnAuthenticationChanged;

    /// <summary>
    /// Static events outlive the objects that subscribe, so a reset drops their handlers; otherwise
    /// those of an earlier run would still be called.
    /// </summary>
    static ZendraSocial() =>
        Statics.onReset(() =>
        {
            OnLeaderboardUpdated = null;
            OnAuthenticationChanged = null;
        });

    /// <summary>
    /// Null until Initialize has run. Calls through it then do nothing, and their callbacks are not
    /// called either.
    /// </summary>
    public ZendraSocialBaseImplementation? m_impl;

    /// <summary>
    /// A missing configuration fails the pattern just as a cleared flag does, so both flags must
    /// already be readable when this is called.
    /// </summary>
    public static void BeginAutoInitialize()
    {
        if (ZendraConfig.Instance is not { m_UsesZendraSocial: true, m_AutoInitializeZendraSocial: true })
            return;
        var facade = Instance;
        facade.startRoutine(facade.initializeOnceConfigured());
    }

    IEnumerator initializeOnceConfigured()
    {
        while (ZendraConfig.Instance is null)
            yield return null;
        Initialize();
    }

    /// <summary>
    /// An instance that is not the valid singleton stops after the base call, so it makes no back
    /// end and does not listen for focus changes.
    /// </summary>
    protected override void onCreate()
    {
        base.onCreate();
        if (!IsValidSingleton)
            return;
        Initialize();
        m_impl?.ImplementationAwake();
        world.focusChanged += focusChanged;
    }

    protected override void onDestroy()
    {
        world.focusChanged -= focusChanged;
        m_impl?.ImplementationOnDestroy();
    }

    /// <summary>The desktop game pauses when its window loses focus and resumes when it gets it back; the plain
    /// preferences are saved on the way out.</summary>
    void focusChanged(bool hasFocus)
    {
        m_impl?.ImplementationOnApplicationFocus(hasFocus);
        if (!hasFocus)
            Prefs.save();
        // Pause is the inverse of focus: losing the window sends focus false, saves the
        // preferences, then sends pause true.
        m_impl?.ImplementationOnApplicationPause(!hasFocus);
    }

    /// <summary>
    /// May be reached both from onCreate and from the start-up routine; the flag lets the first
    /// call win. It is set before the back end's own Initialize, so a call back into here from
    /// there returns at once.
    /// </summary>
    public override void Initialize()
    {
        if (IsInitialized)
            return;
        m_impl = new ZendraSocialOnDevice();
        IsInitialized = true;
        m_impl.Initialize();
    }

    static ZendraConfig? config => ZendraConfig.Instance;

    public bool IsSignedIn() => m_impl?.IsSignedIn() ?? false;

    /// <summary>
    /// The caller hears the result before the listeners do, and before any score or achievement is
    /// sent again. A failed sign-in is announced too, with false.
    /// </summary>
    public void Authenticate(Action<bool>? callback) =>
        m_impl?.Authenticate(ok =>
        {
            callback?.Invoke(ok);
            CallStaticAuthListeners(ok);
        });

    /// <summary>
    /// Listeners are told only when the back end reports that it did sign the player out; the base
    /// one answers false.
    /// </summary>
    public void SignOut()
    {
        if (m_impl?.SignOut() == true)
            CallStaticAuthListeners(false);
    }

    /// <summary>
    /// An unknown board yields an empty id: nothing is sent and the callback is not called.
    /// </summary>
    public void ReportScore(long score, string leaderboardIdentifier, Action<bool>? callback)
    {
        var boardId = GetStoreSpecificLeaderboardId(leaderboardIdentifier);
        if (boardId.Length > 0)
            m_impl?.ReportScore(score, boardId, callback);
    }

    public void ReportScore(int score, string leaderboardIdentifier, Action<bool>? callback) =>
        ReportScore((long)score, leaderboardIdentifier, callback);

    public void ReportPointScore(int score, string leaderboardIdentifier, Action<bool>? callback) =>
        ReportScore((long)score, leaderboardIdentifier, callback);

    /// <summary>Times are reported in hundredths of a second, an exact half to the even neighbour.</summary>
    public void ReportTimeScore(float score, string leaderboardIdentifier, Action<bool>? callback) =>
        ReportScore((long)Math.Round((double)score * 100, MidpointRounding.ToEven), leaderboardIdentifier, callback);

    public void GetPlayerHighScore(string leaderboardIdentifier, Action<int> callback) =>
        m_impl?.LoadLeaderboardScore(leaderboardIdentifier, callback);

    /// <summary>
    /// An unknown board still reaches the back end here, as an empty id, which the base one answers
    /// with −1.
    /// </summary>
    public void GetGlobalLeaderboardRank(string leaderboardIdentifier, Action<int> callback) =>
        m_impl?.GetGlobalLeaderboardRank(GetStoreSpecificLeaderboardId(leaderboardIdentifier), callback);

    public void GetNumEntriesInLeaderboard(string leaderboardIdentifier, Action<int> callback) =>
        m_impl?.GetNumEntriesInLeaderboard(GetStoreSpecificLeaderboardId(leaderboardIdentifier), callback);

    public void UnlockAchievement(string achievementIdentifier, Action<bool>? callback)
    {
        if (GetAchievementWithLocalId(achievementIdentifier) is not { } achievement)
            return;
        // Stored before sending, so that an unlock whose sign-in fails is kept and goes out after
        // a later one. Without a googleIdentifier it stays on the device and the callback is not
        // called.
        achievement.StoreLocally();
        if (achievement.googleIdentifier.Length > 0)
            m_impl?.UnlockAchievement(achievement.googleIdentifier, callback);
    }

    /// <summary>
    /// The increment is the progress reached so far, not a step to add. With the base back end, 40
    /// is stored and answered with true but unlocks nothing, while 100 unlocks.
    /// </summary>
    public void UnlockAchievementIncrement(string achievementIdentifier, double increment, Action<bool>? callback)
    {
        if (GetAchievementWithLocalId(achievementIdentifier) is not { } achievement)
            return;
        achievement.StoreLocally(increment);
        if (achievement.googleIdentifier.Length > 0)
            m_impl?.UnlockAchievementIncrement(achievement.googleIdentifier, increment, callback);
    }

    public void ShowAchievements() => m_impl?.ShowAchievements();

    public void ShowLeaderboards() => m_impl?.ShowLeaderboards();

    public void ShowLeaderboard(string localIdentifier)
    {
        var boardId = GetStoreSpecificLeaderboardId(localIdentifier);
        // A board without an id falls back to the list of all boards.
        if (boardId.Length == 0)
            m_impl?.ShowLeaderboards();
        else
            m_impl?.ShowLeaderboard(boardId);
    }

    /// <summary>
    /// Null when no board matches or there is no configuration, with the same error logged for
    /// both. The first match wins if identifiers repeat.
    /// </summary>
    public ZendraLeaderboard? GetLeaderboardWithLocalId(string localIdentifier)
    {
        var found = config?.m_Leaderboards.FirstOrDefault(b => b.localIdentifier == localIdentifier);
        if (found is null)
            Log.error("[ZendraSocial] No leaderboard found with local: " + localIdentifier);
        return found;
    }

    public ZendraAchievement? GetAchievementWithLocalId(string localIdentifier)
    {
        var found = config?.m_Achievements.FirstOrDefault(a => a.localIdentifier == localIdentifier);
        if (found is null)
            Log.error("[ZendraSocial] No achievement found with local: " + localIdentifier);
        return found;
    }

    /// <summary>
    /// Gives an empty string rather than null for an unknown board, so callers test the length.
    /// </summary>
    public string GetStoreSpecificLeaderboardId(string localIdentifier) =>
        GetLeaderboardWithLocalId(localIdentifier)?.googleIdentifier ?? "";

    public string GetStoreSpecificAchievement(string localIdentifier) =>
        GetAchievementWithLocalId(localIdentifier)?.googleIdentifier ?? "";

    /// <summary>
    /// Handlers run before anything is sent, and a false result ends here.
    /// </summary>
    public void CallStaticAuthListeners(bool authenticated)
    {
        OnAuthenticationChanged?.Invoke(authenticated);
        if (!authenticated)
            return;
        loadRemoteScores();
        submitLocalAchievements();
    }

    void loadRemoteScores()
    {
        foreach (var board in config?.m_Leaderboards ?? [])
        {
            // Loading comes before reporting because board.score takes in the remote score. When
            // the answer comes at once, as from the base back end, 500 here and 800 remote report
            // 800; a later answer would let 500 go out first.
            m_impl?.LoadLeaderboardScore(board.googleIdentifier, answer => remoteScoreLoaded(board, answer));
            ReportScore(board.score, board.localIdentifier, null);
        }
    }

    /// <summary>
    /// An answer of −1 means no score was loaded and leaves the earlier remoteScore in place.
    /// Listeners hear only of a changed best: with 500 here and nothing remote yet, an answer of
    /// 300 is silent and 800 raises the event.
    /// </summary>
    static void remoteScoreLoaded(ZendraLeaderboard board, int answer)
    {
        board.hasLoadedRemoteScore = answer != -1;
        if (answer == -1)
            return;
        var before = board.score;
        board.remoteScore = answer;
        if (board.score != before)
            OnLeaderboardUpdated?.Invoke(board);
    }

    void submitLocalAchievements()
    {
        Prefs.save();
        foreach (var achievement in config?.m_Achievements ?? [])
        {
            if (!achievement.HasBeenUnlockedLocally())
                continue;
            // Incremental achievements go out with their stored progress, so one at 40 is sent as
            // 40 and not as an unlock. Both calls store the same record again, which makes
            // repeating this after each sign-in harmless.
            if (achievement.achievementType == ZendraAchievement.AchievementType.Incremental)
                UnlockAchievementIncrement(achievement.localIdentifier, achievement.GetProgress(), null);
            else
                UnlockAchievement(achievement.localIdentifier, null);
        }
    }
}
