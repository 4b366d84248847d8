using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The laboratory's levels: the blobs and how they split, the divider beams, the blobs' other ways of moving,
/// blobs that split in three, a fight on crates alone, and the first boss. Each level's waves are in waves/level_NN.xml.</summary>
public static class FloorOne
{
    const string art = "level/arena/Laboratory.svg";

    /// <summary>The portals every laboratory has: two in the roof, one in each wall at head height and above.</summary>
    static readonly (string, PortalTemplates.Place, System.Numerics.Vector3)[] hallPortals =
    [
        roofPortal("roofPortal_left", -620),
        roofPortal("roofPortal_right", 620),
        wallPortal("wallPortal_left", true, 620),
        wallPortal("wallPortal_right", false, 620),
    ];

    /// <summary>No allies on this floor; extra waves only fill an empty hall, so a cleared last wave ends the level.</summary>
    static void labRules(LevelManager l) => fightAlone(l, 20);

    /// <summary>Plain blobs, to learn how they split.</summary>
    public static readonly Layout level01 = new(1, art, hallPortals, labRules)
    {
        dressing = ArenaDressings.forLevel(1),
    };

    /// <summary>A divider beam cuts the hall in two: it drops on its beat, or when the hero stands on its pads.</summary>
    public static readonly Layout level02 = new(2, art, hallPortals, labRules, [Machines.divider(0, new(12, 7))])
    {
        dressing = ArenaDressings.forLevel(2),
    };

    /// <summary>Blobs that hop on the spot and blobs that skim along; the first rail-gun crates fall.</summary>
    public static readonly Layout level03 = new(
        3,
        art,
        hallPortals,
        l =>
        {
            labRules(l);
            cratesFall(l, 14, 22);
        },
        [Machines.switchDivider(350, new(10, 8))]
    )
    {
        dressing = ArenaDressings.forLevel(3),
    };

    /// <summary>Blobs that split in three fill the hall between two switch beams; crates keep falling.</summary>
    public static readonly Layout level04 = new(
        4,
        art,
        hallPortals,
        l =>
        {
            labRules(l);
            cratesFall(l, 14, 22);
        },
        [Machines.switchDivider(-350, new(9, 9)), Machines.switchDivider(450, new(11, 7))]
    )
    {
        dressing = ArenaDressings.forLevel(4),
    };

    /// <summary>The gun is locked: only the crates that fall, and those the waves send, give the hero anything to
    /// shoot with. A step beam fences off the right end: stood on, it drops for two seconds and comes back.</summary>
    public static readonly Layout level05 = new(
        5,
        art,
        hallPortals,
        l =>
        {
            labRules(l);
            l.currentLevelMode = LevelManager.levelModes.limitedAmmo;
            cratesFall(l, 8, 11);
        },
        [Machines.stepDivider(800)]
    )
    {
        dressing = ArenaDressings.forLevel(5),
    };

    /// <summary>The first boss drops into the bare hall: a giant blob that sprays its young, vomits fire and turns a
    /// spray of slime about itself. Rail-gun crates fall now and then to bite through its hide.</summary>
    public static readonly Layout level06 = new(
        6,
        art,
        hallPortals,
        l =>
        {
            labRules(l);
            cratesFall(l, 12, 18);
        }
    )
    {
        dressing = ArenaDressings.forLevel(6),
    };

    public static readonly Layout[] levels = [level01, level02, level03, level04, level05, level06];
}
