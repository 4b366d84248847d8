using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The invisible boxes that the arenas share: the triggers the hero walks into, the bands under the roof where
/// crates appear, and the stage's bounds.</summary>
public static class StageBoxes
{
    /// <summary>A trigger standing on the floor at <paramref name="x"/>, 300 tall, in the hero's depth.</summary>
    public static Entity floorTrigger(string name, float x, float width = 40, string? tag = null)
    {
        var trigger = new Entity(
            name,
            new BoxCollider
            {
                size = new(width, 300, 1),
                center = new(0, 150, 0),
                isTrigger = true,
            }
        )
        {
            localPosition = new(x, LevelScenes.floorTop, 31),
        };
        if (tag is not null)
            trigger.tag = tag;
        return trigger;
    }

    /// <summary>A band under the roof, centred on <paramref name="x"/>, where falling crates appear.</summary>
    public static Entity crateBand(string name, float x, float width) =>
        new(name, new BoxCollider { size = new(width, 60, 1), isTrigger = true })
        {
            localPosition = new(x, LevelScenes.roofBottom - 160, 0),
        };

    /// <summary>The stage's bounds, found by their tag: shots, enemies and crates that leave them are done with, and the
    /// rail gun's beam reaches their top.</summary>
    public static Entity bounds(float width, float height, float centreY, string name = "outerStageBoundaries") =>
        new(name, new BoxCollider { size = new(width, height, 1), isTrigger = true })
        {
            tag = "outerStageBoundaries",
            localPosition = new(0, centreY, 0),
        };
}
