/*
 * Turns a clip's float samples into a RIFF WAV stream: a 44-byte header, then each sample as a
 * 16-bit integer. The path overload creates the file and passes it to the stream overload.
 */
namespace Plorv.Engine;

/// <summary>Writes clips as 16-bit PCM WAV files, for listening outside the game.</summary>
public static class WavFile
{
    public static void write(Stream stream, AudioClip clip)
    {
        var samples = clip.samples;
        const short bitsPerSample = 16;
        var blockAlign = (short)(clip.channels * bitsPerSample / 8);
        var dataBytes = samples.Length * 2;
        // The stream stays open for the caller, who owns it.
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes plus the data.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.channels);
        w.Write(AudioClip.sampleRate);
        w.Write(AudioClip.sampleRate * blockAlign);
        w.Write(blockAlign);
        w.Write(bitsPerSample);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping first turns 1.5 into 32767 instead of overflowing.
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }

    public static void write(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        write(file, clip);
    }
}
