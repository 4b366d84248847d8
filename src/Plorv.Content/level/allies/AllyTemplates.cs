using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The allies in the pool "scientists", which spawns them by name.</summary>
public static class AllyTemplates
{
    public static void registerIn(PoolManager pools)
    {
        pools.registerTemplate(ScientistTemplate.scientist);
        pools.registerTemplate(ScientistTemplate.hidingScientist);
        pools.registerTemplate(MarineTemplate.marine);
        pools.registerTemplate(MarineTemplate.shot);
        pools.registerTemplate(MarineTemplate.scientistShot);
    }
}
