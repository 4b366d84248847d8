namespace Plorv.Game;

/// <summary>The nest in a corner: every few seconds it opens and fires a burst of blobs through its gun; shot down it
/// gives score and drops, lies empty a while and grows back. It is placed by the level, not pooled, and makes no wave
/// report: each regrowth starts a new life.</summary>
public sealed class SpawnerBlob : EnemyMain_Settings_Base
{
    const float openingSeconds = 0.8f;
    const float flashSeconds = 0.06f;
    const float flashAmount = 0.2f;

    /// <summary>The nest rests between bursts this many burst-lengths.</summary>
    const float restAfterBurst = 4;

    public string _SPAWNERSETTINGS = "SPAWNERSETTINGS";

    /// <summary>Seconds of rest before each burst.</summary>
    public float spawnBlobsEveryNth = 5;
    public int spawnAmount = 5;

    /// <summary>Seconds of the gun's rhythm during a burst.</summary>
    public float spawnRate = 0.2f;

    /// <summary>Shortest (x) and longest (y) seconds before the nest grows back.</summary>
    public Vector2 respawnAfter;
    public ObjectAnimation? anim;
    public EnemyBulletSpawner? spawnCtrl;
    public Template? deathPopTrans;
    public Entity? idleObj;
    public Entity? spawnObj;
    public Entity? respawnObj;
    public SpriteRenderer[] allSprites = [];
    public Entity? deadEmptySpriteObj;
    public SpriteAnimator? respawnSpriteObj;

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    protected override void onCreate() { }

    protected override void onFirstFrame()
    {
        startRoutine(spawnBlobsAfter());
        currentEnergyLevel = energyLevel;
    }

    /// <summary>A routine: rest, open, fire the burst at the gun's own rhythm, rest, close; and again.</summary>
    public IEnumerator spawnBlobsAfter()
    {
        while (true)
        {
            yield return Wait.seconds(spawnBlobsEveryNth);
            anim?.play("cornerSpawner_ATTACKSTART");
            anim?.queue("cornerSpawner_ATTACKIDLE");
            yield return Wait.seconds(openingSeconds);
            if (spawnCtrl is { } gun)
            {
                gun.entity.setActive(true);
                gun.spawnRate = spawnRate;
                gun.bulletsToSpawn = spawnAmount;
                gun.initBulletShoot(false);
                yield return Wait.until(() => gun.bulletCounter >= spawnAmount);
                gun.canShootBullets = false;
            }
            yield return Wait.seconds(spawnRate * spawnAmount * restAfterBurst);
            anim?.play("cornerSpawner_ATTACKEND");
            anim?.queue("cornerSpawner_IDLE");
        }
    }

    /// <summary>Its hits ignore the invincibility that keeps it from holding up the win.</summary>
    public override void bulletHit(Collider coll)
    {
        if (isDead || !updateEnergyLevel(coll))
            return;
        if (currentEnergyLevel <= 0)
        {
            callEnemyDestruction(true, true, LevelManager.getZovadCtrlScriptFromBulletCollider(coll));
            return;
        }
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playEffectsHit();
        playHitAnim();
    }

    /// <summary>The hit shows only at rest: a burst goes on unmoved.</summary>
    public override void playHitAnim()
    {
        if (anim is null || !anim.isPlayingClip("cornerSpawner_IDLE"))
            return;
        anim.play("cornerSpawner_HIT");
        anim.queue("cornerSpawner_IDLE");
    }

    /// <summary>Every sprite of the nest flashes white for a moment.</summary>
    public override IEnumerator flashEnemy(SpriteAnimator inputAnimator)
    {
        foreach (var s in allSprites)
            s.flashAmount = flashAmount;
        yield return Wait.seconds(flashSeconds);
        foreach (var s in allSprites)
            s.flashAmount = 0;
    }

    protected override void enemyDestruction(bool canSpawnScore, bool canSpawnPowerups, ZovadController? hero)
    {
        if (extraDeathEffect is not null && hero is not null)
            spawnKillFlash(hero, entity.position);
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
            spawnEffect(unFreezeHitTrans, entity.position);
            spawnEffect(unFreezeChunkTrans, entity.position);
        }
        playDeathAnim();
    }

    public override void spawnMeatChunks()
    {
        if (meatCreatorTemplate is not null && !freezeIsOn)
            spawnEffect(meatCreatorTemplate, entity.position + new Vector3(0, 0, 20));
    }

    public override void playDeathAnim()
    {
        if (!freezeIsOn)
            spawnEffect(deathPopTrans, entity.position);
        destroyEnemy();
    }

    /// <summary>The nest stops, empties and starts to grow back; it stays where it is.</summary>
    protected override void enemyDestroyed()
    {
        anim?.stop();
        spawnCtrl?.entity.setActive(false);
        idleObj?.setActive(false);
        spawnObj?.setActive(false);
        respawnObj?.setActive(false);
        stopAllRoutines();
        startRoutine(respawnBlobAfter());
    }

    /// <summary>A routine: the empty nest waits, then the regrowth plays; when it ends the nest lives again.</summary>
    public IEnumerator respawnBlobAfter()
    {
        deadEmptySpriteObj?.setActive(true);
        yield return Wait.seconds(Rand.range(respawnAfter.X, respawnAfter.Y));
        deadEmptySpriteObj?.setActive(false);
        if (respawnSpriteObj is not { } regrowth)
        {
            growBack();
            yield break;
        }
        regrowth.entity.setActive(true);
        regrowth.play(
            regrowth.clipName.Length > 0 ? regrowth.clipName : regrowth.clips.defaultClip!.name,
            then: growBack
        );
    }

    void growBack()
    {
        respawnSpriteObj?.entity.setActive(false);
        anim?.play("cornerSpawner_IDLE");
        spawnCtrl?.entity.setActive(true);
        // The nest skips the creation step that remembers its template's invincibility, so it keeps its own.
        var invincible = isInvincible;
        startNewLife();
        isInvincible = invincible;
        currentEnergyLevel = energyLevel;
        startRoutine(spawnBlobsAfter());
    }
}
