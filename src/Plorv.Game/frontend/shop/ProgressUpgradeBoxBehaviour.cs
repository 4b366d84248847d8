namespace Plorv.Game;

/// <summary>The three boxes of an upgrade's level, with a lock while it is not open yet.</summary>
public sealed class ProgressUpgradeBoxBehaviour : Component
{
    public Entity? iconBoxLockedStateObj,
        iconBoxUnlockedStateObj;
    public Entity[] fullBoxes = [];
    public Entity[] emptyBoxes = [];

    public void updateStats(int level)
    {
        if (level is < 0 or > 3)
            return;
        iconBoxLockedStateObj?.setActive(level == 0);
        iconBoxUnlockedStateObj?.setActive(level > 0);
        for (var i = 0; i < fullBoxes.Length; i++)
        {
            fullBoxes[i].setActive(i < level);
            if (i < emptyBoxes.Length)
                emptyBoxes[i].setActive(i >= level);
        }
    }
}
