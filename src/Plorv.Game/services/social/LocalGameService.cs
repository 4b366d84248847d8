namespace Plorv.Game;

/// <summary>The game service of this machine: unlocks are kept in a file of the data folder and outlast a restart.</summary>
public sealed class LocalGameService : IGameService
{
    public const string unlocksFile = "services/achievements.dat";
    public const string defaultPlayerName = "Zovad";

    readonly StoredFile file;
    readonly KeyValueStore unlocks;

    public LocalGameService(Storage storage)
    {
        file = storage.file(unlocksFile);
        unlocks = file.read() ?? new KeyValueStore();
    }

    public bool isSignedIn { get; private set; }

    public string playerName =>
        GameManager.Instance?.currentUserName is { Length: > 0 } name ? name : defaultPlayerName;

    public void signIn() => isSignedIn = true;

    public void signOut() => isSignedIn = false;

    public bool isUnlocked(string achievementId) => unlocks.getBool(achievementId);

    public void unlockAchievement(string achievementId, bool showNotice)
    {
        if (achievementId.Length == 0 || isUnlocked(achievementId))
            return;
        unlocks.setBool(achievementId, true);
        file.write(unlocks);
        if (showNotice)
            GameServices.achievementUnlocked.raise(achievementId);
    }
}
