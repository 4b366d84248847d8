namespace Plorv.Game;

/// <summary>Starts its object's animation after a delay, so that decoration does not all move in step, and holds it
/// still while the level's freeze is on.</summary>
public sealed class AnimationHelper : Component
{
    /// <summary>Seconds of game time before the animation starts.</summary>
    public float timeOffset = 2;
    public ObjectAnimation? currentAnimation;
    public bool animationStarted;

    protected override void onCreate() => currentAnimation ??= get<ObjectAnimation>();

    protected override void onFirstFrame()
    {
        animationStarted = false;
        startRoutine(startLate());
    }

    IEnumerator startLate()
    {
        yield return Wait.seconds(timeOffset);
        animationStarted = true;
        currentAnimation?.play();
    }

    protected override void onFrame()
    {
        if (!animationStarted || currentAnimation is null)
            return;
        var speed = LevelManager.Instance is { freezeIsOn: true } ? 0f : 1f;
        foreach (var state in currentAnimation.states)
            state.speed = speed;
    }
}
