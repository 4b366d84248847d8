using Plorv.Content.Music;
using Plorv.Game;
using static Plorv.Content.LevelScenes;

namespace Plorv.Content;

/// <summary>The lava tanks' levels: the volcano, the fireballs that rise from the lava, burning skimmers with the
/// scientist and his spiders, bomb blobs on crates alone and diagonal splitters for a combo. Each level's waves are in
/// waves/level_NN.xml.</summary>
public static class FloorFour
{
    const string art = "level/arena/LavaTanks.svg";

    static readonly (string, PortalTemplates.Place, System.Numerics.Vector3) roofLeft = roofPortal(
            "roofPortal_left",
            -560
        ),
        roofRight = roofPortal("roofPortal_right", 560),
        wallLeft = wallPortal("wallPortal_left", true, 700),
        wallRight = wallPortal("wallPortal_right", false, 700);

    /// <summary>A floor portal, through which the volcano rises.</summary>
    static (string, PortalTemplates.Place, System.Numerics.Vector3) floorPortal(string name, float x) =>
        (name, PortalTemplates.Place.floor, new(x, floorTop, -50));

    /// <summary>The tanks boil behind every level of the floor.</summary>
    static readonly Machine tanks = Machines.lavaTanks(0, 1500);

    /// <summary>No allies unless a level says so; extra waves only fill an empty hall, so a cleared last wave ends the
    /// level.</summary>
    static void tankRules(LevelManager l) => fightAlone(l, 20);

    static Action<LevelManager> withCrates(float min, float max, Action<LevelManager>? more = null) =>
        l =>
        {
            tankRules(l);
            cratesFall(l, min, max);
            more?.Invoke(l);
        };

    /// <summary>The volcano bursts out of the middle of the floor; its guns spit burning skimmers.</summary>
    public static readonly Layout level19 = new(
        19,
        art,
        [roofLeft, roofRight, wallLeft, wallRight, floorPortal("floorPortal_centre", 0)],
        withCrates(14, 22),
        [tanks],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(19),
    };

    /// <summary>Lava spouts along both ends of the floor throw fireballs; a volcano still bursts between them.</summary>
    public static readonly Layout level20 = new(
        20,
        art,
        [roofLeft, roofRight, wallLeft, wallRight, floorPortal("floorPortal_centre", 150)],
        withCrates(14, 22),
        [tanks, Machines.lavaSpouts(850, 300)],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(20),
    };

    /// <summary>The scientist types at a terminal while burning skimmers roll and spiders drop for him.</summary>
    public static readonly Layout level21 = new(
        21,
        art,
        [roofLeft, roofRight, wallLeft, wallRight],
        withCrates(
            14,
            22,
            l =>
            {
                l.scientistIncomingAtStart = 1;
            }
        ),
        [tanks, ScientistTemplate.terminal(700)],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(21),
    };

    /// <summary>The gun is locked: the crates, lightning most of them, are all there is against the bomb blobs, which
    /// take their time.</summary>
    public static readonly Layout level22 = new(
        22,
        art,
        [roofLeft, roofRight, wallLeft, wallRight],
        withCrates(
            8,
            11,
            l =>
            {
                l.currentLevelMode = LevelManager.levelModes.limitedAmmo;
            }
        ),
        [tanks, Machines.platform(-700, 420), Machines.platform(700, 420)],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(22),
    };

    /// <summary>Blobs that split on the slant, fast, slow and burning, with fireballs from one wide stretch of lava:
    /// keep the combo alive.</summary>
    public static readonly Layout level23 = new(
        23,
        art,
        [roofLeft, roofRight, wallLeft, wallRight],
        l =>
        {
            tankRules(l);
            l.currentLevelMode = LevelManager.levelModes.reachCombo;
        },
        [tanks, Machines.lavaSpouts(-900, 250)],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(23),
    };

    /// <summary>The eruption: two volcanoes, fireballs at both walls, radial sprayers and the giant blob at once.</summary>
    public static readonly Layout level24 = new(
        24,
        art,
        [
            roofLeft,
            roofRight,
            wallLeft,
            wallRight,
            floorPortal("floorPortal_left", -100),
            floorPortal("floorPortal_right", 750),
        ],
        withCrates(10, 16),
        [tanks, Machines.lavaSpouts(-1000, 200)],
        LavaTanksMusic.lavaTanksLoop
    )
    {
        dressing = ArenaDressings.forLevel(24),
    };

    public static readonly Layout[] levels = [level19, level20, level21, level22, level23, level24];
}
