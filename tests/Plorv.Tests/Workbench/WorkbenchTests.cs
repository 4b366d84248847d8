/*
 * Checks the workbench from its log rule up to its command line. Some tests hand a small verb
 * straight to WatchedRun.execute, some go through WorkbenchCommand.run with real arguments, and
 * one steps a HeadlessGame by hand. Exit codes, error text and drawn pixels are what they compare.
 */
using Plorv.Content.DevTools;
using Plorv.Workbench;
using SkiaSharp;

namespace Plorv.Tests.Workbench;

public class WorkbenchTests
{
    /// <summary>
    /// An info entry passes, and a warning passes if it starts with an entry of
    /// LoggedByDesign.warnings. The last row carries such a start but is an error, so it still
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.info, "just saying", WatchedRun.done)]
    [InlineData(
        LogLevel.warning,
        "Progress is not being saved: the data folder /x cannot be written.",
        WatchedRun.done
    )]
    [InlineData(LogLevel.warning, "Clip 'Idle' is missing", WatchedRun.failed)]
    [InlineData(LogLevel.error, "Progress is not being saved: an error by another name", WatchedRun.failed)]
    public void a_run_fails_on_any_warning_or_error_the_game_does_not_log_by_design(
        LogLevel level,
        string message,
        int expected
    )
    {
        var errors = new StringWriter();
        using var log = new LogWatch();

        var code = WatchedRun.execute(
            () =>
            {
                Action<string> write = level switch
                {
                    LogLevel.info => Log.info,
                    LogLevel.warning => Log.warning,
                    _ => Log.error,
                };
                write(message);
                // The verb reports success in every row, so an expected failure can come only from
                // the entries that execute collected while it ran.
                return WatchedRun.done;
            },
            errors
        );

        Assert.Equal(expected, code);
        if (expected == WatchedRun.failed)
            Assert.Contains(message, errors.ToString());
    }

    [Fact]
    public void a_verb_that_throws_fails_and_a_usage_mistake_is_a_usage_error()
    {
        using var log = new LogWatch();

        // An ordinary exception is logged and becomes the failed code, while a UsageException is
        // caught before it and returns its own code without a log entry.
        Assert.Equal(
            WatchedRun.failed,
            WatchedRun.execute(() => throw new InvalidOperationException("boom"), TextWriter.Null)
        );
        Assert.Equal(WatchedRun.usageError, WatchedRun.execute(() => throw new UsageException("no"), TextWriter.Null));
        Assert.Contains(log.warnings, w => w.Contains("boom"));
    }

    [Fact]
    public void a_shot_of_the_key_test_is_a_png_of_the_requested_size_that_shows_the_scene()
    {
        using var temp = new TempFolder();
        var file = temp.file("shots/keys.png");

        var code = WorkbenchCommand.run(
            ["shot", DevScenes.keyTest, "--at", "0.5", "--out", file, "--size", "640x360"],
            TextWriter.Null,
            TextWriter.Null
        );

        Assert.Equal(WatchedRun.done, code);
        using var png = SKBitmap.Decode(file);
        Assert.Equal((640, 360), (png.Width, png.Height));
        var colours = new HashSet<SKColor>();
        // Every eighth pixel each way is enough: 80 by 45, or 3600 samples, for a picture of
        // 640x360.
        for (var y = 0; y < png.Height; y += 8)
        for (var x = 0; x < png.Width; x += 8)
            colours.Add(png.GetPixel(x, y));
        Assert.True(colours.Count > 3, $"only {colours.Count} colours: a blank picture");
    }

    [Fact]
    public void the_key_test_answers_a_key_pressed_without_a_window()
    {
        using var game = HeadlessGame.start(DevScenes.keyTest);
        // At 1/60 s a frame, 0.1 s is 6 frames.
        game.runSeconds(0.1);
        using var before = game.draw(320, 180);

        // The tap only queues a press and a release, so frames must run after it before the scene
        // can answer.
        game.tap(Key.space);
        game.runSeconds(0.1);
        using var after = game.draw(320, 180);

        Assert.Equal(Key.space, game.world.findOfType<KeyEcho>()!.lastKey);
        Assert.NotEqual(before.Bytes, after.Bytes);
    }

    /// <summary>
    /// The last two rows stop at the parser, before any verb runs. "Verbs: shot" also relies on
    /// that verb coming first in Verbs.all.
    /// </summary>
    [Theory]
    [InlineData(new[] { "shot", "nowhere", "--out", "x.png" }, "Valid scenes: ")]
    [InlineData(new[] { "shot", DevScenes.keyTest, "--out", "x.png", "--size", "wide" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "shoot" }, "Verbs: shot")]
    [InlineData(new[] { "sounds" }, "--out")]
    public void a_mistaken_command_line_is_a_usage_error(string[] args, string expected)
    {
        var errors = new StringWriter();

        Assert.Equal(WatchedRun.usageError, WorkbenchCommand.run(args, TextWriter.Null, errors));
        Assert.Contains(expected, errors.ToString());
    }
}
