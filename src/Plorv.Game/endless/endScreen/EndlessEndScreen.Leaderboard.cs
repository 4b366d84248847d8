namespace Plorv.Game;

// The map's leaderboard popup: made out of view once the run's score is on the board, and brought in by the rank
// box's button, which shows with the rank.
public abstract partial class EndlessEndScreen
{
    public LeaderBoardScores_endless? leaderBoardScript;

    const float leaderboardScale = 0.755f;

    bool leaderboardBound;

    void bindLeaderboard(bool on)
    {
        if (on == leaderboardBound || win?.leaderboardButton is not { } button)
            return;
        leaderboardBound = on;
        if (on)
            button.onRelease += showLeaderboard;
        else
            button.onRelease -= showLeaderboard;
    }

    public void createLeaderboard()
    {
        if (leaderBoardScript is { exists: true })
            return;
        var board = gm?.getEndlessLeaderboardMapName() ?? "";
        leaderBoardScript = LeaderBoardScores_endless.create(
            uiScript.endlessLeaderboardPrefab,
            leaderboardScale,
            board
        );
    }

    void showLeaderboardButton(EndlessWinMenu? w)
    {
        if (leaderBoardScript is null || w?.leaderboardButton is not { } button)
            return;
        button.entity.setActive(true);
        if (
            button.get<UIControllerSelector>() is { } selector
            && !uiScript.winEndEndlessMenuSelectors.Contains(selector)
        )
            uiScript.winEndEndlessMenuSelectors.Add(selector);
    }

    public void showLeaderboard()
    {
        playUI(ui.menuSwipeSFX);
        leaderBoardScript?.open(entity.localPosition.Z);
    }
}
