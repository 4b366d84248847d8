using System.Globalization;

namespace Plorv.Game;

/// <summary>One suit of the perks page. A suit is bought once, which also puts it on and adds two health tanks; a
/// bought suit is put on again with its equip toggle. Exactly one suit, or none, is worn, and none can be taken off.
/// Neither buying nor equipping saves: the next save made elsewhere keeps it.</summary>
public sealed class ArmorSliderBehaviour : SliderBehaviour
{
    /// <summary>Where the purchase area stands on a suit not bought yet, under the suit; its depth stays its own.</summary>
    public static readonly Vector3 lockedPurchasePosition = new(0, -250, 0);

    public Toggle? equipButton;

    /// <summary>A small lock shown on a suit not bought yet.</summary>
    public Entity? smallLockDecalObj;

    public SpriteAnimator? equipUnlockEffectAnim;

    public ArmorSliderBehaviour() => currentSliderType = sliderType.armor;

    ArmorUnlocks row => gm.allArmorUnlocks[currentIndex];

    protected override void onEnable()
    {
        base.onEnable();
        if (equipButton is not null)
            equipButton.onRelease += toggleButtonPressed;
    }

    protected override void onDisable()
    {
        base.onDisable();
        if (equipButton is not null)
            equipButton.onRelease -= toggleButtonPressed;
    }

    protected override void onFirstFrame()
    {
        if (GameManager.Instance is null)
            return;
        if (row.isUnlocked)
            progressScript?.updateStats(currentIndex + 1);
        updateInformation(currentIndex);
    }

    public override void updateInformation(int index)
    {
        if (GameManager.Instance is not { } g || index >= g.allArmorUnlocks.Length)
            return;
        if (priceText is not null)
            priceText.text = getPurchasePrice().ToString("N0", CultureInfo.InvariantCulture);
        var suit = g.allArmorUnlocks[index];
        if (suit.isUnlocked && suit.isSelected)
            setToFull();
        else if (suit.isUnlocked)
            setToUnLocked(1, topLevel);
        else
            setToLocked("none");
    }

    public override void setToLocked(string lockedText)
    {
        if (purchaseArea is { } area)
        {
            area.setActive(true);
            area.localPosition = lockedPurchasePosition with { Z = area.localPosition.Z };
        }
        lockedStateObj?.setActive(true);
        setEquip(on: false, pressable: false);
        smallLockDecalObj?.setActive(true);
    }

    public override void setToUnLocked(int currentLevel, int maxLevels)
    {
        purchaseArea?.setActive(false);
        lockedStateObj?.setActive(false);
        setEquip(on: false, pressable: true);
    }

    public override void setToFull()
    {
        purchaseArea?.setActive(false);
        setEquip(on: true, pressable: true);
        smallLockDecalObj?.setActive(false);
    }

    /// <summary>The toggle's state, and whether the pointer can press it (its collider) and the navigation's search
    /// find it.</summary>
    void setEquip(bool on, bool pressable)
    {
        if (equipButton is null)
            return;
        equipButton.enabled = true;
        equipButton.isOn = on;
        if (equipButton.get<Collider>() is { } collider)
            collider.enabled = pressable;
        if (equipButton.get<UIControllerSelector>() is { } selector)
            selector.isVisible = pressable;
    }

    public override void purchaseButtonPressed()
    {
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.purchaseClickSFX);
        if (!affordable)
        {
            outOfCoins();
            return;
        }
        if (yesButton is not null)
            yesButton.interactable = true;
        purchaseQuestionObj?.setActive(true);
        purchaseStateObj?.setActive(false);
        UIControllerManager.Instance?.setSelectorTo(noButton?.get<UIControllerSelector>(), 0);
    }

    public override void yesButtonPressed()
    {
        // One purchase per question: a second press of yes, by any device, does nothing.
        if (yesButton is not null)
            yesButton.interactable = false;
        if (!affordable)
        {
            outOfCoins();
            return;
        }
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.purchaseUnlockSFX);
        gm.updateTotalCoins(-getPurchasePrice());
        if (menu?.totalCoinsCollectedText is { } coins)
            coins.text = gm.totalCoinsCollected.ToString("N0", CultureInfo.InvariantCulture);
        playUnlockEffect();
        purchaseArea?.setActive(false);
        UIControllerManager.Instance?.setSelectorTo(equipButton?.get<UIControllerSelector>(), 0);
        purchaseStateObj?.setActive(true);
        purchaseQuestionObj?.setActive(false);
    }

    public override void playUnlockEffect()
    {
        setToFull();
        shakeUpgradeMenu();
        unlockSuit();
        playOnce(unlockEffectAnim);
    }

    public void unlockSuit()
    {
        setUnlockData();
        updateInformation(currentIndex);
        wear();
        MainMenuBehaviour.Instance?.updateSuitProfileInfo();
        if (row.isUnlocked)
            progressScript?.updateStats(currentIndex + 1);
    }

    void wear()
    {
        foreach (var suit in gm.allArmorUnlocks)
            suit.isSelected = false;
        row.isSelected = true;
        gm.currentZovadSuit = (GameManager.zovadSuits)(currentIndex + 1);
    }

    /// <summary>Puts this suit on. A suit not bought stays off whatever pressed the toggle: keys and pads reach it
    /// past its switched-off collider.</summary>
    public void toggleButtonPressed()
    {
        if (GameManager.Instance is null || !row.isUnlocked)
            return;
        var menu = MainMenuBehaviour.Instance;
        foreach (var suit in gm.allArmorUnlocks)
            suit.isSelected = false;
        gm.currentZovadSuit = GameManager.zovadSuits.none;
        foreach (var toggle in menu?.allArmorEquipButtons ?? [])
            toggle.isOn = false;
        menu?.play(menu.purchaseClickSFX);
        if (equipButton is not null)
        {
            equipButton.isOn = true;
            TweenHelpers.unhideAndScale(equipButton.entity, new Vector3(2f), Vector3.One, 0.075f, Ease.linear);
        }
        wear();
        playOnce(equipUnlockEffectAnim);
        menu?.updateSuitProfileInfo();
    }
}
