namespace Plorv.Game;

/// <summary>What the level offers its enemies: the stage's bounds, the drop odds, who owns a hit, and the live enemies
/// that the wave report counts.</summary>
public sealed partial class LevelManager
{
    /// <summary>Encloses the whole stage; an enemy whose collider object lies outside (and out of its portal) is removed.</summary>
    public Collider? outerStageBoundaries;

    /// <summary>Whole percentages: the chance of the weapon-boost branch of a drop, the weights of damage and speed in it,
    /// and the chance of the air bubble.</summary>
    public int powerupWeaponProbability = 100;
    public int powerupWeaponDamageProbability = 30;
    public int powerupWeaponSpeedProbability = 40;
    public int powerupHealthProbability = 50;

    /// <summary>The hero who owns a hit: the hero of the projectile on the collider's object or its parent.</summary>
    public static ZovadController? getZovadCtrlScriptFromBulletCollider(Collider coll)
    {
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
