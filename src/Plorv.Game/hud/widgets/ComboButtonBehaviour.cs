/*
 * Runs the combo meter from kill to loss. updateCombo stores the hero, refills the meter and
 * either slides the bar in or pops the count of a bar already out. onFrame then drains the meter
 * through updateMeter, which at zero resets the hero's combo and calls hideComboBar. comboBarIsOut
 * ties these together: it picks the path for a new kill, lets the drain run and keeps the bar from
 * being hidden twice.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>The combo meter: the count and "x", popped and tilted with each kill, over a ring that drains through
/// the combo time; an empty ring loses the combo.</summary>
public sealed class ComboButtonBehaviour : Component
{
    public ZovadController? zovadCtrlScript;
    public Entity? comboNotificationMover;
    public SpriteAnimator? comboNotificationFlash;
    public TextMesh? comboNotificationText;

    /// <summary>The ring; its sprite's cut-off shows the time left (1 full, 0 empty).</summary>
    public SpriteRenderer? comboRingObj;

    public Entity? comboPerkObj;
    public SpriteAnimator? comboFrozenAnim;
    public float comboMaxScale = 1.5f;
    public float comboScaleAdd = 0.02f;

    /// <summary>Degrees either way.</summary>
    public float comboMaxRotate = 30f;

    public float localYPosHidden = -360f;
    public float localYPosActive = -85f;
    public float comboStartTime;
    public float newComboTextScaleValue = 1f;
    public bool comboBarIsOut;
    /// <summary>
    /// Fraction of the combo time left, refilled to 1 by each kill. It can end slightly below 0, so
    /// the ring gets a clamped copy.
    /// </summary>
    public float currentComboMeterValue;
    public int zovadExcitedSFXIndex;

    static readonly Color4 arrival = new(1, 1, 1, 1);
    static readonly Color4 lost = new(1, 0.2f, 0.25f, 1);

    /// <summary>A new combo count appears at full size and strength: "3x".</summary>
    internal static void showNewCount(TextMesh? text, int comboValue)
    {
        if (text is null)
            return;
        text.text = comboValue.ToString(CultureInfo.InvariantCulture) + "x";
        text.color = text.color.withAlpha(1);
        text.entity.setActive(true);
        text.entity.localScale = Vector3.One;
    }

    public void updateCombo(ZovadController inputZovadCtrlScript, int comboValue)
    {
        zovadCtrlScript = inputZovadCtrlScript;
        comboStartTime = Time.timeSinceLevelLoad;
        // Resets the text scale to one, so it must come before updateComboText, which sets the
        // popped scale and tilt.
        showNewCount(comboNotificationText, comboValue);
        newComboTextScaleValue = 1;
        currentComboMeterValue = 1;
        setRing(1);
        if (comboBarIsOut)
            updateComboText(comboValue);
        else
            showComboBar();
    }

    void setRing(float value)
    {
        if (comboRingObj is not null)
            comboRingObj.cutoff = value;
    }

    public void showComboBar()
    {
        comboBarIsOut = true;
        var ui = UIManager.Instance;
        if (comboNotificationMover is { } bar && ui is not null)
            ui.showSideNotification(
                bar,
                new Vector3(bar.localPosition.X, localYPosActive, 25),
                ui.sideBarMoveInMoveOutTime,
                showComboText
            );
        play(ui?.comboStartedSFX);
    }

    static void play(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
    }

    public void updateComboText(int comboValue)
    {
        play(UIManager.Instance?.comboCounterSFX);
        // Grows by comboScaleAdd per kill up to the cap: with the defaults a combo of 10 gives
        // 1.2, and 25 or more gives 1.5.
        newComboTextScaleValue = Math.Clamp(1 + comboScaleAdd * comboValue, 1, comboMaxScale);
        if (comboNotificationText is { } text)
        {
            text.entity.localEulerAngles = new Vector3(0, 0, world.random.range(-comboMaxRotate, comboMaxRotate));
            text.entity.localScale = new Vector3(newComboTextScaleValue);
        }
    }

    /// <summary>The bar has arrived: a white flash.</summary>
    public void showComboText() => flash(arrival);

    public void hideComboText() { }

    void flash(Color4 color)
    {
        if (comboNotificationFlash is not { } anim)
            return;
        if (anim.renderer is { } sprite)
            sprite.color = color;
        anim.entity.setActive(true);
        // Hides the flash once played and clears itself; a newer flash overwrites the callback.
        anim.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
        anim.playDefault();
    }

    protected override void onFrame()
    {
        if (comboBarIsOut && drains())
            updateMeter();
        // Runs whether or not the bar is out, so the frozen look follows the level's freeze alone.
        comboFrozenAnim?.entity.setActive(LevelManager.Instance is { freezeIsOn: true });
    }

    /// <summary>
    /// Multiplayer combos do not run out here; with no GameManager the meter still drains.
    /// </summary>
    static bool drains() => GameManager.Instance is not { currentGameMode: GameManager.gameMode.multiplayer };

    public void updateMeter()
    {
        // A freeze holds the meter where it is, so no combo time is lost.
        if (LevelManager.Instance is { freezeIsOn: true })
            return;
        var gm = GameManager.Instance;
        // Where nothing has set the level's combo time (the tutorial), the game's own combo time counts.
        var comboTime = gm is { currentComboTime: > 0 } ? gm.currentComboTime : gm?.comboTime ?? 5f;
        // Takes this frame's share of the combo time: 0.1 seconds out of 5 removes 0.02.
        currentComboMeterValue -= Time.deltaTime / comboTime;
        setRing(Math.Max(currentComboMeterValue, 0));
        // Shrinks the count as time runs out, from 1.3 times its popped scale when full to about
        // 0.3 times when empty.
        if (comboNotificationText is { } text)
            text.entity.localScale = new Vector3(newComboTextScaleValue * (currentComboMeterValue + 0.3f));
        if (currentComboMeterValue <= 0 && zovadCtrlScript is { } hero)
        {
            if (LevelManager.Instance is { } level)
                level.resetComboCounter(hero, true);
            // Does nothing if the reset above has already hidden the bar.
            hideComboBar();
        }
    }

    public void hideComboBar()
    {
        if (!comboBarIsOut)
            return;
        if (zovadCtrlScript is { } hero)
            hero.currentCombo = 0;
        zovadExcitedSFXIndex = 0;
        // Cleared before the slide out, so the drain stops at once and a kill during the slide
        // brings the bar back in.
        comboBarIsOut = false;
        var ui = UIManager.Instance;
        play(ui?.comboDroppedSFX);
        if (comboNotificationText is { } text)
            text.text = "1x";
        flash(lost);
        if (comboNotificationMover is { } bar && ui is not null)
            startRoutine(
                ui.hideSideNotificationAfter(
                    bar,
                    new Vector3(bar.localPosition.X, localYPosHidden, 25),
                    ui.sideBarMoveInMoveOutTime,
                    0,
                    hideComboText
                )
            );
    }
}
