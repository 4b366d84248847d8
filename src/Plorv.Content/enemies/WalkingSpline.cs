using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The straight, level spline that worms and spiders walk, across the arena on the floor. Each keeps the
/// offset from it at which it joined: worms walk the floor, spiders the roof.</summary>
public static class WalkingSpline
{
    /// <summary>Its ends, short of the walls, where the crawlers turn back.</summary>
    public const float halfLength = 1050;

    public static Entity make(float floorY = 0)
    {
        var path = new Entity(
            "walkingSpline",
            new Spline(
                new Vector3(-halfLength, floorY, 0),
                new Vector3(0, floorY, 0),
                new Vector3(halfLength, floorY, 0)
            ),
            new SplineExtension()
        )
        {
            tag = "splineCurveSpider",
        };
        return path;
    }
}
