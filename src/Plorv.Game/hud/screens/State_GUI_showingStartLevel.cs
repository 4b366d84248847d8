namespace Plorv.Game;

/// <summary>The hero walks in; the dialogue follows once he stands at his start position.</summary>
public sealed class State_GUI_showingStartLevel : GuiState
{
    protected internal override void onActivate()
    {
        level?.activateTouchControls(false);
        level?.startLevel();
    }

    protected override void onFrame()
    {
        if (level?.zovadMoveScript is { hasTouchedTargetPos: true })
            changeState<State_GUI_showingDialogue>();
    }
}
