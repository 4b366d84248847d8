/*
 * Checks the walking boss, its gun and its plain base record, mostly by calling their methods
 * directly and reading the fields they change. The helper release spawns a boss from the enemies
 * pool and initializes it with a direction, and shoot passes a shot of a given damage to its
 * bullet handler. Tests of single rules set the fields first and take no step, so the numbers come
 * out exact. Tests of hopping, freezing and bursts run the world instead and watch what builds up
 * over time.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Hero;

namespace Plorv.Tests.Game.Enemies.WalkingBoss;

public class WalkingBossTests
{
    /// <summary>
    /// The spawned boss must be initialized with its direction before use: -1 sends it left, 1
    /// right.
    /// </summary>
    static Enemy_Boss_01 release(BlobArena arena, float x = 0, float y = 400, float xDir = -1)
    {
        var boss = arena
            .world.pools[Pools.enemies]
            .spawn(WalkingBossTemplate.boss, new Vector3(x, y, 32))!
            .get<Enemy_Boss_01>()!;
        boss.initialize(xDir);
        return boss;
    }

    static void shoot(BlobArena arena, Enemy_Boss_01 boss, float damage) =>
        boss.bounceOffBullet(arena.shot(damage, null));

    /// <summary>
    /// With marks at 300, 200 and 50, the energy left after the shot picks the anger: 310 - 20 =
    /// 290 gives 2, 250 - 60 = 190 gives 3, 100 - 60 = 40 gives 4, and 500 - 100 = 400 brings 2
    /// back down to 1. At 320 - 20 = 300 the energy is neither above nor below the first mark, so
    /// the anger of 3 is kept.
    /// </summary>
    [Theory]
    [InlineData(310, 20, 1, 2)]
    [InlineData(320, 20, 3, 3)]
    [InlineData(250, 60, 2, 3)]
    [InlineData(100, 60, 3, 4)]
    [InlineData(500, 100, 2, 1)]
    public void its_anger_follows_its_energy_and_exactly_at_the_first_mark_stays(
        float energy,
        float damage,
        int angerBefore,
        int angerAfter
    )
    {
        using var arena = new BlobArena();
        var boss = release(arena);
        (boss.madIfBelow, boss.angryIfBelow, boss.crazyIfBelow) = (300, 200, 50);
        boss.currentEnergyLevel = energy;
        boss.angryModeMultiplier = angerBefore;

        shoot(arena, boss, damage);

        Assert.Equal(angerAfter, boss.angryModeMultiplier);
        Assert.Equal(energy - damage, boss.currentEnergyLevel);
    }

    [Fact]
    public void a_protective_bubble_does_it_no_harm()
    {
        using var arena = new BlobArena();
        var boss = release(arena);
        var energy = boss.currentEnergyLevel;
        // The shipped bubble carries a projectile's damage, for the blobs it meets.
        var bubble = arena.world.add(
            new Entity("bubble", new BulletBehaviour { damagePower = 5 }) { tag = "protectiveBubble" }
        );

        // The bubble enters through the same handler as a shot, so the handler itself has to tell
        // them apart.
        boss.bounceOffBullet(bubble.add(new SphereCollider { radius = 50, isTrigger = true }));

        Assert.Equal(energy, boss.currentEnergyLevel);
    }

    [Fact]
    public void at_anger_four_it_moves_200_faster_and_its_gravity_grows_by_two_hundredths_more_a_step()
    {
        using var arena = new BlobArena();
        var boss = release(arena, y: 800, xDir: 1);
        boss.currentXSpeed = boss.xSpeed;
        boss.angryModeMultiplier = 4;
        // Gravity grows by multiplication, so it needs a value other than zero for the growth to
        // show.
        boss.currentGravity = -1000;
        var x = boss.entity.position.X;

        boss.moveAlongX(1);
        boss.calcGravity();

        // An argument of 1 moves the boss by its full xSpeed plus the 200 that anger four adds.
        Assert.Equal(x + boss.xSpeed + 200, boss.entity.position.X, 2);
        // The extra 0.02 makes gravity stronger by 20 in this one call, as 1000 * 0.02 = 20.
        Assert.Equal(-1000 * (boss.gravityMultiplier + 0.02f), boss.currentGravity, 2);
    }

    [Fact]
    public void it_hops_across_turns_at_the_walls_and_with_its_attack_counts_at_zero_never_attacks()
    {
        using var arena = new BlobArena();
        var boss = release(arena, x: 900, y: 200, xDir: 1);
        var machine = boss.fsmManager!;
        var landings = 0;
        var facings = new HashSet<float>();
        var highest = 0f;
        // 1200 steps make 20 seconds, long enough for a dozen landings and for a turn at a wall.
        for (var i = 0; i < 60 * 20; i++)
        {
            var before = boss.bounceCounter;
            arena.world.step();
            // Any change of the counter counts as one landing, so a counter that is set back would
            // still be noticed.
            landings += boss.bounceCounter != before ? 1 : 0;
            facings.Add(boss.sprite!.scale.X);
            highest = MathF.Max(highest, boss.entity.position.Y);
            // Checked after every step, since an attack that began and ended between two checks
            // would otherwise be missed.
            Assert.IsType<State_Boss01_isBouncing>(machine.currentState);
        }

        Assert.InRange(landings, 12, 25);
        // The set holds exactly the two mirrored scales, so the boss turned at least once and its
        // sprite was never stretched.
        Assert.Equal([-1f, 1f], facings.Order());
        Assert.InRange(boss.entity.position.X, -1200, 1200);
        Assert.InRange(highest, 400, BlobArena.roofY - 300);
        // X is left out of the comparison because turning shifts the offset sideways; only Y and Z
        // have to stay at zero.
        Assert.Equal(Vector3.Zero, boss.mainOffsetMover!.localPosition with { X = 0 });
    }

    [Fact]
    public void turning_left_at_a_wall_mirrors_the_sprite_and_shifts_its_offset()
    {
        using var arena = new BlobArena();
        var boss = release(arena, x: 1000, xDir: 1);
        // The arena has a single wall at positive x, which is the one a boss moving right runs
        // into.
        var rightWall = arena.world.findAllWithTag("wall").Single(w => w.position.X > 0).get<Collider>()!;

        boss.bounceOffWall(rightWall);
        Assert.Equal(-1, boss.xDir);
        Assert.Equal(-1, boss.sprite!.scale.X);
        Assert.Equal(new Vector3(25, 0, 0), boss.mainOffsetMover!.localPosition);
    }

    [Fact]
    public void killed_by_two_shots_in_one_step_it_drops_exactly_two_coins_once_and_is_gone()
    {
        using var arena = new BlobArena();
        var boss = release(arena);
        boss.currentEnergyLevel = 5;

        // Either shot alone is enough to kill, 5 against 10, and no step runs between them. The
        // second therefore meets a boss that is already beaten and must not pay the coins again.
        shoot(arena, boss, 10);
        shoot(arena, boss, 10);
        arena.world.step();

        Assert.Equal(2, arena.coins);
        Assert.False(boss.entity.exists);
    }

    [Fact]
    public void the_hero_touching_a_boss_record_loses_its_contact_damage()
    {
        using var arena = new HeroArena();
        arena.step(2);
        var tanks = arena.hero.zovadHealthLevel;
        var thing = arena.touch("enemy");
        // The collider part only points at the record, and the damage of 2 is the record's own.
        thing.add(new Enemy_Boss_GenCollider { bossScript = thing.add(new Enemy_Boss_Main { damagePower = 2 }) });

        // Stops at the first loss, so the difference below is that of a single contact.
        Assert.True(arena.runUntil(() => arena.hero.zovadHealthLevel < tanks, 0.2f));
        Assert.Equal(tanks - 2, arena.hero.zovadHealthLevel);
    }

    /// <summary>
    /// A rate of 0.25 puts the shots 0.5 seconds apart. The first comes in the first step, none is
    /// added within the next 0.45 seconds, and the second and third follow at about 0.5 and 1
    /// second. The last reading, at about 1.65 seconds, would include a fourth shot if the burst
    /// did not stop at bulletsToSpawn.
    /// </summary>
    [Fact]
    public void a_boss_gun_fires_its_armed_burst_two_rates_apart_and_only_shots_it_knows()
    {
        using var arena = new BlobArena();
        var gun = new BossBulletSpawner
        {
            bulletTemplateTrans = BossTemplates.projectile,
            spawnRate = 0.25f,
            bulletsToSpawn = 3,
            bulletsSpeed = 600,
        };
        arena.world.add(new Entity("bossGun", gun) { localPosition = new Vector3(0, 500, 33) });
        int shots() => arena.world.pools[Pools.enemies].spawnedCopies.Count(e => e.name == "Boss_01_Projectile");

        gun.initBulletShoot();
        arena.world.step();
        Assert.Equal(1, shots());
        arena.world.runSeconds(0.45f);
        Assert.Equal(1, shots());
        arena.world.runSeconds(1.2f);
        Assert.Equal(3, shots());
        Assert.False(gun.canShootBullets);

        // The gun is armed again with a template it does not handle, and a full second passes
        // without such a copy appearing.
        gun.bulletTemplateTrans = BulletEnemyTemplates.acid;
        gun.initBulletShoot();
        arena.world.runSeconds(1);
        Assert.DoesNotContain(
            arena.world.pools[Pools.enemies].spawnedCopies,
            e => e.name == BulletEnemyTemplates.acidName
        );
    }

    [Fact]
    public void the_freeze_holds_it_in_ice_at_half_its_energy_and_the_thaw_gives_it_back()
    {
        using var arena = new BlobArena();
        var boss = release(arena, y: 600);
        // Lets the boss start falling, so that standing still afterwards is the work of the ice.
        arena.world.runSeconds(0.3f);
        var energy = boss.currentEnergyLevel;

        arena.level.freezeIsOn = true;
        arena.world.step();
        // Read after the one step the freeze needs to take hold; from here on the position must
        // not change at all.
        var held = boss.entity.position;
        arena.world.runSeconds(2);

        Assert.Equal(held, boss.entity.position);
        // Two seconds of ice still leave exactly half, so the halving happens once and not in
        // every step.
        Assert.Equal(energy / 2, boss.currentEnergyLevel);
        Assert.True(boss.freezeAnimator!.entity.activeSelf);

        arena.level.freezeIsOn = false;
        arena.world.runSeconds(0.2f);
        Assert.Equal(energy, boss.currentEnergyLevel);
        Assert.False(boss.freezeAnimator.entity.activeSelf);
        Assert.NotEqual(held, boss.entity.position);
    }

    /// <summary>
    /// Index -1 follows currentAttackIndex: 0 beams and leaves 1, 1 sprays bullets and leaves 0.
    /// Indexes 1 and 2 both go to the blobs and leave currentAttackIndex as it was.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, typeof(State_Boss01_isBeaming), 1)]
    [InlineData(-1, 1, typeof(State_Boss01_isSpawningBullets), 0)]
    [InlineData(1, 0, typeof(State_Boss01_isSpawningBlobs), 0)]
    [InlineData(2, 1, typeof(State_Boss01_isSpawningBlobs), 1)]
    public void its_attack_call_alternates_beam_and_spray_and_any_other_index_sprays_blobs(
        int index,
        int attackBefore,
        Type state,
        int attackAfter
    )
    {
        using var arena = new BlobArena();
        var boss = release(arena);
        boss.currentAttackIndex = attackBefore;

        boss.callAttackState(index);

        Assert.IsType(state, boss.fsmManager!.currentState);
        Assert.Equal(attackAfter, boss.currentAttackIndex);
    }

    [Fact]
    public void a_plain_boss_record_s_hooks_do_nothing_with_what_touches_it()
    {
        using var arena = new BlobArena();
        // 700 differs from the full 1000, so a hook that refilled or reset the energy would show
        // up as well as one that drained it.
        var record = new Enemy_Boss_Main { currentEnergyLevel = 700 };
        var root = arena.world.add(new Entity("bossRecord", record) { localPosition = new Vector3(0, 500, 30) });
        var shot = arena.shot(40, null);
        var floor = arena.world.findWithTag("floor")!.get<Collider>()!;
        var wall = arena.world.findWithTag("wall")!.get<Collider>()!;

        record.touchedBullet(shot);
        record.touchedGround(floor);
        record.touchedWall(wall);
        record.touchedRoof(arena.world.findWithTag("roof")!.get<Collider>()!);
        // Passes every value of the enum, so one added later is covered too.
        foreach (var state in Enum.GetValues<Enemy_Boss_Main.animStates>())
            record.setAnimState(state);

        Assert.Equal(700, record.currentEnergyLevel);
        Assert.Equal(1000, record.energyLevel);
        Assert.Equal(new Vector3(0, 500, 30), root.position);
        Assert.Equal(1, (int)Enemy_Boss_Main.animStates.isBouncing);
    }
}
