/*
 * Plays one seeded versus match through the command line, then checks it from three sides: the
 * exit code, the counters in the JSON report and the names of the screenshots. The temporary
 * folder must outlive the run because the names are read from it afterwards.
 */
using System.Text.Json;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class VersusPlayTests
{
    [Fact]
    public void two_bots_play_a_versus_match_through_its_intro_to_its_final_screen()
    {
        using var temp = new TempFolder();
        var output = new StringWriter();

        var code = WorkbenchCommand.run(
            ["play", "versus", "--seed", "5", "--shots", temp.path],
            output,
            TextWriter.Null
        );

        Assert.Equal(WatchedRun.done, code);
        var report = JsonSerializer.Deserialize<JsonElement>(output.ToString().Trim());
        Assert.Equal(PlayReport.ended, report.GetProperty("outcome").GetString());
        Assert.Equal(0, report.GetProperty("problems").GetInt32());
        // The match is played for its combos: hits reach the meters, and combos are built and sent.
        var versus = report.GetProperty("versus");
        // Only a zero count fails, and the message names the counter that stayed there.
        foreach (var shown in new[] { "hits", "comboSteps", "sent" })
            Assert.True(versus.GetProperty(shown).GetInt32() > 0, $"the match showed no {shown}");
        var screens = Directory.GetFiles(temp.path).Select(Path.GetFileName).ToList();
        Assert.Contains(screens, f => f!.EndsWith("showingWinEndScreenMulti.png", StringComparison.Ordinal));
        // A single shot ending in init.png is not enough: the second one shows the match started
        // over.
        Assert.True(screens.Count(f => f!.EndsWith("init.png", StringComparison.Ordinal)) >= 2, "a round was replayed");
    }
}
