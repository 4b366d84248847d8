namespace Plorv.Game;

/// <summary>The enemies a portal creates, by their template names in the pool "enemies".</summary>
public partial class PortalSpawner
{
    /// <summary>Blob kinds, the boss's own blob among them, all set up the same way.</summary>
    public static readonly HashSet<string> blobTypes =
    [
        "Boss_01_BouncingBlob",
        "Enemy_BouncingBlob",
        "Enemy_BouncingBlob_elite",
        "Enemy_BouncingBlob_chest",
        "Enemy_BouncingBlob_multiSplit",
        "Enemy_BouncingBlob_shootBlobsOnApex",
        "Enemy_BouncingBlob_upDown",
        "Enemy_BouncingBlob_leftRight",
        "Enemy_BouncingBlob_leftRight_Fire",
        "Enemy_BouncingBlob_upDown_Bomb",
        "Enemy_BouncingBlob_shootRadialOnApex",
        "Enemy_BouncingBlob_shootRadialOnApex_elite",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fast",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_slow",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fire",
    ];

    public static readonly HashSet<string> bossTypes = ["Enemy_Boss_01", "Enemy_Boss_01_elite"];

    /// <summary>Blobs that start at the portal's own position rather than behind the mouth.</summary>
    public const string blobAtPortal = "Enemy_BouncingBlob_upDown_shootBlobs";

    /// <summary>Creates one enemy of the order by its exact name; a name the portal does not know creates nothing.</summary>
    public void createEnemy(string enemyToSpawn)
    {
        totalEnemyCounter++;
        var enemies = world.pools[Pools.enemies];
        var start = currentEnemyStartPos;
        var up = entity.up;
        if (blobTypes.Contains(enemyToSpawn) || bossTypes.Contains(enemyToSpawn))
            launchBlob(enemies.spawn(enemyToSpawn, start));
        else if (enemyToSpawn == blobAtPortal)
            launchBlob(enemies.spawn(enemyToSpawn, entity.position));
        else if (enemyToSpawn is "Enemy_Worm" or "Enemy_Spider")
            setUpCrawler(enemies.spawn(enemyToSpawn, entity.position + up * 50));
        else if (enemyToSpawn == "Enemy_LaserSpitter")
            enemies
                .spawn(enemyToSpawn, start)
                ?.getInChildren<EnemyMain_Move_LaserSpitter>()
                ?.initialize(up, entity.position, null, enemyCounter, enemySpawnDir);
        else if (enemyToSpawn == "Enemy_Facehugger")
            setUpFacehugger(enemies.spawn(enemyToSpawn, start));
        else if (enemyToSpawn == VolcanoExplosionBehaviour.templateName)
            enemies.spawn(enemyToSpawn, start)?.get<VolcanoExplosionBehaviour>()?.initialize();
        else if (enemyToSpawn == "Enemy_AcidSpitter")
            spawnAcidSpitter(enemyToSpawn, start);
        else if (enemyToSpawn == carriedMarine)
            spawnCarriedMarine(start);
    }

    /// <summary>A marine that an acid spitter carries in.</summary>
    public const string carriedMarine = "Marine";

    /// <summary>The carried marine's feet hang this far below the spitter's body, his raised hands at its belly, and he
    /// is drawn just behind it.</summary>
    public const float carriedMarineHang = 230,
        carriedMarineDepth = 5;

    /// <summary>An acid spitter with a marine hanging under it; shooting it down frees him.</summary>
    void spawnCarriedMarine(Vector3 start)
    {
        var spitter = world.pools[Pools.enemies].spawn("Enemy_AcidSpitter", start);
        if (spitter?.getInChildren<EnemyMain_Move_AcidSpitter>() is not { } mover)
            return;
        mover.initialize(entity.up, null, true, 1);
        var marineObject = world.pools[Pools.scientists].spawn(carriedMarine, start);
        if (marineObject?.getInChildren<Marine_Base>() is not { } marine)
            return;
        marine.initialize(Marine_Base.spawnModes.flyingIn, null, entity.up);
        var carrier = mover.mainTransCtrl ?? spitter;
        marineObject.setParent(carrier);
        marineObject.localPosition = new Vector3(marineObject.localPosition.X, -carriedMarineHang, carriedMarineDepth);
        marine.attachedAcidSpitterScript = mover.enemyScript;
        if (mover.enemyScript is { } enemy)
            enemy.marineBaseScript = marine;
    }

    /// <summary>A blob (or the boss) leaves along the portal's up axis, at the order's stage and side.</summary>
    void launchBlob(Entity? created) =>
        created
            ?.getInChildren<Enemy_BouncingBlob_Base>()
            ?.initialize(entity.up, enemyStageSize, true, totalEnemyCounter, enemySpawnDir, entity, 1, 1);

    /// <summary>A worm or spider waits hidden at the portal and starts after its place in the order's queue; it is
    /// then turned to face along the arena.</summary>
    void setUpCrawler(Entity? created)
    {
        if (created is null)
            return;
        created
            .getInChildren<EnemyMain_Settings_Crawler>()
            ?.initialize(this, entity, optionalSpawnPosLeft, optionalSpawnPosRight, distBetweenEnemies, enemyCounter);
        created.rotation = Rotations.euler(0, 90, 0);
    }

    /// <summary>A facehugger waits its turn behind the mouth, then comes out along the portal's up.</summary>
    void setUpFacehugger(Entity? created)
    {
        if (created?.getInChildren<EnemyMain_Settings_Facehugger>() is not { } hugger)
            return;
        hugger.initialize(entity.up, enemySpawnDir, entity, enemyCounter, distBetweenEnemies);
        hugger.isInsidePortal = true;
    }

    /// <summary>Creates an acid spitter coming out of this portal.</summary>
    public virtual Entity? spawnAcidSpitter(string enemyToSpawn, Vector3 spawnPos)
    {
        var spitter = world.pools[Pools.enemies].spawn(enemyToSpawn, spawnPos);
        spitter?.getInChildren<EnemyMain_Move_AcidSpitter>()?.initialize(entity.up, null, true, enemySpawnDir);
        return spitter;
    }
}
