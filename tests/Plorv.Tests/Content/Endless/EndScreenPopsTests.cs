using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content.Endless;

/// <summary>The endless end screen's caption and total pop in from five times their size. Glyphs that large are made
/// as they are first drawn, which stalled the screen's first show: a map's load has its first frame draw every
/// ending's caption and every digit at that size, in their look.</summary>
public class EndScreenPopsTests
{
    [Theory]
    [InlineData("map_01")]
    [InlineData("map_04")]
    public void a_maps_load_has_every_caption_and_digit_drawn_at_the_size_it_pops_in_from(string map)
    {
        using var folder = new TempFolder();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = map });
        launch.world.step();
        var win = (EndlessWinMenu)launch.world.findAllOfType<UIManager_endless>().Single().winMenuScript!;
        var endings = launch.world.findAllOfType<EndlessEndScreen>(includeInactive: true);
        Assert.Equal(5, endings.Count);
        var popped = launch.world.scenes.active!.poppedTexts;
        var scale = EndlessEndScreen.punchFrom.Y;
        foreach (
            var (look, shown) in new[]
            {
                (win.youDiedText!, endings.Select(e => e.caption)),
                (win.totalScoreTextMesh!, ["0123456789"]),
            }
        )
        {
            var drawn = popped
                .Where(p => p.fontSize == look.fontSize * scale && p.outlineWidth == look.outlineWidth * scale)
                .SelectMany(p => p.text)
                .ToHashSet();
            foreach (var text in shown)
                Assert.Subset(drawn, text.Where(c => c != ' ').ToHashSet());
        }
    }
}
