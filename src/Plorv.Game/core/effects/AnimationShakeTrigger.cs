namespace Plorv.Game;

/// <summary>Lets an animation event shake the level camera.</summary>
public sealed class AnimationShakeTrigger : Component
{
    public Vector3 shakePower;

    /// <summary>Seconds.</summary>
    public float shakeTime;

    public void shakeScreen() => CameraShake.Instance?.startShake(shakePower, shakeTime);
}
