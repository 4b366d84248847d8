/*
 * Differs from the player 1 screen only in the caption's number.
 */
namespace Plorv.Game;

public sealed class State_GUI_endless_showingWinEndScreen_player2Died : EndlessEndScreen
{
    public override string caption => "PLAYER 2 DIED";
}
