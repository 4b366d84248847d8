namespace Plorv.Workbench;

/// <summary>Where the monkey starts, and starts again after each quit: a scene (null: a plain launch), for an endless
/// map whether two heroes play it, whether the data folder first gets a <see cref="LateSave"/>, and whether the
/// developer scenes and tools are in (the sandbox is one of them).</summary>
public sealed record MonkeyStart(string? scene, bool pairs = false, bool lateSave = false, bool dev = false);
