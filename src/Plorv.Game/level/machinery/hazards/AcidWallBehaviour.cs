namespace Plorv.Game;

/// <summary>Acid walls that pour on a fixed cycle from the scene's start: off, a warning, then the acid falls with
/// its splashes. What the acid's colliders do to whoever they touch is their tag's business.</summary>
public sealed class AcidWallBehaviour : Component
{
    /// <summary>Seconds of each phase of the cycle.</summary>
    public float offFor = 5;
    public float anticipateFor = 1.5f;
    public float holdIdleFor = 3;
    public Entity[] allAnticipations = [];
    public Entity[] allAcidWalls = [];
    public Entity[] allIdleSplash = [];

    protected override void onFirstFrame() => startRoutine(acidSequence());

    public IEnumerator acidSequence()
    {
        yield return Wait.seconds(offFor);
        show(allAnticipations, true);
        yield return Wait.seconds(anticipateFor);
        show(allAnticipations, false);
        show(allIdleSplash, true);
        show(allAcidWalls, true);
        yield return Wait.seconds(holdIdleFor);
        show(allAcidWalls, false);
        show(allIdleSplash, false);
        startRoutine(acidSequence());
    }

    static void show(Entity[] objects, bool shown)
    {
        foreach (var o in objects)
            o.setActive(shown);
    }
}
