using System.CommandLine;
using Plorv.Content.Text;

namespace Plorv.Workbench;

/// <summary><c>shot SCENE --at SECONDS --out FILE [--size WxH] [--language CODE]</c>: a PNG of a scene after it has
/// played for a while.</summary>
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

    readonly Option<string?> language = new("--language")
    {
        Description =
            "Language of the texts, by code (de, pt-BR, zh) or by name (German); default: as a first start picks",
        HelpName = "CODE",
    };

    public ShotVerb()
        : base("shot", "Draws a scene to a PNG after it has played for a while")
    {
        add(scene);
        add(at);
        add(output);
        add(size);
        add(language);
    }

    protected override int run(ParseResult parsed)
    {
        var (width, height) = PixelSize.parse(parsed.GetValue(size)!);
        var seconds = parsed.GetValue(at);
        if (seconds < 0 || double.IsNaN(seconds))
            throw new UsageException($"--at must be zero or more seconds, not {seconds}");
        var file = parsed.GetValue(output)!;
        var wanted = parsed.GetValue(language) is { } code ? languageNamed(code) : null;
        var deviceLocale = DeviceLocale.read;
        using var art = ArtFit.forPicture(width, height);
        try
        {
            // As the device's language the choice reaches the first frame's texts; a language saved in the data
            // folder would win over the device's, so it is then switched to as the player would.
            if (wanted is not null)
                DeviceLocale.read = () => parsed.GetValue(language);
            using var game = HeadlessGame.start(parsed.GetValue(scene), parsed);
            if (wanted is not null)
                Localisation.currentLanguage = wanted;
            game.runSeconds(seconds);
            game.savePng(file.FullName, width, height);
            parsed.InvocationConfiguration.Output.WriteLine(
                $"{file.FullName}: {game.launch.scene} at {seconds} s, {width}x{height}"
            );
        }
        finally
        {
            DeviceLocale.read = deviceLocale;
        }
        return WatchedRun.done;
    }

    /// <summary>The table's language for a code or a name; anything else is a usage error naming the nine.</summary>
    static string languageNamed(string code)
    {
        var tables = GameTexts.load();
        if (tables.hasLanguage(code))
            return code;
        return tables.languageForLocale(code)
            ?? throw new UsageException(
                $"No texts in the language '{code}'; there are {string.Join(", ", tables.languages)}"
            );
    }
}
