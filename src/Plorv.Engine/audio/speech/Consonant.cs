/*
 * The sound that opens a syllable; Gibberish casts a random 0 to 3 to it, so values must stay
 * contiguous.
 */
namespace Plorv.Engine;

internal enum Consonant
{
    none,
    plosive,
    hiss,
    hum,
}
