using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

/// <summary>Every enemy a portal or a gun creates, in a one-player campaign level: frozen and thawed, killed by each
/// weapon, and created again from its pool.</summary>
public class EveryEnemyTests
{
    static readonly string[] kinds =
    [
        "Enemy_Facehugger",
        "Enemy_Boss_01",
        "Enemy_Boss_01_elite",
        "Boss_01_BouncingBlob",
        "Boss_01_BouncingBlob_elite",
        "punishment_bombs",
        "Enemy_BouncingBlob",
        "Enemy_BouncingBlob_upDown_shootBlobs",
        "Enemy_BouncingBlob_elite",
        "Enemy_BouncingBlob_chest",
        "Enemy_BouncingBlob_multiSplit",
        "Enemy_BouncingBlob_shootBlobsOnApex",
        "Enemy_BouncingBlob_shootBlobsOnApex_bullet",
        "Enemy_BouncingBlob_upDown",
        "Enemy_BouncingBlob_leftRight",
        "Enemy_BouncingBlob_leftRight_Fire",
        "Enemy_BouncingBlob_upDown_Bomb",
        "Enemy_BouncingBlob_shootRadialOnApex",
        "Enemy_BouncingBlob_shootRadialOnApex_elite",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fast",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_slow",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fire",
        "Enemy_Worm",
        "Enemy_Spider",
        "Enemy_LaserSpitter",
        "Enemy_AcidSpitter",
    ];

    static readonly ZovadController.weaponTypes[] weapons =
    [
        ZovadController.weaponTypes.machineGun,
        ZovadController.weaponTypes.railGun,
        ZovadController.weaponTypes.rocketLauncher,
        ZovadController.weaponTypes.gatlingGun,
        ZovadController.weaponTypes.lightningGun,
    ];

    /// <summary>Timed waves far off and empty: each wave report with nothing left pulls one forward (the second request
    /// waits for the wave text), so the wave index counts the reports.</summary>
    static readonly string emptyWaves =
        "<level>"
        + string.Concat(
            Enumerable
                .Range(1, 8)
                .Select(i => $"""<timedWave startWaveAfter="{1000 * i}" waveText="" waveTextTime="0"></timedWave>""")
        )
        + "</level>";

    public static TheoryData<string, ZovadController.weaponTypes> kindsAndWeapons()
    {
        var data = new TheoryData<string, ZovadController.weaponTypes>();
        foreach (var kind in kinds)
        foreach (var weapon in weapons)
            data.Add(kind, weapon);
        return data;
    }

    /// <summary>A fresh copy sent on its way as its portal or gun would: a blob of the smallest stage, which dies without
    /// splitting; a spitter flying in from the right; a worm or spider crawling out of a floor or roof portal onto the spline; a facehugger
    /// dropped from a roof portal.</summary>
    static EnemyMain_Settings_Base create(BlobArena arena, string kind)
    {
        var at = new Vector3(-200, 450, 34);
        var pool = arena.world.pools[Pools.enemies];
        if (kind is "Enemy_Worm" or "Enemy_Spider")
        {
            var side = kind == "Enemy_Worm" ? "floor" : "roof";
            var portal = arena.world.find(side + "Portal")!;
            var crawler = pool.spawn(kind, portal.position + portal.up * 50)!;
            var script = crawler.get<EnemyMain_Settings_Crawler>()!;
            script.initialize(null, portal, arena.world.find(side + "Left")!, arena.world.find(side + "Right")!, 0, 1);
            crawler.rotation = Rotations.euler(0, 90, 0);
            return script;
        }
        if (kind == FacehuggerTemplate.name)
        {
            var portal = arena.world.find("ceilingPortal")!;
            var hugger = pool.spawn(kind, portal.position)!.get<EnemyMain_Settings_Facehugger>()!;
            hugger.initialize(portal.up, 1, portal, 1, 0);
            arena.world.runSeconds(0.05f);
            hugger.isInsidePortal = false;
            return hugger;
        }
        var enemy = pool.spawn(kind, at)!.get<EnemyMain_Settings_Base>()!;
        if (enemy is Enemy_BouncingBlob_Base blob)
            blob.initialize(new Vector3(0.3f, 1, 0), 1, false, 0, 1, null, 1, 1);
        enemy.get<EnemyMain_Move_LaserSpitter>()?.initialize(-Vector3.UnitX, at, null, 1, -1);
        enemy.get<EnemyMain_Move_AcidSpitter>()?.initialize(-Vector3.UnitX, null, false, -1);
        return enemy;
    }

    /// <summary>The walking spline along the floor with a floor portal and its two spawn points, the same for the roof, and a roof portal for facehuggers.</summary>
    static void addPortals(BlobArena arena)
    {
        var path = arena.world.add(
            new Entity("spline", new Spline(new Vector3(-1100, 0, 0), new Vector3(0, 0, 0), new Vector3(1100, 0, 0)))
            {
                tag = "splineCurveSpider",
                localPosition = new Vector3(0, 0, 36),
            }
        );
        path.add(new SplineExtension());
        arena.world.add(new Entity("floorPortal") { localPosition = new Vector3(0, -60, 36) });
        arena.world.add(new Entity("floorLeft") { localPosition = new Vector3(-250, 0, 36) });
        arena.world.add(new Entity("floorRight") { localPosition = new Vector3(250, 0, 36) });
        arena.world.add(
            new Entity("roofPortal")
            {
                localPosition = new Vector3(300, BlobArena.roofY + 60, 36),
                localRotation = Rotations.aroundZ(180),
            }
        );
        arena.world.add(new Entity("roofLeft") { localPosition = new Vector3(50, BlobArena.roofY, 36) });
        arena.world.add(new Entity("roofRight") { localPosition = new Vector3(550, BlobArena.roofY, 36) });
        arena.world.add(
            new Entity("ceilingPortal")
            {
                localPosition = new Vector3(0, 1000, 31),
                localRotation = Rotations.aroundZ(180),
            }
        );
        arena.world.step();
    }

    static List<EnemyMain_Settings_Base> live(BlobArena arena) =>
        [
            .. arena
                .world.pools[Pools.enemies]
                .spawnedCopies.Select(e => e.get<EnemyMain_Settings_Base>())
                .OfType<EnemyMain_Settings_Base>()
                .Where(e => !e.isDead),
        ];

    static bool iced(EnemyMain_Settings_Base enemy) =>
        enemy.freezeAnimator is { entity.activeInHierarchy: true }
        || enemy.freezeAirAnimator is { entity.activeInHierarchy: true };

    static int loops(BlobArena arena) =>
        arena.world.pools[Pools.soundsSFX].spawnedCopies.Count(e => e.get<AudioSource>() is { loop: true });

    /// <summary>Where the current weapon's shot starts, from the hero's feet: a bullet, bolt or rocket leaves just above
    /// the gun, the rail beam rises from above the head.</summary>
    static Vector3 muzzle(ZovadController hero)
    {
        var trigger = hero.triggerScript!;
        if (hero.currentWeaponType == ZovadController.weaponTypes.railGun)
            return new Vector3(5, 145, 0);
        var gun = trigger.entity.position - hero.entity.position;
        return new Vector3(gun.X, gun.Y + 100, 0);
    }

    /// <summary>The hero fires his weapon as the shooting states do, each frame standing so that its shots start just
    /// under the enemy's body, until it dies or four minutes pass (the elite boss takes a while). The magazine is kept
    /// full so that the weapon stays in his hands, and what else comes out on the way (a boss's blobs) is put away
    /// unhurt, so that only this enemy's death is counted. Then the air is cleared of his shots in flight.</summary>
    static void shootDown(BlobArena arena, ZovadController hero, EnemyMain_Settings_Base enemy)
    {
        var trigger = hero.triggerScript!;
        var enemies = arena.world.pools[Pools.enemies];
        hero.inputScript.fireIsDown = true;
        for (var frame = 0; frame < 14400 && !enemy.isDead; frame++)
        {
            foreach (var other in enemies.spawnedCopies.Where(e => e != enemy.entity).ToList())
                enemies.despawn(other);
            var target = (enemy.colliderObj ?? enemy.entity).position;
            var z = hero.entity.position.Z;
            hero.entity.position = new Vector3(target.X, target.Y - 30, z) - muzzle(hero);
            trigger.currentAmmo = trigger.ammo;
            trigger.fireInit();
            arena.world.step();
        }
        hero.inputScript.fireIsDown = false;
        trigger.releaseFireInit();
        trigger.stopAllRoutines();
        trigger.getSettingsManagerSettings();
        // The rail beam, let go, pinches shut by itself.
        var bullets = arena.world.pools[Pools.bullets];
        foreach (var shot in bullets.spawnedCopies.Where(e => e.getInChildren<RailGunBehaviour>(true) is null).ToList())
            bullets.despawn(shot);
    }

    [Theory]
    [MemberData(nameof(kindsAndWeapons))]
    public void every_enemy_freezes_thaws_dies_once_leaves_nothing_behind_and_comes_back_fresh(
        string kind,
        ZovadController.weaponTypes weapon
    )
    {
        using var arena = new BlobArena(emptyWaves);
        GameManager.Instance!.currentGameMode = GameManager.gameMode.arcade;
        GameManager.Instance.currentPlayers = GameManager.players.singlePlayer;
        var hero = arena.hero(x: 1100);
        hero.forceInvincibility = true;
        hero.currentWeaponType = weapon;
        hero.triggerScript!.getSettingsManagerSettings();
        var loopsBefore = loops(arena);
        addPortals(arena);
        var enemy = create(arena, kind);
        var parts = enemy.entity.selfAndDescendants().Count();
        // Crawlers and facehuggers take the freeze only once they are out of their portal; bomb blobs go off soon.
        arena.world.runSeconds(enemy is EnemyMain_Settings_Crawler or EnemyMain_Settings_Facehugger ? 2.5f : 0.5f);

        arena.level.freezeIsOn = true;
        arena.world.runSeconds(0.6f);
        Assert.True(iced(enemy), $"{kind} shows no ice in the freeze");
        arena.level.freezeIsOn = false;
        arena.world.runSeconds(0.1f);
        Assert.False(iced(enemy), $"{kind} keeps its ice after the thaw");

        foreach (var other in arena.world.pools[Pools.enemies].spawnedCopies.ToList())
            if (other != enemy.entity)
                arena.world.pools[Pools.enemies].despawn(other);
        var reports = arena.run.waves.currentTimedWaveIndex;
        var deaths = hero.enemiesKilled;
        shootDown(arena, hero, enemy);
        Assert.True(enemy.isDead, $"{kind} outlived the {weapon}'s fire");
        Assert.Equal(weapon, hero.currentWeaponType);
        // A shot spider falls by its own path, which adds nothing to the hero's kills.
        Assert.Equal(deaths + (kind == "Enemy_Spider" ? 0 : 1), hero.enemiesKilled);
        arena.world.runSeconds(4);
        Assert.False(enemy.entity.activeSelf, $"{kind} is still out after its death");
        Assert.Equal(parts, enemy.entity.selfAndDescendants().Count());

        // What a kill leaves (a laser spitter's halves, each a kind of its own row) is cleared in one step through the
        // contact relay; only the last death finds nothing left.
        for (var round = 0; round < 4 && live(arena).Count > 0; round++)
        {
            foreach (var left in live(arena))
                BlobArena.hit(left, arena.shot(left.currentEnergyLevel + 1000, hero));
            arena.world.runSeconds(4);
        }
        Assert.Empty(live(arena));
        Assert.Equal(reports + 1, arena.run.waves.currentTimedWaveIndex);
        Assert.Equal(loopsBefore, loops(arena));

        var again = create(arena, kind);
        Assert.False(again.isDead);
        Assert.True(again.colliderObj!.activeSelf);
    }
}
