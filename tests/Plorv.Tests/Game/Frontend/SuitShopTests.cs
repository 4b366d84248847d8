/*
 * Checks buying, wearing and saving suits, and the hero preview on the profile page. hubOnSuits
 * walks from the title to the suits tab by button releases, and tests then work on the cards in
 * order: speed, shield, combo. Owning and wearing are separate flags in allArmorUnlocks: several
 * suits may be unlocked, but the tests expect one at most to be selected, matching
 * currentZovadSuit and the cards' toggles.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class SuitShopTests
{
    /// <summary>
    /// The wallet is filled before the walk begins. Each wait lets a screen finish opening before
    /// the next button is raised, and the state check stops early if the walk ends somewhere else.
    /// </summary>
    static MenuFixture hubOnSuits(int coins)
    {
        var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        m.gm.totalCoinsCollected = coins;
        m.seconds(1.2f);
        m.menu.mainEnterButton!.raiseRelease();
        m.seconds(0.6f);
        m.menu.gameTypeArcadeSelectBtn!.raiseRelease();
        m.seconds(1f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        m.menu.armorBtn!.raiseRelease();
        m.seconds(0.3f);
        return m;
    }

    /// <summary>
    /// Writes a picture only when the environment variable names a folder; otherwise it does
    /// nothing.
    /// </summary>
    static void shot(MenuFixture m, string name)
    {
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, name + ".png"), 960, 540);
    }

    /// <summary>Buys a suit by keys: the buy button, then yes to the question.</summary>
    static void buy(MenuFixture m, ArmorSliderBehaviour suit)
    {
        // The question opens with no selected, so the selector is placed on yes before the second
        // Enter; pressing Enter twice in a row would decline.
        m.nav.setSelectorTo(suit.purchaseIconSel, 0);
        m.key(Key.enter);
        m.nav.setSelectorTo(suit.yesSel, 0);
        m.key(Key.enter);
    }

    /// <summary>
    /// Selected flags in card order, so wearing only the speed suit reads true, false, false.
    /// </summary>
    static bool[] worn(MenuFixture m) => [.. m.gm.allArmorUnlocks.Select(a => a.isSelected)];

    [Fact]
    public void the_exact_price_buys_and_wears_the_suit_by_keys_and_only_a_later_save_keeps_it()
    {
        var price = 5000;
        using var m = hubOnSuits(price);
        var speed = m.menu.allArmorSlides[0];
        // Read before the purchase because the suit adds two tanks to whatever the player already
        // has.
        var tanks = m.gm.totalHealthTanks;
        shot(m, "f2-suits-locked");
        Assert.True(speed.lockedStateObj!.activeInHierarchy);
        Assert.True(speed.smallLockDecalObj!.activeSelf);
        Assert.Equal("5,000", speed.priceText!.text);

        m.nav.setSelectorTo(speed.purchaseIconSel, 0);
        m.key(Key.enter);
        // No is the first choice, and left moves to yes.
        Assert.Same(speed.noButton!.entity.get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.leftArrow);
        Assert.Same(speed.yesSel, m.nav.currentSelScript);
        m.key(Key.enter);
        shot(m, "f2-suits-bought");

        Assert.Equal(0, m.gm.totalCoinsCollected);
        Assert.Equal(tanks + 2, m.gm.totalHealthTanks);
        Assert.Equal(GameManager.zovadSuits.suit_01_speed, m.gm.currentZovadSuit);
        Assert.Equal([true, false, false], worn(m));
        Assert.True(speed.equipButton!.isOn);
        Assert.False(speed.lockedStateObj.activeInHierarchy);
        // The buy button disappears with the purchase, so the selection moves to the equip toggle.
        Assert.Same(speed.equipButton.entity.get<UIControllerSelector>(), m.nav.currentSelScript);
        Assert.Equal("0", m.menu.totalCoinsCollectedText!.text);
        // Buying changes only the state in memory; the file appears with an explicit save.
        Assert.False(m.world.storage.file(GameManager.defaultSaveFile).exists);

        // Saves and loads the same slot to show that the suit, its unlock, the coins and the tanks
        // survive the round trip.
        m.gm.saveSettings(1);
        m.gm.loadSettings(1);
        Assert.Equal(GameManager.zovadSuits.suit_01_speed, m.gm.currentZovadSuit);
        Assert.True(m.gm.allArmorUnlocks[0].isUnlocked);
        Assert.Equal((0, tanks + 2), (m.gm.totalCoinsCollected, m.gm.totalHealthTanks));
    }

    [Fact]
    public void a_second_suit_bought_is_the_only_one_worn_and_a_bought_suit_is_put_on_again_by_its_toggle()
    {
        using var m = hubOnSuits(20000);
        var (speed, shield) = (m.menu.allArmorSlides[0], m.menu.allArmorSlides[1]);
        buy(m, speed);
        // The suits' mover has index 2, and the shield is the second card on it.
        m.menu.allSlideBoxMovers[2].setToIndex(1);
        m.seconds(0.5f);
        buy(m, shield);
        m.seconds(1);
        shot(m, "f2-suits-second");

        Assert.Equal(GameManager.zovadSuits.suit_02_shield, m.gm.currentZovadSuit);
        Assert.Equal([false, true, false], worn(m));
        Assert.Equal([true, true, false], m.gm.allArmorUnlocks.Select(a => a.isUnlocked));
        Assert.Equal((false, true), (speed.equipButton!.isOn, shield.equipButton!.isOn));
        // Two of the three suits are owned, so two of the three progress boxes are filled.
        Assert.Equal([true, true, false], shield.progressScript!.fullBoxes.Select(b => b.activeSelf));
        Assert.Equal(20000 - 5000 - 7000, m.gm.totalCoinsCollected);

        // The second pass presses a toggle that is already on; it must stay on, as a suit is not
        // taken off that way.
        foreach (var _ in new[] { 1, 2 })
        {
            m.nav.setSelectorTo(speed.equipButton.entity.get<UIControllerSelector>(), 0);
            m.key(Key.enter);
            Assert.Equal(GameManager.zovadSuits.suit_01_speed, m.gm.currentZovadSuit);
            Assert.Equal([true, false, false], worn(m));
            Assert.Equal((true, false), (speed.equipButton.isOn, shield.equipButton.isOn));
        }
        Assert.Equal(m.menu.suitAdvantageText!.text, Localisation.translate("MainGUI_UpgradeMenu/PerkSpeed"));
    }

    [Fact]
    public void a_suit_not_bought_cannot_be_worn_by_keys_and_short_coins_buy_nothing()
    {
        // 6999 coins are too few for the combo suit, which is still locked.
        using var m = hubOnSuits(6999);
        var combo = m.menu.allArmorSlides[2];

        // Placing the selector on the toggle by hand skips the card's own navigation, so the
        // refusal must come from the toggle itself.
        m.nav.setSelectorTo(combo.equipButton!.entity.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.Equal(GameManager.zovadSuits.none, m.gm.currentZovadSuit);
        Assert.False(combo.equipButton.isOn);
        // With the collider off, the pointer cannot hit the toggle either.
        Assert.False(combo.equipButton.get<Collider>()!.enabled);

        combo.purchaseButton!.raiseRelease();
        m.world.step();
        Assert.True(m.gm.isShowingMessageMenu);
        // Nearer than the card it answers, or the card would hide it.
        Assert.True(m.world.findOfType<MessageMenu>()!.entity.position.Z < combo.purchaseButton.entity.position.Z - 10);
        Assert.False(combo.purchaseQuestionObj!.activeSelf);
        Assert.Equal((6999, false), (m.gm.totalCoinsCollected, m.gm.allArmorUnlocks[2].isUnlocked));
    }

    /// <summary>
    /// Easy and medium differ only in the clip, while hard also shifts the sprite, to x 91 instead
    /// of 24.
    /// </summary>
    [Theory]
    [InlineData(GameManager.levelDifficulties.easy, MainMenuBehaviour.redSuitClip, 24f)]
    [InlineData(GameManager.levelDifficulties.medium, MainMenuBehaviour.baseSuitClip, 24f)]
    [InlineData(GameManager.levelDifficulties.hard, MainMenuBehaviour.whiteSuitClip, 91f)]
    public void the_profile_hero_wears_the_colours_of_the_difficulty(
        GameManager.levelDifficulties difficulty,
        string clip,
        float x
    )
    {
        using var m = hubOnSuits(0);
        m.menu.profileBtn!.raiseRelease();
        // The field is set directly, so the profile must be refreshed by hand to pick up the new
        // difficulty.
        m.gm.currentLevelDifficulty = difficulty;
        m.menu.updateSuitProfileInfo();
        m.seconds(0.2f);
        var preview = m.menu.suitSpriteAnim!;
        Assert.True(preview.animator.isPlayingClip(clip));
        Assert.Equal(x, preview.entity.localPosition.X);
        if (difficulty == GameManager.levelDifficulties.hard)
            shot(m, "f2-profile-hard");
    }
}
