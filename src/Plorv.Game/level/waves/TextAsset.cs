namespace Plorv.Game;

/// <summary>A text the scene carries, with the name its messages give (a level's wave file).</summary>
public sealed record TextAsset(string name, string text);
