/*
 * Starts map_01 for each language but the fallback, takes the listed labels' texts as a baseline,
 * then switches language and steps the world. A label that is then empty or still equal to its
 * baseline fails the test.
 */
using Plorv.Content;
using Plorv.Content.Text;
using Plorv.Game;

namespace Plorv.Tests.Content.Text;

/// <summary>The endless display's own words (the difficulty and ready panels, a wave's last seconds and its end, the
/// upgrade notices) are in the player's language.</summary>
public class EndlessWordsTests
{
    /// <summary>
    /// The fallback language is left out because its words would equal the baseline and be reported
    /// as untranslated.
    /// </summary>
    public static TheoryData<string> otherLanguages =>
        new(GameTexts.load().languages.Where(l => l != LocalisationTable.fallbackLanguage));

    /// <summary>
    /// Endings of entity paths; each must match exactly one text mesh, inactive ones included, or
    /// Single throws.
    /// </summary>
    static readonly string[] words =
    [
        "difficultyMenu/title",
        "readyMenuPlayerOne/confirm/ask",
        "readyMenuPlayerOne/confirm/how",
        "readyMenuPlayerOne/waiting/wait",
        "lastSecondsBox/nextText",
        "waveCleared/text",
        "upgradeFirstTime/title",
        "upgradeFirstTime/hint",
        "upgradeReminder/text",
    ];

    [Theory]
    [MemberData(nameof(otherLanguages))]
    public void the_endless_displays_words_are_in(string language)
    {
        using var started = new SceneStart("map_01");
        var launch = started.launch;
        var meshes = launch.world.findAllOfType<TextMesh>(includeInactive: true);
        var english = words.ToDictionary(w => w, w => shown(meshes, w));
        Localisation.currentLanguage = language;
        launch.world.step();
        var problems = words
            .Where(w => shown(meshes, w) is var text && (text.Length == 0 || text == english[w]))
            .Select(w => $"{w} \"{shown(meshes, w)}\"");
        Assert.Empty(problems);
    }

    /// <summary>
    /// A label with a term is translated afresh in the current language, whatever its mesh holds;
    /// others give their mesh's text.
    /// </summary>
    static string shown(IEnumerable<TextMesh> meshes, string path)
    {
        var mesh = meshes.Single(m => m.entity.path.EndsWith(path, StringComparison.Ordinal));
        return mesh.get<LocalisedText>() is { term.Length: > 0 } term ? Localisation.translate(term.term) : mesh.text;
    }
}
