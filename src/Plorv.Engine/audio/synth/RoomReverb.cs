/*
 * Feeds one mono mix of the input to both sides, where parallel combs build the decaying echoes
 * and all-pass stages in series blur them. The sides differ only in their delay lengths, which
 * gives the stereo width. Delay lines persist between calls, so an instance belongs to one signal,
 * fed in order.
 */
namespace Plorv.Engine;

/// <summary>A small stereo reverberator: four damped feedback combs into two all-pass diffusers per side.</summary>
internal sealed class RoomReverb
{
    /// <summary>
    /// Delays in samples at 44100 Hz, unequal so that the echoes do not pile up on the same frames.
    /// </summary>
    static readonly int[] combLengths = [1557, 1617, 1491, 1422];
    static readonly int[] allPassLengths = [556, 441];
    const int stereoSpread = 23;
    const float inputGain = 0.03f;
    const float allPassGain = 0.5f;

    readonly Comb[] left;
    readonly Comb[] right;
    readonly AllPass[] leftDiffusers;
    readonly AllPass[] rightDiffusers;

    public RoomReverb(Room room)
    {
        // Size stretches the delays from 0.6 to 1.4 times: at 44100 Hz, size 0.3 gives 0.84, and
        // 1557 becomes 1307.
        var scale = AudioClip.sampleRate / 44100f * (0.6f + 0.8f * Mathx.clamp01(room.size));
        left = [.. combLengths.Select(n => new Comb((int)(n * scale), room.feedback, room.damping))];
        right = [.. combLengths.Select(n => new Comb((int)((n + stereoSpread) * scale), room.feedback, room.damping))];
        leftDiffusers = [.. allPassLengths.Select(n => new AllPass((int)(n * scale)))];
        rightDiffusers = [.. allPassLengths.Select(n => new AllPass((int)((n + stereoSpread) * scale)))];
    }

    /// <summary>The reflected sound only, for a stereo input sample.</summary>
    public (float left, float right) process(float inLeft, float inRight)
    {
        var input = (inLeft + inRight) * inputGain;
        float l = 0f,
            r = 0f;
        foreach (var c in left)
            l += c.process(input);
        foreach (var c in right)
            r += c.process(input);
        foreach (var a in leftDiffusers)
            l = a.process(l);
        foreach (var a in rightDiffusers)
            r = a.process(r);
        return (l, r);
    }

    sealed class Comb(int length, float feedback, float damping)
    {
        readonly float[] line = new float[Math.Max(1, length)];
        int at;
        float store;

        public float process(float input)
        {
            var output = line[at];
            // A one-pole low-pass inside the loop, so highs fade sooner with each pass; damping 0
            // leaves the echo unfiltered.
            store = output * (1f - damping) + store * damping;
            line[at] = input + store * feedback;
            at = (at + 1) % line.Length;
            return output;
        }
    }

    sealed class AllPass(int length)
    {
        readonly float[] line = new float[Math.Max(1, length)];
        int at;

        public float process(float input)
        {
            var delayed = line[at];
            // Reading before writing makes the delay exactly the line's length.
            line[at] = input + delayed * allPassGain;
            at = (at + 1) % line.Length;
            return delayed - input;
        }
    }
}
