using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The walking boss hops back and forth over the hero, who holds fire until it bursts; another comes after.</summary>
public static class WalkingBossScene
{
    public const string name = "dev_walking_boss";

    public static void register(SceneManager scenes) =>
        scenes.register(name, scene => EnemyDevArena.build(scene, -150, new Release()));

    sealed class Release : Component
    {
        const float nextAfter = 3;

        protected override void onFirstFrame() => startRoutine(releaseBosses());

        IEnumerator releaseBosses()
        {
            while (true)
            {
                var boss = world
                    .pools[Pools.enemies]
                    .spawn(WalkingBossTemplate.boss, new Vector3(500, 500, 32))
                    ?.get<Enemy_Boss_01>();
                boss?.initialize(-1);
                while (boss is { exists: true })
                    yield return null;
                yield return Wait.seconds(nextAfter);
            }
        }
    }
}
