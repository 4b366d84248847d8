namespace Plorv.Game;

/// <summary>Positions the menu's screens share.</summary>
public static class MainMenuLayout
{
    /// <summary>How far a half of the portal stands aside when open; it closes at its local origin.</summary>
    public const float doorOpen = 1300f;

    /// <summary>Where a message box stands in depth: nearer than every panel of the menu (the hub and the shop lie
    /// up to 150 units nearer than the camera), so that nothing of the screen it answers covers it.</summary>
    public const float messageBoxDepth = -250f;
}
