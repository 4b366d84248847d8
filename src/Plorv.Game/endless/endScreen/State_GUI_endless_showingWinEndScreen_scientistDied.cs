/*
 * Captions the inherited end sequence for a run lost with the scientist.
 */
namespace Plorv.Game;

public sealed class State_GUI_endless_showingWinEndScreen_scientistDied : EndlessEndScreen
{
    public override string caption => "SCIENTIST DIED";
}
