namespace Plorv.Game;

public sealed partial class ZovadController
{
    static readonly Vector3 shieldShake = new(15, 30, 0);
    static readonly Vector3 deathShake = new(60, 90, 0);
    static readonly Vector3 hitShake = new(40, 60, 0);
    const float shakeSeconds = 0.25f;
    const float deathTimeScale = 0.2f;

    /// <summary>Changes health by <paramref name="damage"/> tanks: negative is a hit, positive a heal. A dead hero
    /// takes no more changes, so an endless hit cannot kill him twice.</summary>
    public void updateZovadHealth(float damage, bool pushZovad, Collider? hit, Component? enemyScript)
    {
        if (fsmManager.isIn<State_Zovad_isDead>())
            return;
        if (damage < 0 && shieldAnim is { } shield && shield.entity.activeInHierarchy)
        {
            absorbWithShield(shield);
            return;
        }
        if (damage < 0)
            LevelManager.Instance?.resetComboCounter(this, true);
        applyHealthChange(damage);
        if (zovadHealthLevel <= 0)
        {
            loseLastTank(hit, enemyScript);
            return;
        }
        if (!pushZovad)
            return;
        shakeCamera(hitShake, shakeSeconds);
        if (audioZovadHits.Length > 0)
            playSound(audioZovadHits[Rand.range(0, audioZovadHits.Length)]);
        playPushZovad(hit);
    }

    void absorbWithShield(SpriteAnimator shield)
    {
        shakeCamera(shieldShake, shakeSeconds);
        turnZovadInvincibleForHit();
        shield.play(
            "Protective_Bubble_Despawn",
            () =>
            {
                shield.entity.setActive(false);
            }
        );
    }

    /// <summary>Health stays within 0 and the level's tanks; the display shows the change.</summary>
    void applyHealthChange(float amount)
    {
        if (UIManager.Instance is { } ui)
            ui.updateZovadHealth(this, amount);
        else
            zovadHealthLevel = Mathx.clamp(zovadHealthLevel + amount, 0, GameManager.Instance?.totalHealthTanks ?? 1);
    }

    /// <summary>Sets health, clamped the same way, and shows it.</summary>
    public void setHealth(float amount)
    {
        if (UIManager.Instance is { } ui)
            ui.setZovadHealth(this, amount);
        else
            zovadHealthLevel = Mathx.clamp(amount, 0, GameManager.Instance?.totalHealthTanks ?? 1);
    }

    void loseLastTank(Collider? hit, Component? enemyScript)
    {
        shakeCamera(deathShake, shakeSeconds);
        if (
            gameMode == GameManager.gameMode.arcade
            || (gameMode == GameManager.gameMode.endless && levelTimeHasFinished)
        )
        {
            fsmManager.changeState<State_Zovad_isDead>();
            playGameOver(hit, enemyScript);
        }
        else if (gameMode == GameManager.gameMode.endless)
            fsmManager.changeState<State_Zovad_isWaitingToBeRevived>();
        else if (gameMode == GameManager.gameMode.multiplayer && !zovadIsGameOver)
            fsmManager.changeState<State_Zovad_isElectrocuted>();
    }

    public void playPushZovad(Collider? hit)
    {
        if (!zovadIsGrounded || zovadIsGameOver)
            return;
        var hitX = hit?.entity.position.X ?? entity.position.X;
        if (hitX < entity.position.X)
            moveScript.pushZovadToRight();
        else if (hitX > entity.position.X)
            moveScript.pushZovadToLeft();
        if (zovadHealthLevel > 0)
            turnZovadInvincibleForHit();
    }

    void turnZovadInvincibleForHit()
    {
        var tuning = SettingsManager.Instance;
        startRoutine(
            turnZovadInvincible(
                tuning?.zovadEnemyHitInvincibleTime ?? 0.75f,
                tuning?.zovadEnemyHitInvincRateMin ?? 0.15f,
                tuning?.zovadEnemyHitInvincRateMax ?? 0.03f
            )
        );
    }

    /// <summary>A routine: invincible and blinking grey for <paramref name="duration"/> seconds. Overlapping runs are
    /// not merged: the first to end clears the flag.</summary>
    public IEnumerator turnZovadInvincible(float duration, float minRate, float maxRate)
    {
        zovadIsInvincible = true;
        startRoutine(
            SpriteHelper.blinkSpriteValue(
                currentMainAnimator,
                duration,
                minRate,
                maxRate,
                Color4.rest,
                new Color4(0.5f, 0.5f, 0.5f, 1)
            )
        );
        yield return Wait.seconds(duration);
        if (!speedUpPowerupIsOn)
            zovadIsInvincible = false;
    }

    public bool canTouchEnemy()
    {
        if (zovadIsInvincible || LevelManager.Instance is { freezeIsOn: true })
            return false;
        return currentZovadState != zovadStates.zovadIsDead;
    }

    /// <summary>The death clip by cause: crushed, choked by the smoke, burnt, dissolved, or plainly killed.</summary>
    public void playGameOver(Collider? coll, Component? enemyScript)
    {
        sendGameOverEvent();
        hideSuitEffects();
        if (coll is null)
            dieUntouched(currentDeathAnimator);
        else
            dieTouching(coll, enemyScript, currentDeathAnimator);
    }

    /// <summary>Crushed against the ceiling, choked by the smoke once the level's time is up, or plainly killed.</summary>
    void dieUntouched(SpriteAnimator death)
    {
        if (moveScript.charCollScript.currentCollState == CheckCharacterCollisions.charCollStates.touchedTop)
        {
            Time.timeScale = deathTimeScale;
            death.play("Squash");
        }
        else if (levelTimeHasFinished)
        {
            death.play(isTwoPlayer && playerNumber == 2 ? "Choke_Blue" : "Choke");
            playSound(audioZovadDiesV1);
        }
        else
            plainDeath();
    }

    /// <summary>Dissolved by acid, burnt by fire, grabbed by an enemy from the side it came at him, or plainly killed.</summary>
    void dieTouching(Collider coll, Component? enemyScript, SpriteAnimator death)
    {
        var name = coll.entity.name;
        if (name.Contains("Acid") || name.Contains("Fire"))
        {
            Time.timeScale = deathTimeScale;
            if (name.Contains("Acid"))
            {
                death.play("Acid");
                playSound(audioZovadDiesV1);
            }
            if (name.Contains("Fire"))
                burn();
        }
        else if (coll.tag == "fire")
        {
            Time.timeScale = deathTimeScale;
            burn();
        }
        else if (enemyScript is not null)
        {
            Time.timeScale = deathTimeScale;
            if (death.renderer is { } sprite)
                sprite.scale = new Vector3(enemyScript is EnemyMain_Settings_Base { attackFromDir: 1 } ? 1 : -1, 1, 1);
            death.play("FaceHugger");
        }
        else
            plainDeath();
    }

    /// <summary>The analytics record of a death, with the time played in the level.</summary>
    void sendGameOverEvent() => AnalyticsEvents.died();

    void plainDeath()
    {
        Time.timeScale = deathTimeScale;
        currentDeathAnimator.play("BaseSuit");
        playSound(audioZovadDiesV2);
    }

    /// <summary>The burnt hero falls the other way.</summary>
    void burn()
    {
        if (currentDeathAnimator.renderer is { } death && mainSprite is { } main)
            death.scale = main.scale with { X = -main.scale.X };
        if (heroDeathArt is { } art && burntLook is { } look)
            currentDeathAnimator.library = art.library(look);
        currentDeathAnimator.play("Fire");
        playSound(audioZovadDiesV1);
    }

    void hideSuitEffects()
    {
        sprintSmokeObj?.setActive(false);
        speedLinesObj?.setActive(false);
        shieldAnim?.entity.setActive(false);
        vignetteObj?.setActive(true);
    }

    /// <summary>Instant death in acid: no shield, no invincibility.</summary>
    public void callAcidDeath()
    {
        if (fsmManager.isIn<State_Zovad_isDead>())
            return;
        applyHealthChange(-100);
        shakeCamera(deathShake, shakeSeconds);
        fsmManager.changeState<State_Zovad_isDead>();
        sendGameOverEvent();
        hideSuitEffects();
        Time.timeScale = deathTimeScale;
        playSound(audioZovadDiesV1);
        currentDeathAnimator.play("Acid");
    }

    /// <summary>The death figure takes the living one's place and facing.</summary>
    public void showDeathFigure()
    {
        zovadDeathObj.position = zovadMainObj.position;
        if (currentDeathAnimator.renderer is { } death && mainSprite is { } main)
            death.scale = main.scale;
        zovadDeathObj.setActive(true);
        zovadMainObj.setActive(false);
    }

    public void showLivingFigure()
    {
        zovadDeathObj.setActive(false);
        zovadMainObj.setActive(true);
    }
}
