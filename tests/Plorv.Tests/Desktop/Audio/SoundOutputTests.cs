/*
 * Plays an AudioSource in a stepped world and checks what SoundOutput does with it, once with a
 * driver that writes to a file and once with a driver name SDL does not know. The driver is chosen
 * by SDL hints, which must be set before SoundOutput.open. Hints hold for the whole process, so
 * Dispose resets them and then deletes the folder the samples went to.
 */
using Plorv.Desktop;
using static SDL.SDL3;

namespace Plorv.Tests.Desktop.Audio;

/// <summary>The real output path through SDL's disk driver, which writes what a device would play to a file; and the
/// silent path when there is no device at all.</summary>
public sealed class SoundOutputTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plorv-sound-").FullName;

    public void Dispose()
    {
        SDL_ResetHint("SDL_AUDIO_DRIVER");
        SDL_ResetHint("SDL_AUDIO_DISK_OUTPUT_FILE");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void the_mixer_reaches_the_device_on_sdls_audio_thread()
    {
        var file = Path.Combine(folder, "played.raw");
        SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        var world = World.reset();
        var clip = AudioClip.fromSamples(
            "hum",
            [.. Enumerable.Range(0, AudioClip.sampleRate).Select(i => 0.5f * MathF.Sin(i * 0.06f))],
            1
        );
        var source = world.add(new Entity("hum", new AudioSource { clip = clip, loop = true })).get<AudioSource>()!;

        // The block closes the output before the file is read below.
        using (var output = SoundOutput.open())
        {
            Assert.NotNull(output);
            source.play();
            for (var frame = 0; frame < 30; frame++)
            {
                world.step();
                // Audio leaves on a thread that runs in real time, so the frames must take real
                // time too: 30 sleeps of 16 ms give it about half a second.
                Thread.Sleep(16);
            }
        }

        var bytes = File.ReadAllBytes(file);
        var played = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, played, 0, played.Length * sizeof(float));
        Assert.True(played.Length > AudioClip.sampleRate / 10, $"only {played.Length} samples reached the device");
        // The sine peaks at 0.5: above 0.3 it was really heard, below 0.99 it was not driven to
        // full scale.
        Assert.InRange(played.Max(MathF.Abs), 0.3f, 0.99f);
    }

    [Fact]
    public void without_a_device_the_game_runs_silent_on_the_same_frames()
    {
        SDL_SetHint("SDL_AUDIO_DRIVER", "no-such-driver");
        var world = World.reset();
        var source = world
            .add(new Entity("beep", new AudioSource { clip = AudioClip.fromSamples("beep", new float[48000], 1) }))
            .get<AudioSource>()!;
        using var output = SoundOutput.open();
        Assert.Null(output);
        source.play();
        world.run(30);
        // 30 frames of a 60th of a second are 0.5 s, so playback advances with the world though no
        // device consumes it.
        Assert.Equal(0.5f, source.time, 3);
    }
}
