/*
 * Gives the shared end sequence its death caption, written by setYouDiedText.
 */
namespace Plorv.Game;

public sealed class State_GUI_endless_showingWinEndScreen : EndlessEndScreen
{
    public override string caption => "YOU DIED";
}
