namespace Plorv.Game;

/// <summary>The game service in use. It is made on first use for the current world, so each run starts signed out.</summary>
public static class GameServices
{
    static IGameService? _current;

    static GameServices() => Statics.onReset(() => _current = null);

    public static IGameService current
    {
        get => _current ??= new LocalGameService(World.current.storage);
        set => _current = value;
    }

    /// <summary>Raised with the achievement's id when it is unlocked for the first time, for the notice.</summary>
    public static readonly GameEvent<string> achievementUnlocked = new();
}
