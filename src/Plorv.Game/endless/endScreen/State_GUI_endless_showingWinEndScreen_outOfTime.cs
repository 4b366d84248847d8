/*
 * Runs the shared end sequence under a caption for expired time.
 */
namespace Plorv.Game;

public sealed class State_GUI_endless_showingWinEndScreen_outOfTime : EndlessEndScreen
{
    public override string caption => "OUT OF TIME";
}
