/*
 * Starts a first launch in the interlude scene and checks that a single frame both runs the
 * tutorial check and closes the doors.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class InterludeTests
{
    [Fact]
    public void a_first_launch_closes_the_interlude_doors_as_the_tutorial_load_starts()
    {
        using var folder = new TempFolder();
        var world = World.reset();
        world.storage.useFolder(folder.path);
        CoreScenes.register(world.scenes);
        world.scenes.register("level_00", _ => { });
        world.scenes.loadNow(CoreScenes.interlude);
        // Held from before the step, so both checks look at the same doors.
        var doors = TutorialLoadingScreen.Instance!;
        Assert.False(doors.hasClosed);

        world.step();

        Assert.True(doors.hasClosed);
        Assert.True(GameManager.Instance!.hasCheckedForTutorial);
        World.reset();
    }
}
