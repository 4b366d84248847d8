namespace Plorv.Game;

/// <summary>The short start: no introduction, the bare display in play, straight to the ship's landing.</summary>
public sealed class State_StartLevel_init : TutorialState
{
    protected internal override void onActivate()
    {
        ui?.hideUIElementsForTutorialLevel();
        ui?.fsmManager?.changeState<State_GUI_updateGUI>();
        level?.activateTouchControls(false);
        baseScript.fsmManager?.changeState<State_StartLevel_isAnimatingSpaceShip>();
        if (hero is { } h)
            h.zovadIsInvincible = true;
        if (GameManager.Instance is { } gm)
            gm.hasPlayedTutorial = true;
    }
}
