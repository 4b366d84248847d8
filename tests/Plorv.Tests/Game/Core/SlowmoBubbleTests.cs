/*
 * Runs a bubble and its spawner for twelve simulated seconds and records each appearance and how
 * long it lasted.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

/// <summary>The slow-motion bubble comes back at random times somewhere along its spawner's area and goes again a while
/// after each appearance.</summary>
public class SlowmoBubbleTests
{
    [Fact]
    public void the_bubble_appears_along_the_area_at_its_height_and_switches_itself_off_after_its_time()
    {
        var world = World.reset(11);
        var bubble = world.add(new Entity("slowmoBubble", new SlowmoBubbleBehaviour { despawnAfter = 1.5f }));
        bubble.setActive(false);
        var area = world.add(
            new Entity(
                "bubbleArea",
                new BoxCollider { size = new Vector3(1000, 50, 1), isTrigger = true },
                new SlowmoBubbleSpawnCTRL { spawnAfterMinMax = new Vector2(2, 3), spawnBubbleTrans = bubble }
            )
            {
                localPosition = new Vector3(200, 600, 40),
            }
        );
        world.step();

        // The shortest wait is 2 seconds, so at 1.9 the bubble must still be off.
        world.runSeconds(1.9f);
        Assert.False(bubble.activeSelf);
        var appearances = new List<Vector3>();
        var lasted = new List<int>();
        var onFor = 0;
        for (var i = 0; i < 12 * 60; i++)
        {
            // Reading the state on both sides of the step finds the changes. The 1.5 second life
            // is shorter than the 2 second minimum wait, so appearances stay apart. One still
            // showing when the loop ends is not added to lasted.
            var wasOn = bubble.activeSelf;
            world.step();
            if (bubble.activeSelf && !wasOn)
                appearances.Add(bubble.position);
            if (bubble.activeSelf)
                onFor++;
            else if (wasOn)
            {
                lasted.Add(onFor);
                onFor = 0;
            }
        }

        // Twelve seconds at two to three between appearances, each lasting a second and a half (90 frames).
        Assert.InRange(appearances.Count, 4, 6);
        // The area is 1000 wide around x = 200, which gives -300 to 700.
        Assert.All(appearances, p => Assert.InRange(p.X, -300, 700));
        Assert.All(appearances, p => Assert.Equal((600f, 40f), (p.Y, p.Z)));
        Assert.True(appearances.Select(p => p.X).Distinct().Count() > 1);
        Assert.NotEmpty(lasted);
        // One frame either way allows for rounding in the timer.
        Assert.All(lasted, frames => Assert.InRange(frames, 89, 91));
        World.reset();
    }
}
