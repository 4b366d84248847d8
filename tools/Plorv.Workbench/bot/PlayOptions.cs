namespace Plorv.Workbench;

/// <summary>How one attempt at a scene is played: the difficulty (0 easy, 1 medium, 2 hard; null keeps the saved
/// one), the number of heroes, standing still with fire held instead of playing, or dodging without ever firing (from
/// the start or from a time on), the folder for pictures (null: none)
/// and the longest attempt in seconds of game time.</summary>
public sealed record PlayOptions
{
    public required string scene { get; init; }
    public int? difficulty { get; init; }
    public int players { get; init; } = 1;
    public bool still { get; init; }
    public bool holdFire { get; init; }

    /// <summary>Seconds of the attempt after which the bot only dodges, as with <see cref="holdFire"/>; null: never.</summary>
    public double? holdFireAfter { get; init; }
    public string? shotsFolder { get; init; }
    public double capSeconds { get; init; } = 900;

    /// <summary>The pilot sees only the drawn picture, read as the window pilot reads the window's.</summary>
    public bool bySight { get; init; }

    /// <summary>Called after every frame the attempt plays, for a caller that watches the game as it goes.</summary>
    public Action? afterEachFrame { get; init; }
}
