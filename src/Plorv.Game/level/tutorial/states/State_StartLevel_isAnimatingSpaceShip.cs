namespace Plorv.Game;

/// <summary>The ship comes down on the landing site; its landing clip hands the hero to the player.</summary>
public sealed class State_StartLevel_isAnimatingSpaceShip : TutorialState
{
    /// <summary>The looping engine, returned to its pool when the ship has landed.</summary>
    public SoundHandle engineSFX;

    protected internal override void onActivate()
    {
        var d = baseScript;
        if (d.spaceShipEngineSFX is { } engine && SoundManager.Instance is { } sound)
            engineSFX = sound.playSoundSFX(engine, true, 0, Vector3.Zero);
        if (Camera.main is { } camera)
            camera.zoom = 1;
        d.skipIntroCloseBtn?.entity.setActive(false);
        d.skipIntroWideBtn?.entity.setActive(false);
        if (d.camShakeAnim is not null)
            d.camShakeAnim.enabled = true;
        if (d.cameraScript is not null)
            d.cameraScript.enabled = false;
        d.introAnimCtrl?.play("landingAnimation");
        level?.activateTouchControls(false);
        keepHeroOutOfSight(true);
    }

    protected internal override void onDeactivate()
    {
        SoundManager.Instance?.despawnSound(engineSFX, Pools.soundsSFX);
        engineSFX = SoundHandle.none;
    }

    /// <summary>The hero is aboard until the ship has landed: he shows only when he steps out.</summary>
    internal static void keepHeroOutOfSight(bool aboard) => hero?.currentMainAnimator.entity.setActive(!aboard);
}
