using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The bullet enemies at work: a gun by the right wall lobs bombs at the hero, acid balls drop in and split
/// under his fire, and fire wisps bounce through it until they burn out.</summary>
public static class BulletEnemyScene
{
    public const string name = "dev_bullet_enemies";

    public static void register(SceneManager scenes) =>
        scenes.register(name, scene => EnemyDevArena.build(scene, -300, new Release()));

    sealed class Release : Component
    {
        /// <summary>A lob up and back over the gun's shoulder: the bomb's throw reverses the gun's x.</summary>
        static readonly Vector3 bombAim = new(0.75f, 0.66f, 0);

        const float bombEvery = 1.6f;
        const float acidEvery = 3.5f;
        const float fireEvery = 4.5f;
        const float fireBurnsFor = 9;

        EnemyBulletSpawner? gun;

        protected override void onFirstFrame()
        {
            gun = new EnemyBulletSpawner { bulletTemplateTrans = BulletEnemyTemplates.bomb, spawnRate = 0.2f };
            var gunObject = world.add(new Entity("bombGun", gun) { localPosition = new Vector3(1050, 250, 33) });
            gunObject.setForward(bombAim);
            startRoutine(every(bombEvery, throwBomb));
            startRoutine(every(acidEvery, () => drop(BulletEnemyTemplates.acid, 4, 0)));
            startRoutine(every(fireEvery, () => drop(BulletEnemyTemplates.fire, 3, fireBurnsFor)));
        }

        static IEnumerator every(float seconds, Action act)
        {
            while (true)
            {
                act();
                yield return Wait.seconds(seconds);
            }
        }

        void throwBomb()
        {
            if (gun is null)
                return;
            gun.bulletsToSpawn = 1;
            gun.initBulletShoot(true);
        }

        void drop(Template template, int stage, float burnsFor)
        {
            var side = Rand.range(0, 2) == 0 ? -1 : 1;
            var at = new Vector3(side * Rand.range(300f, 900f), 850, 33);
            world
                .pools[Pools.enemies]
                .spawn(template, at)
                ?.get<EnemyBullet_Settings_Base>()
                ?.Initialize(stage, new Vector3(side * 0.6f, 0.4f, 0), burnsFor);
        }
    }
}
