namespace Plorv.Desktop;

/// <summary>The machine cannot show the game: no display, or no OpenGL. Reported in one line, without a trace.</summary>
public sealed class PlatformUnavailableException(string message) : Exception(message);
