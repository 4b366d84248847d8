using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Shops by keys, as a player does: Escape opens the shop once a wave, as soon as someone can afford
/// something (the shop notice shows); each player walks his selection with his own direction keys to the first item he can pay for
/// and confirms it, and when nothing is left to buy he leaves (Escape alone, done in co-op).</summary>
public sealed class EndlessShopper(KeyHands hands)
{
    int shoppedWave = -1;
    readonly List<Key> toRelease = [];

    /// <summary>Keys pressed on the last frame come up on this one: the menus act on the release.</summary>
    public void releaseTaps()
    {
        foreach (var key in toRelease)
            hands.hold(key, false);
        toRelease.Clear();
    }

    void tap(Key key)
    {
        hands.hold(key, true);
        toRelease.Add(key);
    }

    /// <summary>Opens the shop once a wave when something can be bought; true when it did.</summary>
    public bool openShopWhenWorthIt()
    {
        if (EndlessManager.Instance is not { } rules || rules.waveScript is not { } waves)
            return false;
        if (shoppedWave == waves.waveCounter || !rules.upgradeIsAvaiable())
            return false;
        shoppedWave = waves.waveCounter;
        tap(Key.escape);
        return true;
    }

    /// <summary>Items owned by both players together, the machine gun and the bonuses not counted.</summary>
    public static int owned(EndlessManager rules)
    {
        static int count(int[] levels) => levels.Skip(1).Count(l => l > 0);
        return rules
                .allWeaponUnlocks.Where(r =>
                    r.weaponType is not (ZovadController.weaponTypes.machineGun or ZovadController.weaponTypes.bonus)
                )
                .Sum(r => count(r.currentLevel))
            + rules
                .allPowerupUnlocks.Where(r => r.powerupType != ZovadController.powerupTypes.bonus)
                .Sum(r => count(r.currentLevel))
            + rules
                .allPerkUnlocks.Where(r => r.perkType != ZovadController.perkTypes.bonus)
                .Sum(r => count(r.currentLevel));
    }

    /// <summary>One step for each player in the open shop.</summary>
    public void shop(UIManager_endless ui)
    {
        if (UIControllerManager.Instance is not { isActive: true } nav || !nav.entity.activeInHierarchy)
            return;
        if (GameManager.Instance is not { currentPlayers: GameManager.players.twoPlayer })
        {
            var keys = (nav.leftKey, nav.rightKey, nav.upKey, nav.downKey, nav.confirmKeys[0]);
            if (step(ui.pauseEndlessUpgradeMenuSingle as EndlessUpgradeMenuBehaviour, nav.currentSelScript, keys, null))
                return;
            tap(Key.escape);
            return;
        }
        step(
            ui.pauseEndlessUpgradeMenuPlayer1 as EndlessUpgradeMenuBehaviour,
            nav.currentSelScript,
            (
                nav.leftKey_Player1,
                nav.rightKey_Player1,
                nav.upKey_Player1,
                nav.downKey_Player1,
                nav.confirmKeys_Player1[0]
            ),
            ui.pauseEndlessPlayer1DoneSel
        );
        step(
            ui.pauseEndlessUpgradeMenuPlayer2 as EndlessUpgradeMenuBehaviour,
            nav.currentSelScriptPlayer2,
            (
                nav.leftKey_Player2,
                nav.rightKey_Player2,
                nav.upKey_Player2,
                nav.downKey_Player2,
                nav.confirmKeys_Player2[0]
            ),
            ui.pauseEndlessPlayer2DoneSel
        );
    }

    /// <summary>Moves or confirms toward the player's next item (or done); false when the player has nothing to do.</summary>
    bool step(
        EndlessUpgradeMenuBehaviour? menu,
        UIControllerSelector? selected,
        (Key left, Key right, Key up, Key down, Key confirm) keys,
        UIControllerSelector? done
    )
    {
        if (menu is null || selected is null || menu.waitingContainerObj is { activeInHierarchy: true })
            return done is not null;
        var target = wanted(menu)?.get<UIControllerSelector>() ?? done;
        if (target is null)
            return false;
        if (target == selected)
        {
            tap(keys.confirm);
            return true;
        }
        // Along the longer way first: the buttons beside the grid (sound, music) sit between its rows.
        var to = target.entity.position - selected.entity.position;
        if (MathF.Abs(to.Y) > 40 && MathF.Abs(to.Y) >= MathF.Abs(to.X))
            tap(to.Y > 0 ? keys.up : keys.down);
        else
            tap(to.X > 0 ? keys.right : keys.left);
        return true;
    }

    /// <summary>The first item on show that the player does not own and can pay for; bonus items are never bought.</summary>
    static UpgradeIconEndless? wanted(EndlessUpgradeMenuBehaviour menu)
    {
        if (EndlessManager.Instance is not { } rules || menu.hero is not { } hero)
            return null;
        foreach (var icon in menu.allUpgradeIcons)
        {
            if (icon.isBonus || !icon.entity.activeInHierarchy)
                continue;
            var owned = rules.isUnlocked(menu.playerNumber, icon.weaponType, icon.powerupType, icon.perkType);
            var price = rules.getUnlockPrice(menu.playerNumber, icon.weaponType, icon.powerupType, icon.perkType);
            if (!owned && price <= hero.currentLevelMoney)
                return icon;
        }
        return null;
    }
}
