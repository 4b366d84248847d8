using System.Text.Json;
using Plorv.Game;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class PlayVerbTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_short_attempt_at_the_first_level_prints_one_json_line_with_every_field(bool still)
    {
        using var temp = new TempFolder();
        var output = new StringWriter();
        string[] args = ["play", "level_01", "--cap", "8", "--seed", "3", "--shots", temp.path];

        var code = WorkbenchCommand.run(still ? [.. args, "--still"] : args, output, TextWriter.Null);

        Assert.Equal(WatchedRun.done, code);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        var report = JsonSerializer.Deserialize<JsonElement>(line);
        Assert.Equal("level_01", report.GetProperty("scene").GetString());
        Assert.Equal(PlayReport.stuck, report.GetProperty("outcome").GetString());
        Assert.InRange(report.GetProperty("seconds").GetDouble(), 7.9, 8.1);
        Assert.True(report.GetProperty("score").GetInt32() >= 0);
        Assert.Equal(0, report.GetProperty("stars").GetInt32());
        Assert.True(report.GetProperty("damage").GetDouble() >= 0);
        Assert.Equal(0, report.GetProperty("problems").GetInt32());
        // The dialogue and the mission box wait for the player: play is only reached if the bot's keys got through.
        var screens = Directory.GetFiles(temp.path).Select(Path.GetFileName).ToList();
        Assert.Contains(screens, f => f!.EndsWith("showingMissionBox.png", StringComparison.Ordinal));
        Assert.Contains(screens, f => f!.EndsWith("updateGUI.png", StringComparison.Ordinal));
    }

    [Fact]
    public void the_same_seed_and_the_same_keys_play_the_same_fight()
    {
        string play()
        {
            var output = new StringWriter();
            Assert.Equal(
                WatchedRun.done,
                WorkbenchCommand.run(["play", "level_03", "--cap", "45", "--seed", "11"], output, TextWriter.Null)
            );
            return output.ToString().Trim();
        }

        var first = play();
        var report = JsonSerializer.Deserialize<JsonElement>(first);
        Assert.True(report.GetProperty("score").GetInt32() > 0, "the fight got under way");
        Assert.Equal(first, play());
    }

    /// <summary>Two fights from the same seed, with the keys the bot chooses from what it sees, stand the same at
    /// every tenth frame: every object in the same place, to the bit. A drift too small to change a score shows here
    /// at the frame it starts.</summary>
    [Fact]
    public void the_same_seed_and_keys_put_every_object_in_the_same_place_frame_by_frame()
    {
        var first = fight();

        Assert.True(first.Count > 100, $"the fight lasted {first.Count} looks");
        Assert.Equal(first, fight());
    }

    static List<string> fight()
    {
        using var game = HeadlessGame.start("level_03", seed: 11, dev: false);
        var world = game.world;
        var looks = new List<string>();
        var options = new PlayOptions
        {
            scene = "level_03",
            capSeconds = 30,
            afterEachFrame = () =>
            {
                if (world.clock.frameCount % 10 == 0)
                    looks.Add($"frame {world.clock.frameCount}: {placesOf(world)}");
            },
        };
        PlayAttempt.play(options, game, () => 0);
        return looks;
    }

    /// <summary>An attempt told to stop firing after a time fires before it, and from a moment after it holds fire
    /// up no more, on a level and on an endless map.</summary>
    [Theory]
    [InlineData("level_03")]
    [InlineData("map_01")]
    public void an_attempt_that_stops_firing_fires_before_its_time_and_never_after(string scene)
    {
        const int after = 25;
        using var game = HeadlessGame.start(scene, seed: 5, dev: false);
        var frames = 0;
        var (firedBefore, firedAfter) = (false, false);
        var options = new PlayOptions
        {
            scene = scene,
            capSeconds = 45,
            holdFireAfter = after,
            afterEachFrame = () =>
            {
                var firing = LevelManager.Instance?.zovadCtrlScript?.inputScript.fireIsDown ?? false;
                if (++frames < after * 60)
                    firedBefore |= firing;
                else if (frames > after * 60 + 2)
                    firedAfter |= firing;
            },
        };
        PlayAttempt.play(options, game, () => 0);

        Assert.True(frames > (after + 5) * 60, $"the attempt lasted {frames} frames");
        Assert.True(firedBefore, "it fired before its time");
        Assert.False(firedAfter, "it fired after its time");
    }

    /// <summary>The number of objects and a sum over the bits of where each stands, in the order the world keeps
    /// them.</summary>
    static string placesOf(World world)
    {
        var count = 0;
        var sum = 17L;
        foreach (var root in world.allRoots)
        foreach (var e in root.selfAndDescendants())
        {
            var p = e.position;
            sum = unchecked(
                ((sum * 31 + BitConverter.SingleToInt32Bits(p.X)) * 31 + BitConverter.SingleToInt32Bits(p.Y)) * 31
                + BitConverter.SingleToInt32Bits(p.Z)
            );
            count++;
        }
        return $"{count} objects, {sum:x16}";
    }

    [Theory]
    [InlineData(new[] { "play", "level_01", "--difficulty", "normal" }, "easy, medium, hard")]
    [InlineData(new[] { "play", "level_01", "--players", "3" }, "--players")]
    [InlineData(new[] { "play", "level_01", "--players", "2" }, "versus")]
    [InlineData(new[] { "play", "level_01", "--cap", "0" }, "--cap")]
    public void a_mistaken_play_command_is_a_usage_error(string[] args, string expected)
    {
        var errors = new StringWriter();

        Assert.Equal(WatchedRun.usageError, WorkbenchCommand.run(args, TextWriter.Null, errors));
        Assert.Contains(expected, errors.ToString());
    }
}
