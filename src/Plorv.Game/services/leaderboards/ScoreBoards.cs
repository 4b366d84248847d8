using System.Globalization;

namespace Plorv.Game;

/// <summary>The game service's leaderboards on this machine. Every board holds fixed scores of made-up rivals, seeded by
/// the board's id, and the player's best as the service keeps it. Requests are answered exactly once, in the order
/// made, at the start of a later frame (also at time scale 0); signed out or for an empty board id the answer is a
/// failure. Answers are shared events: every listener hears every answer.</summary>
public sealed class ScoreBoards : IWorldSystem
{
    public const string signedOutError = "Not signed in";
    public const string noBoardError = "No such board";

    /// <summary>The rivals' lowest score, and the targets of an endless board and of a board the game does not know.</summary>
    const int lowestRivalScore = 30;
    const int endlessTarget = 20000;
    const int levelTarget = 9000;

    static ScoreBoards? _current;

    static ScoreBoards() => Statics.onReset(() => _current = null);

    /// <summary>The boards of the current world, made on first use.</summary>
    public static ScoreBoards current => _current ??= World.current.addSystem(new ScoreBoards());

    /// <summary>Scores of a board arrived (friends or all players, as asked); the list is never missing here.</summary>
    public static readonly GameEvent<List<LeaderboardEntry>> scoresLoaded = new();

    /// <summary>A score request failed: the board id and the error.</summary>
    public static readonly GameEvent<(string board, string error)> scoresFailed = new();

    /// <summary>The player's own score arrived; null when he has none on that board.</summary>
    public static readonly GameEvent<LeaderboardEntry?> playerScoreLoaded = new();

    public static readonly GameEvent<string> uploadSucceeded = new();
    public static readonly GameEvent<(string board, string error)> uploadFailed = new();

    /// <summary>Every answer to <see cref="loadScores"/> once more, naming the request it answers: a screen that
    /// waits for its own request takes this one and ignores the answers of others.</summary>
    public static readonly GameEvent<ScoreAnswer> scoresAnswered = new();

    /// <summary>The answer to <see cref="findPlayers"/>.</summary>
    public static readonly GameEvent<PlayerSearchAnswer> playersFound = new();

    readonly Queue<Action> answers = new();
    int lastRequest;

    public SystemPhase phase => SystemPhase.input;

    public void step(World world, SystemPhase now)
    {
        // Only what was asked before this frame is answered now; answers may ask again for the next frame.
        for (var n = answers.Count; n > 0; n--)
            answers.Dequeue()();
    }

    static IGameService service => GameServices.current;

    static string? refusal(string boardId) =>
        !service.isSignedIn ? signedOutError
        : boardId.Length == 0 ? noBoardError
        : null;

    bool refuse(string boardId, GameEvent<(string, string)> failed)
    {
        if (refusal(boardId) is not { } error)
            return false;
        answers.Enqueue(() => failed.raise((boardId, error)));
        return true;
    }

    /// <summary>All-time scores of a board, of the player's friends (and himself) or of all players. Returns the
    /// request's number, which its answer on <see cref="scoresAnswered"/> carries.</summary>
    public int loadScores(string boardId, bool friendsOnly)
    {
        var request = ++lastRequest;
        if (refusal(boardId) is { } error)
            answers.Enqueue(() =>
            {
                scoresFailed.raise((boardId, error));
                scoresAnswered.raise(new ScoreAnswer(request, boardId, null, error));
            });
        else
            answers.Enqueue(() =>
            {
                var scores = scoresOf(boardId, friendsOnly);
                scoresLoaded.raise(scores);
                scoresAnswered.raise(new ScoreAnswer(request, boardId, [.. scores], null));
            });
        return request;
    }

    /// <summary>The players whose names contain the text, ignoring case; the player himself is not among them.
    /// Signed out the search fails. Returns the request's number.</summary>
    public int findPlayers(string text)
    {
        var request = ++lastRequest;
        var query = text.Trim();
        answers.Enqueue(() =>
            playersFound.raise(
                service.isSignedIn
                    ? new PlayerSearchAnswer(
                        request,
                        [.. RivalNames.all.Where(n => matches(n, query)).Distinct()],
                        null
                    )
                    : new PlayerSearchAnswer(request, null, signedOutError)
            )
        );
        return request;
    }

    static bool matches(string name, string query) =>
        query.Length > 0 && name != playerName && name.Contains(query, StringComparison.OrdinalIgnoreCase);

    /// <summary>The player's all-time score and world rank on a board.</summary>
    public void loadPlayerScore(string boardId)
    {
        if (refuse(boardId, scoresFailed))
            return;
        answers.Enqueue(() =>
            playerScoreLoaded.raise(scoresOf(boardId, false).FirstOrDefault(e => e.displayName == playerName))
        );
    }

    /// <summary>Records a score; the board keeps the player's best.</summary>
    public void reportScore(string boardId, long score)
    {
        if (refuse(boardId, uploadFailed))
            return;
        answers.Enqueue(() =>
        {
            service.reportScore(boardId, score);
            uploadSucceeded.raise(boardId);
        });
    }

    static string playerName => service.playerName;

    /// <summary>The board ranked best first. The player is on the world list once he has a score; on the friends list
    /// always, with 0 and the last rank on a board he has not played.</summary>
    public static List<LeaderboardEntry> scoresOf(string boardId, bool friendsOnly)
    {
        var friends = GameManager.Instance?.allFriends ?? [];
        var scores = rivals(boardId).Where(r => !friendsOnly || friends.Contains(r.name)).ToList();
        if (service.playerScore(boardId) is { } own)
            scores.Add((playerName, own));
        else if (friendsOnly)
            scores.Add((playerName, 0));
        return
        [
            .. scores
                .OrderByDescending(s => s.score)
                .ThenBy(s => s.name == playerName ? 1 : 0)
                .Select((s, i) => new LeaderboardEntry(i + 1, s.name, s.score)),
        ];
    }

    /// <summary>The same rivals and scores for a board on every run, drawn from a seed of its id as the offline boards
    /// are made: every made-up name in a drawn order, each with a score from <see cref="lowestRivalScore"/> up to (not
    /// including) the board's target and 60 percent more, the best score to the first name.</summary>
    static List<(string name, long score)> rivals(string boardId)
    {
        var rng = new Rng(stableHash(boardId));
        var names = RivalNames.all.ToList();
        var drawn = new List<string>(names.Count);
        while (names.Count > 0)
        {
            var pick = rng.range(0, names.Count);
            drawn.Add(names[pick]);
            names.RemoveAt(pick);
        }
        var target = targetOf(boardId);
        var bound = target + 60 * (target / 100);
        var scores = drawn.Select(_ => (long)rng.range(lowestRivalScore, bound)).OrderByDescending(s => s);
        return [.. drawn.Zip(scores)];
    }

    /// <summary>A level board's target is the level's three-star score; an endless board's is fixed.</summary>
    static int targetOf(string boardId)
    {
        if (GameManager.Instance is not { } gm)
            return levelTarget;
        var level = Array.IndexOf(gm.levelLeaderboardIds, boardId) + 1;
        if (level > 0 && level < gm.allLevelSettings.Length)
            return gm.allLevelSettings[level].starScores[2];
        return Array.IndexOf(gm.endlessLeaderboardIds, boardId) >= 0 ? endlessTarget : levelTarget;
    }

    static ulong stableHash(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text)
            hash = (hash ^ c) * 1099511628211UL;
        return hash;
    }

    /// <summary>A rank as the lists write it.</summary>
    public static string rankText(double rank) => ((int)rank).ToString(CultureInfo.InvariantCulture);
}
