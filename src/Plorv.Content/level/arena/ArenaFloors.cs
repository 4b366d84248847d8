using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Which arenas' floors mirror the hero: the polished steel of the laboratory, the lift shaft, the lava tanks
/// and the factory; the caves' rock and moss and the landing site's earth do not.</summary>
public static class ArenaFloors
{
    static readonly HashSet<string> shiny =
    [
        "level/arena/Laboratory.svg",
        "level/arena/LiftShaft.svg",
        "level/arena/LavaTanks.svg",
        "level/arena/FactoryHive.svg",
    ];

    public static bool isShiny(string arenaArt) => shiny.Contains(arenaArt);

    /// <summary>The floor's collider of an arena drawn with <paramref name="arenaArt"/>, marked when it mirrors.</summary>
    public static Entity finish(Entity floorCollider, string arenaArt)
    {
        if (isShiny(arenaArt))
            floorCollider.add(new ShinyFloor());
        return floorCollider;
    }
}
