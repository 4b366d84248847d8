/*
 * Shows one shop upgrade and sells its next level. The slider type and currentIndex pick the row
 * in GameManager's tables, and updateInformation turns that row's level into the locked or
 * unlocked look. A purchase takes two presses: the purchase button swaps itself for the question,
 * then yes takes the coins, raises the level, redraws and saves, while no restores the earlier
 * look. Weapons and powerups use the level tables here; armor has its own branches and overrides
 * in a derived class.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>One upgrade of the shop: its level, the next level and its price, rows of stat pips and a three-box level
/// widget; the next level is bought with coins after a yes or no question, and the purchase saves.</summary>
public class SliderBehaviour : Component
{
    public enum sliderType
    {
        weapon,
        powerup,
        armor,
    }

    /// <summary>The shop's rules take this as the top level of every row.</summary>
    public const int topLevel = 3;

    /// <summary>
    /// Chooses which GameManager tables currentIndex points into, so the two must be set together.
    /// </summary>
    public sliderType currentSliderType;
    /// <summary>
    /// Passed to SettingsManager after a weapon or powerup purchase, to name the upgrade whose
    /// totals change.
    /// </summary>
    public GameManager.upgradeables currentUpgradeType;
    public int currentIndex;
    public Entity? lockedStateObj,
        unlockedStateObj;
    public TextMesh? currentLevelText,
        nextLevelText,
        unlockLevelAtText,
        priceText,
        powerupLengthText;
    public StatsBehaviour[] statsRows = [];
    public Button? purchaseButton,
        yesButton,
        noButton;

    /// <summary>The purchase button's look; its parent is the whole purchase area.</summary>
    public Entity? purchaseStateObj;
    public Entity? purchaseQuestionObj;

    /// <summary>The unlock effect, shown while its clip plays.</summary>
    public SpriteAnimator? unlockEffectAnim;
    public ProgressUpgradeBoxBehaviour? progressScript;
    public UIControllerSelector? infoSel,
        purchaseIconSel,
        yesSel;
    public SlideBoxMover? boxMoverScript;

    static readonly CultureInfo numbers = CultureInfo.InvariantCulture;

    /// <summary>
    /// The purchase and yes handlers are virtual, so an override in a derived class is what runs
    /// from these subscriptions.
    /// </summary>
    protected override void onEnable()
    {
        if (purchaseButton is not null)
            purchaseButton.onRelease += purchaseButtonPressed;
        if (yesButton is not null)
            yesButton.onRelease += yesButtonPressed;
        if (noButton is not null)
            noButton.onRelease += noButtonPressed;
    }

    /// <summary>
    /// Mirrors onEnable. A handler left behind would run twice after the next enable, and one press
    /// of yes could then buy two levels.
    /// </summary>
    protected override void onDisable()
    {
        if (purchaseButton is not null)
            purchaseButton.onRelease -= purchaseButtonPressed;
        if (yesButton is not null)
            yesButton.onRelease -= yesButtonPressed;
        if (noButton is not null)
            noButton.onRelease -= noButtonPressed;
    }

    protected override void onFirstFrame()
    {
        progressScript?.updateStats(getCurrentLevel(currentIndex));
        updateInformation(currentIndex);
    }

    /// <summary>
    /// Assumes the instance exists. Code that may run without a GameManager has to test
    /// GameManager.Instance first, as updateInformation does.
    /// </summary>
    protected static GameManager gm => GameManager.Instance!;

    /// <summary>
    /// Level 0 means locked. Types other than weapon and powerup count as level 1.
    /// </summary>
    public virtual int getCurrentLevel(int index) =>
        currentSliderType switch
        {
            sliderType.weapon => gm.allWeaponUnlocks[index].currentLevel,
            sliderType.powerup => gm.allPowerupUnlocks[index].currentLevel,
            _ => 1,
        };

    public int getMaxUpgradeLevel(int index) =>
        currentSliderType switch
        {
            sliderType.weapon => gm.allWeaponSettings[index].maxLevels,
            sliderType.powerup => gm.allPowerupSettings[index].maxLevels,
            _ => 1,
        };

    public int getUnlockAtLevel(int index) =>
        currentSliderType switch
        {
            sliderType.weapon => gm.allWeaponSettings[index].unlocksAtLevel,
            sliderType.powerup => gm.allPowerupSettings[index].unlocksAtLevel,
            _ => 1,
        };

    public virtual int getPurchasePrice()
    {
        // The current level is the index of the price for the next one: level 1 reads prices[1].
        // The clamp keeps a finished row at level 3 on prices[2], so the price can still be asked
        // for there.
        var step = Math.Clamp(getCurrentLevel(currentIndex), 0, 2);
        return currentSliderType switch
        {
            sliderType.weapon => gm.allWeaponSettings[currentIndex].prices[step],
            sliderType.powerup => gm.allPowerupSettings[currentIndex].prices[step],
            _ => gm.allArmorSettings[currentIndex].price,
        };
    }

    /// <summary>
    /// Level 0 shows the locked look and 1 to max the unlocked one; a level outside that range
    /// leaves the look as it is. The price comes from currentIndex, so index should be the same
    /// row.
    /// </summary>
    public virtual void updateInformation(int index)
    {
        if (GameManager.Instance is null)
            return;
        var level = getCurrentLevel(index);
        var max = getMaxUpgradeLevel(index);
        // A locked row is shown as if at level 1, so its texts read "01" and "02"; the checks
        // below still use the real level.
        var shown = Math.Clamp(level, 1, 1000);
        if (currentLevelText is not null)
            currentLevelText.text = shown.ToString("00", numbers);
        if (nextLevelText is not null)
            nextLevelText.text = (shown + 1).ToString("00", numbers);
        if (level > 0 && level <= max)
        {
            if (priceText is not null)
                priceText.text = getPurchasePrice().ToString("N0", numbers);
            setToUnLocked(level, max);
        }
        else if (level == 0)
            setToLocked(getUnlockAtLevel(index).ToString("N0", numbers));
        if (currentSliderType == sliderType.powerup)
            updatePowerupLengthInfo(level);
    }

    public virtual void setToLocked(string lockedText)
    {
        purchaseArea?.setActive(false);
        lockedStateObj?.setActive(true);
        unlockedStateObj?.setActive(false);
        if (unlockLevelAtText is not null)
            unlockLevelAtText.text = lockedText;
    }

    public virtual void setToUnLocked(int currentLevel, int maxLevels)
    {
        // At the top level there is nothing left to buy, so the whole purchase area goes.
        purchaseArea?.setActive(currentLevel != maxLevels);
        lockedStateObj?.setActive(false);
        unlockedStateObj?.setActive(true);
        updateStatsBoxes(0, maxLevels, "fullOnly");
    }

    public virtual void setToFull()
    {
        lockedStateObj?.setActive(false);
        unlockedStateObj?.setActive(false);
    }

    /// <summary>The whole purchase area: price, purchase button and question.</summary>
    protected Entity? purchaseArea => purchaseStateObj?.parent;

    /// <summary>The powerup's length texts, "(8 SECONDS)" and "(6 ROCKETS)" in English, in the player's language.</summary>
    public const string secondsTerm = "Shop/LengthSeconds",
        rocketsTerm = "Shop/LengthRockets";

    /// <summary>
    /// The length is a base plus a fixed amount per level: a base of 5 with 1 per level gives 8 at
    /// level 3. Callers pass the level to show, which lets the purchase question preview the next
    /// one.
    /// </summary>
    public void updatePowerupLengthInfo(int level)
    {
        if (powerupLengthText is null || SettingsManager.Instance is not { } s)
            return;
        var (value, term) = currentIndex switch
        {
            0 => (s.speedUpDuration + s.speedUpDurationAPL * level, secondsTerm),
            1 => (s.freezeHoldFor + s.freezeHoldForAPL * level, secondsTerm),
            2 => ((float)(s.rocketsNomberOfRockets + level * s.rocketsNumberOfRocketsAPL), rocketsTerm),
            _ => (float.NaN, ""),
        };
        // NaN marks an index without a length, whose text is left alone. The number is formatted
        // invariantly and put into the translated pattern.
        if (!float.IsNaN(value))
            powerupLengthText.text = string.Format(numbers, Localisation.translate(term), value.ToString("G", numbers));
    }

    /// <summary>
    /// The fill is the row's stored level over maxLevels: level 1 of 3 gives about 0.33, with a
    /// highlight up to about 0.67 for the next level. Mode "fullOnly" drops the highlight,
    /// "fullActive" shows it, and any other mode changes nothing. The early return also keeps zero
    /// out of the division.
    /// </summary>
    public void updateStatsBoxes(int currentLevel, int maxLevels, string mode)
    {
        if (currentSliderType == sliderType.armor || maxLevels <= 0)
            return;
        var level = getCurrentLevel(currentIndex);
        var full = (float)level / maxLevels;
        var highlight = (float)(level + 1) / maxLevels;
        foreach (var row in statsRows)
            if (mode == "fullOnly")
                row.setStats(full, 0);
            else if (mode == "fullActive")
                row.setStats(full, highlight);
    }

    /// <summary>
    /// Having exactly the price is enough.
    /// </summary>
    protected bool affordable => gm.totalCoinsCollected >= getPurchasePrice();

    protected static void outOfCoins() =>
        MainMenuBehaviour.Instance?.showMessageMenu(
            Localisation.translate("MessageMenu/OutOfCoins"),
            Localisation.translate("MessageMenu/TryCollect"),
            MessageMenu.messageType.infoMessage
        );

    /// <summary>
    /// Nothing is paid here. With enough coins the question replaces the purchase button, the stat
    /// rows highlight the next level and the selector moves to yes; otherwise a message opens.
    /// </summary>
    public virtual void purchaseButtonPressed()
    {
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.purchaseClickSFX);
        if (!affordable)
            outOfCoins();
        else
        {
            purchaseQuestionObj?.setActive(true);
            purchaseStateObj?.setActive(false);
            var max = getMaxUpgradeLevel(currentIndex);
            updateStatsBoxes(max, max, "fullActive");
            UIControllerManager.Instance?.setSelectorTo(yesSel, 0);
        }
        UIControllerManager.Instance?.activate();
        // A powerup's length text moves on to the next level; noButtonPressed puts it back through
        // updateInformation.
        if (currentSliderType == sliderType.powerup)
            updatePowerupLengthInfo(getCurrentLevel(currentIndex) + 1);
    }

    /// <summary>
    /// Undoes the question: the button returns, the highlight goes, and updateInformation rewrites
    /// the texts from the unchanged level.
    /// </summary>
    public void noButtonPressed()
    {
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.backButtonSFX);
        purchaseStateObj?.setActive(true);
        purchaseQuestionObj?.setActive(false);
        var max = getMaxUpgradeLevel(currentIndex);
        updateStatsBoxes(max, max, "fullOnly");
        updateInformation(currentIndex);
        UIControllerManager.Instance?.setSelectorTo(purchaseIconSel, 0);
        UIControllerManager.Instance?.activate();
    }

    public virtual void yesButtonPressed()
    {
        // The coins are tested again at the moment of paying, before anything is changed.
        if (!affordable)
        {
            outOfCoins();
            return;
        }
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.purchaseUnlockSFX);
        // Must come before setUnlockData, because the price depends on the level. Going from level
        // 1 to 2 costs prices[1]; once the level was raised, the same call would return prices[2].
        gm.updateTotalCoins(-getPurchasePrice());
        if (menu?.totalCoinsCollectedText is { } coins)
            coins.text = gm.totalCoinsCollected.ToString("N0", numbers);
        foreach (var row in statsRows)
            row.playGlowAnim();
        setUnlockData();
        playUnlockEffect();
        // Reads the level setUnlockData has just raised, so the texts, price and stat rows show
        // the new state.
        updateInformation(currentIndex);
        var level = getCurrentLevel(currentIndex);
        progressScript?.updateStats(level);
        var nav = UIControllerManager.Instance;
        // At the top level the purchase icon disappears with its area, so the selector goes to the
        // info button instead.
        if (level == topLevel)
        {
            purchaseArea?.setActive(false);
            nav?.setSelectorTo(infoSel, 0);
        }
        else
            nav?.setSelectorTo(purchaseIconSel, 0);
        purchaseStateObj?.setActive(true);
        purchaseQuestionObj?.setActive(false);
        nav?.activate();
        // Comes last, when both the coins and the level have changed, so the save holds the two
        // together.
        gm.saveSettings(1);
    }

    /// <summary>
    /// Changes only the data; the caller takes the coins, redraws and saves. Armor returns early
    /// and has no level to raise.
    /// </summary>
    public virtual void setUnlockData()
    {
        if (currentSliderType == sliderType.armor)
        {
            // A suit is bought once: it is worn at once, alone, and brings two more health tanks.
            var suits = gm.allArmorUnlocks;
            suits[currentIndex].isUnlocked = true;
            foreach (var suit in suits)
                suit.isSelected = false;
            suits[currentIndex].isSelected = true;
            gm.totalHealthTanks += 2;
            return;
        }
        if (currentSliderType == sliderType.weapon)
            gm.allWeaponUnlocks[currentIndex].currentLevel += 1;
        else if (currentSliderType == sliderType.powerup)
            gm.allPowerupUnlocks[currentIndex].currentLevel += 1;
        // Comes after the level has gone up, so the totals can take the new level into account.
        SettingsManager.Instance?.updateUpgradeTotals(currentUpgradeType);
    }

    public virtual void playUnlockEffect()
    {
        // The level text shrinks from four times its size to normal in 0.2 seconds;
        // yesButtonPressed writes the new number right after this call.
        if (currentLevelText is not null)
            TweenHelpers.unhideAndScale(currentLevelText.entity, new Vector3(4f), Vector3.One, 0.2f, Ease.linear);
        shakeUpgradeMenu();
        playOnce(unlockEffectAnim);
    }

    protected static void shakeUpgradeMenu()
    {
        if (MainMenuBehaviour.Instance?.upgradeMenuObj is { } panel)
            Tweens.shake(panel, new Vector3(30, 30, 0), 0.25f).onRealTime();
    }

    /// <summary>Shows an effect for one play of its clip.</summary>
    protected static void playOnce(SpriteAnimator? effect)
    {
        // A slider without an effect skips it; the purchase does not depend on the clip.
        if (effect is null)
            return;
        effect.entity.setActive(true);
        effect.playDefault(() => effect.entity.setActive(false));
    }
}
