/*
 * Plays a level through to the win screen and checks that its total reaches the player's
 * leaderboard and that the popup beside the tablet shows the same rank and score. The test walks
 * the game's own states, from play through cheering to the end screen, and waits on conditions
 * with a time limit. It ends by opening the leaderboard from the popup and closing it with Escape.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class WinScreenResultTests
{
    [Fact]
    public void aWonLevelReportsItsTotalAndShowsItsRanksBesideTheTablet()
    {
        using var run = new HudRun(intro: false);
        run.world.add(PublisherLayer.signInManager.build());
        Assert.True(run.runUntil<State_GUI_updateGUI>());
        run.ui.updateScoreText(run.hero, 5000, false);
        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        var win = (State_GUI_showingWinEndScreen?)null;
        // The condition assigns win on each poll, so win holds the end screen once this succeeds.
        // Waiting for loadedLook matters because the rank text is compared below.
        Assert.True(
            run.runUntil(
                () =>
                    (win = run.screen as State_GUI_showingWinEndScreen)?.boardScript is { } p
                    && BoardsRun.loadedLook(p),
                30
            )
        );
        var popup = win!.boardScript!;
        var board = run.gm.getCurrentLevelAndroidLeaderboardID();
        Assert.Equal(win.highScoreTotal, GameServices.current.playerScore(board));
        // Single throws unless exactly one entry bears the player's name, so a missing or doubled
        // report fails here.
        var rank = (int)
            ScoreBoards
                .scoresOf(board, friendsOnly: false)
                .Single(e => e.displayName == GameServices.current.playerName)
                .rank;
        Assert.Equal($"{rank}", popup.worldRankText!.text);
        Assert.Equal($"{win.highScoreTotal}", popup.highScoreText!.text);
        Assert.False(popup.closeButton!.entity.activeSelf);
        Assert.True(run.runUntil(() => run.ui.nextButton!.entity.activeSelf, 5));
        Assert.Contains(popup.leaderBoardButtonSel!, run.ui.inGameUIContainer);

        // The leaderboard opens from the popup and Escape closes it again.
        popup.leaderboardButton!.raiseRelease();
        run.world.runSeconds(0.5f);
        Assert.True(popup.leaderBoardScript!.vignetteObj!.activeInHierarchy);
        run.press(Key.escape);
        run.world.runSeconds(0.5f);
        Assert.False(popup.leaderBoardScript.entity.activeSelf);
    }
}
