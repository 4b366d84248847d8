using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>A portal's housing wears its floor's colours wherever that floor is fought: campaign levels, endless maps
/// and the versus shaft. The laboratory keeps the art as drawn.</summary>
public class PortalHousingTests
{
    [Theory]
    [InlineData("level_01", "original")]
    [InlineData("level_07", "liftShaft")]
    [InlineData("level_13", "caves")]
    [InlineData("level_24", "lavaTanks")]
    [InlineData("level_25", "factoryHive")]
    [InlineData("map_03", "caves")]
    [InlineData("versus", "liftShaft")]
    public void every_portal_of_a_scene_is_drawn_in_its_floor_s_housing_and_only_that(string scene, string housing)
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        using var launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene });
        try
        {
            launch.world.step();
            var portals = launch.world.findAllOfType<PortalSpawner>().Where(p => p.alertCircle is not null).ToList();
            Assert.NotEmpty(portals);
            foreach (var portal in portals)
            {
                var figure = portal.entity.findDeep("figure")!.get<SpriteAnimator>()!;
                Assert.Equal(housing, figure.library!.palette.name);
                Assert.Same(figure.library.sprite("glow"), portal.portalLight!.get<SpriteRenderer>()!.graphic);
            }
            // No second copy of the portal's art is drawn in another colour for the scene.
            var asked = SpriteLibrary
                .loaded.Where(l => l.lastAsked == SceneAsks.loads && l.path == PortalArt.portal.path)
                .Select(l => l.palette.name)
                .Distinct();
            Assert.Equal([housing], asked);
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
