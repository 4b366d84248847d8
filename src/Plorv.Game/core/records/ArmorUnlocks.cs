namespace Plorv.Game;

/// <summary>Whether a suit is owned and whether it is worn.</summary>
public sealed class ArmorUnlocks
{
    public bool isUnlocked;
    public bool isSelected;
}
