/*
 * Names player 1 in the caption; the inherited sequence does the rest.
 */
namespace Plorv.Game;

public sealed class State_GUI_endless_showingWinEndScreen_player1Died : EndlessEndScreen
{
    public override string caption => "PLAYER 1 DIED";
}
