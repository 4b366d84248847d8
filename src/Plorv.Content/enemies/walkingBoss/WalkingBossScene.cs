using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The walking boss hops back and forth over the hero, who holds fire until it bursts; another comes after.
/// Now and then the level freezes for a moment, as the freeze powerup does.</summary>
public static class WalkingBossScene
{
    public const string name = "dev_walking_boss";

    public static void register(SceneManager scenes) =>
        scenes.register(name, scene => EnemyDevArena.build(scene, -150, new Release()));

    sealed class Release : Component
    {
        const float nextAfter = 3;
        const float freezeEvery = 9;
        const float freezeFor = 2.5f;

        protected override void onFirstFrame()
        {
            startRoutine(releaseBosses());
            startRoutine(freezeNowAndThen());
        }

        IEnumerator freezeNowAndThen()
        {
            while (LevelManager.Instance is { } level)
            {
                yield return Wait.seconds(freezeEvery);
                level.freezeIsOn = true;
                yield return Wait.seconds(freezeFor);
                level.freezeIsOn = false;
            }
        }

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
