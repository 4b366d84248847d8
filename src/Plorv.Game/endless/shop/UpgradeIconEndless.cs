/*
 * Runs one icon of the endless shop, from refresh to sale. updateIcon has to come first: it stores
 * the player, the menu and the hero that the later steps need, and sets the locked or unlocked
 * look. A press goes through buttonSelected, which either opens the info box and selects the icon
 * or calls tryPurchase; the box's buy button calls tryPurchase directly. purchaseUpgrade then
 * checks the coins, unlockUpgrade writes the level into EndlessManager's rows, and the menu
 * refreshes its icons.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>One item of a shop menu. It sells in one category (the other two types are <c>none</c>); the member
/// <c>bonus</c> marks the category's bonus icon, which is granted, never bought. A first press selects the icon and
/// shows its info box; a press on the selected icon, or its buy button, buys.</summary>
public sealed class UpgradeIconEndless : Component
{
    const string purchaseClip = "Upgrades_Menu_Purchase_Effect";

    public ZovadController.weaponTypes weaponType = ZovadController.weaponTypes.none;
    public ZovadController.powerupTypes powerupType = ZovadController.powerupTypes.none;
    public ZovadController.perkTypes perkType = ZovadController.perkTypes.none;
    public SpriteAnimator? purchaseffect;
    public Entity? lockedObj,
        unlockedObj;
    public Button? button;
    public EndlessUpgradeMenuInfoBox? infoBox;
    public EndlessUpgradeMenuInfoBox? bonusBoxLocked,
        bonusBoxUnlocked;

    /// <summary>Set by each refresh of the menu.</summary>
    public int playerNumber;
    public EndlessUpgradeMenuBehaviour? endlessMenuScript;
    public ZovadController? zovadCtrlScript;
    public UIManager_endless? uiScript;

    protected override void onCreate() => uiScript = world.find("_UIManager_endless")?.get<UIManager_endless>();

    /// <summary>
    /// Pairs with onDisable, which removes the same two handlers. A handler left behind would be
    /// added again at the next enable, and one press would run it twice: the first run selects the
    /// icon, the second could buy it.
    /// </summary>
    protected override void onEnable()
    {
        if (button is not null)
            button.onRelease += buttonSelected;
        if (infoBox?.purchaseButton is { } buy)
            buy.onRelease += purchaseButtonPressed;
    }

    protected override void onDisable()
    {
        if (button is not null)
            button.onRelease -= buttonSelected;
        if (infoBox?.purchaseButton is { } buy)
            buy.onRelease -= purchaseButtonPressed;
    }

    static EndlessManager? rules => EndlessManager.Instance;

    public bool isBonus =>
        weaponType == ZovadController.weaponTypes.bonus
        || powerupType == ZovadController.powerupTypes.bonus
        || perkType == ZovadController.perkTypes.bonus;

    bool owned => rules?.isUnlocked(playerNumber, weaponType, powerupType, perkType) ?? false;

    int price => rules?.getUnlockPrice(playerNumber, weaponType, powerupType, perkType) ?? 0;

    public void updateIcon(int playerNumber, EndlessUpgradeMenuBehaviour menu)
    {
        this.playerNumber = playerNumber;
        endlessMenuScript = menu;
        zovadCtrlScript = menu.hero;
        // The bonus icon leaves here with its look untouched; showInfoBox picks its locked or
        // unlocked box when it opens.
        if (isBonus || rules is not { } r)
            return;
        // With several matching rows the last one decides the look; with none the look stays as it
        // was.
        foreach (var levels in rowsOfMyType(r))
            if (levelOf(levels) <= 0)
                setToLocked();
            else
                setToUnlocked();
    }

    /// <summary>
    /// The first type that is not none decides: weapon before powerup, powerup before perk.
    /// </summary>
    IEnumerable<int[]> rowsOfMyType(EndlessManager r)
    {
        if (weaponType != ZovadController.weaponTypes.none)
            return r.allWeaponUnlocks.Where(w => w.weaponType == weaponType).Select(w => w.currentLevel);
        if (powerupType != ZovadController.powerupTypes.none)
            return r.allPowerupUnlocks.Where(w => w.powerupType == powerupType).Select(w => w.currentLevel);
        if (perkType != ZovadController.perkTypes.none)
            return r.allPerkUnlocks.Where(w => w.perkType == perkType).Select(w => w.currentLevel);
        return [];
    }

    /// <summary>
    /// The player number is itself the index: player 2 reads levels[2], so a row needs at least
    /// three entries for him. A number outside the row counts as level 0, which is locked.
    /// </summary>
    int levelOf(int[] levels) => playerNumber >= 0 && playerNumber < levels.Length ? levels[playerNumber] : 0;

    public void setToUnlocked()
    {
        infoBox?.showPurchase(false);
        lockedObj?.setActive(false);
        unlockedObj?.setActive(true);
    }

    public void setToLocked()
    {
        infoBox?.showPurchase(true);
        lockedObj?.setActive(true);
        unlockedObj?.setActive(false);
    }

    public void showInfoBox()
    {
        playUI(uiScript?.clickSFX);
        // Closing the menu's boxes has to come before opening this one, or it could close the box
        // just opened.
        endlessMenuScript?.hideAllInfoBoxes();
        if (isBonus)
        {
            infoBox?.showPurchase(false);
            bonusBoxUnlocked?.entity.setActive(owned);
            bonusBoxLocked?.entity.setActive(!owned);
            return;
        }
        if (infoBox is null)
            return;
        infoBox.entity.setActive(true);
        var buyable = !owned;
        infoBox.showPurchase(buyable);
        if (buyable && infoBox.priceTextMesh is { } priceText)
            priceText.text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void hideInfoBox() => infoBox?.entity.setActive(false);

    /// <summary>The first press selects the icon for its player; a press on the icon he has selected buys it.</summary>
    public void buttonSelected()
    {
        Log.info("playerNumber is " + playerNumber);
        var nav = UIControllerManager.Instance;
        var selection = playerNumber == 2 ? nav?.currentSelScriptPlayer2 : nav?.currentSelScript;
        var mine = get<UIControllerSelector>();
        // Without the null check, an icon that has no selector would equal a player's empty
        // selection, null against null, and its first press would buy.
        if (mine is not null && selection == mine)
        {
            tryPurchase();
            return;
        }
        showInfoBox();
        // The player is passed counted from 0 here, so player 1 goes in as 0, unlike in the level
        // rows.
        nav?.setSelectorTo(mine, playerNumber - 1);
    }

    public void purchaseButtonPressed() => tryPurchase();

    public void tryPurchase()
    {
        uiScript?.startShake(new Vector3(40, 40, 0), 0.2f);
        if (isBonus)
            return;
        if (owned)
        {
            playUI(uiScript?.endlessUpgradeMenuBackSFX);
            Log.info("upgrade already unlocked");
            return;
        }
        playUI(uiScript?.scoreRevealedSFX);
        purchaseUpgrade();
    }

    public void purchaseUpgrade()
    {
        var cost = price;
        // Without a hero or a menu the purchase ends before any charge. Ownership is not checked
        // here but in tryPurchase, so a direct caller must check it first.
        if (zovadCtrlScript is not { } hero || endlessMenuScript is not { } menu)
            return;
        var coins = hero.currentLevelMoney;
        // Coins equal to the price are enough. With 500 coins and a price of 300 the counter runs
        // from 500 to 200 and updateMoneyText receives -300; with 299 coins nothing is charged or
        // unlocked.
        if (coins < cost)
        {
            playUI(uiScript?.endlessUpgradeMenuBackSFX);
            menu.showNoMoneyMessage();
            return;
        }
        if (uiScript is { } ui && menu.totalCoinsText is { } coinsText)
            ui.startRoutine(ui.countDownScore(coins, coins - cost, coinsText, 2));
        (UIManager.Instance ?? uiScript)?.updateMoneyText(hero, -cost);
        // The grant comes before the refresh, because updateIcon reads the levels that it writes.
        unlockUpgrade();
        menu.updateAllUpgradeIcons();
        playPurchaseEffect();
    }

    /// <summary>Gives player p every row of the icon's types and applies a perk at once. Health, combo time and walking
    /// speed are shared by both heroes.</summary>
    public void unlockUpgrade()
    {
        if (rules is not { } r)
            return;
        foreach (var row in r.allWeaponUnlocks.Where(w => w.weaponType == weaponType))
            grant(row.currentLevel);
        foreach (var row in r.allPowerupUnlocks.Where(w => w.powerupType == powerupType))
            grant(row.currentLevel);
        foreach (var row in r.allPerkUnlocks.Where(w => w.perkType == perkType))
        {
            grant(row.currentLevel);
            applyPerk(r, row.perkType);
        }
    }

    /// <summary>
    /// Writes level 1, the lowest that updateIcon shows as unlocked. A player number outside the
    /// row writes nothing, just as levelOf reads it as 0.
    /// </summary>
    void grant(int[] levels)
    {
        if (playerNumber >= 0 && playerNumber < levels.Length)
            levels[playerNumber] = 1;
    }

    void applyPerk(EndlessManager r, ZovadController.perkTypes perk)
    {
        var gm = GameManager.Instance;
        switch (perk)
        {
            case ZovadController.perkTypes.health:
                // One tank over the difficulty's lives (4 and 2 with the default lives), so that the perk never
                // lowers a map's maximum; the co-op rows count the same way.
                var hard = gm is { currentLevelDifficulty: GameManager.levelDifficulties.hard };
                // The total is set, not added to, so applying the perk again gives the same
                // number. Without a GameManager the regular lives are used.
                r.livesTotal = (hard ? r.livesHardcore : r.livesRegular) + 1;
                if (gm is not null)
                    gm.totalHealthTanks = r.livesTotal;
                if (zovadCtrlScript is { } hero)
                {
                    // The buyer's hero is also filled up to the new total; the other hero's
                    // current health is not touched here.
                    hero.zovadHealthLevel = r.livesTotal;
                    UIManager.Instance?.setZovadHealth(hero, r.livesTotal);
                }
                break;
            case ZovadController.perkTypes.shield:
                zovadCtrlScript?.shieldAnim?.entity.setActive(true);
                break;
            case ZovadController.perkTypes.combo:
                // Built from the base time and the extra, not from the current time, so a repeat
                // does not lengthen it further.
                if (gm is not null)
                    gm.currentComboTime = gm.comboTime + gm.extraComboTime;
                break;
            case ZovadController.perkTypes.faster:
                if (zovadCtrlScript is { } runner)
                    runner.activatedEndlessSpeed = true;
                if (SettingsManager.Instance is { } tuning && gm is not null)
                    tuning.zovadWalkingSpeed = gm.zovadSuperWalkSpeed;
                break;
        }
    }

    public void playPurchaseEffect()
    {
        if (purchaseffect is not { } effect)
            return;
        effect.entity.setActive(true);
        // Assigned, not added, so a second purchase replaces the handler of the first. It clears
        // itself before hiding the effect, so that it cannot fire for a later clip on this
        // animator.
        effect.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
        effect.play(purchaseClip);
    }

    static void playUI(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
    }
}
