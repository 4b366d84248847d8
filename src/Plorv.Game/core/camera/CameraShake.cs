namespace Plorv.Game;

/// <summary>Shakes the level camera for a time with a strength. One per level scene; shakes stop while the game is paused.</summary>
public sealed class CameraShake : SingleInstance<CameraShake>
{
    protected override void onCreate() => claimInstance();

    /// <summary>Up to <paramref name="shakePower"/> units on each axis, dying away over <paramref name="shakeTime"/>
    /// seconds of game time.</summary>
    public void startShake(Vector3 shakePower, float shakeTime)
    {
        if (get<Camera>() is { } camera)
            camera.shake(shakePower, shakeTime);
        else
            Tweens.shake(entity, shakePower, shakeTime);
    }

    public void stopShake()
    {
        get<Camera>()?.stopShake();
        Tweens.stopAll(entity);
    }

    protected override void onFrame()
    {
        if (SettingsManager.Instance is { pauseIsOn: true })
            stopShake();
    }
}
