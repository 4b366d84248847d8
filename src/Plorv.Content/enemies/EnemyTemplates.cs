using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Makes every enemy template, shot and effect known to the pools by name, as portals and guns ask for them.</summary>
public static class EnemyTemplates
{
    public static IEnumerable<Template> all =>
        [
            .. BlobTemplates.all,
            .. BossTemplates.all,
            NestTemplate.nest,
            NestTemplate.mouthPuff,
            .. WormTemplates.all,
            .. LaserSpitterTemplate.all,
            .. AcidSpitterTemplate.all,
            .. FacehuggerTemplate.all,
            .. BulletEnemyTemplates.all,
            .. WalkingBossTemplate.all,
            .. SpiderTemplates.all,
            .. EnemyEffects.all,
        ];

    public static void registerIn(PoolManager pools)
    {
        foreach (var template in all)
            pools.registerTemplate(template);
    }
}
