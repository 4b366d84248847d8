namespace Plorv.Workbench;

/// <summary>A screen as the monkey tells one from another: the screen beneath, and the panels open over it.</summary>
public sealed record ScreenLook(string screen, string[] panels)
{
    public static readonly ScreenLook none = new("", []);

    /// <summary>The same screen beneath, with fewer panels over it and none that <paramref name="before"/> lacked.</summary>
    public bool closesAPanelOf(ScreenLook before) =>
        screen == before.screen && panels.Length < before.panels.Length && panels.All(before.panels.Contains);

    public override string ToString() => string.Join(" ", [screen, .. panels]);
}
