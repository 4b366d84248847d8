namespace Plorv.Game;

/// <summary>What the versus crate spawners share: the spawn point along the bottom of an area's collider, and the hero
/// on a spawner's half of the arena.</summary>
public static class CrateSpawnArea
{
    /// <summary>A random x along the bottom edge of the area, just in front of player 1.</summary>
    public static Vector3 spawnPoint(Collider area)
    {
        var box = area.bounds;
        var z = (LevelManager.Instance?.zovadCtrlScript?.entity.position.Z ?? 0) + 5;
        return new Vector3(Rand.range(box.min.X, box.max.X), box.min.Y, z);
    }

    /// <summary>The last hero in player order whose x has the same sign as <paramref name="x"/>; nobody at x = 0.</summary>
    public static ZovadController? heroOnSide(float x)
    {
        ZovadController? found = null;
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
        {
            var hx = hero.entity.position.X;
            if ((hx > 0 && x > 0) || (hx < 0 && x < 0))
                found = hero;
        }
        return found;
    }

    /// <summary>A wait between crates, drawn anew for each.</summary>
    public static Wait randomWait(float min, float max) => Wait.seconds(Rand.range(min, max));
}
