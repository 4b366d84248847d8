/*
 * Runs the command line as a user would type it, with a callback in place of the game.
 * LaunchCommand.run parses the arguments, calls the callback with the settings only if they are
 * valid, and returns an exit code. The launch helper records the settings, the code and the error
 * text, so a test can tell a refused start from an accepted one.
 */
using Plorv.Content;
using Plorv.Content.DevTools;
using Plorv.Desktop;

namespace Plorv.Tests.Desktop;

public class LaunchCommandTests
{
    /// <summary>
    /// The settings stay null if the game was never started. The callback returns 7 so that a test
    /// can see the game's own exit code passed through.
    /// </summary>
    static (int code, LaunchSettings? launched, string errors) launch(params string[] args)
    {
        LaunchSettings? launched = null;
        var errors = new StringWriter();
        var code = LaunchCommand.run(
            args,
            s =>
            {
                launched = s;
                return 7;
            },
            new StringWriter(),
            errors
        );
        return (code, launched, errors.ToString());
    }

    /// <summary>
    /// The unknown scene appears twice to check two parts of one message: the name that was wrong
    /// and the list of valid ones. In the last case the scene does exist but is refused because
    /// --dev is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "'--bogus'")]
    [InlineData(new[] { "--seed", "many" }, "many")]
    [InlineData(new[] { "--seed", "-1" }, "-1")]
    [InlineData(new[] { "--data-dir", " " }, "--data-dir needs the path of a folder")]
    [InlineData(new[] { "--measure", "0" }, "--measure needs a number of seconds above 0")]
    [InlineData(new[] { "--dev", "--scene", "nowhere" }, "Unknown scene 'nowhere'. Valid scenes: ")]
    [InlineData(new[] { "--dev", "--scene", "nowhere" }, DevScenes.keyTest)]
    [InlineData(new[] { "--scene", DevScenes.keyTest }, "--dev adds the test scenes")]
    public void a_mistake_is_a_usage_error_that_lists_what_is_valid(string[] args, string expected)
    {
        var (code, launched, errors) = launch(args);

        Assert.Equal(LaunchCommand.usageError, code);
        Assert.Null(launched);
        Assert.Contains(expected, errors);
        // The list of options follows each kind of mistake, not just an unknown option.
        Assert.Contains("Valid options: --data-dir, --dev, --help, --measure, --scene, --seed", errors);
    }

    [Fact]
    public void valid_options_reach_the_game_as_they_were_given()
    {
        var (code, launched, errors) = launch("--dev", "--scene", DevScenes.keyTest, "--seed", "42", "--data-dir", "d");

        Assert.Equal(7, code);
        Assert.Equal("", errors);
        // LaunchSettings is a record, so this compares every property by value, including those
        // the command line left at their defaults.
        Assert.Equal(
            new LaunchSettings
            {
                scene = DevScenes.keyTest,
                dataDir = "d",
                seed = 42,
                dev = true,
            },
            launched
        );
    }

    [Fact]
    public void help_lists_the_options_and_starts_nothing()
    {
        var output = new StringWriter();
        // A flag is needed here, because the exit code of 0 would look the same if the game had
        // run.
        var started = false;

        var code = LaunchCommand.run(
            ["--help"],
            _ =>
            {
                started = true;
                return 0;
            },
            output,
            TextWriter.Null
        );

        Assert.Equal(0, code);
        Assert.False(started);
        Assert.Contains("--scene <NAME>", output.ToString());
        Assert.Contains("--data-dir <DIR>", output.ToString());
    }

    [Fact]
    public void without_options_the_game_starts_in_its_first_scene_in_the_players_data_folder_with_a_fresh_seed()
    {
        // Two launches with the same empty arguments, so only the seed can tell them apart.
        var first = launch().launched!;
        var second = launch().launched!;

        Assert.Null(first.scene);
        Assert.False(first.dev);
        Assert.Equal(DataFolder.platformDefault(), first.dataDir);
        Assert.NotEqual(first.seed, second.seed);
    }
}
