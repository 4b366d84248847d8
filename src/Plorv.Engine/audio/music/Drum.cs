/*
 * Names the drums that patterns strike and a DrumKit gives sounds.
 */
namespace Plorv.Engine;

public enum Drum
{
    kick,
    snare,
    hat,
    openHat,
    clap,
    tom,
}
