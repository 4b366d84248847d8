namespace Plorv.Game;

/// <summary>After a while switches its own object off and the next one on; a ring of these cycles forever.</summary>
public sealed class SwapObjectsEveryNth : Component
{
    /// <summary>Seconds of game time.</summary>
    public float waitingTime = 1.3f;
    public Entity? nextObj;

    protected override void onEnable() => startRoutine(swap());

    IEnumerator swap()
    {
        yield return Wait.seconds(waitingTime);
        entity.setActive(false);
        nextObj?.setActive(true);
    }
}
