/*
 * Runs keyed clips on a small tree, a door with a panel and a light, and reads back transforms,
 * active flags, a component's field and the events raised. The build helper resets the world,
 * assembles the tree and adds it last; a test then plays a clip and steps the world. Sixty steps
 * make a second, so 30 steps reach the middle of the one second clip. The Relay beside the
 * animation collects events in order, which tells the tests what ran and when.
 */
namespace Plorv.Tests.Engine.Animation;

/// <summary>Object animation: keyed transforms, active flags and fields of a tree, events, the queue, speeds and
/// paused times, and clean samples at a clip's ends.</summary>
public class ObjectAnimationTests
{
    sealed class Gauge : Component
    {
        public float level;
    }

    sealed class Relay : Component
    {
        public readonly List<string> heard = [];
    }

    /// <summary>
    /// Keys name a child of the animated entity, and the empty name is that entity itself, so the
    /// scale lands on the door. Events sit on both ends of the clip, where one could be missed or
    /// raised twice.
    /// </summary>
    static readonly ObjectClip open = ObjectClip
        .make("open", seconds: 1)
        .move("panel", (0, 0, 0, 0), (1, 0, 100, 0))
        .turn("panel", (0, 0), (1, 90))
        .scale("", (0, 1), (1, 2))
        .show("light", 0.5f)
        .field<Gauge>("panel", (g, v) => g.level = v, (0, 0), (1, 10))
        .on<Relay>(0, r => r.heard.Add("start"))
        .on<Relay>(0.5f, r => r.heard.Add("half"))
        .on<Relay>(1, r => r.heard.Add("end"));

    static readonly ObjectClip hum = ObjectClip
        .make("hum", seconds: 0.5f, wrap: ObjectWrap.loop)
        .moveX("", (0, 0), (0.5f, 50))
        .on<Relay>(0.25f, r => r.heard.Add("hum"));

    static readonly ObjectClip swing = ObjectClip
        .make("swing", seconds: 0.5f, wrap: ObjectWrap.pingPong)
        .moveX("", (0, 0), (0.5f, 50))
        .on<Relay>(0.1f, r => r.heard.Add("low"));

    static (World world, Entity door, ObjectAnimation anim, Relay relay) build(bool autoPlay = false)
    {
        var world = World.reset();
        var relay = new Relay();
        var anim = new ObjectAnimation(open, hum, swing) { playAutomatically = autoPlay };
        var door = new Entity("door", anim, relay);
        door.addChild(new Entity("panel", new Gauge()));
        door.addChild("light").setActive(false);
        world.add(door);
        return (world, door, anim, relay);
    }

    [Fact]
    public void a_one_shot_keys_its_tree_raises_its_events_and_ends_on_its_last_pose()
    {
        var (world, door, anim, relay) = build();
        var panel = door.find("panel")!;
        var light = door.find("light")!;

        anim.play("open");
        Assert.Equal(Vector3.One, door.localScale);
        world.run(30);
        Assert.Equal(50f, panel.localPosition.Y, 2);
        Assert.Equal(5f, panel.get<Gauge>()!.level, 2);
        Assert.True(light.activeSelf);
        Assert.Equal(["start", "half"], relay.heard);
        Assert.True(anim.isPlayingClip("open"));

        // These steps carry the clip past 1 s. The pose must then hold the last keys' exact
        // values, with no overrun, and the state's time goes back to 0, so the next play starts
        // over.
        world.run(31);
        Assert.Equal(new Vector3(0, 100, 0), panel.localPosition);
        Assert.Equal(90f, panel.localEulerAngles.Z, 3);
        Assert.Equal(new Vector3(2, 2, 2), door.localScale);
        Assert.Equal(10f, panel.get<Gauge>()!.level);
        Assert.Equal(["start", "half", "end"], relay.heard);
        Assert.False(anim.isPlaying);
        Assert.Equal(0f, anim["open"]!.time);

        // Played again, it starts over.
        anim.play("open");
        Assert.Equal(Vector3.Zero, panel.localPosition);
    }

    [Fact]
    public void a_loop_never_ends_and_meets_its_events_once_a_run_and_a_ping_pong_meets_them_both_ways()
    {
        var (world, door, anim, relay) = build();
        anim.play("hum");
        world.run(90);
        Assert.True(anim.isPlayingClip("hum"));
        // 90 steps are 1.5 s, three runs of 0.5 s with the event at 0.25 s in each.
        Assert.Equal(3, relay.heard.Count);

        relay.heard.Clear();
        anim.play("swing");
        Assert.False(anim.isPlayingClip("hum"));
        // Runs of 0.5 s forwards, then backwards: "low" at 0.1 and 0.9 s, and at 1 s it is back at the start.
        world.run(60);
        Assert.Equal(2, relay.heard.Count);
        Assert.Equal(0f, door.localPosition.X, 1);
        // Ten more steps reach about 1.17 s, past the event at 1.1 s in the second forward run.
        world.run(10);
        Assert.Equal(3, relay.heard.Count);
    }

    [Fact]
    public void a_queued_clip_follows_the_one_playing_and_play_or_stop_forget_the_queue()
    {
        var (world, _, anim, relay) = build();
        anim.play("open");
        anim.queue("hum");
        Assert.True(anim.isPlayingClip("open"));
        world.run(61);
        Assert.True(anim.isPlayingClip("hum"));
        Assert.Equal("hum", anim.playingState!.name);

        anim.stop();
        Assert.False(anim.isPlaying);
        // With nothing playing, a queued clip starts at once.
        anim.queue("open");
        Assert.True(anim.isPlayingClip("open"));
        anim.queue("hum");
        anim.play("swing");
        world.run(70);
        Assert.True(anim.isPlayingClip("swing"));
        // The earlier hum ran for about a step, short of its event at 0.25 s, so a "hum" here
        // would mean that the queued clip had run.
        Assert.DoesNotContain("hum", relay.heard);
    }

    [Fact]
    public void a_clip_paused_by_its_speed_resumes_from_its_saved_time()
    {
        var (world, door, anim, _) = build();
        var panel = door.find("panel")!;
        anim.play("open");
        world.run(15);
        var state = anim["open"]!;
        var (savedTime, savedSpeed) = (state.time, state.speed);
        state.speed = 0;
        world.run(20);
        Assert.Equal(savedTime, state.time);
        Assert.True(anim.isPlaying);

        anim.stop();
        state.speed = savedSpeed;
        // Play starts from the state's own time, so time and speed are put back after the stop and
        // before the play. The 15 steps were 0.25 s, a height of 25 out of 100.
        state.time = savedTime;
        anim.play("open");
        Assert.Equal(25f, panel.localPosition.Y, 1);
    }

    [Fact]
    public void events_may_play_another_clip_and_real_time_runs_through_a_pause()
    {
        var world = World.reset();
        var relay = new Relay();
        // Declared ahead because the chain clip's event captures it; it is assigned before the
        // world steps and the event reads it.
        ObjectAnimation anim = null!;
        ObjectClip chain = ObjectClip
            .make("chain", seconds: 0.1f)
            .on(0.05f, _ => anim.play("hum"))
            .on<Relay>(0.1f, r => r.heard.Add("never"));
        anim = new ObjectAnimation(chain, hum) { realTime = true };
        world.add(new Entity("chained", anim, relay));
        Assert.True(anim.isPlayingClip("chain"));
        world.clock.timeScale = 0;
        world.run(10);
        Assert.True(anim.isPlayingClip("hum"));
        // The event at 0.05 s switches to hum, so chain's later event must be dropped; after ten
        // steps hum has not yet reached its own at 0.25 s.
        Assert.Empty(relay.heard);
        Assert.Equal(["chain", "hum"], anim.clipNames);
    }

    [Fact]
    public void unknown_clips_and_missing_receivers_are_reported()
    {
        var (world, door, anim, _) = build();
        using var watch = new LogWatch();
        Assert.False(anim.play("close"));
        Assert.Contains(watch.warnings, w => w.Contains("\"close\"") && w.Contains("door"));

        var bare = new ObjectAnimation(open);
        world.add(new Entity("bare", bare));
        // The clip started by itself when the entity was added, and there is no Relay beside it to
        // receive the events.
        world.run(61);
        Assert.Contains(watch.warnings, w => w.Contains("Relay") && w.Contains("bare"));
    }
}
