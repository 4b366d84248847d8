namespace Plorv.Game;

/// <summary>The game service as the game reaches it: sign-in, the player's name and achievement unlocks. The desktop
/// game has no account on an outside service, so the one in use keeps everything on this machine. Sign-in results
/// come as the events of <see cref="GameServices"/>.</summary>
public interface IGameService
{
    bool isSignedIn { get; }

    /// <summary>Never empty.</summary>
    string playerName { get; }

    void authenticate();

    void signOut();

    /// <summary>Unlocks an achievement by its id; the notice shows the first time only. The result is not reported.</summary>
    void unlockAchievement(string achievementId, bool showNotice);

    bool isUnlocked(string achievementId);

    /// <summary>Opens the service's screen of every achievement, over whatever shows.</summary>
    void showAchievements();

    /// <summary>Records a score on a board; the board keeps the player's best.</summary>
    void reportScore(string boardId, long score);

    /// <summary>The player's best on a board; null when the player has none there.</summary>
    long? playerScore(string boardId);
}
