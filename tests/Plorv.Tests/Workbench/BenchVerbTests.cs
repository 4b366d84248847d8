/*
 * Runs the bench command in process through WorkbenchCommand.run, then checks its exit code and
 * the JSON it prints. Bad arguments are checked by exit code alone, with their output thrown away.
 */
using System.Text.Json;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class BenchVerbTests
{
    [Fact]
    public void the_bench_plays_level_one_by_keys_and_prints_every_figure_as_json()
    {
        var output = new StringWriter();

        var code = WorkbenchCommand.run(["bench", "--seconds", "2", "--blobs", "20"], output, TextWriter.Null);

        Assert.Equal(WatchedRun.done, code);
        // Parsing throws unless the whole output is one JSON document, so a stray line of text
        // fails the test.
        using var json = JsonDocument.Parse(output.ToString());
        var figures = json.RootElement;
        Assert.Equal(2, figures.GetProperty("playedSeconds").GetDouble(), 0.05);
        foreach (
            var name in new[]
            {
                "simSpeed",
                "bytesPerFrame",
                "retryMs",
                "residentMB",
                "residentMBAfterFirstRound",
                "growth",
            }
        )
            Assert.True(figures.GetProperty(name).GetDouble() > 0, name);
        // Memory growth may be zero or negative, so only its being a number is checked.
        Assert.Equal(JsonValueKind.Number, figures.GetProperty("residentGrowthMBOver50Loads").ValueKind);
    }

    [Fact]
    public void a_scene_that_never_reaches_play_or_a_tiny_crowd_is_a_usage_error()
    {
        Assert.Equal(
            WatchedRun.usageError,
            WorkbenchCommand.run(["bench", "--scene", "dev_keys", "--seconds", "1"], TextWriter.Null, TextWriter.Null)
        );
        // Five blobs are refused, while the 20 of the test above are accepted.
        Assert.Equal(
            WatchedRun.usageError,
            WorkbenchCommand.run(["bench", "--blobs", "5"], TextWriter.Null, TextWriter.Null)
        );
    }
}
