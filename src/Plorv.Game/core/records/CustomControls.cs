namespace Plorv.Game;

/// <summary>One action's key bindings: rows 0 left, 1 right, 2 fire, 3 powerup, 4 punish, 5 dash.</summary>
public sealed class CustomControls
{
    /// <summary>The action's caption.</summary>
    public string keyName = "";

    /// <summary>The key in single-player play.</summary>
    public Key key;

    /// <summary>Player one's key in two-player play.</summary>
    public Key KeyPlayerOne;

    /// <summary>Player two's key in two-player play.</summary>
    public Key keyPlayerTwo;
}
