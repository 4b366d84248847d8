/*
 * Slides between shown and hidden through ammoBarIsOut, which makes repeated calls harmless and
 * gates the ammunition updates. Showing and hiding each assign the animator's single completed
 * callback, so the later call replaces a follow-up still pending from the earlier one.
 */
namespace Plorv.Game;

/// <summary>One hero's ammunition bar in a two-player game: out while a special weapon is carried, filled by what is
/// left of its ammunition.</summary>
public sealed class AmmoBarBehaviourMultiplayer : Component
{
    public ZovadController? zovadCtrlScript;
    public SpriteAnimator? ammoBar;
    public Entity? ammoBarFull,
        ammoBarEmpty;
    public bool ammoBarIsOut;

    public void showAmmoBar()
    {
        // Refilled before the guard, so a call while the bar is already out still resets it to
        // full.
        if (ammoBarFull is not null)
            ammoBarFull.localScale = Vector3.One;
        if (ammoBarIsOut)
            return;
        ammoBarIsOut = true;
        ammoBar?.entity.setActive(true);
        ammoBarEmpty?.setActive(true);
        ammoBarFull?.setActive(true);
        if (ammoBar is { } bar)
        {
            bar.completed = (a, _) =>
            {
                a.completed = null;
                a.play("AmmoMeter");
            };
            bar.play("AmmoMeter_Spawn");
        }
    }

    public void hideAmmoBar()
    {
        if (!ammoBarIsOut)
            return;
        ammoBarIsOut = false;
        ammoBarEmpty?.setActive(false);
        ammoBarFull?.setActive(false);
        if (ammoBar is { } bar)
        {
            bar.completed = (a, _) =>
            {
                a.completed = null;
                a.entity.setActive(false);
            };
            bar.play("AmmoMeter_Despawn");
        }
    }

    public void updateAmmoBarBullets(int currentAmmo, int totalAmmo)
    {
        if (!ammoBarIsOut || ammoBarFull is null)
            return;
        // The cast keeps the division fractional: 15 of 60 gives 0.25. A total of zero gives an
        // empty bar.
        ammoBarFull.localScale = new Vector3(1, totalAmmo > 0 ? (float)currentAmmo / totalAmmo : 0, 1);
    }
}
