/*
 * Checks the text helpers of UIManager for the timer, the score and the coins with fixed inputs
 * and no running world.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

public class FormatTests
{
    /// <summary>
    /// 59.9996 rounds to 60.000 and so reads 01:00, while 0.4 keeps its fraction and shows 00:00.
    /// 3725 is one hour, two minutes and five seconds, and without the hour it reads 02:05.
    /// </summary>
    [Theory]
    [InlineData(125f, "02:05")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(3600f, "00:00")]
    [InlineData(3725f, "02:05")]
    [InlineData(0.4f, "00:00")]
    [InlineData(90f, "01:30")]
    public void the_timer_shows_minutes_and_seconds_after_rounding_to_the_millisecond_and_drops_hours(
        float seconds,
        string shown
    ) => Assert.Equal(shown, UIManager.getFormatedTimer(seconds));

    [Fact]
    public void scores_pad_to_six_digits_and_coins_read_back_what_they_write()
    {
        Assert.Equal("000042", UIManager.getFormattedScoreText(42));
        Assert.Equal("1,250", UIManager.formatCoins(UIManager.readCoins("1,200") + 50));
        Assert.Equal(0, UIManager.readCoins("none"));
    }
}
