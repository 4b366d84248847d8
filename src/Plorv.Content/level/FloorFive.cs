using Plorv.Content.Music;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The factory's levels, where the hive builds its blobs: wall obstacles, stompers, guard robots and their
/// beam, hammers, then every machine at once, and at the end the hive's own rear. Each level's waves are in
/// waves/level_NN.xml.</summary>
public static class FloorFive
{
    const string art = "level/arena/FactoryHive.svg";

    static readonly Template music = FactoryMusic.factoryLoop;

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
        fightAlone(l, 25);
        cratesFall(l, 14, 24);
    }

    /// <summary>Two wall obstacles rise and sink in their sequence, cutting the hall into three pens that the elite
    /// blobs bounce about in.</summary>
    public static readonly Layout level25 = new(
        25,
        art,
        hallPortals,
        factoryRules,
        [Machines.wallObstacles(-200, 600)],
        music
    )
    {
        dressing = ArenaDressings.forLevel(25),
    };

    /// <summary>Two stompers pound the floor on their own beat near the walls, closing off the corners.</summary>
    public static readonly Layout level26 = new(
        26,
        art,
        hallPortals,
        factoryRules,
        [Machines.stomper(-850), Machines.stomper(850)],
        music
    )
    {
        dressing = ArenaDressings.forLevel(26),
    };

    /// <summary>Guard robots hold a beam across the right end of the hall at the hero's height; carried marines fly in
    /// from the walls.</summary>
    public static readonly Layout level27 = new(
        27,
        art,
        hallPortals,
        factoryRules,
        [Machines.robots(860, 120, 620)],
        music
    )
    {
        dressing = ArenaDressings.forLevel(27),
    };

    /// <summary>Two hammers slam their anvils two seconds apart; chest blobs shed coins between them.</summary>
    public static readonly Layout level28 = new(
        28,
        art,
        hallPortals,
        factoryRules,
        [Machines.hammer(-800), Machines.hammer(800, 2)],
        music
    )
    {
        dressing = ArenaDressings.forLevel(28),
    };

    /// <summary>A combo level with every machine of the floor at once: a stomper and a hammer near the walls, a wall
    /// obstacle in the middle, the robots' beam under the roof and smoke puffing from the vents.</summary>
    public static readonly Layout level29 = new(
        29,
        art,
        hallPortals,
        l =>
        {
            factoryRules(l);
            l.currentLevelMode = LevelManager.levelModes.reachCombo;
        },
        [
            Machines.stomper(-850),
            Machines.hammer(850, 1),
            Machines.wallObstacles(0),
            Machines.robots(0, 900, 700),
            Machines.steamVents(0, 1030, 2000, 40),
        ],
        music
    )
    {
        dressing = ArenaDressings.forLevel(29),
    };

    /// <summary>The hive's rear hangs from the roof right of the middle, clear of the timer, with roof portals further
    /// out and the walls' own; the walking boss drops out of it with the last wave.</summary>
    public static readonly Layout level30 = new(
        30,
        art,
        [
            ("hiveRear", PortalTemplates.Place.bossRear, new(hiveRearX, roofBottom, -50)),
            roofPortal("roofPortal_left", -850),
            roofPortal("roofPortal_right", 920),
            wallPortal("wallPortal_left", true, 620),
            wallPortal("wallPortal_right", false, 620),
        ],
        factoryRules,
        [new("the walking boss with the last wave", scene => scene.add(walkingBossEntrance()))],
        music
    )
    {
        dressing = ArenaDressings.forLevel(30),
    };

    const float hiveRearX = 480;

    static Entity walkingBossEntrance() =>
        new(
            "walkingBossEntrance",
            new BossEntrance
            {
                dropAt = new(hiveRearX, 760, 30),
                facing = -1,
                energy = 150,
            }
        );

    public static readonly Layout[] levels = [level25, level26, level27, level28, level29, level30];
}
