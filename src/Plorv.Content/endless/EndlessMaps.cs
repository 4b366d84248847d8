using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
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
            [("map_01_pairs", 1), ("map_01_opening", 1)],
            [("map_01_opening", 1), ("map_01_swarm", 1)],
            [("map_01_swarm", 1), ("map_01_pairs", 1), ("map_01_opening", 1)],
            [("map_01_pairs", 2), ("map_01_swarm", 1), ("map_01_opening", 1), ("map_01_swarm", 2)],
        ],
        LevelMusic.laboratoryLoop
    );

    /// <summary>The lift shaft: straight bouncers from the roof, side-rollers from low wall portals, hoppers from two
    /// floor portals; a scientist hacks the terminal by the right wall, and from the second wave spiders come down the
    /// roof portals to reel him up.</summary>
    public static readonly EndlessMap map02 = new(
        2,
        "level/arena/LiftShaft.svg",
        [
            (1, Place.roof, new(-400, roof, 0)),
            (2, Place.roof, new(400, roof, 0)),
            (3, Place.leftWall, new(-1200, 380, 0)),
            (4, Place.rightWall, new(1200, 380, 0)),
            (5, Place.floor, new(-800, 0, 0)),
            (6, Place.floor, new(800, 0, 0)),
        ],
        [
            [("map_02_drop", 1), ("map_02_crawlers", 1)],
            [("map_02_crawlers", 1), ("map_02_bouncers", 1)],
            [("map_02_bouncers", 1), ("map_02_drop", 1)],
            [("map_02_bouncers", 1), ("map_02_crawlers", 1), ("map_02_drop", 1)],
            [("map_02_drop", 2), ("map_02_bouncers", 2), ("map_02_crawlers", 1)],
        ],
        Music.LiftShaftMusic.liftShaftLoop,
        tune: scientistRunsIn,
        terminals: [1030]
    );

    static void scientistRunsIn(EndlessManager rules)
    {
        rules.scientistIncomingAtStart = 1;
        rules.scientistPrefab = ScientistTemplate.scientist;
    }

    /// <summary>The caves: splitting blobs, facehuggers from the walls and an acid spitter from the roof.</summary>
    public static readonly EndlessMap map03 = new(
        3,
        "level/arena/Caves.svg",
        [
            (1, Place.roof, new(-700, roof, 0)),
            (2, Place.roof, new(420, roof, 0)),
            (3, Place.leftWall, new(-1200, 560, 0)),
            (4, Place.rightWall, new(1200, 560, 0)),
            (5, Place.floor, new(900, 0, 0)),
        ],
        [
            [("map_03_splitters", 1), ("map_03_spitters", 1)],
            [("map_03_spitters", 1), ("map_03_splitters", 1)],
            [("map_03_huggers", 1), ("map_03_splitters", 1)],
            [("map_03_splitters", 1), ("map_03_huggers", 1), ("map_03_spitters", 1)],
            [("map_03_spitters", 2), ("map_03_splitters", 2), ("map_03_huggers", 1)],
        ],
        Music.CavesMusic.loop
    );

    /// <summary>The lava tanks: burning side-rollers, fans of shots from the roof, laser spitters from the walls.</summary>
    public static readonly EndlessMap map04 = new(
        4,
        "level/arena/LavaTanks.svg",
        [
            (1, Place.roof, new(-560, roof, 0)),
            (2, Place.roof, new(560, roof, 0)),
            (3, Place.leftWall, new(-1200, 700, 0)),
            (4, Place.rightWall, new(1200, 700, 0)),
            (5, Place.floor, new(0, 0, 0)),
        ],
        [
            [("map_04_fire", 1), ("map_04_lasers", 1)],
            [("map_04_radial", 1), ("map_04_fire", 1)],
            [("map_04_lasers", 1), ("map_04_fire", 1)],
            [("map_04_fire", 1), ("map_04_lasers", 1), ("map_04_radial", 1)],
            [("map_04_radial", 2), ("map_04_fire", 2), ("map_04_lasers", 2)],
        ],
        Music.LavaTanksMusic.lavaTanksLoop
    );

    /// <summary>The factory and hive, the widest floor (walls at ±1700, the camera following): four roof portals along
    /// the hall, wall portals and worms from the floor at its ends.</summary>
    public static readonly EndlessMap map05 = new(
        5,
        "level/arena/FactoryHive.svg",
        [
            (1, Place.roof, new(-1250, roof, 0)),
            (2, Place.roof, new(-420, roof, 0)),
            (3, Place.roof, new(420, roof, 0)),
            (4, Place.roof, new(1250, roof, 0)),
            (5, Place.leftWall, new(-1700, 620, 0)),
            (6, Place.rightWall, new(1700, 620, 0)),
            (7, Place.floor, new(-1350, 0, 0)),
            (8, Place.floor, new(1350, 0, 0)),
        ],
        [
            [("map_05_hive", 1), ("map_05_swarm", 1)],
            [("map_05_machines", 1), ("map_05_hive", 1)],
            [("map_05_swarm", 1), ("map_05_hive", 1)],
            [("map_05_hive", 1), ("map_05_machines", 1), ("map_05_swarm", 1)],
            [("map_05_swarm", 2), ("map_05_hive", 2), ("map_05_machines", 2)],
        ],
        Music.FactoryMusic.factoryLoop,
        wallInside: 1700,
        zoomMultiplier: 0.18f,
        startTime: 75
    );

    public static readonly EndlessMap[] all = [map01, map02, map03, map04, map05];
}
