namespace Plorv.Game;

/// <summary>The elevator stage: still until the level countdown ends, then it starts its ride with a jolt and rides to
/// the end of the scene, its shaft walls scrolling and its stage parts animated.</summary>
public sealed class ElevatorController : Component
{
    /// <summary>The jolt of the start: units on each axis, and seconds.</summary>
    static readonly Vector3 startShakePower = new(10, 60, 0);
    const float startShakeTime = 2;

    public Template? elevatorStartSFX,
        elevatorLoopSFX;
    public SpriteAnimator[] allStageAnimations = [];
    public UVTextureMover[] allTextureMover = [];
    public ObjectAnimation? elevatorAnim;
    public Entity? smokeSteams;
    public bool hasSideSteams;
    public Entity? sideSteams;

    /// <summary>The ride has started.</summary>
    public bool isAnimated;

    protected override void onFrame()
    {
        if (!isAnimated && CountdownGate.isOpen)
            startRide();
    }

    void startRide()
    {
        isAnimated = true;
        if (SoundManager.Instance is { } sound)
        {
            if (elevatorStartSFX is not null)
                sound.playSoundSFX(elevatorStartSFX, false, 0, Vector3.Zero);
            if (elevatorLoopSFX is not null)
                sound.playSoundSFX(elevatorLoopSFX, true, 0, Vector3.Zero);
        }
        CameraShake.Instance?.startShake(startShakePower, startShakeTime);
        if (elevatorAnim is not null)
            elevatorAnim.enabled = true;
        foreach (var animator in allStageAnimations)
        {
            animator.enabled = true;
            animator.playDefault();
        }
        foreach (var mover in allTextureMover)
            mover.enabled = true;
        smokeSteams?.setActive(true);
        if (hasSideSteams)
            sideSteams?.setActive(true);
    }
}
