using Plorv.Engine;

namespace Plorv.Content;

/// <summary>A started game: its world, in its first scene, with the data folder and log file it runs against.</summary>
public sealed class GameLaunch : IDisposable
{
    internal GameLaunch(World world, LaunchSettings settings, DataFolder data, LogFile? logFile, string scene)
    {
        this.world = world;
        this.settings = settings;
        this.data = data;
        this.logFile = logFile;
        this.scene = scene;
    }

    public World world { get; }

    public LaunchSettings settings { get; }

    public DataFolder data { get; }

    /// <summary>This run's log of warnings and errors; null where the data folder cannot be written.</summary>
    public LogFile? logFile { get; }

    /// <summary>The scene the game started in.</summary>
    public string scene { get; }

    /// <summary>Things the player should be told once, on screen as well as in the log.</summary>
    public IReadOnlyList<string> notices { get; internal init; } = [];

    public void Dispose() => logFile?.Dispose();
}
