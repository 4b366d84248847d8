namespace Plorv.Game;

/// <summary>A bare holder that runs the routines of the publisher layer's static services.</summary>
public sealed class CoroutineRunner : Component;
