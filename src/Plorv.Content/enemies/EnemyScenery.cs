using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>What the enemies need of an arena beyond its solid edges: the gore floor, laid over the floor, that thrown
/// chunks splat on, and the zone that floating enemies drift and follow the hero within.</summary>
public static class EnemyScenery
{
    const float goreFloorThickness = 400;

    /// <summary>The gore floor stands this much proud of the floor, so that chunks meet it first and splat.</summary>
    const float goreFloorRise = 2;

    /// <summary>How far the floating zone keeps off the floor, the roof and the walls.</summary>
    const float zoneAboveFloor = 400,
        zoneBelowRoof = 150,
        zoneFromWalls = 150;

    public static void addTo(Scene scene, float floorTop, float roofBottom, float wallInside)
    {
        scene.add(
            new Entity("rbfloor", new BoxCollider { size = new(2 * wallInside, goreFloorThickness, 1) })
            {
                tag = "rbfloor",
                localPosition = new(0, floorTop + goreFloorRise - goreFloorThickness / 2, 0),
            }
        );
        var bottom = floorTop + zoneAboveFloor;
        var top = roofBottom - zoneBelowRoof;
        // Only its bounds are read; it touches nothing.
        var zone = new BoxCollider
        {
            size = new(2 * (wallInside - zoneFromWalls), top - bottom, 1),
            isTrigger = true,
            enabled = false,
        };
        scene.add(new Entity("ZoneForFloatingEnemies", zone) { localPosition = new(0, (bottom + top) / 2, 0) });
    }
}
