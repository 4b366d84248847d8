namespace Plorv.Game;

/// <summary>Plays a clip from its first frame again and again while enabled.</summary>
public sealed class ReplayAnimEveryNth : Component
{
    public SpriteAnimator? anim;
    public string clipName = "";

    /// <summary>Seconds of game time between replays.</summary>
    public float spawnRate = 0.2f;

    Routine? repeating;

    protected override void onEnable() => repeating = startRoutine(replay());

    protected override void onDisable() => repeating?.stop();

    IEnumerator replay()
    {
        while (true)
        {
            yield return Wait.seconds(spawnRate);
            if ((anim ??= get<SpriteAnimator>()) is { } a)
            {
                a.stop();
                a.playFromFrame(clipName, 0);
            }
        }
    }
}
