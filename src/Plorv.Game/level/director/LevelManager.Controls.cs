/*
 * Plays one named clip across the arena's alarm lights and forwards show-or-hide requests to
 * zendraControlsManager; while that is null, the requests do nothing.
 */
namespace Plorv.Game;

/// <summary>The arena's alarm lights and the level's calls into the touch-control overlay.</summary>
public sealed partial class LevelManager
{
    public void turnOnAlarmLights() => playOnAlarmLights("AlarmLights_On");

    public void turnOffAlarmLights() => playOnAlarmLights("AlarmLights_Off");

    void playOnAlarmLights(string clipName)
    {
        // Guards both directions: in the tutorial level neither the on clip nor the off clip is
        // played.
        if (currentLevelMode == levelModes.tutorialLevel)
            return;
        // Null entries and sprites that no longer exist are skipped, so one lost light does not
        // keep the rest from switching.
        foreach (var sprite in allAlarmSprites)
            if (sprite is not null && sprite.exists)
                SpriteHelper.playClip(sprite, clipName);
    }

    public void activateTouchControls(bool show) => zendraControlsManager?.ShowTouchControls(show);

    public void activateDialogueAdvancer(bool show)
    {
        // The dialogue button has separate calls for on and off, so the flag picks the method here
        // instead of being passed through.
        if (show)
            zendraControlsManager?.ActivateDialogueButton();
        else
            zendraControlsManager?.DeactivateDialogueButton();
    }

    public void activateFireControls(bool show) => zendraControlsManager?.ShowFireControls(show);

    public void activateDashControls(bool show) => zendraControlsManager?.ShowDashControls(show);

    public void activateMovementControls(bool show) => zendraControlsManager?.ShowMovementControls(show);

    /// <summary>The on-screen arrows do not light up.</summary>
    public void setLeftDownVisibility(bool visibility) { }

    public void setRightDownVisibility(bool visibility) { }
}
