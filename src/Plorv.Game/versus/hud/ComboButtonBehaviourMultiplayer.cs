// The screen side is named as the meter's other names are, in lower case.
#pragma warning disable CS8981
using System.Globalization;

namespace Plorv.Game;

/// <summary>A versus hero's combo meter: a timer ring that each combo step fills and that runs down over the combo
/// time, the count ("12x") growing with the combo, and a piston that stretches toward the maximum combo. At the
/// maximum the hero's combo counts as activated.</summary>
public sealed class ComboButtonBehaviourMultiplayer : Component
{
    public enum side
    {
        left,
        right,
    }

    public ZovadController? zovadCtrlScript;

    /// <summary>Punish icons, each named after its power.</summary>
    public Entity[] allPunishIcons = [];
    public SpriteAnimator? comboFrozenAnim;
    public SpriteAnimator? comboNotificationFlash;
    public TextMesh? comboNotificationText;
    public ParticleSystem? comboActivatedParticles;

    /// <summary>The timer ring; its cut-off shows the time left of the combo step.</summary>
    public SpriteRenderer? comboRingObj;

    /// <summary>The piston's body (its horizontal scale shows the combo), its head at the body's far edge, and its glows.</summary>
    public Entity? pistonCTRLObj;
    public Entity? pistonFrontObj;
    public Entity? pistonGlowObj;
    public Entity? pistonCurrentActive;
    public Entity? pistonCurrentInActive;
    public Entity? pistonGlowRedObj;
    public Entity? pistonActivatedGlowObj;
    public SpriteAnimator? pistonSteamAnim;

    public float comboMaxScale = 1.5f;
    public float comboScaleAdd = 0.02f;

    /// <summary>Largest random tilt of the count, degrees.</summary>
    public float comboMaxRotate = 30;
    public side currentSide = side.left;
    public float comboStartTime;
    public float newComboTextScaleValue;
    public float currentComboMeterValue;
    public int zovadExcitedSFXIndex;

    /// <summary>The piston body's full scale, in percent of its drawing.</summary>
    const float pistonFull = 100;

    const float iconSlideSeconds = 0.4f,
        iconHiddenY = -450;

    protected override void onEnable() => VersusMeters.enlist(this, true);

    protected override void onDisable() => VersusMeters.enlist(this, false);

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    protected override void onFrame()
    {
        if (!freezeIsOn && zovadCtrlScript is { } hero)
        {
            updateComboMeter();
            pistonGlowObj?.setActive(hero.inputScript.powerupIsPressed || hero.comboIsActivated);
        }
        comboFrozenAnim?.entity.setActive(freezeIsOn);
    }

    public void updateComboMeter()
    {
        if (currentComboMeterValue <= 0)
            return;
        var comboTime = GameManager.Instance?.currentComboTime ?? 1;
        currentComboMeterValue += -1 / comboTime * Time.deltaTime;
        setRing(currentComboMeterValue);
        if (comboNotificationText is { } text)
            text.entity.localScale = Vector3.One * newComboTextScaleValue * (currentComboMeterValue + 0.3f);
        if (currentComboMeterValue <= 0)
            hideComboBar(false);
    }

    void setRing(float value)
    {
        if (comboRingObj is not null)
            comboRingObj.cutoff = Math.Clamp(value, 0, 1);
    }

    public void updateCombo(ZovadController inputZovadCtrlScript, int comboValue)
    {
        zovadCtrlScript = inputZovadCtrlScript;
        comboStartTime = Time.timeSinceLevelLoad;
        ComboButtonBehaviour.showNewCount(comboNotificationText, comboValue);
        newComboTextScaleValue = 1;
        currentComboMeterValue = 1;
        setRing(1);
        textStep(comboValue);
        updatePiston();
    }

    void textStep(int comboValue)
    {
        Sfx.play(UIManager.Instance?.comboCounterSFX, entity.position);
        newComboTextScaleValue = Math.Clamp(comboScaleAdd * comboValue + 1, 1, comboMaxScale);
        if (comboNotificationText is not { } text)
            return;
        text.entity.localEulerAngles = new Vector3(0, 0, Rand.range(-comboMaxRotate, comboMaxRotate));
        text.entity.localScale = Vector3.One * newComboTextScaleValue;
    }

    static int maxCombo => Math.Max(1, MultiplayerManager.Instance?.maxCombo ?? 1);

    /// <summary>The piston stretches with the hero's combo; at the maximum it glows and the combo counts as activated.</summary>
    public void updatePiston()
    {
        if (zovadCtrlScript is not { } hero)
            return;
        var combo = Math.Clamp(hero.currentCombo, 0, maxCombo);
        if (combo < maxCombo)
            comboActivatedParticles?.entity.setActive(false);
        else
        {
            hero.comboIsActivated = true;
            pistonGlowObj?.setActive(true);
        }
        if (pistonCTRLObj is not { } body)
            return;
        body.localScale = new Vector3((float)combo / maxCombo * pistonFull, pistonFull, pistonFull);
        if (pistonFrontObj is { } head && body.get<Collider>() is { } coll)
        {
            var edge = currentSide == side.left ? coll.bounds.max.X : coll.bounds.min.X;
            head.position = head.position with { X = edge };
        }
    }

    public void hideComboBar(bool showEffects)
    {
        if (showEffects)
            burstSteam();
        if (zovadCtrlScript is { } hero)
        {
            hero.comboIsActivated = false;
            hero.currentCombo = 0;
        }
        currentComboMeterValue = 0;
        setRing(0);
        zovadExcitedSFXIndex = 0;
        updatePiston();
        Sfx.play(UIManager.Instance?.comboDroppedSFX, entity.position);
        if (comboNotificationText is { } text)
        {
            text.text = "0x";
            text.entity.localScale = Vector3.One;
        }
        flash(new Color4(1, 0, 0, 1));
    }

    void burstSteam()
    {
        comboActivatedParticles?.entity.setActive(true);
        pistonGlowObj?.setActive(true);
        if (pistonSteamAnim is not { } steam)
            return;
        steam.entity.setActive(true);
        steam.playDefault();
        steam.completed = (a, _) =>
        {
            pistonGlowObj?.setActive(false);
            a.entity.setActive(false);
            a.completed = null;
        };
    }

    void flash(Color4 colour)
    {
        if (comboNotificationFlash is not { } f)
            return;
        if (f.renderer is { } sprite)
            sprite.color = colour;
        f.entity.setActive(true);
        f.playDefault();
        f.completed = (a, _) =>
        {
            a.entity.setActive(false);
            a.completed = null;
        };
    }

    public void showPistonInactive() => startRoutine(redGlow());

    IEnumerator redGlow()
    {
        pistonGlowRedObj?.setActive(true);
        yield return Wait.seconds(1);
        pistonGlowRedObj?.setActive(false);
    }

    /// <summary>Slides in the icon of the hero's held power.</summary>
    public void setPunishIcon()
    {
        var held = zovadCtrlScript?.currentPunishPower.ToString();
        foreach (var icon in allPunishIcons)
        {
            icon.setActive(false);
            if (icon.name != held)
                continue;
            icon.setActive(true);
            TweenHelpers.moveMenu(icon, icon.localPosition with { Y = 0 }, iconSlideSeconds, Ease.outBack);
        }
    }

    /// <summary>Slides every punish icon out; they hide once there.</summary>
    public void hidePunishIcons()
    {
        comboNotificationText?.entity.setActive(true);
        foreach (var icon in allPunishIcons)
            TweenHelpers.moveMenu(
                icon,
                icon.localPosition with
                {
                    Y = iconHiddenY,
                },
                iconSlideSeconds,
                Ease.inBack,
                hideIconAfterMoved
            );
    }

    void hideIconAfterMoved()
    {
        foreach (var icon in allPunishIcons)
            icon.setActive(false);
    }
}
