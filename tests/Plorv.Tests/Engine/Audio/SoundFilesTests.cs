using Plorv.Content.Sounds;

namespace Plorv.Tests.Engine.Audio;

/// <summary>What the tools rely on: WAV files that other programs read as written, and a catalogue that renders in
/// the background and says how far it has got.</summary>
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
}
