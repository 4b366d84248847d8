namespace Plorv.Game;

/// <summary>A hero's powerup button: a ring that hits charge a step at a time and that drains very slowly. When it
/// is full a powerup is drawn and its icon shown with a waiting loop; a press releases it, and the ring then empties
/// over the powerup's running time (at once for the rockets). One button per player.</summary>
public class PowerupButtonBehaviour : Component
{
    static readonly Dictionary<int, PowerupButtonBehaviour> byPlayer = [];

    static PowerupButtonBehaviour() => Statics.onReset(byPlayer.Clear);

    /// <summary>The player whose button this is (0 alone, 1 or 2 in co-op).</summary>
    public int playerNumber;

    public ZovadController? zovadCtrlScript;

    /// <summary>The group the display and the tutorial show or hide.</summary>
    public Entity? powerupButton;
    public SpriteAnimator? powerupMeterFlash;

    /// <summary>The ring; its sprite's cut-off shows the meter.</summary>
    public SpriteRenderer? powerupMeterRing;
    public SpriteAnimator? powerupMeterActive;
    public SpriteAnimator? powerupIcon;
    public Entity? powerupIconBubble;
    public SpriteAnimator? powerupMeterCoolDown;

    /// <summary>0 to 1 while charging (a hair below 0 after a long drain); exactly 1 when full.</summary>
    public float currentMultiMeterValue;

    /// <summary>A powerup is ready, from full until its release has ended.</summary>
    public bool powerupIsActivated;

    /// <summary>The tutorial clears it while it explains; no charge counts meanwhile.</summary>
    public bool canAddToMultiMeter = true;

    public Template? powerupStartSFX;
    public Template? powerupIdleSFX;
    public Template? powerupDownSFX;

    /// <summary>This button's own waiting loop, so that two ready players each stop their own.</summary>
    public SoundHandle currentIdleSFX;

    /// <summary>The ring is out until the press: one release per full ring.</summary>
    bool pressed;
    Routine? fade;

    public static PowerupButtonBehaviour? of(ZovadController? hero) =>
        hero is not null && byPlayer.TryGetValue(hero.playerNumber, out var button) && button.exists ? button : null;

    /// <summary>One charge for the hero's hit, through the display, which forwards it alone in the campaign and for one
    /// or two players in the endless mode (without a display, by the same rule). A shot without an owner charges
    /// nothing.</summary>
    public static void addToMultiMeterOf(ZovadController? hero)
    {
        if (hero is null)
            return;
        if (UIManager.Instance is { } display)
        {
            display.addToMultiMeter(hero);
            return;
        }
        if (of(hero) is not { } button)
            return;
        var gm = GameManager.Instance;
        if (gm is { currentPlayers: GameManager.players.twoPlayer, currentGameMode: not GameManager.gameMode.endless })
            return;
        button.zovadCtrlScript = hero;
        button.addToMultiMeter();
    }

    protected override void onEnable() => byPlayer[playerNumber] = this;

    protected override void onDisable()
    {
        if (byPlayer.TryGetValue(playerNumber, out var b) && ReferenceEquals(b, this))
            byPlayer.Remove(playerNumber);
    }

    protected override void onFirstFrame()
    {
        powerupMeterFlash?.entity.setActive(false);
        powerupMeterActive?.entity.setActive(false);
        powerupIconBubble?.setActive(false);
        writeRing(currentMultiMeterValue);
    }

    protected override void onFrame()
    {
        if (powerupMeterRing is not null && currentMultiMeterValue >= 0 && !powerupIsActivated)
        {
            currentMultiMeterValue -= (SettingsManager.Instance?.powerupMeterReduceRate ?? 0) * Time.deltaTime;
            writeRing(currentMultiMeterValue);
        }
        if (zovadCtrlScript is { } hero)
            powerupMeterCoolDown?.entity.setActive(hero.speedUpPowerupIsOn);
    }

    void writeRing(float value)
    {
        if (powerupMeterRing is { } ring)
            ring.cutoff = Math.Clamp(value, 0, 1);
    }

    static bool blocked(ZovadController? hero) =>
        LevelManager.Instance is { freezeIsOn: true }
        || hero is { speedUpPowerupIsOn: true }
        || hero is { protectiveBubbleIsOn: true };

    public virtual void addToMultiMeter()
    {
        if (!canAddToMultiMeter || blocked(zovadCtrlScript))
            return;
        currentMultiMeterValue = Math.Clamp(
            currentMultiMeterValue + (SettingsManager.Instance?.powerupMeterAdd ?? 0),
            0,
            1
        );
        if (currentMultiMeterValue >= 1 && !powerupIsActivated)
        {
            playFlashAnim(Color4.white, "Button_ActivateAndDeactivate");
            showPowerup();
        }
        writeRing(1);
    }

    public void showPowerup()
    {
        if (powerupIsActivated)
            return;
        var at = entity.position;
        Sfx.play(powerupStartSFX, at);
        Sfx.stop(ref currentIdleSFX);
        currentIdleSFX = Sfx.play(powerupIdleSFX, at, loop: true);
        powerupMeterActive?.entity.setActive(true);
        if (zovadCtrlScript is { } hero)
        {
            if (LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.tutorialLevel })
                hero.currentPowerup = ZovadController.powerupTypes.speedUp;
            else
                hero.getRandomPowerup();
            showIcon(hero.currentPowerup);
        }
        pressed = false;
        powerupIsActivated = true;
    }

    void showIcon(ZovadController.powerupTypes powerup)
    {
        var clip = powerup switch
        {
            ZovadController.powerupTypes.speedUp => "PowerUp_SlowMo",
            ZovadController.powerupTypes.freeze => "PowerUp_Freeze",
            ZovadController.powerupTypes.rockets => "PowerUp_Rockets",
            _ => null,
        };
        if (clip is not null && powerupIcon is { } icon)
            SpriteHelper.playClip(icon, clip);
        if (powerup == ZovadController.powerupTypes.bubble && powerupIconBubble is { } bubble)
        {
            bubble.setActive(true);
            powerupIcon?.entity.setActive(false);
        }
    }

    /// <summary>The press. It counts once per full ring: a second press before the powerup's own flag is up (the
    /// freeze grenade is still in the air) releases nothing.</summary>
    public void callPowerup()
    {
        if (!powerupIsActivated || pressed || zovadCtrlScript is not { } hero)
            return;
        if (hero.zovadIsGameOver || blocked(hero))
            return;
        pressed = true;
        Sfx.stop(ref currentIdleSFX);
        Sfx.play(powerupDownSFX, entity.position);
        powerupMeterActive?.entity.setActive(false);
        playFlashAnim(Color4.white, "Button_ActivateAndDeactivate");
        hero.callPowerupState();
        if (hero.currentPowerup == ZovadController.powerupTypes.rockets)
            hidePowerupSideBar();
    }

    /// <summary>Stops this button's waiting loop, for screens that silence play.</summary>
    public void stopIdleSound() => Sfx.stop(ref currentIdleSFX);

    public void callFadeOutPowerupMeter(float duration)
    {
        stopRoutine(fade);
        fade = startRoutine(fadeOut(duration));
    }

    IEnumerator fadeOut(float duration)
    {
        var step = duration > 0 ? 1 / duration : float.PositiveInfinity;
        var t = 0f;
        while (t <= 1)
        {
            t += step * Time.deltaTime;
            var value = 1 - Math.Clamp(t, 0, 1);
            writeRing(value);
            currentMultiMeterValue = value;
            yield return Wait.endOfFrame;
        }
        hidePowerupSideBar();
        if (zovadCtrlScript is { currentPowerup: ZovadController.powerupTypes.speedUp } hero)
            hero.turnSpeedUpOFF();
    }

    public void hidePowerupSideBar()
    {
        if (!powerupIsActivated)
            return;
        currentMultiMeterValue = 0;
        if (zovadCtrlScript is { } hero)
            hero.currentPowerupMultiplier = 0;
        playFlashAnim(Color4.white, "Button_ActivateAndDeactivate");
        if (powerupIcon is { } icon)
        {
            icon.entity.setActive(true);
            SpriteHelper.playClip(icon, "Icon_PowerUp");
        }
        powerupIconBubble?.setActive(false);
        powerupIsActivated = false;
    }

    public void playFlashAnim(Color4 color, string clip)
    {
        if (powerupMeterFlash is not { } flash)
            return;
        if (flash.renderer is { } look)
            look.color = color;
        flash.entity.setActive(true);
        flash.play(clip);
        flash.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
    }

    /// <summary>The fractional part of the meter; nothing shows it.</summary>
    public float relativePowerupMeterValue() => currentMultiMeterValue - MathF.Floor(currentMultiMeterValue);

    public string getCurrentPowerupMutliplierText() => (zovadCtrlScript?.currentPowerupMultiplier ?? 0) + "X";
}
