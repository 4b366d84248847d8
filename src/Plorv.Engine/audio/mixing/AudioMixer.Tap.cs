/*
 * Keeps the last 4096 stereo frames of the mix in a ring that render fills through remember and
 * latestOutput reads, both locking the ring itself rather than the mixer's gate.
 */
namespace Plorv.Engine;

public sealed partial class AudioMixer
{
    const int tapFrames = 4096;

    readonly float[] tap = new float[tapFrames * channels];
    int tapWrite;

    void remember(ReadOnlySpan<float> output)
    {
        lock (tap)
            for (var i = 0; i < output.Length; i++)
            {
                tap[tapWrite] = output[i];
                tapWrite = (tapWrite + 1) % tap.Length;
            }
    }

    /// <summary>The last frames played out of one channel, oldest first.</summary>
    internal void latestOutput(Span<float> into, int channel)
    {
        var count = Math.Min(into.Length, tapFrames);
        lock (tap)
        {
            // The start can be negative: write frame 10 with count 100 gives -90, which the double
            // modulo below turns into 4006.
            var start = tapWrite / channels - count;
            for (var i = 0; i < count; i++)
            {
                var frame = ((start + i) % tapFrames + tapFrames) % tapFrames;
                into[i] = tap[frame * channels + Math.Clamp(channel, 0, 1)];
            }
        }
        into[count..].Clear();
    }
}
