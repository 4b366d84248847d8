namespace Plorv.Game;

/// <summary>The game service of this machine: unlocks are kept in a file of the data folder and outlast a restart.</summary>
public sealed class LocalGameService : IGameService
{
    public const string unlocksFile = "services/achievements.dat";
    public const string scoresFile = "services/scores.dat";

    /// <summary>The name of a player who gave none: the hero they play, as the hub's profile shows it.</summary>
    public const string defaultPlayerName = "ZOVAD";
    public const string playerId = "local-player";

    readonly StoredFile file;
    readonly KeyValueStore unlocks;
    readonly StoredFile scoresStore;
    readonly KeyValueStore scores;

    public LocalGameService(Storage storage)
    {
        file = storage.file(unlocksFile);
        unlocks = file.read() ?? new KeyValueStore();
        scoresStore = storage.file(scoresFile);
        scores = scoresStore.read() ?? new KeyValueStore();
    }

    public bool isSignedIn { get; private set; }

    /// <summary>The name of the player's save, or a plain one while the save has none or the developers' own. A name
    /// that a rival on the boards holds is marked as the player's, so that no board mistakes one for the other.</summary>
    public string playerName =>
        GameManager.Instance?.currentUserName.Trim() switch
        {
            null or "" or developersName => defaultPlayerName,
            var name when RivalNames.all.Contains(name, StringComparer.OrdinalIgnoreCase) => name + ownMark,
            var name => name,
        };

    const string developersName = "devUser";
    public const string ownMark = " (you)";

    /// <summary>Signs in at once: the service is on this machine.</summary>
    public void authenticate()
    {
        isSignedIn = true;
        GameServices.authenticated.raise(playerId);
    }

    public void signOut()
    {
        if (!isSignedIn)
            return;
        isSignedIn = false;
        GameServices.signedOut.raise();
    }

    public bool isUnlocked(string achievementId) => unlocks.getBool(achievementId);

    public void unlockAchievement(string achievementId, bool showNotice)
    {
        if (achievementId.Length == 0 || isUnlocked(achievementId))
            return;
        unlocks.setBool(achievementId, true);
        file.write(unlocks);
        if (!showNotice)
            return;
        GameServices.achievementUnlocked.raise(achievementId);
        AchievementNotice.show(achievementId);
    }

    public void showAchievements() => AchievementsScreen.open();

    public void reportScore(string boardId, long score)
    {
        if (boardId.Length == 0 || playerScore(boardId) >= score)
            return;
        scores.setString(boardId, score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        scoresStore.write(scores);
    }

    public long? playerScore(string boardId) =>
        scores.tryGetString(boardId, out var text)
        && long.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var score)
            ? score
            : null;
}
