/*
 * Exercises each decoration helper on entities built for the one test. A test resets the world or
 * opens a PhysicsFixture, adds the helper beside the renderer, animator or collider it works on,
 * moves time on by frames, seconds or physics steps, and then reads what the helper did to its
 * neighbour. The helpers act through components of their own entity, so what is checked is the
 * sprite, the animator or the transform. The click test also uses a static event, which has to be
 * released by hand.
 */
using Plorv.Game;
using Plorv.Tests.Engine;
using Plorv.Tests.Engine.Animation;

namespace Plorv.Tests.Game.Core;

/// <summary>The small decoration helpers designers hang on sprites and effects: colour steps of a hurt enemy, clips
/// that start scattered or replay, a flame that leans against the motion, clicks over an object, and sparks.</summary>
public sealed class EffectHelperTests
{
    static (World world, SpriteRenderer sprite, AdjustHSV hsv) hsvFixture()
    {
        // The sprite and the helper share one entity, and no step is run here, so the colour
        // methods must work as soon as world.add returns.
        var world = World.reset();
        var sprite = new SpriteRenderer();
        var hsv = new AdjustHSV();
        world.add(new Entity("enemy", sprite, hsv));
        return (world, sprite, hsv);
    }

    [Fact]
    public void an_enemy_hit_down_to_nothing_reaches_red_and_full_saturation_then_combo_main_and_dark_set_their_looks()
    {
        var (world, sprite, hsv) = hsvFixture();
        // Four hits of 25 out of 100 add up to the whole health, so hue and saturation must arrive
        // exactly at their limits while the value stays at 1. The checks round to three decimals
        // because the steps add up as floats.
        for (var i = 0; i < 4; i++)
            hsv.changeColorBasedOnDamage(25, 100);
        Assert.Equal(hsv.hitRangeToRed, sprite.hueShift, 3);
        Assert.Equal(hsv.hitSatMax, sprite.saturation, 3);
        Assert.Equal(1f, sprite.value, 3);

        hsv.changeColorToComboColor();
        // The combo hue is the main hue 110 shifted by 80, so 190. Dark then halves the value, and
        // the main colour has to bring it back to 1 as well as the hue to 110.
        Assert.Equal((110f + 80f, 1f, 1f), (sprite.hueShift, sprite.saturation, sprite.value));
        hsv.changeColorToDark();
        Assert.Equal(0.5f, sprite.value);
        hsv.changeColorToMainColor();
        Assert.Equal((110f, 1f, 1f), (sprite.hueShift, sprite.saturation, sprite.value));

        // The child carries a renderer of its own but no AdjustHSV. It takes the hue 110 from the
        // enemy, and the static reset returns it to the neutral 0, 1, 1.
        var child = world.add(new Entity("child", new SpriteRenderer()));
        hsv.setColorToEnemyColor(child);
        Assert.Equal(110f, child.get<SpriteRenderer>()!.hueShift);
        AdjustHSV.resetHSVColorOfObject(child);
        var c = child.get<SpriteRenderer>()!;
        Assert.Equal((0f, 1f, 1f), (c.hueShift, c.saturation, c.value));

        // A hit that lands after the enemy is gone leaves its colour alone.
        hsv.entity.destroy();
        // The step lets the destruction take effect before the late hit. The sprite variable still
        // refers to the old renderer, so its hue can be read: 110, from the last change to the
        // main colour.
        world.step();
        hsv.changeColorBasedOnDamage(25, 100);
        Assert.Equal(110f, sprite.hueShift);
    }

    static SpriteAnimator lamp(World world, Component helper, string clip = "Sway")
    {
        // The clip passed in is the animator's default, so a test can tell it from a clip the
        // helper starts later.
        var anim = new SpriteAnimator(LampArt.art) { defaultClipName = clip };
        world.add(new Entity("lamp", new SpriteRenderer(), anim, helper));
        return anim;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void scattered_clips_start_on_frames_below_the_range_and_the_default_range_starts_all_on_the_first(int range)
    {
        var world = World.reset(11);
        // ToList matters because lamp adds an entity to the world: a lazy sequence would build 24
        // new lamps on each later pass over it.
        var anims = Enumerable
            .Range(0, 24)
            .Select(_ => lamp(world, new randomizeAnimAtStart { offsetRange = range }))
            .ToList();
        // Frames are read without a step, so the offset must be in place once the lamp is added.
        // For range 4 the 24 lamps must together show frames 0, 1, 2 and 3; for range 1 they all
        // show frame 0.
        var frames = anims.Select(a => a.frame).ToHashSet();
        Assert.All(frames, f => Assert.InRange(f, 0, range - 1));
        Assert.Equal(range, frames.Count);
        Assert.All(anims, a => Assert.True(a.isPlayingClip("Sway")));
    }

    [Fact]
    public void a_replaying_clip_starts_over_every_period_of_game_time_and_stops_replaying_while_disabled()
    {
        var world = World.reset();
        var replay = new ReplayAnimEveryNth { clipName = "Nod", spawnRate = 0.5f };
        var anim = lamp(world, replay, "Squash");
        // With a period of 0.5 s the default clip still plays at 0.45 s. At 0.55 s Nod has started
        // and is about 0.05 s in, at 0.95 s about 0.45 s in, and at 1.10 s it has restarted at 1.0
        // and is about 0.10 s in. The ranges leave room for whole frames.
        world.runSeconds(0.45f);
        Assert.True(anim.isPlayingClip("Squash"));
        world.runSeconds(0.1f);
        Assert.True(anim.isPlayingClip("Nod"));
        Assert.InRange(anim.time, 0f, 0.1f);
        world.runSeconds(0.4f);
        Assert.InRange(anim.time, 0.35f, 0.5f);
        world.runSeconds(0.15f);
        Assert.InRange(anim.time, 0f, 0.15f);

        // Without the helper nothing restarts Nod, so 0.9 s later the clip has run out and the
        // animator stands still.
        replay.enabled = false;
        world.runSeconds(0.9f);
        Assert.False(anim.isPlaying);
    }

    [Fact]
    public void a_flame_on_a_moving_parent_points_up_back_along_the_motion_and_keeps_still_when_the_parent_stops()
    {
        var world = World.reset();
        var rocket = world.add(new Entity("rocket"));
        var flame = rocket.addChild(new Entity("flame", new RotateToMotionVector()));
        world.step();
        for (var i = 0; i < 3; i++)
        {
            // Only the parent is moved; the flame follows as its child and must read the motion
            // from that. Moving right by 10 a step turns its up vector to (-1, 0).
            rocket.position += new Vector3(10, 0, 0);
            world.step();
        }
        Assert.Equal(-1f, flame.up.X, 3);
        Assert.Equal(0f, flame.up.Y, 3);

        // A parent moving up and left: the flame points down and right, behind it.
        for (var i = 0; i < 2; i++)
        {
            rocket.position += new Vector3(-10, 10, 0);
            world.step();
        }
        // The motion is (-10, 10), so its opposite, normalised, is about (0.707, -0.707).
        var expected = Vector3.Normalize(new Vector3(1, -1, 0));
        Assert.Equal(expected.X, flame.up.X, 3);
        Assert.Equal(expected.Y, flame.up.Y, 3);
        // A step without movement gives no direction to turn to, so the last one must hold.
        world.step();
        Assert.Equal(expected.X, flame.up.X, 3);
    }

    [Fact]
    public void a_press_over_an_object_raises_its_event_once_per_collider_hit_and_a_press_beside_it_nothing()
    {
        var world = World.reset();
        // With this identity mapping, the pointer positions below are world positions.
        world.input.pixelsToWorld = p => p;
        // Around (500, 300) the box reaches 50 to each side and the sphere 20. A press at the
        // centre therefore hits both colliders, one at x = 540 only the box, and one at x = 700
        // neither.
        world.add(
            new Entity(
                "panel",
                new BoxCollider { size = new Vector3(100, 100, 1), isTrigger = true },
                new SphereCollider { radius = 20, isTrigger = true },
                new SendMessageOnMouseUp()
            )
            {
                localPosition = new Vector3(500, 300, 0),
            }
        );
        var heard = 0;
        void hear() => heard++;
        // The event is static and outlives this world, so the finally block must unsubscribe or
        // the handler would stay on it for later tests.
        SendMessageOnMouseUp.onMouseDown.subscribe(null, hear);
        try
        {
            foreach (var (x, y, expected) in new[] { (500f, 300f, 2), (540f, 300f, 1), (700f, 300f, 0) })
            {
                heard = 0;
                world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, x, y));
                world.step();
                world.step();
                // The release ends this press before the next case begins. The count is compared
                // after it, so a release must not raise the event too.
                world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, x, y));
                world.step();
                Assert.Equal(expected, heard);
            }
        }
        finally
        {
            SendMessageOnMouseUp.onMouseDown.unsubscribe(hear);
        }
    }

    [Fact]
    public void sparks_fire_only_from_an_emitter_tagged_for_them_and_a_cheer_flash_shows_its_sparkle_until_the_clip_ends()
    {
        using var f = new PhysicsFixture();
        var world = f.world;
        ParticleSystem emitter(string tag, float x)
        {
            var e = PhysicsFixture.box($"emitter{x}", new(x, 0), new(50, 50), true, tag);
            // With playOnEnable off, a playing emitter can only have been started by the spark.
            var p = new ParticleSystem { playOnEnable = false };
            e.add(p);
            f.add(e);
            return p;
        }
        var tagged = emitter(SparksAnimCtrl.sparksTag, 0);
        var plain = emitter(Entity.untagged, 1000);
        var spark = f.add(PhysicsFixture.box("spark", new(3000, 0), new(20, 20), true));
        spark.add(new SparksAnimCtrl());
        // The spark first settles at x = 3000, clear of both emitters, so each later overlap
        // begins with a move. It visits the untagged emitter before the tagged one.
        f.physicsSteps();
        spark.position = new Vector3(1000, 0, 0);
        f.physicsSteps();
        Assert.False(plain.isPlaying);
        spark.position = Vector3.Zero;
        f.physicsSteps();
        Assert.True(tagged.isPlaying);

        var sprite = new SpriteRenderer { enabled = false };
        var anim = new SpriteAnimator(LampArt.art) { playOnStart = false, defaultClipName = "Squash" };
        var sparkle = f.add(PhysicsFixture.box("sparkle", new(0, 3000), new(20, 20), true));
        sparkle.add(sprite);
        sparkle.add(anim);
        sparkle.add(new SparksEffectBehaviour());
        // The passer and the cheer flash are built alike except for name and starting place. The
        // passer reaches the sparkle first and must leave it hidden; the flash then sets it off.
        var other = f.add(PhysicsFixture.box("passer", new(0, 2000), new(40, 40), true));
        var flash = f.add(PhysicsFixture.box("cheerFlash", new(0, 1000), new(40, 40), true));
        f.physicsSteps();
        other.position = new Vector3(0, 3000, 0);
        f.physicsSteps();
        Assert.False(sprite.enabled);
        flash.position = new Vector3(0, 3000, 0);
        f.physicsSteps();
        Assert.True(sprite.enabled && anim.isPlayingClip("Squash"));
        // After 0.7 s Squash has ended, and the renderer must be off again.
        world.runSeconds(0.7f);
        Assert.False(sprite.enabled);
    }
}
