namespace Plorv.Game;

/// <summary>The end screen's parts on the pause tablet: the caption, the total, the survival-time, wave and rank
/// boxes, the record stamp and the stats texts of one player or of both.</summary>
public sealed class EndlessWinMenu : Component
{
    public Button? leaderboardButton;
    public SpriteAnimator? youDiedEffect;
    public TextMesh? youDiedText;
    public TextMesh? totalScoreTextMesh;
    public SpriteAnimator? totalScoreEffect;
    public Entity? deadForScaleObj,
        deadOnObj,
        deadOffObj;
    public SpriteAnimator? deadEffect;
    public TextMesh? deadTimeTextMesh;
    public Entity? waveForScaleObj,
        waveOnObj,
        waveOffObj;
    public SpriteAnimator? waveEffect;
    public TextMesh? waveTextMesh;
    public Entity? rankForScaleObj,
        rankLoadingObj,
        rankOfflineObj,
        rankOnObj,
        rankOffObj;
    public SpriteAnimator? rankEffect;
    public TextMesh? rankTextMesh;
    public Entity? highscoreStamp;
    public TextMesh? player0UserNameText,
        player0StatsEnemiesKilled,
        player0StatsHighestCombo,
        player0StatsBestAllTimeScore;
    public TextMesh? player1StatsScore,
        player1StatsEnemiesKilled,
        player1StatsHighestCombo,
        player1StatsNumberOfRevives;
    public TextMesh? player2StatsScore,
        player2StatsEnemiesKilled,
        player2StatsHighestCombo,
        player2StatsNumberOfRevives;
}
