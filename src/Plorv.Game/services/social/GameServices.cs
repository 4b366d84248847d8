namespace Plorv.Game;

/// <summary>The game service in use and its reports. The service is made on first use for the current world, so each
/// run starts signed out.</summary>
public static class GameServices
{
    static IGameService? _current;

    static GameServices() => Statics.onReset(() => _current = null);

    public static IGameService current
    {
        get => _current ??= new LocalGameService(World.current.storage);
        set => _current = value;
    }

    /// <summary>A sign-in succeeded, with the player's id.</summary>
    public static readonly GameEvent<string> authenticated = new();

    /// <summary>A sign-in failed, with the reason ("Canceled" when the player cancelled it).</summary>
    public static readonly GameEvent<string> authenticationFailed = new();

    public static readonly GameEvent signedOut = new();

    /// <summary>Raised with the achievement's id when it is unlocked for the first time, for the notice.</summary>
    public static readonly GameEvent<string> achievementUnlocked = new();

    /// <summary>The game's achievements as the service knows them, in the order its screen lists them; set by the
    /// content before the first scene.</summary>
    public static IReadOnlyList<AchievementInfo> achievements = [];

    /// <summary>The service's screen of every achievement, and the notice of one just unlocked; set by the content.</summary>
    public static Template? achievementsScreen,
        achievementNotice;

    public static AchievementInfo? achievement(string id) => achievements.FirstOrDefault(a => a.id == id);
}
