namespace Plorv.Game;

/// <summary>A name and a score, as a leaderboard row.</summary>
public sealed class PlayerData
{
    public string playerName = "";
    public int score;
}
