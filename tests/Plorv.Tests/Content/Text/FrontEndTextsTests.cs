using Plorv.Content;
using Plorv.Content.Text;
using Plorv.Game;

namespace Plorv.Tests.Content.Text;

/// <summary>Every text of the front end and the tutorial in every language: each term it shows is in the tables, and
/// each text fits its box without shrinking out of reading.</summary>
public class FrontEndTextsTests
{
    public static TheoryData<string> languages => new(GameTexts.load().languages);

    /// <summary>A text drawn at less than this share of its size is too small to read.</summary>
    const float smallestShare = 0.55f;

    static readonly string[] scenes = ["splash", "mainUI", "loadingUI", "credits", "level_00", "GameManagerInterlude"];

    [Theory]
    [MemberData(nameof(languages))]
    public void every_front_end_and_tutorial_text_is_written_and_readable_in(string language)
    {
        var problems = new List<string>();
        foreach (var scene in scenes)
        {
            using var folder = new TempFolder();
            using (var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene }))
            {
                launch.world.step();
                Localisation.currentLanguage = language;
                launch.world.step();
                foreach (var label in launch.world.findAllOfType<LocalisedText>(includeInactive: true))
                {
                    if (label.term.Length == 0)
                        continue;
                    if (!Localisation.hasTerm(label.term))
                        problems.Add($"{scene}: {label.entity.path} asks for the missing term {label.term}");
                    else if (label.get<TextMesh>() is { } mesh)
                        mesh.text = Localisation.translate(label.term);
                }
                foreach (var mesh in launch.world.findAllOfType<TextMesh>(includeInactive: true))
                    if (mesh.text.Trim().Length > 0 && mesh.drawnFontSize < mesh.fontSize * smallestShare)
                        problems.Add(
                            $"{scene}: {mesh.entity.path} \"{mesh.text}\" drawn at {mesh.drawnFontSize:0} of {mesh.fontSize:0}"
                        );
            }
            World.reset();
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
