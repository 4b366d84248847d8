/*
 * Checks the enemies that guns and splits throw about: acid balls, fire wisps and bombs. Balls and
 * wisps come from drop, which spawns and initialises them, while bombs come from fireBomb, which
 * builds a gun and has it shoot once. Most hits call callBulletHit directly and so land between
 * steps, but one test lets physics find the overlap of shot and bomb. Live copies are looked up in
 * the shared enemies pool by entity name, and a struck parent stays among them until its last clip
 * is over.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.BulletEnemies;

public class BulletEnemyTests
{
    /// <summary>
    /// Spawns and initialises in one go, moving up and to the right. The world is not stepped, so
    /// the caller sees the enemy before its first movement.
    /// </summary>
    static EnemyBullet_Settings_Base drop(BlobArena arena, string template, int stage, float y = 600)
    {
        var e = arena.world.pools[Pools.enemies].spawn(template, new Vector3(0, y, 33))!;
        var enemy = e.get<EnemyBullet_Settings_Base>()!;
        enemy.Initialize(stage, new Vector3(0.5f, 0.3f, 0), 0);
        return enemy;
    }

    /// <summary>
    /// Adds the bullet tag that arena.shot leaves off. There is no owner, so no hero is credited.
    /// </summary>
    static Collider bullet(BlobArena arena, float damage)
    {
        var shot = arena.shot(damage, null);
        shot.entity.tag = "bullet";
        return shot;
    }

    /// <summary>
    /// The enemies pool holds several kinds, hence the filter by name. A parent that has just been
    /// emptied is still in the list, so callers leave it out or count it in.
    /// </summary>
    static List<EnemyBullet_Settings_Base> live(BlobArena arena, string template) =>
        [
            .. arena
                .world.pools[Pools.enemies]
                .spawnedCopies.Where(e => e.name == template)
                .Select(e => e.get<EnemyBullet_Settings_Base>()!),
        ];

    /// <summary>Empties an enemy with one shot of its whole energy.</summary>
    static void empty(BlobArena arena, EnemyBullet_Settings_Base enemy) =>
        enemy.callBulletHit(bullet(arena, enemy.energyLevel));

    [Theory]
    [InlineData(BulletEnemyTemplates.acidName, 4, false, 2)]
    [InlineData(BulletEnemyTemplates.acidName, 3, false, 2)]
    [InlineData(BulletEnemyTemplates.acidName, 2, false, 0)]
    [InlineData(BulletEnemyTemplates.acidName, 1, false, 0)]
    [InlineData(BulletEnemyTemplates.acidName, 4, true, 0)]
    public void an_emptied_acid_ball_splits_above_its_lowest_stage_unless_frozen_and_dies(
        string template,
        int stage,
        bool frozen,
        int children
    )
    {
        using var arena = new BlobArena();
        var ball = drop(arena, template, stage);
        arena.level.freezeIsOn = frozen;
        // Kept as a starting value, so the test depends only on the change and not on what the
        // settings held before.
        var hitsBefore = SettingsManager.Instance!.bulletsHeadHitEnemy;

        empty(arena, ball);

        Assert.Equal(hitsBefore + 1, SettingsManager.Instance.bulletsHeadHitEnemy);
        // The collider goes off at once, so nothing more can hit the ball, while the entity lasts
        // until its clip is over and is gone within the second run below.
        Assert.False(ball.get<Collider>()!.enabled);
        var young = live(arena, template).Where(b => b != ball).ToList();
        Assert.Equal(children, young.Count);
        // Children are scaled one stage down: a stage 4 ball gives children of 0.8. With no
        // children the lambda never runs, so the rows that expect none pass here.
        Assert.All(young, c => Assert.Equal(stageScale(stage - 1), c.entity.localScale.X, 3));
        arena.world.runSeconds(1);
        Assert.False(ball.entity.activeSelf);
    }

    /// <summary>
    /// The scale expected for each stage. Stage 4 falls to the default of 1.
    /// </summary>
    static float stageScale(int stage) =>
        stage switch
        {
            1 => 0.4f,
            2 => 0.5f,
            3 => 0.8f,
            _ => 1f,
        };

    [Fact]
    public void children_of_a_split_behave_as_stage_one_and_die_whole_and_a_hit_that_leaves_energy_only_flinches()
    {
        using var arena = new BlobArena();
        var ball = drop(arena, BulletEnemyTemplates.acidName, 4);
        empty(arena, ball);
        var child = live(arena, BulletEnemyTemplates.acidName).First(b => b != ball);
        // The child has the size of stage 3 but counts as stage 1, which is why emptying it below
        // gives no further young.
        Assert.Equal(1, child.currentStage);

        // One damage leaves the child some energy, so it plays its hit clip and is not marked as
        // finished.
        child.callBulletHit(bullet(arena, 1));
        Assert.False(child.wasHit);
        Assert.Equal("Acid_Hit", child.animator!.clipName);
        empty(arena, child);

        // The ball and its two children, all still in the pool because no step has run. A split of
        // the child would have made more.
        Assert.Equal(3, live(arena, BulletEnemyTemplates.acidName).Count);
        Assert.Equal("Acid_Pop", child.animator.clipName);
    }

    [Fact]
    public void a_fire_wisp_is_neither_hurt_nor_moved_by_shots()
    {
        using var arena = new BlobArena();
        var wisp = drop(arena, BulletEnemyTemplates.fireName, 3);
        var mover = wisp.get<EnemyBullet_Move_Base>()!;
        var energy = wisp.energyLevel;
        // Speed is compared as well as energy, because a bounce off a shot would change the
        // movement without doing any damage.
        var ySpeed = mover.currentYSpeed;

        wisp.callBulletHit(bullet(arena, 100));
        mover.bounceOffBullet();

        Assert.Equal(energy, wisp.energyLevel);
        Assert.Equal(ySpeed, mover.currentYSpeed);
        Assert.True(wisp.get<Collider>()!.enabled);
    }

    /// <summary>A parent with a template of its own kind, split by hand, children's lift factor and side.</summary>
    [Theory]
    [InlineData(1, 3, new[] { 0.5f, 0.75f, 0.5f }, new[] { -1f, 0f, 1f })]
    [InlineData(1, 2, new[] { 1f, 1f }, new[] { -1f, 1f })]
    [InlineData(1, 1, new[] { 0.5f }, new[] { -1f })]
    [InlineData(3, 2, new[] { 1f, 1f }, new[] { -1.5f, 0f })]
    public void a_split_throws_its_children_by_its_mode(int mode, int count, float[] lifts, float[] sides)
    {
        using var arena = new BlobArena();
        var ball = drop(arena, BulletEnemyTemplates.acidName, 4);
        // Replaces the template's own mode and count, so each row tests one pair of them.
        ball.splitMode = mode;
        ball.splitBlobsInto = count;

        ball.splitBlob(3);

        var children = live(arena, BulletEnemyTemplates.acidName).Where(b => b != ball).ToList();
        Assert.Equal(count, children.Count);
        for (var i = 0; i < count; i++)
        {
            var mover = children[i].bounceMoveScript!;
            // Children are compared in spawn order. With mode 1 and three children, the middle one
            // gets 0.75 of the split lift and no sideways push, and the outer two get 0.5 and go
            // left and right.
            Assert.Equal(lifts[i] * mover.liftUpPowerSplit, mover.currentYSpeed, 3);
            // Sides are multiples of the split's sideways factor: mode 3 with two children gives
            // -1.5 for the first and 0 for the second.
            Assert.Equal(sides[i] * mover.xMultiplierSplit, mover.xDir, 3);
            Assert.True(mover.hasBounced);
        }
    }

    [Fact]
    public void a_ball_bounces_off_the_floor_and_walls_and_stays_under_the_roof()
    {
        using var arena = new BlobArena();
        var ball = drop(arena, BulletEnemyTemplates.acidName, 4, y: 300);
        var highest = 0f;
        var lowest = float.MaxValue;
        var sides = new HashSet<int>();
        // 720 steps, about 12 seconds, which leaves time to meet the floor and turn at the walls.
        for (var i = 0; i < 60 * 12; i++)
        {
            arena.world.step();
            var p = ball.entity.position;
            highest = MathF.Max(highest, p.Y);
            lowest = MathF.Min(lowest, p.Y);
            // Collects the directions the ball has travelled in. The check below wants exactly
            // left and right, so a ball that stopped sideways and added 0 would fail too.
            sides.Add(MathF.Sign(ball.bounceMoveScript!.xDir));
        }
        Assert.True(ball.entity.activeSelf);
        // Heights are of the centre and the floor top is at 0, so the lower limit shows that the
        // ball does not sink in.
        Assert.InRange(lowest, 40, 120);
        Assert.InRange(highest, 400, BlobArena.roofY - 80);
        Assert.Equal([-1, 1], sides.Order());
        Assert.InRange(ball.entity.position.X, -1200, 1200);
    }

    /// <summary>
    /// Builds a new gun at the given place, turns it and fires once. Single throws if two bombs are
    /// live, so an earlier bomb must be back in its pool before the next call.
    /// </summary>
    static EnemyBullet_Settings_Bomb fireBomb(BlobArena arena, Vector3 forward, Vector3 at)
    {
        var gunObject = arena.world.add(
            new Entity("gun", new EnemyBulletSpawner { bulletTemplateTrans = BulletEnemyTemplates.bomb })
            {
                localPosition = at,
            }
        );
        gunObject.setForward(forward);
        gunObject.get<EnemyBulletSpawner>()!.createBullet();
        return arena
            .world.pools[Pools.enemies]
            .spawnedCopies.Single(e => e.name == BulletEnemyTemplates.bombName)
            .get<EnemyBullet_Settings_Bomb>()!;
    }

    [Fact]
    public void a_gun_facing_right_throws_its_bomb_left_with_half_the_force()
    {
        using var arena = new BlobArena();
        var bomb = fireBomb(arena, Vector3.UnitX, new Vector3(0, 600, 33));
        var body = bomb.rb!;
        Assert.Equal(2, bomb.currentStage);

        arena.world.step();

        // One physics step of force turned into speed: half of 2400000, divided by the mass and
        // multiplied by the step time. The sign is negative because the bomb leaves against the
        // gun's facing.
        var expected = -0.5f * 2400000 / body.mass * Time.fixedDeltaTime;
        Assert.Equal(expected, body.velocity.X, 1);
        // The gun points level, so nothing lifts the bomb and it can only hold its height or fall.
        Assert.True(body.velocity.Y <= 0);
    }

    [Fact]
    public void a_shot_bomb_counts_the_hit_and_bursts_in_the_air_then_a_reused_one_flies_again()
    {
        using var arena = new BlobArena();
        var bomb = fireBomb(arena, new Vector3(0.6f, 0.8f, 0), new Vector3(0, 500, 33));
        arena.world.step();
        var hitsBefore = SettingsManager.Instance!.bulletsHeadHitEnemy;

        var shot = bullet(arena, 5);
        // The shot is laid on the bomb and the next step lets the trigger contact do the hit, so
        // the whole path from collision to burst is tested.
        shot.entity.position = bomb.entity.position;
        arena.world.step();

        Assert.Equal(hitsBefore + 1, SettingsManager.Instance.bulletsHeadHitEnemy);
        Assert.True(bomb.bombIsActivated);
        Assert.Equal("Bomb_Explode_Air", bomb.animator!.clipName);
        // The burst stops the body, so the explosion stays where the bomb was shot.
        Assert.Equal(Vector3.Zero, bomb.rb!.velocity);
        arena.world.runSeconds(1);
        Assert.False(bomb.entity.activeSelf);

        // The shot would otherwise still lie on the path that the reused bomb is about to fly, and
        // burst it again.
        shot.entity.setActive(false);
        var again = fireBomb(arena, new Vector3(0.6f, 0.8f, 0), new Vector3(0, 500, 33));
        Assert.Same(bomb, again);
        Assert.Equal("Bomb_Idle", again.animator!.clipName);
        Assert.True(again.get<Collider>()!.enabled);
        arena.world.step();
        // Rising after one step shows that the reused body takes a new throw and is not still held
        // from its burst.
        Assert.True(again.rb!.velocity.Y > 0);
    }

    [Fact]
    public void a_ball_that_reaches_the_roof_is_pushed_down_at_a_fifth_of_its_rise_and_plays_its_roof_bounce()
    {
        using var arena = new BlobArena();
        // Starts 60 under the roof and gets its full upward speed below, so it meets the roof
        // within the 60 steps allowed.
        var ball = drop(arena, BulletEnemyTemplates.acidName, 1, y: BlobArena.roofY - 60);
        var mover = ball.bounceMoveScript!;
        mover.currentYSpeed = mover.ySpeed;
        float? pushed = null;
        for (var i = 0; i < 60 && pushed is null; i++)
        {
            arena.world.step();
            // The speed is taken in the first step that shows the roof bounce, before gravity has
            // had long to change it.
            if (ball.currentAnimationState == EnemyBullet_Settings_Base.animationStates.enemyIsBouncingOnRoof)
                pushed = mover.currentYSpeed;
        }

        Assert.NotNull(pushed);
        // Gravity is negative here, so the range runs from a fifth of the rise, turned downwards,
        // to the same plus three steps of gravity.
        Assert.InRange(pushed.Value, -0.2f * mover.ySpeed + 3 * mover.gravity, -0.2f * mover.ySpeed);
        arena.world.runSeconds(0.5f);
        Assert.True(ball.entity.position.Y < BlobArena.roofY - 60);
    }

    [Fact]
    public void a_ball_has_no_air_or_ground_burst_of_its_own_and_a_frozen_bomb_bursts_in_the_air_when_shot()
    {
        using var arena = new BlobArena();
        var ball = drop(arena, BulletEnemyTemplates.acidName, 2);
        arena.world.step();
        var state = ball.currentAnimationState;
        // Both calls must leave a ball as it was: still active, able to be hit, in the same
        // animation state and at full speed.
        ball.destroyInAir();
        ball.destroyOnGround();
        Assert.True(ball.entity.activeSelf);
        Assert.True(ball.get<Collider>()!.enabled);
        Assert.Equal(state, ball.currentAnimationState);
        Assert.Equal(1, ball.bounceMoveScript!.bounceSpeedMult);

        var bomb = fireBomb(arena, new Vector3(0.6f, 0.8f, 0), new Vector3(0, 500, 33));
        arena.world.step();
        arena.level.freezeIsOn = true;
        // One damage is enough: a bomb bursts on a hit even in the freeze, and its speed factor of
        // 0 holds it in place.
        bomb.callBulletHit(bullet(arena, 1));
        Assert.Equal("Bomb_Explode_Air", bomb.animator!.clipName);
        Assert.Equal(0, bomb.bounceMoveScript!.bounceSpeedMult);
        Assert.False(bomb.get<Collider>()!.enabled);
        arena.world.runSeconds(1.5f);
        Assert.False(bomb.entity.activeSelf);
        arena.level.freezeIsOn = false;
    }

    [Fact]
    public void a_bomb_that_lands_bursts_on_the_floor_top()
    {
        using var arena = new BlobArena();
        var bomb = fireBomb(arena, new Vector3(-0.3f, -1, 0), new Vector3(0, 400, 33));

        // Stops as soon as the ground burst starts. The limit of 120 steps makes a bomb that never
        // lands fail the next check.
        for (var i = 0; i < 120 && bomb.animator!.clipName != "Bomb_Explode_Ground"; i++)
            arena.world.step();

        Assert.Equal("Bomb_Explode_Ground", bomb.animator!.clipName);
        // The bomb is set on the floor top at 0, not left at the height where its collider
        // touched.
        Assert.Equal(0, bomb.entity.position.Y, 1);
        Assert.False(bomb.get<Collider>()!.enabled);
    }

    [Fact]
    public void a_ball_turns_back_from_the_hero_unless_the_freeze_holds_and_a_hold_stops_all_its_motion()
    {
        using var arena = new BlobArena();
        var ball = drop(arena, BulletEnemyTemplates.acidName, 2);
        var mover = ball.bounceMoveScript!;
        mover.xDir = 1;
        mover.bounceOffZovad();
        Assert.Equal(-1, mover.xDir);
        arena.level.freezeIsOn = true;
        // The direction is already -1, so a bounce that ignored the freeze would turn it back to
        // 1.
        mover.bounceOffZovad();
        Assert.Equal(-1, mover.xDir);
        arena.level.freezeIsOn = false;

        mover.shockSpeedMult = 0.5f;
        Assert.Equal(0.5f, mover.getSpeedMultiplier());
        // The shock factor is still 0.5 here, so a bounce factor of 0 must stop the ball whatever
        // the other one is.
        mover.bounceSpeedMult = 0;
        Assert.Equal(0, mover.getSpeedMultiplier());
        var at = ball.entity.position;
        arena.world.runSeconds(0.5f);
        Assert.Equal(at, ball.entity.position);
    }
}
