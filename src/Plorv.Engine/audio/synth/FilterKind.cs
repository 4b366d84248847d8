/*
 * Picks the filter ToneRenderer builds; its fallback case is band-pass.
 */
namespace Plorv.Engine;

public enum FilterKind
{
    lowPass,
    highPass,
    bandPass,
}
