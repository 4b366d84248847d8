/*
 * Checks the result popup on its own: its time format, the records it shows, how its icons appear
 * and how it closes. Each popup comes from BoardsRun.result, and the tests then step frames to
 * catch it before, during and after loading. The mission map template brings the icons in one
 * after another, while the default one shows them together.
 */
using Plorv.Content.Boards;
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class ResultPopupTests
{
    /// <summary>
    /// Fractions are dropped, not rounded, and whole hours fall away: 3725 s is 62 minutes and 5
    /// seconds, and 62 wraps to 02.
    /// </summary>
    [Theory]
    [InlineData(90.6f, "01:30")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600f, "00:00")]
    [InlineData(3725f, "02:05")]
    public void timesShowMinutesAndSecondsCutOff(float seconds, string shown) =>
        Assert.Equal(shown, PerformanceMenu.getFormatedTimer(seconds));

    [Fact]
    public void aLevelNeverWonShowsItsTimeLimitAndTheRecordsOtherwise()
    {
        using var run = new BoardsRun(level: 4);
        var limit = run.gm.allLevelSettings[4].levelTime;
        var fresh = run.result();
        run.frames(2);
        Assert.Equal(PerformanceMenu.getFormatedTimer(limit), fresh.bestTimeText!.text);
        Assert.Equal("04", fresh.currentLevelNumberText!.text);
        Assert.Equal("000", fresh.highestComboText!.text);

        run.gm.allLevelAchievements[4].BestTime = 75;
        run.gm.allLevelAchievements[4].HighestCombo = 7;
        // A new popup is made once the records have changed, so both values are read afresh: 75 s
        // becomes "01:15" and a combo of 7 is padded to three digits.
        var played = run.result();
        run.frames(2);
        Assert.Equal("01:15", played.bestTimeText!.text);
        Assert.Equal("007", played.highestComboText!.text);
    }

    static Entity?[] icons(PerformanceMenu p) =>
        [p.comboIconObj, p.timeIconObj, p.shieldIconFriendObj, p.shieldIconWorldObj];

    [Fact]
    public void onTheMapTheIconsPopInOneByOneWithBurstsThatEnd()
    {
        using var run = new BoardsRun();
        var popup = run.result(PerformanceTemplate.missionMap);
        run.frames(6);
        Assert.True(BoardsRun.loadedLook(popup));
        var shown = new List<int>();
        for (var frame = 0; frame < 130; frame++)
        {
            // Counted before the frame runs, so the first sample is the popup just after loading,
            // with one icon already up.
            shown.Add(icons(popup).Count(i => i!.activeSelf));
            run.frames(1);
        }
        // 0.45 s apart: combo, time, the friends' shield, the world's.
        Assert.Equal([1, 2, 3, 4], shown.Distinct());
        // From two icons to four are two gaps of 0.45 s, together 0.9 s or 54 frames at 60 a
        // second; the range leaves a little room around that.
        Assert.InRange(shown.IndexOf(4) - shown.IndexOf(2), 50, 56);
        run.seconds(1);
        Assert.All(
            new[] { popup.comboEffect, popup.timeEffect, popup.shieldFriendEffect, popup.shieldWorldEffect },
            b => Assert.False(b!.entity.activeSelf)
        );

        // A reload while the icons show does not play them again.
        popup.reloadButton!.raiseRelease();
        run.frames(8);
        Assert.True(BoardsRun.loadedLook(popup));
        Assert.False(popup.comboEffect!.entity.activeSelf);
    }

    [Fact]
    public void onTheWinScreenTheIconsShowTogetherOnceLoaded()
    {
        using var run = new BoardsRun();
        var popup = run.result();
        // One frame is too early for the loaded look, so the icons must still be hidden here; five
        // more bring all four up.
        run.frames(1);
        Assert.All(icons(popup), i => Assert.False(i!.activeSelf));
        run.frames(5);
        Assert.All(icons(popup), i => Assert.True(i!.activeSelf));
    }

    [Fact]
    public void itsCloseButtonShrinksThePopupAwayAndTakesItsBoardWithIt()
    {
        using var run = new BoardsRun();
        var popup = run.result();
        run.frames(8);
        var board = popup.leaderBoardScript!;
        popup.closeButton!.entity.setActive(true);

        popup.closeButton.raiseRelease();
        // The popup is caught partway: after 0.1 s it still exists at a changed scale, and by 0.3
        // s it is gone together with its board.
        run.seconds(0.1f);
        Assert.True(popup.exists);
        Assert.NotEqual(1, popup.entity.localScale.X);
        run.seconds(0.2f);

        Assert.False(popup.exists);
        Assert.False(board.exists);
    }
}
