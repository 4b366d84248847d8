/*
 * Registers a scene that builds an arena and adds one entity whose component, on its first frame,
 * registers the enemy templates with the world's pools and then spawns one enemy of each of three
 * kinds per side. Each is started through its own initialize call right after spawning, and the ?.
 * chains skip that call when a spawn or component lookup gives null.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>A bare arena where two laser spitters and two acid spitters fly out of the side walls, and facehuggers drop from the roof.</summary>
public static class LaserSpitterScene
{
    public const string name = "dev_spitters";

    public static void register(SceneManager scenes) =>
        scenes.register(
            name,
            scene =>
            {
                EnemyScenes.addArena(scene);
                scene.add(new Entity("spitters", new SpitterRelease()));
            }
        );

    sealed class SpitterRelease : Component
    {
        /// <summary>There is no portal mouth here to leave: the facehugger is out once it starts.</summary>
        static System.Collections.IEnumerator outOfPortal(EnemyMain_Settings_Facehugger? hugger)
        {
            yield return Wait.seconds(0.05f);
            if (hugger is not null)
                hugger.isInsidePortal = false;
        }

        protected override void onFirstFrame()
        {
            EnemyTemplates.registerIn(world.pools);
            foreach (var side in new[] { -1, 1 })
            {
                // With side -1 the spitter appears at x -1150, y 390 and is sent towards +1; with
                // side 1 it appears at x 1150, y 510 and is sent towards -1, so both head inwards.
                var portal = new Vector3(side * 1150, 450 + side * 60, 34);
                var spitter = world.pools[Pools.enemies].spawn(LaserSpitterTemplate.name, portal);
                spitter
                    ?.get<EnemyMain_Move_LaserSpitter>()
                    ?.initialize(new Vector3(-side, 0, 0), portal, null, 1, -side);
                var low = new Vector3(side * 1150, 200, 33);
                world
                    .pools[Pools.enemies]
                    .spawn(AcidSpitterTemplate.name, low)
                    ?.get<EnemyMain_Move_AcidSpitter>()
                    ?.initialize(new Vector3(-side, 0, 0), null, true, -side);
                // The half turn makes this entity's up point down, and initialize receives that
                // vector as the facehugger's direction out of the roof.
                var roofPortal = world.add(
                    new Entity("roofPortal")
                    {
                        localPosition = new Vector3(side * 400, 1000, 31),
                        localRotation = Rotations.aroundZ(180),
                    }
                );
                var hugger = world.pools[Pools.enemies].spawn(FacehuggerTemplate.name, roofPortal.position);
                hugger?.get<EnemyMain_Settings_Facehugger>()?.initialize(roofPortal.up, -side, roofPortal, 1, 0);
                startRoutine(outOfPortal(hugger?.get<EnemyMain_Settings_Facehugger>()));
            }
        }
    }
}
