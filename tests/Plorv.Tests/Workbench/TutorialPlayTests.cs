/*
 * Runs the play verb twice in process over one data folder and judges the runs by what they leave
 * behind: exit code, JSON report and screenshot names. The second run must follow the first and
 * share its folder, since it checks what the first one saved there.
 */
using System.Text.Json;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class TutorialPlayTests
{
    [Fact]
    public void a_first_launch_goes_from_the_splash_through_every_lesson_to_the_loading_screen_by_keys_alone()
    {
        using var data = new TempFolder();
        using var shots = new TempFolder();
        var output = new StringWriter();
        string[] args = ["play", "splash", "--data-dir", data.path, "--cap", "400", "--shots", shots.path];

        var code = WorkbenchCommand.run(args, output, TextWriter.Null);

        Assert.Equal(WatchedRun.done, code);
        // The whole output is parsed as one JSON value, so any other text printed beside the
        // report would make this throw.
        var report = JsonSerializer.Deserialize<JsonElement>(output.ToString().Trim());
        Assert.Equal(PlayReport.finished, report.GetProperty("outcome").GetString());
        Assert.Equal(0, report.GetProperty("problems").GetInt32());
        // Without the extension a name can be matched by its ending, whatever comes before the
        // lesson.
        var lessons = Directory.GetFiles(shots.path).Select(f => Path.GetFileNameWithoutExtension(f)!).ToList();
        foreach (
            var lesson in new[]
            {
                "isPlayingIntro",
                "zovadCanWalkOnly",
                "explainingDash",
                "explainingWeapon",
                "explainingPowerup",
                "finalWords",
            }
        )
            Assert.Contains(lessons, f => f.EndsWith(lesson, StringComparison.Ordinal));

        // The next launch remembers the tutorial and goes to the menu instead.
        using var later = new TempFolder();
        WorkbenchCommand.run(
            ["play", "splash", "--data-dir", data.path, "--cap", "20", "--shots", later.path],
            TextWriter.Null,
            TextWriter.Null
        );
        // An empty folder would pass the next check too, so shots must exist first.
        Assert.NotEmpty(Directory.GetFiles(later.path));
        Assert.DoesNotContain(
            Directory.GetFiles(later.path),
            f => f.Contains("isPlayingIntro", StringComparison.Ordinal)
        );
    }
}
