/*
 * Exercises the small static helpers for rays, random picks, clip names, sprites and real-time
 * waits, along with the camera shake and the turner component. The helpers take no world argument,
 * so every test first calls World.reset to replace the shared current world, and the random tests
 * pass a seed to make their draws repeatable. Timed behaviour is started as a routine on a
 * component and then observed by stepping the world for a little less or more than its duration.
 */
using Plorv.Game;
using Plorv.Tests.Engine.Animation;

namespace Plorv.Tests.Game.Core;

public class UtilityTests
{
    /// <summary>
    /// Puts a tagged box, 2 wide and 10 tall, on the x axis. Its near face lies at x - 1 and it
    /// reaches 5 above the axis, which the slanted ray below relies on.
    /// </summary>
    static Entity wall(string name, float x, string tag)
    {
        var e = new Entity(name) { localPosition = new Vector3(x, 0, 0), tag = tag };
        e.add(new BoxCollider { size = new Vector3(2, 10, 1) });
        return World.current.add(e);
    }

    [Fact]
    public void rays_keep_only_hits_on_the_tags_asked_for()
    {
        World.reset();
        var wallHit = wall("near", 10, "wall");
        var floorHit = wall("far", 30, "floor");
        wall("farther", 50, "floor");

        // The wall at 10 stands in front but does not block: hits with other tags are dropped and
        // the nearest remaining one wins.
        Assert.Same(floorHit, RayHelper.getClosestRayHit(Vector3.Zero, Vector3.UnitX, ["floor"]).entity);
        Assert.Same(wallHit, RayHelper.getClosestRayHit(Vector3.Zero, Vector3.UnitX, ["floor", "wall"]).entity);
        Assert.False(RayHelper.getClosestRayHit(Vector3.Zero, Vector3.UnitX, ["roof"]).exists);
        // A miss gives the zero vector rather than an error.
        Assert.Equal(Vector3.Zero, RayHelper.getRayHitPos(Vector3.Zero, Vector3.UnitX, "roof"));
        // Unlike getClosestRayHit, this one does not promise the nearest: of the two floors it
        // returns the one at 50.
        Assert.Equal("farther", RayHelper.getRayHit(Vector3.Zero, Vector3.UnitX, "floor").entity!.name);
        // The single variant looks at the first thing struck, here the wall at 10, and then checks
        // its tag, so the floors behind it are not found.
        Assert.False(RayHelper.getRayHitSingle(Vector3.Zero, Vector3.UnitX, "floor").exists);
        Assert.Same(wallHit, RayHelper.getRayHitSingle(Vector3.Zero, Vector3.UnitX, "wall").entity);

        Assert.Equal(
            ["farther", "far"],
            RayHelper.getAllObjectsInDirection(Vector3.Zero, Vector3.UnitX, "floor").Select(e => e.name)
        );
        // The slope of 0.1 puts the ray at y = 4.9 on the last box's near face at x = 49, just
        // under its top at 5. The length of 0.85 does not limit the reach, but the same two boxes
        // now come back nearest first, whereas the unit vector gave farthest first. Callers cannot
        // count on one order.
        var slanted = Vector3.Normalize(new Vector3(1, 0.1f, 0)) * 0.85f;
        Assert.Equal(
            ["far", "farther"],
            RayHelper.getAllObjectsInDirection(Vector3.Zero, slanted, "floor").Select(e => e.name)
        );
    }

    [Fact]
    public void weighted_picks_follow_their_weights()
    {
        World.reset(seed: 5);
        var counts = new int[3];
        for (var i = 0; i < 4000; i++)
            counts[RandomHelper.Sample([1f, 0f, 3f])]++;
        Assert.Equal(0, counts[1]);
        // Weight 1 of a total of 4 should take about 1000 of the 4000 draws; the band allows 150
        // either way.
        Assert.InRange(counts[0], 850, 1150);

        // Opened before the sampler is built, so that a warning from its construction would be
        // caught as well as one from drawing.
        using var log = new LogWatch();
        var alias = new FastSample([1f, 0f, 3f, 4f]);
        var drawn = new int[4];
        for (var i = 0; i < 8000; i++)
            drawn[alias.Next()]++;
        Assert.Equal(0, drawn[1]);
        // The weights add up to 8, so 8000 draws give about 1000 for weight 1 and 4000 for weight
        // 4.
        Assert.InRange(drawn[0], 800, 1200);
        Assert.InRange(drawn[3], 3700, 4300);
        Assert.Empty(log.warnings);

        Assert.Equal([0, 1, 2, 3, 4], RandomHelper.SampleRemove(5, 5));
        var three = RandomHelper.SampleRemove(10, 3);
        // The picks are distinct and already ascending; comparing with the sorted distinct list
        // checks both at once.
        Assert.Equal(three.Distinct().Order(), three);
        Assert.Empty(RandomHelper.SampleRemove(4, 0));
        Assert.Equal(("<Empty>", "1, 2.5"), (RandomHelper.Dump(Array.Empty<float>()), RandomHelper.Dump([1f, 2.5f])));
        var shuffled = RandomHelper.Indices(6);
        RandomHelper.Shuffle(shuffled);
        // Shuffling happens in place and must lose or repeat no index, which sorting reveals
        // whatever the order.
        Assert.Equal([0, 1, 2, 3, 4, 5], shuffled.Order());
    }

    [Fact]
    public void whole_number_ranges_leave_out_their_top_sums_add_up_and_a_random_member_is_any_member()
    {
        World.reset(seed: 8);
        // With 600 draws over five values, a value missing from the set means it cannot be drawn,
        // not bad luck. A 10 would show that the top is included.
        var drawn = Enumerable.Range(0, 600).Select(_ => RandomHelper.RndRange(5, 10)).ToHashSet();
        Assert.Equal([5, 6, 7, 8, 9], drawn.Order());
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 300).Select(_ => RandomHelper.RndRange(3)).Distinct().Order());
        Assert.Equal(6, RandomHelper.Sum([1, 2, 3]));
        Assert.Equal(0, RandomHelper.Sum(Array.Empty<int>()));
        Assert.Equal(3.75f, RandomHelper.Sum([1.5f, 2.25f]));
        var kinds = Enumerable.Range(0, 200).Select(_ => GenHelper.GetRandomEnum<GameManager.levelDifficulties>());
        // Enum.GetValues returns members sorted by value, so the sorted draws can be compared
        // directly; 200 draws are enough to meet each member.
        Assert.Equal(Enum.GetValues<GameManager.levelDifficulties>(), kinds.Distinct().Order());
    }

    [Fact]
    public void a_clip_is_named_by_its_place_in_the_order_and_the_playing_one_by_its_name()
    {
        var world = World.reset();
        ObjectClip clip(string name) => ObjectClip.make(name, 1).moveX("", (0, 0), (1, 10));
        // Automatic play is off so that no clip runs until the explicit play call, which lets the
        // idle case be checked first.
        var animation = new ObjectAnimation(clip("open"), clip("shut"), clip("wait")) { playAutomatically = false };
        world.add(new Entity("door", animation));
        world.step();

        // Index 3 is one past the last clip and gives an empty name instead of throwing, as does
        // -1.
        Assert.Equal(["open", "shut", "wait", ""], new[] { 0, 1, 2, 3 }.Select(i => GenHelper.GetClipNameByIndex(animation, i)));
        Assert.Equal("", GenHelper.GetClipNameByIndex(animation, -1));
        Assert.Equal("", GenHelper.getCurrentPlayingAnimationClipName(animation));
        animation.play("shut");
        Assert.Equal("shut", GenHelper.getCurrentPlayingAnimationClipName(animation));
        animation.stop();
        Assert.Equal("", GenHelper.getCurrentPlayingAnimationClipName(animation));
        World.reset();
    }

    /// <summary>
    /// An empty component that serves only as an owner to start routines on.
    /// </summary>
    sealed class Host : Component;

    [Fact]
    public void a_clip_already_playing_is_not_restarted_and_a_missing_one_is_reported()
    {
        var world = World.reset();
        var renderer = new SpriteRenderer();
        var animator = new SpriteAnimator(LampArt.art) { playOnStart = false };
        world.add(new Entity("lamp", renderer, animator));
        SpriteHelper.playClip(animator, "Sway");
        // Lets the clip advance, so that a restart would visibly set its time back.
        world.run(10);
        var time = animator.time;
        SpriteHelper.playClip(animator, "Sway");
        // No step lies between the two calls, so the time can differ only if the second call
        // restarted the clip.
        Assert.Equal(time, animator.time);

        using var log = new LogWatch();
        SpriteHelper.playClip(animator, "Dance");
        // An unknown name leaves the current clip in place and logs one warning.
        Assert.Equal("Sway", animator.clipName);
        Assert.Single(log.warnings);
        Assert.StartsWith("SpriteHelper: ATTENTION.... clip Dance", log.warnings[0]);
    }

    [Fact]
    public void blinks_end_on_their_resting_colours_and_fades_reach_their_target()
    {
        var world = World.reset();
        // Neither white nor the resting colour, so the end colours below must come from the blink
        // and not from the start value.
        var renderer = new SpriteRenderer { color = new Color4(0.2f, 0.4f, 0.6f, 1) };
        var animator = new SpriteAnimator(LampArt.art);
        var host = world.add(new Entity("lamp", renderer, animator, new Host())).get<Host>()!;

        var seen = new HashSet<Color4>();
        host.startRoutine(
            SpriteHelper.blinkSpriteValue(animator, 1f, 0.2f, 0.05f, Color4.black, new Color4(0.5f, 0.5f, 0.5f, 1))
        );
        // Seventy frames outlast the one-second blink; the colour is sampled after each because a
        // blink colour shows only briefly.
        for (var i = 0; i < 70; i++)
        {
            world.step();
            seen.Add(renderer.color);
        }
        Assert.Contains(new Color4(0.5f, 0.5f, 0.5f, 1), seen);
        // The blink ends on the fixed resting colour, not on the colour the sprite had before.
        Assert.Equal(Color4.rest, renderer.color);

        host.startRoutine(SpriteHelper.blinkSpriteAlpha(animator, 0.5f, 0.1f, 0.1f));
        world.runSeconds(0.6f);
        Assert.Equal(Color4.white, renderer.color);

        renderer.color = new Color4(0.2f, 0.4f, 0.6f, 1);
        // Alpha runs from 1 to 0 at 2 a second, so it takes half a second: about 0.5 after 0.25 s,
        // and 0 after 0.6 s. Red, green and blue must stay untouched.
        host.startRoutine(SpriteHelper.fadeAllAlphasTo([animator], 1, 0, 2));
        world.runSeconds(0.25f);
        Assert.InRange(renderer.color.a, 0.4f, 0.6f);
        world.runSeconds(0.35f);
        Assert.Equal(new Color4(0.2f, 0.4f, 0.6f, 0), renderer.color);
    }

    [Fact]
    public void a_real_time_wait_runs_out_while_the_game_is_paused()
    {
        var world = World.reset();
        var host = world.add(new Entity("host", new Host())).get<Host>()!;
        // Game time stands still from here, so only a wait measured in real time can finish.
        world.clock.timeScale = 0;
        var wait = host.startRoutine(RealTimeUtil.WaitForRealSeconds(1f));
        // Checked on both sides of the one-second mark: still waiting at 0.95 s, done at 1.05 s.
        world.runSeconds(0.95f);
        Assert.False(wait.isDone);
        world.runSeconds(0.1f);
        Assert.True(wait.isDone);
    }

    [Fact]
    public void a_camera_shake_dies_away_and_stops_while_paused()
    {
        var world = World.reset();
        var settings = world.add(new Entity("_SettingsManager", new SettingsManager())).get<SettingsManager>()!;
        var cameraObject = world.add(new Entity("camera", new Camera(), new CameraShake()));
        var camera = cameraObject.get<Camera>()!;
        Assert.Same(cameraObject.get<CameraShake>(), CameraShake.Instance);

        CameraShake.Instance!.startShake(new Vector3(6, 3, 0), 0.5f);
        world.run(3);
        Assert.True(camera.isShaking);
        // The pause flag, not the time scale, ends the shake: the next step stops it and puts the
        // offset back to zero.
        settings.pauseIsOn = true;
        world.step();
        Assert.False(camera.isShaking);
        Assert.Equal(Vector3.Zero, camera.shakeOffset);

        settings.pauseIsOn = false;
        // The pause ended the first shake for good, so a new one is started to see it run out by
        // itself after its half second.
        CameraShake.Instance.startShake(new Vector3(6, 3, 0), 0.5f);
        world.runSeconds(0.6f);
        Assert.False(camera.isShaking);
    }

    [Fact]
    public void an_animation_event_shakes_the_level_camera_for_the_trigger_s_time()
    {
        var world = World.reset();
        world.add(new Entity("_SettingsManager", new SettingsManager()));
        var camera = world.add(new Entity("camera", new Camera(), new CameraShake())).get<Camera>()!;
        var trigger = new AnimationShakeTrigger { shakePower = new Vector3(6, 3, 0), shakeTime = 0.3f };
        world.add(new Entity("clipHolder", trigger));

        // Called directly, in place of an animation event.
        trigger.shakeScreen();
        world.run(2);
        Assert.True(camera.isShaking);
        // Together with the two frames above this passes the 0.3 s shake time.
        world.runSeconds(0.4f);
        Assert.False(camera.isShaking);
    }

    [Fact]
    public void a_turner_turns_about_the_world_axis_not_its_own_at_its_degrees_a_second()
    {
        var world = World.reset();
        // Tipped a quarter turn about x, so the child's own z axis no longer matches the world's.
        var parent = world.add(new Entity("tipped") { localRotation = Rotations.euler(90, 0, 0) });
        var turner = parent.addChild(
            new Entity("turner", new GenRotateAnim { rotAxis = new Vector3(0, 0, 1), rotSpeed = 90 })
        );

        world.runSeconds(0.5f);

        // Half a second at 90 a second about the world's z carries its x axis 45 degrees up the x-y plane.
        var xAxis = Rotations.rotate(turner.rotation, Vector3.UnitX);
        Assert.Equal(MathF.Sqrt(0.5f), xAxis.X, 2);
        Assert.Equal(MathF.Sqrt(0.5f), xAxis.Y, 2);
        // A turn about the child's own z would have carried the x axis out of this plane, to a z
        // of about 0.71 in size.
        Assert.Equal(0, xAxis.Z, 2);
    }
}
