namespace Plorv.Game;

/// <summary>The values of one size stage of a blob kind: collider radius, whether it counts toward the next wave, coins,
/// energy, contact damage, score, launch factors, horizontal speed (units per second), arc speed (arcs per second) and
/// arc height (units).</summary>
public sealed record BlobStageRow(
    float collRadius,
    bool canCallNextWave,
    int numberOfCoins,
    float energy,
    float damagePower,
    int scorePoints,
    float spawnMultX,
    float spawnMultY,
    float xSpeed,
    float ySpeed,
    float yHeight
)
{
    /// <summary>The class's own rows, stage 1 to 4, which every template replaces with its own.</summary>
    public static BlobStageRow[] defaults =>
        [
            new(33, true, 1, 1, 1, 5, 3, 1, 350, 0.6f, 1100),
            new(52, false, 2, 3, 1, 5, 3, 1, 4000, 0.6f, 1200),
            new(80, false, 3, 5, 1, 5, 3, 1, 450, 0.6f, 1400),
            new(100, false, 4, 5, 1, 5, 2.2f, 1.2f, 500, 0.6f, 1600),
        ];
}
