namespace Plorv.Game;

/// <summary>The hero walks in; the dialogue follows once he stands at his start position.</summary>
public sealed class State_GUI_showingStartLevel : GuiState
{
    protected internal override void onActivate()
    {
        level?.activateTouchControls(false);
    }

    protected override void onFrame() { }
}
