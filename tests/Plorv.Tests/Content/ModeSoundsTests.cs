using Plorv.Content;
using Plorv.Content.Endless;
using Plorv.Content.Sounds;
using Plorv.Workbench;

namespace Plorv.Tests.Content;

/// <summary>The tutorial's, versus's and the endless mode's own sounds are kept only while recent scenes ask for them.
/// Each mode's scene must ask for every one of them with its load: one asked for only when it first plays would be
/// rendered then, and that first time heard as silence.</summary>
public class ModeSoundsTests
{
    public static TheoryData<string, string> modes =>
        new()
        {
            { "level_00", "tutorial" },
            { "versus", "versus" },
            { "map_01", "endless" },
        };

    static SoundDesign[] soundsOf(string mode) =>
        mode switch
        {
            "tutorial" => TutorialSounds.all,
            "versus" => VersusSounds.all,
            _ => EndlessSounds.all,
        };

    [Theory]
    [MemberData(nameof(modes))]
    public async Task a_modes_scene_asks_for_its_sounds_with_its_load_and_a_campaign_level_lets_them_go(
        string scene,
        string mode
    )
    {
        var sounds = soundsOf(mode);
        Assert.All(sounds, d => Assert.True(SoundCatalogue.all[d.name] == d && d.keptWhileAsked, d.name));
        using var game = HeadlessGame.start(scene, seed: 3);
        game.world.run(1);
        Assert.All(
            sounds,
            d =>
                Assert.True(
                    d.lastAsked == SceneAsks.loads,
                    $"{d.name} not asked for by the load: {d.lastAsked} of {SceneAsks.loads}"
                )
        );
        await Task.WhenAll(sounds.Select(d => d.clipIfMade!.ready));

        for (var i = 0; i < 2; i++)
        {
            game.world.scenes.loadNow("level_01");
            game.world.run(1);
        }
        // The mug is in the shared bullet pool, whose templates every fight warms.
        Assert.All(sounds.Except([TutorialSounds.mugBreak]), d => Assert.Equal(0, d.keptBytes));
    }
}
