/*
 * Runs the workbench's play command in process on an endless map and checks the JSON report it
 * prints. Both tests go through one helper that adds the verb, insists on the done exit code and
 * parses the output, so they only read fields.
 */
using System.Text.Json;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class EndlessPlayTests
{
    static JsonElement play(params string[] args)
    {
        var output = new StringWriter();
        Assert.Equal(WatchedRun.done, WorkbenchCommand.run(["play", .. args], output, TextWriter.Null));
        // Deserialize throws on anything after the first JSON value, so this also holds the
        // command to printing a single report.
        return JsonSerializer.Deserialize<JsonElement>(output.ToString().Trim());
    }

    [Fact]
    public void a_hero_who_stands_still_in_the_laboratory_loses_in_the_first_waves()
    {
        var report = play("map_01", "--still", "--seed", "2");

        Assert.Equal(PlayReport.ended, report.GetProperty("outcome").GetString());
        Assert.InRange(report.GetProperty("wave").GetInt32(), 1, 2);
        Assert.True(report.GetProperty("seconds").GetDouble() < 100, "standing still outlasted the first waves");
        Assert.Equal(0, report.GetProperty("problems").GetInt32());
    }

    [Fact]
    public void a_two_hero_run_reports_its_wave_purchases_and_revivals_and_a_lone_one_no_revivals()
    {
        var pair = play("map_01", "--players", "2", "--cap", "12", "--seed", "3");
        var lone = play("map_01", "--cap", "12", "--seed", "3");

        Assert.Equal(1, pair.GetProperty("wave").GetInt32());
        Assert.Equal(0, pair.GetProperty("revived").GetInt32());
        Assert.True(pair.GetProperty("bought").GetInt32() >= 0);
        // A lone run leaves the field out altogether; a zero would fail here.
        Assert.False(lone.TryGetProperty("revived", out _));
    }
}
