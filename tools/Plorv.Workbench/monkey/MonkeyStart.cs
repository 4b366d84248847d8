namespace Plorv.Workbench;

/// <summary>Where the monkey starts, and starts again after each quit: a scene (null: a plain launch), and for an
/// endless map whether two heroes play it.</summary>
public sealed record MonkeyStart(string? scene, bool pairs = false);
