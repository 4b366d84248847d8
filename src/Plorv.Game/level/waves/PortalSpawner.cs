namespace Plorv.Game;

/// <summary>One enemy portal in a floor, roof or wall. It takes one spawn order at a time: it warns with its alert
/// circle, opens its door, creates the whole order in a line behind its mouth, and closes once the enemies are out.
/// Its up direction points out of the mouth into the arena.</summary>
public partial class PortalSpawner : Component
{
    /// <summary>Gap in world units added to every step back from the mouth.</summary>
    public const float enemySpacing = 200;

    public Entity? portalDoorOpen;
    public Entity? portalDoorClosed;
    public Entity? portalLight;
    public Entity? alertCircle;
    public Entity? alertCircleArrow;
    public Entity? alertCircleHard;
    public Entity? alertCircleArrowHard;

    /// <summary>Trigger over the mouth; an enemy leaving it is out of the portal.</summary>
    public Entity? openPortalTrigger;

    /// <summary>Where worms and spiders may come out on either side.</summary>
    public Entity? optionalSpawnPosLeft;
    public Entity? optionalSpawnPosRight;

    /// <summary>A fire worm lives in the mouth: the door never closes by itself.</summary>
    public bool hasFireWorm;

    /// <summary>Seconds the alert shows before the door opens.</summary>
    public float alertTime = 1.5f;

    public int enemiesToSpawn;
    public int repeatWaves;
    public int totalEnemiesToSpawn;

    /// <summary>World units between enemies; worms, spiders and facehuggers also take it as seconds between starts.</summary>
    public float distBetweenEnemies;

    /// <summary>World units after the first group of a repeating order.</summary>
    public float repeatWeavesAfterDist;
    public string enemyToSpawnString = "";
    public int enemyStageSize = 1;
    public int enemySpawnDir = 1;
    public bool isLastWave;
    public int currentDifficulty;

    /// <summary>Where the next enemy is created.</summary>
    public Vector3 currentEnemyStartPos;

    /// <summary>1-based index of the enemy being created in the current order.</summary>
    public int enemyCounter = 1;

    /// <summary>Every enemy this portal has created since the scene loaded.</summary>
    public int totalEnemyCounter;
    public bool portalIsOpen;
    public bool closingDoorIsActivated;

    protected SpriteRenderer? portalLightSprite;

    protected override void onCreate()
    {
        portalLightSprite = portalLight?.get<SpriteRenderer>();
        portalLight?.setActive(false);
        portalDoorOpen?.setActive(false);
    }

    /// <summary>Takes an order of the campaign's wave scheduler. Before the level clock runs it only stores the order:
    /// no alert, no door, no enemies.</summary>
    public void initialize(
        int inputEnemiesToSpawn,
        float inputSpawnDistance,
        int inputRepeatWave,
        float inputRepeatWaveAfterDist,
        string inputEnemyToSpawn,
        int inputStageSize,
        string inputWeaponType,
        int inputEnemySpawnDir,
        bool inputIsLastWave
    )
    {
        var level = LevelManager.Instance;
        var clockRuns = level is not null && level.currentLevelTime > 0;
        if (inputEnemyToSpawn.Contains("weaponCrate"))
        {
            // A crate order leaves a pending enemy order alone.
            if (clockRuns && WeaponTypeNames.tryParse(inputWeaponType, out var weapon))
                level!.createWeaponCrate(weapon);
            return;
        }
        storeOrder(
            inputEnemiesToSpawn,
            inputSpawnDistance,
            inputRepeatWave,
            inputRepeatWaveAfterDist,
            inputEnemyToSpawn,
            inputStageSize,
            inputEnemySpawnDir
        );
        isLastWave = inputIsLastWave || pendingLastWave;
        if (!clockRuns)
            return;
        pendingLastWave = isLastWave;
        startRoutine(showAlertCircle());
    }

    /// <summary>Takes an order of the endless waves; endless orders always alert.</summary>
    public void initializeForEndless(
        int inputEnemiesToSpawn,
        float inputSpawnDistance,
        int inputRepeatWave,
        float inputRepeatWaveAfterDist,
        string inputEnemyToSpawn,
        int inputStageSize,
        int inputEnemySpawnDir,
        int inputDifficulty
    )
    {
        storeOrder(
            inputEnemiesToSpawn,
            inputSpawnDistance,
            inputRepeatWave,
            inputRepeatWaveAfterDist,
            inputEnemyToSpawn,
            inputStageSize,
            inputEnemySpawnDir
        );
        currentDifficulty = inputDifficulty;
        startRoutine(showAlertCircle());
    }

    /// <summary>The portal is alerting for a last-wave order: an order that overwrites it meanwhile keeps the mark until
    /// the enemies are out, or the level could never see its last wave spawned.</summary>
    bool pendingLastWave;

    void storeOrder(int count, float gap, int repeats, float repeatGap, string typeName, int stageSize, int spawnDir)
    {
        enemiesToSpawn = count;
        distBetweenEnemies = gap;
        repeatWaves = repeats;
        repeatWeavesAfterDist = repeatGap;
        enemyToSpawnString = typeName;
        enemyStageSize = stageSize;
        enemySpawnDir = spawnDir;
        totalEnemiesToSpawn = count * repeats;
        currentEnemyStartPos = entity.position;
        calcEnemyOffset(0);
    }

    /// <summary>Moves the start point back from the mouth by the gap plus the spacing.</summary>
    public void calcEnemyOffset(float inputDist) => currentEnemyStartPos -= entity.up * (inputDist + enemySpacing);

    protected virtual IEnumerator showAlertCircle()
    {
        var (circle, arrow) = alertPair();
        circle?.setActive(true);
        arrow?.setActive(true);
        yield return Wait.seconds(alertTime);
        openDoor();
        circle?.setActive(false);
        arrow?.setActive(false);
    }

    (Entity? circle, Entity? arrow) alertPair()
    {
        var mode = GameManager.Instance?.currentGameMode ?? GameManager.gameMode.arcade;
        return mode switch
        {
            GameManager.gameMode.multiplayer => (null, null),
            GameManager.gameMode.endless when currentDifficulty > 1 && alertCircleHard is not null => (
                alertCircleHard,
                alertCircleArrowHard
            ),
            _ => (alertCircle, alertCircleArrow),
        };
    }

    protected virtual void openDoor()
    {
        if (openPortalTrigger?.get<Collider>() is { } mouth)
            mouth.enabled = true;
        portalDoorOpen?.setActive(true);
        portalDoorClosed?.setActive(false);
        portalLight?.setActive(true);
        if (portalLightSprite is not null)
            portalLightSprite.color = Color4.white;
        spawnEnemies();
        portalIsOpen = true;
    }

    /// <summary>Creates the whole order in one frame; only the first group is followed by the repeat gap.</summary>
    public void spawnEnemies()
    {
        enemyCounter = 1;
        while (enemyCounter <= totalEnemiesToSpawn)
        {
            createEnemy(enemyToSpawnString);
            var afterFirstGroup = enemyCounter == enemiesToSpawn && repeatWaves >= 2;
            calcEnemyOffset(afterFirstGroup ? repeatWeavesAfterDist : distBetweenEnemies);
            enemyCounter++;
        }
        if (isLastWave && WaveManager.Instance is { } waves)
            waves.lastWaveSpawned = true;
        pendingLastWave = false;
    }

    protected override void onFrame()
    {
        if (!portalIsOpen || closingDoorIsActivated)
            return;
        if (enemyToSpawnString.Contains("Spider") || enemyToSpawnString.Contains("Worm"))
            callCloseDoor(Math.Clamp((distBetweenEnemies + 0.35f) * totalEnemiesToSpawn, 2.5f, 30f));
        else if (!portalHasEnemyInside())
            callCloseDoor(0);
    }

    /// <summary>An object tagged "enemy" stands strictly inside the mouth's box in x and y.</summary>
    public bool portalHasEnemyInside()
    {
        if (openPortalTrigger?.get<Collider>() is not { } mouth)
            return false;
        var box = mouth.bounds;
        foreach (var e in world.findAllWithTag("enemy"))
        {
            var p = e.position;
            if (p.X > box.min.X && p.X < box.max.X && p.Y > box.min.Y && p.Y < box.max.Y)
                return true;
        }
        return false;
    }

    public void callCloseDoor(float waitingTime)
    {
        alertCircle?.setActive(false);
        alertCircleArrow?.setActive(false);
        alertCircleHard?.setActive(false);
        alertCircleArrowHard?.setActive(false);
        closingDoorIsActivated = true;
        startRoutine(closeDoor(waitingTime));
    }

    public IEnumerator closeDoor(float waitingTime)
    {
        if (hasFireWorm)
            yield break;
        yield return Wait.seconds(waitingTime);
        fadeOutLight();
    }

    protected virtual void fadeOutLight()
    {
        if (portalLightSprite is not null)
            portalLightSprite.color = Color4.white.withAlpha(0);
        portalDoorClosed?.setActive(true);
        portalDoorOpen?.setActive(false);
        portalIsOpen = false;
        closingDoorIsActivated = false;
    }
}
