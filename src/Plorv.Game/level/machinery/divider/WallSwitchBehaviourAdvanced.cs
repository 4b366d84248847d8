namespace Plorv.Game;

/// <summary>A divider wall: an energy beam standing on a floor plate whose switch drops it while the hero stands on
/// it, and which a level animation can drop and raise through <see cref="turnOff"/> and <see cref="turnOn"/>. Its
/// phases are the <c>state_wall_*</c> states of <see cref="fsmScript"/>. It runs from the scene's start, on game time.</summary>
public sealed class WallSwitchBehaviourAdvanced : Component
{
    public const string beamClip = "Divider_Beam";
    public const string plateWallUp = "Divider_FloorAttachment_WallUp";
    public const string plateInactive = "Divider_FloorAttachment_Inactive";
    public const string plateActive = "Divider_FloorAttachment_Active";
    public const string plateActive2 = "Divider_FloorAttachment_Active_2";

    public required FSM_StateManager fsmScript;

    /// <summary>The beam; showing or hiding its object raises or drops the wall.</summary>
    public required SpriteAnimator wallAnim;
    public required SpriteAnimator floorAnim;

    /// <summary>Shown while the hero holds the switch.</summary>
    public required SpriteAnimator arrowsAnim;

    /// <summary>The beam's looping hum, the raise and the drop.</summary>
    public Template? idleSFX,
        onSFX,
        offSFX;

    /// <summary>Seconds the wall stays down before it may rise again.</summary>
    public float wallDownTime = 2;
    public float onOffBlinkDuration = 1;
    public float slowBlinkRate = 0.2f;
    public float fastBlinkRate = 0.01f;

    /// <summary>The beam's dimmed alpha during a drop blink.</summary>
    public float wallAlphaBlink = 0.7f;

    /// <summary>The driving animation's wish: true means that the wall should stand.</summary>
    public bool animTriggerIsOn;
    public SoundHandle currentIdleSFX = SoundHandle.none;

    public bool wallIsShown => wallAnim.entity.activeSelf;

    protected override void onFirstFrame() => fsmScript.enabled = true;

    /// <summary>An event of the wall animation: the wall should go down.</summary>
    public void turnOff()
    {
        animTriggerIsOn = false;
        if (wallIsShown && !fsmScript.isIn<state_wall_isGoingOffWithZovad>())
            fsmScript.changeState<state_wall_isGoingOffNoZovad>();
    }

    /// <summary>An event of the wall animation: the wall should stand.</summary>
    public void turnOn()
    {
        animTriggerIsOn = true;
        fsmScript.changeState<state_wall_isGoingOnNoZovad>();
    }

    protected override void onContactBegin(Collider other)
    {
        if (HeroContact.isHero(other) && !fsmScript.isIn<state_wall_isGoingOffNoZovad>() && wallIsShown)
            heroHoldsSwitch();
    }

    protected override void onContactStay(Collider other)
    {
        if (HeroContact.isHero(other) && fsmScript.isIn<state_wall_isOn>() && wallIsShown)
            heroHoldsSwitch();
    }

    protected override void onContactEnd(Collider other)
    {
        if (!HeroContact.isHero(other) || !fsmScript.isIn<state_wall_isGoingOffWithZovad>())
            return;
        arrowsAnim.entity.setActive(false);
        fsmScript.changeState<state_wall_isOn>();
    }

    void heroHoldsSwitch()
    {
        arrowsAnim.entity.setActive(true);
        fsmScript.changeState<state_wall_isGoingOffWithZovad>();
    }

    /// <summary>A routine: blinks the floor plate between two clips, <paramref name="onClip"/> first.</summary>
    public IEnumerator blinkSwitch(float duration, float startRate, float endRate, string offClip, string onClip) =>
        Blink.run(duration, startRate, endRate, i => SpriteHelper.playClip(floorAnim, i % 2 == 0 ? onClip : offClip));

    /// <summary>A routine: blinks the beam's alpha, full first, then <see cref="wallAlphaBlink"/>, colour kept.</summary>
    public IEnumerator blinkWall(float duration, float startRate, float endRate) =>
        Blink.run(
            duration,
            startRate,
            endRate,
            i => SpriteHelper.setSpriteAlpha(wallAnim.renderer, i % 2 == 0 ? 1 : wallAlphaBlink)
        );

    public void playSound(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, false, 0, entity.position);
    }

    public void startHum()
    {
        if (idleSFX is null || currentIdleSFX.isValid)
            return;
        currentIdleSFX = SoundManager.Instance?.playSoundSFX(idleSFX, true, 0, entity.position) ?? SoundHandle.none;
    }

    public void stopHum()
    {
        SoundManager.Instance?.despawnSound(currentIdleSFX, Pools.soundsSFX);
        currentIdleSFX = SoundHandle.none;
    }
}
