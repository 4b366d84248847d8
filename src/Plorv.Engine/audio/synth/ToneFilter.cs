namespace Plorv.Engine;

/// <summary>A resonant filter on one tone, its cutoff in Hz swept over the gate; <paramref name="q"/> near 0.7 is
/// plain, higher rings.</summary>
public readonly record struct ToneFilter(FilterKind kind, Sweep cutoff, float q = 0.707f)
{
    public static ToneFilter lowPass(Sweep cutoff, float q = 0.707f) => new(FilterKind.lowPass, cutoff, q);

    public static ToneFilter highPass(Sweep cutoff, float q = 0.707f) => new(FilterKind.highPass, cutoff, q);

    public static ToneFilter bandPass(Sweep cutoff, float q = 1.5f) => new(FilterKind.bandPass, cutoff, q);
}
