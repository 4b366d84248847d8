/*
 * Plays the lamp's clips through an animator and a renderer in a stepped world, and reads back
 * time, frame, playing state and what the two callback slots heard. The helper resets the world
 * and adds the entity, which starts the default clip, Nod; a test that needs another clip plays
 * it. Sixty steps make a second, so Nod lasts 60 steps, Squash 36 and one run of Sway 24.
 * Callbacks run while the world steps, and may start a clip or replace the very slot they were
 * called from.
 */
namespace Plorv.Tests.Engine.Animation;

/// <summary>The sprite animator's rules that effects and states lean on: one completion slot and one frame-event
/// slot that survive a change of clip and may be replaced from inside themselves, loops that never complete,
/// one-shots that end with isPlaying false, frames held while hidden, and game or real time.</summary>
public class SpriteAnimatorTests
{
    static (World world, SpriteAnimator animator, SpriteRenderer renderer) lamp(bool realTime = false)
    {
        var world = World.reset();
        var renderer = new SpriteRenderer();
        var animator = new SpriteAnimator(LampArt.art) { realTime = realTime };
        world.add(new Entity("lamp", renderer, animator));
        return (world, animator, renderer);
    }

    [Fact]
    public void a_one_shot_ends_on_its_last_frame_not_playing_and_completes_once()
    {
        var (world, animator, renderer) = lamp();
        Assert.Same(animator.pose, renderer.graphic);
        Assert.Equal("Nod", animator.clipName); // the default clip plays on start
        var done = new List<string>();
        // Records isPlaying inside the callback, because it must already be false when the handler
        // runs.
        animator.completed = (a, clip) => done.Add($"{a.name}:{clip.name}:{a.isPlaying}");

        world.run(59);
        Assert.True(animator.isPlaying);
        Assert.Empty(done);
        world.run(1);
        Assert.Equal(["lamp:Nod:False"], done);
        Assert.False(animator.isPlaying);
        Assert.Equal(9, animator.frame);
        Assert.Equal(1f, animator.time);
        Assert.Equal(90f, animator.pose!["arm"].turn);

        world.run(30);
        Assert.Single(done);
    }

    [Fact]
    public void the_completion_slot_survives_a_change_of_clip_and_may_be_replaced_from_inside_itself()
    {
        var (world, animator, _) = lamp();
        var log = new List<string>();
        animator.completed = (a, clip) =>
        {
            log.Add("first:" + clip.name);
            // The new handler must not hear the completion now being reported; it waits for the
            // Squash started on the next line, 36 steps later. The ending run must not stop that
            // new one either.
            a.completed = (_, c) => log.Add("second:" + c.name);
            a.play("Squash");
        };
        animator.play("Squash");
        world.run(36);
        Assert.Equal(["first:Squash"], log);
        Assert.True(animator.isPlayingClip("Squash"));
        world.run(36);
        Assert.Equal(["first:Squash", "second:Squash"], log);

        // A handler that clears itself runs once, whatever plays after it.
        animator.completed = (a, _) =>
        {
            log.Add("once");
            a.completed = null;
        };
        animator.play("Squash");
        world.run(36);
        animator.play("Nod");
        world.run(61);
        // Nod has finished as well, but with the slot empty, so the log holds a single "once".
        Assert.Single(log, "once");
    }

    [Fact]
    public void then_takes_the_slot_for_one_completion_and_leaves_a_slot_set_inside_it()
    {
        var (world, animator, _) = lamp();
        var chained = 0;
        animator.play("Squash", then: () => animator.play("Sway"));
        world.run(36);
        Assert.True(animator.isPlayingClip("Sway"));
        // The callback given as then sits in this same slot, which is empty again once it has run.
        Assert.Null(animator.completed);

        // Emptying the slot blindly after the callback would wipe the handler set here. The final
        // count of 1 also shows that this handler did not hear the completion that set it.
        animator.play("Squash", then: () => animator.completed = (_, _) => chained++);
        world.run(36);
        Assert.NotNull(animator.completed);
        animator.play("Squash");
        world.run(36);
        Assert.Equal(1, chained);
    }

    [Fact]
    public void a_loop_never_completes_and_raises_its_events_every_run()
    {
        var (world, animator, _) = lamp();
        var completions = 0;
        var swings = new List<int>();
        animator.completed = (_, _) => completions++;
        animator.frameEvent = (_, clip, f) => swings.Add(f);
        animator.play("Sway");
        // The extra step goes past the fifth wrap, so frame 0 is entered at the start and after
        // five wraps: six events.
        world.run(24 * 5 + 1); // five runs of 0.4 s
        Assert.Equal(0, completions);
        Assert.True(animator.isPlaying);
        Assert.Equal([0, 0, 0, 0, 0, 0], swings);
    }

    [Fact]
    public void frame_events_come_once_per_frame_entered_and_their_slot_survives_clip_changes()
    {
        var (world, animator, _) = lamp();
        var heard = new List<string>();
        animator.frameEvent = (a, clip, f) => heard.Add($"{clip.name}:{f}:{clip.eventAt(f)}");
        animator.play("Nod");
        world.run(60);
        Assert.Equal(["Nod:3:tick", "Nod:7:tock"], heard);

        heard.Clear();
        // Starting at frame 5 passes over the event on frame 3; it is not made up for.
        animator.playFromFrame("Nod", 5);
        Assert.Equal(5, animator.frame);
        world.run(60);
        Assert.Equal(["Nod:7:tock"], heard);

        // Replaced from inside itself, the slot's new handler hears the clip's next event.
        heard.Clear();
        animator.frameEvent = (a, clip, f) =>
        {
            heard.Add("old:" + f);
            a.frameEvent = (_, c, g) => heard.Add("new:" + c.name + g);
        };
        animator.play("Nod");
        world.run(60);
        Assert.Equal(["old:3", "new:Nod7"], heard);
    }

    [Fact]
    public void a_hidden_animator_holds_its_frame_and_completes_once_shown_again()
    {
        var (world, animator, renderer) = lamp();
        var done = 0;
        animator.completed = (_, _) => done++;
        animator.play("Nod");
        world.run(30);
        var held = animator.time;
        renderer.enabled = false;
        // 120 steps are twice the clip's length, so a clock that ran while hidden would have
        // finished it. The 30 steps after showing it again add to the first 30.
        world.run(120);
        Assert.Equal(held, animator.time);
        Assert.True(animator.isPlaying);
        Assert.Equal(0, done);

        renderer.enabled = true;
        world.run(30);
        Assert.Equal(1, done);
        Assert.False(animator.isPlaying);
    }

    [Fact]
    public void game_time_stops_at_time_scale_zero_while_real_time_runs_and_speed_scales_both()
    {
        var (world, game, _) = lamp();
        var real = new SpriteAnimator(LampArt.art) { realTime = true };
        world.add(new Entity("real", new SpriteRenderer(), real));
        world.clock.timeScale = 0;
        game.play("Nod");
        real.play("Nod");
        world.run(30);
        Assert.Equal(0f, game.time);
        Assert.Equal(0.5f, real.time, 3);

        world.clock.timeScale = 1;
        // Game time stood at 0, so at speed 2 the next 30 steps cover the whole second of Nod.
        game.speed = 2;
        world.run(30);
        Assert.False(game.isPlaying);
    }

    [Fact]
    public void swapping_the_library_keeps_the_clip_and_time_and_unknown_clips_play_nothing()
    {
        var (world, animator, renderer) = lamp();
        animator.play("Nod");
        world.run(30);
        var time = animator.time;
        animator.library = LampArt.art.library(new Palette("dim", ("#ff3020", "#802010")));
        Assert.Equal(time, animator.time);
        Assert.True(animator.isPlayingClip("Nod"));
        // The renderer must draw the pose the animator now holds, or the old colours would stay on
        // screen.
        Assert.Same(animator.pose, renderer.graphic);

        using var watch = new LogWatch();
        // A name the art lacks returns false and logs a warning, and the clip already playing goes
        // on.
        Assert.False(animator.play("Dance"));
        Assert.True(animator.isPlayingClip("Nod"));
        Assert.Contains(watch.warnings, w => w.Contains("\"Dance\"") && w.Contains("lamp"));
    }

    [Fact]
    public void playing_from_a_time_wraps_a_loop_and_stop_holds_the_pose()
    {
        var (world, animator, _) = lamp();
        animator.playFromTime("Sway", 0.5f);
        // 0.5 s is one run of 0.4 s and 0.1 s more, which is frame 1.
        Assert.Equal(0.1f, animator.time, 4);
        Assert.Equal(1, animator.frame);
        animator.stop();
        world.run(10);
        Assert.Equal(0.1f, animator.time, 4);
        Assert.False(animator.isPlaying);
        // Resuming goes on from the held time: 0.1 s and 6 steps make 0.2 s.
        animator.resume();
        world.run(6);
        Assert.Equal(0.2f, animator.time, 3);
    }
}
