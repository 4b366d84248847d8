/*
 * Reads the hero's score, money and best combo for the win screen, giving 0 without a hero, and
 * writes the score back.
 */
namespace Plorv.Game;

public sealed partial class State_GUI_showingWinEndScreen
{
    int heroScore => hero?.currentLevelScore ?? 0;

    int heroMoney => hero?.currentLevelMoney ?? 0;

    int heroHighestCombo => hero?.currentHighestCombo ?? 0;

    static void setHeroScore(int total)
    {
        if (hero is { } h)
            h.currentLevelScore = total;
    }
}
