namespace Plorv.Game;

/// <summary>A versus hero's powerup meter: hits fill the ring, which drains slowly; once full it offers a punish
/// power (its icon shows, a waiting loop plays) until the punish key releases it. Each meter stops its own loop.</summary>
public sealed class PowerupButtonBehaviourMultiplayer : Component
{
    public ZovadController? zovadCtrlScript;

    /// <summary>Whose meter this is in the scene (1 or 2); the hero is found by it once he exists.</summary>
    public int playerNumber;
    public Entity? powerupButton;
    public SpriteAnimator? powerupMeterFlash;

    /// <summary>The ring; its cut-off shows the fill.</summary>
    public SpriteRenderer? powerupMeterRing;
    public SpriteAnimator? powerupMeterActive;
    public SpriteAnimator? powerupIcon;
    public float currentMultiMeterValue;

    /// <summary>One icon per power, named after it.</summary>
    public Entity[] tmpIcons = [];
    public bool powerupIsActivated;

    /// <summary>This meter's waiting loop.</summary>
    public SoundHandle currentIdleSFX;

    public const string flashClip = "Button_ActivateAndDeactivate",
        idleIconClip = "Icon_PowerUp";

    protected override void onEnable() => VersusMeters.enlist(this, true);

    protected override void onDisable()
    {
        VersusMeters.enlist(this, false);
        Sfx.stop(ref currentIdleSFX);
    }

    protected override void onFrame()
    {
        if (powerupMeterRing is not null)
            updateMultiMeter();
    }

    /// <summary>The drain; it stops at its first value below nought, and while a power is offered.</summary>
    public void updateMultiMeter()
    {
        if (currentMultiMeterValue < 0 || powerupIsActivated)
            return;
        currentMultiMeterValue -= (SettingsManager.Instance?.powerupMeterReduceRate ?? 0) * Time.deltaTime;
        setRing(currentMultiMeterValue);
    }

    void setRing(float value)
    {
        if (powerupMeterRing is not null)
            powerupMeterRing.cutoff = Math.Clamp(value, 0, 1);
    }

    public void addToMultiMeter()
    {
        if (UIManager.Instance is { canAddToMultiMeter: false } || LevelManager.Instance is { freezeIsOn: true })
            return;
        currentMultiMeterValue = Math.Clamp(
            currentMultiMeterValue + (SettingsManager.Instance?.powerupMeterAdd ?? 0),
            0,
            1
        );
        if (currentMultiMeterValue >= 1 && !powerupIsActivated)
            offerPunishment();
        setRing(1);
    }

    void offerPunishment()
    {
        playFlashAnim(Color4.white, flashClip);
        var ui = UIManager.Instance;
        var at = entity.position;
        Sfx.play(ui?.powerupStartSFX, at);
        Sfx.stop(ref currentIdleSFX);
        currentIdleSFX = Sfx.play(ui?.powerupIdleSFX, at, loop: true);
        if (ui is not null)
            ui.currentIdleSFX = currentIdleSFX;
        powerupMeterActive?.entity.setActive(true);
        pickPunishment();
        powerupIsActivated = true;
    }

    void pickPunishment()
    {
        if (zovadCtrlScript is not { } hero)
            return;
        hero.currentPunishPower = hero.getRandomPunishPowerMultiplayer();
        var name = hero.currentPunishPower.ToString();
        foreach (var icon in tmpIcons)
            icon.setActive(icon.name == name);
        if (hero.currentPunishPower == ZovadController.punishingPowers.cage)
            Log.info("now showing cage icon");
    }

    /// <summary>Releases the offered power, unless the meter is not full or the hero has fallen.</summary>
    public void callPunish()
    {
        if (!powerupIsActivated || zovadCtrlScript is not { zovadIsGameOver: false } hero)
            return;
        powerupMeterActive?.entity.setActive(false);
        playFlashAnim(Color4.white, flashClip);
        hero.callPunishState();
        hidePowerupSideBar();
    }

    /// <summary>Empties the meter after a release and stops its waiting loop.</summary>
    public void hidePowerupSideBar()
    {
        if (!powerupIsActivated)
            return;
        Sfx.stop(ref currentIdleSFX);
        currentMultiMeterValue = 0;
        if (zovadCtrlScript is { } hero)
            hero.currentPowerupMultiplier = 0;
        playFlashAnim(Color4.white, flashClip);
        if (powerupIcon is { } icon)
            SpriteHelper.playClip(icon, idleIconClip);
        powerupIsActivated = false;
        foreach (var i in tmpIcons)
            i.setActive(false);
    }

    public void callFadeOutPowerupMeter(float duration) => startRoutine(fadeOut(duration));

    IEnumerator fadeOut(float duration)
    {
        var t = 0f;
        while (t <= 1)
        {
            setRing(Mathx.lerp(1, 0, t));
            t += Time.deltaTime / duration;
            yield return Wait.endOfFrame;
        }
        hidePowerupSideBar();
    }

    public void playFlashAnim(Color4 inputColor, string inputClipName)
    {
        if (powerupMeterFlash is not { } flash)
            return;
        if (flash.renderer is { } sprite)
            sprite.color = inputColor;
        flash.entity.setActive(true);
        SpriteHelper.playClip(flash, inputClipName);
        flash.completed = (a, _) =>
        {
            a.entity.setActive(false);
            a.completed = null;
        };
    }
}
