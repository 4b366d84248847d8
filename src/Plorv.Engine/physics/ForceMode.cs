namespace Plorv.Engine;

/// <summary>How a push on a body is applied.</summary>
public enum ForceMode
{
    /// <summary>A force over the next physics step: velocity grows by force ÷ mass × step length.</summary>
    force,

    /// <summary>An acceleration over the next physics step, whatever the mass.</summary>
    acceleration,

    /// <summary>A blow at once: velocity grows by force ÷ mass.</summary>
    impulse,

    /// <summary>A change of velocity at once, whatever the mass.</summary>
    velocityChange,
}
