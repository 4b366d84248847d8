using System.Globalization;

namespace Plorv.Game;

/// <summary>The goal texts of a level's stars: the score goals of stars 1 to 3 (times in a boss fight, where the goals
/// are seconds) and the combo goal of star 4. A level the table does not know (the endless mode's tablet, reached
/// from the map with no level chosen) has no goals: 0 for each.</summary>
public static class StarGoals
{
    public static bool isBossFight => LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.bossFight };

    public static string goalText(GameManager gm, int level, int star, string comboSuffix)
    {
        if (star == 4)
            return (known(gm, level) ? gm.getComboTarget(level) : 0).ToString(CultureInfo.InvariantCulture)
                + comboSuffix;
        var goal = scoreGoal(gm, level, star);
        return isBossFight ? UIManager.getFormatedTimer(goal) : goal.ToString(CultureInfo.InvariantCulture);
    }

    public static int scoreGoal(GameManager gm, int level, int star)
    {
        if (!known(gm, level))
            return 0;
        var goals = gm.getStarScoreTargets(level);
        return star >= 1 && star <= goals.Length ? goals[star - 1] : 0;
    }

    public static int coinReward(GameManager gm, int level, int star)
    {
        if (!known(gm, level))
            return 0;
        if (star == 4)
            return gm.getComboCoin(level);
        var coins = gm.getStarCoinRewards(level);
        return star >= 1 && star <= coins.Length ? coins[star - 1] : 0;
    }

    static bool known(GameManager gm, int level) => level >= 0 && level < gm.allLevelSettings.Length;
}
