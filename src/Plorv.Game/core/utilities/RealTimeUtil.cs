namespace Plorv.Game;

/// <summary>A wait in real time, which also runs out while the game is paused.</summary>
public static class RealTimeUtil
{
    public static IEnumerator WaitForRealSeconds(float time)
    {
        var start = Time.realtimeSinceStartup;
        while (Time.realtimeSinceStartup < start + time)
            yield return null;
    }
}
