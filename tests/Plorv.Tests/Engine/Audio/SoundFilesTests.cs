using Plorv.Content.Sounds;
using Plorv.Tests.Content.Names;

namespace Plorv.Tests.Engine.Audio;

/// <summary>What the tools rely on: WAV files that other programs read as written, and a catalogue that renders in
/// the background and says how far it has got; and what a player hears in them: sounds that never clip, end where
/// they are heard, loop without a click and are each their own.</summary>
public class SoundFilesTests
{
    [Fact]
    public void a_wav_file_holds_16_bit_pcm_at_48_khz_with_the_samples_as_rendered()
    {
        var clip = AudioClip.fromSamples("steps", [0f, 0.5f, -0.5f, 1f, -1f, 2f], channels: 2);
        using var file = new MemoryStream();
        WavFile.write(file, clip);
        using var read = new BinaryReader(new MemoryStream(file.ToArray()));

        Assert.Equal("RIFF"u8.ToArray(), read.ReadBytes(4));
        Assert.Equal(36 + 12, read.ReadInt32());
        Assert.Equal("WAVEfmt "u8.ToArray(), read.ReadBytes(8));
        Assert.Equal(16, read.ReadInt32());
        Assert.Equal(1, read.ReadInt16());
        Assert.Equal(2, read.ReadInt16());
        Assert.Equal(48000, read.ReadInt32());
        Assert.Equal(48000 * 4, read.ReadInt32());
        Assert.Equal(4, read.ReadInt16());
        Assert.Equal(16, read.ReadInt16());
        Assert.Equal("data"u8.ToArray(), read.ReadBytes(4));
        Assert.Equal(12, read.ReadInt32());
        short[] samples = [.. Enumerable.Range(0, 6).Select(_ => read.ReadInt16())];
        Assert.Equal([0, 16384, -16384, 32767, -32767, 32767], samples);
    }

    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, -0.25f, -0.25f, 1f, 1f }, 2, 6)]
    [InlineData(new[] { 0.5f, 0.5f, -0.25f, 0.25f, 1f, 1f }, 2, 12)]
    [InlineData(new[] { 0.5f, 0.5f, -0.25f, -0.25f }, 1, 8)]
    public void a_stereo_clip_whose_channels_are_alike_keeps_one_and_is_heard_in_both(
        float[] interleaved,
        int channels,
        int keptBytes
    )
    {
        var clip = AudioClip.fromSamples("alike", interleaved, channels);
        Assert.Equal(keptBytes, clip.keptBytes);
        Assert.Equal(interleaved, clip.samples.ToArray(), (a, b) => MathF.Abs(a - b) < 1e-4f);
        var last = clip.frames - 1;
        Assert.Equal(interleaved[^1], AudioClip.sampleAt(clip.samplesOrNull!, channels, last, channels - 1), 4);
    }

    [Fact]
    public async Task the_catalogue_renders_every_clip_in_the_background()
    {
        await SoundCatalogue.all.renderAll();
        Assert.Equal(1f, SoundCatalogue.all.readiness);
        // A sound let go between scenes is rendered again when asked for, as a scene asks for it.
        foreach (var d in SoundCatalogue.all)
            await d.clip.ready;
        Assert.All(SoundCatalogue.all, d => Assert.True(d.clip.isReady && d.clip.frames == d.frames));
        Assert.Throws<InvalidOperationException>(() => new SoundBank(InterfaceSounds.click, InterfaceSounds.click));
    }

    /// <summary>Near silence: -50 dB below full scale.</summary>
    const float nearSilence = 0.00316f;

    static readonly Lazy<(SoundDesign design, float[] samples)[]> rendered = new(() =>
        [.. SoundCatalogue.all.Select(d => (d, d.render().samples.ToArray()))]
    );

    /// <summary>A sound that ends in half a second of near silence holds its source, and a voice of the mix, for
    /// nothing; one over full scale is clipped by the mixer.</summary>
    [Fact]
    public void no_sound_clips_or_ends_in_a_stretch_of_near_silence()
    {
        var faults = new List<string>();
        foreach (var (design, samples) in rendered.Value)
        {
            var peak = samples.Max(MathF.Abs);
            if (peak > 0.95f)
                faults.Add($"{design.name} peaks at {peak:0.000}");
            if (design is SoundRecipe { loops: false })
            {
                var last = Array.FindLastIndex(samples, s => MathF.Abs(s) >= nearSilence) / 2;
                var silent = (samples.Length / 2 - 1 - last) / (float)AudioClip.sampleRate;
                if (silent > 0.45f)
                    faults.Add($"{design.name} ends in {silent:0.00} s of near silence");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Across the seam of a loop no step is steeper than the steepest within it, in either channel.</summary>
    [Fact]
    public void every_loop_joins_its_end_to_its_start_without_a_click()
    {
        var faults = new List<string>();
        foreach (var (design, samples) in rendered.Value.Where(r => isLoop(r.design)))
            for (var channel = 0; channel < 2; channel++)
            {
                var steepest = 0f;
                for (var i = channel + 2; i < samples.Length; i += 2)
                    steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 2]));
                var seam = MathF.Abs(samples[channel] - samples[^(2 - channel)]);
                if (seam > steepest)
                    faults.Add($"{design.name} steps {seam:0.000} at its seam, {steepest:0.000} at most within");
            }
        Assert.Empty(faults);
    }

    static bool isLoop(SoundDesign design) => design is Tune or SoundRecipe { loops: true };

    /// <summary>A sound that a source repeats is rendered as a loop, its tails run round into its start, or else fades
    /// in from silence and out to it: a held sound repeated as a one-shot drops out or clicks at each seam.</summary>
    [Fact]
    public void every_sound_a_source_repeats_loops_or_rises_and_falls_from_silence()
    {
        var edge = AudioClip.framesFor(0.01f) * 2;
        var faults = new List<string>();
        foreach (var name in repeatedSounds())
        {
            var design = SoundCatalogue.all[name]!;
            if (isLoop(design))
                continue;
            var samples = rendered.Value.First(r => r.design == design).samples;
            var loudest = samples.Take(edge).Concat(samples.TakeLast(edge)).Max(MathF.Abs);
            if (loudest > 0.0316f)
                faults.Add($"{name} is repeated but is no loop, and is at {loudest:0.000} at an end");
        }
        Assert.Empty(faults);
    }

    /// <summary>The sounds that the sources the content builds repeat.</summary>
    static List<string> repeatedSounds()
    {
        World.reset(3);
        try
        {
            using var log = new LogWatch();
            var repeated = ShippedNames
                .declaredTemplates()
                .Select(t => t.build().get<AudioSource>())
                .Where(s => s is { loop: true })
                .Select(s => s!.clip!.name)
                .Distinct()
                .ToList();
            Assert.NotEmpty(repeated);
            log.warnings.Clear();
            return repeated;
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>Two sounds of one length whose waves all but match are one sound under two names: each event should be
    /// told apart.</summary>
    [Fact]
    public void no_two_sounds_render_alike()
    {
        var twins = new List<string>();
        foreach (var sameLength in rendered.Value.GroupBy(r => r.samples.Length).Where(g => g.Count() > 1))
        {
            var group = sameLength.ToArray();
            for (var a = 0; a < group.Length; a++)
                for (var b = a + 1; b < group.Length; b++)
                    if (likeness(group[a].samples, group[b].samples) > 0.95)
                        twins.Add($"{group[a].design.name} = {group[b].design.name}");
        }
        Assert.Empty(twins);
    }

    static double likeness(float[] a, float[] b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return aa == 0 || bb == 0 ? 0 : ab / Math.Sqrt(aa * bb);
    }
}
