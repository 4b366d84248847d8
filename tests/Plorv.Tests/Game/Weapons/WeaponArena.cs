using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

/// <summary>A bare arena for the weapons: the persistent managers with the shipped tuning, a floor whose top is y 0,
/// a roof at 1080, walls at x ±1200, the stage's bounds, a level director and a camera shake. Enemies are stand-ins
/// that count the hits they take.</summary>
sealed class WeaponArena : IDisposable
{
    public readonly World world;
    public readonly Entity floor;
    readonly LogWatch log = new();

    public WeaponArena(bool withRoof = true)
    {
        world = World.reset();
        world.scenes.register(
            "arena",
            scene =>
            {
                PersistentManagers.addTo(scene);
                scene.add(
                    new Entity("floor", new BoxCollider { size = new Vector3(2400, 400, 1) })
                    {
                        tag = "floor",
                        localPosition = new Vector3(0, -200, 0),
                    }
                );
                if (withRoof)
                    scene.add(
                        new Entity("roof", new BoxCollider { size = new Vector3(2400, 400, 1) })
                        {
                            tag = "roof",
                            localPosition = new Vector3(0, 1280, 0),
                        }
                    );
                foreach (var side in new[] { -1, 1 })
                    scene.add(
                        new Entity("wall", new BoxCollider { size = new Vector3(200, 4000, 1) })
                        {
                            tag = "wall",
                            localPosition = new Vector3(side * 1300, 500, 0),
                        }
                    );
                scene.add(
                    new Entity("stage", new BoxCollider { size = new Vector3(3000, 2200, 1), isTrigger = true })
                    {
                        tag = "outerStageBoundaries",
                        localPosition = new Vector3(0, 500, 0),
                    }
                );
                scene.add(new Entity("levelManager", new LevelManager()));
                scene.add(new Entity("camera", new CameraShake()));
            }
        );
        WeaponPools.register(world.pools);
        // Past the first launch: the tutorial level would be asked for over the arena.
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        world.scenes.loadNow("arena");
        world.step();
        SettingsManager.Instance!.prepareForLevel();
        floor = world.find("floor")!;
    }

    public SettingsManager settings => SettingsManager.Instance!;

    /// <summary>The shipped hero standing on the floor, his state machine off so that only the test pulls the trigger.</summary>
    public ZovadController hero(int playerNumber = 0)
    {
        var copy = world.instantiate(ZovadTemplate.hero, new Vector3(0, 15, 31));
        var hero = copy.get<ZovadController>()!;
        hero.fsmManager.entity.setActive(false);
        hero.playerNumber = playerNumber;
        if (playerNumber <= 1)
        {
            LevelManager.Instance!.zovadCtrlScript = hero;
            settings.zovadTrans = copy;
        }
        else
            LevelManager.Instance!.zovadCtrlScript_2 = hero;
        world.step();
        return hero;
    }

    /// <summary>Holds fire for a number of frames, as the shooting states do.</summary>
    public void holdFire(ZovadController hero, int frames)
    {
        hero.inputScript.fireIsDown = true;
        for (var i = 0; i < frames; i++)
        {
            hero.triggerScript!.fireInit();
            world.step();
        }
    }

    public void releaseFire(ZovadController hero)
    {
        hero.inputScript.fireIsDown = false;
        hero.triggerScript!.releaseFireInit();
    }

    public void arm(ZovadController hero, ZovadController.weaponTypes weapon)
    {
        hero.currentWeaponType = weapon;
        hero.triggerScript!.getSettingsManagerSettings();
    }

    /// <summary>Steps until the condition holds, at most the given seconds; false when it never did.</summary>
    public bool runUntil(Func<bool> condition, float maxSeconds)
    {
        for (var i = 0; i < maxSeconds * 60 && !condition(); i++)
            world.step();
        return condition();
    }

    public int spawned(string pool, string name) => world.pools[pool].spawnedCopies.Count(e => e.name == name);

    public ObjectPool pool(string name) => world.pools[name];

    /// <summary>An enemy stand-in: a collider tagged "enemy" that records the damage of every hit it takes.</summary>
    public StandIn enemy(Vector3 at, float size = 80)
    {
        var standIn = new StandIn();
        world.add(
            new Entity("enemy", new BoxCollider { size = new Vector3(size, size, 1), isTrigger = true }, standIn)
            {
                tag = "enemy",
                localPosition = at,
            }
        );
        return standIn;
    }

    /// <summary>Fails the test on any warning or error the run logged.</summary>
    public void Dispose()
    {
        World.reset();
        log.Dispose();
        if (log.warnings.Count > 0)
            throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", log.warnings));
    }
}

sealed class StandIn : Component, IBulletHitTarget
{
    public readonly List<float> hits = [];

    public static int order;
    public int hitOrder = -1;

    public void bulletHit(Collider bulletCollider)
    {
        hits.Add(bulletCollider.find<BulletBehaviour>()!.damagePower);
        hitOrder = order++;
    }
}
