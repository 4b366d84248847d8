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
        using var folder = new TempFolder();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = map });
        launch.world.step();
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
}
