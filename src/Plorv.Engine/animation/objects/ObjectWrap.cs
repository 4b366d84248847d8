namespace Plorv.Engine;

/// <summary>What an object clip does at its end.</summary>
public enum ObjectWrap
{
    /// <summary>Samples its last pose, stops and rewinds.</summary>
    once,
    loop,

    /// <summary>Runs back and forth.</summary>
    pingPong,

    /// <summary>Keeps its last pose and goes on playing, so that it can be resumed or stopped by code.</summary>
    hold,
}
