namespace Plorv.Game;

/// <summary>What the level tells its enemies: who owns a hit, and the live enemies that the wave report counts.</summary>
public sealed partial class LevelManager
{
    /// <summary>The hero who owns a hit: for the protective bubble the hero inside it, otherwise the hero of the
    /// projectile on the collider's object or its parent.</summary>
    public static ZovadController? getZovadCtrlScriptFromBulletCollider(Collider coll)
    {
        if (coll.tag == "protectiveBubble")
            return coll.entity.getInParent<ProtectiveBubbleBehaviour>()?.inputZovadCtrlScript;
        var bullet = coll.entity.get<BulletBehaviour>() ?? coll.entity.parent?.get<BulletBehaviour>();
        return bullet?.zovadCtrlScript;
    }

    /// <summary>Active enemies (tagged "enemy", with a collider relay, not "chest", not invincible) whose
    /// <c>canCallNextWave</c> equals the flag; with a containing collider only those inside its bounds.</summary>
    public List<Entity> getAllVincibleEnemies(bool getEnemiesThatCanCallNextWave, Collider? containingCollider)
    {
        var found = new List<Entity>();
        foreach (var e in world.findAllWithTag("enemy"))
        {
            if (e.get<EnemyMain_Settings_Gen_Collider>()?.enemyScript is not { } enemy || e.name.Contains("chest"))
                continue;
            if (enemy.isInvincible || enemy.canCallNextWave != getEnemiesThatCanCallNextWave)
                continue;
            if (containingCollider is not null && !containingCollider.bounds.contains(e.position))
                continue;
            found.Add(e);
        }
        return found;
    }
}
