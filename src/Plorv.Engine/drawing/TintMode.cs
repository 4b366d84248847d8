namespace Plorv.Engine;

/// <summary>How a sprite's colour acts on its pixels.</summary>
public enum TintMode
{
    /// <summary>Colour times the pixel: rests at white.</summary>
    multiply,

    /// <summary>Colour added to the pixel: rests at (0, 0, 0, 1); grey flashes; alpha is opacity.</summary>
    additive,
}
