using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>The bounds of one figure's poses as clips leave them: the clip, its keys as they stood and the exact time
/// give the pose, so its bounds are worked out once however many copies of the figure stand in it. A crowd of one
/// kind plays the same clips from the same frames, so its thousand figures stand in a few hundred poses, and a
/// shadow that measures its enemy each frame need not pose it again. A fixed table: a pose that finds its slot taken
/// is simply worked out again.</summary>
sealed class PoseBounds
{
    const int slotBits = 10;

    struct Entry
    {
        public CutoutClip? clip;
        public int keys;
        public int time;
        public SKRect bounds;
    }

    readonly Entry[] entries = new Entry[1 << slotBits];

    /// <summary>Libraries are shared, and figures may be measured on more than one thread (as the tests do): an entry
    /// is read and written whole, under the table's lock.</summary>
    public bool tryGet(CutoutClip clip, float time, out SKRect bounds)
    {
        var bits = BitConverter.SingleToInt32Bits(time);
        lock (entries)
        {
            ref var e = ref entries[slot(clip, bits)];
            var found = ReferenceEquals(e.clip, clip) && e.time == bits && e.keys == clip.keyEdits;
            bounds = found ? e.bounds : default;
            return found;
        }
    }

    public void add(CutoutClip clip, float time, SKRect bounds)
    {
        var bits = BitConverter.SingleToInt32Bits(time);
        lock (entries)
            entries[slot(clip, bits)] = new Entry
            {
                clip = clip,
                keys = clip.keyEdits,
                time = bits,
                bounds = bounds,
            };
    }

    /// <summary>The times of a clip played from its start are sums of equal steps, close together in their low bits
    /// and far apart in their high ones: mixed by a multiply so that they spread over the table.</summary>
    static int slot(CutoutClip clip, int timeBits) =>
        (int)(
            (((uint)timeBits * 0x9E3779B1u) ^ (uint)RuntimeHelpers.GetHashCode(clip)) * 0x85EBCA6Bu >> (32 - slotBits)
        );
}
