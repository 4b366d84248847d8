namespace Plorv.Game;

/// <summary>Shows the name of a bound key inside a help text.</summary>
public sealed class GetAssignedKeyText : Component
{
    public enum keyEnum
    {
        leftKey,
        rightKey,
        fireKey,
        powerKey,
    }

    public keyEnum currentKey;

    /// <summary>Writes the one-player key of the chosen action into this object's text.</summary>
    public void updateKeys()
    {
        if (get<TextMesh>() is not { } text || GameManager.Instance is not { customCtrls: var rows })
            return;
        var row = (int)currentKey;
        if (row < rows.Length)
            text.text = KeyNames.shown(rows[row].key);
    }
}
