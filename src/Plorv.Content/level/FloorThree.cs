using Plorv.Content.Music;
using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The overgrown caves: facehuggers among glowing mushrooms, acid falling from the roof pipes, brittle
/// platforms under blobs that shoot blobs, nests in the corners, marines on crates, and the elite boss. Each level's
/// waves are in waves/level_NN.xml.</summary>
public static class FloorThree
{
    const string art = "level/arena/Caves.svg";

    /// <summary>No scientist down here; extra waves only fill an empty cave, so a cleared last wave ends the level.</summary>
    static void caveRules(LevelManager l) => fightAlone(l, 25);

    /// <summary>Facehuggers among the mushrooms: two roof holes and a high hole in each wall, from which they leap out.</summary>
    public static readonly Layout level13 = new(
        13,
        art,
        [
            roofPortal("roofPortal_left", -700),
            roofPortal("roofPortal_right", 420),
            wallPortal("wallPortal_left", true, 820),
            wallPortal("wallPortal_right", false, 820),
        ],
        caveRules,
        [Machines.mushroom(1040, 1.4f)],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(13),
    };

    /// <summary>Two acid falls pour on their cycle and split the cave in three; facehuggers come from both walls.</summary>
    public static readonly Layout level14 = new(
        14,
        art,
        [
            roofPortal("roofPortal_left", -800),
            roofPortal("roofPortal_middle", 320),
            roofPortal("roofPortal_right", 800),
            wallPortal("wallPortal_left", true, 420),
            wallPortal("wallPortal_right", false, 420),
        ],
        l =>
        {
            caveRules(l);
            cratesFall(l, 16, 24);
        },
        [Machines.acidWall(-420), Machines.acidWall(520), Machines.mushroom(1090, 1.4f)],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(14),
    };

    /// <summary>Three brittle platforms hang high over the floor, and the blobs that fire blobs at the top of their arc
    /// come down on them.</summary>
    public static readonly Layout level15 = new(
        15,
        art,
        [
            roofPortal("roofPortal_left", -900),
            roofPortal("roofPortal_middle", 320),
            roofPortal("roofPortal_right", 900),
            wallPortal("wallPortal_left", true, 750),
            wallPortal("wallPortal_right", false, 750),
        ],
        l =>
        {
            caveRules(l);
            cratesFall(l, 14, 22);
        },
        [
            Machines.breakablePlatform(-650, 430),
            Machines.breakablePlatform(0, 600),
            Machines.breakablePlatform(650, 430),
        ],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(15),
    };

    /// <summary>A nest in the right corner breeds blobs; an acid fall in the middle keeps the hero from camping.</summary>
    public static readonly Layout level16 = new(
        16,
        art,
        [
            roofPortal("roofPortal_left", -450),
            roofPortal("roofPortal_right", 450),
            wallPortal("wallPortal_left", true, 640),
            wallPortal("wallPortal_right", false, 640),
        ],
        l =>
        {
            caveRules(l);
            cratesFall(l, 16, 24);
        },
        [Machines.nest(1060, 9, 3), Machines.acidWall(180)],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(16),
    };

    /// <summary>The gun is locked and two marines run in with the hero; gatling crates keep him shooting.</summary>
    public static readonly Layout level17 = new(
        17,
        art,
        [
            roofPortal("roofPortal_left", -600),
            roofPortal("roofPortal_right", 600),
            wallPortal("wallPortal_right", false, 420),
        ],
        l =>
        {
            caveRules(l);
            l.currentLevelMode = LevelManager.levelModes.limitedAmmo;
            l.marinesIncomingAtStart = 2;
            cratesFall(l, 8, 11);
        },
        [Machines.mushroom(1060, 1.4f)],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(17),
    };

    /// <summary>The elite boss comes down in the caves, beside a nest; the two acid falls pour by the walls, leaving
    /// the giant room to be passed under.</summary>
    public static readonly Layout level18 = new(
        18,
        art,
        [
            roofPortal("roofPortal_left", -600),
            roofPortal("roofPortal_middle", 320),
            roofPortal("roofPortal_right", 720),
            wallPortal("wallPortal_left", true, 520),
            wallPortal("wallPortal_right", false, 520),
        ],
        l =>
        {
            caveRules(l);
            cratesFall(l, 18, 26);
        },
        [Machines.nest(1060, 18, 3), Machines.acidWall(-900), Machines.acidWall(880)],
        CavesMusic.loop
    )
    {
        dressing = ArenaDressings.forLevel(18),
    };

    public static readonly Layout[] levels = [level13, level14, level15, level16, level17, level18];
}
