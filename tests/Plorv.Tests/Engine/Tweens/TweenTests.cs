/*
 * Drives world.tweens frame by frame and looks at the objects, the completion callbacks and the
 * number of live tweens. A world frame is a sixtieth of a second here, so a 0.5 s tween takes 30
 * frames, and the frame counts in the tests are chosen around that. A tween belongs to one object
 * and one kind of change: starting the same kind again on that object replaces the old one, while
 * different kinds run side by side. Each test begins with World.reset, so that nothing carries
 * over.
 */
namespace Plorv.Tests.Engine.Tweens;

/// <summary>Tweens of objects: timing, replacement, clocks, and their end with the object.</summary>
public class TweenTests
{
    static (World world, Entity e) oneObject(Vector3 at = default)
    {
        var world = World.reset();
        var e = world.add(new Entity("mover") { localPosition = at });
        return (world, e);
    }

    /// <summary>
    /// Measures the length of the difference, not each axis on its own, and gives both vectors in
    /// the failure message.
    /// </summary>
    static void assertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void a_move_reaches_its_target_on_time_and_completes_once()
    {
        var (world, e) = oneObject();
        var completions = 0;
        world.tweens.moveTo(e, new Vector3(600, 0, 0), 0.5f).then(() => completions++);

        world.run(15);
        assertNear(new Vector3(300, 0, 0), e.position, 0.5f);
        world.run(15);
        assertNear(new Vector3(600, 0, 0), e.position);
        Assert.Equal(1, completions);
        // Five more frames show that the callback does not run again; the finished tween is then
        // gone from the count.
        world.run(5);
        Assert.Equal(1, completions);
        Assert.Equal(0, world.tweens.count);
    }

    [Fact]
    public void a_move_by_speed_takes_distance_over_speed_and_local_moves_follow_the_parent()
    {
        var world = World.reset();
        var parent = world.add(new Entity("parent") { localPosition = new Vector3(1000, 0, 0) });
        var child = parent.addChild(new Entity("child"));
        var done = false;
        // A distance of 300 at speed 600 is 0.5 s, so the move is unfinished after 29 frames and
        // complete after 30. The target is relative to the parent, hence the world position of
        // 1000 + 0 by 300.
        world.tweens.moveTo(child, new Vector3(0, 300, 0)).inLocalSpace().atSpeed(600).then(() => done = true);

        world.run(29);
        Assert.False(done);
        world.run(1);
        Assert.True(done);
        assertNear(new Vector3(1000, 300, 0), child.position);
    }

    [Fact]
    public void a_new_tween_replaces_the_running_one_of_its_kind_and_drops_its_completion()
    {
        var (world, e) = oneObject();
        var log = new List<string>();
        world.tweens.moveTo(e, new Vector3(100, 0, 0), 0.5f).then(() => log.Add("first move"));
        world.tweens.scaleTo(e, new Vector3(2, 2, 2), 0.5f).then(() => log.Add("scale"));
        world.run(10);
        // Replaces the first move after 10 frames, so "first move" is never logged. The scale is
        // another kind and ends at frame 30, ahead of the second move at frame 40, which gives the
        // order in the log.
        world.tweens.moveTo(e, new Vector3(0, 100, 0), 0.5f).then(() => log.Add("second move"));

        world.run(40);

        Assert.Equal(["scale", "second move"], log);
        assertNear(new Vector3(0, 100, 0), e.position);
        assertNear(new Vector3(2, 2, 2), e.localScale);
    }

    [Fact]
    public void a_completion_may_start_the_next_tween_of_the_same_kind()
    {
        var (world, e) = oneObject();
        var landings = 0;
        // The two functions start each other from their completions. A leg lasts 6 frames, so 60
        // frames hold about ten legs, and landings, which starts at 1, reaches 6 at most; the
        // lower limit allows for a late frame per leg.
        void fall() => world.tweens.moveTo(e, Vector3.Zero, 0.1f).then(rise);
        void rise()
        {
            landings++;
            world.tweens.moveTo(e, new Vector3(0, 100, 0), 0.1f).then(fall);
        }
        rise();

        world.run(60);

        Assert.InRange(landings, 4, 6);
        // The tween started inside a completion must survive the clean-up of the one that just
        // ended.
        Assert.True(world.tweens.isTweening(e));
    }

    [Fact]
    public void game_time_tweens_hold_at_time_scale_zero_and_real_time_tweens_go_on()
    {
        var world = World.reset();
        var game = world.add(new Entity("game"));
        var menu = world.add(new Entity("menu"));
        world.tweens.moveTo(game, new Vector3(100, 0, 0), 0.5f);
        world.tweens.moveTo(menu, new Vector3(100, 0, 0), 0.5f).onRealTime();
        // Set after both tweens have started, so it also holds tweens that already exist.
        world.clock.timeScale = 0f;

        world.run(30);

        Assert.Equal(Vector3.Zero, game.position);
        assertNear(new Vector3(100, 0, 0), menu.position);
    }

    [Fact]
    public void a_delayed_tween_takes_its_start_when_it_begins()
    {
        var (world, e) = oneObject();
        world.tweens.moveTo(e, new Vector3(100, 0, 0), 0.25f).after(0.5f);
        world.run(20);
        // Moved during the delay, which lasts 30 frames. At frame 29 the object still stands
        // exactly here, so a waiting tween writes nothing.
        e.position = new Vector3(50, 0, 0);
        world.run(9);
        Assert.Equal(new Vector3(50, 0, 0), e.position);

        world.run(9);
        // About 8 of the tween's 15 frames have passed. Starting from 50 that is roughly 77; a
        // start taken when the tween was created, at 0, would give about 53.
        Assert.InRange(e.position.X, 70f, 80f);
    }

    [Fact]
    public void tweens_die_without_completion_when_their_object_is_despawned_or_destroyed()
    {
        var world = World.reset();
        var template = new Template("Blob", () => new Entity("Blob"));
        var copy = world.pools["effects"].spawn(template, Vector3.Zero)!;
        var doomed = world.add(new Entity("doomed"));
        var completions = 0;
        world.tweens.moveTo(copy, new Vector3(0, 100, 0), 0.2f).then(() => completions++);
        world.tweens.punchScale(doomed, Vector3.One, 0.2f).then(() => completions++);
        world.run(3);

        // Despawning returns the copy to its pool and destroying removes the other object; both
        // must end the tween without its callback.
        world.pools["effects"].despawn(copy);
        doomed.destroy();
        world.run(30);

        Assert.Equal(0, completions);
        Assert.Equal(0, world.tweens.count);
        // Three of 12 frames were played, so the copy stays partway: neither sent to the target
        // nor put back to the start.
        Assert.InRange(copy.position.Y, 1f, 99f);
    }

    [Fact]
    public void a_tween_of_an_inactive_object_holds_until_it_is_active_again()
    {
        var (world, e) = oneObject();
        world.tweens.moveTo(e, new Vector3(100, 0, 0), 0.5f);
        world.run(15);
        e.setActive(false);
        world.run(30);
        // Half of the move was played before the object became inactive, and the 30 frames since
        // then do not count. The 15 frames after it is active again complete it.
        Assert.InRange(e.position.X, 40f, 60f);

        e.setActive(true);
        world.run(15);
        assertNear(new Vector3(100, 0, 0), e.position);
    }

    sealed class Follower : Component
    {
        public Vector3 target;

        /// <summary>
        /// Overwrites the position every frame, as a following camera does, so a shake written into
        /// the position would be lost or would show up in the comparison.
        /// </summary>
        protected internal override void onLateFrame() => entity.position = target;
    }

    [Fact]
    public void a_shake_is_an_offset_apart_from_a_following_cameras_position_and_returns_to_rest()
    {
        var world = World.reset();
        var follower = new Follower { target = new Vector3(500, 200, -10) };
        var camera = world.add(new Entity("camera", follower));
        world.tweens.shake(camera, new Vector3(30, 40, 0), 0.25f);

        var offsets = new List<Vector3>();
        for (var i = 0; i < 10; i++)
        {
            world.step();
            offsets.Add(world.tweens.shakeOffset(camera));
            // Exact equality while the shake runs: its displacement is found in shakeOffset and
            // not in the position.
            Assert.Equal(follower.target, camera.position);
        }

        Assert.Contains(offsets, o => o != Vector3.Zero);
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 30 && MathF.Abs(o.Y) <= 40 && o.Z == 0));
        // Brings the total to 20 frames, past the 15 that the shake lasts.
        world.run(10);
        Assert.Equal(Vector3.Zero, world.tweens.shakeOffset(camera));
    }

    [Fact]
    public void a_punch_swells_and_returns_to_where_it_was_even_while_moving_or_when_replaced()
    {
        var (world, e) = oneObject();
        world.tweens.punchScale(e, new Vector3(1.5f, 1.5f, 1.5f), 0.5f);
        // The punch and the move both act on the position but are different kinds, so neither
        // replaces the other and their effects add up.
        world.tweens.punchPosition(e, new Vector3(0, 50, 0), 0.5f);
        world.tweens.moveTo(e, new Vector3(100, 0, 0), 0.5f);
        world.run(5);
        Assert.True(e.localScale.X > 1.5f);

        // Replaces the first punch while the scale is swollen. The new one must still return to 1
        // and not to the scale it found, which the narrow tolerance below checks.
        world.tweens.punchScale(e, new Vector3(0.5f, 0.5f, 0.5f), 0.3f);
        world.run(40);

        assertNear(Vector3.One, e.localScale, 1e-4f);
        assertNear(new Vector3(100, 0, 0), e.position, 1e-3f);
    }

    [Fact]
    public void value_tweens_hand_over_their_values_and_replace_only_those_of_the_same_name()
    {
        var (world, e) = oneObject();
        var score = new List<float>();
        var time = 0f;
        world.tweens.valueTo(e, 0, 1000, v => score.Add(v), 0.5f, name: "score").eased(Ease.outQuad);
        world.tweens.valueTo(e, 60, 0, v => time = v, 0.5f, name: "time");

        // One frame more than the 30 needed. The exact comparisons below require the last call to
        // hand over the end value itself, not one close to it.
        world.run(31);

        Assert.Equal(1000f, score[^1]);
        Assert.Equal(0f, time);
        // Pairs each value with its successor, so the score may pause but never fall.
        Assert.True(score.Zip(score.Skip(1)).All(p => p.Second >= p.First));
    }

    [Fact]
    public void stopping_ends_tweens_where_they_stand_without_completion()
    {
        var (world, e) = oneObject();
        var completed = false;
        var move = world.tweens.moveTo(e, new Vector3(100, 0, 0), 0.5f).then(() => completed = true);
        world.tweens.shake(e, Vector3.One * 10, 1f);
        world.run(10);

        move.stop();
        // The move was stopped through its own handle; this ends what is left, here the shake,
        // which would last 60 frames.
        world.tweens.stopAll(e);
        // Read after the stops, so the comparison shows that no later frame moves the object.
        var where = e.position;
        world.run(40);

        Assert.False(completed || move.isRunning);
        Assert.Equal(where, e.position);
        Assert.Equal(Vector3.Zero, world.tweens.shakeOffset(e));
    }

    [Fact]
    public void a_value_tween_that_throws_is_logged_once_and_ends_while_others_go_on()
    {
        var (world, e) = oneObject();
        var other = world.add(new Entity("other"));
        using var log = new LogWatch();
        // Throws at its first call. A single warning after 10 frames shows that the tween was
        // ended there and not called again, while the other object's 6-frame move still finishes.
        world.tweens.valueTo(e, 0, 1, _ => throw new InvalidOperationException("broken"), 0.5f);
        world.tweens.moveTo(other, new Vector3(10, 0, 0), 0.1f);

        world.run(10);

        Assert.Single(log.warnings);
        Assert.Contains("broken", log.warnings[0]);
        assertNear(new Vector3(10, 0, 0), other.position);
        Assert.Equal(0, world.tweens.count);
    }
}
