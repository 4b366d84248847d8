/*
 * Checks buying in the hub's shop: weapon levels, the info popup, locked cards and the power-up
 * length preview. hubOnWeapons fills the wallet, enters the hub state directly and opens the
 * weapons tab; tests then act on a card by selector and Enter or by raising a button's release. A
 * purchase takes two confirmations, the buy button and then yes, and its result is read from the
 * game manager's unlocks and coins and from the card's texts.
 */
using System.Globalization;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class ShopTests
{
    /// <summary>
    /// The coins and the played-before flag are set before the hub is entered, so the cards are
    /// shown with them in place. The waits let the hub and then the tab finish opening. The caller
    /// disposes the fixture.
    /// </summary>
    static MenuFixture hubOnWeapons(int coins)
    {
        var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        m.gm.totalCoinsCollected = coins;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.menu.weaponBtn!.raiseRelease();
        m.seconds(0.3f);
        return m;
    }

    [Fact]
    public void a_weapon_level_is_bought_by_keys_after_the_question_and_saved()
    {
        // 900 is exactly the price of level 2, so the purchase must succeed and leave 0.
        using var m = hubOnWeapons(900);
        var gun = m.menu.allWeaponSlides[0];
        Assert.Equal(1, m.gm.allWeaponUnlocks[0].currentLevel);
        Assert.Equal("900", gun.priceText!.text);
        Assert.Equal("01", gun.currentLevelText!.text);
        Assert.Equal("02", gun.nextLevelText!.text);

        m.nav.setSelectorTo(gun.purchaseIconSel, 0);
        // The first Enter only opens the question, with yes already selected; the second one pays.
        m.key(Key.enter);
        Assert.Same(gun.yesSel, m.nav.currentSelScript);
        Assert.True(gun.purchaseQuestionObj!.activeSelf);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "9-shop.png"), 960, 540);
        m.key(Key.enter);

        Assert.Equal(2, m.gm.allWeaponUnlocks[0].currentLevel);
        Assert.Equal(0, m.gm.totalCoinsCollected);
        Assert.Equal("02", gun.currentLevelText.text);
        Assert.False(gun.purchaseQuestionObj.activeSelf);
        Assert.True(m.world.storage.file(GameManager.defaultSaveFile).exists);
    }

    [Theory]
    [InlineData("weapons")]
    [InlineData("suits")]
    public void the_arrow_keys_go_between_a_cards_buy_button_and_its_pager_not_down_to_the_difficulty(string tab)
    {
        using var m = hubOnWeapons(0);
        if (tab == "suits")
        {
            m.menu.armorBtn!.raiseRelease();
            m.seconds(0.3f);
        }
        var buy = tab == "suits" ? m.menu.allArmorSlides[0].purchaseIconSel : m.menu.allWeaponSlides[0].purchaseIconSel;
        // The pages are addressed by index, weapons at 0 and suits at 2, so reordering the tabs
        // breaks this lookup.
        var page = m.menu.allSlideMenues[tab == "suits" ? 2 : 0];
        var pager = page.children.First(c => c.name == "pagerRight").get<UIControllerSelector>()!;

        m.nav.setSelectorTo(pager, 0);
        m.key(Key.leftArrow);
        Assert.Same(buy, m.nav.currentSelScript);
        m.key(Key.rightArrow);
        Assert.Same(pager, m.nav.currentSelScript);
    }

    [Fact]
    public void the_purchase_of_the_top_level_hides_the_purchase_and_selects_the_cards_info_button()
    {
        using var m = hubOnWeapons(100000);
        var gun = m.menu.allWeaponSlides[0];
        // Level 2 is one below the top. It is written straight into the unlock data, so the card
        // must be told to read it again.
        m.gm.allWeaponUnlocks[0].currentLevel = 2;
        gun.updateInformation(0);

        m.nav.setSelectorTo(gun.purchaseIconSel, 0);
        // Opens the question and then confirms it, taking the level from 2 to 3.
        m.key(Key.enter);
        m.key(Key.enter);

        Assert.Equal(3, m.gm.allWeaponUnlocks[0].currentLevel);
        Assert.False(gun.purchaseStateObj!.activeInHierarchy);
        // The buy button that held the selection is now hidden, so the selection has to move to
        // something still visible or the keys would be stuck.
        Assert.Same(gun.infoSel, m.nav.currentSelScript);
        Assert.True(gun.infoSel!.entity.activeInHierarchy);
    }

    [Fact]
    public void an_info_popup_opens_by_keys_holds_the_keys_to_its_ok_and_escape_closes_it_onto_the_hub()
    {
        using var m = hubOnWeapons(0);
        var rockets = m.menu.allWeaponSlides[2];
        var info = rockets.get<upgradeInfoButtonBehaviour>()!;
        var popup = info.infoMenuObj!;
        // Brings the third card into place before its info button is used; the wait covers the
        // slide.
        m.menu.allSlideBoxMovers[0].setToIndex(2);
        m.seconds(0.5f);
        m.nav.setSelectorTo(rockets.infoSel, 0);
        m.key(Key.enter);
        m.seconds(0.4f);
        Assert.True(popup.activeSelf);
        // Full scale shows that the opening animation has ended within the 0.4 seconds.
        Assert.Equal(Vector3.One, popup.localScale);
        Assert.Equal("ROCKET LAUNCHER", popup.find("name")!.get<TextMesh>()!.text);
        Assert.StartsWith("Salvos of rockets", popup.find("about")!.get<TextMesh>()!.text);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "9b-shop-info.png"), 960, 540);

        // The arrows cannot leave the popup for the buttons under it.
        var ok = popup.find("ok")!.get<UIControllerSelector>();
        m.key(Key.upArrow);
        m.key(Key.leftArrow);
        Assert.Same(ok, m.nav.currentSelScript);

        m.key(Key.escape);
        m.seconds(0.5f);
        Assert.False(popup.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(rockets.infoSel, m.nav.currentSelScript);
        // While open, the popup takes over the exit key; closing must hand it back to the hub's
        // back button, or the next Escape would go astray.
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);

        // Open again and close with OK by the mouse's path: the same popup, the same way back.
        info.infoButton!.raiseRelease();
        m.seconds(0.4f);
        popup.find("ok")!.get<Button>()!.raiseRelease();
        m.seconds(0.5f);
        Assert.False(popup.activeSelf);
        Assert.False(WeaponInfoMenuBehaviour.anyOpen);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());

        // A pad's B closes the popup, not the hub under it, and X does not press the hub's play.
        m.world.input.queue.push(new PadConnected(1, "pad"));
        info.infoButton.raiseRelease();
        m.seconds(0.4f);
        // Each button is pressed in one step and released in the next. The hub must still be
        // showing after both, so neither press may reach what lies under the popup.
        foreach (var button in new[] { PadButton.action3, PadButton.action2 })
        {
            m.world.input.queue.push(new PadButtonChanged(1, button, true));
            m.world.step();
            m.world.input.queue.push(new PadButtonChanged(1, button, false));
            m.world.step();
        }
        m.seconds(0.5f);
        Assert.False(popup.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(m.menu.backButtonSel, m.nav.currentSelB);
    }

    [Fact]
    public void one_coin_short_opens_the_out_of_coins_box_and_buys_nothing()
    {
        // The price is 900, so 899 is the largest wallet that must be refused.
        using var m = hubOnWeapons(899);
        var gun = m.menu.allWeaponSlides[0];

        gun.purchaseButton!.raiseRelease();
        m.world.step();

        Assert.True(m.gm.isShowingMessageMenu);
        // The coins are checked before the question is asked, so a short wallet never gets as far
        // as yes or no.
        Assert.False(gun.purchaseQuestionObj!.activeSelf);
        Assert.Equal(1, m.gm.allWeaponUnlocks[0].currentLevel);
        Assert.Equal(899, m.gm.totalCoinsCollected);
    }

    [Fact]
    public void a_locked_weapon_shows_the_level_that_opens_it_and_no_purchase()
    {
        using var m = hubOnWeapons(100000);
        var rail = m.menu.allWeaponSlides[1];

        Assert.True(rail.lockedStateObj!.activeSelf);
        Assert.False(rail.purchaseStateObj!.parent!.activeSelf);
        Assert.Equal("2", rail.unlockLevelAtText!.text);
    }

    [Fact]
    public void a_full_card_shows_neither_its_locked_nor_its_unlocked_look()
    {
        using var m = hubOnWeapons(100000);
        var rail = m.menu.allWeaponSlides[1];
        // The rail starts locked with its unlocked look off. Switching that look on by hand means
        // setToFull has both to hide, not just one.
        rail.unlockedStateObj!.setActive(true);

        rail.setToFull();

        Assert.False(rail.lockedStateObj!.activeSelf);
        Assert.False(rail.unlockedStateObj.activeSelf);
    }
}

/// <summary>
/// Covers the length text on the speed-up card, which is worked out from the tuning values and the
/// level and worded in the current language.
/// </summary>
public class PowerupLengthTests
{
    [Theory]
    [InlineData("English", "SECONDS")]
    [InlineData("German", "SEKUNDEN")]
    public void the_speed_ups_length_previews_the_next_level_while_asked_and_returns_on_no(string language, string unit)
    {
        using var m = new MenuFixture();
        Localisation.currentLanguage = language;
        m.gm.totalCoinsCollected = 100000;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.menu.powerupBtn!.raiseRelease();
        m.seconds(0.3f);
        var speed = m.menu.allPowerupSlides[0];
        var tuning = SettingsManager.Instance!;
        var level = speed.getCurrentLevel(0);
        // Base duration plus the amount per level times the level. With a base of 10 and 2 per
        // level, for example, level 1 reads "(12 SECONDS)". The invariant culture keeps a decimal
        // point on every machine, in German too.
        string shown(int at) =>
            $"({(tuning.speedUpDuration + tuning.speedUpDurationAPL * at).ToString("G", CultureInfo.InvariantCulture)} {unit})";
        Assert.Equal(shown(level), speed.powerupLengthText!.text);

        // Raising the buy button only opens the question, so the text shows level + 1 while the
        // level itself is unchanged.
        speed.purchaseButton!.raiseRelease();
        Assert.Equal(shown(level + 1), speed.powerupLengthText.text);
        speed.noButton!.raiseRelease();
        Assert.Equal(shown(level), speed.powerupLengthText.text);
        Localisation.currentLanguage = "English";
    }
}
