using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content.Endless;

/// <summary>The endless end screen's caption and total pop in from five times their size. Glyphs are made at each size
/// they are first drawn at, which stalled the screen's first show: a map's load has its first frame draw every
/// ending's caption and every digit, in their look, at the scales of the punch's first frames.</summary>
public class EndScreenPopsTests
{
    [Theory]
    [InlineData("map_01")]
    [InlineData("map_04")]
    public void a_maps_load_has_every_caption_and_digit_drawn_at_the_sizes_it_pops_in_through(string map)
    {
        using var started = new SceneStart(map);
        var launch = started.launch;
        var win = (EndlessWinMenu)launch.world.findAllOfType<UIManager_endless>().Single().winMenuScript!;
        var endings = launch.world.findAllOfType<EndlessEndScreen>(includeInactive: true);
        Assert.Equal(5, endings.Count);
        var popped = launch.world.scenes.active!.poppedTexts;
        var scales = EndlessEndScreen.firstPunchScales(3).ToList();
        Assert.Equal(5, EndlessEndScreen.punchFrom.Y);
        Assert.InRange(scales[0], 3f, 4f);
        foreach (
            var (look, shown) in new[]
            {
                (win.youDiedText!, endings.Select(e => e.caption)),
                (win.totalScoreTextMesh!, ["0123456789"]),
            }
        )
        {
            foreach (var scale in scales)
            {
                var drawn = popped
                    .Where(p => p.fontSize == look.fontSize && p.outlineWidth == look.outlineWidth && p.scale == scale)
                    .SelectMany(p => p.text)
                    .ToHashSet();
                foreach (var text in shown)
                    Assert.Subset(drawn, text.Where(c => c != ' ').ToHashSet());
            }
        }
    }

    /// <summary>The screen's other labels and figures, all first shown at its end, are drawn at the load too: each
    /// label's words at the size its box gives them, each figure's digits at its own size, in its outline.</summary>
    [Fact]
    public void a_maps_load_has_the_end_screens_labels_and_figures_drawn_at_their_size()
    {
        using var started = new SceneStart("map_01");
        var launch = started.launch;
        var ui = launch.world.findAllOfType<UIManager_endless>().Single();
        var win = (EndlessWinMenu)ui.winMenuScript!;
        var popped = launch.world.scenes.active!.poppedTexts;
        var missing = new List<string>();
        foreach (var screen in new[] { ui.pauseEndlessBaseElements!, ui.pauseEndlessWinElements! })
        foreach (var mesh in screen.getAllInChildren<TextMesh>(includeInactive: true))
        {
            if (ReferenceEquals(mesh, win.youDiedText) || ReferenceEquals(mesh, win.totalScoreTextMesh))
                continue;
            var term = mesh.get<LocalisedText>()?.term;
            mesh.text = string.IsNullOrEmpty(term) ? "0" : Localisation.translate(term);
            var drawn = popped
                .Where(p => p.fontSize == mesh.drawnFontSize && p.outlineWidth == mesh.outlineWidth && p.scale == 1)
                .SelectMany(p => p.text)
                .ToHashSet();
            if (!mesh.text.Where(c => c != ' ').All(drawn.Contains))
                missing.Add($"{mesh.entity.path} \"{mesh.text}\" at {mesh.drawnFontSize}");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
