/*
 * Checks how routines, scene loads and pools behave as a world is stepped by hand. Each test
 * starts from World.reset(), adds small components that write to a log, advances the world with
 * step, run or runSeconds, and then compares the log or the state of the entities. Where a log is
 * compared whole, the order of its entries is the point, so an extra or early callback fails the
 * test too. Scenes are registered under a name before they are loaded; loadNow acts within the
 * call, while load and loadAsync are followed by steps.
 */
namespace Plorv.Tests.Engine;

public class RoutineSceneAndPoolTests
{
    sealed class Host : Component
    {
        public readonly List<string> log = [];

        public IEnumerator sequence()
        {
            log.Add("start");
            yield return null;
            log.Add("next frame");
            yield return Wait.seconds(1f);
            log.Add("after a second");
        }

        public IEnumerator realTimer()
        {
            yield return Wait.realSeconds(0.5f);
            log.Add("real");
        }
    }

    [Fact]
    public void a_routine_runs_to_its_first_wait_inside_the_call_and_waits_in_game_time()
    {
        var world = World.reset();
        var host = world.add(new Entity("host", new Host())).get<Host>()!;
        host.startRoutine(host.sequence());
        Assert.Equal(["start"], host.log);

        world.step();
        Assert.Equal(["start", "next frame"], host.log);
        // With game time stopped, two real seconds finish the half-second real timer but leave the
        // one-second game wait from sequence pending.
        world.clock.timeScale = 0f;
        host.startRoutine(host.realTimer());
        world.runSeconds(2f);
        Assert.Equal(["start", "next frame", "real"], host.log);
        world.clock.timeScale = 1f;
        // The game wait has not advanced so far, so it needs its full second; the extra 0.05
        // leaves room for whole frames.
        world.runSeconds(1.05f);
        Assert.Equal("after a second", host.log[^1]);
    }

    [Fact]
    public void a_routine_survives_its_component_being_disabled_but_dies_with_its_object()
    {
        var world = World.reset();
        var e = world.add(new Entity("host", new Host()));
        var host = e.get<Host>()!;
        var routine = host.startRoutine(host.sequence());
        host.enabled = false;
        world.step();
        Assert.Contains("next frame", host.log);

        // Switching the entity off ends the routine for good: switching it on again does not
        // resume it, though two seconds would have covered the remaining wait.
        e.setActive(false);
        e.setActive(true);
        world.runSeconds(2f);
        Assert.DoesNotContain("after a second", host.log);
        Assert.True(routine.isDone);

        // Starting a routine on an inactive entity still returns a routine object, but one that is
        // already done.
        e.setActive(false);
        Assert.True(host.startRoutine(host.sequence()).isDone);
    }

    sealed class Marker(List<string> log, string label) : Component
    {
        protected internal override void onCreate() => log.Add($"{label}.create");

        protected internal override void onDestroy() => log.Add($"{label}.destroy");
    }

    [Fact]
    public void a_scene_load_removes_the_old_scene_before_building_the_new_and_keeps_survivors()
    {
        var world = World.reset();
        var log = new List<string>();
        world.scenes.register("one", s => s.add(new Entity("old", new Marker(log, "old"))));
        world.scenes.register("two", s => s.add(new Entity("new", new Marker(log, "new"))));
        world.scenes.loadNow("one");
        var manager = world.add(new Entity("manager"));
        manager.keepAcrossScenes();

        // A second request for the same scene before the step returns the pending load, so
        // "new.create" appears once in the log.
        var first = world.scenes.load("two");
        var second = world.scenes.load("two");
        Assert.Same(first, second);
        world.step();
        Assert.Equal(["old.create", "old.destroy", "new.create"], log);
        Assert.True(Entity.alive(manager));
        Assert.Equal("two", world.scenes.active!.name);
    }

    /// <summary>
    /// The overrides are empty on purpose: they make the component one that takes part in frames
    /// and GUI, so whatever the engine keeps for those callbacks is covered by the leak test.
    /// </summary>
    sealed class Overlay : Component
    {
        protected internal override void onGui(ImmediateGui gui) { }

        protected internal override void onFrame() { }
    }

    [Fact]
    public void an_old_scene_is_let_go_after_a_load_even_when_no_frame_is_drawn()
    {
        var world = World.reset();
        world.scenes.register("level", s => s.add(new Entity("overlay", new Overlay())));
        world.scenes.loadNow("level");
        var old = loadAndForget(world);
        // Frames are run but nothing is drawn, so letting go of the old overlay cannot depend on a
        // draw.
        world.run(2);

        // The second collection takes objects that were only waiting for their finalizers during
        // the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    /// <summary>A weak hold on the current scene's object, taken in a frame of its own so no local keeps it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference loadAndForget(World world)
    {
        // Found before the reload, because the new scene's entity has the same name. The frame run
        // next lets the engine pick up the old overlay before it is replaced.
        var reference = new WeakReference(world.find("overlay"));
        world.run(1);
        world.scenes.loadNow("level");
        return reference;
    }

    [Fact]
    public void an_async_load_holds_at_ninety_percent_until_released()
    {
        var world = World.reset();
        world.scenes.register("a", _ => { });
        world.scenes.register("b", _ => { });
        world.scenes.loadNow("a");
        var op = world.scenes.loadAsync("b", allowActivation: false);
        // Five frames are ample for an empty scene, so progress stays at 0.9 only because
        // activation is not allowed; scene "a" remains active meanwhile.
        world.run(5);
        Assert.Equal(0.9f, op.progress);
        Assert.Equal("a", world.scenes.active!.name);
        op.allowSceneActivation = true;
        world.step();
        Assert.True(op.isDone);
        Assert.Equal("b", world.scenes.active!.name);
    }

    sealed class PoolProbe : Component
    {
        public readonly List<string> log = [];

        /// <summary>
        /// Logging the position shows where the entity stood at the moment it was enabled, which a
        /// check after spawn could not tell.
        /// </summary>
        protected internal override void onEnable() => log.Add($"enable at {entity.position.X}");

        protected internal override void onPoolSpawn() => log.Add("spawned");
    }

    [Fact]
    public void pools_place_activate_and_spawn_before_the_caller_and_restore_the_pose_on_reuse()
    {
        var world = World.reset();
        world.scenes.register("arena", _ => { });
        world.scenes.loadNow("arena");
        var template = new Template(
            "Enemy_Probe",
            () => new Entity("x", new PoolProbe()) { localScale = new Vector3(2, 2, 2) }
        );
        var pool = world.pools["enemies"];

        var a = pool.spawn(template, new Vector3(5, 0, 0))!;
        Assert.Equal("Enemy_Probe", a.name);
        // No "enable at 0" comes first, so the copy was placed before it went live, and both
        // callbacks ran before spawn returned. The name comes from the template, not from the "x"
        // its factory gives.
        Assert.Equal(["enable at 5", "spawned"], a.get<PoolProbe>()!.log);

        var holder = world.add(new Entity("holder"));
        a.setParent(holder);
        a.localScale = new Vector3(9, 9, 9);
        pool.despawn(a);
        Assert.Null(a.parent);
        Assert.False(a.activeSelf);

        // The same entity comes back, with the template's scale of 2 in place of the 9 set while
        // it was out.
        var b = pool.spawn(template, new Vector3(7, 0, 0))!;
        Assert.Same(a, b);
        Assert.Equal(new Vector3(2, 2, 2), b.localScale);

        // Reloading the scene that is already active still destroys its copies, so the pool must
        // build a new one instead of handing out a dead entity.
        world.scenes.load("arena");
        world.step();
        Assert.False(Entity.alive(b));
        Assert.NotSame(b, pool.spawn(template, Vector3.Zero));
    }

    [Fact]
    public void a_scene_change_ends_every_copy_even_one_under_a_surviving_object_and_switches_pools_back_on()
    {
        var world = World.reset();
        world.scenes.register("arena", _ => { });
        world.scenes.loadNow("arena");
        var template = new Template("Loop_Probe", () => new Entity("x", new PoolProbe()));
        var keeper = world.add(new Entity("keeper"));
        keeper.keepAcrossScenes();
        var pool = world.pools["sounds"];
        // One copy sits under an entity that outlives the load and the other is idle in the pool,
        // so neither can be left to the ordinary removal of a scene's active entities.
        var underKeeper = pool.spawn(template, Vector3.Zero, Quaternion.Identity, keeper)!;
        var idle = pool.spawn(template, Vector3.Zero)!;
        pool.despawn(idle);
        pool.enabled = false;

        world.scenes.load("arena");
        world.step();

        Assert.True(Entity.alive(keeper));
        Assert.False(Entity.alive(underKeeper) || Entity.alive(idle));
        Assert.Empty(keeper.children);
        Assert.True(pool.enabled);
        Assert.Equal(0, pool.spawnedCount);
    }
}
