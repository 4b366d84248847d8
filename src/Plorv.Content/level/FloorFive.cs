using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The factory's levels, where the hive builds its blobs: wall obstacles, stompers, guard robots and their
/// beam, hammers, then every machine at once, and at the end the hive's own rear. Each level's waves are in
/// waves/level_NN.xml.</summary>
public static class FloorFive
{
    const string art = "level/arena/FactoryHive.svg";

    /// <summary>Two roof portals over the hall and one in each wall at head height and above.</summary>
    static readonly (string, PortalTemplates.Place, System.Numerics.Vector3)[] hallPortals =
    [
        roofPortal("roofPortal_left", -620),
        roofPortal("roofPortal_right", 620),
        wallPortal("wallPortal_left", true, 620),
        wallPortal("wallPortal_right", false, 620),
    ];

    /// <summary>The hero fights alone here; extra waves only fill an empty hall, so a cleared last wave ends the
    /// level.</summary>
    static void factoryRules(LevelManager l)
    {
        l.scientistIncomingAtStart = 0;
        l.marinesIncomingAtStart = 0;
        l.powerupWeaponProbability = 25;
        l.callExtraWavesIfEnemiesBelow = 0;
        l.crateCanSpawn = true;
        l.crateSpawnAfterMin = 14;
        l.crateSpawnAfterMax = 24;
    }

    /// <summary>Two wall obstacles rise and sink in their sequence, cutting the hall into three pens that the elite
    /// blobs bounce about in.</summary>
    public static readonly Layout level25 = new(
        25,
        art,
        hallPortals,
        factoryRules,
        [Machines.wallObstacles(-200, 600)]
    );

    public static readonly Layout[] levels = [level25];
}
