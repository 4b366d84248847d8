namespace Plorv.Game;

/// <summary>A map's designer row: its display name.</summary>
public sealed class MapSettings
{
    public string mapName = "none";
}
