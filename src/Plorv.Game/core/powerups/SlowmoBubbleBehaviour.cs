namespace Plorv.Game;

/// <summary>A slow-motion bubble that switches itself off a while after it appears.</summary>
public sealed class SlowmoBubbleBehaviour : Component
{
    /// <summary>Seconds of game time.</summary>
    public float despawnAfter = 5;

    protected override void onEnable() => startRoutine(vanish());

    IEnumerator vanish()
    {
        yield return Wait.seconds(despawnAfter);
        entity.setActive(false);
    }
}
