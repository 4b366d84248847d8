namespace Plorv.Game;

/// <summary>A campaign level's designer targets and rewards (level 0 is the tutorial).</summary>
public sealed class LevelSettings
{
    /// <summary>Time limit, seconds.</summary>
    public int levelTime = 120;

    /// <summary>Coins for completing the level.</summary>
    public int levelBonus = 300;

    /// <summary>Total stars needed before the level opens; 0 opens it as soon as the level before is won.</summary>
    public int unlockLevelAt;

    /// <summary>Score needed for star 1, 2 and 3.</summary>
    public int[] starScores = new int[3];

    /// <summary>Coins for star 1, 2 and 3.</summary>
    public int[] starCoins = new int[3];

    /// <summary>Highest combo needed for the combo goal.</summary>
    public int comboLimit = 30;

    public int comboCoins = 500;
}
