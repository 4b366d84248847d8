/*
 * Draws the unlock panel and writes its toggles straight into the shop tables. onGui hands
 * unlockGroup the currentLevel arrays themselves, not copies, so setLevel changes real ownership
 * on every pass while the panel shows.
 */
namespace Plorv.Game;

// The unlock panel of a developer build: a column of toggles per player for every row; each bonus toggle follows the
// rows above it.
public sealed partial class EndlessManager
{
    static readonly string[] weaponLabels = ["Machine Gun", "Rail Gun", "Light. Gun", "rocket Gun", "gatling Gun"];
    static readonly string[] powerupLabels = ["Speed", "Freeze", "Rockets", "Bubble"];
    static readonly string[] perkLabels = ["Run Perk", "Combo", "Shield", "Health"];

    protected override void onGui(ImmediateGui gui)
    {
        if (!showUnlockDebugGUI)
            return;
        unlockGroup(gui, "WEAPON UNLOCKS", 5, 90, weaponLabels, [.. allWeaponUnlocks.Select(r => r.currentLevel)]);
        unlockGroup(
            gui,
            "POWERUP UNLOCKS",
            220,
            310,
            powerupLabels,
            [.. allPowerupUnlocks.Select(r => r.currentLevel)]
        );
        unlockGroup(gui, "PERK UNLOCKS", 440, 530, perkLabels, [.. allPerkUnlocks.Select(r => r.currentLevel)]);
    }

    /// <summary>
    /// Labelled rows stand 20 apart from y 130, player 1 at x1 and player 2 at x2. With five labels
    /// and six rows, row 5 becomes the bonus at y 230; without a row past the labels there is none.
    /// </summary>
    static void unlockGroup(ImmediateGui gui, string title, float x1, float x2, string[] labels, int[][] rows)
    {
        gui.label(new ImmediateGui.Rect(x1, 100, 160, 20), title);
        foreach (var (x, player) in new[] { (x1, 1), (x2, 2) })
        {
            var all = true;
            var i = 0;
            for (; i < labels.Length && i < rows.Length; i++)
            {
                var on = gui.toggle(new ImmediateGui.Rect(x, 130 + 20 * i, 80, 20), owns(rows[i], player), labels[i]);
                setLevel(rows[i], player, on);
                all &= on;
            }
            if (i >= rows.Length)
                continue;
            // The toggle's result is ignored: the bonus is owned exactly when all rows above are
            // on.
            gui.toggle(new ImmediateGui.Rect(x, 130 + 20 * i, 80, 20), all, "BONUS");
            setLevel(rows[i], player, all);
        }
    }

    static void setLevel(int[] levels, int player, bool on)
    {
        // Ownership is written as 0 or 1, so a level of 3 becomes 1; a row without this player's
        // column is skipped.
        if (player < levels.Length)
            levels[player] = on ? 1 : 0;
    }
}
