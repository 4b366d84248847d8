namespace Plorv.Content;

/// <summary>How a run of the game starts: from the window's command line, the workbench or a test.</summary>
public sealed record LaunchSettings
{
    /// <summary>The scene to start in, prepared as if reached by play; null for the game's own first scene.</summary>
    public string? scene { get; init; }

    /// <summary>Where progress, settings and the log file go.</summary>
    public required string dataDir { get; init; }

    public ulong seed { get; init; } = 1;

    /// <summary>Registers the developer tools' scenes and panels.</summary>
    public bool dev { get; init; }

    /// <summary>Seconds the window plays before it measures a bare drawing loop and a retry, prints its figures as
    /// JSON and quits; null for ordinary play.</summary>
    public double? measureSeconds { get; init; }

    /// <summary>Keeps a log file of warnings and errors in the data folder.</summary>
    public bool keepLogFile { get; init; } = true;
}
