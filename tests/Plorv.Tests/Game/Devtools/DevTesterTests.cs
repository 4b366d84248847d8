/*
 * Checks four hand-placed testers by feeding them input and stepping the world. Each test builds
 * its own world, adds the tester with the parts it needs and steps once, so that its start-up
 * runs, before sending keys or clicks. The rig test also depends on clip lengths, since it samples
 * the attack cycle at chosen moments.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The small testers a developer drops into a scene by hand, each in the least fixture that shows what it is
/// for: the rig tester's attack cycle, the ally spawner's key, the button that says hello and the blink tester.</summary>
public sealed class DevTesterTests
{
    /// <summary>
    /// Sends one key change and runs the frame that sees it, so a press and its release fall in
    /// different frames.
    /// </summary>
    static void key(World world, Key k, bool down)
    {
        world.input.queue.push(new KeyChanged(k, down));
        world.step();
    }

    static ObjectClip clip(string name, float seconds, ObjectWrap wrap = ObjectWrap.once) =>
        ObjectClip.make(name, seconds, wrap).moveX("", (0, 0), (seconds, 10));

    [Fact]
    public void the_rig_tester_idles_then_each_t_release_runs_start_hold_and_end_back_to_idle()
    {
        var world = World.reset();
        // The two idle clips loop, so they stay playing until the tester replaces them; the start
        // and end clips play once and give way when over.
        var anim = new ObjectAnimation(
            clip(AnimationRigTester.idle, 1, ObjectWrap.loop),
            clip(AnimationRigTester.attackStart, 0.5f),
            clip(AnimationRigTester.attackIdle, 0.5f, ObjectWrap.loop),
            clip(AnimationRigTester.attackEnd, 0.5f)
        )
        {
            playAutomatically = false,
        };
        world.add(new Entity("rig", anim, new AnimationRigTester { anim = anim }));
        world.step();
        Assert.True(anim.isPlayingClip(AnimationRigTester.idle));

        // Pressing alone starts nothing: the attack waits for the release.
        key(world, Key.t, true);
        Assert.True(anim.isPlayingClip(AnimationRigTester.idle));
        key(world, Key.t, false);
        Assert.True(anim.isPlayingClip(AnimationRigTester.attackStart));
        // The start clip lasts 0.5 s, so a second after the release the looping hold is playing.
        world.runSeconds(1);
        Assert.True(anim.isPlayingClip(AnimationRigTester.attackIdle));
        // The hold is counted from the release, and one second of it has passed. This lands 0.1 s
        // beyond its end, inside the 0.5 s end clip.
        world.runSeconds(AnimationRigTester.attackHold - 1 + 0.1f);
        Assert.True(anim.isPlayingClip(AnimationRigTester.attackEnd));
        // The end clip had 0.4 s left, so this passes it and idle is back.
        world.runSeconds(0.6f);
        Assert.True(anim.isPlayingClip(AnimationRigTester.idle));
    }

    [Fact]
    public void the_ally_spawner_brings_out_its_template_at_its_own_place_on_each_c_press_and_nothing_without_one()
    {
        var world = World.reset();
        world.pools.registerTemplate(new Template("Helper", () => new Entity("Helper")));
        var at = new Vector3(300, -200, 0);
        world.add(new Entity("tester", new objTester { prefabToSpawn = "Helper" }) { localPosition = at });
        // Hears the same key press but has no template; the single copy below shows that it added
        // nothing.
        world.add(new Entity("unset", new objTester()));
        world.step();

        key(world, Key.c, true);
        key(world, Key.c, false);
        // Copies are spawned into the scientists pool, whatever the template's name.
        var allies = world.pools[Pools.scientists];
        var copy = Assert.Single(allies.spawnedCopies);
        Assert.Equal(at, copy.position);
        key(world, Key.c, true);
        // Counted right after the press, without a release: the press is what spawns.
        Assert.Equal(2, allies.spawnedCount);
    }

    [Fact]
    public void the_hello_button_logs_at_each_click_only_while_the_tester_is_enabled()
    {
        var ui = new Plorv.Tests.Engine.Ui.UiFixture();
        var button = new Button();
        ui.add("button", Vector3.Zero, new Vector2(200, 200), button);
        var tester = ui.world.add(new Entity("tester", new uiCodeTest { basicButton = button }));
        var said = new List<string>();
        // The sink receives every message logged, hence the filter on the exact text below.
        using var sink = Log.addSink(e => said.Add(e.message));
        // Lets the tester start up before the first click.
        ui.world.step();

        ui.click(Vector2.Zero);
        ui.click(Vector2.Zero);
        Assert.Equal(["hello", "hello"], said.Where(m => m == "hello"));

        tester.setActive(false);
        ui.click(Vector2.Zero);
        tester.setActive(true);
        ui.click(Vector2.Zero);
        // Two clicks before, none while inactive and one after make 3. A handler left attached
        // when disabled, or attached twice on return, would give more.
        Assert.Equal(3, said.Count(m => m == "hello"));
    }

    [Fact]
    public void the_blink_tester_sets_its_sprite_s_value_once_on_its_first_frame()
    {
        var world = World.reset();
        var sprite = new SpriteRenderer();
        world.add(new Entity("blinker", sprite, new testBlinking()));
        // Adding the entity is not enough to set the value; it takes the first frame.
        Assert.NotEqual(testBlinking.testValue, sprite.getFloat("_Val"));
        world.step();
        Assert.Equal(testBlinking.testValue, sprite.getFloat("_Val"));
        // Overwrites the value, so that a tester writing at each frame would be caught by the next
        // step.
        sprite.setFloat("_Val", 1);
        world.step();
        Assert.Equal(1, sprite.getFloat("_Val"));
    }
}
