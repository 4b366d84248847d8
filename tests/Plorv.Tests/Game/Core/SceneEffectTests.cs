/*
 * Checks small scene behaviours by building entities in a fresh World, stepping it for a known
 * time and reading the result. Times turn into frames at 60 a second, so the expected pictures,
 * angles and positions can be worked out by hand. The spline test calls its component directly
 * instead of stepping, and the text test needs no world at all.
 */
using Plorv.Game;
using Plorv.Tests.Engine.Animation;
using SkiaSharp;

namespace Plorv.Tests.Game.Core;

public class SceneEffectTests
{
    /// <summary>
    /// Draws nothing; the tests need only separate instances to compare by reference.
    /// </summary>
    sealed class Picture : SpriteGraphic
    {
        public override SKRect bounds => SKRect.Create(0, 0, 1, 1);

        public override void draw(SKCanvas canvas, SKPaint paint) { }
    }

    [Fact]
    public void an_animated_texture_shows_the_picture_of_the_game_time()
    {
        var world = World.reset();
        var pictures = Enumerable.Range(0, 4).Select(_ => (SpriteGraphic)new Picture()).ToArray();
        var sprite = new SpriteRenderer();
        world.add(new Entity("screen", sprite, new AnimatedTexture { textures = pictures, changeInterval = 0.5f }));
        // 96 frames are 1.6 seconds, and 1.6 / 0.5 gives picture 3. Another 24 frames reach 2.0
        // seconds, where index 4 wraps to picture 0.
        world.run(96);
        Assert.Same(pictures[3], sprite.graphic);
        world.run(24);
        Assert.Same(pictures[0], sprite.graphic);
    }

    [Fact]
    public void a_mover_turns_at_its_bounds_only_when_it_moves_straight()
    {
        var world = World.reset();
        var up = world.add(
            new Entity(
                "up",
                new genMover
                {
                    direction = Vector3.UnitY,
                    speed = 100,
                    minY = -5,
                    maxY = 5,
                }
            )
        );
        var diagonal = world.add(
            new Entity("diagonal", new genMover { direction = new Vector3(1, 1, 0), speed = 100 })
        );
        var ys = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            world.step();
            ys.Add(up.position.Y);
        }
        // At 100 units a second a frame covers about 1.67 units, so the mover may pass its bound
        // of 5 by up to one step before turning.
        Assert.InRange(ys.Max(), 5f, 7f);
        Assert.InRange(ys.Min(), -7f, -5f);
        // Two seconds at 100 would give only about 141 per axis if the direction were normalised.
        // Passing 150 needs (1, 1, 0) used at its full length.
        Assert.True(diagonal.position.X > 150 && diagonal.position.Y > 150);
    }

    /// <summary>
    /// The two waits, 0.9 and then 0.2 seconds, straddle the end of the clip. Full alpha at 0.9
    /// shows that a fade speed of 0 means no fade, not an instant one.
    /// </summary>
    [Fact]
    public void an_effect_without_fading_stays_visible_until_its_clip_ends_then_goes_back_to_its_pool()
    {
        var world = World.reset();
        world.scenes.register("s", _ => { });
        world.scenes.loadNow("s");
        var effect = new Template(
            "IceHit",
            () =>
                new Entity(
                    "IceHit",
                    new SpriteRenderer(),
                    new SpriteAnimator(LampArt.art) { playOnStart = false },
                    new EffectsClipAttr { clipName = "Nod", fadeOutSpeed = 0 }
                )
        );
        var copy = world.pools[Pools.effects].spawn(effect, Vector3.Zero)!;
        var sprite = copy.get<SpriteRenderer>()!;
        world.runSeconds(0.9f);
        Assert.Equal(1f, sprite.color.a);
        Assert.True(world.pools[Pools.effects].isSpawned(copy));
        world.runSeconds(0.2f);
        Assert.False(world.pools[Pools.effects].isSpawned(copy));
    }

    [Fact]
    public void spline_nodes_drop_onto_the_ground_below_but_not_onto_ignored_tags()
    {
        var world = World.reset();
        var floor = new Entity("floor") { localPosition = new Vector3(0, -100, 0), tag = "floor" };
        floor.add(new BoxCollider { size = new Vector3(1000, 20, 1) });
        world.add(floor);
        var spline = new Spline(new Vector3(-50, 0, 0), new Vector3(50, 10, 0));
        var align = new SplineAutoAlign { ignoreTags = ["floor"] };
        world.add(new Entity("path", spline, align));

        align.AutoAlign();
        Assert.Equal([new Vector3(-50, 0, 0), new Vector3(50, 10, 0)], spline.nodes);
        align.ignoreTags = [];
        align.AutoAlign();
        // The floor's top is at -100 + 20 / 2 = -90, so nodes come to rest 0.1 above it.
        Assert.All(spline.nodes, n => Assert.Equal(-89.9f, n.Y, 3));

        using var log = new LogWatch();
        // A zero direction gives no ray to cast; it is reported as a warning that names the
        // entity, not thrown.
        align.raycastDirection = Vector3.Zero;
        align.AutoAlign();
        Assert.Equal(["path: The raycast direction is zero!"], log.warnings);
    }

    [Fact]
    public void a_spinner_turns_once_in_three_point_six_seconds_and_a_ring_of_swaps_cycles()
    {
        var world = World.reset();
        var spinner = world.add(new Entity("spinner", new Rotate()));
        world.step();
        var start = spinner.eulerAngles.Y;
        world.runSeconds(1.8f);
        // A full turn in 3.6 seconds is 100 degrees a second, so 1.8 seconds give 180.
        Assert.InRange(MathF.Abs(spinner.eulerAngles.Y - start), 178f, 182f);

        var a = new Entity("a");
        var b = new Entity("b");
        a.add(new SwapObjectsEveryNth { waitingTime = 0.5f, nextObj = b });
        b.add(new SwapObjectsEveryNth { waitingTime = 0.5f, nextObj = a });
        // b must be off before it joins the world, or both timers would run from the start and the
        // ring would lose its order.
        b.setActive(false);
        world.add(a);
        world.add(b);
        world.runSeconds(0.55f);
        Assert.Equal((false, true), (a.activeSelf, b.activeSelf));
        world.runSeconds(0.5f);
        Assert.Equal((true, false), (a.activeSelf, b.activeSelf));
    }

    [Fact]
    public void sealed_text_opens_with_its_key()
    {
        var box = new SaveLoadData { encriptionKey = "01234567890123456789012345678901" };
        // The sample holds characters outside ASCII, so the round trip also fails if the text
        // encoding loses any.
        var sealedText = box.Encrypt("Zovad «Ł»");
        Assert.NotEqual("Zovad «Ł»", sealedText);
        Assert.Equal("Zovad «Ł»", box.Decrypt(sealedText));
    }
}
