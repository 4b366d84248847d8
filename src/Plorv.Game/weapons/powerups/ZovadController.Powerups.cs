namespace Plorv.Game;

/// <summary>The hero's powerups: the draw when his ring fills, and the start and end of the speed-up, the freeze,
/// the homing rockets and the protective bubble.</summary>
public sealed partial class ZovadController
{
    static readonly Vector3 rocketLaunchOffset = new(0, 150, 0);

    /// <summary>A flash spawned above the hero at a rocket launch, and particles burst at him.</summary>
    public Template? rocketsPowerupFlashAnim;
    public ParticleSystem? rocketsPowerupParticles;
    public Template? protectiveBubbleTemplate;

    /// <summary>Cleared when the ready state ends; nothing else uses it.</summary>
    public int currentPowerupMultiplier;

    /// <summary>Game time at which the running speed-up started, and its length in seconds.</summary>
    public float speedUpStartTime;
    public float currentspeedUpDuration = 9999;

    /// <summary>The freeze loop while enemies are frozen, and the speed-up's sound.</summary>
    public SoundHandle currentFreezeIdleAudio;
    public SoundHandle currentSpeedupAudio;

    /// <summary>Sets <c>currentPowerup</c> by the mode; the versus game keeps its own.</summary>
    public void getRandomPowerup()
    {
        switch (GameManager.Instance?.currentGameMode)
        {
            case GameManager.gameMode.arcade:
                currentPowerup = getRandomPowerupEnum();
                break;
            case GameManager.gameMode.endless:
                currentPowerup = getRandomPowerupEndless();
                break;
        }
    }

    /// <summary>The campaign draw: one of the speed-up, freeze and rockets owned, evenly.</summary>
    public powerupTypes getRandomPowerupEnum()
    {
        var owned = new List<powerupTypes>();
        var rows = GameManager.Instance?.allPowerupUnlocks ?? [];
        foreach (var kind in new[] { powerupTypes.speedUp, powerupTypes.freeze, powerupTypes.rockets })
            if (rows.ElementAtOrDefault((int)kind) is { currentLevel: > 0 })
                owned.Add(kind);
        return owned.Count == 0 ? powerupTypes.none : owned[world.random.range(0, owned.Count)];
    }

    /// <summary>The endless draw: one of the powerups this player bought in the shop, evenly; none before the first
    /// purchase.</summary>
    public powerupTypes getRandomPowerupEndless()
    {
        if (EndlessManager.Instance is not { } rules)
            return powerupTypes.none;
        var player = EndlessManager.tableIndexOf(this);
        var owned = rules
            .allPowerupUnlocks.Where(r =>
                r.powerupType is not (powerupTypes.none or powerupTypes.bonus)
                && r.currentLevel.ElementAtOrDefault(player) > 0
            )
            .Select(r => r.powerupType)
            .ToList();
        return owned.Count == 0 ? powerupTypes.none : owned[world.random.range(0, owned.Count)];
    }

    /// <summary>Starts the drawn powerup, once its release gesture has run.</summary>
    public void callPowerup()
    {
        switch (currentPowerup)
        {
            case powerupTypes.speedUp:
                turnSpeedUpON(
                    SettingsManager.Instance?.speedUpMultiplier ?? 1,
                    SettingsManager.Instance?.speedUpDurationTotal ?? 0,
                    true,
                    false
                );
                break;
            case powerupTypes.freeze:
                callFreezePowerup();
                break;
            case powerupTypes.rockets:
                callRocketsPowerup();
                break;
            case powerupTypes.bubble:
                callBubblePowerup();
                break;
        }
    }

    PowerupButtonBehaviour? powerupButton => PowerupButtonBehaviour.of(this);

    void fadeOutPowerupMeter(float duration)
    {
        if (UIManager.Instance is { } display)
        {
            display.callFadeOutPowerupMeter(this, duration);
            return;
        }
        if (powerupButton is not { } button)
            return;
        button.zovadCtrlScript = this;
        button.callFadeOutPowerupMeter(duration);
    }

    /// <summary>The speed-up lasts as long as its ring takes to empty; only the duration is used.</summary>
    public void turnSpeedUpON(
        float inputspeedUpMultiplier,
        float inputDuration,
        bool isPowerup,
        bool showDistortionPlane
    )
    {
        fadeOutPowerupMeter(inputDuration);
        speedUpPowerupIsOn = true;
        speedUpStartTime = Time.time;
        Time.timeScale = 1;
        currentspeedUpDuration = inputDuration;
        if (GameManager.Instance?.currentZovadSuit != GameManager.zovadSuits.suit_01_speed)
            reversedSpeedMultiplier = SettingsManager.Instance?.speedUpMultiplier ?? 1;
        showSpeedUpScreens(true);
        Sfx.stop(ref currentSpeedupAudio);
        currentSpeedupAudio = Sfx.play(SettingsManager.Instance?.audioSpeedup, entity.position);
    }

    /// <summary>Ends a speed-up; safe when none runs. A pause that began meanwhile keeps the game stopped.</summary>
    public void turnSpeedUpOFF()
    {
        if (LevelManager.Instance is not { currentLevelMode: LevelManager.levelModes.tutorialLevel })
            zovadIsInvincible = false;
        showSpeedUpScreens(false);
        speedUpPowerupIsOn = false;
        if (currentMainAnimator is { } a && a.isPlayingClip("Sprint"))
            SpriteHelper.playClip(a, "Run_Idle");
        reversedSpeedMultiplier = 1;
        if (SettingsManager.Instance is not { pauseIsOn: true })
            Time.timeScale = 1;
        powerupFinsihed.raise();
        Sfx.stop(ref currentSpeedupAudio);
    }

    public IEnumerator turnSpeedUpOFFAfter(float waitingTime)
    {
        yield return Wait.seconds(waitingTime);
        turnSpeedUpOFF();
    }

    static void showSpeedUpScreens(bool on)
    {
        if (UIManager.Instance is not { } display)
            return;
        display.speedUpScreen?.setActive(on);
        display.powerupMeterCoolDown?.entity.setActive(on);
    }

    /// <summary>The freeze's frost at the sides and over the view, and its timer on the button.</summary>
    public static void showFreezeScreens(bool on)
    {
        if (UIManager.Instance is not { } display)
            return;
        display.freezeScreenLeft?.setActive(on);
        display.freezeScreenRight?.setActive(on);
        display.freezeBlueScreen?.setActive(on);
        display.powerupMeterCoolDown?.entity.setActive(on);
        display.freezeTimeFrame?.entity.setActive(on);
    }

    public void callFreezePowerup()
    {
        showFreezeScreens(true);
        startRoutine(unFreezeEnemiesAfter());
        if (LevelManager.Instance is { } level)
            level.freezeIsOn = true;
        freeze.raise();
    }

    public IEnumerator unFreezeEnemiesAfter()
    {
        var hold = SettingsManager.Instance?.freezeHoldForTotal ?? 0;
        Log.info("now unfreezing enemies after");
        fadeOutPowerupMeter(hold);
        yield return Wait.seconds(hold);
        unFreeze.raise();
        if (LevelManager.Instance is { } level)
            level.freezeIsOn = false;
        showFreezeScreens(false);
        if (!speedUpPowerupIsOn)
            zovadIsInvincible = false;
        deleteFreezeIdleSound();
        Sfx.play(SettingsManager.Instance?.audioFreezeShatter, entity.position);
    }

    public void deleteFreezeIdleSound() => Sfx.stop(ref currentFreezeIdleAudio);

    Vector3 rocketLaunchPoint => (currentMainAnimator?.entity.position ?? entity.position) + rocketLaunchOffset;

    /// <summary>Homing rockets, one at each enemy from the horizontally nearest on, the rest at points high above.</summary>
    public void callRocketsPowerup()
    {
        if (SettingsManager.Instance is not { } s)
            return;
        var enemies = getAllEnemies();
        var candidates = new List<Entity>(enemies);
        var effects = world.pools[Pools.effects];
        var launch = rocketLaunchPoint;
        if (s.rocketStartTransTemplate is not null)
        {
            var start = effects.spawn(s.rocketStartTransTemplate, launch, Quaternion.Identity);
            if (start?.getInChildren<SpriteRenderer>(true) is { } look && currentMainAnimator?.renderer is { } mine)
                look.scale = mine.scale;
        }
        if (s.rocketStartFlashTemplate is not null)
            effects.spawn(s.rocketStartFlashTemplate, launch, Rotations.aroundZ(180));
        for (var i = 0; i < s.rocketsNumberOfRocketsTotal && s.rocketTransTemplate is not null; i++)
        {
            launch = rocketLaunchPoint;
            var rocket = world.pools[Pools.bullets].spawn(s.rocketTransTemplate, launch, Quaternion.Identity);
            if (rocket?.getInChildren<RocketPowerUpBehaviour>(true) is not { } homing)
                continue;
            Entity? target = null;
            if (i < enemies.Count)
            {
                target = getClosestEnemy(launch, candidates);
                if (target is not null)
                    candidates.Remove(target);
            }
            homing.initialize(this, target, s.rocketsDamagePowerTotal, i, s.rocketsNumberOfRocketsTotal);
        }
        playRocketsFlash();
    }

    public List<Entity> getAllEnemies() => world.findAllWithTag("enemy");

    /// <summary>The entry horizontally nearest the source; ties keep the earlier.</summary>
    public Entity? getClosestEnemy(Vector3 sourcePos, List<Entity> searchArray)
    {
        Entity? best = searchArray.FirstOrDefault();
        var bestDistance = float.PositiveInfinity;
        foreach (var candidate in searchArray)
        {
            var distance = MathF.Abs(candidate.position.X - sourcePos.X);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }
        return best;
    }

    public void playRocketsFlash()
    {
        if (rocketsPowerupParticles is { } particles)
            particles.play();
        if (rocketsPowerupFlashAnim is { } flash)
            world.pools[Pools.effects].spawn(flash, entity.position + new Vector3(0, 250, -50), Quaternion.Identity);
    }

    public void callBubblePowerup()
    {
        if (protectiveBubbleTemplate is null)
            return;
        var at = entity.position - new Vector3(0, 0, 10);
        var bubble = world.pools[Pools.effects].spawn(protectiveBubbleTemplate, at, Quaternion.Identity);
        if (bubble?.getInChildren<ProtectiveBubbleBehaviour>(true) is not { } dome)
            return;
        dome.inputZovadCtrlScript = this;
        if (bubble.get<BulletBehaviour>() is { } hurt)
            hurt.zovadCtrlScript = this;
        protectiveBubbleIsOn = true;
        fadeOutPowerupMeter(dome.despawnAfter);
    }
}
