namespace Plorv.Game;

/// <summary>The keeper of the named object pools: a single instance that survives scene loads with whatever is placed
/// under it. The game reaches the pools by name through the world's pool manager.</summary>
public sealed class Pools : PersistentManager<Pools>
{
    public const string enemies = "enemies";
    public const string effects = "effects";
    public const string bullets = "bullets";
    public const string powerups = "powerups";
    public const string scientists = "scientists";
    public const string ui = "UI";
    public const string soundsUI = "soundsUI";
    public const string soundsSFX = "soundsSFX";
    public const string soundsMusic = "soundsMusic";

    protected override void onCreate() => claimInstance();
}
