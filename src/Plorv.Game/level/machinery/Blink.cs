namespace Plorv.Game;

/// <summary>The blink of the arena's switches and walls: a routine that toggles ever faster, its interval going
/// linearly from a start rate to an end rate (seconds) over its duration of game time.</summary>
public static class Blink
{
    /// <summary>Calls <paramref name="toggle"/> with the toggle's count (0 first) at each toggle. A late frame catches
    /// up one toggle at a time, since the next toggle is counted from the last one's due time.</summary>
    public static IEnumerator run(float duration, float startRate, float endRate, Action<int> toggle)
    {
        var start = Time.time;
        var lastToggle = start;
        var count = 0;
        while (Time.time < start + duration)
        {
            var now = Time.time;
            var interval = startRate + (endRate - startRate) * (now - start) / duration;
            if (now > lastToggle + interval)
            {
                toggle(count++);
                lastToggle += interval;
            }
            yield return Wait.endOfFrame;
        }
    }
}
