namespace Plorv.Engine;

public enum Waveform
{
    sine,
    square,
    saw,
    triangle,

    /// <summary>Random values; the tone's pitch is how often they change (high: hiss, low: rumble).</summary>
    noise,
}
