using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.DevTools;

/// <summary>The sandbox never runs out of time: a few seconds before the level's limit its clock starts over.</summary>
public sealed class SandboxClock : Component
{
    /// <summary>Seconds left at which the clock goes back to the start, before the last-seconds alarm sounds.</summary>
    public const float rewindAt = 10;

    protected override void onFrame()
    {
        if (LevelManager.Instance is { } level && GameManager.Instance is { } gm)
            if (gm.getTimeLimit(gm.currentLevelNumber) - level.currentLevelTime < rewindAt)
                level.currentLevelTime = 0;
    }
}
