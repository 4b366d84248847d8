namespace Plorv.Game;

/// <summary>Keeps blobs coming to both halves while a round is played, so that each hero has something to build a
/// combo on: every few seconds a half with few enemies left gets an order through its own portals.</summary>
public sealed class VersusBlobFeeder : Component
{
    /// <summary>Seconds between checks, and the enemies a half may hold before it gets no more.</summary>
    public float feedEvery = 3;
    public int maxEnemiesPerHalf = 3;

    /// <summary>The enemy kinds ordered, and the size stages drawn for them (upper bound excluded).</summary>
    public string[] enemyKinds = ["Enemy_BouncingBlob"];
    public int minStage = 1;
    public int maxStage = 3;

    /// <summary>Enemies wait this far apart behind a portal's mouth.</summary>
    public float spawnDistance = 150;

    protected override void onFirstFrame() => startRoutine(feed());

    IEnumerator feed()
    {
        while (true)
        {
            yield return Wait.seconds(feedEvery);
            if (!MultiplayerManager.roundIsInPlay || LevelManager.Instance is not { } level)
                continue;
            orderFor(level, -1);
            orderFor(level, 1);
        }
    }

    /// <summary>An order to a random portal of the half on the given side, when the half is short of enemies and none
    /// of its portals is still delivering.</summary>
    void orderFor(LevelManager level, int side)
    {
        var portals = level.allPortalScripts.FindAll(p => MathF.Sign(p.entity.position.X) == side);
        if (portals.Count == 0 || enemiesIn(side) >= maxEnemiesPerHalf || portals.Exists(p => p.portalIsOpen))
            return;
        var portal = portals[Rand.range(0, portals.Count)];
        var kind = enemyKinds[Rand.range(0, enemyKinds.Length)];
        var direction = Rand.value < 0.5f ? -1 : 1;
        portal.initializeForEndless(1, spawnDistance, 1, 0, kind, Rand.range(minStage, maxStage), direction, 1);
    }

    int enemiesIn(int side)
    {
        var count = 0;
        foreach (var enemy in world.findAllWithTag("enemy"))
            if (MathF.Sign(enemy.position.X) == side)
                count++;
        return count;
    }
}
