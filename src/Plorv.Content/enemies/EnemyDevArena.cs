using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>A bare arena for watching an enemy fight: floor, roof, walls and stage bounds as the levels have them, a
/// level manager, and the hero standing where he is put with fire held down and no harm taken. For the developer tools.</summary>
public static class EnemyDevArena
{
    public static void build(Scene scene, float heroX, Component release)
    {
        EnemyScenes.addArena(scene);
        scene.add(StageBoxes.bounds(3200, 2400, 600, "stage"));
        scene.add(new Entity("shake", new CameraShake()));
        scene.add(new Entity("levelManager", new LevelManager()));
        scene.add(new Entity("hero", new FiringHero { x = heroX }));
        scene.add(new Entity("release", release));
    }

    /// <summary>The hero with the machine gun, holding fire and invincible.</summary>
    sealed class FiringHero : Component
    {
        public float x;
        ZovadController? hero;

        protected override void onFirstFrame()
        {
            EnemyTemplates.registerIn(world.pools);
            WeaponPools.register(world.pools);
            SettingsManager.Instance?.prepareForLevel();
            var copy = world.instantiate(ZovadTemplate.hero, new Vector3(x, 15, 31));
            hero = copy.get<ZovadController>()!;
            hero.fsmManager.entity.setActive(false);
            hero.forceInvincibility = true;
            if (LevelManager.Instance is { } level)
            {
                level.zovadCtrlScript = hero;
                level.allZovadCtrlScripts.Add(hero);
            }
            if (SettingsManager.Instance is { } s)
                s.zovadTrans = copy;
        }

        protected override void onFrame()
        {
            if (hero is null)
                return;
            hero.inputScript.fireIsDown = true;
            hero.triggerScript?.fireInit();
        }
    }
}
