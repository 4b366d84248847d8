/*
 * Pins the order in which the engine calls components, along with searching, tagging, parenting
 * and rotation. Recorder and PhaseLog write a line to a shared list from their callbacks, and the
 * tests compare that list after adding, changing or stepping things. Entries from the set-up are
 * cleared first where just the later ones matter. World.reset gives each test its own world, and
 * time moves when a test calls step or run. Vector3Comparer, at the end, lets computed positions
 * differ by rounding.
 */
namespace Plorv.Tests.Engine;

/// <summary>The ordering rules the game leans on: creation before enabling, no frame step on the frame a
/// component goes live, steps inside the calls that cause them, and destruction at the frame's end.</summary>
public class WorldOrderTests
{
    sealed class Recorder(string label, List<string> log) : Component
    {
        /// <summary>
        /// Lets a test act from inside a frame step. It runs after the frame entry is logged, so
        /// that entry is there even if the action throws.
        /// </summary>
        public Action? onFrameAction;

        protected internal override void onCreate() => log.Add($"{label}.create");

        protected internal override void onEnable() => log.Add($"{label}.enable");

        protected internal override void onDisable() => log.Add($"{label}.disable");

        protected internal override void onFirstFrame() => log.Add($"{label}.first");

        protected internal override void onFrame()
        {
            log.Add($"{label}.frame");
            onFrameAction?.Invoke();
        }

        protected internal override void onPhysicsStep() => log.Add($"{label}.physics");

        protected internal override void onDestroy() => log.Add($"{label}.destroy");
    }

    [Fact]
    public void a_new_tree_is_created_whole_before_anything_is_enabled()
    {
        var world = World.reset();
        var log = new List<string>();
        var root = new Entity("root", new Recorder("a", log));
        root.addChild(new Entity("child", new Recorder("b", log)));
        var sleeping = root.addChild(new Entity("sleeping", new Recorder("c", log)));
        // Done before the tree joins the world, so "c" is not even created with the others;
        // creation waits for its first activation.
        sleeping.setActive(false);

        world.add(root);
        Assert.Equal(["a.create", "b.create", "a.enable", "b.enable"], log);

        log.Clear();
        sleeping.setActive(true);
        Assert.Equal(["c.create", "c.enable"], log);
    }

    [Fact]
    public void first_frame_step_precedes_physics_and_frame_steps_and_comes_a_frame_later()
    {
        var world = World.reset();
        var log = new List<string>();
        world.add(new Entity("e", new Recorder("a", log)));
        log.Clear();

        world.step();
        Assert.Equal("a.first", log[0]);
        Assert.Equal("a.frame", log[^1]);
        Assert.DoesNotContain("a.physics", log.Take(log.IndexOf("a.first")));
    }

    [Fact]
    public void a_component_enabled_during_a_frame_waits_for_the_next_frame()
    {
        var world = World.reset();
        var log = new List<string>();
        var opener = new Recorder("opener", log);
        var menu = new Recorder("menu", log) { enabled = false };
        world.add(new Entity("e", opener, menu));
        // Uses up the opener's first frame, so the next step is an ordinary one for it.
        world.step();
        opener.onFrameAction = () =>
        {
            menu.enabled = true;
            // Stops the opener, so the action happens in one frame and cannot enable the menu
            // again later.
            opener.enabled = false;
        };
        log.Clear();

        world.step();
        Assert.Contains("menu.enable", log);
        Assert.DoesNotContain("menu.frame", log);

        log.Clear();
        world.step();
        // Physics entries are filtered out, because whether a physics step falls in this frame
        // depends on the clock.
        Assert.Equal(["menu.first", "menu.frame"], log.Where(l => l is "menu.first" or "menu.frame").ToList());
    }

    [Fact]
    public void destroy_disables_at_once_and_the_object_reads_absent_after_the_frame()
    {
        var world = World.reset();
        var log = new List<string>();
        var victim = world.add(new Entity("victim", new Recorder("v", log)));
        var held = victim;
        log.Clear();

        victim.destroy();
        Assert.Equal(["v.disable"], log);
        // The variable still holds the reference; Entity's own == makes a destroyed object compare
        // equal to null. onDestroy has not run at this point and waits for the end of the frame.
        Assert.True(held == null);
        Assert.Null(world.find("victim"));

        world.step();
        Assert.Equal(["v.disable", "v.destroy"], log);
        Assert.False(Entity.alive(held));
    }

    [Fact]
    public void an_exception_in_a_step_is_logged_with_the_path_and_the_frame_goes_on()
    {
        var world = World.reset();
        var log = new List<string>();
        // Needed because the failure raises a warning: FailOnLoggedProblems leaves warnings
        // uncounted while a LogWatch is watching.
        using var errors = new LogWatch();
        var parent = new Entity("parent");
        parent.addChild(
            new Entity(
                "thrower",
                new Recorder("t", log) { onFrameAction = () => throw new InvalidOperationException("boom") }
            )
        );
        world.add(parent);
        // Added after the thrower, so its frame entry shows that the exception did not end the
        // frame for later objects.
        world.add(new Entity("after", new Recorder("after", log)));

        world.step();
        Assert.Contains(errors.warnings, m => m.Contains("parent/thrower") && m.Contains("boom"));
        Assert.Contains("after.frame", log);
    }

    [Fact]
    public void physics_steps_are_counted_in_game_time_and_stop_at_time_scale_zero()
    {
        var world = World.reset();
        var log = new List<string>();
        world.add(new Entity("e", new Recorder("a", log)));
        world.run(60);
        // Sixty frames give 50 steps, five for every six frames, so physics follows elapsed time
        // and not the frame count.
        Assert.Equal(50, log.Count(l => l == "a.physics"));

        log.Clear();
        world.clock.timeScale = 0f;
        world.run(30);
        Assert.DoesNotContain("a.physics", log);
        Assert.Equal(30, log.Count(l => l == "a.frame"));
    }

    [Fact]
    public void searches_see_active_objects_oldest_first()
    {
        var world = World.reset();
        var first = world.add(new Entity("blob") { tag = "enemy" });
        var second = world.add(new Entity("blob") { tag = "enemy" });
        Assert.Same(first, world.find("blob"));
        first.setActive(false);
        Assert.Same(second, world.find("blob"));
        // Inactive objects drop out of the tag count as well as the name search, so of two enemies
        // one is left.
        Assert.Equal(1, world.index.countByTag("enemy"));
        second.tag = "Untagged";
        Assert.Equal(0, world.index.countByTag("enemy"));
    }

    [Fact]
    public void an_object_tagged_again_takes_its_old_place_by_age()
    {
        var world = World.reset();
        var objects = Enumerable.Range(0, 4).Select(i => world.add(new Entity($"e{i}") { tag = "enemy" })).ToArray();
        // Tags come off as 1, 0 and go back on as 1, 0, so a list kept in order of tagging would
        // end 2, 3, 1, 0. The expected order is that of creation.
        objects[1].tag = "Untagged";
        objects[0].tag = "Untagged";
        objects[1].tag = "enemy";
        objects[0].tag = "enemy";
        // Setting the same tag twice must not list the object twice.
        objects[0].tag = "enemy";
        Assert.Equal(objects, world.findAllWithTag("enemy"));
        objects[2].destroy();
        world.run(1);
        Assert.Equal([objects[0], objects[1], objects[3]], world.findAllWithTag("enemy"));
        Assert.Same(objects[0], world.findWithTag("enemy"));
    }

    [Fact]
    public void reparenting_keeps_the_world_pose()
    {
        World.reset();
        var parent = new Entity("parent")
        {
            localPosition = new Vector3(100, 50, 0),
            localRotation = Rotations.aroundZ(90),
            localScale = new Vector3(2, 2, 1),
        };
        var child = new Entity("child") { localPosition = new Vector3(10, 0, 0) };
        child.setParent(parent);
        Assert.Equal(new Vector3(10, 0, 0), child.position, Vector3Comparer.instance);
        // setParent keeps the world position and works out the local one: (10, 0) - (100, 50) =
        // (-90, -50), turned back by 90 degrees to (-50, 90), then halved by the scale to (-25,
        // 45).
        Assert.Equal(new Vector3(-25f, 45f, 0), child.localPosition, Vector3Comparer.instance);

        var local = new Entity("local") { localPosition = new Vector3(10, 0, 0) };
        parent.addChild(local);
        // addChild keeps the local position instead: (10, 0) is doubled to (20, 0), turned to (0,
        // 20) and moved by (100, 50), giving (100, 70).
        Assert.Equal(new Vector3(100, 70, 0), local.position, Vector3Comparer.instance);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 90, 0)]
    [InlineData(20, 40, 60)]
    public void euler_angles_round_trip_and_apply_z_then_x_then_y(float x, float y, float z)
    {
        var q = Rotations.euler(x, y, z);
        var back = Rotations.toEuler(q);
        var again = Rotations.euler(back);
        var v = new Vector3(1, 2, 3);
        // Compares what the rotations do to a vector, not the angles, because different Euler
        // angles can describe the same rotation.
        Assert.Equal(Vector3.Transform(v, q), Vector3.Transform(v, again), Vector3Comparer.instance);

        var stepwise = Vector3.Transform(
            Vector3.Transform(
                Vector3.Transform(v, Rotations.aroundZ(z)),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Mathx.deg2Rad)
            ),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Mathx.deg2Rad)
        );
        Assert.Equal(stepwise, Vector3.Transform(v, q), Vector3Comparer.instance);
    }

    /// <summary>Writes each phase it takes part in, from its frame step on.</summary>
    sealed class PhaseLog(List<string> log) : Component
    {
        protected internal override void onFirstFrame()
        {
            startRoutine(everyFrame());
            startRoutine(atFrameEnd());
            // Ten seconds for the tween and the clip keep both running through the few frames the
            // test steps.
            Plorv.Engine.Tweens.valueTo(entity, 0, 1, _ => log.Add("tween"), time: 10f);
            entity.get<ObjectAnimation>()!.play("gauge");
        }

        protected internal override void onFrame() => log.Add("frame");

        protected internal override void onLateFrame() => log.Add("late");

        protected internal override void onDestroy() => log.Add("destroyed");

        IEnumerator everyFrame()
        {
            while (true)
            {
                // Yields before logging, so starting the routine writes nothing and its first
                // entry comes when it is resumed.
                yield return null;
                log.Add("routine");
            }
        }

        IEnumerator atFrameEnd()
        {
            while (true)
            {
                yield return Wait.endOfFrame;
                log.Add("end of frame");
            }
        }
    }

    [Fact]
    public void a_frame_runs_steps_routines_tweens_animation_late_steps_end_of_frame_routines_then_destruction_and_the_scene_change()
    {
        var world = World.reset();
        var log = new List<string>();
        var gauge = ObjectClip
            .make("gauge", seconds: 10)
            .field<PhaseLog>("", (p, v) => log.Add("animation"), (0, 0), (10, 1));
        world.scenes.register("next", _ => log.Add("scene change"));
        var probe = world.add(new Entity("probe", new PhaseLog(log), new ObjectAnimation(gauge)));
        // Gets past the first frame step, which starts the routines, tween and clip, so the frame
        // measured next has each phase running.
        world.run(2);

        log.Clear();
        world.step();
        Assert.Equal(["frame", "routine", "tween", "animation", "late", "end of frame"], log);

        log.Clear();
        probe.destroy();
        world.scenes.load("next");
        world.step();
        // Destroying disables the component at once, so none of its frame phases appear. Its
        // onDestroy still comes before the new scene is built.
        Assert.Equal(["destroyed", "scene change"], log);
    }
}

/// <summary>
/// Treats vectors less than 0.001 apart as equal, so that rounding in the rotations does not fail a
/// test.
/// </summary>
sealed class Vector3Comparer : IEqualityComparer<Vector3>
{
    public static readonly Vector3Comparer instance = new();

    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and nearness cannot be hashed, so one
    /// constant serves for every vector.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
