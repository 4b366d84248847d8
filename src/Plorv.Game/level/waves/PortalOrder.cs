namespace Plorv.Game;

/// <summary>One line of a wave: which portals may take it and what they create.</summary>
public sealed record PortalOrder(
    string[] portalNames,
    int spawnMin,
    int spawnMax,
    float distBetweenEnemies,
    int repeatWave,
    float repeatWaveAfterDist,
    string enemyType,
    int stageSize,
    string weaponType,
    int spawnDir,
    int line
)
{
    public bool isCrate => enemyType.Contains("weaponCrate");
}
