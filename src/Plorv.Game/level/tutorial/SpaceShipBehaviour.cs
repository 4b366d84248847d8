namespace Plorv.Game;

/// <summary>The hero's ship coming down on the landing site: gear, engine, touchdown and the open hatch. The clip
/// "landingAnimation" calls its steps; the end of its own landing clip hands over to the director.</summary>
public sealed class SpaceShipBehaviour : Component
{
    static readonly Vector3 touchdownShake = new(10, 60, 0);

    /// <summary>The wind sprites fade to this alpha at this speed per second of fade (2 s).</summary>
    const float windAlpha = 0.2f,
        windFadeSpeed = 0.5f;

    public SpriteAnimator? animator;
    public SpriteAnimator? landingSmoke;
    public SpriteAnimator? spaceShipDoorSmoke;
    public StartLevelStateManager? baseScript;

    static void play(Template? sound, bool loop = false)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, loop, 0, Vector3.Zero);
    }

    public void callWind()
    {
        if (baseScript is not { } d)
            return;
        play(d.stageWindSFX, loop: true);
        if (d.stageMusicBG is { } music && SoundManager.Instance is { } sound)
            sound.playSoundMusic(music, 1f, true, true);
        startRoutine(SpriteHelper.fadeAllAlphasTo(d.allWindAnims, 0, windAlpha, windFadeSpeed));
    }

    public void callLandingSmoke() => landingSmoke?.entity.setActive(true);

    public void callLandingGear()
    {
        play(baseScript?.spaceShipLandingGearSFX);
        animator?.play("Spaceship_OpenLandingGear", () => animator.play("Spaceship_OpenLandingGear_Idle"));
    }

    public void callTurnEngineOff()
    {
        play(baseScript?.spaceShipEngineOffSFX);
        animator?.play("Spaceship_OpenLandingGear_EngineOff");
    }

    public void callLandedShake() => CameraShake.Instance?.startShake(touchdownShake, 1f);

    /// <summary>Touchdown. A second call before the landing clip ends replaces its completion, so the hero is handed
    /// over once.</summary>
    public void callLandedClip()
    {
        play(baseScript?.spaceShipLandSFX);
        if (baseScript?.camShakeAnim is { } rumble)
            rumble.enabled = false;
        landingSmoke?.entity.setActive(false);
        startRoutine(openHatchAfter());
        animator?.play("Spaceship_Landing", landed);
    }

    IEnumerator openHatchAfter()
    {
        yield return Wait.seconds(1f);
        play(baseScript?.spaceShipOpenHatchSFX);
    }

    void landed()
    {
        if (spaceShipDoorSmoke is { } smoke)
        {
            smoke.entity.setActive(true);
            smoke.play(smoke.defaultClipName ?? "", () => smoke.entity.setActive(false));
        }
        animator?.play("SpaceShip_Landed_Idle");
        baseScript?.callZovad();
    }
}
