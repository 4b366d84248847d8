using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class EndlessScientistTests
{
    [Fact]
    public void a_map_that_brings_a_scientist_starts_him_running_in_when_the_run_starts()
    {
        using var run = new MapFixture(setUp: r =>
        {
            MapFixture.quiet(r);
            r.scientistIncomingAtStart = 1;
            r.scientistPrefab = ScientistTemplate.scientist;
        });
        run.startPlay();

        var scientist = Assert.Single(run.world.findAllOfType<Scientist_Base>());
        Assert.True(scientist.fsmManager!.entity.activeInHierarchy, "his machine runs");
        Assert.Equal(Scientist_Base.spawnModes.runningIn, scientist.currentSpawnMode);
        // This map has no hacking machine for him, so he waits where he came in.
        Assert.Equal("Waiting", scientist.mainAnimator!.clipName);
    }
}
