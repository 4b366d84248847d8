namespace Plorv.Game;

public sealed partial class ZendraSocial
{
    /// <summary>The base back end: the game service as it stands. What needs a signed-in player signs in first.</summary>
    public class ZendraSocialBaseImplementation
    {
        protected static IGameService service => GameServices.current;

        public virtual void Initialize() { }

        /// <summary>Reports whether the player was signed out.</summary>
        public virtual bool SignOut() => false;

        public virtual void Authenticate(Action<bool> callback)
        {
            service.authenticate();
            callback(service.isSignedIn);
        }

        public virtual bool IsSignedIn() => service.isSignedIn;

        /// <summary>Runs <paramref name="then"/> signed in: at once, or after a sign-in that succeeds.</summary>
        protected void whenSignedIn(Action then)
        {
            if (IsSignedIn())
                then();
            else
                Authenticate(ok =>
                {
                    if (ok)
                        then();
                });
        }

        /// <summary>The player's place among all players of the board; −1 signed out or off the board.</summary>
        public virtual void GetGlobalLeaderboardRank(string boardId, Action<int> callback) =>
            callback(
                IsSignedIn() && boardId.Length > 0
                    ? (int?)
                        ScoreBoards
                            .scoresOf(boardId, friendsOnly: false)
                            .FirstOrDefault(e => e.displayName == service.playerName)
                            ?.rank
                        ?? -1
                    : -1
            );

        /// <summary>How many players the board holds; −1 signed out.</summary>
        public virtual void GetNumEntriesInLeaderboard(string boardId, Action<int> callback) =>
            callback(IsSignedIn() && boardId.Length > 0 ? ScoreBoards.scoresOf(boardId, friendsOnly: false).Count : -1);

        public virtual void ReportScore(long score, string boardId, Action<bool>? callback) =>
            whenSignedIn(() =>
            {
                service.reportScore(boardId, score);
                callback?.Invoke(true);
            });

        public virtual void UnlockAchievement(string achievementId, Action<bool>? callback) =>
            whenSignedIn(() =>
            {
                service.unlockAchievement(achievementId, showNotice: true);
                callback?.Invoke(true);
            });

        public virtual void UnlockAchievementIncrement(string achievementId, double increment, Action<bool>? callback)
        {
            // Progress of 100 completes an achievement.
            if (increment >= 100)
                UnlockAchievement(achievementId, callback);
            else
                callback?.Invoke(true);
        }

        public virtual void ShowLeaderboards() { }

        public virtual void ShowLeaderboard(string boardId) { }

        public virtual void ShowAchievements() { }

        /// <summary>The facade's life, passed on: made, losing or regaining focus, paused or resumed, destroyed.</summary>
        public virtual void ImplementationAwake() { }

        public virtual void ImplementationOnApplicationFocus(bool hasFocus) { }

        public virtual void ImplementationOnApplicationPause(bool isPaused) { }

        public virtual void ImplementationOnDestroy() { }

        public virtual void LoadLeaderboardScore(string boardId, Action<int> callback)
        {
            var score = service.playerScore(boardId);
            Log.info(
                $"[ZendraSocial] loaded leaderboard {boardId} . success: {score is not null} local user score: {score}"
            );
            callback(score is { } s ? (int)Math.Clamp(s, int.MinValue, int.MaxValue) : -1);
        }
    }
}
