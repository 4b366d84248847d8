/*
 * Tests the pieces that enemies are built from one at a time: wave reports, squashing, bounces,
 * facing and ranges, movers, gore and the burst gun. Most tests build a `BlobArena`, add a bare
 * probe or spawn a shipped template, set its fields by hand and call a single method, so the
 * result depends on that method and not on a whole fight. `probe` and `block` lay out the contact
 * cases, while `moverWorld` builds a world without an arena. Where a world step comes before the
 * call under test, it gives the added entities a frame first.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Engine.Animation;

namespace Plorv.Tests.Game.Enemies;

public class EnemyPartsTests
{
    /// <summary>
    /// `callersBefore` includes the dying enemy: 2 leaves one caller and pulls the next wave, while
    /// 1 with another enemy alive gives (0, 1) and pulls nothing. After the last wave an empty
    /// field wins, but one remaining caller holds the win back.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, false, WaveReport.Outcome.nextWave)]
    [InlineData(1, 1, 0, false, WaveReport.Outcome.none)]
    [InlineData(0, 1, 0, false, WaveReport.Outcome.none)]
    [InlineData(0, 0, 0, false, WaveReport.Outcome.nextWave)]
    [InlineData(0, 0, 0, true, WaveReport.Outcome.wavesCleared)]
    [InlineData(2, 0, 0, true, WaveReport.Outcome.none)]
    public void the_campaign_report_pulls_the_next_wave_while_at_most_one_caller_is_left_and_wins_after_the_last(
        int callersBefore,
        int others,
        int offset,
        bool lastWaveSpawned,
        WaveReport.Outcome expected
    )
    {
        // The dying enemy is no longer counted: one fewer caller than before its death.
        var report = new WaveReport(Math.Max(0, callersBefore - 1), others, offset);
        Assert.Equal(expected, report.campaign(lastWaveSpawned, levelTimeHasFinished: false));
        // The same empty field after the last wave reports nothing once the level time has
        // finished.
        Assert.Equal(WaveReport.Outcome.none, new WaveReport(0, 0, 0).campaign(true, levelTimeHasFinished: true));
    }

    /// <summary>
    /// `callers` goes in as it stands, with nobody deducted. A single caller asks for more while
    /// sub-waves remain, but two callers, or one enemy that is not a caller, do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, WaveReport.Outcome.wavesCleared)]
    [InlineData(1, 0, true, WaveReport.Outcome.none)]
    [InlineData(1, 0, false, WaveReport.Outcome.nextWave)]
    [InlineData(0, 1, false, WaveReport.Outcome.none)]
    [InlineData(2, 0, false, WaveReport.Outcome.none)]
    public void the_endless_report_ends_the_wave_after_its_last_sub_wave_and_asks_for_more_near_the_end(
        int callers,
        int others,
        bool lastSubWaveSpawned,
        WaveReport.Outcome expected
    ) => Assert.Equal(expected, new WaveReport(callers, others, 0).endless(lastSubWaveSpawned));

    /// <summary>A bare enemy that notes which bounce a contact was sent to.</summary>
    sealed class BounceProbe : EnemyMain_Settings_Base
    {
        /// <summary>
        /// Null until a bounce arrives, then the name of the latest one, so a contact that is sent
        /// nowhere also fails the comparison.
        /// </summary>
        public string? bounced;

        public override void bounceOffGround(Collider coll) => bounced = "ground";

        public override void bounceOffWall(Collider coll) => bounced = "wall";

        public override void bounceOffRoof(Collider coll) => bounced = "roof";
    }

    /// <summary>A probe in the arena at (0, 500) with a collider object of half-size 50.</summary>
    static BounceProbe probe(BlobArena arena)
    {
        var enemy = new BounceProbe { isInsidePortal = false, energyLevel = 1 };
        var root = arena.world.add(new Entity("probe", enemy) { localPosition = new Vector3(0, 500, 30) });
        enemy.colliderObj = root.addChild(
            new Entity("collider", new BoxCollider { size = new Vector3(100, 100, 1), isTrigger = true })
            {
                tag = "enemy",
            }
        );
        return enemy;
    }

    /// <summary>A 100-unit square block whose near face lies at a distance from the probe, along a direction.</summary>
    static Collider block(BlobArena arena, string tag, Vector2 direction, float gap)
    {
        // Adds the block's own half-size to the gap: a gap of 80 along the X axis puts the centre
        // 130 away and the near face 80 away.
        var centre = new Vector3(0, 500, 30) + new Vector3(direction * (gap + 50), 0);
        var e = arena.world.add(
            new Entity(tag, new BoxCollider { size = new Vector3(100, 100, 1) }) { tag = tag, localPosition = centre }
        );
        return e.get<Collider>()!;
    }

    /// <summary>
    /// Gaps of 80 and 80 leave a space of 160 and squash the enemy; 80 and 100 leave 180, which it
    /// survives. The collider is 100 across, so the margin lets it be squashed before the surfaces
    /// touch it.
    /// </summary>
    [Theory]
    [InlineData("wall", 80, 80, true)]
    [InlineData("wall", 80, 100, false)]
    [InlineData("platform", 80, 80, true)]
    [InlineData("floor", 80, 100, false)]
    public void two_surfaces_closer_than_the_collider_and_a_margin_squash_it_without_score_or_drops(
        string tag,
        float firstGap,
        float secondGap,
        bool squashed
    )
    {
        using var arena = new BlobArena();
        var enemy = probe(arena);
        var sideways = tag == "wall";
        // The first surface lies to the left or below, the second opposite it. The platform case
        // pairs a floor below with a platform above, and the floor case pairs a floor with a roof.
        block(arena, sideways ? tag : "floor", sideways ? -Vector2.UnitX : -Vector2.UnitY, firstGap);
        block(
            arena,
            sideways ? tag
                : tag == "floor" ? "roof"
                : tag,
            sideways ? Vector2.UnitX : Vector2.UnitY,
            secondGap
        );
        // Runs a frame with the blocks in place before the check looks for surfaces.
        arena.world.step();

        enemy.checkIfSquashed();

        Assert.Equal(squashed, enemy.isDead);
        Assert.Equal(0, arena.coins);
    }

    /// <summary>
    /// The direction points from the enemy to the platform. An exact diagonal such as (0.707,
    /// 0.707) goes to the roof, so a tie between sideways and vertical is not a wall.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "wall")]
    [InlineData(0.707f, 0.707f, "roof")]
    [InlineData(0.707f, -0.707f, "ground")]
    [InlineData(0, 1, "roof")]
    [InlineData(-0.3f, -1, "ground")]
    public void a_platform_contact_counts_as_a_wall_only_when_it_lies_mostly_beside(float x, float y, string expected)
    {
        using var arena = new BlobArena();
        var enemy = probe(arena);
        // Normalising keeps the platform's centre 150 units away (100 + 50) in each case, so only
        // the direction varies.
        var platform = block(arena, "platform", Vector2.Normalize(new Vector2(x, y)), 100);
        arena.world.step();

        enemy.bounceOffPlatform(platform);

        Assert.Equal(expected, enemy.bounced);
    }

    /// <summary>
    /// The shoot range includes its limit: 500 is inside and 501 is outside. The hero sees the
    /// enemy when facing towards it, as from 150 with facing -1, but not from 200 with facing 1.
    /// Directly on top of the enemy, at 0, the enemy turns to -1.
    /// </summary>
    [Theory]
    [InlineData(150, -1, 1, true, true, true)]
    [InlineData(200, 1, 1, false, true, false)]
    [InlineData(-500, 1, -1, false, true, true)]
    [InlineData(-501, 0.3f, -1, false, false, false)]
    [InlineData(0, 1, -1, true, true, false)]
    public void an_enemy_reads_the_hero_s_side_range_and_facing_against_its_gun_s_ranges(
        float heroX,
        float heroFacing,
        float facing,
        bool inAimRange,
        bool inShootRange,
        bool seen
    )
    {
        using var arena = new BlobArena();
        var zovad = arena.hero();
        var enemy = probe(arena);
        var look = enemy.entity.addChild(new Entity("sprite", new SpriteRenderer(), new SpriteAnimator(LampArt.art)));
        enemy.animator = look.get<SpriteAnimator>();
        // Unequal sizes of 2 and 3 show that turning changes only the sign of X and keeps both
        // magnitudes.
        enemy.sprite!.scale = new Vector3(2, 3, 1);
        enemy.spawnScript = enemy.entity.addChild(new Entity("gun", new EnemyBulletSpawner())).get<EnemyBulletSpawner>();
        (enemy.zovadObj, enemy.zovadScript) = (zovad.entity, zovad);
        // Equal height and depth make the distance to the hero exactly the absolute value of
        // `heroX`.
        enemy.entity.localPosition = new Vector3(0, 15, 31);
        zovad.entity.localPosition = new Vector3(heroX, 15, 31);
        zovad.currentMainAnimator.renderer!.scale = new Vector3(heroFacing, 1, 1);

        enemy.lookAtZovad();

        Assert.Equal(new Vector3(2 * facing, 3, 1), enemy.sprite.scale);
        Assert.Equal(MathF.Abs(heroX), enemy.distToZovad(), 3);
        Assert.Equal(inAimRange, enemy.zovadIsInRange());
        Assert.Equal(inShootRange, enemy.zovadIsInShootRange());
        Assert.Equal(seen, enemy.zovadCanSeeEnemy());
    }

    /// <summary>
    /// No sideways movement counts as rightward: with 0 the sprite still turns from its starting -2
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -2)]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    public void an_enemy_faces_the_way_its_mover_went_last_frame(float movedX, float scaleX)
    {
        using var arena = new BlobArena();
        var enemy = probe(arena);
        var look = enemy.entity.addChild(new Entity("sprite", new SpriteRenderer(), new SpriteAnimator(LampArt.art)));
        enemy.animator = look.get<SpriteAnimator>();
        enemy.sprite!.scale = new Vector3(-2, 1, 1);
        enemy.moveScript = enemy.entity.add(new EnemyMain_Move_Base());
        // The Y of 5 is larger than each sideways value, so a facing taken from the vertical part
        // would show up.
        enemy.moveScript.currentMoveDirection = new Vector3(movedX, 5, 0);

        enemy.lookAtMoveDir();

        Assert.Equal(scaleX, enemy.sprite.scale.X);
    }

    /// <summary>
    /// Being inside a portal keeps the acid spitter where it is when it touches the roof, while the
    /// laser spitter is set against the roof even then.
    /// </summary>
    [Theory]
    [InlineData(AcidSpitterTemplate.name, "floor", false, true)]
    [InlineData(AcidSpitterTemplate.name, "roof", false, true)]
    [InlineData(AcidSpitterTemplate.name, "roof", true, false)]
    [InlineData(LaserSpitterTemplate.name, "floor", false, true)]
    [InlineData(LaserSpitterTemplate.name, "roof", true, true)]
    public void a_spitter_touching_the_floor_or_roof_is_set_against_it_by_half_its_height(
        string kind,
        string surface,
        bool insidePortal,
        bool moved
    )
    {
        using var arena = new BlobArena();
        var spitter = arena.world.pools[Pools.enemies].spawn(kind, new Vector3(300, 500, 33))!;
        var enemy = spitter.get<EnemyMain_Settings_Base>()!;
        arena.world.step();
        // Read from the live collider, so the expected position follows the template's size.
        var half = enemy.colliderObj!.get<Collider>()!.bounds.extents.Y;
        var face = surface == "floor" ? 0 : BlobArena.roofY;
        // Starts 10 units inside the arena from the surface. A spitter that is moved ends with its
        // centre `half` from the face; one that is left alone stays at 10.
        var start = new Vector3(300, surface == "floor" ? 10 : face - 10, 33);
        spitter.position = start;
        enemy.isInsidePortal = insidePortal;
        var coll = arena.world.findWithTag(surface)!.get<Collider>()!;

        if (surface == "floor")
            enemy.bounceOffGround(coll);
        else
            enemy.bounceOffRoof(coll);

        var expected = moved ? face + (surface == "floor" ? half : -half) : start.Y;
        Assert.Equal(expected, spitter.position.Y, 2);
        Assert.Equal(300, spitter.position.X, 2);
        Assert.False(enemy.isDead);
    }

    /// <summary>
    /// With a range of 200 and the sprite at X 100, a hero at -90 is 190 from the sprite and in
    /// range, while -150 is 250 away and out. On the right the root at 0 counts: 250 is out of
    /// range although it is only 150 from the sprite.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(250, false)]
    [InlineData(-90, true)]
    [InlineData(-150, false)]
    public void the_acid_spitter_measures_its_range_from_its_sprite_on_the_left_and_from_itself_on_the_right(
        float heroX,
        bool inRange
    )
    {
        using var arena = new BlobArena();
        arena.hero(heroX);
        var spitter = arena.world.pools[Pools.enemies].spawn(AcidSpitterTemplate.name, new Vector3(0, 300, 33))!;
        var enemy = spitter.get<EnemyMain_Settings_AcidSpitter>()!;
        enemy.spawnScript!.aimRange = 200;
        // The root is placed before the sprite, so moving the root cannot shift the sprite off X
        // 100 afterwards.
        spitter.position = new Vector3(0, 300, 33);
        enemy.animator!.entity.position = new Vector3(100, 300, 33);
        SettingsManager.Instance!.zovadTrans!.position = new Vector3(heroX, 15, 31);

        Assert.Equal(inRange, enemy.zovadIsInRange());
    }

    /// <summary>
    /// Subclasses override these hooks, so the base versions must do nothing by themselves: energy,
    /// life, activity and coins are compared after calling them one after another.
    /// </summary>
    [Fact]
    public void the_base_s_contact_and_attack_hooks_leave_a_plain_enemy_as_it_was()
    {
        using var arena = new BlobArena();
        var enemy = new EnemyMain_Settings_Base { isInsidePortal = false, currentEnergyLevel = 3 };
        var root = arena.world.add(new Entity("plain", enemy) { localPosition = new Vector3(0, 500, 30) });
        arena.world.step();
        var wall = arena.world.findWithTag("wall")!.get<Collider>()!;

        enemy.bounceOffWall(wall);
        // A shot made with 2 against an energy of 3 would leave a visible drop if the base reacted
        // to it.
        enemy.bounceOffBullet(arena.shot(2, null));
        enemy.playAttackAnim();
        enemy.playAimAnim();
        enemy.playShootAnim();
        enemy.callAttackState();
        arena.world.step();

        Assert.Equal(3, enemy.currentEnergyLevel);
        Assert.False(enemy.isDead);
        Assert.True(root.activeSelf);
        Assert.Equal(0, arena.coins);
    }

    /// <summary>
    /// Steps once before returning, so the mover has had its first frame. `World.reset` supplies
    /// the world here, and the caller resets it again when done.
    /// </summary>
    static (World world, Entity mover) moverWorld(EnemyMain_GenericMover.moveTypes type)
    {
        var world = World.reset(5);
        var mover = new EnemyMain_GenericMover
        {
            currentMoveType = type,
            xPower = 2,
            yPower = 3,
        };
        var e = world.add(new Entity("mover", mover) { localPosition = new Vector3(100, 200, 0) });
        world.step();
        return (world, e);
    }

    [Fact]
    public void a_hovering_mover_stands_still_while_time_stands_still_and_bobs_again_after()
    {
        var (world, e) = moverWorld(EnemyMain_GenericMover.moveTypes.hover);
        var hoverer = world.add(new Entity("hoverer", new EnemyMain_Move_GenHover { xPower = 2, yPower = 2 }));
        world.runSeconds(5);
        var held = e.position;
        var heldHover = hoverer.position;

        // Frames still run at time scale 0, so 120 of them would expose motion that counts frames
        // or ignores the clock.
        world.clock.timeScale = 0;
        for (var i = 0; i < 120; i++)
            world.step();
        Assert.Equal(held, e.position);
        Assert.Equal(heldHover, hoverer.position);

        world.clock.timeScale = 1;
        world.runSeconds(0.2f);
        Assert.NotEqual(held, e.position);
        Assert.NotEqual(heldHover, hoverer.position);
        // No arena is disposed in this test, so it replaces its own world before the next one
        // runs.
        World.reset();
    }

    [Fact]
    public void a_gore_chunk_returns_its_slime_trail_with_it()
    {
        using var arena = new BlobArena();
        var effects = arena.world.pools[Pools.effects];
        var gore = effects.spawn("gore_Enemy_BouncingBlob", new Vector3(0, 300, 54))!;
        arena.world.step();
        Assert.Equal(6, effects.spawnedCopies.Count(e => e.name == "trail_Enemy_BouncingBlob"));

        arena.world.runSeconds(4);

        // Both prefixes are checked because a chunk and its trail are separate pool entries: a
        // trail that was not returned with its chunk would stay in `spawnedCopies`.
        Assert.DoesNotContain(effects.spawnedCopies, e => e.name.StartsWith("chunk_") || e.name.StartsWith("trail_"));
        Assert.False(gore.activeSelf);
    }

    /// <summary>
    /// A `spawnRate` of 0.5 puts the shots at about 0, 1 and 2 s. The counts are read at 0, 0.95,
    /// 1.05 and 2.05 s, just before and after the second shot and just after the third.
    /// </summary>
    [Fact]
    public void a_burst_of_three_fires_at_once_then_two_rates_apart_along_the_gun_and_disarms()
    {
        using var arena = new BlobArena();
        var gunObject = arena.world.add(
            new Entity(
                "gun",
                new EnemyBulletSpawner
                {
                    bulletTemplateTrans = BlobShotsTemplate,
                    bulletsToSpawn = 3,
                    spawnRate = 0.5f,
                    bulletsSpeed = 600,
                }
            )
            {
                localRotation = GunPose.firingAt(30),
                localPosition = new Vector3(0, 400, 34),
            }
        );
        var gun = gunObject.get<EnemyBulletSpawner>()!;
        arena.world.step();
        var shots = arena.world.pools[Pools.enemies];
        // Counts shots still in play, not shots ever fired, so the totals hold only while the
        // earlier ones are alive.
        var fired = () => shots.spawnedCopies.Count(e => e.name == "EnemyBullet_BouncingBlob");

        gun.initBulletShoot(true);
        // Read before the world steps, so the first shot has to come from the call itself.
        Assert.Equal(1, fired());
        arena.world.runSeconds(0.95f);
        Assert.Equal(1, fired());
        arena.world.runSeconds(0.1f);
        Assert.Equal(2, fired());
        arena.world.runSeconds(1.0f);
        Assert.Equal(3, fired());
        // Allows one more frame after the third shot before checking that the gun has disarmed.
        arena.world.step();
        Assert.False(gun.canShootBullets);

        var bolt = shots
            .spawnedCopies.First(e => e.name == "EnemyBullet_BouncingBlob")
            .get<EnemyBullet_Move_LaserBullet>()!;
        // The gun points 30 degrees up, so the direction is (cos 30°, sin 30°), about (0.866,
        // 0.5).
        Assert.Equal(MathF.Cos(MathF.PI / 6), bolt.moveDirection.X, 3);
        Assert.Equal(0.5f, bolt.moveDirection.Y, 3);
    }

    static Template BlobShotsTemplate => BlobShots.byName["EnemyBullet_BouncingBlob"];
}
