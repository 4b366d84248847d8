using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Level;

namespace Plorv.Tests.Game.Enemies;

/// <summary>Worms and spiders through the shipped portal, as the levels and endless maps place it.</summary>
public class CrawlerPortalTests
{
    [Theory]
    [InlineData("Enemy_Worm", PortalTemplates.Place.floor, 0f)]
    [InlineData("Enemy_Spider", PortalTemplates.Place.roof, 1080f)]
    public void a_crawler_from_the_shipped_portal_keeps_to_its_surface_and_walks_out_of_the_mouth(
        string kind,
        PortalTemplates.Place place,
        float surfaceY
    )
    {
        using var run = new LevelFixture(
            "<level/>",
            l => l.callExtraWaves = false,
            [PortalTemplates.make("portal", place, new(300, surfaceY, 36))],
            [WalkingSpline.make(0)]
        );
        run.startClock();
        run.world.step();
        EnemyTemplates.registerIn(run.world.pools);
        run.portals["portal"].initialize(1, 0, 1, 0, kind, 1, "none", 1, false);
        run.world.runSeconds(12);

        var crawler = Assert.Single(run.world.findAllOfType<EnemyMain_Settings_Crawler>());
        Assert.InRange(MathF.Abs(crawler.entity.position.Y - surfaceY), 0, 130);
        if (kind == "Enemy_Worm")
        {
            // Stood on the floor, not over it; out of the mouth, the rail gun can hurt it.
            Assert.Equal(surfaceY, crawler.entity.position.Y, 1);
            Assert.False(crawler.isInsidePortal);
        }
    }
}
