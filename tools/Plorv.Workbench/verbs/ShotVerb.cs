using System.CommandLine;

namespace Plorv.Workbench;

/// <summary><c>shot SCENE --at SECONDS --out FILE [--size WxH]</c>: a PNG of a scene after it has played for a while.</summary>
public sealed class ShotVerb : Verb
{
    readonly Argument<string> scene = new("SCENE") { Description = "The scene to start in" };

    readonly Option<double> at = new("--at")
    {
        Description = "Seconds of play before the picture",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 0,
    };

    readonly Option<FileInfo> output = new("--out")
    {
        Description = "The PNG file to write",
        HelpName = "FILE",
        Required = true,
    };

    readonly Option<string> size = new("--size")
    {
        Description = "Picture size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    public ShotVerb()
        : base("shot", "Draws a scene to a PNG after it has played for a while")
    {
        add(scene);
        add(at);
        add(output);
        add(size);
    }

    protected override int run(ParseResult parsed)
    {
        var (width, height) = PixelSize.parse(parsed.GetValue(size)!);
        var seconds = parsed.GetValue(at);
        if (seconds < 0 || double.IsNaN(seconds))
            throw new UsageException($"--at must be zero or more seconds, not {seconds}");
        var file = parsed.GetValue(output)!;
        var resolution = SpriteLibrary.resolution;
        // The art is drawn for the picture's size, as the window draws it for its own.
        SpriteLibrary.fitOutput(SceneRenderer.pixelsPerUnit(width, height));
        try
        {
            using var game = HeadlessGame.start(parsed.GetValue(scene), parsed);
            game.runSeconds(seconds);
            game.savePng(file.FullName, width, height);
            parsed.InvocationConfiguration.Output.WriteLine(
                $"{file.FullName}: {game.launch.scene} at {seconds} s, {width}x{height}"
            );
        }
        finally
        {
            SpriteLibrary.resolution = resolution;
        }
        return WatchedRun.done;
    }
}
