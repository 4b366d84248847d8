/*
 * Draws a powerup kind from the unlock rows, runs a timed speed-up and launches homing rockets,
 * with freeze routines that only wait. The hero is looked up on the first frame, and later steps
 * test for him before touching him. A speed-up writes its state to fields here and to the global
 * time scale, then starts a timer that leads to turnSpeedUpOFF, which undoes that state and raises
 * the finished event.
 */
namespace Plorv.Game;

/// <summary>A single-instance copy of the hero's powerup code that survives scene loads. Nothing in the game calls it:
/// where a scene holds one it finds the hero, draws campaign powerups into its own field and keeps the hero
/// invincible while its own speed-up flag is set, which nothing sets.</summary>
public class PowerupManager : PersistentManager<PowerupManager>
{
    /// <summary>
    /// The numeric values double as row indices into allPowerupUnlocks (speedUp 0, freeze 1,
    /// rockets 2), so reordering the names changes which unlock each one reads.
    /// </summary>
    public enum powerupTypes
    {
        speedUp,
        freeze,
        rockets,
    }

    public static readonly GameEvent freeze = new();
    public static readonly GameEvent unFreeze = new();
    public static readonly GameEvent powerupFinsihed = new();

    /// <summary>
    /// Null until the first frame has run, and afterwards too if no entity tagged "Player" carries
    /// the component.
    /// </summary>
    public ZovadController? zovadCtrlScript;
    public powerupTypes currentPowerup;
    public bool speedUpPowerupIsOn;
    public float speedUpStartTime;
    public float currentspeedUpDuration = 9999;
    public float reversedSpeedMultiplier = 1;
    public SoundHandle currentFreezeIdleAudio;
    public SoundHandle currentSpeedupAudio;
    public List<Entity> allFoundEnemiesForRockets = [];

    protected override void onCreate() => claimInstance();

    protected override void onFirstFrame() => zovadCtrlScript = world.findWithTag("Player")?.get<ZovadController>();

    protected override void onFrame()
    {
        // Written again each frame, so another script clearing it is overruled while the flag
        // stays set.
        if (speedUpPowerupIsOn && zovadCtrlScript is { } hero)
            hero.zovadIsInvincible = true;
    }

    public void getRandomPowerup() => currentPowerup = getRandomPowerupEnum();

    public powerupTypes getRandomPowerupEnum()
    {
        var rows = GameManager.Instance?.allPowerupUnlocks ?? [];
        // A kind whose row is missing fails the pattern like one at level 0. Levels 2, 0, 1 leave
        // speedUp and rockets, so the draw picks index 0 or 1.
        var owned = Enum.GetValues<powerupTypes>()
            .Where(p => rows.ElementAtOrDefault((int)p) is { currentLevel: > 0 })
            .ToList();
        // With nothing owned the present value comes back, so getRandomPowerup changes nothing.
        return owned.Count == 0 ? currentPowerup : owned[world.random.range(0, owned.Count)];
    }

    public void callPowerup() { }

    /// <summary>As the hero's, on its own fields, with its own timer in place of the ring's fade.</summary>
    public void turnSpeedUpON(
        float inputspeedUpMultiplier,
        float inputDuration,
        bool isPowerup,
        bool showDistortionPlane
    )
    {
        speedUpPowerupIsOn = true;
        speedUpStartTime = Time.time;
        Time.timeScale = 1;
        currentspeedUpDuration = inputDuration;
        // Wearing the speed suit leaves the multiplier as it was.
        if (GameManager.Instance?.currentZovadSuit != GameManager.zovadSuits.suit_01_speed)
            reversedSpeedMultiplier = SettingsManager.Instance?.speedUpMultiplier ?? 1;
        currentSpeedupAudio = Sfx.play(SettingsManager.Instance?.audioSpeedup, entity.position);
        startRoutine(speedUpTimer(inputDuration));
    }

    IEnumerator speedUpTimer(float duration)
    {
        yield return Wait.seconds(duration);
        // Tests the kind held when the wait ends, not the one held when the timer started.
        if (currentPowerup == powerupTypes.speedUp)
            turnSpeedUpOFF();
    }

    public void turnSpeedUpOFF()
    {
        if (zovadCtrlScript is { } hero)
        {
            hero.zovadIsInvincible = false;
            // Only a sprint is swapped for the run clip; other animations play on.
            if (hero.currentMainAnimator.isPlayingClip("Sprint"))
                SpriteHelper.playClip(hero.currentMainAnimator, "Run_Idle");
        }
        speedUpPowerupIsOn = false;
        reversedSpeedMultiplier = 1;
        // The pattern also matches when there is no SettingsManager, so time is restored then;
        // only an active pause prevents it.
        if (SettingsManager.Instance is not { pauseIsOn: true })
            Time.timeScale = 1;
        powerupFinsihed.raise();
        Sfx.stop(ref currentSpeedupAudio);
    }

    /// <summary>
    /// Unlike speedUpTimer, ends the speed-up whatever currentPowerup holds.
    /// </summary>
    public IEnumerator turnSpeedUpOFFAfter(float waitingTime)
    {
        yield return Wait.seconds(waitingTime);
        turnSpeedUpOFF();
    }

    /// <summary>As the hero's, but choosing the nearest enemy by full distance, and with the flash played by the
    /// level's first hero.</summary>
    public void callRocketsPowerup()
    {
        if (SettingsManager.Instance is not { rocketTransTemplate: { } template } s || zovadCtrlScript is not { } hero)
            return;
        var enemies = getAllEnemies();
        // A separate copy, because targets are removed from it while enemies.Count must stay fixed
        // as the loop's limit.
        var candidates = new List<Entity>(enemies);
        for (var i = 0; i < s.rocketsNumberOfRocketsTotal; i++)
        {
            var launch = hero.currentMainAnimator.entity.position + new Vector3(0, 150, 0);
            var rocket = world.pools[Pools.bullets].spawn(template, launch, Quaternion.Identity);
            if (rocket?.getInChildren<RocketPowerUpBehaviour>(true) is not { } homing)
                continue;
            Entity? target = null;
            // Each enemy is targeted at most once: with 5 rockets and 3 enemies, rockets 0 to 2
            // get targets and 3 and 4 get null.
            if (i < enemies.Count && getClosestEnemy(launch, candidates) is { } nearest)
            {
                target = nearest;
                candidates.Remove(nearest);
            }
            homing.initialize(hero, target, s.rocketsDamagePowerTotal, i, s.rocketsNumberOfRocketsTotal);
        }
        LevelManager.Instance?.zovadCtrlScript?.playRocketsFlash();
    }

    public List<Entity> getAllEnemies() => world.findAllWithTag("enemy");

    public Entity? getClosestEnemy(Vector3 sourcePos, List<Entity> searchArray)
    {
        // An empty list yields null. The strict comparison below keeps the earlier of equals:
        // distances 5, 3, 3 give the second entry.
        Entity? best = searchArray.FirstOrDefault();
        var bestDistance = float.PositiveInfinity;
        foreach (var candidate in searchArray)
        {
            var distance = Vector3.Distance(candidate.position, sourcePos);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }
        return best;
    }

    public IEnumerator startFreezeBlinkAfter()
    {
        yield return Wait.seconds(2.5f);
    }

    public IEnumerator unFreezeEnemiesAfter()
    {
        var hold = SettingsManager.Instance?.freezeHoldForTotal ?? 0;
        // Not yielded on, so both waits run side by side and the hold is not doubled.
        startRoutine(holdTimer(hold));
        yield return Wait.seconds(hold);
    }

    IEnumerator holdTimer(float seconds)
    {
        yield return Wait.seconds(seconds);
    }

    public void deleteFreezeIdleSound() => Sfx.stop(ref currentFreezeIdleAudio);
}
