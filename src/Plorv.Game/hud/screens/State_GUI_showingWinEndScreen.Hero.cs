namespace Plorv.Game;

public sealed partial class State_GUI_showingWinEndScreen
{
    int heroScore => 0;

    int heroMoney => 0;

    int heroHighestCombo => 0;

    static void setHeroScore(int total) => _ = total;
}
