namespace Plorv.Game;

/// <summary>What a dying enemy tells the wave director: how many vincible enemies are still live, those that call the
/// next wave (<see cref="callers"/>) and the others, and what that means for the waves.</summary>
public readonly record struct WaveReport(int callers, int others, int offset)
{
    public enum Outcome
    {
        none,
        nextWave,
        wavesCleared,
    }

    /// <summary>Counts the live vincible enemies now; an enemy whose collider object is off is not among them.</summary>
    public static WaveReport count(int offset)
    {
        if (LevelManager.Instance is not { } level)
            return new(0, 0, offset);
        return new(
            level.getAllVincibleEnemies(true, null).Count,
            level.getAllVincibleEnemies(false, null).Count,
            offset
        );
    }

    /// <summary>The campaign: the level is won when nothing is left after the last wave, with time left; before the last
    /// wave the next comes early once at most one caller and no other is left.</summary>
    public Outcome campaign(bool lastWaveSpawned, bool levelTimeHasFinished)
    {
        if (callers <= 0 && others <= 0 && lastWaveSpawned && !levelTimeHasFinished)
            return Outcome.wavesCleared;
        if (lastWaveSpawned)
            return Outcome.none;
        return nextWaveRequests > 0 ? Outcome.nextWave : Outcome.none;
    }

    /// <summary>Requests for the next timed wave: one when at most one caller and no other is left, one more when no
    /// caller is left at all (the director refuses the second while the first wave's text shows).</summary>
    public int nextWaveRequests =>
        (offset + callers <= 1 && others == 0 ? 1 : 0) + (callers == 0 && offset + others <= 0 ? 1 : 0);

    /// <summary>Endless: the wave ends when nothing is left after its last sub-wave; before that the next sub-wave comes
    /// once at most one enemy is left.</summary>
    public Outcome endless(bool lastSubWaveSpawned)
    {
        if (callers == 0 && others == 0 && lastSubWaveSpawned)
            return Outcome.wavesCleared;
        if (lastSubWaveSpawned)
            return Outcome.none;
        return (callers == 0 && others < 1) || (callers <= 1 && others == 0) ? Outcome.nextWave : Outcome.none;
    }
}
