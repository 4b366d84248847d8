using System.Numerics;
using Plorv.Engine;
using static Plorv.Content.PortalTemplates;

namespace Plorv.Content.Endless;

/// <summary>The five endless maps. Each wave is a list of (sub-wave file, difficulty section); sections above 1 warn
/// with the red alert.</summary>
public static class EndlessMaps
{
    const float roof = 1080,
        wallY = 620;

    /// <summary>The laboratory: plain blobs from two roof and two wall portals, elites later; a floor portal for the
    /// gold bug.</summary>
    public static readonly EndlessMap map01 = new(
        1,
        "level/arena/Laboratory.svg",
        [
            (1, Place.roof, new(-620, roof, 0)),
            (2, Place.roof, new(620, roof, 0)),
            (3, Place.leftWall, new(-1200, wallY, 0)),
            (4, Place.rightWall, new(1200, wallY, 0)),
            (5, Place.floor, new(-900, 0, 0)),
        ],
        [
            [("map_01_opening", 1), ("map_01_pairs", 1)],
            [("map_01_opening", 1), ("map_01_swarm", 1), ("map_01_pairs", 1)],
            [("map_01_pairs", 1), ("map_01_swarm", 1), ("map_01_pairs", 2)],
            [("map_01_swarm", 2), ("map_01_pairs", 2), ("map_01_opening", 1)],
            [("map_01_pairs", 2), ("map_01_swarm", 2), ("map_01_opening", 1), ("map_01_pairs", 2)],
        ],
        LevelMusic.laboratoryLoop
    );

    public static readonly EndlessMap[] all = [map01];
}
