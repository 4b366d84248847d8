/*
 * Registers nine developer scenes, five for weapons and four for powerups, each under a prefix and
 * a name. The build method fills a scene with the arena, the managers, the button and a Showcase,
 * which does the rest once the scene runs. On its first frame the Showcase registers pool
 * templates and spawns the hero, blobs and pickups; after that it counts frames, arms the hero on
 * the third, and then either holds fire or releases the powerup on the twentieth.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>A scene per weapon for looking at them: the hero stands in a bare arena among blobs and holds fire with
/// the weapon named by the scene; a crate, pickups and the powerup button sit beside him. For the developer tools.</summary>
public static class WeaponScenes
{
    public const string prefix = "dev_weapon_";

    /// <summary>
    /// The name is the end of the scene's name, so "railGun" gives "dev_weapon_railGun"; a new row
    /// is enough to add a scene.
    /// </summary>
    static readonly (string name, ZovadController.weaponTypes weapon)[] weapons =
    [
        ("machineGun", ZovadController.weaponTypes.machineGun),
        ("railGun", ZovadController.weaponTypes.railGun),
        ("rocketLauncher", ZovadController.weaponTypes.rocketLauncher),
        ("gatlingGun", ZovadController.weaponTypes.gatlingGun),
        ("lightningGun", ZovadController.weaponTypes.lightningGun),
    ];

    public const string powerupPrefix = "dev_powerup_";

    static readonly (string name, ZovadController.powerupTypes powerup)[] powerups =
    [
        ("speedUp", ZovadController.powerupTypes.speedUp),
        ("freeze", ZovadController.powerupTypes.freeze),
        ("rockets", ZovadController.powerupTypes.rockets),
        ("bubble", ZovadController.powerupTypes.bubble),
    ];

    public static void register(SceneManager scenes)
    {
        // The loop variables are new on each pass, so every stored builder keeps its own weapon.
        foreach (var (name, weapon) in weapons)
            scenes.register(prefix + name, scene => build(scene, weapon));
        // The powerup scenes give him the machine gun only so that he holds something; onFrame
        // returns before the firing code.
        foreach (var (name, powerup) in powerups)
            scenes.register(
                powerupPrefix + name,
                scene => build(scene, ZovadController.weaponTypes.machineGun, powerup)
            );
    }

    /// <summary>
    /// A null powerup marks a weapon scene, and the Showcase chooses its behaviour by that.
    /// </summary>
    static void build(Scene scene, ZovadController.weaponTypes weapon, ZovadController.powerupTypes? powerup = null)
    {
        EnemyScenes.addArena(scene);
        scene.add(StageBoxes.bounds(3200, 2400, 600, "stage"));
        scene.add(new Entity("shake", new CameraShake()));
        // Needed before the Showcase's first frame, since placeHero uses LevelManager.Instance
        // without a null check.
        scene.add(new Entity("levelManager", new LevelManager()));
        scene.add(new Entity("showcase", new Showcase { weapon = weapon, powerup = powerup }));
        var button = PowerupTemplates.powerupButton(0).build();
        button.localPosition = new Vector3(1050, 960, -50);
        scene.add(button);
    }

    /// <summary>Fills the hero's ring and releases the powerup as his release gesture would.</summary>
    static void release(ZovadController hero, ZovadController.powerupTypes kind)
    {
        hero.protectiveBubbleTemplate ??= PowerupTemplates.protectiveBubble;
        // Without a button for this hero the ring is skipped, but the powerup is still released.
        if (PowerupButtonBehaviour.of(hero) is { } button)
        {
            button.zovadCtrlScript = hero;
            // The only way out is powerupIsActivated turning true, so addToMultiMeter must get it
            // there in a finite number of steps.
            while (!button.powerupIsActivated)
                button.addToMultiMeter();
            // As the press does: the waiting loop stops, and the rockets give the ring back at once.
            button.stopIdleSound();
            if (kind == ZovadController.powerupTypes.rockets)
                button.hidePowerupSideBar();
        }
        hero.currentPowerup = kind;
        // Freeze does not go through callPowerup: its grenade is spawned here, 200 units above the
        // hero, and told who threw it. If the pool returns null, nothing is thrown.
        if (kind != ZovadController.powerupTypes.freeze)
        {
            hero.callPowerup();
            return;
        }
        var grenade = hero
            .world.pools[Pools.powerups]
            .spawn(PowerupTemplates.freezeGrenade, hero.entity.position + new Vector3(0, 200, -5));
        grenade?.get<FreezeGrenadeBehaviour>()?.initialize(hero);
    }

    sealed class Showcase : Component
    {
        public ZovadController.weaponTypes weapon;
        public ZovadController.powerupTypes? powerup;
        ZovadController? hero;
        int frames;

        /// <summary>
        /// The order matters: templates go into the pools before anything is spawned from them, and
        /// the blobs are asked for by name.
        /// </summary>
        protected override void onFirstFrame()
        {
            EnemyTemplates.registerIn(world.pools);
            WeaponPools.register(world.pools);
            SettingsManager.Instance?.prepareForLevel();
            placeHero();
            spawnBlobs();
            spawnPickups();
        }

        /// <summary>An untouchable hero without his state machine, standing left of centre.</summary>
        void placeHero()
        {
            var copy = world.instantiate(ZovadTemplate.hero, new Vector3(-200, 15, 31));
            hero = copy.get<ZovadController>()!;
            // With the state machine off, nothing there drives the hero, which is why onFrame
            // presses fire for him.
            hero.fsmManager.entity.setActive(false);
            hero.forceInvincibility = true;
            LevelManager.Instance!.zovadCtrlScript = hero;
            if (SettingsManager.Instance is { } s)
                s.zovadTrans = copy;
        }

        /// <summary>Four blobs in a row, bouncing apart, to shoot at.</summary>
        void spawnBlobs()
        {
            // Odd and even blobs differ: x runs -700, -350, 0, 350 while y alternates 500 and 580,
            // and the sideways direction alternates 0.2 and -0.2. A spawn that yields no blob is
            // passed over.
            for (var i = 0; i < 4; i++)
                if (
                    world
                        .pools[Pools.enemies]
                        .spawn(
                            BlobKinds.all[0].name,
                            new Vector3(-700 + 350 * i, 500 + 80 * (i % 2), BlobTemplates.depth)
                        )
                        ?.get<Enemy_BouncingBlob_Base>() is
                    { } blob
                )
                    blob.initialize(new Vector3(i % 2 == 0 ? 0.2f : -0.2f, 1, 0), 2 + i % 2, false, 0, 1, null, 1, 1);
        }

        /// <summary>A gatling crate, the three powerup bubbles and a coin.</summary>
        void spawnPickups()
        {
            world
                .pools[Pools.scientists]
                .spawn(PickupTemplates.weaponCrate, new Vector3(500, 500, 36))
                ?.get<WeaponCrate>()
                ?.initialize(ZovadController.weaponTypes.gatlingGun);
            var kinds = new[]
            {
                PowerupBubbleBehaviour.powerupType.airBubble,
                PowerupBubbleBehaviour.powerupType.weaponEnhance,
                PowerupBubbleBehaviour.powerupType.weaponSpeed,
            };
            // Places the bubbles 120 units apart, at x 700, 820 and 940.
            for (var i = 0; i < kinds.Length; i++)
                world
                    .pools[Pools.powerups]
                    .spawn(PickupTemplates.powerupBubble, new Vector3(700 + 120 * i, 400, 30))
                    ?.get<PowerupBubbleBehaviour>()
                    ?.initialize(kinds[i], new Vector3(0.3f, 0.5f, 0));
            // The coin uses the same behaviour class as the bubbles and is told apart by its
            // powerupType.
            world
                .pools[Pools.powerups]
                .spawn(PickupTemplates.coin, new Vector3(-600, 300, 30))
                ?.get<PowerupBubbleBehaviour>()
                ?.initialize(PowerupBubbleBehaviour.powerupType.coin, new Vector3(-0.2f, 1, 0));
        }

        protected override void onFrame()
        {
            if (hero is null)
                return;
            // The hero takes his default gun on his own first frame; arm him after it.
            if (++frames == 3)
            {
                hero.currentWeaponType = weapon;
                hero.triggerScript?.getSettingsManagerSettings();
                // Two scenes show the boosts: the gatling's damage, the machine gun's fire rate.
                if (weapon == ZovadController.weaponTypes.gatlingGun)
                    hero.triggerScript?.updateWeaponEnhance();
                // The powerup scenes also hold the machine gun; the null test keeps the fire rate
                // boost out of them.
                if (weapon == ZovadController.weaponTypes.machineGun && powerup is null)
                    hero.triggerScript?.updateWeaponSpeed();
            }
            // Comes 17 frames after the arming, and only once.
            if (frames == 20 && powerup is { } kind)
                release(hero, kind);
            if (powerup is not null)
                return;
            // Set again on each frame, together with fireInit, so that the trigger stays held
            // without any real input.
            hero.inputScript.fireIsDown = true;
            hero.triggerScript?.fireInit();
        }
    }
}
