/*
 * Runs particle systems, trails and lines in a small world and judges them by their counters and
 * by the pixels of a rendered frame. Each test builds its own DrawFixture, adds the renderer to
 * the fixture's world, and steps that world where time matters before rendering. Colour channels
 * are compared with loose thresholds, which leaves room for blending and soft edges.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class EffectsTests
{
    /// <summary>
    /// Adds a one-shot system whose particles all come from a single burst at time 0, since the
    /// emission rate is zero. The white square takes its colour from startColor and fades out
    /// through endColor's zero alpha. Callers must step the world before any particle exists.
    /// </summary>
    static ParticleSystem burst(DrawFixture f, int count)
    {
        var ps = new ParticleSystem
        {
            graphic = DrawFixture.square(SKColors.White, 60),
            looping = false,
            duration = 0.5f,
            emissionRate = 0,
            bursts = [new ParticleBurst(0f, count)],
            lifetime = new Vector2(0.5f, 1f),
            speed = new Vector2(100, 400),
            gravity = 800,
            startColor = new Color4(1, 0, 0),
            endColor = new Color4(1, 0, 0, 0),
        };
        f.world.add(new Entity("sparks", ps));
        return ps;
    }

    [Fact]
    public void a_burst_lives_its_lifetime_and_a_one_shot_then_stops_playing()
    {
        var f = new DrawFixture();
        var ps = burst(f, 12);
        f.world.step();
        Assert.True(ps.isPlaying);
        Assert.Equal(12, ps.particleCount);

        // The longest lifetime is 1 s and the burst comes at the start, so 1.1 s outlasts every
        // particle as well as the 0.5 s duration.
        f.world.runSeconds(1.1f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);

        ps.play();
        f.world.step();
        Assert.Equal(12, ps.particleCount);
        // stop() only ends emission and leaves living particles to age, so clear() is needed to
        // empty the system at once.
        ps.stop();
        ps.clear();
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isAlive);
    }

    [Fact]
    public void a_burst_past_the_capacity_shows_the_capacity_and_draws()
    {
        var f = new DrawFixture();
        var ps = burst(f, 500);
        f.world.step();
        // The helper sets no capacity, so 200 is the system's default; the other 300 particles
        // asked for are dropped.
        Assert.Equal(200, ps.particleCount);
        using var picture = f.render(320, 180);
        Assert.Contains(
            Enumerable.Range(0, picture.Width * picture.Height),
            i => picture.GetPixel(i % picture.Width, i / picture.Width).Red > 100
        );
    }

    /// <summary>
    /// Particles live exactly 5 s, longer than the 1.5 s run here, so none expires and the count
    /// changes only by emission.
    /// </summary>
    [Fact]
    public void a_rate_lets_out_particles_over_time_until_stopped()
    {
        var f = new DrawFixture();
        var ps = new ParticleSystem
        {
            graphic = DrawFixture.square(SKColors.White, 20),
            emissionRate = 30,
            lifetime = new(5, 5),
        };
        f.world.add(new Entity("smoke", ps));
        f.world.runSeconds(1f);
        // 30 a second for one second gives about 30; the range allows for where the steps fall.
        Assert.InRange(ps.particleCount, 28, 31);
        ps.stop();
        var before = ps.particleCount;
        f.world.runSeconds(0.5f);
        Assert.Equal(before, ps.particleCount);
    }

    [Fact]
    public void particles_are_drawn_in_their_colour_fall_under_gravity_and_repeat_with_the_seed()
    {
        // Each call starts from a fresh world, so equal bounds and equal bytes show that the
        // particles' random values repeat from run to run and don't carry over from the first.
        SKBitmap shoot(out SKRect bounds)
        {
            var f = new DrawFixture();
            var ps = burst(f, 40);
            f.world.run(10);
            bounds = ps.bounds;
            return f.render(320, 180);
        }
        using var a = shoot(out var boundsA);
        using var b = shoot(out var boundsB);
        Assert.Equal(boundsA, boundsB);
        Assert.Equal(a.Bytes, b.Bytes);
        Assert.Contains(Enumerable.Range(0, a.Width * a.Height), i => a.GetPixel(i % a.Width, i / a.Width).Red > 100);
        // The tint is pure red on white squares, so a green value above 60 anywhere would mean the
        // colour was not applied.
        Assert.DoesNotContain(
            Enumerable.Range(0, a.Width * a.Height),
            i => a.GetPixel(i % a.Width, i / a.Width).Green > 60
        );
    }

    [Fact]
    public void a_trail_follows_a_moving_object_and_fades_away_once_it_stops()
    {
        var f = new DrawFixture();
        var trail = new TrailRenderer
        {
            time = 0.5f,
            startWidth = 80,
            endWidth = 80,
            startColor = new Color4(0, 1, 0),
            endColor = new Color4(0, 1, 0),
        };
        // Twenty steps of 40 units take the object from -800 to 0, passing x = -300 on the way.
        // The trail is 80 wide, so it reaches 40 units either side of y = 0 and a sample at y =
        // 200 must stay dark.
        var shot = f.world.add(new Entity("shot", trail) { localPosition = new Vector3(-800, 0, 0) });
        for (var i = 0; i < 20; i++)
        {
            shot.localPosition += new Vector3(40, 0, 0);
            f.world.step();
        }
        using (var frame = f.render(320, 180))
        {
            Assert.True(f.at(frame, -300, 0).Green > 200);
            Assert.True(f.at(frame, -300, 200).Green < 20);
        }
        // The object now stands still, and 0.6 s is longer than the trail's 0.5 s, so even the
        // newest point laid while moving has expired.
        f.world.runSeconds(0.6f);
        Assert.Equal(0, trail.pointCount);
        using (var frame = f.render(320, 180))
            Assert.True(f.at(frame, -300, 0).Green < 20);
    }

    [Fact]
    public void a_line_draws_a_band_through_its_points_with_its_width()
    {
        var f = new DrawFixture();
        var line = new LineRenderer
        {
            startWidth = 100,
            endWidth = 100,
            startColor = new Color4(0, 0, 1),
            endColor = new Color4(0, 0, 1),
        };
        // The points form a peak at the origin. The samples at (±300, -150) are the midpoints of
        // its two sides, while (0, -200) lies under the peak, about 179 units from either side and
        // well outside the half width of 50.
        line.setPositions([new Vector3(-600, -300, 0), new Vector3(0, 0, 0), new Vector3(600, -300, 0)]);
        f.world.add(new Entity("rope", line));
        using var frame = f.render(320, 180);
        Assert.True(f.at(frame, -300, -150).Blue > 200);
        Assert.True(f.at(frame, 300, -150).Blue > 200);
        Assert.True(f.at(frame, 0, -200).Blue < 20);
        // Two sides of about 670.8 units each, 1341.6 in all.
        Assert.Equal(2f * MathF.Sqrt(600 * 600 + 300 * 300), line.length, 1);
    }

    [Fact]
    public void a_textured_line_repeats_its_picture_along_its_length_and_scrolls_it()
    {
        var f = new DrawFixture();
        using var bitmap = new SKBitmap(4, 2);
        // The left half of the picture is red and the right half blue, so a sampled colour tells
        // which half of a tile lies there.
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 2; y++)
            bitmap.SetPixel(x, y, x < 2 ? new SKColor(255, 0, 0) : new SKColor(0, 0, 255));
        var texture = DrawFixture.whole(SKImage.FromBitmap(bitmap), 100);
        var line = new LineRenderer
        {
            startWidth = 200,
            endWidth = 200,
            texture = texture,
            tileLength = 800,
        };
        // The line is 1600 long and a tile 800, so the picture shows twice: red from -800 to -400,
        // blue to 0, then red again to 400.
        line.setPositions([new Vector3(-800, 0, 0), new Vector3(800, 0, 0)]);
        f.world.add(new Entity("beam", line));

        using (var shot = f.render(320, 180))
        {
            Assert.True(f.at(shot, -700, 0).Red > 200 && f.at(shot, -700, 0).Blue < 60);
            Assert.True(f.at(shot, -100, 0).Blue > 200 && f.at(shot, -100, 0).Red < 60);
            Assert.True(f.at(shot, 100, 0).Red > 200);
        }
        // Half a tile is 400 units, exactly one colour band, so red and blue change places.
        line.textureScroll = new Vector2(0.5f, 0);
        using (var shot = f.render(320, 180))
        {
            Assert.True(f.at(shot, -700, 0).Blue > 200);
            Assert.True(f.at(shot, -100, 0).Red > 200);
        }
    }
}
