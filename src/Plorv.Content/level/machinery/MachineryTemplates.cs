using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The machinery's pooled templates that are made by name: the volcano, which the portals create like an
/// enemy, and the lava fireball.</summary>
public static class MachineryTemplates
{
    public static void registerIn(PoolManager pools)
    {
        pools.registerTemplate(HazardTemplates.volcano);
        pools.registerTemplate(HazardTemplates.fireball);
        pools.registerTemplate(PropTemplates.steamPuff);
    }
}
