namespace Plorv.Tests.Engine.Audio;

/// <summary>Steps a world and pulls the shared mixer as a sound device would: one frame's worth of samples a frame.</summary>
internal static class MixProbe
{
    public const int framesPerStep = AudioClip.sampleRate / 60;

    /// <summary>A stereo clip of a steady tone, so that loudness is easy to read; 480 Hz fits whole cycles in a frame.</summary>
    public static AudioClip tone(float seconds = 1f, float amplitude = 0.5f, float hz = 480f)
    {
        var frames = AudioClip.framesFor(seconds);
        var data = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            data[i * 2] = data[i * 2 + 1] = amplitude * MathF.Sin(MathF.Tau * hz * i / AudioClip.sampleRate);
        return AudioClip.fromSamples("tone", data, 2);
    }

    /// <summary>Runs frames and returns what the mixer played over them.</summary>
    public static float[] listen(World world, int frames)
    {
        var output = new float[frames * framesPerStep * 2];
        for (var f = 0; f < frames; f++)
        {
            world.step();
            AudioMixer.shared.render(output.AsSpan(f * framesPerStep * 2, framesPerStep * 2));
        }
        return output;
    }

    public static float rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0f;
        double sum = 0;
        foreach (var s in samples)
            sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float peak(ReadOnlySpan<float> samples)
    {
        var p = 0f;
        foreach (var s in samples)
            p = MathF.Max(p, MathF.Abs(s));
        return p;
    }

    /// <summary>Loudness of the last frame's worth of a listen, past the gain glides.</summary>
    public static float tailRms(float[] heard) => rms(heard.AsSpan(heard.Length - framesPerStep * 2));

    public static AudioSource addSource(World world, AudioClip clip, AudioBus bus = AudioBus.effects, bool loop = false)
    {
        var e = world.add(
            new Entity(
                "sound",
                new AudioSource
                {
                    clip = clip,
                    bus = bus,
                    loop = loop,
                }
            )
        );
        return e.get<AudioSource>()!;
    }
}
