using Plorv.Content.Music;
using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The lift shaft's levels: the ride down with its steam jets, the scientist and the spiders that hunt him,
/// travelling platforms among bomb blobs, acid spitters from the walls, worms crawling out of floor hatches for a combo,
/// and the long ride to the bottom that ends the floor. Each level's waves are in waves/level_NN.xml.</summary>
public static class FloorTwo
{
    const string art = "level/arena/LiftShaft.svg";

    /// <summary>The shaft's portals: two in the roof nearer the middle than the laboratory's, one in each wall.</summary>
    static readonly (string, PortalTemplates.Place, System.Numerics.Vector3)[] shaftPortals =
    [
        roofPortal("roofPortal_left", -450),
        roofPortal("roofPortal_right", 450),
        wallPortal("wallPortal_left", true, 560),
        wallPortal("wallPortal_right", false, 560),
    ];

    /// <summary>A hatch in the floor, out of which blobs burst upward.</summary>
    static (string, PortalTemplates.Place, System.Numerics.Vector3) floorHatch(string name, float x) =>
        (name, PortalTemplates.Place.floor, new(x, floorTop, -50));

    /// <summary>No allies unless a level says so; extra waves only fill an empty shaft, so a cleared last wave ends the
    /// level.</summary>
    static void shaftRules(LevelManager l) => fightAlone(l, 20);

    static Action<LevelManager> rules(Action<LevelManager> more) =>
        l =>
        {
            shaftRules(l);
            more(l);
        };

    /// <summary>The ride: the floor goes down the shaft, and steam jets puff from the walls.</summary>
    public static readonly Layout level07 = new(
        7,
        art,
        shaftPortals,
        rules(l => l.currentLevelMode = LevelManager.levelModes.elevator),
        [Machines.elevator()],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(7),
    };

    /// <summary>The scientist hacks the lift's terminal while spiders walk the roof to reel him up.</summary>
    public static readonly Layout level08 = new(
        8,
        art,
        shaftPortals,
        rules(l => l.scientistIncomingAtStart = 1),
        [ScientistTemplate.terminal(650)],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(8),
    };

    /// <summary>Two platforms travel up and down the shaft; bomb blobs hop under them.</summary>
    public static readonly Layout level09 = new(
        9,
        art,
        shaftPortals,
        shaftRules,
        [Machines.movingPlatform(-700, 300, 720, 110), Machines.movingPlatform(700, 300, 720, 150)],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(9),
    };

    /// <summary>Acid spitters fly in from the walls while the scientist hacks and spiders hunt him.</summary>
    public static readonly Layout level10 = new(
        10,
        art,
        shaftPortals,
        rules(l =>
        {
            l.scientistIncomingAtStart = 1;
            cratesFall(l, 16, 24);
        }),
        [ScientistTemplate.terminal(-650), Machines.platform(600, 460)],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(10),
    };

    /// <summary>On the moving lift, worms crawl up out of two floor hatches while blobs come from the roof and walls;
    /// the combo must be kept alive.</summary>
    public static readonly Layout level11 = new(
        11,
        art,
        [.. shaftPortals, floorHatch("floorPortal_left", -750), floorHatch("floorPortal_right", 750)],
        rules(l =>
        {
            l.currentLevelMode = LevelManager.levelModes.reachCombo;
            // A shaft down to its last two enemies is topped up, so that a combo can be carried on and two worms
            // left crawling alone get blobs about them to charge the powerup ring on; clearing it in one go before
            // the next check still ends the level.
            l.callExtraWavesIfEnemiesBelow = 2;
            cratesFall(l, 12, 18);
        }),
        [Machines.elevator()],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(11),
    };

    /// <summary>The long ride to the bottom: elite blobs and laser spitters, on a lift with platforms at its sides.</summary>
    public static readonly Layout level12 = new(
        12,
        art,
        shaftPortals,
        rules(l =>
        {
            l.currentLevelMode = LevelManager.levelModes.elevator;
            cratesFall(l, 14, 20);
        }),
        [Machines.elevator(), Machines.movingPlatform(0, 320, 700, 120)],
        LiftShaftMusic.liftShaftLoop
    )
    {
        dressing = ArenaDressings.forLevel(12),
    };

    public static readonly Layout[] levels = [level07, level08, level09, level10, level11, level12];
}
