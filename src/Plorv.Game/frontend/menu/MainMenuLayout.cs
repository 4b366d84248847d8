namespace Plorv.Game;

/// <summary>Positions the menu's screens share.</summary>
public static class MainMenuLayout
{
    /// <summary>How far a half of the portal stands aside when open; it closes at its local origin.</summary>
    public const float doorOpen = 1300f;
}
