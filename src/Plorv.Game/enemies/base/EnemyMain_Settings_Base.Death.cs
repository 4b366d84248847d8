namespace Plorv.Game;

public partial class EnemyMain_Settings_Base
{
    /// <summary>Collider half-width above which a kill takes the large explosion.</summary>
    const float largeExplosionHalfWidth = 90;

    /// <summary>Collider half-width at which the kill flash is drawn at its own size.</summary>
    const float deathEffectUnitHalfWidth = 80;

    /// <summary>Set once this life has ended through <see cref="destroyEnemy"/>; cleared at the next pool spawn.</summary>
    bool lifeEnded;

    protected override void onEnable() => UIManager.levelTimeIsUp += callOutOfTimeDestruction;

    protected override void onDisable() => UIManager.levelTimeIsUp -= callOutOfTimeDestruction;

    /// <summary>The death sequence: explosion, score, drops, gore, then the kind's death clip, which ends with
    /// <see cref="destroyEnemy"/>. Runs once per life: a second lethal hit in the same step changes nothing.</summary>
    public void callEnemyDestruction(bool canSpawnScore, bool canSpawnPowerups, ZovadController? inputZovadCtrlScript)
    {
        if (isDead)
            return;
        enemyDestruction(canSpawnScore, canSpawnPowerups, inputZovadCtrlScript);
    }

    /// <summary>The body of <see cref="callEnemyDestruction"/>, which the kinds extend (a blob splits first).</summary>
    protected virtual void enemyDestruction(bool canSpawnScore, bool canSpawnPowerups, ZovadController? hero)
    {
        if (extraDeathEffect is not null && hero is not null)
            spawnKillFlash(hero);
        setTint(animator, restTint);
        isDead = true;
        stopAllRoutines();
        callDeathState();
        colliderObj?.setActive(false);
        if (canSpawnScore && hero is not null)
            updateScore(hero);
        if (canSpawnPowerups)
            spawnPowerups();
        spawnMeatChunks();
        if (freezeIsOn)
        {
            spawnEffect(unFreezeHitTrans, spritePosition);
            spawnEffect(unFreezeChunkTrans, spritePosition);
        }
        if (hero is not null)
            hero.enemiesKilled++;
        playDeathAnim();
    }

    /// <summary>The x half-width of the collider object, which sizes the kill flash and picks the explosion.</summary>
    protected float colliderHalfWidth => colliderObj?.get<Collider>()?.bounds.extents.X ?? 0;

    /// <summary>The kill flash, sized to the enemy, and the explosion by size and the hero's damage boost.</summary>
    protected void spawnKillFlash(ZovadController hero) => spawnKillFlash(hero, spritePosition);

    protected void spawnKillFlash(ZovadController hero, Vector3 at)
    {
        var halfWidth = colliderHalfWidth;
        if (spawnEffect(extraDeathEffect, at) is { } flash)
            flash.localScale = Vector3.One * (halfWidth / deathEffectUnitHalfWidth);
        var large = halfWidth > largeExplosionHalfWidth;
        var boosted = hero.triggerScript?.weaponDamagePowerupIsOn ?? false;
        var name = (large ? "enemy_Large_explosion" : "enemy_Small_explosion") + (boosted ? "_double" : "");
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rand.range(0, 360) * MathF.PI / 180f);
        world.pools[Pools.effects].spawn(name, at + new Vector3(0, 0, 2), turn);
    }

    /// <summary>The hero's combo grows by this kill, then the score is added times that combo.</summary>
    public void updateScore(ZovadController hero)
    {
        LevelManager.Instance?.updateComboCounter(hero);
        UIManager.Instance?.updateScoreText(hero, scorePoints, true);
    }

    /// <summary>The drops of a death: the enemy's coins, in endless play perhaps a time coin, and at most one bubble:
    /// a weapon boost the hero lacks, or else (not on hard) the air bubble when he is hurt.</summary>
    public void spawnPowerups()
    {
        spawnCoin(numberOfCoins);
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
            spawnTimeCoin();
        if (LevelManager.Instance is not { } level)
            return;
        if (Rand.value <= level.powerupWeaponProbability / 100f)
        {
            float[] weights = [level.powerupWeaponDamageProbability / 100f, level.powerupWeaponSpeedProbability / 100f];
            var type =
                RandomHelper.Sample(weights) == 0
                    ? PowerupBubbleBehaviour.powerupType.weaponEnhance
                    : PowerupBubbleBehaviour.powerupType.weaponSpeed;
            var gun = level.zovadCtrlScript?.triggerScript;
            var running =
                type == PowerupBubbleBehaviour.powerupType.weaponEnhance
                    ? gun?.weaponDamagePowerupIsOn ?? false
                    : gun?.weaponSpeedPowerupIsOn ?? false;
            if (!hasPowerupInScene(type) && !running)
                dropBubble(type);
            return;
        }
        var hero = level.zovadCtrlScript;
        var gm = GameManager.Instance;
        if (
            Rand.value <= level.powerupHealthProbability / 100f
            && !hasPowerupInScene(PowerupBubbleBehaviour.powerupType.airBubble)
            && gm is not { currentLevelDifficulty: GameManager.levelDifficulties.hard }
            && hero is not null
            && hero.zovadHealthLevel < (gm?.totalHealthTanks ?? 0)
        )
            dropBubble(PowerupBubbleBehaviour.powerupType.airBubble);
    }

    void dropBubble(PowerupBubbleBehaviour.powerupType type)
    {
        if (airbubbleTemplate is null)
            return;
        var bubble = world.pools[Pools.powerups].spawn(airbubbleTemplate, entity.position);
        bubble?.get<PowerupBubbleBehaviour>()?.initialize(type, Vector3.UnitY);
    }

    /// <summary>A bubble of that kind is already out.</summary>
    public bool hasPowerupInScene(PowerupBubbleBehaviour.powerupType type) =>
        world
            .findAllWithTag("pickupPowerupBubble")
            .Exists(e => e.get<PowerupBubbleBehaviour>() is { } b && b.currentPowerupType == type);

    /// <summary>Coins at the enemy: one goes straight up, several fan out.</summary>
    public void spawnCoin(int amount)
    {
        for (var i = 0; i < amount; i++)
            dropPickup("pickup_coin", PowerupBubbleBehaviour.powerupType.coin, amount == 1);
    }

    /// <summary>Endless play: now and then a coin that buys time.</summary>
    public void spawnTimeCoin()
    {
        if (Rand.value <= getTimeCoinProbability())
            dropPickup("pickup_timeCoin", PowerupBubbleBehaviour.powerupType.timeCoin, false);
    }

    /// <summary>The chance of a time coin with one player and with two.</summary>
    public float getTimeCoinProbability() =>
        GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer }
            ? EndlessManager.Instance?.timeCoinProbabilityMulti ?? timeCoinChanceTwoPlayers
            : EndlessManager.Instance?.timeCoinProbabilitySingle ?? timeCoinChanceOnePlayer;

    /// <summary>Chances of a time coin per death, with one player and with two.</summary>
    const float timeCoinChanceOnePlayer = 0.3f;
    const float timeCoinChanceTwoPlayers = 0.2f;

    void dropPickup(string template, PowerupBubbleBehaviour.powerupType type, bool straightUp)
    {
        var pickup = world.pools[Pools.powerups].spawn(template, entity.position + new Vector3(0, 0, 10));
        var direction = straightUp ? Vector3.UnitY : new Vector3(Rand.range(-1f, 1f), Rand.range(0.5f, 1.2f), 0);
        pickup?.get<PowerupBubbleBehaviour>()?.initialize(type, direction);
    }

    /// <summary>Gore at the sprite, unless the freeze holds (ice breaks instead).</summary>
    public virtual void spawnMeatChunks()
    {
        if (meatCreatorTemplate is null || freezeIsOn)
            return;
        spawnEffect(meatCreatorTemplate, spritePosition + new Vector3(0, 0, 20));
    }

    /// <summary>Ends the life: statistics, the wave report, and back to the pool. Runs once per life, with the collider
    /// object switched off first, so that the report never counts the enemy itself.</summary>
    public void destroyEnemy()
    {
        if (lifeEnded)
            return;
        lifeEnded = true;
        colliderObj?.setActive(false);
        // A carried marine drops before his carrier goes back to its pool and would take him along.
        marineBaseScript?.releaseFromCarrier();
        marineBaseScript = null;
        enemyDestroyed();
    }

    /// <summary>The body of <see cref="destroyEnemy"/>, which a kind may replace (the nest regrows instead).</summary>
    protected virtual void enemyDestroyed()
    {
        SteamStats.Instance?.countEnemyDeath();
        var gm = GameManager.Instance;
        if (gm is { currentPlayers: GameManager.players.singlePlayer, currentGameMode: GameManager.gameMode.arcade })
            callExtraWaves(0);
        if (gm is { currentGameMode: GameManager.gameMode.endless } && !entity.name.Contains("chest"))
            callExtraWavesEndless();
        if (entity.activeInHierarchy)
            world.pools[Pools.enemies].despawn(entity);
    }

    /// <summary>The campaign wave report: what is left decides whether the next timed wave comes early or the level is
    /// won, which the interface's cheering screen shows (<see cref="WaveReport.campaign"/>).</summary>
    public virtual WaveReport callExtraWaves(int offset)
    {
        var report = WaveReport.count(offset);
        if (WaveManager.Instance is not { } waves)
            return report;
        var ui = UIManager.Instance;
        switch (report.campaign(waves.lastWaveSpawned, ui?.levelTimeHasFinished ?? false))
        {
            case WaveReport.Outcome.wavesCleared:
                ui?.fsmManager?.changeState<State_GUI_showingCheering>();
                break;
            case WaveReport.Outcome.nextWave:
                for (var i = 0; i < report.nextWaveRequests; i++)
                    waves.callNextTimedWave();
                break;
        }
        return report;
    }

    /// <summary>The endless wave report: the wave director counts what is left and decides.</summary>
    public virtual WaveReport callExtraWavesEndless()
    {
        EndlessManager.Instance?.waveScript.reportEnemyDeath();
        return WaveReport.count(0);
    }

    /// <summary>Starts the next endless wave now, unless the waves are paused.</summary>
    public void setNextMultiplayerWave()
    {
        if (EndlessManager.Instance?.waveScript is { pauseIsOn: false } waves)
            waves.callNextWave();
    }

    /// <summary>"WeaponSpeed" or "WeaponDamage", by the level's odds for each; a whole number drawn below their sum
    /// falls into the share of one of them. With both odds at 0 there is nothing to choose.</summary>
    public static string getWeightedPowerup()
    {
        if (LevelManager.Instance is not { } level)
            return noWeightedPowerup;
        (string name, int weight)[] choices =
        [
            ("WeaponSpeed", level.powerupWeaponSpeedProbability),
            ("WeaponDamage", level.powerupWeaponDamageProbability),
        ];
        var drawn = Rand.range(0, choices.Sum(c => Math.Max(0, c.weight)));
        var total = 0;
        foreach (var (name, weight) in choices)
        {
            total += Math.Max(0, weight);
            if (total > drawn)
                return name;
        }
        return noWeightedPowerup;
    }

    public const string noWeightedPowerup = "this wont happen";

    /// <summary>The level's time is up: every enemy dies at once, without score but with its drops.</summary>
    public virtual void callOutOfTimeDestruction()
    {
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.multiplayer })
            return;
        callEnemyDestruction(false, true, null);
    }

    /// <summary>Outside the stage's bounds and out of its portal.</summary>
    public bool isOutOfBounds()
    {
        if (isInsidePortal || colliderObj is null || LevelManager.Instance?.outerStageBoundaries is not { } stage)
            return false;
        return !stage.bounds.contains(colliderObj.position);
    }
}
