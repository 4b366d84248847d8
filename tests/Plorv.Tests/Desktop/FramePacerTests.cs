/*
 * Runs FramePacer against a simulated display whose time is a plain counter, so seconds of pacing
 * are checked at once and without timing noise. FakeDisplay is at the same time the pacer's vsync
 * switch, its clock and its sleep. Its run method plays the loop: draw, perhaps wait for vsync,
 * then call the pacer, which sleeps if it must. The tests then compare the simulated time and the
 * number of sleeps with 60 passes a second.
 */
using Plorv.Desktop;

namespace Plorv.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>A display and a clock in microseconds: a pass of the loop works for a while, then the pacer waits.</summary>
    sealed class FakeDisplay(float refreshRate, bool honoursVsync) : IVsyncDisplay
    {
        public long now;
        public long slept;
        public int sleeps;
        /// <summary>
        /// Null until the pacer first sets vsync, which keeps "never asked" apart from "switched
        /// off".
        /// </summary>
        public bool? vsync;

        public float refreshRate { get; } = refreshRate;

        public bool setVsync(bool on)
        {
            vsync = on;
            return true;
        }

        /// <summary>
        /// The sleep callback only moves the counter forward by the ticks asked for, and the last
        /// argument says that a second has 1,000,000 of them.
        /// </summary>
        public FramePacer pacer() =>
            new(
                this,
                () => now,
                ticks =>
                {
                    now += ticks;
                    slept += ticks;
                    sleeps++;
                },
                1_000_000
            );

        /// <summary>Runs passes that each draw for <paramref name="drawMicroseconds"/>; a present under working vsync
        /// also waits out the rest of the display's frame.</summary>
        public void run(FramePacer pacer, int passes, long drawMicroseconds, bool presenting = true)
        {
            for (var i = 0; i < passes; i++)
            {
                now += drawMicroseconds;
                // Waits for the next multiple of 16,667: a draw of 3,000 waits 13,667, one of
                // 20,000 waits 13,334.
                if (presenting && vsync == true && honoursVsync)
                    now += Math.Max(0, 16_667 - drawMicroseconds % 16_667);
                pacer.wait(presenting);
            }
        }
    }

    [Fact]
    public void a_60_hz_display_that_honours_vsync_paces_by_it_and_never_sleeps()
    {
        var display = new FakeDisplay(60, honoursVsync: true);
        var pacer = display.pacer();

        display.run(pacer, 600, drawMicroseconds: 3_000);

        Assert.True(pacer.usesVsync);
        Assert.Equal(0, display.sleeps);
        // 600 passes of 16,667 microseconds come to 10,000,200, just about ten seconds.
        Assert.InRange(display.now, 9_900_000, 10_100_000);
    }

    [Fact]
    public void a_minimised_window_that_presents_nothing_still_passes_sixty_times_a_second_and_then_vsync_resumes()
    {
        var display = new FakeDisplay(60, honoursVsync: true);
        var pacer = display.pacer();

        // With nothing presented there is no vsync wait, so passes of 100 microseconds would race
        // on unless the pacer slept.
        display.run(pacer, 600, drawMicroseconds: 100, presenting: false);
        var hidden = display.now;
        display.run(pacer, 120, drawMicroseconds: 3_000);

        Assert.InRange(hidden, 9_900_000, 10_200_000);
        Assert.True(pacer.usesVsync);
        // The 600 sleeps all belong to the hidden passes, so the 120 presented ones after them
        // added none.
        Assert.Equal(600, display.sleeps);
    }

    [Theory]
    [InlineData(60f, false)]
    [InlineData(144f, true)]
    [InlineData(0f, true)]
    public void otherwise_each_pass_sleeps_to_the_next_60th_of_a_second(float refreshRate, bool honoursVsync)
    {
        var display = new FakeDisplay(refreshRate, honoursVsync);
        var pacer = display.pacer();
        // Long enough to find out that a 60 Hz display's vsync does not block.
        display.run(pacer, 60, drawMicroseconds: 3_000);
        // Counting starts after the warm-up, during which the pacer may still be relying on vsync.
        var (start, sleepsBefore) = (display.now, display.sleeps);

        display.run(pacer, 600, drawMicroseconds: 3_000);

        Assert.False(pacer.usesVsync);
        // A null would fail here as well, so the pacer must have switched vsync off explicitly.
        Assert.False(display.vsync);
        Assert.InRange(display.now - start, 9_900_000, 10_100_000);
        Assert.Equal(600, display.sleeps - sleepsBefore);
    }

    [Fact]
    public void after_a_stall_it_does_not_race_to_make_up_the_lost_time()
    {
        var display = new FakeDisplay(144, honoursVsync: false);
        var pacer = display.pacer();
        display.run(pacer, 10, drawMicroseconds: 3_000);

        display.run(pacer, 1, drawMicroseconds: 2_000_000);
        var afterStall = display.now;
        display.run(pacer, 60, drawMicroseconds: 3_000);

        // 60 passes must still take about a second. Sleeping less to win back the two lost seconds
        // would finish them in as little as 60 × 3 ms = 180 ms.
        Assert.InRange(display.now - afterStall, 950_000, 1_050_000);
    }
}
