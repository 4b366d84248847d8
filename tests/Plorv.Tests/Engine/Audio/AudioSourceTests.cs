/*
 * Plays generated tones in a fresh world and judges them by the state of the source and by the
 * samples the shared mixer gives. World.reset comes first in each test, as the mixer and the
 * listener's volume are static. Where sound matters, listen steps the world and pulls one sixtieth
 * of a second from the mixer per frame; where only the source's clock matters, world.run or
 * world.step moves on without pulling. Loudness is mostly read from the last frame alone, once
 * gain changes have had time to settle.
 */
using static Plorv.Tests.Engine.Audio.MixProbe;

namespace Plorv.Tests.Engine.Audio;

/// <summary>The rules the game leans on: pause and resume, stale handles, silence while inactive, real time whatever
/// the time scale, the master volume, and a mix that never clips.</summary>
public class AudioSourceTests
{
    /// <summary>
    /// The least RMS that counts as sounding. A tone of amplitude 0.5 has an RMS of about 0.35
    /// before any gain, while silence is tested against 1e-3 or less.
    /// </summary>
    const float heard = 0.05f;

    [Fact]
    public void pause_holds_the_place_and_play_resumes_from_it()
    {
        var world = World.reset();
        // Two seconds outlast the 45 frames played here, so a stop can only come from the pause.
        var source = addSource(world, tone(2f));
        source.play();
        var playing = listen(world, 30);
        Assert.True(tailRms(playing) > heard);
        Assert.Equal(30 / 60f, source.time, 3);

        source.pause();
        var paused = listen(world, 30);
        Assert.True(source.isPaused);
        Assert.False(source.isPlaying);
        Assert.Equal(30 / 60f, source.time, 3);
        Assert.True(tailRms(paused) < 1e-3f);

        source.play();
        var resumed = listen(world, 15);
        Assert.True(source.isPlaying);
        // 30 frames before the pause and 15 after it; the 30 paused frames add nothing.
        Assert.Equal(45 / 60f, source.time, 3);
        Assert.True(tailRms(resumed) > heard);
    }

    [Fact]
    public void a_one_shot_ends_after_its_length_and_a_loop_wraps()
    {
        var world = World.reset();
        var once = addSource(world, tone(0.5f));
        var looped = addSource(world, tone(0.5f), loop: true);
        once.play();
        looped.play();
        // The clip's end falls on frame 30. The checks at 29 and 31 frames stand clear of it, so
        // rounding of the clock cannot tip them.
        world.run(29);
        Assert.True(once.isPlaying);
        world.run(2);
        Assert.False(once.isPlaying);
        Assert.Equal(0f, once.time);
        world.run(10);
        Assert.True(looped.isPlaying);
        // 41 frames are 0.683 s, which wraps once past 0.5 s to 0.183 s.
        Assert.Equal(41 / 60f % 0.5f, looped.time, 3);
    }

    [Fact]
    public void the_time_scale_does_not_touch_sound()
    {
        var world = World.reset();
        world.clock.timeScale = 0f;
        var source = addSource(world, tone(1f));
        source.play();
        var output = listen(world, 30);
        Assert.Equal(0.5f, source.time, 3);
        Assert.True(tailRms(output) > heard);
        // 61 frames in all, just past the clip's one second, so it must end although scaled time
        // stands still.
        world.run(31);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void a_source_on_an_inactive_object_is_silent_and_stays_stopped()
    {
        var world = World.reset();
        var source = addSource(world, tone(2f));
        source.play();
        listen(world, 10);
        source.entity.setActive(false);
        Assert.False(source.isPlaying);
        Assert.True(tailRms(listen(world, 10)) < 1e-3f);

        // Playing while inactive is dropped, not put off: the source is still silent once its
        // object is active again.
        source.play();
        Assert.False(source.isPlaying);
        source.entity.setActive(true);
        Assert.True(tailRms(listen(world, 10)) < 1e-3f);
    }

    [Fact]
    public void a_stale_handle_stops_nothing_after_its_source_is_reused()
    {
        var world = World.reset();
        var sound = AudioSource.template(new SoundRecipe("beep") { tones = [new Tone { duration = 1f }] });
        var pool = world.pools["soundsSFX"];
        var first = pool.spawn(sound, Vector3.Zero)!;
        first.get<AudioSource>()!.play();
        // Taken during the first use of the pooled object, so it belongs to that play alone.
        var stale = first.get<AudioSource>()!.handle;
        Assert.True(stale.isPlaying);

        pool.despawn(first);
        var again = pool.spawn(sound, Vector3.Zero)!;
        // Without this the test would prove nothing: the old handle could do no harm to a
        // different object.
        Assert.Same(first, again);
        var source = again.get<AudioSource>()!;
        source.play();

        stale.stop();
        stale.release();
        Assert.False(stale.isValid);
        Assert.False(stale.isPlaying);
        Assert.True(source.isPlaying);
        Assert.True(pool.isSpawned(again));

        // The current handle does return the object to the pool, which shows that the stale one
        // was refused for its age.
        source.handle.release();
        Assert.False(pool.isSpawned(again));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    public void the_master_volume_scales_the_whole_mix(float master, float expectedShare)
    {
        var world = World.reset();
        var source = addSource(world, tone(2f, amplitude: 0.4f));
        source.play();
        // The level before the change is the yardstick, so the share is free of the tone's own
        // loudness and the other gains.
        var full = tailRms(listen(world, 10));
        AudioListener.volume = master;
        var scaled = tailRms(listen(world, 10));
        Assert.Equal(expectedShare, scaled / full, 2);
    }

    [Fact]
    public void playing_again_starts_over_without_a_click()
    {
        var world = World.reset();
        // 500 Hz is a third of a cycle off after 10 frames, so the restart lands mid-wave.
        var source = addSource(world, tone(2f, hz: 500f));
        source.play();
        var before = listen(world, 10);
        source.play();
        var after = listen(world, 10);
        // Joined so that the step from the last sample before the restart to the first after it is
        // measured too.
        var heardAll = before.Concat(after).ToArray();
        // Only the second half is used, past the fade at the start. A steady 500 Hz tone at
        // amplitude 0.5 moves about 0.033 a sample, whereas cutting straight from a third of a
        // cycle to zero would jump by about 0.43.
        var smoothest = largestStep(before.AsSpan(before.Length / 2));
        Assert.True(largestStep(heardAll) <= smoothest * 1.5f, $"{largestStep(heardAll)} against {smoothest}");
        // 10 frames rather than 20: the second play went back to the start.
        Assert.Equal(10 / 60f, source.time, 3);
    }

    [Fact]
    public void a_source_that_pans_by_position_is_heard_on_the_side_where_it_stands()
    {
        var world = World.reset();
        world.add(new Entity("camera", new AudioListener()));
        var right = addSource(world, tone(2f));
        right.panByPosition = true;
        // Twice the hearing half-width puts the source beyond the edge, where the pan has reached
        // its widest and the far ear keeps 1 - widestPositionPan of the near one.
        right.entity.position = new Vector3(AudioListener.hearingHalfWidth * 2f, 0f, 0f);
        right.play();
        var heard = listen(world, 10);
        var (left, rightSide) = channels(heard);
        Assert.Equal(1f - AudioListener.widestPositionPan, left / rightSide, 2);

        right.panByPosition = false;
        right.pan = -1f;
        (left, rightSide) = channels(listen(world, 10));
        Assert.True(rightSide < 1e-3f);
        Assert.True(left > 0.1f);
    }

    /// <summary>
    /// Splits the last frame of interleaved stereo into its channels and returns the RMS of each.
    /// It needs at least one frame of output, as a shorter array makes the slice throw.
    /// </summary>
    static (float left, float right) channels(float[] heard)
    {
        var tail = heard.AsSpan(heard.Length - framesPerStep * 2);
        var l = new float[framesPerStep];
        var r = new float[framesPerStep];
        for (var i = 0; i < framesPerStep; i++)
        {
            l[i] = tail[i * 2];
            r[i] = tail[i * 2 + 1];
        }
        return (rms(l), rms(r));
    }

    /// <summary>
    /// Compares each sample with the one two places back, since the neighbour belongs to the other
    /// channel. Fewer than three samples give 0.
    /// </summary>
    static float largestStep(ReadOnlySpan<float> stereo)
    {
        var largest = 0f;
        for (var i = 2; i < stereo.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(stereo[i] - stereo[i - 2]));
        return largest;
    }

    [Fact]
    public void without_a_device_the_mixer_forgets_what_no_longer_plays()
    {
        var world = World.reset();
        var clip = tone(0.2f);
        // Each round leaves a voice behind in two ways: one play cut short by another, and one
        // whose object is destroyed while it sounds. Nothing pulls the mixer, so it cannot count
        // on rendering to let them go.
        for (var i = 0; i < 50; i++)
        {
            var source = addSource(world, clip);
            source.play();
            world.step();
            source.play();
            world.step();
            source.entity.destroy();
        }
        // 40 frames are 0.67 s, well past the 0.2 s of the last clip.
        world.run(40);
        Assert.Equal(0, AudioMixer.shared.voiceCount);
    }

    [Fact]
    public void many_loud_sources_never_clip()
    {
        var world = World.reset();
        // Forty equal tones begun on the same frame are in phase and would add up to a peak of 38.
        var clip = tone(1f, amplitude: 0.95f, hz: 120f);
        for (var i = 0; i < 40; i++)
            addSource(world, clip).play();
        var output = listen(world, 20);
        Assert.True(peak(output) < 1f);
        // Keeps the mix from passing by being turned down to almost nothing.
        Assert.True(rms(output) > 0.3f);
    }

    [Fact]
    public void music_sits_below_effects()
    {
        var world = World.reset();
        var clip = tone(2f, amplitude: 0.3f);
        var music = addSource(world, clip, AudioBus.music);
        music.play();
        var alone = tailRms(listen(world, 10));
        // Stopped first, so that the effect is measured alone; with the same clip on both, the
        // ratio shows the difference between the buses.
        music.stop();
        var effect = addSource(world, clip);
        effect.play();
        var asEffect = tailRms(listen(world, 10));
        Assert.InRange(alone / asEffect, 0.4f, 0.7f);

        music.play();
        var both = listen(world, 30);
        var musicOnly = alone;
        // RMS values can be subtracted here only because both are the same 480 Hz tone in phase:
        // it fits 8 whole cycles in a frame, and both start on a frame.
        var duckedMusic = tailRms(both) - asEffect;
        Assert.True(duckedMusic < musicOnly);
    }

    [Fact]
    public async Task a_clip_still_rendering_keeps_its_source_on_time_and_is_heard_once_ready()
    {
        var world = World.reset();
        using var release = new ManualResetEventSlim();
        var slow = AudioClip.renderInBackground(
            "slow",
            2,
            AudioClip.sampleRate,
            () =>
            {
                // Holds the render back until the test lets it go, so the clip is sure to have no
                // samples during the first listen.
                release.Wait();
                return [.. Enumerable.Range(0, AudioClip.sampleRate * 2).Select(i => 0.5f * MathF.Sin(i * 0.05f))];
            }
        );
        var source = addSource(world, slow);
        source.play();
        Assert.True(rms(listen(world, 10)) < 1e-6f);
        Assert.Equal(10 / 60f, source.time, 3);

        release.Set();
        // Awaited before listening again, or the ten frames might pass while the render is still
        // running.
        await slow.ready;
        Assert.True(tailRms(listen(world, 10)) > heard);
        // The silent frames count: the sound comes in 10 frames along, not from its start.
        Assert.Equal(20 / 60f, source.time, 3);
    }
}
