namespace Plorv.Game;

// The hub's way to the achievements: the game service's own screen of every achievement, which holds the menu
// beneath while it shows.
public sealed partial class MainMenuBehaviour
{
    public Button? achievementsButton;
    public UIControllerSelector? achievementsButtonSel;
}
